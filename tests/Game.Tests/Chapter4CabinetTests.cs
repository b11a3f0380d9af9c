/*
 * Walks the player's routes to the hall's keys, tools and cards, and through the three cabinets
 * those keys open. Each test enters the chapter at a chosen save, cuts to a view, taps objects
 * there and checks the camera, the inventory and the saved checklist. Order matters throughout: a
 * tap may only bring the camera closer, with a second one needed to take the thing, and a door
 * opens only when its key has been selected before the tap.
 */
using Brennix.Game.Progress;
using Brennix.Game.Chapters.Four;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The cabinets, the duck with cabinet 2's key, and what lies about the hall.</summary>
public class Chapter4CabinetTests : Chapter4Rig
{
    [Fact]
    public void The_duck_gives_up_its_key_and_the_key_opens_cabinet_two_for_the_cube()
    {
        Enter();
        Cut("Camera Center2");
        Tap("Duck Group");
        Assert.Equal("Camera Duck", At);
        Tap("Inflated Duck");
        Assert.True(Inventory.Unused("Inflated Duck"));
        Back();
        // With the duck taken, its place no longer leads to a close view, so the camera stays
        // where it is.
        Tap("Duck Group");
        Assert.Equal("Camera Center2", At);

        Open("Inflated Duck");
        // The first tap brings the key close within the inventory view, and the second takes it
        // out of the duck.
        Tap("Cabinet2 Key");
        Assert.Equal("Camera Inventory Cabinet2 Key", At);
        Tap("Cabinet2 Key");
        Assert.True(Inventory.Unused("Cabinet2 Key"));

        Cut("Camera Cabinet2");
        // Owning the key is not enough: the door stays closed until the key is selected.
        Tap("Cabinet2 Door");
        Assert.Equal("closed", Machine<ClickCabinet2>("Cabinet2 Group").doorState);
        Select("Cabinet2 Key");
        Tap("Cabinet2 Door");
        Assert.Equal("open", Machine<ClickCabinet2>("Cabinet2 Group").doorState);
        // Opening the door uses up the key, and the duck that held it counts as used by then too.
        Assert.True(Inventory.Used("Inflated Duck") && Inventory.Used("Cabinet2 Key"));
        Assert.True(Shown("Used Cabinet2 Key"));
        Assert.Equal(110, Go("Cabinet2 Hinge").LocalEulerAngles.Y, 1);
        Tap("Energy Cube");
        Assert.Equal("Camera Cabinet2", At);
        Assert.True(Inventory.Unused("Energy Cube"));
    }

    /// <summary>Opens an item in the inventory view: the bar's button pressed twice.</summary>
    void Open(string item)
    {
        Select(item);
        Select(item);
        Settle();
        Assert.Equal("Camera Inventory", At);
    }

    [Fact]
    public void The_cabinets_see_one_another_and_cabinet_three_is_saved_open()
    {
        Enter();
        Give("Cabinet3 Key");
        Cut("Camera Cabinet1");
        // From cabinet 1's view this tap only moves the camera to cabinet 3; the later tap, with
        // the key selected, opens the door.
        Tap("Cabinet3 Door");
        Assert.Equal("Camera Cabinet3", At);
        Select("Cabinet3 Key");
        Tap("Cabinet3 Door");
        Assert.Equal(1, GameState.GetCheckListItem(3, 1));
        // This hinge turns the opposite way to cabinet 2's: -110 degrees reads as 250, since the
        // angle is given from 0 to 360.
        Assert.Equal(360 - 110, Go("Cabinet3 Hinge").LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void The_crowbar_out_of_cabinet_one_frees_the_trembling_cube_for_the_labyrinth()
    {
        // Slot 6 comes with cabinet 1's key already in the inventory, which is why it can be
        // selected below without being given.
        Enter((0, 6));
        var resting = Globals.energyCube!.LocalPosition;
        Frame();
        Assert.NotEqual(resting, Globals.energyCube.LocalPosition);
        // The band is 0.6 high, so the tremble may stray 0.3 either way from its middle at
        // -517.73.
        Assert.InRange(Globals.energyCube.LocalPosition.Y, -518.03f, -517.43f);
        Cut("Camera Cabinet1");
        Select("Cabinet1 Key");
        Tap("Cabinet1 Door");
        Tap("Crowbar");
        Assert.True(Inventory.Unused("Crowbar"));
        // Taking the crowbar is enough to move the cube on; it need not be selected or used on
        // anything.
        Assert.Equal((6, 7), (Globals.energyCubeState, Slot0));
        Assert.True(System.Numerics.Vector3.Distance(Globals.energyCubePositions[6], Globals.energyCube.LocalPosition) < 0.01f);
        Assert.True(Lit("Task V Lamp"));
    }

    [Fact]
    public void The_walkway_shelf_and_the_doors_hold_the_keys_the_tools_and_two_cards()
    {
        Enter();
        Cut("Camera Metal Shelf");
        Tap("Cabinet3 Key");
        Tap("Cabinet3 Key");
        Cut("Camera Metal Shelf");
        Tap("Metal Shelf Cubes");
        Tap("Joker1");
        Cut("Camera Oval Door1");
        Tap("Joker3");
        Tap("Joker3");
        Cut("Camera Oval Door1");
        Tap("Wind Handle");
        Tap("Wind Handle");
        Cut("Camera Oval Door2");
        Tap("MatchBox");
        Tap("MatchBox");
        Assert.All((string[])["Cabinet3 Key", "Wind Handle", "MatchBox"], i => Assert.True(Inventory.Unused(i), i));
        // Joker1 and Joker3 are picked and the third card is not, so two of the three items are
        // set, which agrees with the count in the message.
        Assert.Equal((1, 0, 1), (GameState.GetCheckListItem(3, 17), GameState.GetCheckListItem(3, 18), GameState.GetCheckListItem(3, 19)));
        Assert.Equal("Card 2 of 3 picked", Message);
    }
}
