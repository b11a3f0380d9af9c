/*
 * Draws the handbook's cover and pages, the knobs' digit rings, the door panels, the playfield's
 * sockets and the dust cloud. Cover, rings, panels and playfield go through Once, which draws on
 * the first request for a key and then hands out the kept surface, so a picture that differs needs
 * a key that differs. The pages go through OnPaper and place their marks mostly by fractions of
 * the width and height it passes in, while the Once pictures use fixed pixels. The dust goes
 * through Burst, which asks for one frame at a time.
 */
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Six.Scenery;

static partial class Clues
{
    public static Surface BookCover() => Once("book cover", () => Finishes.Brass(new Print(480, 600, SKColors.Black, c =>
    {
        using var rule = Ink(0xFFFFFF, 6);
        c.DrawRect(20, 20, 440, 560, rule);
        Text(c, "YARD", 240, 250, 90, 0xFFFFFF);
        Text(c, "HANDBOOK", 240, 350, 64, 0xFFFFFF);
    })));

    /// <summary>A page's back: faintly ruled and empty, a thumb smudge.</summary>
    public static Surface BookVerso(int page) => OnPaper("verso", Scenery.Book.W, Scenery.Book.H, (c, w, h) =>
    {
        using var rule = Ink(0xB8C0C8, 2);
        // Nineteen rules, the first at .12 of the height and the last at .93; the next step would
        // pass the .94 limit.
        for (float y = h * .12f; y < h * .94f; y += h * .045f) c.DrawLine(w * .08f, y, w * .92f, y, rule);
    }, 0xE8E0CC, .4f);

    /// <summary>The handbook's eight pages: contents, the power consumers, the cabin code's clock, the crane's grid, three vectors, the fuse box.</summary>
    public static Surface BookPage(int page) => OnPaper("page " + page, Scenery.Book.W, Scenery.Book.H, (c, w, h) =>
    {
        // The side margin, a tenth of the width; the left and right columns of the lists hang on
        // it, as do the grid and the fuse wire.
        float m = w * .1f;
        Text(c, page.ToString(), w / 2, h * .96f, h * .03f, 0x6A6A70, Fonts.Regular);
        switch (page)
        {
            case 1:
                Text(c, "CONTENTS", w / 2, h * .12f, h * .05f);
                foreach (var (i, (line, at)) in new[] { ("Power", "2"), ("Crane cabin", "3"), ("Crane", "4"), ("Exit", "5-7"), ("Fuse box", "8") }.Index())
                {
                    Text(c, line, m, h * (.26f + i * .1f), h * .042f, InkBlack, Fonts.SemiBold, SKTextAlign.Left);
                    Text(c, at, w - m, h * (.26f + i * .1f), h * .042f, InkBlack, Fonts.SemiBold, SKTextAlign.Right);
                }
                break;
            case 2:
                Text(c, "POWER", w / 2, h * .1f, h * .05f);
                Text(c, "current drawn", w / 2, h * .15f, h * .03f, 0x5A5A60, Fonts.Italic);
                // The row's index is also the number handed to DrawDevice, so reordering the rows
                // changes which drawing stands beside which name. Sorted by current they run Bell
                // 2, Plug 5, Lamp 8, Hook 12, Fan 20, which is the order the main box's "min to
                // max" plate asks for.
                foreach (var (i, (name, amps)) in new[] { ("Fan", "20 A"), ("Lamp", "8 A"), ("Hook", "12 A"), ("Bell", "2 A"), ("Plug", "5 A") }.Index())
                {
                    float y = h * (.25f + i * .15f);
                    DrawDevice(c, i, m + w * .1f, y, w * .08f, InkBlack);
                    Text(c, name, m + w * .27f, y + h * .015f, h * .042f, InkBlack, Fonts.SemiBold, SKTextAlign.Left);
                    Text(c, amps, w - m, y + h * .015f, h * .05f, Red, Fonts.Bold, SKTextAlign.Right);
                }
                break;
            case 3:
                Text(c, "CRANE CABIN", w / 2, h * .1f, h * .05f);
                {
                    float cx = w / 2, cy = h * .48f, r = w * .34f;
                    using var ring = Ink(InkBlack, 5);
                    c.DrawCircle(cx, cy, r, ring);
                    // Each hour carries its unit direction on the canvas, where Y grows downward:
                    // 12 is (0, -1), up, and 3 is (1, 0), right.
                    foreach (var (hour, dx, dy) in new[] { (12, 0f, -1f), (3, 1, 0), (6, 0, 1), (9, -1, 0) })
                    {
                        Text(c, hour.ToString(), cx + dx * r * .7f, cy + dy * r * .7f + h * .018f, h * .05f);
                        using var arrow = Ink(Red, 7);
                        // The arrow starts just outside the ring and ends at 1.4 radii. With a
                        // radius of .34 of the width that is .476 from the centre, just inside the
                        // page's edge, so a larger ring would push the side arrows off the paper.
                        float x0 = cx + dx * r * 1.05f, y0 = cy + dy * r * 1.05f, x1 = cx + dx * r * 1.4f, y1 = cy + dy * r * 1.4f;
                        c.DrawLine(x0, y0, x1, y1, arrow);
                        // The two barbs go 16 back along the shaft and 12 to either side. This
                        // short form holds only because dx or dy is zero here; a slanted arrow
                        // needs the true perpendicular used on the vector pages.
                        c.DrawLine(x1, y1, x1 - dx * 16 - dy * 12, y1 - dy * 16 - dx * 12, arrow);
                        c.DrawLine(x1, y1, x1 - dx * 16 + dy * 12, y1 - dy * 16 + dx * 12, arrow);
                    }
                    using var dot = Ink(InkBlack);
                    c.DrawCircle(cx, cy, 8, dot);
                }
                Text(c, "the door buttons", w / 2, h * .85f, h * .035f, InkBlack, Fonts.Italic);
                break;
            case 4:
                Text(c, "CRANE", w / 2, h * .1f, h * .05f);
                {
                    // Five lanes of .144 of the width run from .18 to .9, and twenty rows of .022
                    // of the height from .2 to .64, which leaves the captions from .7 down clear
                    // of the grid.
                    float left = m + w * .08f, top = h * .2f, cw = (w - 2 * m - w * .08f) / 5, ch = h * .022f;
                    using var grid = Ink(0x5A5A60, 2);
                    for (int lane = 0; lane < 5; lane++) Text(c, "ABCDE"[lane].ToString(), left + (lane + .5f) * cw, top - h * .01f, h * .035f);
                    for (int level = 1; level <= 20; level += 1)
                    {
                        // Each level's line is the bottom edge of its row, and its number stands
                        // on that line. Only 1, 5, 10, 15 and 20 are numbered, as the rows are too
                        // low for more.
                        c.DrawLine(left, top + level * ch, left + 5 * cw, top + level * ch, grid);
                        if (level % 5 == 0 || level == 1) Text(c, level.ToString(), left - w * .04f, top + level * ch + h * .005f, h * .025f, InkBlack, Fonts.SemiBold);
                    }
                    for (int lane = 0; lane <= 5; lane++) c.DrawLine(left + lane * cw, top, left + lane * cw, top + 20 * ch, grid);
                    // A worked example of how a cell is named, on a cell the yard never asks for: the lane's column
                    // and the depth's row traced in dashes from their labels to a hatched cell, called "B3" beside it.
                    int exLane = 1, exLevel = 3;
                    // The lane counts from 0 but the level from 1, hence the subtraction: B3 has
                    // its left edge one lane in and its top two rows down.
                    float ex = left + exLane * cw, ey = top + (exLevel - 1) * ch;
                    using var trace = Ink(Red, 2.5f);
                    using var dash = SKPathEffect.CreateDash([8, 6], 0);
                    trace.PathEffect = dash;
                    c.DrawLine(ex + cw / 2, top + 2, ex + cw / 2, ey, trace);
                    c.DrawLine(left, ey + ch / 2, ex, ey + ch / 2, trace);
                    // The same paint draws the hatching and outlines next, which must be solid, so
                    // the dashes come off here.
                    trace.PathEffect = null;
                    c.Save();
                    // The slanted hatch lines start one row height left of the cell so that they
                    // fill its corner, and the clip cuts off what overhangs. Without the Restore
                    // after them, everything drawn later on the page would be clipped to this cell
                    // too.
                    c.ClipRect(new SKRect(ex + 2, ey + 2, ex + cw - 2, ey + ch - 2));
                    for (float x = ex - ch; x < ex + cw; x += 7) c.DrawLine(x, ey + ch, x + ch, ey, trace);
                    c.Restore();
                    c.DrawRect(ex + 2, ey + 2, cw - 4, ch - 4, trace);
                    // The loop above does not number level 3, so the example adds it in red on the
                    // same baseline.
                    Text(c, "3", left - w * .04f, ey + ch + h * .005f, h * .025f, Red, Fonts.SemiBold);
                    using var backing = Ink(0xECE4D0);
                    // The filled box goes down before its outline and text, to keep the grid's
                    // lines from running through the label.
                    c.DrawRoundRect(ex + cw * 1.45f, ey - ch * .35f, cw * 1.5f, ch * 1.7f, 6, 6, backing);
                    c.DrawRoundRect(ex + cw * 1.45f, ey - ch * .35f, cw * 1.5f, ch * 1.7f, 6, 6, trace);
                    Text(c, "e.g.  B3", ex + cw * 2.2f, ey + ch * .95f, h * .03f, Red, Fonts.Italic);
                }
                Text(c, "letter = lane", w / 2, h * .7f, h * .04f, InkBlack, Fonts.SemiBold);
                Text(c, "number = depth", w / 2, h * .76f, h * .04f, InkBlack, Fonts.SemiBold);
                // A container as a bridge, drawn from the side: two decks with the gap between, the container's roof
                // level with both.
                {
                    float y = h * .84f, gap = w * .18f, cx = w / 2, deck = w * .2f;
                    using var steel = Ink(InkBlack, 3);
                    c.DrawLine(cx - gap / 2 - deck, y, cx - gap / 2, y, steel);
                    c.DrawLine(cx + gap / 2, y, cx + gap / 2 + deck, y, steel);
                    c.DrawLine(cx - gap / 2, y, cx - gap / 2, y + h * .028f, steel);
                    c.DrawLine(cx + gap / 2, y, cx + gap / 2, y + h * .028f, steel);
                    using var fill = Ink(0xC8C0B0);
                    // The roof is level with the decks and the box is 4 pixels wider than the gap
                    // on each side, so it reads as closing it. The fill hides the shaft's edges
                    // behind it, and so must come before the outline.
                    c.DrawRect(cx - gap / 2 - 4, y + 1, gap + 8, h * .025f, fill);
                    c.DrawRect(cx - gap / 2 - 4, y + 1, gap + 8, h * .025f, steel);
                    c.DrawLine(cx, y - h * .03f, cx, y - 2, steel);
                    c.DrawLine(cx - gap / 2 - 4, y + 1, cx, y - h * .03f, steel);
                    c.DrawLine(cx + gap / 2 + 4, y + 1, cx, y - h * .03f, steel);
                }
                Text(c, "its roof makes a bridge", w / 2, h * .91f, h * .032f, InkBlack, Fonts.Italic);
                break;
            case 5 or 6 or 7:
                Text(c, "EXIT", w / 2, h * .1f, h * .05f);
                DrawSymbol(c, 2, w / 2, h * .22f, h * .05f, InkBlack);
                {
                    // The grid reaches three units each way, so neither part of a vector may
                    // exceed 3. None may be (0, 0) either, as the arrowhead divides by the length.
                    var (vx, vy) = page switch { 5 => (3, 1), 6 => (-2, 3), _ => (1, -1) };
                    float cx = w / 2, cy = h * .55f, u = w * .1f;
                    using var grid = Ink(0xB8BCC4, 2);
                    for (int i = -3; i <= 3; i++) { c.DrawLine(cx + i * u, cy - 3 * u, cx + i * u, cy + 3 * u, grid); c.DrawLine(cx - 3 * u, cy + i * u, cx + 3 * u, cy + i * u, grid); }
                    using var axis = Ink(InkBlack, 3);
                    c.DrawLine(cx - 3 * u, cy, cx + 3 * u, cy, axis); c.DrawLine(cx, cy - 3 * u, cx, cy + 3 * u, axis);
                    using var arrow = Ink(Red, 7);
                    // Y is subtracted because the canvas counts downward. Page 6's (-2, 3)
                    // therefore ends two units left of the centre and three above it.
                    float ex = cx + vx * u, ey = cy - vy * u;
                    c.DrawLine(cx, cy, ex, ey, arrow);
                    // The direction is brought to length 1 so that the head is the same size on
                    // each page, whatever the vector's length.
                    float len = MathF.Sqrt(vx * vx + vy * vy), dx = vx / len, dy = -vy / len;
                    c.DrawLine(ex, ey, ex - dx * 18 - dy * 12, ey - dy * 18 + dx * 12, arrow);
                    c.DrawLine(ex, ey, ex - dx * 18 + dy * 12, ey - dy * 18 - dx * 12, arrow);
                    Text(c, $"({vx}, {vy})", w / 2, h * .88f, h * .055f, Red);
                }
                break;
            // Page 8, and also any number outside 1 to 7.
            default:
                Text(c, "FUSE BOX", w / 2, h * .1f, h * .05f);
                {
                    float y = h * .4f;
                    using var wire = Ink(0xC89040, 6);
                    c.DrawLine(m, y, w - m, y, wire);
                    for (int i = 0; i < 5; i++)
                    {
                        float x = m + (i + .5f) * (w - 2 * m) / 5;
                        using var glass = Ink(0xE8E4D8);
                        using var edge = Ink(InkBlack, 3);
                        c.DrawRoundRect(x - w * .05f, y - h * .025f, w * .1f, h * .05f, 8, 8, glass);
                        c.DrawRoundRect(x - w * .05f, y - h * .025f, w * .1f, h * .05f, 8, 8, edge);
                    }
                    Text(c, "left to right,", w / 2, h * .55f, h * .04f, InkBlack, Fonts.SemiBold);
                    Text(c, "all five fuses", w / 2, h * .61f, h * .04f, InkBlack, Fonts.SemiBold);
                    // This must agree with the Wires table: its first four wires carry 2 + 4 + 3 +
                    // 4 = 13, and between the leads they leave five gaps, one for each fuse drawn
                    // above.
                    Text(c, "wires: 13 kW", w / 2, h * .74f, h * .06f, Red);
                }
                break;
        }
    }, 0xEAE2CC, .5f);

    /// <summary>The two digit rings under the exit machine's knobs: 0 to 9 clockwise on both, as both knobs turn.</summary>
    public static Surface KnobRings() => Once("knob rings", () => Finishes.Enamel(new Print(1000, 440, new SKColor(0xFF222226), c =>
    {
        foreach (float cx in new[] { 250f, 750 })
        {
            using var ring = Ink(0xB8A070, 4);
            c.DrawCircle(cx, 220, 180, ring);
            for (int d = 0; d < 10; d++)
            {
                // Ten digits 36 degrees apart. Sine for X and minus cosine for Y put 0 at the top
                // and go clockwise, so 5 lands at the bottom; the extra 18 in Y lowers the
                // baseline to centre the digit.
                float a = d * 36 * MathF.PI / 180;
                Text(c, d.ToString(), cx + MathF.Sin(a) * 150, 220 - MathF.Cos(a) * 150 + 18, 50, 0xF0E4C0);
            }
        }
    })));

    /// <summary>A wing of the temple door: a painted panel of a gold knot on red, mirrored for the other wing.</summary>
    public static Surface DoorPanel(bool left) => Once("door panel " + left, () => Finishes.Gloss(new Print(460, 900, new SKColor(0xFF7A1A12), c =>
    {
        using var gold = Ink(0xD8A838, 10);
        c.DrawRect(30, 30, 400, 840, gold);
        float cx = 230, cy = 450;
        // Four nested squares, each inset by 20 on every side: 260, 220, 180 and 140 wide. The
        // innermost leaves room for the blue disc, 80 across.
        for (int i = 0; i < 4; i++) c.DrawRoundRect(cx - 130 + i * 20, cy - 130 + i * 20, 260 - i * 40, 260 - i * 40, 30, 30, gold);
        using var blue = Ink(0x1E4A7A);
        c.DrawCircle(cx, cy, 40, blue);
        using var gfill = Ink(0xD8A838);
        c.DrawCircle(cx, 170, 30, gfill);
        c.DrawCircle(cx, 730, 30, gfill);
        _ = left;
    })));

    /// <summary>The playfield's back inside board 1: a dark grid of 5 x 5 sockets the cells sit in.</summary>
    public static Surface Playfield() => Once("playfield", () => Finishes.Matte(new Print(320, 320, new SKColor(0xFF0A1014), c =>
    {
        using var socket = Ink(0x1E2A30, 3);
        // Sockets of 54 at a pitch of 59.9 leave gaps of 5.9, and the last ends at 306.8, so the
        // margin is 13.2 on both sides of the 320.
        for (int x = 0; x < 5; x++)
            for (int y = 0; y < 5; y++)
                c.DrawRoundRect(13.2f + x * 59.9f, 13.2f + y * 59.9f, 54, 54, 6, 6, socket);
    })));

    /// <summary>Twenty-four frames of a dust cloud puffing out and settling, twelve across and seven down (the rest empty).</summary>
    public static Flip DustCloud() => Burst("dust", 12, 7, 24, (c, i, w, h) =>
    {
        float t = i / 24f;
        // The seed is the same for each frame, so a puff keeps its angle and its share of the
        // spread while t carries it outward. A seed taken from the frame, as the spark has, would
        // make the cloud flicker.
        var dice = new Random(5);
        for (int n = 0; n < 18; n++)
        {
            float a = dice.NextSingle() * 6.283f, r = w * (.05f + .35f * t) * (.5f + dice.NextSingle());
            // The opacity falls from 200 in the first frame to 8 in the last, as t stops at 23/24.
            using var puff = Ink(0x9A8C78, 0, (byte)(200 * (1 - t)));
            c.DrawCircle(w / 2 + MathF.Cos(a) * r, h / 2 + MathF.Sin(a) * r, w * (.08f + .1f * t), puff);
        }
    });
}
