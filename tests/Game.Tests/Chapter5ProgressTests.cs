/*
 * Plays chapter 5 through the rig and checks its camera table, its continues and its last puzzle.
 * The table tests need no running game: they compare the rows with each other and with camera
 * names scanned out of the chapter's source. The others call Enter first, which boots the chapter
 * and sets the given check-points, then cut to a view, tap or select, and read the outcome from
 * Globals, GameState, Inventory and Message. That state is shared and static, so a test depends on
 * its own Enter to set the stage.
 */
using System.Text.RegularExpressions;
using Brennix.Game.Chapters.Five;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The chapter's frame: its viewpoints, a continue from its check-points, what back undoes, and the stairwell's end.</summary>
public partial class Chapter5ProgressTests : Chapter5Rig
{
    /// <summary>
    /// The order matters as well as the content, since the first test reads rows 0 and 13 by
    /// position.
    /// </summary>
    static readonly CameraSettings[] Rows = new Chapter5().Rows();

    [Fact]
    public void Every_row_is_named_once_and_every_way_back_is_a_row()
    {
        Assert.Equal(49, Rows.Length);
        Assert.Equal("Camera Inventory", Rows[0].name);
        Assert.Equal(Rows.Length, Rows.Select(r => r.name).Distinct().Count());
        // "back" and "leaveInventory" are commands rather than views, so they are exempt from
        // having a row; a null backName marks a hub and is checked below.
        Assert.All(Rows.Where(r => r.backName is { } b && b != "back" && b != "leaveInventory"),
            r => Assert.Contains(Rows, other => other.name == r.backName));
        var hubs = Rows.Where(r => r.backName == null).Select(r => r.name).Order();
        Assert.Equal(["Camera Center", "Camera Center2", "Camera Stairs Center", "Camera Stairs Center2", "Camera Stairs Center3"], hubs);
        Assert.False(Rows.Single(r => r.name == "Camera Center2").restore);
        Assert.Equal(("Camera Center2", 3f), (Rows[13].backName, Rows[13].backTime));
    }

    /// <summary>
    /// Group 1 captures the camera name. The lookahead drops a literal followed by a plus sign,
    /// because it is only the front of a name: Glide("Camera Stairs Center") is captured,
    /// Glide("Camera Small Drawer" + n) is not.
    /// </summary>
    [GeneratedRegex(@"(?:\bGlide\(|MoveCamera\.Start\()""(Camera [^""]+)""(?!\s*\+)")]
    private static partial Regex Stop();

    /// <summary>Every glide of the chapter's rules ends at a row, or at a view the rules move on from by themselves.</summary>
    [Fact]
    public void Every_viewpoint_one_can_stop_at_has_a_row()
    {
        // Climbs from the test's output folder to the first ancestor that holds the sources. With
        // no such ancestor dir becomes null and the loop throws, so this test must run inside the
        // source tree.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(dir!.FullName, "src/Game/chapters"))) dir = dir.Parent;
        var stops = Directory.EnumerateFiles(Path.Combine(dir.FullName, "src/Game/chapters/5"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains("/scene/"))
            .SelectMany(f => Stop().Matches(File.ReadAllText(f)).Select(m => m.Groups[1].Value))
            .Where(v => v != "").Distinct().Except(Chapter5.PassedThrough).ToList();
        // Guards the next assertion, which would pass on an empty list if the pattern or the
        // folder stopped matching.
        Assert.True(stops.Count > 30, "the scan found only " + stops.Count + " viewpoints");
        Assert.DoesNotContain(stops, v => !Rows.Any(r => r.name == v));
    }

    [Fact]
    public void A_continue_in_the_office_rebuilds_the_inventory_and_the_furniture()
    {
        Enter(0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 17);
        Assert.Equal("Camera Center", At);
        Assert.True(Inventory.Unused("Crowbar"));
        Assert.All(["Solving Grid", "Weight3", "Small Drawer2 Key", "Tape Reel"], item => Assert.True(Inventory.Used(item), item));
        Assert.All(["Used Solving Grid", "Used Small Drawer2 Key", "Slot1 Weight8", "Slot2 Weight3", "Slot3 Weight9", "Slot4 Weight5"], o => Assert.True(Shown(o), o));
        Assert.Equal(90, Go("Vent Bars Axis").LocalEulerAngles.Z, 1);
        Assert.Equal(("solved", 0), (Go("Balance Group").Get<ClickBalance>()!.balanceState, Go("Balance Group").Get<ClickBalance>()!.GetSum()));
        Assert.Equal(("closed", "loaded"), (Globals.smallDrawersState[2], Globals.tapeUnitStatus));
        Assert.False(Go("Joker1").ActiveSelf);
        Assert.Empty(Errors());
    }

    [Fact]
    public void A_continue_with_the_jack_built_starts_on_the_top_landing_with_the_door_shut_behind()
    {
        // Slot 16 is the check-point that assembling the jack sets, so both parts come back used
        // and the whole jack unused.
        Enter(0, 5, 10, 11, 12, 13, 14, 15, 16);
        Assert.Equal("Camera Stairs Center3", At);
        Assert.True(Inventory.Unused("Car Jack") && Inventory.Unused("Beam") && Inventory.Unused("Crowbar"));
        Assert.True(Inventory.Used("Car Jack Part1") && Inventory.Used("Car Jack Part2") && Inventory.Used("Chipcard"));
        Assert.Equal(("open", 0f), (Globals.cardReaderStatus, Go("Exit Door Axis").LocalEulerAngles.Z));
    }

    [Fact]
    public void The_terminals_card_alone_hides_nothing_and_starts_in_the_office()
    {
        // Even a single slot makes Enter start as a continue, so this goes through the restore
        // path and not a fresh start.
        Enter(18);
        Assert.Equal("Camera Center", At);
        Assert.True(Go("Joker1").ActiveSelf && Go("Joker3").ActiveSelf);
    }

    [Theory]
    [InlineData("Camera Small Drawer3", false)]
    [InlineData("Camera Small Drawer4", true)]
    public void Back_from_a_small_drawer_shuts_it_only_when_it_is_open(string view, bool open)
    {
        Enter(0);
        // Only the state is set; the drawer itself is not moved. Shutting it therefore carries it
        // 25 below the x it started from, which is what the last assertion expects.
        Globals.smallDrawersState[3] = "open";
        Cut(view);
        float x = Go("Small Drawer3").LocalPosition.X;
        Back();
        Wait(1.1f);
        Assert.Equal(open ? "open" : "closed", Globals.smallDrawersState[3]);
        Assert.Equal(open ? x : x - 25, Go("Small Drawer3").LocalPosition.X, 2);
    }

    [Fact]
    public void The_door_opens_to_the_open_reader_only_and_leads_down_into_the_stairwell()
    {
        Enter(0);
        Cut("Camera Exit Door");
        Tap("Exit Door");
        Assert.Equal("The door is locked.", Message);
        // Enters again as a continue, this time with the check-points that leave the card reader
        // open.
        Enter(0, 5, 10, 11, 12);
        Cut("Camera Exit Door");
        Tap("Exit Door");
        Assert.Equal("Camera Stairs Center", At);
        Assert.Equal(0, Go("Exit Door Axis").LocalEulerAngles.Z, 1);
    }

    /// <summary>Weakest first: the crowbar, then the jack made of its two parts, then the beam; and the chapter's end.</summary>
    [Fact]
    public void The_stuck_door_gives_way_to_the_tools_in_order_and_the_chapter_ends()
    {
        // Slot 16 is left out so that the jack is still in two parts and has to be assembled here.
        Enter(0, 5, 10, 11, 12, 13, 14, 15);
        Assert.Equal("Camera Stairs Center3", At);
        Tap("Stuck Exit Door Group");
        Assert.Equal("Camera Stuck Exit Door", At);
        // The beam is the right tool only at the end; tried before the crowbar and the jack it is
        // refused.
        Select("Beam");
        Tap("Stuck Exit Door");
        Assert.Equal("It doesn't fit.", Message);
        Select("Crowbar");
        Tap("Stuck Exit Door");
        Assert.Equal("That's all! The crowbar fell into the abyss.", Message);
        Select("Car Jack Part1");
        Tap("Stuck Exit Door");
        Assert.Equal("I can't use it this way. Something is missing.", Message);

        Open("Car Jack Part1");
        Tap("Inventory");
        Assert.Equal("Something is missing.", Message);
        Select("Car Jack Part2");
        Tap("Inventory");
        Assert.True(Inventory.Unused("Car Jack") && GameState.GetCheckListItem(4, 16) == 1);
        MoveCamera.Start("leaveInventory", 0);
        Cut("Camera Stuck Exit Door");
        Assert.True(Inventory.IsSelected("Car Jack"));              // the jack comes selected out of its assembly
        Tap("Stuck Exit Door");
        Assert.Equal("Damn! The car jack is also broken!", Message);
        Select("Beam");
        // This tap sets off the ending, so the test steps through a fixed 20 seconds instead of
        // settling.
        Tap("Stuck Exit Door", settle: false);
        Wait(20);
        // Levels count from zero, as in the check-list where chapter 5 is 4, so index 5 is the
        // chapter after this one.
        Assert.Equal(GameState.UNLOCKED, GameState.state.levels[5].state);
        // The build holds no chapter 6, so the end hands over to the title rather than loading one.
        Assert.Contains("the end of this build after chapter 5", Traces());
        Assert.Equal(5, Loader.loadedLevel);
        Assert.Empty(Errors());
    }

    /// <summary>Opens an item in the inventory view: its button pressed twice.</summary>
    void Open(string item)
    {
        Select(item);
        Select(item);
        Settle();
        Assert.Equal("Camera Inventory", At);
    }
}
