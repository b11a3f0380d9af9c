namespace Brennix.Playtest.Tests;

/// <summary>
/// The bench's path through each chapter, walked without the window by the player program: from the save it
/// continues from to every hub, the door or machine it times set going, the way on, and the later hubs again after
/// a reload. Without the window its figures mean nothing, so only the walk is judged: it must get to the end.
/// </summary>
public class BenchTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void The_bench_walks_its_whole_path_through_the_chapter(int chapter)
    {
        var (_, output) = MonkeyTests.Run(TimeSpan.FromMinutes(5), "bench", chapter.ToString(), "--dry", "--loads", "2");
        var lines = output.Split('\n');
        Assert.DoesNotContain(lines, l => l.StartsWith("FAILED", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("\" moved in", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains(" after the reloads: moving median ", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("median ", StringComparison.Ordinal) && l.Contains(" over budget; ", StringComparison.Ordinal));
    }
}
