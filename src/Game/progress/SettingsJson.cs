/*
 * Parses the bytes of the settings file into a Settings object. Parse checks the root, fetches the
 * two optional sections through Child and reads each value with Text. Wrong kinds throw
 * InvalidDataException and bad syntax JsonException, the two types Settings.Load catches to fall
 * back to defaults.
 */
using System.Text.Json;

namespace Brennix.Game.Progress;

/// <summary>Reads settings.json; unknown keys are ignored, a known key of the wrong kind rejects the file.</summary>
internal static class SettingsJson
{
    static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = 8,
    };

    public static Settings Parse(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes, Options);
        var root = Object(doc.RootElement, "the file");
        var links = Child(root, "links");
        var credential = Child(root, "credential");
        // ToArray runs the six chapter lookups at once; left lazy, they would read the document
        // after its disposal. Index 0 holds "chapter1".
        return new Settings
        {
            BackOffice = Text(root, "backOffice"),
            Links = new LinkSettings
            {
                Patreon = Text(links, "patreon"),
                Twitter = Text(links, "twitter"),
                Brennix2 = Text(links, "brennix2"),
                AppStore = Text(links, "appStore"),
                PlayStore = Text(links, "playStore"),
                Chapters = Enumerable.Range(1, 6).Select(n => Text(links, "chapter" + n)).ToArray(),
            },
            Credential = new WebCredential { User = Text(credential, "user"), Password = Text(credential, "password") },
        };
    }

    static JsonElement? Child(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out var child) && child.ValueKind != JsonValueKind.Null ? Object(child, name) : null;

    /// <summary>
    /// TryGetProperty throws InvalidOperationException on a non-object, which Load doesn't catch,
    /// so each parent is checked here first.
    /// </summary>
    static JsonElement Object(JsonElement e, string what) =>
        e.ValueKind == JsonValueKind.Object ? e : throw new InvalidDataException(what + " is not an object");

    /// <summary>
    /// A missing section, missing key or null gives an empty text; a number or boolean is refused,
    /// not converted.
    /// </summary>
    static string Text(JsonElement? parent, string name)
    {
        if (parent is not { } p || !p.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null)
            return "";
        return value.ValueKind == JsonValueKind.String
            ? value.GetString()!.Trim()
            : throw new InvalidDataException(name + " is not a text");
    }
}
