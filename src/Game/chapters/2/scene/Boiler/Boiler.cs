using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class BoilerRoom
{
    static readonly Vector3 BoilerAt = new(West + 95, 0, Hall.DoorZ);
    /// <summary>The shell's axis height and radius, its front plate and length; the firebox mouth in the plate.</summary>
    const float AxisY = 100, Radius = 58, Front = -60, Length = 140, MouthW = 52, MouthBottom = 50, MouthTop = 104;
    /// <summary>The throat up from the firebox roof to the flue: x ±15, z from -50 to -20.</summary>
    const float ThroatZ = -35, Roof = 112;

    /// <summary>
    /// The old riveted boiler: a rusted iron shell lying in its brick setting, the steam dome and safety valve on
    /// top, gauges on the front plate, the firebox door hanging open on a bed of embers. Up inside the firebox a
    /// sooty throat leads to the flue, and locker key 1 hangs there on a nail, out of reach. A frame scaled 10 in
    /// the throat carries the balloon (rising from -4.26 by 2.347) and the key (falling from -1.5162 by -2.7038, to
    /// the mouth's top edge). The group's -Z faces east, toward the doorway; +X runs north.
    /// </summary>
    static void Boiler(Stage s, GameObject room)
    {
        var p = s.P;
        var group = s.Group("Boiler Group", room, BoilerAt, new(0, -90, 0));
        s.Prop("Boiler", group, default, k => Shell(k, p));
        s.Prop("Boiler Firebox", group, default, k => Firebox(k, p));
        // The firebox door, hanging open on its left hinges.
        s.Prop("Boiler Firebox Door", group, new(-MouthW / 2 - 8, (MouthBottom + MouthTop) / 2, Front - 5.5f), new(0, 118, 0), k =>
        {
            float w = MouthW + 12, h = MouthTop - MouthBottom + 12;
            var cast = p.Soot with { Color = new(.16f, .15f, .14f), Roughness = .9f };
            k.Box(cast, new Vector3(w / 2 + 2, 0, -2), new Vector3(w, h, 4), 1.2f);
            k.Box(cast, new Vector3(w / 2 + 2, 0, -4.6f), new Vector3(w - 10, h - 10, 1.5f), .8f);
            // The draught vent: a slotted disc, and the latch handle on the free side.
            k.At(new(w / 2 + 2, 10, -5.6f), () => k.Lathe(p.Iron, [0, -1.6f, 6, -1.6f, 7, -1, 7, 0], 18), pitch: 90);
            for (int i = 0; i < 4; i++) k.At(new(w / 2 + 2, 10, -7.3f), () => k.Box(p.Ink, new Vector3(0, 4, 0), new Vector3(1.4f, 4, .2f), 0), roll: i * 90 + 20);
            k.Tube(p.Iron, .8f, [new Vector3(w - 2, -2, -4), new(w - 2, -2, -9), new(w + 8, -6, -9)]);
            foreach (float y in new[] { -h / 2 + 8, h / 2 - 8 }) k.At(new(0, y, -2), () => k.Lathe(p.Iron, [1.6f, -5, 1.6f, 5], 10));
            k.Stain(BoilerAt, new(30, 20, 30), .4f);
        });
        var flue = s.Group("Boiler Flue Frame", group, new(-6, Roof + 32, ThroatZ), default, 10);
        s.Prop("Used Balloon Inflated", flue, new(0, -4.26f, 0), k => k.At(new(0, -30, 0), () => Items.BalloonRound(k, p)), collide: false);
        s.Prop("Boiler Nail", flue, new(1.2f, -1.4f, -1.2f), k => k.At(default, () => k.Lathe(p.Iron, [0, -6.4f, .8f, -6.2f, .2f, -6, .25f, 0], 8), pitch: 90), collide: false);
        // The key hangs by its tag's hole on the nail, face out.
        var key = s.Prop("Locker Key1", flue, new(1.2f, -1.5162f, 0), k => k.At(default, () => k.At(default, () => k.At(new(8.6f, 0, 0), () => Items.Key(k, p, 1)), pitch: -90), roll: -80));
        s.Volume(key, new(1, -6, 0), new(10, 16, 6));
        // The boiler's own volume starts behind the firebox's mouth, where the close-up's camera swings.
        s.Volume(group, new(0, AxisY, Front + 30 + (Length - 30) / 2), new(2 * Radius + 20, 2 * Radius + 60, Length - 30));
        s.Sound(group, "Boiler Atmosphere", Sounds.Furnace(), loop: true);
        s.Sound(group, "Balloon Flight", Sounds.BalloonFlight());
        // The ember glow out of the mouth: the room's warm focus.
        var glow = s.Group("Boiler Ember Light", group, new(0, MouthBottom + 8, Front - 10), new(-12, 180, 0));
        s.Lamp(glow, Room, new(1, .42f, .1f), 16_000, 22, spill: .35f, softness: 2.9f);
        // The daylight down the flue, falling on the key and the throat's walls.
        var daylight = s.Group("Boiler Flue Light", group, new(0, Roof + 40, ThroatZ), new(90, 0, 0));
        s.Lamp(daylight, Room, new(.75f, .82f, 1), 2_500, 40, spill: .6f, softness: 2.4f);
        // The close-up turns about a point in the mouth, looking up the throat at the key.
        var pivot = new Vector3(0, 80, Front + 2);
        var keyAt = new Vector3(6, Roof + 17, ThroatZ);
        s.View("Camera Inside Boiler", group, pivot - Vector3.Normalize(keyAt - pivot) * 15, keyAt, 60);
    }

    /// <summary>The brick setting, the riveted shell, its front plate with the mouth, the dome, valve and gauges.</summary>
    static void Shell(Kit k, Palette p)
    {
        var iron = p.BoilerIron;
        var rust = p.Rust;
        k.Cell = 14;
        // The brick setting the shell lies in, its ash pit door under the mouth.
        k.Box(p.Firebrick, new Vector3(0, 25, Front + Length / 2 + 4), new Vector3(2 * Radius + 26, 50, Length + 12), 1.5f);
        foreach (float side in new[] { -1f, 1 }) k.Box(p.Firebrick, new Vector3(side * (Radius + 6), 64, Front + Length / 2 + 4), new Vector3(14, 30, Length + 12), 1.5f);
        k.Box(p.Iron, new Vector3(0, 24, Front - 2), new Vector3(40, 24, 3), .6f);
        k.Box(p.Ink with { Color = new(.04f) }, new Vector3(0, 24, Front - 3.6f), new Vector3(30, 3, .2f), 0);
        // The shell along the group's z, rivet seams round it, a band of flaking rust along the bottom.
        k.At(new(0, AxisY, Front), () => k.Lathe(iron, [Radius, 0, Radius, Length], 32), pitch: 90);
        foreach (float z in new[] { Front + 6, Front + 50, Front + 95, Front + Length - 6 })
        {
            k.At(new(0, AxisY, z), () => k.Lathe(iron, [Radius + 1.2f, -2.5f, Radius + 1.2f, 2.5f], 32), pitch: 90);
            for (int i = 0; i < 28; i++)
            {
                float a = i * MathF.Tau / 28;
                k.Rivet(p.Iron, new(MathF.Cos(a) * (Radius + 1.3f), AxisY + MathF.Sin(a) * (Radius + 1.3f), z), .9f);
            }
        }
        // The front plate: a thick disc with the mouth through it, a ring of bolts.
        k.At(new(0, AxisY, Front), () => k.Extrude(p.BoilerPaint, Outlines.Circle(Radius + 3, 40), 5, 1.2f, Faces.None,
            Kit.Rectangle(0, (MouthBottom + MouthTop) / 2 - AxisY, MouthW, MouthTop - MouthBottom)));
        for (int i = 0; i < 20; i++)
        {
            float a = i * MathF.Tau / 20;
            k.At(new(MathF.Cos(a) * (Radius - 2), AxisY + MathF.Sin(a) * (Radius - 2), Front - 5), () => k.Lathe(p.Iron, [1.3f, 0, 1.3f, 1, 0, 1.2f], 6), pitch: -90);
        }
        // The mouth's iron frame.
        foreach (var (c, size) in new[] { (new Vector3(0, MouthTop + 2, Front - 6), new Vector3(MouthW + 10, 4, 2)), (new Vector3(0, MouthBottom - 2, Front - 6), new Vector3(MouthW + 10, 4, 2)), (new Vector3(-MouthW / 2 - 3, (MouthTop + MouthBottom) / 2, Front - 6), new Vector3(4, MouthTop - MouthBottom + 8, 2)), (new Vector3(MouthW / 2 + 3, (MouthTop + MouthBottom) / 2, Front - 6), new Vector3(4, MouthTop - MouthBottom + 8, 2)) })
            k.Box(p.Iron, c, size, .6f);
        // The pressure gauge, the water glass and the maker's plate on the front, above the mouth.
        k.At(new(24, 140, Front - 5), () =>
        {
            k.At(default, () => k.Lathe(p.Brass, [8, 0, 8, 3, 7, 3.4f, 6.6f, 3, 0, 3], 24), pitch: -90);
            k.At(default, () => k.Lathe(p.Paper with { Color = new(.82f, .78f, .66f), Grime = .5f }, [6.6f, 3.05f, 0, 3.05f], 24), pitch: -90);
            for (int i = 0; i <= 8; i++) k.At(new(0, 0, -3.1f), () => k.Box(p.Ink, new Vector3(0, 5.4f, 0), new Vector3(.35f, 1.6f, .05f), 0), roll: 135 - i * 270 / 8f);
            k.At(new(0, 0, -3.2f), () => k.Box(p.Ink with { Color = new(.5f, .06f, .04f) }, new Vector3(0, 2.4f, 0), new Vector3(.45f, 5, .05f), 0), roll: -30);
            k.Tube(p.Brass, .8f, [new Vector3(0, -8, 0), new(0, -14, 0), new(0, -16, 4)]);
        });
        k.At(new(-26, 138, Front - 5), () =>
        {
            k.Box(p.Brass, new Vector3(0, 0, -1), new Vector3(4, 34, 2), .5f);
            k.Box(p.Glass with { Alpha = .55f }, new Vector3(0, 0, -2.4f), new Vector3(2, 26, .6f), .2f);
            foreach (float y in new[] { -15f, 15 }) k.At(new(0, y, -2), () => k.Lathe(p.Brass, [1.8f, -2, 1.8f, 2], 10), roll: 90);
        });
        k.At(new(0, 124, Front - 5.2f), () => k.Sheet(Labels.Plate("ASHWORTH & SONS  ·  FOUNDERS", 30, 5).AsPrint(.5f), 30, 5));
        // The steam dome, the safety valve with its weighted lever, and the main steam pipe off the dome.
        k.At(new(0, AxisY + Radius - 6, Front + 80), () =>
        {
            k.Lathe(iron, [20, 0, 20, 22, 18, 26, 12, 29, 0, 30], 24);
            k.Lathe(p.Iron, [19.8f, 20, 22, 20, 22, 23, 19.6f, 23.5f], 24);
        });
        k.At(new(0, AxisY + Radius - 4, Front + 30), () =>
        {
            k.Lathe(p.Brass, [4, 0, 4, 10, 3, 12, 1.5f, 16, 0, 16], 14);
            k.Box(p.Iron, new Vector3(14, 15, 0), new Vector3(32, 1.6f, 2), .4f);
            k.Lathe(p.Iron, new Vector3(28, 9, 0), [0, 0, 4, 1, 4.5f, 5, 0, 6], 12);
        });
        // Rust streaks from the seams, soot round the mouth.
        k.Stain(BoilerAt + new Vector3(0, 0, 0), new(80, 50, 90), .9f);
        k.Stain(BoilerAt + new Vector3(0, MouthTop + 20, 0), new(60, 40, 40), .8f);
        _ = rust;
    }

    /// <summary>
    /// The firebox seen through the mouth: brick sides and back facing inward, a grate of bars, the embers, the roof
    /// with the throat cut through it, and the throat's sooty walls up to the flue.
    /// </summary>
    static void Firebox(Kit k, Palette p)
    {
        float w = MouthW + 8, back = 20, depth = back - Front;
        k.Cell = 10;
        var brick = p.Firebrick with { Color = p.Firebrick.Color * .8f };
        k.At(new(0, (MouthBottom + Roof) / 2, back), () => k.Sheet(brick, w, Roof - MouthBottom + 4));
        // The inside of the front plate round the mouth, brick-lined, for a look back out from within.
        k.At(new(0, 0, Front + 1.2f), () => k.Wall(brick, new(-w / 2, MouthBottom - 2), new(w / 2, Roof + 2), 1, Faces.None, [new Vector4(-MouthW / 2, MouthBottom, MouthW / 2, MouthTop)]), yaw: 180);
        foreach (float side in new[] { -1f, 1 })
            k.At(new(side * w / 2, (MouthBottom + Roof) / 2, (Front + back) / 2), () => k.Sheet(brick, depth, Roof - MouthBottom + 4), yaw: side * 90);
        k.At(new(0, Roof, (Front + back) / 2), () => k.Wall(p.Soot, new(-w / 2, -depth / 2), new(w / 2, depth / 2), new Vector4(-15, (Front + back) / 2 - ThroatZ - 15, 15, (Front + back) / 2 - ThroatZ + 15)), pitch: -90);
        // The throat: four inward faces of soot up to the flue, capped just under the shell's crown so none of it shows above.
        var soot = p.Soot with { Color = p.Soot.Color * .3f };
        float top = AxisY + MathF.Sqrt(Radius * Radius - 15 * 15) - 2, h = top - Roof;
        k.At(new(0, Roof + h / 2, ThroatZ + 15), () => k.Sheet(soot, 30, h));
        k.At(new(0, Roof + h / 2, ThroatZ - 15), () => k.Sheet(soot, 30, h), yaw: 180);
        foreach (float side in new[] { -1f, 1 }) k.At(new(side * 15, Roof + h / 2, ThroatZ), () => k.Sheet(soot, 30, h), yaw: side * 90);
        // The flue opens at the top: a grey daylight far up it, behind the bars of a soot-caked damper grid, so
        // the look from the mouth reads as up, toward the light.
        var sky = Palette.Glow(new(1.6f, 1.55f, 1.4f)) with { Color = new(.7f, .7f, .66f) };
        k.At(new(0, top, ThroatZ), () => k.Sheet(sky, 30, 30), pitch: -90);
        for (int i = -1; i <= 1; i++) k.Box(soot, new Vector3(i * 9, top - 1.5f, ThroatZ), new Vector3(1.6f, 1.6f, 30), .3f);
        k.Box(soot, new Vector3(0, top - 3, ThroatZ), new Vector3(30, 1.6f, 1.6f), .3f);
        // The grate, tucked under the brick sides and back, and the embers on it.
        k.Box(p.Soot, new Vector3(0, MouthBottom, (Front + back) / 2), new Vector3(w + 8, 3, depth + 4), .4f);
        for (int i = -5; i <= 5; i++) k.Box(p.Iron, new Vector3(i * 5, MouthBottom + 1.5f, (Front + back) / 2 + 4), new Vector3(1.8f, 2, depth - 14), .3f);
        var rng = new Random(3);
        for (int i = 0; i < 60; i++)
        {
            var m = i % 5 == 0 ? p.Ember : i % 5 < 3 ? p.EmberDeep : p.Soot;
            float x = (rng.NextSingle() - .5f) * (w - 10), z = Front + 16 + rng.NextSingle() * (depth - 24);
            k.At(new(x, MouthBottom + 3.5f + rng.NextSingle() * 2, z), () => k.Box(m, Vector3.Zero, new Vector3(3 + rng.NextSingle() * 4, 1.5f + rng.NextSingle() * 1.5f, 3 + rng.NextSingle() * 3), .8f), yaw: rng.Next(90));
        }
    }
}
