using System.Numerics;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The materials of the hall's furniture and loose things: the blue power box, the green medkit, the steel table
/// and shelf, the books, the clutter in the corners. Cold and worn, so the monolith's red lamps stay the loudest colour.
/// </summary>
static class Look
{
    public static readonly Material Ink = new(Plastics.Moulded, 20) { Color = Rgb(0x16141A), Grime = 0, EdgeWear = 0 };
    public static readonly Material Paper = Papers.Paper(0xD8D0BC);
    public static readonly Material Steel = Metals.Steel(60) with { Grime = .45f, Under = new(.3f), UnderMetal = 1 };
    public static readonly Material DarkSteel = Steel with { Color = new(.3f, .31f, .33f) };
    public static readonly Material Chrome = Metals.Steel(20) with { Color = new(1.1f), Roughness = .4f, Grime = .1f };
    public static readonly Material Rust = Metals.Rust();
    public static readonly Material Iron = Metals.Iron();
    public static readonly Material Brass = Metals.Brass();
    public static readonly Material Rubber = Plastics.Rubber() with { Color = Rgb(0x1A1A1C), Roughness = .9f };
    public static readonly Material Glass = Brennix.Art.Surfaces.Glass.Clear(.3f);

    /// <summary>The power box: enamelled steel in a faded service blue, chipped to grey primer at the edges.</summary>
    public static readonly Material BoxBlue = Paints.Metal(0x2A5C9A, 70) with { Grime = .45f, EdgeWear = .6f, Under = Rgb(0x6A6C6A) };
    public static readonly Material BoxInside = Paints.Metal(0x8A8E8A, 60) with { Grime = .55f, EdgeWear = .3f };
    public static readonly Material Breaker = Plastics.Plastic(0x2A2A2C) with { Roughness = .5f };
    public static readonly Material Copper = Metals.Brass(15) with { Color = new(1.1f, .55f, .35f) };

    /// <summary>The medkit: signal-green enamel, bright enough to stand out of the grey corner it lies in, with a white cross.</summary>
    public static readonly Material KitGreen = Paints.Metal(0x17A24E, 50) with { Grime = .3f, EdgeWear = .2f };
    public static readonly Material KitWhite = Paints.Metal(0xF2F0EA, 50) with { Grime = .15f, EdgeWear = .05f, Under = Rgb(0x9A9A90) };
    /// <summary>The lid's cross: a clean white enamel inlay that has kept its gloss, the brightest thing in its corner.</summary>
    public static readonly Material KitCross = Plastics.Plastic(0xF4F2EC) with { Roughness = .35f, Grime = .1f };

    /// <summary>Lab furniture: grey powder-coated steel and a charcoal laminate top.</summary>
    public static readonly Material LabSteel = Paints.Metal(0x4A4E52, 70) with { Grime = .6f, EdgeWear = .35f, Under = Rgb(0x2A2A2C) };
    /// <summary>The book shelf's back: hardboard in a pale grey paint, dulled by the damp.</summary>
    public static readonly Material ShelfBack = Paints.Wood(0x8E8D86, 80) with { Grime = .7f };
    public static readonly Material Laminate = Plastics.Plastic(0x36383C, 40) with { Roughness = .8f, Grime = .6f, EdgeWear = .4f };
    public static readonly Material ShelfBoard = Woods.Oak(90) with { Color = Rgb(0x8A7A66), Grime = .75f };
    public static readonly Material Cardboard = Papers.Cardboard(40) with { Color = Rgb(0xA08464) };
    public static readonly Material Canvas = Fabrics.Cloth(0x5A5A50, 14);
    public static readonly Material Concrete = Plasters.Concrete(160) with { Color = Rgb(0x8A8884), Grime = .8f };

    /// <summary>A lit thing: its emission counts only while it is switched on.</summary>
    public static Material Glow(Vector3 emission) => new(Plastics.Moulded, 20) { Color = new(.12f), Emission = emission, CastsShadow = false, Grime = 0, EdgeWear = 0, Roughness = .4f };

    /// <summary>A picture shown whole: no grime, no worn edges.</summary>
    public static Material Print(Surface surface) => new(surface) { Grime = 0, EdgeWear = 0, Roughness = .8f };

    /// <summary>A coloured plastic or cloth binding.</summary>
    public static Material Plastic(uint dye, float roughness = .45f) => Plastics.Plastic(dye) with { Roughness = roughness, Grime = .25f, EdgeWear = .15f };

    /// <summary>A book's cloth binding in one of the sticker's colours.</summary>
    public static Material Binding(uint dye) => Fabrics.Cloth(dye, 10) with { Grime = .5f, EdgeWear = .8f, Under = Rgb(dye) * .45f };
}
