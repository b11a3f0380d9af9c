namespace Brennix.Playtest.Walkthroughs;

/// <summary>One step of a walkthrough: skipped when already met, so the same list finishes a chapter from any continue.</summary>
sealed record Goal(string Name, Func<bool> Met, Action Reach);

/// <summary>A chapter's walkthrough: its goals in order, and whether the chapter has ended.</summary>
interface IWalkthrough
{
    int Chapter { get; }
    IEnumerable<Goal> Goals(Playing.Player player);
}
