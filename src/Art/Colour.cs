using System.Numerics;

namespace Brennix.Art;

public static class Colour
{
    /// <summary>A colour written as 0xRRGGBB, in linear light (squared, near enough for our textures).</summary>
    public static Vector3 Rgb(uint hex)
    {
        var c = new Vector3(hex >> 16 & 255, hex >> 8 & 255, hex & 255) / 255;
        return c * c;
    }
}
