namespace Brennix.Game.Chapters.Six;

/// <summary>The photo frame inside the container.</summary>
public sealed class ClickPhotoFrame3 : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center11")) Glide("Camera Photo Frame3", 2);
    }
}
