using Brennix.Game.Progress;
using Brennix.Playtest.Playing;
using Brennix.Playtest.Walkthroughs;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Commands;

/// <summary>From the title screen through each chapter asked for, by its walkthrough, with the pointer only.</summary>
static class Play
{
    public static readonly Dictionary<int, IWalkthrough> Walkthroughs = new() { [1] = new Chapter1() };

    public static int Run(Options o)
    {
        var folder = Directory.CreateTempSubdirectory("brennix-play-").FullName;
        int goals = 0, cards = 0;
        using var session = new Session(folder, o.Seed, o.Date, o.Window);
        var player = new Player(session, Busy);
        Player.Where = () => $"\"{MoveCamera.currentCamera}\"";
        try
        {
            player.Settle(90);
            player.Button("Canvas Main Menu/Start Button");
            foreach (int chapter in o.Chapters)
            {
                goals += Chapter(player, Walkthroughs[chapter]);
                cards += GameState.GetJokers(chapter - 1);
            }
        }
        catch (Stuck e)
        {
            Console.WriteLine("FAILED " + e.Message);
            foreach (var line in player.Trail.TakeLast(6)) Console.WriteLine("    " + line);
            return 1;
        }
        Console.WriteLine($"{goals} goals, {cards} of {3 * o.Chapters.Length} cards, {player.Taps} taps, {session.Frames} frames");
        return 0;
    }

    /// <summary>Plays one chapter's goals in order and waits for the chapter to hand over.</summary>
    static int Chapter(Player player, IWalkthrough walk)
    {
        int reached = 0;
        foreach (var goal in walk.Goals(player))
        {
            if (goal.Met()) continue;
            try { goal.Reach(); }
            catch (Stuck e) { throw new Stuck($"Chapter {walk.Chapter}: Goal \"{goal.Name}\": {e.Message}"); }
            player.Settle();
            if (!goal.Met()) throw new Stuck($"Chapter {walk.Chapter}: Goal \"{goal.Name}\" was not met at {Player.Where()}");
            reached++;
        }
        return reached;
    }

    public static bool Busy() =>
        ClickControl.block > 0 || MoveCamera.IsMoving() || Brennix.Engine.Core.SceneLoader.Busy
        || Globals.levelLoader is { loadingLevel: not -1 };
}
