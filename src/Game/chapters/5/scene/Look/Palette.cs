/*
 * Builds the chapter's shared set of materials in one pass of the constructor and keeps them in
 * readonly fields, which the scene builders read through the stage's palette (`s.P`) next to those
 * inherited from `Staples`. A field starts from a library surface, from `Glow`, or from a field
 * set earlier in the constructor, and then overrides the properties that differ. The static
 * helpers `Glow`, `Print` and `Dyed` need no palette instance and make a new material at each
 * call, so item models can use them directly.
 */
using System.Numerics;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using Brennix.Game.Shared;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>
/// The chapter's materials: galvanised ribbed duct steel; the office's beige paint, grey-blue carpet tiles and
/// ceiling grid, oatmeal plastics of old office machines and walnut-look laminate; the stairwell's raw concrete,
/// rusted rails and broken plaster; the terminal's phosphor. One instance each, so their batches share.
/// </summary>
sealed class Palette : Staples
{
    // Beyond the staples.
    public readonly Material Black;
    // The ducts.
    public readonly Material Duct, DuctDark, DuctSeam, Grille, Warning, BoardPaint, DuctLamp;
    // The office.
    public readonly Material Wall, WallLow, Carpet, CeilingTile, CeilingGrid, Skirting, Beige, BeigeDark, Laminate, DeskMetal, CabinetPaint, ShelfBack, DoorPaint, DoorFrame, TubeLight, LampShade, LampGlow, Cork, Coat, CoatDark, Trunking;
    // The terminal.
    public readonly Material Phosphor, ScreenDark, KeyCap, KeyCapDark, KeyLegend;
    // The stairwell.
    public readonly Material Concrete, ConcreteDark, Band, BandUpper, BandStripe, SafetyPaint, Rubble, Rail, Plank, Emergency, NightSky, CityGlow;

    /// <summary>
    /// The order of assignments matters: `DuctDark`, `ConcreteDark`, `SafetyPaint` and `BandUpper`
    /// are `with` copies of fields set above them. Moved above its source, such a copy would start
    /// from a field that is still unset.
    /// </summary>
    public Palette()
    {
        Black = new(Plastics.Moulded, 20) { Color = Rgb(0x050506), Roughness = 1, Grime = 0, EdgeWear = 0, CastsShadow = false };

        Duct = Metals.Steel(60) with { Color = new(.62f, .64f, .64f), Roughness = .6f, Grime = .75f, Under = new(.25f, .2f, .15f) };
        // Takes over the roughness of .6 and the brown `Under` from `Duct`, so a change to either
        // there shows here too; only colour and grime are its own.
        DuctDark = Duct with { Color = new(.38f, .39f, .4f), Grime = .9f };
        DuctSeam = Metals.Steel(20) with { Color = new(.8f, .82f, .82f), Roughness = .45f, Grime = .5f };
        Grille = Paints.Metal(0x8A8C84, 30) with { Grime = .7f, EdgeWear = .8f };
        Warning = Paints.Metal(0xC8A018, 40) with { Grime = .7f, EdgeWear = .8f };
        BoardPaint = Paints.Metal(0x2E3436, 40) with { Grime = .4f, EdgeWear = .5f };
        // Emission may go above 1; blue is the largest part here, which makes the lamp slightly
        // cool.
        DuctLamp = Glow(new(2.4f, 2.6f, 2.8f));

        Wall = Plasters.Plaster(150) with { Color = Rgb(0xC8BC9E), Grime = .55f, Under = new(.2f, .17f, .12f) };
        WallLow = Plasters.Plaster(150) with { Color = Rgb(0x6E5E46), Roughness = .55f, Grime = .65f };
        Carpet = Fabrics.Cloth(0x4A5460, 25) with { Grime = .6f, Roughness = 1 };
        CeilingTile = Plasters.Plaster(60) with { Color = Rgb(0xD8D2C2), Grime = .5f };
        CeilingGrid = Paints.Metal(0xD8D4CC, 30) with { Grime = .5f };
        Skirting = Plastics.Plastic(0x4A4438) with { Roughness = .6f };
        Beige = Plastics.Plastic(0xCFC2A2) with { Roughness = .55f, Grime = .5f, EdgeWear = .3f };
        BeigeDark = Plastics.Plastic(0x8C8068) with { Roughness = .6f, Grime = .5f };
        Laminate = Woods.Walnut(80) with { Roughness = .7f, Grime = .5f };
        // The plastic surface stands in for painted metal: `UnderMetal = 1` makes the layer
        // beneath metallic, and `new(.6f)` sets all three channels to .6, a neutral grey.
        // `CabinetPaint`, `ShelfBack` and `DoorPaint` follow the same recipe. The cash box in the
        // filing cabinet recolours a copy of this one, so its wear and grime follow any change
        // made here.
        DeskMetal = Plastics.Plastic(0x5C5A52, 50) with { Roughness = .55f, Grime = .45f, EdgeWear = .3f, Under = new(.6f), UnderMetal = 1 };
        CabinetPaint = Plastics.Plastic(0x8E8C7E, 60) with { Roughness = .55f, Grime = .5f, EdgeWear = .35f, Under = new(.6f), UnderMetal = 1 };
        ShelfBack = Plastics.Plastic(0x4A5046, 60) with { Roughness = .75f, Grime = .55f, EdgeWear = .2f, Under = new(.5f), UnderMetal = 1 };
        Coat = Fabrics.Cloth(0x4E4A40, 14) with { Roughness = 1, Grime = .35f };
        CoatDark = Fabrics.Cloth(0x2E2C26, 10) with { Roughness = 1, Grime = .3f };
        Trunking = Plastics.Plastic(0xA89E88) with { Roughness = .5f, Grime = .6f, EdgeWear = .2f };
        DoorPaint = Plastics.Plastic(0x6E6450, 60) with { Roughness = .6f, Grime = .5f, EdgeWear = .4f, Under = new(.6f), UnderMetal = 1 };
        DoorFrame = Paints.Metal(0x3A3630, 50) with { Grime = .6f };
        TubeLight = Glow(new(4.2f, 4.4f, 4.0f));
        LampShade = Plastics.Plastic(0x1E5A3A, 30) with { Roughness = .2f, Grime = .2f, EdgeWear = .1f, Alpha = 1 };
        // Red is almost twice blue (7 to 3.6), so this light is clearly warmer than `TubeLight`,
        // whose channels lie between 4 and 4.4.
        LampGlow = Glow(new(7, 5.6f, 3.6f));
        Cork = Papers.Cardboard(30) with { Color = Rgb(0xA8804E) };

        // The override replaces the grey of .12 that `Glow` sets, so the phosphor is a very dark
        // green while its emission is off.
        Phosphor = Glow(new(.5f, 2.6f, .9f)) with { Color = Rgb(0x0A1A0E) };
        ScreenDark = new(Plastics.Moulded, 20) { Color = Rgb(0x0A100C), Roughness = .12f, Grime = 0, EdgeWear = 0 };
        KeyCap = Plastics.Plastic(0xD6CCB0) with { Roughness = .5f, Grime = .45f, EdgeWear = .2f };
        KeyCapDark = Plastics.Plastic(0x6A6458) with { Roughness = .5f, Grime = .45f, EdgeWear = .2f };
        KeyLegend = new(Plastics.Moulded, 20) { Color = Rgb(0x1A1810), Roughness = .6f, Grime = 0, EdgeWear = 0 };

        Concrete = Plasters.Concrete(220) with { Color = Rgb(0x9C9890), Grime = .7f };
        ConcreteDark = Concrete with { Color = Rgb(0x5E5A54) };
        // Base for `SafetyPaint` and `BandUpper`, which keep its grime of .85 and edge wear of .6.
        // `BandStripe` is built separately and does not follow changes made here.
        Band = Plasters.Plaster(120) with { Color = Rgb(0x687466), Roughness = .6f, Grime = .85f, EdgeWear = .6f };
        SafetyPaint = Band with { Color = Rgb(0xB8962A), Roughness = .5f };
        BandUpper = Band with { Color = Rgb(0x566E76) };
        BandStripe = Plasters.Plaster(60) with { Color = Rgb(0x6A2A20), Roughness = .6f, Grime = .7f };
        Rubble = Plasters.Concrete(60) with { Color = Rgb(0x7A746A), Grime = .9f };
        Rail = Metals.Rust(40) with { Color = new(.8f, .55f, .4f) };
        Plank = Woods.Planks(80) with { Color = Rgb(0x9A7A58), Grime = .8f };
        // As with `Phosphor`, the base colour is replaced so that the unlit lamp still looks dark
        // red instead of grey.
        Emergency = Glow(new(6, 1.6f, .8f)) with { Color = Rgb(0x6A1A10) };
        // The night through the broken roof: a moonlit overcast, dim and cool.
        NightSky = Glow(new(.2f, .25f, .4f));
        // The city's sodium glow, seen through the stuck door's crack.
        CityGlow = Glow(new(.5f, .24f, .08f));
    }

    /// <summary>A lit thing: its emission counts only while it is switched on.</summary>
    public static Material Glow(Vector3 emission) => new(Plastics.Moulded, 20) { Color = new(.12f), Emission = emission, CastsShadow = false, Grime = 0, EdgeWear = 0, Roughness = .4f };

    /// <summary>A picture shown whole: no grime, no worn edges.</summary>
    public static Material Print(Surface surface) => new(surface) { Grime = 0, EdgeWear = 0, Roughness = .8f };

    /// <summary>A coloured plastic: book covers, stickers, knobs.</summary>
    public static Material Dyed(uint dye, float roughness = .45f) => Plastics.Plastic(dye) with { Roughness = roughness, Grime = .25f, EdgeWear = .15f };
}
