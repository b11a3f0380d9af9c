using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The cabin's doorway from inside: out while the door is open; the first card, behind it, while it is shut.</summary>
public sealed class ClickCraneCabinLeave : Tappable
{
    protected override void OnTap()
    {
        string door = Globals.cabinDoorState;
        if (At("Camera Center2") && door == "open")
        {
            LevelSettings.RecalculateAngles("Camera Crane Cabin", 180, 0);
            Glide("Camera Crane Cabin", 1);
        }
        else if (At("Camera Center2") && Hit("Joker1") && door == "closed")
            Glide("Camera Joker1", 1);
        else if (At("Camera Joker1") && Hit("Joker1") && door == "closed")
            Cards.Pick("Joker1", level: 5, slot: 17);
    }
}
