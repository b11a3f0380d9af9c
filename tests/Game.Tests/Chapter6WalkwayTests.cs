using Brennix.Game.Chapters.Six;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The gap's bridges, the binocular views, the hollow cabinet and the book.</summary>
public class Chapter6WalkwayTests : Chapter6Rig
{
    [Fact]
    public void The_bridges_need_the_container_under_them_and_the_binocular_looks_across_whatever_it_does()
    {
        Enter();
        Cut("Camera Center");
        Tap("Upper Bridge End");
        Assert.Equal(("Camera Center", "I would fall to death!"), (At, Message));
        Give("Binocular");
        Select("Binocular");
        Tap("Upper Bridge End Wall");
        Assert.Equal("Camera Upper Bridge Start Zoomed", At);
        Assert.True(Shown("Binocular Vignette"));
        Assert.Equal(Binocular.DragSpeed, OrbitCamera.orbitSpeed);
        float before = Brennix.Engine.Core.Clock.Time;
        Back();
        Assert.Equal("Camera Center", At);
        Assert.True(Brennix.Engine.Core.Clock.Time - before < 0.2f);
        Assert.False(Shown("Binocular Vignette") || Inventory.IsSelected("Binocular"));
        Assert.NotEqual(Binocular.DragSpeed, OrbitCamera.orbitSpeed);

        (Globals.containerState, Globals.containerPosition) = ("found", "C1");
        Tap("Upper Bridge End");
        Assert.Equal("Camera Center8", At);
        Tap("Far Walk");
        Assert.Equal("Camera Center9", At);

        Cut("Camera Center6");
        Tap("Lower Bridge End");
        Assert.Equal(("Camera Center6", "I would fall to death!"), (At, Message));
        Globals.containerPosition = "D14";
        Tap("Lower Bridge End");
        Assert.Equal("Camera Center7", At);
    }

    /// <summary>
    /// With the binocular in hand, a tap anywhere on the other side of the gap looks through it: a point far from
    /// the bridge's own lane, on the far deck's wall or low on the face below it. Put down, the same tap walks nowhere.
    /// </summary>
    [Theory]
    [InlineData("Camera Center", 505f, 250f, 372f, "Camera Upper Bridge Start Zoomed")]
    [InlineData("Camera Center", 505f, 700f, -414f, "Camera Upper Bridge Start Zoomed")]
    [InlineData("Camera Center8", -505f, 250f, -414f, "Camera Upper Bridge End Zoomed")]
    [InlineData("Camera Center9", -505f, 300f, 634f, "Camera Upper Bridge End Zoomed2")]
    [InlineData("Camera Center6", 505f, -2500f, 500f, "Camera Lower Bridge Start Zoomed")]
    [InlineData("Camera Center7", -505f, -2500f, 500f, "Camera Lower Bridge End Zoomed")]
    public void Through_the_binocular_any_spot_across_the_gap_opens_the_zoomed_view(string hub, float x, float y, float z, string zoomed)
    {
        EnterAt(realScene: true);
        Globals.industrialElevatorState = "downstairs";
        Give("Binocular");
        var spot = new System.Numerics.Vector3(x, y, z);
        Cut(hub);
        Face(spot);
        TapPoint(spot);
        Assert.Equal(hub, At);
        Select("Binocular");
        Frame();
        TapPoint(spot);
        Assert.Equal(zoomed, At);
        Assert.True(Shown("Binocular Vignette"));
        // The mask rides against the eye, square to it and wide enough to black out the picture round its holes.
        var camera = MoveCamera.MainCamera()!;
        var mask = Utils.FindGo("Binocular Vignette")!;
        var centre = camera.WorldToScreen(mask.Position, Brennix.Engine.Input.Screen.Size);
        Assert.InRange(centre.Z, camera.Near, camera.Near * 4);
        Assert.InRange(centre.X, Brennix.Engine.Input.Screen.Size.X / 2 - 2, Brennix.Engine.Input.Screen.Size.X / 2 + 2);
        Assert.InRange(centre.Y, Brennix.Engine.Input.Screen.Size.Y / 2 - 2, Brennix.Engine.Input.Screen.Size.Y / 2 + 2);
        var corner = camera.WorldToScreen(mask.Position + System.Numerics.Vector3.Transform(new System.Numerics.Vector3(30, 17, 0) * mask.LocalScale.X, mask.Rotation), Brennix.Engine.Input.Screen.Size);
        Assert.True(corner.X > Brennix.Engine.Input.Screen.Size.X && corner.Y > Brennix.Engine.Input.Screen.Size.Y, "the mask leaves the picture's corner bare");
        // Lit like anything else, its black picks up the lamps, the mist and the glow of the view and reads as brown.
        Assert.All(mask.Mesh!.Batches, b => Assert.True(b.Material.Blackout, "the mask takes light"));
    }

    /// <summary>
    /// With the container at C1 its roof is the upper bridge's middle: from either end a tap on what looks like the way
    /// (the gate at the catwalk's end, the roof, the stub and deck beyond) goes across. At D1, where the crane only
    /// knocks the planks off the far wall, the same taps cross nothing.
    /// </summary>
    [Theory]
    [InlineData("Camera Center", -508f, 500f, "Camera Center8")]
    [InlineData("Camera Center", -300f, 421f, "Camera Center8")]
    [InlineData("Camera Center", 300f, 421f, "Camera Center8")]
    [InlineData("Camera Center", 560f, 425f, "Camera Center8")]
    [InlineData("Camera Center", 680f, 425f, "Camera Center8")]
    [InlineData("Camera Center8", 300f, 421f, "Camera Center")]
    [InlineData("Camera Center8", -300f, 421f, "Camera Center")]
    [InlineData("Camera Center8", -560f, 425f, "Camera Center")]
    public void With_the_container_at_C1_a_tap_on_the_roof_or_either_end_crosses_and_at_D1_it_does_not(string hub, float x, float y, string across)
    {
        EnterAt(realScene: true, (10, 1), (13, 2), (16, 1));
        var spot = new System.Numerics.Vector3(x, y, 110);
        Cut(hub);
        Face(spot);
        TapPoint(spot);
        Assert.Equal(across, At);

        Go("Crane Cabin Panel Group").Get<ClickCraneCabinPanel>()!.SetContainerPosition(0, 3);
        Assert.Equal("D1", Globals.containerPosition);
        Cut(hub);
        Face(spot);
        TapPoint(spot);
        Assert.Equal(hub, At);
    }

    /// <summary>
    /// Over the bridge at C1 the player lands facing the last five boards: a tap on any of them, or on the deck
    /// before them, walks up to them, and from there each board answers for itself. Looking back, the roof returns.
    /// </summary>
    [Theory]
    [InlineData(1320f, 560f, 680f)]
    [InlineData(1320f, 560f, 200f)]
    [InlineData(1000f, 420f, 440f)]
    [InlineData(1200f, 420f, 250f)]
    public void From_the_bridge_end_the_boards_and_the_deck_before_them_lead_to_the_boards(float x, float y, float z)
    {
        EnterAt(realScene: true, (10, 1), (13, 2), (14, 6), (16, 1));
        (Globals.containerState, Globals.containerPosition) = ("found", "C1");
        var spot = new System.Numerics.Vector3(x, y, z);
        Cut("Camera Center8");
        Face(spot);
        TapPoint(spot);
        Assert.Equal("Camera Center9", At);

        var glass = Go("Circuit Level7/Temp Glass").Position;
        Face(glass);
        TapPoint(glass);
        Assert.Equal("Camera Circuit Level7", At);
        Back();
        Assert.Equal("Camera Center9", At);

        Cut("Camera Center8");
        var roof = new System.Numerics.Vector3(-300, 421, 110);
        Face(roof);
        TapPoint(roof);
        Assert.Equal("Camera Center", At);
    }

    /// <summary>Drags a sixth of a turn at a time, and tilts, until the point shows well inside the picture.</summary>
    void Face(System.Numerics.Vector3 world)
    {
        var size = Brennix.Engine.Input.Screen.Size;
        System.Numerics.Vector3 Seen() => MoveCamera.MainCamera()!.WorldToScreen(world, size);
        for (int turns = 0; turns < 16; turns++)
        {
            var p = Seen();
            bool across = p.X > 200 && p.X < size.X - 200, upright = p.Y > 120 && p.Y < size.Y - 120;
            if (p.Z > 0 && across && upright) return;
            if (p.Z <= 0 || !across)
            {
                Drag(new(135, 0));
                continue;
            }
            // Beside the picture's top or bottom: tilt towards it, and back the other way if that was away.
            float off = MathF.Abs(p.Y - size.Y / 2);
            Drag(new(0, 60));
            if (MathF.Abs(Seen().Y - size.Y / 2) > off) Drag(new(0, -120));
        }
        throw new Xunit.Sdk.XunitException(world + " never shows from " + At);
    }

    /// <summary>The lift's landing is a dead end but for the catwalk behind it: what shows that way walks back there.</summary>
    [Theory]
    [InlineData("Upper Bridge Start")]
    [InlineData("Crane Cabin Shell")]
    [InlineData("Work Room Way")]
    public void From_the_lift_landing_what_stands_behind_walks_back_to_the_catwalk(string tapped)
    {
        EnterAt(realScene: true);
        Cut("Camera Industrial Elevator Outside");
        Tap(tapped);
        Assert.Equal("Camera Center", At);
    }

    /// <summary>The exit room is no dead end: from inside, its doorway hides the bridge beyond, and walks back out to it.</summary>
    [Fact]
    public void From_the_exit_room_its_doorway_walks_back_to_the_far_landing()
    {
        EnterAt(realScene: true);
        (Globals.containerState, Globals.containerPosition) = ("found", "C1");
        Cut("Camera Center8");
        Tap("Exit Room Way");
        Assert.Equal("Camera Center10", At);
        Tap("Exit Room Way");
        Assert.Equal("Camera Center8", At);
    }

    /// <summary>
    /// Each place of the lower yard shows something of the way back to the lift: its landing or its gate from near
    /// it, the bridge's start (the yard's middle) from its far corners.
    /// </summary>
    [Theory]
    [InlineData("Camera Center6", "Industrial Elevator Outside2", "Camera Industrial Elevator Outside2")]
    [InlineData("Camera Center6", "Outside Door2", "Camera Industrial Elevator Outside2")]
    [InlineData("Camera Hollow Cabinet", "Industrial Elevator Outside2", "Camera Industrial Elevator Outside2")]
    [InlineData("Camera Hollow Cabinet", "Outside Door2", "Camera Industrial Elevator Outside2")]
    [InlineData("Camera Center7", "Lower Bridge Start", "Camera Center6")]
    [InlineData("Camera Center11", "Lower Bridge Start", "Camera Center6")]
    public void From_each_place_of_the_lower_yard_a_tap_leads_back_towards_the_lift(string from, string tapped, string to)
    {
        EnterAt(realScene: true);
        Globals.industrialElevatorState = "downstairs";
        Cut(from);
        Tap(tapped);
        Assert.Equal(to, At);
    }

    void Section(string suffix)
    {
        Cut("Camera Hollow Cabinet");
        Tap("Cabinet Section" + suffix);
        Assert.Equal("Camera Hollow Cabinet Section" + suffix, At);
    }

    [Fact]
    public void The_binocular_and_the_third_card_are_taken_only_through_their_open_doors_and_the_card_counts_once()
    {
        Enter();
        Section("89");
        Tap("Binocular");
        Assert.False(Inventory.Unused("Binocular"));
        Tap("Cabinet Door9");
        // Door 9 has an even index: it swings the other way from door 10.
        Assert.Equal(270, Go("Cabinet Door9").LocalEulerAngles.Z, 1);
        Tap("Binocular");
        Assert.Equal((true, 1), (Inventory.Unused("Binocular"), Slots[12]));

        Section("23");
        Tap("Joker3");
        Assert.Equal("Camera Hollow Cabinet Section23", At);
        Tap("Cabinet Door3");
        Assert.Equal(270, Go("Cabinet Door3").LocalEulerAngles.Z, 1);
        Tap("Joker3");
        Assert.Equal("Camera Joker3", At);
        Tap("Joker3");
        Assert.Equal(("Card 1 of 3 picked", 1), (Message, Slots[19]));
        Tap("Cabinet Section23");
        Tap("Cabinet Section1");
        Assert.Equal(1, Brennix.Game.Progress.GameState.GetJokers(5));

        Section("89");
        Tap("Cabinet Door9");
        Assert.Equal(0, Go("Cabinet Door9").LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void The_cover_opens_at_page_zero_and_the_pages_turn_to_the_last_and_back_to_the_first()
    {
        Enter();
        Cut("Camera Work Desk");
        Tap("Book/Book Cover Front");
        var book = Go("Book").Get<ClickBook>()!;
        Assert.Equal("Camera Book", At);
        Tap("Book Cover Front");
        Assert.Equal(1, book.currentPage);
        for (int p = 1; p < 8; p++) Tap("Book Page" + p);
        Assert.Equal(8, book.currentPage);
        Tap("Book Page8");
        Assert.Equal(8, book.currentPage);
        Assert.Equal(0, Go("Book Page8").LocalEulerAngles.Y, 1);
        for (int p = 7; p >= 1; p--) Tap("Book Page" + p);
        Assert.Equal(1, book.currentPage);
        Assert.Equal(0, Go("Book Page1").LocalEulerAngles.Y, 1);
    }
}
