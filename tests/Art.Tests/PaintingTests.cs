/*
 * Checks painting by what comes out of it: the runs markup splits into, how often a print is
 * painted, the embedded faces, and the texels of a flipbook sheet. Areas are painted in flat
 * colours known beforehand, so a single sample tells which one it fell in. The tests keep no
 * fields in common, and the print test counts only the calls to its own callback.
 */
using System.Numerics;
using Brennix.Art.Painting;
using SkiaSharp;

namespace Brennix.Art.Tests;

public class PaintingTests
{
    /// <summary>
    /// Tags nest, so closing green returns to the blue around it and not to the default ink. A
    /// bracket that names no colour, such as [3], stays as text, while a [/] with nothing open
    /// disappears yet still ends the run.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain:1C1A28")]
    [InlineData("Turn [red]left[/] twice", "Turn :1C1A28|left:8A1C14| twice:1C1A28")]
    [InlineData("[#2A4A80]a[green]b[/]c[/]d", "a:2A4A80|b:1E4A28|c:2A4A80|d:1C1A28")]
    [InlineData("[3] and [/] stray", "[3]:1C1A28| and :1C1A28| stray:1C1A28")]
    public void MarkupSplitsIntoColouredRuns(string markup, string expected)
    {
        var runs = Lettering.Runs(markup, 0x1C1A28);
        Assert.Equal(expected, string.Join('|', runs.Select(r => $"{r.Text}:{r.Ink:X6}")));
    }

    [Fact]
    public void APrintLetGoIsDrawnAgainAlikeWhenReadAgain()
    {
        // Counts paintings: none on construction, one for the first two reads together, and a
        // second only when the print is read after LetGo.
        int drawn = 0;
        var print = new Print(16, 8, SKColors.Black, c =>
        {
            Interlocked.Increment(ref drawn);
            using var ink = Print.Ink(0xFF8000);
            c.DrawRect(0, 0, 8, 8, ink);
        });
        Assert.Equal(0, drawn);
        // On a print 16 wide, .2 falls at x = 3.2, inside the rectangle 8 wide, and .8 at x =
        // 12.8, on the black ground.
        var left = print[.2f, .5f];
        Assert.Equal(print[.8f, .5f], Vector3.Zero);
        Assert.Equal(1, drawn);
        Engine.Graphics.PaintSources.LetGo();
        Assert.Equal(left, print[.2f, .5f]);
        Assert.Equal(2, drawn);
        Assert.Equal(1, left.X, 1e-6f);
    }

    [Fact]
    public void EveryFontIsEmbedded()
    {
        foreach (var face in new[] { Fonts.Regular, Fonts.Bold, Fonts.Italic, Fonts.SemiBold })
            Assert.True(face.GlyphCount > 100, face.FamilyName);
        // Differing weights show that bold is not just the regular face under another name.
        Assert.NotEqual(Fonts.Regular.FontStyle.Weight, Fonts.Bold.FontStyle.Weight);
    }

    [Fact]
    public void FlipbookPaintsFramesFromTheBottomRowUpAndItsOffsetsFindThem()
    {
        // Seven frames in three by three cells, each filled with its own red, so a sample tells which frame is there.
        const int frames = 7, width = 40, height = 30;
        // Neighbouring frames lie 30 / 255 apart, about .118, and frame 0 is already at .078, so a
        // tolerance of .01 cannot mix up two frames, or a frame with the empty ground at 0.
        static float Red(int frame) => (frame * 30 + 20) / 255f;
        var book = new Flipbook(3, 3, frames, width, height, (c, i) => c.Clear(new SKColor((byte)(i * 30 + 20), 0, 0)),
            print => new(print.Width, print.Height, (u, v) => new(print[u, v], 0, 1)));
        var maps = book.Surface.Evaluate();
        // Texels lie row after row with red in the low byte. Both coordinates must stay below 1,
        // or the index runs on into the next row or past the end.
        float RedAt(Vector2 uv) => (maps.Albedo[(int)(uv.Y * book.Surface.Height) * book.Surface.Width + (int)(uv.X * book.Surface.Width)] & 255) / 255f; // the albedo map stores the square root of linear light

        // The sheet as it lies in the texture, top row first; the two cells past the last frame keep the background.
        int[,] layout = { { 6, -1, -1 }, { 3, 4, 5 }, { 0, 1, 2 } };
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
                Assert.Equal(layout[row, col] < 0 ? 0 : Red(layout[row, col]), RedAt(new((col + .5f) / 3, (row + .5f) / 3)), .01f);

        var window = book.Window();
        var centre = new Vector2((window.X + window.Z) / 2, (window.Y + window.W) / 2);
        for (int i = 0; i < frames; i++)
        {
            Assert.Equal(Red(i), RedAt(centre + book.Offset(i)), .01f);
            // The window's corners stay inside the frame's own cell.
            Assert.Equal(Red(i), RedAt(new Vector2(window.X, window.Y) + book.Offset(i)), .01f);
            Assert.Equal(Red(i), RedAt(new Vector2(window.Z, window.W) + book.Offset(i)), .01f);
        }
        // Offsets wrap round after the last frame, so frame 7 is frame 0 again. Three by two makes
        // six cells, too few for seven frames, and is refused.
        Assert.Equal(book.Offset(0), book.Offset(frames));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Flipbook(3, 2, 7, width, height, (_, _) => { }));
    }
}
