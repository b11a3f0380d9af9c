using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Surfaces;
using Brennix.Desktop;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Three.Scenery;

namespace Brennix.Playtest.Commands;

/// <summary>
/// In the real window, before a chapter plays: its props built in a bare concrete room with a cold key light, a warm
/// fill and a rim, pictured from each of their viewpoints and from a few of the room's corners. For looking at
/// props while the rest of the chapter is still being made; it plays nothing.
/// </summary>
static class Preview
{
    const string Room = "Preview";

    public static int Run(Options o)
    {
        var into = o.Folder == "" ? "preview" : o.Folder;
        Directory.CreateDirectory(into);
        World.Reset();
        Host.Reset();
        Clock.Reset(o.Seed);
        World.Strict = true;
        using var display = new Display();
        SceneLoader.Register(90, "Preview", Build);
        Scene? built = null;
        SceneLoader.LoadAdditive(90, s => built = s);
        while (built == null) { display.Window.Pump(); Host.Frame(1 / 60f); }
        var views = built.All().Where(g => g.Get<Camera>() != null).ToList();
        var only = Environment.GetEnvironmentVariable("PREVIEW_ONLY");
        int n = 0;
        foreach (var view in views)
        {
            if (!string.IsNullOrEmpty(only) && !view.Name.Contains(only, StringComparison.OrdinalIgnoreCase)) continue;
            var camera = view.Get<Camera>()!;
            Pose(built, view.Name);
            display.Settle(camera);
            display.Save(Path.Combine(into, Slug(view.Name) + ".png"));
            n++;
        }
        // Each inspection model alone on the turntable, as the inventory view shows it.
        var studio = built.All().FirstOrDefault(g => g.Name == "Inventory");
        var look = views.FirstOrDefault(v => v.Name == "Camera Inventory")?.Get<Camera>();
        if (studio != null && look != null && (string.IsNullOrEmpty(only) || "inventory".Contains(only)))
        {
            var models = studio.Children.Where(c => c.Name.StartsWith("Inventory ")).ToList();
            foreach (var model in models)
            {
                foreach (var other in models) other.SetActive(other == model);
                display.Settle(look);
                display.Save(Path.Combine(into, "item-" + Slug(model.Name) + ".png"));
                n++;
                if (model.Name != "Inventory Computer Card") continue;
                display.Settle(views.First(v => v.Name == "Camera Inventory Jumpers").Get<Camera>());
                display.Save(Path.Combine(into, "item-jumpers.png"));
            }
        }
        Console.WriteLine($"{n} preview pictures in {into}");
        return 0;
    }

    /// <summary>What the rules would show at each view: the spider only when it drops, the spray's cloud on its own view.</summary>
    static void Pose(Scene scene, string view)
    {
        var all = scene.All().ToList();
        GameObject? Find(string name) => all.FirstOrDefault(g => g.Name == name);
        if (Find("Power Box Spider Anim") is { } spider)
        {
            spider.SetActive(view.Contains("Spider"));
            spider.LocalPosition = spider.LocalPosition with { Y = 97 };
        }
        Find("Power Box Steam")?.SetActive(view == "Preview Steam");
        // The doors open for the books' views, shut (as the chapter starts) for the rest.
        bool open = view.Contains("Book") || view == "Preview Power Box Open";
        if (Find("Power Box Left Door") is { } left) left.LocalEulerAngles = new(0, open ? 238 : 90, 0);
        if (Find("Power Box Right Door") is { } right) right.LocalEulerAngles = new(0, open ? -190 : -90, 0);
        // The scale as the magnet holds it; the items that lie on it only later.
        if (Find("Scale Plate") is { } plate) plate.LocalPosition = plate.LocalPosition with { Y = 2.62f };
        if (Find("Scale Arrow") is { } arrow) arrow.LocalEulerAngles = new(180, 0, 0);
        foreach (var name in new[] { "Used Brick", "Used Small Cube", "Inventory Used Magnet" }) Find(name)?.SetActive(false);
    }

    static string Slug(string name) => string.Concat(name.ToLowerInvariant().Select(c => char.IsLetterOrDigit(c) ? c : '-'));

    static void Build(Scene scene, IProgress<float> progress)
    {
        var s = new Stage(scene, new Palette());
        Shell(s);
        Props.Build(s);
        Inventory.Build(s);
        progress.Report(1);
    }

    /// <summary>A bare concrete hall of the chapter's size, and three lamps.</summary>
    static void Shell(Stage s)
    {
        var concrete = Plasters.Concrete(180) with { Color = new(.42f, .43f, .45f), Grime = .8f };
        var floor = Plasters.Concrete(160) with { Color = new(.3f, .3f, .31f), Grime = .9f };
        float w = HallSize.West, h = HallSize.Height;
        s.Prop("Preview Shell", null, default, k =>
        {
            k.Cell = 40;
            k.Box(floor, new(0, -5, 0), new(2 * w + 20, 10, 720), 0);
            k.Box(concrete, new(0, h + 5, 0), new(2 * w + 20, 10, 720), 0);
            k.Box(concrete, new(-w - 5, h / 2, 0), new(10, h, 720), 0);
            k.Box(concrete, new(w + 5, h / 2, 0), new(10, h, 720), 0);
            k.Box(concrete, new(0, h / 2, HallSize.Entrance + 5), new(2 * w, h, 10), 0);
            k.Box(concrete, new(0, h / 2, HallSize.Exit - 5), new(2 * w, h, 10), 0);
        });
        var key = s.Group("Preview Key", null, new(0, 290, 0));
        key.LookAt(new(0, 0, 0));
        s.Lamp(key, Room, new(.75f, .88f, 1), 220_000, 40, new(.2f, .6f), .35f, softness: 2);
        var fill = s.Group("Preview Fill", null, new(-200, 200, 250));
        fill.LookAt(new(-300, 100, -100));
        s.Lamp(fill, Room, new(1, .8f, .6f), 60_000, 30, softness: 3);
        var rim = s.Group("Preview Rim", null, new(250, 230, -250));
        rim.LookAt(new(300, 80, 100));
        s.Lamp(rim, Room, new(.7f, .8f, 1), 60_000, 30, softness: 3);
        s.View("Preview Power Box Open", null, new(-250, 150, -150), new(-350, 140, -150), 55);
        s.View("Preview Table", null, new(180, 120, -200), new(260, 70, -270), 60);
        s.View("Preview Steam", null, new(-250, 160, -150), new(-350, 145, -150), 50);
        s.View("Preview West", null, new(100, 170, 0), new(-350, 110, 0), 60);
        s.View("Preview East", null, new(-100, 170, 0), new(350, 100, -50), 60);
    }
}
