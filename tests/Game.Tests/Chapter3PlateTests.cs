/*
 * Plays the big plate and the three dials behind it. Globals.unscrewed ties the two together: the
 * plate falls and the dials turn only once it has reached 4. Dials at 4, 7 and 5 then set
 * Globals.dialsState to "solved", which arms the exit. AtThePlate hands over the tools and jumps
 * to the ring instead of playing the earlier tasks, while Unscrew and Dial do the repeated taps.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>Tasks VIII and VII: the wrench takes the big plate's four screws out, the plate falls, and the dials behind it arm the exit.</summary>
public class Chapter3PlateTests : Chapter3TaskRig
{
    void AtThePlate()
    {
        Enter();
        // The wrench is for the screws; the brick and the small cube are there because solving the
        // dials is expected to use them up.
        Give("Brick", "Small Cube", "Wrench");
        Cut("Camera Outer Monolith");
        Tap("Task VIII Group");
        Assert.Equal("Camera Task VIII", At);
    }

    void Unscrew(params int[] screws)
    {
        foreach (int k in screws)
        {
            // The wrench has to be selected when a screw is tapped. It is selected again only if
            // it no longer is, so the helper works whether or not a screw clears the selection.
            if (!Inventory.IsSelected("Wrench")) Select("Wrench");
            Tap("Screw" + k);
        }
    }

    void Dial(int dial, int times)
    {
        for (int i = 0; i < times; i++) Tap("Large Dial" + dial);
    }

    [Fact]
    public void Each_screw_needs_the_wrench_and_the_plate_falls_only_when_all_four_are_out()
    {
        AtThePlate();
        // No tool is selected yet, so this tap must leave the screw in place.
        Tap("Screw1");
        Assert.True(Shown("Screw1"));
        Unscrew(1, 2, 3);
        Assert.Equal(3, Globals.unscrewed);
        Assert.False(Shown("Screw1") || Shown("Screw3"));
        // With three screws out the plate must not move; the same tap after the fourth makes it
        // fall.
        Tap("Big Plate");
        Assert.Equal(0, Go("Big Plate").LocalPosition.Y, 2);

        Unscrew(4);
        Tap("Big Plate");
        Assert.Equal((4, 1), (Globals.unscrewed, Slots[10]));
        Assert.True(Inventory.Used("Wrench"));
        Assert.Equal(-64, Go("Big Plate").LocalPosition.Y, 2);
        Assert.Equal(355, Go("Big Plate").LocalEulerAngles.X, 1);
        // The same object now answers differently: once fallen, a tap opens its close-up.
        Tap("Big Plate");
        Assert.Equal("Camera Fallen Big Plate", At);
    }

    [Fact]
    public void The_dials_keep_still_until_the_screws_are_out_and_come_round_after_ten_turns()
    {
        AtThePlate();
        // The jump reaches the dials with the plate still screwed on, which shows that it is the
        // screw count that holds them and not the view.
        Cut("Camera Task VII");
        Tap("Large Dial1");
        Assert.Equal("How would I know?", Message);
        Assert.Equal(0, Go("Large Dial1").LocalEulerAngles.Y, 1);

        Globals.unscrewed = 4;
        Dial(1, 3);
        // One tap turns a dial by -36 degrees, so three give -108, which reads back as 252. Seven
        // more complete the circle of ten.
        Assert.Equal(360 - 108, Go("Large Dial1").LocalEulerAngles.Y, 1);
        Dial(1, 7);
        Assert.Equal(0, Go("Large Dial1").LocalEulerAngles.Y % 360, 1);
        Assert.Equal("default", Globals.dialsState);
    }

    [Fact]
    public void Four_seven_five_shakes_the_hall_shows_the_monolith_and_arms_the_exit()
    {
        AtThePlate();
        Unscrew(1, 2, 3, 4);
        Cut("Camera Task VII");
        Dial(1, 4);
        Dial(2, 7);
        // The third dial is left one short of its 5, so that the next single tap solves the task
        // and its effects can be watched from the start.
        Dial(3, 4);
        var camera = MoveCamera.MainCamera()!.GameObject;
        // The resting position is noted before the last turn; 0.6 seconds after it the camera must
        // be elsewhere, either shaken or on its way.
        var still = camera.Position;
        Tap("Large Dial3", settle: false);
        Wait(0.6f);
        Assert.NotEqual(still, camera.Position);
        Settle();
        Assert.Equal(("Camera Task VII", "solved", 1), (At, Globals.dialsState, Slots[11]));
        Assert.True(Inventory.Used("Brick") && Inventory.Used("Small Cube"));
        // A solved dial no longer turns: the second stays at seven steps, 7 times 36 or 252
        // degrees, which reads as 108.
        Dial(2, 1);
        Assert.Equal(360 - 252, Go("Large Dial2").LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void A_continue_past_both_lays_the_plate_down_and_leaves_the_exit_armed()
    {
        // Entering with these slots set restores the finished state without a tap: slot 10 stands
        // for the fallen plate and slot 11 for the solved dials, as the tests above write them.
        Enter(5, 9, 10, 11);
        Assert.Equal(-64, Go("Big Plate").LocalPosition.Y, 2);
        Assert.Equal(3.8f, Go("Big Plate").LocalPosition.Z, 2);
        Assert.Equal((4, "solved"), (Globals.unscrewed, Globals.dialsState));
        Assert.True(Inventory.Used("Long Box") && Inventory.Used("Wrench") && Inventory.Used("Brick"));
        Cut("Camera Task VIII");
        Tap("Big Plate");
        Assert.Equal("Camera Fallen Big Plate", At);
        // Its close-up holds both counts whole: the plate's shapes in the tray and the panel's above it.
        var view = Go("Camera Fallen Big Plate").Get<Engine.Components.Camera>()!;
        var screen = new System.Numerics.Vector2(1280, 720);
        // The plate's frame, fallen, and the frame it hung from, which faces out over the panel's shapes.
        var plate = Go("Big Plate");
        var panel = plate.Parent!;
        // The same box, 58 wide and 17 high, is laid on the plate and on its parent, and its
        // corners are projected into a 1280 by 720 picture.
        foreach (var (frame, y) in new[] { (plate, 0f), (panel, 0f) })
            foreach (var corner in new System.Numerics.Vector3[] { new(-29, y - 6, -2), new(29, y - 6, -2), new(-29, y + 11, -2), new(29, y + 11, -2) })
            {
                var p = view.WorldToScreen(frame.TransformPoint(corner), screen);
                // Z above nought means the corner lies in front of the camera, without which its X
                // and Y would prove nothing. The margin of 20 pixels keeps the shapes clear of the
                // picture's edge.
                Assert.True(p.Z > 0 && p.X is > 20 and < 1260 && p.Y is > 20 and < 700, $"{frame.Name} at {corner} lands at {p}");
            }
    }
}
