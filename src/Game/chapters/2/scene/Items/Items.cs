using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Two.Scenery;

/// <summary>
/// The chapter's items, each modelled once in its own frame: the same model lies in the scene and turns in the
/// inventory view. Sizes are real, in centimetres.
/// </summary>
static class Items
{
    static Material? rubber;

    /// <summary>The screwdriver from upstairs, lying along +X: amber handle, chrome shank.</summary>
    public static void Screwdriver(Kit k, Palette p)
    {
        var handle = p.Glass with { Transparent = false, Alpha = 1, Color = Rgb(0xB05A10), Roughness = .35f };
        k.At(default, () =>
        {
            k.Lathe(handle, [0, 0, 1.3f, .2f, 1.5f, 1.5f, 1.4f, 7, 1.55f, 9.5f, 1.1f, 10.5f, .5f, 11], 12);
            k.Lathe(p.Chrome, [.35f, 10.8f, .35f, 22, .3f, 23.5f], 8);
            k.At(new(0, 23.8f, 0), () => k.Box(p.Chrome, Vector3.Zero, new(.7f, 1.2f, .15f), .05f));
        }, roll: -90);
    }

    /// <summary>A playing card of the set, facing -Z, 6.3 by 8.8.</summary>
    public static void Card(Kit k, Palette p, int number) => Keepsakes.Card(k, number);

    /// <summary>The business card, facing -Z, 8.5 by 4.9: the name on its face, the rows of marks on its back.</summary>
    public static void BusinessCard(Kit k, Palette p) => Keepsakes.BusinessCard(k);

    /// <summary>A locker key on a numbered fibre tag, lying flat: the bow toward -X, the blade along +X.</summary>
    public static void Key(Kit k, Palette p, int number)
    {
        var brass = p.Brass with { Color = Rgb(0xB89858) };
        k.At(new(-2.2f, .1f, 0), () => k.Extrude(brass, Outlines.Circle(1.3f, 20), .2f, .05f, holes: [Outlines.Circle(.35f, 10)]), pitch: 90);
        k.Box(brass, new Vector3(1.2f, .1f, 0), new Vector3(4.2f, .2f, .6f), .05f);
        foreach (var (x, w) in new[] { (2f, .35f), (2.8f, .5f), (3.2f, .3f) }) k.Box(brass, new Vector3(x, .1f, .45f), new Vector3(w, .2f, .35f), .03f);
        // The ring and the tag with the locker's number.
        k.At(new(-4.1f, .15f, 0), () => k.Tube(p.Chrome, .08f, Kit.Arc(0, 0, .9f, 0, 360, 16)), pitch: 90);
        k.At(new(-7, .1f, 0), () =>
        {
            k.Extrude(p.Paper with { Color = Rgb(number == 1 ? 0xC83A22u : 0x2A5CB8u) }, Outlines.Rounded(4.4f, 2.6f, .6f), .12f, .03f);
            // The number on both faces, each upright as the key lies (blade to the right) and the right way round
            // from its own side.
            var white = p.Paper with { Color = Rgb(0xF4F0E4) };
            k.At(new(0, 0, -.14f), () => Lettering.Draw(k, white, number.ToString(), 1.8f, .03f), roll: 180);
            k.At(new(0, 0, .02f), () => Lettering.Draw(k, white, number.ToString(), 1.8f, .03f), yaw: 180, roll: 180);
        }, pitch: 90, yaw: 180);
    }

    /// <summary>A flat party balloon, red rubber, its neck along +X.</summary>
    public static void BalloonFlat(Kit k, Palette p)
    {
        rubber ??= Palette.Plastic(0xC0181C, .35f);
        k.At(default, () => k.Lathe(rubber, [0, 0, 2.4f, .6f, 3.6f, 3, 3.4f, 6, 2, 8, .6f, 9, .5f, 10.5f, .8f, 11, 0, 11.2f], 16), roll: -90);
        k.Box(rubber, new Vector3(5, 0, 0), new Vector3(9, .3f, 6), .1f);
    }

    /// <summary>The balloon stretched over the nozzle, still empty: it droops from the nozzle's tip toward -Y.</summary>
    public static void BalloonLimp(Kit k, Palette p)
    {
        rubber ??= Palette.Plastic(0xC0181C, .35f);
        k.Lathe(rubber, [0, -12, 2.2f, -11, 3, -8, 2.6f, -5, 1.2f, -2, .7f, 0, .8f, 1.2f], 14);
    }

    /// <summary>The filled balloon: a round red skin above its knotted neck, the neck at the origin.</summary>
    public static void BalloonRound(Kit k, Palette p, bool onNozzle = false, bool tied = false)
    {
        rubber ??= Palette.Plastic(0xC0181C, .3f);
        k.At(onNozzle ? new Vector3(0, -1, -1) : default, () =>
        {
            // On the nozzle it stands straight up, a size smaller, so the cylinder's close look holds it whole.
            float size = onNozzle ? .72f : 1;
            float[] skin = [.5f, 0, .7f, 1.5f, 4, 4, 7.4f, 6.2f, 10, 9, 12, 12.2f, 13, 16, 13.1f, 19, 12.6f, 22, 11.2f, 25.4f, 9, 28, 5.2f, 29.6f, 0, 30];
            k.Lathe(rubber, [.. skin.Select(v => v * size)], 44);
            if (tied) k.Tube(p.Paper with { Color = Rgb(0xE8E4D8) }, .08f, [new Vector3(0, .2f, 0), new(.6f, -8, .3f), new(-.3f, -18, -.2f), new(.4f, -30, 0)]);
        }, pitch: onNozzle ? -8 : 0);
    }

    /// <summary>A wooden spool of white string.</summary>
    public static void Spool(Kit k, Palette p)
    {
        var wood = p.Plywood;
        k.Lathe(wood, [0, 0, 2.6f, 0, 2.6f, .5f, 1.8f, .6f, 1.8f, 4.4f, 2.6f, 4.5f, 2.6f, 5, 0, 5], 20);
        k.Lathe(p.Paper with { Color = Rgb(0xEEEAE0), Grime = .1f }, [1.8f, .6f, 2.3f, .7f, 2.3f, 4.3f, 1.8f, 4.4f], 20);
        k.Tube(p.Paper with { Color = Rgb(0xEEEAE0) }, .05f, [new Vector3(2.3f, 2.5f, 0), new(3.5f, 1.2f, -1), new(4.5f, 0, -.4f)]);
    }

    /// <summary>Two cells taped together, lying along +X.</summary>
    public static void Batteries(Kit k, Palette p)
    {
        foreach (float z in new[] { -.75f, .75f }) k.At(new(0, .72f, z), () => Cell(k, p), roll: -90);
        k.Box(p.Paper with { Color = Rgb(0xE8E0C8) }, new Vector3(0, .72f, 0), new Vector3(1.8f, 1.5f, 3.05f), .1f);
    }

    /// <summary>One AA cell standing on its flat end, the button at the top.</summary>
    public static void Cell(Kit k, Palette p)
    {
        // The wrapper is smooth printed film: the moulding's grain, tiled down to the cell's size, reads as fine sheen, not dents.
        static Brennix.Engine.Graphics.Material Film(uint dye) => Brennix.Art.Surfaces.Plastics.Plastic(dye, 1.5f) with { Roughness = .3f, Grime = .08f, EdgeWear = .05f };
        k.Lathe(Film(0x1A1A1A), [0, 0, .72f, 0, .72f, 3.4f], 24);
        k.Lathe(Film(0xC88A18), [.72f, 3.4f, .72f, 4.9f, 0, 4.9f], 24);
        k.Lathe(p.Chrome, [.25f, 4.9f, .25f, 5.05f, 0, 5.05f], 8);
    }

    /// <summary>A party hat: a striped cone with a pom-pom.</summary>
    public static void Hat(Kit k, Palette p)
    {
        k.Lathe(Palette.Plastic(0xD8B020, .6f), [0, 0, 8, 0, 7.6f, .6f, .6f, 18, 0, 18.2f], 24);
        foreach (float y in new float[] { 4, 9, 14 }) k.Lathe(Palette.Plastic(0x2A5CB8, .6f), [8.1f - y * .42f, y, 8.1f - (y + 1.6f) * .42f, y + 1.6f], 24);
        k.At(new(0, 18.5f, 0), () => k.Lathe(Palette.Plastic(0xE8E4DA, .9f), [0, -1.6f, 1.4f, -1, 1.6f, 0, 1.4f, 1, 0, 1.6f], 12));
    }

    /// <summary>A gold party mask facing -Z, with its two eye holes.</summary>
    public static void Mask(Kit k, Palette p)
    {
        var gold = p.Brass with { Color = Rgb(0xD8B050), Roughness = .4f };
        var outline = Enumerable.Range(0, 32).Select(i =>
        {
            float a = i * MathF.Tau / 32;
            return new Vector2(9 * MathF.Cos(a), (MathF.Sin(a) > 0 ? 4.2f : 3.2f) * MathF.Sin(a) - .8f * MathF.Cos(2 * a));
        }).ToArray();
        k.Extrude(gold, outline, .3f, .1f, holes: [Outlines.Circle(1.5f, 14, -3.8f, .3f), Outlines.Circle(1.5f, 14, 3.8f, .3f)]);
        k.Tube(p.Rubber, .06f, [new Vector3(-9, 0, .2f), new(-8, 0, 6), new(0, 0, 9), new(8, 0, 6), new(9, 0, .2f)]);
    }

    /// <summary>A crackling cellophane bag of wrapped bonbons, gathered at the top with a ribbon.</summary>
    public static void BonbonBag(Kit k, Palette p, uint colour)
    {
        var bag = p.Glass with { Alpha = .22f, Color = Rgb(colour) * .3f, Roughness = .15f };
        k.Lathe(bag, [0, 0, 4.5f, .2f, 5.2f, 3, 4.6f, 6.5f, 1.2f, 8, .8f, 8.5f, 2, 10, 0, 10.4f], 16);
        foreach (var (x, y, z) in new[] { (-1.8f, 1.6f, -1), (1.6f, 1.5f, .8f), (0f, 1.6f, 2), (-.6f, 3.8f, -.4f), (1.2f, 3.6f, -1.6f) })
            k.At(new(x, y, z), () => Bonbon(k, p, colour), yaw: x * 30);
        k.At(new(0, 8.2f, 0), () => k.Lathe(Palette.Plastic(colour, .5f), [.95f, -.4f, .95f, .4f], 12));
        // A card tag on the ribbon, with the colour's shape, so the bag is told by more than its colour.
        k.At(new(0, 6.6f, -3.4f), () =>
        {
            k.Extrude(p.Paper with { Color = Rgb(0xF4F0E6) }, Outlines.Rounded(3.4f, 3.4f, .4f), .05f, .01f);
            k.At(new(0, 0, -.06f), () => Seasons.Shape(k, Palette.Plastic(colour, .5f) with { Grime = 0, EdgeWear = 0 }, colour, 2.4f, .03f));
        }, pitch: 15);
    }

    /// <summary>One wrapped bonbon: a ball in coloured foil twisted at both ends, along x.</summary>
    public static void Bonbon(Kit k, Palette p, uint colour)
    {
        var foil = p.Brass with { Color = Rgb(colour), Roughness = .3f };
        k.At(default, () => k.Lathe(foil, [0, -2.6f, .9f, -2.4f, .3f, -1.4f, 1.3f, -1, 1.5f, 0, 1.3f, 1, .3f, 1.4f, .9f, 2.4f, 0, 2.6f], 14), roll: 90);
    }

    static readonly Dictionary<string, Material> tapeLabels = [];

    /// <summary>A compact cassette standing on its long edge, facing -Z: shell, label, the reel windows, screws.</summary>
    public static void Cassette(Kit k, Palette p, string colour)
    {
        uint dye = colour switch { "Pink" => Clues.Pink, "Blue" => Clues.Blue, "Yellow" => Clues.Yellow, "Green" => Clues.Green, _ => Clues.Orange };
        var shell = Palette.Plastic(dye, .4f);
        if (!tapeLabels.TryGetValue(colour, out var label)) tapeLabels[colour] = label = Palette.Print(Clues.TapeLabel(colour));
        k.Cell = 3;
        k.Box(shell, new Vector3(0, 3.2f, 0), new Vector3(10, 6.4f, 1.2f), .2f);
        // The label band above the windows, and the dark strip between the reels.
        k.At(new(0, 4.4f, -.62f), () => k.Sheet(label, 8.6f, 3.6f, window: new Vector4(0, 0, 1, .72f)));
        k.Box(p.Ink, new Vector3(0, 3.2f, -.55f), new Vector3(5.2f, 1.5f, .1f), .05f);
        foreach (float x in new[] { -2.9f, 2.9f }) k.At(new(x, 3.2f, -.88f), () => k.Boss(p.Glass with { Alpha = .45f }, [1.15f, 0, 1.15f, .05f, 0, .06f], 16));
        k.Box(shell with { Color = shell.Color * .7f }, new Vector3(0, .7f, -.62f), new Vector3(6, 1.4f, .1f), .1f);
        foreach (var (x, y) in new[] { (-4.4f, .6f), (4.4f, .6f), (-4.4f, 5.8f), (4.4f, 5.8f), (0f, .5f) }) k.Screw(p.Chrome, new(x, y, -.62f), .22f);
    }

    /// <summary>A tape reel's white hub with six teeth, seen through the window; it turns about the frame's y, which points out of the tape.</summary>
    public static void Reel(Kit k, Palette p)
    {
        var hub = Palette.Plastic(0xEEEAE0, .4f);
        k.Lathe(p.Ink with { Color = Brennix.Art.Colour.Rgb(0x3A2A1A) }, [0, 0, 1.05f, 0, 1.05f, .06f, 0, .06f], 20);
        k.Lathe(hub, [0, .06f, .6f, .06f, .6f, .14f, 0, .14f], 16);
        for (int i = 0; i < 6; i++) k.At(default, () => k.Box(hub, new Vector3(0, .17f, .52f), new Vector3(.16f, .08f, .25f), 0), yaw: i * 60);
        k.Box(p.Ink, new Vector3(0, .19f, .3f), new Vector3(.12f, .05f, .3f), 0);
    }

    /// <summary>The controller's parts, for the inventory model to name one by one: body, screen, and seven buttons.</summary>
    public const float ControllerW = 9, ControllerH = 17, ControllerD = 3;
    public static readonly (string Name, Vector2 At, float Radius)[] ControllerButtons =
    [
        ("Power", new(2.9f, -7), .82f),
        ("Up", new(0, -.6f), .85f),
        ("Down", new(0, -4.4f), .85f),
        ("Left", new(-1.9f, -2.5f), .85f),
        ("Right", new(1.9f, -2.5f), .85f),
        ("Zoom In", new(-2.6f, -7), .8f),
        ("Zoom Out", new(-.5f, -7), .8f),
    ];

    /// <summary>The camera controller's shell, facing -Z: a grey handset with a screen at the top, its origin in the middle.</summary>
    public static void ControllerShell(Kit k, Palette p, Material screenGlow)
    {
        var shell = Palette.Plastic(0x3A3E40, .55f);
        k.Cell = 3;
        k.Box(shell, new Vector3(0, 0, 0), new Vector3(ControllerW, ControllerH, ControllerD), 1);
        k.Box(shell with { Color = shell.Color * .7f }, new Vector3(0, 4.6f, -1.55f), new Vector3(7.4f, 6.2f, .2f), .3f);
        // The power lamp and the aerial stub.
        k.At(new(3.3f, 7.3f, -1.55f), () => k.Lathe(screenGlow, [0, -.2f, .3f, -.15f, .3f, 0], 8), pitch: 90);
        k.At(new(-3.2f, ControllerH / 2, .3f), () => k.Lathe(p.Rubber, [.5f, 0, .5f, 4, .35f, 4.4f, 0, 4.5f], 10));
        // Labels for the buttons, printed on the face.
        k.At(new(0, -4.6f, -1.51f), () => k.Sheet(Palette.Print(Clues.ControllerFace()), 8.4f, 6.4f));
    }

    /// <summary>One rubber button of the controller, facing -Z.</summary>
    public static void ControllerButton(Kit k, Palette p, float radius, uint colour = 0x2A2A2C) =>
        k.At(default, () => k.Lathe(Palette.Plastic(colour, .7f), [0, -.55f, radius * .8f, -.5f, radius, -.35f, radius, 0], 14), pitch: 90);

    /// <summary>The whole controller as it lies in the locker, screen dark.</summary>
    public static void Controller(Kit k, Palette p)
    {
        k.At(new(0, ControllerD / 2, 0), () =>
        {
            ControllerShell(k, p, Palette.Glow(new(.2f, 2, .4f)) with { EmissionOn = false });
            k.Box(p.Ink, new Vector3(0, 4.6f, -1.7f), new Vector3(6.4f, 4.8f, .1f), .05f);
            foreach (var (name, at, r) in ControllerButtons)
                k.At(new(at.X, at.Y, -1.5f), () => ControllerButton(k, p, r, name == "Power" ? 0xA02018u : 0x2A2A2Cu));
        }, pitch: 90);
    }
}
