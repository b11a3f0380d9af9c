/*
 * Handles taps on the digital clock: from the room's centre the camera moves close, and a tap
 * there with the solving grid runs LayGrid, which moves the grid in and then ticks off the
 * checklist.
 */
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>The clock stuck on all eights: the solving grid laid over it leaves only the digits that count.</summary>
public sealed class ClickDigitalClock : Tappable
{
    protected override void Start() => Hide("Used Solving Grid");

    protected override void OnTap()
    {
        if (At("Camera Center"))
            Glide("Camera Digital Clock", 1);
        else if (At("Camera Digital Clock") && Hit("Digital Clock") && With("Solving Grid"))
            LayGrid();
    }

    static void LayGrid() => Chain(
        next =>
        {
            Inventory.Use("Solving Grid");
            Show("Used Solving Grid");
            if (Go("Used Solving Grid") is { } grid) grid.LocalPosition = new(0.41f, -49.99f, -29.13f);
            // Starts at the Y just set and ends at -49.99 + 50 = 0.01, so the next step moves Z
            // alone, from -29.13 to 0.87.
            Slide("Used Solving Grid", MOVY, from: -49.99f, by: 50, seconds: 1, next);
        },
        next =>
        {
            Sound("Sounds/Solving Grid Use");
            Slide("Used Solving Grid", MOVZ, from: -29.13f, by: 30, seconds: 1.5f, next);
        },
        next => GameState.SetCheckList(4, 2, 1));
}
