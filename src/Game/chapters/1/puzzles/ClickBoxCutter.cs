using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The box cutter behind the middle drawer.</summary>
public sealed class ClickBoxCutter : Puzzle
{
    protected override void Rules()
    {
        if (!At("Camera Box Cutter"))
        {
            PassOn(); // from the dresser, the dresser brings the camera to it
            return;
        }
        GameState.SetCheckList(0, 1, 1, false);
        Inventory.Pick("Box Cutter");
    }
}
