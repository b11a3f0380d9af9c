using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>
/// The energy cube, waiting in cabinet 2. At the cabinet's own close-up the cabinet answers for it; from the
/// floor a tap leads to a close look at it, and there it is taken.
/// </summary>
public sealed class ClickEnergyCube : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center2"))
            Glide("Camera Energy Cube", 2);
        else if (At("Camera Energy Cube"))
            Inventory.Pick("Energy Cube");
        else
            PassOn();
    }
}
