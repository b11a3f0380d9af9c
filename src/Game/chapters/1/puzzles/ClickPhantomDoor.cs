using Brennix.Engine.Core;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The open doorway: a tap walks through it, between the room and the corridor.</summary>
public sealed class ClickPhantomDoor : Puzzle
{
    protected override void Rules()
    {
        if (Globals.doorState != "open") return;
        if (At("Camera Center"))
            Walk("center -> center2", "Camera Room Leave", "Camera Center2", pan: 0);
        else if (At("Camera Center2"))
            Walk("center2 -> center", "Camera Room Enter", "Camera Center", pan: -105);
    }

    /// <summary>Two glides under one extra block, so no tap slips in between them.</summary>
    static void Walk(string trace, string doorway, string hub, float pan)
    {
        Log.Trace(trace);
        ClickControl.Block();
        Chain(
            next => Glide(doorway, 2, next),
            next =>
            {
                LevelSettings.RecalculateAngles(hub, pan, 0);
                Glide(hub, 2, next);
            },
            next => ClickControl.Unblock());
    }
}
