using Brennix.Game.Shared;

namespace Brennix.Game.Chapters.Seven;

/// <summary>
/// One of the tower's three cards: from where it can be seen, a tap goes close to it; close, a tap takes it. From
/// anywhere else a tap on it is a tap on what holds it.
/// </summary>
public abstract class ClickLevel7Joker(int number, string seenFrom, float seconds) : Tappable
{
    protected override void OnTap()
    {
        if (At(seenFrom))
            Glide("Camera Joker" + number, seconds);
        else if (At("Camera Joker" + number))
            Cards.Pick("Joker" + number, level: 6, slot: 16 + number);
        else if (At("Camera Center"))
            ClickTowerSurroundings.WalkIn();
        else
            PassOn();
    }
}

/// <summary>The first card, tucked behind the counting machine's gauge.</summary>
public sealed class ClickLevel7Joker1() : ClickLevel7Joker(1, "Camera Fence Door Opener", 1.5f);

/// <summary>The second card, in the hall.</summary>
public sealed class ClickLevel7Joker2() : ClickLevel7Joker(2, "Camera Center2", 1.5f);

/// <summary>The third card, at the hall's far end.</summary>
public sealed class ClickLevel7Joker3() : ClickLevel7Joker(3, "Camera Center2", 2.5f);
