using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The grille of the air shaft; the wind howls while one looks in.</summary>
public sealed class ClickAirShaft : Puzzle
{
    protected override void Rules()
    {
        if (At("Camera Center") || At("Camera Box"))
            Glide("Camera Air Shaft", 1, () => Sound("Air Shaft"));
    }
}
