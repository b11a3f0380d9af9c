/*
 * Draws the menus' icons as vector paths in any rectangle and colour. Draw maps a 100 x 100 design
 * box onto the target, asks Path for the icon's outline, then paints a blurred dark halo and the
 * coloured shape over it. Path also reports whether the outline is to be filled or stroked, and
 * both passes follow that answer. A new icon needs a case in Path, and a place in its filled list
 * if it is solid; without a case it draws nothing.
 */
using SkiaSharp;

namespace Brennix.Game.Menus.Icons;

/// <summary>The menus' line icons, drawn in a 100 x 100 box with round strokes so they stay crisp at any size.</summary>
public enum Glyph { None, Back, Hint, Menu, Close, Check, Previous, Next, Music, Effects, Home, Restart, Resume, Heart, Social, Star, Card, Save }

public static class Glyphs
{
    public static void Draw(SKCanvas c, Glyph glyph, SKRect box, SKColor colour)
    {
        if (glyph == Glyph.None) return;
        c.Save();
        // Moving comes before scaling so that the offset stays in the caller's units. The scale
        // also applies to stroke widths: in a box 50 wide, the 8 unit line comes out 4 wide. A box
        // that isn't square stretches the icon.
        c.Translate(box.Left, box.Top);
        c.Scale(box.Width / 100, box.Height / 100);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = colour };
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = colour };
        using var path = Path(glyph, out bool filled);
        // A soft dark halo keeps the line readable over a bright room.
        using (var halo = new SKPaint { IsAntialias = true, Style = filled ? SKPaintStyle.Fill : SKPaintStyle.Stroke, StrokeWidth = 8, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(0, 0, 0, 110), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3) })
        {
            // The halo sits 2 units lower, in an inner save and restore so the shift doesn't carry
            // over to the icon itself.
            c.Save(); c.Translate(0, 2); c.DrawPath(path, halo); c.Restore();
        }
        c.DrawPath(path, filled ? fill : line);
        c.Restore();
    }

    /// <summary>
    /// The caller owns the returned path and must dispose it.
    /// </summary>
    static SKPath Path(Glyph glyph, out bool filled)
    {
        // These three are closed shapes painted solid. The others contain open lines or inner
        // details, such as the card's diamond, that a fill would lose.
        filled = glyph is Glyph.Resume or Glyph.Heart or Glyph.Star;
        using var p = new SKPathBuilder();
        switch (glyph)
        {
            case Glyph.Back: // a return arrow: out to the left, the tail curling back underneath
                // The arc runs clockwise from the top of its oval, (60, 38), to the bottom, (60,
                // 74). It therefore joins the line before it and the tail after it without a
                // break; changing the rectangle means moving those points too.
                p.MoveTo(28, 38); p.LineTo(60, 38); p.ArcTo(new SKRect(42, 38, 78, 74), 270, 180, false); p.LineTo(40, 74);
                p.MoveTo(42, 24); p.LineTo(28, 38); p.LineTo(42, 52);
                break;
            case Glyph.Hint: // a light bulb with its screw base and three rays
                p.MoveTo(40, 66); p.CubicTo(40, 56, 28, 52, 28, 38); p.CubicTo(28, 25, 38, 18, 50, 18);
                p.CubicTo(62, 18, 72, 25, 72, 38); p.CubicTo(72, 52, 60, 56, 60, 66); p.Close();
                p.MoveTo(41, 76); p.LineTo(59, 76); p.MoveTo(44, 86); p.LineTo(56, 86);
                // The upper ray starts at y = 4, half the stroke width, so its round cap just
                // touches the top of the box.
                p.MoveTo(50, 4); p.LineTo(50, 8); p.MoveTo(16, 20); p.LineTo(19, 23); p.MoveTo(84, 20); p.LineTo(81, 23);
                break;
            case Glyph.Menu:
                for (int i = 0; i < 3; i++) { p.MoveTo(24, 30 + 20 * i); p.LineTo(76, 30 + 20 * i); }
                break;
            case Glyph.Close:
                p.MoveTo(28, 28); p.LineTo(72, 72); p.MoveTo(72, 28); p.LineTo(28, 72);
                break;
            case Glyph.Check:
                p.MoveTo(22, 52); p.LineTo(42, 72); p.LineTo(78, 30);
                break;
            case Glyph.Previous:
                p.MoveTo(60, 22); p.LineTo(32, 50); p.LineTo(60, 78);
                break;
            case Glyph.Next:
                p.MoveTo(40, 22); p.LineTo(68, 50); p.LineTo(40, 78);
                break;
            case Glyph.Music: // two quavers joined by a beam
                p.AddCircle(32, 72, 9); p.AddCircle(70, 64, 9);
                // The stems stand at the right edge of each note head: 32 + 9 = 41 and 70 + 9 =
                // 79.
                p.MoveTo(41, 72); p.LineTo(41, 26); p.LineTo(79, 18); p.LineTo(79, 64);
                p.MoveTo(41, 38); p.LineTo(79, 30);
                break;
            case Glyph.Effects: // a speaker with two waves
                p.MoveTo(18, 40); p.LineTo(32, 40); p.LineTo(50, 24); p.LineTo(50, 76); p.LineTo(32, 60); p.LineTo(18, 60); p.Close();
                // Both arcs run from -50 to 50 degrees, centred on the right, so they open away
                // from the speaker.
                p.AddArc(new SKRect(46, 34, 78, 66), -50, 100); p.AddArc(new SKRect(44, 20, 92, 80), -50, 100);
                break;
            case Glyph.Home:
                p.MoveTo(18, 48); p.LineTo(50, 20); p.LineTo(82, 48);
                p.MoveTo(28, 42); p.LineTo(28, 80); p.LineTo(72, 80); p.LineTo(72, 42);
                p.MoveTo(44, 80); p.LineTo(44, 60); p.LineTo(56, 60); p.LineTo(56, 80);
                break;
            case Glyph.Restart: // an open circle whose end carries an arrow head
                // Starting at -60 degrees and sweeping 300 clockwise leaves a 60 degree gap
                // centred at the top. The arrow head's tip, (66, 28), lies by the arc's start,
                // near (64, 26).
                p.AddArc(new SKRect(22, 22, 78, 78), -60, 300);
                p.MoveTo(62, 18); p.LineTo(66, 28); p.LineTo(56, 34);
                break;
            case Glyph.Resume:
                p.MoveTo(34, 22); p.LineTo(78, 50); p.LineTo(34, 78); p.Close();
                break;
            case Glyph.Heart:
                p.MoveTo(50, 82); p.CubicTo(20, 62, 12, 46, 16, 34); p.CubicTo(20, 20, 42, 16, 50, 34);
                p.CubicTo(58, 16, 80, 20, 84, 34); p.CubicTo(88, 46, 80, 62, 50, 82); p.Close();
                break;
            case Glyph.Social: // a speech bubble
                p.AddRoundRect(new SKRect(16, 20, 84, 66), 14, 14);
                p.MoveTo(34, 66); p.LineTo(28, 82); p.LineTo(48, 66);
                break;
            case Glyph.Star:
                for (int i = 0; i < 10; i++)
                {
                    // Ten points, 36 degrees apart, alternate between the outer radius 38 and the
                    // inner 16. The first is straight up at (50, 16); the centre is at y = 54
                    // because the lower tips reach only to about 85, which keeps the star level in
                    // the box.
                    double a = -Math.PI / 2 + i * Math.PI / 5, r = i % 2 == 0 ? 38 : 16;
                    float x = 50 + (float)(Math.Cos(a) * r), y = 54 + (float)(Math.Sin(a) * r);
                    if (i == 0) p.MoveTo(x, y); else p.LineTo(x, y);
                }
                p.Close();
                break;
            case Glyph.Card:
                p.AddRoundRect(new SKRect(28, 14, 72, 86), 8, 8);
                p.MoveTo(50, 36); p.LineTo(60, 50); p.LineTo(50, 64); p.LineTo(40, 50); p.Close();
                break;
            case Glyph.Save: // a ribbon bookmark with a tick: progress kept
                p.MoveTo(28, 14); p.LineTo(72, 14); p.LineTo(72, 86); p.LineTo(50, 70); p.LineTo(28, 86); p.Close();
                p.MoveTo(38, 42); p.LineTo(47, 51); p.LineTo(62, 34);
                break;
        }
        return p.Detach();
    }
}
