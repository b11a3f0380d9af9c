using System.Numerics;
using Brennix.Engine.Components;

namespace Brennix.Desktop.Rendering;

/// <summary>
/// The three lamps that light a view: those of the camera's room (the room of the nearest lamp), brightest at the
/// camera first. Bounce was baked per room and slot, so each slot's bounce follows its baked lamp in this room.
/// </summary>
static class LightPick
{
    public sealed record Slot(Light? Light, Vector3 Position, Vector3 Axis);

    public static (Slot[] Direct, Vector3 Bounce) For(IReadOnlyList<Light> lights, Vector3 eye)
    {
        var direct = new Slot[3];
        for (int i = 0; i < 3; i++) direct[i] = new Slot(null, new Vector3(0, -1e5f, 0), Vector3.UnitY);
        if (lights.Count == 0) return (direct, default);
        string room = lights.MinBy(l => Vector3.DistanceSquared(l.GameObject.Position, eye))!.Room;
        var mine = lights.Where(l => l.Room == room).ToList();
        float Strength(Light l) => l.Power * MathF.Max(l.Color.X, MathF.Max(l.Color.Y, l.Color.Z)) / (Vector3.DistanceSquared(l.GameObject.Position, eye) + l.Radius * l.Radius);
        foreach (var (i, l) in mine.OrderByDescending(Strength).Take(3).OrderBy(mine.IndexOf).Index())
            direct[i] = new Slot(l, l.GameObject.Position, l.Axis);
        Vector3 bounce = default;
        foreach (var l in mine)
            if (Preparation.SlotOf(l) is >= 0 and var slot) bounce[slot] = l.Power;
        return (direct, bounce);
    }
}
