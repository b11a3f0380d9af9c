using System.Numerics;
using Brennix.Engine.SceneGraph;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Brennix.Engine.Components;

/// <summary>What a body may not do, in its plane.</summary>
[Flags]
public enum RigidbodyConstraints { None = 0, FreezePositionX = 1, FreezePositionY = 2, FreezeRotation = 4, FreezePosition = 3, FreezeAll = 7 }

/// <summary>
/// A solid box that falls, tips and is pushed in the plane of the nearest <see cref="PhysicsPlane"/> above it. A
/// kinematic body is posed by the game (a floor, a replay) and only pushes others. The box is the object's drawn
/// bounds seen in the plane unless <see cref="Size"/> gives it.
/// </summary>
public sealed class Rigidbody : Component
{
    bool isKinematic;
    RigidbodyConstraints constraints;
    /// <summary>Width and height in the plane, in units; zero takes the drawn bounds.</summary>
    public Vector2 Size;
    public float Density = 1, Friction = .6f, Restitution;
    /// <summary>A round body (a disc, a peg) of this radius in units; zero makes it a box.</summary>
    public float Radius;

    /// <summary>Raised during a step when this body starts touching another; the other's component, if it has one.</summary>
    public event Action<Rigidbody?>? Collided;

    ABody? body;
    PhysicsPlane? plane;
    // The turn the object had when the body was made; the solver adds its angle about the plane's Z to it.
    Quaternion rest = Quaternion.Identity;
    float depth;
    Vector3 wrotePosition;
    Quaternion wroteRotation;

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            if (body != null) body.BodyType = value ? ABodyType.Kinematic : ABodyType.Dynamic;
            if (body != null && !value) body.Awake = true;
        }
    }

    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            if (body != null) body.FixedRotation = value.HasFlag(RigidbodyConstraints.FreezeRotation);
        }
    }

    /// <summary>The body's speed in its plane, in units a second; zero before its first step.</summary>
    public Vector2 Velocity
    {
        get => body is { } b && plane is { } p ? new Vector2(b.LinearVelocity.X, b.LinearVelocity.Y) * p.UnitsPerMetre : default;
        set
        {
            if (body == null || plane == null || isKinematic) return;
            body.LinearVelocity = new AVector(value.X, value.Y) / plane.UnitsPerMetre;
            body.Awake = true;
        }
    }

    protected internal override void OnDisable() => Drop();

    internal void Unmake() => Drop();

    void Drop()
    {
        if (body != null) plane?.Solver.Remove(body);
        plane?.Forget(this);
        body = null;
        plane = null;
    }

    internal void BeforeStep(PhysicsPlane owner, float seconds)
    {
        if (plane != owner) Drop();
        if (body == null) Make(owner);
        else if (isKinematic) Follow(seconds);
        else if (GameObject.Position != wrotePosition || GameObject.Rotation != wroteRotation) Place();
    }

    internal void AfterStep(PhysicsPlane owner)
    {
        if (body == null || isKinematic) return;
        Hold();
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, body.Rotation);
        GameObject.Position = owner.FromPlane(body.Position, depth);
        GameObject.Rotation = owner.GameObject.Rotation * turn * rest;
        (wrotePosition, wroteRotation) = (GameObject.Position, GameObject.Rotation);
    }

    void Make(PhysicsPlane owner)
    {
        plane = owner;
        var (at, d) = owner.ToPlane(GameObject.Position);
        depth = d;
        var relative = Quaternion.Inverse(owner.GameObject.Rotation) * GameObject.Rotation;
        float angle = Angle(relative);
        rest = Quaternion.Inverse(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle)) * relative;
        var (size, centre) = Extent(owner, angle);
        body = owner.Solver.CreateBody(at, angle, isKinematic ? ABodyType.Kinematic : ABodyType.Dynamic);
        var fixture = Radius > 0
            ? body.CreateCircle(Radius / owner.UnitsPerMetre, Density)
            : body.CreateRectangle(MathF.Max(size.X, 1e-3f), MathF.Max(size.Y, 1e-3f), Density, centre);
        body.Tag = this;
        fixture.OnCollision += (_, other, _) =>
        {
            Collided?.Invoke(other.Body?.Tag as Rigidbody);
            return true;
        };
        fixture.Friction = Friction;
        fixture.Restitution = Restitution;
        body.FixedRotation = constraints.HasFlag(RigidbodyConstraints.FreezeRotation);
        (wrotePosition, wroteRotation) = (GameObject.Position, GameObject.Rotation);
    }

    /// <summary>The game moved the body's object: the body jumps there and starts again from rest.</summary>
    void Place()
    {
        if (body == null || plane == null) return;
        plane.Solver.Remove(body);
        Make(plane);
    }

    /// <summary>A kinematic body goes where its object is, at the speed that takes it there in one step.</summary>
    void Follow(float seconds)
    {
        if (body == null || plane == null) return;
        var (at, _) = plane.ToPlane(GameObject.Position);
        float angle = Angle(Quaternion.Inverse(plane.GameObject.Rotation) * GameObject.Rotation * Quaternion.Inverse(rest));
        body.LinearVelocity = (at - body.Position) / seconds;
        body.AngularVelocity = Wrap(angle - body.Rotation) / seconds;
        body.SetTransform(at, angle);
    }

    void Hold()
    {
        if (body == null || constraints == RigidbodyConstraints.None) return;
        var (start, _) = plane!.ToPlane(wrotePosition);
        var v = body.LinearVelocity;
        var p = body.Position;
        if (constraints.HasFlag(RigidbodyConstraints.FreezePositionX)) (p.X, v.X) = (start.X, 0);
        if (constraints.HasFlag(RigidbodyConstraints.FreezePositionY)) (p.Y, v.Y) = (start.Y, 0);
        body.LinearVelocity = v;
        body.SetTransform(p, body.Rotation);
    }

    /// <summary>The box in the body's frame, in solver lengths, and its centre relative to the object's origin.</summary>
    (AVector Size, AVector Centre) Extent(PhysicsPlane owner, float angle)
    {
        float k = 1 / owner.UnitsPerMetre;
        if (Size != default || GameObject.Mesh is not { } mesh)
            return (new AVector(Size.X * k, Size.Y * k), default);
        var (min, max) = mesh.Bounds();
        var world = GameObject.WorldMatrix;
        Vector3 lo = new(float.MaxValue), hi = new(float.MinValue);
        var origin = GameObject.Position;
        var planeTurn = Quaternion.Inverse(owner.GameObject.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle));
        for (int i = 0; i < 8; i++)
        {
            var corner = Vector3.Lerp(min, max, new Vector3(i & 1, i >> 1 & 1, i >> 2));
            var p = Vector3.Transform(Vector3.Transform(corner, world) - origin, planeTurn);
            (lo, hi) = (Vector3.Min(lo, p), Vector3.Max(hi, p));
        }
        var extent = (hi - lo) * k;
        var centre = (hi + lo) / 2 * k;
        return (new AVector(extent.X, extent.Y), new AVector(centre.X, centre.Y));
    }

    /// <summary>The part of a turn that is about Z, in radians: the twist left when the swing off Z is taken away.</summary>
    static float Angle(Quaternion q) => Wrap(2 * MathF.Atan2(q.Z, q.W));

    static float Wrap(float a)
    {
        while (a > MathF.PI) a -= 2 * MathF.PI;
        while (a < -MathF.PI) a += 2 * MathF.PI;
        return a;
    }
}
