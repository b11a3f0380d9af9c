using Brennix.Engine.Core;
using Brennix.Engine.Input;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The mountain picture in the hall, each camp and corner with a close-up of its own.</summary>
public sealed class ClickMountain : Tappable, ITappable
{
    static readonly string[] Spots =
    [
        "Mountain Corner", "Mountain Camp1", "Mountain Camp2", "Mountain Camp3", "Mountain Camp4", "Mountain Camp5",
        "Mountain Base Camp", "Mountain Peak", "Mountain Site83",
    ];

    /// <summary>Every tap is logged, even one the gate then ignores.</summary>
    void ITappable.OnTap()
    {
        Log.Trace("mountain click");
        if (!ClickControl.IsBlocked()) OnTap();
    }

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
