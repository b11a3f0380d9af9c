using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Game;
using Brennix.Game.Progress;
using Brennix.Playtest.Playing;
using Brennix.Playtest.Walkthroughs;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Commands;

/// <summary>
/// In the real window at one size: a picture of each screen, to look over for clipping, overlap and blur. The
/// title, the bar holding eight items, an item in the inventory view, the hint screen with a hint, the in-game
/// menu with cards and its link buttons, and the confirmation dialog. Like <see cref="Shots"/> this is a
/// photographer: it writes a save with cards in it and hands the player eight items, then goes everywhere
/// with the pointer.
/// </summary>
static class Screens
{
    public static int Run(Options o)
    {
        var into = o.Folder == "" ? "screens" : o.Folder;
        Directory.CreateDirectory(into);
        var data = Directory.CreateTempSubdirectory("brennix-screens-").FullName;
        Prepare(data);
        var (w, h) = o.Size;
        using var session = new Session(data, o.Seed, o.Date, window: true, w, h);
        var player = new Player(session, Play.Busy);
        var display = session.Display!;
        int taken = 0;
        void Take(string name)
        {
            display.Settle();
            display.Save(Path.Combine(into, $"{w}x{h}-{++taken:D2}-{name}.png"));
        }
        int code = Play.Attempt(player, () =>
        {
            player.Settle(90);
            Take("title");
            player.Button("Canvas Main Menu/Start Button");
            player.Settle(10);
            // Eight in the bar, counting what the chapter starts with.
            var held = Inventory.items.Where(i => i.gameObject != null && i.button != null && !i.active)
                .Take(8 - Inventory.items.Count(i => i.active)).Select(i => i.name).ToList();
            foreach (var item in held) Inventory.Pick(item);
            player.Wait(1.5f);
            Take("bar");
            string button = Inventory.items.First(i => i.name == held[0]).button!.Path;
            player.Button(button);
            player.Button(button);
            Take("inventory");
            player.Button(Route.BackButton);
            // A screen holds the tap gate while it shows, so these presses wait out their fades instead of settling.
            Press(player, "Canvas In Game/Hint Button");
            Press(player, "Canvas Hint/Get Hint Button");
            Take("hint");
            Press(player, "Canvas Hint/Back Button");
            Press(player, "Canvas In Game/Game Menu Button");
            Take("menu");
            Press(player, "Canvas In Game Menu/Restart Buttons/Restart Button1");
            Take("dialog");
            return 0;
        });
        Console.WriteLine($"{taken} screen pictures at {w}x{h} in {into}");
        return code;
    }

    static void Press(Player player, string path)
    {
        var button = World.Current.Find(path)?.Get<UiButton>() ?? throw new Stuck($"no button \"{path}\"");
        var at = Sight.Button(button) ?? throw new Stuck($"button \"{path}\" is not showing or is covered");
        player.Trail.Add($"pressed \"{path}\"");
        Host.Send(new InputEvent(InputKind.Move, at));
        Host.Send(new InputEvent(InputKind.Down, at));
        player.Frames.Frame();
        Host.Send(new InputEvent(InputKind.Up, at));
        player.Wait(1.5f);
    }

    /// <summary>Two chapters reached with some of their cards, and the link buttons' addresses set.</summary>
    static void Prepare(string folder)
    {
        DataFolder.Path = folder;
        GameState.state = GameState.Defaults();
        for (int c = 0; c < 2; c++) GameState.state.levels[c].state = GameState.UNLOCKED;
        (GameState.state.levels[0].jokers, GameState.state.levels[1].jokers) = (3, 1);
        foreach (int slot in new[] { 17, 18, 19 }) GameState.state.levels[0].checkList[slot] = 1;
        GameState.state.levels[1].checkList[17] = 1;
        GameState.Save();
        File.WriteAllText(Path.Combine(folder, Settings.FileName),
            """{ "links": { "patreon": "https://example.org/support", "twitter": "https://example.org/follow" } }""");
        Settings.Reload();
    }
}
