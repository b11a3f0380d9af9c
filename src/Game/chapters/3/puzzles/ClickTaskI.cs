using Brennix.Engine.Core;
using Brennix.Engine.Graphics;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>
/// Task I: three concentric discs, each with a clock hand. A knob picks a disc; two buttons turn it by its own
/// step, 30, 40 or 60 degrees. With every hand at eight o'clock (240 degrees) the red button comes alive and
/// turns caster 3 a sixth per press.
/// </summary>
public sealed class ClickTaskI : Tappable
{
    /// <summary>The angle every disc must show.</summary>
    public const int Solved = 240;

    int selectedDisc = 2;
    readonly int[] discAngles = new int[4], discDelta = new int[4];
    Material? buttonMaterial;
    bool redButtonPressed;

    /// <summary>Disc n's angle now, 0 to 359.</summary>
    public int Angle(int disc) => discAngles[disc];
    public int SelectedDisc => selectedDisc;

    protected override void Start()
    {
        buttonMaterial = Go("Red Button1") is { } b ? Utils.OwnMaterial(b) : null;
        (discAngles[1], discAngles[2], discAngles[3]) = (30, 320, 120);
        (discDelta[1], discDelta[2], discDelta[3]) = (30, 40, 60);
        // Each hand is drawn pointing up on its disc; the discs are turned to where their angles say they stand.
        for (int n = 1; n <= 3; n++) Turn("Disc" + n, ROTZ, from: discAngles[n], by: 0, seconds: 0);
    }

    /// <summary>Fully lit while it turns a caster; otherwise it blinks at half strength, from the start on.</summary>
    protected override void Update()
    {
        if (buttonMaterial == null) return;
        buttonMaterial.EmissionOn = redButtonPressed || Clock.Time % 1 > 0.5f;
        buttonMaterial.Emission = new(redButtonPressed ? 1 : 0.5f);
    }

    /// <summary>Every tap is logged, even one the gate then ignores.</summary>
    protected override string TapTrace => "TASK I";

    protected override void OnTap()
    {
        bool solved = Globals.discsState == "solved";
        if (At("Camera Task I") && Hit("Red Button1") && solved)
            Glide("Camera Red Button1", 1);
        else if (At("Camera Task I") && Hit("Red Button1"))
            PressDeadButton();
        else if (At("Camera Red Button1") && Hit("Red Button1") && solved && Globals.casterState != "solved")
            PressRedButton();
        else if (At("Camera Center2"))
            MoveCamera.Start("Camera Outer Monolith", 1, null, omitRestore: true);
        else if (At("Camera Outer Monolith"))
            Glide("Camera Task I", 1);
        else if (At("Camera Task I") && Globals.discsState == "mixed")
        {
            // The three controls are each tried within the one tap.
            if (Hit("Select Disc Button")) SelectNext();
            if (Hit("Rotate Disc Left Button")) TurnDisc("Left", -1);
            if (Hit("Rotate Disc Right Button")) TurnDisc("Right", +1);
        }
    }

    /// <summary>
    /// The button before the discs are set: it gives a touch under the finger with a dull clack and springs back, a
    /// real button that is not yet wired to anything. Nothing turns.
    /// </summary>
    static void PressDeadButton()
    {
        Sound("Sounds/Task I Button Dead");
        Chain(
            next => Slide("Red Button1", MOVZ, from: -13.5f, by: -0.35f, seconds: 0.06f, next),
            next => Slide("Red Button1", MOVZ, from: -13.85f, by: 0.35f, seconds: 0.1f));
    }

    void PressRedButton() => Chain(
        next => Slide("Red Button1", MOVZ, from: -13.5f, by: -1, seconds: 0.1f, next),
        next =>
        {
            redButtonPressed = true;
            ClickTaskIV.TurnCaster(3);
            Wait(2, next);
        },
        next =>
        {
            redButtonPressed = false;
            Slide("Red Button1", MOVZ, from: -14.5f, by: 1, seconds: 0.1f);
        });

    void SelectNext()
    {
        var (next, from, by) = selectedDisc switch
        {
            1 => (2, -42, 42),
            2 => (3, 0, 42),
            3 => (1, 42, -84),
            _ => (selectedDisc, 0, 0),
        };
        Turn("Select Disc Button", ROTZ, from, by, seconds: 0.2f);
        selectedDisc = next;
        Sound("Sounds/Task I Select Disc");
    }

    /// <summary>
    /// A turn button's travel each way, and the disc's turn, which starts as the button goes down. Both hold the
    /// taps, so both are brisk: game time runs at most a tenth of a second a frame, and on a slow machine a turn
    /// that held the taps longer would swallow the next press of a player counting steps.
    /// </summary>
    public const float ButtonTravel = 0.04f, DiscTurn = 0.2f;

    /// <summary>The button sinks and rises while the chosen disc turns by its step; the stored angle stays in 0 to 359.</summary>
    void TurnDisc(string side, int sign)
    {
        string button = "Rotate Disc " + side + " Button";
        int n = selectedDisc;
        if (n is < 1 or > 3) return;
        Sound("Sounds/Task I Rotate " + side);
        Sound("Sounds/Task I Rotate" + n);
        Slide(button, MOVZ, from: -4.39f, by: -1, seconds: ButtonTravel, () => Slide(button, MOVZ, from: -5.39f, by: 1, seconds: ButtonTravel));
        Turn("Disc" + n, ROTZ, discAngles[n], by: sign * discDelta[n], seconds: DiscTurn, () =>
        {
            discAngles[n] = ((discAngles[n] + sign * discDelta[n]) % 360 + 360) % 360;
            // A turn to the left logs where the three discs now stand.
            if (sign < 0) Log.Trace(discAngles[1] + " " + discAngles[2] + " " + discAngles[3]);
            CheckSolution();
        });
    }

    public void CheckSolution()
    {
        if (discAngles[1] != Solved || discAngles[2] != Solved || discAngles[3] != Solved) return;
        Globals.discsState = "solved";
        GameState.SetCheckList(2, 0, 1);
    }

    public void SetSolution()
    {
        for (int n = 1; n <= 3; n++)
        {
            discAngles[n] = Solved;
            Turn("Disc" + n, ROTZ, from: Solved, by: 0, seconds: 0);
        }
        Globals.discsState = "solved";
    }
}
