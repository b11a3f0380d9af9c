using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The carved double door beside the exit machine: the way out of the yard.</summary>
public sealed class ClickTibetanDoor : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center10"))
            Glide("Camera Tibetan Door", 1);
        else if (At("Camera Tibetan Door") && Globals.exitMachineState == "unlocked")
            Utils.FindActive("Exit Machine Group")?.Get<ClickExitMachine>()?.EndLevel();
        else if (At("Camera Tibetan Door"))
            Say("It is closed.");
    }
}
