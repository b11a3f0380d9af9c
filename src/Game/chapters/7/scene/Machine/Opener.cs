using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static System.MathF;

namespace Brennix.Game.Chapters.Seven.Scenery;

/// <summary>
/// The counting machine: a mahogany cabinet on brass feet with the charm of an old penny arcade. On top, a card slot
/// and a half-round gauge under glass, its needle swinging over the cards from 0 to 21 past two marks, a ring at the
/// half and a square near the end; in the front, a window of four number wheels, found over all; below, a drawer
/// bearing the square; on its right side, a brass handwheel bearing the ring. In the hall's frame beside the fence
/// door, front toward the hall (-z).
/// </summary>
static partial class Opener
{
    public static readonly Vector3 Place = new(160, 0, Hall.Back - 26);
    public const float W = 64, D = 44, Bottom = 14, TopY = 118, Front = -D / 2;
    /// <summary>The gauge's pivot, the counter's wheels and the drawer.</summary>
    public static readonly Vector3 Pivot = new(-9, TopY + 6, -10);
    public const float CounterY = 97, WheelRadius = 6, DrawerY = 36, DrawerZ = 0, DrawerHalf = 22, DrawerHeight = 22;
    public static readonly Vector3 Slot = new(23, TopY, -6);
    /// <summary>The handwheel's hub, out on the right side.</summary>
    public static readonly Vector3 Wheel = new(W / 2 + 9, 74, 0);
    static Material? digits, gauge, ring, square;

    public static void Build(Stage s, GameObject hall)
    {
        var p = s.P;
        digits ??= Palette.Print(Paintings.Digits()) with { Roughness = .35f };
        gauge ??= Palette.Print(Paintings.Gauge(ClickFenceDoorOpenerSlot.HalfRot)) with { Roughness = .3f };
        ring ??= Palette.Print(Paintings.Mark(square: false)) with { Roughness = .3f };
        square ??= Palette.Print(Paintings.Mark(square: true)) with { Roughness = .3f };
        var group = s.Group("Fence Door Opener Group", hall, Place);
        Cabinet(s, group);
        Counter(s, group);
        Gauge(s, group);
        CardSlot(s, group);
        Drawer(s, group);
        HandWheel(s, group);
        Lamp(s, hall, group);
        s.Prop("Joker1", group, new(-26, TopY + 4.6f, -17), new(-14, 8, 0), k => Keepsakes.Card(k, 1));
        var joker = Find(s, "Joker1");
        s.Volume(joker, default, new(14, 16, 4));
        s.View("Camera Fence Door Opener", group, new(52, 150, -150), new(0, 100, 0), 50);
        s.View("Camera Fence Door Opener Counter", group, new(0, CounterY + 5, Front - 56), new(0, CounterY, Front), 34);
        s.View("Camera Fence Door Opener Slot", group, new(Slot.X + 6, TopY + 48, Slot.Z - 34), new(Slot.X, TopY + 8, Slot.Z), 45);
        s.View("Camera Fence Door Opener Drawer", group, new(0, 82, -78), new(0, DrawerY, Front - 4), 45);
        s.View("Camera Joker1", group, new(-27, TopY + 16, -42), new(-27, TopY + 5, -15), 40);
    }

    static GameObject Find(Stage s, string name) => s.Scene.All().First(o => o.Name == name);

    static void Cabinet(Stage s, GameObject group)
    {
        var p = s.P;
        s.Prop("Fence Door Opener Cabinet", group, default, k =>
        {
            k.Cell = 12;
            float h = TopY - Bottom, cy = (TopY + Bottom) / 2;
            // The front has the counter's window and the drawer's mouth cut through it.
            k.At(new(0, 0, Front), () => k.Wall(p.Mahogany, new(-W / 2, Bottom), new(W / 2, TopY), 2.4f, Faces.Left | Faces.Right | Faces.Top | Faces.Bottom | Faces.Back,
                [new Vector4(-25, CounterY - 3.4f, 25, CounterY + 3.4f), new Vector4(-DrawerHalf - .5f, DrawerY - DrawerHeight / 2 - .5f, DrawerHalf + .5f, DrawerY + DrawerHeight / 2 + .5f)]));
            k.Box(p.Mahogany, new(0, cy, D / 2 - 1.2f), new(W, h, 2.4f), .8f);
            foreach (int side in new[] { -1, 1 }) k.Box(p.Mahogany, new(side * (W / 2 - 1.2f), cy, 0), new(2.4f, h, D), .8f);
            k.Box(p.Mahogany, new(0, TopY - 1.5f, 0), new(W + 3, 3, D + 3), 1.2f);
            k.Box(p.Mahogany, new(0, Bottom + 1.5f, 0), new(W + 2, 3, D + 2), 1);
            // The dark inside, seen through the window and the drawer's mouth.
            k.Box(p.Felt with { Color = new(.12f, .05f, .05f) }, new(0, cy, 0), new(W - 6, h - 8, D - 8), .5f);
            // Brass bands at the corners and a plinth, and the bun feet.
            foreach (int sx in new[] { -1, 1 })
                foreach (int sz in new[] { -1, 1 })
                {
                    k.Box(p.Brass, new(sx * (W / 2 + .3f), cy, sz * (D / 2 + .3f)), new(2.2f, h + 2, 2.2f), .6f);
                    k.Lathe(p.Brass, new(sx * (W / 2 - 4), 0, sz * (D / 2 - 4)), Profiles.BunFoot.Scaled(Bottom / 9));
                }
            // Beaded panels on the front, laid on its face so no gap opens behind the beads.
            k.At(new(0, 0, Front), () =>
            {
                k.Sweep(p.Brass, Profiles.PanelBead.Scaled(.5f), Kit.Rectangle(0, 70, W - 12, 20), closed: true);
                k.Sweep(p.Brass, Profiles.PanelBead.Scaled(.5f), Kit.Rectangle(0, CounterY, 56, 12), closed: true);
                for (int i = 0; i < 4; i++) k.Screw(p.Brass, new(-W / 2 + 5 + i % 2 * (W - 10), i < 2 ? TopY - 6 : Bottom + 5, 0), .7f);
                // A plate across the middle panel: the machine's name in raised brass letters on black enamel.
                k.Box(p.Ink with { Roughness = .3f }, new(0, 70, -.3f), new(40, 9, .6f), .2f);
                k.At(new(0, 70, -.7f), () => Lettering.Draw(k, p.Brass, "CARD COUNTER", 3.4f, .4f));
                // A row of little lamps under the top's edge, as an old arcade machine calls across a room.
                for (int i = 0; i < 9; i++)
                    k.At(new(-22 + i * 5.5f, TopY - 3.4f, 0), () =>
                    {
                        k.Lathe(p.BrassDark, [1.3f, 0, 1.3f, .5f, .9f, .7f], 10);
                        k.Lathe(p.Marquee, new(0, .4f, 0), [0, 0, .8f, .2f, .85f, .6f, .5f, 1.1f, 0, 1.2f], 10);
                    }, pitch: -90);
            });
            // The window over the wheels: a brass bezel, closed down to the face on its inner side so a slanting look
            // into the window meets brass, then glass, and a slash between the two pairs.
            k.At(new(0, CounterY, Front), () =>
            {
                k.Sweep(p.Brass, [2.5f, 0, 2.5f, 1.2f, 1.2f, 1.8f, 0, 1.2f, 0, 0], Kit.Rectangle(0, 0, 50, 6.8f), closed: true);
                k.Box(p.Brass, new(0, 0, 1.4f), new(4, 7.6f, 1), .3f);
                k.At(new(0, 0, .4f), () => Lettering.Draw(k, p.Ink, "/", 5.6f, .6f));
            });
            k.Box(p.Glass, new(0, CounterY, Front - .4f), new(50, 6.8f, .3f), 0);
            // The top's brass gallery rail.
            foreach (int side in new[] { -1, 1 })
            {
                k.Tube(p.Brass, .5f, [new Vector3(side * (W / 2 + 1), TopY + 3, -D / 2 - 1), new Vector3(side * (W / 2 + 1), TopY + 3, D / 2 + 1)], 6);
                foreach (int end in new[] { -1, 1 })
                {
                    var knob = new Vector3(side * (W / 2 + 1), TopY, end * (D / 2 + 1));
                    k.Lathe(p.Brass, knob, [0, 0, .6f, 0, .6f, 2.4f, 1.1f, 3, .6f, 3.7f, 0, 3.9f], 10);
                }
            }
        });
    }

    /// <summary>Four number wheels behind the window, each a ten-sided drum of digits on an axle along x.</summary>
    static void Counter(Stage s, GameObject group)
    {
        var p = s.P;
        float face = 2 * WheelRadius * Tan(PI / 10);
        float[] xs = [-19, -10, 10, 19];
        for (int n = 0; n < 4; n++)
            s.Prop("Digit Cylinder" + (n + 1), group, new(xs[n], CounterY, Front + WheelRadius + .5f), k =>
            {
                k.Cell = 4;
                for (int d = 0; d < 10; d++)
                {
                    int digit = d;
                    k.At(default, () =>
                    {
                        k.At(new(0, 0, -WheelRadius), () => k.Sheet(digits!, 6.6f, face + .05f, window: new(0, digit / 10f, 1, (digit + 1) / 10f)));
                    }, pitch: -36 * digit);
                }
                // A closed brass disc at each end, seen edge on through the window from the side.
                foreach (int side in new[] { -1, 1 }) k.At(new(side * 3.4f, 0, 0), () => k.Lathe(p.BrassDark, [0, -.3f, WheelRadius + .3f, -.3f, WheelRadius + .3f, .3f, 0, .3f], 20), roll: 90);
            });
    }

    static void Gauge(Stage s, GameObject group)
    {
        var p = s.P;
        const float R = 20, S = 19 * 512 / 236f;
        s.Prop("Fence Door Opener Gauge", group, Pivot, k =>
        {
            k.Cell = 6;
            // The half-round housing: a brass drum on its side, open at the front, on a stepped base.
            k.Box(p.Mahogany, new(0, -3, 4), new(2 * R + 10, 6, 16), 1);
            k.Extrude(p.Brass, [.. Kit.Arc(0, 0, R + 4, 0, 180, 24), .. Kit.Arc(0, 0, R + 1, 180, 0, 24)], 12, .8f);
            k.At(new(0, 0, 10), () => k.Extrude(p.Mahogany, [.. Kit.Arc(0, 0, R + 1, 0, 180, 24), new Vector2(-R - 1, 0), new Vector2(R + 1, 0)], 9, .3f));
            k.At(new(0, .22f * S, .4f), () => k.Sheet(gauge!, S, .56f * S, window: new(0, 0, 1, .56f)));
            k.At(new(0, 0, -2.2f), () => k.Sweep(p.Brass, [1.6f, 0, 1.6f, 1, 0, 1.6f], [.. Kit.Arc(0, 0, R + 1, 180, 0, 24)]));
            k.Box(p.Glass, new(0, R / 2, -1.6f), new(2 * R + 2, R + 1, .2f), 0);
            // The housing throws no shadow: the pendant is almost overhead, so it would lie under the housing anyway,
            // and a caster sitting flush on the cabinet's top leaves a jagged seam along its foot.
            foreach (var batch in k.Mesh.Batches) batch.Material = batch.Material with { CastsShadow = false };
        }, keepScale: true);
        // The needle and the marks turn about the pivot's z, which faces the player, so a turn to the right is positive.
        var pivot = s.Group("Gauge Pivot", group, Pivot, new(0, 180, 0));
        s.Prop("Door Opener Pin", pivot, new(0, 0, .9f), k => k.At(default, () =>
        {
            k.Cell = 2;
            k.Extrude(p.Ink, [new(-.9f, -4), new(-.35f, 22), new(0, 23.5f), new(.35f, 22), new(.9f, -4)], .4f, .12f);
            k.At(new(0, 0, -.4f), () => k.Boss(p.Brass, [2.2f, 0, 2, .6f, .8f, 1.1f, 0, 1.2f], 14));
        }, yaw: 180));
        foreach (var (name, mark) in new[] { ("Circle Pin", ring!), ("Square Pin", square!) })
            s.Prop(name, pivot, new(0, 0, .4f), k => k.At(default, () =>
            {
                k.Cell = 2;
                k.Box(p.Brass, new(0, R - 1.5f, 0), new(.9f, 4, .5f), .15f);
                k.At(new(0, R + 3.2f, -.2f), () =>
                {
                    k.Lathe(p.Brass, [2.6f, 0, 2.6f, .5f, 0, .5f], 16);
                    k.At(new(0, 0, -.55f), () => k.Cutout(mark, Outlines.Circle(2.2f, 20)));
                }, pitch: -90);
            }, yaw: 180));
    }

    static void CardSlot(Stage s, GameObject group)
    {
        var p = s.P;
        // Its frame stands with +z up, so a card slides down into the machine along its own z.
        var slot = s.Group("Fence Door Opener Slot Group", group, Slot, new(-90, 0, 0));
        s.Volume(slot, new(0, 0, 3), new(18, 14, 7));
        s.Prop("Fence Door Opener Slot", slot, default, k => k.At(default, () =>
        {
            k.Cell = 3;
            // A brass hood with a lip round the mouth, as on a penny machine.
            k.Box(p.Brass, new(0, 3, 0), new(17, 6, 13), 1.2f);
            k.Box(p.Ink, new(0, 6.05f, 0), new(9, .1f, 1.4f), 0);
            k.At(new(0, 6, 0), () => k.Sweep(p.Brass, [1, 0, 1, .9f, 0, .9f], Kit.Rectangle(0, 0, 10.5f, 2.6f), closed: true), pitch: 90);
            // Lit from inside, as an arcade's coin door asks for its coin.
            var lit = Palette.Glow(new(.34f, .15f, .03f));
            k.At(new(0, 6.1f, 3.9f), () => Lettering.Draw(k, lit, "INSERT", 1.8f, .12f), pitch: 90);
            k.At(new(0, 6.1f, -4), () => Lettering.Draw(k, lit, "CARDS", 1.8f, .12f), pitch: 90);
        }, pitch: 90), collide: false);
        s.Prop("Inserted Joker", slot, new(0, 0, 25), new(90, 0, 0), k => Keepsakes.Card(k, 2), collide: false);
    }

    static void Drawer(Stage s, GameObject group)
    {
        var p = s.P;
        var drawer = s.Prop("Fence Door Opener Drawer", group, new(0, DrawerY, DrawerZ), k =>
        {
            k.Cell = 6;
            k.Box(p.Mahogany, new(0, 0, Front - .2f), new(DrawerHalf * 2, DrawerHeight, 2.4f), .6f);
            k.Box(p.Mahogany, new(0, -DrawerHeight / 2 + 1.5f, -4), new(DrawerHalf * 2 - 3, 1.2f, 34), .3f);
            foreach (int side in new[] { -1, 1 }) k.Box(p.Mahogany, new(side * (DrawerHalf - 2), -3, -4), new(1.2f, 14, 34), .3f);
            k.Box(p.Mahogany, new(0, -3, 12.5f), new(DrawerHalf * 2 - 3, 14, 1.2f), .3f);
            k.Box(p.Felt, new(0, -DrawerHeight / 2 + 2.2f, -4), new(DrawerHalf * 2 - 5.4f, .3f, 32), 0);
            k.At(new(0, 0, Front - 1.4f), () =>
            {
                k.Sweep(p.Brass, Profiles.DrawerBead.Scaled(.8f), Kit.Rectangle(0, 0, DrawerHalf * 2 - 5, DrawerHeight - 5), closed: true);
                k.Knob(p.Brass, new(0, -3, 0), .8f);
                k.Box(p.Brass, new(0, 5, -.2f), new(7, 7, .4f), .2f);
                k.At(new(0, 5, -.45f), () => k.Cutout(square!, Outlines.Rounded(5.6f, 5.6f, .4f)));
            });
        });
        // The lollipop lies across the felt just behind the drawer's front, placed there by the machine at the
        // chapter's start, so the few fingers the drawer springs open show it.
        var mount = s.Group("Lollipop Mount", drawer, new Vector3(-7.5f, -DrawerHeight / 2 + 3.4f, Front + 4.5f) - ClickFenceDoorOpener.LollipopAt);
        s.Prop("Lollipop", mount, ClickFenceDoorOpener.LollipopAt, new(90, 10, -90), Items.Lollipop);
    }

    static void HandWheel(Stage s, GameObject group)
    {
        var p = s.P;
        s.Prop("Fence Door Opener Axle", group, default, k =>
        {
            k.Cell = 4;
            k.At(new(W / 2, Wheel.Y, 0), () => k.Boss(p.Brass, [5, 0, 5, 1, 2.2f, 2, 2, Wheel.X - W / 2, 0, Wheel.X - W / 2], 14), yaw: -90);
        });
        s.Prop("Door Opener Wheel", group, Wheel, k =>
        {
            k.Cell = 4;
            const float r = 20;
            var rim = Enumerable.Range(0, 41).Select(i => new Vector3(0, r * Cos(i * Tau / 40), r * Sin(i * Tau / 40))).ToList();
            k.Tube(p.Brass, 1.6f, rim, 10);
            for (int i = 0; i < 5; i++)
            {
                float a = i * Tau / 5;
                k.Tube(p.Brass, .9f, [new Vector3(0, 3 * Cos(a), 3 * Sin(a)), new Vector3(0, (r - 1) * Cos(a), (r - 1) * Sin(a))], 8);
            }
            // The grip, standing out from the rim.
            k.At(new(0, r, 0), () => k.Boss(p.Mahogany, [1.2f, 0, 1.6f, 2, 1.5f, 7, .8f, 7.6f, 0, 7.8f], 12), yaw: -90);
            // The hub bears the ring.
            k.At(default, () =>
            {
                k.Boss(p.Brass, [0, -1, 5.5f, -1, 5.5f, 1.5f, 4.8f, 2.2f, 0, 2.2f], 24);
                k.At(new(0, 0, -2.3f), () => k.Cutout(ring!, Outlines.Circle(4.4f, 24)));
            }, yaw: -90);
        });
    }

    /// <summary>A brass pendant over the machine on a chain from the ceiling: the warm lamp that picks it out.</summary>
    static void Lamp(Stage s, GameObject hall, GameObject group)
    {
        var p = s.P;
        var at = Place + new Vector3(0, 232, -18);
        s.Prop("Opener Lamp", hall, at, k =>
        {
            k.Cell = 6;
            k.Lathe(p.Shade, [0, 1.2f, 15, .5f, 19, 0, 16, 2, 5, 13, 0, 14], 28);
            k.Lathe(p.Brass, [2.2f, 12, 2.2f, 18, 1.2f, 19, 1.2f, 22], 12);
            k.At(new(0, -1.5f, 0), () => k.Lathe(p.Bulb, [0, -4, 3.4f, -2.4f, 3.8f, 0, 2, 2.6f, 0, 2.8f], 16));
            for (float y = 24; y < Hall.Height - at.Y; y += 4.2f)
                k.At(new(0, y, 0), () => k.Tube(p.BrassDark, .35f, [.. Kit.Arc(0, 0, 1.4f, 0, 360, 8).Select(q => new Vector3(q.X, q.Y, 0))], 5), yaw: y % 8.4f < 4.2f ? 0 : 90);
        }, collide: false);
        var bulb = s.Group("Opener Lamp Light", hall, at + new Vector3(0, 2, 0), new(90, 0, 0));
        s.Lamp(bulb, Hall.Room, new(1, .8f, .56f), 26000, 6, new(.1f, .5f), spill: .3f, softness: 2.4f);
    }
}
