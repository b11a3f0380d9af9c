using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class BoilerRoom
{
    static readonly Vector3 BoilerAt = new(West + 95, 0, Hall.DoorZ);
    const float BoilerW = 110, BoilerH = 190, BoilerD = 120, MouthY = 70, MouthW = 56, MouthH = 60;

    /// <summary>
    /// The cast-iron sectional boiler, its firebox door hanging open on a bed of embers. Up inside the mouth a
    /// throat leads to the flue, and locker key 1 hangs there on a nail, out of reach. A frame scaled 10 inside the
    /// firebox carries the balloon (rising from -4.26 by 2.347) and the key (falling from -1.5162 by -2.7038).
    /// </summary>
    static void Boiler(Stage s, GameObject room)
    {
        var p = s.P;
        // The group's -Z faces east, toward the doorway.
        var group = s.Group("Boiler Group", room, BoilerAt, new(0, -90, 0));
        s.Prop("Boiler", group, default, k =>
        {
            k.Cell = 14;
            var iron = p.BoilerIron;
            float front = -BoilerD / 2;
            // The plinth and the sections, ribbed, with the mouth cut through the front one.
            k.Box(p.Firebrick, new Vector3(0, 6, 0), new Vector3(BoilerW + 20, 12, BoilerD + 20), 1);
            var mouth = new Vector4(-MouthW / 2, MouthY - MouthH / 2, MouthW / 2, MouthY + MouthH / 2);
            k.At(new(0, 12, front), () => k.Wall(p.BoilerPaint, new(-BoilerW / 2, 0), new(BoilerW / 2, BoilerH - 12), 10, Faces.None, [mouth - new Vector4(0, 12, 0, 12)], sides: p.Firebrick));
            for (int i = 0; i < 6; i++)
            {
                float z = front + 14 + i * 18;
                k.Box(iron, new Vector3(0, 12 + (BoilerH - 12) / 2, z), new Vector3(BoilerW + 6, BoilerH - 16, 4), 1.5f);
            }
            k.Box(iron, new Vector3(0, 12 + (BoilerH - 12) / 2, front + 60), new Vector3(BoilerW, BoilerH - 14, 100), 1.2f, Faces.Front);
            // The firebox: brick lining, a grate, the embers, the throat up to the flue.
            k.Box(p.Firebrick, new Vector3(0, MouthY - MouthH / 2 - 2, front + 42), new Vector3(MouthW + 10, 4, 64), .5f);
            k.At(new(0, MouthY, front + 74), () => k.Sheet(p.Firebrick, MouthW + 10, MouthH + 20));
            foreach (float side in new[] { -1f, 1f }) k.At(new(side * (MouthW / 2 + 4), MouthY + 10, front + 42), () => k.Sheet(p.Firebrick, 64, MouthH + 40), yaw: side * -90);
            for (int i = -5; i <= 5; i++) k.Box(p.Iron, new Vector3(i * 5, MouthY - MouthH / 2 + 4, front + 42), new Vector3(1.6f, 2, 60), .3f);
            var rng = new Random(3);
            for (int i = 0; i < 46; i++)
            {
                var m = i % 3 == 0 ? p.Ember : i % 3 == 1 ? p.EmberDeep : p.Soot;
                k.At(new((float)(rng.NextDouble() - .5) * (MouthW - 6), MouthY - MouthH / 2 + 5.5f, front + 16 + (float)rng.NextDouble() * 54), () => k.Box(m, Vector3.Zero, new Vector3(3 + (float)rng.NextDouble() * 4, 2 + (float)rng.NextDouble() * 2, 3 + (float)rng.NextDouble() * 3), 1), yaw: rng.Next(90));
            }
            k.At(new(0, MouthY + MouthH / 2 + 25, front + 40), () => k.Lathe(p.Soot, [20, -25, 14, 0, 12, 60, 12, 120], 16));
            // Gauges, a sight glass, the nameplate, and the flue out of the top.
            k.At(new(30, 160, front - 1), () => k.Lathe(p.Brass, [5, 0, 5, -2, 4.3f, -2.5f, 0, -2.5f], 20), pitch: 90);
            k.At(new(30, 160, front - 3.6f), () => k.Sheet(Palette.Print(Dials.Dial(count: 8, face: 0xE8E0C8, ink: 0x1A1A1A, ticks: 4, marks: ["", "", "", "", "", "", "", ""])), 8, 8));
            k.At(new(-32, 150, front - 1), () => { k.Box(p.Brass, new Vector3(0, 0, -1), new Vector3(4, 30, 2), .5f); k.Box(p.Glass with { Alpha = .5f }, new Vector3(0, 0, -2.2f), new Vector3(1.8f, 24, .5f), .2f); });
            k.At(new(0, 140, front - 1.2f), () => k.Sheet(Labels.Plate("IDEAL No. 6  ·  FOUNDRY", 28, 5).AsPrint(.5f), 28, 5));
            k.At(new(0, BoilerH, 20), () => k.Lathe(p.Rust, [16, 0, 16, 20, 14, 22, 14, 60], 20));
            k.Stain(new(BoilerAt.X, 0, BoilerAt.Z), new(80, 60, 90), .9f);
        });
        // The firebox door, hanging open on its left hinges.
        s.Prop("Boiler Firebox Door", group, new(-MouthW / 2 - 6, MouthY, -BoilerD / 2 - 1), new(0, 115, 0), k =>
        {
            k.Box(p.BoilerIron, new Vector3(MouthW / 2 + 6, 0, -2), new Vector3(MouthW + 10, MouthH + 10, 4), 1);
            k.Box(p.BoilerIron, new Vector3(MouthW / 2 + 6, 0, -4.5f), new Vector3(MouthW - 6, MouthH - 6, 1.5f), .8f);
            k.At(new(MouthW + 2, 0, -6), () => k.Lathe(p.Iron, [1, 0, 1, 8, 2, 9, 0, 10], 10), pitch: -90);
            foreach (float y in new[] { -18f, 18 }) k.At(new(0, y, -2), () => k.Lathe(p.Iron, [1.4f, -5, 1.4f, 5], 10));
        });
        var flue = s.Group("Boiler Flue Frame", group, new(6, MouthY + MouthH / 2 + 40, -BoilerD / 2 + 40), default, 10);
        s.Prop("Used Balloon Inflated", flue, new(0, -4.26f, 0), k => k.At(new(0, -30, 0), () => Items.BalloonRound(k, p)), collide: false);
        s.Prop("Boiler Nail", flue, new(1.2f, -1.4f, 0), k => k.At(default, () => k.Lathe(p.Iron, [.25f, 0, .2f, -6, .8f, -6.2f, 0, -6.4f], 8), pitch: 90), collide: false);
        // The key hangs by its tag's hole on the nail, face out.
        var key = s.Prop("Locker Key1", flue, new(1.2f, -1.5162f, 0), k => k.At(default, () => k.At(default, () => k.At(new(8.6f, 0, 0), () => Items.Key(k, p, 1)), pitch: -90), roll: -80));
        s.Volume(key, new(1, -6, 0), new(10, 16, 6));
        s.Volume(group, new(0, BoilerH / 2, 0), new(BoilerW + 10, BoilerH, BoilerD));
        s.Sound(group, "Boiler Atmosphere", Sounds.Furnace(), loop: true);
        s.Sound(group, "Balloon Flight", Sounds.BalloonFlight());
        // The ember glow from the mouth: the room's warm fill.
        var glow = s.Group("Boiler Ember Light", group, new(0, MouthY - 10, -BoilerD / 2 - 8), new(-15, 180, 0));
        s.Lamp(glow, Room, new(1, .45f, .12f), 9_000, 25, spill: .7f, softness: .05f);
        s.View("Camera Inside Boiler", group, new(0, MouthY + 6, -BoilerD / 2 - 6), new(6, MouthY + 18, -BoilerD / 2 + 40), 60);
    }
}
