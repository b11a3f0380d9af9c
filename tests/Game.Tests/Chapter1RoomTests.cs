/*
 * Checks single rules of the room and corridor: refusals, wrong codes, sounds and ways back. Each
 * test boots a fresh game, enters the chapter, taps objects by name and reads the outcome from the
 * camera name, the message line, Globals or a sound source. A test that begins part-way writes
 * check-point slots between Boot and Start(restore: true), because Start continues from them. Taps
 * wait for stillness, so the asserts see the settled state.
 */
using Brennix.Engine.Components;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>Rules of the room and corridor that the walk does not take.</summary>
public class Chapter1RoomTests : Chapter1Rig
{
    [Theory, InlineData(false), InlineData(true)]
    public void The_lamp_switch_close_up_has_a_way_back(bool realScene)
    {
        Boot(realScene: realScene);
        Start();
        // Back depends on this row: it fails on an empty backName and hands backTime to the camera
        // move. With orbit false, LookFor gives up at once, so the switch must show without
        // turning the view.
        var row = LevelSettings.GetCamera("Camera Wall Lamp Switch");
        Assert.Equal(("Camera Wall Lamp", 0.5f, false), (row.backName, row.backTime, row.orbit));

        Tap("Wall Lamp Switch");
        Tap("Wall Lamp Switch");
        Assert.Equal("Camera Wall Lamp Switch", At);
        var uv = Go("Wall Lamp UV Light").Get<Light>()!;
        Assert.True(uv.Enabled);
        Tap("Wall Lamp Switch");
        Assert.False(uv.Enabled);
        Assert.Equal(76, Go("Wall Lamp Switch").LocalEulerAngles.Y, 1); // -14 + 90
        Back();
        Assert.Equal("Camera Wall Lamp", At);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_tap_that_does_nothing_knocks_and_one_that_acts_does_not(bool realScene)
    {
        Boot(realScene: realScene);
        Start();
        // Starts is a running count, so each assert below compares the total so far: 0 on reaching
        // the door, 1 after the useless tap on its leaf, and still 1 after both taps on the
        // handle.
        var knock = Go("Knock").Get<AudioSource>()!;
        Tap("Door");
        Assert.Equal(("Camera Door", 0), (At, knock.Starts));
        // The door is locked: pressing its leaf opens nothing and goes nowhere.
        Tap("Door");
        Assert.Equal(("Camera Door", 1), (At, knock.Starts));
        Tap("Door Handle");
        Assert.Equal(("Camera Door Handle", 1), (At, knock.Starts));
        // The handle without the screwdriver is stuck, and says so: that is an answer, not a knock.
        Tap("Door Handle");
        Assert.Equal(1, knock.Starts);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_air_shaft_howls_until_one_looks_away(bool realScene)
    {
        Boot(realScene: realScene);
        Start();
        Tap("Air Shaft");
        var howl = Go("Air Shaft").Get<AudioSource>()!;
        Assert.Equal("Camera Air Shaft", At);
        Assert.True(howl.IsPlaying);
        Back();
        Assert.False(howl.IsPlaying);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_middle_drawer_without_its_pull_only_creaks(bool realScene)
    {
        Boot(realScene: realScene);
        Start();
        Tap("Dresser");
        Tap("Dresser Drawer2");
        Assert.Equal("locked", Globals.stateMiddle);
        Assert.True(Go("Used Door Handle Hinge").Get<AudioSource>()!.IsPlaying);
        Assert.Equal(154.74f, Go("Dresser Drawer2").LocalPosition.Z, 3);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Through_the_eyelet_it_is_dark_until_the_wire_is_mended(bool realScene)
    {
        Boot(realScene: realScene);
        Start();
        Tap("Door");
        Tap("Door Eyelet");
        Assert.Equal(("Camera Door Eyelet", "It's dark on the other side..."), (At, Message));

        Boot(realScene: realScene);
        // Index 0 is chapter 1 (Level - 1). The slot must be set before Start, which restores from
        // it; the same two taps then leave the message empty.
        GameState.SetCheckList(0, 3, 1, silent: true);
        Start(restore: true);
        Tap("Door");
        Tap("Door Eyelet");
        Assert.Equal(("Camera Door Eyelet", ""), (At, Message));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_safe_stays_shut_on_its_code_until_the_wire_is_mended(bool realScene)
    {
        Boot(realScene: realScene);
        Start();
        Tap("Safe");
        Tap("Safe Door Dials");
        Dial(1, 5); Dial(2, 4); Dial(3, 7);
        Assert.Equal("Nothing... but why? I thought it is correct!", Message);
        // Turns count on from 5-4-7: 5 + 7 = 12 shows 2, 4 + 3 = 7 and 7 + 2 = 9. The walk opens
        // the safe with these digits once the wire is mended.
        Dial(1, 7); Dial(2, 3); Dial(3, 2); // round to 2-7-9
        Assert.Equal(("close", "Camera Safe Dials"), (Globals.safeState, At));
    }

    /// <summary>
    /// Only the 547 row runs on the real scene. 47421 is the right code with one digit too many,
    /// and the empty row presses Ok alone; both must fail like any other wrong entry.
    /// </summary>
    [Theory]
    [InlineData("547", "Still not working, I surely miss something.", true)]
    [InlineData("279", "It cannot be that simple!")]
    [InlineData("1234", "It cannot be that simple!")]
    [InlineData("666", "It cannot be that simple!")]
    [InlineData("47421", "Code failed")]
    [InlineData("", "Code failed")]
    public void The_keypad_turns_down_the_decoys(string code, string message, bool realScene = false)
    {
        Boot(realScene: realScene);
        GameState.SetCheckList(0, 5, 1, silent: true);
        Start(restore: true);
        Tap("Numpad");
        foreach (char d in code) Tap("Numpad Button" + d);
        Tap("Numpad Button Ok");
        Assert.Equal(("Camera Numpad", message), (At, Message));
        Assert.True(Globals.numpadEntered);
        // A refused code still counts as entered, but slot 6, which the finished walk expects to
        // be 1, stays 0.
        Assert.Equal(0, Slots[6]);
        foreach (char d in "4742") Tap("Numpad Button" + d); // the code was emptied
        Tap("Numpad Button Ok");
        Assert.Equal("Camera Center3", At);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_doorway_walks_only_while_the_door_is_open(bool realScene)
    {
        Boot(realScene: realScene);
        GameState.SetCheckList(0, 5, 1, silent: true);
        Start(restore: true);
        Tap("Door");
        Assert.Equal("close", Globals.doorState);
        Tap("Doorway");
        Assert.Equal("Camera Center2", At);
        Tap("Door");
        Assert.Equal("open", Globals.doorState);
        Tap("Doorway");
        Assert.Equal("Camera Center", At);
        // Back in the room, the player faces away from the door.
        Assert.Equal(-105, LevelSettings.GetCamera("Camera Center").storedPan);
    }

    /// <summary>
    /// Steps are relative to where the dial stands, not a digit to reach. The camera must already
    /// be at the dials.
    /// </summary>
    void Dial(int dial, int steps)
    {
        for (int i = 0; i < steps; i++) Tap("Safe Dial" + dial);
    }
}
