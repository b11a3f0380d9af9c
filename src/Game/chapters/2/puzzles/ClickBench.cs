/*
 * Leads the player from the room to the bench, then to a close look at one end, where a second tap
 * on the same object picks it up.
 */
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The change room's bench: batteries at its right end, card 3 at its left.</summary>
public sealed class ClickBench : Tappable
{
    protected override void OnTap()
    {
        // From the room no Hit test is made, so a tap on either object also only moves closer.
        if (At("Camera Center4"))
            Glide("Camera Bench", 0.5f);
        else if (At("Camera Bench") && Hit("Batteries"))
            Glide("Camera Bench Right", 0.5f);
        else if (At("Camera Bench Right") && Hit("Batteries"))
            Inventory.Pick("Batteries");
        else if (At("Camera Bench") && Hit("Joker3"))
            Glide("Camera Bench Left", 0.5f);
        else if (At("Camera Bench Left") && Hit("Joker3"))
            Cards.Pick("Joker3", level: 1, slot: 19);
    }
}
