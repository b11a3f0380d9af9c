/*
 * Checks which hint number the chooser returns for level 4 by setting the game's globals and
 * inventory directly, with no scene loaded. Those are static and outlive a test, so each test
 * starts with Fresh and then builds its situation step by step. A hint gives way either when the
 * state it speaks of changes or when Hints.Use spends it, and 0 means no hint is left for that
 * situation.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The machine hall's next hint follows the cube: the first unused one that fits where it waits.</summary>
public class Chapter4HintTests : Stage
{
    static int Next() => Hints.CheckHints(4);

    static void Fresh()
    {
        LevelSettings.ResetLevelGlobals(4);
        Inventory.InitGameObjects();
    }

    [Fact]
    public void Before_the_cube_is_in_the_hints_lead_to_the_keys_and_the_cube()
    {
        Fresh();
        Assert.Equal(401, Next());
        Inventory.Pick("Cabinet3 Key");
        Assert.Equal(402, Next());
        // Both items are taken before asking again, so the answer goes from 402 straight to 404.
        foreach (var item in (string[])["Cabinet2 Key", "Energy Cube"]) Inventory.Pick(item);
        Inventory.Use("Cabinet2 Key");
        Assert.Equal(404, Next());
        Hints.Use(404);
        Assert.Equal(0, Next());
    }

    [Fact]
    public void At_the_disc_lock_the_handle_is_asked_for_once_the_code_is_in()
    {
        Fresh();
        Globals.energyCubeState = 0;
        Assert.Equal(405, Next());
        Inventory.Pick("MatchBox");
        Assert.Equal(406, Next());
        // No state changes between 406 and 407, so the hint has to be spent by hand; 407 to 409
        // each yield to a solved code or a handle picked or used.
        Hints.Use(406);
        Assert.Equal(407, Next());
        Globals.discCodeSolved = true;
        Assert.Equal(408, Next());
        Inventory.Pick("Wind Handle");
        Assert.Equal(409, Next());
        Inventory.Use("Wind Handle");
        Assert.Equal(0, Next());
    }

    [Theory]
    [InlineData(3, false, 415)]
    [InlineData(3, true, 416)]
    [InlineData(2, true, 419)]
    [InlineData(1, true, 420)]
    public void The_number_buttons_speak_of_the_stage_they_are_at(int columns, bool keyUsed, int expected)
    {
        Fresh();
        Globals.energyCubeState = 4;
        Globals.columnsState = columns;
        // Picked in every row, so a false keyUsed means held but unused, not missing: with columns
        // at 3 that alone separates 415 from 416.
        Inventory.Pick("Cabinet3 Key");
        if (keyUsed) Inventory.Use("Cabinet3 Key");
        Assert.Equal(expected, Next());
    }

    /// <summary>Behind the columns they are all open, so the key's hint asks only that the key was not found yet.</summary>
    [Fact]
    public void Behind_the_columns_the_fallen_key_is_hinted_until_it_is_found()
    {
        Fresh();
        Globals.energyCubeState = 5;
        Globals.columnsState = 0;
        Assert.Equal(421, Next());
        Inventory.Pick("Cabinet1 Key");
        Assert.Equal(0, Next());
    }

    [Fact]
    public void The_last_machine_gives_its_four_hints_in_turn()
    {
        Fresh();
        Globals.energyCubeState = 10;
        foreach (int id in (int[])[428, 429, 430, 431])
        {
            Assert.Equal(id, Next());
            // Only this call differs between rounds, so it alone moves 428 on to 429.
            Hints.Use(id);
        }
        Assert.Equal(0, Next());
    }
}
