using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// Task VIII, on the core's west face: the big plate, held by four bright screws driven up through tabs at its
/// sides, shows six squares, three oblongs and a plus; behind it the face shows five squares, four oblongs and
/// a scale. When the screws are out the plate tips, slides out and drops into the tray below.
/// </summary>
static partial class Monolith
{
    const float PlateY = 156, PlateW = 56, PlateH = 44;

    static void TaskVIII(Stage s, GameObject face)
    {
        var p = s.P;
        var task = s.Prop("Task VIII Group", face, default, k =>
        {
            Panel(k, p, new(0, PlateY - 14), new(72, 82), 2);
            // What the plate hides: five squares, four oblongs and a scale, in white paint on the panel, standing clear
            // of the panel's raised face (its front at 2.12 out), or the two would fight for the same depth.
            k.At(new(0, PlateY, -2.16f), () => Shapes(k, p.Paint, squares: 5, oblongs: 4, scale: true));
            // The tray the plate falls into.
            k.Box(p.Bezel, new Vector3(0, PlateY - 64 - PlateH / 2 - 1.5f, -5), new Vector3(PlateW + 6, 1.6f, 10), .4f);
            k.Box(p.Bezel, new Vector3(0, PlateY - 64 - PlateH / 2 + 2, -9.5f), new Vector3(PlateW + 6, 7, 1), .3f);
        });
        // The plate's frame looks out at the player (+Z out) from where it hangs.
        var hang = s.Group("Big Plate Frame", task, new(0, PlateY, -4), new(0, 180, 0));
        var plate = s.Prop("Big Plate", hang, default, k => Back(k, () =>
        {
            k.Box(p.SleeveEdge, new Vector3(0, 0, 0), new Vector3(PlateW, PlateH, 2), .5f);
            // A tab out of each side at half height, where the screws come up through it.
            foreach (var side in new[] { -1, 1 })
                k.Box(p.SleeveEdge, new Vector3(side * (PlateW / 2 + 5), .8f, -1), new Vector3(11, 1.6f, 5), .4f);
            k.At(new(0, 0, -1.02f), () => Shapes(k, p.Ink, squares: 6, oblongs: 3, scale: false));
        }));
        // The panel's lugs the screws drive up into.
        s.Prop("Big Plate Lugs", task, default, k =>
        {
            foreach (var side in new[] { -1, 1 })
                k.Box(p.Core, new Vector3(side * (PlateW / 2 + 5), PlateY + 2.6f, -3), new Vector3(12, 2, 4), .4f);
        }, collide: false);
        var bright = p.Chrome with { Color = new(1.2f), Roughness = .3f, Grime = 0 };
        for (int i = 0; i < 4; i++)
        {
            // The screws hang under the tabs (the plate's +X is the player's left); each turns about the upright
            // and backs out downward, then drops.
            float x = (i < 2 ? 1 : -1) * (PlateW / 2 + (i % 2 == 0 ? 2.5f : 7.5f));
            var screw = s.Prop($"Screw{i + 1}", plate, new(x, 0, 1), new(0, 10 * i + 10, 0), k =>
            {
                k.Lathe(bright, [1.9f, -1.6f, 1.9f, -.5f, 1.5f, 0, .7f, 0, .7f, 3, .3f, 3.4f], 6);
                k.Box(p.Ink, new Vector3(0, -1.62f, 0), new Vector3(2.6f, .05f, .5f), .02f);
            });
            // Seen from the side a head is only a sliver: a slim volume round head and shank takes the wrench's tap.
            s.Volume(screw, new(0, .9f, 0), new(3.8f, 5, 3.8f));
        }
        s.View("Camera Task VIII", face, new(0, 136, -70), new(0, 150, 0), 55);
        // Stood back far enough to hold both counts: the fallen plate's in the tray and the panel's above it.
        s.View("Camera Fallen Big Plate", face, new(0, 119, -92), new(0, 124, 0), 55);
    }

    /// <summary>
    /// The count the plate and the face give, facing -Z: a row of squares and a row of oblongs, and a plus or a
    /// kitchen scale at the right.
    /// </summary>
    static void Shapes(Kit k, Material m, int squares, int oblongs, bool scale)
    {
        for (int i = 0; i < squares; i++) k.Box(m, new Vector3(-20 + i * 7, 8, -.05f), new Vector3(5, 5, .1f), .02f);
        for (int i = 0; i < oblongs; i++) k.Box(m, new Vector3(-17 + i * 10, -4, -.05f), new Vector3(8, 4, .1f), .02f);
        // The scale stands a little further out than the plus, clear of the fourth oblong.
        var mark = new Vector3(scale ? 24 : 20, 0, -.05f);
        if (!scale)
        {
            k.Box(m, mark, new Vector3(8, 2, .1f), .02f);
            k.Box(m, mark, new Vector3(2, 8, .1f), .02f);
            return;
        }
        // A kitchen scale: pan on a post over a body with a dial.
        k.Box(m, mark + new Vector3(0, 5, 0), new Vector3(10, 1.2f, .1f), .02f);
        k.Box(m, mark + new Vector3(0, 3, 0), new Vector3(1.2f, 3, .1f), .02f);
        k.At(mark + new Vector3(0, -2.5f, 0), () => k.Extrude(m, Outlines.Rounded(10, 8, 1.5f), .1f, .02f, holes: [Outlines.Circle(2.5f, 20)]));
    }
}
