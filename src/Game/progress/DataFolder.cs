namespace Brennix.Game.Progress;

/// <summary>
/// The player's own folder: the save, screenshots, the device identifier and the optional settings.
/// "Brennix" under the user's local application data ($XDG_DATA_HOME or ~/.local/share on Linux).
/// </summary>
public static class DataFolder
{
    static string? chosen;

    /// <summary>The folder in use; tests and the playtest tool set their own.</summary>
    public static string Path
    {
        get => chosen ??= Default();
        set => chosen = value;
    }

    public static string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Where the space key's n-th screenshot goes.</summary>
    public static string ScreenshotPath(int n) => File("brennix_shot_" + n + ".png");

    public static string Default()
    {
        string root;
        if (OperatingSystem.IsLinux())
        {
            string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            root = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)
                ? xdg
                : System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }
        else
            root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return System.IO.Path.Combine(root, "Brennix");
    }
}
