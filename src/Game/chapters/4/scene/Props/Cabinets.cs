using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The three numbered steel cabinets: cabinet 1 on the south wall under the columns' slot, cabinets 2 and 3 on
/// plinths in the two southern corners, turned toward the middle so that each can be seen from the others. Each
/// door hangs in a frame posed so the rules' hinge turn opens it toward the player; the lock turns in the door.
/// </summary>
static class Cabinets
{
    const float W = 40, H = 64, D = 26, Plinth = -615;

    public static void Build(Stage s)
    {
        var hall = Hall.Frame(s);
        var p = s.P;
        // Cabinet 1: on the wall, its door hinged on the left about a vertical axis that the rules call z.
        var c1 = s.Group("Cabinet1 Group", hall, new(58, Plinth, Hall.South + D / 2 + 1), new(0, 180, 0));
        Body(s, c1, 1, wall: true);
        // The hinge frame's z points down and its y into the cabinet, so a turn of -110 about z swings the door out.
        var hinge1 = s.Group("Cabinet1 Hinge", c1, new(-W / 2 + 1, H / 2, -D / 2), new(90, 0, 0));
        var door1 = s.Prop("Cabinet1 Door", hinge1, default, k => { k.Frame = Upright * k.Frame; Door(k, p, 1, hingeLeft: true); });
        // In the hinge's frame the door's inside lies along +y, so the lock's frame turns its x that way.
        var lock1 = s.Group("Cabinet1 Lock Frame", door1, new(W - 8, 0, 0), new(0, 0, 90));
        var axis1 = s.Prop("Cabinet1 Lock Axis", lock1, default, new(1.05f, 0, 0), k => LockCylinder(k, p));
        s.Prop("Used Cabinet1 Key", axis1, new(-1.4f, 0, 0), k => Items.Key(k, p, 1));
        var crowbar = s.Prop("Crowbar", c1, new(0, 26, 2), new(0, 0, 80), k => Items.Crowbar(k, p));
        // A thin bar: it takes a tap a finger's width either side of it.
        s.Volume(crowbar, new(0, -1, 2), new(5, 48, 7));
        s.View("Camera Cabinet1", c1, new(0, 42, -88), new(0, 30, 0), 55);

        var c2 = s.Group("Cabinet2 Group", hall, new(-132, Plinth, -352), new(0, -131, 0));
        Body(s, c2, 2, wall: false);
        Swinging(s, c2, 2, hingeLeft: true, lockStart: 0);
        var cube = s.Prop("Energy Cube", c2, new(0, 30.4f, 1), k => Items.EnergyCube(k, p));
        _ = cube;
        s.View("Camera Cabinet2", c2, new(0, 44, -86), new(0, 30, 0), 55);
        s.View("Camera Energy Cube", c2, new(0, 42, -40), new(0, 30, 1), 40);

        var c3 = s.Group("Cabinet3 Group", hall, new(232, Plinth, -364), new(0, 137, 0));
        Body(s, c3, 3, wall: false);
        Swinging(s, c3, 3, hingeLeft: false, lockStart: -90);
        s.View("Camera Cabinet3", c3, new(8, 44, -86), new(0, 30, 0), 55);
    }

    /// <summary>Turns the kit's upright frame (face -Z, y up) into the cabinet 1 hinge frame, whose z points down.</summary>
    static readonly Matrix4x4 Upright = new(1, 0, 0, 0, 0, 0, -1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    /// <summary>A cabinet 2 or 3 door on a hinge about y, and its lock turning about x inside the door.</summary>
    static void Swinging(Stage s, GameObject cabinet, int n, bool hingeLeft, float lockStart)
    {
        var p = s.P;
        float side = hingeLeft ? -1 : 1;
        var hinge = s.Group($"Cabinet{n} Hinge", cabinet, new(side * (W / 2 - 1), H / 2, -D / 2));
        var door = s.Prop($"Cabinet{n} Door", hinge, default, k => k.At(new(hingeLeft ? 0 : -(W - 2), 0, 0), () => Door(k, p, n, hingeLeft)));
        // The lock's frame turns its x into the door, the way a key goes in.
        var lockFrame = s.Group($"Cabinet{n} Lock Frame", door, new(-side * (W - 8), 0, 0), new(0, -90, 0));
        var axis = s.Prop($"Cabinet{n} Lock Axis", lockFrame, default, new(lockStart, 0, 0), k => LockCylinder(k, p));
        s.Prop($"Used Cabinet{n} Key", axis, new(-1.4f, 0, 0), k => Items.Key(k, p, n));
        if (n == 3) Clues.DoorSums(s, door, new(-(W - 2) / 2, 0, .9f));
    }

    /// <summary>The cabinet's steel body, open at the front, on a concrete plinth out of the water; its number stencilled on the side.</summary>
    static void Body(Stage s, GameObject cabinet, int n, bool wall)
    {
        var p = s.P;
        s.Prop($"Cabinet{n} Body", cabinet, default, k =>
        {
            k.Cell = 10;
            var body = Brennix.Art.Surfaces.Paints.Metal(n switch { 1 => 0x5A6A4A, 2 => 0x4A5A6E, _ => 0x6E5A3E }, 50) with { Grime = .6f, EdgeWear = .8f };
            k.Box(body, new Vector3(0, H / 2, D / 2 - 1), new Vector3(W, H, 2), .4f);
            foreach (int side in new[] { -1, 1 }) k.Box(body, new Vector3(side * (W / 2 - 1), H / 2, 0), new Vector3(2, H, D), .4f);
            foreach (var y in new[] { 1f, H - 1 }) k.Box(body, new Vector3(0, y, 0), new Vector3(W, 2, D), .4f);
            k.Box(body, new Vector3(0, 22, 0), new Vector3(W - 4, 1.2f, D - 3), .3f);
            k.Box(p.DarkSteel, new Vector3(0, H / 2, D / 2 - 2.2f), new Vector3(W - 4, H - 4, .4f), .1f);
            if (!wall) k.Box(p.Concrete, new Vector3(0, (Hall.FloorY - Plinth) / 2, 0), new Vector3(W + 8, Plinth - Hall.FloorY, D + 8), 1.5f);
            else k.Box(p.Girder, new Vector3(0, -6, 0), new Vector3(W + 4, 12, D + 2), .8f);
            k.At(new(0, H + 7, -D / 2 + 1), () => Parts.NamePlate(k, p, default, n.ToString()));
        });
    }

    /// <summary>A door facing -Z from x 0 to x <see cref="W"/>: panel, hinges on one edge, its number, and the lock's escutcheon near the other.</summary>
    static void Door(Kit k, Palette p, int n, bool hingeLeft)
    {
        float hingeX = hingeLeft ? 0 : W - 2, lockX = hingeLeft ? W - 8 : 6;
        k.Cell = 8;
        var paint = Brennix.Art.Surfaces.Paints.Metal(n switch { 1 => 0x6A7A56, 2 => 0x566A80, _ => 0x806A48 }, 50) with { Grime = .55f, EdgeWear = .8f };
        k.Box(paint, new Vector3(W / 2 - 1, 0, -.8f), new Vector3(W - 2, H - 2, 1.6f), .5f);
        k.Box(paint, new Vector3(W / 2 - 1, 0, -1.8f), new Vector3(W - 10, H - 12, .6f), .4f);
        foreach (var y in new[] { -H / 3, H / 3 }) k.Hinge(p.Steel, new Vector3(hingeX, y, -1), 8, 3);
        k.At(new(W / 2 - 1, H / 2 - 10, -2.2f), () => Lettering.Draw(k, p.Paint, n.ToString(), 9, .15f, spacing: 6));
        k.At(new(lockX, 0, -1.7f), () => k.Lathe(p.Brass, [3.2f, 0, 3.2f, .6f, 2.6f, .9f, 2.4f, .9f, 2.4f, 0], 20), pitch: -90);
        k.Handle(p.Steel, new Vector3(lockX, -9, -1.7f), 8);
    }

    /// <summary>The lock's brass cylinder with its key slot, turning about its frame's x, which runs into the door.</summary>
    static void LockCylinder(Kit k, Palette p)
    {
        k.Cell = 2;
        k.At(default, () =>
        {
            k.At(default, () => k.Lathe(p.Brass, [2.2f, 0, 2.2f, 1.2f, 0, 1.2f], 18), pitch: -90);
            k.Box(p.Ink, new Vector3(0, 0, -1.25f), new Vector3(.5f, 2.6f, .1f), .05f);
        }, yaw: 90);
    }
}
