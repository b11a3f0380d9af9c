using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The reel-to-reel tape unit: a solving grid is stuck to its side, and the data reel from the small drawers makes
/// it the database's source. Once loaded its reels read, seek and rest at random, its lamps with them.
/// </summary>
public sealed class ClickTapeUnit : Tappable
{
    GameObject? axis1, axis2, tape, lamps;
    string animMode = "";
    float animStart, animTime, animSpeed;
    /// <summary>A tape sound was started from close by and may still be running.</summary>
    bool heard;

    static readonly string[] Views = ["Camera Tape Unit", "Camera Tape Unit Reel", "Camera Tape Unit Side"];

    protected override void Start()
    {
        Hide("Used Tape Reel");
        Hide("Tape Installed");
        axis1 = Go("Tape Reel Axis");
        axis2 = Go("Tape Reel Fixed Axis");
        tape = Go("Tape Installed");
        lamps = Go("Tape Unit Buttons");
        Lamp.Glow(lamps, false);
    }

    protected override void OnTap()
    {
        if (At("Camera Center"))
            Glide("Camera Tape Unit", 1);
        else if (At("Camera Tape Unit") && Hit("Solving Grid"))
            Glide("Camera Tape Unit Side", 1);
        else if (At("Camera Tape Unit") && Hit("Tape Reel Axis"))
            Glide("Camera Tape Unit Reel", 1);
        else if (At("Camera Tape Unit Reel") && Hit("Tape Reel Axis") && With("Tape Reel"))
        {
            GameState.SetCheckList(4, 9, 1);
            SetSolution();
        }
        else if (At("Camera Tape Unit Side") && Hit("Solving Grid") && !With("Crowbar"))
            Say("It doesn't move... ");
        else if (At("Camera Tape Unit Side") && Hit("Solving Grid"))
            PriseGrid();
    }

    static void PriseGrid() => Chain(
        next =>
        {
            Sound("Crowbar Snap");
            Sound("Sounds/Solving Grid Pick");
            Slide("Solving Grid", MOVX, from: Go("Solving Grid")?.LocalPosition.X ?? 0, by: -10, seconds: 1, next);
        },
        next => Slide("Solving Grid", MOVY, from: Go("Solving Grid")?.LocalPosition.Y ?? 0, by: -50, seconds: 0.5f, next),
        next =>
        {
            Inventory.Pick("Solving Grid");
            GameState.SetCheckList(4, 1, 1);
        });

    /// <summary>The reel goes on and the unit comes to life after a moment's rest.</summary>
    public void SetSolution()
    {
        Inventory.Use("Tape Reel");
        Show("Used Tape Reel");
        Show("Tape Installed");
        Globals.tapeUnitStatus = "loaded";
        (animStart, animTime, animSpeed, animMode) = (Clock.Time, Clock.Range(1f, 2f), 0, "wait");
    }

    protected override void Update()
    {
        if (Globals.tapeUnitStatus != "loaded") return;
        float now = Clock.Time;
        Spin(axis1, animSpeed * Clock.Delta);
        Spin(axis2, 2 * animSpeed * Clock.Delta);
        if (now > animStart + animTime)
        {
            (animStart, animTime) = (now, Clock.Range(1f, 3f));
            switch (animMode)
            {
                case "read":
                    (animMode, animSpeed) = ("seek", Clock.Range(0f, 1f) < 0.5f ? 300 : -300);
                    Lamp.Glow(lamps, true);
                    break;
                case "seek" when Clock.Range(0f, 1f) < 0.5f:
                    (animMode, animSpeed) = ("read", 100);
                    break;
                case "seek":
                    (animMode, animSpeed) = ("wait", 0);
                    Lamp.Glow(lamps, false);
                    break;
                default:
                    (animMode, animSpeed) = ("read", 100);
                    break;
            }
            TapeEffect();
        }
        // The read and seek sounds run on by themselves: walking away from the unit silences them.
        if (heard && !Views.Any(At)) Silence();
        if (tape != null) tape.LocalPosition = new(-5.97998f, -22.98627f, 30.61f + 0.1f * MathF.Sin(4 * now));
        if (animMode == "read") Lamp.Glow(lamps, Lamp.BlinkOn(0.5f, 0.25f));
    }

    static void Spin(GameObject? axis, float degrees)
    {
        if (axis == null) return;
        // About the reel's own hub: the turn comes before the frame's tilt, not after it, or the reel would flip
        // about the room's vertical like a tossed coin.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180);
        axis.LocalRotation = Quaternion.Concatenate(turn, axis.LocalRotation);
    }

    /// <summary>The unit is heard only from close by.</summary>
    void TapeEffect()
    {
        if (!Views.Any(At)) return;
        if (animMode == "read")
        {
            Utils.StopEffect("Tape Unit Seek");
            Sound("Tape Unit Read");
            heard = true;
        }
        else if (animMode == "seek")
        {
            Utils.StopEffect("Tape Unit Read");
            Sound("Tape Unit Seek");
            heard = true;
        }
        else Silence();
    }

    void Silence()
    {
        Utils.StopEffect("Tape Unit Read");
        Utils.StopEffect("Tape Unit Seek");
        heard = false;
    }
}
