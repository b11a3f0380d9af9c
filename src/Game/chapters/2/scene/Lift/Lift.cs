using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

/// <summary>
/// The jammed lift the chapter starts in: a scuffed steel car south of the hall, its doors in the hall's south
/// wall. The doors' frame is turned to face into the car and scaled 100, so the leaves move in metres along its X:
/// the left leaf (on the left as one looks out) shut at 0, the right at -0.493.
/// </summary>
static partial class Lift
{
    public const float West = -85, East = 85, South = -195, North = -22, Height = 232, DoorHalf = 49.3f, DoorHeight = 210;
    public const string Room = "Lift";
    /// <summary>The hub's orbit centre, 15 ahead of its camera near the back wall, looking at the doors.</summary>
    public static readonly Vector3 Hub = new(0, 148, -160);

    public static void Build(Stage s)
    {
        var lift = s.Group("Lift", null, default);
        Car(s, lift);
        Doors(s, lift);
        Buttons(s, lift);
        Panel(s, lift);
        var light = s.Group("Lift Light", lift, new(0, Height - 6, -110), new(90, 0, 0));
        s.Lamp(light, Room, new(1, .93f, .82f), 7_000, 30, new(-.2f, .5f), .6f, softness: 2.3f);
        s.Sound(lift, "Elevator Button", Sounds.LiftButton());
        s.Sound(lift, "Elevator Door Jammed", Sounds.DoorsJammed());
        s.Sound(lift, "Elevator Door Forced", Sounds.DoorsForced());
        var forward = Vector3.Normalize(new(0, -.08f, 1));
        s.View("Camera Center", null, Hub - forward * 15, Hub, 60);
        s.TitleRide(null, Hub - forward * 15, Hub, 60);
    }

    /// <summary>
    /// Tread plate underfoot, steel panels below the rail and worn laminate above, a handrail on brackets, a gridded
    /// light box and vents, the front wall round the doors dressed to match, a capacity plate over the buttons.
    /// </summary>
    static void Car(Stage s, GameObject lift)
    {
        var p = s.P;
        float cx = 0, cz = (South + North) / 2, w = East - West, d = North - South;
        var finish = new CarFinish(p.DarkSteel with { Color = new(.2f) }, p.Steel with { Color = new(1.25f) }, p.Laminate, p.DarkSteel with { Grime = .8f, EdgeWear = .6f },
            p.Tread, p.DarkSteel, p.Chrome, p.LiftGlow with { Emission = new(1.9f, 1.8f, 1.6f) }, p.Ink);
        s.Prop("Lift Car", lift, new(cx, 0, cz), k =>
        {
            k.Cell = 20;
            // Grime gathers in the floor's corners and along the back, where nobody's boots reach to scuff it off.
            foreach (var (x, z) in new[] { (West, South), (East, South), (West, North), (East, North) })
                k.Stain(new(x, 0, z), new(24, 16, 24), .9f);
            k.Stain(new(0, 0, South), new(90, 40, 30), .7f);
            // The shell is built with its doors toward -Z; this car's face north.
            k.At(default, () => k.Shell(finish, w, d, Height, new(0, 22), new(78, 52), sideRailFront: 40), yaw: 180);
            // The front wall inside, round the door opening.
            // The door release's bore runs on through it, behind the service plate.
            k.At(new(0, 0, d / 2), () =>
            {
                k.Wall(p.Steel, new(-w / 2, 0), new(w / 2, Height), 6, Faces.Back, [new Vector4(-DoorHalf - 1, -1, DoorHalf + 1, DoorHeight + 2), new Vector4(-68, 120, -66, 122)]);
                // Laminate only above the two panels, so nothing stands proud round them or over the bore.
                LiftCar.Front(k, finish, w, Height, DoorHalf + 1, DoorHeight + 2, 166);
            });
            k.At(new(0, 0, d / 2 - .5f), () => k.Sweep(p.Chrome, [3, 0, 3, .8f, 2.2f, 1.2f, 0, 1.2f], [new(-DoorHalf - 1, 0), new(-DoorHalf - 1, DoorHeight + 2), new(DoorHalf + 1, DoorHeight + 2), new(DoorHalf + 1, 0)]));
            // Notices at eye height: the inspection certificate on the back wall, the breakdown notice and the
            // no-smoking sticker on the sides. The shell's walls face inward from their own -Z.
            k.At(new(0, 150, -d / 2), () =>
            {
                k.Box(p.Chrome, new Vector3(0, 0, -1.5f), new Vector3(25, 19, .7f), .25f);
                k.At(new(0, 0, -1.9f), () => k.Sheet(Labels.Label("INSPECTION CERTIFICATE\nGOODS AND PASSENGER LIFT\nSAFE WORKING LOAD 600 KG\nNEXT EXAMINATION OVERDUE", 22, 16, paper: 0xCFC4A8).AsPrint(), 22, 16));
                foreach (var (x, y) in new[] { (-11.3f, 8.3f), (11.3f, 8.3f), (-11.3f, -8.3f), (11.3f, -8.3f) }) k.Screw(p.Chrome, new(x, y, -1.9f), .35f);
            }, yaw: 180);
            k.At(new(-w / 2, 146, -d / 2 + 36), () =>
                k.At(new(0, 0, -1.3f), () => k.Sheet(Labels.Label("IN CASE OF BREAKDOWN\nPRESS THE ALARM\nAND WAIT FOR HELP", 18, 10, paper: 0xC8A020, ink: 0x141414).AsPrint(), 18, 10)), yaw: -90);
            k.At(new(w / 2, 150, -d / 2 + 36), () =>
                k.At(new(0, 0, -1.3f), () => k.Sheet(Labels.Label("NO SMOKING", 12, 5, paper: 0xB83222, ink: 0xF2EEE4).AsPrint(.5f), 12, 5)), yaw: 90);
            // The capacity plate, screwed to the front wall under the buttons.
            k.At(new(67, 86, d / 2), () =>
            {
                k.Box(p.Chrome, new Vector3(0, 0, -.2f), new Vector3(15, 7, .4f), .1f);
                k.At(new(0, 0, -.45f), () => k.Sheet(Labels.Label("8 PERSONS\n600 KG", 14, 6, paper: 0xD0CAB8).AsPrint(), 14, 6));
                foreach (float x in new[] { -6.6f, 6.6f }) k.Screw(p.Chrome, new(x, 0, -.5f), .35f);
            });
        });
    }

    /// <summary>The two leaves in their scaled frame, and the doorway one taps to walk out.</summary>
    static void Doors(Stage s, GameObject lift)
    {
        var p = s.P;
        var frame = s.Group("Elevator Doors", lift, new(0, 0, North + 9), new(0, 180, 0), 100);
        Leaf(s, frame, "Elevator Door Left", 0, seam: 0);
        Leaf(s, frame, "Elevator Door Right", -.493f, seam: DoorHalf);
        // The hall's side of the doors, seen by nobody but the walk out: the sill.
        s.Prop("Elevator Sill", lift, new(0, 0, North + 9), k => k.Box(p.Tread, new Vector3(0, .5f, 0), new Vector3(2 * DoorHalf + 8, 1, 16), .2f));
        var exit = s.Group("Elevator Exit", lift, new(0, 0, North - 2));
        s.Volume(exit, new(0, DoorHeight / 2, 0), new(2 * DoorHalf, DoorHeight, 1));
        s.View("Camera Elevator Door", null, new(0, 150, -120), new(0, 118, North), 55);
    }

    /// <summary>A brushed steel leaf 49.3 wide, modelled from its own X = 0 toward +X, with a rubber seam where it meets the other.</summary>
    static void Leaf(Stage s, GameObject frame, string name, float rest, float seam)
    {
        var p = s.P;
        s.Prop(name, frame, new(rest, 0, 0), k =>
        {
            k.Cell = 16;
            float c = DoorHalf / 2;
            k.Box(p.Steel, new Vector3(c, DoorHeight / 2, 0), new Vector3(DoorHalf, DoorHeight - 2, 2.6f), .3f);
            k.Box(p.Rubber, new Vector3(seam == 0 ? .5f : DoorHalf - .5f, DoorHeight / 2, 0), new Vector3(1, DoorHeight - 4, 2.9f), .3f);
            foreach (float side in new[] { -1.4f, 1.4f })
            {
                k.Box(p.Chrome, new Vector3(c, 40, side), new Vector3(DoorHalf - 8, 1.2f, .3f), .1f);
                k.Box(p.DarkSteel, new Vector3(c, 8, side), new Vector3(DoorHalf - 2, 14, .3f), .1f);
                // The car's band runs on across the leaf.
                k.Box(p.DarkSteel, new Vector3(c, LiftCar.Dado + 5, side), new Vector3(DoorHalf - 2, 7, .3f), .1f);
            }
            // Pry marks at the seam, where someone tried before.
            foreach (float y in new float[] { 96, 104, 131 }) k.Box(p.Iron, new Vector3(seam == 0 ? 2.4f : DoorHalf - 2.4f, y, -1.45f), new Vector3(3.5f, .6f, .2f), .1f);
        });
    }

    /// <summary>The car's button panel right of the doors: open, close, bell and the arrows. Only the open button answers.</summary>
    static void Buttons(Stage s, GameObject lift)
    {
        var p = s.P;
        var buttons = s.Prop("Elevator Buttons", lift, new(67, 122, North - .3f), k =>
        {
            k.Box(p.Chrome, new Vector3(0, 0, -.6f), new Vector3(22, 56, 1.2f), .5f);
            foreach (var (x, y) in new[] { (-8f, 25f), (8f, 25f), (-8f, -25f), (8f, -25f) }) k.Screw(p.Steel, new(x, y, -1.25f), .5f);
            // Arrows, bell and close: engraved dark, unlit.
            foreach (var (y, i) in new[] { (17f, 0), (6f, 1), (-16f, 3) })
                k.At(new(0, y, -1.2f), () => { k.Boss(p.DarkSteel, [3.2f, 0, 3.2f, .4f, 2.8f, .7f, 0, .8f], 20); Mark(k, p, i); });
        });
        var open = s.Prop("Elevator Open Button", buttons, new(0, -5, -1.2f), k =>
        {
            k.Boss(p.ButtonGlow, [3.2f, 0, 3.2f, .5f, 2.8f, .9f, 0, 1], 24);
            k.At(new(0, 0, -1.05f), () =>
            {
                k.Extrude(p.Ink, [new(-.3f, 0), new(-1.9f, 1.2f), new(-1.9f, -1.2f)], .05f, 0);
                k.Extrude(p.Ink, [new(.3f, 0), new(1.9f, -1.2f), new(1.9f, 1.2f)], .05f, 0);
            });
        });
        // Wide enough, from where the car's walls allow, that the top arrow and the open button stay clear of the screen's edges.
        s.View("Camera Elevator Open Button", buttons, new(-3, 2.5f, -40), new(0, .5f, 0), 64);
    }

    /// <summary>The symbols on the dead buttons: up, down, close.</summary>
    static void Mark(Kit k, Palette p, int which)
    {
        k.At(new(0, 0, -.85f), () =>
        {
            switch (which)
            {
                case 0: k.Extrude(p.Ink, [new(0, 1.4f), new(1.3f, -.9f), new(-1.3f, -.9f)], .05f, 0); break;
                case 1: k.Extrude(p.Ink, [new(0, -1.4f), new(-1.3f, .9f), new(1.3f, .9f)], .05f, 0); break;
                default:
                    k.Extrude(p.Ink, [new(-1.9f, 0), new(-.4f, 1.2f), new(-.4f, -1.2f)], .05f, 0);
                    k.Extrude(p.Ink, [new(1.9f, 0), new(.4f, -1.2f), new(.4f, 1.2f)], .05f, 0);
                    break;
            }
        });
    }
}
