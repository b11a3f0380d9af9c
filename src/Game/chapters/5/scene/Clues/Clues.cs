using System.Numerics;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>
/// The chapter's printed things: the torn badge, the birthday card, the photo with its label, the book covers, the
/// reader's displays, the exit sign and the word on the balance beam. Each is ink on its own stock, large and plain.
/// </summary>
static partial class Clues
{
    /// <summary>The torn staff badge in desk drawer 1: the name torn away but for three letters, and the clearance it gave.</summary>
    public static Surface Badge() => Finishes.Paper(new Print(860, 540, new SKColor(0xFFF2F0EA), c =>
    {
        using var band = Ink(0x23466E);
        c.DrawRect(0, 0, 860, 120, band);
        Labels.Centred(c, "STAFF", new SKRect(40, 14, 820, 106), Fonts.Bold, 0xF2F0EA, 80);
        // The photo box, empty where the picture was peeled off.
        using var grey = Ink(0xB8B4AC);
        c.DrawRect(40, 160, 200, 240, grey);
        Labels.Centred(c, "...ALB...", new SKRect(270, 150, 830, 290), Fonts.Bold, 0x1C1A28, 120);
        Labels.Centred(c, "EXIT CLEARANCE", new SKRect(270, 320, 830, 420), Fonts.SemiBold, 0x8A1A14, 70);
        // The torn edge: a ragged strip of bared card fibre down the left side.
        using var fibre = Ink(0xD8D2C2);
        using var path = new SKPathBuilder();
        path.MoveTo(0, 120);
        for (int i = 0; i <= 14; i++) path.LineTo(i % 2 == 0 ? 22 : 8, 120 + i * 30);
        path.LineTo(0, 540);
        path.Close();
        { using var shape = path.Detach(); c.DrawPath(shape, fibre); }
    }), Rgb(0xF2F0EA), seed: 151, age: .4f);

    /// <summary>The fresh birthday card in desk drawer 3, its wishes written large in felt pen.</summary>
    public static Surface BirthdayCard() => Finishes.Paper(new Print(1050, 740, new SKColor(0xFFF4EEDC), c =>
    {
        using var confetti = Ink(0xD84A3A);
        using var blue = Ink(0x3A6AB8);
        var random = new Random(42);
        for (int i = 0; i < 40; i++)
            c.DrawCircle(random.Next(1050), random.Next(2) == 0 ? random.Next(90) : 650 + random.Next(90), 8 + random.Next(10), i % 2 == 0 ? confetti : blue);
        Labels.Centred(c, "Happy 42nd,", new SKRect(60, 120, 990, 300), Fonts.Bold, 0x1C1A28, 170);
        Labels.Centred(c, "Oren!", new SKRect(60, 300, 990, 470), Fonts.Bold, 0x1C1A28, 170);
        Labels.Centred(c, "August 19", new SKRect(60, 480, 990, 630), Fonts.SemiBold, 0x8A1A14, 140);
    }), Rgb(0xF4EEDC), seed: 152, age: .15f);

    /// <summary>
    /// The photo in small drawer 2: an old brass lamp with its smoke curling up, and a strip of label under it written in
    /// six upright stems, each capped: square, triangle, circle, square, circle, square.
    /// </summary>
    public static Surface Polaroid() => Finishes.Gloss(new Print(880, 1070, new SKColor(0xFFF0ECE2), c =>
    {
        var picture = new SKRect(50, 50, 830, 830);
        using var shade = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 50), new(0, 830), [new SKColor(0xFF2A2A3A), new SKColor(0xFF6A5A48)], SKShaderTileMode.Clamp) };
        c.DrawRect(picture, shade);
        using var brass = Ink(0xC8A04A);
        using var dark = Ink(0x5A4020);
        // The lamp: a squat body, a long spout, a handle and a lid.
        c.DrawOval(new SKRect(230, 560, 600, 720), brass);
        using var spout = new SKPathBuilder();
        spout.MoveTo(560, 620); spout.LineTo(760, 560); spout.LineTo(770, 580); spout.LineTo(580, 680); spout.Close();
        { using var shape = spout.Detach(); c.DrawPath(shape, brass); }
        using var handle = Ink(0xC8A04A, 24);
        c.DrawArc(new SKRect(150, 570, 300, 700), 90, 180, false, handle);
        c.DrawOval(new SKRect(360, 520, 470, 575), dark);
        c.DrawRect(250, 715, 330, 40, dark);
        // Smoke from the spout.
        using var smoke = Ink(0xD8D4CC, 26, 140);
        using var curl = new SKPathBuilder();
        curl.MoveTo(765, 560); curl.CubicTo(700, 420, 860, 330, 700, 220); curl.CubicTo(620, 130, 720, 90, 660, 60);
        { using var shape = curl.Detach(); c.DrawPath(shape, smoke); }
        // The label strip under the picture: six stems with their caps.
        var caps = new[] { "square", "triangle", "circle", "square", "circle", "square" };
        using var ink = Ink(0x1C1A28);
        using var stem = Ink(0x1C1A28, 16);
        for (int i = 0; i < 6; i++)
        {
            float x = 155 + i * 114;
            c.DrawLine(x, 1040, x, 925, stem);
            switch (caps[i])
            {
                case "square": c.DrawRect(x - 26, 872, 52, 52, ink); break;
                case "circle": c.DrawCircle(x, 898, 28, ink); break;
                default:
                    {
                        using var tri = new SKPathBuilder();
                        tri.MoveTo(x, 868); tri.LineTo(x + 31, 924); tri.LineTo(x - 31, 924); tri.Close();
                        using var shape = tri.Detach();
                        c.DrawPath(shape, ink);
                        break;
                    }
            }
        }
    }));

    /// <summary>A cloth book cover with a blind-stamped frame and, in large white type, the part of the number it carries.</summary>
    public static Surface Cover(string reading, uint dye) => Finishes.Matte(new Print(1000, 640, new SKColor(0xFF000000 | dye), c =>
    {
        using var frame = Ink(0x000000, 10, 90);
        c.DrawRect(30, 30, 940, 580, frame);
        Labels.Centred(c, reading, new SKRect(60, 170, 940, 470), Fonts.Bold, 0xF4F0E4, 190);
    }), .85f);

    /// <summary>The word cut into the balance beam's front, dark in the brass.</summary>
    public static Surface Login() => Finishes.Brass(new Print(960, 136, SKColors.Black, c =>
        Labels.Centred(c, "LOGIN", new SKRect(40, 8, 920, 128), Fonts.Bold, 0xFFFFFF, 112)));

    /// <summary>The exit sign: white on green, a figure running out through a door, and an arrow.</summary>
    public static Surface ExitSign() => Finishes.Matte(new Print(900, 300, new SKColor(0xFF1E8A4A), c =>
    {
        using var white = Ink(0xF4F4EE);
        using var limb = Ink(0xF4F4EE, 26);
        c.DrawRect(560, 40, 150, 220, white);
        using var green = Ink(0x1E8A4A);
        c.DrawRect(585, 65, 100, 195, green);
        c.DrawCircle(330, 70, 30, white);
        c.DrawLine(320, 110, 290, 190, limb);
        c.DrawLine(290, 190, 350, 260, limb);
        c.DrawLine(290, 190, 230, 250, limb);
        c.DrawLine(310, 130, 380, 160, limb);
        c.DrawLine(310, 130, 250, 150, limb);
        using var arrow = new SKPathBuilder();
        arrow.MoveTo(60, 150); arrow.LineTo(140, 80); arrow.LineTo(140, 120); arrow.LineTo(210, 120); arrow.LineTo(210, 180); arrow.LineTo(140, 180); arrow.LineTo(140, 220); arrow.Close();
        { using var shape = arrow.Detach(); c.DrawPath(shape, white); }
    }), .5f);

    /// <summary>What the reader's status window says in each of its seven states, in green liquid-crystal capitals.</summary>
    static readonly string[] Readouts = ["OFFLINE", "INSERT\nCARD", "ACCESS\nDENIED", "ACCESS\nGRANTED", "READING...", "ENTER\nCODE", "ERROR"];

    public static Surface ReaderDisplay(int n) => Finishes.Matte(new Print(660, 372, new SKColor(0xFF06140A), c =>
        Labels.Centred(c, Readouts[n - 1], new SKRect(30, 30, 630, 342), Fonts.Bold, 0x7CF0A0, 150)), .3f);
}
