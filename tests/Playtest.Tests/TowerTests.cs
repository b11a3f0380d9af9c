namespace Brennix.Playtest.Tests;

/// <summary>
/// The last chapter by the player program, from saves holding too few cards and all of them: the walkthrough reaches
/// the machine's answer or the credits and the title again, and a short monkey holds from the last save it kept.
/// </summary>
public class TowerTests
{
    [Theory]
    [InlineData(10, "5 goals, 3 of 3 cards")]
    [InlineData(21, "9 goals, 3 of 3 cards")]
    public void The_tower_plays_to_the_end_its_cards_allow_and_holds_careless_inputs(int cards, string figure)
    {
        var keep = Directory.CreateTempSubdirectory("brennix-tower-").FullName;
        var (code, output) = MonkeyTests.Run("play", "7", "--cards", cards.ToString(), keep);
        Assert.True(code == 0, output);
        Assert.StartsWith(figure, output.Trim().Split('\n')[^1]);
        var last = Directory.GetFiles(keep, "c7-*.save").Order().Last();
        (code, output) = MonkeyTests.Run("monkey-one", "7", last, "--inputs", "300", "--seed", "77");
        Assert.True(code == 0, output);
        Assert.StartsWith("300 inputs,", output.Trim().Split('\n')[^1]);
    }
}
