using System.Diagnostics;

namespace Brennix.Playtest.Tests;

/// <summary>
/// A short run of careless inputs on chapter 1 from a new game, by the player program in a process of its own:
/// no exception, the tap gate opens again, back leads to a hub, and the card count matches the cards taken.
/// </summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(11)]
    [InlineData(4242)]
    public void A_short_monkey_holds_from_a_new_game(int seed)
    {
        var (code, output) = Run("monkey-one", "1", "--inputs", "300", "--seed", seed.ToString());
        Assert.True(code == 0, output);
        Assert.StartsWith("300 inputs,", output.Trim().Split('\n')[^1]);
    }

    internal static (int Code, string Output) Run(params string[] args) => Run(TimeSpan.FromMinutes(2), args);

    internal static (int Code, string Output) Run(TimeSpan limit, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Playtest.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        string output = child.StandardOutput.ReadToEnd();
        if (!child.WaitForExit(limit)) child.Kill(entireProcessTree: true);
        return (child.ExitCode, output + errors.Result);
    }
}
