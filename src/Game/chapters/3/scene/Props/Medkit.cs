using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The medkit: a green steel first-aid case with a white cross, lying on a grey steel cabinet by the west wall. Its
/// lid hinges at the back and opens 40 degrees toward the wall; inside, in a foam bed, the spider spray. In the
/// group's frame the case's front faces +z, toward the hall, so the lid turns about x from 0 to -40.
/// </summary>
static class Medkit
{
    public static readonly Vector3 At = new(-HallSize.West + 30, 0, 105);
    const float Top = 84, W = 40, D = 26, Base = 11, LidH = 3.4f, Wall = 1.2f;

    public static void Build(Stage s, GameObject hall)
    {
        var group = s.Group("Medkit Group", hall, At, new(0, 90, 0));
        s.Prop("Medkit Cabinet", group, default, Cabinet);
        s.Prop("Medkit", group, new(0, Top, 0), Case);
        var hinge = s.Group("Medkit Top", group, new(0, Top + Base, -D / 2));
        s.Prop("Medkit Lid", hinge, default, Lid);
        s.Prop("Spider Spray", group, new(10 + 11.6f, Top + Wall + 1.9f + 3.3f, 4.5f), new(0, 0, 90), k => Items.SpiderSpray(k));
        // The group's own volume takes taps from across the hall; the case and the spray have their own colliders.
        s.Volume(group, new(0, Top / 2 + 8, 0), new(62, Top + 16, 46));
        s.View("Camera Medkit", group, new(0, Top + 62, 48), new(0, Top + 4, 0), 50);
    }

    static void Cabinet(Kit k)
    {
        k.Cell = 12;
        float h = Top, w = 60, d = 44;
        k.Box(Look.LabSteel, new(0, h / 2 + 4, 0), new(w, h - 8, d), .8f);
        k.Box(Look.LabSteel with { Color = new(.7f) }, new(0, h - 1, 0), new(w + 2, 2, d + 2), .6f);
        // Two doors with recessed pulls, a plinth, and a scuffed corner.
        foreach (int side in new[] { -1, 1 })
        {
            k.Box(Look.LabSteel, new(side * w / 4, h / 2 + 3, d / 2 + .3f), new(w / 2 - 1.2f, h - 14, .6f), .3f);
            k.Box(Look.DarkSteel, new(side * 3.5f, h / 2 + 12, d / 2 + .8f), new(1.2f, 10, 1), .3f);
        }
        k.Box(Look.DarkSteel, new(0, 2, 0), new(w - 4, 4, d - 4), .3f);
        k.Stain(At + new Vector3(0, 10, 0), new(40, 40, 40), .5f);
    }

    static void Case(Kit k)
    {
        k.Cell = 6;
        // A hollow steel tray: floor and four walls, white inside.
        k.Box(Look.KitGreen, new(0, Wall / 2, 0), new(W, Wall, D), .5f);
        foreach (int side in new[] { -1, 1 })
        {
            k.Box(Look.KitGreen, new(side * (W / 2 - Wall / 2), Base / 2, 0), new(Wall, Base, D), .5f);
            k.Box(Look.KitGreen, new(0, Base / 2, side * (D / 2 - Wall / 2)), new(W, Base, Wall), .5f);
        }
        k.Box(Look.KitWhite, new(0, Wall + .1f, 0), new(W - 2 * Wall, .2f, D - 2 * Wall), .05f);
        // The foam bed the spray lies in, and a roll of bandage and a pack of gauze beside it.
        k.Box(Look.Plastic(0x2A2A2E, .95f), new(10, Wall + 1, 4.5f), new(24, 1.8f, 9), .5f);
        k.At(new(-11, Wall + 3, -4), () => k.Lathe(Look.Canvas with { Color = Rgb(0xE8E4D8) }, [3, -3, 3, 3, 0, 3], 14), roll: 90);
        k.Box(Look.Paper with { Color = Rgb(0xE8ECF0) }, new(-10, Wall + 1.2f, 6), new(12, 2.4f, 8), .4f);
        // The clasps at the front, the handle's lugs at the side.
        foreach (int side in new[] { -1, 1 })
        {
            k.Box(Look.Chrome, new(side * 12, Base - 1, D / 2 + .4f), new(3, 3, .8f), .3f);
            k.Box(Look.KitGreen, new(side * (W / 2 + .4f), Base / 2, 0), new(.8f, 3, 6), .3f);
        }
        k.Tube(Look.Rubber, .6f, [new Vector3(-W / 2 - .8f, Base / 2, -3), new(-W / 2 - 3, Base / 2, -1), new(-W / 2 - 3, Base / 2, 1), new(-W / 2 - .8f, Base / 2, 3)]);
    }

    /// <summary>The lid in its hinge's frame: from the back edge (z 0) forward to the front (z +D).</summary>
    static void Lid(Kit k)
    {
        k.Cell = 6;
        k.Box(Look.KitGreen, new(0, LidH / 2, D / 2), new(W, LidH, D), 1.2f);
        // The cross, raised white enamel on the lid.
        k.At(new(0, LidH + .05f, D / 2), () =>
        {
            k.Box(Look.KitWhite, default, new(14, .3f, 4.4f), .1f);
            k.Box(Look.KitWhite, default, new(4.4f, .3f, 14), .1f);
        });
        for (int i = 0; i < 3; i++) k.Box(Look.Chrome, new(-12 + i * 12, -.2f, 0), new(6, 1.4f, .8f), .2f);
    }
}
