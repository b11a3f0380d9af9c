using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Four.Scenery.Parts;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// Task I, under the inlet's shaft on the north wall: where the cube lands, a gate holds it back until three number
/// discs read the code; the wind-handle axis sits below the lock, and the key holder with its three cats hangs beside it.
/// </summary>
static class TaskI
{
    public static void Build(Stage s)
    {
        var hall = Hall.Frame(s);
        var p = s.P;
        var task = OnWall(s, hall, "Task I Group", Side.North, 0);
        s.Prop("Task I Housing", task, default, k =>
        {
            Housing(k, p, new(-44, -40), new(44, 52), 10);
            NamePlate(k, p, new(-30, 44, -10.6f), "I");
            // Arrows along the slot: the cube comes down the shaft and leaves to the west.
            k.At(new(-32, 16, -10.9f), () => k.Extrude(p.Hazard, [new(4, -2), new(-2, -2), new(-2, -4), new(-6, 0), new(-2, 4), new(-2, 2), new(4, 2)], .2f, .05f));
        });
        s.Volume(task, new(0, 6, -6), new(90, 94, 12));
        Lock(s, task);
        var axis = s.Prop("Task I Axis", task, new(0, -26, -10.4f), k => Axis(k, p));
        Grip(s, s.Prop("Task I Wind Handle", task, new(0, -26, -10.4f), new(0, 0, 40), k => Wheel(k, p)));
        _ = axis;
        // The gate west of the cube: it rises out of the slot when the handle turns.
        Runner(s, task, "Task I Blocker", new(-11, 0, 0), new(-90, 0, 0), new(0, 0, 17.02f), default, k => Gate(k, p));
        Lamp(s, task, "Task I Lamp", new(30, 44, -10.5f), new(1.7f, .8f, .2f));
        Clues.KeyHolder(s, task, new(-72, 32, 15.6f));
        s.View("Camera Task I", task, new(0, 8, -86), new(0, 4, 0), 60);
        s.View("Camera Task I Disc Lock", task, new(0, 24, -80), new(0, 22, 0), 40);
        // Back far enough for the whole wheel, with the slot of the gate it lifts above it.
        s.View("Camera Task I Axis", task, new(-3, -21, -66), new(-3, -22, 0), 40);
        s.View("Camera Task I Hint", task, new(-72, 34, -36), new(-72, 32, 15), 45);
    }

    /// <summary>A gate plate in the slot, striped, sliding up along the frame's z.</summary>
    public static void Gate(Kit k, Palette p)
    {
        // Modelled in the runner's frame: its z runs up, so the plate's height lies along z. It hangs over the upper
        // part of the slot, low enough to stop the cube and short enough to clear it when raised.
        k.Box(p.Steel, new Vector3(0, 0, 2.5f), new Vector3(3, 18, 11), .5f);
        foreach (int side in new[] { -1, 1 }) k.Box(p.Hazard, new Vector3(side * 1.6f, 0, 2.5f), new Vector3(.3f, 14, 8), .1f);
    }

    /// <summary>The disc lock: three number discs, each with an up and a down button, in a steel frame over the slot.</summary>
    static void Lock(Stage s, GameObject task)
    {
        var p = s.P;
        var lockPanel = s.Prop("Disc Lock", task, new(0, 22, -10.4f), k =>
        {
            k.Box(p.Bezel, new Vector3(0, 0, -.8f), new Vector3(78, 26, 1.6f), .6f);
            k.Box(p.EnamelDark, new Vector3(0, 0, -1.7f), new Vector3(74, 22, .3f), .1f);
            // A red index over each disc, pointing down at the digit that counts.
            foreach (var x in new[] { -24f, 0, 24 })
                k.At(new(x, 8.6f, -2.2f), () => k.Extrude(p.Hazard with { Color = new(.8f, .1f, .08f) }, [new(-1.4f, 1), new(1.4f, 1), new(0, -1.2f)], .3f, .05f));
        });
        foreach (var (d, x) in new[] { (1, -24f), (2, 0f), (3, 24f) })
        {
            s.Prop($"Disc{d} Body", lockPanel, new(x, 0, -2), new(0, 0, 18), k => Disc(k, p));
            foreach (var (dir, y) in new[] { ("Up", 10.5f), ("Down", -10.5f) })
                Runner(s, lockPanel, $"Disc{d} {dir} Button", new(x + 12, y * .4f, -2.4f), new(0, -90, 0), new(-5.57f, 0, 0), default,
                    k => k.At(default, () => Arrow(k, p, up: dir == "Up"), yaw: 90));
        }
    }

    /// <summary>A number disc facing -Z: ten digits round its face, digit n placed so that it comes to the top at the angle the rules give it.</summary>
    static void Disc(Kit k, Palette p)
    {
        k.Cell = 2;
        k.Extrude(p.Paint, Outlines.Circle(7f, 40), 1.2f, .4f);
        k.At(new(0, 0, -1.25f), () => k.Extrude(p.Bezel, Outlines.Circle(1.4f, 16), .4f, .1f));
        for (int n = 0; n < 10; n++)
            k.At(new(0, 0, -1.25f), () => k.At(new(0, 4.8f, 0), () => Lettering.Draw(k, p.Engraved, n.ToString(), 2.3f, .15f, spacing: 7)), roll: 36 * n - 18);
    }

    /// <summary>A small square push button with an arrow up or down, facing -Z.</summary>
    static void Arrow(Kit k, Palette p, bool up)
    {
        k.Box(p.ButtonBody, new Vector3(0, 0, -1), new Vector3(5.4f, 5.4f, 2), .6f);
        float sy = up ? 1 : -1;
        k.At(new(0, 0, -2.05f), () => k.Extrude(p.Paint, [new(-1.6f, -1 * sy), new(1.6f, -1 * sy), new(0, 1.4f * sy)], .2f, .05f));
    }
}
