/*
 * Moves the chip card between the inventory and the writer, one animated chain each way, and
 * records the result in Globals.cardWriterStatus. A tap with the card in hand slides it in and
 * ends in loaded; a tap on the card in the slot slides it out and ends in empty. Update reads the
 * same status to blink the lamp.
 */
using Brennix.Engine.SceneGraph;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>The chip card writer beside the terminal: a card slides in, the terminal's program writes it, it slides out.</summary>
public sealed class ClickCardWriter : Tappable
{
    GameObject? device;

    protected override void Start()
    {
        device = Go("Chipcard Writer");
        Hide("Used Chipcard");
        Lamp.Glow(device, false);
    }

    protected override void OnTap()
    {
        if (At("Camera Center") || At("Camera Office Desk Drawer2"))
            Glide("Camera Card Writer", 1);
        else if (At("Camera Card Writer") && With("Chipcard"))
            Chain(
                next =>
                {
                    Show("Used Chipcard");
                    Inventory.Use("Chipcard");
                    Slide("Used Chipcard", MOVX, from: X(), by: 20, seconds: 1, next);
                },
                next =>
                {
                    Sound("Card Writer Insert");
                    // Set only after the slide, so the lamp does not blink while the card is still
                    // moving in.
                    Globals.cardWriterStatus = "loaded";
                });
        else if (At("Camera Card Writer") && Hit("Used Chipcard"))
            Chain(
                next =>
                {
                    Sound("Card Writer Pick");
                    // Takes back the 20 of the way in, so X() gives the same start for the next
                    // insertion.
                    Slide("Used Chipcard", MOVX, from: X(), by: -20, seconds: 1, next);
                },
                next =>
                {
                    Hide("Used Chipcard");
                    Globals.cardWriterStatus = "empty";
                    Inventory.Pick("Chipcard");
                });
    }

    static float X() => Go("Used Chipcard")?.LocalPosition.X ?? 0;

    /// <summary>The lamp blinks while a card is in; taken out, it keeps whatever it showed last.</summary>
    protected override void Update()
    {
        if (Globals.cardWriterStatus == "loaded") Lamp.Glow(device, Lamp.BlinkOn(1, 0.5f));
    }
}
