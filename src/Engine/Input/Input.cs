using System.Numerics;

namespace Brennix.Engine.Input;

public enum InputKind { Move, Down, Up, KeyDown, KeyUp }

/// <summary>One thing the player did: a pointer position in pixels from the bottom left, or a key by name ("space", "escape").</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position, string Key = "");

/// <summary>The window's size in pixels; without a window, the size the game is played at.</summary>
public static class Screen
{
    public static Vector2 Size = new(1280, 720);
    public static float Width => Size.X;
    public static float Height => Size.Y;
}

/// <summary>The pointer and keys as the game reads them during a frame.</summary>
public static class Pointer
{
    public static Vector2 Position { get; internal set; }
    public static bool Held { get; internal set; }
    /// <summary>Movement since the last frame, in pixels.</summary>
    public static Vector2 Delta { get; internal set; }
    public static bool WentDown { get; internal set; }
    public static bool WentUp { get; internal set; }
    static readonly HashSet<string> held = [], pressed = [];

    public static bool Key(string name) => held.Contains(name);
    /// <summary>True only in the frame the key went down.</summary>
    public static bool KeyDown(string name) => pressed.Contains(name);

    internal static void BeginFrame()
    {
        Delta = default;
        WentDown = WentUp = false;
        pressed.Clear();
    }

    internal static void Key(string name, bool down)
    {
        if (down && held.Add(name)) pressed.Add(name);
        if (!down) held.Remove(name);
    }

    public static void Reset()
    {
        held.Clear();
        pressed.Clear();
        Held = false;
        Delta = default;
    }
}
