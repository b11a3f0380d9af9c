using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>The inlet on the walkway: the energy cube goes in here and drops to the first machine below.</summary>
public sealed class ClickEnergyCubeInlet : Tappable
{
    /// <summary>
    /// Kept in Globals because cabinet 1 and the sliding boards reach the cube there too.
    /// </summary>
    protected override void Start() => Globals.energyCube = Hall.FindHidden(Hall.Cube);

    protected override void OnTap()
    {
        if (At("Camera Center"))
            Glide("Camera Energy Cube Inlet", 2);
        else if (At("Camera Energy Cube Inlet") && With("Energy Cube"))
            Insert();
    }

    void Insert()
    {
        Inventory.Use("Energy Cube");
        if (Globals.energyCube is { } cube)
        {
            // Z -25 is where the first slide begins; it ends at 22.8, and the drop follows from Y
            // 0 to -517.74.
            cube.LocalPosition = new(0, 0, -25);
            cube.SetActive(true);
        }
        Chain(
            next => Sound("Sounds/Cube Insert", next),
            next => Slide(Hall.Cube, MOVZ, from: -25, by: 47.8f, seconds: 2.9f, next),
            next => Sound("Sounds/Cube Move", next),
            next => Slide(Hall.Cube, MOVY, from: 0, by: -517.74f, seconds: 1, next),
            next =>
            {
                Hall.Arrive(0);
                Hall.Machine<ClickLevel4TaskI>("Task I Group")?.SwitchOn();
            });
    }
}
