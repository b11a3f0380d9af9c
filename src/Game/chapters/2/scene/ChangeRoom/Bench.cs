using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class ChangeRoom
{
    static readonly Vector3 BenchAt = new(470, 0, North - 22);
    const float BenchL = 150, SeatY = 45;

    /// <summary>
    /// The slatted bench along the north wall on cast feet, a hook rail above it with a towel. On the seat, the
    /// left end holds card 3 face up, the right end the taped pair of batteries by a folded newspaper.
    /// The group's -Z faces south, into the room; +X runs east.
    /// </summary>
    static void Bench(Stage s, GameObject room)
    {
        var p = s.P;
        var group = s.Group("Bench Group", room, BenchAt, default);
        s.Prop("Bench", group, default, k =>
        {
            k.Cell = 14;
            for (int i = 0; i < 4; i++)
            {
                k.Vary(.85f, 1.05f);
                k.Box(p.Bench, new Vector3(0, SeatY - 1.6f, -14 + i * 9.4f), new Vector3(BenchL, 3.2f, 7.8f), .8f);
            }
            k.Tint = Vector3.One;
            foreach (float x in new[] { -BenchL / 2 + 14, BenchL / 2 - 14 })
            {
                // A cast iron end frame: two legs, a cross foot, a rail under the slats.
                foreach (float z in new[] { -12f, 12 }) k.Box(p.Iron, new Vector3(x, SeatY / 2 - 1, z), new Vector3(3, SeatY - 4, 3), .6f);
                k.Box(p.Iron, new Vector3(x, 2, 0), new Vector3(5, 4, 34), 1);
                k.Box(p.Iron, new Vector3(x, SeatY - 4.4f, 0), new Vector3(4, 2.4f, 32), .6f);
            }
            k.Box(p.Iron, new Vector3(0, 12, 0), new Vector3(BenchL - 28, 2.4f, 2.4f), .5f);
            // The hook rail on the wall behind, with its hooks.
            k.Box(p.Bench with { Color = new(.45f, .36f, .26f) }, new Vector3(0, 150, 20), new Vector3(BenchL + 10, 10, 2.4f), .6f);
            for (int i = 0; i < 6; i++)
                k.At(new(-BenchL / 2 + 10 + i * (BenchL - 20) / 5, 150, 18.5f), () => k.Tube(p.Chrome, .5f, [new Vector3(0, 2, 0), new(0, 0, -5), new(0, -4, -7), new(0, -2, -9)]));
            // A towel hanging off the second hook, a newspaper folded on the seat.
            var towel = p.Canvas with { Color = new(.62f, .58f, .5f) };
            k.At(new(-BenchL / 2 + 10 + (BenchL - 20) / 5, 142, 12), () =>
            {
                k.Box(towel, new Vector3(0, -14, 0), new Vector3(16, 30, 1.2f), .6f);
                foreach (int i in new[] { 0, 1, 2 }) k.Box(towel with { Color = new(.5f, .2f, .16f) }, new Vector3(0, -24 + i * 1.6f, -.62f), new Vector3(16, .5f, .05f), 0);
            }, roll: 4);
            k.At(new(28, SeatY + .3f, -2), () => k.Sheet(Palette.Print(Clues.Newspaper()), 30, 22), yaw: -8, pitch: 90);
            // A pair of boots under the bench.
            var boot = p.Leather with { Color = new(.16f, .12f, .09f) };
            foreach (float x in new[] { -32f, -18 })
                k.At(new(x, 0, -2), () => { k.Box(boot, new Vector3(0, 9, 3), new Vector3(9, 18, 11), 3); k.Box(boot, new Vector3(0, 4, -7), new Vector3(9, 8, 14), 3); k.Box(p.Rubber, new Vector3(0, .8f, -2), new Vector3(9.6f, 1.6f, 26), .6f); }, yaw: x * .3f);
            k.Stain(BenchAt, new(90, 30, 40), .6f);
        });
        var card = s.Prop("Joker3", group, new(-BenchL / 2 + 20, SeatY + .1f, -6), new(90, -14, 0), k => Items.Card(k, p, 3));
        var cells = s.Prop("Batteries", group, new(BenchL / 2 - 22, SeatY, -8), new(0, 28, 0), k => Items.Batteries(k, p));
        s.Volume(group, new(0, SeatY / 2, 0), new(BenchL, SeatY, 36));
        // Small things take taps a little beyond their edges.
        s.Volume(cells, new(0, 1.5f, 0), new(8, 4, 7));
        s.View("Camera Bench", group, new(0, 104, -82), new(0, SeatY, -4), 50);
        s.View("Camera Bench Left", null, card.Position + new Vector3(0, 24, -14), card.Position, 40);
        s.View("Camera Bench Right", null, cells.Position + new Vector3(-6, 16, -12), cells.Position, 45);
    }
}
