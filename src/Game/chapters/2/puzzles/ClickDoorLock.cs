using System.Numerics;
using Brennix.Game.Progress;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>
/// The hall's exit lock. Ten dials in five pairs take the code the floor's clues give; then the last eight
/// presses of the five buttons must follow the business card's X marks; then the key turns and the door opens.
/// </summary>
public sealed class ClickDoorLock : Tappable
{
    /// <summary>The digit each dial must show, dial 1 first: one pair for each icon on the lock.</summary>
    public static readonly int[] Code = [7, 8, 5, 4, 5, 1, 4, 2, 6, 4];
    /// <summary>A dial's turn about x at which it shows digit 0 to 9; all ten fit in 84 degrees.</summary>
    static readonly int[] Angles = [-84, -76, -67, -58, -48, -38, -27, -19, -10, 0];
    /// <summary>The buttons to press, oldest first: the row of each X on the card's back.</summary>
    public static readonly int[] Sequence = [1, 1, 2, 4, 2, 4, 5, 5];
    static readonly Vector3 Red = new(0.8f, 0.05f, 0.03f), Green = new(0.1f, 0.85f, 0.15f);

    readonly int[] pressed = new int[8];

    protected override void Start()
    {
        for (int i = 1; i <= 5; i++) Indicate(i, green: false);
        Utils.Emission("Door Lock Bulb1", false);
        Utils.Emission("Door Lock Bulb2", false);
    }

    public static bool CheckCode() => Globals.dials.SequenceEqual(Code);
    public bool CheckSequence() => pressed.SequenceEqual(Sequence);

    protected override void OnTap()
    {
        if (At("Camera Center2"))
            Glide("Camera Door Lock", 2);
        else if (At("Camera Door Lock") && Hit("Door Lock Key"))
            Glide("Camera Door Lock Key", 2);
        else if (At("Camera Door Lock Key") && Hit("Door Lock Key"))
        {
            if (CheckCode() && CheckSequence()) OpenDoor();
            else
            {
                Sound("Sounds/Door Lock Key Fails");
                Say("Nothing happens...");
            }
        }
        else if (At("Camera Door Lock"))
            TapLock();
        else
            TapDial();
    }

    void TapLock()
    {
        for (int b = 1; b <= 5; b++)
            if (Hit("Indicator Button" + b))
            {
                TapButton(b);
                return;
            }
        for (int d = 1; d <= 10; d++)
            if (Hit("Door Lock Dial" + d))
            {
                Glide(PairView(d), 1);
                return;
            }
    }

    void TapDial()
    {
        for (int d = 1; d <= 10; d++)
            if (At(PairView(d)) && Hit("Door Lock Dial" + d))
            {
                if (PressDial(d)) CodeComplete();
                return;
            }
    }

    static string PairView(int dial) => "Camera Dial" + (dial + 1) / 2;

    void TapButton(int b)
    {
        if (Globals.doorLockState != "dialed")
        {
            Say("Nothing happens...");
            return;
        }
        PressButton(b);
        if (!CheckSequence() || !CheckCode()) return;
        Utils.StopEffect(Utils.Music);
        Sound("Sounds/Door Unlocked Atmosphere");
        Sound("Sounds/Door Lock Green");
        Globals.doorLockState = "decoded";
        GameState.SetCheckList(1, 6, 1);
        AllLamps(green: true);
    }

    /// <summary>One step of a dial; true when this step completed the code. Once complete, the dials stay put.</summary>
    public bool PressDial(int index)
    {
        if (CheckCode()) return false;
        int from = Angles[Globals.dials[index - 1]];
        Globals.dials[index - 1] = (Globals.dials[index - 1] + 1) % 10;
        int to = Angles[Globals.dials[index - 1]];
        Sound(index % 2 == 1 ? "Sounds/Dial Click2" : "Sounds/Dial Click1");
        Turn("Door Lock Dial" + index, ROTX, from, by: to - from, seconds: 0.5f);
        return CheckCode();
    }

    /// <summary>The button sinks, its lamp flashes green, and goes red again unless the order is complete.</summary>
    public void PressButton(int index)
    {
        if (CheckSequence()) return;
        Array.Copy(pressed, 1, pressed, 0, pressed.Length - 1);
        pressed[^1] = index;
        string button = "Indicator Button" + index;
        Sound("Sounds/Door Lock Button");
        Chain(
            next => Slide(button, MOVY, from: 0.085f, by: -0.007f, seconds: 0.15f, next),
            next =>
            {
                Indicate(index, green: true);
                Slide(button, MOVY, from: 0.078f, by: 0.007f, seconds: 0.15f);
                Wait(0.75f, next);
            },
            next =>
            {
                if (!CheckSequence()) Indicate(index, green: false);
            });
    }

    void CodeComplete()
    {
        Inventory.Use("Security Controller");
        Globals.doorLockState = "dialed";
        Chain(
            next => Glide("Camera Door Lock Key", 2, next),
            next =>
            {
                Bulbs();
                Sound("Sounds/Door Lock Lights");
                Wait(1, next);
            },
            next => Glide("Camera Door Lock", 2, next),
            next =>
            {
                Sound("Sounds/Door Lock All Buttons");
                AllLamps(green: true);
                GameState.SetCheckList(1, 5, 1);
                Wait(1, next);
            },
            next => AllLamps(green: false));
    }

    /// <summary>Twelve seconds from the key to the next chapter.</summary>
    void OpenDoor()
    {
        Sound("Sounds/Door Lock Key");
        Chain(
            next => Turn("Door Lock Key Hinge", ROTY, from: 0, by: -90, seconds: 0.5f, next),
            next => Glide("Camera Door", 2, next),
            next =>
            {
                Sound("Sounds/Door Opens");
                Turn("Door Hinge", ROTZ, from: 0, by: -90, seconds: 4, next);
            },
            next => Glide("Camera Door Exited", 2, next),
            next =>
            {
                Sound("Sounds/Jump Scare");
                ChapterEnd.Finish(chapter: 2);
            });
    }

    static void Bulbs()
    {
        Utils.Emission("Door Lock Bulb1", true);
        Utils.Emission("Door Lock Bulb2", true);
    }

    /// <summary>A lamp lit red or green, as its glass's glow.</summary>
    static void Indicate(int lamp, bool green)
    {
        var glass = Go("Indicator Lamp" + lamp);
        Lamp.Colour(glass, green ? Green : Red);
        Lamp.Glow(glass, true);
    }

    static void AllLamps(bool green)
    {
        for (int i = 1; i <= 5; i++) Indicate(i, green);
    }

    public void SetSolutionCode()
    {
        for (int i = 1; i <= 10; i++) Turn("Door Lock Dial" + i, ROTX, from: Angles[Code[i - 1]], by: 0, seconds: 0);
        Globals.dials = [.. Code];
        Inventory.Use("Security Controller");
        Globals.doorLockState = "dialed";
        Bulbs();
    }

    public void SetSolutionSequence()
    {
        Globals.doorLockState = "decoded";
        Sequence.CopyTo(pressed, 0);
        AllLamps(green: true);
    }
}
