using Brennix.Engine.Core;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>
/// Cabinet 1, beside the columns. It holds the crowbar; while the cube waits behind the columns it trembles,
/// and taking the crowbar out sets it free to roll on to the LED labyrinth.
/// </summary>
public sealed class ClickCabinet1 : Cabinet
{
    protected override int Number => 1;
    protected override (float From, float By) LockTurn => (1.05f, 105);
    protected override (string Part, int Axis, float By) DoorTurn => ("Cabinet1 Door", ROTZ, -110);

    protected override void Update()
    {
        if (Globals.energyCubeState != 5 || Globals.energyCube is not { } cube) return;
        cube.LocalPosition = new(19.99f, -517.73f + Clock.Range(-0.3f, 0.3f), -383.6f + Clock.Range(-0.3f, 0.3f));
    }

    protected override void TakeContents()
    {
        if (!Hit("Crowbar")) return;
        Inventory.Pick("Crowbar");
        if (!Hall.Active(5)) return;
        Hall.Machine<ClickLevel4TaskV>("Task V Group")?.SwitchOn();
        Sound("Sounds/Cube Move Short");
        Hall.Place(5);
        Slide(Hall.Cube, MOVX, from: 19.99f, by: 66.77f, seconds: 0.2f);
        Globals.energyCubeState = 6;
        Progress.GameState.SetCheckList(3, 0, 7);
    }
}
