using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The table lamp with its 100 W bulb; in autumn a candle stands beside it.</summary>
public sealed class ClickLamp : Puzzle
{
    protected override void Rules()
    {
        if (At("Camera Table"))
            Glide("Camera Table Lamp", 0.5f);
        else if (At("Camera Center"))
            Glide("Camera Table", 0.5f);
        else if (At("Camera Table Lamp") && Hit("Pumpkin Candle"))
            Glide("Camera Pumpkin Candle", 0.5f);
        else if (At("Camera Pumpkin Candle") && Hit("Pumpkin Candle"))
            Inventory.Pick("Pumpkin Candle");
        else if (At("Camera Table Lamp"))
            Glide("Camera Table Lamp Bulb", 0.5f);
    }
}
