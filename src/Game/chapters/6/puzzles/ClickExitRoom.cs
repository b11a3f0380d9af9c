namespace Brennix.Game.Chapters.Six;

/// <summary>The exit room's doorway off the far side's upper landing.</summary>
public sealed class ClickExitRoom : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center8")) Walk.To("Camera Center10", 0, 2.5f);
    }
}
