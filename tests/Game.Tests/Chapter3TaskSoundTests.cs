using System.Text.RegularExpressions;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>Every sound the tasks' rules play is in the chapter's built scene, so none is skipped as not found.</summary>
public partial class Chapter3TaskSoundTests : Chapter3TaskRig
{
    [GeneratedRegex(@"""(Sounds/[A-Z][A-Za-z0-9 ]*)""(\s*\+)?")]
    private static partial Regex Quoted();

    static readonly string[] Tasks =
        ["ClickInventoryLevel3", "ClickTaskIII", "ClickTaskV", "ClickLongBoxFallen", "ClickTaskVI", "ClickTaskVII", "ClickTaskVIII", "VideoGame"];

    [Fact]
    public void Every_sound_the_tasks_play_is_in_the_built_scene()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(dir!.FullName, "src/Game/chapters"))) dir = dir.Parent;
        var sounds = Tasks
            .SelectMany(t => Quoted().Matches(File.ReadAllText(Path.Combine(dir.FullName, "src/Game/chapters/3/puzzles", t + ".cs"))))
            // A name followed by "+" is the dials' sound, one for each of the three.
            .SelectMany(m => m.Groups[2].Success ? Enumerable.Range(1, 3).Select(d => m.Groups[1].Value + d) : [m.Groups[1].Value])
            .Append("Sounds/Task III Video Game Music")
            .Distinct().ToList();
        Assert.True(sounds.Count > 20, "the scan found only " + sounds.Count + " sounds");
        Enter(realScene: true);
        var missing = sounds.Where(s => Utils.FindGo(s)?.Get<Engine.Components.AudioSource>() == null).ToList();
        Assert.Empty(missing);
    }
}
