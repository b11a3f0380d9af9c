/*
 * Builds the pause menu so that fading a few labels fades nearly everything else. The plates of
 * the upper four left buttons and of the chapter buttons follow their own labels; the headings,
 * link buttons and device line follow the label of Resume, and Main Menu follows that of Music.
 * The card strips take no part in this and start inactive.
 */
using System.Numerics;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Game.Menus.Icons;
using Brennix.Game.Menus.Widgets;

namespace Brennix.Game.Menus.Layout;

/// <summary>
/// The pause menu: the game's switches on the left, the seven chapters with their cards on the right,
/// the device line and the link buttons at the foot.
/// </summary>
public static class InGameMenuLayout
{
    public static GameObject Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "Canvas In Game Menu", order: 30);
        var fader = Ui.Backdrop(canvas, "Fader", Backdrops.Smoke, catches: true);

        var heading = Ui.Text(canvas, "Heading", "PAUSED", -300, 250, 380, 50, 30, Look.Brass, bold: true);
        var chapters = Ui.Text(canvas, "Chapters Heading", "CHAPTERS", 250, 250, 420, 50, 30, Look.Brass, bold: true);

        const float x = -300, w = 380, h = 64;
        var resume = Ui.Wide(canvas, "Resume Button", "RESUME", Glyph.Resume, x, 170, w, h, () => { }, plateFollowsLabel: true);
        Ui.Wide(canvas, "Hint Button", "HINTS", Glyph.Hint, x, 94, w, h, () => { }, plateFollowsLabel: true);
        var music = Ui.Wide(canvas, "Music Button", "MUSIC", Glyph.Music, x, 18, w, h, () => { }, plateFollowsLabel: true);
        Ui.Wide(canvas, "Effects Button", "EFFECTS", Glyph.Effects, x, -58, w, h, () => { }, plateFollowsLabel: true);
        var home = Ui.Wide(canvas, "Main Menu Button", "MAIN MENU", Glyph.Home, x, -134, w, h, () => { });
        // These two have no fade of their own; they come and go with their neighbours.
        Follow(home.GameObject, Label(music));
        Follow(heading.GameObject, Label(resume));
        Follow(chapters.GameObject, Label(resume));

        var restarts = Ui.Node(canvas, "Restart Buttons");
        for (int n = 1; n <= 7; n++)
        {
            // Rows are 62 apart for 56-high buttons, leaving 6 units between them: chapter 1 is at
            // 190 and chapter 7 at -182.
            float y = 190 - (n - 1) * 62;
            var button = Ui.Wide(restarts, "Restart Button" + n, "CHAPTER " + n, Glyph.Restart, 250, y, 420, 56, () => { }, fontSize: 22, plateFollowsLabel: true);
            var text = Label(button);
            text.Align = TextAlign.Left;
            text.Size = new Vector2(220, 56);
            // Replaces the position Wide chose. The 220-wide label now spans -150 to 70 on the
            // 420-wide button, which keeps the right end for the cards.
            text.GameObject.LocalPosition = new Vector3(-40, 0, 0);
            // Four strips lie on the same spot for each chapter, named from Cards1_0 to Cards7_3,
            // so only one per chapter should be active. They hang from the canvas, not the button.
            for (int k = 0; k <= 3; k++)
                Ui.Image(canvas, $"Cards{n}_{k}", CardFaces.Strip(k), 250 + 145, y, CardFaces.StripWidth, CardFaces.StripHeight).GameObject.SetActive(false);
        }

        var links = Label(resume);
        var support = Ui.Wide(canvas, "Patreon Button", "SUPPORT US", Glyph.Heart, x - 96, -218, 188, 54, () => { }, fontSize: 17);
        var social = Ui.Wide(canvas, "Twitter Button", "FOLLOW US", Glyph.Social, x + 96, -218, 188, 54, () => { }, fontSize: 17);
        Follow(support.GameObject, links);
        Follow(social.GameObject, links);

        var device = Ui.Text(canvas, "DeviceId Text", "", 250, -250, 420, 30, 16, Look.Dim);
        Follow(device.GameObject, links);
        return canvas;
    }

    /// <summary>
    /// Relies on Wide naming its label child "Text"; a button without that child, such as one from
    /// Round, would fail here.
    /// </summary>
    static UiText Label(UiButton button) => button.GameObject.Find("Text")!.Get<UiText>()!;

    /// <summary>
    /// Ties an object and its label children to one leader, since alpha does not pass from parent
    /// to child. Give it only objects without a FollowAlpha, so not buttons built with
    /// plateFollowsLabel: a second one would write the same alpha each frame.
    /// </summary>
    static void Follow(GameObject o, UiElement leader)
    {
        o.Add(new FollowAlpha { Leader = leader });
        if (o.Find("Text") is { } text) text.Add(new FollowAlpha { Leader = leader });
        // Catches further labels such as "Text2"; the null check skips "Text", which was given its
        // follower just above.
        foreach (var child in o.Children) if (child.Name.StartsWith("Text") && child.Get<FollowAlpha>() == null) child.Add(new FollowAlpha { Leader = leader });
    }
}
