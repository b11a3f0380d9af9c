/*
 * Checks which hint numbers Hints.CheckHints(3) can return as the state of the hall changes. One
 * call gives one number out of possibly several, so Offered draws many times and compares the set
 * of results. The tests reset the level's globals, place the camera, then write Globals and
 * Inventory directly instead of playing the tasks. Hints.Use marks a hint as obtained, which lets
 * the next one on its line come up.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// The monolith hall's next hint: each caster's task speaks while its caster is off its mark (240, 0, 120), the
/// gate while any is, then the search for the tools and the dials; the exit's hint closes.
/// </summary>
public class Chapter3HintTests : Stage
{
    /// <summary>
    /// A hint that no draw happened to hit would look as if it were not offered, so the 300 draws
    /// must stay far above the number of hints on offer.
    /// </summary>
    static HashSet<int> Offered() => [.. Enumerable.Range(0, 300).Select(_ => Hints.CheckHints(3))];

    static void InTheHall()
    {
        LevelSettings.ResetLevelGlobals(3);
        MoveCamera.currentCamera = "Camera Center2";
    }

    [Theory, InlineData("Camera Center"), InlineData("Camera Slide Door In"), InlineData("Camera Joker1")]
    public void Outside_the_entrance_only_the_first_hint_is_offered_until_it_is_obtained(string viewpoint)
    {
        LevelSettings.ResetLevelGlobals(3);
        MoveCamera.currentCamera = viewpoint;
        Assert.Equal([300], Offered());
        Hints.Use(300);
        Assert.DoesNotContain(300, Offered());
    }

    [Fact]
    public void At_the_start_each_caster_line_and_the_gate_offer_their_first_hint()
    {
        InTheHall();
        Assert.Equal([302, 306, 309, 320], Offered().Order());
    }

    [Fact]
    public void A_caster_on_its_mark_silences_its_task()
    {
        InTheHall();
        // Casters 3 and 1 on their marks take 302 and 306 away. With caster 2 at 0 as well, 309
        // and the gate's 320 go too, and the 0 left over means there is nothing to offer.
        Globals.caster3Angle = 120;
        Globals.caster1Angle = 240;
        Assert.Equal([309, 320], Offered().Order());
        Globals.caster2Angle = 0;
        Assert.Equal([0], Offered());
        Globals.dialsState = "solved";
        Assert.Equal([340], Offered());
    }

    [Fact]
    public void The_power_box_line_follows_the_box_and_then_the_card()
    {
        InTheHall();
        (Globals.caster1Angle, Globals.caster3Angle) = (240, 120);
        // With casters 1 and 3 on their marks and the gate's two hints used up, the power box line
        // is the sole one left to observe.
        Hints.Use(320);
        Hints.Use(321);
        Assert.Equal([309], Offered());
        Globals.powerBoxState = "halfopen";
        Assert.Equal([310], Offered());
        Globals.powerBoxState = "open";
        // The box state stays the same here; using one hint brings up the next, until the line
        // runs dry at 0 and waits for the card to be picked.
        foreach (int hint in (int[])[312, 313, 314])
        {
            Assert.Equal([hint], Offered());
            Hints.Use(hint);
        }
        Assert.Equal([0], Offered());
        Inventory.Pick("Computer Card");
        Assert.Equal([315], Offered());
    }

    [Fact]
    public void After_the_gate_the_search_and_the_dials_each_offer_one()
    {
        InTheHall();
        (Globals.caster1Angle, Globals.caster2Angle, Globals.caster3Angle, Globals.casterState) = (240, 0, 120, "solved");
        Assert.Equal([322], Offered());
        Inventory.Pick("Magnet");
        Inventory.Pick("Small Cube");
        Assert.Equal([325], Offered());
        Inventory.Pick("Brick");
        Assert.Equal([327], Offered());
        Globals.peepHoleState = "brick";
        Assert.Equal([328], Offered());
        Inventory.Pick("Wrench");
        Assert.Equal([332], Offered());
        // Using the wrench merely ends the search for it. The dials' hint waits for the count of
        // four screws, so 0 comes in between.
        Inventory.Use("Wrench");
        Assert.Equal([0], Offered());
        Globals.unscrewed = 4;
        Assert.Equal([334], Offered());
    }
}
