using Brennix.Engine.Core;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>
/// Task IV, the triangle gate. Three casters block the big red triangle; Tasks I, II and III each turn one of
/// them by a sixth. Only with the casters at 240, 0 and 120 degrees does the triangle go down: the casters rise,
/// the hinge turns over and the sleeve sinks into the floor, baring the inner tasks. Once Task VI has raised
/// the sleeve again, the triangle sinks it once more.
/// </summary>
public sealed class ClickTaskIV : Tappable
{
    /// <summary>The turn of casters 1, 2 and 3 that lets the triangle down.</summary>
    public static readonly int[] Accepted = [240, 0, 120];

    /// <summary>Where casters 1, 2 and 3 stand as the hall is found.</summary>
    public static readonly int[] StartAngles = [60, 120, 0];

    /// <summary>The sleeve's height up, and how far it sinks.</summary>
    const float SleeveUp = 1165.65f, SleeveDrop = -254.95f;

    public static int CasterAngle(int caster) => caster switch
    {
        1 => Globals.caster1Angle,
        2 => Globals.caster2Angle,
        _ => Globals.caster3Angle,
    };

    static void SetCasterAngle(int caster, int angle)
    {
        if (caster == 1) Globals.caster1Angle = angle;
        else if (caster == 2) Globals.caster2Angle = angle;
        else Globals.caster3Angle = angle;
    }

    /// <summary>Whether the caster stands turned from where it was found: its task has driven it.</summary>
    public static bool CasterTurned(int caster) => CasterAngle(caster) != StartAngles[caster - 1];

    public static bool CastersAccepted() => Enumerable.Range(1, 3).All(c => CasterAngle(c) == Accepted[c - 1]);

    /// <summary>One success at a task turns its caster back a sixth, at once; the sound covers the jump.</summary>
    public static void TurnCaster(int caster)
    {
        Sound("Sounds/Caster");
        int from = CasterAngle(caster);
        Turn("Caster" + caster, ROTY, from, by: -60, seconds: 0, () => SetCasterAngle(caster, (CasterAngle(caster) + 300) % 360));
    }

    protected override void Start()
    {
        for (int c = 1; c <= 3; c++)
        {
            int caster = c, angle = StartAngles[c - 1];
            Turn("Caster" + c, ROTY, from: angle, by: 0, seconds: 0, () => SetCasterAngle(caster, angle));
        }
    }

    /// <summary>Every tap is logged, even one the gate then ignores.</summary>
    protected override string TapTrace => "TASK IV";

    protected override void OnTap()
    {
        if (At("Camera Outer Monolith"))
            Glide("Camera Task IV", 1);
        else if (!At("Camera Task IV") || !Hit("Triangle Button"))
            PassOn();
        else if (Globals.casterState == "solved")
            SinkAgain();
        else if (Globals.casterState == "locked" && !CastersAccepted())
        {
            Sound("Sounds/Task IV Blocked");
            Chain(
                next => Slide("Triangle Button", MOVY, from: 2.85f, by: 1.1f, seconds: 0.2f, next),
                next => Slide("Triangle Button", MOVY, from: 3.95f, by: -1.1f, seconds: 0.2f));
        }
        else if (Globals.casterState == "locked")
            OpenGate();
    }

    void OpenGate()
    {
        Sound("Sounds/Task IV Slide Down");
        Chain(
            next => Slide("Triangle Button", MOVY, from: 2.85f, by: 3, seconds: 0.2f, next),
            next =>
            {
                Slide("Triangle Button", MOVY, from: 5.85f, by: 3, seconds: 1);
                Slide("Caster1", MOVY, from: -4.4f, by: 3, seconds: 1);
                Slide("Caster2", MOVY, from: -4.4f, by: 3, seconds: 1);
                Slide("Caster3", MOVY, from: -4.4f, by: 3, seconds: 1, next);
            },
            next => Turn("Triangle Hinge", ROTY, from: 30, by: -180, seconds: 5, next),
            next =>
            {
                Glide("Camera Monolith Overview", 2);
                Slide("Outer Monolith Group", MOVY, SleeveUp, SleeveDrop, seconds: 8, next);
            },
            next => Glide("Camera Outer Monolith", 2, next),
            next =>
            {
                Globals.casterState = "solved";
                GameState.SetCheckList(2, 7, 1);
                Slide("Triangle Button", MOVY, from: 8.85f, by: -3, seconds: 1);
            });
    }

    /// <summary>The second stage: Task VI raised the sleeve; the triangle sinks it again.</summary>
    static void SinkAgain() => Chain(
        next => Slide("Triangle Button", MOVY, from: 5.85f, by: 3, seconds: 1, next),
        next =>
        {
            Sound("Sounds/Task IV Slide Down2");
            Glide("Camera Monolith Overview", 2);
            Slide("Outer Monolith Group", MOVY, SleeveUp, SleeveDrop, seconds: 4, next);
        },
        next =>
        {
            if (Globals.slidingDoor3State == "open" && Inventory.EverPicked("Brick")) GameState.SetCheckList(2, 8, 1);
            Glide("Camera Outer Monolith", 2);
        });

    /// <summary>
    /// The opened gate, posed in one tween pass: a stage replayed after it (the brick's) then moves the triangle
    /// on from here rather than being overtaken by the rest of a chain.
    /// </summary>
    public void SetSolutionCaster()
    {
        for (int c = 1; c <= 3; c++)
        {
            int caster = c;
            Turn("Caster" + c, ROTY, from: Accepted[c - 1], by: 0, seconds: 0, () => SetCasterAngle(caster, Accepted[caster - 1]));
            Slide("Caster" + c, MOVY, from: -1.4f, by: 0, seconds: 0);
        }
        Turn("Triangle Hinge", ROTY, from: -150, by: 0, seconds: 0);
        Slide("Outer Monolith Group", MOVY, SleeveUp + SleeveDrop, by: 0, seconds: 0);
        Slide("Triangle Button", MOVY, from: 5.85f, by: 0, seconds: 0);
        Globals.casterState = "solved";
    }

    public void SetSolutionStick()
    {
        Inventory.Pick("Brick");
        Chain(
            next => Slide("Triangle Button", MOVY, from: 5.85f, by: 3, seconds: 0, next),
            next => Slide("Outer Monolith Group", MOVY, SleeveUp, SleeveDrop, seconds: 0));
    }
}
