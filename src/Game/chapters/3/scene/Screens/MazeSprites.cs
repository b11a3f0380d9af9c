using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The maze game's pixel art, 16 by 16 each, one letter a pixel: a stone floor, a brick wall, the card lying on the
/// floor, the red button that is the goal, and the little man in blue overalls, two frames for each way he walks,
/// waits, mourns or cheers.
/// </summary>
static class MazeSprites
{
    static readonly Dictionary<char, uint> Ink = new()
    {
        ['.'] = 0x10161A,
        [','] = 0x1E2A32,
        [';'] = 0x06090B,
        ['l'] = 0xE07A4E,
        ['d'] = 0x8A3418,
        ['#'] = 0x2C1808,
        ['s'] = 0xF0B888,
        ['e'] = 0x101010,
        ['m'] = 0x9A2A20,
        ['b'] = 0x2A6AE0,
        ['B'] = 0x1A3A90,
        ['p'] = 0x3A3A48,
        ['k'] = 0x5A2A10,
        ['w'] = 0xF8F8F8,
        ['r'] = 0xE02020,
        ['R'] = 0x901010,
        ['g'] = 0x8A8A8A,
        ['G'] = 0x5A5A5A,
        ['o'] = 0xB84A2A,
        ['O'] = 0x7A2A18,
        ['y'] = 0xF0D040,
        ['t'] = 0x60C0FF,
    };

    /// <summary>Slate flags four to a cell, dark joints between them, lit along their top and left edges, a few chips.</summary>
    static readonly string[] Floor =
    [
        ";;;;;;;;;;;;;;;;", ";,,,,,,,;,,,,,,,", ";,......;,......", ";,...,..;,......", ";,......;,....,.", ";,......;,......",
        ";,..,...;,......", ";,......;,..,...", ";;;;;;;;;;;;;;;;", ";,,,,,,,;,,,,,,,", ";,......;,.,....", ";,......;,......",
        ";,....,.;,......", ";,......;,.....,", ";,.,....;,......", ";,......;,......",
    ];

    /// <summary>A picture drawn over the floor: its own '.' and ',' let the flags show through.</summary>
    static string[] OnFloor(params string[] art) =>
        [.. art.Select((row, y) => string.Concat(row.Select((c, x) => c is '.' or ',' ? Floor[y][x] : c)))];

    public static readonly (string Name, string[] Pixels)[] Cells =
    [
        ("Empty", Floor),
        // Bricks in stretcher bond: lit along the top, shaded underneath, a chipped one here and there.
        ("Block",
        [
            "lllOlllllllOllll", "oooOoooooooOoooo", "dddOdddddddOdddd", "OOOOOOOOOOOOOOOO", "llllllOllllllllO", "ooooooOooooooooO",
            "ddddddOddddddddO", "OOOOOOOOOOOOOOOO", "lllOlllllllOllll", "oooOoooodooOoooo", "dddOdddddddOdddd", "OOOOOOOOOOOOOOOO",
            "lllllllOlllllllO", "oooooooOoooooooO", "dddddddOdddddddO", "OOOOOOOOOOOOOOOO",
        ]),
        ("Card", OnFloor(
        [
            ",..............,", "................", ".....wwwwww.....", "....wwwwwwww....", "....wwrwwrww....", "....wrrrrrrw....",
            "....wwrrrrww....", "....wwwrrwww....", "....wwwwwwww....", "....wwyyyyww....", "....wwwwwwww....", "....wwwwwwww....",
            ".....wwwwww.....", "................", "................", ",..............,",
        ])),
        ("Goal", OnFloor(
        [
            ",..............,", "................", "................", ".....rrrrrr.....", "....rrwrrrrr....", "...rrwrrrrrrr...",
            "...rrrrrrrrrr...", "...RrrrrrrrrR...", "...RRrrrrrrRR...", "....RRRRRRRR....", "...gggggggggg...", "..gGGGGGGGGGGg..",
            "..gggggggggggg..", "................", "................", ",..............,",
        ])),
    ];

    // The man's parts: head rows, then the body and legs for each pose.
    static readonly string[] Head =
    [
        "................", "......####......", ".....######.....", ".....#ssss#.....", ".....seesees.....", ".....ssssss.....",
    ];

    static string[] Figure(string[] head, string mouth, string[] body) => ["................", .. head.Select(r => r[..16]), mouth, .. body];

    static readonly string[] Arms = ["....bbbbbbbb....", "...sbbBBBBbbs...", "...s.bbbbbb.s...", ".....bbbbbb....."];
    static readonly string[] LegsA = [".....pp..pp.....", ".....pp..pp.....", "....kkk..kkk....", "................"];
    static readonly string[] LegsB = [".....pp...pp....", "....pp....pp....", "....kk.....kk...", "................"];
    static readonly string[] LegsC = ["......pp.pp.....", ".....pp..pp.....", ".....kk..kkk....", "................"];

    static readonly string[] Back =
    [
        "................", "......####......", ".....######.....", ".....######.....", ".....######.....", ".....#ssss#.....",
    ];
    static readonly string[] Side =
    [
        "................", "......####......", ".....#####......", ".....#ssss......", ".....#sssse.....", ".....sssssss....",
    ];

    static string[] Mirror(string[] rows) => [.. rows.Select(r => new string(r.Reverse().ToArray()))];

    static readonly string[] SideArmsA = ["......bbbb......", "......bbbbs.....", ".....bbbbb.s....", "......bbbb......"];
    static readonly string[] SideArmsB = ["......bbbb......", ".....sbbbb......", "....s.bbbb......", "......bbbb......"];
    static readonly string[] SideLegsA = [".....pp..pp.....", "....pp....pp....", "...kk......kk...", "................"];
    static readonly string[] SideLegsB = ["......pppp......", "......pp.p......", ".....kkk.kk.....", "................"];
    static readonly string[] Cheer = ["..s.bbbbbbbb.s..", "...sbbBBBBbbs...", ".....bbbbbb.....", ".....bbbbbb....."];
    static readonly string[] Slump = ["....bbbbbbbb....", "....bbBBBBbb....", "...sbbbbbbbbs...", "...s.bbbbbb.s..."];

    static string[] Tear(string[] head) => [.. head.Take(4), ".....seestees....", head[5]];

    public static readonly (string Name, string[] Pixels)[] Man =
    [
        ("Normal", Figure(Head, "......smms......", [.. Arms, .. LegsA])),
        ("Up1", Figure(Back, "......ssss......", [.. Arms, .. LegsB])),
        ("Up2", Figure(Back, "......ssss......", [.. Arms, .. LegsC])),
        ("Down1", Figure(Head, "......smms......", [.. Arms, .. LegsB])),
        ("Down2", Figure(Head, "......smms......", [.. Arms, .. LegsC])),
        ("Left1", Mirror(Figure(Side, "......sms.......", [.. SideArmsA, .. SideLegsA]))),
        ("Left2", Mirror(Figure(Side, "......sms.......", [.. SideArmsB, .. SideLegsB]))),
        ("Right1", Figure(Side, "......sms.......", [.. SideArmsA, .. SideLegsA])),
        ("Right2", Figure(Side, "......sms.......", [.. SideArmsB, .. SideLegsB])),
        ("Sad1", Figure(Head, ".....smmmms.....", [.. Slump, .. LegsA])),
        ("Sad2", Figure(Tear(Head), ".....smmmms.....", [.. Slump, .. LegsA])),
        ("Happy1", Figure(Head, ".....mwwwwm.....", [.. Cheer, .. LegsA])),
        ("Happy2", Figure(Head, ".....mwwwwm.....", [.. Arms, .. LegsB])),
    ];

    /// <summary>A cell's picture, 8 texels a pixel, with a faint scan line between rows as on the monitor.</summary>
    public static Surface Picture(string[] pixels) => Finishes.Matte(new Print(128, 128, new SKColor(0xFF000000), c =>
    {
        for (int y = 0; y < 16; y++)
            for (int x = 0; x < 16; x++)
            {
                using var paint = new SKPaint { Color = new SKColor(0xFF000000 | Ink[pixels[y][x]]) };
                c.DrawRect(x * 8, y * 8, 8, 8, paint);
            }
        using var scan = new SKPaint { Color = new SKColor(0x30000000) };
        for (int y = 0; y < 16; y++) c.DrawRect(0, y * 8 + 7, 128, 1, scan);
    }), .3f);

    static readonly Dictionary<char, Material> glows = [];

    /// <summary>
    /// A sprite as a mesh of its lit pixels only, so it draws over the cell beneath without a square of its own:
    /// each row's runs of one colour become one small lit strip, centred, <paramref name="size"/> square, facing -z.
    /// </summary>
    public static void Pixels(Kit k, string[] pixels, float size)
    {
        float px = size / 16;
        k.Cell = size;
        for (int y = 0; y < 16; y++)
        {
            var row = pixels[y].PadRight(16, '.')[..16];
            for (int x = 0; x < 16;)
            {
                char c = row[x];
                int run = 1;
                while (x + run < 16 && row[x + run] == c) run++;
                if (c != '.' && c != ',')
                {
                    var glow = glows.TryGetValue(c, out var g) ? g : glows[c] = Look.Glow(Rgb(Ink[c]) * 2.2f) with { Color = Rgb(Ink[c]) * .5f };
                    k.At(new((x + run / 2f - 8) * px, (8 - y - .5f) * px, 0), () => k.Sheet(glow, run * px, px));
                }
                x += run;
            }
        }
    }
}
