using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Study
{
    static readonly Vector3 DresserAt = new(-40, 0, HalfZ - 23);
    const float DrawerRest = 156;
    /// <summary>The middle of the dresser's top, for what lies on it.</summary>
    public static Vector3 DresserTop => DresserAt + new Vector3(0, 95.1f, 0);

    /// <summary>
    /// The walnut dresser on the north wall, front toward the room (-Z). Three drawers ride on runners whose
    /// local Z puts them shut at 156 and open at 121. The top one holds card 2, the bottom one the screwdriver;
    /// the middle one has lost its pull: a square hole waits for the door handle, and the box cutter lies inside.
    /// </summary>
    static void Dresser(Stage s, GameObject room)
    {
        var p = s.P;
        var dresser = s.Prop("Dresser", room, DresserAt, k =>
        {
            k.Cell = 19;
            k.Box(p.Walnut, new Vector3(0, 51, 1), new(108, 80, 44), .8f, Faces.Back | Faces.Front);
            k.Box(p.Walnut, new Vector3(0, 93.6f, 0), new(117, 3, 50), 1.1f);
            k.Box(p.Walnut, new Vector3(0, 91, .5f), new(112, 2.4f, 47), .9f);
            k.Box(p.Walnut, new Vector3(0, 12, .5f), new(113, 6, 47.5f), 1.3f);
            // The carcass front: rails between the drawers, stiles at the sides, a dark back inside.
            foreach (float y in new[] { 88.2f, 70.3f, 52.4f, 34.6f }) k.Box(p.Walnut, new Vector3(0, y, -20.6f), new Vector3(106, 2, 2.4f), .4f);
            k.Box(p.Walnut, new Vector3(0, 79.3f, -20.6f), new Vector3(2.4f, 17, 2.4f), .4f);
            // The niche: a shelf floor and a dark back, a little brass box standing in it.
            k.Tinted(new(.5f), () => k.Box(p.Walnut, new Vector3(25.5f, 71.6f, 0), new Vector3(48, .8f, 40), 0));
            k.At(new(24, 72, -8), () => { k.Box(p.Brass, new Vector3(0, 2.5f, 0), new Vector3(12, 5, 8), .4f); k.Box(p.Brass, new Vector3(0, 5.3f, 0), new Vector3(12.6f, .8f, 8.6f), .3f); }, yaw: -12);
            // The plinth under the bottom drawer.
            k.Box(p.Walnut, new Vector3(0, 25.5f, -20.4f), new Vector3(104, 18, 2), .8f);
            k.Sweep(p.Walnut, [1.4f, .9f, 1, 1.6f, .4f, 1.6f, 0, .9f], Kit.Rectangle(0, 25.5f, 96, 12), closed: true);
            foreach (float x in new[] { -51.5f, 51.5f }) k.Box(p.Walnut, new Vector3(x, 51, -20.6f), new(5, 78, 2.4f), .5f);
            k.Tinted(new(.08f), () => k.Box(p.Walnut, new Vector3(0, 51, 22), new(104, 76, 1), 0));
            // The carcass seen from inside, through the niche and behind a pulled drawer: its sides, its top, the niche's divider.
            k.Tinted(new(.3f), () =>
            {
                foreach (float x in new[] { -52.6f, 52.6f }) k.Box(p.Walnut, new Vector3(x, 51, 1), new(1, 78, 42), 0);
                k.Box(p.Walnut, new Vector3(0, 89.6f, 1), new(104, 1, 42), 0);
                k.Box(p.Walnut, new Vector3(1, 80, 1), new(1, 16.6f, 42), 0);
            });
            foreach (float x in new float[] { -50, 50 })
            {
                foreach (float z in new float[] { -17, 17 }) k.At(new(x, 0, z), () => k.Lathe(p.Walnut, [2.6f, 0, 4.6f, 2.5f, 4.8f, 5, 3, 7.5f, 3.8f, 9], 12));
                k.At(new(x * 1.03f, 15, -21), () => k.Lathe(p.Walnut, [2.8f, 0, 2.8f, 4, 1.6f, 5.5f, 2.6f, 8, 2.3f, 36, 1.8f, 66, 2.7f, 68, 1.6f, 70, 2.8f, 72, 2.8f, 75], 10));
            }
            // On top: books, a bottle, a glazed jug. No candle: the wreath's missing one is kept in the Christmas box.
            k.At(new(-50, 95.1f, 8), () => Books(k, p, 5));
            k.At(new(34, 95.1f, 6), () => k.Lathe(p.Glass, [3.4f, 0, 3.9f, 1, 3.9f, 16, 3.2f, 19, 1.5f, 22, 1.3f, 28, 1.7f, 28.4f, 1.6f, 30, 0, 30], 14));
            k.At(new(10, 95.1f, 4), () => k.Lathe(p.Enamel with { Color = Print.Rgb(0x2F4C58), Roughness = .35f },
                [3, 0, 3.6f, .6f, 4.6f, 4, 5, 8, 4.2f, 12, 2.3f, 15, 2, 17, 2.6f, 18.6f, 2.3f, 19, 1.7f, 18.2f, 0, 17.6f], 16));
        });
        s.Sound(dresser, Sounds.Drawer());
        s.View("Camera Dresser", dresser, new(0, 128, -118), new(0, 58, 0), 50);

        // The runners: drawers move along this frame's Z, shut at 156.
        var runners = s.Group("Dresser Runners", dresser, new(0, 0, -21.6f - DrawerRest));
        // The top row is a half-width drawer beside an open niche, so the middle drawer can be seen into with both out.
        var top = Drawer(s, runners, "Dresser Drawer1", 79.3f, 16.5f, pull: true, x: -25.5f, w: 49);
        var middle = Drawer(s, runners, "Dresser Drawer2", 61.4f, 16.5f, pull: false, rest: 154.74f);
        var bottom = Drawer(s, runners, "Dresser Drawer3", 43.5f, 16.5f, pull: true);

        s.Prop("Joker2", top, new(-24, 79.3f - 6.15f, 16), new(90, 0, 20), k => Items.Card(k, p, 2));
        // The small tools take taps a little round their outline, so the dresser's view can pick them out of the drawers.
        var screwdriver = s.Prop("Screwdriver", bottom, new(-14, 43.5f - 5.9f, 18), new(0, -8, 0), k => Items.Screwdriver(k, p));
        s.Volume(screwdriver, new(12, 0, 0), new(25, 3, 7));
        // Far enough back in the middle drawer that the dresser's view sees it over the drawer's front.
        var cutter = s.Prop("Box Cutter", middle, new(24, 61.4f - 5.6f, 26), new(0, 70, 0), k => Items.BoxCutter(k, p));
        s.Volume(cutter, new(0, .3f, -2), new(6, 2, 15));

        // The door handle, fitted into the middle drawer's square hole: it turns on Z, its lever toward +X.
        var usedHinge = s.Group("Used Door Handle Hinge", middle, new(0, 61.4f, -1.05f));
        s.Sound(usedHinge, Sounds.HandleRattle(seed: 5));
        var used = s.Prop("Used Door Handle", usedHinge, default, new(180, 90, 0), k => Items.DoorHandle(k, p));
        s.Sound(used, Sounds.ScrewIn());

        s.View("Camera Drawer3", dresser, new(-8, 118, -82), new(-8, 40, -38), 45);
        s.View("Camera Box Cutter", dresser, new(22, 96, -46), new(24, 56, -32), 40);
    }

    /// <summary>One drawer on the runners: a fielded front facing -Z with its pulls, and a box behind it 38 deep.</summary>
    static GameObject Drawer(Stage s, GameObject runners, string name, float y, float h, bool pull, float rest = DrawerRest, float x = 0, float w = 100)
    {
        var p = s.P;
        float depth = 38, shift = rest - DrawerRest;
        return s.Prop(name, runners, new(0, 0, rest), k =>
        {
            k.At(new(x, y, -shift), () =>
            {
                k.Vary(.95f, 1.35f);
                k.Box(p.Walnut, Vector3.Zero, new(w, h, 2), .6f);
                k.Sweep(p.Walnut, [1.4f, .9f, 1, 1.6f, .4f, 1.6f, 0, .9f], Kit.Rectangle(0, 0, w - 7, h - 7), closed: true);
                k.Tint = Vector3.One;
                if (pull) foreach (float px in w > 60 ? new float[] { -28, 28 } : [0]) k.At(new(px, 0, -1), () => Knob(k, p));
                else
                {
                    // The pull is gone: a brass-lined square hole where a handle's spindle fits.
                    k.At(new(0, 0, -1.05f), () => k.Extrude(p.Brass, [.. Kit.Rectangle(0, 0, 5, 5)], .3f, .1f, holes: [.. Kit.Rectangle(0, 0, 1.4f, 1.4f)]));
                    k.Tinted(new(.02f), () => k.Box(p.Walnut, new Vector3(0, 0, -.9f), new(1.3f, 1.3f, .2f), 0));
                }
                foreach (float side in new[] { -1f, 1f }) k.Box(p.Oak, new Vector3(side * (w / 2 - 2.5f), -1, depth / 2 + 1), new(1.2f, h - 3, depth), .2f);
                k.Box(p.Oak, new Vector3(0, -1, depth + .4f), new(w - 4, h - 3, 1.2f), .2f);
                k.Box(p.Oak, new Vector3(0, 1.5f - h / 2, depth / 2 + 1), new(w - 5, 1, depth), 0);
            });
        });
    }

    static void Books(Kit k, Palette p, int count)
    {
        uint[] covers = [0x6A2820, 0x2C4034, 0x2A3448, 0x70542E, 0x3C2A20];
        float x = 0;
        for (int i = 0; i < count; i++)
        {
            float w = k.Range(2.8f, 5.4f), h = k.Range(18, 26), z = k.Range(-1, 1);
            k.Tint = Print.Rgb(covers[k.Random.Next(covers.Length)]);
            k.Box(p.Matte, new Vector3(x + w / 2, h / 2, z), new(w - .15f, h, 16), .7f, Faces.Bottom | Faces.Back);
            k.Tint = Vector3.One;
            foreach (float yy in new[] { .16f, .68f, .82f }) k.Box(p.Brass, new Vector3(x + w / 2, h * yy, z - 8), new(w - 1.2f, .5f, .15f), 0, ~Faces.Front);
            x += w;
        }
    }
}
