using System.Numerics;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static System.MathF;
using static Brennix.Art.Colour;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Art.Painting;

/// <summary>Photographs and paintings: a picture drawn in code, aged as the real thing would be.</summary>
public static class Photos
{
    /// <summary>
    /// An instant photo: the picture in a white card border, faded warm, with grain and a soft vignette, and an
    /// optional caption written on the broad bottom edge.
    /// </summary>
    public static Surface Photo(Action<SKCanvas, SKRect> scene, string? caption = null, float width = 8.8f, float height = 10.7f, float fade = .5f)
    {
        var (w, h) = Sizes.For(width, height, 60, 768);
        float border = w * .06f;
        var picture = new SKRect(border, border, w - border, border + (w - 2 * border));
        var print = new Print(w, h, new SKColor(0xFFEAE6DA), c =>
        {
            // A lens is never as sharp as a drawing: the scene goes down through a slight blur.
            c.Save();
            c.ClipRect(picture);
            using (var soft = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(w / 400f, w / 400f) })
            {
                c.SaveLayer(picture, soft);
                scene(c, picture);
                c.Restore();
            }
            c.Restore();
            if (caption is not null)
            {
                float size = Lettering.Fit(caption, Fonts.Italic, (h - picture.Bottom) * .42f, picture.Width * .92f);
                Lettering.Hand(c, caption, border * 1.3f, picture.Bottom + (h - picture.Bottom) * .6f, size, 0x1E3070);
            }
        });
        return new(w, h, (u, v) =>
        {
            var colour = print[u, v];
            float x = u * w, y = v * h;
            bool inside = picture.Contains(x, y);
            if (inside)
            {
                float px = (x - picture.Left) / picture.Width - .5f, py = (y - picture.Top) / picture.Height - .5f;
                float grain = Tiled(u, v, 300, 360, 131) - .5f, vignette = 1 - Step(.2f, .75f, px * px + py * py) * .45f;
                float grey = Vector3.Dot(colour, new(.3f, .59f, .11f));
                colour = Vector3.Lerp(colour, new Vector3(grey) * new Vector3(1.1f, .95f, .7f), fade) * vignette * (1 + grain * .12f) + Rgb(0x302010) * fade * .25f;
            }
            float dirt = Step(.55f, .85f, Fractal(u, v, 4, 5, 132, 5));
            colour *= 1 - dirt * .15f;
            return new(colour, inside ? 0 : Fractal(u, v, 20, 24, 133, 3) * 2, inside ? .2f + dirt * .3f : .8f);
        });
    }

    /// <summary>A painting on canvas: the picture with brush texture and the canvas weave showing through.</summary>
    public static Surface Painting(Action<SKCanvas, SKRect> scene, float width = 66, float height = 48)
    {
        var (w, h) = Sizes.For(width, height, 16, 768);
        var print = new Print(w, h, SKColors.Gray, c => scene(c, new SKRect(0, 0, w, h)));
        return new(w, h, (u, v) =>
        {
            float stroke = Fractal(u, v, 40, 70, 96, 2), weave = Tiled(u, v, w / 3, h / 3, 97);
            return new(print[u, v] * (.85f + stroke * .3f) * (.95f + weave * .08f), stroke + weave * .5f, .55f - stroke * .1f);
        });
    }
}
