using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The long box: a steel case 20.66 long lying along X, its south side painted with four signs, one behind the
/// peep hole's window for each depth the box can be pushed to, each over as many dots as the depth's number.
/// Its lid's latch bears a magnet's picture.
/// </summary>
static partial class Monolith
{
    public const float BoxLength = 20.66f, BoxSide = 4.9f;
    /// <summary>
    /// Where along the box each of its four panels is, from its middle (+X toward the mouth): the one behind the window
    /// with nothing pushed in, then one cube deeper each (the panels are the shared art: sign 12 turned a quarter
    /// clockwise over one dot, 5 over two, 3 turned a half over three, 9 over four).
    /// </summary>
    public static readonly (float At, int Panel)[] BoxSigns = [(-7.36f, 0), (-2.44f, 1), (2.48f, 2), (7.4f, 3)];

    static readonly Material?[] panels = new Material?[4];

    static Material BoxPanel(int i) => panels[i] ??= Palette.Print(Clues.LongBoxPanel(i)) with { Roughness = .6f, Emission = new(.8f, .78f, .7f) };

    /// <summary>The box, modelled round its middle: the case, the painted side toward -Z, and on the lid (+Y) a latch with the magnet's mark.</summary>
    static void LongBox(Kit k, Palette p, bool lid)
    {
        k.Box(p.DarkSteel, default, new Vector3(BoxLength, BoxSide, BoxSide), .35f);
        foreach (var (i, sign) in BoxSigns.Index())
            k.At(new(sign.At, 0, -BoxSide / 2 - .02f), () => k.Sheet(BoxPanel(i), 4.6f, 4.6f));
        k.Box(p.Ink, new Vector3(0, BoxSide / 2 - .9f, -BoxSide / 2 - .03f), new Vector3(BoxLength - .2f, .12f, .05f), .01f);
        // The latch on the lid's edge: a small plate with a horseshoe magnet drawn on it.
        k.Box(p.Bezel, new Vector3(0, BoxSide / 2 + .1f, -BoxSide / 2 + 1), new Vector3(3, .3f, 2), .1f);
        k.At(new(0, BoxSide / 2 + .27f, -BoxSide / 2 + 1), () =>
        {
            k.Tube(Palette.Dyed(0xB82A20, .4f), .18f, [.. Kit.Arc(0, 0, .55f, 90, 270, 8).Select(v => new Vector3(v.X, 0, v.Y))]);
        });
        if (lid) k.Box(p.Bezel, new Vector3(-BoxLength / 2 + 1.5f, BoxSide / 2 + .05f, BoxSide / 2 - .6f), new Vector3(2.5f, .2f, .8f), .05f);
    }
}
