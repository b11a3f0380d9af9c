/*
 * Turns taps on the keypad into a typed code and opens the lift when that code is right. Rules
 * first brings the camera up to the pad, then hands the tapped key to Keypad.Press, whose callback
 * does the key's work. Digits collect in currentCode until Ok runs Check, which ends in either
 * OpenElevator or Reject. SetSolution reaches the opened doors without any typing.
 */
using System.Numerics;
using Brennix.Game.Shared;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>
/// The keypad beside the elevator. 4742 is the sum the paper piece asks for: the note's two numbers plus the
/// product of the two bulbs' watts. The note's 547 alone, the sticker, the poster and the eyelet are decoys.
/// </summary>
public sealed class ClickNumpad : Puzzle
{
    /// <summary>
    /// 19, 39 and 14 over 255, the emission the scene gives the key caps, so a pressed key settles
    /// back to match its neighbours.
    /// </summary>
    public static readonly Vector3 Rest = new(0.07450981f, 0.15294118f, 0.05490196f);
    static readonly Vector3 DigitFlash = new(0.125f, 0.5f, 0), DelFlash = new(0.5f, 0.125f, 0), OkFlash = new(0.125f, 0, 1);
    string currentCode = "";

    protected override void Rules()
    {
        if (At("Camera Center2"))
        {
            Glide("Camera Numpad", 0.5f);
            return;
        }
        if (!At("Camera Numpad")) return;
        for (int d = 0; d <= 9; d++)
            if (Hit("Numpad Button" + d))
                PressDigit(d);
        if (Hit("Numpad Button Del"))
            Keypad.Press("Numpad Button Del", from: -1.25f, depth: 0.5f, seconds: 0.1f, DelFlash, Rest, () =>
            {
                currentCode = "";
                Say("Code reset");
                Sound("Numpad Button Del");
            });
        else if (Hit("Numpad Button Ok"))
            Keypad.Press("Numpad Button Ok", from: -1.25f, depth: 0.5f, seconds: 0.1f, OkFlash, Rest, Check);
    }

    void PressDigit(int d) =>
        Keypad.Press("Numpad Button" + d, from: -1.25f, depth: 0.5f, seconds: 0.15f, DigitFlash, Rest, () =>
        {
            // Appends d as text, so 47 then 4 gives 474, with no limit on the length.
            currentCode += d;
            Say("Typing... " + currentCode);
            Sound("Numpad");
        });

    void Check()
    {
        // The whole string has to match, so 04742 or an empty entry falls to default.
        switch (currentCode)
        {
            case "4742": OpenElevator(); return;
            case "547": Reject("Still not working, I surely miss something."); return;
            case "279" or "1234" or "666": Reject("It cannot be that simple!"); return;
            default: Reject("Code failed"); return;
        }
    }

    void Reject(string message)
    {
        Globals.numpadEntered = true;
        Say(message);
        Sound("Numpad Button Del");
        currentCode = "";
    }

    void OpenElevator()
    {
        Sound("Numpad Button Ok");
        Inventory.Use("Paper Piece");
        Chain(
            next => Glide("Camera Elevator", 4, next),
            next => { Sound("Elevator Door Left"); SlideDoors(seconds: 1, next); },
            next =>
            {
                GameState.SetCheckList(0, 6, 1, false);
                Glide("Camera Center3", 2);
            });
    }

    void SlideDoors(float seconds, Action? then = null)
    {
        // The leaves end at -56 and 146. Only the right one carries then, so the chain moves on
        // once, not twice.
        Slide("Elevator Door Left", MOVX, from: 4, by: -60, seconds: seconds);
        Slide("Elevator Door Right", MOVX, from: 86, by: 60, seconds: seconds, then);
    }

    public void SetSolution()
    {
        Inventory.Pick("Paper Piece");
        Inventory.Use("Paper Piece");
        SlideDoors(seconds: 0);
    }
}
