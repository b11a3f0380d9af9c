/*
 * Tracks which of the wreath's four candles burn and plays the greeting once they all do. The
 * first candle stays hidden until the player fits the "Pumpkin Candle" item; Rules then lights
 * candles by tap and calls Evaluate after each one.
 */
using Brennix.Game.Shared;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>Christmas's advent wreath: one candle is missing; all four lit complete it.</summary>
public sealed class ClickChristmasWreath : Puzzle
{
    readonly bool[] candleLit = new bool[4];
    bool solved;

    protected override void Start()
    {
        Hide("Wreath Candle1");
        Hide("Christmas Greeting");
        Season.Show(Season.Christmas, "Christmas Wreath Group");
    }

    protected override void Rules()
    {
        if (At("Camera Center") || At("Camera Table Code") || At("Camera Table"))
        {
            Glide("Camera Christmas Wreath", 2);
            return;
        }
        if (solved || !At("Camera Christmas Wreath")) return;
        // Fitting returns at once, so the tap that places the candle does not also light it.
        if (With("Pumpkin Candle") && Hit("Wreath Missing Candle"))
        {
            Inventory.Use("Pumpkin Candle");
            Show("Wreath Candle1");
            MoveObject.MoveRelZ("Wreath Candle1", -0.008f, 1); // it sinks into its holder
            return;
        }
        // Objects count from 1 and the array from 0: Wreath Candle3 sets candleLit[2].
        for (int k = 1; k <= 4; k++)
            if (Hit("Wreath Candle" + k))
            {
                if (k == 1 && !Inventory.Used("Pumpkin Candle")) return;
                Sound("Sounds/Piezo");
                candleLit[k - 1] = true;
                MoveTexture.Start("Wreath Candle Flame" + k, 8, 8, 64, 30, true, 0, 0, 0, 0, 0);
                Evaluate();
            }
    }

    public void Evaluate()
    {
        if (solved || !candleLit.All(lit => lit)) return;
        // Set before the greeting starts, so later taps and calls to Evaluate cannot play it
        // again.
        solved = true;
        Inventory.Use("Matches");
        Greeting.Play(far: "Camera Christmas Wreath Far", sound: "Sounds/Christmas Celebration",
            greeting: "Christmas Greeting", back: "Camera Christmas Wreath", achievement: GameState.ACHIEVEMENT_CHRISTMAS);
    }
}
