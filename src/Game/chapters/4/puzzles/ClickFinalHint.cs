using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>The sums for the four pointers, painted on the walkway wall.</summary>
public sealed class ClickFinalHint : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center")) Glide("Camera Final Hint", 1);
    }
}
