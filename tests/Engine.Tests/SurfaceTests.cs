using System.Numerics;
using Brennix.Engine.Graphics;

namespace Brennix.Engine.Tests;

public sealed class SurfaceTests
{
    /// <summary>A ramp rising one texel a column, wrapping: its slope shows in the normal, its colour in the mean.</summary>
    static Surface Ramp(Action painted) => new(8, 4, (u, v) =>
    {
        if (u < 1f / 8 && v < 1f / 4) painted();
        return new Texel(new Vector3(u < .5f ? .25f : 1, .5f, 0), Height: MathF.Floor(u * 8), Roughness: .6f, Metal: 1);
    });

    [Fact]
    public void MapsHoldColourSlopeAndFinish()
    {
        var maps = Ramp(() => { }).Evaluate();
        uint inner = maps.Detail[1 * 8 + 3], albedo = maps.Albedo[1 * 8 + 1];
        // Neighbours differ by two in height across a texel pair: the normal leans back along X by 45 degrees.
        Assert.Equal(37u, inner & 255);
        Assert.Equal(128u, inner >> 8 & 255);
        Assert.Equal(153u, inner >> 16 & 255);
        Assert.Equal(255u, inner >> 24);
        Assert.Equal(128u, albedo & 255); // the square root of a quarter
        Assert.Equal(new Vector3(.625f, .5f, 0), maps.Mean);
    }

    [Fact]
    public void SmallerLevelsHalveDownToOneTexelAveraging()
    {
        var surface = Ramp(() => { });
        var levels = surface.Evaluate().AlbedoLevels;
        Assert.Equal([(8, 4), (4, 2), (2, 1), (1, 1)], Enumerable.Range(0, levels.Length).Select(surface.LevelSize));
        Assert.Equal([.. Enumerable.Range(0, 4).Select(l => surface.LevelSize(l).Width * surface.LevelSize(l).Height)], levels.Select(l => l.Length));
        Assert.Equal([128u, 255u], levels[2].Select(t => t & 255));
        Assert.Equal(192u, levels[3][0] & 255); // (128 + 255 + 128 + 255 + 2) / 4, rounded as the card rounds
    }

    [Fact]
    public void AFlatFinishKeepsOneDetailTexelAndRelief()
    {
        // A picture has neither relief nor a change of finish: its detail is one texel, its colour every level.
        var picture = new Surface(8, 4, (u, v) => new Texel(new Vector3(u, v, 0), 0, .8f)).Evaluate();
        Assert.True(picture.FlatDetail);
        Assert.Equal(4, picture.AlbedoLevels.Length);
        Assert.Equal(128u, picture.Detail[0] & 255);
        // One texel of roughness or height apart is enough to keep the whole map.
        var scuffed = new Surface(8, 4, (u, v) => new Texel(new Vector3(u, v, 0), 0, u > .9f && v > .7f ? .5f : .8f)).Evaluate();
        Assert.False(scuffed.FlatDetail);
        Assert.Equal(32, scuffed.Detail.Length);
        Assert.False(Ramp(() => { }).Evaluate().FlatDetail);
    }

    [Fact]
    public void ALargeSheetHoldsItsReliefAtHalfSize()
    {
        int side = Surface.HalfDetailFrom;
        var sheet = new Surface(side, side, (u, v) => new Texel(new Vector3(u), MathF.Floor(u * 64) % 2, .7f)).Evaluate();
        Assert.Equal(side * side, sheet.Albedo.Length);
        Assert.Equal(1, sheet.DetailShift);
        Assert.Equal(side * side / 4, sheet.Detail.Length);
        Assert.Equal(sheet.AlbedoLevels.Length - 1, sheet.DetailLevels.Length);
        var narrow = new Surface(side, side / 2, (u, v) => new Texel(new Vector3(u), MathF.Floor(u * 64) % 2, .7f)).Evaluate();
        Assert.Equal(0, narrow.DetailShift);
        Assert.Equal(side * side / 2, narrow.Detail.Length);
    }

    [Fact]
    public void ReleasedMapsArePaintedAgainAlikeAndTheMeanStays()
    {
        int painted = 0;
        var surface = Ramp(() => Interlocked.Increment(ref painted));
        // The bake's colour comes from the recipe, before any maps are painted.
        var mean = surface.Mean;
        Assert.False(surface.Painted);
        painted = 0;
        var first = surface.Evaluate();
        Assert.Same(first, surface.Evaluate());
        // A surface within the coarse grid is looked at whole: its colour is the maps' own.
        Assert.Equal(first.Mean, mean);
        surface.Release();
        Assert.False(surface.Painted);
        Assert.Equal(mean, surface.Mean);
        Assert.Equal(1, painted);
        var again = surface.Evaluate();
        Assert.Equal(2, painted);
        Assert.Equal(first.Albedo, again.Albedo);
        Assert.Equal(first.Detail, again.Detail);
    }

    [Fact]
    public void ALargeSurfacesColourIsCloseToItsPaintedMeanWithoutPainting()
    {
        // Fine stripes and a slow gradient: a coarse look must still land on the average the maps hold.
        var surface = new Surface(512, 256, (u, v) => new Texel(new Vector3((MathF.Floor(u * 512) % 2) * .8f, v, .3f), 0, .5f));
        var mean = surface.Mean;
        Assert.False(surface.Painted);
        var painted = surface.Evaluate().Mean;
        Assert.True(Vector3.Distance(mean, painted) < .02f, $"{mean} against {painted}");
    }
}
