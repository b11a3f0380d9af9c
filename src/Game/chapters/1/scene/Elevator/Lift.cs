using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Lettering = Brennix.Art.Modelling.Lettering;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>
/// The lift at the north end of the corridor: brushed steel doors that part 60 each way along their frame's X
/// (left shut at 4, right at 86), a steel car behind with a tread-plate floor, a handrail and the button panel.
/// </summary>
static partial class Lift
{
    /// <summary>The doors' frame: its X runs along the corridor's north wall, its origin 435 west.</summary>
    static readonly Vector3 DoorsAt = new(-435, 0, Corridor.North + 5);
    public const float DoorFrom = -450, DoorTo = -330, DoorHeight = 212;
    public const float CarWest = -472, CarEast = -308, CarSouth = Corridor.North + 21, CarNorth = Corridor.North + 176, CarHeight = 236;
    public const string Room = "Lift";
    /// <summary>The car's hub: a small orbit in its middle, first looking east at the panel.</summary>
    public static readonly Vector3 Hub = new(-390, 140, (CarSouth + CarNorth) / 2);

    public static void Build(Stage s)
    {
        var p = s.P;
        var lift = s.Group("Lift", null, default);
        var entrance = s.Group("Elevator", lift, DoorsAt);
        s.Volume(entrance, new(45, 104, 0), new(118, 206, 1.2f));
        s.Model(entrance, k =>
        {
            // The frame round the opening, on the corridor face.
            var steel = p.Steel;
            k.Sweep(steel, [7, 0, 7, 1.6f, 5.5f, 2.2f, 0, 2.2f, -.5f, -6], [new(-15, 0), new(-15, DoorHeight), new(105, DoorHeight), new(105, 0)]);
            k.Box(steel, new Vector3(45, DoorHeight + 16, -1.2f), new Vector3(140, 22, 2.4f), .6f);
            k.Box(p.Tread, new Vector3(45, .4f, 4), new Vector3(120, .8f, 14), .2f);
            k.At(new(45, DoorHeight + 16, -2.45f), () => Lettering.Draw(k, p.Ink, "LIFT", 7, .15f, Print.Bold));
        });
        Door(s, entrance, "Elevator Door Left", 4, -19, 41);
        Door(s, entrance, "Elevator Door Right", 86, -41, 19);
        s.View("Camera Elevator", entrance, new(45, 150, -190), new(45, 108, 0), 55);

        Car(s, lift);
        Panel(s, lift);
        var light = s.Group("Lift Light", lift, new(-390, CarHeight - 4, Hub.Z), new(90, 0, 0));
        s.Lamp(light, Room, new(1, .92f, .8f), 9_000, 30, new(-.3f, .4f), .5f, softness: 1.7f);

        var forward = Vector3.UnitX * MathF.Cos(.05f) - Vector3.UnitY * MathF.Sin(.05f);
        s.View("Camera Center3", null, Hub - forward * 38, Hub, 60);
        s.View("Camera Last", null, new(-390, 156, CarNorth - 30), new(-390, 132, Corridor.North - 30), 58);
    }

    /// <summary>One door leaf, brushed steel on a dark frame, spanning <paramref name="from"/>..<paramref name="to"/> about its origin.</summary>
    static void Door(Stage s, GameObject entrance, string name, float rest, float from, float to)
    {
        var p = s.P;
        var leaf = s.Prop(name, entrance, new(rest, 0, 0), k =>
        {
            float w = to - from, c = (from + to) / 2;
            k.Cell = 16;
            k.Box(p.Steel, new Vector3(c, 105, 0), new Vector3(w, 208, 2.4f), .3f);
            k.Box(p.Rubber, new Vector3(from < -30 ? to - .4f : from + .4f, 105, 0), new Vector3(.8f, 206, 2.6f), .2f);
            k.Box(p.Chrome, new Vector3(c, 40, -1.25f), new Vector3(w - 6, 1.2f, .2f), .1f);
            // Inside, the car's kick plate and band run on across the leaf.
            var dark = p.Steel with { Color = new(.32f, .33f, .35f), Grime = .6f, EdgeWear = .5f };
            k.Box(dark, new Vector3(c, 12, 1.3f), new Vector3(w - 1, 22, .4f), .15f);
            k.Box(dark, new Vector3(c, LiftCar.Dado + 5, 1.3f), new Vector3(w - 1, 7, .4f), .15f);
            foreach (float y in new[] { LiftCar.Dado + 1.2f, LiftCar.Dado + 8.8f }) k.Box(p.Chrome, new Vector3(c, y, 1.4f), new Vector3(w - 1, .8f, .5f), .15f);
        });
        s.Sound(leaf, Sounds.LiftDoors(name));
    }

    /// <summary>
    /// The car: tread plate underfoot, steel panels below the rail and warm laminate above, a handrail on brackets,
    /// a gridded light box and vents in the roof, the front wall dressed round the doors, a capacity plate over the panel.
    /// </summary>
    static void Car(Stage s, GameObject lift)
    {
        var p = s.P;
        float cx = (CarWest + CarEast) / 2, cz = (CarSouth + CarNorth) / 2, w = CarEast - CarWest, d = CarNorth - CarSouth;
        var finish = new CarFinish(p.Steel with { Color = new(.2f) }, p.Steel with { Color = new(1.3f) }, p.Laminate, p.Steel with { Color = new(.32f, .33f, .35f), Grime = .6f, EdgeWear = .5f },
            p.Tread, p.Steel with { Color = new(.45f) }, p.Chrome, p.ColdGlow with { Emission = new(1.7f, 1.6f, 1.4f) }, p.Ink);
        s.Prop("Lift Car", lift, new(cx, 0, cz), k =>
        {
            k.Cell = 20;
            // Boots and trolleys have worn the floor's corners and the sill darker.
            foreach (var (x, z) in new[] { (CarWest, CarNorth), (CarEast, CarNorth), (CarWest, CarSouth), (CarEast, CarSouth) })
                k.Stain(new(x, 0, z), new(22, 14, 22), .8f);
            k.Stain(new(cx, 0, CarSouth), new(50, 10, 16), .6f);
            k.Shell(finish, w, d, CarHeight, default, new(64, 44), sideRailFront: 48);
            // The front wall inside, either side of the doors.
            k.At(new(0, 0, -d / 2), () =>
            {
                float half = w / 2, a = DoorFrom - cx, b = DoorTo - cx;
                k.Wall(p.Steel, new(-half, 0), new(half, CarHeight), 8, Faces.Back, [new Vector4(-b, -1, -a, DoorHeight)]);
                LiftCar.Front(k, finish, w, CarHeight, (b - a) / 2, DoorHeight, LiftCar.Dado + 10);
            }, yaw: 180);
            // The inspection certificate in its steel frame, on the west wall at eye height.
            k.At(new(-w / 2, 150, 0), () =>
            {
                k.Box(p.Chrome, new Vector3(0, 0, -1.5f), new Vector3(25, 19, .7f), .25f);
                k.At(new(0, 0, -1.9f), () => k.Sheet(Labels.Label("INSPECTION CERTIFICATE\nPASSENGER LIFT No. 2\nSAFE WORKING LOAD 600 KG\nEXAMINED AND FOUND SAFE", 22, 16, paper: 0xE2DAC4).AsPrint(), 22, 16));
                foreach (var (x, y) in new[] { (-11.3f, 8.3f), (11.3f, 8.3f), (-11.3f, -8.3f), (11.3f, -8.3f) }) k.Screw(p.Chrome, new(x, y, -1.9f), .35f);
            }, yaw: -90);
            // The capacity plate, screwed to the east wall over the button panel.
            k.At(new(w / 2, 146, CarSouth + 30 - cz), () =>
            {
                k.Box(p.Chrome, new Vector3(0, 0, -1.35f), new Vector3(13, 9, .3f), .1f);
                k.At(new(0, 0, -1.52f), () => k.Sheet(Labels.Label("LIFT No. 2\n8 PERSONS\n600 KG", 12, 8, paper: 0xD8D2C0).AsPrint(), 12, 8));
                foreach (float x in new[] { -5.6f, 5.6f }) k.Screw(p.Chrome, new(x, 3.6f, -1.55f), .35f);
            }, yaw: 90);
        });
    }

    /// <summary>The button panel on the car's east wall by the door; its one button takes the lift down.</summary>
    static void Panel(Stage s, GameObject lift)
    {
        var p = s.P;
        var panel = s.Prop("Elevator Panel", lift, new(CarEast - 1.3f, 112, CarSouth + 30), new(0, 90, 0), k =>
        {
            k.Box(p.Chrome, Vector3.Zero, new Vector3(16, 40, 1.2f), .4f);
            foreach (var (x, y) in new[] { (-6f, 18f), (6f, 18f), (-6f, -18f), (6f, -18f) }) k.At(new(x, y, -.65f), () => k.Boss(p.Steel, [.5f, 0, .4f, .2f, 0, .25f], 8));
            k.At(new(0, 12, -.62f), () => Lettering.Draw(k, p.Ink, "DOWN", 2.2f, .05f, Print.Bold));
        });
        var button = s.Prop("Elevator Button", panel, new(0, 2, -.6f), k =>
        {
            // A big mushroom button, easy to hit from across the car.
            // The chrome ring runs back into the panel, so no gap shows under its rim, and its lip reaches in over the
            // glowing cap, so no gap shows between them either.
            k.Boss(p.Chrome, [5.4f, -.7f, 5.4f, .6f, 4.9f, .9f, 4.1f, .95f], 32);
            k.Boss(p.ButtonGlow, [4.3f, .8f, 4, 1.3f, 0, 1.5f], 32);
            k.At(new(0, 0, -1.52f), () => k.Extrude(p.Ink, [new(-1.6f, 1), new(1.6f, 1), new(0, -1.3f)], .05f, 0));
        });
        s.Sound(button, Sounds.LiftButton());
        s.View("Camera Elevator Button", panel, new(0, 2, -34), new(0, 2, 0), 45);
    }
}
