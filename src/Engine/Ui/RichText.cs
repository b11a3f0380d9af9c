using System.Globalization;
using System.Numerics;

namespace Brennix.Engine.Ui;

/// <summary>A stretch of text with one look: its colour (red, green, blue, alpha; none for the element's own) and weight.</summary>
public readonly record struct TextRun(string Text, Vector4? Color, bool Bold);

/// <summary>
/// Reads the tags a <see cref="UiText"/> may carry: &lt;color=#rrggbb&gt; (also #rgb and #rrggbbaa, the value
/// optionally in quotes) up to &lt;/color&gt;, and &lt;b&gt; up to &lt;/b&gt;. Tags nest; anything else is text.
/// </summary>
public static class RichText
{
    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var colours = new Stack<Vector4>();
        int bold = 0, start = 0, i = 0;
        void Flush(int end)
        {
            if (end > start) runs.Add(new TextRun(text[start..end], colours.Count > 0 ? colours.Peek() : null, bold > 0));
        }
        while (i < text.Length)
        {
            int close = text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (close < 0) { i++; continue; }
            string tag = text[(i + 1)..close].Trim();
            bool known = true;
            if (tag.Equals("b", StringComparison.OrdinalIgnoreCase)) { Flush(i); bold++; }
            else if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase)) { Flush(i); bold = Math.Max(0, bold - 1); }
            else if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase)) { Flush(i); if (colours.Count > 0) colours.Pop(); }
            else if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && Colour(tag[6..]) is { } c) { Flush(i); colours.Push(c); }
            else known = false;
            if (!known) { i++; continue; }
            i = start = close + 1;
        }
        Flush(text.Length);
        return runs;
    }

    /// <summary>The text without its tags, as it reads.</summary>
    public static string Plain(string text) => string.Concat(Parse(text).Select(r => r.Text));

    static Vector4? Colour(string value)
    {
        var hex = value.Trim().Trim('\'', '"');
        if (!hex.StartsWith('#')) return null;
        hex = hex[1..];
        if (hex.Length is 3 or 4) hex = string.Concat(hex.Select(ch => $"{ch}{ch}"));
        if (hex.Length == 6) hex += "ff";
        if (hex.Length != 8 || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return null;
        return new Vector4(v >> 24 & 255, v >> 16 & 255, v >> 8 & 255, v & 255) / 255f;
    }
}
