/*
 * Builds the chapter select canvas and hangs two sounds on it: the chosen clip on the canvas
 * itself and the opened clip on the title. They sit on separate objects, so each can be reached
 * through its own. The buttons get empty click actions.
 */
using Brennix.Engine.Audio;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Menus.Icons;
using Brennix.Game.Menus.Widgets;

namespace Brennix.Game.Menus.Layout;

/// <summary>The chapter select screen: the name, five chapter buttons and a way back.</summary>
public static class LevelsLayout
{
    public static GameObject Build(Scene scene, SoundClip opened, SoundClip chosen)
    {
        var canvas = Ui.Canvas(scene, "Canvas Levels", order: 25);
        canvas.Add(new AudioSource { Clip = chosen });
        Ui.Shade(canvas, "Shade", alpha: .5f);
        var title = Ui.Image(canvas, "Main Title", TitleLettering.Paint("BRENNIX", 820, 250, 130, seed: 11), 0, 245, 820, 250);
        title.GameObject.Add(new AudioSource { Clip = opened });
        // Rows run from 125 down to -127, which leaves the Back button at -215 clear below.
        for (int n = 1; n <= 5; n++)
            Ui.Wide(canvas, "Level" + n, "CHAPTER " + n, Glyph.None, 0, 125 - (n - 1) * 63, 360, 56, () => { }, fontSize: 24, plateFollowsLabel: true);
        var back = Ui.Wide(canvas, "Back Button", "BACK", Glyph.Back, 0, -215, 240, 60, () => { }, fontSize: 24);
        // Here the label follows the plate, the reverse of the chapter buttons, so fade the button
        // itself.
        back.GameObject.Find("Text")!.Add(new FollowAlpha { Leader = back });
        return canvas;
    }
}
