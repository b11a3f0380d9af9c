using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>The grille at the labyrinth's end: the crowbar prises it open and the player drops into the office.</summary>
public sealed class ClickVentBars : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Tube Exit Door") && Hit("Vent Bars") && With("Crowbar")) Open();
    }

    static void Open() => Chain(
        next =>
        {
            Sound("Sounds/Vent Bars Open");
            Turn("Vent Bars Axis", ROTZ, from: 0, by: 90, seconds: 1, next);
        },
        next =>
        {
            // The crowbar stays in hand: the filing cabinet and the stairwell want it again.
            Inventory.Unselect();
            Utils.CrossFadeEffect("Sounds/Tube Ambience", Utils.Music, 2, true);
            Glide("Camera Tube Exit Door Leaving", 2, next);
        },
        next => Glide("Camera Center", 4, next),
        next => GameState.SetCheckList(4, 0, 1));
}
