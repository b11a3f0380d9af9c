/*
 * Brings the camera to the Christmas matches from the room or the safe, and there a tap picks them
 * up and hides the object.
 */
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>Christmas's matches, for the wreath.</summary>
public sealed class ClickChristmasMatches : Puzzle
{
    protected override void Start() => Season.Show(Season.Christmas, "Christmas Matches Group");

    protected override void Rules()
    {
        if (At("Camera Center") || At("Camera Safe"))
            Glide("Camera Christmas Matches", 2);
        else if (At("Camera Christmas Matches") && Hit("Christmas Matches"))
        {
            // The wreath uses the item up under this same name.
            Inventory.Pick("Matches");
            Hide("Christmas Matches");
        }
    }
}
