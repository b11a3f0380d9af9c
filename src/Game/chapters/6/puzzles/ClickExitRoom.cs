namespace Brennix.Game.Chapters.Six;

/// <summary>
/// The exit room's doorway off the far side's upper landing, and the way out again: from inside, the doorway is
/// all that shows of the landing beyond it.
/// </summary>
public sealed class ClickExitRoom : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center8")) Walk.To("Camera Center10", 0, 2.5f);
        else if (At("Camera Center10")) Walk.To("Camera Center8", 90, 1);
    }
}
