/*
 * The chapter's source text is searched with regular expressions for the object, sound and
 * viewpoint names it uses, and these are compared with the scene that Boot and Start build and
 * with the rows of Chapter1. Since the search reads text and runs nothing, it sees just names
 * written as literals in the calls the patterns list. A new helper that takes a name must be added
 * to a pattern, or its names go unchecked.
 */
using System.Text.RegularExpressions;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.One;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// The chapter's code and its scene agree through names: a name the rules use and the scene never defines is
/// an error, found here rather than by a player.
/// </summary>
public partial class Chapter1NamesTests : Chapter1Rig
{
    /// <summary>Names the persistent scene provides: the greetings on its canvas and the camera the player looks through.</summary>
    static readonly string[] Persistent = ["Pumpkin Greeting", "Christmas Greeting", "Main Camera"];

    /// <summary>Calls whose first text argument names an object, a sound, an item or a viewpoint.</summary>
    [GeneratedRegex("""\b(?:At|Hit|Nearest|Glide|Sound|Slide|Turn|Show|Hide|FindGo|FindActive|Pick|Use|Unused|Used|EverPicked|Emission|DeltaY|Start|Press|MoveRelX|MoveRelY|MoveRelZ|Rotate|Move|Progress|On<\w+>|Fixed|Orbit|Hub|StopEffect)\("([^"]+)"(\s*\+)?""")]
    private static partial Regex NameCall();

    /// <summary>
    /// Group 1 holds a name passed as a named argument, group 2 one paired with a new Click
    /// handler; a match fills one of the two.
    /// </summary>
    [GeneratedRegex("""(?:past|far|sound|greeting|back): "([^"]+)"|\("([^"]+)", \(\) => new Click""")]
    private static partial Regex NamedArgument();

    /// <summary>
    /// Prefix is true when a plus sign follows the literal: "Box Screw" + i gives ("Box Screw",
    /// true), as the full name is known only at run time.
    /// </summary>
    static IEnumerable<(string Name, bool Prefix)> NamesInCode()
    {
        var folder = Path.Combine(RepoRoot(), "src/Game/chapters/1");
        foreach (var file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Where(f => !f.Contains("/scene/")))
        {
            string code = File.ReadAllText(file);
            foreach (Match m in NameCall().Matches(code)) yield return (m.Groups[1].Value, m.Groups[2].Success);
            foreach (Match m in NamedArgument().Matches(code))
                yield return (m.Groups[1].Success ? m.Groups[1].Value : m.Groups[2].Value, false);
        }
    }

    static string RepoRoot()
    {
        // The tests run from a build folder, so this climbs from there until a parent holds the
        // chapters; past the root dir is null and the search fails loudly.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !Directory.Exists(Path.Combine(dir.FullName, "src/Game/chapters"))) dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("the game's sources");
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Every_name_the_rules_use_is_in_the_built_scene(bool realScene)
    {
        Boot(new DateTime(2026, 12, 24), realScene);
        Start();
        var names = NamesInCode().Distinct().ToList();
        // A broken pattern or a wrong folder would find few names and so nothing missing; this
        // floor keeps the test from passing empty.
        Assert.True(names.Count > 120, "the scan found only " + names.Count + " names");
        var everything = World.Current.All().Select(o => o.Name).ToHashSet();
        // A prefix is satisfied by one object whose name starts with it, a whole name must be
        // found itself. "back" is a command to the camera, not an object.
        var missing = names
            .Where(n => !Persistent.Contains(n.Name) && n.Name != "back")
            .Where(n => n.Prefix ? !everything.Any(e => e.StartsWith(n.Name)) : Utils.FindGo(n.Name) == null)
            .Select(n => n.Name + (n.Prefix ? "…" : ""));
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_row_is_a_camera_and_every_way_back_a_row()
    {
        Boot(realScene: true);
        Start();
        var rows = new Chapter1().Rows();
        // Adding or removing a row means changing this count too.
        Assert.Equal(33, rows.Length);
        Assert.Equal(rows.Length, rows.Select(r => r.name).Distinct().Count());
        Assert.All(rows, r => Assert.NotNull(Utils.FindGo(r.name)?.Get<Camera>()));
        // "back" and "leaveInventory" are resolved from the history, so they need no row of their
        // own.
        Assert.All(rows.Where(r => r.backName is { } b && b != "back" && b != "leaveInventory"),
            r => Assert.Contains(rows, other => other.name == r.backName));
    }

    /// <summary>Viewpoints the camera only passes through: each glide there moves on by itself.</summary>
    static readonly string[] PassedThrough =
    [
        "Camera Used Table Code", "Camera Room Leave", "Camera Room Enter", "Camera Elevator", "Camera Last",
        "Camera Pumpkin Far", "Camera Christmas Wreath Far",
    ];

    [GeneratedRegex(""""\bGlide\("(Camera [^"]+)"""")]
    private static partial Regex GlideTarget();

    [Fact]
    public void Every_viewpoint_one_can_stop_at_has_a_row()
    {
        var rows = new Chapter1().Rows().Select(r => r.name).ToHashSet();
        var folder = Path.Combine(RepoRoot(), "src/Game/chapters/1");
        // A new glide target needs either a row or an entry in PassedThrough; with neither, the
        // test fails and names it.
        var stops = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .SelectMany(f => GlideTarget().Matches(File.ReadAllText(f)).Select(m => m.Groups[1].Value))
            .Distinct().Except(PassedThrough);
        Assert.DoesNotContain(stops, v => !rows.Contains(v));
    }

    [Fact]
    public void A_puzzle_whose_object_is_missing_is_reported()
    {
        var scene = new Scene("Chapter 1", 1);
        scene.Root("Table");
        // The scene holds only the table, so Attach must report what it cannot find and still go
        // on to fit the puzzles whose objects exist.
        Chapter1.Attach(scene);
        Assert.NotNull(scene.Find("Table")!.Get<ClickTable>());
        Assert.Contains("chapter 1: no object named Poster", Errors());
    }
}
