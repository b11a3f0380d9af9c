using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>
/// The chapter's items, each modelled once in its own frame: the same model lies in the scene and turns in the
/// inventory view. Sizes are real, in centimetres.
/// </summary>
static class Items
{
    static Material? tableCode, uvInk, polaroid, paperPiece;
    static readonly Material?[] cards = new Material?[3];

    /// <summary>The note, facing -Z, 10 by 13.3. Used (held in the UV lamp) it also shows the violet 195.</summary>
    public static void TableCode(Kit k, Palette p, bool uv = false)
    {
        tableCode ??= Palette.Print(Clues.TableCode());
        k.Cell = 2;
        k.Sheet(tableCode, 10, 13.3f, (u, v) => .25f * MathF.Abs(v - .44f) + .6f * MathF.Pow(u * v, 5), back: p.Paper);
        if (!uv) return;
        uvInk ??= Palette.Decal(Clues.UvInk(), new(1.6f, .5f, 4.5f));
        k.At(new(0, 0, -.03f), () => k.Sheet(uvInk, 10, 13.3f, (u, v) => .25f * MathF.Abs(v - .44f) + .6f * MathF.Pow(u * v, 5)));
    }

    /// <summary>The lever handle, its spindle along +X out of the door: rose, neck and a lever toward -Z.</summary>
    public static void DoorHandle(Kit k, Palette p)
    {
        k.At(default, () => k.Lathe(p.Brass, [0, 0, 3.3f, 0, 3.3f, .5f, 3, .9f, 2.2f, 1.2f, 1.4f, 1.3f, 1.3f, 2.4f, 1.45f, 3.6f, 1.1f, 4.4f, 0, 4.6f], 24), roll: -90);
        k.Tube(p.Brass, .9f, [new Vector3(3.6f, 0, 0), new(4.3f, 0, -1.2f), new(4.6f, -.2f, -4), new(4.6f, -.4f, -9), new(4.4f, -.3f, -12.5f)]);
        k.At(new(4.4f, -.3f, -12.8f), () => k.Lathe(p.Brass, [0, -1.2f, 1.1f, -.8f, 1.2f, 0, 1.1f, .7f, 0, 1.1f], 12), pitch: 90);
    }

    /// <summary>The grub screw in the handle's neck; its axis is local Y, head at 0, thread up into the neck (-Y).</summary>
    public static void GrubScrew(Kit k, Palette p)
    {
        k.Lathe(p.Steel with { Color = new(.72f, .73f, .75f), Roughness = .35f }, [0, -2.2f, .38f, -2.2f, .38f, 0, .8f, 0, .8f, .45f, 0, .5f], 14);
        k.Box(p.Ink, new Vector3(0, .47f, 0), new(1.3f, .1f, .2f), 0);
    }

    /// <summary>A claw hammer lying on its side: hickory handle along +X, steel head at its end.</summary>
    public static void Hammer(Kit k, Palette p)
    {
        k.At(default, () => k.Lathe(p.Oak with { Color = Print.Rgb(0xB08A5A) }, [1.2f, -14, 1.6f, -13, 1.5f, -2, 1.1f, 6, 1.3f, 12, 0, 12.6f], 12), roll: -90);
        k.At(new(14.5f, 0, 0), () =>
        {
            var steel = p.Iron with { Color = new(.45f, .47f, .5f), Roughness = .6f };
            k.Box(steel, new Vector3(0, 0, 0), new(3, 3.2f, 4.5f), .5f);
            k.At(new(0, 0, -3.8f), () => k.Lathe(steel, [1.5f, 0, 1.6f, 1.5f, 1.3f, 3, 0, 3.2f], 14), pitch: 90);
            k.At(new(0, 0, 2.2f), () => { k.Box(steel, new Vector3(-.7f, 0, 2.8f), new(1.4f, 2.6f, 5), .3f); k.Box(steel, new Vector3(.7f, 0, 2.8f), new(1.4f, 2.6f, 5), .3f); }, yaw: 12);
        });
    }

    /// <summary>The photo, facing -Z: 8.8 by 10.7, the picture in its white frame.</summary>
    public static void Polaroid(Kit k, Palette p)
    {
        polaroid ??= Palette.Print(Clues.Polaroid());
        k.Cell = 3;
        k.Sheet(polaroid, 8.8f, 10.66f, (u, v) => .15f * u * v);
        k.At(new(0, 0, .04f), () => k.Sheet(p.Paper with { Color = Print.Rgb(0x3A3632) }, 8.8f, 10.66f), yaw: 180);
    }

    /// <summary>A flat-bladed screwdriver along +X: amber handle, steel shank.</summary>
    public static void Screwdriver(Kit k, Palette p)
    {
        var handle = p.Glass with { Transparent = false, Alpha = 1, Color = Print.Rgb(0xB05A10), Roughness = .35f };
        k.At(default, () =>
        {
            k.Lathe(handle, [0, 0, 1.3f, .2f, 1.5f, 1.5f, 1.4f, 7, 1.55f, 9.5f, 1.1f, 10.5f, .5f, 11], 12);
            k.Lathe(p.Chrome, [.35f, 10.8f, .35f, 22, .3f, 23.5f], 8);
            k.At(new(0, 23.8f, 0), () => k.Box(p.Chrome, Vector3.Zero, new(.7f, 1.2f, .15f), .05f));
        }, roll: -90);
    }

    /// <summary>A roll of silver duct tape lying flat.</summary>
    public static void DuctTape(Kit k, Palette p)
    {
        var tape = p.Steel with { Color = new(.55f), Roughness = .6f };
        k.Lathe(tape, [3.6f, 0, 5, 0, 5, 4.8f, 3.6f, 4.8f, 3.6f, 0], 28);
        k.Lathe(p.Matte with { Color = Print.Rgb(0x8A6A48) }, [3.2f, .1f, 3.6f, .1f, 3.6f, 4.7f, 3.2f, 4.7f, 3.2f, .1f], 24);
        k.Box(tape, new Vector3(5.3f, 2.4f, 1.2f), new(.6f, 4.6f, 2.4f), .1f);
    }

    /// <summary>A yellow box cutter, its blade out, along +Z.</summary>
    public static void BoxCutter(Kit k, Palette p)
    {
        var body = p.Glass with { Transparent = false, Alpha = 1, Color = Print.Rgb(0xD0A010), Roughness = .4f };
        k.Box(body, new Vector3(0, 0, -2), new(1.8f, 1.2f, 13), .5f);
        k.Box(p.Rubber, new Vector3(0, .45f, -3), new(1.9f, .5f, 8), .2f);
        k.Box(p.Chrome, new Vector3(.4f, .7f, 1), new(.4f, .4f, 1.2f), .1f);
        k.Extrude(p.Chrome, [new(-.4f, 0), new(2.4f, 0), new(1.6f, 1), new(-.4f, 1)], .08f, .01f);
        k.At(new(0, -.5f, 4.5f), () => k.Extrude(p.Chrome, [new(0, 0), new(0, 2.6f), new(.9f, 1.7f), new(.9f, 0)], .1f, .01f), yaw: 90);
    }

    /// <summary>The torn scrap, facing -Z: 14 by 7.</summary>
    public static void PaperPiece(Kit k, Palette p)
    {
        paperPiece ??= Palette.Print(Clues.PaperPiece());
        k.Cell = 2;
        k.Sheet(paperPiece, 14, 7, (u, v) => .3f * MathF.Abs(u - .5f) * v, back: p.Paper);
    }

    /// <summary>A box of matches with a few loose beside it.</summary>
    public static void Matches(Kit k, Palette p)
    {
        var card = p.Matte with { Color = Print.Rgb(0x8A2A1A) };
        k.Box(card, new Vector3(0, .8f, 0), new(5.2f, 1.6f, 3.6f), .15f);
        k.Box(p.Matte with { Color = Print.Rgb(0x3A2A20) }, new Vector3(0, .8f, -1.82f), new(4.6f, 1.2f, .05f), 0);
        k.Box(p.Matte with { Color = Print.Rgb(0xD8C8A0) }, new Vector3(-1.2f, 1.3f, .4f), new(2.2f, .7f, 3.7f), .1f);
        foreach (var (x, a) in new[] { (4.5f, 10f), (5.6f, -8f) })
            k.At(new(x, .15f, 0), () =>
            {
                k.Box(p.Oak with { Color = Print.Rgb(0xC8A878) }, Vector3.Zero, new(.25f, .25f, 4.2f), .05f);
                k.At(new(0, 0, -2.2f), () => k.Lathe(p.Matte with { Color = Print.Rgb(0x6A1A10) }, [0, -.25f, .22f, 0, 0, .35f], 6), pitch: 90);
            }, yaw: a);
    }

    /// <summary>A white pillar candle with its wick.</summary>
    public static void PumpkinCandle(Kit k, Palette p)
    {
        var wax = p.DoorPaint with { Color = Print.Rgb(0xE8DCC0), Roughness = .7f };
        k.Lathe(wax, [0, 0, 2.4f, 0, 2.5f, .4f, 2.5f, 8.5f, 2.2f, 9.1f, 1.5f, 8.9f, 0, 8.7f], 20);
        k.Tube(p.Ink, .1f, [new Vector3(0, 8.6f, 0), new(.1f, 9.6f, 0), new(.3f, 9.9f, 0)]);
    }

    /// <summary>A playing card of the chapter's set, facing -Z, 6.3 by 8.8.</summary>
    public static void Card(Kit k, Palette p, int number)
    {
        cards[number - 1] ??= Palette.Print(Clues.Card(number));
        k.Cell = 3;
        k.Sheet(cards[number - 1]!, 6.3f, 8.8f);
        k.At(new(0, 0, .03f), () => k.Sheet(p.Paper with { Color = Print.Rgb(0x7A1A20) }, 6.3f, 8.8f), yaw: 180);
    }
}
