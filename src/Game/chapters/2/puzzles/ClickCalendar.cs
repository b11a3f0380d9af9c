using Brennix.Game.Shared;

namespace Brennix.Game.Chapters.Two;

/// <summary>The old calendar on the change room wall, with card 1 tucked behind it.</summary>
public sealed class ClickCalendar : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center4"))
            Glide("Camera Calendar", 0.5f);
        else if (At("Camera Calendar") && Hit("Joker1"))
            Cards.Pick("Joker1", level: 1, slot: 17);
    }
}
