using System.Numerics;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using Brennix.Game.Shared;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The test chamber's materials: board-marked concrete and a poured floor gone dark with oil; galvanised trays and
/// black cable; the monolith's gunmetal skin over a blacker core; red buttons, cold shaft light, warning yellow.
/// One instance each, so their batches share.
/// </summary>
sealed class Palette : Staples
{
    // Beyond the staples.
    public readonly Material Plastic;
    // The hall.
    public readonly Material Concrete, ConcreteDark, Floor, Ceiling, Galvanised, Grate, Hazard, DoorPaint, DoorFrame, Stain, ShaftGlow, LampGlow, Wood;
    // The monolith.
    public readonly Material Sleeve, SleeveEdge, Core, CoreTrim, Bezel, ButtonBody, ScreenDark, ScreenGlow, Paint, Engraved;
    // Lit things: red buttons, the entrance and exit beacons, the air lock's room.
    public readonly Material RedButton, DoorButton, ExitButton, AirLockRoom, AirLockDoor, AirLockPipe, AirLockPlate, AirLockStrip, HazardPaint;

    public Palette()
    {
        Plastic = Plastics.Plastic(0x2A2C30) with { Roughness = .5f };

        Concrete = new(Surfaces.Boarded, 240) { Color = Rgb(0x9C9A94), Grime = .6f, Under = new(.09f, .09f, .085f), EdgeWear = .5f };
        ConcreteDark = Concrete with { Color = Rgb(0x62605C) };
        Floor = new(Surfaces.Slab, 300) { Color = Rgb(0x8E8C86), Grime = .55f, Under = new(.08f), EdgeWear = .3f, Roughness = .9f };
        Ceiling = Plasters.Concrete(260) with { Color = Rgb(0x8A8884), Grime = .45f };
        Galvanised = Metals.Steel(30) with { Color = new(.7f, .72f, .72f), Roughness = .7f, Grime = .6f };
        Grate = Metals.Iron(20) with { Color = Rgb(0x3A3836), Grime = .8f };
        Hazard = Paints.Metal(0xC8A018, 40) with { Grime = .8f, EdgeWear = .9f };
        DoorPaint = Plastics.Plastic(0x6A747C, 60) with { Roughness = .62f, Grime = .6f, EdgeWear = .35f, Under = Rgb(0x8A8E90), UnderMetal = 1 };
        DoorFrame = Paints.Metal(0x2E3236, 60) with { Grime = .7f };
        Stain = new(Plasters.Cast, 200) { Color = Rgb(0x3A3630), Alpha = .5f, Transparent = true, Grime = 0, EdgeWear = 0, CastsShadow = false };
        ShaftGlow = Glow(new(7, 7.8f, 9));
        LampGlow = Glow(new(6, 6.4f, 7));
        Wood = Woods.Planks(120) with { Color = Rgb(0x8A7458), Grime = .8f };

        // Gunmetal milled smooth enough to carry the floods' highlights down its faces.
        Sleeve = new(Surfaces.Machined, 60) { Color = Rgb(0x363A42), Grime = .3f, EdgeWear = .6f, Under = new(.8f, .8f, .82f), UnderMetal = 1, Roughness = .62f };
        SleeveEdge = Sleeve with { Color = Rgb(0x70747C), Roughness = .38f };
        Core = new(Surfaces.Machined, 40) { Color = Rgb(0x4A5058), Grime = .3f, EdgeWear = .5f, Under = new(.7f), UnderMetal = 1, Roughness = 1.3f };
        CoreTrim = Core with { Color = Rgb(0x6A6E74), Roughness = .6f };
        Bezel = Metals.Steel(15) with { Color = new(.75f), Roughness = .5f, Grime = .3f };
        ButtonBody = Plastics.Plastic(0x1C1C1E) with { Roughness = .6f };
        ScreenDark = new(Plastics.Moulded, 20) { Color = Rgb(0x0A0C0C), Roughness = .15f, Grime = 0, EdgeWear = 0 };
        ScreenGlow = Glow(new(.6f, 1.1f, .9f));
        Paint = Paints.Metal(0xD8D4C8, 30) with { Grime = .4f };
        Engraved = new(Plastics.Moulded, 20) { Color = Rgb(0x0C0C0E), Roughness = .8f, Grime = 0, EdgeWear = 0 };

        RedButton = Glow(new(3.2f, .25f, .15f)) with { Color = Rgb(0x8A1410) };
        DoorButton = Glow(new(3.2f, .3f, .15f)) with { Color = Rgb(0x8A1410) };
        ExitButton = Glow(new(.4f, 3, 1)) with { Color = Rgb(0x186A30) };
        // Plated steel with the faintest glow of its own, so the exit's beacon can wash the whole box white and dark.
        AirLockRoom = new(Surfaces.Machined, 70)
        {
            Color = Rgb(0x7E868E),
            Emission = new(.035f, .042f, .05f),
            Roughness = .58f,
            Grime = .65f,
            EdgeWear = .45f,
            Under = new(.8f),
            UnderMetal = 1,
            CastsShadow = false,
        };
        AirLockDoor = Metals.Steel(60) with { Color = Rgb(0x8A9096), Roughness = .6f, Grime = .4f };
        AirLockPipe = Metals.Steel(20) with { Color = new(.6f), Roughness = .5f };
        AirLockPlate = Metals.Steel(50) with { Color = Rgb(0x5E666E), Roughness = .55f, Grime = .7f, Under = new(.75f), UnderMetal = 1 };
        AirLockStrip = Glow(new(2.6f, 3, 3.5f));
        HazardPaint = Hazard with { Color = new(1), Surface = Hall.HazardStripes, Tile = 16 };
    }

    /// <summary>A lit thing: its emission counts only while it is switched on.</summary>
    public static Material Glow(Vector3 emission) => new(Plastics.Moulded, 20) { Color = new(.12f), Emission = emission, CastsShadow = false, Grime = 0, EdgeWear = 0, Roughness = .4f };

    /// <summary>A picture shown whole: no grime, no worn edges.</summary>
    public static Material Print(Surface surface) => new(surface) { Grime = 0, EdgeWear = 0, Roughness = .8f };

    /// <summary>A coloured plastic: book covers, stickers, knobs.</summary>
    public static Material Dyed(uint dye, float roughness = .45f) => Plastics.Plastic(dye) with { Roughness = roughness, Grime = .25f, EdgeWear = .15f };
}
