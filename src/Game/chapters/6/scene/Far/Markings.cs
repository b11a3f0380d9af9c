using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// What is painted on the far face of the gap for the crane driver: each lane's letter under the deck's lip, each
/// level's number between the lanes and at both ends, and a line along it; the heap of planks over the D; the dust over the lip that the
/// container stirs; and, above the far lower hall's opening, the key of the locker symbols.
/// </summary>
static class Markings
{
    /// <summary>Points along a painted letter's outline, in hundredths of its size: big paint needs few.</summary>
    const float LetterSpacing = 9;

    /// <summary>The key of the locker symbols over the far lower hall: its centre on the face, and its width.</summary>
    public static readonly Vector3 SymbolKeyAt = new(GapHalf - 1, LowerCeiling + 130, LaneZ(1));
    public const float SymbolKeyWidth = 236;

    public static void Build(Stage s, GameObject far)
    {
        var p = s.P;
        var paint = p.Paper with { Color = new(.8f, .78f, .7f), Grime = .5f, EdgeWear = 0, Roughness = .9f };
        // Painted, not cast: a coarse outline reads the same from across the gap, and each face and each band of
        // levels is its own piece, so what is behind the eye or far below is left out of the picture.
        s.Prop("Lane Letters", far, default, k =>
        {
            k.Cell = 60;
            for (int lane = 0; lane < 5; lane++)
                k.At(new(GapHalf - .5f, Upper - 95, LaneZ(lane)), () => Lettering.Draw(k, paint, Lanes[lane].ToString(), 80, .6f, spacing: LetterSpacing), yaw: 90);
        }, collide: false);
        for (int band = 0; band < 4; band++)
            foreach (float side in new[] { 1f, -1f })
            {
                int first = band * 5 + 1;
                s.Prop($"Level Numbers {(side > 0 ? "Far" : "Near")} {first}", far, default, k =>
                {
                    k.Cell = 60;
                    for (int level = first; level < first + 5; level++)
                    {
                        float y = LevelRoof(level - 1) - ContainerHeight / 2;
                        // Where the lower halls open onto the gap there is no face to paint on.
                        bool open = y > Lower - 40 && y < LowerCeiling + 40;
                        // The near face carries the same numbers, for the far side to read.
                        foreach (float z in open ? [] : new[] { 800f, 241, -21, -283, -560 })
                            k.At(new(side * (GapHalf - .5f), y, z), () => Lettering.Draw(k, paint, level.ToString(), 56, .6f, spacing: LetterSpacing), yaw: side * 90);
                        float line = LevelRoof(level - 1);
                        if (side < 0 || line > Lower - 10 && line < LowerCeiling + 10) continue;
                        k.Box(paint, new Vector3(GapHalf - .6f, line, (North + South) / 2), new Vector3(1, 4, North - South - 40), 0);
                    }
                }, collide: false);
            }
        Planks(s, far);
        Dust(s, far);
        // Centred in lane B's slot, clear of the liners either side, in two rows of luminous paint so it reads from
        // the near side through the haze; flush with the face, since the container sweeps past it.
        var key = s.Group("Symbol Key", far, SymbolKeyAt, new(0, 90, 0));
        s.Prop("Symbol Key Paint", key, default,
            k => k.Sheet(Palette.Print(Clues.SymbolKey()) with { Emission = new(1.1f, 1.04f, .92f) }, SymbolKeyWidth, SymbolKeyWidth * 560 / 600), collide: false);
        Deck.Spiral(s);
    }

    /// <summary>Old planks heaped on the far deck's lip in lane D, hanging over the edge across the letter.</summary>
    static void Planks(Stage s, GameObject far)
    {
        var p = s.P;
        var heap = s.Group("Plank Trash", far, new(GapHalf, Upper, LaneZ(3)));
        s.Prop("Plank Trash Falling Parts", heap, default, k =>
        {
            k.Cell = 20;
            var dice = new Random(61);
            for (int i = 0; i < 14; i++)
            {
                float tilt = -40 - dice.NextSingle() * 40, yaw = dice.NextSingle() * 40 - 20;
                k.Vary(.7f, 1.05f);
                k.At(new(8 + dice.NextSingle() * 30, -40 - dice.NextSingle() * 60, -70 + i * 10 + dice.NextSingle() * 8),
                    () => k.Box(p.Wood, default, new Vector3(14, 160 + dice.NextSingle() * 60, 3), .6f), yaw: yaw, roll: tilt);
            }
            k.Tint = Vector3.One;
            for (int i = 0; i < 6; i++) k.Box(p.Wood, new Vector3(40 + i * 4, 6 + i * 3.2f, -40 + i * 16), new Vector3(200, 3, 14), .6f);
            k.Box(p.Plywood, new Vector3(70, 30, 40), new Vector3(60, 60, 60), 2);
        });
    }

    /// <summary>Nine dust clouds over the lip in lane D, three by three 60 apart round (500, 380, -152); each plays once.</summary>
    static void Dust(Stage s, GameObject far)
    {
        var dust = Clues.DustCloud();
        for (int col = 1; col <= 3; col++)
            for (int row = 1; row <= 3; row++)
            {
                var at = new Vector3(GapHalf - 30, 380 + (2 - row) * 60, LaneZ(3) + (col - 2) * 60);
                var cloud = s.Prop($"Dust{col}{row}", far, at, new(0, 90, 0), k => { k.Cell = 40; k.Sheet(dust.Material, 140, 120, window: dust.Window); }, collide: false);
                cloud.SetActive(false);
            }
    }
}
