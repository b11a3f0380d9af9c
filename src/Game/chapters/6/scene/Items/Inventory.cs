using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The inventory's turntable, the shared dark drum with its own two lamps, out of the shaft. Every
/// item's inspection model ("Inventory " + its name) stands at the orbit centre, 20 in front of the camera. The fuse
/// box's model holds its five fuses as objects of their own, which the panel takes out one by one.
/// </summary>
static class Inventory
{
    static readonly Vector3 Away = new(0, 3000, 3000);

    public static void Build(Stage s)
    {
        var p = s.P;
        var studio = s.Turntable("Inventory", Rooms.Inventory, p.Felt with { Color = Rgb(0x1A1A20) }, new(1, .92f, .82f));
        // The shared drum's place is in the middle of this chapter's drop: it goes out beyond the north wall, its camera with it.
        var shift = Away - studio.LocalPosition;
        studio.LocalPosition = Away;
        var camera = s.Scene.All().First(o => o.Name == "Camera Inventory");
        camera.LocalPosition += shift;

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

    /// <summary>The binocular's view: a black mask with two round holes, hidden until a zoomed view shows it; it then rides in front of the eye.</summary>
    static void Vignette(Stage s)
    {
        var mask = s.Prop("Binocular Vignette", null, default, k =>
        {
            k.Cell = 4;
            var black = s.P.Ink with { Color = new(0), Under = new(0), Roughness = 1, CastsShadow = false, Blackout = true };
            k.Extrude(black, Kit.Rectangle(0, 0, 60, 34), .1f, 0, holes: [Eyeholes(8, 5.2f)]);
        }, collide: false);
        mask.Add(new Eyepiece(60, 34, 16));
        mask.SetActive(false);
    }

    /// <summary>
    /// The two round eyeholes as one outline, since they overlap: each circle's arc outside the other, meeting at the
    /// two points where the rims cross.
    /// </summary>
    internal static Vector2[] Eyeholes(float radius, float apart)
    {
        float meet = MathF.Acos(-apart / radius) * 180 / MathF.PI;
        return [.. Kit.Arc(apart, 0, radius, -meet, meet, 32)[..^1], .. Kit.Arc(-apart, 0, radius, 180 - meet, 180 + meet, 32)[..^1]];
    }
}
