using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Lettering = Brennix.Art.Modelling.Lettering;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using SkiaSharp;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>The chapter's things, each modelled once for the hall and again on the inventory's turntable.</summary>
static class Items
{
    static Material? cubeGlow, matchBoxArt;

    /// <summary>The energy cube, 15 across: a glowing core in a steel cage with brass corner caps.</summary>
    public static void EnergyCube(Kit k, Palette p)
    {
        k.Cell = 3;
        cubeGlow ??= Palette.Glow(new(.5f, 2.1f, 1.6f)) with { Color = new(.4f, .9f, .8f) };
        k.Box(cubeGlow, default, new Vector3(12.6f, 12.6f, 12.6f), 1.2f);
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
            foreach (var a in new[] { -1f, 1 })
                foreach (var b in new[] { -1f, 1 })
                {
                    var other = axis == Vector3.UnitX ? new Vector3(0, a, b) : axis == Vector3.UnitY ? new Vector3(a, 0, b) : new Vector3(a, b, 0);
                    k.Box(p.Steel, other * 6.9f, axis * 15 + (Vector3.One - axis) * 1.6f, .5f);
                }
        foreach (var x in new[] { -1f, 1 }) foreach (var y in new[] { -1f, 1 }) foreach (var z in new[] { -1f, 1 })
            k.Box(p.Brass, new Vector3(x, y, z) * 6.9f, new Vector3(2.6f), .8f);
    }

    /// <summary>A numbered steel key, its blade along +x and its bow at -x, flat in the xy plane; a brass tag stamped with its number.</summary>
    public static void Key(Kit k, Palette p, int n)
    {
        k.Cell = 1;
        k.At(new(-3.2f, 0, 0), () => k.Extrude(p.Steel, Outlines.Circle(2.4f, 24), .5f, .2f, holes: [Outlines.Circle(1.1f, 16)]));
        k.Box(p.Steel, new Vector3(2.2f, 0, .25f), new Vector3(6, 1, .5f), .15f);
        foreach (var (x, h) in new[] { (3.4f, 1.4f), (4.6f, 1f) }) k.Box(p.Steel, new Vector3(x, -.8f, .25f), new Vector3(.8f, h, .5f), .1f);
        k.At(new(-6.6f, -1.6f, .1f), () =>
        {
            k.Extrude(p.Brass, Outlines.Circle(1.9f, 20), .3f, .1f);
            k.At(new(0, 0, -.32f), () => Lettering.Draw(k, p.Engraved, n.ToString(), 2, .08f, spacing: 6));
        });
        k.Tube(p.Steel, .15f, [new Vector3(-5, -.4f, 0), new Vector3(-5.6f, -1, 0)], 4);
    }

    /// <summary>A crowbar: a hexagonal steel bar, red-painted, with the claw at one end and the flattened chisel at the other.</summary>
    public static void Crowbar(Kit k, Palette p)
    {
        k.Cell = 3;
        var paint = Brennix.Art.Surfaces.Paints.Metal(0xA01A14, 30) with { EdgeWear = .9f, Grime = .5f };
        k.At(default, () => k.Lathe(paint, [.9f, -22, .9f, 18], 6));
        k.Tube(p.Steel, .9f, [new Vector3(0, 18, 0), new Vector3(0, 20.5f, .6f), new Vector3(0, 22, 2.6f), new Vector3(0, 21.6f, 4.6f), new Vector3(0, 20.4f, 5.4f)], 6);
        k.Box(p.Steel, new Vector3(0, -23, .4f), new Vector3(1.8f, 3, .7f), .2f);
    }

    /// <summary>
    /// The inflatable duck, about 40 long: a yellow swim ring shaped as a duck with head, beak and tail. The sticker
    /// with the cabinet 2 key sits on its back, so the key shows once the duck is turned over in the hand.
    /// </summary>
    public static GameObject Duck(Stage s, GameObject parent)
    {
        var p = s.P;
        var duck = s.Prop("Inflated Duck", parent, Water.DuckLocal, k => DuckBody(k, p));
        // A tap in the ring's hole is a tap on the duck: the whole ring and its head take it.
        s.Volume(duck, new(0, 9, 2), new(38, 24, 38));
        return duck;
    }

    public static void DuckBody(Kit k, Palette p)
    {
        k.Cell = 2;
        var vinyl = Palette.Dyed(0xF2C820, .25f);
        var seam = Palette.Dyed(0xD8A814, .4f);
        var beak = Palette.Dyed(0xE8701A, .3f);
        // The ring: a torus of vinyl, smooth enough to hold a highlight from a hand's length away.
        const float a = 13, b = 11, fat = 5.2f;
        var ring = Enumerable.Range(0, 73).Select(i => new Vector3(MathF.Cos(i * MathF.PI / 36) * a, 2, MathF.Sin(i * MathF.PI / 36) * b)).ToList();
        k.Tube(vinyl, fat, ring, 24, closed: true);
        // The welded seams round the ring's outer and inner edge, where the two moulded halves meet.
        foreach (int side in new[] { 1, -1 })
            k.Tube(seam, .28f, Enumerable.Range(0, 97).Select(i =>
            {
                float t = i * MathF.PI / 48, c = MathF.Cos(t), n = MathF.Sin(t);
                var normal = Vector3.Normalize(new(b * c, 0, a * n));
                return new Vector3(c * a, 2, n * b) + side * (fat - .05f) * normal;
            }).ToList(), 6, closed: true);
        // The neck and head over the front, with the head's seam running over its crown.
        k.Tube(vinyl, 4.2f, [new Vector3(0, 4, 11), new Vector3(0, 10, 13), new Vector3(0, 15, 13)], 20);
        k.At(new(0, 18, 13), () => k.Lathe(vinyl, [.. Enumerable.Range(0, 17).SelectMany(i => new[] { MathF.Abs(MathF.Sin(i * MathF.PI / 16)) * 5.4f, -MathF.Cos(i * MathF.PI / 16) * 5.6f })], 28));
        k.Tube(seam, .26f, Enumerable.Range(0, 29).Select(i => new Vector3(0, 18 + MathF.Sin(i * MathF.PI / 28 + .5f) * 5.4f, 13 - MathF.Cos(i * MathF.PI / 28 + .5f) * 5.4f)).ToList(), 6);
        // A flat, rounded bill.
        k.At(new(0, 17, 18), () => k.Lathe(beak, [2.6f, 0, 2.4f, 1.4f, 1.8f, 3, .9f, 4.2f, 0, 4.6f], 18), pitch: 90);
        // Printed eyes: a white disc, a black pupil and a glint, each laid on the head's curve.
        foreach (int side in new[] { -1, 1 })
        {
            var normal = Vector3.Normalize(new(side * 3.8f, 1.6f, 3.2f));
            float pitch = 90 - float.RadiansToDegrees(MathF.Asin(normal.Y)), yaw = float.RadiansToDegrees(MathF.Atan2(normal.X, normal.Z));
            var on = new Vector3(0, 18, 13) + normal * 5.3f;
            k.At(on, () =>
            {
                k.Lathe(p.Paper, [0, -.2f, 1.5f, -.2f, 1.5f, .16f, 0, .22f], 20);
                k.At(new(0, .22f, 0), () => k.Lathe(p.Ink, [0, 0, .8f, 0, .8f, .06f, 0, .08f], 16));
                k.At(new(.25f, .31f, -.25f), () => k.Lathe(p.Paper, [0, 0, .24f, 0, .24f, .04f, 0, .05f], 8));
            }, yaw: yaw, pitch: pitch);
        }
        // The tail, a soft tuft turned up at the back.
        k.At(new(0, 6, -14), () => k.Lathe(vinyl, [3.4f, 0, 3.2f, 1.5f, 2.5f, 3.5f, 1.6f, 5.5f, .8f, 7.2f, 0, 8.4f], 20), pitch: -55);
        // Where the sticker sits, the vinyl is dulled and scuffed, and glue has pulled the print pale: a worn patch
        // that stays behind once the key has been peeled off.
        wornVinyl ??= Palette.Print(Finishes.Matte(new Print(384, 224, new SKColor(0xFFF2C820), WornPatch), .7f));
        float Surface(float x, float z) => 2 + MathF.Sqrt(MathF.Max(0, fat * fat - MathF.Pow(z + b * MathF.Sqrt(MathF.Max(0, 1 - x * x / (a * a))), 2)));
        const float patchW = 12, patchD = 5.6f, patchZ = -10, top = 2 + fat;
        k.Cell = .4f;
        k.At(new(0, top, patchZ), () => k.Sheet(wornVinyl, patchW, patchD,
            lift: (u, v) => Surface((u - .5f) * patchW, patchZ + (.5f - v) * patchD) - top + .09f), pitch: 90);
        k.Cell = 2;
    }

    static Material? wornVinyl;

    /// <summary>The worn patch's print: vinyl yellow fading out to its edge, a paler core, tape-glue smears and scuffs.</summary>
    static void WornPatch(SKCanvas c)
    {
        var dice = new Random(2);
        using var pale = new SKPaint { IsAntialias = true, Color = new SKColor(0xFA, 0xEC, 0xB4, 0xD0), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12) };
        c.DrawRoundRect(new SKRect(74, 62, 310, 162), 16, 16, pale);
        using var glue = new SKPaint { IsAntialias = true, Color = new SKColor(0x9A, 0x80, 0x38, 0xA0), StrokeWidth = 3, Style = SKPaintStyle.Stroke, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f) };
        // The tape's outline, left in glue and grit.
        c.DrawRoundRect(new SKRect(70, 58, 314, 166), 6, 6, glue);
        for (int i = 0; i < 26; i++)
        {
            float x = 70 + (float)dice.NextDouble() * 244, y = 58 + (float)dice.NextDouble() * 108;
            glue.StrokeWidth = 1 + (float)dice.NextDouble() * 2.5f;
            c.DrawLine(x, y, x + (float)(dice.NextDouble() - .5) * 60, y + (float)(dice.NextDouble() - .5) * 14, glue);
        }
        using var grit = new SKPaint { IsAntialias = true, Color = new SKColor(0x6A, 0x58, 0x30, 0x80) };
        for (int i = 0; i < 60; i++)
        {
            bool edge = i % 2 == 0;
            float x = edge ? (dice.Next(2) == 0 ? 70 : 314) + (float)(dice.NextDouble() - .5) * 8 : 70 + (float)dice.NextDouble() * 244;
            float y = edge ? 58 + (float)dice.NextDouble() * 108 : (dice.Next(2) == 0 ? 58 : 166) + (float)(dice.NextDouble() - .5) * 8;
            c.DrawCircle(x, y, .8f + (float)dice.NextDouble() * 1.6f, grit);
        }
    }

    /// <summary>The key's sticker on the duck's back: a square of clear tape with the cabinet 2 key under it.</summary>
    public static void KeySticker(Kit k, Palette p)
    {
        k.Cell = 2;
        k.Box(Brennix.Art.Surfaces.Glass.Clear(.35f), default, new Vector3(14, .2f, 9), .05f);
    }

    /// <summary>
    /// The match box, 5.2 by 3.6 by 1.6: a printed sleeve whose top carries an eleven by five grid of coloured
    /// cells. The orange, blue and white cells spell 513; the rest are red, green and purple.
    /// </summary>
    public static void MatchBox(Kit k, Palette p)
    {
        k.Cell = 1;
        matchBoxArt ??= Palette.Print(Finishes.Matte(new Print(1100, 760, new SKColor(0xFF2A1A14), MatchBoxTop), .6f));
        // A red sleeve, the colour match boxes come in, so it is picked out on a dark steel sill.
        var card = Palette.Dyed(0xB8301C, .7f);
        k.Box(card, new Vector3(0, .8f, 0), new Vector3(5.2f, 1.6f, 3.6f), .15f);
        // The label is pasted on: seen edge on, the sliver under it is card.
        k.At(new(0, 1.62f, 0), () => k.Sheet(matchBoxArt, 5, 3.45f, back: card), pitch: 90);
        foreach (int side in new[] { -1, 1 }) k.Box(Palette.Dyed(0x6A3A2A, .95f), new Vector3(0, .8f, side * 1.81f), new Vector3(4.4f, 1.1f, .05f), .02f);
    }

    /// <summary>The digits 5, 1 and 3 on a 5-row grid, eleven columns, with one blank column between them.</summary>
    static readonly string[] Digits513 =
    [
        "###.#..###",
        "#..##....#",
        "###.#..###",
        "..#.#....#",
        "###.#..###",
    ];

    static void MatchBoxTop(SKCanvas c)
    {
        // The 513 cells are dealt the cats' colours, the others red, green and purple.
        uint[] key = [0xD0500C, 0x1C48B8, 0xF2F0E8], rest = [0xB01818, 0x1E8A2E, 0x6A1E98];
        var dice = new Random(513);
        const float cell = 94, x0 = 33, y0 = 145;
        using var title = Fonts.Font(Fonts.Bold, 72);
        c.DrawText("MATCHES", 550, 100, SKTextAlign.Center, title, Ink(0xE8D8A0));
        for (int row = 0; row < 5; row++)
            for (int col = 0; col < 11; col++)
            {
                // The three digits sit in columns 0-2, 4 and 7-9 of the ten drawn; column 10 is filler.
                bool on = col < 10 && Digits513[row][col] == '#';
                var dye = on ? key[dice.Next(3)] : rest[dice.Next(3)];
                var r = new SKRect(x0 + col * cell + 4, y0 + row * cell + 4, x0 + (col + 1) * cell - 4, y0 + (row + 1) * cell - 4);
                c.DrawRoundRect(r, 8, 8, Ink(dye));
                c.DrawRoundRect(r, 8, 8, Ink(0x100A08, 4));
                // A printed ring on the cats' colours, so the digits also read by shape.
                if (on) c.DrawCircle(r.MidX, r.MidY, 16, Ink(0x100A08, 5));
            }
    }
}
