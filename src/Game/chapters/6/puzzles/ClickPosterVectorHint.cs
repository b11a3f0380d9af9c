namespace Brennix.Game.Chapters.Six;

/// <summary>The vector poster in the work room.</summary>
public sealed class ClickPosterVectorHint : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center5") || At("Camera Work Desk")) Glide("Camera Poster Vector Hint", 1);
    }
}
