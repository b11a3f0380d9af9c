using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Seven;

/// <summary>
/// The counting machine's card slot: a tap feeds in every card found in the whole game, one after another and faster
/// and faster; the counter shows how many went in and the gauge swings to their share of all there are. Half of them
/// unlock the fence door, the circle mark; nearly all spring the drawer, the square mark.
/// </summary>
public sealed class ClickFenceDoorOpenerSlot : Tappable
{
    /// <summary>Seconds each card takes going in, the first to the last.</summary>
    public readonly float[] speed = [1, .9f, .8f, .7f, .6f, .5f, .4f, .4f, .4f, .3f, .3f, .3f, .2f, .2f, .2f, .2f, .2f, .2f, .2f, .2f, .2f];
    /// <summary>The gauge spans -86.2 to +86.2 degrees for shares of 0 to 1.</summary>
    public const float HalfRot = 86.2f;
    public const float minimalLimit = .5f, bonusLimit = .88f;

    /// <summary>The turn of the gauge for a share of the cards.</summary>
    public static float GaugeAngle(float share) => -HalfRot + 2 * HalfRot * share;

    protected override void Start()
    {
        Hide("Inserted Joker");
        Turn("Square Pin", ROTZ, from: GaugeAngle(bonusLimit), by: 0, seconds: 0);
        Turn("Circle Pin", ROTZ, from: GaugeAngle(minimalLimit), by: 0, seconds: 0);
    }

    public float AnimLength(int index) => index < speed.Length ? speed[index] : .2f;

    /// <summary>When card number index + 1 starts to go in.</summary>
    public float AnimLengthTo(int index)
    {
        float sum = 0;
        for (int i = 0; i < Math.Min(speed.Length, index); i++) sum += speed[i];
        return sum;
    }

    protected override void OnTap()
    {
        if (At("Camera Fence Door Opener Slot")) Count();
        else PassOn();
    }

    void Count()
    {
        int f = GameState.GetAllJokers(), t = GameState.GetMaxJokers(), inserted = 0;
        Show("Inserted Joker");
        MoveObject.Progress(0, AnimLengthTo(f) + 1, e =>
        {
            if (e <= AnimLengthTo(inserted) || f <= 0 || inserted >= f) return;
            Slide("Inserted Joker", MOVZ, from: 25, by: -35, seconds: .8f * AnimLength(inserted));
            Utils.PlayEffect("Common Sounds/Pick Joker");
            inserted++;
        }, () => Chain(
            next => { Hide("Inserted Joker"); Glide("Camera Fence Door Opener Counter", 1.5f, next); },
            next => Counter.Roll("Digit Cylinder1", "Digit Cylinder2", f, next),
            next => { Utils.CrossFadeEffect("Sounds/Digit Move", "", .2f, false); Glide("Camera Fence Door Opener", 1.5f, next); },
            next =>
            {
                Sound("Sounds/Pin Move");
                Turn("Door Opener Pin", ROTZ, from: -HalfRot, by: 2 * HalfRot * Share(f, t), seconds: 2, next);
            },
            next => Verdict(Share(f, t))));
    }

    static float Share(int found, int all) => all > 0 ? found / (float)all : 0;

    static void Verdict(float r)
    {
        if (r < minimalLimit)
        {
            Say("That's not enough!\nI must go back to find more cards.");
            return;
        }
        if (Globals.hubState != "open") Globals.hubState = "unlocked";
        Sound("Sounds/Digit Move");
        ClickFenceDoorOpener.Wiggle(10, .2f, () => Utils.CrossFadeEffect("Sounds/Digit Move", "", 1, false));
        if (Globals.openerDrawerState != "open" && r >= bonusLimit)
        {
            Slide("Fence Door Opener Drawer", MOVZ, from: Go("Fence Door Opener Drawer")?.LocalPosition.Z ?? 0, by: -9, seconds: .5f);
            Globals.openerDrawerState = "open";
        }
    }
}
