using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Ui;

/// <summary>
/// A rectangle on a canvas, placed by its object's local position (canvas units, relative to the parent element).
/// Its alpha is its own: not inherited, and kept while hidden.
/// </summary>
public abstract class UiElement : Component
{
    public Vector2 Size = new(100, 100);
    /// <summary>Which point of the rectangle sits on the position: (0, 0) bottom left, (0.5, 0.5) centre.</summary>
    public Vector2 Pivot = new(.5f, .5f);
    public float Alpha = 1;
    /// <summary>Whether it catches presses, so the scene behind it is not tapped.</summary>
    public bool CatchesPresses;

    public Canvas? Canvas
    {
        get
        {
            for (var o = GameObject; o != null; o = o.Parent)
                if (o.Get<Canvas>() is { } c) return c;
            return null;
        }
    }

    /// <summary>Position on the canvas, in units from its centre.</summary>
    public Vector2 CanvasPosition
    {
        get
        {
            // Each group above places what is inside it by its own position and scale.
            if (GameObject.Get<Canvas>() != null) return default;
            var p = new Vector2(GameObject.LocalPosition.X, GameObject.LocalPosition.Y);
            for (var o = GameObject.Parent; o != null && o.Get<Canvas>() == null; o = o.Parent)
                p = new Vector2(o.LocalPosition.X, o.LocalPosition.Y) + new Vector2(o.LocalScale.X, o.LocalScale.Y) * p;
            return p;
        }
    }

    public Vector2 WorldScale
    {
        get
        {
            Vector2 s = Vector2.One;
            for (var o = GameObject; o != null && o.Get<Canvas>() == null; o = o.Parent) s *= new Vector2(o.LocalScale.X, o.LocalScale.Y);
            return s;
        }
    }

    /// <summary>Bottom-left corner and size on the canvas.</summary>
    public (Vector2 Min, Vector2 Size) Rect
    {
        get
        {
            var size = Size * WorldScale;
            return (CanvasPosition - size * Pivot, size);
        }
    }

    public bool Contains(Vector2 canvasPoint)
    {
        var (min, size) = Rect;
        return canvasPoint.X >= min.X && canvasPoint.Y >= min.Y && canvasPoint.X <= min.X + size.X && canvasPoint.Y <= min.Y + size.Y;
    }
}
