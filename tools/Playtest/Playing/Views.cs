using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Game;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Playing;

/// <summary>
/// The chapter's viewpoints as the camera can stand at them: each row's camera, and for a row that orbits, poses
/// across its pan and tilt limits, built as the orbit builds them. The camera is posed directly: this is an
/// inspector, not a player, and puts the camera back where it was.
/// </summary>
static class Views
{
    const float Clearance = 3;
    static readonly Vector2[] Shapes = [new(1680, 720), new(960, 720)];

    public static (int Rows, int Poses) Check(List<string> problems, Action<string>? picture = null)
    {
        var rows = LevelSettings.cameras ?? [];
        if (rows.Length == 0) problems.Add("the chapter has no viewpoint rows");
        var main = MoveCamera.MainCamera() ?? throw new Stuck("no main camera");
        var o = main.GameObject;
        var (keepAt, keepTurn, keepFov) = (o.Position, Pose.WorldRotation(o), main.FieldOfView);
        var world = new Geometry();
        int poses = 0;
        try
        {
            foreach (var row in rows)
            {
                var stored = MoveCamera.cameras.Where(c => c.name == row.name).ToList();
                if (stored.Count == 0)
                {
                    problems.Add($"row \"{row.name}\" has no camera");
                    continue;
                }
                var cam = stored[0];
                main.FieldOfView = cam.fieldOfView;
                var faults = new SortedSet<string>();
                (string Name, float Distance)? closest = null;
                int open = 0, cast = 0;
                string firstOpen = "";
                foreach (var (pan, tilt) in Angles(row))
                {
                    Place(main, cam, row, pan, tilt);
                    poses++;
                    var at = o.Position;
                    foreach (var box in world.InsideOf(at)) faults.Add($"stands inside the volume of \"{box}\"");
                    if (world.Near(at, Clearance) is { } near && (closest == null || near.Distance < closest.Value.Distance)) closest = near;
                    foreach (var shape in Shapes)
                        for (int y = 0; y < 9; y++)
                            for (int x = 0; x < 16; x++)
                            {
                                var pixel = new Vector2((x + 0.5f) / 16 * shape.X, (y + 0.5f) / 9 * shape.Y);
                                cast++;
                                if (Meets(world, main, pixel, shape)) continue;
                                if (open++ > 0) continue;
                                firstOpen = $"pan {pan:F0}, tilt {tilt:F0}, towards <{pixel.X:F0}, {pixel.Y:F0}> of {shape.X:F0}x{shape.Y:F0}";
                                picture?.Invoke($"{row.name} pan {pan:F0} tilt {tilt:F0}");
                            }
                }
                foreach (var f in faults) problems.Add($"\"{row.name}\" {f} within its orbit");
                if (closest is { } c) problems.Add($"\"{row.name}\" comes within {c.Distance:F1} of \"{c.Name}\" within its orbit (the near plane is {main.Near})");
                if (open > 0) problems.Add($"\"{row.name}\" sees out of the world: {open} of {cast} rays meet nothing, first at {firstOpen}");
            }
        }
        finally
        {
            o.Position = keepAt;
            Pose.SetWorldRotation(o, keepTurn);
            main.FieldOfView = keepFov;
        }
        Console.WriteLine($"  looked from {poses} poses of {rows.Length} rows over {world.Triangles} triangles");
        return (rows.Length, poses);
    }

    /// <summary>Whether the ray through a pixel meets anything; a miss counts only if rays a third of a pixel about it miss too.</summary>
    static bool Meets(Geometry world, Camera main, Vector2 pixel, Vector2 shape)
    {
        if (world.Meets(main.ScreenRay(pixel, shape), main.Far)) return true;
        foreach (var d in (Vector2[])[new(0.3f, 0), new(-0.3f, 0), new(0, 0.3f), new(0, -0.3f)])
            if (world.Meets(main.ScreenRay(pixel + d, shape), main.Far)) return true;
        return false;
    }

    /// <summary>Pan and tilt samples across a row's limits; limits of 0 and 0 leave that way free.</summary>
    static IEnumerable<(float Pan, float Tilt)> Angles(CameraSettings row)
    {
        if (!row.orbit)
        {
            yield return (0, 0);
            yield break;
        }
        float[] pans = row.minPan == 0 && row.maxPan == 0 ? [.. Enumerable.Range(0, 12).Select(i => i * 30f - 180)] : Spread(row.minPan, row.maxPan, 5);
        float[] tilts = row.minTilt == 0 && row.maxTilt == 0 ? Spread(-80, 80, 5) : Spread(row.minTilt, row.maxTilt, 3);
        foreach (var pan in pans)
            foreach (var tilt in tilts) yield return (pan, tilt);
    }

    static float[] Spread(float from, float to, int n) => [.. Enumerable.Range(0, n).Select(i => from + (to - from) * i / (n - 1))];

    /// <summary>The camera at a row's viewpoint, swung about the orbit's centre as a drag would swing it.</summary>
    static void Place(Camera main, MoveCamera.StoredCamera cam, CameraSettings row, float pan, float tilt)
    {
        var o = main.GameObject;
        o.Position = cam.position;
        Pose.SetWorldRotation(o, cam.rotation);
        if (!row.orbit) return;
        var centre = cam.position + row.orbitDistance * Pose.Forward(o);
        Pose.LookAt(o, centre);
        var start = Pose.WorldRotation(o);
        var f = Pose.Forward(o);
        var across = new Vector3(-f.Z, 0, f.X);
        if (across.LengthSquared() < 1e-8f) across = Vector3.Transform(Vector3.UnitX, start);
        Pose.RotateAround(o, centre, across, tilt);
        Pose.RotateAround(o, centre, Vector3.UnitY, pan);
        Pose.LookAt(o, centre);
    }
}
