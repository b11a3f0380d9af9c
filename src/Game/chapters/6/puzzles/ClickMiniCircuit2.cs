using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The upper bridge's far landing, towards the last five boards.</summary>
public sealed class ClickMiniCircuit2 : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center") && Binocular.Held) Binocular.View("Camera Upper Bridge Start Zoomed");
        else if (At("Camera Center8")) Glide("Camera Center9", 1);
    }
}
