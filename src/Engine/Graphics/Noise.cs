/*
 * Blends hashed values at whole-number grid points. No state is held, so equal inputs give equal
 * results on any thread. Fractal layers Tiled at doubling cell counts, while Solid blends the
 * eight corners of a unit cube.
 */
using System.Numerics;
using static System.MathF;

namespace Brennix.Engine.Graphics;

/// <summary>Value noise. The 2D forms tile over the unit square.</summary>
public static class Noise
{
    public static float Hash(int x, int y, int z)
    {
        uint h = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ (uint)z * 0xC2B2AE3Du;
        h = (h ^ h >> 15) * 0x2C1B3C6Du;
        h = (h ^ h >> 13) * 0x297A2D39u;
        // The top 24 bits fit a float exactly, so the result stays below 1.
        return (h >> 8) / 16777216f;
    }

    public static float Step(float from, float to, float x) => Ease(Math.Clamp((x - from) / (to - from), 0, 1));

    public static float Tiled(float u, float v, int nu, int nv, int seed)
    {
        float x = (u - Floor(u)) * nu, y = (v - Floor(v)) * nv;
        // The last cell's far corner wraps to 0, so opposite edges meet: nu = 7, u = .95 gives i =
        // 6, i1 = 0.
        int i = (int)x, j = (int)y, i1 = i + 1 >= nu ? 0 : i + 1, j1 = j + 1 >= nv ? 0 : j + 1;
        float s = Ease(x - i);
        return float.Lerp(float.Lerp(Hash(i, j, seed), Hash(i1, j, seed), s), float.Lerp(Hash(i, j1, seed), Hash(i1, j1, seed), s), Ease(y - j));
    }

    public static float Fractal(float u, float v, int nu, int nv, int seed, int octaves = 5, float gain = .6f)
    {
        float sum = 0, total = 0, weight = 1;
        for (int o = 0; o < octaves; o++, weight *= gain, u += .37f, v += .61f)
        {
            sum += weight * Tiled(u, v, nu << o, nv << o, seed + o * 31);
            total += weight;
        }
        // Dividing by the summed weights keeps the result in 0..1; zero octaves would give NaN.
        return sum / total;
    }

    public static float Solid(Vector3 p)
    {
        // Floor, unlike a bare cast, rounds negatives down: -0.25 lies in cell -1 at fraction .75.
        int i = (int)Floor(p.X), j = (int)Floor(p.Y), k = (int)Floor(p.Z);
        float Row(int y, int z) => float.Lerp(Hash(i, y, z), Hash(i + 1, y, z), Ease(p.X - i));
        float Slice(int z) => float.Lerp(Row(j, z), Row(j + 1, z), Ease(p.Y - j));
        return float.Lerp(Slice(k), Slice(k + 1), Ease(p.Z - k));
    }

    static float Ease(float t) => t * t * (3 - 2 * t);
}
