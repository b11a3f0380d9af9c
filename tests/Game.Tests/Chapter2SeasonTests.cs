/*
 * Plays chapter 2's two seasonal puzzles on chosen dates and checks what the calendar shows or
 * hides. Boot sets the date and comes before Enter; the two long tests then call LeaveElevator
 * before they tap anything in the hall. The first two tests sweep dates and look at objects and
 * viewpoints, while the long ones carry one puzzle each from the finds to its achievement through
 * taps alone. Fill is the shared step for the box of bonbons.
 */
using Brennix.Game.Progress;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The new year's mannequin and the Valentine's box of bonbons, each there only on its days.</summary>
public class Chapter2SeasonTests : Chapter2Rig
{
    /// <summary>
    /// The rows stand on both sides of each edge: the new year's corner runs from 25 December
    /// through 3 January, over the turn of the year, and the Valentine's one from 1 through 15
    /// February. 31 January is a day with neither.
    /// </summary>
    [Theory]
    [InlineData(12, 24, false, false)]
    [InlineData(12, 25, true, false)]
    [InlineData(1, 3, true, false)]
    [InlineData(1, 4, false, false)]
    [InlineData(1, 31, false, false)]
    [InlineData(2, 1, false, true)]
    [InlineData(2, 15, false, true)]
    [InlineData(2, 16, false, false)]
    public void Each_puzzle_shows_only_on_its_days(int month, int day, bool newYear, bool valentine)
    {
        // The year is the same for every row, so the December and January rows fall in different
        // winters and only month and day can decide.
        Boot(new DateTime(2027, month, day));
        Enter();
        Assert.All((string[])["New Year Group", "Mannequin Hat Group", "Mannequin Mask Group"], g => Assert.Equal(newYear, Shown(g)));
        Assert.All((string[])["Valentine Box Group", "Bonbon Green Group", "Bonbon Red Group", "Bonbon Orange Group"],
            g => Assert.Equal(valentine, Shown(g)));
        Assert.Empty(Errors());
    }

    /// <summary>A corner put away for the season takes its views with it, and nothing else; the picture-taker leaves out just these.</summary>
    [Theory]
    [InlineData(1, 2, true, false)]
    [InlineData(2, 10, false, true)]
    [InlineData(6, 1, false, false)]
    public void The_views_of_a_corner_out_of_season_are_away_with_it(int month, int day, bool newYear, bool valentine)
    {
        Boot(new DateTime(2027, month, day), realScene: true);
        Enter();
        // Away is the opposite of in season, hence the negation: on 2 January these two must be
        // present and the Valentine's views away, and on 1 June both sets are away.
        Assert.All((string[])["Camera New Year", "Camera Mannequin Mask"], v => Assert.Equal(!newYear, Season.Away(Go(v))));
        Assert.All((string[])["Camera Valentine Box", "Camera Bonbon Red", "Camera Bonbon Orange Far"], v => Assert.Equal(!valentine, Season.Away(Go(v))));
        // Ordinary viewpoints are the control; they must stay whatever the date.
        Assert.All((string[])["Camera Door Lock", "Camera Center", "Camera Long Table"], v => Assert.False(Season.Away(Go(v))));
    }

    [Fact]
    public void Dressed_the_mannequin_lights_up_at_the_garlands_order_whatever_came_before()
    {
        Boot(new DateTime(2026, 12, 31));
        Enter();
        LeaveElevator();
        Tap("Mannequin Hat");
        Tap("Mannequin Hat");
        Back();
        Tap("Boiler Door");
        Tap("Mannequin Mask");
        Tap("Mannequin Mask");
        Back();
        Tap("Boiler Door");
        Tap("Change Room Door");
        Tap("Mannequin");
        Assert.Equal("Camera New Year", At);
        Tap("Mannequin");
        Assert.Equal("Camera Mannequin", At);
        Select("Mannequin Hat");
        Tap("Mannequin");
        Select("Mannequin Mask");
        Tap("Mannequin");
        Assert.True(Shown("Used Mannequin Hat") && Shown("Used Mannequin Mask"));
        Assert.Equal(0, Go("Used Mannequin Hat").LocalPosition.X, 3);

        // Right eye, left eye, right eye, nose, left eye, nose, nose, after two stray presses.
        foreach (var part in (string[])["Nose", "Eye Left", "Eye Right", "Eye Left", "Eye Right", "Nose", "Eye Left", "Nose"])
            Tap("Mannequin " + part);
        // Two strays and the first six of the seven presses are in by now, so the achievement must
        // still be off; the next nose is the seventh.
        Assert.False(GameState.state.achievements[GameState.ACHIEVEMENT_NEW_YEAR]);
        // Left unsettled, because settling would run the celebration to its end and miss the far
        // view and the moving light.
        Tap("Mannequin Nose", settle: false);
        Wait(0.5f); // the press
        Wait(3.5f); // at the far view, the light chasing round
        Assert.Equal("Camera New Year Far", At);
        // Exactly one of the four may glow at this moment, since the light goes from one to the
        // next.
        Assert.Single((string[])["Mannequin Eye Left", "Mannequin Eye Right", "Mannequin Nose", "Used Mannequin Hat"], Glowing);
        Settle();
        Assert.Equal("Camera Mannequin", At);
        Assert.True(GameState.state.achievements[GameState.ACHIEVEMENT_NEW_YEAR]);
        Assert.DoesNotContain((string[])["Mannequin Eye Left", "Mannequin Eye Right", "Mannequin Nose", "Used Mannequin Hat"], Glowing);
        Tap("Mannequin Eye Left"); // done: nothing more to press
        Assert.False(Glowing("Mannequin Eye Left"));
        Assert.Empty(Errors());
    }

    [Fact]
    public void The_box_takes_each_colour_up_to_its_count_gives_bonbons_back_and_closes_at_the_eighth()
    {
        Boot(new DateTime(2027, 2, 14));
        Enter();
        LeaveElevator();
        Tap("Boiler Door");
        Tap("Bonbon Green Found");
        Tap("Bonbon Green Found");
        Assert.Equal("Camera Center3", At);
        Tap("Boiler Door");
        Tap("Change Room Door");
        Tap("Bonbon Orange Found");
        Assert.Equal("Camera Bonbon Orange Far", At);
        Tap("Bonbon Orange Found");
        Tap("Bonbon Orange Found");
        // Picking the bonbon up ends at the far view again, not at the close one.
        Assert.Equal("Camera Bonbon Orange Far", At);
        Assert.True(Inventory.Unused("Bonbon Orange") && !Shown("Bonbon Orange Found"));
        Back();
        Tap("Change Room Door");
        Tap("Door Lock Group");
        Tap("Bonbon Red Found");
        Tap("Bonbon Red Found");
        Back(); Back();
        Assert.True(Inventory.Unused("Bonbon Green") && Inventory.Unused("Bonbon Red"));

        Tap("Valentine Box Top");
        Tap("Valentine Box Top");
        // Red, orange, green, green, red, orange, green, red; a fourth green will not go in.
        Fill(1, "Red"); Fill(2, "Orange"); Fill(3, "Green"); Fill(4, "Green"); Fill(5, "Green");
        // With three greens already in, Fill finds none in the bag, selects nothing and only taps
        // the slot, which must stay empty.
        Fill(7, "Green");
        Assert.False(Inventory.Unused("Bonbon Green"));
        Assert.Empty(Go("Bonbon Slot7").Children);
        Tap("Bonbon Slot5"); // the wrong green comes out, and the bag is back
        Assert.True(Inventory.Unused("Bonbon Green"));
        Assert.Empty(Go("Bonbon Slot5").Children);
        Fill(5, "Red"); Fill(6, "Orange"); Fill(7, "Green");
        Assert.False(Inventory.Unused("Bonbon Orange"));
        // Seven slots are now filled correctly, and seven are not enough.
        Assert.False(GameState.state.achievements[GameState.ACHIEVEMENT_VALENTINE]);
        Fill(8, "Red");
        Assert.Equal("Camera Valentine Box", At);
        Assert.True(GameState.state.achievements[GameState.ACHIEVEMENT_VALENTINE]);
        Assert.Equal(0, Go("Valentine Box Top").LocalPosition.Y, 2);
        Assert.Equal(-2, Go("Valentine Box Top").LocalPosition.Z, 2);
        Assert.Empty(Errors());
    }

    void Fill(int slot, string colour)
    {
        // Selects the colour only when the bag still holds it and it is not selected yet, so
        // consecutive fills of one colour work and a used-up colour falls through to a bare tap.
        if (Inventory.Unused("Bonbon " + colour) && !Inventory.IsSelected("Bonbon " + colour)) Select("Bonbon " + colour);
        Tap("Bonbon Slot" + slot);
    }
}
