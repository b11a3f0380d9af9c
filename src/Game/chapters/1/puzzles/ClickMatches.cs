using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The matches on the dresser, there in autumn.</summary>
public sealed class ClickMatches : Puzzle
{
    protected override void Rules()
    {
        if (At("Camera Dresser") && Hit("Matches"))
            Glide("Camera Matches", 0.5f);
        else if (At("Camera Matches") && Hit("Matches"))
            Inventory.Pick("Matches");
    }
}
