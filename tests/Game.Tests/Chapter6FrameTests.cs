using System.Text.RegularExpressions;
using Brennix.Game.Chapters.Six;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The yard's viewpoint rows, its starting states, its hints and what a continue with few check-points does.</summary>
public partial class Chapter6FrameTests : Chapter6Rig
{
    static readonly CameraSettings[] Rows = new Chapter6().Rows();

    [Fact]
    public void Every_row_is_named_once_every_way_back_is_a_row_and_the_cabin_buttons_lead_back()
    {
        Assert.Equal(76, Rows.Length);
        Assert.Equal(("Camera Inventory", -70f, 80f), (Rows[0].name, Rows[0].minTilt, Rows[0].maxTilt));
        Assert.Equal(Rows.Length, Rows.Select(r => r.name).Distinct().Count());
        Assert.All(Rows.Where(r => r.backName is { } b && b != "back" && b != "leaveInventory"),
            r => Assert.Contains(Rows, other => other.name == r.backName));
        var opener2 = Rows.Single(r => r.name == "Camera Crane Cabin Opener2");
        Assert.Equal(("Camera Center2", 1f, false), (opener2.backName, opener2.backTime, opener2.orbit));
        Assert.All(Rows.Where(r => Chapter6.Zoomed.Contains(r.name)), r => Assert.Equal(0, r.backTime));
        var cabinet = Rows.Single(r => r.name == "Camera Hollow Cabinet");
        Assert.Equal((null, -60f, 60f, true, false), (cabinet.backName, cabinet.minPan, cabinet.maxPan, cabinet.reverse, cabinet.restore));
        Assert.Equal(["Camera Center7"], Rows.Where(r => r.name.StartsWith("Camera Circuit Level", StringComparison.Ordinal)).Take(5).Select(r => r.backName).Distinct());
    }

    [GeneratedRegex(@"(?:\bGlide\(|MoveCamera\.Start\(|Walk\.To\(|Binocular\.View\()""(Camera [^""]+)""\s*[,)]")]
    private static partial Regex Stop();

    /// <summary>Every glide of the yard's rules ends at a row, or at a view the rules move on from by themselves.</summary>
    [Fact]
    public void Every_viewpoint_one_can_stop_at_has_a_row()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(dir!.FullName, "src/Game/chapters"))) dir = dir.Parent;
        var stops = Directory.EnumerateFiles(Path.Combine(dir.FullName, "src/Game/chapters/6"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains("/scene/"))
            .SelectMany(f => Stop().Matches(File.ReadAllText(f)).Select(m => m.Groups[1].Value))
            .Distinct().Except(Chapter6.PassedThrough).ToList();
        Assert.True(stops.Count > 50, "the scan found only " + stops.Count + " viewpoints");
        Assert.DoesNotContain(stops, v => !Rows.Any(r => r.name == v));
    }

    [Fact]
    public void A_load_sets_the_yard_back_but_keeps_the_cells_the_container_has_visited()
    {
        Enter();
        (Globals.cabinDoorState, Globals.containerPosition, Globals.visitedD14) = ("open", "D14", true);
        Enter();
        Assert.Equal(("broken", "A1", "off", "lost"), (Globals.cabinDoorState, Globals.containerPosition, Globals.mainElectricBoxState, Globals.containerState));
        Assert.True(Globals.visitedD14);
    }

    [Fact]
    public void A_continue_with_only_cards_poses_the_crane_at_A1_the_boards_at_the_start_and_the_machine_off()
    {
        Continue(17, 19);
        Assert.Equal(("Camera Center", "A1", 0, "off"), (At, Globals.containerPosition, Globals.circuitCurrentLevel, Globals.exitMachineState));
        Assert.False(Shown("Joker1") || Shown("Joker3"));
        Assert.True(Shown("Joker2"));
        Assert.Contains("savedv: 0", Traces());
    }

    static void Hinted(params int[] ids)
    {
        foreach (int id in ids) Hints.Use(id);
    }

    [Fact]
    public void The_hints_follow_the_yard_in_order_and_the_full_exit_code_comes_again_and_again()
    {
        Enter();
        var hints = ChapterRegistry.Get<IChapterHints>(6)!;
        Assert.Equal(601, hints.NextHint());
        Give("Main Electric Lever");
        Assert.Equal(602, hints.NextHint());
        Globals.mainElectricBoxState = "fixed";
        Assert.Equal(603, hints.NextHint());
        Hinted(603);
        Assert.Equal(604, hints.NextHint());
        Globals.mainElectricBoxState = "on";
        Assert.Equal(605, hints.NextHint());

        Give("Screwdriver", "Loose Puzzle Button", "Missing Puzzle Button", "Binocular", "Container Lock Key");
        (Globals.industrialElevatorControlPanelState, Globals.industrialElevatorState) = ("open", "fused");
        Assert.Equal(610, hints.NextHint());
        (Globals.industrialElevatorState, Globals.cabinDoorState, Globals.containerState) = ("upstairsopen", "open", "found");
        (Globals.visitedC1, Globals.visitedD13, Globals.visitedD14, Globals.plankTrashState) = (true, true, true, "cleared");
        Globals.containerDoorState = "open";
        Globals.circuitCurrentLevel = 9;
        // Every row of the lower yard is done: on to the exit machine, unpowered yet.
        Assert.Equal(0, hints.NextHint());
        Globals.exitMachineState = "locked";
        GameState.SetCheckList(5, 15, 1300000000, silent: true);
        Assert.Equal(631, hints.NextHint());
        Hinted(631, 632, 633, 634);
        Assert.Equal(635, hints.NextHint());
        Hinted(635);
        Assert.Equal(635, hints.NextHint());
    }

    /// <summary>
    /// Stuck at the toy: power on, the lift called up, the loose button in hand and the other still in the toy. Once
    /// the toy's two hints are spent the chain moves on to the lower yard's rows, since the cabin rows ask for both
    /// buttons; which of those comes first rests on whether the binoculars were found.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 612, 613, 622, 629 })]
    [InlineData(true, new[] { 612, 613, 623, 624, 625, 626, 629 })]
    public void Stuck_at_the_toy_the_toy_hints_come_first_then_the_lower_yard(bool binocular, int[] expected)
    {
        Enter();
        Give("Main Electric Lever", "Screwdriver", "Loose Puzzle Button");
        if (binocular) Give("Binocular");
        Globals.mainElectricBoxState = "on";
        (Globals.industrialElevatorControlPanelState, Globals.industrialElevatorState) = ("open", "upstairsopen");
        // The crane has never left A1: the visited marks outlive a restart, so a fresh start alone does not clear them.
        (Globals.visitedC1, Globals.visitedD13, Globals.visitedD14) = (false, false, false);
        Assert.Equal(("broken", "normal"), (Globals.cabinDoorState, Globals.plankTrashState));
        Hinted(606);
        var hints = ChapterRegistry.Get<IChapterHints>(6)!;
        var seen = new List<int>();
        for (int id = hints.NextHint(); id != 0 && seen.Count < 10; id = hints.NextHint())
        {
            seen.Add(id);
            Hinted(id);
        }
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Leaving_a_board_brings_the_music_back_but_a_name_of_twenty_letters_is_no_board()
    {
        Enter();
        var chapter = new Chapter6();
        Utils.crossFadeStart = -1;
        chapter.BackEffects("Camera Circuit Level");
        Assert.Equal(-1, Utils.crossFadeStart);
        Cut("Camera Circuit Level7");
        Back();
        Assert.Equal("Camera Center9", At);
        Assert.Same(Go("Minigame Ambient").Get<Brennix.Engine.Components.AudioSource>(), Utils.crossFadeAudioSource1);
    }
}
