using System.Numerics;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using Brennix.Game.Shared;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The crane yard's materials: shuttered concrete gone black with oil and damp, galvanised grating, steel painted
/// crane yellow and signal red, hazard stripes worn by boots, and the orange of sodium lamps against the cold blue
/// of the depth. One instance each, so their batches share.
/// </summary>
sealed class Palette : Staples
{
    // Beyond the staples.
    public readonly Material Plastic;
    // The shaft.
    public readonly Material Concrete, ConcreteDark, Dado, Floor, Grating, Hazard, HazardPaint, CraneYellow, SignalRed, Girder, Tread;
    // Lamps and lit things.
    public readonly Material Sodium, ColdLamp, LampHousing, ScreenDark, Wood, Plywood, Felt, Cardboard;

    public Palette() : base(steelGrime: .45f, darkSteel: new(.28f, .29f, .31f))
    {
        Plastic = Plastics.Plastic(0x2A2C30) with { Roughness = .5f };

        Concrete = new(Surfaces.Shuttered, 320) { Color = Rgb(0x9A9892), Grime = .75f, Under = new(.08f, .08f, .075f), EdgeWear = .5f };
        ConcreteDark = Concrete with { Color = Rgb(0x5E5C58) };
        Dado = Paints.Metal(0x6E8070, 120) with { Grime = .8f, EdgeWear = .8f, Roughness = .8f };
        Floor = new(Surfaces.Deck, 260) { Color = Rgb(0x76726B), Grime = .8f, Under = new(.07f), EdgeWear = .4f, Roughness = .85f };
        Grating = new(Surfaces.Grating, 60) { Color = Rgb(0x8A8C8E), Grime = .6f, Under = new(.25f), UnderMetal = 1, EdgeWear = .5f, Roughness = .6f };
        Hazard = new(Surfaces.Stripes, 40) { Grime = .8f, EdgeWear = .9f, Under = new(.3f), UnderMetal = 1, Roughness = .7f };
        HazardPaint = Paints.Metal(0xA8872A, 50) with { Grime = .75f, EdgeWear = .6f, Roughness = .85f };
        CraneYellow = Paints.Metal(0xC29C22, 140) with { Grime = .5f, EdgeWear = .2f, Roughness = .8f };
        SignalRed = Paints.Metal(0x8A1E16, 60) with { Grime = .6f, EdgeWear = .6f };
        Girder = Paints.Metal(0x3E4A50, 90) with { Grime = .8f, EdgeWear = .7f };
        Tread = new(Surfaces.Checker, 30) { Color = Rgb(0x8A8C8C), Grime = .6f, Under = new(.4f), UnderMetal = 1, EdgeWear = .6f, Roughness = .5f };

        Sodium = Glow(new(7, 3.6f, 1.1f)) with { Color = Rgb(0xE8A050) };
        ColdLamp = Glow(new(3.2f, 4.2f, 5.6f)) with { Color = Rgb(0xC8D8F0) };
        LampHousing = Paints.Metal(0x2A2E30, 40) with { Grime = .8f };
        ScreenDark = new(Plastics.Moulded, 20) { Color = Rgb(0x0A0C0C), Roughness = .15f, Grime = 0, EdgeWear = 0 };
        Wood = Woods.Planks(120) with { Color = Rgb(0x8A7458), Grime = .8f };
        Plywood = Woods.Oak(90) with { Color = Rgb(0xB8A07A), Grime = .6f };
        Felt = Fabrics.Cloth(0x2E4A38, 20) with { Grime = .3f };
        Cardboard = Papers.Cardboard();
    }

    /// <summary>A lit thing: its emission counts only while it is switched on.</summary>
    public static Material Glow(Vector3 emission, bool on = true) => new(Plastics.Moulded, 20) { Color = new(.12f), Emission = emission, EmissionOn = on, CastsShadow = false, Grime = 0, EdgeWear = 0, Roughness = .4f };

    /// <summary>A lamp lens or button of one object's own, dark until the rules switch it on.</summary>
    public static Material Unlit(uint colour, Vector3 emission) => Glow(emission, on: false) with { Color = Rgb(colour), CastsShadow = true };

    /// <summary>A picture shown whole: no grime, no worn edges.</summary>
    public static Material Print(Surface surface) => new(surface) { Grime = 0, EdgeWear = 0, Roughness = .8f };

    /// <summary>A coloured plastic: buttons, knobs, handles.</summary>
    public static Material Dyed(uint dye, float roughness = .45f) => Plastics.Plastic(dye) with { Roughness = roughness, Grime = .25f, EdgeWear = .15f };
}
