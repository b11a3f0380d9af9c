using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>
/// The axis of a machine the wind handle drives. The handle goes on from the inventory at the axis's close-up and
/// stays there until taken back, which any machine but the working one allows.
/// </summary>
readonly record struct WindAxis(string View, string Axis, string Handle, int Station)
{
    /// <summary>Puts the selected handle on the axis; true when the tap was that.</summary>
    public bool TryPutOn()
    {
        if (MoveCamera.currentCamera != View || !FindClicked.findAny(Axis) || !Inventory.IsSelected("Wind Handle")) return false;
        Utils.PlayEffect("Sounds/Handle On");
        Inventory.Use("Wind Handle");
        Utils.FindGo(Handle)?.SetActive(true);
        return true;
    }

    /// <summary>Takes the handle back off an idle machine; true when the tap was that.</summary>
    public bool TryTakeBack()
    {
        if (MoveCamera.currentCamera != View || !FindClicked.findAny(Handle) || Hall.Active(Station)) return false;
        Utils.PlayEffect("Sounds/Handle Off");
        Inventory.Pick("Wind Handle");
        Utils.FindGo(Handle)?.SetActive(false);
        return true;
    }

    /// <summary>From the machine's own view, a tap on the axis or on the handle that sits on it.</summary>
    public bool PointedAt(string machineView) =>
        MoveCamera.currentCamera == machineView && (FindClicked.findAny(Axis) || FindClicked.findAny(Handle));

    /// <summary>A tap on the handle at its close-up.</summary>
    public bool Turned => MoveCamera.currentCamera == View && FindClicked.findAny(Handle);

    public static void Blocked()
    {
        Utils.PlayEffect("Sounds/Blocker Blocked");
        Utils.GameText("It's blocked!");
    }
}
