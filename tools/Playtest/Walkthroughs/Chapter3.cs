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
    static bool Holds(string item) => Inventory.Unused(item);
    static bool Ever(string item) => Inventory.EverPicked(item);
    static bool GateOpen => Globals.casterState == "solved";

    /// <summary>The viewpoints of the landing outside the entrance, which the player leaves for good.</summary>
    static bool Outside => Route.Here is "Camera Center" or "Camera Joker1" or "Camera Tube1" or "Camera Slide Door In" or "Camera Slide Door In Button";

    /// <summary>The card's eight columns for each run of the maze: to card 2 and to the goal in maze A, to the goal in maze B.</summary>
    static readonly int[] ToCard = [3, 4, 4, 4, 3, 3, 4, 3], ToGoalA = [3, 4, 4, 4, 3, 3, 2, 3], ToGoalB = [4, 3, 3, 3, 3, 4, 4, 1];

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
            p.Tap("Task I Group");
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
            p.Tap("Task I Group");
            p.Tap("Red Button1", past: "Task I Group");
            for (int i = 0; i < 6 && Globals.caster3Angle != 120; i++) p.Tap("Red Button1", past: "Task I Group");
        });
        // The business card's number, 5873 less 4631, is the code; its initials are on door 2.
        yield return new("Door 2", () => Slot(3), () => Keypad(go, p, "1242"));
        yield return new("Caster 1 turned", () => Globals.caster1Angle == 240 || GateOpen, () =>
        {
            go.Hub(Ring);
            p.Tap("Task II Group");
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
            p.Tap("Task II Group");
            p.Tap("Computer Card", past: "Task II Group");
            p.Tap("Computer Card", past: "Task II Group");
        });
        yield return new("Card 2", () => Slot(18), () => Maze(go, p, ToCard, card: true));
        yield return new("Caster 2 a sixth on", () => Globals.caster2Angle != 120 || GateOpen, () => Maze(go, p, ToGoalA, card: false));
        yield return new("Caster 2 turned", () => Globals.caster2Angle == 0 || GateOpen, () => Maze(go, p, ToGoalB, card: false));
        yield return new("Gate open", () => Slot(7), () =>
        {
            go.Hub(Ring);
            p.Tap("Task IV Group");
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
            p.Tap("Small Cube", past: "Book Shelf Group");
        });
        // The yellow stripes run from blades 1, 4, 6 and 8 to slots that lie crosswise.
        yield return new("Door 1", () => Globals.slidingDoor1State == "open" || Ever("Brick"), () =>
        {
            go.Hub(Ring);
            p.Tap("Task VI Group");
            p.Tap("Key Sticks", past: "Task VI Group");
            bool[] turned = [true, false, false, true, false, true, false, true];
            for (int k = 0; k < 8; k++)
                if (Stick(k + 1) != turned[k]) p.Tap("Key Stick" + (k + 1), past: "Task VI Group");
            go.Back();
            p.Tap("Triangle Up Button", past: "Task VI Group");
            p.Settle();
        });
        yield return new("Brick", () => Ever("Brick"), () =>
        {
            go.Hub(Ring);
            p.Tap("Task II Group");
            p.Tap("Brick", past: "Task II Group");
            p.Tap("Brick", past: "Task II Group");
        });
        yield return new("Sleeve sunk again", () => Slot(8), () =>
        {
            go.Hub(Ring);
            p.Tap("Task IV Group");
            p.Tap("Triangle Button", past: "Task IV Group");
            p.Settle();
        });
        // The peep hole's window shows which sign stands at each depth, and how it is turned.
        yield return new("Sign screen", () => Globals.puzzleGameState == "solved" || Slot(9), () =>
        {
            go.Hub(Ring);
            p.Tap("Task V Group");
            foreach (var (column, ups, downs, turns) in new[] { (0, 1, 0, 2), (1, 0, 1, 1), (2, 0, 2, 3), (3, 2, 0, 1) })
            {
                for (int i = 0; i < ups; i++) p.Tap("Puzzle Game Up Button", past: "Task V Group");
                for (int i = 0; i < downs; i++) p.Tap("Puzzle Game Down Button", past: "Task V Group");
                for (int i = 0; i < turns; i++) p.Tap("Puzzle Game Rotate Button", past: "Task V Group");
                if (column < 3) p.Tap("Puzzle Game Select Button", past: "Task V Group");
            }
            p.Wait(3);
        });
        yield return new("Long box", () => Slot(9), () =>
        {
            go.Hub(Ring);
            p.Tap("Task V Group");
            p.Tap("Long Box Fallen");
            p.Tap("Long Box Fallen");
        });
        yield return new("Wrench", () => Ever("Wrench") || Slot(10), () =>
        {
            go.Open("Long Box");
            go.Select("Magnet");
            p.Tap("Inventory Long Box");
            p.Tap("Wrench", past: "Inventory Long Box");
        });
        // Only the plate's four bolts are bright; the rest are rusted fast.
        yield return new("Big plate down", () => Slot(10), () =>
        {
            go.Hub(Ring);
            p.Tap("Task VIII Group");
            for (int k = 1; k <= 4; k++)
            {
                // A screw out of its hole is gone.
                if (Utils.FindGo("Screw" + k) is not { ActiveInHierarchy: true }) continue;
                go.Select("Wrench");
                p.Tap("Screw" + k, past: "Task VIII Group");
            }
            p.Tap("Big Plate", past: "Task VIII Group");
            p.Settle();
        });
        // Eleven cubes of 225 g and seven bricks of 325 g weigh 4750 g; the last 0 is printed on the dials.
        yield return new("Dials at 475", () => Slot(11), () =>
        {
            go.Hub(Ring);
            p.Tap("Task VII Group");
            int[] code = [4, 7, 5];
            for (int d = 1; d <= 3; d++)
                for (int i = 0; i < 10 && Digit(d) != code[d - 1]; i++) p.Tap("Large Dial" + d, past: "Task VII Group");
            p.Settle();
        });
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
        p.Tap("Task II Group");
        p.Tap("Num Pad", past: "Task II Group");
        foreach (char c in code) p.Tap("numbutton__" + c, past: "Task II Group");
        p.Tap("numbutton__ok", past: "Task II Group");
    }

    /// <summary>
    /// The card's jumpers set in the inventory's close-up to the eight moves, the card into the computer, the run
    /// watched to its end, card 2 taken if it came out, and the card ejected again.
    /// </summary>
    static void Maze(Route go, Player p, int[] moves, bool card)
    {
        if (!Holds("Computer Card"))
        {
            go.Hub(Ring);
            p.Tap("Task III Group");
            p.Tap("Used Computer Card", past: "Task III Group");
        }
        go.Open("Computer Card");
        p.Tap("Inventory Computer Card Body");
        for (int i = 0; i < 16; i++)
        {
            int v = moves[i / 2];
            bool set = i % 2 == 0 ? v >= 3 : v is 2 or 4;
            // A set jumper shows green, an unset one red.
            if (Jumper(i) != set) p.Tap("Jumper" + (i + 1), past: "Inventory Computer Card");
        }
        go.Back();
        go.Back();
        go.Hub(Ring);
        p.Tap("Task III Group");
        go.Select("Computer Card");
        p.Tap("Computer Slots", past: "Task III Group");
        // The maze is drawn in 2.5 s, the man waits 2 s and walks a move a second; card 2 then takes 3.5 s to come out.
        p.Wait(2.5f + 2 + 8 + 1);
        if (card)
        {
            p.Wait(4);
            p.Tap("Joker2", past: "Task III Group");
        }
        p.Tap("Used Computer Card", past: "Task III Group");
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

    /// <summary>A key stick turned across (90 degrees) rather than lying flat.</summary>
    static bool Stick(int k) => MathF.Abs(Wrap(Euler("Key Stick" + k).X)) > 45;

    /// <summary>The digit a large dial shows: each digit 36 degrees further back.</summary>
    static int Digit(int d) => ((int)MathF.Round(-Wrap(Euler("Large Dial" + d).Y) / 36) % 10 + 10) % 10;

    /// <summary>A jumper of the card in the inventory, set when slid to its green window.</summary>
    static bool Jumper(int i)
    {
        var o = Utils.FindGo(Brennix.Game.Chapters.Three.ClickInventoryLevel3.JumperPath("Inventory Computer Card", i))
            ?? throw new Stuck($"no jumper {i + 1} on the card");
        return o.LocalPosition.X > -35.6f;
    }

    static System.Numerics.Vector3 Euler(string name) =>
        (Utils.FindGo(name) ?? throw new Stuck($"no \"{name}\"")).LocalEulerAngles;

    static float Wrap(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
