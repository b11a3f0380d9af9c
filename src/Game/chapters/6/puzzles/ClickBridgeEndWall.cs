using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The wall beyond the far end of the upper bridge, as the way across seen from the near side.</summary>
public sealed class ClickBridgeEndWall : Tappable
{
    protected override void OnTap() => Across();

    public static void Across()
    {
        if (MoveCamera.currentCamera != "Camera Center") return;
        if (Binocular.Held) Binocular.View("Camera Upper Bridge Start Zoomed");
        else if (Walk.ContainerAt("C1")) Walk.To("Camera Center8", 0, 3.5f);
        else Utils.GameText(Walk.Fall);
    }
}
