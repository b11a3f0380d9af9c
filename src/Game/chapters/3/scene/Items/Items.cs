using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The chapter's items, each modelled once in its own frame: the same model lies in the hall and turns in the
/// inventory view. Sizes are real, in centimetres.
/// </summary>
static partial class Items
{
    static Material? sprayLabel;

    /// <summary>A can of spider spray standing on +y: a printed tin, closed underneath, with a red cap and its nozzle.</summary>
    public static void SpiderSpray(Kit k)
    {
        sprayLabel ??= Look.Print(Clues.SprayLabel()) with { Roughness = .35f };
        k.Cell = 2;
        k.Lathe(Look.Chrome, [0, 0, 3, 0, 3.3f, .4f, 3.3f, 1.2f], 20);
        k.At(new(0, 1.2f, 0), () => k.Lathe(sprayLabel, [3.3f, 0, 3.3f, 16], 24, fitTexture: true));
        k.Lathe(Look.Chrome, [3.3f, 17.2f, 3.1f, 18.4f, 1.6f, 19.6f, 1.0f, 19.9f], 20);
        k.Lathe(Look.Plastic(0xC02018, .35f), [3.2f, 17.6f, 3.3f, 18, 3.2f, 22, 2.7f, 23, 0, 23.2f], 20);
        k.At(new(0, 21.4f, -3.1f), () => k.Boss(Look.Ink, [.45f, 0, .45f, .4f, 0, .42f], 8));
    }
}
