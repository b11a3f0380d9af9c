using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The office's exit door. Locked until the card reader opens it; then through it the player goes, it swings shut
/// behind, and the stairwell has no way back.
/// </summary>
public sealed class ClickExitDoor : Tappable
{
    protected override void OnTap()
    {
        bool open = Globals.cardReaderStatus == "open";
        if (At("Camera Center"))
            Glide("Camera Exit Door", 1);
        else if (!open && At("Camera Exit Door") && Hit("Exit Door"))
            Say("The door is locked.");
        else if (open && At("Camera Exit Door"))
            GoThrough();
    }

    static void GoThrough() => Chain(
        next =>
        {
            if (Go("Monitor Camera")?.Get<Brennix.Engine.Components.Camera>() is { } monitor) monitor.Enabled = false;
            Utils.CrossFadeEffect(Utils.Music, "Sounds/Stairs Ambience", 1, true);
            Glide("Camera Exit Door Outside", 4, next);
        },
        next =>
        {
            Turn("Exit Door Axis", ROTZ, from: 70, by: -70, seconds: 3);
            Glide("Camera Exit Door Outside2", 0.5f, next);
        },
        next => Wait(1, next),
        next => Glide("Camera Exit Door Outside2b", 1, next),
        next => Glide("Camera Exit Door Outside2c", 1, next),
        next => Glide("Camera Stairs Center", 1));
}

/// <summary>The stairs between the landings: up from the bottom, down from the top, each arriving facing on.</summary>
public sealed class ClickStairwell : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Stairs Center")) Stairs.Climb("Camera Stairs Center2", 0, 3.5f);
        else if (At("Camera Stairs Center3")) Stairs.Climb("Camera Stairs Center2", 90, 3);
    }
}

/// <summary>The first flight, seen from the middle landing: back down to the bottom landing.</summary>
public sealed class ClickStairStart : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Stairs Center2")) Stairs.Climb("Camera Stairs Center", 180, 3.5f);
        else PassOn();
    }
}

/// <summary>The second flight and the top landing, seen from the middle landing: up to the stuck door.</summary>
public sealed class ClickStairEnd : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Stairs Center2")) Stairs.Climb("Camera Stairs Center3", 0, 1.5f);
        else PassOn();
    }
}

static class Stairs
{
    public static void Climb(string landing, float pan, float seconds)
    {
        LevelSettings.RecalculateAngles(landing, pan, 0);
        MoveCamera.Start(landing, seconds);
    }
}
