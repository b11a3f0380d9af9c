/*
 * Runs the pumpkin as a two-step puzzle and then animates it. Start hides the candle, flame and
 * greeting; one tap on the pumpkin places the candle, and a later one on that candle lights it
 * through LightCandle. The inventory's used state carries the progress: Rules reads it to choose
 * the step, and Update reads it to know when to pulse.
 */
using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Shared;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>Autumn's pumpkin: the candle from the table lamp goes in and is lit with the dresser's matches.</summary>
public sealed class ClickPumpkin : Puzzle
{
    static readonly Vector3 Ember = new Vector3(191, 42, 0) / 255, Glow = new Vector3(162, 98, 80) / 255;

    GameObject? pumpkin;

    protected override void Start()
    {
        pumpkin = Go("Pumpkin");
        Hide("Pumpkin Candle Flame");
        Hide("Used Pumpkin Candle");
        Hide("Pumpkin Greeting");
        Season.Show(Season.Halloween, "Pumpkin Group");
    }

    protected override void Rules()
    {
        if (At("Camera Center") || At("Camera Safe"))
            Glide("Camera Pumpkin", 2);
        else if (At("Camera Pumpkin") && Hit("Pumpkin") && Inventory.Unused("Pumpkin Candle"))
        {
            Inventory.Use("Pumpkin Candle");
            Show("Used Pumpkin Candle");
        }
        else if (At("Camera Pumpkin") && Hit("Used Pumpkin Candle") && Inventory.Used("Pumpkin Candle")
                 && Inventory.Unused("Matches"))
            LightCandle();
    }

    void LightCandle()
    {
        Sound("Piezo");
        // Marking the matches used is also what lets Update start the pulse.
        Inventory.Use("Matches");
        Utils.Emission("Pumpkin", true);
        Utils.Emission("Used Pumpkin Candle", true);
        Show("Pumpkin Candle Flame");
        MoveTexture.Start("Pumpkin Candle Flame", 8, 8, 64, 30, true, 0, 0, 0, 0, 0);
        Greeting.Play(far: "Camera Pumpkin Far", sound: "Horror Laugh", greeting: "Pumpkin Greeting",
            back: "Camera Pumpkin", achievement: GameState.ACHIEVEMENT_HALLOWEEN);
    }

    /// <summary>Once lit, the pumpkin's face pulses.</summary>
    protected override void Update()
    {
        if (!Inventory.Used("Matches")) return;
        // Maps the sine from -1..1 to 0..1: 0 gives Ember, 1 gives Glow, and a full cycle takes
        // 2π/4, about 1.57 on the clock.
        float w = (MathF.Sin(4 * Clock.Time) + 1) / 2;
        Lamp.Colour(pumpkin, Vector3.Lerp(Ember, Glow, w));
    }
}
