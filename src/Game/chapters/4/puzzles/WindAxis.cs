using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>
/// The axis of a machine the wind handle drives. The handle goes on from the inventory at the axis's close-up and
/// stays there until taken back, which any machine but the working one allows. <paramref name="Turns"/> is the part
/// that spins when the handle is worked (the handle itself, or the axis it rides on), resting at
/// <paramref name="Rest"/> degrees and winding the way <paramref name="Sense"/> says.
/// </summary>
readonly record struct WindAxis(string View, string Axis, string Handle, int Station, string Turns, float Rest, float Sense = 1)
{
    /// <summary>How far a jammed wheel gives before it springs back, in degrees.</summary>
    public const float JamPlay = 14;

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

    /// <summary>
    /// The machine is open: one full turn of the wheel over two seconds, the pawl clicking over its teeth, and the
    /// red spoke coming round to where it started.
    /// </summary>
    public void Wind(Action next)
    {
        Utils.PlayEffect("Sounds/Handle Rotate");
        MoveObject.Rotate(Turns, MoveObject.ROTZ, Rest, 360 * Sense, WindSeconds, MoveObject.DefaultEase, MoveObject.LOCAL, () => next());
    }

    public const float WindSeconds = 2;

    /// <summary>
    /// The machine is still locked: the wheel gives a little against the blocker with a thud, and springs back,
    /// so the player sees it was worked and that something holds it.
    /// </summary>
    public void Blocked()
    {
        Utils.PlayEffect("Sounds/Blocker Blocked");
        Utils.GameText("It's blocked!");
        string part = Turns;
        float rest = Rest, play = JamPlay * Sense;
        MoveObject.Rotate(part, MoveObject.ROTZ, rest, play, .12f, "easeOutQuad", MoveObject.LOCAL,
            () => MoveObject.Rotate(part, MoveObject.ROTZ, rest + play, -play, .3f, "easeOutBounce", MoveObject.LOCAL, null));
    }
}
