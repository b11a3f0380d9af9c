using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The writing table in the middle of the room.</summary>
public sealed class ClickTable : Puzzle
{
    protected override void Rules()
    {
        if (At("Camera Center"))
            Glide("Camera Table", 0.5f);
    }
}
