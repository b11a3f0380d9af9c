using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// The yard's main electric box. Its lever lies elsewhere; once it is back in, five buttons wait to be pressed in
/// the order of the book's currents, lowest first, and the lever pulled. Then the yard wakes: the lift's lock, the
/// crane's engines, hook and bridge light up one after another.
/// </summary>
public sealed class ClickMainElectricBox : Tappable
{
    public static readonly string[] Buttons = [.. Enumerable.Range(1, 5).Select(n => "Main Electric Button" + n)];

    /// <summary>Beside each button its device's picture, lit from behind, and a pilot lamp: both shine while it is in.</summary>
    public static readonly string[] Icons = [.. Enumerable.Range(1, 5).Select(n => "Main Electric Icon" + n)],
        Pilots = [.. Enumerable.Range(1, 5).Select(n => "Main Electric Pilot" + n)];

    /// <summary>A pressed button glows white; one that waits to be pressed, awake, glows a faint grey.</summary>
    public static readonly Vector3 Lit = Vector3.One, Dark = new(.3f);

    /// <summary>Buttons 4, 5, 2, 3, 1: bell, plug, lamp, hook, fan.</summary>
    static readonly int[] RightOrder = [3, 4, 1, 2, 0];

    readonly bool[] buttonStates = new bool[5];
    readonly int[] buttonOrder = new int[5];
    int currentButton;

    /// <summary>How many buttons are in.</summary>
    public int Pressed => currentButton;
    public bool IsPressed(int button) => buttonStates[button];

    protected override void Start() => Hide("Used Main Electric Lever");

    protected override void OnTap()
    {
        string state = Globals.mainElectricBoxState;
        if (At("Camera Center5"))
            Glide("Camera Main Electric Box", 1.5f);
        else if (At("Camera Center"))
        {
            LevelSettings.RecalculateAngles("Camera Center5", 180, 0);
            Glide("Camera Center5", 2.5f);
        }
        else if (At("Camera Main Electric Box") && Hit("Main Electric Box Hint"))
            Glide("Camera Main Electric Box Hint", 1);
        else if (At("Camera Main Electric Box") && state == "off" && !With("Main Electric Lever"))
            Say("Something is missing...");
        else if (At("Camera Main Electric Box") && With("Main Electric Lever"))
            InsertLever();
        else if (At("Camera Main Electric Box") && state == "fixed" && Buttons.Any(b => Hit(b)))
            Glide("Camera Main Electric Box Buttons", 2);
        else
        {
            // A press does not end the tap: the lever may be under the pointer too.
            if (At("Camera Main Electric Box Buttons") && state == "fixed")
                for (int i = 0; i < 5; i++)
                    if (Hit(Buttons[i]) && !buttonStates[i])
                    {
                        AnimButton(i);
                        break;
                    }
            if (Hit("Used Main Electric Lever") && state == "fixed" && currentButton == 5)
                PullLever();
        }
    }

    void InsertLever()
    {
        Show("Used Main Electric Lever");
        Inventory.Use("Main Electric Lever");
        Sound("Sounds/Lever Insert");
        Globals.mainElectricBoxState = "fixed";
        GameState.SetCheckList(5, 3, 1);
        // The buttons flicker awake for a second, then wait dark to be pressed.
        MoveObject.Progress(0.5f, 1, e =>
        {
            for (int i = 0; i < 5; i++) Light(i, e % 0.2f < 0.1f);
        }, () =>
        {
            for (int i = 0; i < 5; i++) Light(i, false);
        });
    }

    public void AnimButton(int i)
    {
        Sound("Sounds/Blue Switch");
        MoveObject.MoveRelX(Buttons[i], -1, 0.25f, () =>
        {
            Light(i, true);
            buttonStates[i] = true;
            buttonOrder[currentButton] = i;
            currentButton++;
            if (currentButton == 5) Glide("Camera Main Electric Box", 2);
        });
    }

    /// <summary>The lever goes down and springs back up; then the order is judged.</summary>
    void PullLever() => Chain(
        next =>
        {
            Sound("Sounds/Main Switch");
            Turn("Used Main Electric Lever", ROTX, from: 0, by: -47.8f, seconds: 2, next);
        },
        next => Turn("Used Main Electric Lever", ROTX, from: -47.8f, by: 47.8f, seconds: 0.3f, next),
        _ => Evaluate());

    public void Evaluate()
    {
        if (!buttonOrder.SequenceEqual(RightOrder))
        {
            Log.Trace("eval bad");
            for (int i = 0; i < 5; i++)
            {
                MoveObject.MoveRelX(Buttons[i], 1, 0.1f);
                Light(i, false);
                buttonStates[i] = false;
                buttonOrder[i] = 0;
            }
            currentButton = 0;
            return;
        }
        Log.Trace("eval good");
        Globals.mainElectricBoxState = "on";
        Globals.industrialElevatorState = "on";
        GameState.SetCheckList(5, 4, 1);
        // A short tour of what the power reached, a second a step.
        Chain(
            next => Wait(1, next),
            next => { Sound("Sounds/Main Switch Bg"); Glide("Camera Industrial Elevator Lock", 0); Wait(1, next); },
            next => { Sound("Sounds/Main Switch On"); Lights.On("Outside Door Lock", Lights.Red); Wait(1, next); },
            next => { Glide("Camera Crane Horizontal Engine", 0); Wait(1, next); },
            next => { Sound("Sounds/Main Switch On"); LightEngines(); Wait(1, next); },
            next => { Glide("Camera Crane Hook", 0); Wait(1, next); },
            next => { Sound("Sounds/Main Switch On"); Utils.Emission("Crane Hook", true); Wait(1, next); },
            next => { Glide("Camera Crane Vertical Engine", 0); Wait(1, next); },
            next => { Sound("Sounds/Main Switch On"); Utils.Emission("Crane Bridge", true); Wait(1, next); },
            _ => Glide("Camera Main Electric Box", 0));
    }

    /// <summary>A button with its picture and pilot lamp, lit while it is in.</summary>
    static void Light(int i, bool pressed)
    {
        Lights.On(Buttons[i], pressed ? Lit : Dark);
        Lights.Switch(Icons[i], pressed);
        Lights.Switch(Pilots[i], pressed);
    }

    static void LightEngines()
    {
        for (int n = 1; n <= 4; n++) Utils.Emission("Crane Horizontal Engine" + n, true);
    }

    public void SetSolutionLever()
    {
        Globals.mainElectricBoxState = "fixed";
        Show("Used Main Electric Lever");
        Inventory.Use("Main Electric Lever");
        for (int i = 0; i < 5; i++) Light(i, false);
    }

    public void SetSolutionPower()
    {
        Globals.mainElectricBoxState = "on";
        Globals.industrialElevatorState = "on";
        for (int i = 0; i < 5; i++) Light(i, true);
        Lights.On("Outside Door Lock", Lights.Red);
        LightEngines();
        Utils.Emission("Crane Hook", true);
        Utils.Emission("Crane Bridge", true);
    }
}
