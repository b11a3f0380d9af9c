using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>A walk to a hub, turned first to face the way one is going.</summary>
static class Walk
{
    public static void To(string hub, float pan, float seconds)
    {
        LevelSettings.RecalculateAngles(hub, pan, 0);
        MoveCamera.Start(hub, seconds, null, false);
    }

    /// <summary>The container hangs at this cell, found.</summary>
    public static bool ContainerAt(string cell) => Globals.containerState == "found" && Globals.containerPosition == cell;

    public const string Fall = "I would fall to death!";
}
