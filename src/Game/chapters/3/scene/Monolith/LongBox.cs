using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The long box: a steel case 20.66 long lying along X, its south side painted with four signs, one behind the
/// peep hole's window for each depth the box can be pushed to, each over as many dots as the depth's number.
/// Its lid's latch bears a magnet's picture.
/// </summary>
static partial class Monolith
{
    public const float BoxLength = 20.66f, BoxSide = 4.9f;
    /// <summary>Where along the box each sign is, from its middle, and which sign, turned by how many quarters clockwise.</summary>
    static readonly (float At, int Sign, int Quarters, int Dots)[] BoxSigns = [(-7.36f, 12, 1, 1), (-2.44f, 5, 0, 2), (2.48f, 3, 2, 3), (7.4f, 9, 0, 4)];

    static Material? boxPaint;

    static Material BoxPaint() => boxPaint ??= Palette.Print(Finishes.Matte(new Print(1024, 244, new SKColor(0xFF2E3236), c =>
    {
        float scale = 1024 / BoxLength;
        using var seam = Ink(0x1A1C1E, 3);
        foreach (var (at, sign, quarters, dots) in BoxSigns)
        {
            float cx = (at + BoxLength / 2) * scale;
            using var plate = Ink(0xD8D4C8);
            c.DrawRoundRect(cx - 96, 10, 192, 224, 10, 10, plate);
            c.Save();
            c.Translate(cx, 92);
            c.RotateDegrees(quarters * 90);
            Signs.Draw(c, sign, 150, 0x16141A, -75, -75);
            c.Restore();
            using var dot = Ink(0x8A1A20);
            for (int d = 0; d < dots; d++) c.DrawCircle(cx + (d - (dots - 1) / 2f) * 36, 200, 12, dot);
        }
    }), .6f));

    /// <summary>The box, modelled round its middle: the case, the painted side toward -Z, and on the lid (+Y) a latch with the magnet's mark.</summary>
    static void LongBox(Kit k, Palette p, bool lid)
    {
        k.Box(p.DarkSteel, default, new Vector3(BoxLength, BoxSide, BoxSide), .35f);
        k.At(new(0, 0, -BoxSide / 2 - .02f), () => k.Sheet(BoxPaint(), BoxLength - .4f, BoxSide - .4f));
        k.Box(p.Ink, new Vector3(0, BoxSide / 2 - .9f, -BoxSide / 2 - .03f), new Vector3(BoxLength - .2f, .12f, .05f), .01f);
        // The latch on the lid's edge: a small plate with a horseshoe magnet drawn on it.
        k.Box(p.Bezel, new Vector3(0, BoxSide / 2 + .1f, -BoxSide / 2 + 1), new Vector3(3, .3f, 2), .1f);
        k.At(new(0, BoxSide / 2 + .27f, -BoxSide / 2 + 1), () =>
        {
            k.Tube(Palette.Dyed(0xB82A20, .4f), .18f, [.. Kit.Arc(0, 0, .55f, 90, 270, 8).Select(v => new Vector3(v.X, 0, v.Y))]);
        });
        if (lid) k.Box(p.Bezel, new Vector3(-BoxLength / 2 + 1.5f, BoxSide / 2 + .05f, BoxSide / 2 - .6f), new Vector3(2.5f, .2f, .8f), .05f);
    }
}
