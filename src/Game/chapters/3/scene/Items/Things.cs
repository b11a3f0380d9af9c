using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

static partial class Items
{
    public const float Cube = 4.92f, BrickLength = 9.84f;
    static readonly Material MagnetRed = Paints.Metal(0xC0201A, 30) with { Grime = .35f, EdgeWear = .5f, Roughness = .5f };
    static readonly Material Aluminium = Metals.Steel(12) with { Color = new(.85f, .86f, .88f), Roughness = .55f, Grime = .3f };
    static readonly Material Clay = Plasters.Concrete(20) with { Color = Rgb(0xA8482E), Grime = .6f, EdgeWear = .8f, Under = Rgb(0x5A2418) };

    /// <summary>A horseshoe magnet, red with bright steel poles, poles up: their faces at y 0, the bend below.</summary>
    public static void Magnet(Kit k)
    {
        k.Cell = 1;
        const float gap = 1.8f, bar = 2.6f, legs = 4.4f, thick = 2.2f;
        float inner = gap / 2, outer = gap / 2 + bar, foot = -1.2f - legs;
        // The horseshoe in one piece: both legs and the bend as one outline, pushed out to its thickness.
        Vector2[] shoe =
        [
            new(-outer, -1.2f), .. Kit.Arc(0, foot, outer, 180, 360, 14), new(outer, -1.2f),
            new(inner, -1.2f), .. Kit.Arc(0, foot, inner, 360, 180, 10), new(-inner, -1.2f),
        ];
        k.At(new(0, 0, thick / 2), () => k.Extrude(MagnetRed, shoe, thick, .3f));
        foreach (int side in new[] { -1, 1 }) k.Box(Look.Chrome, new(side * (inner + bar / 2), -.6f, 0), new(bar, 1.2f, thick), .2f);
    }

    /// <summary>The small cube: a machined aluminium block with chamfered edges, centred.</summary>
    public static void SmallCube(Kit k)
    {
        k.Cell = 1;
        k.Box(Aluminium, default, new(Cube, Cube, Cube), .35f);
    }

    /// <summary>The brick: a little clay brick two cubes long, with its frog pressed into the top, centred, along x.</summary>
    public static void Brick(Kit k)
    {
        k.Cell = 1.2f;
        k.Box(Clay, default, new(BrickLength, Cube, Cube), .25f);
        k.Tinted(new(.55f), () => k.Box(Clay, new(0, Cube / 2 - .1f, 0), new(BrickLength * .55f, .3f, Cube * .45f), .1f));
    }

    /// <summary>An open-ended spanner, 14 long along x, lying flat, its jaws at +x.</summary>
    public static void Wrench(Kit k)
    {
        k.Cell = 1;
        var steel = Look.Chrome with { Color = new(.8f), Roughness = .5f, Grime = .3f };
        k.At(new(0, 0, .3f), () =>
        {
            k.Extrude(steel, [new(-5.4f, -.55f), new(4.2f, -.6f), new(4.2f, .6f), new(-5.4f, .55f)], .5f, .15f);
            k.At(new(5.6f, 0, 0), () => k.Extrude(steel, [.. Kit.Arc(0, 0, 1.7f, 35, 325, 14), .. Kit.Arc(0, 0, .8f, 325, 35, 10)], .6f, .15f));
            k.At(new(-6, 0, 0), () => k.Extrude(steel, Outlines.Circle(1.35f, 16), .55f, .15f, holes: [Outlines.Circle(.7f, 6)]));
        }, pitch: 90);
    }
}
