using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The wall shelf's ten books, each pulled out or pushed in by a tap. Three covers, seen pulled out, carry the
/// last third of the ID code; the books decide nothing else. Those three turn their cover to the room as they come
/// out, so it faces the close look rather than standing edge-on to it, unless a neighbour standing out straight is in
/// the way of the turn; then they wait straight until it is pushed back.
/// </summary>
public sealed class ClickWallShelf : Tappable
{
    public static readonly string[] bookNames =
        ["konyv 2b", "konyv 1c", "konyv 2a", "konyv 5a", "konyv 6", "konyv 5b", "konyv 1a", "konyv 1b", "konyv 3", "konyv 4"];
    /// <summary>Each book's local x pushed in and pulled out.</summary>
    public static readonly float[] booksX = [6.5f, 4.3f, 1.6f, 11.77f, 11.81f, 5.53f, 4.9f, 4.9f, 9.1f, 9.2f];
    public static readonly float[] booksX2 = [-1.5f, -5.7f, -3.7f, -4.2f, 0.8f, -3.2f, -9.7f, -13.7f, -2.3f, 1.3f];
    public readonly int[] booksState = [0, 0, 0, 0, 0, 0, 1, 1, 1, 1];

    /// <summary>
    /// The books with a reading on their cover, in the order they are settled: how far each turns once out (degrees
    /// of the cover toward the room), and the books whose being out and straight leaves it no room to turn.
    /// </summary>
    static readonly (int Book, float Turn, int[] Blockers)[] covers = [(3, 55, [1, 2, 4]), (6, 55, [5, 8, 9]), (7, 70, [6, 8])];

    readonly float[] turned = new float[10];

    /// <summary>How far each book stands turned for the given pulled-out states (1 out, 0 in).</summary>
    public static float[] Turns(IReadOnlyList<int> state)
    {
        var turns = new float[state.Count];
        foreach (var (book, turn, blockers) in covers)
            if (state[book] == 1 && !blockers.Any(b => state[b] == 1 && turns[b] == 0)) turns[book] = turn;
        return turns;
    }

    /// <summary>
    /// Turns the cover books toward where the present states put them: those that must straighten do so at once and
    /// quickly, ahead of the slide under way; those that may turn out wait until it has ended and the way is clear.
    /// </summary>
    void Settle(bool outward)
    {
        var turns = Turns(booksState);
        for (int i = 0; i < turns.Length; i++)
        {
            if (turns[i] == turned[i] || outward != (turns[i] > turned[i])) continue;
            // A book turns about its own yaw: negative swings its cover side toward the room.
            Turn(bookNames[i], ROTY, from: -turned[i], by: turned[i] - turns[i], seconds: outward ? 0.4f : 0.2f);
            turned[i] = turns[i];
        }
    }

    /// <summary>Every book starts pushed in.</summary>
    protected override void Start()
    {
        for (int i = 0; i < bookNames.Length; i++)
        {
            if (booksState[i] == 1) Slide(bookNames[i], MOVX, from: booksX[i], by: 0, seconds: 0);
            booksState[i] = 0;
            if (turned[i] != 0) Turn(bookNames[i], ROTY, from: 0, by: 0, seconds: 0);
            turned[i] = 0;
        }
    }

    protected override void OnTap()
    {
        if (At("Camera Center"))
        {
            Glide("Camera Wall Shelf", 1);
            return;
        }
        if (!At("Camera Wall Shelf")) return;
        for (int i = 0; i < bookNames.Length; i++)
        {
            if (!Nearest(bookNames[i], past: "Wall Shelf Group")) continue;
            int s = i % 3 + 1;
            bool pulled = booksState[i] == 1;
            Sound((pulled ? "Sounds/Book Noise Push" : "Sounds/Book Noise Pull") + s);
            float from = pulled ? booksX2[i] : booksX[i], to = pulled ? booksX[i] : booksX2[i];
            booksState[i] = pulled ? 0 : 1;
            Settle(outward: false);
            Slide(bookNames[i], MOVX, from: from, by: to - from, seconds: 0.5f, () => Settle(outward: true));
            return;
        }
    }
}
