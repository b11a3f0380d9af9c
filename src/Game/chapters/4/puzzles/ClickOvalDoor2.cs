using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>The east oval door: a peephole and the match box left on its sill.</summary>
public sealed class ClickOvalDoor2 : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center2")) Glide("Camera Oval Door2", 1);
        else if (At("Camera Oval Door2") && Hit("MatchBox")) Glide("Camera Oval Door2 MatchBox", 1);
        else if (At("Camera Oval Door2") && Hit("Oval Door2 PeepHole")) Glide("Camera Oval Door2 PeepHole", 1);
        else if (At("Camera Oval Door2 MatchBox") && Hit("MatchBox")) Inventory.Pick("MatchBox");
    }
}
