/*
 * Turns the flat balloon into an inflated one by stepping balloonState from missing to deflated to
 * inflated and back to missing. Each step is one tap on the helium tap at Camera Helium. The first
 * needs the flat balloon and the last the spool, while filling needs no item.
 */
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The helium tank: the flat balloon goes on its tap, fills, and is tied off with the spool's thread.</summary>
public sealed class ClickHelium : Tappable
{
    string balloonState = "missing";

    protected override void Start()
    {
        Hide("Used Balloon Deflated");
        Hide("Used Balloon Inflating");
    }

    bool OnTheTap => At("Camera Helium") && Hit("Helium Tap");

    protected override void OnTap()
    {
        if (At("Camera Center2"))
            Glide("Camera Helium", 1);
        else if (OnTheTap && With("Balloon Deflated") && balloonState == "missing")
        {
            balloonState = "deflated";
            Inventory.Use("Balloon Deflated");
            Sound("Sounds/Balloon Use");
            Show("Used Balloon Deflated");
        }
        else if (OnTheTap && balloonState == "deflated")
        {
            Sound("Sounds/Balloon Inflate");
            balloonState = "inflated";
            Hide("Used Balloon Deflated");
            Show("Used Balloon Inflating");
        }
        else if (OnTheTap && With("Spool") && balloonState == "inflated")
        {
            // The inflated balloon leaves for the inventory here, so the tap is bare again and the
            // state returns to its starting value.
            balloonState = "missing";
            Inventory.Pick("Balloon Inflated");
            Inventory.Use("Spool");
            Sound("Sounds/Spool Use");
            Hide("Used Balloon Deflated");
            Hide("Used Balloon Inflating");
            GameState.SetCheckList(1, 1, 1);
        }
    }

    public void SetSolution()
    {
        // Each item is picked before it is used, as in play. Balloon Inflated stays picked for
        // ClickLocker.SetSolutionDoor1 to use.
        Inventory.Pick("Balloon Deflated");
        Inventory.Pick("Spool");
        Inventory.Use("Balloon Deflated");
        balloonState = "missing";
        Inventory.Pick("Balloon Inflated");
        Inventory.Use("Spool");
    }
}
