using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery.Tests;

/// <summary>The chapter's scene built into a fresh world and woken, as the loader would leave it.</summary>
sealed class Built
{
    public readonly Scene Scene;

    public Built()
    {
        World.Reset();
        Scene = World.Current.Load(new Scene("Chapter 1", 1), s => Chapter1Scene.Build(s, new Progress<float>()));
    }

    public GameObject this[string name] => Scene.All().First(o => o.Name == name);

    /// <summary>Names of the hits along a ray from one point toward another, nearest first.</summary>
    public static List<RaycastHit> Hits(Vector3 from, Vector3 toward) => Physics.RaycastAll(new Ray(from, Vector3.Normalize(toward - from)));

    /// <summary>The nearest hit whose object is not named <paramref name="skip"/>, as the puzzles' "nearest past" asks.</summary>
    public static string? NearestPast(List<RaycastHit> hits, string skip) => hits.FirstOrDefault(h => h.GameObject.Name != skip).GameObject?.Name;

    /// <summary>Camera positions of a viewpoint's orbit: about the point <paramref name="distance"/> ahead, over a grid of pans and tilts.</summary>
    public IEnumerable<Vector3> Orbit(string viewpoint, float distance, float minPan, float maxPan, float minTilt, float maxTilt, float step = 10)
    {
        var camera = this[viewpoint];
        Vector3 eye = camera.Position, forward = camera.Forward, centre = eye + forward * distance;
        var axis = Vector3.Normalize(new Vector3(-forward.Z, 0, forward.X));
        for (float pan = minPan; pan <= maxPan + .01f; pan += step)
            for (float tilt = minTilt; tilt <= maxTilt + .01f; tilt += step)
            {
                var tilted = Vector3.Transform(eye - centre, Quaternion.CreateFromAxisAngle(axis, tilt * MathF.PI / 180));
                yield return centre + Vector3.Transform(tilted, Quaternion.CreateFromAxisAngle(Vector3.UnitY, pan * MathF.PI / 180));
            }
    }

    /// <summary>World corners of every drawn triangle of the scene's active objects.</summary>
    public IEnumerable<(GameObject Owner, Vector3 A, Vector3 B, Vector3 C)> Triangles()
    {
        foreach (var o in Scene.All().Where(o => o.ActiveInHierarchy && o.Mesh != null))
        {
            var m = o.WorldMatrix;
            foreach (var b in o.Mesh!.Batches)
                for (int i = 0; i + 2 < b.Indices.Count; i += 3)
                    yield return (o, Vector3.Transform(b.Vertices[b.Indices[i]].Position, m), Vector3.Transform(b.Vertices[b.Indices[i + 1]].Position, m), Vector3.Transform(b.Vertices[b.Indices[i + 2]].Position, m));
        }
    }
}
