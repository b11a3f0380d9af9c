/*
 * Opens at a tap on the cover and then gives up the key that ClickLocker takes for door 2.
 * suitcaseState withholds the key until the cover has been tapped.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The suitcase in the hall, with locker key 2 inside.</summary>
public sealed class ClickSuitcase : Tappable
{
    string suitcaseState = "closed";

    /// <summary>
    /// Ends at 30 - 30 = 0, the angle from which the opening turn starts.
    /// </summary>
    protected override void Start() => Turn("Suitcase Cover", ROTZ, from: 30, by: -30, seconds: 0);

    protected override void OnTap()
    {
        if (At("Camera Center2"))
            Glide("Camera Suitcase", 2);
        else if (At("Camera Suitcase") && Hit("Suitcase Cover") && suitcaseState == "closed")
        {
            suitcaseState = "open";
            Sound("Sounds/Suitcase Open");
            Turn("Suitcase Cover", ROTZ, from: 0, by: 70, seconds: 2);
        }
        else if (At("Camera Suitcase") && Hit("Locker Key2") && suitcaseState == "open")
            Inventory.Pick("Locker Key2");
    }
}
