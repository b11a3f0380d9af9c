using System.Numerics;
using Brennix.Art.Modelling;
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
        });
        s.Sound(leaf, Sounds.LiftDoors(name));
    }

    /// <summary>The car: steel walls in panels, tread plate underfoot, a handrail, a ceiling light box.</summary>
    static void Car(Stage s, GameObject lift)
    {
        var p = s.P;
        float cx = (CarWest + CarEast) / 2, cz = (CarSouth + CarNorth) / 2, w = CarEast - CarWest, d = CarNorth - CarSouth;
        s.Prop("Lift Car", lift, new(cx, 0, cz), k =>
        {
            k.Cell = 20;
            k.At(new(0, 0, 0), () => k.Wall(p.Tread, new(-w / 2, -d / 2), new(w / 2, d / 2), 4, Faces.Back), pitch: 90);
            k.At(new(0, CarHeight, 0), () => k.Wall(p.Steel with { Color = new(.5f) }, new(-w / 2, -d / 2), new(w / 2, d / 2), 4, Faces.Back), pitch: -90);
            k.At(new(0, 0, d / 2), () => Walls(k, p, w));
            k.At(new(-w / 2, 0, 0), () => Walls(k, p, d), yaw: -90);
            k.At(new(w / 2, 0, 0), () => Walls(k, p, d), yaw: 90);
            // The front wall inside, either side of the doors.
            k.At(new(0, 0, -d / 2), () =>
            {
                float half = w / 2, a = DoorFrom - cx, b = DoorTo - cx;
                k.Wall(p.Steel, new(-half, 0), new(half, CarHeight), 8, Faces.Back, [new Vector4(-b, -1, -a, DoorHeight)]);
            }, yaw: 180);
            foreach (float side in new[] { -1f, 1f })
                k.At(new(side * (w / 2 - 6), 92, 0), () => k.Tube(p.Chrome, 1.8f, [new Vector3(side * 6, 0, -d / 2 + 24), new(0, 0, -d / 2 + 30), new(0, 0, d / 2 - 30), new(side * 6, 0, d / 2 - 24)]));
            k.Tube(p.Chrome, 1.8f, [new Vector3(-w / 2 + 24, 92, d / 2 - 6), new(w / 2 - 24, 92, d / 2 - 6)]);
            k.Box(p.Cage, new Vector3(0, CarHeight - 2, 0), new Vector3(70, 4, 50), .6f);
            k.Box(p.ColdGlow with { Emission = new(6, 5.6f, 4.8f) }, new Vector3(0, CarHeight - 4.2f, 0), new Vector3(64, .6f, 44), .3f);
        });
    }

    /// <summary>A car wall facing -Z: brushed panels on a dark frame.</summary>
    static void Walls(Kit k, Palette p, float width)
    {
        k.Wall(p.Steel with { Color = new(.3f) }, new(-width / 2, 0), new(width / 2, CarHeight), 6, Faces.Back);
        int panels = (int)MathF.Round(width / 50);
        float pitch = width / panels;
        for (int i = 0; i < panels; i++)
            k.Box(p.Steel, new Vector3(-width / 2 + pitch * (i + .5f), 115, -.6f), new Vector3(pitch - 3, 210, 1.2f), .4f);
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
            // The chrome ring runs back into the panel, so no gap shows under its rim.
            k.Boss(p.Chrome, [5.4f, -.7f, 5.4f, .6f, 4.9f, .9f], 32);
            k.Boss(p.ButtonGlow, [4.3f, .8f, 4, 1.3f, 0, 1.5f], 32);
            k.At(new(0, 0, -1.52f), () => k.Extrude(p.Ink, [new(-1.6f, 1), new(1.6f, 1), new(0, -1.3f)], .05f, 0));
        });
        s.Sound(button, Sounds.LiftButton());
        s.View("Camera Elevator Button", panel, new(0, 0, -34), new(0, 0, 0), 45);
    }
}
