using System.Numerics;
using Brennix.Game.Chapters.Three;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The computer card's jumpers, set in the inventory view, and the maze game they steer at Task III.</summary>
public class Chapter3ComputerTests : Chapter3TaskRig
{
    static readonly int[] Found = [4, 3, 4, 1, 2, 2, 3, 4];
    static readonly int[] GoalA = [3, 4, 4, 4, 3, 3, 2, 3], CardA = [3, 4, 4, 4, 3, 3, 4, 3], GoalB = [4, 3, 3, 3, 3, 4, 4, 1];

    [Theory]
    [InlineData(2, 0, 4)] // the first jumper of a down column: up
    [InlineData(4, 0, 2)] // and off again
    [InlineData(3, 1, 4)] // the second jumper of a right column: up
    [InlineData(1, 1, 2)]
    [InlineData(4, 1, 3)]
    public void A_jumper_flips_its_own_bit_of_the_column(int column, int jumper, int becomes)
    {
        Enter();
        Globals.computerCardSequence[0] = column;
        ClickInventoryLevel3.SetJumperState(jumper, !ClickInventoryLevel3.GetJumperState(jumper));
        Assert.Equal(becomes, Globals.computerCardSequence[0]);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_card_as_found_shows_columns_one_and_three_fully_set_and_column_four_bare_and_flips_by_tap(bool realScene)
    {
        Enter(realScene);
        Give("Computer Card");
        Open("Computer Card");
        var set = Enumerable.Range(0, 16).Where(i => X(i) == ClickInventoryLevel3.SetX).ToArray();
        Assert.Equal([0, 1, 2, 4, 5, 9, 11, 12, 14, 15], set);

        Tap("Inventory Computer Card Body");
        Assert.Equal("Camera Inventory Jumpers", At);
        Tap("Inventory Computer Card/Column1/Jumper7");
        Assert.Equal(3, Globals.computerCardSequence[3]);
        Assert.Equal(ClickInventoryLevel3.SetX, X(6));
        Tap("Inventory Computer Card/Column1/Jumper1");
        Assert.Equal(2, Globals.computerCardSequence[0]);
        Assert.Equal(ClickInventoryLevel3.UnsetX, X(0));
        Assert.Equal([2, 3, 4, 3, 2, 2, 3, 4], Globals.computerCardSequence);
    }

    [Fact]
    public void A_lamp_lights_its_bezel_as_it_is_pressed_in_and_goes_dark_as_it_comes_out()
    {
        Enter(realScene: true);
        Give("Computer Card");
        Open("Computer Card");
        Tap("Inventory Computer Card Body");
        float Glow(int lamp) => Utils.OwnMaterial(Go("Inventory Computer Card/Lamp Rim " + lamp))!.Emission.Y;
        // As found, pair 1's first lamp is lit and pair 4's is dark.
        Assert.True(Glow(1) > .2f);
        Assert.Equal(0, Glow(7));
        Tap("Inventory Computer Card/Column1/Jumper7", settle: false);
        Wait(0.1f);
        Assert.InRange(Glow(7), .02f, .26f);
        Settle();
        Assert.True(Glow(7) > .27f);
        Tap("Inventory Computer Card/Column1/Jumper1");
        Assert.Equal(0, Glow(1));
        // The card behind door 3 lights the same way as its lamps are posed.
        Assert.True(Utils.OwnMaterial(Go("Computer Card/Lamp Rim 1"))!.Emission.Y > .2f);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_long_box_opens_only_to_the_magnet_and_then_gives_the_wrench(bool realScene)
    {
        Enter(realScene);
        Give("Long Box", "Magnet");
        Cut("Camera Center2");
        Open("Long Box");
        Tap("Wrench");
        Assert.False(Inventory.EverPicked("Wrench"));
        Tap("Inventory Long Box Body");
        Assert.Equal(0, Go("Inventory Long Box Hinge").LocalEulerAngles.Z, 1);

        Select("Magnet");
        Tap("Inventory Long Box Body");
        Assert.True(Inventory.Used("Magnet") && Shown("Inventory Used Magnet"));
        Assert.Equal(80, Go("Inventory Long Box Hinge").LocalEulerAngles.Z, 1);
        Assert.Equal(-10.2f, Go("Inventory Used Magnet").LocalPosition.Y, 2);
        Tap("Wrench");
        Assert.True(Inventory.Unused("Wrench") && Inventory.Used("Long Box"));
        Assert.Equal("Camera Center2", At);
    }

    /// <summary>The computer, its card in the bag: the card goes in and the run plays to its end.</summary>
    void Run(int[] card, float seconds = 13)
    {
        Globals.computerCardSequence = card;
        if (!Inventory.Unused("Computer Card")) Give("Computer Card");
        if (At != "Camera Task III") Cut("Camera Task III");
        Select("Computer Card");
        Tap("Computer Slots");
        Assert.True(Inventory.Used("Computer Card"));
        Wait(seconds);
    }

    [Fact]
    public void The_card_as_found_walks_all_eight_moves_and_the_man_ends_sad_at_row_four_column_two()
    {
        Enter();
        Cut("Camera Outer Monolith");
        Tap("Task III Group");
        Assert.Equal("Camera Task III", At);
        Run(Found, seconds: 3);
        Assert.True(Playing("Sounds/Task III Video Game Music"));
        Wait(10);
        Assert.Equal(25, ShownCells());
        Assert.Equal((true, false), (Playing("Sounds/Task III Video Game Fail"), Playing("Sounds/Task III Video Game Music")));
        AssertMan(sad: true, column: 1, row: 3);
        Assert.Equal(120, Globals.caster2Angle);
    }

    [Fact]
    public void A_walk_off_the_screen_stops_at_once_without_a_sound()
    {
        Enter();
        Run([1, 3, 3, 3, 3, 3, 3, 3], seconds: 6);
        AssertMan(sad: true, column: 0, row: 4);
        Assert.False(Playing("Sounds/Task III Video Game Fail") || Playing("Sounds/Task III Video Game Block Fail"));
        Wait(2);
        AssertMan(sad: true, column: 0, row: 4);
    }

    [Fact]
    public void Walking_into_a_block_stops_there_with_the_block_blinking()
    {
        Enter();
        Run([3, 3, 4, 4, 4, 4, 4, 4], seconds: 4);
        Assert.True(Heard("Sounds/Task III Video Game Block Fail", within: 3));
        Wait(1.5f);
        AssertMan(sad: true, column: 2, row: 4);
        var seen = new HashSet<bool>();
        for (int i = 0; i < 10; i++)
        {
            Frame();
            seen.Add(Cell(column: 2, row: 4)!.ActiveSelf);
        }
        Assert.Equal(2, seen.Count);
    }

    /// <summary>
    /// Caster 2 needs two goals: the first at 120 degrees in maze A, the second at 60 in maze B. The card is taken
    /// out with the back button in between, and the maze still changes, because it is drawn as the card goes in.
    /// </summary>
    [Fact]
    public void Two_goals_turn_caster_two_to_its_place_the_second_in_the_other_maze()
    {
        Enter();
        Run(GoalA);
        AssertMan(sad: false, column: 4, row: 2);
        Assert.Equal((60, 1), (Globals.caster2Angle, Slots[6]));
        Assert.Equal(60, Go("Caster2").LocalEulerAngles.Y, 1);

        Back();
        Assert.Equal("Camera Outer Monolith", At);
        Assert.True(Inventory.Unused("Computer Card"));
        Assert.False(Shown("Used Computer Card") || Shown("Monitor Screen On"));

        Run(GoalB);
        AssertMan(sad: false, column: 3, row: 1);
        Assert.Equal(0, Globals.caster2Angle);
        Assert.Equal(0, Go("Caster2").LocalEulerAngles.Y, 1);
    }

    /// <summary>
    /// A player who has programmed the card and reached maze A's goal, with caster 2 one step short: the computer's
    /// line still offers its first card hint, the close look at the card, beside the other tasks' next ones.
    /// </summary>
    [Fact]
    public void After_the_first_goal_the_computer_line_offers_the_close_look_at_the_card()
    {
        Enter();
        (Globals.slidingDoor2State, Globals.slidingDoor3State) = ("open", "open");
        foreach (int taken in (int[])[320, 306, 312]) Hints.Use(taken);
        Run(GoalA);
        Assert.Equal(60, Globals.caster2Angle);
        Assert.Equal([302, 308, 315, 321], Enumerable.Range(0, 300).Select(_ => Hints.CheckHints(3)).Distinct().Order());
        Hints.Use(315);
        Assert.Contains(317, Enumerable.Range(0, 300).Select(_ => Hints.CheckHints(3)));
    }

    [Fact]
    public void Once_the_gate_is_solved_a_goal_still_sounds_but_turns_nothing()
    {
        Enter();
        Globals.casterState = "solved";
        Run(GoalA, seconds: 10);
        Assert.True(Heard("Sounds/Task III Video Game Success", within: 3));
        Assert.True(Playing("Sounds/Caster"));
        Wait(2);
        Assert.Equal((120, 0), (Globals.caster2Angle, Slots[6]));
    }

    [Fact]
    public void The_card_cell_ejects_card_two_once_and_later_only_cheers()
    {
        Enter();
        Run(CardA, seconds: 16);
        Tap("Joker2");
        Assert.Equal((1, 1), (Slots[18], GameState.GetJokers(2)));
        Assert.False(Shown("Joker2"));
        Assert.Equal("Card 1 of 3 picked", Message);

        Tap("Used Computer Card");
        Assert.True(Inventory.Unused("Computer Card"));
        Run(CardA);
        AssertMan(sad: true, column: 4, row: 0); // the card cell is empty now: the man stands there when the card runs out
        Assert.Equal(1, GameState.GetJokers(2));
    }

    /// <summary>Backing out of the computer with no card in: no eject clunk, and the chapter's music plays on, not from the top.</summary>
    [Fact]
    public void Leaving_the_computer_with_no_card_in_changes_nothing()
    {
        Enter();
        Cut("Camera Outer Monolith");
        Tap("Task III Group");
        var music = Go("Sounds/Music").Get<Engine.Components.AudioSource>()!;
        int starts = music.Starts;
        Back();
        Assert.Equal("Camera Outer Monolith", At);
        Assert.Equal(starts, music.Starts);
        Assert.False(Playing("Sounds/Task III Card Eject"));
        Assert.False(Inventory.EverPicked("Computer Card"));
    }

    /// <summary>A save that has card 2, started over: the card is back in the computer, and so is its cell in the maze.</summary>
    [Fact]
    public void After_starting_over_the_card_cell_is_there_again()
    {
        Enter(18);
        Assert.False(Shown("Joker2"));
        Start(restore: false);
        Wait(1.1f);
        Assert.Equal(0, Slots[18]);
        Run(CardA, seconds: 16);
        AssertMan(sad: false, column: 4, row: 0);
        Assert.Equal(3.71f, Go("Joker2").LocalPosition.Z, 2);
    }

    /// <summary>Looking away mid-reveal, into the bag, and back: the cells drawn meanwhile are all there.</summary>
    [Fact]
    public void A_look_into_the_bag_during_the_reveal_skips_no_cell()
    {
        Enter();
        Give("Magnet");
        Run(Found, seconds: 0.5f);
        Open("Magnet");
        Wait(1);
        Back();
        Assert.Equal("Camera Task III", At);
        Wait(1.2f);
        Assert.Equal(25, ShownCells());
    }

    [Fact]
    public void A_continue_past_the_goal_sets_the_cards_jumpers_to_the_walk_of_maze_a()
    {
        Enter(6);
        Assert.Equal(GoalA, Globals.computerCardSequence);
        Assert.Equal(ClickInventoryLevel3.SetX, Go("Computer Card/Column1/Jumper1").LocalPosition.X, 3);
        Assert.Equal(ClickInventoryLevel3.UnsetX, Go("Computer Card/Column2/Jumper2").LocalPosition.X, 3);
        Assert.Equal(120, Globals.caster2Angle);
    }

    /// <summary>Frames run until the sound starts, for a while at most.</summary>
    bool Heard(string sound, float within)
    {
        for (float t = 0; t < within; t += Step)
        {
            if (Playing(sound)) return true;
            Frame();
        }
        return false;
    }

    static float X(int jumper) => MathF.Round(Go(ClickInventoryLevel3.JumperPath("Inventory Computer Card", jumper)).LocalPosition.X, 3);

    static IEnumerable<Engine.SceneGraph.GameObject> Cells() =>
        Go("Task III Group").Children.Where(c => c.Name.StartsWith("Video Game Cell", StringComparison.Ordinal) && c.LocalEulerAngles.X > 1);

    static int ShownCells() => Cells().Count(c => c.ActiveSelf);

    static Engine.SceneGraph.GameObject? Cell(int column, int row) =>
        Cells().FirstOrDefault(c => Vector3.Distance(c.LocalPosition, new(ClickTaskIII.GridX(column), ClickTaskIII.GridY(row), 2.2f)) < 0.01f);

    static void AssertMan(bool sad, int column, int row)
    {
        var shown = Chapter3TaskStage.ManSprites.Select(Go).Where(s => s.ActiveSelf).ToList();
        Assert.Single(shown);
        Assert.StartsWith(sad ? "Video Game Man Sad" : "Video Game Man Happy", shown[0].Name);
        Assert.Equal(new Vector3(ClickTaskIII.GridX(column), ClickTaskIII.GridY(row), 2.2f), shown[0].LocalPosition);
    }
}
