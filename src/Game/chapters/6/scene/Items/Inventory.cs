using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The inventory's turntable, far out of the shaft beyond the north wall: a dark drum with its own two lamps. Every
/// item's inspection model ("Inventory " + its name) stands at the orbit centre, 20 in front of the camera. The fuse
/// box's model holds its five fuses as objects of their own, which the panel takes out one by one.
/// </summary>
static class Inventory
{
    static readonly Vector3 Centre = new(0, 3000, 3000);

    public static void Build(Stage s)
    {
        var p = s.P;
        var studio = s.Group("Inventory", null, Centre);
        s.Prop("Turntable Backdrop", studio, default, k =>
        {
            var velvet = p.Felt with { Color = Rgb(0x1A1A20), Grime = 0, EdgeWear = 0 };
            k.Cell = 20;
            k.At(new(0, -60, 0), () => k.Lathe(velvet, [60, 120, 60, 0], 32));
            k.Lathe(velvet, [60, -60, 0, -60], 32);
            k.Lathe(velvet, [0, 60, 60, 60], 32);
        }, collide: false);
        var key = s.Group("Turntable Key Light", studio, new(-30, 40, -40));
        key.LookAt(Centre);
        s.Lamp(key, Rooms.Inventory, new(1, .92f, .82f), 16000, 10, softness: 1.1f);
        var rim = s.Group("Turntable Rim Light", studio, new(35, 20, 40));
        rim.LookAt(Centre);
        s.Lamp(rim, Rooms.Inventory, new(.6f, .7f, 1), 9000, 10, softness: 1.1f);
        s.View("Camera Inventory", studio, new(0, 4, -20), new(0, 0, 0), 50);

        (string Name, Action<Kit> Build, Vector3 Turn)[] items =
        [
            ("Screwdriver", Items.Screwdriver, new(0, 30, -20)),
            ("Main Electric Lever", Items.Lever, new(0, 30, 20)),
            ("Loose Puzzle Button", k => Items.PuzzleButton(k, p, flat: false), new(0, 60, 0)),
            ("Missing Puzzle Button", k => Items.PuzzleButton(k, p, flat: false), new(0, 60, 0)),
            ("Game Pin1", k => Items.Pin(k, p), new(0, 60, 20)),
            ("Game Pin2", k => Items.Pin(k, p), new(0, 60, 20)),
            ("Container Lock Key", Items.LockKey, new(0, 20, 0)),
            ("Binocular", Items.Binocular, new(20, 30, 0)),
        ];
        foreach (var (name, build, turn) in items) s.InventoryModel(studio, name, build, turn);
        FuseBox(s, studio);
        Vignette(s);
    }

    /// <summary>The fuse box on the turntable: the case as one model, each fuse a child of its own that the panel hides when it is placed.</summary>
    static void FuseBox(Stage s, GameObject studio)
    {
        var turntable = s.Group("Inventory Fuse Box", studio, default, new(30, 20, 0));
        var model = s.Prop("Fuse Box Model", turntable, default, k =>
        {
            k.Cell = 3;
            var p = s.P;
            k.Box(Brennix.Art.Surfaces.Paints.Metal(0x6A7074, 20), new Vector3(0, 2.5f, 0), new Vector3(18, 5, 10), .5f);
            k.Box(p.Ink, new Vector3(0, 5.1f, 0), new Vector3(16, .2f, 8), .1f);
            k.At(new(0, 5.3f, -3.2f), () => k.Sheet(Palette.Print(Clues.FuseBoxLabel()), 12, 1.8f), pitch: 90);
        }, collide: false);
        SceneStageFit(turntable, model);
        for (int i = 1; i <= 5; i++)
            s.Prop($"Inventory Fuse{i}", model, new(-6 + (i - 1) * 3, 5.6f, .6f), new(-90, 0, 0), Items.FuseShape, collide: false);
        turntable.Add(new Brennix.Engine.Ui.Portrait());
    }

    static void SceneStageFit(GameObject turntable, GameObject model) =>
        Brennix.Game.Shared.SceneStage<Palette>.FitOnTurntable(turntable, model, (new Vector3(-9, 0, -5), new Vector3(9, 8, 5)));

    /// <summary>The binocular's view: a black mask with two round holes, hidden until a zoomed view shows it in front of the camera.</summary>
    static void Vignette(Stage s)
    {
        var mask = s.Prop("Binocular Vignette", null, new(0, 3000, 2970), k =>
        {
            k.Cell = 4;
            var black = s.P.Ink with { Color = new(0), Roughness = 1 };
            k.Extrude(black, Kit.Rectangle(0, 0, 60, 34), .1f, 0, holes: [Outlines.Circle(8, 40, -5.2f, 0), Outlines.Circle(8, 40, 5.2f, 0)]);
        }, collide: false);
        mask.SetActive(false);
    }
}
