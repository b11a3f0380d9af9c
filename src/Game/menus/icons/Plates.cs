using Brennix.Engine.Ui;
using SkiaSharp;

namespace Brennix.Game.Menus.Icons;

/// <summary>How a button looks in each of its states.</summary>
public enum PlateState { Normal, Hover, Pressed }

/// <summary>
/// The menus' one look: smoked dark glass edged with a thin brass line, warm light on hover, pressed in when held.
/// Pictures are cached by shape, size, state and icon, so every screen shares them.
/// </summary>
public static class Plates
{
    static readonly Dictionary<string, Picture> cache = [];

    public static readonly SKColor Ink = Painter.Rgb(0xf3e6d0), Brass = Painter.Rgb(0xc9a36e), Ember = Painter.Rgb(0xffb25a);

    static Picture Cached(string key, float w, float h, Action<SKCanvas> draw)
    {
        lock (cache)
        {
            if (!cache.TryGetValue(key, out var p)) cache[key] = p = Painter.Paint(key, w, h, draw);
            return p;
        }
    }

    /// <summary>A round button of the in-game bar, its icon painted in.</summary>
    public static Picture Round(float size, Glyph glyph, PlateState state) =>
        Cached($"round {size} {glyph} {state}", size, size, c =>
        {
            var r = SKRect.Create(0, 0, size, size);
            r.Inflate(-size * .06f, -size * .06f);
            Body(c, r, size / 2, state, round: true);
            var icon = r;
            icon.Inflate(-size * .18f, -size * .18f);
            if (state == PlateState.Pressed) icon.Offset(0, size * .015f);
            Glyphs.Draw(c, glyph, icon, state == PlateState.Normal ? Ink : Ember);
        });

    /// <summary>A wide button; its label is a text on top, and the icon, if any, sits at its left end.</summary>
    public static Picture Wide(float w, float h, Glyph glyph, PlateState state) =>
        Cached($"wide {w}x{h} {glyph} {state}", w, h, c =>
        {
            var r = SKRect.Create(0, 0, w, h);
            r.Inflate(-3, -3);
            Body(c, r, h * .22f, state, round: false);
            if (glyph != Glyph.None)
            {
                float s = h * .55f;
                Glyphs.Draw(c, glyph, SKRect.Create(r.Left + h * .3f, r.MidY - s / 2 + (state == PlateState.Pressed ? 1 : 0), s, s), state == PlateState.Normal ? Brass : Ember);
            }
        });

    /// <summary>A slot of the item column: a square the item's picture sits in.</summary>
    public static Picture Slot(float size, PlateState state) =>
        Cached($"slot {size} {state}", size, size, c =>
        {
            var r = SKRect.Create(0, 0, size, size);
            r.Inflate(-3, -3);
            Body(c, r, size * .16f, state, round: false);
        });

    /// <summary>The marker around the selected item: a glowing ember frame.</summary>
    public static Picture SelectFrame(float size) =>
        Cached($"select {size}", size, size, c =>
        {
            // Lit from within and ringed in ember, so the item in hand is seen at a glance over any scene.
            var r = SKRect.Create(0, 0, size, size);
            r.Inflate(-4, -4);
            float round = size * .16f;
            using var wash = new SKPaint { IsAntialias = true, Color = Ember.WithAlpha(46) };
            c.DrawRoundRect(r, round, round, wash);
            using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, Color = Ember.WithAlpha(170), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f) };
            c.DrawRoundRect(r, round, round, glow);
            using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Ember };
            c.DrawRoundRect(r, round, round, line);
        });

    /// <summary>A screen's panel: the same glass, with brass brackets at its corners.</summary>
    public static Picture Panel(float w, float h) =>
        Cached($"panel {w}x{h}", w, h, c =>
        {
            var r = SKRect.Create(0, 0, w, h);
            r.Inflate(-6, -6);
            using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) })
                c.DrawRoundRect(r, 18, 18, shadow);
            Body(c, r, 18, PlateState.Normal, round: false, opacity: 235);
            using var bracket = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, StrokeCap = SKStrokeCap.Round, Color = Brass };
            float a = 34, i = 10;
            foreach (var (x, y, sx, sy) in new[] { (r.Left + i, r.Top + i, 1, 1), (r.Right - i, r.Top + i, -1, 1), (r.Left + i, r.Bottom - i, 1, -1), (r.Right - i, r.Bottom - i, -1, -1) })
            {
                c.DrawLine(x, y, x + a * sx, y, bracket);
                c.DrawLine(x, y, x, y + a * sy, bracket);
            }
        });

    static void Body(SKCanvas c, SKRect r, float radius, PlateState state, bool round, byte opacity = 215)
    {
        if (state == PlateState.Hover)
            using (var glow = new SKPaint { IsAntialias = true, Color = Ember.WithAlpha(90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) })
                c.DrawRoundRect(r, radius, radius, glow);
        var (top, bottom) = state switch
        {
            PlateState.Hover => (Painter.Rgb(0x3b342c, opacity), Painter.Rgb(0x1c1916, opacity)),
            PlateState.Pressed => (Painter.Rgb(0x141312, opacity), Painter.Rgb(0x2a2520, opacity)),
            _ => (Painter.Rgb(0x2d2f33, opacity), Painter.Rgb(0x141518, opacity)),
        };
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), [top, bottom], SKShaderTileMode.Clamp);
            c.DrawRoundRect(r, radius, radius, fill);
        }
        // Glass catches a line of light along its upper edge; a pressed button has it along the lower one.
        var sheen = r;
        sheen.Inflate(-2.5f, -2.5f);
        using (var light = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f })
        {
            bool pressed = state == PlateState.Pressed;
            light.Shader = SKShader.CreateLinearGradient(new SKPoint(0, sheen.Top), new SKPoint(0, sheen.Bottom),
                pressed ? [SKColors.Transparent, new SKColor(255, 240, 220, 40)] : [new SKColor(255, 240, 220, 70), SKColors.Transparent], [pressed ? .6f : 0, pressed ? 1 : .45f], SKShaderTileMode.Clamp);
            c.DrawRoundRect(sheen, radius - 2, radius - 2, light);
        }
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = state == PlateState.Normal ? 1.6f : 2.4f, Color = state == PlateState.Normal ? Brass.WithAlpha(170) : Ember };
        c.DrawRoundRect(r, radius, radius, rim);
    }
}
