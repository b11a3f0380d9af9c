/*
 * Moves the camera between the work room's views when the desk is tapped, and gives the player the
 * screwdriver. The current view and the object hit pick the one branch that runs.
 */
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The work room's desk: the screwdriver, the fuse box and the cabin door's hint lie on it.</summary>
public sealed class ClickWorkDesk : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center5"))
            Glide("Camera Work Desk", 1);
        else if (At("Camera Crane Cabin"))
        {
            // The hub's angles are set before the glide starts, the order Walk.To also keeps.
            LevelSettings.RecalculateAngles("Camera Center5", 180, 0);
            Glide("Camera Center5", 1.5f);
        }
        else if (At("Camera Work Desk") && Hit("Cabin Opener Hint"))
            Glide("Camera Cabin Opener Hint", 1);
        else if (At("Camera Work Desk") && Hit("Screwdriver"))
            Glide("Camera Work Desk Screwdriver", 1);
        else if (At("Camera Work Desk Screwdriver") && Hit("Screwdriver"))
        {
            // Reached on a second tap, since the first only glides to the close-up.
            Say("Ahh, old friend!");
            Inventory.Pick("Screwdriver");
            GameState.SetCheckList(5, 0, 1);
        }
        else if (At("Camera Work Desk") && Hit("Fuse Box"))
            Glide("Camera Work Desk Fuse Box", 1);
    }
}
