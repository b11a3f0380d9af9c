using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The keyboard and the glass. Keys answer a text or one-key input, shaped by the input mask; a touch on the
/// glass answers the escape game. Every key clicks and moves whether or not it is taken.
/// </summary>
public sealed partial class ClickOldComputer
{
    /// <summary>Null while nothing is asked; else what has been typed so far.</summary>
    public string? lastInput;
    public string lastInputMode = "", lastInputMask = "";
    public TodoCallback? lastCallback;
    public TodoCallbackPosition? lastCallbackPosition;

    /// <summary>The keys row by row: a character's key is "SMALL BUTTON -" + its place in the row + the row's suffix.</summary>
    public static readonly (string Keys, string Suffix)[] KeyRows = [("0123456789", ""), ("QWERTYUIOP", ".001"), (" ASDFGHJKL", ".002"), (" ZXCVBNM", ".003")];

    public static string KeyName(int row, int k) => "SMALL BUTTON -" + k + KeyRows[row].Suffix;

    const string Screen = "Camera Old Computer Screen", Close = "Camera Old Computer Screen Close";
    const float KeyTravel = 0.5f, KeyTime = 0.1f;

    /// <summary>
    /// Where the block of text stands on the glass, in the office: its left and top edge, its width and its height (down,
    /// so negative). It fills nine tenths of the glass's height, centred, in the cells' own shape, so a dark margin runs
    /// round it inside the bezel; the monitor camera frames the cells to match.
    /// </summary>
    public const float TextZ = -149.43787f, TextWidth = 33.36974f, TextY = 64.9945f, TextHeight = -22.0958955f;

    protected override void OnTap()
    {
        if (At("Camera Center"))
        {
            Utils.CrossFadeEffect(Utils.Music, "Sounds/Old Computer Ambience", 1, true);
            Glide(Screen, 1);
            return;
        }
        if (At(Screen) && TappedKey() is { } key)
        {
            TypeKey(key.Character);
            Sound("Sounds/Old Computer Key");
            Bob(key.Name, then: null);
        }
        else if (At(Screen) && Hit("ENTER BUTTON"))
        {
            Sound("Sounds/Old Computer Enter");
            Bob("ENTER BUTTON", Enter);
        }
        else if ((At(Screen) || At(Close)) && lastInputMode == "touch" && Hit("Monitor Glass"))
            Touch(HitPoint("Monitor Glass"));
        else if (At(Screen) && Hit("BACKSPACE BUTTON"))
        {
            Sound("Sounds/Old Computer Enter");
            Bob("BACKSPACE BUTTON", Backspace);
        }
    }

    /// <summary>
    /// The key under the pointer: the nearest key the tap's ray meets. A ray that grazes down through one cap runs on
    /// into the cap of the row behind it, so taking the first row that the ray meets anywhere would type the key behind.
    /// </summary>
    static (string Name, char Character)? TappedKey()
    {
        var camera = MoveCamera.MainCamera();
        if (camera == null) return null;
        foreach (var hit in Physics.RaycastAll(camera.ScreenRay(Pointer.Position, Brennix.Engine.Input.Screen.Size), FindClicked.Reach))
            if ((KeyAt(hit.GameObject.Name) ?? KeyAt(hit.Collider.GameObject.Name)) is { } key) return key;
        return null;
    }

    /// <summary>The key that an object's name names, if it names one.</summary>
    static (string Name, char Character)? KeyAt(string name)
    {
        for (int row = 0; row < KeyRows.Length; row++)
            for (int k = 0; k < KeyRows[row].Keys.Length; k++)
                if (KeyName(row, k) == name) return (name, KeyRows[row].Keys[k]);
        return null;
    }

    bool Typing => lastInput != null && lastInputMode is "string" or "character";

    /// <summary>
    /// A key's character joins the input when one is asked for, the mask has room and takes it, and the row has
    /// room: the cursor never passes the right edge, so Backspace always finds what it erases on screen.
    /// </summary>
    public void TypeKey(char c)
    {
        if (!Typing || lastInput == null) return;
        string mask = lastInputMask;
        bool room = mask.Length == 0 || lastInput.Length < mask.Length;
        if (!room || cursorX >= columns) return;
        if (mask.Length > 0 && mask[lastInput.Length] != 'X' && !char.IsAsciiDigit(c)) return;
        lastInput += c;
        PrintScreen(c.ToString());
        if (mask.Length > 0 && lastInput.Length < mask.Length && mask[lastInput.Length] == '-' && cursorX < columns)
        {
            lastInput += "-";
            PrintScreen("-");
        }
        UpdateScreen();
        UpdateCursor();
        if (lastInputMode == "character") EndInput(lastCallback, lastInput);
    }

    /// <summary>Enter ends a text input once the mask is filled (any length without a mask).</summary>
    public void Enter()
    {
        if (!Typing || lastInput == null) return;
        if (lastInputMask.Length == 0 || lastInput.Length == lastInputMask.Length) EndInput(lastCallback, lastInput);
    }

    /// <summary>Rubs out the last character, and a dash the terminal put in together with the digit before it.</summary>
    public void Backspace()
    {
        if (!Typing || string.IsNullOrEmpty(lastInput)) return;
        string mask = lastInputMask;
        int last = lastInput.Length - 1;
        int n = mask.Length > last && mask.Length > 0 && mask[last] == '-' ? 2 : 1;
        n = Math.Min(n, lastInput.Length);
        lastInput = lastInput[..^n];
        cursorX = Math.Max(0, cursorX - n);
        PrintScreen(new string(' ', n));
        cursorX = Math.Max(0, cursorX - n);
        UpdateScreen();
        UpdateCursor();
    }

    /// <summary>A touch on the glass, as the screen cell under it.</summary>
    public void Touch(Vector3 p)
    {
        Log.Trace("pz: " + p.Z + " py:" + p.Y);
        int column = Math.Clamp((int)MathF.Floor((p.Z - TextZ) * columns / TextWidth), 0, columns - 1);
        int row = Math.Clamp((int)MathF.Floor((p.Y - TextY) * rows / TextHeight), 0, rows - 1);
        Log.Trace("touch: " + column + " " + row);
        TouchCell(column, row);
    }

    public void TouchCell(int column, int row)
    {
        if (lastInputMode != "touch" || lastCallbackPosition is not { } callback) return;
        if (callback(column, row)) Finish();
    }

    /// <summary>The callback first, so it may queue more; then the queue runs on.</summary>
    void EndInput(TodoCallback? callback, string text)
    {
        callback?.Invoke(text);
        Finish();
    }

    void Finish() => (todoPaused, lastInput, lastInputMode) = (false, null, "");

    /// <summary>A key goes down and comes back up.</summary>
    static void Bob(string key, Action? then)
    {
        MoveObject.MoveRelY(key, -KeyTravel, KeyTime, () =>
        {
            then?.Invoke();
            MoveObject.MoveRelY(key, KeyTravel, KeyTime);
        });
    }

    /// <summary>Where the ray through the pointer meets the named object, in the world; the origin when it misses.</summary>
    public static Vector3 HitPoint(string name)
    {
        var camera = MoveCamera.MainCamera();
        if (camera == null) return Vector3.Zero;
        foreach (var hit in Physics.RaycastAll(camera.ScreenRay(Pointer.Position, Brennix.Engine.Input.Screen.Size), FindClicked.Reach))
            if (hit.GameObject.Name == name) return hit.Point;
        return Vector3.Zero;
    }
}
