namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>The chapter's own quiet loop, played as "Sounds/Music" from the moment the player drops into the office.</summary>
static class Music
{
    public static void Build(Stage s) => s.Sound("Music", Brennix.Art.Sound.Music.Chapter(5), volume: .8f, loop: true);
}
