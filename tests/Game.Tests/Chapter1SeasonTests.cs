/*
 * Tests the seasonal puzzles by booting the game on a chosen date, which the rig feeds to the
 * clock before the chapter loads. One theory checks the edges of each season on the real scene;
 * the other two play a puzzle through from finding its parts to its achievement, on both scenes.
 */
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The autumn pumpkin and the Christmas box and wreath, each there only on its days.</summary>
public class Chapter1SeasonTests : Chapter1Rig
{
    /// <summary>
    /// The rows pair the days on either side of each edge: the pumpkin runs from 1 October to 2
    /// November, the Christmas groups from 1 December to 6 January, across the turn of the year.
    /// </summary>
    [Theory]
    [InlineData(9, 30, false, false)]
    [InlineData(10, 1, true, false)]
    [InlineData(11, 2, true, false)]
    [InlineData(11, 3, false, false)]
    [InlineData(11, 30, false, false)]
    [InlineData(12, 1, false, true)]
    [InlineData(1, 6, false, true)]
    [InlineData(1, 7, false, false)]
    public void Each_puzzle_shows_only_on_its_days(int month, int day, bool pumpkin, bool christmas)
    {
        Boot(new DateTime(2026, month, day), realScene: true);
        Start();
        Assert.Equal(pumpkin, Shown("Pumpkin Group"));
        Assert.All((string[])["Christmas Box Group", "Christmas Wreath Group", "Christmas Matches Group"],
            g => Assert.Equal(christmas, Shown(g)));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_pumpkin_lights_with_the_lamps_candle_and_the_dressers_matches(bool realScene)
    {
        Boot(new DateTime(2026, 10, 31), realScene);
        Start();
        Tap("Table");
        Tap("Table Lamp");
        Tap("Pumpkin Candle");
        Assert.Equal("Camera Pumpkin Candle", At);
        Tap("Pumpkin Candle");
        Back();
        Assert.Equal("Camera Table Lamp", At);
        Back(); Back();
        Tap("Dresser");
        Tap("Matches");
        Tap("Matches");
        Assert.True(Inventory.Unused("Pumpkin Candle") && Inventory.Unused("Matches"));
        Back(); Back();

        Tap("Pumpkin");
        Assert.Equal("Camera Pumpkin", At);
        // Neither the candle nor the matches are selected here: holding them is enough for the
        // pumpkin, unlike the wreath's gap, which needs the candle chosen.
        Tap("Pumpkin");
        Assert.True(Shown("Used Pumpkin Candle"));
        Tap("Used Pumpkin Candle");
        Assert.True(Shown("Pumpkin Candle Flame"));
        Assert.True(Inventory.Used("Matches"));
        Assert.Equal("Camera Pumpkin", At);
        Assert.True(GameState.state.achievements[GameState.ACHIEVEMENT_HALLOWEEN]);
        Assert.Empty(Errors());
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_lamp_pattern_opens_the_box_and_four_candles_light_the_wreath(bool realScene)
    {
        Boot(new DateTime(2026, 12, 24), realScene);
        Start();
        Tap("Christmas Box Top");
        Assert.Equal("Camera Christmas Box", At);
        Tap("Christmas Lamp1");
        Tap("Christmas Lamp1"); // twice is as before
        // With lamp 1 pressed back out, the lit set is 0, 2, 4, 5, 7. That is one short, so the
        // lid stays at angle 0 until lamp 8 completes the pattern.
        foreach (int i in (int[])[0, 2, 4, 5, 7]) Tap("Christmas Lamp" + i);
        Tap("Christmas Box Top");
        Assert.Equal(0, Go("Christmas Box Top").LocalEulerAngles.X, 1); // still locked
        Tap("Christmas Lamp8");
        Tap("Christmas Box Top");
        Tap("Wreath Candle");
        // The box's candle goes into the bag under the same item name as the autumn one, and so do
        // the Christmas matches below.
        Assert.True(Inventory.Unused("Pumpkin Candle"));
        Back();

        Tap("Christmas Matches");
        Tap("Christmas Matches");
        Assert.True(Inventory.Unused("Matches"));
        Back();
        Tap("Wreath Candle2");
        Assert.Equal("Camera Christmas Wreath", At);
        Tap("Wreath Missing Candle");
        Assert.False(Shown("Wreath Candle1")); // the candle must be chosen first
        foreach (int k in (int[])[2, 3, 4]) Tap("Wreath Candle" + k);
        Select("Pumpkin Candle");
        Tap("Wreath Missing Candle");
        Assert.True(Shown("Wreath Candle1"));
        // Three candles have been tapped and the fourth only placed, so the award must wait for
        // the tap that lights the last one.
        Assert.False(GameState.state.achievements[GameState.ACHIEVEMENT_CHRISTMAS]);
        Tap("Wreath Candle1");
        Assert.All(Enumerable.Range(1, 4), k => Assert.True(Shown("Wreath Candle Flame" + k)));
        Assert.Equal("Camera Christmas Wreath", At);
        Assert.True(GameState.state.achievements[GameState.ACHIEVEMENT_CHRISTMAS]);
        Assert.True(Inventory.Used("Matches"));
        Assert.Empty(Errors());
    }
}
