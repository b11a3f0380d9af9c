using Brennix.Engine.Audio;

namespace Brennix.Art.Sound;

/// <summary>
/// The game's music: one quiet loop for each chapter and one for the title, each a minute or more and seamless,
/// rendered when first played.
/// </summary>
public static class Music
{
    /// <summary>Chapter 1 to 7's own loop.</summary>
    public static SoundClip Chapter(int chapter)
    {
        if (chapter < 1 || chapter > Moods.Chapters.Length) throw new ArgumentOutOfRangeException(nameof(chapter), chapter, "chapters run from 1 to 7");
        return Of(Moods.Chapters[chapter - 1], $"Music/Chapter {chapter}");
    }

    public static SoundClip Title() => Of(Moods.Title, "Music/Title");

    public static SoundClip Of(Mood mood, string name) => new(name, mood.Seconds, () => Composer.Render(mood));
}
