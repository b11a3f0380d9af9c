namespace Brennix.Art.Sound;

/// <summary>A small seeded random source, so every render of a sound is the same.</summary>
public sealed class Rng(int seed)
{
    uint state = (uint)seed * 0x9E3779B9u + 0x6C8E9CF5u | 1u;

    public uint Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Float() => (Next() >> 8) * (1f / 16777216f);

    /// <summary>Uniform in [-1, 1).</summary>
    public float Signed() => Float() * 2 - 1;

    public float Range(float from, float to) => from + (to - from) * Float();

    public int Int(int below) => (int)(Float() * below);

    public bool Chance(float p) => Float() < p;
}
