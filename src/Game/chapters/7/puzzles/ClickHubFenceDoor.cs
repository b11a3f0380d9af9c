using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Menus;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Seven;

/// <summary>
/// The fence door at the foot of the stair, the game's last door. Once the wheel has opened it, a tap takes the player
/// through and up the stair into the light while the credits music rises; the picture fades to white, the credits
/// roll for a minute, and the title comes back over the tower.
/// </summary>
public sealed class ClickHubFenceDoor : Tappable
{
    public bool spiralling, fadeStarted, endCredits, leaving;
    public float startAngle = Climb.StartAngle;
    public float startTime, leftAt;
    GameObject? mainCamera;

    /// <summary>How long the credits roll, and where the text stops rising.</summary>
    public const float ScrollSeconds = 60, CreditsTop = 2211, CreditsStart = -700;
    /// <summary>
    /// How long the credits take to go when the title comes back: well inside the fade to black, so dark text is
    /// never left standing on the dark.
    /// </summary>
    public const float CreditsOut = 1;

    protected override void Start() => mainCamera = Go("Main Camera");

    protected override void OnTap()
    {
        if (At("Camera Center2"))
            Glide("Camera Hub Fence Door", 1.5f);
        else if (At("Camera Hub Fence Door") && Globals.hubState == "locked")
            Say("It's locked.");
        else if (At("Camera Hub Fence Door") && Globals.hubState == "unlocked")
            Say("It still doesn't open.");
        else if (At("Camera Hub Fence Door") && Globals.hubState == "open")
            Glide("Camera Hub Fence Door Inside", 2.5f, StartClimb);
        else if (At("Camera Center"))
            ClickTowerSurroundings.WalkIn();
    }

    void StartClimb()
    {
        Globals.canvasInGame?.SetActive(false);
        startTime = Clock.Time;
        spiralling = true;
        Utils.CrossFadeEffect(Utils.Music, "Sounds/Credits", 6, true);
    }

    protected override void Update()
    {
        if (!spiralling) return;
        float t = Clock.Time - startTime;
        if (mainCamera != null)
        {
            mainCamera.Position = Climb.Eye(t);
            mainCamera.LookAt(Climb.Look(t));
        }
        if (t > 22 && !fadeStarted) FadeToWhite();
    }

    /// <summary>
    /// The credits are placed after every tick of the frame, the drift that starts with them included, so their
    /// height is this one in every frame.
    /// </summary>
    protected override void LateUpdate()
    {
        if (leaving) ShowCredits(CreditsShown(Clock.Time - leftAt));
        if (!endCredits) return;
        float t = Clock.Time - startTime;
        if (Go("End Credits") is { } credits) credits.LocalPosition = new(0, CreditsAt(t), 0);
        if (t > ScrollSeconds) ReturnToTitle();
    }

    public static float CreditsAt(float t) => MathF.Min(CreditsTop, 50 * t + CreditsStart);

    /// <summary>How much of the credits shows, seconds after the title started to come back.</summary>
    public static float CreditsShown(float t) => 1 - Math.Clamp(t / CreditsOut, 0, 1);

    static void ShowCredits(float alpha)
    {
        foreach (var line in Go("End Credits")?.Children ?? []) Utils.SetAlpha(line, alpha);
    }

    void FadeToWhite()
    {
        fadeStarted = true;
        Inventory.Use("Lollipop");
        var white = Go("Fader White");
        white?.SetActive(true);
        Utils.SetAlpha(white, 0);
        MoveObject.FadeIn(white, 0, 5, () =>
        {
            startTime = Clock.Time;
            spiralling = false;
            endCredits = true;
            Hide("Hub Spiral Staircase Group");
            Hide("Hub Walls");
            MoveObject.MoveRelY("End Credits", 1500, 20);
        });
    }

    void ReturnToTitle()
    {
        endCredits = false;
        leaving = true;
        leftAt = Clock.Time;
        Globals.Fade(0);
        MoveObject.FadeIn(Globals.fader, 0, 2.5f, () =>
        {
            Show("Hub Spiral Staircase Group");
            Show("Hub Walls");
            Hide("Fader White");
            Globals.canvasMainMenu?.SetActive(true);
            Hide("Canvas Main Menu/Start Button Web/Text");
            Show("Canvas Main Menu/Start Button");
            Globals.canvasInGame?.SetActive(false);
            // The title's own Start faded out when play began: it shows again, and answers.
            Globals.canvasMainMenu?.Get<ControllerMainMenu>()?.OfferStartAgain();
            Utils.CrossFadeEffect("Sounds/Credits", Utils.Music, 2, true);
            MoveCamera.Start("Camera Menu From", 0);
            MoveCamera.Start("Camera Menu To", 20);
            Hints.Reset();
            ClickControl.BlockReset();
            MoveObject.FadeOut(Globals.fader, 0, 2.5f, () =>
            {
                Globals.Unfade();
                spiralling = fadeStarted = endCredits = leaving = false;
                if (Go("End Credits") is { } credits) credits.LocalPosition = new Vector3(0, CreditsStart, 0);
                ShowCredits(1);
            });
        });
    }
}
