/*
 * Moves the camera between corridor and elevator car, 3 seconds each way, and ignores taps until
 * checklist item (0, 6) is 1.
 */
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The elevator's doorway, once its doors have opened.</summary>
public sealed class ClickElevator : Puzzle
{
    protected override void Rules()
    {
        if (GameState.GetCheckListItem(0, 6) != 1) return;
        if (At("Camera Center2"))
            Glide("Camera Center3", 3);
        else if (At("Camera Center3"))
            Glide("Camera Center2", 3);
    }
}
