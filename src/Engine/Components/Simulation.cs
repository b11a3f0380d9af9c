using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Components;

/// <summary>
/// The rigid-body simulation: every plane of bodies steps at a fixed rate, so the same frames give the same
/// falls. <see cref="Auto"/> is the switch; a puzzle may hold its bodies still until a drop.
/// </summary>
public static class Simulation
{
    public static bool Auto = true;
    /// <summary>One step of the solver, in seconds of game time.</summary>
    public const float FixedStep = 1 / 60f;
    static readonly List<PhysicsPlane> planes = [];
    static float owed;

    internal static void Add(PhysicsPlane plane)
    {
        if (!planes.Contains(plane)) planes.Add(plane);
    }

    internal static void Remove(PhysicsPlane plane) => planes.Remove(plane);

    /// <summary>Runs as many fixed steps as the game time that passed owes; called once a frame before the ticks.</summary>
    public static void Advance(float seconds)
    {
        planes.RemoveAll(p => !p.IsActiveAndEnabled || p.GameObject.Scene is not { } s || !World.Current.Scenes.Contains(s));
        if (!Auto || planes.Count == 0)
        {
            owed = 0;
            return;
        }
        owed += seconds;
        while (owed >= FixedStep - 1e-6f)
        {
            owed -= FixedStep;
            foreach (var plane in planes.ToArray()) plane.Step(FixedStep);
        }
    }

    public static void Reset()
    {
        planes.Clear();
        owed = 0;
        Auto = true;
    }
}
