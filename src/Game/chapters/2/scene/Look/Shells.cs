using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

/// <summary>The parts every room of the floor is made of: slabs underfoot and overhead, and walls with a dado.</summary>
static class Shells
{
    /// <summary>A floor slab 12 thick whose top is at <paramref name="y"/>, over the rectangle from <paramref name="min"/> to <paramref name="max"/> (x, z).</summary>
    public static GameObject Floor(Stage s, string name, GameObject room, Material m, Vector2 min, Vector2 max, float y = 0, float cell = 30)
    {
        var c = (min + max) / 2;
        var size = max - min;
        return s.Prop(name, room, new(c.X, y, c.Y), new(90, 0, 0), k => { k.Cell = cell; k.Wall(m, -size / 2, size / 2, 12, Faces.Back); });
    }

    /// <summary>A ceiling slab whose underside is at <paramref name="y"/>.</summary>
    public static GameObject Ceiling(Stage s, string name, GameObject room, Material m, Vector2 min, Vector2 max, float y, float cell = 30)
    {
        var c = (min + max) / 2;
        var size = max - min;
        return s.Prop(name, room, new(c.X, y, c.Y), new(-90, 0, 0), k => { k.Cell = cell; k.Wall(m, -size / 2, size / 2, 15, Faces.Back); });
    }

    /// <summary>
    /// A wall facing -Z in the kit's frame, <paramref name="length"/> long and 20 thick: <paramref name="lower"/> up to the dado,
    /// <paramref name="upper"/> above, a rubber skirting and a cap rail, openings (x0, y0, x1, y1) right through.
    /// The wall's far face shows <paramref name="back"/> when the room behind it sees it.
    /// </summary>
    public static void Side(Kit k, Material lower, Material upper, Material cap, Material skirting, float length, float height, float dado, Material? back, params Vector4[] holes)
    {
        float half = length / 2 + 20;
        var hidden = Faces.Left | Faces.Right | (back == null ? Faces.Back : Faces.None);
        k.Cell = 20;
        k.Wall(upper, new(-half, dado), new(half, height + 5), 20, hidden | Faces.Top | Faces.Bottom, holes, back: back);
        k.Cell = 15;
        // A doorway's reveal below the dado is painted like the wall above: tiles laid across the wall's depth smear.
        k.Wall(lower, new(-half, -3), new(half, dado), 20, hidden | Faces.Bottom | Faces.Top, holes, sides: upper, back: back);
        foreach (var (from, to) in Runs(half, holes))
        {
            k.Sweep(skirting, [12, 0, 12, 1, 11.4f, 1.4f, 0, 1.4f], [new(from, 0), new(to, 0)]);
            k.Sweep(cap, [2.5f, 0, 2.5f, 1.2f, 1.2f, 1.8f, -1.2f, 1.8f, -2.5f, 1.2f, -2.5f, 0], [new(from, dado), new(to, dado)]);
        }
    }

    /// <summary>The stretches of a wall between its door openings (those that reach the floor).</summary>
    public static IEnumerable<(float From, float To)> Runs(float half, Vector4[] holes)
    {
        float at = -half;
        foreach (var door in holes.Where(h => h.Y < 1).OrderBy(h => h.X))
        {
            yield return (at, door.X);
            at = door.Z;
        }
        yield return (at, half);
    }
}
