/*
 * Builds the question on a canvas of order 50, with a shade that keeps presses from whatever lies
 * behind. The three buttons are made with empty click actions. Buttons pairs their object names
 * with the indexes, so a caller can find each button under the canvas and tell which answer it
 * gives.
 */
using Brennix.Engine.SceneGraph;
using Brennix.Game.Menus.Icons;
using Brennix.Game.Menus.Widgets;

namespace Brennix.Game.Menus.Layout;

/// <summary>The question before a chapter is started from the menu. Each button sends its index: 2 continue, 1 start over, 3 cancel.</summary>
public static class ConfirmLayout
{
    public const int Restart = 1, Continue = 2, Cancel = 3;

    public static GameObject Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "Canvas Confirm", order: 50);
        Ui.Shade(canvas, "Shade", alpha: .55f);
        Ui.Panel(canvas, "Panel", 0, 0, 780, 330);
        Ui.Text(canvas, "Title", "PLAY THIS CHAPTER", 0, 112, 600, 44, 28, Look.Brass, bold: true);
        Ui.Text(canvas, "Question", "Continue where you left off, or start over?\nStarting over clears the chapter's progress and cards.", 0, 30, 680, 96, 22);
        Ui.Wide(canvas, "Continue Button", "CONTINUE", Glyph.Resume, -238, -88, 220, 62, () => { }, fontSize: 21);
        Ui.Wide(canvas, "Restart Button", "START OVER", Glyph.Restart, 0, -88, 220, 62, () => { }, fontSize: 21);
        Ui.Wide(canvas, "Cancel Button", "CANCEL", Glyph.Close, 238, -88, 220, 62, () => { }, fontSize: 21);
        return canvas;
    }

    /// <summary>
    /// These names repeat the ones given in Build and must change with them. The pairs run left to
    /// right as on screen, not by index.
    /// </summary>
    public static (string Name, int Index)[] Buttons => [("Continue Button", Continue), ("Restart Button", Restart), ("Cancel Button", Cancel)];
}
