namespace Brennix.Playtest.Tests;

/// <summary>
/// The flooded hall by the player program: the walkthrough carries the cube round every machine to the reactor and
/// out by the vent with the three cards, and a short monkey holds from the save it kept in the middle of the chain.
/// </summary>
public class HallTests
{
    [Fact]
    public void The_hall_plays_to_its_end_and_holds_careless_inputs_midway()
    {
        var keep = Directory.CreateTempSubdirectory("brennix-hall-").FullName;
        try
        {
            var (code, output) = MonkeyTests.Run(TimeSpan.FromMinutes(8), "play", "4", keep);
            Assert.True(code == 0, output);
            Assert.StartsWith("28 goals, 3 of 3 cards", output.Trim().Split('\n')[^1]);
            // Behind the columns, with the cube halfway round and two cabinets open.
            var middle = Directory.GetFiles(keep, "c4-*-the-crowbar.save").Single();
            (code, output) = MonkeyTests.Run(TimeSpan.FromMinutes(4), "monkey-one", "4", middle, "--inputs", "300", "--seed", "44");
            Assert.True(code == 0, output);
            Assert.StartsWith("300 inputs,", output.Trim().Split('\n')[^1]);
        }
        finally { Directory.Delete(keep, recursive: true); }
    }
}
