using System.Text.RegularExpressions;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Two;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// The chapter's code and its scene agree through names: every object, sound and viewpoint the rules name is
/// in the built scene, and every puzzle finds the object it sits on.
/// </summary>
public partial class Chapter2NamesTests : Chapter2Rig
{
    /// <summary>A text of the code that reads as a name: capitalised words, perhaps under "Sounds/", perhaps ending where a number is added.</summary>
    [GeneratedRegex(@"""((?:Sounds/)?[A-Z][A-Za-z0-9]*(?: [A-Z0-9][A-Za-z0-9]*)*)""(\s*\+)?")]
    private static partial Regex Quoted();

    /// <summary>
    /// Names that are not the chapter's objects: the item carried in from upstairs, the balloon that exists only
    /// once filled, the bags' bonbons (the bags and the spares carry their names in front), and the scene's own name.
    /// </summary>
    static readonly string[] NotObjects = ["Screwdriver", "Balloon Inflated", "Bonbon Green", "Bonbon Red", "Bonbon Orange", "Chapter 2"];

    static IEnumerable<(string Name, bool Prefix)> NamesInCode()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !Directory.Exists(Path.Combine(dir.FullName, "src/Game/chapters"))) dir = dir.Parent;
        var folder = Path.Combine(dir!.FullName, "src/Game/chapters/2");
        foreach (var file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Where(f => !f.Contains("/scene/")))
            foreach (Match m in Quoted().Matches(string.Join('\n', File.ReadLines(file).Where(l => !l.TrimStart().StartsWith("//")))))
                yield return (m.Groups[1].Value, m.Groups[2].Success);
    }

    [Theory, InlineData(12, 31, false), InlineData(2, 14, false), InlineData(12, 31, true), InlineData(2, 14, true)]
    public void Every_name_the_rules_use_is_in_the_built_scene(int month, int day, bool realScene)
    {
        Boot(new DateTime(2026, month, day), realScene);
        Enter();
        var names = NamesInCode().Distinct().Where(n => !NotObjects.Contains(n.Name)).ToList();
        Assert.True(names.Count > 150, "the scan found only " + names.Count + " names");
        var everything = World.Current.All().Select(o => o.Name).ToHashSet();
        var missing = names
            .Where(n => n.Prefix ? !everything.Any(e => e.StartsWith(n.Name)) : Utils.FindGo(n.Name) == null)
            .Select(n => n.Name + (n.Prefix ? "…" : ""));
        Assert.Empty(missing);
        Assert.DoesNotContain(Errors(), e => e.StartsWith("chapter 2: no object named"));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Every_row_is_a_camera_and_every_way_back_a_row(bool realScene)
    {
        Boot(realScene: realScene);
        Enter();
        var rows = new Chapter2().Rows();
        Assert.Equal(53, rows.Length);
        Assert.Equal(rows.Length, rows.Select(r => r.name).Distinct().Count());
        Assert.All(rows, r => Assert.NotNull(Utils.FindGo(r.name)?.Get<Camera>()));
        Assert.All(rows.Where(r => r.backName is { } b && b != "back" && b != "leaveInventory"), r => Assert.Contains(rows, other => other.name == r.backName));
    }

    [GeneratedRegex(@"(?:\bGlide\(|far: |back: )""(Camera [^""]+)""")]
    private static partial Regex Stop();

    /// <summary>
    /// Viewpoints the camera only passes through, each glide there moving on by itself: the lift's doors, the
    /// hall door and the seasonal far views.
    /// </summary>
    static readonly string[] PassedThrough =
        ["Camera Elevator Door", "Camera Door", "Camera Door Exited", "Camera New Year Far", "Camera Valentine Box Far"];

    [Fact]
    public void Every_viewpoint_one_can_stop_at_has_a_row()
    {
        var rows = new Chapter2().Rows().Select(r => r.name).ToHashSet();
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(dir!.FullName, "src/Game/chapters"))) dir = dir.Parent;
        var stops = Directory.EnumerateFiles(Path.Combine(dir.FullName, "src/Game/chapters/2"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(f => Stop().Matches(File.ReadAllText(f)).Select(m => m.Groups[1].Value))
            .Distinct().Except(PassedThrough).ToList();
        Assert.True(stops.Count > 30, "the scan found only " + stops.Count + " viewpoints");
        Assert.DoesNotContain(stops, v => !rows.Contains(v));
    }
}
