namespace Brennix.Game.Chapters.Six;

/// <summary>The hexagram poster inside the container.</summary>
public sealed class ClickPosterHexagram : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center11")) Glide("Camera Poster Hexagram", 1);
    }
}
