using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using SkiaSharp;

namespace Brennix.Game.Tests;

/// <summary>The projection baker: a slide in front of the main camera, thrown onto a wall and a shelf behind it.</summary>
public class ProjectionTests : Stage
{
    static readonly Vector4 White = Vector4.One, Red = new(1, 0, 0, 1), Blue = new(0, 0, 1, 1), Green = new(0, 1, 0, 1);
    readonly Texture slide = new(2, 2), wall = new(100, 100, White), shelf = new(20, 4, White);
    readonly EnvironmentalProjection baker;

    public ProjectionTests()
    {
        // The slide's quarters: red bottom left, blue bottom right, green top left, clear top right.
        slide.SetPixel(0, 0, Red);
        slide.SetPixel(1, 0, Blue);
        slide.SetPixel(0, 1, Green);
        World.Current.Load(new Scene("projector", 9), s =>
        {
            Quad(s, "Slide", slide, centre: new(0, 0, 100), size: new(20, 20));
            Quad(s, "Wall", wall, centre: new(0, 0, 300), size: new(400, 400));
            // A shelf halfway, left of the middle and across the slide's midline: it takes the light it stands in.
            Quad(s, "Shelf", shelf, centre: new(-52.5f, 0, 200), size: new(95, 6));
        });
        baker = Persistent.Root("Projector").Add(new EnvironmentalProjection());
        Frame();
    }

    static void Quad(Scene s, string name, Texture picture, Vector3 centre, Vector2 size)
    {
        var batch = new Batch(new Material(Surface.Of(picture)));
        foreach (var (u, v) in new[] { (0f, 0f), (1f, 0f), (1f, 1f), (0f, 1f) })
            batch.Vertices.Add(new Vertex { Position = new((u - .5f) * size.X, (v - .5f) * size.Y, 0), Normal = -Vector3.UnitZ, Uv = new(u, v) });
        batch.Indices.AddRange([0, 2, 1, 0, 3, 2]);
        var mesh = new Mesh();
        mesh.Batches.Add(batch);
        s.Root(name).LocalPosition = centre;
        s.Find(name)!.Mesh = mesh;
        s.Find(name)!.Add(new MeshCollider());
    }

    /// <summary>The wall's pixel under a point of it, in world units.</summary>
    Vector4 WallAt(float x, float y) => wall.GetPixel((int)((x + 200) / 4), (int)((y + 200) / 4));

    [Fact]
    public void TheSlideLandsOnTheWallBehindItInItsOwnColoursAndNowhereElse()
    {
        baker.Project("Main Camera", 20000, "Slide", ["Wall", "Shelf"]);

        // At 300 the slide's shadow spans ±30. Each quarter has moved toward its colour, the clear one not at all.
        Assert.True(WallAt(-20, -20) is { X: 1, Y: < .5f, Z: < .5f, W: 1 }, "red: " + WallAt(-20, -20));
        Assert.True(WallAt(20, -20) is { X: < .5f, Y: < .5f, Z: 1 }, "blue: " + WallAt(20, -20));
        Assert.True(WallAt(-20, 20) is { X: < .5f, Y: 1, Z: < .5f }, "green: " + WallAt(-20, 20));
        Assert.Equal(White, WallAt(20, 20));
        // Outside the shadow, and behind the shelf, the wall is untouched.
        foreach (var (x, y) in new[] { (-34f, 0f), (34f, -20f), (0f, 34f), (-100f, -100f), (-20f, 1f), (-14f, -3f) })
            Assert.True(WallAt(x, y) == White, $"({x}, {y}) is {WallAt(x, y)}");
        // The shelf took it instead where it stands in the light (x from −20 to −5 at 200): red below its midline,
        // green above; further left it is untouched.
        Assert.True(shelf.GetPixel(18, 0) is { X: 1, Y: < .5f }, "shelf below: " + shelf.GetPixel(18, 0));
        Assert.True(shelf.GetPixel(18, 3) is { Y: 1, X: < .5f }, "shelf above: " + shelf.GetPixel(18, 3));
        Assert.Equal(White, shelf.GetPixel(5, 2));

        // The count is logged, and the pictures are taken up again: the surface the renderer draws has changed.
        var line = Traces().Single(l => l.StartsWith("pixels: "));
        Assert.InRange(int.Parse(line["pixels: ".Length..]), 10000, 16000);
        Assert.Equal(1, wall.Version);
        var maps = Go("Wall").Mesh!.Batches[0].Material.Surface.Evaluate();
        Assert.NotEqual(maps.Albedo[50 * 100 + 45], maps.Albedo[0]);
    }

    [Fact]
    public void ASlideTheCameraCannotSeePaintsNothing()
    {
        Eye.GameObject.LocalEulerAngles = new(0, 180, 0);
        baker.Project("Main Camera", 2000, "Slide", ["Wall"]);
        Assert.Contains("pixels: 0", Traces());
        Assert.Equal(0, CountChanged());
    }

    int CountChanged()
    {
        int n = 0;
        for (int y = 0; y < 100; y++)
            for (int x = 0; x < 100; x++)
                if (wall.GetPixel(x, y) != White) n++;
        return n;
    }

    [Theory]
    [InlineData(1, 0, 0, 1, 0, 0, 1, 1, .5f, .5f, 0, .5f, 1)]      // opaque over opaque at half: halfway
    [InlineData(1, 1, 1, 0, 1, 1, 1, 0, .5f, 0, 0, 0, 0)]          // both clear: black and clear
    [InlineData(1, 0, 0, 1, 0, 0, 0, 0, 1, 1, 0, 0, 1)]            // opaque over clear, full: the foreground
    [InlineData(0, 0, 1, .5f, 1, 1, 1, 1, .5f, .75f, .75f, 1, 1)]  // half-clear at half over white: a quarter of it
    public void BlendLaysTheForegroundOverTheBackground(float r, float g, float b, float a, float br, float bg, float bb, float ba, float fade,
        float er, float eg, float eb, float ea)
    {
        var c = baker.Blend(new(r, g, b, a), new(br, bg, bb, ba), fade);
        Assert.True(Vector4.Distance(new(er, eg, eb, ea), c) < 1e-5f, c.ToString());
    }

    [Fact]
    public void APictureIsSavedAsAnOpaquePngTopRowFirst()
    {
        string path = Path.Combine(Folder, "wall.png");
        File.WriteAllText(path, "old");
        wall.SetPixel(0, 0, Red);
        wall.SetPixel(99, 99, new Vector4(0, 0, 1, 0));
        baker.SaveImage(wall, path);
        using var png = SKBitmap.Decode(path);
        Assert.Equal((100, 100), (png.Width, png.Height));
        Assert.Equal(SKAlphaType.Opaque, png.AlphaType);
        Assert.Equal(new SKColor(255, 0, 0), png.GetPixel(0, 99));
        Assert.Equal(new SKColor(0, 0, 255), png.GetPixel(99, 0));
        Assert.Equal(SKColors.White, png.GetPixel(50, 50));
    }
}
