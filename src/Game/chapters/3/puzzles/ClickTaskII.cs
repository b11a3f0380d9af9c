using Brennix.Engine.Core;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>
/// Task II: a keypad beside three small glass doors. "1242" opens door 2, which wakes the red button that turns
/// caster 1; "584" opens door 3 and frees the computer card. Door 1, with the brick, opens from Task VI. The
/// keypad takes any number of digits and judges them at OK.
/// </summary>
public sealed class ClickTaskII : Tappable
{
    Material? buttonMaterial;
    string currentCode = "";
    bool redButtonPressed;

    public string CurrentCode => currentCode;

    protected override void Start() => buttonMaterial = Go("Red Button2") is { } b ? Utils.OwnMaterial(b) : null;

    /// <summary>Fully lit while it turns a caster; otherwise it blinks at half strength.</summary>
    protected override void Update()
    {
        if (buttonMaterial == null) return;
        buttonMaterial.EmissionOn = redButtonPressed || Clock.Time % 1 > 0.5f;
        buttonMaterial.Emission = new(redButtonPressed ? 1 : 0.5f);
    }

    /// <summary>Every tap is logged, even one the gate then ignores.</summary>
    protected override string TapTrace => "TASK II";

    protected override void OnTap()
    {
        if (At("Camera Outer Monolith"))
        {
            // The card behind door 3 shows the jumpers as the card's columns stand now.
            Utils.FindActive("Inventory")?.Get<ClickInventoryLevel3>()?.PoseJumpers("Computer Card");
            Glide("Camera Task II", 1);
        }
        else if (At("Camera Task II"))
        {
            if (Hit("Brick")) Glide("Camera Hidden Brick", 1);
            else if (Hit("Red Button2")) Glide("Camera Red Button2", 1);
            else if (Hit("Computer Card")) Glide("Camera Hidden Computer Card", 1);
            else if (Hit("Num Pad")) Glide("Camera Num Pad", 1);
        }
        else if (At("Camera Red Button2") && Hit("Red Button2"))
            PressRedButton();
        else if (At("Camera Hidden Computer Card") && Hit("Computer Card"))
            PickBehind("Computer Card", Globals.slidingDoor3State);
        else if (At("Camera Hidden Brick") && Hit("Brick"))
            PickBehind("Brick", Globals.slidingDoor1State);
        else if (At("Camera Num Pad"))
            TapKeypad();
        else
            PassOn();
    }

    static void PickBehind(string item, string doorState)
    {
        if (doorState == "open") Inventory.Pick(item);
        else Say("Locked...");
    }

    void PressRedButton()
    {
        if (Globals.slidingDoor2State != "open")
        {
            Say("Locked...");
            return;
        }
        if (Globals.casterState == "solved") return;
        Chain(
            next => Slide("Red Button2", MOVY, from: -14.21f, by: -1, seconds: 0.1f, next),
            next =>
            {
                redButtonPressed = true;
                ClickTaskIV.TurnCaster(1);
                Wait(2, next);
            },
            next =>
            {
                redButtonPressed = false;
                Slide("Red Button2", MOVY, from: -15.21f, by: 1, seconds: 0.1f);
            });
    }

    void TapKeypad()
    {
        for (int d = 0; d <= 9; d++)
            if (Hit("numbutton__" + d))
            {
                int digit = d;
                Press("numbutton__" + d, () =>
                {
                    currentCode += digit;
                    Say("Typing... " + currentCode);
                });
                return;
            }
        if (Hit("numbutton__del"))
            Press("numbutton__del", () =>
            {
                currentCode = "";
                Say("Code reset");
            });
        else if (Hit("numbutton__ok"))
            Press("numbutton__ok", Judge);
    }

    /// <summary>
    /// How long a key takes to sink, and again to come back up. The key holds the taps while it moves, so it is
    /// quick: a player typing at an easy pace never lands a tap on a key still rising.
    /// </summary>
    public const float KeyTravel = 0.04f;

    /// <summary>A key sinks, does its work at the bottom and comes back up.</summary>
    static void Press(string key, Action atBottom)
    {
        Sound("Sounds/Task II Numpad");
        Chain(
            next => Slide(key, MOVZ, from: 3.28f, by: -0.5f, seconds: KeyTravel, next),
            next =>
            {
                atBottom();
                Slide(key, MOVZ, from: 2.78f, by: 0.5f, seconds: KeyTravel);
            });
    }

    /// <summary>
    /// The code typed so far, judged and cleared. An accepted code does its work again each time it is typed:
    /// the door slides again from shut and the check-point is written again.
    /// </summary>
    void Judge()
    {
        string code = currentCode;
        currentCode = "";
        if (code.Length >= 5) Fail("Code too long");
        else if (code.Length <= 2) Fail("Code too short");
        else if (code == "1242")
        {
            Inventory.Use("Business Card");
            Granted();
            Globals.slidingDoor2State = "open";
            GameState.SetCheckList(2, 3, 1);
            OpenDoor(2);
        }
        else if (code == "584")
        {
            Granted();
            Globals.slidingDoor3State = "open";
            GameState.SetCheckList(2, 2, 1);
            OpenDoor(3);
        }
        else Fail("Code failed");
    }

    static void Fail(string why)
    {
        Sound("Sounds/Task II Numpad Fail");
        Say(why);
    }

    static void Granted()
    {
        Sound("Sounds/Task II Numpad Success");
        Say("Access granted");
    }

    /// <summary>Back to the ring while the small door slides open.</summary>
    static void OpenDoor(int door)
    {
        Glide("Camera Outer Monolith", 1);
        Sound("Sounds/Task II Door" + door);
        Slide("Small Sliding Door" + door, MOVZ, from: -20, by: 45, seconds: 3);
    }

    public void SetSolutionDoor1()
    {
        Globals.slidingDoor1State = "open";
        Slide("Small Sliding Door1", MOVZ, from: -20, by: 45, seconds: 0);
        Inventory.Pick("Brick");
    }

    public void SetSolutionDoor2()
    {
        Globals.slidingDoor2State = "open";
        Slide("Small Sliding Door2", MOVZ, from: -20, by: 45, seconds: 0);
        Inventory.Use("Business Card");
    }

    public void SetSolutionDoor3()
    {
        Globals.slidingDoor3State = "open";
        Slide("Small Sliding Door3", MOVZ, from: -20, by: 45, seconds: 0);
        Inventory.Pick("Computer Card");
    }
}
