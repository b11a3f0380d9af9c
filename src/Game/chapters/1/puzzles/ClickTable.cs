using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The writing table in the middle of the room.</summary>
public sealed class ClickTable : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center"))
            Glide("Camera Table", 0.5f);
    }
}
