using System.Numerics;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The freight shaft's fixed measures. The gap runs along Z between the near side (west, X below -500) and the far
/// side (east, X above 500); each side has an upper floor and, far down, a lower one. The crane's lanes cross the
/// gap at five places along Z, its levels step down from the upper floor, a container's height each.
/// </summary>
static class Yard
{
    public const float Upper = 420, Lower = -2765, GapHalf = 500;
    public const float South = -1100, North = 950, West = -1400, East = 1400;
    /// <summary>The roof over the crane, and the shaft's bottom, lost in the haze below the deepest level.</summary>
    public const float Roof = 1500, Deep = -4900;
    /// <summary>The lower floors' halls: their ceiling, and how far along Z they open onto the gap.</summary>
    public const float LowerCeiling = -2345, LowerSouth = -620, LowerNorth = 820;
    /// <summary>A container: its length fills the gap, its height is one level.</summary>
    public const float ContainerLength = 1000, ContainerHeight = 244.538f, ContainerWidth = 240;
    /// <summary>Where a standing player's eyes are above the floor.</summary>
    public const float Eye = 160;

    public static float LaneZ(int lane) => 634 - 262 * lane;
    public static float LevelRoof(int level) => Upper - ContainerHeight * level;
    public static readonly string Lanes = "ABCDE";

    public static Vector3 UpperNear(float x, float z) => new(x, Upper, z);
}
