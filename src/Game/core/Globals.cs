using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;

namespace Brennix.Game;

public static partial class GameUtils
{
    /// <summary>
    /// What the chapters' puzzles share: the persistent scene's canvases and widgets, the full-screen fader,
    /// and the puzzle states, each owned by one chapter and given its starting value at each load of it.
    /// Chapters add their own fields in files of their own (this class is partial).
    /// </summary>
    public static partial class Globals
    {
        public static GameObject? canvasMainMenu, canvasLevels, canvasInGame, canvasHint, canvasInGameMenu, canvasWebMenu;
        public static GameObject? backButton, hintButton, fader, vignette;
        public static UiText? progress;
        public static LevelLoader? levelLoader;

        // Chapter 1: the locked room.
        public static string safeState = "", doorState = "", boxState = "", doorHandleState = "";
        public static string stateMiddle = "", electricBoxState = "";
        public static bool numpadEntered;

        /// <summary>Shows the fader at an alpha; -1 stands for opaque.</summary>
        public static void Fade(float alpha)
        {
            if (fader == null) return;
            fader.SetActive(true);
            Utils.SetAlpha(fader, alpha == -1 ? 1 : alpha);
        }

        /// <summary>Hides the fader, ready opaque for the next fade.</summary>
        public static void Unfade()
        {
            if (fader == null) return;
            Utils.SetAlpha(fader, 1);
            fader.SetActive(false);
        }

        /// <summary>The picture comes in from black over the duration; the fader is hidden after.</summary>
        public static void FadeIn(float duration) =>
            MoveObject.Progress(0, duration, elapsed => Fade(1 - Fraction(elapsed, duration)), Unfade);

        /// <summary>The picture goes to black over the duration and stays black.</summary>
        public static void FadeOut(float duration) =>
            MoveObject.Progress(0, duration, elapsed => Fade(Fraction(elapsed, duration)), null);

        static float Fraction(float elapsed, float duration) => duration <= 0 ? 1 : Math.Clamp(elapsed / duration, 0, 1);
    }
}
