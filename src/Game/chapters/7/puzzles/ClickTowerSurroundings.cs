namespace Brennix.Game.Chapters.Seven;

/// <summary>The hall seen from the doorway: a tap walks in, to the middle of it.</summary>
public sealed class ClickTowerSurroundings : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center"))
            Glide("Camera Center2", 4);
    }
}
