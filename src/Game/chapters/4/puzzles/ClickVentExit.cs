/*
 * One tap glides from the centre view to the vent; a later tap on the bars with the crowbar starts
 * a chain of callbacks that ends the chapter.
 */
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>The barred vent above the flood line: the crowbar prises the bars off, and the way out is open.</summary>
public sealed class ClickVentExit : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center3"))
        {
            Sound("Sounds/Water Walking");
            Glide("Camera Vent Exit", 1);
        }
        else if (At("Camera Vent Exit") && Hit("Vent Bars") && With("Crowbar"))
            PriseOff();
    }

    void PriseOff()
    {
        Inventory.Use("Crowbar");
        Chain(
            next => Sound("Sounds/Crowbar Use", next),
            next =>
            {
                // Slide and turn run together for one second; only the turn gets next, so the
                // chain moves on once.
                Slide("Vent Bars", MOVX, from: 0, by: -10, seconds: 1);
                Turn("Vent Bars", ROTZ, from: 0, by: -8, seconds: 1, next);
            },
            next => Sound("Sounds/Big Splash", next),
            next => Slide("Vent Bars", MOVY, from: 0, by: -280, seconds: 1, next),
            next => Glide("Camera Vent End", 6, next),
            next =>
            {
                // This step never calls next, and Finish follows as soon as FadeOut returns.
                Globals.FadeOut(1);
                ChapterEnd.Finish(chapter: 4, ending: ".");
            });
    }
}
