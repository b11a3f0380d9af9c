/*
 * Leads into the picture in two taps, first to the whole mountain and then to the close-up of the
 * first listed spot that was hit.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The mountain picture in the hall, each camp and corner with a close-up of its own.</summary>
public sealed class ClickMountain : Tappable
{
    /// <summary>
    /// Each name serves twice, as the object to hit and, after "Camera ", as its viewpoint.
    /// </summary>
    static readonly string[] Spots =
    [
        "Mountain Corner", "Mountain Camp1", "Mountain Camp2", "Mountain Camp3", "Mountain Camp4", "Mountain Camp5",
        "Mountain Base Camp", "Mountain Peak", "Mountain Site83",
    ];

    protected override string TapTrace => "mountain click";

    protected override void OnTap()
    {
        if (At("Camera Center2"))
        {
            Glide("Camera Mountain", 2);
            return;
        }
        if (!At("Camera Mountain")) return;
        foreach (var spot in Spots)
            if (Hit(spot))
            {
                Glide("Camera " + spot, 0.5f);
                return;
            }
    }
}
