using System.Numerics;
using Brennix.Engine.Ui;
using Brennix.Game.Menus.Widgets;

namespace Brennix.Game.Chapters.Seven.Scenery;

/// <summary>
/// The end credits, rolled up over the white after the climb: the game's name, its seven chapters, what it was made
/// with, and the player thanked, last, where the roll comes to rest in the middle of the screen. A canvas of the
/// chapter's own, above the faders.
/// </summary>
static class Credits
{
    /// <summary>Each line: how far below the top of the roll it sits, its text, its size, and whether it is a heading.</summary>
    static readonly (float Below, string Text, float Size, bool Heading)[] Lines =
    [
        (0, "BRENNIX", 96, true),
        (90, "an escape in seven chapters", 30, false),
        (260, "THE CHAPTERS", 26, true),
        (310, "1  The Basement Study", 32, false),
        (360, "2  The Service Floor", 32, false),
        (410, "3  The Monolith Hall", 32, false),
        (460, "4  The Flooded Machine Hall", 32, false),
        (510, "5  The Office", 32, false),
        (560, "6  The Crane Yard", 32, false),
        (610, "7  The Tower", 32, false),
        (800, "MADE WITH", 26, true),
        (850, "SDL 3, through ppy.SDL3-CS", 30, false),
        (895, "Silk.NET OpenGL", 30, false),
        (940, "SkiaSharp", 30, false),
        (985, "Open Sans, through Uno.Fonts.OpenSans", 30, false),
        (1030, "Aether.Physics2D", 30, false),
        (1075, "System.Formats.Nrbf", 30, false),
        (1120, "xUnit", 30, false),
        (1165, "and .NET", 30, false),
        (1360, "Every room, thing, picture and sound", 30, false),
        (1405, "in this game is made by its own code.", 30, false),
        (1600, "Twenty-one cards were hidden in seven chapters.", 30, false),
        (1645, "Every one you found went into the counter.", 30, false),
        (ClickHubFenceDoor.CreditsTop, "Thank you for playing.", 52, true),
    ];

    public static void Build(Stage s)
    {
        var canvas = Ui.Canvas(s.Scene, "Canvas End Credits", order: 101);
        var roll = Ui.Node(canvas, "End Credits", 0, ClickHubFenceDoor.CreditsStart);
        // Near-black ink and a deep umber for the headings: both hold strongly against the white they roll over.
        var ink = new Vector3(.09f, .07f, .05f);
        var heading = new Vector3(.3f, .19f, .06f);
        foreach (var (below, text, size, isHeading) in Lines)
        {
            var line = Ui.Text(roll, text, text, 0, -below, 1100, size * 1.6f, size, isHeading ? heading : ink, TextAlign.Center, bold: isHeading);
            line.Shadow = false;
        }
    }
}
