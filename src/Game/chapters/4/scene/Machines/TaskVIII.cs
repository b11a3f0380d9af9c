using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using SkiaSharp;
using static Brennix.Art.Painting.Print;
using static Brennix.Game.Chapters.Four.Scenery.Parts;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// Task VIII on the north wall, the last lock before the reactor: four pointers, A to D, each riding a vertical scale
/// of the digits 0 at the top to 9 at the bottom. The rules' pointer heights are small numbers, so the pointers hang
/// in a frame three times larger.
/// </summary>
static class TaskVIII
{
    const float ScaleFactor = 3, From = 19.31f, To = 12.15f;
    static readonly float[] PointerX = [-7.5f, -2.5f, 2.5f, 7.5f];

    /// <summary>Units of the lock's card to a pixel of its print, and the card's top left in the panel.</summary>
    const float Px = 20, CardLeft = -30, CardTop = 69;

    /// <summary>
    /// The lock's card: for each pointer a slot, the digits 0 at the top to 9 at the bottom beside it with a tick to
    /// each, and the pointer's letter over it in red.
    /// </summary>
    static Material Scales() => Palette.Print(Finishes.Paper(new Print(1200, 880, new SKColor(0xFFE8E0CC), c =>
    {
        static SKPoint At(float x, float y) => new((x - CardLeft) * Px, (CardTop - y) * Px);
        using var digits = Fonts.Font(Fonts.Bold, 1.5f / .72f * Px);
        using var letters = Fonts.Font(Fonts.Bold, 3.2f / .72f * Px);
        using var ink = Ink(0x1A1A1A);
        foreach (var (i, x) in PointerX.Index())
        {
            float sx = x * ScaleFactor;
            var top = At(sx - .6f, From * ScaleFactor + 2);
            var bottom = At(sx + .6f, To * ScaleFactor - 2);
            c.DrawRect(new SKRect(top.X, top.Y, bottom.X, bottom.Y), ink);
            for (int d = 0; d < 10; d++)
            {
                float y = (From + (To - From) * d / 9) * ScaleFactor;
                var tick = At(sx - 3.3f, y + .15f);
                c.DrawRect(new SKRect(tick.X, tick.Y, tick.X + 2.2f * Px, tick.Y + .3f * Px), ink);
                var digit = At(sx - 5.6f, y - .75f);
                c.DrawText(d.ToString(), digit.X, digit.Y, SKTextAlign.Center, digits, ink);
            }
            var letter = At(sx, From * ScaleFactor + 5 - 1.6f);
            c.DrawText(((char)('A' + i)).ToString(), letter.X, letter.Y, SKTextAlign.Center, letters, Ink(0xA01A14));
        }
    }), new(.93f, .9f, .82f)));

    public static void Build(Stage s)
    {
        var hall = Hall.Frame(s);
        var p = s.P;
        var group = OnWall(s, hall, "Task VIII Group", Side.North, 184.95f);
        s.Prop("Task VIII Housing", group, default, k =>
        {
            Housing(k, p, new(-36, -46), new(36, 80), 10);
            NamePlate(k, p, new(-24, 74, -10.6f), "VIII");
        });
        s.Volume(group, new(0, 16, -6), new(72, 126, 12));
        var lockPanel = s.Prop("Task VIII Lock", group, new(0, 0, -10.4f), k =>
        {
            k.Cell = 4;
            k.Box(p.Bezel, new Vector3(0, 48, -.6f), new Vector3(64, 50, 1.2f), .6f);
            k.Box(p.Paper, new Vector3(0, 47, -1.25f), new Vector3(60, 44, .1f), .05f);
            // The scales are printed on the card: forty small digits as solid letters would outweigh the rest of the wall.
            k.At(new(0, 47, -1.32f), () => k.Sheet(Scales(), 60, 44));
        });
        var pointers = s.Group("Task VIII Pointers", lockPanel, new(0, 0, -1.6f), default, ScaleFactor);
        for (int n = 1; n <= 4; n++)
            s.Prop($"Pointer{n}", pointers, new(PointerX[n - 1], From, 0), k =>
            {
                k.Cell = 2;
                k.At(default, () => k.Extrude(Palette.Dyed(0xC02018, .4f), [new(-1.2f, 0), new(1.6f, -1.3f), new(4.2f, -1.3f), new(4.2f, 1.3f), new(1.6f, 1.3f)], .8f, .2f), yaw: 0);
                k.At(new(0, 0, .4f), () => k.Lathe(p.Bezel, [.7f, 0, .7f, .6f], 10), pitch: -90);
            });
        s.Prop("Handle Task VIII Axle Plate", group, new(0, -28, -10.2f), k => k.Box(p.DarkSteel, new Vector3(0, 0, -.3f), new Vector3(18, 18, .6f), .4f), collide: false);
        var axle = s.Group("Handle Task VIII Axle", group, new(0, -28, -10.6f));
        var axis = s.Prop("Handle Task VIII Axis", axle, default, new(0, 0, 20), k => Axis(k, p));
        Grip(s, s.Prop("Handle Task VIII", axis, default, k => Wheel(k, p)));
        // The gate west of the cube, rising along its frame's z.
        Runner(s, group, "Task VIII Blocker", new(-12, 0, 0), new(-90, 0, 0), new(0, 0, 16.4f), default, k => TaskI.Gate(k, p));
        Lamp(s, group, "Task VIII Lamp", new(24, 74, -10.5f), new(1.7f, .8f, .2f));
        s.View("Camera Task VIII", group, new(0, 12, -105), new(0, 12, 0), 60);
        s.View("Camera Task VIII Lock", group, new(0, 48, -68), new(0, 47, 0), 50);
        // Back far enough that the whole wheel shows, its red spoke going round.
        s.View("Camera Task VIII Axis", group, new(-3, -25, -58), new(0, -27, 0), 40);
    }
}
