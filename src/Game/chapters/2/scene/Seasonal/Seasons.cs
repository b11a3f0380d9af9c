using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;

namespace Brennix.Game.Chapters.Two.Scenery;

/// <summary>
/// The floor's two seasonal corners: around the new year a shop mannequin in the change room, its hat in the hall and
/// its mask in the boiler room; in early February a box of chocolates on the hall table and three bags of bonbons.
/// Their puzzles hide them outside their dates.
/// </summary>
static partial class Seasons
{
    /// <summary>The colours' shapes, so that none rests on colour alone: orange a ring, green a triangle, red a star.</summary>
    public const uint Orange = 0xE07A18, Green = 0x3A9A48, Red = 0xC02020;

    /// <summary>A seasonal greeting on the chapter's own canvas, faded in by its puzzle.</summary>
    static void Greeting(Stage s, string name, string text, Vector3 color)
    {
        var canvas = s.Scene.Find("Greetings") ?? s.Root("Greetings");
        if (canvas.Get<Canvas>() == null) canvas.Add(new Canvas { Order = 30 });
        var o = new GameObject(name, canvas) { LocalPosition = new(0, 120, 0) };
        o.Add(new UiText { Text = text, FontSize = 64, Bold = true, Color = color, Size = new(900, 100) });
    }

    /// <summary>A flat mark of one colour's shape, facing -Z, about <paramref name="size"/> across.</summary>
    public static void Mark(Kit k, Palette p, uint colour, float size, float depth = .1f)
    {
        var m = Palette.Glow(Brennix.Art.Colour.Rgb(colour) * 2) with { Color = Brennix.Art.Colour.Rgb(colour), EmissionOn = false };
        Shape(k, m, colour, size, depth);
    }

    public static void Shape(Kit k, Brennix.Engine.Graphics.Material m, uint colour, float size, float depth)
    {
        float r = size / 2;
        if (colour == Orange) k.Extrude(m, Outlines.Circle(r, 20), depth, depth * .3f, holes: [Outlines.Circle(r * .45f, 14)]);
        else if (colour == Green) k.Extrude(m, [new(0, r), new(r * .95f, -r * .7f), new(-r * .95f, -r * .7f)], depth, depth * .3f);
        else k.Extrude(m, [.. Enumerable.Range(0, 10).Select(i => { float a = MathF.PI / 2 + i * MathF.PI / 5, q = i % 2 == 0 ? r : r * .45f; return new Vector2(q * MathF.Cos(a), q * MathF.Sin(a)); })], depth, depth * .3f);
    }
}
