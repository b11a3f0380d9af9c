using Brennix.Engine.Core;
using Brennix.Game.Chapters.Seven;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// Chapter 7's own scene running without a window, entered holding a given number of the game's cards, with the
/// steps of a player who knows the way.
/// </summary>
public abstract class Chapter7Rig : Chapter1Rig
{
    protected override int Level => 7;

    protected override void RegisterChapters(bool realScene) => Chapter7.Register(Chapters.Seven.Scenery.Chapter7Scene.Build);

    /// <summary>
    /// Into the tower's doorway holding this many cards in all, laid three to a chapter from the first. A fresh start
    /// clears the tower's own, so any beyond eighteen are the tower's, handed over once it has begun.
    /// </summary>
    protected void Enter(int cards)
    {
        Boot();
        for (int c = 0; c < Math.Min(cards, 18); c++) GameState.state.levels[c / 3].jokers++;
        GameState.Save();
        Start();
        Wait(1.1f);
        GameState.state.levels[6].jokers = Math.Max(0, cards - 18);
        Assert.Equal("Camera Center", At);
    }

    /// <summary>From the doorway to the machine, which rolls up the total.</summary>
    protected void ToMachine()
    {
        if (At == "Camera Center") Tap("Hall Floor");
        while (At != "Camera Center2") Back();
        Tap("Fence Door Opener Cabinet");
        Assert.Equal("Camera Fence Door Opener", At);
    }

    /// <summary>From the machine: the slot's close look, and a tap that feeds in every card.</summary>
    protected void Count()
    {
        Tap("Fence Door Opener Slot Group");
        Assert.Equal("Camera Fence Door Opener Slot", At);
        Tap("Fence Door Opener Slot Group");
    }

    /// <summary>The digit a number wheel shows: 36 degrees a digit.</summary>
    protected static int Digit(int wheel)
    {
        var up = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitY, Go("Digit Cylinder" + wheel).LocalRotation);
        float degrees = MathF.Atan2(up.Z, up.Y) * 180 / MathF.PI;
        return ((int)MathF.Round(degrees / 36) % 10 + 10) % 10;
    }

    /// <summary>The gauge needle's turn, -180 to 180.</summary>
    protected static float Needle()
    {
        float z = Go("Door Opener Pin").LocalEulerAngles.Z;
        return z > 180 ? z - 360 : z;
    }

    protected static float Time => Clock.Time;
}
