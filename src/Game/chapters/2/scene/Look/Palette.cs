using System.Numerics;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using Brennix.Game.Shared;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Two.Scenery;

/// <summary>
/// The service floor's materials, room by room: the lift's scuffed steel; the hall's green tiles, nicotine
/// paint and cold tubes; the boiler room's soot, rust and embers; the change room's blue-grey lockers on
/// worn cream. One instance each, so their batches share.
/// </summary>
sealed class Palette : Staples
{
    // The lift.
    public readonly Material Tread, LiftPanel, ButtonGlow, LiftGlow, Laminate;
    // The hall.
    public readonly Material HallTile, HallTileDark, HallPaint, HallFloor, HallCeiling, DoorPaint, TableTop, TableFrame, TubeGlow, TubeDead, ExitGlow, Leather, Canvas, CylinderPaint;
    // The boiler room.
    public readonly Material Soot, BoilerIron, BoilerPaint, Ember, EmberDeep, Firebrick, BoilerFloor, ShelfWood, CageGlow;
    // The change room.
    public readonly Material LockerPaint, ChangeWall, ChangeTile, ChangeFloor, Bench, ChairSteel, Plywood, ChangeGlow, Lino;

    public Palette() : base(0xD8D0BC, .3f, darkSteel: new(.32f, .33f, .34f))
    {
        Tread = Metals.Steel(14) with { Color = new(.42f, .42f, .43f), Grime = .6f, Roughness = .8f };
        LiftPanel = Paints.Metal(0x2A2E30);
        ButtonGlow = Glow(new(1.6f, 1.2f, .4f));
        LiftGlow = Glow(new(5.5f, 5.2f, 4.6f));
        // The car's upper panels: a wood-grain laminate gone dull with years of hands and grime.
        Laminate = new(Woods.WalnutGrain, 45) { Color = new(.72f, .62f, .52f), Under = new(.2f, .16f, .12f), Roughness = .7f, Grime = .7f, EdgeWear = .45f };

        HallTile = Tiles.Metro(0x5C8A6C, 60) with { Grime = .75f };
        HallTileDark = Tiles.Metro(0x2E5240, 60) with { Grime = .7f };
        HallPaint = Plasters.Plaster(160) with { Color = Rgb(0xC8C0A0), Grime = .7f, Under = Rgb(0x8A8468) };
        HallFloor = Tiles.Ceramic(0x8C8474, 80) with { Grime = .85f, Roughness = .8f };
        HallCeiling = Plasters.Plaster(180) with { Color = Rgb(0xB0AC9E), Grime = .6f };
        DoorPaint = Paints.Metal(0x3A4A44);
        TableTop = Woods.Oak(90) with { Color = Rgb(0xA08868), Grime = .7f };
        TableFrame = Paints.Metal(0x3A3C3A);
        TubeGlow = Glow(new(5.5f, 6.5f, 6.8f));
        TubeDead = new(Plastics.Moulded, 20) { Color = Rgb(0x5A5C58), Roughness = .3f, Grime = .4f, EdgeWear = 0 };
        ExitGlow = Glow(new(.5f, 3.2f, 1.2f));
        Leather = Plastics.Plastic(0x6A4028, 30) with { Roughness = .75f, Grime = .6f, EdgeWear = .6f };
        Canvas = Fabrics.Cloth(0x6E6A58, 14);
        CylinderPaint = Paints.Metal(0x8A6A2A, 60);

        Soot = Plasters.Concrete(220) with { Color = Rgb(0x5A5048), Grime = .95f, Under = Rgb(0x2A2420) };
        BoilerIron = Metals.Iron(60) with { Color = Rgb(0x4A4440), Grime = .8f };
        BoilerPaint = Paints.Metal(0x4A2418, 50) with { Grime = .9f, EdgeWear = 1 };
        Ember = Glow(new(2.6f, .55f, .06f)) with { Color = new(.05f, .02f, .01f) };
        EmberDeep = Glow(new(.9f, .13f, .02f)) with { Color = new(.04f, .015f, .01f) };
        Firebrick = Plasters.Concrete(40) with { Color = Rgb(0x7A4A34), Grime = .9f };
        BoilerFloor = Plasters.Concrete(180) with { Color = Rgb(0x6A625A), Grime = .95f, Roughness = .9f };
        ShelfWood = Woods.Planks(120) with { Color = Rgb(0x8A7458), Grime = .8f };
        CageGlow = Glow(new(7, 4.6f, 2.2f));

        LockerPaint = Paints.Metal(0x5A7896, 80);
        ChangeWall = Plasters.Plaster(150) with { Color = Rgb(0xB8AE96), Grime = .85f, Under = Rgb(0x5A5040) };
        ChangeTile = Tiles.Ceramic(0xC8C0AC, 90) with { Grime = .7f };
        ChangeFloor = Tiles.Ceramic(0x6A6E70, 60) with { Grime = .85f, Roughness = .8f };
        Lino = ChangeFloor;
        Bench = Woods.Oak(80) with { Color = Rgb(0xB09470), Grime = .6f };
        ChairSteel = Paints.Metal(0x2A3A34, 40);
        Plywood = Woods.Oak(60) with { Color = Rgb(0xC0A47C), Grime = .55f };
        ChangeGlow = Glow(new(6.2f, 6.2f, 5.6f));
    }

    /// <summary>A lit thing: its emission counts only while it is switched on.</summary>
    public static Material Glow(Vector3 emission) => new(Plastics.Moulded, 20) { Color = new(.12f), Emission = emission, CastsShadow = false, Grime = 0, EdgeWear = 0, Roughness = .4f };

    /// <summary>A picture shown whole: no grime, no worn edges.</summary>
    public static Material Print(Surface surface) => new(surface) { Grime = 0, EdgeWear = 0, Roughness = .8f };

    /// <summary>A coloured plastic: cassettes, buttons, bags.</summary>
    public static Material Plastic(uint dye, float roughness = .45f) => Plastics.Plastic(dye) with { Roughness = roughness, Grime = .25f, EdgeWear = .15f };
}
