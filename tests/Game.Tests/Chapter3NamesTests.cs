/*
 * Checks the chapter's table of camera views as plain data, without booting a scene. A row's
 * backName says where the way back leads, and rows without one are the hubs where it ends. The
 * last test reads the chapter's source text, gathers the views its rules move to and asks for a
 * row for each, apart from those listed in Chapter3.PassedThrough. A view added to the rules
 * therefore needs either a row or a place in that list, and not both.
 */
using System.Text.RegularExpressions;
using Brennix.Game.Chapters.Three;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The chapter's viewpoints form one tree under its hubs, with a way back from the shaft.</summary>
public partial class Chapter3NamesTests
{
    /// <summary>
    /// Built once and shared by the tests, which only read it.
    /// </summary>
    static readonly CameraSettings[] Rows = new Chapter3().Rows();

    [Fact]
    public void Every_row_is_named_once_and_every_way_back_is_a_row()
    {
        Assert.Equal(44, Rows.Length);
        Assert.Equal("Camera Inventory", Rows[0].name);
        Assert.Equal(Rows.Length, Rows.Select(r => r.name).Distinct().Count());
        // "back" and "leaveInventory" are left out because they do not name a row.
        Assert.All(Rows.Where(r => r.backName is { } b && b != "back" && b != "leaveInventory"),
            r => Assert.Contains(Rows, other => other.name == r.backName));
        Assert.DoesNotContain(Rows, r => Chapter3.PassedThrough.Contains(r.name));
    }

    [Fact]
    public void The_hubs_turn_freely_and_the_ring_keeps_its_drag_direction()
    {
        // A row without a way back is a hub. ToDictionary throws on a repeated name, so a doubled
        // hub would fail here as well.
        var hubs = Rows.Where(r => r.backName == null).ToDictionary(r => r.name);
        Assert.Equal(["Camera Center", "Camera Center2", "Camera Center3", "Camera Outer Monolith"], hubs.Keys.Order());
        Assert.All(hubs.Values, h => Assert.True(h.orbit && h.restore && h.minPan == 0 && h.maxPan == 0));
        Assert.Equal((231f, false, -15f, 15f), (hubs["Camera Outer Monolith"].orbitDistance, hubs["Camera Outer Monolith"].reverse,
            hubs["Camera Outer Monolith"].minTilt, hubs["Camera Outer Monolith"].maxTilt));
        Assert.True(hubs["Camera Center"].reverse);
    }

    /// <summary>The shaft's view has a row of its own, or the player could never leave it.</summary>
    [Fact]
    public void The_shaft_view_leads_back_to_the_landing_in_a_second()
    {
        var tube = Rows.Single(r => r.name == "Camera Tube1");
        Assert.Equal(("Camera Center", 1f, false), (tube.backName, tube.backTime, tube.orbit));
        // The inventory row, which the first test pins to the front, is skipped; the other rows
        // with a way back must all take one second.
        Assert.All(Rows.Skip(1).Where(r => r.backName != null), r => Assert.Equal(1, r.backTime));
    }

    /// <summary>
    /// Finds only names written as literals right after the call: Glide("Camera Tube1" gives Camera
    /// Tube1, while a name passed in a variable goes unseen.
    /// </summary>
    [GeneratedRegex(@"(?:\bGlide\(|MoveCamera\.Start\()""(Camera [^""]+)""")]
    private static partial Regex Stop();

    /// <summary>Every glide of the chapter's rules ends at a row, or at a view the rules move on from by themselves.</summary>
    [Fact]
    public void Every_viewpoint_one_can_stop_at_has_a_row()
    {
        // Climbs from the folder of the test binaries until the source tree is found, so the tests
        // must run from somewhere inside the repository. Past the root dir becomes null and the
        // test fails with an exception.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(dir!.FullName, "src/Game/chapters"))) dir = dir.Parent;
        var stops = Directory.EnumerateFiles(Path.Combine(dir.FullName, "src/Game/chapters/3"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains("/scene/"))
            .SelectMany(f => Stop().Matches(File.ReadAllText(f)).Select(m => m.Groups[1].Value))
            .Distinct().Except(Chapter3.PassedThrough).ToList();
        // Guards the check below, which would pass on an empty list if the folder or the pattern
        // no longer matched.
        Assert.True(stops.Count > 30, "the scan found only " + stops.Count + " viewpoints");
        Assert.DoesNotContain(stops, v => !Rows.Any(r => r.name == v));
    }
}
