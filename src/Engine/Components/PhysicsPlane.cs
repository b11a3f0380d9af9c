using System.Numerics;
using Brennix.Engine.SceneGraph;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;
using AVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Brennix.Engine.Components;

/// <summary>
/// A group of rigid bodies that move in one plane: this object's X and Y, with gravity along its −Y. Bodies are
/// the <see cref="Rigidbody"/> components below it; they meet one another and nothing outside the plane.
/// </summary>
public sealed class PhysicsPlane : Component
{
    /// <summary>Units a second squared: our units are centimetres.</summary>
    public float Gravity = 981;
    /// <summary>
    /// Units to one length of the solver. Its tolerances suit things of about a length, so our small things are
    /// simulated ten times their size, with gravity to match: they fall as they should and rest without a gap.
    /// </summary>
    public float UnitsPerMetre = 10;
    AWorld? world;
    readonly List<Rigidbody> bodies = [];

    /// <summary>Raised after every fixed step, when the bodies' objects have been posed.</summary>
    public event Action? Stepped;

    internal AWorld Solver => world ??= new AWorld(new AVector(0, -Gravity / UnitsPerMetre));

    protected internal override void OnEnable() => Simulation.Add(this);

    protected internal override void OnDisable() => Simulation.Remove(this);

    internal void Step(float seconds)
    {
        bodies.RemoveAll(b => !b.IsActiveAndEnabled || !b.GameObject.IsUnder(GameObject));
        foreach (var o in GameObject.Subtree())
            if (o.ActiveInHierarchy)
                foreach (var b in o.GetAll<Rigidbody>())
                    if (b.Enabled && !bodies.Contains(b)) bodies.Add(b);
        foreach (var b in bodies.ToArray()) b.BeforeStep(this, seconds);
        Solver.Step(seconds);
        foreach (var b in bodies) b.AfterStep(this);
        Stepped?.Invoke();
    }

    /// <summary>
    /// Starts the solver afresh: every body is made again at the next step where its object stands, at rest and in
    /// the order of the tree. Nothing of earlier falls (contacts, sleep, the solver's own bookkeeping) carries over,
    /// so the same poses always give the same fall.
    /// </summary>
    public void Restart()
    {
        foreach (var b in bodies.ToArray()) b.Unmake();
        bodies.Clear();
        world = null;
    }

    internal void Forget(Rigidbody body) => bodies.Remove(body);

    /// <summary>A world point in the plane's frame, in solver metres, and its depth across the plane in units.</summary>
    internal (AVector At, float Depth) ToPlane(Vector3 world)
    {
        var p = GameObject.InverseTransformPoint(world);
        return (new AVector(p.X / UnitsPerMetre, p.Y / UnitsPerMetre), p.Z);
    }

    internal Vector3 FromPlane(AVector at, float depth) =>
        GameObject.TransformPoint(new Vector3(at.X * UnitsPerMetre, at.Y * UnitsPerMetre, depth));
}
