/*
 * A tap at the floor view runs a chain, each step starting the next, that ends at Camera Center,
 * the view from which ClickLadderTop answers taps.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>The ladder up out of the water to the walkway.</summary>
public sealed class ClickLadderBottom : Tappable
{
    protected override void OnTap()
    {
        if (!At("Camera Center2")) return;
        Chain(
            next => Glide("Camera Ladder Bottom", 2, next),
            next => Sound("Sounds/Ladder Climb", next),
            next => Glide("Camera Ladder Bottom Ascent", 4, next),
            next => MoveCamera.Start("Camera Center", 2, null, omitRestore: true));
    }
}
