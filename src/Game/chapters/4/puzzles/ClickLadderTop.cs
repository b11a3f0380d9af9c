/*
 * A tap at the walkway view runs the climb down as a chain, with the wading sound before the last
 * camera move to Camera Center2, where ClickLadderBottom answers.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>The ladder down from the walkway into the water.</summary>
public sealed class ClickLadderTop : Tappable
{
    protected override void OnTap()
    {
        if (!At("Camera Center")) return;
        Chain(
            next => Glide("Camera Ladder Top", 2, next),
            next => Sound("Sounds/Ladder Climb", next),
            next => Glide("Camera Ladder Top Descent", 4, next),
            next => Sound("Sounds/Water Walking", next),
            next => MoveCamera.Start("Camera Center2", 2, null, omitRestore: true));
    }
}
