/*
 * Picks a chapter's opening by its number and hands the work to the camera, fader and sound
 * helpers; a number without a case does nothing. Chapter 1 only glides. The others go through
 * Black, whose callback cuts to a first viewpoint, starts the glide and lets Back clear the
 * picture while the camera is moving.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Menus;

/// <summary>
/// How each chapter opens when it is started fresh from the title screen. A chapter with a "black over" time
/// fades to black first, and its camera, fader and sound steps run when the picture is black.
/// </summary>
public static class ChapterIntros
{
    public static void Play(int chapter)
    {
        switch (chapter)
        {
            case 1:
                MoveCamera.Start("Camera Center", 4.1f);
                break;
            case 2:
                Black(1.5f, () => { Cut("Camera Menu To"); MoveCamera.Start("Camera Center", 2); Back(1, 1); });
                break;
            case 3:
                Black(1.5f, () => { Cut("Camera Slide Door In"); MoveCamera.Start("Camera Center", 2); Back(1, 1); });
                break;
            case 4:
                Black(1.5f, () =>
                {
                    // The picture stays black for 2 s and is clear at 3 s, still within the 5.5 s
                    // descent; the second glide waits for that descent to end.
                    Back(2, 1);
                    Cut("Camera Ladder Entry");
                    Utils.PlayEffect("Sounds/Ladder Climb Long");
                    MoveCamera.Start("Camera Ladder Entry Descent", 5.5f, () => MoveCamera.Start("Camera Center", 2));
                });
                break;
            case 5:
                Black(2, () =>
                {
                    Cut("Camera Center3");
                    MoveCamera.Start("Camera Center2", 7);
                    Back(0, 4);
                    // In music mode the ambience starts only if the music setting is on.
                    Utils.CrossFadeEffect(Utils.Music, "Sounds/Tube Ambience", 3, musicMode: true);
                });
                break;
            case 6:
                Black(2, () => { Cut("Camera Entry"); MoveCamera.Start("Camera Center5", 4); Back(0, 2); });
                break;
            case 7:
                Black(2, () => { Cut("Camera Entry"); MoveCamera.Start("Camera Center", 8); Back(0, 4); });
                break;
        }
    }

    /// <summary>
    /// A move of zero seconds; it must precede the glide that is to begin from this viewpoint.
    /// </summary>
    static void Cut(string viewpoint) => MoveCamera.Start(viewpoint, 0);

    static void Black(float seconds, Action then)
    {
        Globals.Fade(0);
        MoveObject.FadeIn(Globals.fader, 0, seconds, () => then());
    }

    /// <summary>
    /// Unfade is passed on to run when the fade-out ends, not called here.
    /// </summary>
    static void Back(float delay, float seconds) => MoveObject.FadeOut(Globals.fader, delay, seconds, Globals.Unfade);
}
