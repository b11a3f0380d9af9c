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

        // The ride ends the chapter and starts the next one.
        Tap("Elevator Panel");
        Tap("Elevator Button");
        Settle(max: 600);
        Assert.Equal(GameState.UNLOCKED, GameState.state.levels[1].state);
        Assert.Equal(2, Loader.loadedLevel);
        Assert.Equal(3, GameState.GetJokers(0));
        Assert.Empty(Errors());
        Assert.DoesNotContain(Traces(), t => t.StartsWith("effect not found"));
    }
}
