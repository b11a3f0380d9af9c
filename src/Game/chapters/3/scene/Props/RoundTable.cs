using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The round lab table in the south-east corner: a charcoal top on one steel column and a four-star foot. On it the
/// kitchen scale; its plate's stem runs down through a grommet in the top, and under the top a red horseshoe magnet
/// clings to the stem's end and holds the plate down. In the group's frame the hall lies toward -z.
/// </summary>
static class RoundTable
{
    public static readonly Vector3 At = new(HallSize.East - 105, 0, HallSize.Exit + 90);
    public const float Radius = 40, Top = 78, Thick = 2.6f;
    /// <summary>
    /// Where the scale stands on the top: off the column so its stem clears it, and near the edge on the hall's
    /// side, so the magnet under it shows below the rim to someone standing at the table.
    /// </summary>
    public static readonly Vector3 ScaleAt = new(-4, Top, -25);

    public static void Build(Stage s, GameObject hall)
    {
        var group = s.Group("Round Table Group", hall, At, new(0, 135, 0));
        s.Prop("Round Table", group, default, Table);
        KitchenScale.Build(s, group, ScaleAt);
        s.Prop("Round Table Things", group, new(0, Top, 0), Things, collide: false);
        // The magnet hangs from the stem's end, 4 below the top's face, poles up.
        s.Prop("Magnet", group, ScaleAt + new Vector3(0, -4.5f, 0), new(0, 20, 0), k => Items.Magnet(k));
        // Stood at the table, looking down over the near rim: the top and what lies on it, and under the rim the
        // lower half of the magnet.
        s.View("Camera Round Table", group, new(-4, Top + 22, -96), new(-4, Top - 6, -10), 45);
        s.View("Camera Scale", group, ScaleAt + new Vector3(0, 13, -30), ScaleAt + new Vector3(0, 6.5f, 0), 40);
    }

    /// <summary>What the last crew left on the table, clear of the scale: a log book with a pen, a beaker, a cold mug.</summary>
    static void Things(Kit k)
    {
        k.Cell = 4;
        k.At(new(17, 0, -6), () =>
        {
            k.Box(Look.Binding(0x2A3A4A), new(0, .6f, 0), new(16, 1.2f, 22), .3f);
            k.Box(Brennix.Art.Surfaces.Papers.Paper(0xE0D8C4, 8), new(.4f, .62f, 0), new(15, 1.1f, 21.2f), .1f);
            k.At(new(2, 1.35f, 3), () => k.Lathe(Look.Plastic(0x1A1A1C, .3f), [0, -7, .45f, -7, .45f, 6, .2f, 7, 0, 7.1f], 8), roll: 90, yaw: 35);
        }, yaw: 12);
        var glass = Look.Glass with { Alpha = .22f, Roughness = .05f };
        k.At(new(16, 0, 20), () =>
        {
            k.Lathe(glass, [0, 0, 4, 0, 4.2f, .4f, 4.2f, 11, 4.6f, 11.6f, 4.1f, 11.6f, 3.9f, .6f, 0, .6f], 20);
            k.Lathe(Look.Plastic(0x6A8A9A, .1f) with { Alpha = .5f, Transparent = true }, [0, .6f, 3.85f, .6f, 3.85f, 3.4f, 0, 3.4f], 18);
        });
        k.At(new(-26, 0, 16), () =>
        {
            var mug = Look.Plastic(0xD8D4CC, .35f) with { Grime = .5f };
            k.Lathe(mug, [0, 0, 4, 0, 4.2f, 9, 3.8f, 9, 3.6f, .8f, 0, .8f], 20);
            k.Tube(mug, .5f, [new Vector3(4.1f, 7.5f, 0), new(6.4f, 7, 0), new(6.6f, 4, 0), new(4.1f, 2.5f, 0)]);
            k.Lathe(Look.Plastic(0x2A1A10, .2f), [3.7f, 6, 0, 6], 16);
        }, yaw: -30);
    }

    static void Table(Kit k)
    {
        k.Cell = 8;
        float under = Top - Thick;
        k.At(new(0, under, 0), () =>
        {
            // The top: charcoal laminate on a chipboard core, a steel edge band, and the grommet for the scale's stem.
            k.Lathe(Look.Laminate, [0, 0, Radius - .4f, 0, Radius, .4f, Radius, Thick - .4f, Radius - .4f, Thick, 0, Thick], 40);
            // The band's inner edge sits inside the top's bevel, so no slit shows between them from below.
            k.Lathe(Look.Chrome, [Radius - .15f, .3f, Radius + .25f, .5f, Radius + .25f, Thick - .5f, Radius - .15f, Thick - .3f], 40);
            k.At(new(ScaleAt.X, Thick, ScaleAt.Z), () => k.Lathe(Look.Rubber, [1.6f, 0, 2.2f, 0, 2.2f, .3f, 1.6f, .3f, 1.6f, 0], 12));
            k.At(new(ScaleAt.X, 0, ScaleAt.Z), () => k.Lathe(Look.Rubber, [1.6f, -.3f, 2.2f, -.3f, 2.2f, .1f, 1.6f, .1f, 1.6f, -.3f], 12));
        });
        // The column with its spider bracket under the top, and the cast foot on four levelling pads.
        k.Lathe(Look.LabSteel, [3.4f, 4, 3.4f, under - 4, 5, under - 2, 9, under - .6f, 9, under, 0, under], 18);
        for (int i = 0; i < 4; i++)
            k.At(new(0, under - 1.2f, 0), () => k.Box(Look.LabSteel, new(Radius * .4f, 0, 0), new(Radius * .75f, 1.6f, 2.4f), .4f), yaw: 45 + i * 90);
        for (int i = 0; i < 4; i++)
            k.At(default, () =>
            {
                k.Extrude(Look.LabSteel, [new(0, 2.6f), new(0, -2.6f), new(30, -1.6f), new(30, 1.6f)], 4.6f, .8f);
                k.At(new(29, 0, -2.3f), () => k.Lathe(Look.Rubber, [0, -2.5f, 2.2f, -2.5f, 2.2f, -2, 1, -1.6f, 1, 2.4f, 0, 2.4f], 10), pitch: -90);
            }, yaw: i * 90, pitch: -90);
        k.Lathe(Look.LabSteel, [6, 2, 6, 6, 3.4f, 7], 18);
        k.Stain(At, new(60, 20, 60), .4f);
    }
}
