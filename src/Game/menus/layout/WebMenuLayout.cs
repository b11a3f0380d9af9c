/*
 * Builds the page of links on a canvas of order 60, above the menu and the question. Its shade
 * keeps presses from what lies behind. The buttons have empty click actions and are told apart by
 * their object names.
 */
using Brennix.Engine.SceneGraph;
using Brennix.Game.Menus.Icons;
using Brennix.Game.Menus.Widgets;

namespace Brennix.Game.Menus.Layout;

/// <summary>The browser build's page of links: the two phone stores and the six chapters' web pages.</summary>
public static class WebMenuLayout
{
    public static GameObject Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "Canvas Web Menu", order: 60);
        Ui.Shade(canvas, "Shade", alpha: .6f);
        Ui.Panel(canvas, "Panel", 0, -5, 900, 450);
        Ui.Text(canvas, "Title", "PLAY ON", 0, 170, 600, 50, 30, Look.Brass, bold: true);
        Ui.Wide(canvas, "AppStore Button", "FOR IPHONE AND IPAD", Glyph.Star, -200, 92, 360, 64, () => { }, fontSize: 20);
        Ui.Wide(canvas, "PlayStore Button", "FOR ANDROID", Glyph.Star, 200, 92, 360, 64, () => { }, fontSize: 20);
        Ui.Text(canvas, "Chapters Title", "CHAPTERS IN THE BROWSER", 0, 14, 600, 40, 22, Look.Dim, bold: true);
        for (int n = 1; n <= 6; n++)
        {
            // Lays the six buttons in two rows of three, using integer division for the row.
            // Chapter 5 has column 1 and row 1, so it lands at x 0, y -140.
            float x = -260 + (n - 1) % 3 * 260, y = -62 - (n - 1) / 3 * 78;
            Ui.Wide(canvas, $"Chapter{n} Button", "CHAPTER " + n, Glyph.Resume, x, y, 230, 62, () => { }, fontSize: 20);
        }
        return canvas;
    }
}
