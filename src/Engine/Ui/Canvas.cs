using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Ui;

/// <summary>
/// A screen layer of at least <see cref="Reference"/> units, scaled to fit the window and widened or heightened to it.
/// Origin at the centre, y up. Higher <see cref="Order"/> draws on top and catches presses first.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 Reference = new(1280, 720);
    public int Order;

    /// <summary>Canvas units per window pixel is 1 / Scale.</summary>
    public static float Scale(Vector2 screen) => MathF.Min(screen.X / Reference.X, screen.Y / Reference.Y);

    public static Vector2 Size(Vector2 screen) => screen / Scale(screen);

    /// <summary>A window pixel (from the bottom left) in canvas units from the centre.</summary>
    public static Vector2 FromScreen(Vector2 pixel, Vector2 screen) => (pixel - screen / 2) / Scale(screen);

    public static Vector2 ToScreen(Vector2 canvas, Vector2 screen) => canvas * Scale(screen) + screen / 2;
}
