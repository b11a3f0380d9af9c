/*
 * Runs Task VI by taps on the stage that `Chapter3TaskRig` sets up, and reads the results from
 * `Globals`, the inventory and the local positions of the moved objects. `AtTaskVI` is the common
 * start; from there the stick tests go through `TurnSticks` and the triangle button, while the
 * channel tests go through the peep hole. Many expected coordinates only make sense against the
 * start places in `Chapter3TaskStage`, so a change there can break these tests.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>Task VI: the key sticks tried by the triangle up button, and the channel behind the peep hole.</summary>
public class Chapter3StickTests : Chapter3TaskRig
{
    /// <summary>At Task VI with the outer monolith sunk by the gate.</summary>
    void AtTaskVI()
    {
        // The puzzle state is written only after `Enter` has started the chapter. Setting it by
        // hand spares each test the work of solving the triangle gate.
        Enter();
        Globals.casterState = "solved";
        Cut("Camera Outer Monolith");
        Tap("Task VI Group");
        Assert.Equal("Camera Task VI", At);
    }

    /// <summary>
    /// Must start at the Task VI view, and steps back from the close-up so that the caller can tap
    /// the button next. Each number is one tap, so naming a stick twice turns it up and down again.
    /// </summary>
    void TurnSticks(params int[] sticks)
    {
        Tap("Key Sticks");
        Assert.Equal("Camera Key Sticks", At);
        foreach (int k in sticks) Tap("Key Stick" + k);
        Back();
    }

    /// <summary>
    /// The stick's turn about its local x axis in degrees: 0 is flat and 90 is turned.
    /// </summary>
    static float Turned(int stick) => Go("Key Stick" + stick).LocalEulerAngles.X;

    [Fact]
    public void The_right_pattern_opens_door_one_while_the_monolith_rises()
    {
        AtTaskVI();
        // Stick 2 is tapped twice and ends flat, which leaves 1, 4, 6 and 8 turned: the pattern
        // that opens the door.
        TurnSticks(1, 2, 4, 6, 8, 2);
        Assert.Equal(90, Turned(4), 1);
        Assert.Equal(0, Turned(2), 1);
        Tap("Triangle Up Button");
        Assert.Equal("Camera Outer Monolith", At);
        Assert.Equal(("open", "That sound... something happened..."), (Globals.slidingDoor1State, Message));
        Assert.Equal(25, Go("Small Sliding Door1").LocalPosition.Z, 2);
        // The stage puts the group at y = -60, so this height can only come from the rise the
        // button starts.
        Assert.Equal(1165.65f, Go("Outer Monolith Group").LocalPosition.Y, 1);
        Assert.Equal(0, Go("Triangle Up Button").LocalPosition.Y, 2);
        Assert.Equal(0, Go("Triangle Up Button").LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void A_wrong_pattern_drops_every_stick_back_and_still_lifts_the_monolith()
    {
        AtTaskVI();
        // One stick short of the pattern, as 8 is left out.
        TurnSticks(1, 4, 6);
        Tap("Triangle Up Button");
        Assert.Equal("closed", Globals.slidingDoor1State);
        Assert.All(Enumerable.Range(1, 8), k => Assert.Equal(0, Turned(k), 1));
        Assert.Equal(1165.65f, Go("Outer Monolith Group").LocalPosition.Y, 1);

        // The sticks start over from flat: the whole pattern is needed again.
        Cut("Camera Task VI");
        // Had 1, 4 and 6 stayed turned, these taps would lay them flat again and leave only 8 up,
        // so the door opening proves the reset.
        TurnSticks(1, 4, 6, 8);
        Tap("Triangle Up Button");
        Assert.Equal("open", Globals.slidingDoor1State);
    }

    [Fact]
    public void Once_the_brick_was_picked_the_sticks_and_the_button_stand_still()
    {
        AtTaskVI();
        // Having the brick is what locks the task here; it doesn't need to be selected.
        Give("Brick");
        TurnSticks(3);
        Assert.Equal(0, Turned(3), 1);
        Tap("Triangle Up Button");
        Assert.Equal("Camera Task VI", At);
        // 2.5 is the height the stage gives the button, so it hasn't moved at all.
        Assert.Equal(2.5f, Go("Triangle Up Button").LocalPosition.Y, 2);
        Assert.Equal("closed", Globals.slidingDoor1State);
    }

    /// <summary>Each step taken at the peep hole: what is selected, what is tapped, and what the channel holds after.</summary>
    public static TheoryData<string, (string? With, string Hit, string State, float Box)[]> Pushes => new()
    {
        {
            "brick then cube, cube out, brick out",
            [
                ("Brick", "Long Box", "brick", -21.98f), ("Small Cube", "Used Brick2", "brickcube", -26.9f),
                (null, "Used Brick2", "brickcube", -26.9f), ("Magnet", "Used Brick2", "brickcube", -26.9f),
                (null, "Used Small Cube2", "brickcube", -26.9f), ("Magnet", "Used Small Cube2", "brick", -21.98f),
                ("Magnet", "Used Brick2", "default", -12.14f),
            ]
        },
        {
            "cube then brick, brick out, cube out",
            [
                ("Small Cube", "Long Box", "cube", -17.06f), ("Brick", "Used Small Cube2", "cubebrick", -26.9f),
                ("Magnet", "Used Small Cube2", "cubebrick", -26.9f), ("Magnet", "Used Brick2", "cube", -17.06f),
                ("Magnet", "Used Small Cube2", "default", -12.14f),
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void Only_the_last_thing_pushed_in_comes_out_and_only_with_the_magnet(string order, (string? With, string Hit, string State, float Box)[] steps)
    {
        // `order` only labels the case in the test output; this check is its one use.
        Assert.NotEmpty(order);
        AtTaskVI();
        Give("Brick", "Small Cube", "Magnet");
        Tap("Peep Hole");
        Assert.Equal("Camera Peep Hole", At);
        foreach (var (with, hit, state, box) in steps)
        {
            // A null `With` means bare hands. Otherwise an item is selected only if it isn't
            // already, because a second `Select` of the same item opens it in the inventory view.
            // The last two steps of the first case both use the magnet and would run into that.
            if (with == null) Inventory.Unselect();
            else if (!Inventory.IsSelected(with)) Select(with);
            Tap(hit);
            Assert.Equal(state, Globals.peepHoleState);
            // The brick shifts the long box by 9.84 and the cube by 4.92, and the shifts add up:
            // -12.14 - 9.84 = -21.98, then -21.98 - 4.92 = -26.9. Either order therefore ends at
            // the same place, and taking a thing out gives its shift back.
            Assert.Equal(box, Go("Long Box").LocalPosition.X, 2);
        }
        // Both cases end with the channel empty, so each thing must be back in the inventory and
        // its copy in the channel hidden.
        Assert.True(Inventory.Unused("Brick") && Inventory.Unused("Small Cube"));
        Assert.False(Shown("Used Brick2") || Shown("Used Small Cube2"));
    }

    [Fact]
    public void The_channel_shows_where_each_thing_lies_and_refuses_bare_hands()
    {
        AtTaskVI();
        Give("Brick", "Small Cube");
        Tap("Peep Hole");
        Tap("Long Box");
        // Tuples compare floats exactly, so the position is rounded to two places first.
        Assert.Equal(("default", -12.14f), (Globals.peepHoleState, MathF.Round(Go("Long Box").LocalPosition.X, 2)));
        Select("Small Cube");
        Tap("Long Box");
        Select("Brick");
        Tap("Used Small Cube2");
        // The brick went in last and has moved by its own 9.84 only, from 3.11 to -6.73. The cube
        // was pushed by both, 14.76 in all, from 0.63 to -14.13.
        Assert.Equal((-6.73f, -14.13f), (MathF.Round(Go("Used Brick2").LocalPosition.X, 2), MathF.Round(Go("Used Small Cube2").LocalPosition.X, 2)));
        // The magnet was never given in this test, so the tap must leave the state alone and only
        // bring up the message.
        Tap("Used Brick2");
        Assert.Equal(("cubebrick", "I can't pick it out by hand"), (Globals.peepHoleState, Message));
    }
}
