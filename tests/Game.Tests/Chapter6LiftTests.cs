/*
 * Drives the yard's lift by taps and checks where its state, doors, cabin height and camera end
 * up. The tests share the scene and Globals through the rig, so each opens with Enter for a fresh
 * yard or Continue for a saved one. State flows from the door, which opens the lift at the top, to
 * the buttons, which carry the cabin and swap the open door from one floor to the other.
 */
using Brennix.Game.Chapters.Six;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The lift's doors and its rides between the upper and the lower floor.</summary>
public class Chapter6LiftTests : Chapter6Rig
{
    float CabinY => Go("Industrial Elevator Group").LocalPosition.Y;

    [Fact]
    public void Before_the_call_the_door_shows_its_lock_and_once_fused_it_does_nothing()
    {
        Enter();
        Cut("Camera Industrial Elevator Outside");
        Tap("Industrial Elevator Door Group");
        Assert.Equal(("Camera Industrial Elevator Lock", "It seems locked!"), (At, Message));
        Cut("Camera Industrial Elevator Outside");
        Globals.industrialElevatorState = "fused";
        Tap("Industrial Elevator Door Group");
        Assert.Equal("Camera Industrial Elevator Outside", At);
    }

    [Fact]
    public void Called_up_the_doors_open_and_a_ride_down_and_up_carries_the_cabin_and_shuts_the_container()
    {
        Enter();
        float bottom = CabinY;
        Globals.industrialElevatorState = "upstairs";
        // The state is set by hand, so the cabin must also be raised by hand; 905 is the same rise
        // the panel's call button gives.
        Utils.DeltaY("Industrial Elevator Group", 905);
        Cut("Camera Industrial Elevator Outside");
        Tap("Industrial Elevator Door Group");
        Assert.Equal(("upstairsopen", 1), (Globals.industrialElevatorState, Slots[9]));
        Assert.Equal(70, Go("Outside Door").LocalEulerAngles.Z, 1);
        Tap("Industrial Elevator Door Group");
        Assert.Equal("Camera Center3", At);

        Tap("Industrial Elevator Buttons");
        Assert.Equal("Camera Industrial Elevator Buttons", At);
        // Already at the top, the up button must leave the state alone.
        Tap("Elevator Up Button");
        Assert.Equal("upstairsopen", Globals.industrialElevatorState);
        Tap("Elevator Down Button");
        Assert.Equal(("downstairs", "Camera Center3"), (Globals.industrialElevatorState, At));
        // A ride spans 3185, so the lower stop lies 2280 under the height the cabin had on
        // entering; the ride up must regain exactly 905 above it.
        Assert.Equal(bottom + 905 - 3185, CabinY, 1);
        Assert.Equal(70, Go("Outside Door2").LocalEulerAngles.Z, 1);
        Assert.Equal(0, Go("Outside Door").LocalEulerAngles.Z, 1);

        // Opened here only so that the ride up has something to shut.
        Globals.containerDoorState = "open";
        Cut("Camera Center4");
        Tap("Industrial Elevator Buttons");
        Assert.Equal("Camera Industrial Elevator Buttons2", At);
        Tap("Elevator Up Button");
        Assert.Equal(("upstairsopen", "closed"), (Globals.industrialElevatorState, Globals.containerDoorState));
        Assert.Equal(bottom + 905, CabinY, 1);
    }

    [Fact]
    public void While_riding_the_orbit_centre_follows_the_cabin()
    {
        Continue(9);
        Cut("Camera Industrial Elevator Buttons");
        float from = OrbitCamera.GetCurrentCenter().Y;
        // Without settling, the tap returns before the ride is over, which leaves the cabin to be
        // sampled on its way.
        Tap("Elevator Down Button", settle: false);
        var buttons = Go("Industrial Elevator Buttons").Get<ClickIndustrialElevatorButtons>()!;
        RunUntilRiding(buttons);
        // Both baselines are read once the cabin moves, so the doors' time beforehand does not
        // count and only the two changes in height are compared.
        float startCentre = OrbitCamera.GetCurrentCenter().Y, startCabin = CabinY;
        Wait(6);
        Assert.True(buttons.Travelling);
        Assert.Equal(CabinY - startCabin, OrbitCamera.GetCurrentCenter().Y - startCentre, 1);
        // Guards against a hollow pass: if neither cabin nor centre moved, the differences above
        // would agree at zero.
        Assert.True(CabinY < startCabin - 100);
        Settle();
        Assert.NotEqual(from, OrbitCamera.GetCurrentCenter().Y);
    }

    /// <summary>
    /// Steps single frames until the ride starts, giving up after 400 so that a lift that never
    /// leaves fails the test instead of hanging it.
    /// </summary>
    void RunUntilRiding(ClickIndustrialElevatorButtons buttons)
    {
        for (int i = 0; i < 400 && !buttons.Travelling; i++) Frame();
        Assert.True(buttons.Travelling);
    }

    [Fact]
    public void A_continue_has_the_cabin_up_with_its_doors_open_and_back_from_the_buttons_faces_the_door()
    {
        Continue(9);
        Assert.Equal("upstairsopen", Globals.industrialElevatorState);
        // The waiting height of -2245 plus the rise of 905 gives -1340.
        Assert.Equal(-100 - 2145 + 905, CabinY, 1);
        Assert.Equal(Lights.Green, Lights.Colour("Outside Door Lock"));
        Assert.Equal(87, Go("Elevator Sill").LocalEulerAngles.X, 1);
        Cut("Camera Center3");
        Tap("Industrial Elevator Buttons");
        Back();
        Assert.Equal("Camera Center3", At);
        var row = LevelSettings.GetCamera("Camera Center3");
        Assert.Equal((-112f, -23f), (row.storedPan, row.storedTilt));
    }
}
