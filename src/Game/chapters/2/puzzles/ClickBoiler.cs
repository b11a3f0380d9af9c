/*
 * Opens the boiler's inside view and runs its puzzle there: the key can be picked only after the
 * inflated balloon has been spent on it.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The boiler, with locker key 1 hung high inside; a helium balloon sent up knocks it down.</summary>
public sealed class ClickBoiler : Tappable
{
    /// <summary>
    /// Goes from "unused" to "used" once, in SendBalloon, and decides what a tap on the key does.
    /// </summary>
    string balloonState = "unused";

    protected override void Start() => Hide("Used Balloon Inflated");

    protected override void OnTap()
    {
        if (At("Camera Center3"))
        {
            // Chapter2.BackEffects fades the music back in when the player leaves this view.
            Utils.CrossFadeEffect(Utils.Music, "Sounds/Boiler Atmosphere", 3, true);
            Glide("Camera Inside Boiler", 3);
        }
        else if (At("Camera Inside Boiler") && Hit("Locker Key1") && With("Balloon Inflated") && balloonState == "unused")
            SendBalloon();
        else if (At("Camera Inside Boiler") && Hit("Locker Key1") && balloonState == "used")
            Inventory.Pick("Locker Key1");
    }

    void SendBalloon()
    {
        Inventory.Use("Balloon Inflated");
        Show("Used Balloon Inflated");
        balloonState = "used";
        Sound("Sounds/Balloon Flight");
        // The key moves only once the balloon's two-second rise calls next; it drops from -1.5162
        // to -4.22.
        Chain(
            next => Slide("Used Balloon Inflated", MOVY, from: -4.26f, by: 2.347f, seconds: 2, next),
            next => Slide("Locker Key1", MOVY, from: -1.5162f, by: -2.7038f, seconds: 1));
    }
}
