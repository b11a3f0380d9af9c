using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>
/// The terminal's keyboard: a wedge of beige steel in front of the monitor with four staggered rows of cream key caps,
/// each its own object so it can go down and up, their letters printed in dark ink from the terminal's own font. The
/// frame is tipped up at the back by 7 degrees; a key's local +y is the way it travels.
/// </summary>
static class Keyboard
{
    /// <summary>The four rows, far to near: the characters their keys type.</summary>
    public static readonly string[] Rows = ["0123456789", "QWERTYUIOP", " ASDFGHJKL", " ZXCVBNM"];
    const float Pitch = 4.4f, Cap = 3.8f;

    /// <summary>A key's object name: "SMALL BUTTON -" and its place, with ".001" to ".003" for rows 2 to 4.</summary>
    public static string KeyName(int row, int place) => "SMALL BUTTON -" + place + (row == 0 ? "" : ".00" + row);

    public static void Build(Stage s, GameObject group)
    {
        var p = s.P;
        var keyboard = s.Group("Keyboard", group, new(-165, Desk.Top + 2.6f, -128), new(-7, -90, 0));
        // Bold, matte ink, so a letter still reads where the screen's glow lies brightest on the caps.
        var legend = new Material(Glyphs.Atlas(new(.02f, .018f, .015f), new(.62f, .57f, .46f), .2f, .85f)) { Roughness = .95f, Grime = .2f, EdgeWear = 0 };
        s.Prop("Keyboard Case", keyboard, default, k =>
        {
            k.Cell = 8;
            k.Box(p.Beige, new Vector3(2, -1.2f, 0), new Vector3(60, 3.4f, 21), 1.2f);
            k.Box(p.BeigeDark, new Vector3(2, .55f, 0), new Vector3(57, .3f, 18.6f), .1f);
            k.Box(p.Beige, new Vector3(2, -1.6f, -11.4f), new Vector3(60, 2.4f, 2.4f), .9f);
            // Four rubber feet, and the coiled cord running back to the monitor.
            foreach (var (x, z) in new[] { (-25f, -8f), (29f, -8f), (-25f, 8f), (29f, 8f) })
                k.Box(p.Rubber, new Vector3(x, -3.1f, z), new Vector3(3, .6f, 2), .2f);
            k.Cable(p.Cable, new Vector3(20, -1, 10.5f), new Vector3(15, -2, 30), 2, .45f);
        });
        for (int row = 0; row < Rows.Length; row++)
            for (int place = 0; place < Rows[row].Length; place++)
            {
                char c = Rows[row][place];
                var at = new Vector3(-20 + row * 1.1f + place * Pitch, 1.7f, 6.6f - row * Pitch);
                s.Prop(KeyName(row, place), keyboard, at, k => Key(k, p.KeyCap, legend, c == ' ' ? "" : c.ToString(), Cap, blank: c == ' '), keepScale: true);
            }
        s.Prop("BACKSPACE BUTTON", keyboard, new(-20 + 10 * Pitch + 1.2f, 1.7f, 6.6f), k => Key(k, p.KeyCapDark, legend, "<-", Cap * 1.6f), keepScale: true);
        s.Prop("ENTER BUTTON", keyboard, new(-20 + 1.1f + 10 * Pitch + 1.8f, 1.7f, 6.6f - Pitch * 1.5f), k => Key(k, p.KeyCapDark, legend, "ENTER", Cap * 1.9f, depth: Cap * 2 + .6f), keepScale: true);
    }

    /// <summary>A cap: a slightly tapered block with a dished top and the legend on it, its letters' tops toward +z.</summary>
    static void Key(Kit k, Material cap, Material legend, string text, float width, float depth = Cap, bool blank = false)
    {
        k.Cell = 4;
        k.Box(cap, new Vector3(0, -.9f, 0), new Vector3(width, 1.8f, depth), .35f);
        k.Box(cap, new Vector3(0, .1f, 0), new Vector3(width - .6f, .5f, depth - .6f), .25f);
        if (blank)
        {
            // The blank key: a bracket under the space it types.
            k.Box(cap with { Color = new(.12f) }, new Vector3(0, .37f, -.6f), new Vector3(2, .05f, .25f), 0);
            k.Box(cap with { Color = new(.12f) }, new Vector3(-.9f, .37f, -.3f), new Vector3(.25f, .05f, .8f), 0);
            k.Box(cap with { Color = new(.12f) }, new Vector3(.9f, .37f, -.3f), new Vector3(.25f, .05f, .8f), 0);
            return;
        }
        float size = text.Length > 2 ? 1.1f : 1.9f;
        float glyphWidth = size * .6f, start = -(text.Length - 1) * glyphWidth / 2;
        for (int i = 0; i < text.Length; i++)
        {
            var window = Glyphs.Window(text[i]);
            k.At(new(start + i * glyphWidth, .37f, 0), () => k.Sheet(legend, glyphWidth * 1.2f, size * 1.2f, window: window), pitch: 90);
        }
    }
}
