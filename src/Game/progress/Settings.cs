using System.Net.Http.Headers;
using System.Text;
using Brennix.Engine.Core;

namespace Brennix.Game.Progress;

/// <summary>
/// The optional settings.json of the data folder: the back office, the link buttons' addresses and the
/// web request's credential. Everything is empty by default, so nothing is sent and no link is shown.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    static Settings? current;

    /// <summary>Scheme and host of the back office; empty: push registration sends nothing.</summary>
    public string BackOffice { get; init; } = "";
    public LinkSettings Links { get; init; } = new();
    public WebCredential Credential { get; init; } = new();

    /// <summary>The settings of the data folder, read on first use; tests may set their own.</summary>
    public static Settings Current
    {
        get => current ??= Load(DataFolder.File(FileName));
        set => current = value;
    }

    /// <summary>Reads the file again on next use.</summary>
    public static void Reload() => current = null;

    /// <summary>The file's settings; a missing file gives the defaults, a malformed one a log line and the defaults.</summary>
    public static Settings Load(string path)
    {
        if (!File.Exists(path))
            return new Settings();
        try
        {
            var bytes = SafeFile.ReadSmall(path, limit: 1 << 16) ?? throw new InvalidDataException("unreadable or too large");
            return SettingsJson.Parse(bytes);
        }
        catch (Exception e) when (e is InvalidDataException or System.Text.Json.JsonException)
        {
            Log.Error(FileName + " ignored, using defaults: " + e.Message);
            return new Settings();
        }
    }

    /// <summary>Only absolute http and https addresses are ever opened or requested.</summary>
    public static bool CanOpen(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;
}

/// <summary>Addresses of the link buttons; a button whose address cannot be opened is not shown.</summary>
public sealed class LinkSettings
{
    public string Patreon { get; init; } = "";
    public string Twitter { get; init; } = "";
    public string Brennix2 { get; init; } = "";
    public string AppStore { get; init; } = "";
    public string PlayStore { get; init; } = "";
    /// <summary>The web pages of chapters 1 to 6 (index 0 is chapter 1).</summary>
    public IReadOnlyList<string> Chapters { get; init; } = ["", "", "", "", "", ""];

    public static bool IsShown(string address) => Settings.CanOpen(address);
}

/// <summary>User name and password of the web request; never shown or logged.</summary>
public sealed class WebCredential
{
    public string User { get; init; } = "";
    public string Password { get; init; } = "";

    public bool IsSet => User.Length > 0 || Password.Length > 0;

    /// <summary>The Basic authorization header, or null when no credential is set.</summary>
    public AuthenticationHeaderValue? Authorization() =>
        IsSet ? new AuthenticationHeaderValue("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes(User + ":" + Password))) : null;

    public override string ToString() => IsSet ? "credential (set)" : "credential (none)";
}
