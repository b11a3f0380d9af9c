using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The note in the cabin that says where the freight is.</summary>
public sealed class ClickContainerPositionHint : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center2")) Glide("Camera Container Position Hint", 1.5f);
    }
}
