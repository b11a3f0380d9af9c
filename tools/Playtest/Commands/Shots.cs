using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Game;
using Brennix.Game.Shared;
using Brennix.Playtest.Playing;
using Brennix.Playtest.Walkthroughs;
using SkiaSharp;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Commands;

/// <summary>
/// In the real window: a picture of every viewpoint of a chapter (hubs in four directions), then the walkthrough
/// with a picture after each goal and of each item in the inventory view as it is first held, and a labelled
/// contact sheet of each kind. For the viewpoints the camera is posed directly: this is a photographer, not a
/// player. The items and the goals are reached with the pointer only; a long wait on the way is pictured as it
/// passes.
/// </summary>
static class Shots
{
    /// <summary>A wait at least this long is pictured along the way, every so many seconds.</summary>
    const float LongWait = 10, Every = 8;

    public static int Run(Options o)
    {
        int chapter = o.Chapters[0];
        var into = o.Folder == "" ? "shots" : o.Folder;
        Directory.CreateDirectory(into);
        var data = Directory.CreateTempSubdirectory("brennix-shots-").FullName;
        Play.Reached(data, chapter);
        using var session = new Session(data, o.Seed, o.Date, window: true);
        var player = new Player(session, Play.Busy);
        var display = session.Display!;
        var sheets = new Dictionary<string, List<(string Name, string Path)>> { ["views"] = [], ["items"] = [], ["goals"] = [] };
        void Take(string kind, string name)
        {
            string path = Path.Combine(into, $"{kind}-{sheets[kind].Count + 1:D2}-{Slug(name)}.png");
            display.Settle();
            display.Save(path);
            sheets[kind].Add((name, path));
        }
        int code = Play.Attempt(player, () =>
        {
            player.Settle(90);
            player.Button("Canvas Main Menu/Start Button");
            player.Settle();
            // The starting item's button glides into the bar on game time, which the posed viewpoints do not advance.
            player.Wait(1);
            Viewpoints(name => Take("views", name));
            var pictured = new HashSet<string>();
            string reaching = "";
            // A long wait (a climb, a roll of credits) plays undrawn at the game's own pace, a picture every few
            // seconds of it, so a minute and a half of it costs a dozen pictures, not thousands of drawn frames.
            player.Waited = (waited, of) =>
            {
                if (of < LongWait) return;
                session.Drawing = waited >= of;
                if (waited < of && MathF.Round(waited * 60) % (Every * 60) == 0) Take("goals", $"{reaching}, {waited:F0} s in");
            };
            Play.Chapter(player, Play.Walkthroughs[chapter], (_, goal, _) =>
            {
                Take("goals", goal.Name);
                foreach (var item in Inventory.items.Where(i => i.active && pictured.Add(i.name)).Select(i => i.name).ToList())
                    Item(player, item, () => Take("items", item));
            }, reaching: goal => reaching = goal.Name);
            return 0;
        });
        foreach (var (kind, shots) in sheets)
            if (shots.Count > 0) Sheet(shots, Path.Combine(into, $"contact-{kind}.png"));
        Console.WriteLine($"{sheets["views"].Count} viewpoint, {sheets["items"].Count} item and {sheets["goals"].Count} goal pictures, with their contact sheets, in {into}");
        return code;
    }

    /// <summary>Each viewpoint as a row stores it; a hub also turned a quarter, a half and three quarters about the vertical.</summary>
    static void Viewpoints(Action<string> take)
    {
        var hubs = (LevelSettings.cameras ?? []).Where(r => r.backName == null && r.orbit).Select(r => r.name).ToHashSet();
        var main = MoveCamera.MainCamera() ?? throw new Stuck("no main camera");
        var o = main.GameObject;
        var (keepAt, keepTurn, keepFov) = (o.Position, Pose.WorldRotation(o), main.FieldOfView);
        try
        {
            // The inventory view holds one item at a time; it is pictured with each item below.
            foreach (var view in MoveCamera.cameras.Where(v => !v.name.StartsWith(MoveCamera.InventoryViewpoint)))
            {
                // Out of its days a seasonal corner is put away and its views lead nowhere; --date pictures them.
                if (Season.Away(view.original.GameObject))
                {
                    Console.WriteLine($"  {view.name}: out of season today, left out");
                    continue;
                }
                int turns = hubs.Contains(view.name) ? 4 : 1;
                for (int t = 0; t < turns; t++)
                {
                    o.Position = view.position;
                    Pose.SetWorldRotation(o, Quaternion.CreateFromAxisAngle(Vector3.UnitY, t * MathF.PI / 2) * view.rotation);
                    main.FieldOfView = view.fieldOfView;
                    take(turns == 1 ? view.name : $"{view.name} {t * 90}");
                }
            }
        }
        finally
        {
            o.Position = keepAt;
            Pose.SetWorldRotation(o, keepTurn);
            main.FieldOfView = keepFov;
        }
    }

    /// <summary>
    /// Opens a held item in the inventory view as a player does, by pressing its button until the view opens, then
    /// goes back. The item stays selected, as it would for a player.
    /// </summary>
    static void Item(Player player, string item, Action take)
    {
        string button = Route.ItemButton(item);
        for (int i = 0; i < 2 && !(Inventory.IsZoomed(item) && MoveCamera.currentCamera.StartsWith(MoveCamera.InventoryViewpoint)); i++)
            player.Button(button);
        if (!MoveCamera.currentCamera.StartsWith(MoveCamera.InventoryViewpoint)) throw new Stuck($"\"{item}\" did not open in the inventory view");
        take();
        player.Button(Route.BackButton);
    }

    static string Slug(string name) => string.Concat(name.ToLowerInvariant().Select(c => char.IsLetterOrDigit(c) ? c : '-'));

    /// <summary>A sheet of small copies, six to a row, each with its name under it.</summary>
    static void Sheet(List<(string Name, string Path)> shots, string path)
    {
        const int w = 320, h = 180, label = 22, columns = 6;
        int rows = (shots.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * w, rows * (h + label)));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(24, 24, 24));
        using var font = Brennix.Art.Painting.Fonts.Font(Brennix.Art.Painting.Fonts.SemiBold, 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (int i = 0; i < shots.Count; i++)
        {
            using var image = SKBitmap.Decode(shots[i].Path);
            float x = i % columns * w, y = i / columns * (h + label);
            if (image != null)
            {
                using var picture = SKImage.FromBitmap(image);
                canvas.DrawImage(picture, new SKRect(x, y, x + w, y + h), new SKSamplingOptions(SKFilterMode.Linear));
            }
            canvas.DrawText($"{i + 1}. {shots[i].Name}", x + 4, y + h + 16, SKTextAlign.Left, font, ink);
        }
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, png.ToArray());
    }
}
