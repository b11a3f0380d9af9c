using Brennix.Engine.Core;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>Task VIII: the big plate on four screws. The wrench turns each out; with all four gone the plate tips and falls.</summary>
public sealed class ClickTaskVIII : Tappable
{
    readonly int[] screws = new int[4];
    string plateState = "normal";

    static string Screw(int k) => "Screw" + (k + 1);

    protected override void OnTap()
    {
        Log.Trace("TASK VIII");
        if (At("Camera Center2"))
            PassOn();
        else if (At("Camera Outer Monolith"))
            Glide("Camera Task VIII", 1);
        else if (At("Camera Task VIII") && Hit("Big Plate") && plateState == "fallen")
            Glide("Camera Fallen Big Plate", 1);
        else if (At("Camera Task VIII") && Hit("Big Plate") && screws.All(s => s == 1))
            Fall();
        else if (At("Camera Task VIII") && With("Wrench") && ScrewClick() is not -1 and var k)
            Unscrew(k);
    }

    /// <summary>The first screw under the pointer that is still in, or -1.</summary>
    int ScrewClick()
    {
        for (int k = 0; k < 4; k++)
            if (Hit(Screw(k)) && screws[k] == 0) return k;
        return -1;
    }

    /// <summary>Two turns out, counted when the turning stops; then it drops and is gone.</summary>
    void Unscrew(int k)
    {
        Sound("Sounds/Task VIII Unscrew");
        Turn(Screw(k), ROTY, from: 10 * k + 10, by: 720, seconds: 3.4f, () =>
        {
            screws[k] = 1;
            Globals.unscrewed++;
        });
        Chain(
            next => Slide(Screw(k), MOVY, from: 0, by: -5, seconds: 3.5f, next),
            next => Slide(Screw(k), MOVY, from: -5, by: -100, seconds: 0.5f, next),
            next => Hide(Screw(k)));
    }

    void Fall()
    {
        Sound("Sounds/Task VIII Plate Fall");
        Turn("Big Plate", ROTX, from: 0, by: -5, seconds: 0.6f);
        Chain(
            next => Slide("Big Plate", MOVZ, from: 0, by: 3.8f, seconds: 0.6f, next),
            next => Slide("Big Plate", MOVY, from: 0, by: -64, seconds: 0.5f, next),
            next =>
            {
                Inventory.Use("Wrench");
                plateState = "fallen";
                GameState.SetCheckList(2, 10, 1);
            });
    }

    /// <summary>A continue past the plate: it lies fallen, the long box, magnet and wrench are spent, the screws counted out.</summary>
    public void SetSolution()
    {
        Turn("Big Plate", ROTX, from: 0, by: -5, seconds: 0);
        Chain(
            next => Slide("Big Plate", MOVZ, from: 0, by: 3.8f, seconds: 0, next),
            next => Slide("Big Plate", MOVY, from: 0, by: -64, seconds: 0, next),
            next =>
            {
                Inventory.Use("Long Box");
                Inventory.Use("Magnet");
                Inventory.Use("Wrench");
                plateState = "fallen";
                Globals.unscrewed = 4;
            });
    }
}
