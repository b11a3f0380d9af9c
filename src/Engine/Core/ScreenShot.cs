namespace Brennix.Engine.Core;

/// <summary>Pictures of the screen, for the game's photo button. Only a window can take one.</summary>
public static class ScreenShot
{
    /// <summary>Set by the window: writes the next frame drawn to a PNG file.</summary>
    public static Action<string>? Writer;

    /// <summary>Asks for the next frame as a PNG file; false when there is no window to take it.</summary>
    public static bool Capture(string path)
    {
        if (Writer == null) return false;
        Writer(path);
        return true;
    }
}
