using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Input;
using Brennix.Game.Chapters.Six;
using Brennix.Game.Progress;
using Brennix.Playtest.Playing;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Walkthroughs;

/// <summary>
/// The crane yard, as a player solves it: the desk's tools and the loose button, the peg board, the power, the
/// cabin's door and card, the crane to B20 and C1 for the key across the gap, the lift's panel and the ride down,
/// the cabinet's binocular and card, the container's lock and card, the ten boards on both sides, the exit machine.
/// Every goal finds its own way there from wherever the last one left the player.
/// </summary>
sealed class Chapter6 : IWalkthrough
{
    public int Chapter => 6;

    static int Slot(int slot) => GameState.GetCheckListItem(5, slot);
    static bool Done(int slot) => Slot(slot) == 1;
    static bool Ever(string item) => Inventory.EverPicked(item);
    static string Lift => Globals.industrialElevatorState;

    /// <summary>The board swipes, shortest first found: U towards row 0, D towards row 4, L towards column 0, R towards column 4.</summary>
    static readonly string[] Swipes =
        ["DDR", "UURU", "DDDRDLU", "LLDRULRUUD", "UUUDLLLLR", "DR", "LDLDRU", "DLDLUR", "DRULDRRRDRLUUD", "UUURRLURDL"];

    /// <summary>The exit machine's pairs, symbol 1 to 5, as the yard's clues give them.</summary>
    static readonly int[] Code = [1, 3, 4, 3, 3, 7, 1, 8, 3, 4];

    public IEnumerable<Goal> Goals(Player p)
    {
        var go = new Route(p, chapter: 6);
        var yard = new Yard(p, go);
        yield return new("Screwdriver", () => Done(0), () =>
        {
            p.Wait(1.5f);
            yard.To("Camera Center5");
            p.Tap("Work Desk");
            p.Tap("Screwdriver");
            p.Tap("Screwdriver");
        });
        yield return new("Fuse box", () => Done(1), () =>
        {
            yard.To("Camera Center5");
            p.Tap("Fuse Box Group");
            p.Tap("Fuse Box Group");
        });
        yield return new("Loose button out of the cabin's panel", () => Ever("Loose Puzzle Button") || Done(7), () =>
        {
            yard.To("Camera Crane Cabin");
            p.Tap("Crane Cabin Opener Group");
            p.Tap("Clock Puzzle Button Place2", past: "Crane Cabin Opener Group");
        });
        yield return new("Peg board", () => Done(7), () => PegBoard(p, yard));
        yield return new("Lever found", () => Done(2), () =>
        {
            yard.To("Camera Center");
            p.Tap("Lost Lever Group");
            p.Tap("Main Electric Lever", past: "Lost Lever Group");
        });
        yield return new("Lever in the box", () => Done(3), () =>
        {
            yard.To("Camera Center5");
            p.Tap("Main Electric Box Group");
            yard.Select("Main Electric Lever");
            p.Tap("Main Electric Box Group");
        });
        // Page 2's devices, smallest current first, stand top to bottom as fan, lamp, hook, bell, plug: 4, 5, 2, 3, 1.
        yield return new("Power", () => Done(4), () =>
        {
            yard.To("Camera Center5");
            p.Tap("Main Electric Box Group");
            p.Tap("Main Electric Button1", past: "Main Electric Box Group");
            foreach (int b in new[] { 4, 5, 2, 3, 1 }) p.Tap("Main Electric Button" + b, past: "Main Electric Box Group");
            p.Tap("Used Main Electric Lever", past: "Main Electric Box Group");
            p.Settle();
        });
        // The clock under the table: 6, 12, 9, 3, 12, 6 are bottom, top, left, right, top, bottom read backwards.
        yield return new("Cabin door panel", () => Done(8), () =>
        {
            yard.To("Camera Crane Cabin");
            p.Tap("Crane Cabin Opener Group");
            yard.Select("Loose Puzzle Button");
            p.Tap("Clock Puzzle Button Place2", past: "Crane Cabin Opener Group");
            yard.Select("Missing Puzzle Button");
            p.Tap("Clock Puzzle Button Place4", past: "Crane Cabin Opener Group");
            foreach (int b in new[] { 3, 1, 4, 2, 1, 3 })
                p.Tap(b is 2 or 4 ? "Clock Puzzle Button Place" + b : "Clock Puzzle Button" + b, past: "Crane Cabin Opener Group");
        });
        yield return new("Card 1", () => Done(17), () =>
        {
            if (Globals.cabinDoorState == "closed" && Route.Here != "Camera Center2")
            {
                yard.To("Camera Crane Cabin");
                p.Tap("Crane Cabin Opener Group");
                p.Tap("Crane Cabin Open Button", past: "Crane Cabin Opener Group");
                p.Settle();
            }
            yard.Cabin();
            if (Globals.cabinDoorState == "open")
            {
                p.Tap("Crane Cabin Opener2 Group");
                p.Tap("Crane Cabin Close Button2", past: "Crane Cabin Opener2 Group");
            }
            p.Tap("Joker1", past: "Crane Cabin Leave");
            p.Tap("Joker1", past: "Crane Cabin Leave");
            go.Back();
            p.Tap("Crane Cabin Opener2 Group");
            p.Tap("Crane Cabin Open Button2", past: "Crane Cabin Opener2 Group");
        });
        // The cabin's note reads FREIGHT B20.
        yield return new("Container found at B20", () => Done(10), () =>
        {
            yard.Crane(lane: 1, level: 19);
            // The move ends with the view back in the cabin.
            if (Route.Here == "Camera Center2") p.Tap("Crane Cabin Panel Group");
            p.Tap("Crane Cabin Magnet Button", past: "Crane Cabin Panel Group");
            p.Wait(1.5f);
            p.Settle();
        });
        yield return new("Lock key from across the gap", () => Slot(11) >= 1, () =>
        {
            yard.Crane(lane: 2, level: 0);
            yard.To("Camera Center9");
            p.Tap("Photo Frame2 Group");
            p.Tap("Container Lock Key", past: "Photo Frame2 Group");
            p.Tap("Container Lock Key", past: "Photo Frame2 Group");
        });
        yield return new("Lift panel open", () => Done(5), () =>
        {
            yard.To("Camera Industrial Elevator Outside");
            p.Tap("Industrial Elevator Control Panel Group");
            for (int k = 1; k <= 4; k++)
            {
                if (Utils.FindActive("Control Panel Screw" + k) == null) continue;
                yard.Select("Screwdriver");
                p.Tap("Control Panel Screw" + k, past: "Industrial Elevator Control Panel Group");
            }
            p.Settle();
        });
        // Page 8's chain of 13 kW from the left leads to the right ones, with the board's contacts counted from 0.
        yield return new("Fuses", () => Done(6), () =>
        {
            yard.To("Camera Industrial Elevator Outside");
            p.Tap("Industrial Elevator Control Panel Group");
            foreach (var f in ClickIndustrialElevatorControlPanel.Solution)
            {
                var centre = ClickIndustrialElevatorControlPanel.Centre(f.x1, f.y1, f.x1 == f.x2);
                yard.Select("Fuse Box");
                yard.TapAt("Control Panel Base", new Vector3(centre.X, centre.Y, Utils.FindGo("Control Panel Base")!.Position.Z));
            }
            p.Settle();
        });
        yield return new("Lift called", () => Lift is not ("off" or "on" or "fused") || Done(9), () =>
        {
            yard.To("Camera Industrial Elevator Outside");
            p.Tap("Industrial Elevator Control Panel Group");
            p.Tap("Control Panel Button", past: "Industrial Elevator Control Panel Group");
            p.Settle();
        });
        yield return new("Lift open", () => Done(9), () =>
        {
            yard.To("Camera Industrial Elevator Outside");
            p.Tap("Industrial Elevator Door Group");
            p.Settle();
        });
        yield return new("Container at D13", () => Slot(11) == 2 || Slot(13) == 3 + 100 * 12, () => yard.Crane(lane: 3, level: 12));
        yield return new("Binocular", () => Done(12), () => Cabinet(p, yard, door: 9, then: () => p.Tap("Binocular", past: "Hollow Cabinet")));
        yield return new("Card 3", () => Done(19), () => Cabinet(p, yard, door: 3, then: () =>
        {
            p.Tap("Joker3", past: "Hollow Cabinet");
            p.Tap("Joker3", past: "Hollow Cabinet");
        }));
        yield return new("Container unlocked", () => Slot(11) == 2, () =>
        {
            yard.To("Camera Center6");
            p.Tap("Container Group");
            p.Tap("Container Lock", past: "Container Group");
            yard.Select("Container Lock Key");
            p.Tap("Container Group");
            p.Settle();
        });
        yield return new("Card 2", () => Done(18), () =>
        {
            yard.Crane(lane: 3, level: 11);
            yard.To("Camera Center6");
            p.Tap("Joker2", past: "Container Group");
            p.Tap("Joker2", past: "Container Group");
        });
        for (int n = 1; n <= 10; n++)
        {
            int board = n;
            yield return new("Board " + board, () => Slot(14) >= board, () =>
            {
                if (board <= 5 && Route.Here != "Camera Center7" && !Board(Route.Here)) yard.Crane(lane: 3, level: 13);
                if (board > 5 && Route.Here != "Camera Center9" && !Board(Route.Here)) yard.Crane(lane: 2, level: 0);
                yard.To(board <= 5 ? "Camera Center7" : "Camera Center9");
                p.Tap("Circuit Level" + board);
                foreach (char c in Swipes[board - 1]) yard.Swipe("Circuit Level" + board, c);
                p.Wait(2.5f);
                p.Settle();
                go.Back();
            });
        }
        // The machine, once unlocked, opens the temple door and the chapter ends through it; after a continue with
        // the machine already unlocked, the door is tapped instead.
        yield return new("Exit machine and the temple door", () => GameState.state.levels[6].state != GameState.LOCKED, () =>
        {
            if (Globals.exitMachineState != "unlocked") ExitMachine(p, yard, go);
            if (GameState.state.levels[6].state != GameState.LOCKED) return;
            if (Route.Here != "Camera Tibetan Door")
            {
                yard.To("Camera Center10");
                p.Tap("Tibetan Door");
            }
            p.Tap("Tibetan Door");
            p.Settle();
        });
    }

    static bool Board(string view) => view.StartsWith("Camera Circuit Level", StringComparison.Ordinal);

    /// <summary>The five symbols in turn, each pair of knobs turned round to the digits its clues give.</summary>
    static void ExitMachine(Player p, Yard yard, Route go)
    {
        yard.To("Camera Center10");
        p.Tap("Exit Machine Group");
        var machine = Utils.FindGo("Exit Machine Group")!.Get<ClickExitMachine>()!;
        for (int s = 0; s < 5 && Globals.exitMachineState != "unlocked"; s++)
        {
            string symbol = "Symbol Button" + (s + 1);
            if (Route.Here is not "Camera Exit Machine" && !Route.Here.StartsWith("Camera Symbol Button", StringComparison.Ordinal)) go.Back();
            p.Tap(symbol, past: "Exit Machine Group");
            p.Tap(symbol, past: "Exit Machine Group");
            for (int k = 0; k < 2; k++)
                for (int turns = 0; turns < 10 && machine.values[2 * s + k] != Code[2 * s + k] && Globals.exitMachineState != "unlocked"; turns++)
                    p.Tap("Symbol Knob" + (k + 1), past: "Exit Machine Group");
            if (Globals.exitMachineState != "unlocked") go.Back();
        }
        p.Settle();
    }

    /// <summary>Two pins from their spare places; pin 1 high on the left of the pegs; the loose button dropped in and both taken from the tray.</summary>
    static void PegBoard(Player p, Yard yard)
    {
        yard.To("Camera Center5");
        p.Tap("Gravity Game Group");
        for (int n = 1; n <= 2; n++)
            if (Utils.FindActive("Spare Game Pin" + n) != null) p.Tap("Spare Game Pin" + n, past: "Gravity Game Group");
        yard.Select("Game Pin1");
        var cell = ClickGravityGame.CellCentre(5, 5);
        var board = Utils.FindGo("Gravity Game Group")!;
        float plane = board.TransformPoint(new Vector3(-8.84f, 0, 0)).X;
        yard.TapAt("Gravity Game Group", new Vector3(plane, cell.Y, cell.X));
        yard.Select("Loose Puzzle Button");
        p.Tap("Game Entry Slot", past: "Gravity Game Group");
        p.Wait(8);
        p.Settle();
        foreach (var button in new[] { "Used Missing Puzzle Button", "Used Loose Puzzle Button" })
            if (Utils.FindActive(button) is { } b && b.LocalPosition.Z > 24.5f) p.Tap(button, past: "Gravity Game Group");
    }

    /// <summary>From the lower yard: a cabinet door opened in its section's close look, then what lies behind it.</summary>
    static void Cabinet(Player p, Yard yard, int door, Action then)
    {
        yard.To("Camera Center6");
        p.Tap("Hollow Cabinet");
        string name = "Cabinet Door" + door;
        p.Tap(name, past: "Hollow Cabinet");
        var swing = Utils.FindGo(name)!.Get<ClickHollowCabinetDoor>()!;
        if (!swing.doorOpened) p.Tap(name, past: "Hollow Cabinet");
        then();
    }

    /// <summary>
    /// Getting about the yard as a player does: the back button out of close looks, the walks between hubs as they
    /// open (the upper bridge only with the container at C1, the lower at D14, the lift's doors at its floor), the
    /// crane from its cabin and the lift between the floors.
    /// </summary>
    internal sealed class Yard(Player p, Route go)
    {
        static string Cell => Globals.containerState == "found" ? Globals.containerPosition : "";
        static bool DoorOpen => Globals.cabinDoorState == "open";

        (string From, string To, string Through, Func<bool> Open)[] Walks =>
        [
            ("Camera Center5", "Camera Center", "Upper Bridge Start", () => true),
            ("Camera Center", "Camera Center5", "Work Room Way", () => true),
            ("Camera Center", "Camera Crane Cabin", "Crane Cabin Group", () => true),
            ("Camera Crane Cabin", "Camera Center", "Upper Bridge Start", () => true),
            ("Camera Crane Cabin", "Camera Center5", "Work Room Way", () => true),
            ("Camera Crane Cabin", "Camera Center2", "Crane Cabin Group", () => DoorOpen),
            ("Camera Center2", "Camera Crane Cabin", "Crane Cabin Leave", () => DoorOpen),
            ("Camera Center", "Camera Industrial Elevator Outside", "Industrial Elevator Outside", () => true),
            ("Camera Industrial Elevator Outside", "Camera Center", "Upper Bridge Start", () => true),
            ("Camera Industrial Elevator Outside", "Camera Center3", "Industrial Elevator Door Group", () => Lift == "upstairsopen"),
            ("Camera Center3", "Camera Industrial Elevator Outside", "Industrial Elevator Door Group", () => Lift == "upstairsopen"),
            ("Camera Center4", "Camera Industrial Elevator Outside", "Industrial Elevator Door Group", () => Lift == "upstairsopen"),
            ("Camera Industrial Elevator Outside2", "Camera Center4", "Industrial Elevator Door2 Group", () => Lift == "downstairs"),
            ("Camera Center3", "Camera Industrial Elevator Outside2", "Industrial Elevator Door2 Group", () => Lift == "downstairs"),
            ("Camera Center4", "Camera Industrial Elevator Outside2", "Industrial Elevator Door2 Group", () => Lift == "downstairs"),
            ("Camera Industrial Elevator Outside2", "Camera Center6", "Lower Bridge Start", () => true),
            ("Camera Center6", "Camera Industrial Elevator Outside2", "Industrial Elevator Outside2", () => true),
            ("Camera Hollow Cabinet", "Camera Center6", "Lower Bridge Start", () => true),
            ("Camera Center6", "Camera Center7", "Lower Bridge End", () => Cell == "D14"),
            ("Camera Center7", "Camera Center6", "Lower Bridge Start", () => true),
            ("Camera Center11", "Camera Center6", "Lower Bridge Start", () => true),
            ("Camera Center", "Camera Center8", "Upper Bridge Way", () => Cell == "C1"),
            ("Camera Center8", "Camera Center", "Upper Bridge Way Back", () => Cell == "C1"),
            ("Camera Center8", "Camera Center9", "Far Walk", () => true),
            ("Camera Center9", "Camera Center8", "Upper Bridge End", () => true),
            ("Camera Center8", "Camera Center10", "Exit Room", () => true),
            ("Camera Center10", "Camera Center8", "Exit Room Way", () => true),
        ];

        string[] Hubs => Walks.Select(w => w.From).Distinct().ToArray();

        /// <summary>The floor a hub stands on: the lift's cabin counts as where the cabin is.</summary>
        static bool Lower(string hub) => hub is "Camera Industrial Elevator Outside2" or "Camera Center6" or "Camera Center7"
            or "Camera Center11" or "Camera Hollow Cabinet" || hub is "Camera Center3" or "Camera Center4" && Lift == "downstairs";

        /// <summary>Backs out to a hub, then walks, riding the lift when the place is on the other floor.</summary>
        public void To(string hub)
        {
            Out();
            if (Lower(Route.Here) != Lower(hub)) Ride(down: Lower(hub));
            var path = Path(Route.Here, hub) ?? throw new Stuck($"no way from \"{Route.Here}\" to \"{hub}\"");
            foreach (var through in path) p.Tap(through);
            if (Route.Here != hub) throw new Stuck($"walking to \"{hub}\" ended at \"{Route.Here}\"");
        }

        /// <summary>
        /// Stands at a hub as a player gets there, first setting up what that hub needs: the container at D14 for the
        /// lower bridge's far end, at C1 for the upper bridge and beyond it, at D13 with its doors swung open for its
        /// inside; the lift at the upper floor for its cabin there, at the lower for its cabin below; the cabin's door
        /// opened for the crane cabin's inside.
        /// </summary>
        public void Stand(string hub)
        {
            switch (hub)
            {
                case "Camera Center7":
                    Crane(lane: 3, level: 13);
                    break;
                case "Camera Center8" or "Camera Center9" or "Camera Center10":
                    Crane(lane: 2, level: 0);
                    break;
                case "Camera Center11":
                    Crane(lane: 3, level: 12);
                    To("Camera Center6");
                    for (int i = 0; i < 2 && Route.Here != hub; i++)
                    {
                        p.Tap("Container Group");
                        p.Settle();
                    }
                    if (Route.Here != hub) throw new Stuck($"the container's inside did not open from \"Camera Center6\": at \"{Route.Here}\"");
                    return;
                case "Camera Center2":
                    Cabin();
                    return;
                case "Camera Center3" when Lift == "downstairs":
                    Out();
                    Ride(down: false);
                    break;
                case "Camera Center4" when Lift != "downstairs":
                    Out();
                    Ride(down: true);
                    break;
            }
            To(hub);
        }

        void Out()
        {
            for (int i = 0; i < 8 && !Hubs.Contains(Route.Here); i++) go.Back();
            if (!Hubs.Contains(Route.Here)) throw new Stuck($"back never led to a hub from \"{Route.Here}\"");
        }

        /// <summary>The taps of the shortest walk between two hubs, through the walks open now.</summary>
        List<string>? Path(string from, string to)
        {
            var back = new Dictionary<string, (string From, string Through)>();
            var queue = new Queue<string>([from]);
            var seen = new HashSet<string> { from };
            while (queue.Count > 0)
            {
                var here = queue.Dequeue();
                if (here == to)
                {
                    var taps = new List<string>();
                    for (var at = to; at != from; at = back[at].From) taps.Insert(0, back[at].Through);
                    return taps;
                }
                foreach (var w in Walks.Where(w => w.From == here && w.Open() && seen.Add(w.To)))
                {
                    back[w.To] = (here, w.Through);
                    queue.Enqueue(w.To);
                }
            }
            return null;
        }

        /// <summary>An item chosen by its button, once the bag has stopped moving: a button pressed while it slides is not taken.</summary>
        public void Select(string item)
        {
            for (int i = 0; i < 3 && !Inventory.IsSelected(item); i++)
            {
                for (int f = 0; f < 300 && MoveObject.IsAnyMoved(); f++) p.Wait(1 / 60f);
                go.Select(item);
            }
            if (!Inventory.IsSelected(item)) throw new Stuck($"\"{item}\" could not be chosen");
        }

        /// <summary>Into the cabin, opening its door from the outside panel first when it is shut, as after a continue.</summary>
        public void Cabin()
        {
            if (!DoorOpen && Route.Here != "Camera Center2")
            {
                To("Camera Crane Cabin");
                p.Tap("Crane Cabin Opener Group");
                p.Tap("Crane Cabin Open Button", past: "Crane Cabin Opener Group");
                p.Settle();
            }
            To("Camera Center2");
        }

        /// <summary>Down or up in the lift, from its door on this floor.</summary>
        void Ride(bool down)
        {
            To(down ? "Camera Center3" : "Camera Center4");
            p.Tap("Industrial Elevator Buttons");
            p.Tap(down ? "Elevator Down Button" : "Elevator Up Button", past: "Industrial Elevator Buttons");
            p.Settle();
            if (Lift != (down ? "downstairs" : "upstairsopen")) throw new Stuck($"the lift did not arrive: \"{Lift}\"");
        }

        /// <summary>From the cabin's panel: a lane button, the knob turned to the level, and start.</summary>
        public void Crane(int lane, int level)
        {
            if (Globals.containerPosition == ClickCraneCabinPanel.Cell(lane, level)) return;
            Cabin();
            p.Tap("Crane Cabin Panel Group");
            var panel = Utils.FindGo("Crane Cabin Panel Group")!.Get<ClickCraneCabinPanel>()!;
            if (panel.destinationLane != lane) p.Tap("Crane Cabin Lane Button" + (lane + 1), past: "Crane Cabin Panel Group");
            for (int i = 0; i < 20 && panel.destinationLevel != level; i++) p.Tap("Crane Cabin Level Knob", past: "Crane Cabin Panel Group");
            p.Tap("Crane Cabin Start Button", past: "Crane Cabin Panel Group");
            p.Settle();
            if (Globals.containerPosition != ClickCraneCabinPanel.Cell(lane, level))
                throw new Stuck($"the crane stopped at {Globals.containerPosition}");
        }

        /// <summary>Taps where a world point shows, when the thing of this name is what the pointer meets there.</summary>
        public void TapAt(string name, Vector3 world)
        {
            p.Settle();
            var camera = Camera.Main ?? throw new Stuck("no camera");
            var s = camera.WorldToScreen(world, Screen.Size);
            var pixel = new Vector2(s.X, s.Y);
            if (s.Z <= 0 || pixel.X < 0 || pixel.Y < 0 || pixel.X > Screen.Width || pixel.Y > Screen.Height)
                throw new Stuck($"{world} of \"{name}\" is off the screen at {Route.Here}");
            if (new Rays().Nearest(camera.ScreenRay(pixel, Screen.Size)) is not { } hit || hit.GameObject.Name != name && !Sight.Owns(Utils.FindGo(name)!, hit))
                throw new Stuck($"{world} of \"{name}\" cannot be seen from {Route.Here}");
            p.Press(pixel, $"tapped \"{name}\" at <{pixel.X:F0}, {pixel.Y:F0}> from {Route.Here}");
        }

        (string Board, string View, Vector2 At)? aimed;

        /// <summary>
        /// A swipe across a board, starting where it shows best. The board and its view stand still while it is
        /// played, so where it shows is looked for once a board and view, not again for every swipe.
        /// </summary>
        public void Swipe(string board, char direction)
        {
            p.Settle();
            var target = Utils.FindGo(board) ?? throw new Stuck($"no \"{board}\"");
            if (aimed is not { } a || a.Board != board || a.View != Route.Here)
                aimed = (board, Route.Here, Sight.Aim(Sight.Pixels(target)) ?? throw new Stuck($"\"{board}\" cannot be seen from {Route.Here}"));
            var from = aimed.Value.At;
            var by = direction switch
            {
                'U' => new Vector2(0, 60),
                'D' => new Vector2(0, -60),
                'L' => new Vector2(-60, 0),
                _ => new Vector2(60, 0),
            };
            p.Drag(from, from + by);
        }
    }
}
