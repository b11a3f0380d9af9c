using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;

namespace Brennix.Art.Modelling;

/// <summary>
/// Builds one object's mesh in its own frame. Left-handed, +Y up, +Z forward, centimetres;
/// a prop's front faces -Z and front faces wind clockwise. Large faces are cut into cells
/// so the vertices can carry baked light and grime. Every shape also leaves coarse caster
/// triangles in its batch, for shadows and picking.
/// <code>
/// var kit = new Kit { Placement = Matrix4x4.CreateTranslation(52, 0, 172), Cell = 6 };
/// kit.Box(walnut, 0, 20, 0, 40, 40, 24, bevel: 1);
/// kit.Box(walnut, 0, 20, -12.6f, 36, 36, 1.6f, bevel: .5f, Faces.Back);
/// kit.Sweep(walnut, Profiles.DrawerBead, Kit.Rectangle(0, 20, 30, 30), closed: true);
/// kit.Hinge(brass, new(-18.5f, 8, -13.4f));
/// kit.Handle(brass, new(14, 20, -14.4f), width: 10);
/// kit.At(new(0, 34, -14.6f), () => kit.Sheet(plate, 12, 3));
/// </code>
/// </summary>
public sealed partial class Kit(Mesh mesh)
{
    public Kit() : this(new Mesh()) { }

    public readonly Mesh Mesh = mesh;
    /// <summary>Where the mesh sits in the room, so damp rises from the real floor. Only weathering reads it.</summary>
    public Matrix4x4 Placement = Matrix4x4.Identity;
    /// <summary>The current local frame, relative to the mesh's own.</summary>
    public Matrix4x4 Frame = Matrix4x4.Identity;
    /// <summary>Multiplies the material's colour, per vertex.</summary>
    public Vector3 Tint = Vector3.One;
    /// <summary>The largest side of a cell on big faces.</summary>
    public float Cell = 14;
    /// <summary>The room's ceiling height, where damp spreads from above.</summary>
    public float Ceiling = 255;
    public Random Random = new(7);
    /// <summary>Hand-placed damp patches in room space. Share one list across a room's kits.</summary>
    public List<Damp> Leaks = [];

    public float Range(float from, float to) => from + (to - from) * Random.NextSingle();

    /// <summary>
    /// Dice of a thing's own, the same in every run: the string's own hash changes from one start of the game to the
    /// next, so a rusty safe would rust anew each time.
    /// </summary>
    public static Random SeededBy(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name) hash = (hash ^ c) * 16777619;
        return new Random((int)(hash & 0x7FFFFFFF));
    }

    /// <summary>A random warm-to-cool tint of the given brightness range, so repeated parts differ.</summary>
    public void Vary(float from, float to) => Tint = new Vector3(1, Range(.93f, 1), Range(.86f, 1)) * Range(from, to);

    /// <summary>Builds in a nested frame; frame, tint and cell come back afterwards. Angles are in degrees.</summary>
    public void At(Vector3 origin, Action build, float yaw = 0, float pitch = 0, float roll = 0)
    {
        var saved = (Frame, Tint, Cell);
        Frame = Matrix4x4.CreateFromYawPitchRoll(yaw * PI / 180, pitch * PI / 180, roll * PI / 180) * Matrix4x4.CreateTranslation(origin) * Frame;
        build();
        (Frame, Tint, Cell) = saved;
    }

    /// <summary>Builds with another tint, then restores it.</summary>
    public void Tinted(Vector3 tint, Action build)
    {
        var saved = Tint;
        Tint = tint;
        build();
        Tint = saved;
    }

    /// <summary>Adds a damp patch: a stain that spreads over <paramref name="reach"/> (radii) around a point of the room.</summary>
    public void Stain(Vector3 at, Vector3 reach, float strength) => Leaks.Add(new(at, reach, strength));

    /// <summary>Degrees to a point on a circle in the local XY plane, from +X toward +Y.</summary>
    public static Vector2[] Arc(float x, float y, float radius, float fromDegrees, float toDegrees, int steps = 6) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => float.Lerp(fromDegrees, toDegrees, i / (float)steps) * PI / 180).Select(a => new Vector2(x + radius * Cos(a), y + radius * Sin(a)))];

    /// <summary>A rectangle's corners around a centre, clockwise as seen from the front (-Z).</summary>
    public static Vector2[] Rectangle(float x, float y, float width, float height) =>
        [new(x - width / 2, y - height / 2), new(x - width / 2, y + height / 2), new(x + width / 2, y + height / 2), new(x + width / 2, y - height / 2)];
}

/// <summary>A damp patch: centre and radii in room space, and how strong the stain is.</summary>
public readonly record struct Damp(Vector3 At, Vector3 Reach, float Strength);
