using System.Numerics;
using Brennix.Engine.Graphics;
using static Brennix.Game.Chapters.One.Scenery.Print;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>
/// The chapter's materials, room by room: the study's dark wood, mauve damask and brass; the corridor's cold
/// concrete and green gloss; the lift's brushed steel. One instance each, so their batches share.
/// </summary>
sealed class Palette
{
    readonly Surface wood = Surfaces.Wood(), paint = Surfaces.Paint(), rust = Surfaces.Rust(), cloth = Surfaces.Cloth(), matteSurface = Surfaces.Matte(), steelSurface = Surfaces.Steel();

    // The study.
    public readonly Material Floor, Oak, Walnut, Wallpaper, Plaster, Panelling, DoorPaint, Enamel, Rust, Iron, Brass, Matte, Felt, Glass, Shade, Bulb, Violet, Night, Rug, Paper, Ink;
    // The corridor.
    public readonly Material Concrete, WallPaint, Gloss, Conduit, CorridorFloor, Cage, ColdGlow;
    // The lift.
    public readonly Material Steel, Tread, Rubber, Chrome, ButtonGlow, Laminate;

    public Palette()
    {
        Floor = new(wood, 130) { Color = new(.85f, .8f, .72f), Under = new(.02f, .014f, .01f), Grime = .55f, Roughness = .9f };
        Oak = new(wood, 110) { Color = new(.7f, .68f, .62f), Roughness = 1.4f, Grime = .5f };
        Walnut = new(wood, 80) { Color = new(.42f, .37f, .33f), Under = new(.13f, .08f, .04f), Roughness = .8f, Grime = .68f };
        Wallpaper = Brennix.Art.Surfaces.Wallpapers.Damasked();
        Plaster = new(Surfaces.Plaster(), 150) { Color = new(.62f, .6f, .56f), Grime = .8f, Under = new(.16f, .13f, .1f) };
        Panelling = new(paint, 90) { Color = Rgb(0x3E2E24), Under = new(.13f, .085f, .05f), Grime = .62f };
        DoorPaint = new(paint, 90) { Color = Rgb(0x8E8672), Under = new(.09f, .06f, .035f), Grime = .75f };
        Enamel = new(Surfaces.Enamel(), 70) { Under = new(.3f, .28f, .25f), UnderMetal = .7f, EdgeWear = .6f };
        Rust = new(rust, 60) { EdgeWear = 0 };
        Iron = new(rust, 40) { Color = new(.3f, .33f, .36f), EdgeWear = 0 };
        Brass = new(Surfaces.Brass(), 25) { EdgeWear = 0, Grime = .25f };
        Matte = new(cloth, 12) { Under = new(.22f, .17f, .11f), EdgeWear = .55f };
        Felt = new(cloth, 8) { Color = new(.02f), Grime = 0, EdgeWear = 0 };
        Glass = new(paint) { Color = new(.02f, .06f, .025f), Roughness = .3f, Alpha = .88f, Grime = 0, EdgeWear = 0, Transparent = true };
        Shade = Glow(Surfaces.Shade(), new(1.3f, 1.08f, .8f));
        Bulb = Glow(cloth, new(6, 4, 1.8f));
        Violet = Glow(cloth, new(1.7f, .36f, 9));
        // The night outside, a little lifted by the streetlamp: blue-black, never a daytime sky.
        Night = Glow(Surfaces.Plaster(), new(.02f, .035f, .08f)) with { Color = Vector3.Zero };
        Rug = Print(Surfaces.Rug());
        Paper = new(matteSurface, 20) { Color = Rgb(0xD8D0BC), Grime = .2f, EdgeWear = 0 };
        Ink = new(matteSurface, 20) { Color = Rgb(0x16141C), Grime = 0, EdgeWear = 0 };

        var concrete = Surfaces.Concrete();
        Concrete = new(concrete, 160) { Color = Rgb(0xB4B8B6), Grime = .75f, Under = new(.12f, .12f, .11f) };
        WallPaint = new(paint, 110) { Color = Rgb(0x5E7A70), Under = Rgb(0x6A6C68), Grime = .7f, EdgeWear = .8f };
        Gloss = new(paint, 60) { Color = Rgb(0x3E5448), Roughness = .5f, Under = new(.09f, .08f, .07f), Grime = .5f };
        Conduit = new(steelSurface, 40) { Color = Rgb(0x8A8E90), Grime = .6f, EdgeWear = 0 };
        CorridorFloor = new(concrete, 120) { Color = Rgb(0x767A78), Grime = .85f, Roughness = .8f };
        Cage = new(rust, 30) { Color = new(.25f, .26f, .27f), EdgeWear = 0, Grime = .3f };
        ColdGlow = Glow(cloth, new(5, 6.5f, 8));

        Steel = new(steelSurface, 90) { Grime = .25f, EdgeWear = .2f, Under = new(.3f, .3f, .3f), UnderMetal = 1 };
        Tread = new(Surfaces.TreadPlate(), 40) { Grime = .5f, EdgeWear = 0 };
        Rubber = new(matteSurface, 30) { Color = Rgb(0x1A1A1C), Roughness = .9f, Grime = .3f, EdgeWear = 0 };
        Chrome = new(steelSurface, 20) { Color = new(1.1f), Roughness = .5f, Grime = .1f, EdgeWear = 0 };
        ButtonGlow = Glow(cloth, new(1.2f, 1.6f, .6f));
        // The lift car's upper panels: a warm wood-grain laminate, a little glossy, scuffed at the edges.
        Laminate = new(wood, 70) { Color = new(.62f, .5f, .4f), Under = new(.16f, .12f, .09f), Roughness = .55f, Grime = .45f, EdgeWear = .35f };
    }

    /// <summary>A lit thing: its emission counts only while it is switched on.</summary>
    public static Material Glow(Surface surface, Vector3 emission) => new(surface) { Color = new(.12f), Emission = emission, CastsShadow = false, Grime = 0, EdgeWear = 0 };

    /// <summary>A picture shown whole: no grime, no worn edges.</summary>
    public static Material Print(Surface surface) => new(surface) { Grime = 0, EdgeWear = 0 };

    /// <summary>A glowing decal added over what is behind it, white-on-black art tinted by <paramref name="emission"/>.</summary>
    public static Material Decal(Surface surface, Vector3 emission) => new(surface) { Color = default, Emission = emission, Alpha = 0, Transparent = true, CastsShadow = false, Grime = 0, EdgeWear = 0 };
}
