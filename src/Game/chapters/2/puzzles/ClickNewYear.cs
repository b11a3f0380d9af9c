/*
 * Runs the mannequin puzzle through mannequinState. While it is locked, a tap on a face part goes
 * through Press to AddToSequence, which keeps the last seven codes and has Evaluate compare them
 * with the solution. A match sets solved, which shuts out further presses and starts the light
 * chase in Update; the greeting's callback sets done and ends it. Wearing the hat or mask is a
 * separate branch that leaves the state alone.
 */
using Brennix.Engine.Core;
using Brennix.Game.Progress;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>
/// Around the new year a mannequin stands in the change room. Dressed or not, its eyes and nose are buttons;
/// the garland's colours, orange green orange red green red red, light its face.
/// </summary>
public sealed class ClickNewYear : Tappable
{
    /// <summary>
    /// These values are also indexes into Parts: the left eye enters green, the right eye orange
    /// and the nose red. Reordering either one changes which button gives which colour.
    /// </summary>
    public const int COLOR_GREEN = 0, COLOR_ORANGE = 1, COLOR_RED = 2;
    static readonly string[] Parts = ["Mannequin Eye Left", "Mannequin Eye Right", "Mannequin Nose"];
    static readonly string[] Glowing = [.. Parts, "Used Mannequin Hat"];
    static readonly int[] SolutionSequence = [1, 0, 1, 2, 0, 2, 2];

    /// <summary>
    /// Oldest press first. It starts as seven zeros, which equal green, but the solution begins
    /// with orange, so fewer than seven presses cannot match.
    /// </summary>
    readonly int[] buttonSequence = new int[7];
    string mannequinState = "locked";

    protected override void Start()
    {
        Season.Show(Season.NewYear, "New Year Group", "Mannequin Hat Group", "Mannequin Mask Group");
        Hide("New Year Greeting");
        Utils.DeltaX("Used Mannequin Hat", 50);
        Utils.DeltaX("Used Mannequin Mask", 50);
        Hide("Used Mannequin Hat");
        Hide("Used Mannequin Mask");
    }

    protected override void OnTap()
    {
        if (At("Camera Bench") || At("Camera Center4"))
            Glide("Camera New Year", 2);
        else if (At("Camera New Year") && Hit("Mannequin"))
            Glide("Camera Mannequin", 2);
        else if (At("Camera Mannequin") && Hit("Mannequin") && With("Mannequin Hat"))
            Wear("Mannequin Hat", "Sounds/Hat On");
        else if (At("Camera Mannequin") && Hit("Mannequin") && With("Mannequin Mask"))
            Wear("Mannequin Mask", "Sounds/Mask On");
        else if (At("Camera Mannequin") && mannequinState == "locked")
            for (int code = 0; code < Parts.Length; code++)
                if (Hit(Parts[code]))
                {
                    Press(code);
                    return;
                }
    }

    static void Wear(string item, string sound)
    {
        Inventory.Use(item);
        Sound(sound);
        Show("Used " + item);
    }

    void Press(int code)
    {
        string part = Parts[code];
        Sound("Sounds/Mannequin Button");
        // The code is recorded only after the part has moved in and out, 0.4 seconds in all, and
        // its glow is off again.
        Chain(
            next => MoveObject.MoveRelX(part, 0.6f, 0.2f, () => next()),
            next =>
            {
                Utils.Emission(part, true);
                MoveObject.MoveRelX(part, -0.6f, 0.2f, () => next());
            },
            next =>
            {
                Utils.Emission(part, false);
                AddToSequence(code);
            });
    }

    public void AddToSequence(int color)
    {
        // Shifts the window left by one to free the last place, so a wrong press needs no reset:
        // it drops out after seven more.
        Array.Copy(buttonSequence, 1, buttonSequence, 0, buttonSequence.Length - 1);
        buttonSequence[^1] = color;
        Evaluate();
    }

    public void Evaluate()
    {
        if (!buttonSequence.SequenceEqual(SolutionSequence)) return;
        mannequinState = "solved";
        Sound("Sounds/New Year Celebration");
        Greeting.Play(far: "Camera New Year Far", sound: "", greeting: "New Year Greeting", back: "Camera Mannequin",
            achievement: GameState.ACHIEVEMENT_NEW_YEAR, then: () =>
            {
                // Clears whichever light the chase left on; the state change that follows keeps
                // Update from lighting another.
                foreach (var part in Glowing) Utils.Emission(part, false);
                mannequinState = "done";
            });
    }

    /// <summary>While the greeting shows, a light chases round the eyes, the nose and the hat.</summary>
    protected override void Update()
    {
        if (mannequinState != "solved") return;
        // Ten steps a second: at 12.37 seconds, 123 % 4 = 3 lights the hat. The 4 must match the
        // length of Glowing.
        int lit = (int)(Clock.Time * 10) % 4;
        for (int i = 0; i < Glowing.Length; i++) Utils.Emission(Glowing[i], i == lit);
    }
}
