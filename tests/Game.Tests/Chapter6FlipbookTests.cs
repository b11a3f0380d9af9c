using System.Numerics;
using Brennix.Engine.Graphics;
using Brennix.Game.Chapters.Six.Scenery;

namespace Brennix.Game.Tests;

/// <summary>
/// The sparks, the lightning and the dust play as flipbooks on flat sheets in front of the board and the wall. A sheet
/// must show only its burst: wherever a frame is empty, what lies behind shows as it was, on a dark board or a bright
/// cover alike, and where the burst is drawn the picture only gains light.
/// </summary>
public class Chapter6FlipbookTests
{
    public static TheoryData<string> Sheets => ["spark", "lightning", "dust"];

    static Clues.Flip Sheet(string name) => name switch
    {
        "spark" => Clues.Spark(),
        "lightning" => Clues.Lightning(),
        _ => Clues.DustCloud(),
    };

    /// <summary>
    /// A texel of the sheet laid over a background as the renderer blends it: the sheet's colour is premultiplied by
    /// its alpha, its emission is added on top, and what is behind keeps one minus alpha. The lit part is taken at its
    /// brightest, as if a lamp shone on it with full force.
    /// </summary>
    static Vector3 Over(Material m, uint texel, Vector3 behind)
    {
        var root = new Vector3(texel & 255, texel >> 8 & 255, texel >> 16 & 255) / 255;
        var print = root * root;
        return behind * (1 - m.Alpha) + print * m.Color * m.Alpha * 40 + print * m.Emission;
    }

    static (int Columns, int Rows) Grid(Clues.Flip flip) =>
        ((int)MathF.Round(1 / (flip.Window.Z - flip.Window.X)), (int)MathF.Round(1 / (flip.Window.W - flip.Window.Y)));

    /// <summary>The texels the quad shows at frame <paramref name="n"/>, as the flipbook steps the material's offset.</summary>
    static IEnumerable<int> Frame(Clues.Flip flip, int n)
    {
        var (columns, rows) = Grid(flip);
        int w = flip.Material.Surface.Width, h = flip.Material.Surface.Height;
        var at = GameUtils.MoveTexture.FrameOffset(n, columns, rows);
        int x0 = (int)((flip.Window.X + at.X) * w), y0 = (int)((flip.Window.Y + at.Y) * h);
        for (int y = y0; y < y0 + h / rows; y++)
            for (int x = x0; x < x0 + w / columns; x++) yield return y * w + x;
    }

    /// <summary>Played as the flipbook steps it, a burst starts bright and ends on nothing.</summary>
    [Theory]
    [InlineData("spark", 30)]
    [InlineData("lightning", 90)]
    [InlineData("dust", 24)]
    public void A_burst_plays_from_its_brightest_frame_to_an_empty_one(string name, int frames)
    {
        var flip = Sheet(name);
        var maps = flip.Material.Surface.Evaluate();
        float Brightest(int n) => Frame(flip, n).Max(i => (float)Math.Max(maps.Albedo[i] & 255, maps.Albedo[i] >> 8 & 255) / 255);
        Assert.True(Brightest(0) > .3f, $"{name} starts dark ({Brightest(0):F2})");
        Assert.True(Brightest(frames - 1) < .1f, $"{name} ends lit ({Brightest(frames - 1):F2})");
    }

    /// <summary>Every sheet ends on an empty cell, the one it rests on once the burst is over.</summary>
    [Theory]
    [MemberData(nameof(Sheets))]
    public void An_empty_frame_leaves_a_dark_board_and_a_bright_cover_as_they_were(string name)
    {
        var flip = Sheet(name);
        var maps = flip.Material.Surface.Evaluate();
        var (columns, rows) = Grid(flip);
        int last = columns * rows - 1;
        foreach (var behind in new[] { new Vector3(.01f), new Vector3(.2f, .15f, .02f), new Vector3(3) })
            foreach (int texel in Frame(flip, last))
            {
                var shown = Over(flip.Material, maps.Albedo[texel], behind);
                Assert.True(Vector3.Distance(shown, behind) < behind.X * .02f + 1e-3f, $"{name} at texel {texel} turns {behind} into {shown}");
            }
    }

    [Theory]
    [MemberData(nameof(Sheets))]
    public void A_burst_never_darkens_what_is_behind_it(string name)
    {
        var flip = Sheet(name);
        var maps = flip.Material.Surface.Evaluate();
        var bright = new Vector3(3);
        int darker = maps.Albedo.Count(t => Over(flip.Material, t, bright) is var s && (s.X < bright.X - 1e-3f || s.Y < bright.Y - 1e-3f || s.Z < bright.Z - 1e-3f));
        Assert.Equal(0, darker);
        Assert.Contains(maps.Albedo, t => Over(flip.Material, t, default).X > .5f);
    }
}
