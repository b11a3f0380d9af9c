/*
 * Puts the chapter's shared puzzle flags and the cube's station table back to their starting
 * values. Chapter4Replay indexes that table, so Reset has to run before a continue is replayed.
 */
using System.Numerics;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>The machine hall as the player first finds it, at each load of the chapter.</summary>
sealed class Chapter4States : IChapterStates
{
    public int Number => 4;

    public void Reset()
    {
        Globals.discCodeSolved = false;
        Globals.columnsState = 3;
        Globals.energyCubeState = -1;
        Globals.shooterTriggered = false;
        // The index is the station number, 0 to 11. A saved slot holds the station plus one, so
        // slot 5 reads entry 4.
        Globals.energyCubePositions =
        [
            new(0, -517.74f, 22.8f),
            new(-152.23f, -517.73f, -49.82f),
            new(-152.23f, -517.73f, -127.51f),
            new(-152.23f, -517.73f, -233.83f),
            new(-72.94f, -517.73f, -383.6f),
            new(19.99f, -517.73f, -383.6f),
            new(86.76f, -517.73f, -383.6f),
            new(255.45f, -517.73f, -317.3f),
            new(255.45f, -517.73f, -233.83f),
            new(255.45f, -517.73f, -83.48f),
            new(184.95f, -517.73f, 22.7f),
            new(128.3f, -517.73f, 22.7f),
        ];
    }
}
