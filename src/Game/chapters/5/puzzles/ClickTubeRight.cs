namespace Brennix.Game.Chapters.Five;

/// <summary>The right tube's mouth: in the player goes, and the labyrinth hears the choice once inside.</summary>
public sealed class ClickTubeRight : Tappable
{
    ClickTubeLabyrinth? labyrinth;

    protected override void Start() => labyrinth = Go("Tube Labyrinth")?.Get<ClickTubeLabyrinth>();

    protected override void OnTap()
    {
        if (At("Camera Center2")) Glide("Camera Tube Leave2", 2, () => labyrinth?.Choose(2));
    }
}
