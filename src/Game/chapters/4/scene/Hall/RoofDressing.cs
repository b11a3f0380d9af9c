using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using SkiaSharp;
using static Brennix.Art.Painting.Print;
using static Brennix.Game.Chapters.Four.Scenery.Hall;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The upper east and south walls as the crew left them, seen from where the flood lifts the player: on the east
/// wall a cable tray into a junction box, a riser off the high main with its valve and gauge, and the walkway's tool
/// board; on the south wall the fan's starter, its conduit, the air mains and a warning plate under the fan. Nothing
/// here takes a tap and nothing carries a figure.
/// </summary>
static class RoofDressing
{
    public static void Build(Stage s, GameObject hall)
    {
        EastWall(s, hall);
        SouthWall(s, hall);
    }

    static Material Grey => Brennix.Art.Surfaces.Paints.Metal(0x5C625E, 50) with { Grime = .7f, EdgeWear = .8f, Under = Brennix.Art.Colour.Rgb(0x6A3A1A) };

    /// <summary>
    /// The east wall, built facing -Z in a frame whose x runs south from card 2's bracket. The bracket and its lamp keep
    /// a clear field round them, so the card stays the lit thing on this wall.
    /// </summary>
    static void EastWall(Stage s, GameObject hall)
    {
        var p = s.P;
        s.Prop("East Wall Dressing", hall, new(East, 0, -200), new(0, 90, 0), k =>
        {
            k.Cell = 16;
            // The cable tray under the high main, three cables lying in it and dropping into the junction box.
            const float trayY = 174;
            k.Box(p.Girder, new Vector3(0, trayY, -6), new Vector3(340, 1.2f, 10), .3f);
            foreach (var z in new[] { -10.6f, -1.4f }) k.Box(p.Girder, new Vector3(0, trayY + 2, z), new Vector3(340, 4, .8f), .2f);
            for (float x = -160; x <= 160; x += 54) k.Box(p.Steel, new Vector3(x, trayY - 3, -3), new Vector3(3, 6, 6), .3f);
            for (int i = 0; i < 3; i++)
            {
                float z = -8.5f + i * 2.6f;
                k.Tube(p.Cable, 1, [new Vector3(-168, trayY + 1.6f, z), new Vector3(112 + i * 4, trayY + 1.6f, z), new Vector3(118 + i * 4, trayY - 4, z), new Vector3(118 + i * 4, 128, z)], 6);
            }
            JunctionBox(k, p, new Vector3(124, 112, 0));
            // Card 2's lamp is fed from the tray: a conduit along the wall to its back plate, clipped, with a pull box on the way.
            Parts.Rod(k, p.Girder, .9f, [new Vector3(-9, 160, -2.2f), new Vector3(-44, 160, -2.2f), new Vector3(-48, 164, -2.2f), new Vector3(-48, trayY - 1, -2.2f)], 6);
            foreach (var x in new[] { -18f, -38 }) k.Box(p.Steel, new Vector3(x, 160, -1.6f), new Vector3(1.4f, 3.2f, 3.2f), .2f);
            k.Box(Grey, new Vector3(-28, 160, -2.6f), new Vector3(6, 6, 4.4f), .5f);
            k.Rivet(p.Steel, new Vector3(-28, 160, -4.9f), .7f);
            // And on its other side the switch it was turned on by: a cast box with its tumbler, up.
            Parts.Rod(k, p.Girder, .9f, [new Vector3(9, 158, -2.2f), new Vector3(28, 158, -2.2f), new Vector3(30, 156, -2.2f), new Vector3(30, 152, -2.2f)], 6);
            k.Box(Grey, new Vector3(30, 146, -3), new Vector3(8, 10, 6), .8f);
            k.Box(p.Ink, new Vector3(30, 147.5f, -6.6f), new Vector3(1.6f, 3.4f, 1.6f), .4f);
            foreach (var y in new[] { 142f, 150.6f }) k.Rivet(p.Steel, new Vector3(30, y, -6.1f), .5f);
            // A riser off the high main down through the walkway, with its gate valve and a gauge at hand height.
            const float riserX = -78;
            k.Tube(p.Iron, 3.2f, [new Vector3(riserX, HighMainY - 6, -13), new Vector3(riserX, WalkY - 20, -13)], 10);
            foreach (var y in new[] { 150f, 40, -40 })
            {
                k.At(new(riserX, y, -13), () => k.Lathe(p.Rust, [0, -1, 5.2f, -1, 5.2f, 1, 0, 1], 12));
                k.Box(p.Girder, new Vector3(riserX, y + 10, -6), new Vector3(10, 3, 13), .3f);
            }
            k.Box(p.Iron, new Vector3(riserX, 90, -13), new Vector3(10, 12, 10), 1.2f);
            k.Tube(p.Steel, .8f, [new Vector3(riserX, 90, -18), new Vector3(riserX, 90, -25)], 6);
            k.At(new(riserX, 90, -25), () => Fittings.HandWheel(k, 7));
            Parts.Rod(k, p.Copper, .7f, [new Vector3(riserX + 3, 70, -15), new Vector3(riserX + 16, 70, -15), new Vector3(riserX + 16, 64, -4)], 6);
            k.Box(p.DarkSteel, new Vector3(riserX + 16, 60, -1), new Vector3(22, 22, 2), .5f);
            Fittings.Gauge(k, p, new Vector3(riserX + 16, 60, -2), 8, 40, 90);
            Plate(k, "AIR MAIN", 0xF2ECE0, 0x1A3A6A, new Vector3(riserX, 118, -16.6f), 20);
            ToolBoard(k, p, new Vector3(92, 20, 0));
            // Stencilled on the plate by the loading gate below: what the hoist may not swing over.
            Plate(k, "NO LOADS OVER WALKWAY", 0x1A1A1A, 0xD0A818, new Vector3(22, 70, -.7f), 52);
        }, collide: false);
    }

    /// <summary>A grey junction box facing -Z: lid on four screws, glands along its top and a plate on the lid.</summary>
    static void JunctionBox(Kit k, Palette p, Vector3 at)
    {
        k.At(at, () =>
        {
            k.Box(Grey, new Vector3(0, 0, -6), new Vector3(30, 34, 12), .8f);
            k.Box(Grey, new Vector3(0, 0, -12.3f), new Vector3(27, 31, .8f), .4f);
            foreach (var x in new[] { -11.5f, 11.5f }) foreach (var y in new[] { -13.5f, 13.5f }) k.Rivet(p.Steel, new Vector3(x, y, -12.8f), .8f);
            for (int i = 0; i < 3; i++) k.At(new(-6 + i * 4, 17, -6), () => k.Lathe(p.Brass, [0, 0, 1.6f, 0, 1.6f, 2.4f, 1.2f, 3.2f, 0, 3.2f], 8));
            k.Box(p.Hazard, new Vector3(0, -10, -12.8f), new Vector3(24, 2.4f, .2f), .1f);
            Plate(k, "JUNCTION", 0x1A1A1A, 0xF2ECE0, new Vector3(0, 4, -12.9f), 18);
        });
    }

    /// <summary>
    /// The walkway's tool board: a painted board with the tools' shapes outlined in white, most of them hanging in
    /// their places and one place empty, as if someone took that spanner down the ladder.
    /// </summary>
    static void ToolBoard(Kit k, Palette p, Vector3 at)
    {
        var board = Palette.Print(Finishes.Enamel(new Print(768, 512, new SKColor(0xFF2E4A3A), c =>
        {
            using var line = Ink(0xE8E4D0, 5);
            line.Style = SKPaintStyle.Stroke;
            // The empty place: a spanner's outline with nothing on its hooks.
            c.DrawRoundRect(new SKRect(548, 120, 588, 430), 14, 14, line);
            c.DrawCircle(568, 112, 30, line);
            foreach (var x in new[] { 96f, 196, 300 }) c.DrawRoundRect(new SKRect(x - 18, 110, x + 18, 440), 12, 12, line);
            c.DrawRect(new SKRect(390, 90, 500, 140), line);
            c.DrawRect(new SKRect(430, 140, 460, 440), line);
            c.DrawRect(new SKRect(20, 20, 748, 492), line);
        }))) with
        { Grime = .6f, EdgeWear = .6f };
        k.At(at, () =>
        {
            k.Box(p.DarkSteel, new Vector3(0, 0, -.8f), new Vector3(62, 42, 1.6f), .4f);
            k.At(new(0, 0, -1.7f), () => k.Cutout(board, Kit.Rectangle(0, 0, 60, 40)));
            // Three spanners of three sizes, a club hammer, each on its peg.
            foreach (var (x, size) in new[] { (-22.5f, 1f), (-14.6f, .85f), (-6.5f, .72f) })
            {
                k.Box(p.Steel, new Vector3(x, -1 * size, -3), new Vector3(2.2f * size, 24 * size, .9f), .3f);
                k.At(new(x, 11.5f * size, -3), () => k.Extrude(p.Steel, Outlines.Circle(2.6f * size, 10), .9f, .2f, holes: [Outlines.Circle(1.3f * size, 8)]));
                k.At(new(x, -13 * size, -3), () => k.Extrude(p.Steel, Outlines.Circle(2 * size, 10), .9f, .2f, holes: [Outlines.Circle(1 * size, 8)]));
            }
            k.Box(p.Iron, new Vector3(3.8f, 10.5f, -4.2f), new Vector3(8.6f, 3.8f, 3.8f), .6f);
            k.Box(Brennix.Art.Surfaces.Woods.Oak() with { Color = new(.55f, .38f, .22f), Grime = .7f }, new Vector3(3.8f, -2, -4.2f), new Vector3(2.2f, 21, 2.2f), .5f);
            foreach (var x in new[] { -22.5f, -14.6f, -6.5f, 3.8f, 14.2f }) k.Box(p.Steel, new Vector3(x, 13.5f, -2.4f), new Vector3(.8f, .8f, 2.2f), .2f);
        });
    }

    /// <summary>
    /// The south wall, built facing -Z in a frame whose x runs west from the hall's middle: the extractor fan's
    /// starter and conduit, the two air mains under the roof with a drop and its valve, and the plate under the fan.
    /// </summary>
    static void SouthWall(Stage s, GameObject hall)
    {
        var p = s.P;
        // The fan, in this frame.
        const float fanX = -20, fanY = 172;
        s.Prop("South Wall Dressing", hall, new(MidX, 0, South), new(0, 180, 0), k =>
        {
            k.Cell = 16;
            // Two air mains along the wall under the roof, on brackets, with flanged joints.
            var oxide = Brennix.Art.Surfaces.Paints.Metal(0x7A3222, 60) with { Grime = .7f, EdgeWear = .8f };
            foreach (var (y, r) in new[] { (238f, 4.4f), (224f, 3f) })
            {
                k.Tube(oxide, r, [new Vector3(-215, y, -10), new Vector3(215, y, -10)], 10);
                for (float x = -190; x < 200; x += 76)
                    k.At(new(x, y, -10), () => k.Lathe(p.Rust, [0, -1.2f, r + 1.8f, -1.2f, r + 1.8f, 1.2f, 0, 1.2f], 12), roll: 90);
            }
            for (float x = -170; x < 200; x += 76) k.Box(p.Girder, new Vector3(x, 231, -5), new Vector3(3, 22, 10), .4f);
            // A drop off the lower main down to the walkway, its valve at a reach from the rail.
            const float dropX = 150;
            k.Tube(oxide, 3, [new Vector3(dropX, 224, -10), new Vector3(dropX, WalkY - 10, -10)], 10);
            k.Box(p.Iron, new Vector3(dropX, 120, -10), new Vector3(9, 11, 9), 1.2f);
            k.Tube(p.Steel, .8f, [new Vector3(dropX, 120, -14.5f), new Vector3(dropX, 120, -21)], 6);
            k.At(new(dropX, 120, -21), () => Fittings.HandWheel(k, 6.5f));
            foreach (var y in new[] { 180f, 60 }) k.Box(p.Girder, new Vector3(dropX, y, -5), new Vector3(9, 3, 10), .3f);
            Plate(k, "AIR MAIN", 0xF2ECE0, 0x1A3A6A, new Vector3(dropX, 150, -13.6f), 18);
            // The fan's starter east of it: a grey box, its run and stop lamps, the rotary switch, and the conduit up to the drum.
            const float starterX = -105, starterY = 132;
            k.Box(Grey, new Vector3(starterX, starterY, -7), new Vector3(28, 38, 14), .9f);
            k.Box(Grey, new Vector3(starterX, starterY, -14.3f), new Vector3(25, 35, .8f), .4f);
            foreach (var y in new[] { starterY - 10, starterY + 10 }) k.Hinge(p.Steel, new Vector3(starterX - 12.5f, y, -14.5f), 6, 2.4f);
            k.At(new(starterX - 5, starterY - 4, -14.8f), () => k.Lathe(Palette.Signal(new(.2f, 2.4f, .6f)), [0, 0, 2.2f, 0, 2.2f, 1.6f, 1.2f, 2.4f, 0, 2.6f], 12), pitch: -90);
            k.At(new(starterX + 5, starterY - 4, -14.8f), () => k.Lathe(Palette.Signal(new(.6f, .08f, .05f)), [0, 0, 2.2f, 0, 2.2f, 1.6f, 1.2f, 2.4f, 0, 2.6f], 12), pitch: -90);
            k.At(new(starterX, starterY - 12, -14.8f), () => k.Lathe(p.Ink, [0, 0, 3.4f, 0, 3.4f, 2, 0, 2], 12), pitch: -90);
            k.Box(p.Ink, new Vector3(starterX, starterY - 12, -17.2f), new Vector3(1.4f, 6, 1.6f), .3f);
            Plate(k, "EXTRACT FAN", 0x1A1A1A, 0xF2ECE0, new Vector3(starterX, starterY + 10, -14.9f), 20);
            Parts.Rod(k, p.Girder, 1.4f, [new Vector3(starterX, starterY + 19, -6), new Vector3(starterX, fanY, -6), new Vector3(fanX - 44, fanY, -6), new Vector3(fanX - 40, fanY, -3)], 6);
            for (float x = starterX + 20; x < fanX - 44; x += 30) k.Box(p.Steel, new Vector3(x, fanY, -4), new Vector3(1.6f, 3.4f, 4), .3f);
            // The warning under the fan, and the cable tray that feeds the starter along the wall from the west.
            Plate(k, "DANGER  KEEP CLEAR OF FAN", 0x1A1A1A, 0xD0A818, new Vector3(fanX, fanY - 56, -.7f), 56);
            // A life ring on its hook between the wall lamps, for whoever goes into the water off the walkway.
            LifeRing(k, p, new Vector3(20, 34, 0));
            k.Box(p.Girder, new Vector3((starterX + 215) / 2 - 120, 90, -6), new Vector3(215 - starterX, 1.2f, 10), .3f);
            for (int i = 0; i < 2; i++)
                k.Tube(p.Cable, 1, [new Vector3(215, 91.6f, -8 + i * 3), new Vector3(starterX + 10 + i * 4, 91.6f, -8 + i * 3), new Vector3(starterX + 6 + i * 4, 100, -8 + i * 3), new Vector3(starterX + 6 + i * 4, starterY - 19, -8 + i * 3)], 6);
        }, collide: false);
    }

    /// <summary>A life ring facing -Z, red and white in quarters, its grab line in four loops, hung from a hook on a plate.</summary>
    static void LifeRing(Kit k, Palette p, Vector3 at)
    {
        const float ring = 11, tube = 2.8f;
        var quarters = Palette.Print(Finishes.Enamel(new Print(512, 64, new SKColor(0xFFE8E2D6), c =>
        {
            using var red = Ink(0xC0301C);
            // Set an eighth round, so the quarters sit across the ring and not square with the hook.
            foreach (var x in new[] { 64f, 320 }) c.DrawRect(new SKRect(x, 0, x + 128, 64), red);
        }))) with
        { Grime = .55f, EdgeWear = .3f, Roughness = .7f };
        var profile = Enumerable.Range(0, 13).SelectMany(i => new[] { ring + tube * MathF.Cos(i * MathF.Tau / 12), tube * MathF.Sin(i * MathF.Tau / 12) }).ToArray();
        k.At(at, () =>
        {
            k.Box(p.Girder, new Vector3(0, ring + 4, -.6f), new Vector3(8, 6, 1.2f), .3f);
            k.Rivet(p.Steel, new Vector3(0, ring + 5.5f, -1.3f), .7f);
            Parts.Rod(k, p.Steel, .5f, [new Vector3(0, ring + 3, -1.2f), new Vector3(0, ring + 3, -4.5f), new Vector3(0, ring + 4.5f, -5.5f)], 5);
            k.At(new(0, 0, -tube - 1.4f), () => k.Lathe(quarters, profile, 24, fitTexture: true), pitch: -90);
            var rope = Brennix.Art.Surfaces.Fabrics.Cloth(0xC8B890);
            for (int i = 0; i < 4; i++)
            {
                float a0 = (i * 90 + 20) * MathF.PI / 180, a1 = (i * 90 + 70) * MathF.PI / 180;
                k.Cable(rope, new Vector3(MathF.Cos(a0) * (ring + tube), MathF.Sin(a0) * (ring + tube), -tube - 1.4f), new Vector3(MathF.Cos(a1) * (ring + tube), MathF.Sin(a1) * (ring + tube), -tube - 1.4f), sag: 2.5f, radius: .45f, steps: 8);
            }
        });
        Plate(k, "LIFEBUOY", 0xF2ECE0, 0xA8261C, at + new Vector3(0, ring + 12, -.7f), 20);
    }

    /// <summary>A small enamel plate facing -Z with one line of bold letters, as wide as given and a quarter as tall or less.</summary>
    static void Plate(Kit k, string words, uint ink, uint ground, Vector3 at, float width)
    {
        float height = MathF.Max(width / (words.Length * .62f + 1.4f), width * .12f);
        int w = 1024, h = (int)(1024 * height / width);
        var plate = Palette.Print(Finishes.Enamel(new Print(w, h, new SKColor(0xFF000000 | ground), c =>
        {
            c.DrawRect(new SKRect(10, 10, w - 10, h - 10), Ink(ink, 8));
            using var font = Fonts.Font(Fonts.Bold, h * .62f);
            float scale = MathF.Min(1, (w - 60) / font.MeasureText(words));
            c.Save();
            c.Scale(scale, 1, w / 2f, 0);
            c.DrawText(words, w / 2f, h * .72f, SKTextAlign.Center, font, Ink(ink));
            c.Restore();
        }))) with
        { Grime = .5f, EdgeWear = .6f };
        k.At(at, () => k.Cutout(plate, Outlines.Rounded(width, height, height * .12f)));
    }
}
