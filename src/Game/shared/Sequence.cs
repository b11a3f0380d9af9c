namespace Brennix.Game.Shared;

/// <summary>Steps one after another, for the shared pieces that are not puzzles themselves; each step gets the rest as its <c>next</c>.</summary>
public static class Sequence
{
    public static void Run(params Action<Action>[] steps) => From(steps, 0);

    static void From(Action<Action>[] steps, int i)
    {
        if (i < steps.Length) steps[i](() => From(steps, i + 1));
    }
}
