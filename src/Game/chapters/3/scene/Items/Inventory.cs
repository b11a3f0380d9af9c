using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The inventory's turntable, far below the floor: a dark drum with its own two lamps. Every item's inspection model
/// ("Inventory " + its name) stands at the orbit centre, 20 in front of the camera, sized to fill the view. The
/// computer card and the long box are worked here, so their moving parts are objects of their own.
/// </summary>
static class Inventory
{
    public const string Room = "Inventory";

    /// <summary>How far across the small cube's inspection model is, corner to far corner.</summary>
    public const float CubeView = 13;

    public static void Build(Stage s)
    {
        var studio = s.Turntable("Inventory", Room, Look.Canvas with { Color = Rgb(0x1A1A20) }, new(1, .92f, .82f));

        (string Name, Action<Kit> Build, Vector3 Turn)[] items =
        [
            ("Business Card", Keepsakes.BusinessCard, default),
            ("Spider Spray", Items.SpiderSpray, new(0, 30, -20)),
            ("Magnet", Items.Magnet, new(0, 20, 0)),
            ("Small Cube", Items.SmallCube, new(25, 35, 0)),
            ("Brick", Items.Brick, new(20, 30, 0)),
            ("Wrench", Items.Wrench, new(-50, 10, 0)),
        ];
        foreach (var (name, build, turn) in items)
        {
            var model = s.InventoryModel(studio, name, build, turn);
            // A cube turned to show three faces spans its long diagonal, not its side: sized on that, it stands whole
            // in the view with a margin round it, as the longer things do.
            if (name == "Small Cube") model.LocalScale *= CubeView / (15 * MathF.Sqrt(3));
        }
        ComputerCard(s, studio);
        LongBox(s, studio);
    }

    /// <summary>The card upright facing the camera, its jumpers at the rules' paths; the close-up frames the shroud.</summary>
    static void ComputerCard(Stage s, GameObject studio)
    {
        var turntable = s.Group("Inventory Computer Card", studio, default);
        turntable.LocalScale = new(15 / Items.CardW);
        Items.ComputerCardTree(s, null, "Inventory Computer Card", default, default, root: turntable, keepScale: true);
        Quiet(turntable);
        turntable.Add(new Brennix.Engine.Ui.Portrait());
        float y = .3f * 15 / Items.CardW;
        s.View("Camera Inventory Jumpers", studio, new(0, y + .9f, -16), new(0, y, 0), 35);
    }

    /// <summary>
    /// The long box with its lid on a hinge at its -x end (turning about z from 0 by +80), the wrench on its bed, and
    /// the magnet below in a frame scaled so the rules' rise from -30.2 by 20 ends with its poles on the latch.
    /// </summary>
    static void LongBox(Stage s, GameObject studio)
    {
        var turntable = s.Group("Inventory Long Box", studio, default, new(0, 0, 0));
        turntable.LocalScale = new(15 / Items.LongL);
        var model = s.Group("Long Box Model", turntable, new(0, .5f, 0), new(-35, 0, 0));
        s.Prop("Inventory Long Box Body", model, default, Items.LongBoxBody, keepScale: true);
        var hinge = s.Group("Inventory Long Box Hinge", model, new(-Items.LongL / 2, Items.LongH / 2 - 1.2f, 0));
        s.Prop("Inventory Long Box Lid", hinge, default, Items.LongBoxLid, keepScale: true);
        s.Prop("Wrench", model, new(1, Items.LongH / 2 - 1.2f + .3f, .2f), k => k.At(default, () => Items.Wrench(k), yaw: 4), keepScale: true);
        var lift = s.Group("Long Box Magnet Frame", model, new(Items.LongL / 2 - 3.2f, 12.75f + .4f, -Items.LongW / 2 - .05f), default, 1.25f);
        var magnet = s.Prop("Inventory Used Magnet", lift, new(0, -30.2f, 0), new(90, 0, 0), Items.Magnet, keepScale: true);
        magnet.LocalScale = new(1 / 1.25f);
        Quiet(turntable);
        turntable.Add(new Brennix.Engine.Ui.Portrait());
    }

    /// <summary>An inspection model casts no shadow: the models share one spot and only one shows at a time.</summary>
    static void Quiet(GameObject o)
    {
        if (o.Mesh != null) foreach (var batch in o.Mesh.Batches) batch.Material = batch.Material with { CastsShadow = false };
        foreach (var child in o.Children) Quiet(child);
    }
}
