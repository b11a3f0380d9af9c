namespace Brennix.Game.Chapters.Six;

/// <summary>The wall behind the near end of the upper bridge, looked at through the binocular from the far side.</summary>
public sealed class ClickBridgeStartWall : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center8") && Binocular.Held) Binocular.View("Camera Upper Bridge End Zoomed");
    }
}
