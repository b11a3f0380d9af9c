/*
 * Splits marked-up canvas text into runs of one style. Parse walks the text once, keeping a stack
 * of colours and a count of open bold tags, and emits a run at each tag it recognises.
 */
using System.Globalization;
using SkiaSharp;

namespace Brennix.Desktop.Overlay;

/// <summary>A stretch of canvas text with one colour and weight.</summary>
readonly record struct Run(string Text, SKColor? Color, bool Bold);

/// <summary>Reads &lt;color=#rrggbb&gt;…&lt;/color&gt; and &lt;b&gt;…&lt;/b&gt;; tags nest, anything else is text.</summary>
static class Markup
{
    public static List<Run> Parse(string text)
    {
        var runs = new List<Run>();
        var colours = new Stack<SKColor>();
        int bold = 0, start = 0, i = 0;
        void Flush(int end)
        {
            // Must be called before a tag changes the style, since it stamps the waiting text with
            // the current one. Empty stretches add no run.
            if (end > start) runs.Add(new Run(text[start..end], colours.Count > 0 ? colours.Peek() : null, bold > 0));
        }
        while (i < text.Length)
        {
            int close = text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (close < 0) { i++; continue; }
            string tag = text[(i + 1)..close].Trim().ToLowerInvariant();
            if (tag == "b") { Flush(i); bold++; }
            else if (tag == "/b") { Flush(i); bold = Math.Max(0, bold - 1); }
            else if (tag == "/color") { Flush(i); if (colours.Count > 0) colours.Pop(); }
            else if (tag.StartsWith("color=") && Colour(tag[6..]) is { } c) { Flush(i); colours.Push(c); }
            else { i++; continue; }
            // Only a recognised tag moves start, so an unknown one stays in the text: "a<i>b" is a
            // single run.
            i = start = close + 1;
        }
        Flush(text.Length);
        return runs;
    }

    /// <summary>
    /// Null makes the caller keep the tag as text. "#fc6" grows to ffcc66, then ffcc66ff, with
    /// opacity last.
    /// </summary>
    static SKColor? Colour(string value)
    {
        var hex = value.Trim().Trim('\'', '"').TrimStart('#');
        if (hex.Length == 3) hex = string.Concat(hex.Select(ch => $"{ch}{ch}"));
        if (hex.Length == 6) hex += "ff";
        if (hex.Length != 8 || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return null;
        return new SKColor((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }
}
