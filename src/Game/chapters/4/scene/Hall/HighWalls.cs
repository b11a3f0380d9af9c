using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.SceneGraph;
using SkiaSharp;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The hall under its roof, where the flood lifts the player at the end: a high main round the west, north-west and
/// east walls under the trusses, the vent's striped surround with a caged lamp still burning beside it, and the big
/// extractor fan in the south wall. Nothing here takes a tap; it makes the roof a place and points at the way out.
/// </summary>
static partial class Hall
{
    /// <summary>The high main's height: between the vent's frame and the trusses' lower chords.</summary>
    public const float HighMainY = 192;

    static void HighWalls(Stage s, GameObject hall)
    {
        VentSurround(s, hall);
        ExtractorFan(s, hall);
        // A caged lamp on the west wall just north of the vent, over the flood's top: the lit thing the eye finds first.
        s.Prop("Vent Lamp", hall, new(West + 1, VentSill + VentHeight / 2 + 6, VentZ + VentHalf + 40), new(0, -90, 0), k => CagedLamp(k, s.P), collide: false);
        s.Prop("Fan Lamp", hall, new(MidX - 90, 168, South + 1), new(0, 180, 0), k => CagedLamp(k, s.P), collide: false);
    }

    /// <summary>Old glass gone yellow: it glows amber, not white, so the plate round it keeps its colour.</summary>
    static readonly Brennix.Engine.Graphics.Material Amber = Palette.Glow(new(1.7f, .95f, .38f)) with { Color = new(.5f, .36f, .2f) };

    /// <summary>A caged bulkhead lamp facing -Z: a steel back plate, the warm glass dome and the wire guard over it.</summary>
    public static void CagedLamp(Kit k, Palette p)
    {
        k.Box(p.Girder, new Vector3(0, 0, 2), new Vector3(20, 14, 4), .6f);
        k.At(new(0, 0, -.1f), () => k.Lathe(Amber, [5, 0, 5.4f, 2.6f, 3.8f, 6, 0, 6.8f], 16), pitch: -90);
        for (float a = -50; a <= 50; a += 25) k.At(new(0, 0, -.1f), () => k.Tube(p.Girder, .4f, Kit.Arc(0, 0, 6.4f, 180, 360, 8)), yaw: 90, pitch: a);
    }

    /// <summary>Black and yellow bands painted round the vent, on a riveted plate that stands off the wall.</summary>
    static void VentSurround(Stage s, GameObject hall)
    {
        var p = s.P;
        const float margin = 22;
        float w = VentHalf * 2 + 2 * margin, h = VentHeight + 2 * margin;
        var bands = Palette.Print(Finishes.Enamel(new Print(1024, (int)(1024 * h / w), new SKColor(0xFFD0A818), c =>
        {
            using var stripe = Ink(0x1A1A1A);
            float tall = 1024 * h / w;
            for (int i = -8; i < 16; i++)
            {
                using var band = new SKPathBuilder();
                band.MoveTo(i * 90, 0); band.LineTo(i * 90 + 45, 0); band.LineTo(i * 90 + 45 - tall, tall); band.LineTo(i * 90 - tall, tall); band.Close();
                using var path = band.Detach();
                c.DrawPath(path, stripe);
            }
        }))) with
        { Grime = .6f, EdgeWear = .7f };
        s.Prop("Vent Surround", hall, new(West, VentSill + VentHeight / 2, VentZ), new(0, -90, 0), k =>
        {
            k.Cell = 8;
            // The wall's face is at local z 0, the hall at -z.
            k.At(new(0, 0, -.6f), () => k.Cutout(bands, Kit.Rectangle(0, 0, w, h), holes: [Kit.Rectangle(0, 0, VentHalf * 2 + 14, VentHeight + 14)]));
            for (float x = -w / 2 + 5; x < w / 2; x += 12)
                foreach (var y in new[] { -h / 2 + 4, h / 2 - 4 }) k.Rivet(p.Steel, new Vector3(x, y, -.8f), 1.1f);
        }, collide: false);
    }

    /// <summary>
    /// A big extractor fan high in the south wall: a riveted drum standing out of the plate, its grille of rings and
    /// bars, and the six still blades behind it round a hub.
    /// </summary>
    static void ExtractorFan(Stage s, GameObject hall)
    {
        var p = s.P;
        const float r = 34;
        s.Prop("Extractor Fan", hall, new(MidX + 20, 172, South), new(0, 180, 0), k =>
        {
            k.Cell = 20;
            // The drum, from the wall out to its lip, and a dark throat behind the blades.
            k.At(default, () =>
            {
                k.Lathe(p.Girder, [r + 6, 0, r + 6, 4, r + 3, 6, r + 1, 10, r + 1, 12, r, 12, r, -20, 0, -20], 32);
            }, pitch: -90);
            for (int i = 0; i < 16; i++)
            {
                float a = i * MathF.Tau / 16;
                k.Rivet(p.Steel, new Vector3((r + 4) * MathF.Cos(a), (r + 4) * MathF.Sin(a), -4.2f), 1.1f);
            }
            // Six blades pitched round the hub.
            k.At(new(0, 0, -5), () => k.Lathe(p.DarkSteel, [0, -4, 6, -4, 6.5f, 0, 6, 3, 0, 3], 16), pitch: -90);
            for (int i = 0; i < 6; i++)
                k.At(new(0, 0, -5), () => k.At(new(0, r * .5f, 0), () => k.Box(p.Steel, default, new Vector3(11, r - 9, .8f), .3f), yaw: 28), roll: i * 60);
            // The guard: three rings and four bars across the drum's mouth.
            foreach (var ring in new[] { r - 1, r * .66f, r * .33f })
                k.Tube(p.Girder, .7f, [.. Kit.Arc(0, 0, ring, 0, 360, 28).Select(v => new Vector3(v.X, v.Y, -12.4f))], 6);
            for (int i = 0; i < 4; i++)
                k.At(new(0, 0, -12.4f), () => k.Box(p.Girder, default, new Vector3(2 * r - 2, 1.4f, 1.4f), .3f), roll: i * 45);
        }, collide: false);
    }
}
