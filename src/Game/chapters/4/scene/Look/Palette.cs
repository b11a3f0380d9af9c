using System.Numerics;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The machine hall's materials: green-grey riveted plate gone to rust at the seams, black iron girders, chequer
/// plate, safety-yellow rails, brass gauges and glass; under it all the slimed floor and the dark water. The machines
/// wear a deep teal enamel so that they stand out from the walls, each with a lamp that the rules switch.
/// </summary>
sealed class Palette
{
    public readonly Material Ink, Paper, Rust, Iron, Brass, Copper, Steel, DarkSteel, Rubber, Glass, GlassTube, Cable;
    public readonly Material Plate, PlateLow, Girder, Chequer, Grating, Hazard, Rail, Floor, Concrete, Ceiling, Slime;
    public readonly Material Enamel, EnamelDark, Bezel, ButtonBody, Engraved, Paint, White;
    public readonly Material Water, LampWarm, LampCold, Window;

    public Palette()
    {
        Ink = new(Plastics.Moulded, 20) { Color = Rgb(0x16141A), Grime = 0, EdgeWear = 0 };
        Paper = Papers.Paper(0xDCD6C8);
        Rust = Metals.Rust();
        Iron = Metals.Iron();
        Brass = Metals.Brass();
        Copper = Metals.Brass() with { Color = new(1.1f, .62f, .45f) };
        Steel = Metals.Steel(60) with { Grime = .4f, Under = new(.3f), UnderMetal = 1 };
        DarkSteel = Steel with { Color = new(.3f, .31f, .33f) };
        Rubber = Plastics.Rubber() with { Color = Rgb(0x1A1A1C), Roughness = .9f };
        Glass = Brennix.Art.Surfaces.Glass.Clear(.2f);
        GlassTube = Brennix.Art.Surfaces.Glass.Tinted(new(.5f, .75f, .7f), .25f);
        Cable = Plastics.Rubber() with { Color = Rgb(0x121214), Roughness = .7f };

        Plate = new(Surfaces.Riveted, 260) { Color = Rgb(0xA8B0AE), Grime = .7f, Under = Rgb(0x5A3018), EdgeWear = .6f };
        PlateLow = Plate with { Color = Rgb(0x7E8684) };
        Girder = Paints.Metal(0x24282A, 80) with { Grime = .75f, EdgeWear = .8f, Under = Rgb(0x6A3A1A) };
        Chequer = new(Surfaces.Chequer, 60) { Color = Rgb(0xB0B2B2), Grime = .6f, EdgeWear = .4f };
        Grating = Metals.Iron(20) with { Color = Rgb(0x3A3836), Grime = .8f };
        Hazard = Paints.Metal(0xD0A818, 40) with { Grime = .7f, EdgeWear = .9f };
        Rail = Paints.Metal(0xC89A18, 50) with { Grime = .6f, EdgeWear = .8f, Under = Rgb(0x5A3A1A) };
        Floor = new(Surfaces.WetSlab, 300) { Color = Rgb(0x9A9A90), Grime = .6f, Roughness = .6f };
        Concrete = Plasters.Concrete(240) with { Color = Rgb(0x7A7C78), Grime = .7f };
        Ceiling = Paints.Metal(0x2E3436, 120) with { Grime = .8f };
        Slime = new(Plasters.Cast, 200) { Color = Rgb(0x2A3420), Alpha = .6f, Transparent = true, Grime = 0, EdgeWear = 0, CastsShadow = false };

        Enamel = Paints.Metal(0x2F6A68, 50) with { Grime = .45f, EdgeWear = .7f, Under = Rgb(0x8A8E90), UnderMetal = 1 };
        EnamelDark = Paints.Metal(0x1E3434, 50) with { Grime = .5f, EdgeWear = .6f };
        Bezel = Metals.Steel(15) with { Color = new(.78f), Roughness = .45f, Grime = .3f };
        ButtonBody = Plastics.Plastic(0x1C1C1E) with { Roughness = .6f };
        Engraved = new(Plastics.Moulded, 20) { Color = Rgb(0x0C0C0E), Roughness = .8f, Grime = 0, EdgeWear = 0 };
        Paint = Paints.Metal(0xE4DEC8, 30) with { Grime = .35f };
        White = Dyed(0xE8E4DA, .5f);

        Water = new(Surfaces.Ripples, 1) { Color = Rgb(0x6A7C7A), Alpha = .9f, Transparent = true, Roughness = .25f, Grime = 0, EdgeWear = 0, CastsShadow = false };
        LampWarm = Glow(new(7, 5.2f, 3));
        LampCold = Glow(new(4.5f, 6, 7.5f));
        Window = Glow(new(1.6f, 2.2f, 2.8f)) with { Color = Rgb(0x8AA0B0) };
    }

    /// <summary>A lit thing: its emission counts only while it is switched on.</summary>
    public static Material Glow(Vector3 emission) => new(Plastics.Moulded, 20) { Color = new(.12f), Emission = emission, CastsShadow = false, Grime = 0, EdgeWear = 0, Roughness = .4f };

    /// <summary>A machine's signal lamp, each its own material so that the rules switch one alone.</summary>
    public static Material Signal(Vector3 emission) => Glow(emission) with { Color = new(.25f, .22f, .18f) };

    /// <summary>A picture shown whole: no grime, no worn edges.</summary>
    public static Material Print(Surface surface) => new(surface) { Grime = 0, EdgeWear = 0, Roughness = .8f };

    /// <summary>A coloured plastic: blocks, stickers, knobs.</summary>
    public static Material Dyed(uint dye, float roughness = .45f) => Plastics.Plastic(dye) with { Roughness = roughness, Grime = .25f, EdgeWear = .15f };
}
