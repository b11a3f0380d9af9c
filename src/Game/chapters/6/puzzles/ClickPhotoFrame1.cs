namespace Brennix.Game.Chapters.Six;

/// <summary>The photo frame in the work room.</summary>
public sealed class ClickPhotoFrame1 : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center5")) Glide("Camera Photo Frame1", 2);
    }
}
