namespace Brennix.Game.Chapters.Three;

/// <summary>The entrance seen from inside: from the ring around the monolith it leads back to the hall's hub.</summary>
public sealed class ClickSlideDoorInside : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Outer Monolith"))
            Glide("Camera Center2", 1);
    }
}
