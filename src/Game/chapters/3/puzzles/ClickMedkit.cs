/*
 * Works in steps, a tap each: glide close, lift the lid, take the spray, with medkitState
 * withholding the spray until the lid has been opened.
 */
namespace Brennix.Game.Chapters.Three;

/// <summary>The medkit on the wall: its lid lifts on a can of spider spray.</summary>
public sealed class ClickMedkit : Tappable
{
    string medkitState = "closed";

    protected override void Start() => Turn("Medkit Top", ROTX, from: 0, by: 0, seconds: 0);

    protected override void OnTap()
    {
        if (At("Camera Center2") || At("Camera Outer Monolith"))
            Glide("Camera Medkit", 2);
        else if (At("Camera Medkit") && Hit("Spider Spray") && medkitState == "open")
            GameUtils.Inventory.Pick("Spider Spray");
        else if (At("Camera Medkit") && Hit("Medkit") && medkitState == "closed")
        {
            Sound("Sounds/Medkit Open");
            Turn("Medkit Top", ROTX, from: 0, by: -40, seconds: 1);
            // Set without waiting for the one-second turn to end, so a second tap cannot start the
            // lid again.
            medkitState = "open";
        }
    }

    public void SetSolution()
    {
        Turn("Medkit Top", ROTX, from: 0, by: -40, seconds: 0);
        medkitState = "open";
        GameUtils.Inventory.Pick("Spider Spray");
    }
}
