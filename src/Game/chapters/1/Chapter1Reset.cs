namespace Brennix.Game.Chapters.One;

/// <summary>The chapter's puzzle states as each load of its scene finds them.</summary>
public static class Chapter1Reset
{
    public static void Run()
    {
        Globals.safeState = "close";
        Globals.doorState = "locked";
        Globals.boxState = "screwed";
        Globals.doorHandleState = "screwed";
        Globals.stateMiddle = "locked";
        Globals.electricBoxState = "closed";
        Globals.numpadEntered = false;
    }
}
