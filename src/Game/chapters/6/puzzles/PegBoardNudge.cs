using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// A button that comes to rest high on the board, balanced on two pegs or a peg and a pin, teeters and tips over
/// toward the tray after a moment, as a coin on a real board would when the frame is jolted; if it sits in the
/// same place again it tips the other way. The stuck button in its cradle is left alone: that is the puzzle. It
/// counts fixed steps, so the tip comes at the same point of a fall at any frame rate.
/// </summary>
sealed class PegBoardNudge
{
    /// <summary>A button that keeps within this many units of where it settled counts as at rest, though it may shiver there.</summary>
    const float Still = .3f;
    /// <summary>Steps at rest before it tips: half a second of the board's time.</summary>
    const int Patience = 30;
    /// <summary>The tip, in units a second: a hop of less than a quarter of the button's width, enough to clear the peg beside it.</summary>
    const float Tip = 50;
    /// <summary>How far above the floor a resting button's centre must be to count as caught.</summary>
    const float Clearance = .4f;

    readonly PegBoardBodies.Floor floor;
    readonly List<Watched> watched = [];

    sealed class Watched(Rigidbody body, Vector3? cradle)
    {
        public readonly Rigidbody Body = body;
        public readonly Vector3? Cradle = cradle;
        public Vector3 Settled;
        public int Resting, Tips;
    }

    public PegBoardNudge(PegBoardBodies.Floor floor) => this.floor = floor;

    /// <summary>Watches a button; one given its cradle is not tipped while it lies there.</summary>
    public void Watch(Rigidbody body, Vector3? cradle = null) => watched.Add(new(body, cradle));

    public void Step()
    {
        foreach (var w in watched)
        {
            var at = w.Body.GameObject.Position;
            if (!w.Body.IsActiveAndEnabled || !Caught(w, at) || Vector3.Distance(at, w.Settled) > Still)
            {
                (w.Settled, w.Resting) = (at, 0);
                continue;
            }
            if (++w.Resting < Patience) continue;
            w.Resting = 0;
            // Toward the tray, which is the plane's -X, and up over the peg on that side; every other try the other way.
            float side = w.Tips++ % 2 == 0 ? -1 : 1;
            w.Body.Velocity = new Vector2(side * .6f, .8f) * Tip;
        }
    }

    bool Caught(Watched w, Vector3 at)
    {
        if (floor.InTray(at.Z)) return false;
        if (w.Cradle is { } c && Vector3.Distance(at, c) < 1) return false;
        return at.Y > floor.HeightAt(at.Z) + PegBoardBodies.ButtonRadius + Clearance;
    }
}
