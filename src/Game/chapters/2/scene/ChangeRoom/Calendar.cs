using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class ChangeRoom
{
    static readonly Vector3 CalendarAt = new(East - .4f, 162, 372);
    static Brennix.Engine.Graphics.Material? calendar;

    /// <summary>
    /// A grocer's calendar left at March 1951, on a string from a nail in the tiles' edge: a card back, a ring,
    /// the month's sheet. Card 1 is tucked behind its lower right corner. The group faces west, its +X runs south.
    /// </summary>
    static void Calendar(Stage s, GameObject room)
    {
        var p = s.P;
        calendar ??= Palette.Print(Clues.Calendar());
        var group = s.Group("Calendar Group", room, CalendarAt, new(0, 90, 0));
        s.Prop("Calendar", group, default, k =>
        {
            k.Cell = 6;
            var board = p.Paper with { Color = new(.42f, .3f, .22f), Roughness = .8f };
            k.Box(board, new Vector3(0, 2, -.2f), new Vector3(30, 42, .4f), .1f);
            k.At(new(0, 0, -.45f), () => k.Sheet(calendar, 28, 36, (u, v) => .35f * MathF.Pow(1 - v, 3)));
            k.At(new(0, 20, -.5f), () => k.Tube(p.Chrome, .2f, Kit.Arc(0, 0, 1.2f, 0, 360, 12)));
            k.Tube(p.Paper with { Color = new(.7f, .66f, .56f) }, .1f, [new Vector3(-1, 21, -.5f), new(0, 29, -.6f), new(1, 21, -.5f)]);
            k.At(new(0, 29.2f, -.6f), () => k.Lathe(p.Iron, [0, -2, .7f, -1.9f, .2f, -1.8f, .2f, 0], 8), pitch: 90);
        }, collide: false);
        var card = s.Prop("Joker1", group, new(15, -14, -.15f), new(0, 0, -24), k => Items.Card(k, p, 1));
        s.Volume(card, new(1.5f, -1, -.3f), new(6, 8, .6f));
        // The volume keeps above the card's corner, so the card is the nearest thing where it shows.
        s.Volume(group, new(0, 4, -.8f), new(30, 38, 1.6f));
        s.View("Camera Calendar", group, new(0, 2, -54), new(0, 0, 0), 50);
    }
}
