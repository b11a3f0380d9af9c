using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// Task III, the river crossing, on the west wall over the cube's slot: a painted river between two steel banks, three
/// coloured blocks in their lanes on the right bank, a one-seat boat at the left bank, two arrow buttons to send it
/// across, and five columns under the river that rise into a bridge when all three are over. The group stands
/// unturned, so its z runs along the wall (to the right of someone facing it) and its x out into the hall.
/// </summary>
static class TaskIII
{
    /// <summary>How far in front of the cube's line the river's face stands, and how high above the cube.</summary>
    const float Out = 12, Up = 40;

    public static void Build(Stage s)
    {
        var hall = Hall.Frame(s);
        var p = s.P;
        var group = s.Group("Task III Group", hall, new(Hall.LineW + Out, Hall.CubeY + Up, -233.83f));
        s.Prop("Task III Housing", group, default, k =>
        {
            k.Cell = 12;
            // The housing stops above the cube's slot, so the cube shows in the channel under it.
            k.Box(p.Enamel, new Vector3(-17, 2, 0), new Vector3(30, 68, 84), 1.4f);
            // The river between the banks: painted water with ripple lines.
            k.Box(Palette.Dyed(0x1E4A6A, .3f), new Vector3(-1.6f, 0, 0), new Vector3(.4f, 40, 34), .1f);
            for (int i = 0; i < 6; i++) k.Box(Palette.Dyed(0x5A8AB0, .3f), new Vector3(-1.3f, -15 + i * 6, (i % 2) * 6 - 3), new Vector3(.2f, .5f, 12), .05f);
            foreach (int bank in new[] { -1, 1 })
                k.Box(p.Concrete, new Vector3(-1.4f, 0, bank * 29.3f), new Vector3(1.2f, 42, 21), .4f);
            foreach (var y in new[] { 14.2f, -.28f, -14.84f })
                k.Box(p.Steel, new Vector3(-1, y - 6, 0), new Vector3(.6f, .6f, 78), .1f);
            k.At(new(-1.6f, 30, 0), () => Parts.NamePlate(k, p, default, "III"), yaw: -90);
            // The reset button's stand.
            k.Box(p.DarkSteel, new Vector3(3.3f, -28, 30), new Vector3(10.6f, 8, 11), .6f);
        });
        foreach (var (name, y, dye) in new[] { ("Red Block", 14.2f, 0xC02418u), ("Green Block", -.28f, 0x2E9A3Au), ("Blue Block", -14.84f, 0x2448C0u) })
            s.Prop(name, group, new(0, y, 29.3f), k => Block(k, p, dye, name[0]));
        s.Prop("Boat", group, new(0, -.28f, -12.7f), k => Boat(k, p));
        foreach (var (name, z, dir) in new[] { ("Boat Left Button", -9f, -1), ("Boat Right Button", 9f, 1) })
            s.Prop(name, group, new(0, -28, z), k => k.At(default, () =>
            {
                k.Box(p.ButtonBody, new Vector3(0, 0, -1.2f), new Vector3(10, 7, 2.4f), .8f);
                k.At(new(0, 0, -2.45f), () => k.Extrude(p.Paint, [new(-2.6f * dir, -2), new(-2.6f * dir, 2), new(2.8f * dir, 0)], .2f, .05f));
            }, yaw: -90));
        s.Prop("Task III Reset Button", group, new(8.59f, -28, 30.5f), k => k.At(default, () =>
        {
            k.Box(Palette.Dyed(0xE8E4DA), new Vector3(0, 0, -1.4f), new Vector3(9, 6, 2.8f), .8f);
            k.At(new(0, 0, -2.85f), () => Lettering.Draw(k, p.Engraved, "R", 2.6f, .15f, spacing: 6));
        }, yaw: -90));
        // The five columns under the river: their tops rise to one line, a bridge from bank to bank.
        foreach (var (c, z, start) in new[] { (1, -24f, -21.98f), (2, -12f, -36.83f), (3, 0f, -36.83f), (4, 12f, -36.83f), (5, 24f, -21.98f) })
            s.Prop($"Rising Column{c}", group, new(1, start, z), k =>
            {
                k.Box(p.Steel, new Vector3(0, -7, 0), new Vector3(4, 14, 10), .6f);
                k.Box(p.Hazard, new Vector3(-2.05f, -1.2f, 0), new Vector3(.2f, 1.6f, 10), .05f);
            });
        s.Prop("Task III Blocker", group, new(-8.93f, -Up, -12.5f), k =>
        {
            // Thin along the wall's normal, so sliding back it clears the cube's whole depth.
            k.Box(p.Steel, default, new Vector3(8, 18, 3), .5f);
            foreach (int side in new[] { -1, 1 }) k.Box(p.Hazard, new Vector3(0, 0, side * 1.6f), new Vector3(6, 14, .3f), .1f);
        });
        var axle = s.Group("Handle Task III Axle", group, new(4, -28, -30), new(0, -90, 0));
        var axis = s.Prop("Handle Task III Axis", axle, default, new(0, 0, 20), k => Parts.Axis(k, p));
        Parts.Grip(s, s.Prop("Handle Task III", axis, default, k => Parts.Wheel(k, p)));
        var lamp = Parts.Lamp(s, group, "Task III Lamp", new(-2, 30, 34), new(1.7f, .8f, .2f));
        lamp.LocalEulerAngles = new(0, -90, 0);
        s.View("Camera Task III", group, new(92, 0, 0), new(0, -4, 0), 50);
        s.View("Camera Task III Axis", group, new(40, -24, -30), new(0, -28, -30), 40);
    }

    /// <summary>A block standing out of the river's face: a bevelled cube in its colour, its initial on the face toward the hall.</summary>
    static void Block(Kit k, Palette p, uint dye, char mark)
    {
        k.Cell = 3;
        k.Box(Palette.Dyed(dye, .35f), new Vector3(2.5f, 0, 0), new Vector3(7, 8, 8), 1);
        k.At(new(6.05f, 0, 0), () => Lettering.Draw(k, p.Paint, mark.ToString(), 3.6f, .1f), yaw: -90);
    }

    /// <summary>The boat: a little steel punt with one seat, seen from the side as it crosses.</summary>
    static void Boat(Kit k, Palette p)
    {
        k.Cell = 3;
        var hull = Palette.Dyed(0xB87A2A, .5f);
        k.At(new(-1, -3, 0), () => k.Extrude(hull, [new(-9, 2), new(9, 2), new(7, -2.5f), new(-7, -2.5f)], 7, .6f), yaw: -90);
        k.Box(p.Paint, new Vector3(2.5f, -.6f, 0), new Vector3(6.6f, .6f, 16), .2f);
        // The single seat: a plank across the middle with one cushion.
        k.Box(Palette.Dyed(0x6A4A2A, .7f), new Vector3(2.5f, 0, 0), new Vector3(6, 1, 3), .3f);
        k.Box(Palette.Dyed(0xA02A20, .8f), new Vector3(2.5f, 1, 0), new Vector3(4, 1, 2.6f), .4f);
    }
}
