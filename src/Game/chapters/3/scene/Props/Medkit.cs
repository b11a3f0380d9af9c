using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The medkit: a green steel first-aid case with a white cross, lying on a grey steel cabinet by the west wall. Its
/// lid hangs on a piano hinge along the back and opens 40 degrees, held by a stay; inside, sunk in a foam insert,
/// the spider spray. In the group's frame the case's front faces +z, toward the hall, so the lid turns about x from
/// 0 to -40.
/// </summary>
static class Medkit
{
    public static readonly Vector3 At = new(-HallSize.West + 30, 0, 105);
    const float Top = 84, W = 40, D = 26, Base = 11, LidH = 3.4f, Wall = 1.2f;
    /// <summary>The middle of the spray can and of the pocket it lies in.</summary>
    const float SprayX = 5, SprayZ = 4.5f;
    /// <summary>
    /// The pocket's floor over the tray's: a thick insert lifts the can so its whole label clears the case's front wall
    /// from where the player first looks in, yet leaves it under the shut lid.
    /// </summary>
    const float PocketFloor = Wall + 5, SprayTurn = 40;

    public static void Build(Stage s, GameObject hall)
    {
        var group = s.Group("Medkit Group", hall, At, new(0, 90, 0));
        s.Prop("Medkit Cabinet", group, default, Cabinet);
        s.Prop("Medkit", group, new(0, Top, 0), Case);
        var hinge = s.Group("Medkit Top", group, new(0, Top + Base, -D / 2));
        s.Prop("Medkit Lid", hinge, default, Lid);
        // The can lies along x in the insert's pocket, its foot toward +x: it runs 23.2 from there toward -x.
        s.Prop("Spider Spray", group, new(SprayX + 11.6f, Top + PocketFloor + 3.3f, SprayZ), new(0, 0, 90),
            // Turned on its length so the name on its wrap faces up at the player looking in.
            k => k.At(default, () => Items.SpiderSpray(k), yaw: SprayTurn));
        // The group's own volume takes taps from across the hall; the case and the spray have their own colliders.
        s.Volume(group, new(0, Top / 2 + 8, 0), new(62, Top + 16, 46));
        // Low enough to see under the open lid to its white inside and the stay, high enough to see into the insert.
        s.View("Camera Medkit", group, new(0, Top + 46, 50), new(0, Top + 5, 0), 50);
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
        // The foam insert the spray lies in: a dark block with a can-shaped pocket cut down to the can's lowest line,
        // so with the can taken the pocket shows, its floor in the block's own shade. A roll of bandage and a pack of
        // gauze lie beside it.
        // The foam is charcoal, so the yellow can stands out of it at a glance.
        var foam = Brennix.Art.Surfaces.Fabrics.Cloth(0x34383E, 4) with { Roughness = .95f, Grime = .3f, EdgeWear = .1f };
        float floor = PocketFloor, rim = 2.6f;
        k.Box(foam with { Color = Rgb(0x2A2E34) }, new(SprayX, (Wall + floor) / 2, SprayZ), new(27.4f, floor - Wall, 10.4f), .2f);
        k.At(new(SprayX, floor, 0), () => k.Extrude(foam, Outlines.Rounded(27.4f, 10.4f, 1.2f, 4, 0, SprayZ), rim, .4f,
            holes: [Outlines.Rounded(24.4f, 7.4f, 3.3f, 6, 0, SprayZ)]), pitch: 90);
        k.At(new(-12, Wall + 3, -5), () => k.Lathe(Look.Canvas with { Color = Rgb(0xE8E4D8) }, [3, -3, 3, 3, 0, 3], 14), roll: 90);
        k.Box(Look.Paper with { Color = Rgb(0xE8ECF0) }, new(-13, Wall + 1.2f, 5), new(10.4f, 2.4f, 8), .4f);
        // The hinge's fixed leaf on the back wall, under the lid's knuckles.
        k.Box(Look.Chrome, new(0, Base - 1.4f, -D / 2 - .25f), new(W - 8, 2.8f, .5f), .15f);
        // The clasps at the front, the handle's lugs at the side.
        foreach (int side in new[] { -1, 1 })
        {
            k.Box(Look.Chrome, new(side * 12, Base - 1, D / 2 + .4f), new(3, 3, .8f), .3f);
            k.Box(Look.KitGreen, new(side * (W / 2 + .4f), Base / 2, 0), new(.8f, 3, 6), .3f);
        }
        k.Tube(Look.Rubber, .6f, [new Vector3(-W / 2 - .8f, Base / 2, -3), new(-W / 2 - 3, Base / 2, -1), new(-W / 2 - 3, Base / 2, 1), new(-W / 2 - .8f, Base / 2, 3)]);
    }

    /// <summary>
    /// The lid in its hinge's frame, from the back edge (z 0) forward to the front (z +D): a pressed steel tray,
    /// enamelled white inside, on a knuckled hinge at the back, with a folding stay on the left that reaches down to
    /// the case's wall when it is open (and folds inside it when shut).
    /// </summary>
    static void Lid(Kit k)
    {
        k.Cell = 6;
        k.Box(Look.KitGreen, new(0, LidH - .6f, D / 2), new(W, 1.2f, D), 1.2f);
        foreach (int side in new[] { -1, 1 })
        {
            k.Box(Look.KitGreen, new(side * (W / 2 - Wall / 2), LidH / 2, D / 2), new(Wall, LidH, D), .4f);
            k.Box(Look.KitGreen, new(0, LidH / 2, D / 2 + side * (D / 2 - Wall / 2)), new(W, LidH, Wall), .4f);
        }
        k.Box(Look.KitWhite, new(0, LidH - 1.25f, D / 2), new(W - 2 * Wall, .1f, D - 2 * Wall), .05f);
        // The stay: from the lid's underside near the hinge to the case's left wall a little below its rim.
        k.Tube(Look.Chrome, .35f, [new Vector3(-W / 2 + 2.4f, LidH - 1.3f, 10), new(-W / 2 + 2.4f, -6.2f, 2.7f)], 8);
        k.Tube(Look.Chrome, .7f, [new Vector3(-W / 2 + 3, -.1f, -.3f), new(W / 2 - 3, -.1f, -.3f)], 10);
        // The cross, raised white enamel on the lid.
        k.At(new(0, LidH + .05f, D / 2), () =>
        {
            k.Box(Look.KitCross, default, new(18, .3f, 6), .1f);
            k.Box(Look.KitCross, default, new(6, .3f, 18), .1f);
        });
        for (int i = 0; i < 3; i++) k.Box(Look.Chrome, new(-12 + i * 12, -.2f, 0), new(6, 1.4f, .8f), .2f);
    }
}
