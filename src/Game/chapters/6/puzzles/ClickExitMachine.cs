/*
 * Runs a ten-digit combination lock through to the end of the chapter. OnTap moves the camera
 * closer step by step and, at the right view, calls PushButton to choose a pair or RotateKnob to
 * raise one of its digits. The two knobs serve all five pairs, so selected tells which entries of
 * values they show. Each knob turn saves the digits and calls Evaluate, which on a match unlocks
 * the machine and chains the door scene into EndLevel. SetSolution restores the digits from a
 * saved number, and opens the door without the scene if they match.
 */
using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Game.Progress;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// The exit machine: five symbol buttons, each owning a pair of digits shown on the two knobs. Powered by the last
/// board, it opens the Tibetan door once the pairs read 13, 43, 37, 18 and 34.
/// </summary>
public sealed class ClickExitMachine : Tappable
{
    /// <summary>
    /// Index 0 to 4 of the pushed button, or -1 before the first push. RotateKnob must not run at
    /// -1, where 2 * selected falls below zero; OnTap checks this first.
    /// </summary>
    public int selected = -1;
    /// <summary>
    /// Button b owns entries 2b and 2b + 1: the third button (b = 2) has entries 4 and 5, which
    /// must reach 3 and 7.
    /// </summary>
    public int[] values = new int[10];
    public static readonly int[] solution = [1, 3, 4, 3, 3, 7, 1, 8, 3, 4];
    const float KnobStep = 36, Push = 0.65f;

    static string Symbol(int n) => "Symbol Button" + n;
    static string Knob(int k) => "Symbol Knob" + (k + 1);
    /// <summary>Knob 1 turns one way per digit, knob 2 the other.</summary>
    static float Step(int k) => k == 0 ? -KnobStep : KnobStep;

    protected override void Start()
    {
        Hide("God Ray");
        Wings(0.3f);
    }

    static void Wings(float grey)
    {
        Lights.On("Door Left Wing", new Vector3(grey));
        Lights.On("Door Right Wing", new Vector3(grey));
    }

    protected override void Update()
    {
        if (Globals.exitMachineState != "unlocked") return;
        // Bright for the first half of each 0.2 seconds and dim for the second, so five blinks a
        // second.
        float level = Clock.Time % 0.2f < 0.1f ? 1 : 0.3f;
        for (int n = 1; n <= 5; n++) Lights.On(Symbol(n), new Vector3(level));
    }

    protected override void OnTap()
    {
        string state = Globals.exitMachineState;
        if (At("Camera Center10"))
        {
            Glide("Camera Exit Machine", 1.5f);
            return;
        }
        if (state == "off")
        {
            Say("It is not powered.");
            return;
        }
        if (state != "locked") return;
        string at = MoveCamera.currentCamera;
        // Counting from 1 leaves 0, the default, to mean that no symbol was hit.
        int hit = Enumerable.Range(1, 5).FirstOrDefault(n => Hit(Symbol(n)));
        if (hit > 0 && at == "Camera Symbol Button" + hit)
        {
            Sound("Sounds/Exit Machine Button");
            PushButton(hit - 1);
        }
        else if (hit > 0 && (at == "Camera Exit Machine" || at.StartsWith("Camera Symbol Button", StringComparison.Ordinal)))
            Glide("Camera Symbol Button" + hit, 1.5f);
        else if (at == "Camera Exit Machine" && (Hit(Knob(0)) || Hit(Knob(1))))
            Glide("Camera Exit Machine Knobs", 1.5f);
        else if (at == "Camera Exit Machine Knobs" && selected == -1)
            Say("It's not working.");
        else if (at == "Camera Exit Machine Knobs" && (Hit(Knob(0)) || Hit(Knob(1))))
        {
            Sound("Sounds/Exit Machine Rotary");
            RotateKnob(Hit(Knob(0)) ? 0 : 1);
        }
    }

    /// <summary>The symbol goes in and lights; the knobs turn round to its pair.</summary>
    public void PushButton(int b)
    {
        // Read before the chain changes selected, while the knobs still show the old pair; before
        // any push they stand at 0 and 0.
        var (old1, old2) = selected == -1 ? (0, 0) : (values[2 * selected], values[2 * selected + 1]);
        Chain(
            next => MoveObject.MoveRelY(Symbol(b + 1), Push, 0.2f, () => next()),
            next =>
            {
                selected = b;
                for (int n = 1; n <= 5; n++) Lights.On(Symbol(n), new Vector3(n == b + 1 ? 1 : 0.3f));
                MoveObject.MoveRelY(Symbol(b + 1), -Push, 0.1f, () => next());
            },
            next => Glide("Camera Exit Machine Knobs", 1.5f, next),
            _ =>
            {
                int new1 = values[2 * b], new2 = values[2 * b + 1];
                if (new1 == old1 && new2 == old2) return;
                Sound("Sounds/Exit Machine Reset");
                // Ends at -36 * new1: from digit 1 to 3 it starts at -36 and turns by -72 to -108.
                // Knob 2 mirrors this with positive angles.
                Turn(Knob(0), ROTY, from: -KnobStep * old1, by: KnobStep * (old1 - new1), seconds: 0.2f);
                Turn(Knob(1), ROTY, from: KnobStep * old2, by: KnobStep * (new2 - old2), seconds: 0.2f);
            });
    }

    public void RotateKnob(int k)
    {
        int i = 2 * selected + k;
        Turn(Knob(k), ROTY, from: Step(k) * values[i], by: Step(k), seconds: 0.2f, () =>
        {
            // Counted when the turn ends, 9 wrapping to 0, so that the save and the check below
            // see the new digit.
            values[i] = (values[i] + 1) % 10;
            GameState.SetCheckList(5, 15, (int)Saved(values), silent: true);
            Evaluate();
        });
    }

    /// <summary>The ten digits as one number, the first digit first; a first digit above 3 is kept as 1.</summary>
    public static uint Saved(int[] digits)
    {
        uint n = 0;
        // With a first digit of 3 at most, ten digits stay below the uint limit of 4294967295; 7
        // followed by nine zeros is kept as 1000000000.
        for (int i = 0; i < 10; i++) n = unchecked(n * 10 + (uint)(i == 0 && digits[0] > 3 ? 1 : digits[i]));
        return n;
    }

    public bool CheckSolution() => values.SequenceEqual(solution);

    void Evaluate()
    {
        if (!CheckSolution()) return;
        Chain(
            next =>
            {
                Globals.exitMachineState = "unlocked";
                Sound("Tibetan Door Music");
                Glide("Camera Exit Machine", 1.5f, next);
            },
            next => Glide("Camera Tibetan Door Leave1", 2.5f, next),
            next =>
            {
                bool rays = false;
                MoveObject.Progress(0, 10, e =>
                {
                    // Brightness climbs to 1 at e = 3, holds until 6 and is back to 0 at 9; at 1.5
                    // and at 7.5 it is 0.5.
                    Wings(e < 3 ? Math.Min(1, e / 3) : e <= 6 ? 1 : 1 - Math.Min(1, (e - 6) / 3));
                    if (e <= 3 || rays) return;
                    rays = true;
                    Show("God Ray");
                    MoveTexture.Start("God Ray", 15, 10, 150, 30, loop: false, duration: 5, fadeInDuration: 1, fadeOutDuration: 2, delay: 0, materialIndex: 0);
                }, () => next());
            },
            next =>
            {
                Turn("Door Left Wing", ROTZ, from: 0, by: 95, seconds: 4);
                Turn("Door Right Wing", ROTZ, from: 0, by: -95, seconds: 4, next);
            },
            _ => EndLevel());
    }

    /// <summary>Through the door, to black, and on to the last chapter.</summary>
    public void EndLevel() => Glide("Camera Tibetan Door Leave2", 4, () =>
    {
        Globals.FadeOut(1);
        ChapterEnd.Finish(chapter: 6, ending: ".");
    });

    public void SetSolution(uint savedValues)
    {
        Log.Trace("savedv: " + savedValues);
        // Padding to ten places brings back the leading zeros a number loses: 42 becomes eight
        // zeros, then 4 and 2.
        string digits = savedValues.ToString("D10");
        values = [.. digits.Select(c => c - '0')];
        if (!CheckSolution()) return;
        Globals.exitMachineState = "unlocked";
        Turn("Door Left Wing", ROTZ, from: 0, by: 95, seconds: 0);
        Turn("Door Right Wing", ROTZ, from: 0, by: -95, seconds: 0);
    }
}
