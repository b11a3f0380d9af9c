namespace Brennix.Game.Chapters.Two.Scenery;

/// <summary>The chapter's own quiet loop, composed by the synthesiser, played as "Sounds/Music".</summary>
static class Music
{
    public static void Build(Stage s) => s.Sound("Music", Brennix.Art.Sound.Music.Chapter(2), volume: .8f, loop: true);
}
