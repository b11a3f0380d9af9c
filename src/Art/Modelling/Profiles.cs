namespace Brennix.Art.Modelling;

/// <summary>
/// Cross-sections for sweeps (offset to the left of travel, height toward -Z) and lathes (radius, height, bottom
/// to top), in centimetres, as a joiner or a turner would make them.
/// </summary>
public static class Profiles
{
    /// <summary>A skirting board 17 cm high with a rounded top, swept along the foot of a wall.</summary>
    public static readonly float[] Skirting = [17, 0, 17, 1, 15, 1.4f, 14, 2.6f, 0, 2.6f];

    /// <summary>A dado or chair rail: a nosed rail over a small cove.</summary>
    public static readonly float[] DadoRail = [3, 0, 3, 3.4f, 1, 3.8f, 0, 2.4f, -3, 1.4f, -7, 1.2f, -7, 0];

    /// <summary>The bead round a raised panel, swept round a rectangle.</summary>
    public static readonly float[] PanelBead = [3, 0, 2.6f, 1.5f, 1.2f, 1.5f, 0, 0];

    /// <summary>A door's architrave, 11 cm wide, swept up one side, across the head and down the other.</summary>
    public static readonly float[] Architrave = [11, 0, 11, 3.6f, 8.5f, 3.6f, 7.5f, 2.3f, 2.5f, 1.8f, 1.6f, 2.6f, .1f, 2.2f, -.1f, -9];

    /// <summary>A moulded picture frame, 7 cm wide, swept round the picture's edge.</summary>
    public static readonly float[] PictureFrame = [7, 0, 7, 3.6f, 5.4f, 4.2f, 4, 3, 1.6f, 2.2f, 0, 2.2f, 0, 1.4f];

    /// <summary>A small moulding round a drawer front or a cupboard panel.</summary>
    public static readonly float[] DrawerBead = [1.4f, .9f, 1, 1.6f, .4f, 1.6f, 0, .9f];

    /// <summary>A pipe flange for a 4 cm pipe, turned about the pipe.</summary>
    public static readonly float[] Flange = [4, -4, 5, -4, 5, -1.6f, 6.8f, -1.6f, 6.8f, 1.6f, 5, 1.6f, 5, 4, 4, 4];

    /// <summary>A turned table leg, 58.5 cm, from the floor up.</summary>
    public static readonly float[] TableLeg = [1.8f, 0, 2.7f, 3, 1.8f, 7, 2.6f, 24, 3.7f, 42, 3.4f, 47, 2, 50, 3.6f, 53, 2.2f, 55.5f, 3.4f, 58.5f];

    /// <summary>A chair leg, 43 cm, from the floor up.</summary>
    public static readonly float[] ChairLeg = [1.3f, 0, 2, 14, 1.4f, 17, 2.3f, 20, 2.3f, 32, 1.5f, 35, 2, 43];

    /// <summary>A bun foot under a chest, 9 cm.</summary>
    public static readonly float[] BunFoot = [2.6f, 0, 4.6f, 2.5f, 4.8f, 5, 3, 7.5f, 3.8f, 9];

    /// <summary>A bottle 30 cm high; scale it for smaller ones.</summary>
    public static readonly float[] Bottle = [3.4f, 0, 3.9f, 1, 3.9f, 16, 3.2f, 19, 1.5f, 22, 1.3f, 28, 1.7f, 28.4f, 1.6f, 30, 0, 30];

    /// <summary>A candlestick 18 cm high on a broad foot.</summary>
    public static readonly float[] Candlestick = [5, 0, 5, .8f, 2, 2, .9f, 4, 1.8f, 7, .8f, 10, 1, 14, 2.8f, 15.5f, 1.5f, 16, 1.6f, 18];

    /// <summary>Each number multiplied by a factor: a bottle at three quarters, a smaller flange.</summary>
    public static float[] Scaled(this float[] profile, float factor) => [.. profile.Select(f => f * factor)];
}
