using System.Reflection;

namespace Brennix.Game;

/// <summary>Something a chapter tells the progress layer, by chapter number.</summary>
public interface IChapterPart
{
    int Number { get; }
}

/// <summary>
/// A chapter's navigation and replay: its viewpoint rows (the inventory view first), the item it starts with,
/// the replay of its check-points, what leaving a viewpoint by the back button undoes, and its intro.
/// </summary>
public interface IChapter : IChapterPart
{
    GameUtils.CameraSettings[] Rows();

    /// <summary>Given at every start of the chapter, fresh or continued; empty for none.</summary>
    string StartingItem => "";

    /// <summary>Replays the puzzle slots of the live check-point list and names the viewpoint to start from. Cards are hidden after it.</summary>
    string Replay(int[] checkList);

    /// <summary>Hides the cards already found; the default hides "Joker1" to "Joker3" for slots 17 to 19.</summary>
    void HideCards(int[] checkList) => GameUtils.LevelSettings.HideCards(checkList, 17, 18, 19);

    /// <summary>Side effects of leaving <paramref name="viewpoint"/> by the back button, before the back glide starts.</summary>
    void BackEffects(string viewpoint) { }

    /// <summary>Side effects of opening an item in the inventory view.</summary>
    void InventoryOpened(string item) { }

    /// <summary>The chapter's sound as it starts over; the music unless the chapter has another.</summary>
    void StartOverSound() => GameUtils.Utils.PlayMusic();

    /// <summary>The camera as the chapter starts over; the default is a cut to "Camera Center" at its own pose.</summary>
    void Intro() => GameUtils.MoveCamera.Start("Camera Center", 0, () => { }, true);
}

/// <summary>The starting values of a chapter's puzzle states, set at each load of it.</summary>
public interface IChapterStates : IChapterPart
{
    void Reset();
}

/// <summary>The chapter's choice of the next fitting hint, or 0.</summary>
public interface IChapterHints : IChapterPart
{
    int NextHint();
}

/// <summary>
/// The chapters' parts, found once among the game's types and kept by chapter number; a test may register
/// its own in their place.
/// </summary>
public static class ChapterRegistry
{
    static Dictionary<(Type, int), IChapterPart>? parts;

    static Dictionary<(Type, int), IChapterPart> Parts => parts ??= Discover();

    static Dictionary<(Type, int), IChapterPart> Discover()
    {
        var found = new Dictionary<(Type, int), IChapterPart>();
        foreach (var type in typeof(ChapterRegistry).Assembly.GetTypes())
        {
            if (type.IsAbstract || type.IsInterface || !typeof(IChapterPart).IsAssignableFrom(type)) continue;
            if (type.GetConstructor(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance, Type.EmptyTypes) == null) continue;
            Add(found, (IChapterPart)Activator.CreateInstance(type, nonPublic: true)!);
        }
        return found;
    }

    static void Add(Dictionary<(Type, int), IChapterPart> into, IChapterPart part)
    {
        foreach (var kind in (Type[])[typeof(IChapter), typeof(IChapterStates), typeof(IChapterHints)])
            if (kind.IsInstanceOfType(part)) into[(kind, part.Number)] = part;
    }

    /// <summary>Puts a part in place of the chapter's own, for each kind it is.</summary>
    public static void Register(IChapterPart part) => Add(Parts, part);

    /// <summary>Back to the game's own parts.</summary>
    public static void Reset() => parts = null;

    /// <summary>No chapter parts at all until some are registered: for a test that brings its own stand-ins.</summary>
    public static void Clear() => parts = [];

    public static T? Get<T>(int number) where T : class, IChapterPart =>
        Parts.TryGetValue((typeof(T), number), out var part) ? (T)part : null;
}
