using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

/// <summary>
/// The inventory's turntable, far below the floor: a dark drum with its own two lamps. Every item's inspection model
/// ("Inventory " + its name) stands at the orbit centre, 20 in front of the camera, sized to fill the view. The drum's
/// root is "Inventory", where the camera controller's buttons are heard.
/// </summary>
static class Inventory
{
    public const string Room = "Inventory";

    public static void Build(Stage s)
    {
        var p = s.P;
        var studio = s.Turntable("Inventory", Room, p.Canvas with { Color = Brennix.Art.Colour.Rgb(0x1A1A20) }, new(1, .9f, .78f));

        (string Name, Action<Kit> Build, Vector3 Turn)[] items =
        [
            ("Screwdriver", k => Items.Screwdriver(k, p), new(0, 0, 30)),
            ("Balloon Deflated", k => Items.BalloonFlat(k, p), new(-60, 0, 20)),
            ("Balloon Inflated", k => Items.BalloonRound(k, p, tied: true), default),
            ("Spool", k => Items.Spool(k, p), new(-20, 0, 0)),
            ("Locker Key1", k => Items.Key(k, p, 1), new(-70, 0, 0)),
            ("Locker Key2", k => Items.Key(k, p, 2), new(-70, 0, 0)),
            ("Business Card", k => Items.BusinessCard(k, p), default),
            ("Batteries", k => Items.Batteries(k, p), new(-30, 30, 0)),
            ("Mannequin Hat", k => Items.Hat(k, p), new(-15, 0, 0)),
            ("Mannequin Mask", k => Items.Mask(k, p), default),
            ("Bonbon Green", k => Items.BonbonBag(k, p, Seasons.Green), default),
            ("Bonbon Red", k => Items.BonbonBag(k, p, Seasons.Red), default),
            ("Bonbon Orange", k => Items.BonbonBag(k, p, Seasons.Orange), default),
        ];
        foreach (var (name, build, turn) in items) s.InventoryModel(studio, name, build, turn);
        Controller(s, studio);
        // The controller's own sounds, on the drum so they play whichever item is showing.
        s.Sound(studio, "Batteries Inserted", Sounds.Batteries());
        s.Sound(studio, "Camera Power On", Sounds.PowerOn());
        s.Sound(studio, "Camera Click", Sounds.CameraClick());
    }

    /// <summary>
    /// The camera controller as it is worked in the hand: each button an object of its own that takes taps, the screen
    /// showing the camera's picture, the two cells in a bay scaled 0.7 under the body, sliding up from -9.63 by 10.
    /// </summary>
    static void Controller(Stage s, GameObject studio)
    {
        var p = s.P;
        var turntable = s.Group("Inventory Security Controller", studio, default);
        var model = s.Group("Security Controller Model", turntable, default);
        // Unlit, the lamp is a dark lens; it glows green only once the controller is powered.
        var lamp = Palette.Glow(new(.3f, 3, .5f)) with { Color = new(.02f, .05f, .03f), EmissionOn = false };
        var body = s.Prop("Security Controller Body", model, default, k => Items.ControllerShell(k, p, lamp), keepScale: true);
        var screen = new Material(new Surface(64, 48, (u, v) => new(new Vector3(.004f, .006f, .006f), 0, .15f))) { Emission = new(1.3f), Feed = ChangeRoom.Feed, Grime = 0, EdgeWear = 0, CastsShadow = false, Roughness = .15f };
        s.Prop("Security Controller Screen", model, new(0, 4.6f, -1.72f), k => k.Sheet(screen, 6.4f, 4.8f), collide: false, keepScale: true);
        var arrows = new Dictionary<string, float> { ["Up"] = 0, ["Right"] = -90, ["Down"] = 180, ["Left"] = 90 };
        foreach (var (name, at, radius) in Items.ControllerButtons)
            s.Prop("Security Controller " + name, model, new(at.X, at.Y, -1.5f), k =>
            {
                Items.ControllerButton(k, p, radius, name == "Power" ? 0xA02018u : 0x2A2A2Cu);
                var mark = p.Paper with { Color = new(.8f), Grime = 0, EdgeWear = 0 };
                if (arrows.TryGetValue(name, out float turn))
                    k.At(new(0, 0, -.57f), () => k.Extrude(mark, [new(0, .38f), new(.32f, -.2f), new(-.32f, -.2f)], .02f, 0), roll: turn);
                else if (name == "Zoom In") k.At(new(0, 0, -.57f), () => { k.Box(mark, Vector3.Zero, new Vector3(.6f, .12f, .02f), 0); k.Box(mark, Vector3.Zero, new Vector3(.12f, .6f, .02f), 0); });
                else if (name == "Zoom Out") k.At(new(0, 0, -.57f), () => k.Box(mark, Vector3.Zero, new Vector3(.6f, .12f, .02f), 0));
                else k.At(new(0, 0, -.57f), () => k.Tube(mark, .05f, Kit.Arc(0, 0, .32f, 120, 420, 14)));
            }, keepScale: true);
        var bay = s.Group("Security Controller Battery Bay", model, new(-.8f, -2, .2f), default, .7f);
        foreach (var (i, x) in new[] { -1.2f / .7f, 1.2f / .7f }.Index())
            s.Prop($"Security Controller Battery{i + 1}", bay, new(x, .37f, 0), k => k.At(new(0, -5.05f, 0), () => Items.Cell(k, p)), collide: false, keepScale: false);
        Stage.FitOnTurntable(turntable, model, body.Mesh!.Bounds());
        turntable.Add(new Brennix.Engine.Ui.Portrait());
        model.LocalPosition = default;
    }
}
