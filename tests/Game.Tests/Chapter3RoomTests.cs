/*
 * Plays the hall's furniture by taps and checks state, messages, inventory, slots and poses after
 * them. Each test starts with InTheHall, then works from close-up to close-up, with Back returning
 * to the view before. A first tap on a piece usually just moves the camera, and a later tap acts
 * on it, which is why the same Tap often appears twice. Tap waits for motion to settle unless told
 * otherwise, so poses are read at rest. TurnedX and Near compare those poses with a tolerance.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The hall's furniture: the power box with its spider, the medkit, the round table with the scale, the book shelf.</summary>
public class Chapter3RoomTests : Chapter3Rig
{
    /// <summary>
    /// Leaves the camera at Camera Center2, the view from which the tests tap the furniture.
    /// </summary>
    void InTheHall()
    {
        Boot();
        Enter();
        GoIn();
    }

    [Fact]
    public void The_spider_scares_once_and_the_box_opens_only_after_the_spray()
    {
        InTheHall();
        Tap("Power Box Group");
        Assert.Equal("Camera Power Box", At);
        // With the box still closed, this tap sets off the spider instead of gliding to the book:
        // the state becomes halfopen and the camera stays put.
        Tap("Green Book");
        Assert.Equal(("Camera Power Box", "halfopen"), (At, Globals.powerBoxState));
        Assert.False(Shown("Power Box Spider Anim"));
        Assert.Equal(103, Go("Power Box Left Door").LocalEulerAngles.Y, 1);
        Tap("Power Box Group");
        Assert.Equal(("No way! I hate spiders!", "halfopen"), (Message, Globals.powerBoxState));
        // Selecting a different item must not get past the spider; the message and the state stay
        // as they were.
        Select("Business Card");
        Tap("Power Box Group");
        Assert.Equal("No way! I hate spiders!", Message);
        Back();

        Tap("Medkit Group");
        // The lid is still shut, so the tap must not pick the spray; tapping the medkit first
        // lifts the lid.
        Tap("Spider Spray");
        Assert.False(Inventory.EverPicked("Spider Spray"));
        Tap("Medkit");
        Assert.Equal(360 - 40, Go("Medkit Top").LocalEulerAngles.X, 1);
        Tap("Spider Spray");
        Assert.True(Inventory.Unused("Spider Spray"));
        Back();

        Tap("Power Box Group");
        Select("Spider Spray");
        Tap("Power Box Group");
        Assert.Equal(("secured", "Hopefully it's dead now..."), (Globals.powerBoxState, Message));
        Assert.False(Shown("Power Box Steam"));
        Assert.True(Inventory.Used("Spider Spray"));
        // Spraying only brings the box to secured. It takes one more tap to reach open, and that
        // is when slot 1 is set.
        Tap("Power Box Group");
        Assert.Equal(("open", 1), (Globals.powerBoxState, Slots[1]));
        // The right door's 170 is the same turn as -190, read back between 0 and 360.
        Assert.Equal((238, 170), (Go("Power Box Left Door").LocalEulerAngles.Y, Go("Power Box Right Door").LocalEulerAngles.Y), new Near(0.1f));
        Tap("Green Book");
        Assert.Equal("Camera Power Box Green Book", At);
        Tap("Joker3");
        Assert.Equal(("Card 1 of 3 picked", 1), (Message, Slots[19]));
        Back();
        Tap("Yellow Book");
        Assert.Equal("Camera Power Box Yellow Book", At);
    }

    [Fact]
    public void The_steam_fades_out_over_a_second_and_a_half()
    {
        InTheHall();
        Tap("Medkit Group");
        Tap("Medkit");
        Tap("Spider Spray");
        Back();
        // Setting the state directly skips the spider scene, so the next taps go straight to the
        // spraying.
        Globals.powerBoxState = "halfopen";
        Tap("Power Box Group");
        Select("Spider Spray");
        // Without settle: false the tap would run the fade to its end and leave nothing to
        // measure.
        Tap("Power Box Group", settle: false);
        Wait(0.75f);
        Assert.True(Shown("Power Box Steam"));
        // Half of 1.5 seconds has passed, so alpha should be near 0.5; the range leaves room for
        // frame steps.
        Assert.InRange(Utils.OwnMaterial(Go("Steam Anim2"))!.Alpha, 0.4f, 0.6f);
        Settle();
        Assert.False(Shown("Power Box Steam"));
    }

    [Fact]
    public void The_magnet_frees_the_scale_which_then_weighs_one_thing_at_a_time()
    {
        InTheHall();
        Tap("Kitchen Scale Group");
        Assert.Equal("Camera Round Table", At);
        // The jammed scale has its plate at 2.62 and its arrow at a half turn; once freed, they
        // rest at 3.62 and 0.
        Assert.Equal(2.62f, Go("Scale Plate").LocalPosition.Y, 2);
        Assert.True(TurnedX("Scale Arrow", 180));
        Tap("Kitchen Scale Group");
        Tap("Kitchen Scale Group");
        Assert.Equal(("Camera Scale", "It's stuck..."), (At, Message));
        Back();
        Tap("Magnet");
        Assert.Equal(("normal", "That sounded nice!", 1), (Globals.scaleState, Message, Slots[5]));
        Assert.True(Inventory.Unused("Magnet"));
        Assert.Equal((3.62f, 0), (Go("Scale Plate").LocalPosition.Y, Go("Scale Arrow").LocalEulerAngles.X), new Near(0.01f));

        // The magnet is no load: using it on the scale gives a message and leaves plate and arrow
        // at rest.
        Tap("Kitchen Scale Group");
        Select("Magnet");
        Tap("Kitchen Scale Group");
        Assert.Equal("It works now...", Message);
        Assert.Equal((3.62f, 0), (Go("Scale Plate").LocalPosition.Y, Go("Scale Arrow").LocalEulerAngles.X), new Near(0.01f));

        // Puts both loads straight into the inventory, so the test needs no trip to where they are
        // found.
        Inventory.Pick("Brick");
        Inventory.Pick("Small Cube");
        Select("Brick");
        Tap("Kitchen Scale Group");
        Assert.Equal(("measuring", 2.62f), (Globals.scaleState, Go("Scale Plate").LocalPosition.Y));
        Assert.True(TurnedX("Scale Arrow", -108));
        Assert.Equal(3.18f, Go("Used Brick").LocalPosition.Y, 2);
        // While the brick is being measured a second load is refused, and the cube must stay
        // unused in the inventory rather than be lost.
        Select("Small Cube");
        Tap("Kitchen Scale Group");
        Assert.False(Shown("Used Small Cube"));
        Assert.True(Inventory.Unused("Small Cube"));
        // Tapping the load takes it back, which returns the scale to normal and frees it for the
        // next one.
        Tap("Used Brick");
        Assert.Equal(("normal", 3.62f), (Globals.scaleState, Go("Scale Plate").LocalPosition.Y));
        Assert.True(Inventory.Unused("Brick") && !Shown("Used Brick"));

        Select("Small Cube");
        Tap("Kitchen Scale Group");
        // The cube presses the plate down by 0.5, from 3.62 to 3.12, where the brick presses it
        // down by 1.
        Assert.Equal(3.12f, Go("Scale Plate").LocalPosition.Y, 2);
        Assert.True(TurnedX("Scale Arrow", -74.5f));
        Tap("Used Small Cube");
        Assert.Equal(("normal", 3.62f), (Globals.scaleState, Go("Scale Plate").LocalPosition.Y));
        Assert.True(Inventory.Unused("Small Cube"));
    }

    [Fact]
    public void The_small_cube_is_taken_from_section_three_and_the_test_tube_seen_from_section_seven()
    {
        InTheHall();
        Tap("Shelf3");
        Assert.Equal("Camera Book Shelf", At);
        // From the whole shelf this tap only glides to section three; the cube is picked by the
        // second tap, from close up.
        Tap("Small Cube");
        Assert.Equal("Camera Book Shelf3", At);
        Assert.False(Inventory.EverPicked("Small Cube"));
        Tap("Small Cube");
        Assert.Equal((true, 1), (Inventory.Unused("Small Cube"), Slots[4]));
        Back();
        for (int k = 2; k <= 7; k++)
        {
            Tap("Shelf" + k);
            Assert.Equal("Camera Book Shelf" + k, At);
            // Back must return to the whole shelf, since the next section is tapped from there.
            Back();
        }
        Tap("Shelf7");
        Tap("Broken Test Tube");
        Assert.Equal("Camera Test Tube", At);
        Back();
        // Back goes up one view at a time: from the tube to section seven, not to the whole shelf.
        Assert.Equal("Camera Book Shelf7", At);
    }

    /// <summary>The part's turn about its local x, read from its rotation (a half turn reads back as turns about y and z).</summary>
    static bool TurnedX(string name, float degrees) =>
        MathF.Abs(System.Numerics.Quaternion.Dot(Go(name).LocalRotation,
            System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitX, degrees * MathF.PI / 180))) > 0.9999f;
}

/// <summary>
/// Compares pairs of floats member by member within one inclusive tolerance, so 237.95 passes for
/// 238 at 0.1; the hash is constant because nearly equal pairs must not hash apart.
/// </summary>
sealed class Near(float tolerance) : IEqualityComparer<(float, float)>
{
    public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) <= tolerance && MathF.Abs(a.Item2 - b.Item2) <= tolerance;
    public int GetHashCode((float, float) v) => 0;
}
