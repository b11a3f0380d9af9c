/*
 * Plays the counting machine through taps and reads the result from the camera name, the message,
 * the wheels, the needle and the states in Globals. Most tests call Enter with a number of found
 * cards, then ToMachine, then Count, because holding cards changes nothing until they are counted.
 * A count moves hubState from locked to unlocked, and only the wheel then takes it to open. The
 * drawer needs a larger share but opens from the count alone.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// The counting machine: it shows the 21 cards there are, counts those found into its wheels, swings its needle to
/// their share and answers with the fence door and the drawer.
/// </summary>
public class Chapter7CounterTests : Chapter7Rig
{
    /// <summary>
    /// The rows sit on both sides of each threshold: 11 of 21 is 0.524 and unlocks the hub, 19 of
    /// 21 is 0.905 and also opens the drawer.
    /// </summary>
    [Theory]
    [InlineData(0, "locked", "locked", true)]
    [InlineData(10, "locked", "locked", true)]   // 0.476: just short of the ring
    [InlineData(11, "unlocked", "locked", false)]
    [InlineData(18, "unlocked", "locked", false)] // 0.857: just short of the square
    [InlineData(19, "unlocked", "open", false)]
    [InlineData(21, "unlocked", "open", false)]
    public void A_count_shows_the_cards_and_answers_by_their_share(int cards, string hub, string drawer, bool notEnough)
    {
        Enter(cards);
        ToMachine();
        Assert.Equal((2, 1), (Digit(3), Digit(4)));
        Count();
        Assert.Equal("Camera Fence Door Opener", At);
        // Wheels 1 and 2 hold the tens and units of the count, so 19 cards read 1 and 9, while
        // wheels 3 and 4 keep the total of 21.
        Assert.Equal((cards / 10, cards % 10), (Digit(1), Digit(2)));
        // The needle sweeps evenly from -86.2 at no cards to 86.2 at all 21; 11 cards leave it
        // just past the middle, at about 4.1.
        Assert.Equal(-86.2f + 172.4f * cards / 21, Needle(), 1);
        Assert.Equal((hub, drawer), (Globals.hubState, Globals.openerDrawerState));
        // Comparing with the flag also proves that the message stays away once the share is
        // enough.
        Assert.Equal(notEnough, Message == "That's not enough!\nI must go back to find more cards.");
        Assert.Equal(drawer == "open" ? -9 : 0, Go("Fence Door Opener Drawer").LocalPosition.Z, 2);
        Assert.False(Shown("Inserted Joker"));
        Assert.Empty(Errors());
    }

    [Fact]
    public void Twenty_one_cards_take_eight_seconds_and_a_bit_to_go_in_and_a_second_more_before_the_counter_is_shown()
    {
        Enter(21);
        ToMachine();
        Tap("Fence Door Opener Slot Group");
        // Not settling lets the clock be read as the cards start to go in; otherwise part of the
        // wait would be lost.
        Tap("Fence Door Opener Slot Group", settle: false);
        float from = Time;
        Assert.True(Shown("Inserted Joker"));
        while (At == "Camera Fence Door Opener Slot") Frame();
        Assert.Equal(9.4f, Time - from, .1f);
        Assert.Equal("Camera Fence Door Opener Counter", At);
        Assert.False(Shown("Inserted Joker"));
    }

    [Fact]
    public void The_wheel_only_gives_until_enough_cards_were_counted_then_it_opens_the_fence_door_for_good()
    {
        Enter(11);
        ToMachine();
        // The 11 cards are found but not yet counted, so the wheel springs back to 0.
        Tap("Door Opener Wheel");
        Assert.Equal(0, Go("Door Opener Wheel").LocalEulerAngles.X, 1);
        Back();
        Tap("Hub Fence Door Group");
        Tap("Hub Fence Door Group");
        Assert.Equal("It's locked.", Message);

        ToMachine();
        Count();
        Back();
        Tap("Hub Fence Door Group");
        Tap("Hub Fence Door Group");
        // The changed message tells unlocked from locked: the count alone does not open the door.
        Assert.Equal("It still doesn't open.", Message);

        ToMachine();
        Tap("Door Opener Wheel");
        Assert.Equal(("open", "Camera Hub Fence Door"), (Globals.hubState, At));
        Assert.Equal(50, Go("Hub Fence Door").LocalEulerAngles.Z, 1);
        // Counting again replays the count and changes nothing.
        ToMachine();
        Count();
        // A count of 11 gives unlocked on a first run, so this catches a recount that would shut
        // an opened door.
        Assert.Equal("open", Globals.hubState);
        Assert.Empty(Errors());
    }

    [Theory]
    [InlineData("Fence Door Opener Cabinet")]
    [InlineData("Hub Fence Door Group")]
    [InlineData("Hall Bench")]
    [InlineData("Hall Crates")]
    public void From_the_doorway_a_tap_on_anything_in_the_hall_walks_in(string thing)
    {
        Enter(0);
        Tap(thing);
        Assert.Equal("Camera Center2", At);
    }

    [Fact]
    public void The_sprung_drawer_gives_the_lollipop_once_and_a_shut_one_says_so()
    {
        Enter(18);
        ToMachine();
        Tap("Fence Door Opener Drawer");
        Assert.Equal("Camera Fence Door Opener Drawer", At);
        Tap("Fence Door Opener Drawer");
        // No count has run yet, so the drawer is still locked.
        Assert.Equal("It's locked.", Message);

        Enter(19);
        ToMachine();
        Count();
        Tap("Fence Door Opener Drawer");
        // The few fingers the drawer springs open show the lollipop itself.
        Assert.NotNull(PixelOn(Go("Lollipop"), strict: true));
        Tap("Lollipop");
        Assert.True(Inventory.Unused("Lollipop"));
        Tap("Fence Door Opener Drawer");
        // Fails on a second pick as well as on none, after the emptied drawer was tapped again.
        Assert.Single(Traces(), l => l == "Pick Lollipop");
    }

    [Fact]
    public void Leaving_the_first_card_sets_the_counter_and_the_needle_back_to_rest_and_a_continue_hides_found_cards()
    {
        Enter(21);
        ToMachine();
        Count();
        Tap("Joker1");
        Assert.Equal("Camera Joker1", At);
        Back();
        Assert.Equal((0, 0, -86.2f), (Digit(1), Digit(2), Needle()), new Near3());
        Assert.Equal("Camera Fence Door Opener", At);

        Boot();
        // The found card must be on the list before Start restores the chapter, which is when
        // Joker2 gets hidden.
        Progress.GameState.SetCheckList(6, 18, 1, silent: true);
        Start(restore: true);
        Assert.Equal("Camera Center", At);
        Assert.False(Go("Joker2").ActiveSelf);
        Assert.True(Go("Joker1").ActiveSelf && Go("Joker3").ActiveSelf);
    }

    sealed class Near3 : IEqualityComparer<(int, int, float)>
    {
        public bool Equals((int, int, float) a, (int, int, float) b) => a.Item1 == b.Item1 && a.Item2 == b.Item2 && MathF.Abs(a.Item3 - b.Item3) < .1f;
        /// <summary>
        /// Needles within 0.1 count as equal, so they must share a hash; a constant is the simple
        /// way to guarantee that.
        /// </summary>
        public int GetHashCode((int, int, float) v) => 0;
    }
}
