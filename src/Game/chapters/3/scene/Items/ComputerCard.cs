using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

static partial class Items
{
    public const float CardW = 11, CardH = 6.5f, Board = .16f;
    /// <summary>Where each pair's two jumpers sit on the card: columns left to right, the first jumper above the second.</summary>
    public static float PairX(int column) => -4.2f + column * 1.2f;
    public static readonly float[] RowY = [.95f, -.35f];
    /// <summary>A jumper's slide in its column's frame: set at -35.363, unset at -35.822; the frame puts their middle on its row.</summary>
    const float SlideMiddle = -35.5925f, CapZ = -Board - .22f;
    /// <summary>The shroud's face, toward the player.</summary>
    const float ShroudFront = -Board - .56f;

    static readonly Material Pcb = Plastics.Plastic(0x1E5A34, 6) with { Roughness = .45f, Grime = .25f, EdgeWear = .3f, Under = Rgb(0xC8B070) };
    static readonly Material Gold = Metals.Brass(6) with { Color = new(1.2f, .9f, .45f), Grime = 0, Roughness = .35f };
    static readonly Material Chip = Plastics.Plastic(0x18181A, 4) with { Roughness = .55f, Grime = .1f };
    static readonly Material Shroud = Plastics.Plastic(0x141416, 4) with { Roughness = .6f, Grime = .2f };
    static Material? silk;

    /// <summary>The card as a plain thing, with no jumpers of its own to move: facing -z, the edge connector at its foot.</summary>
    public static void ComputerCard(Kit k)
    {
        CardBoard(k);
        for (int c = 0; c < 8; c++)
            for (int j = 0; j < 2; j++)
                k.At(new(PairX(c), RowY[j] + (Globals(c, j) ? .23f : -.23f), CapZ), () => JumperCap(k));
    }

    /// <summary>How the card comes: the columns 4, 3, 4, 1, 2, 2, 3, 4 (first jumper set for 3 and 4, second for 2 and 4).</summary>
    static bool Globals(int column, int jumper)
    {
        int v = new[] { 4, 3, 4, 1, 2, 2, 3, 4 }[column];
        return jumper == 0 ? v >= 3 : v is 2 or 4;
    }

    /// <summary>
    /// The card with each jumper an object of its own: <paramref name="name"/> at <paramref name="at"/>, its board
    /// "<paramref name="name"/> Body", and the frames "Column1" (first jumpers) and "Column2" (second) holding
    /// "Jumper1" to "Jumper16". Each frame turns its local x onto the card's up, so a jumper's slide is a move in x.
    /// </summary>
    public static GameObject ComputerCardTree(Stage s, GameObject? parent, string name, Vector3 at, Vector3 euler, GameObject? root = null, bool keepScale = false)
    {
        if (root == null)
        {
            // In the hall the card is one thing to tap, its own thin volume, and it keeps world centimetres whatever
            // its parent's scale, so the jumpers' numbers and the board agree.
            root = s.Group(name, parent, at, euler);
            if (parent != null) root.LocalScale = new(1 / new Vector3(parent.WorldMatrix.M11, parent.WorldMatrix.M12, parent.WorldMatrix.M13).Length());
            s.Volume(root, new(0, 0, -.35f), new(CardW, CardH, .9f));
        }
        s.Prop(name + " Body", root, default, CardBoard, keepScale: keepScale);
        for (int j = 0; j < 2; j++)
        {
            var column = s.Group("Column" + (j + 1), root, new(0, RowY[j] - SlideMiddle, CapZ), new(0, 0, 90));
            for (int c = 0; c < 8; c++)
            {
                int i = 2 * c + j;
                float x = Globals(c, j) ? -35.363f : -35.822f;
                s.Prop("Jumper" + (i + 1), column, new(x, -PairX(c), 0), k => k.At(default, () => JumperCap(k), roll: -90), keepScale: keepScale);
            }
        }
        // A bezel round each window that catches the lamp's light while it is lit.
        for (int i = 0; i < 16; i++)
        {
            int c = i / 2, j = i % 2;
            s.Prop(CardLamps.RimName(i), root, new(PairX(c), RowY[j], ShroudFront), LampRim, collide: false, keepScale: keepScale);
        }
        root.Add(new CardLamps());
        return root;
    }

    /// <summary>
    /// The board: green glass-fibre, gold fingers, two chips, the shroud with a window over each jumper and the pairs'
    /// numbers printed above. The caps slide under the windows: green shows through when set, red when not.
    /// </summary>
    static void CardBoard(Kit k)
    {
        silk ??= Look.Print(Clues.CardSilk()) with { Roughness = .45f };
        k.Cell = .8f;
        k.Box(Pcb, new(0, 0, -Board / 2), new(CardW, CardH, Board), .04f);
        k.At(new(0, 0, -Board - .005f), () => k.Sheet(silk, CardW - .1f, CardH - .1f));
        for (int i = 0; i < 20; i++) k.Box(Gold, new(-4.75f + i * .5f, -CardH / 2 + .45f, -Board - .01f), new(.32f, .8f, .02f), 0);
        k.Box(Chip, new(-2.4f, -1.75f, -Board - .18f), new(2.6f, 1.3f, .36f), .05f);
        k.Box(Chip, new(1.6f, -1.75f, -Board - .14f), new(1.6f, 1.1f, .28f), .05f);
        // The shroud: a black strip standing .5 off the board, a window over each jumper's middle.
        List<Vector2[]> windows = [];
        for (int c = 0; c < 8; c++)
            foreach (float y in RowY) windows.Add(Kit.Rectangle(PairX(c), y, .72f, .46f));
        k.At(new(0, 0, -Board - .42f), () => k.Extrude(Shroud, Kit.Rectangle(0, .35f, 10.2f, 2.9f), .14f, .03f, holes: [.. windows]));
        foreach (float x in new[] { -5.05f, 5.05f }) k.Box(Shroud, new(x, .35f, -Board - .25f), new(.12f, 2.9f, .5f), .02f);
    }

    /// <summary>
    /// A lamp button, .92 tall, sliding behind its window: its lower half a green lamp, lit (shown through the window
    /// when set), its upper half the same lens dark, a deep red glass (shown when not).
    /// </summary>
    static void JumperCap(Kit k)
    {
        k.Cell = .5f;
        k.Box(LitLens, new(0, -.23f, 0), new(.64f, .46f, .2f), .03f);
        k.Box(DarkLens, new(0, .23f, 0), new(.64f, .46f, .2f), .03f);
    }

    static readonly Material LitLens = Look.Plastic(0x30D060, .2f) with { Grime = 0, EdgeWear = 0, Emission = new(.05f, .75f, .18f) };
    static readonly Material DarkLens = Look.Plastic(0x561010, .05f) with { Grime = 0, EdgeWear = 0 };

    /// <summary>A thin steel-grey bezel round one window, standing on the shroud's face.</summary>
    static void LampRim(Kit k)
    {
        k.Cell = .5f;
        k.Extrude(CardLamps.RimDark, Kit.Rectangle(0, 0, .96f, .7f), .03f, .01f, holes: [Kit.Rectangle(0, 0, .72f, .46f)]);
    }
}
