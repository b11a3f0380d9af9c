using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

static partial class Elevator
{
    /// <summary>
    /// The cabin, authored with its floor at 1660: a tread-plate floor, cage walls, a roof with a caged lamp, the
    /// sill that folds down onto the landing, the inner door that slides up, the ride buttons on its west wall and a
    /// ventilator turning in its east wall.
    /// </summary>
    static void Cabin(Stage s)
    {
        var p = s.P;
        var group = s.Group("Industrial Elevator Group", null, new(X, Authored, Z));
        float w = 2 * Half - 30, d = Depth - 24, h = 250, front = -Depth / 2 + 12;
        s.Prop("Elevator Cabin", group, default, k =>
        {
            k.Cell = 30;
            k.Box(p.Tread, new Vector3(0, -4, 0), new Vector3(w, 8, d), .8f);
            k.Box(p.Girder, new Vector3(0, -18, 0), new Vector3(w + 6, 20, d + 6), 1.5f);
            k.Box(p.Girder, new Vector3(0, h + 6, 0), new Vector3(w + 6, 12, d + 6), 1.5f);
            foreach (var (x, z) in new[] { (-w / 2, -d / 2), (w / 2, -d / 2), (-w / 2, d / 2), (w / 2, d / 2) })
                k.Box(p.CraneYellow, new Vector3(x, h / 2, z), new Vector3(8, h, 8), 1);
            // Cage walls: steel sheet to the waist, mesh above.
            foreach (float side in new[] { -1f, 1 })
            {
                k.At(new(side * w / 2, 0, 0), () =>
                {
                    k.Wall(p.DarkSteel, new(-d / 2, 0), new(d / 2, 100), 2, Brennix.Engine.Graphics.Faces.None);
                    k.Wall(p.Grating, new(-d / 2, 100), new(d / 2, h), 1, Brennix.Engine.Graphics.Faces.None);
                }, yaw: side * -90);
                k.Box(p.CraneYellow, new Vector3(side * (w / 2 - 4), 100, 0), new Vector3(4, 6, d), .5f);
            }
            k.At(new(0, 0, d / 2), () =>
            {
                k.Wall(p.DarkSteel, new(-w / 2, 0), new(w / 2, 100), 2, Brennix.Engine.Graphics.Faces.None);
                k.Wall(p.Grating, new(-w / 2, 100), new(w / 2, h), 1, Brennix.Engine.Graphics.Faces.None);
            }, yaw: 180);
            k.Box(p.Hazard, new Vector3(0, 1, front + 6), new Vector3(w, 2, 12), .3f);
            k.Box(p.SignalRed, new Vector3(0, 104, d / 2 - 2), new Vector3(w, 6, 4), .6f);
            k.At(new(0, 150, d / 2 - 2.5f), () => k.Sheet(Palette.Print(Clues.CapacityPlate()), 48, 30));
            // The lamp in its cage under the roof.
            k.At(new(0, h - 8, 0), () => k.Lathe(p.ColdLamp, [0, -10, 8, -10, 9, 0, 0, 0], 16));
            for (float a = 0; a < 180; a += 45) k.At(new(0, h - 12, 0), () => k.Tube(p.Steel, .6f, Kit.Arc(0, 0, 11, 180, 360, 8)), yaw: a);
        });
        // Turned round toward the gate, the opening fills the view and the landing floor lies beyond it: the box hangs
        // from the roof just inside the opening, to one side at eye height, where the rising door clears it and the landing
        // stays in sight past it.
        WayOut.Sign(s, group, "Elevator Exit Sign", new(24, 170, front + 18), 180, hang: h - 170 - 5, size: .5f);
        var lamp = s.Group("Elevator Lamp", group, new(0, h - 24, 0), new(90, 0, 0));
        s.Lamp(lamp, Rooms.Lift, new(.75f, .85f, 1), 60_000, 10, spill: .7f, softness: 2);
        // The sill folds down from upright onto the landing: its frame faces out of the cabin.
        var sillFrame = s.Group("Elevator Sill Hinge", group, new(0, 0, front - 2), new(0, 180, 0));
        s.Prop("Elevator Sill", sillFrame, default, k =>
        {
            k.Cell = 20;
            k.Box(p.Tread, new Vector3(0, 32, -1.5f), new Vector3(w - 10, 64, 3), .5f);
            k.Box(p.Hazard, new Vector3(0, 62, -1.5f), new Vector3(w - 10, 4, 3.4f), .3f);
            k.At(new(0, 0, 0), () => k.Lathe(p.DarkSteel, [0, -90, 2.5f, -90, 2.5f, 90, 0, 90], 10), roll: 90);
        });
        s.Prop("Elevator Inside Door", group, new(0, 0, front + 4), default, k =>
        {
            k.Cell = 20;
            for (float y = 70; y <= 230; y += 40) k.Box(p.CraneYellow, new Vector3(0, y, 0), new Vector3(w - 14, 5, 3), .6f);
            foreach (float x in new[] { -(w - 14) / 2, 0, (w - 14) / 2 }) k.Box(p.CraneYellow, new Vector3(x, 150, 0), new Vector3(5, 160, 3), .6f);
            for (float x = -(w - 14) / 2 + 15; x < (w - 14) / 2; x += 15) k.Box(p.Steel, new Vector3(x, 150, .5f), new Vector3(1.4f, 160, 1.4f), .3f);
        });
        Buttons(s, group);
        var fan = s.Group("Ventillator", group, new(w / 2 - 6, 180, 20));
        s.Prop("Ventillator Housing", fan, default, k =>
        {
            k.Cell = 8;
            k.At(default, () => k.Lathe(p.DarkSteel, [20, -6, 22, -6, 22, 6, 20, 6, 20, -6], 24), roll: 90);
            for (float a = 0; a < 180; a += 30) k.At(new(-5.5f, 0, 0), () => k.Box(p.Steel, default, new Vector3(.8f, 42, .8f), .2f), pitch: a);
        }, collide: false);
        // The rotor turns all the time the yard has power; a shadow of it would be cast afresh every frame for the
        // flicker of a few blades on the cabin wall, so it casts none.
        s.Prop("Ventillator Rotor", fan, default, k =>
        {
            k.Cell = 6;
            k.At(default, () => k.Lathe(p.Steel with { CastsShadow = false }, [0, -3, 4, -3, 4, 3, 0, 3], 12), roll: 90);
            for (int i = 0; i < 5; i++)
                k.At(default, () => k.At(new(0, 10, 0), () => k.Box(p.Girder with { CastsShadow = false }, default, new Vector3(1, 17, 7), .4f), pitch: 25), pitch: i * 72);
        }, collide: false);
    }

    /// <summary>The ride buttons on the cabin's west wall by the gate: a yellow box with a green up and a red down.</summary>
    static void Buttons(Stage s, GameObject group)
    {
        var p = s.P;
        var panel = s.Group("Industrial Elevator Buttons", group, new(-Half + 17, 125, -Depth / 2 + 52), new(0, -90, 0));
        s.Prop("Elevator Button Box", panel, default, k =>
        {
            k.Cell = 4;
            k.Box(p.CraneYellow, new Vector3(0, 0, 3), new Vector3(18, 32, 6), 1.4f);
            foreach (var (x, y) in new[] { (-7f, -14f), (7, -14), (-7, 14), (7, 14) }) k.Screw(p.Steel, new(x, y, -.1f));
            k.At(new(0, 11, -.1f), () => k.Sheet(Palette.Print(Clues.RideLabel()), 14, 4));
        });
        foreach (var (name, y, colour, glow) in new[] { ("Elevator Up Button", 4f, 0x1E7A30u, new Vector3(.3f, 2.4f, .6f)), ("Elevator Down Button", -8f, 0x8A1A14u, new Vector3(2.4f, .3f, .2f)) })
            s.Prop(name, panel, new(0, y, 0), default, k =>
            {
                k.Cell = 2;
                k.At(new(0, 0, -2.5f), () => k.Lathe(Palette.Glow(glow) with { Color = Art.Colour.Rgb(colour), CastsShadow = true }, [0, -2.4f, 3.6f, -2.4f, 3.8f, -.8f, 3.6f, 0, 0, 0], 18), pitch: -90);
                k.At(new(0, 0, -2.6f), () => k.Sheet(Palette.Print(Clues.Arrow(up: name.Contains("Up"))), 4, 4));
            });
    }
}
