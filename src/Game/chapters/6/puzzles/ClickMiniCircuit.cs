using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The lower bridge towards the first five boards: passable over the container's roof at D14.</summary>
public sealed class ClickMiniCircuit : Tappable
{
    protected override void OnTap()
    {
        if (!At("Camera Center6")) return;
        if (Binocular.Held) Binocular.View("Camera Lower Bridge Start Zoomed");
        else if (Walk.ContainerAt("D14")) MoveCamera.Start("Camera Center7", 3.5f, null, omitRestore: true);
        else Say(Walk.Fall);
    }
}
