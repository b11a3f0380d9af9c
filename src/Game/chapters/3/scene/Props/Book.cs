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
        var cloth = Look.Binding(dye) with { Color = Rgb(dye) * .8f };
        k.Cell = 5;
        k.Box(cloth, new(0, tall / 2, 0), new(thick, tall, deep), .25f);
        k.Box(Pages, new(0, tall / 2, .4f), new(thick - .5f, tall - .7f, deep - .2f), .1f);
        k.Box(cloth with { Color = Rgb(dye) * .5f }, new(0, tall * .82f, -deep / 2 - .02f), new(thick * .9f, .5f, .05f), 0);
        k.Box(cloth with { Color = Rgb(dye) * .5f }, new(0, tall * .14f, -deep / 2 - .02f), new(thick * .9f, .5f, .05f), 0);
    }
}
