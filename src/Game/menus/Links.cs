using System.Text.Json;
using Brennix.Engine.Core;
using Brennix.Game.Progress;

namespace Brennix.Game.Menus;

/// <summary>
/// The link buttons' way out of the game. The window sets <see cref="OpenInBrowser"/>; a build inside a web page
/// sets <see cref="RunPageScript"/>. Only http and https addresses from the settings are ever opened.
/// </summary>
public static class Links
{
    /// <summary>Opens an address in the system browser.</summary>
    public static Action<string>? OpenInBrowser;
    /// <summary>Runs one line of script in the page that hosts the game; none outside a web page.</summary>
    public static Action<string>? RunPageScript;

    public static bool IsShown(string address) => LinkSettings.IsShown(address);

    /// <summary>Opens the address in the system browser; an address that is no web page is refused with a log line.</summary>
    public static void Open(string address)
    {
        if (!Settings.CanOpen(address))
        {
            Log.Trace("link not opened: no web address set");
            return;
        }
        if (OpenInBrowser == null) Log.Trace("no browser to open: " + address);
        else OpenInBrowser(address);
    }

    /// <summary>
    /// From the page of links: a new browser window on the address, through the hosting page's script.
    /// Outside a web page the address goes to the system browser instead.
    /// </summary>
    public static void OpenFromPage(string address)
    {
        if (!Settings.CanOpen(address))
        {
            Log.Trace("link not opened: no web address set");
            return;
        }
        if (RunPageScript == null) Open(address);
        else RunPageScript(WindowOpen(address));
    }

    /// <summary>The script line: the address as a quoted, escaped string literal, so it can only ever be an address.</summary>
    public static string WindowOpen(string address) => "window.open(" + JsonSerializer.Serialize(address) + ")";
}
