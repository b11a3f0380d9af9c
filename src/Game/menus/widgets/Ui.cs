using System.Numerics;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Game.Menus.Icons;

namespace Brennix.Game.Menus.Widgets;

/// <summary>Small builders for the screens: every canvas, text and button of the menus is made through these.</summary>
public static class Ui
{
    public static GameObject Canvas(Scene scene, string name, int order)
    {
        var root = scene.Root(name);
        root.Add(new Canvas { Order = order });
        return root;
    }

    public static GameObject Node(GameObject parent, string name, float x = 0, float y = 0) =>
        new(name, parent) { LocalPosition = new Vector3(x, y, 0) };

    public static T Anchored<T>(T element, Vector2 edge, Vector2 offset) where T : UiElement
    {
        element.GameObject.Add(new Anchor { Edge = edge, Offset = offset });
        return element;
    }

    public static UiText Text(GameObject parent, string name, string text, float x, float y, float w, float h, float size,
        Vector3? colour = null, TextAlign align = TextAlign.Center, bool bold = false)
    {
        var o = Node(parent, name, x, y);
        return o.Add(new UiText { Text = text, Size = new Vector2(w, h), FontSize = size, Color = colour ?? Look.Ink, Align = align, Bold = bold });
    }

    public static UiImage Image(GameObject parent, string name, Picture? picture, float x, float y, float w, float h)
    {
        var o = Node(parent, name, x, y);
        return o.Add(new UiImage { Picture = picture, Size = new Vector2(w, h) });
    }

    /// <summary>A picture stretched over the whole canvas; one that catches presses keeps them from the scene behind.</summary>
    public static UiImage Backdrop(GameObject parent, string name, Picture picture, bool catches = false)
    {
        var image = Image(parent, name, picture, 0, 0, 1280, 720);
        image.CatchesPresses = catches;
        image.GameObject.Add(new Anchor { Stretch = true });
        return image;
    }

    /// <summary>A see-through black layer over the whole canvas, which also keeps presses from the scene behind.</summary>
    public static UiImage Shade(GameObject parent, string name, float alpha, bool catches = true)
    {
        var o = Node(parent, name);
        var image = o.Add(new UiImage { Color = Vector3.Zero, Alpha = alpha, CatchesPresses = catches });
        o.Add(new Anchor { Stretch = true });
        return image;
    }

    public static UiImage Panel(GameObject parent, string name, float x, float y, float w, float h) =>
        Image(parent, name, Plates.Panel(w, h), x, y, w, h);

    /// <summary>A wide button with a label child "Text" (and an icon at its left end, if given).</summary>
    public static UiButton Wide(GameObject parent, string name, string label, Glyph glyph, float x, float y, float w, float h,
        Action onClick, float fontSize = 26, bool plateFollowsLabel = false)
    {
        var o = Node(parent, name, x, y);
        var normal = Plates.Wide(w, h, glyph, PlateState.Normal);
        var button = o.Add(new UiButton { Size = new Vector2(w, h), Picture = normal, OnClick = onClick });
        float indent = glyph == Glyph.None ? 0 : h * .45f;
        var text = Text(o, "Text", label, indent / 2, 0, w - indent - 24, h, fontSize, bold: true);
        text.Wrap = false;
        o.Add(new ButtonLook
        {
            Normal = normal,
            Hover = Plates.Wide(w, h, glyph, PlateState.Hover),
            Pressed = Plates.Wide(w, h, glyph, PlateState.Pressed),
            Label = text,
        });
        if (plateFollowsLabel) o.Add(new FollowAlpha { Leader = text });
        return button;
    }

    /// <summary>A round icon button of the given size, placed by the corner or point that <paramref name="pivot"/> names.</summary>
    public static UiButton Round(GameObject parent, string name, Glyph glyph, float x, float y, float size, Vector2 pivot, Action onClick)
    {
        var o = Node(parent, name, x, y);
        var normal = Plates.Round(size, glyph, PlateState.Normal);
        var button = o.Add(new UiButton { Size = new Vector2(size), Pivot = pivot, Picture = normal, OnClick = onClick });
        o.Add(new ButtonLook { Normal = normal, Hover = Plates.Round(size, glyph, PlateState.Hover), Pressed = Plates.Round(size, glyph, PlateState.Pressed) });
        return button;
    }
}
