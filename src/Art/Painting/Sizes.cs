namespace Brennix.Art.Painting;

/// <summary>Picks texture sizes from a thing's real size, so text on it stays sharp.</summary>
static class Sizes
{
    /// <summary>Pixels for a sheet of width by height centimetres: dense, up to a longest side of <paramref name="most"/>.</summary>
    public static (int Width, int Height) For(float width, float height, float perCm = 40, int most = 1024)
    {
        float scale = MathF.Min(perCm, most / MathF.Max(width, height));
        int Round4(float x) => Math.Max(16, (int)MathF.Round(x / 4) * 4);
        return (Round4(width * scale), Round4(height * scale));
    }
}
