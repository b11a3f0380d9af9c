using Brennix.Game.Chapters.Three;
using Brennix.Game.Progress;
using Brennix.Playtest.Playing;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Walkthroughs;

/// <summary>
/// The monolith's later tasks as a player works them: the computer card's jumpers and the maze, the key sticks,
/// the peep hole and the sign screen, the long box, the big plate and the large dials. Each group is yielded by
/// the chapter's walkthrough where it falls in the play; every goal starts and ends at a hub.
/// </summary>
static class Chapter3Tasks
{
    const string Ring = "Camera Outer Monolith";

    /// <summary>A task's face tapped from the ring once the view is turned to it; from anywhere else, as it shows.</summary>
    public static void Approach(Player p, string task)
    {
        if (Route.Here == Ring) p.Face(task);
        p.Tap(task);
    }

    static bool Slot(int slot) => GameState.GetCheckListItem(2, slot) == 1;
    static bool Ever(string item) => Inventory.EverPicked(item);
    static bool GateOpen => Globals.casterState == "solved" || Slot(7);

    /// <summary>The walks that reach the card cell and the goal, in maze A (caster 2 at 0, 120 or 240) and maze B.</summary>
    static readonly int[] CardA = [3, 4, 4, 4, 3, 3, 4, 3], GoalA = [3, 4, 4, 4, 3, 3, 2, 3];
    static readonly int[] CardB = [4, 3, 3, 3, 3, 4, 4, 4], GoalB = [4, 3, 3, 3, 3, 4, 4, 1];
    static bool MazeA => Globals.caster2Angle is 0 or 120 or 240;

    /// <summary>Card 2 from the maze, then caster 2 turned to 0: from 120 by a goal in maze A, from 60 by one in maze B.</summary>
    public static IEnumerable<Goal> Maze(Player p, Route go)
    {
        yield return new("Card 2 from the maze", () => Slot(18), () => RunMaze(p, go, MazeA ? CardA : CardB, seconds: 17));
        yield return new("Caster 2 at 0", () => Globals.caster2Angle == 0 || GateOpen, () =>
        {
            for (int run = 0; run < 6 && Globals.caster2Angle != 0; run++) RunMaze(p, go, MazeA ? GoalA : GoalB, seconds: 14);
        });
    }

    /// <summary>The jumpers set to the walk, the card into the computer, the game watched to its end, and the card out again.</summary>
    static void RunMaze(Player p, Route go, int[] walk, float seconds)
    {
        go.Hub(Ring);
        SetJumpers(p, go, walk);
        Approach(p, "Task III Group");
        go.Select("Computer Card");
        p.Tap("Computer Slots", past: "Task III Group");
        p.Wait(seconds);
        p.Settle();
        if (Utils.FindActive("Joker2") is { } card && card.LocalPosition.Z < 8) p.Tap("Joker2", past: "Task III Group");
        p.Tap("Used Computer Card", past: "Task III Group");
        go.Hub(Ring);
    }

    /// <summary>Each jumper the card shows wrong is tapped over in the card's close-up: a column is 1 + second + 2 x first.</summary>
    static void SetJumpers(Player p, Route go, int[] walk)
    {
        if (Globals.computerCardSequence.SequenceEqual(walk)) return;
        go.Open("Computer Card");
        p.Tap("Inventory Computer Card Body");
        for (int i = 0; i < 16; i++)
        {
            int v = walk[i / 2];
            bool wanted = i % 2 == 0 ? v >= 3 : v % 2 == 0;
            if (ClickInventoryLevel3.GetJumperState(i) != wanted) p.Tap(ClickInventoryLevel3.JumperName(i));
        }
        go.Hub(Ring);
    }

    /// <summary>The key holes' crosswise slots 1, 4, 6 and 8 copied onto the sticks, and the triangle up button pressed: door 1 opens.</summary>
    public static IEnumerable<Goal> Sticks(Player p, Route go)
    {
        int[] crosswise = [1, 4, 6, 8];
        yield return new("Door 1 opened by the sticks", () => Globals.slidingDoor1State == "open" || Ever("Brick"), () =>
        {
            go.Hub(Ring);
            Approach(p, "Task VI Group");
            p.Tap("Key Sticks", past: "Task VI Group");
            for (int k = 1; k <= 8; k++)
            {
                // A turned stick stands at 90 degrees about its own x.
                bool turned = MathF.Abs(Utils.FindGo("Key Stick" + k)!.LocalEulerAngles.X - 90) < 45;
                if (turned != crosswise.Contains(k)) p.Tap("Key Stick" + k, past: "Key Sticks");
            }
            go.Back();
            p.Tap("Triangle Up Button", past: "Task VI Group");
            go.Hub(Ring);
        });
    }

    /// <summary>
    /// The brick and the cube pushed in behind the long box, so the peep hole shows its four signs; the screen's
    /// middle row set to them; the box that falls out picked up.
    /// </summary>
    public static IEnumerable<Goal> Signs(Player p, Route go)
    {
        bool solved() => Globals.puzzleGameState == "solved" || Slot(9);
        yield return new("Signs shown at the peep hole", () => Globals.peepHoleState is "brickcube" or "cubebrick" || solved(), () =>
        {
            go.Hub(Ring);
            Approach(p, "Task VI Group");
            // Tasks V and VI each have a peep hole into the channel; this is Task VI's, at the channel's mouth.
            if (Route.Here != "Camera Peep Hole") p.Tap(Utils.FindGo("Task VI Group/Peep Hole")!.Path, past: "Task VI Group");
            if (Globals.peepHoleState == "default")
            {
                go.Select("Brick");
                p.Tap("Long Box", past: "Task VI Group");
            }
            if (Globals.peepHoleState == "brick")
            {
                go.Select("Small Cube");
                p.Tap("Used Brick2", past: "Task VI Group");
            }
            else if (Globals.peepHoleState == "cube")
            {
                go.Select("Brick");
                p.Tap("Used Small Cube2", past: "Task VI Group");
            }
            go.Hub(Ring);
        });
        yield return new("Signs set on the screen", solved, () =>
        {
            go.Hub(Ring);
            Approach(p, "Task V Group");
            SetScreen(p);
            p.Wait(3);
            p.Settle();
            go.Hub(Ring);
        });
        yield return new("Long box picked up", () => Slot(9), () =>
        {
            go.Hub(Ring);
            p.Tap("Long Box Fallen");
            p.Tap("Long Box Fallen");
            go.Hub(Ring);
        });
    }

    static readonly int[] TargetSigns = [12, 5, 3, 9];
    static readonly int[] TargetTurns = [1, 0, 2, 0];

    /// <summary>
    /// Read off the screen as it shows: which sign stands where, how it is turned, and which column is lit. Each
    /// column is rolled until its sign is in the middle row, then turned to match.
    /// </summary>
    static void SetScreen(Player p)
    {
        for (int c = 0; c < 4; c++)
        {
            for (int i = 0; i < 4 && LitColumn() != c; i++) Press(p, "Select");
            int row = Tiles().First(t => t.Column == c && t.Sign == TargetSigns[c]).Row;
            int ups = (row - 2 + 5) % 5;
            for (int i = 0; i < Math.Min(ups, 5 - ups); i++) Press(p, ups <= 2 ? "Up" : "Down");
            var middle = Tiles().First(t => t.Column == c && t.Row == 2);
            for (int i = 0; i < 4 && !Matches(c, middle.Turn); i++)
            {
                Press(p, "Rotate");
                middle = Tiles().First(t => t.Column == c && t.Row == 2);
            }
        }
    }

    static bool Matches(int column, int turn) => turn == TargetTurns[column] || column == 3 && turn == 2;

    static void Press(Player p, string button) => p.Tap("Puzzle Game " + button + " Button", past: "Task V Group");

    /// <summary>The tiles on the screen: row and column from where each stands, its sign from its name, its quarter turns.</summary>
    static IEnumerable<(int Row, int Column, int Sign, int Turn, bool Lit)> Tiles()
    {
        var screen = Utils.FindGo("Task V Group/Screen");
        foreach (var t in screen?.Children ?? [])
        {
            // The pictures the tiles are copied from wait hidden below the screen.
            if (!t.Name.StartsWith("Task V Sign", StringComparison.Ordinal) || MathF.Abs(t.LocalPosition.Y) > 1) continue;
            int column = (int)MathF.Round(t.LocalPosition.X / 14.88f), row = (int)MathF.Round(t.LocalPosition.Z / -11.7875f);
            int turn = (int)MathF.Round(t.LocalEulerAngles.Y / 90) % 4;
            bool lit = t.Mesh?.Batches.Any(b => b.Material.EmissionOn) ?? false;
            yield return (row, column, int.Parse(t.Name["Task V Sign".Length..]), turn, lit);
        }
    }

    static int LitColumn() => Tiles().Where(t => t.Row == 2 && t.Lit).Select(t => t.Column).DefaultIfEmpty(-1).First();

    /// <summary>The wrench out of the long box, the screws out of the plate, and the dials behind it set to 475.</summary>
    public static IEnumerable<Goal> Plate(Player p, Route go)
    {
        yield return new("Wrench from the long box", () => Ever("Wrench") || Slot(10), () =>
        {
            go.Hub(Ring);
            go.Open("Long Box");
            if (Inventory.Unused("Magnet"))
            {
                go.Select("Magnet");
                p.Tap("Inventory Long Box");
            }
            p.Tap("Wrench");
            go.Hub(Ring);
        });
        yield return new("Big plate down", () => Slot(10), () =>
        {
            go.Hub(Ring);
            Approach(p, "Task VIII Group");
            for (int k = 1; k <= 4; k++)
            {
                if (Utils.FindActive("Screw" + k) == null) continue;
                go.Select("Wrench");
                p.Tap("Screw" + k, past: "Task VIII Group");
            }
            p.Tap("Big Plate", past: "Task VIII Group");
            go.Hub(Ring);
        });
        // 11 squares of 225 g and 7 rectangles of 325 g weigh 4750 g: the dials read 4, 7, 5 before the fixed 0.
        yield return new("Dials at 475", () => Globals.dialsState == "solved" || Slot(11), () =>
        {
            go.Hub(Ring);
            Approach(p, "Task VII Group");
            int[] code = [4, 7, 5];
            for (int d = 1; d <= 3 && Globals.dialsState != "solved"; d++)
                for (int turns = 0; turns < 10 && Digit(d) != code[d - 1] && Globals.dialsState != "solved"; turns++)
                    p.Tap("Large Dial" + d, past: "Task VII Group");
            go.Hub(Ring);
        });
    }

    /// <summary>The digit a dial shows: 36 degrees back about its own y for each.</summary>
    static int Digit(int dial)
    {
        float y = Utils.FindGo("Large Dial" + dial)!.LocalEulerAngles.Y;
        return (int)MathF.Round((360 - y) % 360 / 36) % 10;
    }
}
