using Brennix.Engine.Core;
using Brennix.Game.Chapters.Four;
using Brennix.Game.Progress;
using Brennix.Playtest.Playing;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Walkthroughs;

/// <summary>
/// The flooded machine hall, as a player solves it: the keys, the duck and the cube gathered, the cube into the
/// inlet, then machine after machine round the floor with the wind handle carried from axis to axis, the reactor,
/// and out through the vent with the crowbar.
/// </summary>
sealed class Chapter4 : IWalkthrough
{
    public int Chapter => 4;

    const string Walkway = "Camera Center", Floor = "Camera Center2", Top = "Camera Center3";

    static bool Slot(int slot) => GameState.GetCheckListItem(3, slot) == 1;
    static bool Ever(string item) => Inventory.EverPicked(item);
    static int Station => Globals.energyCubeState;
    static bool Passed(int station) => Station > station;

    /// <summary>The machines the wind handle drives: the group tapped from the floor, the axis, and the handle on it.</summary>
    static readonly (string Group, string Axis, string Handle)[] Axes =
    [
        ("Task I Group", "Task I Axis", "Task I Wind Handle"),
        ("Shooter1 Group", "Handle Shooter1 Axis", "Handle Shooter1"),
        ("Task III Group", "Handle Task III Axis", "Handle Task III"),
        ("Task VI Group", "Handle Task VI Axis", "Handle Task VI"),
        ("Shooter2 Group", "Handle Shooter2 Axis", "Handle Shooter2"),
        ("Task VIII Group", "Handle Task VIII Axis", "Handle Task VIII"),
    ];

    public IEnumerable<Goal> Goals(Player p)
    {
        var go = new Route(p, chapter: 4);
        yield return new("Cabinet 3's key", () => Ever("Cabinet3 Key"), () =>
        {
            p.Wait(1.5f);
            go.Hub(Walkway);
            go.LookAcrossAt("Metal Shelf Group");
            p.Tap("Metal Shelf Group");
            p.Tap("Cabinet3 Key", past: "Metal Shelf Group");
            p.Tap("Cabinet3 Key", past: "Metal Shelf Group");
        });
        yield return new("Card 1", () => Slot(17), () =>
        {
            go.Hub(Walkway);
            go.LookAcrossAt("Metal Shelf Group");
            p.Tap("Metal Shelf Group");
            p.Tap("Metal Shelf Cubes", past: "Metal Shelf Group");
            p.Tap("Joker1", past: "Metal Shelf Group");
        });
        yield return new("The duck", () => Ever("Inflated Duck") || Passed(-1), () =>
        {
            go.Hub(Floor);
            p.Tap("Duck Group");
            p.Tap("Inflated Duck", past: "Duck Group");
        });
        yield return new("The key under the duck's sticker", () => Ever("Cabinet2 Key") || Passed(-1), () =>
        {
            go.Open("Inflated Duck");
            p.Tap("Cabinet2 Key");
            p.Tap("Cabinet2 Key");
        });
        yield return new("The cube out of cabinet 2", () => Ever("Energy Cube") || Passed(-1), () =>
        {
            OpenCabinet(p, go, 2);
            p.Tap("Energy Cube", past: "Cabinet2 Group");
        });
        yield return new("Cabinet 3 open", () => Slot(1), () => OpenCabinet(p, go, 3));
        yield return new("The cube in the inlet", () => Station >= 0, () =>
        {
            go.Hub(Walkway);
            p.Tap("Energy Cube Inlet");
            go.Select("Energy Cube");
            p.Tap("Energy Cube Inlet");
        });
        yield return new("Card 3", () => Slot(19), () =>
        {
            go.Hub(Floor);
            p.Tap("Oval Door1 Group");
            p.Tap("Joker3", past: "Oval Door1 Group");
            p.Tap("Joker3", past: "Oval Door1 Group");
        });
        yield return new("The wind handle", () => Ever("Wind Handle"), () =>
        {
            go.Hub(Floor);
            p.Tap("Oval Door1 Group");
            p.Tap("Wind Handle", past: "Oval Door1 Group");
            p.Tap("Wind Handle", past: "Oval Door1 Group");
        });
        yield return new("The match box", () => Ever("MatchBox"), () =>
        {
            go.Hub(Floor);
            p.Tap("Oval Door2 Group");
            p.Tap("MatchBox", past: "Oval Door2 Group");
            p.Tap("MatchBox", past: "Oval Door2 Group");
        });
        // The three cats on the key holder, orange, blue and white, pick 5, 1 and 3 out of the match box's grid.
        yield return new("Discs at 5-1-3", () => Globals.discCodeSolved, () =>
        {
            go.Hub(Floor);
            p.Tap("Task I Group");
            p.Tap("Disc Lock", past: "Task I Group");
            int[] code = [5, 1, 3];
            for (int d = 1; d <= 3; d++)
                for (int i = 0; i < 10 && Disc(d) != code[d - 1]; i++) p.Tap("Disc" + d + " Up Button", past: "Task I Group");
        });
        yield return new("Task I turned", () => Passed(0), () => Wind(p, go, "Task I Group"));
        yield return new("Board II", () => Passed(1), () => Board(p, go, "II", BoardII));
        yield return new("Shooter 1", () => Passed(2), () => Shoot(p, go, 1));
        yield return new("The river crossed", () => Passed(3) || Machine<ClickLevel4TaskIII>("Task III Group").succeeded, () => River(p, go));
        yield return new("Task III turned", () => Passed(3), () => Wind(p, go, "Task III Group"));
        // Cabinet 3's door: 5+1+3+2 over 3+4+7+5; the columns read 2 over 3, then 4 over 9, then 11 over 14.
        yield return new("The columns", () => Passed(4), () => Columns(p, go));
        yield return new("Cabinet 1's key", () => Ever("Cabinet1 Key"), () =>
        {
            go.Hub(Floor);
            p.Tap("Task IV Group");
            p.Tap("Cabinet1 Key", past: "Task IV Group");
            p.Tap("Cabinet1 Key", past: "Task IV Group");
        });
        yield return new("The crowbar", () => Passed(5), () =>
        {
            OpenCabinet(p, go, 1);
            p.Tap("Crowbar", past: "Cabinet1 Group");
        });
        yield return new("The labyrinth", () => Passed(6), () => Labyrinth(p, go));
        // From the walkway's middle, looking up, the shards read red 5 at the bottom, blue 0, magenta 2 on top.
        yield return new("The glass symbols", () => Passed(7) || Machine<ClickLevel4TaskVI>("Task VI Group").succeeded, () => Glass(p, go));
        yield return new("Task VI turned", () => Passed(7), () => Wind(p, go, "Task VI Group"));
        yield return new("Shooter 2", () => Passed(8), () => Shoot(p, go, 2));
        yield return new("Board VII", () => Passed(9), () => Board(p, go, "VII", BoardVII));
        // A = 12 petals / 3 = 4; B = (12 - 9) x 3 = 9; C = 9 - 3 cats = 6; D = 11 cubes - 4 = 7.
        yield return new("Pointers at 4-9-6-7", () => Passed(10) || Machine<ClickLevel4TaskVIII>("Task VIII Group").succeeded, () =>
        {
            go.Hub(Floor);
            p.Tap("Task VIII Group");
            p.Tap("Task VIII Lock", past: "Task VIII Group");
            int[] code = [4, 9, 6, 7];
            for (int n = 1; n <= 4; n++)
                for (int i = 0; i < 10 && Pointer(n) != code[n - 1]; i++) p.Tap("Pointer" + n, past: "Task VIII Group");
        });
        yield return new("The reactor", () => Station >= 12 || Route.Here == Top, () =>
        {
            Wind(p, go, "Task VIII Group");
            p.Wait(34);
            p.Settle();
        });
        yield return new("Card 2", () => Slot(18), () =>
        {
            go.Hub(Top);
            p.Tap("Joker2 Group");
            p.Tap("Joker2", past: "Joker2 Group");
            go.Back();
        });
        yield return new("Out through the vent", () => GameState.state.levels[4].state != GameState.LOCKED, () =>
        {
            go.Hub(Top);
            p.Tap("Vent Exit");
            go.Select("Crowbar");
            p.Tap("Vent Bars", past: "Vent Exit");
        });
    }

    static T Machine<T>(string group) where T : class =>
        Utils.FindGo(group)?.Get<T>() ?? throw new Stuck($"no {typeof(T).Name} on \"{group}\"");

    /// <summary>A cabinet's key turned in its door, from the floor.</summary>
    static void OpenCabinet(Player p, Route go, int n)
    {
        go.Hub(Floor);
        p.Tap("Cabinet" + n + " Group");
        var cabinet = Utils.FindGo("Cabinet" + n + " Group")?.Get<Cabinet>();
        if (cabinet?.doorState == "open") return;
        go.Select("Cabinet" + n + " Key");
        p.Tap("Cabinet" + n + " Door", past: "Cabinet" + n + " Group");
    }

    /// <summary>The handle fetched back from whichever idle machine holds it, and put on this one's axis and turned.</summary>
    static void Wind(Player p, Route go, string group)
    {
        var (_, axis, handle) = Axes.First(a => a.Group == group);
        if (Utils.FindActive(handle) == null)
        {
            FetchHandle(p, go);
            go.Hub(Floor);
            go.LookAcrossAt(group);
            p.Tap(group);
            p.Tap(axis, past: group);
            go.Select("Wind Handle");
            p.Tap(axis, past: group);
        }
        else if (Route.Here != "Camera " + AxisView(group))
        {
            go.Hub(Floor);
            go.LookAcrossAt(group);
            p.Tap(group);
            p.Tap(axis, past: group);
        }
        p.Tap(handle, past: group);
    }

    static string AxisView(string group) => group.Replace(" Group", "") + " Axis";

    static void FetchHandle(Player p, Route go)
    {
        if (Inventory.Unused("Wind Handle")) return;
        foreach (var (group, axis, handle) in Axes)
        {
            if (Utils.FindActive(handle) == null) continue;
            go.Hub(Floor);
            go.LookAcrossAt(group);
            p.Tap(group);
            p.Tap(axis, past: group);
            p.Tap(handle, past: group);
            go.Hub(Floor);
            return;
        }
        throw new Stuck("the wind handle is neither held nor on any axis");
    }

    /// <summary>The digit a disc shows, read from its turn: 0 at 18 degrees, one more for each 36 back.</summary>
    static int Disc(int d)
    {
        float z = (Utils.FindGo("Disc" + d + " Body") ?? throw new Stuck($"no \"Disc{d} Body\"")).LocalEulerAngles.Z;
        return ((int)MathF.Round((18 - z) / 36) % 10 + 10) % 10;
    }

    /// <summary>The digit a pointer stands at on its scale.</summary>
    static int Pointer(int n)
    {
        float y = (Utils.FindGo("Pointer" + n) ?? throw new Stuck($"no \"Pointer{n}\"")).LocalPosition.Y;
        return (int)MathF.Round((y - ClickLevel4TaskVIII.pointerYFrom) / (ClickLevel4TaskVIII.pointerYTo - ClickLevel4TaskVIII.pointerYFrom) * 9);
    }

    /// <summary>
    /// Each move drags the piece that covers a cell (its row and column, then U, D, L or R) a short way across the
    /// screen; a piece moves one cell whatever the length of the drag.
    /// </summary>
    static void Board(Player p, Route go, string board, string moves)
    {
        go.Hub(Floor);
        string group = "Task " + board + " Group";
        p.Tap(group);
        var machine = Machine<ClickLevel4TaskII>(group);
        foreach (var move in moves.Split(' '))
        {
            int row = move[0] - '0', column = move[1] - '0';
            var (_, x, y) = machine.Board.PieceAt(column, row);
            var piece = machine.PieceObject(x, y) ?? throw new Stuck($"board {board}: no piece at {move}");
            var from = Sight.Aim(Sight.Pixels(piece)) ?? throw new Stuck($"board {board}: piece at {move} cannot be seen");
            System.Numerics.Vector2 way = move[2] switch { 'U' => new(0, 1), 'D' => new(0, -1), 'L' => new(-1, 0), _ => new(1, 0) };
            p.Drag(from, from + way * 40, steps: 4);
            var (dx, dy) = move[2] switch { 'U' => (0, -1), 'D' => (0, 1), 'L' => (-1, 0), _ => (1, 0) };
            if (machine.PieceObject(x + dx, y + dy) != piece) throw new Stuck($"board {board}: the drag for {move} did not move its piece");
        }
    }

    /// <summary>The shooter armed with the handle, then fired from the meter as the pin swings through the middle.</summary>
    static void Shoot(Player p, Route go, int s)
    {
        var shooter = Machine<ClickShooter1>("Shooter" + s + " Group");
        for (int shot = 0; shot < 6 && Station == (s == 1 ? 2 : 8); shot++)
        {
            if (!Globals.shooterTriggered) Wind(p, go, "Shooter" + s + " Group");
            go.Back();
            p.Tap("Shooter" + s + " Meter", past: "Shooter" + s + " Group");
            // The button goes down two frames after the hand moves (it waits for the picture to be still), and the
            // shot is judged on the pin as drawn at that press: fire when the pin will be in the middle by then. At a
            // low frame rate the pin jumps a third of the zone a frame, so the mark aimed at is half the zone wide.
            float lead = 2 * Clock.Delta;
            for (int f = 0; f < 600 && MathF.Abs(2.5f * MathF.Sin((Clock.Time + lead) * s)) > ClickShooter1.HitZone / 2; f++) p.Frames.Frame();
            p.Tap("Shooter" + s + " Button", past: "Shooter" + s + " Group");
            p.Wait(2);
            p.Settle();
        }
        if (Station == (s == 1 ? 2 : 8)) throw new Stuck($"shooter {s} never landed; the pin stood at {shooter.pinPosition:F2}");
    }

    /// <summary>Green over first, red over and green back, blue over, green over again.</summary>
    static void River(Player p, Route go)
    {
        go.Hub(Floor);
        p.Tap("Task III Group");
        var machine = Machine<ClickLevel4TaskIII>("Task III Group");
        if (machine.failed || machine.River.blockX.Any(b => b == 0)) p.Tap("Task III Reset Button", past: "Task III Group");
        string[] steps =
        [
            "Boat Right Button", "Green Block", "Boat Left Button", "Green Block",
            "Boat Right Button", "Red Block", "Boat Left Button", "Red Block", "Green Block",
            "Boat Right Button", "Green Block", "Blue Block", "Boat Left Button", "Blue Block",
            "Boat Right Button", "Green Block", "Boat Left Button", "Green Block",
        ];
        foreach (var step in steps) p.Tap(step, past: "Task III Group");
        p.Wait(6);
        p.Settle();
    }

    /// <summary>The three stages: 2 over 3 by buttons 4 and 5; 4 over 9 by 2, 3, 6 and 8; 11 over 14 by 1 to 4 and 5 to 7.</summary>
    static void Columns(Player p, Route go)
    {
        int[][] stages = [[4, 5], [2, 3, 6, 8], [1, 2, 3, 4, 5, 6, 7]];
        var buttons = Machine<ClickNumberButtons>("Number Buttons Group");
        go.Hub(Walkway);
        p.Tap("Number Buttons Group");
        for (int stage = 3 - Globals.columnsState; stage < 3 && Globals.columnsState > 0; stage++)
        {
            var wanted = stages[stage];
            for (int b = 1; b <= 8; b++)
            {
                bool pressed = buttons.status[(b - 1) / 4, (b - 1) % 4] == 1;
                if (pressed == wanted.Contains(b)) continue;
                if (Route.Here != "Camera Number Buttons") p.Tap("Number Buttons Group");
                p.Tap("Number Button" + b, past: "Number Buttons Group");
            }
            p.Wait(5);
            p.Settle();
            if (Globals.columnsState != 2 - stage)
                throw new Stuck($"stage {stage + 1} of the columns did not pass: pressed {string.Join("", buttons.status.Cast<int>())}, " +
                    $"columns {string.Join("", buttons.columnsOpen)}, count {Globals.columnsState}, station {Station}, at {Route.Here}");
        }
        p.Wait(4);
        p.Settle();
    }

    /// <summary>Both peepholes looked through, then every green cell of the path pressed, from the entry on the right.</summary>
    static void Labyrinth(Player p, Route go)
    {
        foreach (int d in (int[])[1, 2])
        {
            go.Hub(Floor);
            p.Tap("Oval Door" + d + " Group");
            p.Tap("Oval Door" + d + " PeepHole", past: "Oval Door" + d + " Group");
        }
        go.Hub(Floor);
        p.Tap("Task V Group");
        var machine = Machine<ClickLevel4TaskV>("Task V Group");
        var (row, column) = (2, 4);
        PressCell(p, row, column);
        foreach (var (dx, dy) in ClickLevel4TaskV.solutions[machine.mazeIdx].TakeWhile(s => s != (0, 0)))
        {
            (row, column) = (row + dy, column + dx);
            PressCell(p, row, column);
        }
        p.Wait(3);
        p.Settle();
    }

    static void PressCell(Player p, int row, int column)
    {
        var cell = Utils.FindGo("Labirinth Row" + (row + 1) + "/Cube" + (column + 1)) ?? throw new Stuck($"no labyrinth cell {row} {column}");
        var at = Sight.Aim(Sight.Pixels(cell, past: "Task V Group")) ?? throw new Stuck($"labyrinth cell {row} {column} cannot be seen");
        p.Press(at, $"pressed labyrinth cell {row} {column}");
    }

    /// <summary>Row 1 (the bottom) to red 5, row 2 to blue 0, row 3 to magenta 2, each the short way round.</summary>
    static void Glass(Player p, Route go)
    {
        go.Hub(Floor);
        p.Tap("Task VI Group");
        p.Tap("Task VI Lock", past: "Task VI Group");
        var machine = Machine<ClickLevel4TaskVI>("Task VI Group");
        for (int k = 0; k < 3; k++)
        {
            for (int i = 0; i < 4 && machine.currColors[k] != ClickLevel4TaskVI.SolutionColors[k]; i++)
                p.Tap("Color Dial" + (k + 1), past: "Task VI Group");
            int want = ClickLevel4TaskVI.SolutionSymbols[k], l = machine.L;
            if (l == 0) throw new Stuck("the glass lock has no symbols to show");
            int right = ((want - machine.currSymbols[k]) % l + l) % l;
            string button = right <= l / 2 ? "Right Button" : "Left Button";
            for (int i = 0; i < l && machine.currSymbols[k] != want; i++)
            {
                if (Route.Here != "Camera Task VI Symbol Lock") p.Tap("Task VI Lock", past: "Task VI Group");
                var target = Utils.FindGo("Glass Row" + (k + 1) + "/" + button) ?? throw new Stuck($"no glass row {k + 1} {button}");
                var at = Sight.Aim(Sight.Pixels(target, past: "Task VI Group")) ?? throw new Stuck($"glass row {k + 1} {button} cannot be seen");
                p.Press(at, $"pressed glass row {k + 1} {button}");
            }
        }
    }

    const string BoardII =
        "00D 01L 02L 10D 00D 01L 03L 02L 13U 22R 12D 11R 10R 00D 23R 22R 12D 01L 03L 24U 14U 23R 22R 24U 23R 02D 00R 10U " +
        "11L 21U 01R 11U 12L 14L 24U 33U 31R 30R 20D 10D 32R 31R 30R 20D 11L";

    const string BoardVII =
        "56D 36D 05R 06R 02L 03L 16D 14U 04R 07D 17D 05R 02R 03R 12U 04D 02R 11R 12U 14R 03R 02R 30U 50U 20U 40U 52L 51L " +
        "72U 73L 72L 75L 74L 55D 71L 62U 73U 65L 63L 64L 66L 65L 46D 56D 01R 10U 30U 50U 40U 70U 60U 62L 63L 64L 66L 61L " +
        "62L 63L 65L 26D 15D 27D 36D 25R 37D 26D 06D 46D 47D 04R 36D 03R 16D 02D 05R 12D 04R 00R 01R 20U 10U 30U 20U 50U " +
        "40U 60U 50U 61U 51U 62L 64L 61L 63L 56D 57D 46D 26D 56L 36D 06D 16D 05R 02R 00R 10U 30U 40U 41U 60U 62L 66L 65L " +
        "55D 67D 46D 26D 06D 16R 03R 04R 01R 02R 00R 01R 20U 30U 31U 50U 61L 10U 20U 21U 40U 60U 52D 62D 64L 72L 63L 65D " +
        "75L 62U 56L 74L 55D 65L 36D 46D 17D 27D 56D 37D 05D 15R 03R 16D 04R 02R 03R 22U 12R 11R 12U 30U 50U 05R 04R 13R " +
        "02R 00R 10U 20U 40U";
}
