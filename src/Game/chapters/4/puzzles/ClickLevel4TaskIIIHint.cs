using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>The river picture seen from the walkway: which colours may not be left together, and the one-seat boat.</summary>
public sealed class ClickLevel4TaskIIIHint : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center")) Glide("Camera Task III Hint", 1);
    }
}
