using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>The pieces the tasks share: machined panels, button collars, mounts whose +Y faces the player, rusty bolts.</summary>
static partial class Monolith
{
    /// <summary>A mount on a face frame whose +Y looks out at the player and +Z points up: the frame of a part that turns toward the player.</summary>
    static GameObject Mount(Stage s, string name, GameObject face, Vector3 at) => s.Group(name, face, at, new(-90, 0, 0));

    /// <summary>Builds facing the player in a mount's frame (+Y out, +Z up): the kit's own way, -Z toward the viewer.</summary>
    static void Out(Kit k, Action build) => k.At(default, build, pitch: 90);

    /// <summary>Builds facing the player in a frame whose +Z looks out at the player (turned half round from the face frame).</summary>
    static void Back(Kit k, Action build) => k.At(default, build, yaw: 180);

    /// <summary>
    /// A machined panel standing <paramref name="depth"/> proud of the face, centred at (x, y), its edges chamfered
    /// and a milled groove round it, with a rusty bolt at each corner.
    /// </summary>
    static void Panel(Kit k, Palette p, Vector2 centre, Vector2 size, float depth, float back = 0, Material? face = null, bool bolts = true)
    {
        float front = back - depth;
        k.Box(face ?? p.Core, new Vector3(centre.X, centre.Y, back - depth / 2), new Vector3(size.X, size.Y, depth), Math.Min(1.2f, depth * .4f));
        // A groove milled round the panel a little in from its edge.
        k.Box(p.Ink, new Vector3(centre.X, centre.Y, front - .02f), new Vector3(size.X - 5, size.Y - 5, .1f), .02f, Faces.Back);
        k.Box(face ?? p.Core, new Vector3(centre.X, centre.Y, front - .06f), new Vector3(size.X - 6.2f, size.Y - 6.2f, .12f), .04f, Faces.Back);
        if (!bolts) return;
        foreach (var (sx, sy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            Bolt(k, p, new Vector3(centre.X + sx * (size.X / 2 - 4), centre.Y + sy * (size.Y / 2 - 4), front));
    }

    /// <summary>A hex bolt head gone to rust, its face toward -Z at <paramref name="at"/>.</summary>
    static void Bolt(Kit k, Palette p, Vector3 at, float radius = 1.5f, Material? metal = null) =>
        k.At(at, () => k.Lathe(metal ?? p.Rust, [radius * 1.25f, 0, radius * 1.25f, .4f, radius, .5f, radius, 1.4f, radius * .8f, 1.7f, 0, 1.75f], 6), pitch: -90);

    /// <summary>A round steel collar for a push button, facing -Z, with its rim at z 0.</summary>
    static void Collar(Kit k, Palette p, Vector3 at, float radius, float height = 2.5f) =>
        k.At(at, () => k.Lathe(p.Bezel, [radius + 2.5f, 0, radius + 2.5f, height * .6f, radius + 1.8f, height, radius + .4f, height, radius + .4f, 0], 24), pitch: -90);

    /// <summary>A red push button's cap: a short plunger ending in a domed lens, along -Z from the frame's origin.</summary>
    static void Cap(Kit k, Palette p, float radius, float length, Material? lens = null) =>
        k.At(default, () => k.Lathe(lens ?? p.RedButton, [radius * .8f, 0, radius * .8f, length - 1.5f, radius, length - 1.4f, radius, length - .5f, radius * .7f, length, 0, length + .3f], 20), pitch: -90);

    /// <summary>A cable lying on the faces from one point to another through the given bends, held by clips.</summary>
    static void Lead(Kit k, Material m, params Vector3[] path)
    {
        k.Tube(m, .6f, path, 8);
        for (int i = 0; i + 1 < path.Length; i++)
        {
            var mid = (path[i] + path[i + 1]) / 2;
            k.Box(m, mid, new Vector3(1.8f), .3f);
        }
    }
}
