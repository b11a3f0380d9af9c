using System.Numerics;
using Brennix.Engine.Components;

namespace Brennix.Engine.Tests;

public sealed class MistTests : Fresh
{
    Mist Box(float density, float rising)
    {
        var o = Scene.Root("Air");
        o.Position = new(0, -500, 0);
        return o.Add(new Mist { Extent = new(100, 500, 100), Density = density, Rising = rising, Floor = -800, Falloff = 150 });
    }

    /// <summary>The same line summed in small steps, as the closed form must give it.</summary>
    static float Stepped(Mist m, Vector3 from, Vector3 to)
    {
        const int steps = 20000;
        var (min, max) = (m.GameObject.Position - m.Extent, m.GameObject.Position + m.Extent);
        float depth = 0, stride = Vector3.Distance(from, to) / steps;
        for (int i = 0; i < steps; i++)
        {
            var p = Vector3.Lerp(from, to, (i + .5f) / steps);
            if (p == Vector3.Clamp(p, min, max)) depth += (m.Density + m.Rising * MathF.Exp((m.Floor - p.Y) / m.Falloff)) * stride;
        }
        return 1 - MathF.Exp(-depth);
    }

    [Theory]
    // Straight down from above the box to its bottom, up again, slanting, and level deep inside.
    [InlineData(0, 200, 0, 0, -990, 0)]
    [InlineData(0, -990, 0, 0, 200, 0)]
    [InlineData(-300, 100, -50, 80, -900, 60)]
    [InlineData(-90, -850, 0, 90, -850, 0)]
    public void ThickensWithDepthAsTheAirDoes(float x0, float y0, float z0, float x1, float y1, float z1)
    {
        var mist = Box(2e-4f, 5e-4f);
        Vector3 from = new(x0, y0, z0), to = new(x1, y1, z1);
        Assert.Equal(Stepped(mist, from, to), mist.Hides(from, to), precision: 3);
    }

    [Fact]
    public void OnlyTheBoxIsMisty()
    {
        var mist = Box(1e-3f, 0);
        // Beside the box and above it nothing is hidden; a line through it counts only its stretch inside.
        Assert.Equal(0, mist.Hides(new(150, -500, -300), new(150, -500, 300)));
        Assert.Equal(0, mist.Hides(new(0, 10, 0), new(0, 400, 0)));
        Assert.Equal(1 - MathF.Exp(-.2f), mist.Hides(new(-400, -500, 0), new(400, -500, 0)), precision: 4);
        // The deeper the drop under the floor, the less of what lies there shows.
        var deep = Box(1e-4f, 1e-3f);
        Assert.True(deep.Hides(new(0, 0, 0), new(0, -950, 0)) > deep.Hides(new(0, 0, 0), new(0, -600, 0)) + .3f);
    }
}
