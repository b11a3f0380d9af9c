/*
 * Takes a tap from the room's hub to the safe, and there hands over the photo, or the hammer once
 * ClickSafeDials has set safeState to open.
 */
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The safe's body: the photo behind it and the hammer inside.</summary>
public sealed class ClickSafe : Puzzle
{
    protected override void Rules()
    {
        // Tested first, so the photo wins over the hammer.
        if (At("Camera Safe") && Nearest("Polaroid", past: "Safe"))
            Inventory.Pick("Polaroid");
        else if (At("Camera Center"))
            Glide("Camera Safe", 0.5f);
        else if (At("Camera Safe") && Globals.safeState == "open" && Hit("Hammer"))
        {
            Inventory.Pick("Hammer");
            GameState.SetCheckList(0, 4, 1, false);
        }
    }
}
