using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The door between the hall and the boiler room; coming back, the player faces into the hall.</summary>
public sealed class ClickBoilerDoor : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center2")) Walk("Camera Center3", pan: 0);
        else if (At("Camera Center3")) Walk("Camera Center2", pan: 95);
    }

    internal static void Walk(string hub, float pan)
    {
        LevelSettings.RecalculateAngles(hub, pan, 0);
        Glide(hub, 2);
    }
}
