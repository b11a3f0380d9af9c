namespace Brennix.Game.Chapters.Six;

/// <summary>The loading bay's sign in the lower yard.</summary>
public sealed class ClickLoadingBaySign : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center6")) Glide("Camera Loading Bay Sign", 1.5f);
    }
}
