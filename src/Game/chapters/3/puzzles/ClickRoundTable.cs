using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>
/// The round table with the kitchen scale on it. A magnet stuck under the top holds the scale's plate down
/// through the wood; pulled off, it frees the scale.
/// </summary>
public sealed class ClickRoundTable : Tappable
{
    protected override void Start()
    {
        Slide("Scale Plate", MOVY, from: 3.62f, by: -1, seconds: 0);
        Turn("Scale Arrow", ROTX, from: 0, by: 180, seconds: 0);
    }

    protected override void OnTap()
    {
        if (At("Camera Center2") || At("Camera Outer Monolith") || At("Camera Book Shelf") || At("Camera Slide Door Out"))
            Glide("Camera Round Table", 3);
        else if (At("Camera Round Table") && Hit("Magnet"))
        {
            Sound("Sounds/Scale Magnet Pick");
            Inventory.Pick("Magnet");
            GameState.SetCheckList(2, 5, 1);
            Say("That sounded nice!");
            Free(seconds: 1);
        }
    }

    /// <summary>The plate springs up and the needle swings back to nought.</summary>
    static void Free(float seconds)
    {
        Slide("Scale Plate", MOVY, from: 2.62f, by: 1, seconds: 0.4f * seconds);
        Turn("Scale Arrow", ROTX, from: 180, by: -180, seconds: 0.5f * seconds);
        Globals.scaleState = "normal";
    }

    public void SetSolution()
    {
        Inventory.Pick("Magnet");
        Free(seconds: 0);
    }
}
