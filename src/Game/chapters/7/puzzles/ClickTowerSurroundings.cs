namespace Brennix.Game.Chapters.Seven;

/// <summary>The hall seen from the doorway: a tap walks in, to the middle of it.</summary>
public sealed class ClickTowerSurroundings : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center"))
            WalkIn();
    }

    /// <summary>
    /// From the doorway, the machine, the fence door and the cards are all too far to work: a tap on any of them
    /// walks in too, as a tap on the stone does.
    /// </summary>
    public static void WalkIn() => Glide("Camera Center2", 4);
}
