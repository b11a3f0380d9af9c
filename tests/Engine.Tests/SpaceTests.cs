/*
 * Fixes the engine's conventions for axes, screen pixels and Euler angles, using the camera Fresh
 * puts at the origin and its 1280 by 720 size. WorldToScreen and ScreenRay are checked against
 * each other as inverses, also in windows of other shapes. The Euler tests check the order of
 * turns and the angles read back, with Close and Near comparing vectors within a tolerance.
 */
using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Tests;

/// <summary>Left-handed, +Y up, +Z forward; pixels from the bottom left.</summary>
public sealed class SpaceTests : Fresh
{
    [Fact]
    public void LookingAlongZ_PlusXIsRightAndPlusYIsUp()
    {
        var right = Camera.WorldToScreen(new Vector3(10, 0, 100), Size);
        var up = Camera.WorldToScreen(new Vector3(0, 10, 100), Size);
        var ahead = Camera.WorldToScreen(new Vector3(0, 0, 100), Size);
        Assert.Equal(640, ahead.X, 2);
        Assert.Equal(360, ahead.Y, 2);
        Assert.True(right.X > 660 && MathF.Abs(right.Y - 360) < .01f, $"+X landed at {right}");
        Assert.True(up.Y > 380 && MathF.Abs(up.X - 640) < .01f, $"+Y landed at {up}");
        // Z carries the depth along the camera's forward axis, so its sign tells front from behind
        // when X and Y alone cannot.
        Assert.True(Camera.WorldToScreen(new Vector3(0, 0, -100), Size).Z < 0, "a point behind the camera is not behind");
    }

    [Theory]
    [InlineData(0, 0, 0, 640, 360)]
    [InlineData(0, 0, 0, 10, 700)]
    [InlineData(0, 90, 0, 1200, 40)]
    [InlineData(20, -35, 0, 300, 500)]
    [InlineData(-10, 200, 15, 900, 100)]
    public void ScreenRayAndWorldToScreenAgree(float pitch, float yaw, float roll, float x, float y)
    {
        Camera.GameObject.LocalPosition = new(30, -20, 12);
        Camera.GameObject.LocalEulerAngles = new(pitch, yaw, roll);
        var ray = Camera.ScreenRay(new Vector2(x, y), Size);
        // A point 250 along the pixel's ray must land on that pixel again. Off-centre, its depth
        // is less than 250, which is why the last check projects onto Forward.
        var back = Camera.WorldToScreen(ray.At(250), Size);
        Assert.Equal(x, back.X, .05f);
        Assert.Equal(y, back.Y, .05f);
        Assert.Equal(Vector3.Dot(ray.At(250) - ray.Origin, Camera.GameObject.Forward), back.Z, .5f);
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    public void ANarrowerWindowKeepsTheWidthOfTheView(float width, float height)
    {
        // What sits at the right edge of the framed 16:9 view stays at the right edge.
        var edge = Camera.ScreenRay(new Vector2(1280, 360), Size).At(100);
        var screen = new Vector2(width, height);
        var shown = Camera.WorldToScreen(edge, screen);
        Assert.Equal(width, shown.X, .1f);
        // A second, off-centre pixel goes there and back within the new window, at (768, 72) for
        // 960 by 720, so the height is checked too.
        var back = Camera.WorldToScreen(Camera.ScreenRay(new Vector2(width * .8f, height * .1f), screen).At(70), screen);
        Assert.Equal(new Vector2(width * .8f, height * .1f), new Vector2(back.X, back.Y), new Close());
    }

    sealed class Close : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < .05f;
        /// <summary>
        /// Values equal within a tolerance must share a hash code, and a constant is the simple way
        /// to keep that rule.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }

    [Fact]
    public void TurningRightLooksAlongPlusX()
    {
        Camera.GameObject.LocalEulerAngles = new(0, 90, 0);
        Assert.Equal(1, Camera.GameObject.Forward.X, 4);
        // With +Z turned to +X, the right-hand side that was +X becomes -Z.
        Assert.Equal(-1, Camera.GameObject.Right.Z, 4);
        Assert.True(Camera.WorldToScreen(new Vector3(100, 0, -10), Size).X > 640, "-Z should be on the right when looking along +X");
    }

    [Fact]
    public void EulerAppliesZThenXThenY()
    {
        // Pitch then yaw takes the forward axis straight down; yaw then pitch would leave it along +X.
        var down = Vector3.Transform(Vector3.UnitZ, Euler.To(90, 90, 0));
        Assert.Equal(-1, down.Y, 4);
        // Roll then pitch takes +X to +Z; pitch then roll would leave it along +Y.
        var forward = Vector3.Transform(Vector3.UnitX, Euler.To(90, 0, 90));
        // Traced through: the roll takes (1, 0, 0) to (0, 1, 0), and the pitch takes that to (0,
        // 0, 1).
        Assert.Equal(1, forward.Z, 4);
    }

    /// <summary>
    /// Angles come back within one turn: -30 as 330, 360 as 0 and 810 as 90. Each pitch here lies
    /// within 90 degrees of level, since a steeper one can be written as another set of angles.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-30, -45, -60, 330, 315, 300)]
    [InlineData(350, 200, 5, 350, 200, 5)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(45, 720 + 90, 0, 45, 90, 0)]
    public void EulerReadsBackIn0To360(float x, float y, float z, float ex, float ey, float ez)
    {
        var o = new GameObject("Turned") { LocalEulerAngles = new(x, y, z) };
        var back = o.LocalEulerAngles;
        Assert.Equal(ex, back.X, .01f);
        Assert.Equal(ey, back.Y, .01f);
        Assert.Equal(ez, back.Z, .01f);
        // The child has no turn of its own, so its world angles must equal its parent's.
        var child = new GameObject("Child", o);
        Assert.Equal(back, child.EulerAngles, new Near());
    }

    [Fact]
    public void StraightDownKeepsTheTurnInYaw()
    {
        var o = new GameObject("Down") { LocalEulerAngles = new(90, 30, 0) };
        var back = o.LocalEulerAngles;
        Assert.Equal(90, back.X, .05f);
        // At a pitch of 90, yaw and roll turn about the same line and many pairs give one pose. So
        // the turned +X axis is compared and not the angles.
        Assert.Equal(Vector3.Transform(Vector3.UnitX, Euler.To(90, 30, 0)), Vector3.Transform(Vector3.UnitX, Euler.To(back)), new Near());
    }

    sealed class Near : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// 359.99 and 0.01 are nearly the same angle but far apart as numbers. Shifted by 180 they
        /// become 179.99 and 180.01, while the plain comparison serves angles near 180, where the
        /// shifted ones would meet the seam.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < .02f || Vector3.Distance(Wrap(a), Wrap(b)) < .02f;
        public int GetHashCode(Vector3 v) => 0;
        static Vector3 Wrap(Vector3 v) => new(Euler.Wrap(v.X + 180), Euler.Wrap(v.Y + 180), Euler.Wrap(v.Z + 180));
    }
}
