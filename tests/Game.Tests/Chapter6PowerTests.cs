/*
 * Plays the main electric box by taps and camera cuts, and checks the state, check-points, lamps
 * and views that each step leaves. The two pressing tests start from LeverIn, which ends at the
 * buttons' close-up; Press works from there, and a tap on the lever then judges the order. The two
 * continue tests skip that play and set check-points 2, 3 and 4 directly, so they cover what is
 * rebuilt from them. The desk test is independent of the box and covers check-points 0 and 1.
 */
using Brennix.Game.Chapters.Six;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The yard's power: the lever found and put in, five buttons pressed in the book's order, the lever pulled.</summary>
public class Chapter6PowerTests : Chapter6Rig
{
    ClickMainElectricBox Box => Go("Main Electric Box Group").Get<ClickMainElectricBox>()!;

    /// <summary>A pressed button shines with its picture and its pilot lamp; one waiting to be pressed is dark, all three.</summary>
    static bool Lit(int n) => Lights.Colour("Main Electric Button" + n) == ClickMainElectricBox.Lit
        && Lights.IsOn("Main Electric Icon" + n) && Lights.IsOn("Main Electric Pilot" + n);

    /// <summary>
    /// Not the negation of Lit: a button with only one or two of its three lights on is neither,
    /// and fails whichever check is made.
    /// </summary>
    static bool Dark(int n) => Lights.Colour("Main Electric Button" + n) == ClickMainElectricBox.Dark
        && !Lights.IsOn("Main Electric Icon" + n) && !Lights.IsOn("Main Electric Pilot" + n);

    static void AllAre(Func<int, bool> look, string what) =>
        Assert.All(Enumerable.Range(1, 5), n => Assert.True(look(n), $"button {n} is not {what}"));

    /// <summary>
    /// Order matters here: the box is tried without the lever first, and the lever must still be
    /// selected after the visit to the hint, which has to zoom in without using it up.
    /// </summary>
    void LeverIn()
    {
        Enter();
        Cut("Camera Lost Lever");
        Tap("Main Electric Lever");
        Assert.True(Inventory.Unused("Main Electric Lever"));
        Cut("Camera Main Electric Box");
        Tap("Main Electric Button1");
        Assert.Equal("Something is missing...", Message);
        Select("Main Electric Lever");
        Tap("Main Electric Box Hint");
        Assert.Equal("Camera Main Electric Box Hint", At);
        Cut("Camera Main Electric Box");
        Assert.True(Inventory.IsSelected("Main Electric Lever"));
        // Wherever the box is tapped, the lever goes in.
        Tap("Main Electric Button3");
        // These are the two check-points that Continue(2, 3) sets to reach the same state without
        // playing it.
        Assert.Equal(("fixed", 1, 1), (Globals.mainElectricBoxState, Slots[2], Slots[3]));
        Assert.True(Shown("Used Main Electric Lever") && Inventory.Used("Main Electric Lever"));
        Wait(1.6f);
        AllAre(Dark, "dark once the box is awake");
        // From the box's own view a tap on a button only moves in to the close-up. Were it a
        // press, button 1 would come first and the order 4, 5, 2, 3, 1 could not succeed.
        Tap("Main Electric Button1");
        Assert.Equal("Camera Main Electric Box Buttons", At);
    }

    /// <summary>
    /// Needs the close-up that LeverIn leaves; the fifth button to go in sends the camera back to
    /// the box.
    /// </summary>
    void Press(params int[] buttons)
    {
        foreach (int n in buttons) Tap("Main Electric Button" + n);
    }

    [Fact]
    public void The_lever_pulls_only_with_all_five_in_and_a_wrong_order_springs_them_back()
    {
        LeverIn();
        Press(1, 2, 3, 4);
        Assert.True(Lit(1) && Lit(4) && Dark(5), "the pressed buttons do not stand out from the one still out");
        // With four in, the lever must stay at angle 0 and leave the buttons as they are.
        Tap("Used Main Electric Lever");
        Assert.Equal(0, Go("Used Main Electric Lever").LocalEulerAngles.X, 1);
        // Button 4 is in already, so the count stays at 4: a second tap neither releases it nor
        // counts twice.
        Press(4);
        Assert.Equal(4, Box.Pressed);
        Assert.Equal(-1, Go("Main Electric Button1").LocalPosition.X, 2);

        Press(5);
        Assert.Equal(("Camera Main Electric Box", 5), (At, Box.Pressed));
        // All five are in, but as 1, 2, 3, 4, 5, so the pull brings the count to 0 and every
        // button from local X -1 back to 0.
        Tap("Used Main Electric Lever");
        Assert.Equal(("fixed", 0), (Globals.mainElectricBoxState, Box.Pressed));
        Assert.All(Enumerable.Range(1, 5), n => Assert.Equal(0, Go("Main Electric Button" + n).LocalPosition.X, 2));
        AllAre(Dark, "dark again after the wrong order");
        Assert.Contains("eval bad", Traces());
    }

    [Fact]
    public void Buttons_four_five_two_three_one_power_the_yard_and_show_it_round()
    {
        LeverIn();
        Press(4, 4, 5, 2, 3, 1);
        // The second press of button 4 finds it in already.
        Assert.True(Box.IsPressed(0));
        // Left unsettled so that RunTour can watch the tour from its first view.
        Tap("Used Main Electric Lever", settle: false);
        RunTour();
        Assert.Equal(("on", "on", 1), (Globals.mainElectricBoxState, Globals.industrialElevatorState, Slots[4]));
        Assert.Equal(Lights.Red, Lights.Colour("Outside Door Lock"));
        Assert.True(Lights.IsOn("Crane Horizontal Engine4") && Lights.IsOn("Crane Hook") && Lights.IsOn("Crane Bridge"));
        AllAre(Lit, "lit once the yard has power");
        Assert.Equal("Camera Main Electric Box", At);
    }

    /// <summary>Follows the tour and checks it passes every stop in order.</summary>
    void RunTour()
    {
        var seen = new List<string>();
        for (int i = 0; i < 400; i++)
        {
            Frame();
            // Adds a view only when it differs from the last one, so a long stay gives one entry
            // while the box, seen at both start and end, gives two. A tour not finished within the
            // 400 frames lacks its last stops and fails.
            if (seen.Count == 0 || seen[^1] != At) seen.Add(At);
        }
        Assert.Equal(["Camera Main Electric Box", "Camera Industrial Elevator Lock", "Camera Crane Horizontal Engine", "Camera Crane Hook",
            "Camera Crane Vertical Engine", "Camera Main Electric Box"], seen);
    }

    [Fact]
    public void A_continue_shows_the_lever_in_white_buttons_and_the_lit_crane_without_the_tour()
    {
        // Check-point 4 is the one the successful pull sets; standing at Camera Center shows that
        // the tour is not replayed.
        Continue(2, 3, 4);
        Assert.Equal(("Camera Center", "on", "on"), (At, Globals.mainElectricBoxState, Globals.industrialElevatorState));
        Assert.True(Shown("Used Main Electric Lever"));
        Assert.True(Inventory.Used("Main Electric Lever"));
        AllAre(Lit, "lit after a continue with the power on");
        Assert.Equal(Lights.Red, Lights.Colour("Outside Door Lock"));
        Assert.True(Lights.IsOn("Crane Horizontal Engine1") && Lights.IsOn("Crane Bridge"));
    }

    [Fact]
    public void A_continue_with_the_lever_in_shows_the_buttons_dark_and_waiting()
    {
        Continue(2, 3);
        Assert.Equal("fixed", Globals.mainElectricBoxState);
        AllAre(Dark, "dark after a continue with the lever in");
    }

    [Fact]
    public void The_desk_gives_the_screwdriver_and_the_fuse_box()
    {
        Enter();
        Cut("Camera Center5");
        Tap("Work Desk");
        Assert.Equal("Camera Work Desk", At);
        // The first tap moves in and the second takes the thing; the fuse box below works the same
        // way.
        Tap("Screwdriver");
        Assert.Equal("Camera Work Desk Screwdriver", At);
        Tap("Screwdriver");
        Assert.Equal(("Ahh, old friend!", 1), (Message, Slots[0]));
        Cut("Camera Work Desk");
        Tap("Fuse Box");
        Assert.Equal("Camera Work Desk Fuse Box", At);
        Tap("Fuse Box");
        Assert.True(Inventory.Unused("Fuse Box") && Inventory.Unused("Screwdriver"));
        Assert.Equal(1, Slots[1]);
        Assert.False(Go("Fuse Box Group").ActiveSelf);
    }
}
