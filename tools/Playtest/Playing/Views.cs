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
    static readonly Vector2[] Shapes = [new(1680, 720), new(960, 720)];

    /// <summary>One thing wrong with a row, of a kind ("camera", "inside", "through", "near", "out", "back"), with how many rays show it.</summary>
    public sealed record Finding(string Row, string Kind, int Count, string Text);

    public static (int Rows, int Poses, List<Finding> Found) Check(Action<string>? picture = null)
    {
        var found = new List<Finding>();
        var rows = LevelSettings.cameras ?? [];
        if (rows.Length == 0) found.Add(new("", "camera", 1, "the chapter has no viewpoint rows"));
        var main = MoveCamera.MainCamera() ?? throw new Stuck("no main camera");
        var o = main.GameObject;
        var (keepAt, keepTurn, keepFov) = (o.Position, Pose.WorldRotation(o), main.FieldOfView);
        var world = new Geometry();
        int poses = 0, front = 0, back = 0;
        try
        {
            foreach (var row in rows)
            {
                var stored = MoveCamera.cameras.Where(c => c.name == row.name).ToList();
                if (stored.Count == 0)
                {
                    found.Add(new(row.name, "camera", 1, $"row \"{row.name}\" has no camera"));
                    continue;
                }
                var cam = stored[0];
                main.FieldOfView = cam.fieldOfView;
                var inside = new SortedSet<string>();
                var cut = new SortedDictionary<string, string>();
                var backs = new SortedDictionary<string, int>();
                int open = 0, seen = 0, cast = 0;
                string firstOpen = "", firstBack = "";
                foreach (var (pan, tilt) in Angles(row))
                {
                    Place(main, cam, row, pan, tilt);
                    poses++;
                    var at = o.Position;
                    string pose = $"pan {pan:F0}, tilt {tilt:F0}";
                    foreach (var box in world.InsideOf(at)) inside.Add(box);
                    foreach (var shape in Shapes)
                    {
                        float aspect = shape.X / shape.Y, tan = MathF.Tan(main.ShownFieldOfView(aspect) * MathF.PI / 360);
                        if (world.NearCut(at, o.Rotation, main.Near, tan, aspect) is { } name) cut.TryAdd(name, $"{pose} at {shape.X:F0}x{shape.Y:F0}");
                        for (int y = 0; y < 9; y++)
                            for (int x = 0; x < 16; x++)
                            {
                                var pixel = new Vector2((x + 0.5f) / 16 * shape.X, (y + 0.5f) / 9 * shape.Y);
                                string where = $"{pose}, towards <{pixel.X:F0}, {pixel.Y:F0}> of {shape.X:F0}x{shape.Y:F0}";
                                cast++;
                                var hit = Look(world, main, pixel, shape);
                                if (hit is { Front: true }) { front++; continue; }
                                if (hit is { } h)
                                {
                                    back++;
                                    seen++;
                                    backs[h.Name] = backs.GetValueOrDefault(h.Name) + 1;
                                    if (firstBack != "") continue;
                                    firstBack = $"{where}, meeting the back at <{h.Local.X:F1}, {h.Local.Y:F1}, {h.Local.Z:F1}> in its frame";
                                    picture?.Invoke($"{row.name} pan {pan:F0} tilt {tilt:F0} back");
                                    continue;
                                }
                                if (open++ > 0) continue;
                                firstOpen = where;
                                picture?.Invoke($"{row.name} pan {pan:F0} tilt {tilt:F0}");
                            }
                    }
                }
                foreach (var box in inside) found.Add(new(row.name, "inside", 1, $"\"{row.name}\" stands inside the volume of \"{box}\" within its orbit"));
                if (Through(world, main, cam, row) is { } wall) found.Add(new(row.name, "through", 1, $"\"{row.name}\" swings through \"{wall.Name}\" {wall.Where}"));
                foreach (var (name, where) in cut) found.Add(new(row.name, "near", 1, $"\"{row.name}\": the near plane ({main.Near}) cuts \"{name}\", first at {where}"));
                if (open > 0) found.Add(new(row.name, "out", open, $"\"{row.name}\" sees out of the world: {open} of {cast} rays meet nothing, first at {firstOpen}"));
                if (seen > 0)
                    found.Add(new(row.name, "back", seen, $"\"{row.name}\" sees through the back of "
                        + string.Join(", ", backs.OrderByDescending(b => b.Value).Select(b => $"\"{b.Key}\" ({b.Value})")) + $": {seen} of {cast} rays, first at {firstBack}"));
            }
        }
        finally
        {
            o.Position = keepAt;
            Pose.SetWorldRotation(o, keepTurn);
            main.FieldOfView = keepFov;
        }
        Console.WriteLine($"  looked from {poses} poses of {rows.Length} rows over {world.Triangles} triangles; {front} rays met a face, {back} a back");
        return (rows.Length, poses, found);
    }

    /// <summary>For each row, what the tap a player makes at the middle of its first view would meet.</summary>
    public static IEnumerable<(string Row, string Thing)> LooksAt()
    {
        var rays = new Rays();
        foreach (var cam in MoveCamera.cameras)
        {
            var hit = rays.Nearest(new Ray(cam.position, Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, cam.rotation))));
            yield return (cam.name, hit is { } h ? (h.Collider.Owner ?? h.GameObject).Name : "nothing");
        }
    }

    /// <summary>What the ray through a pixel meets first; a miss counts only if rays a third of a pixel about it miss too.</summary>
    static Geometry.Hit? Look(Geometry world, Camera main, Vector2 pixel, Vector2 shape)
    {
        if (world.Nearest(main.ScreenRay(pixel, shape), main.Far) is { } hit) return hit;
        foreach (var d in (Vector2[])[new(0.3f, 0), new(-0.3f, 0), new(0, 0.3f), new(0, -0.3f)])
            if (world.Nearest(main.ScreenRay(pixel + d, shape), main.Far) is { } near) return near;
        return null;
    }

    /// <summary>
    /// The first face the camera passes through as a drag swings it from its start to the ends of its pan at each
    /// tilt: a wall behind the thing it circles, or a prop in the way. Every pose on either side may be clear while
    /// the camera has gone through the wall and looks back at the room from behind it.
    /// </summary>
    static (string Name, string Where)? Through(Geometry world, Camera main, MoveCamera.StoredCamera cam, CameraSettings row)
    {
        if (!row.orbit || row.orbitDistance <= 0) return null;
        const float Step = 5;
        var o = main.GameObject;
        bool free = row.minPan == 0 && row.maxPan == 0;
        float[] tilts = row.minTilt == 0 && row.maxTilt == 0 ? Spread(-80, 80, 5) : Spread(row.minTilt, row.maxTilt, 3);
        Vector3 At(float pan, float tilt)
        {
            Place(main, cam, row, pan, tilt);
            return o.Position;
        }
        (string, string)? Sweep(float fromPan, float fromTilt, float toPan, float toTilt)
        {
            int n = Math.Max(1, (int)MathF.Ceiling(MathF.Max(MathF.Abs(toPan - fromPan), MathF.Abs(toTilt - fromTilt)) / Step));
            var last = At(fromPan, fromTilt);
            for (int i = 1; i <= n; i++)
            {
                float pan = fromPan + (toPan - fromPan) * i / n, tilt = fromTilt + (toTilt - fromTilt) * i / n;
                var next = At(pan, tilt);
                var d = next - last;
                if (d.Length() > 1e-3f && world.Nearest(new Ray(last, Vector3.Normalize(d)), d.Length()) is { } hit)
                    return (hit.Name, $"between pan {pan - (toPan - fromPan) / n:F0}, tilt {tilt - (toTilt - fromTilt) / n:F0} and pan {pan:F0}, tilt {tilt:F0}");
                last = next;
            }
            return null;
        }
        foreach (var tilt in tilts)
        {
            if (Sweep(0, 0, 0, tilt) is { } up) return up;
            foreach (var end in free ? (float[])[-180, 180] : [row.minPan, row.maxPan])
                if (Sweep(0, tilt, end, tilt) is { } side) return side;
        }
        return null;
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
