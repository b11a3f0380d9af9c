/*
 * Builds the hint screen as two groups that fade separately. The panel and title copy the fader's
 * alpha, while the counter and the arrows copy that of the hint text, so leafing can fade a page
 * without touching the panel. The texts for the hint and the counter start empty.
 */
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Game.Menus.Icons;
using Brennix.Game.Menus.Widgets;

namespace Brennix.Game.Menus.Layout;

/// <summary>The hint screen: one obtained hint a page, arrows to leaf through them, and the button for a new one.</summary>
public static class HintLayout
{
    public const string NoHint = "NOTHING NEW TO SUGGEST RIGHT NOW.\nLOOK AROUND A LITTLE MORE.";

    public static GameObject Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "Canvas Hint", order: 40);
        var fader = Ui.Backdrop(canvas, "Fader", Backdrops.Smoke, catches: true);
        var panel = Ui.Panel(canvas, "Panel", 0, 0, 900, 540);
        panel.GameObject.Add(new FollowAlpha { Leader = fader });
        var title = Ui.Text(canvas, "Title", "HINTS", 0, 222, 600, 50, 30, Look.Brass, bold: true);
        title.GameObject.Add(new FollowAlpha { Leader = fader });

        var text = Ui.Text(canvas, "Hint Text", "", 0, 55, 640, 210, 26, bold: true);
        var counter = Ui.Text(canvas, "Hint Counter", "", 0, 180, 300, 36, 22, Look.Dim, bold: true);
        counter.GameObject.Add(new FollowAlpha { Leader = text });
        // The arrows sit just clear of the text: it reaches 320 units from the centre, and a
        // 76-wide button at 375 begins at 337.
        foreach (var (name, glyph, x) in new[] { ("Prev Button", Glyph.Previous, -375f), ("Next Button", Glyph.Next, 375f) })
            Ui.Round(canvas, name, glyph, x, 55, 76, new(.5f, .5f), () => { }).GameObject.Add(new FollowAlpha { Leader = text });

        // This button and the notice below share the same centre, so showing both at once would
        // draw them over each other.
        Ui.Wide(canvas, "Get Hint Button", "GET NEW HINT", Glyph.Hint, 0, -108, 380, 70, () => { }, fontSize: 26, plateFollowsLabel: true);
        Ui.Text(canvas, "No Hint Text", NoHint, 0, -108, 700, 76, 22, Look.Dim, bold: true);
        Ui.Wide(canvas, "Back Button", "BACK", Glyph.Back, 0, -200, 240, 62, () => { }, fontSize: 24, plateFollowsLabel: true);
        return canvas;
    }
}
