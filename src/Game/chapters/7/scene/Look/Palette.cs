using System.Numerics;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Seven.Scenery;

/// <summary>
/// The tower's materials: honey limestone in daylight, worn flags and treads, black wrought iron, and the counting
/// machine's brass, mahogany and cream enamel. One instance each, so their batches share.
/// </summary>
sealed class Palette
{
    public readonly Material Stone, StoneWarm, Sill, Floor, Tread, Core;
    public readonly Material Iron, IronWorn, Brass, BrassDark, Mahogany, Enamel, Ink, Felt, Chrome, Rubber, Glass, Paper;
    // The country beyond the porch, layer by layer.
    public readonly Material Zenith, FarRidge, MidRidge, Hills, Mist, Field, Leaves, LeavesLit, TreeShade, Bark;
    public readonly Material Sky, Panorama, Haze, Glare, SkyTop, Bulb, Marquee, Shade, Sign, Red, Green;

    public Palette()
    {
        Stone = new(Surfaces.Ashlar, 170) { Color = new(.9f, .84f, .76f), Grime = .35f, EdgeWear = .35f, Under = Rgb(0x8A7A62) };
        StoneWarm = Stone with { Color = new(1.08f, 1, .9f) };
        Sill = new(Surfaces.Ashlar, 120) { Color = new(1.06f, 1.02f, .95f), Grime = .3f, EdgeWear = .6f, Under = Rgb(0x9A8A70) };
        Floor = new(Surfaces.Flags, 240) { Color = new(.64f, .56f, .47f), Grime = .45f, EdgeWear = .3f, Under = Rgb(0x6A5C4A) };
        Tread = new(Surfaces.Slab, 200) { Color = new(1.05f, 1, .93f), Grime = .4f, EdgeWear = .8f, Under = Rgb(0x8A7C66) };
        Core = new(Surfaces.Ashlar, 140) { Color = new(.95f, .9f, .84f), Grime = .45f, EdgeWear = .5f, Under = Rgb(0x7A6A56) };

        Iron = Metals.Iron(30) with { Color = Rgb(0x2A2A2C), Roughness = .75f, Grime = .5f };
        IronWorn = Metals.Iron(30) with { Color = Rgb(0x4A4644), Roughness = .5f, Grime = .3f };
        Brass = Metals.Brass(20) with { Color = new(1.05f, 1, .92f) };
        BrassDark = Metals.Brass(20) with { Color = new(.62f, .52f, .4f), Roughness = 1.2f };
        Mahogany = Woods.Walnut(70) with { Color = new(.95f, .62f, .48f), Roughness = .55f, Grime = .35f };
        Enamel = Plastics.Plastic(0xEDE4CC, 20) with { Roughness = .3f, Grime = .2f, EdgeWear = .2f, Under = Rgb(0x2A2A2A) };
        Ink = new(Plastics.Moulded, 20) { Color = Rgb(0x15130F), Roughness = .6f, Grime = 0, EdgeWear = 0 };
        Felt = Fabrics.Cloth(0x6A1C1C, 8) with { Grime = .2f };
        Chrome = Metals.Steel(20) with { Color = new(1.1f), Roughness = .35f, Grime = .1f };
        Rubber = Plastics.Rubber() with { Color = Rgb(0x1A1A1C), Roughness = .9f };
        Glass = Brennix.Art.Surfaces.Glass.Clear(.08f);
        Paper = Papers.Paper(0xEDE6D4);

        // The day seen through glass: bright, but held in its colours so the sky and the country stay a picture.
        Sky = Day(Outdoors.Sky()) with { Emission = new(1.1f, 1.08f, 1.04f) };
        Panorama = Day(Outdoors.Panorama()) with { Color = default, Emission = new(1.08f, 1.06f, 1.04f) };
        // Each layer of the country paler and bluer than the one before it, the nearest still green and gold. They
        // light themselves only, so no facet of their shapes shows.
        Zenith = Painted(0x4A74B0, 1.08f);
        FarRidge = Painted(0x92A2B8, 1.15f);
        MidRidge = Painted(0x74879C, 1.15f);
        Hills = Painted(0x56684A, 1.25f);
        Mist = new(Outdoors.Band) { Color = default, Emission = new(.34f, .36f, .38f), Alpha = 0, Transparent = true, CastsShadow = false, Grime = 0, EdgeWear = 0 };
        Field = Day(Outdoors.Grass) with { Tile = 420, Color = default, Emission = new(1.3f, 1.26f, 1.18f) };
        Leaves = Painted(0x34422A, 1.4f);
        LeavesLit = Painted(0x627240, 1.45f);
        TreeShade = Painted(0x5A5030, 1.2f);
        Bark = Painted(0x3A3024, 1.3f);
        Haze = Glow(new(1.5f, 1.56f, 1.62f)) with { Color = new(.9f, .94f, 1) };
        // The slits up the tower, full of the sun, and the lantern's glass at the top: white light, as the climb means.
        Glare = Glow(new(5.4f, 5.1f, 4.6f)) with { Color = new(1) };
        SkyTop = Glow(new(7, 7.2f, 7.4f)) with { Color = new(1) };
        Bulb = Glow(new(9, 6.8f, 4.2f)) with { Color = Rgb(0xFFF0D0) };
        Marquee = Glow(new(2.6f, 1.9f, 1.1f)) with { Color = Rgb(0xFFE8C0) };
        Shade = Metals.Brass(20) with { Color = new(.5f, .6f, .5f), Roughness = .6f };
        Sign = Glow(new(.1f)) with { Color = Rgb(0xE8DEC4), Roughness = .7f };
        Red = Plastics.Plastic(0xB02A1E) with { Roughness = .35f, Grime = .15f };
        Green = Plastics.Plastic(0x2E7A3A) with { Roughness = .35f, Grime = .15f };
    }

    /// <summary>A lit thing: its emission counts only while it is switched on.</summary>
    public static Material Glow(Vector3 emission) => new(Plastics.Moulded, 20) { Color = new(.12f), Emission = emission, CastsShadow = false, Grime = 0, EdgeWear = 0, Roughness = .4f };

    /// <summary>A painted view of the day, lit by itself, shown whole on a sheet.</summary>
    static Material Day(Surface surface) => new(surface) { Color = new(.1f), Emission = new(1.55f, 1.5f, 1.42f), CastsShadow = false, Grime = 0, EdgeWear = 0, Roughness = 1 };

    /// <summary>One colour lit by itself, for a painted layer of the view.</summary>
    static Material Painted(uint rgb, float bright) => new(new Surface(4, 4, (_, _) => new(Rgb(rgb), 0, 1))) { Color = default, Emission = new(bright), CastsShadow = false, Grime = 0, EdgeWear = 0, Roughness = 1 };

    /// <summary>A picture shown whole: no grime, no worn edges.</summary>
    public static Material Print(Surface surface) => new(surface) { Grime = 0, EdgeWear = 0, Roughness = .6f };
}
