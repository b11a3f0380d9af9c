using System.Numerics;
using System.Runtime.CompilerServices;
using Brennix.Desktop.Rendering;
using Brennix.Engine.Input;
using Brennix.Engine.Ui;
using Silk.NET.OpenGL;
using SkiaSharp;
using static Brennix.Desktop.Rendering.Gpu;

namespace Brennix.Desktop.Overlay;

/// <summary>
/// Paints every active canvas, in order, into one premultiplied picture at the window's full resolution, and uploads
/// it only in frames where something on a canvas changed.
/// </summary>
public sealed unsafe class OverlayPainter : IDisposable
{
    readonly ConditionalWeakTable<Picture, SKImage> images = new();
    SKBitmap? bitmap;
    uint texture;
    int lastPrint;
    /// <summary>Whether anything is drawn at all; an empty overlay costs nothing.</summary>
    public bool Empty { get; private set; } = true;
    public bool Repainted { get; private set; }
    /// <summary>Window pixels (from the bottom left) that anything was painted into, so the rest need not be blended.</summary>
    public (int X, int Y, int Width, int Height) Painted { get; private set; }
    SKRect used, uploaded;
    /// <summary>Whether an opaque panel covers the whole window, as a fader does, so the 3D picture need not be drawn.</summary>
    public bool Covers { get; private set; }

    /// <summary>The overlay texture for this frame, repainted if the canvases changed.</summary>
    public uint Paint(int width, int height)
    {
        var elements = Taps.DrawOrder().ToList();
        int print = Fingerprint(elements, width, height);
        Repainted = print != lastPrint || bitmap == null;
        if (!Repainted) return texture;
        lastPrint = print;
        Empty = elements.Count == 0;
        bool fresh = bitmap == null || bitmap.Width != width || bitmap.Height != height;
        if (fresh)
        {
            bitmap?.Dispose();
            bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            if (texture != 0) Gl.DeleteTexture(texture);
            texture = Texture(GLEnum.Texture2D, GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
            Gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        }
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var screen = new Vector2(width, height);
            float scale = Canvas.Scale(screen);
            used = SKRect.Empty;
            Covers = false;
            foreach (var e in elements) PaintElement(canvas, e, screen, scale);
        }
        used.Inflate(8, 8);
        used.Intersect(new SKRect(0, 0, width, height));
        Painted = used.IsEmpty ? default : ((int)used.Left, height - (int)MathF.Ceiling(used.Bottom), (int)MathF.Ceiling(used.Width) + 1, (int)MathF.Ceiling(used.Height) + 1);
        Empty |= used.IsEmpty;
        // Only the rows painted now or last time can differ from what the texture holds.
        var rows = SKRect.Union(used, uploaded);
        uploaded = used;
        int top = Math.Clamp((int)rows.Top, 0, height), bottom = Math.Clamp((int)MathF.Ceiling(rows.Bottom), top, height);
        if (fresh) (top, bottom) = (0, height);
        if (bottom > top)
        {
            Gl.BindTexture(GLEnum.Texture2D, texture);
            Gl.PixelStore(GLEnum.UnpackAlignment, 4);
            Gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, top, (uint)width, (uint)(bottom - top), GLEnum.Rgba, GLEnum.UnsignedByte, (void*)(bitmap!.GetPixels() + top * bitmap.RowBytes));
        }
        return texture;
    }

    void PaintElement(SKCanvas canvas, UiElement e, Vector2 screen, float scale)
    {
        if (e.Alpha <= 0.001f) return;
        var (min, size) = e.Rect;
        var low = Canvas.ToScreen(min, screen);
        var box = new SKRect(low.X, screen.Y - low.Y - size.Y * scale, low.X + size.X * scale, screen.Y - low.Y);
        // Text may spill past its box; the whole width is counted so nothing is cut off.
        var reach = e is UiText ? new SKRect(0, box.Top - box.Height, screen.X, box.Bottom + box.Height) : box;
        used = used.IsEmpty ? reach : SKRect.Union(used, reach);
        switch (e)
        {
            case UiText text: TextPainter.Paint(canvas, text, box, scale * e.WorldScale.Y, e.Alpha); break;
            case UiImage image: PaintImage(canvas, image, box, scale); break;
        }
    }

    void PaintImage(SKCanvas canvas, UiImage image, SKRect box, float scale)
    {
        var colour = image.Color;
        if (image is UiButton button)
        {
            // A button lifts when the pointer is over it, and sinks and shrinks a little while held.
            if (button.Pressed) { colour *= .78f; box.Inflate(-box.Width * .03f, -box.Height * .03f); }
            else if (button.Hovered) colour = Vector3.Min(colour * 1.15f + new Vector3(.04f), Vector3.One);
        }
        using var paint = new SKPaint { IsAntialias = true };
        if (image.Picture is { } picture)
        {
            paint.Color = new SKColor(255, 255, 255, (byte)(Math.Clamp(image.Alpha, 0, 1) * 255));
            if (colour != Vector3.One) paint.ColorFilter = SKColorFilter.CreateBlendMode(TextPainter.Colour(colour, 1), SKBlendMode.Modulate);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(Image(picture), box, sampling, paint);
            return;
        }
        paint.Color = TextPainter.Colour(colour, image.Alpha);
        float radius = image.CornerRadius * scale;
        if (image.Alpha >= .999f && radius <= 0 && box.Left <= 0 && box.Top <= 0 && box.Right >= canvas.DeviceClipBounds.Right && box.Bottom >= canvas.DeviceClipBounds.Bottom)
            Covers = true;
        if (radius > 0) canvas.DrawRoundRect(box, radius, radius, paint);
        else canvas.DrawRect(box, paint);
    }

    SKImage Image(Picture picture)
    {
        if (images.TryGetValue(picture, out var known)) return known;
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (uint* pixels = picture.Pixels)
        {
            var image = SKImage.FromPixelCopy(info, (nint)pixels, picture.Width * 4)!;
            images.AddOrUpdate(picture, image);
            return image;
        }
    }

    static int Fingerprint(List<UiElement> elements, int width, int height)
    {
        var hash = new HashCode();
        hash.Add(width);
        hash.Add(height);
        foreach (var e in elements)
        {
            var (min, size) = e.Rect;
            hash.Add(HashCode.Combine(RuntimeHelpers.GetHashCode(e), min, size, e.Alpha));
            if (e is UiText t) hash.Add(HashCode.Combine(t.Text, t.FontSize, t.Color, t.Align, t.Bold, t.Wrap, t.Shadow, (t.VerticalAlign, t.Backing)));
            if (e is UiImage i) hash.Add(HashCode.Combine(i.Picture, i.Color, i.CornerRadius, (i as UiButton)?.Hovered, (i as UiButton)?.Pressed));
        }
        return hash.ToHashCode();
    }

    public void Dispose()
    {
        bitmap?.Dispose();
        if (texture != 0) Gl.DeleteTexture(texture);
    }
}
