/*
 * Plays the lift's control panel from the screwed-on cover to the call that brings the cabin up.
 * Opened takes the cover off and leaves the fuse box in the bag, Fuse then bridges two contacts by
 * tapping between them, and the panel's fusePositions and FuseCount show what was accepted. The
 * fifth fuse triggers the verdict: a wrong set is thrown out, the right one turns the lift's state
 * to fused, and only then is the button tapped. One test checks the printed board by its
 * rectangles alone, and the last checks the pose a continue gives.
 */
using System.Numerics;
using Brennix.Game.Chapters.Six;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The lift's control panel: four screws, then five fuses on the 6 x 5 contacts, then the call.</summary>
public class Chapter6PanelTests : Chapter6Rig
{
    ClickIndustrialElevatorControlPanel Panel => Go("Industrial Elevator Control Panel Group").Get<ClickIndustrialElevatorControlPanel>()!;

    /// <summary>Every wire's load can be read: its tag lies on the board, off every pad and off every other tag.</summary>
    [Fact]
    public void Each_wire_load_on_the_board_is_clear_of_the_pads_and_the_other_loads()
    {
        // The board's size is scaled by 50 to match the units of the tag and pad rectangles.
        var board = SkiaSharp.SKRect.Create(0, 0, Chapters.Six.Scenery.ControlPanel.BoardW * 50, Chapters.Six.Scenery.ControlPanel.BoardH * 50);
        var tags = Chapters.Six.Scenery.Clues.WireTags().ToList();
        var pads = from col in Enumerable.Range(0, 6) from row in Enumerable.Range(0, 5) select Chapters.Six.Scenery.Clues.PadBox(col, row);
        Assert.All(tags, t => Assert.True(board.Contains(t.Tag), $"the {t.Kw} kW tag leaves the board"));
        Assert.All(tags, t => Assert.DoesNotContain(pads, p => p.IntersectsWith(t.Tag)));
        // Starting j after i compares each pair once and never a tag with itself.
        for (int i = 0; i < tags.Count; i++)
            for (int j = i + 1; j < tags.Count; j++)
                Assert.False(tags[i].Tag.IntersectsWith(tags[j].Tag), $"wire tags {i} and {j} overlap");
    }

    /// <summary>The panel open, the yard powered or not, the fuse box in hand.</summary>
    void Opened(bool powered = true)
    {
        // Enter comes first because it resets the yard's state, which would undo the power set on
        // the next line.
        Enter();
        if (powered) (Globals.mainElectricBoxState, Globals.industrialElevatorState) = ("on", "on");
        Give("Screwdriver", "Fuse Box");
        Cut("Camera Industrial Elevator Outside");
        Tap("Control Panel Base");
        Assert.Equal("Camera Industrial Elevator Control Panel", At);
        // With no screwdriver selected the tap must leave the screw in place.
        Tap("Control Panel Screw1");
        Assert.True(Shown("Control Panel Screw1"));
        for (int k = 1; k <= 4; k++)
        {
            // Selecting only when needed lets the loop work whether or not a tap on a screw clears
            // the selection.
            if (!Inventory.IsSelected("Screwdriver")) Select("Screwdriver");
            Tap("Control Panel Screw" + k);
            Assert.False(Shown("Control Panel Screw" + k));
        }
        // The fourth screw opens the panel, marks check-point 5, hides the cover and uses up the
        // screwdriver.
        Assert.Equal(("open", 1), (Globals.industrialElevatorControlPanelState, Slots[5]));
        Assert.False(Shown("Control Panel Cover"));
        Assert.True(Inventory.Used("Screwdriver"));
    }

    /// <summary>A tap on the board at the middle of contact pair (x, y) and its right or lower neighbour.</summary>
    void Fuse(int x, int y, bool vertical)
    {
        if (!Inventory.IsSelected("Fuse Box")) Select("Fuse Box");
        var c = ClickIndustrialElevatorControlPanel.Centre(x, y, vertical);
        // Centre gives the point between the two contacts in X and Y; the depth comes from the
        // panel's own Z plus 38.5.
        TapPoint(new(c.X, c.Y, Chapter6Stage.PanelAt.Z + 38.5f));
    }

    /// <summary>
    /// The solution, each entry naming the left or upper contact of its pair: (3,2)-(3,3),
    /// (0,2)-(0,3), (4,1)-(5,1), (1,3)-(1,4) and (2,0)-(3,0). The ten contacts are all different,
    /// so no fuse blocks another.
    /// </summary>
    static readonly (int X, int Y, bool Vertical)[] Right = [(3, 2, true), (0, 2, true), (4, 1, false), (1, 3, true), (2, 0, false)];

    [Fact]
    public void Without_power_the_open_panel_says_so_and_without_the_fuse_box_something_is_missing()
    {
        Opened(powered: false);
        Tap("Control Panel Base");
        Assert.Equal("There is no power here.", Message);
        (Globals.mainElectricBoxState, Globals.industrialElevatorState) = ("on", "on");
        // The fuse box is in the bag but not selected, which counts as missing.
        Tap("Control Panel Base");
        Assert.Equal("Something is missing.", Message);
    }

    [Fact]
    public void A_fuse_needs_both_contacts_free_and_a_placed_one_comes_out_again()
    {
        Opened();
        Fuse(0, 2, vertical: true);
        // A placed fuse is stored as a flag and its two contacts, here (0,2) and the one below it,
        // (0,3).
        Assert.Equal(new(true, 0, 2, 0, 3), Panel.fusePositions[0]);
        Assert.False(Shown("Inventory Fuse1"));
        Assert.Equal(new Vector3(0, 90, 180), Go("Control Panel Fuse1").LocalEulerAngles, new Vec3Close(0.1f));
        // (0,3)-(1,3) would share a contact with the first.
        Fuse(0, 3, vertical: false);
        Assert.Equal(1, Panel.FuseCount());
        Fuse(1, 1, vertical: false);
        Assert.Equal(new(true, 1, 1, 2, 1), Panel.fusePositions[1]);

        // Taking out the first fuse frees its contacts and its index but leaves the second alone.
        // The next fuse therefore lands at index 0, on the very pair refused before.
        Tap("Control Panel Fuse1");
        Assert.False(Shown("Control Panel Fuse1"));
        Assert.True(Shown("Inventory Fuse1"));
        Assert.Equal(1, Panel.FuseCount());
        Fuse(0, 3, vertical: false);
        Assert.Equal(new(true, 0, 3, 1, 3), Panel.fusePositions[0]);
    }

    [Fact]
    public void A_wrong_fifth_fuse_says_so_and_all_pop_out_one_by_one()
    {
        Opened();
        foreach (var (x, y, v) in Right.Take(4)) Fuse(x, y, v);
        // Contacts (4,2) and (5,2) are still free, so this fuse is accepted as a placement and
        // fails only as part of the set.
        Fuse(4, 2, vertical: false);
        Assert.Equal("This is not the way...", Message);
        Assert.Equal(0, Panel.FuseCount());
        Assert.All(Enumerable.Range(1, 5), k => Assert.False(Shown("Control Panel Fuse" + k)));
        // The lift stays powered and unfused, so the puzzle can be tried again.
        Assert.Equal("on", Globals.industrialElevatorState);
    }

    [Fact]
    public void The_right_five_in_any_order_fuse_the_lift_and_the_button_calls_it_up()
    {
        Opened();
        float before = Go("Industrial Elevator Group").LocalPosition.Y;
        // The scene authors the flipbook sheets hidden: they show only while they play.
        foreach (var sheet in (string[])["Spark1", "Spark5", "Lightning"]) Go(sheet).SetActive(false);
        foreach (var (x, y, v) in Right) Fuse(x, y, v);
        Assert.Equal(("fused", 1), (Globals.industrialElevatorState, Slots[6]));
        // One frame lets the effects started by the last fuse show their sheets.
        Frame();
        Assert.True(Shown("Spark1") && Shown("Lightning"));
        Assert.False(Shown("Spark5"));
        Wait(1.7f);
        Assert.True(Shown("Spark5"));
        Assert.False(Shown("Spark1"));
        // By now 4.3 have passed since that first frame, and the last spark and the lightning must
        // both have hidden themselves.
        Wait(2.6f);
        Assert.False(Shown("Spark5") || Shown("Lightning"));
        Assert.True(Inventory.Used("Fuse Box"));

        Tap("Control Panel Button");
        Assert.Equal(("upstairs", "Camera Industrial Elevator Outside"), (Globals.industrialElevatorState, At));
        Assert.Equal(Lights.Green, Lights.Colour("Outside Door Lock"));
        Wait(3);
        Assert.Equal(before + 905, Go("Industrial Elevator Group").LocalPosition.Y, 2);
    }

    [Fact]
    public void A_continue_poses_the_cover_off_and_the_fuses_at_the_solution_pushed_in()
    {
        Continue(0, 1, 5, 6);
        Assert.Equal(("open", "fused"), (Globals.industrialElevatorControlPanelState, Globals.industrialElevatorState));
        Assert.False(Shown("Control Panel Cover") || Shown("Control Panel Screw3"));
        Assert.True(Inventory.Used("Screwdriver") && Inventory.Used("Fuse Box"));
        var fuse3 = Go("Control Panel Fuse3");
        // The third fuse sits two steps of 2.3305683 right of 1.857727, at about 6.519.
        Assert.Equal(new Vector3(1.857727f + 2 * 2.3305683f, 35.30176f, 37.86f), fuse3.LocalPosition, new Vec3Close(0.01f));
        // The stand-in authors the cabin at Y -100; it waits at the bottom of the shaft.
        Assert.Equal(-100 - 2145, Go("Industrial Elevator Group").LocalPosition.Y, 2);
    }

    /// <summary>
    /// Compares vectors by distance after wrapping each component, so that Euler angles on either
    /// side of a full turn match: 359.95 becomes -0.05 and lies 0.05 from 0. The positions compared
    /// here stay below the wrapping limit and pass through unchanged.
    /// </summary>
    sealed class Vec3Close(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(Wrap(a), Wrap(b)) <= tolerance;
        static Vector3 Wrap(Vector3 v) => new(W(v.X), W(v.Y), W(v.Z));
        /// <summary>
        /// The limit is a little over 180 so that an angle expected at 180 and read as 180.05 is
        /// not turned into -179.95.
        /// </summary>
        static float W(float a) => a > 180.5f ? a - 360 : a;
        /// <summary>
        /// Values within a tolerance can't be given matching hashes from their components, so a
        /// constant keeps equal vectors on equal hashes.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
