using Brennix.Engine.Core;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The corridor poster with 666 scrawled on it; card 3 is pinned to it.</summary>
public sealed class ClickPoster : Puzzle
{
    protected override void Rules()
    {
        if (At("Camera Center2"))
        {
            Glide("Camera Poster", 0.5f);
            return;
        }
        Log.Trace(MoveCamera.currentCamera);
        if (At("Camera Poster") && Hit("Joker3"))
            Cards.Pick("Joker3", level: 0, slot: 19, ending: " of 3 collected");
    }
}
