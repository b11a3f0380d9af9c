using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>A continue replays each check-point into a freshly loaded scene.</summary>
public class Chapter1ReplayTests : Chapter1Walk
{
    /// <summary>
    /// What a continue cannot know: the top and bottom drawers and the dials live in their puzzles, the middle
    /// drawer comes back shut, and a door shut again from the corridor comes back open.
    /// </summary>
    static readonly string[] Unsaved =
    [
        "Dresser Drawer1", "Dresser Drawer2", "Dresser Drawer3", "Safe Dial1", "Safe Dial2", "Safe Dial3", "stateMiddle",
        "Door Hinge", "doorState",
    ];

    [Theory, InlineData(false), InlineData(true)]
    public void Quitting_at_the_elevator_and_continuing_shows_the_scene_as_it_was_left(bool realScene)
    {
        if (realScene)
        {
            // The real scene's dresser is taken as done, from a save.
            Boot(realScene: true);
            GameState.SetCheckList(0, 1, 1, silent: true);
            Start(restore: true);
            TakeTableCode();
            OpenScrewedBox();
            ReadNoteUnderUv();
            CutWallpaperAndMendWire();
            PlaySafeToElevator();
        }
        else PlayToElevator();
        var played = Snapshot();

        Boot(realScene: realScene);
        Start(restore: true);
        Wait(3.5f); // the safe door swings open again as the chapter continues

        Assert.Equal("Camera Center2", At);
        var replayed = Snapshot();
        var differ = played.Keys.Union(replayed.Keys)
            .Where(k => played.GetValueOrDefault(k) != replayed.GetValueOrDefault(k) && !Unsaved.Contains(k))
            .Select(k => $"{k}: played {played.GetValueOrDefault(k)}, replayed {replayed.GetValueOrDefault(k)}");
        Assert.Empty(differ);
        Assert.Empty(Errors());
    }

    /// <summary>Saves as a play writes them, one check-point more each time, in the order the walk reaches them.</summary>
    public static TheoryData<int, bool> Reached()
    {
        var data = new TheoryData<int, bool>();
        foreach (bool realScene in (bool[])[false, true])
            foreach (int slot in Order) data.Add(slot, realScene);
        return data;
    }

    static readonly int[] Order = [2, 17, 1, 18, 0, 3, 4, 5, 19, 6];

    [Theory, MemberData(nameof(Reached))]
    public void Each_check_point_poses_its_puzzle_solved(int slot, bool realScene)
    {
        Boot(realScene: realScene);
        var saved = Order[..(Array.IndexOf(Order, slot) + 1)];
        foreach (var s in saved) GameState.SetCheckList(0, s, 1, silent: true);
        Start(restore: true);
        Wait(3.5f);

        switch (slot)
        {
            case 0:
                Assert.True(Inventory.Used("Table Code"));
                Assert.True(Shown("Used Table Code"));
                Assert.Equal(101, Go("Used Table Code").LocalPosition.Y, 3);
                break;
            case 1:
                Assert.True(Inventory.Unused("Box Cutter") && Inventory.Unused("Screwdriver") && Inventory.Used("Door Handle"));
                Assert.False(Shown("Door Handle") || Shown("Door Handle Screw"));
                Assert.True(Shown("Used Door Handle"));
                Assert.Equal(("unscrewed", "close"), (Globals.doorHandleState, Globals.stateMiddle));
                break;
            case 2:
                Assert.All(Enumerable.Range(1, 4), i => Assert.False(Shown("Box Screw" + i)));
                Assert.Equal(25, Go("Box Cover").LocalPosition.Z, 3);
                Assert.Equal("open", Globals.boxState);
                Assert.True(Inventory.Unused("Screwdriver"));
                break;
            case 3:
                Assert.Equal("fixed", Globals.electricBoxState);
                Assert.True(Shown("Wire Fixed") && !Shown("Wire Broken") && !Shown("Door Eyelet Hider") && !Shown("Wallpaper Piece Object"));
                Assert.True(Inventory.Used("Box Cutter") && Inventory.Used("Duct Tape"));
                // The photo was spent on the wallpaper: it is not lying behind the safe again.
                Assert.True(Inventory.Used("Polaroid") && !Inventory.Unused("Polaroid"));
                Assert.False(Shown("Polaroid"));
                break;
            case 4:
                Assert.Equal("open", Globals.safeState);
                Assert.Equal(130, Go("Safe Door").LocalEulerAngles.Y, 1); // -90 - 140, read back in 0..360
                Assert.True(Inventory.Unused("Hammer"));
                break;
            case 5:
                Assert.Equal("Camera Center2", At);
                Assert.Equal("open", Globals.doorState);
                Assert.True(Shown("Door Lock Ruined") && !Shown("Door Lock"));
                Assert.True(Inventory.Used("Hammer"));
                Assert.Equal(250, Go("Door Hinge").LocalEulerAngles.Y, 1);
                break;
            case 6:
                Assert.Equal("Camera Center2", At);
                Assert.Equal((-56f, 146f), (Go("Elevator Door Left").LocalPosition.X, Go("Elevator Door Right").LocalPosition.X));
                Assert.True(Inventory.Used("Paper Piece"));
                break;
            default:
                Assert.False(Shown("Joker" + (slot - 16)));
                break;
        }
        Assert.Equal(saved.Contains(5) || saved.Contains(6) ? "Camera Center2" : "Camera Center", At);
        Assert.Empty(Errors());
    }

    /// <summary>What a player can see of the chapter: objects shown and where, the puzzle states, the bag.</summary>
    static Dictionary<string, string> Snapshot()
    {
        var shot = new Dictionary<string, string>();
        var chapter = World.Current.Scenes.Single(s => s.BuildIndex == 1);
        foreach (var o in chapter.All().Where(o => o.Get<Camera>() == null))
            shot[o.Name] = o.ActiveInHierarchy ? $"shown at {Round(o.LocalPosition)} turned {Round(o.LocalEulerAngles)}" : "hidden";
        shot["safeState"] = Globals.safeState;
        shot["doorState"] = Globals.doorState;
        shot["boxState"] = Globals.boxState;
        shot["doorHandleState"] = Globals.doorHandleState;
        shot["stateMiddle"] = Globals.stateMiddle;
        shot["electricBoxState"] = Globals.electricBoxState;
        foreach (var item in Inventory.items.Where(i => i.active || i.used))
            shot["item " + item.name] = (item.active ? "held" : "") + (item.used ? "used" : "");
        return shot;
    }

    static string Round(Vector3 v) => $"({v.X:0.0}, {v.Y:0.0}, {v.Z:0.0})";
}
