using System.Numerics;
using static System.MathF;

namespace Brennix.Game.Chapters.Seven;

/// <summary>
/// The way up the tower: the eye circles the stair's axis a step's height above the treads, rising a storey a turn,
/// and looks ahead across the well; after fourteen seconds the look lifts toward the light at the top. The stair's
/// treads are laid by the same numbers, so the eye stays the same height above them all the way.
/// </summary>
public static class Climb
{
    /// <summary>The tower's axis.</summary>
    public static readonly Vector2 Axis = new(-30, -32);
    public const float Radius = 97, LookRadius = 67;
    /// <summary>How far the eye rises in one turn.</summary>
    public const float RisePerTurn = 305.65f;
    public const float StartHeight = -318, StartAngle = 5.0265484f;
    /// <summary>Where the look first lifts, and how high it goes.</summary>
    public const float LiftAfter = 14, Ceiling = 1000;
    /// <summary>Radians a second, turning the way the stair rises.</summary>
    public const float Turn = .5f;
    /// <summary>The eye above the tread it passes over.</summary>
    public const float EyeHeight = 150;

    public static float Height(float t) => t * RisePerTurn / PI * .25f + StartHeight;

    public static float Angle(float t) => StartAngle - Turn * t;

    public static Vector3 Eye(float t)
    {
        float a = Angle(t);
        return new(Radius * Cos(a) + Axis.X, Height(t), Radius * Sin(a) + Axis.Y);
    }

    /// <summary>The point looked at; the 30 added to the angle is in radians.</summary>
    public static Vector3 Look(float t)
    {
        float h = Height(t), l = t < LiftAfter ? h : Min(Ceiling, 50 * (t - LiftAfter) + h), a = Angle(t) + 30;
        return new(LookRadius * Cos(a) + Axis.X, l, LookRadius * Sin(a) + Axis.Y);
    }

    /// <summary>The height of the stair's walking line at an angle turned from the start (radians, the way it rises).</summary>
    public static float LineAt(float turned) => StartHeight - EyeHeight + turned * RisePerTurn / (2 * PI);
}
