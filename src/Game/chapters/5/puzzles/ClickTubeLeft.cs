namespace Brennix.Game.Chapters.Five;

/// <summary>The left tube's mouth: in the player goes, and the labyrinth hears the choice once inside.</summary>
public sealed class ClickTubeLeft : Tappable
{
    ClickTubeLabyrinth? labyrinth;

    protected override void Start() => labyrinth = Go("Tube Labyrinth")?.Get<ClickTubeLabyrinth>();

    protected override void OnTap()
    {
        if (At("Camera Center2")) Glide("Camera Tube Leave1", 2, () => labyrinth?.Choose(1));
    }
}
