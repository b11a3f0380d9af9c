using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// The chapter played through its rules, tap by tap, from the locked room to the elevator ride. A fast check of
/// the rules' order and states on a stand-in stage; the pointer-only walkthrough on the real scene is separate.
/// </summary>
public class Chapter1PlayTests : Chapter1Walk
{
    [Fact]
    public void The_room_the_corridor_and_the_ride_in_order()
    {
        PlayToElevator();
        Ride();
    }

    /// <summary>
    /// The same on the chapter's own scene, looking around by dragging where the next thing is out of view. It
    /// continues from a save with the dresser done (the screwdriver, the handle fitted, the cutter taken).
    /// </summary>
    [Fact]
    public void On_the_real_scene_past_the_dresser()
    {
        Boot(realScene: true);
        GameState.SetCheckList(0, 1, 1, silent: true);
        Start(restore: true);
        TakeTableCode();
        OpenScrewedBox();
        ReadNoteUnderUv();
        CutWallpaperAndMendWire();
        PlaySafeToElevator();
        Ride();
    }

    /// <summary>On the real scene, the door handle comes off and goes onto the middle drawer, which then opens.</summary>
    [Fact]
    public void On_the_real_scene_the_handle_becomes_the_drawer_pull()
    {
        Boot(realScene: true);
        GameState.SetCheckList(0, 2, 1, silent: true);
        Start(restore: true);
        TakeDoorHandle();
        FitHandleToMiddleDrawer();
        Assert.Empty(Errors());
    }

    /// <summary>The ride ends the chapter and starts the next one.</summary>
    void Ride()
    {
        Tap("Elevator Panel");
        Tap("Elevator Button");
        Settle(max: 600);
        Assert.Equal(GameState.UNLOCKED, GameState.state.levels[1].state);
        Assert.Equal(2, Loader.loadedLevel);
        Assert.Equal(Slots[17..].Sum(), GameState.GetJokers(0));
        Assert.Empty(Errors());
        Assert.DoesNotContain(Traces(), t => t.StartsWith("effect not found"));
    }
}
