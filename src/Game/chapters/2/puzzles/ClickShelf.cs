using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two;

/// <summary>The shelf of five cassettes; the blue one plays, and its reels turn while it is looked at.</summary>
public sealed class ClickShelf : Tappable
{
    static readonly string[] Quiet = ["Casette Pink", "Casette Yellow", "Casette Green", "Casette Orange"];
    GameObject? reel1, reel2;

    protected override void Start()
    {
        reel1 = Go("Reel Axis1");
        reel2 = Go("Reel Axis2");
    }

    protected override void OnTap()
    {
        if (At("Camera Center3"))
        {
            Glide("Camera Shelf", 0.5f);
            return;
        }
        if (!At("Camera Shelf")) return;
        foreach (var cassette in Quiet)
            if (Hit(cassette))
            {
                Glide("Camera " + cassette, 0.5f);
                return;
            }
        if (Hit("Casette Blue"))
        {
            Sound("Sounds/Casette Sound");
            Glide("Camera Casette Blue", 0.5f);
        }
    }

    /// <summary>One full turn of the reels every two seconds.</summary>
    protected override void Update()
    {
        if (!At("Camera Casette Blue")) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -180 * (Clock.Time % 2) * MathF.PI / 180);
        if (reel1 != null) reel1.LocalRotation = turn;
        if (reel2 != null) reel2.LocalRotation = turn;
    }
}
