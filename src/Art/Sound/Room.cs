namespace Brennix.Art.Sound;

/// <summary>
/// Where a sound is heard. <paramref name="Size"/> scales the echo paths, <paramref name="Decay"/> is seconds to -60 dB,
/// <paramref name="Damping"/> the cutoff of what the walls swallow, <paramref name="Wet"/> how much of the room one hears.
/// </summary>
public sealed record Room(string Name, float Size, float Decay, float Damping, float Wet, float PreDelay)
{
    /// <summary>No room at all: interface sounds, heard in the head.</summary>
    public static readonly Room Dry = new("dry", 1, .1f, 8000, 0, 0);
    /// <summary>Books, curtains and a rug: short, warm and close.</summary>
    public static readonly Room Study = new("study", .55f, .45f, 4200, .16f, .004f);
    /// <summary>Bare plaster and tiles: longer and brighter, a little hollow.</summary>
    public static readonly Room Corridor = new("corridor", 1.0f, 1.2f, 6500, .22f, .012f);
    /// <summary>A small steel room: tight, metallic, ringing.</summary>
    public static readonly Room SteelBox = new("steel box", .35f, .9f, 9000, .25f, .002f);
    /// <summary>A high stone or concrete hall: a long, soft tail.</summary>
    public static readonly Room Hall = new("hall", 2.2f, 3.2f, 3800, .3f, .03f);
}
