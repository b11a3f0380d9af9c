using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game;
using Brennix.Game.Chapters.Three.Scenery;
using Brennix.Playtest.Playing;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Commands;

/// <summary>
/// In the real window: chapter 3's hall built on its own with its furniture posed as the chapter starts (spider and
/// spray hidden, the scale held down by the magnet), pictured from each furniture viewpoint, a few of the hall's
/// corners, every inspection model alone on the turntable, and the maze and sign art on stand-in screens while the
/// monolith's own are still to come. "props DIR"; PREVIEW_ONLY (comma-separated words) keeps the pictures whose
/// names contain one of them.
/// </summary>
static class PropsPreview
{
    public static int Run(Options o)
    {
        var into = o.Folder == "" ? "props" : o.Folder;
        Directory.CreateDirectory(into);
        var only = (Environment.GetEnvironmentVariable("PREVIEW_ONLY") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        bool Wanted(string name) => only.Length == 0 || only.Any(w => name.Contains(w.Trim(), StringComparison.OrdinalIgnoreCase));
        var data = Directory.CreateTempSubdirectory("brennix-props-").FullName;
        using var session = new Session(data, o.Seed, o.Date, window: true);
        var player = new Player(session, Play.Busy);
        var display = session.Display!;
        player.Settle(90);
        foreach (var scene in World.Current.Scenes.Where(s => s.BuildIndex > 0).ToList()) SceneLoader.Unload(scene, () => { });
        foreach (var canvas in World.Current.All().Where(g => g.Name.StartsWith("Canvas ")).ToList()) canvas.SetActive(false);
        SceneLoader.Register(3, "Chapter 3", Build);
        Scene? built = null;
        SceneLoader.LoadAdditive(3, s => built = s);
        for (int i = 0; built == null && i < 60 * 120; i++) session.Frame();
        if (built == null) throw new Stuck("the scene was not built in two minutes");
        var main = MoveCamera.MainCamera() ?? throw new Stuck("no main camera");
        var all = built.All().ToList();
        int n = 0;
        void Take(GameObject view, string name)
        {
            // The power box's books are looked at with its doors wide, as the rules leave them.
            bool open = name.Contains("Power Box") && name.Contains("Book");
            all.First(g => g.Name == "Power Box Left Door").LocalEulerAngles = new(0, open ? 238 : 90, 0);
            all.First(g => g.Name == "Power Box Right Door").LocalEulerAngles = new(0, open ? -190 : -90, 0);
            var camera = view.Get<Camera>()!;
            main.GameObject.Position = view.Position;
            Pose.SetWorldRotation(main.GameObject, Pose.WorldRotation(view));
            main.FieldOfView = camera.FieldOfView;
            display.Settle();
            display.Save(Path.Combine(into, $"{++n:D2}-{Slug(name)}.png"));
        }
        string[] mine = ["Power Box", "Medkit", "Round Table", "Scale", "Book Shelf", "Test Tube", "Props ", "Screen Art", "Camera Task III", "Camera Task V", "Camera Peep Hole", "Camera Long Box"];
        foreach (var view in all.Where(g => g.Get<Camera>() != null && mine.Any(m => g.Name.Contains(m))).ToList())
            if (Wanted(view.Name)) Take(view, view.Name);
        // Each inspection model alone on the turntable, as the inventory view shows it.
        var studio = all.First(g => g.Name == "Inventory");
        var models = studio.Children.Where(c => c.Name.StartsWith("Inventory ")).ToList();
        var look = all.First(g => g.Name == "Camera Inventory");
        foreach (var model in models.Where(m => Wanted(m.Name)))
        {
            foreach (var other in models) other.SetActive(other == model);
            Take(look, model.Name);
            if (model.Name == "Inventory Computer Card") Take(all.First(g => g.Name == "Camera Inventory Jumpers"), "Inventory Jumpers");
        }
        Console.WriteLine($"{n} pictures in {into}");
        return 0;
    }

    static string Slug(string name) => string.Concat(name.ToLowerInvariant().Select(c => char.IsLetterOrDigit(c) ? c : '-'));

    static void Build(Scene scene, IProgress<float> progress)
    {
        Chapter3Scene.Build(scene, progress);
        var s = new Stage(scene, new Palette());
        StandIns(s, scene);
        // The corners, seen from the middle of the hall.
        foreach (var (name, at) in new[] { ("Props Corner NW", new Vector3(-300, 40, 300)), ("Props Corner NE", new Vector3(300, 40, 300)), ("Props Corner SW", new Vector3(-320, 60, -300)), ("Props Corner SE", new Vector3(300, 60, -300)) })
            s.View(name, null, new Vector3(at.X * .35f, 150, at.Z * .35f), at, 50);
        StartPoses(scene);
    }

    /// <summary>Where the monolith has no computer or sign screen yet: a dark panel for each in the hall, with the art on it.</summary>
    static void StandIns(Stage s, Scene scene)
    {
        var all = scene.All().ToList();
        var panel = Brennix.Art.Surfaces.Plastics.Plastic(0x101214);
        var computer = all.FirstOrDefault(g => g.Name == "Task III Group");
        if (computer == null)
        {
            computer = s.Group("Task III Group", null, new(-150, 100, 250), default, .5f);
            s.Prop("Stand-in Computer Screen", computer, new(19, -2, 2.6f), k => k.Box(panel, default, new(46, 46, .6f), .2f), keepScale: true);
            s.View("Screen Art Maze", computer, new(19, -2, -90), new(19, -2, 0), 40);
            ScreenArt.Maze(s, computer);
        }
        {
            // The cells in the first maze's layout, and the man at his start, as the game shows them.
            int[,] maze = { { 1, 1, 1, 0, 2 }, { 1, 0, 0, 0, 1 }, { 0, 0, 1, 0, 3 }, { 0, 0, 1, 0, 0 }, { 0, 0, 1, 1, 0 } };
            string[] names = ["Empty", "Block", "Card", "Goal"];
            var cells = scene.All().Where(g => g.Name.StartsWith("Video Game Cell ")).ToDictionary(g => g.Name);
            for (int y = 0; y < 5; y++)
                for (int x = 0; x < 5; x++)
                {
                    var template = cells["Video Game Cell " + names[maze[y, x]]];
                    var copy = s.Group(template.Name + " Copy", computer, new(8.42f * x + 2.3f, 16.5f - 8.42f * y, 2.2f), new(90, 180, 0));
                    copy.Mesh = template.Mesh;
                    copy.LocalScale = template.LocalScale;
                }
            foreach (var (i, man) in scene.All().Where(g => g.Name.StartsWith("Video Game Man ")).ToList().Index())
                man.LocalPosition = new(8.42f * (i % 5) + 2.3f, 16.5f - 8.42f * (i / 5), 2.2f);
        }
        var screen = all.FirstOrDefault(g => g.Name == "Screen" && g.Parent?.Name == "Task V Group");
        if (screen == null)
        {
            var task = s.Group("Task V Group", null, new(150, 100, 250), default);
            screen = s.Group("Screen", task, new(-22, 24, 0), new(-90, 0, 0));
            s.Prop("Stand-in Sign Screen", task, new(0, 0, 1), k => k.Box(panel, default, new(64, 64, .6f), .2f));
            s.View("Screen Art Signs", task, new(0, 0, -110), new(0, 0, 0), 40);
            ScreenArt.Signs(s, screen);
        }
        {
            // The first rows as the puzzle starts them, row 2 already turned right: the code's four signs.
            int[,] signs = { { 13, 1, 3, 7 }, { 17, 5, 4, 16 }, { 12, 5, 3, 9 }, { 12, 2, 6, 15 }, { 11, 18, 19, 9 } };
            int[] turns = [1, 0, 2, 0];
            var tiles = scene.All().Where(g => g.Name.StartsWith("Task V Sign")).ToDictionary(g => g.Name);
            for (int row = 0; row < 5; row++)
                for (int col = 0; col < 4; col++)
                {
                    var template = tiles["Task V Sign" + signs[row, col]];
                    var copy = s.Group(template.Name + " Copy", screen, new(col * 14.88f, 0, row * -11.7875f), new(0, row == 2 ? turns[col] * 90 : 0, 0));
                    copy.Mesh = template.Mesh;
                    copy.LocalScale = template.LocalScale;
                }
        }
    }

    /// <summary>The furniture as the chapter's start hooks leave it.</summary>
    static void StartPoses(Scene scene)
    {
        var all = scene.All().ToList();
        GameObject? Find(string name) => all.FirstOrDefault(g => g.Name == name);
        foreach (var name in new[] { "Power Box Steam", "Used Brick", "Used Small Cube", "Inventory Used Magnet" }) Find(name)?.SetActive(false);
        if (Find("Power Box Spider Anim") is { } spider) spider.LocalPosition = spider.LocalPosition with { Y = Brennix.Game.Chapters.Three.ClickPowerBox.SpiderDrop };
        if (Find("Scale Plate") is { } plate) plate.LocalPosition = plate.LocalPosition with { Y = 2.62f };
        if (Find("Scale Arrow") is { } arrow) arrow.LocalEulerAngles = new(180, 0, 0);
    }
}
