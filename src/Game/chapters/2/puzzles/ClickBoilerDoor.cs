using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The door between the hall and the boiler room; coming back, the player faces into the hall.</summary>
public sealed class ClickBoilerDoor : Tappable
{
    /// <summary>
    /// The hall's heading on coming back from the boiler room: turned toward the change room door, with the exit
    /// lock and the table in view; from the change room the mirror of it, with the boiler door and the mountain.
    /// </summary>
    public const float FromBoilerRoom = 30, FromChangeRoom = -30;

    protected override void OnTap()
    {
        if (At("Camera Center2")) Walk("Camera Center3", pan: 0);
        else if (At("Camera Center3")) Walk("Camera Center2", pan: FromBoilerRoom);
    }

    /// <summary>Back from a side room walks out through its door, arriving with the door's heading.</summary>
    internal static void BackOut(string viewpoint)
    {
        if (viewpoint == "Camera Center3") LevelSettings.RecalculateAngles("Camera Center2", FromBoilerRoom, 0);
        else if (viewpoint == "Camera Center4") LevelSettings.RecalculateAngles("Camera Center2", FromChangeRoom, 0);
    }

    internal static void Walk(string hub, float pan)
    {
        LevelSettings.RecalculateAngles(hub, pan, 0);
        Glide(hub, 2);
    }
}
