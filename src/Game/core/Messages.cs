using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;

namespace Brennix.Game;

public static partial class GameUtils
{
    public static partial class Utils
    {
        public const float MessageSeconds = 5, MessageFade = 0.5f;
        public static UiText? gameText;
        public static float gameTextStartTime = -1;
        public static GameObject? checkPointIcon;
        public static float checkPointStart = -1;

        /// <summary>Binds the bottom message line and the check-point icon, and hides the icon.</summary>
        public static void Init()
        {
            gameText = FindGo("Canvas Overlay/Game Text")?.Get<UiText>();
            checkPointIcon = FindGo("Canvas In Game/CheckPoint Icon");
            checkPointIcon?.SetActive(false);
            gameTextStartTime = checkPointStart = crossFadeStart = -1;
        }

        /// <summary>The cross-fade, the message's fade-out after five seconds and the check-point blink.</summary>
        public static void Update()
        {
            UpdateCrossFade();
            if (gameTextStartTime != -1 && Clock.Time - gameTextStartTime > MessageSeconds)
            {
                gameTextStartTime = -1;
                gameText?.CrossFadeAlpha(0, MessageFade);
            }
            if (checkPointStart != -1)
            {
                float elapsed = Clock.Time - checkPointStart;
                checkPointIcon?.SetActive(elapsed % 0.5f <= 0.25f);
                if (elapsed > 1.9f)
                {
                    checkPointStart = -1;
                    checkPointIcon?.SetActive(false);
                }
            }
        }

        /// <summary>Shows a line at the bottom of the screen; it fades by itself and never blocks taps.</summary>
        public static void GameText(string text)
        {
            if (gameText != null)
            {
                gameText.Text = text;
                gameText.CrossFadeAlpha(1, MessageFade);
            }
            gameTextStartTime = Clock.Time;
        }

        public static void ShowCheckPoint() => checkPointStart = Clock.Time;
    }
}
