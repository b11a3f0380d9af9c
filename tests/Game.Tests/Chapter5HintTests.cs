/*
 * Follows the chapter's chain of hints by asking for the next id, using it and asking again until
 * 0 comes back. Slots runs first in each test, because it resets the level's globals; a reader
 * status or card details set before it would not be sure to last.
 */
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The office's hints: one chain, from the labyrinth through the office to the stairwell.</summary>
public class Chapter5HintTests : Stage
{
    static int Next() => Hints.CheckHints(5);

    static void Slots(params int[] slots)
    {
        GameState.ResetCheckList(4);
        foreach (int s in slots) GameState.SetCheckList(4, s, 1, silent: true);
        LevelSettings.ResetLevelGlobals(5);
    }

    /// <summary>Takes every hint the chain offers, in order, until it falls silent or reaches a stop.</summary>
    static List<int> Walk(int until = 0)
    {
        // The stop id is left unused, so a second Walk starts with it: after Walk(until: 512) the
        // next list begins at 512.
        var got = new List<int>();
        for (int id = Next(); id != 0 && id != until; id = Next())
        {
            got.Add(id);
            Hints.Use(id);
        }
        return got;
    }

    [Fact]
    public void In_the_labyrinth_only_its_three_hints_are_offered()
    {
        Slots();
        Assert.Equal([501, 502, 533], Walk());
    }

    [Fact]
    public void With_the_scale_solved_and_the_game_started_the_escape_game_hints_come_one_after_another()
    {
        Slots(0, 5);
        Globals.cardReaderStatus = "trytoescape";
        Walk(until: 512);
        Assert.Equal([512, 513, 514, 515, 516, 517, 518], Walk());
    }

    /// <summary>
    /// Name and id code are the ones the reader accepts, and the date is one day early. Of the ids
    /// 519 to 527 only 521 and 522 may then appear.
    /// </summary>
    [Fact]
    public void With_only_the_birth_date_wrong_the_reader_hints_speak_of_the_date_alone()
    {
        Slots(0, 5);
        Walk(until: 532);
        Globals.cardReaderStatus = "cardcheck";
        (Globals.chipcardName, Globals.chipcardBirthDate, Globals.chipcardIdCode) = ("OREN TALBY", "2007-08-18", "698-834-452");
        Assert.Equal([521, 522], Walk().Where(id => id is >= 519 and <= 527).ToList());
        Assert.Equal(0, Next());
    }

    [Fact]
    public void The_reader_gives_the_button_code_as_the_shapes_on_the_label()
    {
        Slots(0, 5, 11);
        Globals.cardReaderStatus = "codecheck";
        var got = Walk();
        Assert.Equal([528, 529], got.Where(id => id is >= 519 and < 530).ToList());
        Assert.Contains("bottom right, bottom left, top left, bottom right, top left, bottom right", Hints.Get(529));
    }
}
