using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// One of the five coloured books, standing on its foot with its spine toward -z: cloth boards a little proud of the
/// page block, the spine's label carrying its fifth of the code. Its origin is the middle of its foot.
/// </summary>
static class Book
{
    public const float Thick = Clues.SpineW, Tall = Clues.SpineH, Deep = 17;
    static readonly Material?[] spines = new Material?[5];
    static readonly Material Pages = Brennix.Art.Surfaces.Papers.Paper(0xE2D8BE, 8) with { Grime = .6f };

    public static int Index(string colour) => Array.FindIndex(Clues.Rainbow5, c => c.Name == colour);

    public static void Model(Kit k, string colour)
    {
        int i = Index(colour);
        var cloth = Look.Binding(Clues.Rainbow5[i].Dye);
        spines[i] ??= Look.Print(Clues.Spine(i)) with { Roughness = .9f, Grime = .35f, EdgeWear = .3f };
        k.Cell = 4;
        float board = .3f;
        foreach (int side in new[] { -1, 1 })
            k.Box(cloth, new(side * (Thick / 2 - board / 2), Tall / 2, 0), new(board, Tall, Deep), .12f);
        k.Box(Pages, new(0, Tall / 2, .3f), new(Thick - 2 * board, Tall - .8f, Deep - .6f), .1f);
        // The spine, its cloth wrapped round a slight curve, and the label on its face.
        k.Box(cloth, new(0, Tall / 2, -Deep / 2 + .15f), new(Thick, Tall, .3f), .12f);
        k.At(new(0, Tall / 2, -Deep / 2 - .02f), () => k.Sheet(spines[i]!, Thick - .05f, Tall - .05f, (u, v) => .12f * MathF.Sin(u * MathF.PI)));
    }

    /// <summary>Any other book on the shelf: plain cloth or paper, its spine without a word, so it never reads as a clue.</summary>
    public static void Plain(Kit k, uint dye, float thick, float tall, float deep)
    {
        var cloth = Look.Binding(dye) with { Color = Rgb(dye) * 1.1f };
        k.Cell = 5;
        float board = .25f;
        // Boards proud of a cream page block, a rounded spine with two raised bands at head and foot.
        foreach (int side in new[] { -1, 1 }) k.Box(cloth, new(side * (thick / 2 - board / 2), tall / 2, 0), new(board, tall, deep), .1f);
        k.Box(Pages, new(0, tall / 2, .35f), new(thick - 2 * board, tall - .6f, deep - .5f), .08f);
        k.Box(cloth, new(0, tall / 2, -deep / 2 + .3f), new(thick + .06f, tall, .7f), Math.Min(.5f, thick * .2f));
        foreach (float y in new[] { tall * .86f, tall * .12f })
            k.Box(cloth with { Color = Rgb(dye) * .55f }, new(0, y, -deep / 2 - .05f), new(thick * .92f, .45f, .2f), .08f);
    }
}
