using System.Numerics;
using Brennix.Art.Painting;
using SkiaSharp;

namespace Brennix.Art.Tests;

public class PaintingTests
{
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
        int drawn = 0;
        var print = new Print(16, 8, SKColors.Black, c =>
        {
            Interlocked.Increment(ref drawn);
            using var ink = Print.Ink(0xFF8000);
            c.DrawRect(0, 0, 8, 8, ink);
        });
        Assert.Equal(0, drawn);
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
        Assert.NotEqual(Fonts.Regular.FontStyle.Weight, Fonts.Bold.FontStyle.Weight);
    }

    [Fact]
    public void FlipbookOffsetsLandOnEachFramesCell()
    {
        // Each frame is filled with its own grey level, so the sample under its window tells which cell it is.
        const int frames = 7;
        var book = new Flipbook(frames, 40, 30, (c, i) => c.Clear(new SKColor((byte)(i * 30 + 20), 0, 0)), print => new(print.Width, print.Height, (u, v) => new(print[u, v], 0, 1)));
        var maps = book.Surface.Evaluate();
        var window = book.Window();
        for (int i = 0; i < frames; i++)
        {
            var centre = new Vector2((window.X + window.Z) / 2, (window.Y + window.W) / 2) + book.Offset(i);
            int x = (int)(centre.X * book.Surface.Width), y = (int)(centre.Y * book.Surface.Height);
            float red = (maps.Albedo[y * book.Surface.Width + x] & 255) / 255f;
            Assert.Equal((i * 30 + 20) / 255f, red, .01f); // the albedo map stores the square root of linear light
        }
        Assert.Equal(book.Offset(0), book.Offset(frames));
    }
}
