using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Five.Scenery;

static partial class Furniture
{
    /// <summary>The tape unit's cabinet on the east wall: its front face (x) and its middle (z).</summary>
    const float TapeFront = Office.East - 55, TapeZ = 120;

    /// <summary>
    /// The reel-to-reel tape unit on the east wall: a tall oatmeal cabinet with two reel spindles behind a smoked door, the
    /// heads between them, a row of lit buttons and a vent grille. The reels' frames point their local y out of the front,
    /// so they spin about it. "Tape Unit Deck" is set so that the band's rest place (-5.98, -22.99, 30.61) lies between the
    /// reels; the solving grid sticks on the cabinet's south side in a frame whose local -x leads away from it.
    /// </summary>
    static void TapeUnit(Stage s)
    {
        var p = s.P;
        var group = s.Group("Tape Unit Group", null, new(TapeFront, Office.FloorY, TapeZ));
        s.Prop("Tape Unit Cabinet", group, default, k =>
        {
            k.Cell = 15;
            k.Box(p.Beige, new Vector3(27, 85, 0), new Vector3(54, 170, 64), 1.5f);
            k.Box(p.BeigeDark, new Vector3(-.4f, 125, 0), new Vector3(1, 60, 58), .4f);
            k.Box(p.Glass with { Color = new(.2f, .2f, .22f), Alpha = .18f }, new Vector3(-1.2f, 125, 0), new Vector3(.4f, 58, 56), .1f);
            // The heads and guides between the reels.
            k.Box(p.Chrome, new Vector3(-1.2f, 104, 0), new Vector3(2.4f, 5, 12), .6f);
            foreach (var z in new[] { -9f, 9 }) k.At(new(-1.2f, 106, z), () => k.Lathe(p.Chrome, [0, 0, 1, 0, 1, 3, 0, 3], 10), roll: 90);
            // The control panel and the lower vent.
            k.Box(p.BeigeDark, new Vector3(-.4f, 82, 0), new Vector3(1, 14, 58), .4f);
            for (float y = 20; y < 60; y += 4) k.Box(p.BeigeDark, new Vector3(-.4f, y, 0), new Vector3(.8f, 1.6f, 50), .2f);
            k.Box(p.Rubber, new Vector3(27, 1, 0), new Vector3(50, 2, 60), .4f);
        });
        var lamps = Palette.Glow(new(2.4f, 1.6f, .3f)) with { Color = Rgb(0x3A2A08), EmissionOn = false };
        s.Prop("Tape Unit Buttons", group, default, k =>
        {
            k.Cell = 4;
            for (int i = 0; i < 6; i++)
            {
                k.Box(lamps, new Vector3(-1.6f, 84, -20 + i * 8), new Vector3(1.2f, 3, 5), .4f);
                k.Box(p.Ink, new Vector3(-1.2f, 79, -20 + i * 8), new Vector3(1, 2, 5.4f), .3f);
            }
        });
        // The reels: the left one is the data reel's spindle, the right one carries the take-up reel.
        var loaded = s.Group("Tape Reel Axis", group, new(-2, 125, 14), new(0, 0, 90));
        s.Volume(loaded, new Vector3(0, 1, 0), new Vector3(14, 3, 14));
        s.Prop("Tape Reel Spindle", loaded, default, k => k.Lathe(p.Chrome with { CastsShadow = false }, [0, 0, 1, 0, 1, 2.5f, .6f, 3, 0, 3], 10), collide: false);
        s.Prop("Used Tape Reel", loaded, new(0, 1, 0), k => Items.TapeReel(k, shadow: false), collide: false);
        var fixedAxis = s.Group("Tape Reel Fixed Axis", group, new(-2, 125, -14), new(0, 0, 90));
        s.Prop("Take Up Reel", fixedAxis, new(0, 1, 0), k => Items.TapeReel(k, shadow: false), collide: false);
        // The band: from the loaded reel's rim down round the heads and up to the take-up reel.
        var band = new Vector3(-4, 111, 0);
        var deck = s.Group("Tape Unit Deck", group, band + new Vector3(30.61f, 22.98627f, 5.97998f), new(0, -90, 0));
        s.Prop("Tape Installed", deck, new(-5.97998f, -22.98627f, 30.61f), new(0, 90, 0), k =>
        {
            // It sways as the reels pull it; a hair's shadow is not worth drawing anew each frame.
            var tape = Palette.Dyed(0x3A2418, .4f) with { CastsShadow = false };
            k.Tube(tape, .25f, [new Vector3(0, 10, 20), new(0, -6, 10), new(0, -7, 0), new(0, -6, -10), new(0, 10, -20)]);
        }, collide: false);
        // The solving grid, stuck on the cabinet's south side with old tape.
        var side = s.Group("Solving Grid Frame", group, new(27, 122, -32.5f), new(0, -90, 0));
        // Stood on end, so the long plate fits the cabinet's side.
        var solving = s.Prop("Solving Grid", side, default, new(0, 90, 90), k => Items.SolvingGridModel(k));
        // A plate this thin, seen along the cabinet's side, takes its taps on a box a hand deep.
        var (lo, hi) = solving.Mesh!.Bounds();
        s.Volume(solving, (lo + hi) / 2, Vector3.Max(hi - lo, new Vector3(8)));
        var front = group.Position + new Vector3(0, 112, 0);
        s.View("Camera Tape Unit", null, front + new Vector3(-120, 10, -60), front, 45);
        s.View("Camera Tape Unit Reel", null, front + new Vector3(-42, 14, 14), front + new Vector3(0, 13, 14), 42);
        var grid = group.Position + new Vector3(27, 122, -32.5f);
        s.View("Camera Tape Unit Side", null, grid + new Vector3(-10, 4, -68), grid, 50);
    }

    /// <summary>
    /// The digital clock high on the east wall: a long black case whose red display is stuck on eleven lit cells,
    /// 888-888-888. "Digital Clock" is its face's frame, turned so that its local +z goes into the wall; the solving grid
    /// sits in the recess in front of the display at (0.41, 0.01, 0.87).
    /// </summary>
    static void Clock(Stage s)
    {
        var p = s.P;
        var clock = s.Group("Digital Clock", null, new(Office.East - 8, 150, -20), new(0, 90, 0));
        var red = Palette.Glow(new(4.2f, .35f, .2f)) with { Color = Rgb(0x5A0A06) };
        s.Prop("Digital Clock Case", clock, default, k =>
        {
            k.Cell = 10;
            float w = Clues.DisplayWidth + 12, h = Clues.DisplayHeight + 10;
            k.At(new(0, 0, -1), () => k.Wall(p.Ink, new(-w / 2, -h / 2), new(w / 2, h / 2), 8, Faces.None, [new Vector4(-w / 2 + 4, -h / 2 + 4, w / 2 - 4, h / 2 - 4)]));
            k.Box(p.Black, new Vector3(0, 0, 2.5f), new Vector3(w - 7, h - 7, 1), .1f);
            // Screwed to a steel plate on the wall, fed by a conduit that runs up to a box under the ceiling.
            k.Box(p.CabinetPaint, new Vector3(0, 0, 7), new Vector3(w + 14, h + 12, 2), .5f);
            foreach (var (x, y) in new[] { (-1f, -1f), (1, -1), (-1, 1), (1, 1) })
                k.Screw(p.Chrome, new Vector3(x * (w / 2 + 4), y * (h / 2 + 3), 5.9f), .6f);
            foreach (var x in new[] { -w / 2 + 8, w / 2 - 8 })
                k.Box(p.DeskMetal, new Vector3(x, h / 2 + 2, 3), new Vector3(4, 3, 8), .4f);
            float up = Office.CeilingY - 150;
            k.Lathe(p.CeilingGrid, new Vector3(w / 2 - 6, h / 2 - 1, 4), [1.3f, 0, 1.3f, up - 23], 10);
            k.Box(p.CeilingGrid, new Vector3(w / 2 - 6, up - 18, 3.5f), new Vector3(10, 10, 5), .8f);
            k.Lathe(p.CeilingGrid, new Vector3(w / 2 - 6, up - 13, 4), [1.3f, 0, 1.3f, 14], 10);
        });
        s.Prop("Digital Clock Display", clock, new(.41f, .01f, 1.5f), k => Clues.Eights(k, red, p.Black with { Color = new(.06f, .02f, .02f) }), collide: false);
        s.Volume(clock, new Vector3(0, 0, .5f), new Vector3(Clues.DisplayWidth + 12, Clues.DisplayHeight + 10, 3));
        s.Prop("Used Solving Grid", clock, new(.41f, .01f, .87f), k => Items.SolvingGridModel(k), collide: false);
        var face = clock.Position;
        s.View("Camera Digital Clock", null, face + new Vector3(-70, -6, 0), face, 48);
    }
}
