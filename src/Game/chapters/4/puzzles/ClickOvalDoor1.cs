/*
 * Routes a tap by the current camera view: the hall view leads to the door, the door view to the
 * peephole, the card or the handle, and only the close views of card and handle let them be picked
 * up.
 */
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>The west oval door: a peephole, the wind handle hung beside it, and card 3.</summary>
public sealed class ClickOvalDoor1 : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center2")) Glide("Camera Oval Door1", 1);
        else if (At("Camera Oval Door1") && Hit("Oval Door1 PeepHole")) Glide("Camera Oval Door1 PeepHole", 1);
        else if (At("Camera Oval Door1") && Hit("Joker3")) Glide("Camera Joker3", 1);
        else if (At("Camera Joker3") && Hit("Joker3")) Cards.Pick("Joker3", level: 3, slot: 19);
        else if (At("Camera Oval Door1") && Hit("Wind Handle")) Glide("Camera Oval Door1 Axis", 1);
        else if (At("Camera Oval Door1 Axis") && Hit("Wind Handle")) Inventory.Pick("Wind Handle");
    }
}
