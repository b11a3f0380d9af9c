using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The wall shelf's ten books, each pulled out or pushed in by a tap. Three covers, seen pulled out, carry the
/// last third of the ID code; the books decide nothing else.
/// </summary>
public sealed class ClickWallShelf : Tappable
{
    public static readonly string[] bookNames =
        ["konyv 2b", "konyv 1c", "konyv 2a", "konyv 5a", "konyv 6", "konyv 5b", "konyv 1a", "konyv 1b", "konyv 3", "konyv 4"];
    /// <summary>Each book's local x pushed in and pulled out.</summary>
    public static readonly float[] booksX = [6.5f, 4.3f, 1.6f, 11.77f, 11.81f, 5.53f, 4.9f, 4.9f, 9.1f, 9.2f];
    public static readonly float[] booksX2 = [-1.5f, -5.7f, -3.7f, -4.2f, 0.8f, -3.2f, -9.7f, -13.7f, -2.3f, 1.3f];
    public readonly int[] booksState = [0, 0, 0, 0, 0, 0, 1, 1, 1, 1];

    /// <summary>Every book starts pushed in.</summary>
    protected override void Start()
    {
        for (int i = 0; i < bookNames.Length; i++)
        {
            if (booksState[i] == 1) Slide(bookNames[i], MOVX, from: booksX[i], by: 0, seconds: 0);
            booksState[i] = 0;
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
            Slide(bookNames[i], MOVX, from: from, by: to - from, seconds: 0.5f);
            booksState[i] = pulled ? 0 : 1;
            return;
        }
    }
}
