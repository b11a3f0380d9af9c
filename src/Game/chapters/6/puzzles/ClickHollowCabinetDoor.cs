/*
 * Brings the camera in from the yard to the cabinet, then to this door's section, and only there
 * lets a tap swing the door. Swing picks the direction from doorOpened, and Flip changes that flag
 * once the turn is over.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>One of the cabinet's ten doors: odd ones swing one way, even ones the other.</summary>
public sealed class ClickHollowCabinetDoor : Tappable
{
    public int doorIndex;
    public string sectionSuffix = "";
    public bool doorOpened;

    /// <summary>The section that shows the door of index 0 to 9.</summary>
    public static string SectionOf(int index) => index switch { 0 => "1", 1 or 2 => "23", 3 or 4 => "45", 5 or 6 => "67", 7 or 8 => "89", _ => "10" };

    public static ClickHollowCabinetDoor For(int index) => new() { doorIndex = index, sectionSuffix = SectionOf(index) };

    protected override void OnTap()
    {
        if (At("Camera Industrial Elevator Outside2") || At("Camera Center6"))
            Glide("Camera Hollow Cabinet", 1);
        else if (At("Camera Hollow Cabinet"))
            Glide("Camera Hollow Cabinet Section" + sectionSuffix, 1);
        else if (At("Camera Hollow Cabinet Section" + sectionSuffix))
            Swing();
    }

    void Swing()
    {
        // The index counts from 0 but the names from 1: index 0 is Cabinet Door1 and opens to -90,
        // index 1 is Cabinet Door2 and opens to 90.
        bool odd = doorIndex % 2 == 1;
        float angle = odd ? 90 : -90;
        Sound(odd ? "Sounds/Locker Door2" : "Sounds/Locker Door");
        string door = "Cabinet Door" + (doorIndex + 1);
        if (doorOpened) Turn(door, ROTZ, from: angle, by: -angle, seconds: 1, Flip);
        else Turn(door, ROTZ, from: 0, by: angle, seconds: 1, Flip);
    }

    void Flip() => doorOpened = !doorOpened;
}
