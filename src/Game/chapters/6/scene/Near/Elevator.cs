using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The freight elevator on the near side: a steel-framed well from the lower hall up through the upper deck, its
/// open cage of a cabin, lifting gates at both landings, the control pedestal with its fuse grid beside the upper
/// gate. The cabin is authored with its floor at 1660; the rules drop it into the well when the chapter starts.
/// </summary>
static partial class Elevator
{
    /// <summary>The well's centre and half width along X, its depth along Z; the landings face -Z.</summary>
    public const float X = -980, Z = 700, Half = 120, Depth = 190;
    public const float Front = Z - Depth / 2, DoorHalf = 100, DoorHeight = 230;
    public const float Authored = 1660;

    public static void Build(Stage s)
    {
        var lift = s.Group("Elevator", null, default);
        var upperWell = Well(s, lift, Upper, "Upper");
        Well(s, lift, Lower, "Lower");
        var gate = Gate(s, lift, "Industrial Elevator Door Group", "Outside Door", Upper);
        Lock(s, gate);
        Gate(s, lift, "Industrial Elevator Door2 Group", "Outside Door2", Lower);
        // The landings as seen from the hubs: the way to the elevator, upstairs and down.
        foreach (var (name, floor) in new[] { ("Industrial Elevator Outside", Upper), ("Industrial Elevator Outside2", Lower) })
        {
            var landing = s.Group(name, lift, new(X, floor, Front - 130));
            s.Volume(landing, new(0, 1, 0), new(2 * DoorHalf + 40, 2, 240));
            // Seen from the catwalk the well is most of the lift: a tap on it is a tap on the landing.
            if (floor == Upper) upperWell.Get<MeshCollider>()!.Owner = landing;
        }
        Cabin(s);
        ControlPanel.Build(s, lift);
        s.View("Camera Industrial Elevator Outside", null, new(X + 30, Upper + Eye, Front - 260), new(X + 40, Upper + 120, Front));
        s.View("Camera Industrial Elevator Outside2", null, new(X + 30, Lower + Eye, Front - 260), new(X + 20, Lower + 120, Front));
        s.View("Camera Industrial Elevator Lock", null, new(X + DoorHalf + 22, Upper + 150, Front - 60), new(X + DoorHalf + 22, Upper + 140, Front), 40);
        // Inside the cabin, upstairs and down: facing its back wall; the ride buttons are on the left near the gate,
        // and their close look stands square in front of the box, far enough back for the label over it to clear the
        // buttons at the top of the screen.
        s.View("Camera Center3", null, new(X, Upper + Eye, Z - 10), new(X, Upper + Eye, Z + 60));
        s.View("Camera Center4", null, new(X, Lower + Eye, Z - 10), new(X, Lower + Eye, Z + 60));
        s.View("Camera Industrial Elevator Buttons", null, new(X - Half + 80, Upper + 127, Front + 52), new(X - Half + 4, Upper + 127, Front + 52), 40);
        s.View("Camera Industrial Elevator Buttons2", null, new(X - Half + 80, Lower + 127, Front + 52), new(X - Half + 4, Lower + 127, Front + 52), 40);
    }

    /// <summary>The well's visible stretch at one landing: steel posts and mesh panels up to its head, the opening for the gate.</summary>
    static GameObject Well(Stage s, GameObject lift, float floor, string which)
    {
        var p = s.P;
        // The upper stretch runs down through the rock to the lower one, so the well is closed all the way.
        float top = floor == Upper ? Upper + 420 : LowerCeiling, bottom = floor == Upper ? LowerCeiling : Lower - 80;
        var well = s.Prop($"Elevator Well {which}", lift, default, k =>
        {
            k.Cell = 40;
            float x0 = X - Half, x1 = X + Half, z0 = Front, z1 = Z + Depth / 2;
            // Corner posts and rails.
            foreach (var (x, z) in new[] { (x0, z0), (x1, z0), (x0, z1), (x1, z1) })
                k.Box(p.CraneYellow, new Vector3(x, (top + bottom) / 2, z), new Vector3(14, top - bottom, 14), 1.5f);
            for (float y = floor + DoorHeight + 10; y < top; y += 110)
            {
                k.Box(p.CraneYellow, new Vector3(X, y, z0), new Vector3(2 * Half, 10, 10), 1);
                k.Box(p.Girder, new Vector3(x0, y, Z), new Vector3(10, 10, Depth), 1);
                k.Box(p.Girder, new Vector3(x1, y, Z), new Vector3(10, 10, Depth), 1);
            }
            // The sides and back in mesh over steel sheet, seen from the cabin and from the decks, the front above the
            // opening solid, striped at its lintel.
            k.At(new(x0 - 4, 0, Z), () => k.Wall(p.Grating, new(-Depth / 2, bottom), new(Depth / 2, top), 2), yaw: 90);
            k.At(new(x1 + 4, 0, Z), () => k.Wall(p.Grating, new(-Depth / 2, bottom), new(Depth / 2, top), 2), yaw: -90);
            k.At(new(X, 0, z1 + 4), () => k.Wall(p.DarkSteel, new(-Half, bottom), new(Half, top), 3), yaw: 180);
            k.At(new(X, 0, z0 - 2), () => k.Wall(p.Girder, new(-Half, floor + DoorHeight), new(Half, top), 4));
            // Below the landing the front is closed too, down to where the next stretch takes over.
            k.At(new(X, 0, z0 - 2), () => k.Wall(p.Girder, new(-Half, bottom), new(Half, floor - 1), 4));
            k.Box(p.Hazard, new Vector3(X, floor + DoorHeight + 8, z0 - 5), new Vector3(2 * Half, 16, 2), .4f);
            foreach (float side in new[] { -1f, 1 })
                k.Box(p.Hazard, new Vector3(X + side * (DoorHalf + 8), floor + DoorHeight / 2, z0 - 5), new Vector3(14, DoorHeight, 2), .4f);
            // A striped threshold plate at the landing.
            k.Box(p.Tread, new Vector3(X, floor + .6f, z0 - 30), new Vector3(2 * DoorHalf, 1.2f, 60), .3f);
            // Guide rails inside the well for the cabin's rollers.
            foreach (float side in new[] { -1f, 1 })
                k.Box(p.Steel, new Vector3(X + side * (Half - 10), (top + bottom) / 2, Z + 40), new Vector3(6, top - bottom, 12), .6f);
        });
        if (floor == Upper)
            s.Prop("Elevator Head", lift, default, k =>
            {
                // The winding gear on top of the well: a motor, a drum and a sheave under a rain hood of plate.
                k.Cell = 30;
                k.Box(p.Girder, new Vector3(X, top + 6, Z), new Vector3(2 * Half + 30, 12, Depth + 30), 1.5f);
                k.At(new(X - 30, top + 55, Z), () => k.Lathe(p.DarkSteel, [0, -45, 40, -45, 40, 45, 0, 45], 24), roll: 90);
                k.Box(p.SignalRed, new Vector3(X + 70, top + 45, Z), new Vector3(70, 60, 80), 4);
                k.At(new(X + 70, top + 45, Z - 42), () => k.Lathe(p.DarkSteel, [0, 0, 20, 0, 20, 6, 0, 6], 20), pitch: -90);
            }, collide: false); return well;
    }

    /// <summary>
    /// A landing's lifting gate: a barred steel frame that swings up about its hinge at the opening's lower left,
    /// inside a group that owns the landing (the gate, its frame and the lock lamp above it).
    /// </summary>
    static GameObject Gate(Stage s, GameObject lift, string group, string name, float floor)
    {
        var p = s.P;
        var owner = s.Group(group, lift, new(X, floor, Front - 8));
        s.Volume(owner, new(0, DoorHeight / 2, -2), new(2 * DoorHalf, DoorHeight, 8));
        s.Prop(name, owner, new(-DoorHalf - 6, 18, -4), default, k =>
        {
            k.Cell = 20;
            float w = 2 * DoorHalf + 6, h = 96;
            k.Box(p.CraneYellow, new Vector3(w / 2, 0, 0), new Vector3(w, 8, 5), 1);
            k.Box(p.CraneYellow, new Vector3(w / 2, h, 0), new Vector3(w, 8, 5), 1);
            k.Box(p.CraneYellow, new Vector3(w / 2, h / 2, 0), new Vector3(w, 5, 4), .8f);
            for (float x = 4; x <= w; x += 21.2f) k.Box(p.CraneYellow, new Vector3(x, h / 2, 0), new Vector3(4, h, 4), .6f);
            k.At(new(0, 0, -3), () => k.Lathe(p.DarkSteel, [0, -5, 6, -5, 6, 5, 0, 5], 14), pitch: -90);
            k.At(new(w / 2, h / 2, -2.5f), () => k.Sheet(Palette.Print(Clues.Warning()), 46, 20, back: p.DarkSteel));
        });
        return owner;
    }

    /// <summary>The landing's lock above the gate's right post: a lamp, red once the yard has power, green when called; a bolt that slides.</summary>
    static void Lock(Stage s, GameObject gate)
    {
        var p = s.P;
        s.Prop("Outside Door Lock", gate, new(DoorHalf + 22, 140, -6), default, k =>
        {
            k.Cell = 4;
            k.At(new(0, 0, -1.8f), () => k.Lathe(Palette.Unlit(0x501010, new(2, 2, 2)), [0, 0, 4.5f, 0, 4, 2.5f, 0, 3.5f], 16), pitch: -90);
            k.Box(p.LampHousing, new Vector3(0, 0, 1), new Vector3(13, 13, 6), 1.2f);
            for (float a = 0; a < 180; a += 45) k.At(new(0, 0, -3.5f), () => k.Box(p.LampHousing, default, new Vector3(10, .8f, .8f), .2f), roll: a);
        });
        s.Prop("Outside Door Lock Box", gate, new(DoorHalf + 22, 112, -5), default, k =>
        {
            k.Cell = 4;
            k.Box(p.Girder, new Vector3(0, 0, 2), new Vector3(16, 30, 8), 1.2f);
            k.Box(p.DarkSteel, new Vector3(0, 10, -2.4f), new Vector3(6, 4, 1), .3f);
            foreach (float y in new[] { -12f, 12 }) foreach (float x in new[] { -6f, 6 }) k.Screw(p.Steel, new(x, y, -2.2f));
        });
        s.Prop("Outside Door Slide", gate, new(DoorHalf + 22, 104, -8), default, k =>
        {
            k.Cell = 2;
            k.Box(p.Chrome, new Vector3(0, 0, 0), new Vector3(4, 8, 2), .4f);
        });
    }
}
