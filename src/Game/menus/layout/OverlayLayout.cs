using System.Numerics;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Game.Menus.Icons;
using Brennix.Game.Menus.Widgets;

namespace Brennix.Game.Menus.Layout;

/// <summary>
/// The layers under and over every screen: the title screen's vignette below; above, the full-screen faders,
/// and over them the loading progress and the bottom message line, which must read even on black.
/// </summary>
public static class OverlayLayout
{
    public static GameObject Underlay(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "Canvas Underlay", order: 0);
        Ui.Backdrop(canvas, "Vignette", Backdrops.Vignette);
        return canvas;
    }

    public static GameObject Overlay(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "Canvas Overlay", order: 100);
        // Black while the first chapter loads; the title screen fades in from it.
        Ui.Shade(canvas, "Fader", alpha: 1, catches: false);
        var white = Ui.Shade(canvas, "Fader White", alpha: 1, catches: false);
        white.Color = Vector3.One;

        var progress = Ui.Text(canvas, "Progress", "", 0, 0, 600, 60, 40, Look.Ember, bold: true);
        progress.Wrap = false;
        progress.GameObject.Add(new Anchor { Edge = new Vector2(0, -1), Offset = new Vector2(0, 130) });

        var message = Ui.Text(canvas, "Game Text", "", 0, 0, 900, 60, 30);
        message.Alpha = 0;
        message.Backing = true;
        message.GameObject.Add(new Anchor { Edge = new Vector2(0, -1), Offset = new Vector2(0, 60) });
        return canvas;
    }
}
