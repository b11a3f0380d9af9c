using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>Cabinet 3 holds nothing to take: the sums painted inside its door are what it keeps.</summary>
public sealed class ClickCabinet3 : Cabinet
{
    protected override int Number => 3;
    protected override (float From, float By) LockTurn => (-90, 90);
    protected override (string Part, int Axis, float By) DoorTurn => ("Cabinet3 Hinge", ROTY, -110);

    protected override void Opened() => GameState.SetCheckList(3, 1, 1);
}
