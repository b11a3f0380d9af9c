using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.SceneGraph;
using SkiaSharp;

namespace Brennix.Game.Chapters.Five.Scenery;

static partial class Office
{
    /// <summary>
    /// What hangs on the walls: a cork board of memos over the desk, a faded landscape print by the door, a safety poster
    /// on the east wall, and a return-air grille high on the west wall. None of it carries a number.
    /// </summary>
    static void Walls(Stage s, GameObject office)
    {
        var p = s.P;
        // The cork board, its face toward +x, above the desk.
        s.Prop("Notice Board", office, new(West + 1, 130, -120), new(0, -90, 0), k =>
        {
            k.Cell = 10;
            k.Box(p.Laminate, new Vector3(0, 0, -.8f), new Vector3(86, 56, 1.6f), .5f);
            k.Box(p.Cork, new Vector3(0, 0, -1.7f), new Vector3(80, 50, .4f), .1f);
            // Few words, in large type, so they read from across the office.
            var memos = new (string Heading, string[] Lines, float X, float Y, float Turn)[]
            {
                ("MEMO", ["LOCK YOUR", "DRAWERS!"], -22, 8, -4),
                ("NOTICE", ["LIFT OUT", "USE STAIRS"], 16, 10, 3),
                ("REMINDER", ["RETURN TAPES", "TO DRAWERS"], -4, -12, 2),
            };
            const float memoWidth = 26, memoHeight = 19;
            foreach (var (heading, lines, x, y, turn) in memos)
                k.At(new(x, y, -2), () =>
                {
                    Line[] text = [new(heading, 1.8f, Hand: false, Centred: true, Space: .3f), .. lines.Select(l => new Line(l, 1.6f, Hand: false, Centred: true))];
                    k.Sheet(Palette.Print(Notes.Note(memoWidth, memoHeight, text, paper: 0xD8D2C2, age: .5f)), memoWidth, memoHeight);
                    k.Lathe(Palette.Dyed(0xC8302A), new Vector3(0, memoHeight / 2 - 1.2f, -.1f), [.5f, 0, .5f, .3f, 0, .6f], 8);
                }, roll: turn);
        }, collide: false);
        // A print of hills at dusk, left of the door.
        s.Prop("Office Print", office, new(-200, 135, Front - 1), k =>
        {
            k.Cell = 10;
            k.Framed(p.DoorFrame, Palette.Print(Photos.Painting(Scenes.Hills, 60, 42)), 60, 42, 4);
        }, collide: false);
        // A faded safety poster between the tape unit and the door corner.
        s.Prop("Safety Poster", office, new(East - 1, 120, 205), new(0, 90, 0), k =>
        {
            k.Cell = 10;
            k.Sheet(Palette.Print(Posters.Poster("SAFETY FIRST", "Report every hazard")), 42, 59.4f);
        }, collide: false);
        // The return-air grille near the ceiling of the west wall.
        s.Prop("Air Grille", office, new(West + 1, CeilingY - 22, 60), new(0, -90, 0), k =>
        {
            k.Cell = 10;
            k.Box(p.CeilingGrid, new Vector3(0, 0, -.6f), new Vector3(60, 24, 1.2f), .4f);
            for (float y = -9; y <= 9; y += 3) k.Box(p.DarkSteel, new Vector3(0, y, -1.3f), new Vector3(54, 1, .6f), .1f);
        }, collide: false);
        // The fire plan right of the cork board: the floor drawn in black, the way out marked in green.
        s.Prop("Office Fire Plan", office, new(West + 1, 150, -42), new(0, -90, 0), k =>
        {
            k.Cell = 10;
            k.Framed(p.DeskMetal, Palette.Print(Posters.Poster("FIRE EXIT", "You are here", FloorPlan, 30, 40, 0xECE6D6, 0x1E1E1E, 0x2E7A3A)), 30, 40, 1.6f);
        }, collide: false);
        Trunking(s, office);
        Coat(s, office);
    }

    /// <summary>A plan of this floor: the office, the corridor and the stair, a dot for the reader and arrows to the stair.</summary>
    static void FloorPlan(SKCanvas c, SKRect box)
    {
        using var wall = new SKPaint { Color = new SKColor(0xFF222222), Style = SKPaintStyle.Stroke, StrokeWidth = box.Width * .025f, IsAntialias = true };
        using var green = new SKPaint { Color = new SKColor(0xFF2E8A3E), Style = SKPaintStyle.Stroke, StrokeWidth = box.Width * .035f, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        using var red = new SKPaint { Color = new SKColor(0xFFC03020), IsAntialias = true };
        float x0 = box.Left + box.Width * .1f, y0 = box.Top + box.Height * .1f, w = box.Width * .8f, h = box.Height * .8f;
        SKPoint P(float u, float v) => new(x0 + u * w, y0 + v * h);
        // Outer walls, the office, the corridor and the stair's zigzag.
        c.DrawRect(x0, y0, w, h, wall);
        c.DrawLine(P(.55f, 0), P(.55f, .6f), wall);
        c.DrawLine(P(0, .6f), P(.4f, .6f), wall);
        c.DrawLine(P(.5f, .6f), P(1, .6f), wall);
        for (int i = 0; i < 5; i++) c.DrawLine(P(.7f, .7f + i * .06f), P(.95f, .7f + i * .06f), wall);
        c.DrawCircle(P(.25f, .3f), box.Width * .04f, red);
        foreach (var (a, b) in new[] { ((.25f, .35f), (.45f, .66f)), ((.45f, .66f), (.68f, .82f)) })
        {
            c.DrawLine(P(a.Item1, a.Item2), P(b.Item1, b.Item2), green);
            var d = new Vector2(b.Item1 - a.Item1, b.Item2 - a.Item2) * new Vector2(w, h);
            d = Vector2.Normalize(d) * box.Width * .07f;
            var tip = P(b.Item1, b.Item2);
            foreach (var turn in new[] { .5f, -.5f })
            {
                var back = new Vector2(-d.X * MathF.Cos(turn) + d.Y * MathF.Sin(turn), -d.X * MathF.Sin(turn) - d.Y * MathF.Cos(turn));
                c.DrawLine(tip, new SKPoint(tip.X + back.X, tip.Y + back.Y), green);
            }
        }
    }

    /// <summary>
    /// The cable trunking that feeds the office: along the top of the west wall and down beside the filing cabinet to a
    /// double socket over the dado rail, a grey lead hanging out of it, unplugged in the rush.
    /// </summary>
    static void Trunking(Stage s, GameObject office)
    {
        var p = s.P;
        s.Prop("Office Trunking", office, default, k =>
        {
            k.Cell = 20;
            const float top = CeilingY - 7, drop = -5, socket = FloorY + 112;
            k.Box(p.Trunking, new Vector3(West + 2.2f, top, (Back + Front) / 2), new Vector3(4.4f, 6, Front - Back), .6f);
            k.Box(p.Trunking, new Vector3((West + East) / 2, top, Back + 2.2f), new Vector3(East - West, 6, 4.4f), .6f);
            k.Box(p.Trunking, new Vector3(West + 1.8f, (top + socket) / 2, drop), new Vector3(3.6f, top - socket, 4), .5f);
            k.Box(p.Trunking, new Vector3(West + 2.6f, socket - 5, drop), new Vector3(5.2f, 10, 17), .8f);
            foreach (var z in new[] { drop - 4, drop + 4 })
            {
                k.Box(p.Black with { Color = new(.12f) }, new Vector3(West + 5.25f, socket - 4, z), new Vector3(.2f, 1.8f, .6f), 0);
                k.Box(p.Black with { Color = new(.12f) }, new Vector3(West + 5.25f, socket - 6.4f, z - 1.2f), new Vector3(.2f, 1.2f, .5f), 0);
                k.Box(p.Black with { Color = new(.12f) }, new Vector3(West + 5.25f, socket - 6.4f, z + 1.2f), new Vector3(.2f, 1.2f, .5f), 0);
            }
            k.Cable(p.Cable, new Vector3(West + 5.4f, socket - 5, drop + 4), new Vector3(West + 14, FloorY + 1, drop + 10), 16, .5f);
        }, collide: false);
    }

    /// <summary>
    /// A raincoat on a peg in the corner left of the bookcase: whoever owned it did not stop for it. Cut as it hangs, with its
    /// sleeves against its sides, a collar, lapels, buttons and pocket flaps.
    /// </summary>
    static void Coat(Stage s, GameObject office)
    {
        var p = s.P;
        s.Prop("Office Coat", office, new(-218, FloorY + 180, Back), new(0, 180, 0), k =>
        {
            k.Cell = 8;
            k.Lathe(p.Brass, new Vector3(0, 0, 0), [1, 0, 1, -4, 1.6f, -4.5f, 0, -4.6f], 10);
            k.At(new(0, 0, -2), () => k.Lathe(p.Brass, [0, 0, .6f, 0, .6f, -5, 0, -5], 8), pitch: 90);
            k.At(new(0, -1, -1), () =>
            {
                Vector2[] body = [new(-6, -2), new(6, -2), new(20, -11), new(24, -58), new(19, -61), new(20, -98), new(-20, -98), new(-19, -61), new(-24, -58), new(-20, -11)];
                k.Extrude(p.Coat, body, 10, 4);
                // The collar turned up round the peg, and the lapels down to the first button.
                k.At(new(0, 0, -9.6f), () =>
                {
                    k.Extrude(p.CoatDark, [new(-7, -2), new(-1, -4), new(-4, -26), new(-9, -12)], 1.2f, .5f);
                    k.Extrude(p.CoatDark, [new(7, -2), new(9, -12), new(4, -26), new(1, -4)], 1.2f, .5f);
                });
                k.Box(p.CoatDark, new Vector3(0, -1, -5), new Vector3(14, 4, 11), 1.8f);
                // The sleeves' seams, the front edge, buttons and pocket flaps.
                foreach (var x in new[] { -17.5f, 17.5f })
                    k.At(new(x, -36, -10.05f), () => k.Box(p.CoatDark, default, new Vector3(.6f, 46, .2f), 0), roll: x > 0 ? 4 : -4);
                k.Box(p.CoatDark, new Vector3(1.5f, -62, -10.05f), new Vector3(.6f, 72, .2f), 0);
                foreach (var y in new[] { -30f, -46, -62, -78 })
                    k.At(new(-1.8f, y, -10.1f), () => k.Lathe(p.CoatDark, [0, 0, 1.2f, 0, 1.2f, .6f, 0, .8f], 8), pitch: -90);
                foreach (var x in new[] { -10f, 10 })
                    k.Box(p.CoatDark, new Vector3(x, -70, -10.2f), new Vector3(11, 3.4f, .6f), .3f);
                // The cuffs.
                foreach (var x in new[] { -21.5f, 21.5f })
                    k.Box(p.CoatDark, new Vector3(x, -58.5f, -5), new Vector3(5.6f, 3, 10.4f), 1.2f);
            });
        }, collide: false);
    }
}
