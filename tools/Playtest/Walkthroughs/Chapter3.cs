using Brennix.Game.Progress;
using Brennix.Playtest.Playing;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Walkthroughs;

/// <summary>
/// The monolith hall, as a player solves it: card 1 on the landing, in through the sliding door, the three tasks
/// that turn the casters, the power box and its spider, the maze twice over, the triangle gate; then the inner
/// tasks with the tools found about the hall, and out by the air lock.
/// </summary>
sealed class Chapter3 : IWalkthrough
{
    public int Chapter => 3;

    const string Ring = "Camera Outer Monolith";

    static bool Slot(int slot) => GameState.GetCheckListItem(2, slot) == 1;
    static bool Ever(string item) => Inventory.EverPicked(item);
    static bool GateOpen => Globals.casterState == "solved";

    /// <summary>The viewpoints of the landing outside the entrance, which the player leaves for good.</summary>
    static bool Outside => Route.Here is "Camera Center" or "Camera Joker1" or "Camera Tube1" or "Camera Slide Door In" or "Camera Slide Door In Button";

    public IEnumerable<Goal> Goals(Player p)
    {
        var go = new Route(p, chapter: 3);
        yield return new("Card 1", () => Slot(17) || !Outside, () =>
        {
            p.Wait(1.5f);
            Landing(go);
            p.Tap("Joker1 Group");
            p.Tap("Joker1", past: "Joker1 Group");
            go.Back();
        });
        yield return new("Into the hall", () => !Outside, () =>
        {
            Landing(go);
            p.Tap("Slide Door In");
            p.Tap("Slide Door In Button", past: "Slide Door In Group");
            p.Tap("Slide Door In Button", past: "Slide Door In Group");
            p.Settle();
        });
        yield return new("Discs at eight", () => Globals.discsState == "solved", () =>
        {
            go.Hub(Ring);
            Chapter3Tasks.Approach(p, "Task I Group");
            // Disc 2 is chosen at the start; the knob's pointer shows which.
            foreach (var (disc, side, turns) in new[] { (2, "Left", 2), (3, "Right", 2), (1, "Left", 5) })
            {
                for (int i = 0; i < 3 && Knob() != disc; i++) p.Tap("Select Disc Button", past: "Task I Group");
                for (int i = 0; i < turns && Hand(disc) != 240; i++) p.Tap("Rotate Disc " + side + " Button", past: "Task I Group");
            }
        });
        yield return new("Caster 3 turned", () => Globals.caster3Angle == 120 || GateOpen, () =>
        {
            go.Hub(Ring);
            Chapter3Tasks.Approach(p, "Task I Group");
            p.Tap("Red Button1", past: "Task I Group");
            for (int i = 0; i < 6 && Globals.caster3Angle != 120; i++) p.Tap("Red Button1", past: "Task I Group");
        });
        // The business card's number, 5873 less 4631, is the code; its initials are on door 2.
        yield return new("Door 2", () => Slot(3), () => Keypad(go, p, "1242"));
        yield return new("Caster 1 turned", () => Globals.caster1Angle == 240 || GateOpen, () =>
        {
            go.Hub(Ring);
            Chapter3Tasks.Approach(p, "Task II Group");
            p.Tap("Red Button2", past: "Task II Group");
            for (int i = 0; i < 6 && Globals.caster1Angle != 240; i++) p.Tap("Red Button2", past: "Task II Group");
        });
        yield return new("Spider spray", () => Ever("Spider Spray") || Slot(1), () =>
        {
            go.Hub("Camera Center2");
            p.Tap("Medkit Group");
            p.Tap("Medkit", past: "Medkit Group");
            p.Tap("Spider Spray", past: "Medkit Group");
        });
        yield return new("Power box open", () => Slot(1), () =>
        {
            go.Hub("Camera Center2");
            p.Tap("Power Box Group");
            // The first look sets the spider on the player; then the spray, then the doors.
            if (Globals.powerBoxState == "closed") p.Tap("Power Box Group");
            go.Select("Spider Spray");
            p.Tap("Power Box Group");
            p.Tap("Power Box Group");
        });
        yield return new("Card 3", () => Slot(19), () =>
        {
            go.Hub("Camera Center2");
            p.Tap("Power Box Group");
            p.Tap("Green Book", past: "Power Box Group");
            p.Tap("Joker3", past: "Power Box Group");
        });
        // The rainbow's five books read 5, 8 and 4 when laid side by side.
        yield return new("Door 3", () => Slot(2), () => Keypad(go, p, "584"));
        yield return new("Computer card", () => Ever("Computer Card"), () =>
        {
            go.Hub(Ring);
            Chapter3Tasks.Approach(p, "Task II Group");
            p.Tap("Computer Card", past: "Task II Group");
            p.Tap("Computer Card", past: "Task II Group");
        });
        foreach (var goal in Chapter3Tasks.Maze(p, go)) yield return goal;
        yield return new("Gate open", () => Slot(7), () =>
        {
            go.Hub(Ring);
            Chapter3Tasks.Approach(p, "Task IV Group");
            p.Tap("Triangle Button", past: "Task IV Group");
            p.Settle();
        });
        yield return new("Magnet", () => Slot(5), () =>
        {
            go.Hub("Camera Center2");
            p.Tap("Round Table Group");
            // It sticks under the table top.
            p.Tap("Magnet", past: "Round Table Group");
        });
        yield return new("Small cube", () => Slot(4), () =>
        {
            go.Hub("Camera Center2");
            p.Tap("Book Shelf Group");
            p.Tap("Shelf3", past: "Book Shelf Group");
            // The section's own volume stands in front of what lies in it.
            p.Tap("Small Cube", past: "Shelf3");
        });
        // The yellow stripes run from blades 1, 4, 6 and 8 to slots that lie crosswise.
        foreach (var goal in Chapter3Tasks.Sticks(p, go)) yield return goal;
        yield return new("Brick", () => Ever("Brick"), () =>
        {
            go.Hub(Ring);
            Chapter3Tasks.Approach(p, "Task II Group");
            p.Tap("Brick", past: "Task II Group");
            p.Tap("Brick", past: "Task II Group");
        });
        yield return new("Sleeve sunk again", () => Slot(8), () =>
        {
            go.Hub(Ring);
            Chapter3Tasks.Approach(p, "Task IV Group");
            p.Tap("Triangle Button", past: "Task IV Group");
            p.Settle();
        });
        // The peep hole's window shows which sign stands at each depth; the long box falls out and holds the wrench.
        foreach (var goal in Chapter3Tasks.Signs(p, go)) yield return goal;
        foreach (var goal in Chapter3Tasks.Plate(p, go)) yield return goal;
        yield return new("Through the air lock", () => GameState.state.levels[3].state != GameState.LOCKED, () =>
        {
            go.Hub(Ring);
            p.Tap("Slide Door Out");
            p.Tap("Slide Door Out Button", past: "Slide Door Out Group");
            p.Tap("Slide Door Out Button", past: "Slide Door Out Group");
        });
    }

    /// <summary>Back out to the landing's hub, where the chapter starts.</summary>
    static void Landing(Route go)
    {
        for (int i = 0; i < 3 && Route.Here != "Camera Center"; i++) go.Back();
    }

    /// <summary>From the ring: a code typed on Task II's keypad, then OK.</summary>
    static void Keypad(Route go, Player p, string code)
    {
        go.Hub(Ring);
        Chapter3Tasks.Approach(p, "Task II Group");
        p.Tap("Num Pad", past: "Task II Group");
        foreach (char c in code) p.Tap("numbutton__" + c, past: "Task II Group");
        p.Tap("numbutton__ok", past: "Task II Group");
    }

    /// <summary>Which disc the select knob points at: 1 to the left, 2 straight up, 3 to the right.</summary>
    static int Knob() => Wrap(Euler("Select Disc Button").Z) switch
    {
        < -21 => 1,
        > 21 => 3,
        _ => 2,
    };

    /// <summary>Where a disc's hand points, 0 to 359 degrees.</summary>
    static int Hand(int disc) => ((int)MathF.Round(Euler("Disc" + disc).Z) % 360 + 360) % 360;

    static System.Numerics.Vector3 Euler(string name) =>
        (Utils.FindGo(name) ?? throw new Stuck($"no \"{name}\"")).LocalEulerAngles;

    static float Wrap(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
