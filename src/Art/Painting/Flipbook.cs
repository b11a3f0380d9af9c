using System.Numerics;
using Brennix.Engine.Graphics;
using SkiaSharp;

namespace Brennix.Art.Painting;

/// <summary>
/// The frames of an animated picture laid out in a grid on one texture, for screens and signs. Show frame 0 with
/// <see cref="Window"/> on a sheet, then step the material's offset by <see cref="Offset"/> to show another.
/// </summary>
public sealed class Flipbook
{
    public readonly Surface Surface;
    public readonly int Frames, Columns, Rows;
    readonly int frameWidth, frameHeight;

    /// <summary>Draws each frame into its own cell of <paramref name="frameWidth"/> by <paramref name="frameHeight"/> pixels, clipped to it.</summary>
    public Flipbook(int frames, int frameWidth, int frameHeight, Action<SKCanvas, int> frame, Func<Print, Surface>? finish = null, uint background = 0x000000)
    {
        (Frames, this.frameWidth, this.frameHeight) = (frames, frameWidth, frameHeight);
        Columns = (int)MathF.Ceiling(MathF.Sqrt(frames * frameHeight / (float)frameWidth));
        Columns = Math.Clamp(Columns, 1, frames);
        Rows = (frames + Columns - 1) / Columns;
        var print = new Print(Columns * frameWidth, Rows * frameHeight, new SKColor(0xFF000000 | background), c =>
        {
            for (int i = 0; i < frames; i++)
            {
                c.Save();
                c.Translate(i % Columns * frameWidth, i / Columns * frameHeight);
                c.ClipRect(new SKRect(0, 0, frameWidth, frameHeight));
                frame(c, i);
                c.Restore();
            }
        });
        Surface = (finish ?? (p => Finishes.Screen(p)))(print);
    }

    /// <summary>The part of the texture frame 0 covers (u0, v0, u1, v1), kept half a pixel inside so cells do not bleed.</summary>
    public Vector4 Window()
    {
        float w = Columns * frameWidth, h = Rows * frameHeight;
        return new(.5f / w, .5f / h, (frameWidth - .5f) / w, (frameHeight - .5f) / h);
    }

    /// <summary>The material offset that moves frame 0's window onto frame <paramref name="frame"/>.</summary>
    public Vector2 Offset(int frame)
    {
        frame = (frame % Frames + Frames) % Frames;
        return new(frame % Columns / (float)Columns, frame / Columns / (float)Rows);
    }
}
