using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>Cabinet 2 opens with the key from the duck's sticker; the energy cube waits inside.</summary>
public sealed class ClickCabinet2 : Cabinet
{
    protected override int Number => 2;
    protected override (float From, float By) LockTurn => (0, 90);
    protected override (string Part, int Axis, float By) DoorTurn => ("Cabinet2 Hinge", ROTY, 110);

    /// <summary>The duck has given up its key and is done with.</summary>
    protected override void Unlocked() => Inventory.Use("Inflated Duck");

    protected override void TakeContents()
    {
        if (Hit("Energy Cube")) Inventory.Pick("Energy Cube");
    }
}
