/*
 * Takes two taps: one on the landing glides to the close view, where a hit on the card picks it.
 */
using Brennix.Game.Shared;

namespace Brennix.Game.Chapters.Three;

/// <summary>Card 1, tucked away outside the entrance.</summary>
public sealed class ClickJoker1 : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center"))
            Glide("Camera Joker1", 0.5f);
        else if (At("Camera Joker1") && Hit("Joker1"))
            Cards.Pick("Joker1", level: 2, slot: 17);
    }
}
