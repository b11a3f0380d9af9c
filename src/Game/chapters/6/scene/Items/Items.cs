using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The things the player carries, each modelled once where it lies in the yard and again on the turntable: the
/// screwdriver, the fuse box with its five fuses, the main lever, the two blue puzzle buttons, the game pins, the
/// container's key and the binocular.
/// </summary>
static class Items
{
    static readonly Material Handle = Plastics.Plastic(0xC83A22) with { Roughness = .35f, Grime = .2f, EdgeWear = .1f };
    static readonly Material Amber = Plastics.Plastic(0xE8A020) with { Roughness = .3f, Grime = .15f, EdgeWear = .1f };
    static readonly Material Steel = Metals.Steel(10) with { Color = new(1), Roughness = .35f, Grime = .1f };
    static readonly Material Black = Plastics.Plastic(0x18181A) with { Roughness = .5f, Grime = .2f };
    static readonly Material Blue = Plastics.Plastic(0x1E5AC8) with { Roughness = .3f, Grime = .15f, EdgeWear = .1f };
    static readonly Material Grey = Paints.Metal(0x6A7074, 20) with { Grime = .3f };
    static readonly Material Brass = Metals.Brass(8);

    /// <summary>A flat-blade screwdriver lying along +x: a red and amber handle, a steel shaft.</summary>
    public static void Screwdriver(Kit k)
    {
        k.Cell = 2;
        k.At(default, () =>
        {
            k.Lathe(Handle, [0, 0, 1.3f, .2f, 1.5f, 2, 1.4f, 7, 1.6f, 9, 1.2f, 10.5f, .5f, 11, 0, 11], 12);
            k.Lathe(Amber, [1.42f, 2.5f, 1.52f, 2.5f, 1.52f, 6.5f, 1.42f, 6.5f], 12);
            k.Lathe(Steel, [.35f, 11, .35f, 25, .25f, 25.5f, 0, 25.6f], 8);
        }, roll: -90);
        k.Box(Steel, new Vector3(26, 0, 0), new Vector3(1.2f, .18f, .7f), .05f);
    }

    /// <summary>The fuse box: a grey steel case with a window lid, lying with its lid up, five cartridges in its clips.</summary>
    public static void FuseBox(Kit k)
    {
        k.Cell = 3;
        k.Box(Grey, new Vector3(0, 2.5f, 0), new Vector3(18, 5, 10), .5f);
        k.Box(Black, new Vector3(0, 5.1f, 0), new Vector3(16, .2f, 8), .1f);
        k.At(new(0, 5.3f, -3.2f), () => k.Sheet(Palette.Print(Clues.FuseBoxLabel()), 12, 1.8f), pitch: 90);
        for (int i = 0; i < 5; i++) k.At(new(-6 + i * 3, 5.6f, .6f), () => FuseShape(k), pitch: -90);
    }

    /// <summary>One fuse of the box: a glass cartridge with brass caps, along its own y.</summary>
    public static void FuseShape(Kit k)
    {
        var glass = Brennix.Art.Surfaces.Glass.Clear(.5f) with { Color = new(.7f, .8f, .8f) };
        k.At(new(0, -2.2f, 0), () => k.Lathe(glass, [0, 0, .5f, 0, .5f, 4.4f, 0, 4.4f], 10));
        foreach (float y in new[] { -2f, 2 }) k.At(new(0, y - .4f, 0), () => k.Lathe(Brass, [0, 0, .58f, 0, .58f, .8f, 0, .8f], 10));
        k.Box(Steel, new Vector3(0, 0, 0), new Vector3(.05f, 3.6f, .05f), 0);
    }

    /// <summary>The main lever, standing along +y: a square shank, a bent steel arm and a red rubber grip.</summary>
    public static void Lever(Kit k)
    {
        k.Cell = 3;
        k.Box(Grey, new Vector3(0, 3, 0), new Vector3(3, 6, 3), .4f);
        k.Tube(Steel, .9f, [new Vector3(0, 5, 0), new(0, 24, 0), new(0, 30, -5)]);
        k.At(new(0, 30, -5), () => k.Lathe(Handle, [0, 0, 1.5f, 0, 1.8f, 3, 1.6f, 9, 0, 9.5f], 12), pitch: -90);
    }

    /// <summary>
    /// A blue puzzle button: a domed cap on a black collar, radius 1.8. Flat, it lies in the board's plane facing
    /// -x; otherwise it pushes along -x out of the cabin's panel.
    /// </summary>
    public static void PuzzleButton(Kit k, Palette p, bool flat)
    {
        k.Cell = 1;
        k.At(default, () =>
        {
            k.Lathe(Black, [0, -.4f, 1.8f, -.4f, 1.8f, .2f, 0, .2f], 18);
            k.Lathe(Blue, [1.5f, .2f, 1.55f, .9f, 1.1f, 1.3f, 0, 1.4f], 18);
        }, roll: 90);
        _ = (p, flat);
    }

    /// <summary>A game pin: a brass peg along +x into the board with a white round handle standing out toward -x.</summary>
    public static void Pin(Kit k, Palette p)
    {
        k.Cell = 1;
        k.At(default, () => k.Lathe(Brass, [0, -2, .28f, -2, .28f, 2, 0, 2], 8), roll: 90);
        k.At(new(-2.4f, 0, 0), () => k.Lathe(Plastics.Plastic(0xE8E4D8) with { Roughness = .3f }, [0, -.4f, .7f, -.4f, .8f, .2f, .5f, .5f, 0, .55f], 12), roll: 90);
        _ = p;
    }

    /// <summary>The container's padlock key: a small steel key along -y, its bow up, the bit at its tip.</summary>
    public static void LockKey(Kit k)
    {
        k.Cell = 1;
        k.Extrude(Steel, Outlines.Circle(1.6f, 16, 0, 2), .3f, .1f, holes: [Outlines.Circle(.6f, 12, 0, 2.6f)]);
        k.Box(Steel, new Vector3(0, -1.8f, -.15f), new Vector3(.5f, 4, .3f), .05f);
        k.Box(Steel, new Vector3(.6f, -3.3f, -.15f), new Vector3(.8f, .5f, .3f), .05f);
        k.Box(Steel, new Vector3(.5f, -2.5f, -.15f), new Vector3(.6f, .4f, .3f), .05f);
        k.Box(Handle, new Vector3(0, 2, -.35f), new Vector3(1.2f, 1.2f, .1f), .05f);
    }

    /// <summary>Field binoculars: two ribbed barrels on a hinge, eyecups toward -z, a neck strap.</summary>
    public static void Binocular(Kit k)
    {
        k.Cell = 2;
        foreach (float x in new[] { -3.2f, 3.2f })
        {
            k.At(new(x, 0, 0), () =>
            {
                k.Lathe(Black, [0, -6, 2.4f, -6, 2.6f, -4, 2.6f, 3, 2.9f, 4, 2.9f, 6, 0, 6], 16);
                k.Lathe(Brennix.Art.Surfaces.Glass.Clear(.8f) with { Color = new(.1f, .15f, .2f) }, [0, 6.05f, 2.5f, 6.05f], 16);
                k.Lathe(Black, [0, -7.5f, 1.6f, -7.5f, 1.8f, -6, 0, -6], 12);
            }, pitch: -90);
        }
        k.Box(Grey, new Vector3(0, 0, 0), new Vector3(3, 2, 6), .5f);
        k.Tube(Black, .3f, [new Vector3(-5.4f, 0, 2), new(-7, -6, 2), new(0, -10, 2), new(7, -6, 2), new(5.4f, 0, 2)]);
        _ = Rgb(0);
    }
}
