using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

static partial class Items
{
    public const float LongL = 20.66f, LongW = 6, LongH = 6;
    /// <summary>The signs on the long box's top, from its +x end: seen in turn through the channel's window as the box is pushed deeper.</summary>
    public static readonly int[] LongBoxSigns = [12, 5, 3, 9];
    /// <summary>
    /// Where the first sign sits along the top from the box's middle, and the step between signs (a cube's length): pushed
    /// one cube deeper (toward -x), the next sign comes under a fixed window.
    /// </summary>
    public const float FirstSign = -7.38f, SignStep = Cube;

    static readonly Material BoxSteel = Paints.Metal(0x3A4248, 40) with { Grime = .55f, EdgeWear = .8f };
    static readonly Material?[] signs = new Material?[20];
    static Material? latchPlate;

    static Material Panel(int i) => signs[i] ??= Look.Print(Clues.LongBoxPanel(i)) with { Roughness = .6f };

    /// <summary>
    /// The long box, shut: a steel case 20.66 long along x, centred, with its four signs on the top and the latch on the
    /// front (-z) at its +x end, marked with a magnet. The lid is drawn as part of it.
    /// </summary>
    public static void LongBox(Kit k)
    {
        LongBoxBody(k);
        k.At(new(-LongL / 2, LongH / 2 - 1.2f, 0), () => LongBoxLid(k));
    }

    /// <summary>The case without its lid: the lower part to 1.2 under the top, the latch, the wrench's bed.</summary>
    public static void LongBoxBody(Kit k)
    {
        k.Cell = 2;
        float h = LongH - 1.2f;
        k.Box(BoxSteel, new(0, -LongH / 2 + h / 2, 0), new(LongL, h, LongW), .3f);
        k.Tinted(new(.25f), () => k.Box(Look.Rubber, new(0, LongH / 2 - 1.3f, 0), new(LongL - 1.2f, .1f, LongW - 1.2f), 0));
        // The latch: a steel tongue on the front face, its plate marked with the magnet that opens it.
        latchPlate ??= Look.Print(Clues.MagnetIcon()) with { Roughness = .5f };
        k.At(new(LongL / 2 - 3.2f, .4f, -LongW / 2), () =>
        {
            k.Box(Look.Chrome, new(0, 0, -.1f), new(3.4f, 3.4f, .2f), .05f);
            k.At(new(0, 0, -.22f), () => k.Sheet(latchPlate, 3f, 3f));
        });
        foreach (float x in new[] { -LongL / 2 + 2, LongL / 2 - 2 }) k.Screw(Look.Steel, new(x, -1, -LongW / 2), .3f);
    }

    /// <summary>The lid in its hinge's frame: the hinge along z at the box's -x end, the lid running along +x.</summary>
    public static void LongBoxLid(Kit k)
    {
        k.Cell = 2;
        k.Box(BoxSteel, new(LongL / 2, .6f, 0), new(LongL, 1.2f, LongW), .3f);
        // The four signs along the top, each read with the box's back (+z) up.
        for (int i = 0; i < LongBoxSigns.Length; i++)
        {
            float x = LongL / 2 + FirstSign + i * SignStep;
            k.At(new(x, 1.23f, 0), () => k.Sheet(Panel(i), 4.4f, 4.4f), pitch: 90);
        }
        k.At(new(0, .6f, 0), () => k.Lathe(Look.Chrome, [.45f, -LongW / 2, .45f, LongW / 2], 8), pitch: 90);
    }
}
