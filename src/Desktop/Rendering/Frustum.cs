using System.Numerics;

namespace Brennix.Desktop.Rendering;

static class Frustum
{
    /// <summary>Whether any of a world box may show in a view: false only when all its corners are beyond one side.</summary>
    public static bool Holds((Vector3 Min, Vector3 Max) box, Matrix4x4 viewProjection)
    {
        bool left = false, right = false, below = false, above = false, ahead = false;
        for (int i = 0; i < 8; i++)
        {
            var corner = Vector3.Lerp(box.Min, box.Max, new Vector3(i & 1, i >> 1 & 1, i >> 2));
            var c = Vector4.Transform(corner, viewProjection);
            left |= c.X > -c.W; right |= c.X < c.W; below |= c.Y > -c.W; above |= c.Y < c.W; ahead |= c.W > 0;
        }
        return left && right && below && above && ahead;
    }
}
