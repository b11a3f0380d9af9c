using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Playtest.Playing;
using SkiaSharp;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Commands;

/// <summary>
/// A picture of every viewpoint of a chapter (hubs in four directions), and a labelled contact sheet of them,
/// in the real window. The camera is posed directly: this is a photographer, not a player.
/// </summary>
static class Shots
{
    static readonly string[] Hubs = ["Camera Center", "Camera Center2", "Camera Center3", "Camera Center4"];

    public static int Run(Options o)
    {
        var into = o.Folder == "" ? "shots" : o.Folder;
        Directory.CreateDirectory(into);
        var data = Directory.CreateTempSubdirectory("brennix-shots-").FullName;
        using var session = new Session(data, o.Seed, o.Date, window: true);
        var player = new Player(session, Play.Busy);
        player.Settle(90);
        player.Button("Canvas Main Menu/Start Button");
        player.Settle();
        // A later chapter is loaded straight away: the photographer has no need to play up to it.
        if (o.Chapters is [var chapter] && chapter != 1)
        {
            Globals.levelLoader?.StartLevel(chapter, false);
            player.Settle(120);
            // The loader's fade from black is not a busy state; let it finish.
            player.Wait(2);
        }
        var display = session.Display!;
        var main = Camera.Main!;
        var taken = new List<(string Name, string Path)>();
        foreach (var view in MoveCamera.cameras)
        {
            int turns = Hubs.Contains(view.name) ? 4 : 1;
            for (int t = 0; t < turns; t++)
            {
                main.GameObject.Position = view.position;
                main.GameObject.Rotation = view.rotation * System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, t * MathF.PI / 2);
                main.FieldOfView = view.fieldOfView;
                string name = turns == 1 ? view.name : $"{view.name} {t * 90}";
                string path = Path.Combine(into, name.Replace(' ', '-') + ".png");
                display.Settle();
                display.Save(path);
                taken.Add((name, path));
            }
        }
        Sheet(taken, Path.Combine(into, "contact.png"));
        Console.WriteLine($"{taken.Count} pictures in {into}");
        return 0;
    }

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
            if (image != null) canvas.DrawImage(SKImage.FromBitmap(image), new SKRect(x, y, x + w, y + h), new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText(shots[i].Name, x + 4, y + h + 16, SKTextAlign.Left, font, ink);
        }
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, png.ToArray());
    }
}
