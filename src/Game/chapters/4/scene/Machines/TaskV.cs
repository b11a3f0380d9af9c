using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// Task V, the LED labyrinth, in the south wall east of the columns: a field of five by five lit push tiles on the
/// cube's line. A pressed tile sinks into the wall behind the cube's way, so the cube can roll over the pressed path
/// from its entry on the right to the exit on the left.
/// </summary>
static class TaskV
{
    const float At = 132, RowZ = 8.1f, Pitch = 15.1f;

    public static void Build(Stage s)
    {
        var hall = Hall.Frame(s);
        var p = s.P;
        var group = s.Group("Task V Group", hall, new(At, Hall.CubeY, Hall.LineS));
        s.Prop("Task V Housing", group, default, k => k.At(default, () =>
        {
            k.Cell = 14;
            // A deep frame round the field, open in the middle, with the field's back plate at the wall.
            float half = Pitch * 2.5f + 3;
            k.Box(p.EnamelDark, new Vector3(0, 0, Parts.Back - 1), new Vector3(half * 2, half * 2, 2), .4f);
            foreach (int side in new[] { -1, 1 })
            {
                // The sides leave the cube's line open, so it is seen waiting at the entry and leaving by the exit.
                foreach (int end in new[] { -1, 1 })
                    k.Box(p.Enamel, new Vector3(side * (half + 5), end * (half + 19) / 2, 2), new Vector3(10, half + 1, 32), 1.4f);
                k.Box(p.Enamel, new Vector3(0, side * (half + 5), 2), new Vector3(half * 2 + 20, 10, 32), 1.4f);
            }
            // Entry on the right and exit on the left, cut through the frame on the cube's line, with arrows.
            k.At(new(half + 5, 12, -14.2f), () => k.Extrude(p.Hazard, [new(4, -1.5f), new(-1, -1.5f), new(-1, -3.5f), new(-4.5f, 0), new(-1, 3.5f), new(-1, 1.5f), new(4, 1.5f)], .2f, .05f));
            Parts.NamePlate(k, p, new(0, half + 5, -14.3f), "V");
        }, yaw: 180), collide: true);
        for (int i = 1; i <= 5; i++)
        {
            var row = s.Group($"Labirinth Row{i}", group, new(0, Pitch * (2 - (i - 1)), RowZ));
            for (int j = 1; j <= 5; j++)
                s.Prop($"Cube{j}", row, new(101.76f + Pitch * (4 - (j - 1)) - At, 0, -2.8f), k => Tile(k, p));
        }
        Parts.Lamp(s, group, "Task V Lamp", new(-30, Pitch * 2.5f + 5, 14.5f), new(1.7f, .8f, .2f)).LocalEulerAngles = new(0, 180, 0);
        s.View("Camera Task V", group, new(0, 4, 118), new(0, 0, 0), 50);
    }

    /// <summary>A push tile: a frosted lens on a steel block that reaches back into the wall, its front at the frame's origin facing +z.</summary>
    static void Tile(Kit k, Palette p)
    {
        k.Cell = 4;
        k.At(default, () =>
        {
            // Unlit until pressed: the rules light a pressed lens green or red.
            k.Box(Palette.Signal(new(.2f, 1.6f, .4f)) with { Color = new(.55f, .58f, .56f), Roughness = .25f, EmissionOn = false }, new Vector3(0, 0, .8f), new Vector3(13.4f, 13.4f, 1.6f), .8f);
            k.Box(p.DarkSteel, new Vector3(0, 0, 7), new Vector3(12.6f, 12.6f, 11), .5f);
        }, yaw: 180);
    }
}
