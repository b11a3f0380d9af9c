/*
 * Builds the title canvas at order 20. Start is centred by plain coordinates, while the three link
 * buttons go through Link, which anchors them to the bottom edge so they stay at the foot when the
 * window changes shape. The third link is then given a star and two lines of text in place of its
 * single label.
 */
using System.Numerics;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Game.Menus.Icons;
using Brennix.Game.Menus.Widgets;

namespace Brennix.Game.Menus.Layout;

/// <summary>The title screen: the name over the room, the Start button, and a row of link buttons along the foot.</summary>
public static class MainMenuLayout
{
    public static GameObject Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "Canvas Main Menu", order: 20);
        Ui.Image(canvas, "Main Title", TitleLettering.Paint("BRENNIX", 1100, 360, 200, seed: 7), 0, 150, 1100, 360);

        var start = Ui.Wide(canvas, "Start Button", "START", Glyph.Resume, 0, -80, 340, 84, () => { }, fontSize: 34);
        // The label copies the button's alpha, so fading the button fades both.
        start.GameObject.Find("Text")!.Add(new FollowAlpha { Leader = start });
        // The browser build's start label; this build keeps it hidden.
        Ui.Text(Ui.Node(canvas, "Start Button Web", 0, -80), "Text", "PLAY", 0, 0, 300, 80, 34, bold: true);

        Link(canvas, "Patreon Button", "SUPPORT US", Glyph.Heart, -300);
        Link(canvas, "Twitter Button", "FOLLOW US", Glyph.Social, 0);
        var sequel = Link(canvas, "Brennix2 Button", "", Glyph.None, 300);
        var o = sequel.GameObject;
        // Wide has already made an empty label called "Text"; it is removed so that the name can
        // go to the first of the two lines below.
        o.Find("Text")!.Destroy();
        Ui.Image(o, "Image", Backdrops.Icon(Glyph.Star, 36, Plates.Ember), -86, 0, 36, 36);
        Ui.Text(o, "Text", "BRENNIX 2", 24, 9, 170, 30, 22, bold: true).Wrap = false;
        Ui.Text(o, "Text2", "THE NEXT ESCAPE", 24, -13, 170, 22, 13, Look.Dim).Wrap = false;
        return canvas;
    }

    static UiButton Link(GameObject canvas, string name, string label, Glyph glyph, float x)
    {
        var button = Ui.Wide(canvas, name, label, glyph, x, 0, 260, 62, () => { }, fontSize: 21);
        // The anchor overwrites the position given to Wide, which is why x is repeated in the
        // offset and y was left at 0. On a canvas 720 units high the button's centre lands at -360
        // + 135 = -225.
        button.GameObject.Add(new Anchor { Edge = new Vector2(0, -1), Offset = new Vector2(x, 135) });
        return button;
    }
}
