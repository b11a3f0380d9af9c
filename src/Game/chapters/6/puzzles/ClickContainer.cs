using Brennix.Game.Progress;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// The lost container on the crane's hook. Lowered to D13 its doors face the lower yard: the key from the photo
/// frame opens its lock, and inside hangs the hexagram. At D12 the second card shows underneath it.
/// </summary>
public sealed class ClickContainer : Tappable
{
    protected override void Start()
    {
        if (Utils.FindGo("Crane Group") is { } crane) crane.LocalPosition = new(1005, 482, 696);
        if (Utils.FindGo("Container Group") is { } container) container.LocalPosition = new(-29.4f, -436, -62);
        Hide("Used Container Lock Key");
    }

    protected override void OnTap()
    {
        if (Globals.containerState != "found") return;
        string door = Globals.containerDoorState;
        if (Globals.containerPosition == "D13")
        {
            if (At("Camera Center6") && door == "locked")
                Glide("Camera Container Door", 1);
            else if (At("Camera Container Door") && Hit("Container Lock") && door == "locked")
                Glide("Camera Container Lock", 1);
            else if (At("Camera Container Lock") && !With("Container Lock Key"))
                Say("It's locked!");
            else if (At("Camera Container Lock"))
                Unlock();
            else if (At("Camera Center6") && door == "closed")
            {
                Globals.containerDoorState = "open";
                Turn("Container Left Door Group", ROTY, from: 0, by: 100, seconds: 2);
                Turn("Container Right Door Group", ROTY, from: 0, by: -100, seconds: 2);
            }
            else if (At("Camera Center6") && door == "open")
            {
                LevelSettings.RecalculateAngles("Camera Center11", 0, 0);
                Glide("Camera Center11", 2);
            }
        }
        else if (Globals.containerPosition == "D12")
        {
            if (At("Camera Center6") && Hit("Joker2"))
                Glide("Camera Joker2", 2);
            else if (At("Camera Joker2") && Hit("Joker2"))
                Cards.Pick("Joker2", level: 5, slot: 18);
        }
    }

    /// <summary>The key goes in and turns, the lock slides off its bar, the handles turn, and the camera steps back.</summary>
    void Unlock() => Chain(
        next =>
        {
            Inventory.Use("Container Lock Key");
            Globals.containerDoorState = "closed";
            GameState.SetCheckList(5, 11, 2);
            Show("Used Container Lock Key");
            Slide("Used Container Lock Key", MOVY, from: -17.16f, by: 30, seconds: 1, next);
        },
        next => Glide("Camera Container Door", 1, next),
        next => Turn("Used Container Lock Key", ROTY, from: 0, by: -90, seconds: 1, next),
        next => MoveObject.MoveRelX("Container Lock", -100, 2, () => next()),
        next =>
        {
            Hide("Container Lock");
            MoveObject.RotateRelY("Container Left Door Handle", 38, 0.5f);
            MoveObject.RotateRelY("Container Right Door Handle", 38, 0.5f, () => next());
        },
        _ => Glide("Camera Center6", 1));

    /// <summary>The lock is off. The key has been used here, so it does not wait behind its photo frame any more.</summary>
    public void SetSolution()
    {
        Globals.containerDoorState = "closed";
        Hide("Container Lock");
        Hide("Container Lock Key");
        Inventory.Use("Container Lock Key");
    }
}
