using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>
/// Task VII: three large dials of ten digits behind the big plate. They keep still until all four screws are out;
/// 4, 7, 5 shakes the hall, shows the monolith solved and wakes the air lock.
/// </summary>
public sealed class ClickTaskVII : Tappable
{
    static readonly int[] Target = [4, 7, 5];
    readonly int[] finalCode = new int[3];
    GameObject? mainCamera;

    protected override void Start() => mainCamera = Go("Main Camera");

    protected override void OnTap()
    {
        Log.Trace("TASK VII");
        if (At("Camera Center2"))
            MoveCamera.Start("Camera Outer Monolith", 1, null, omitRestore: true);
        else if (At("Camera Outer Monolith"))
            Glide("Camera Task VII", 1);
        else if (At("Camera Task VII") && Globals.dialsState == "default" && DialClick() is not -1 and var d)
        {
            if (Globals.unscrewed != 4) Say("How would I know?");
            else TurnDial(d);
        }
    }

    static int DialClick()
    {
        for (int d = 1; d <= 3; d++)
            if (Hit("Large Dial" + d)) return d;
        return -1;
    }

    /// <summary>One digit on: 36 degrees, then the code is tried.</summary>
    void TurnDial(int d)
    {
        Sound("Sounds/Task VII Dial" + d);
        int v = finalCode[d - 1];
        finalCode[d - 1] = (v + 1) % 10;
        Turn("Large Dial" + d, ROTY, from: v * -36, by: -36, seconds: 0.5f, TestSolution);
    }

    void TestSolution()
    {
        if (!finalCode.SequenceEqual(Target)) return;
        Inventory.Use("Brick");
        Inventory.Use("Small Cube");
        Sound("Sounds/Task VII Solved");
        var from = mainCamera?.Position ?? Vector3.Zero;
        Chain(
            next => MoveObject.Progress(0, 3.5f, e => Shake(from, e), () => next()),
            next => Wait(0.5f, next),
            next => Glide("Camera Task VII Solved", 2, next),
            next =>
            {
                Sound("Sounds/Exit Beep");
                Globals.dialsState = "solved";
                GameState.SetCheckList(2, 11, 1);
                Wait(1.5f, next);
            },
            next => Glide("Camera Task VII", 2));
    }

    /// <summary>The hall trembles, hard for the first second and fading after it.</summary>
    void Shake(Vector3 from, float e)
    {
        if (mainCamera == null) return;
        float fade = 5 * MathF.Max(1, e);
        mainCamera.Position = new(from.X + 2 * MathF.Sin(150 * e) / fade, from.Y - 1.5f * MathF.Sin(50 * e * (e + 1)) / fade, from.Z);
    }

    /// <summary>A continue past the dials: the brick and the cube are spent and the exit is armed; the dials stay as built.</summary>
    public void SetSolution()
    {
        Inventory.Use("Brick");
        Inventory.Use("Small Cube");
        Globals.dialsState = "solved";
    }
}
