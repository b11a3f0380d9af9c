/*
 * Furnishes the change room with a wall camera, a bench, a calendar, a folding chair and fixed
 * dressing, each built by its own method from the stage and the room's group. Build calls them in
 * turn, and none reads what another has made. Bench, Calendar and Chair share one pattern: a group
 * sets the place, and props, volume and views are measured from it, so moving the group carries
 * them all along. Feed is the one piece of shared state: SecurityCamera makes it the target of its
 * view, and whatever shows the picture reads it from there.
 */
using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class ChangeRoom
{
    /// <summary>The camera's picture, drawn into the controller's screen while the camera is on.</summary>
    public static readonly RenderTexture Feed = new(480, 360);

    /// <summary>
    /// The security camera high in the south-west corner, on a bracket, looking across the room at the bench. Its
    /// viewpoint sits in its lens; steered up and right it sees the lockers' top.
    /// </summary>
    static void SecurityCamera(Stage s, GameObject room)
    {
        var p = s.P;
        var at = new Vector3(West + 16, Height - 22, South + 16);
        var look = new Vector3(470, 40, 360);
        var mount = s.Prop("Security Camera", room, at, k =>
        {
            var body = Palette.Plastic(0xD8D4C8, .5f);
            k.Box(p.Iron, new Vector3(-8, 8, -8), new Vector3(8, 14, 2), .4f);
            k.Tube(p.Iron, 1, [new Vector3(-10, 14, -10), new(-4, 10, -4), new(0, 4, 0)]);
            // Turns the aim into two angles for a body modelled along +Z. Atan2 of X over Z gives
            // the yaw from +Z, and the sine is negated because a positive pitch tips +Z downward:
            // look lies below the mount, so dir.Y is negative and the pitch comes out positive.
            var dir = Vector3.Normalize(look - at);
            float yaw = MathF.Atan2(dir.X, dir.Z) * 180 / MathF.PI, pitch = -MathF.Asin(dir.Y) * 180 / MathF.PI;
            // Only the housing is turned; the bracket above stays square to the walls because it
            // is built outside this frame.
            k.At(default, () =>
            {
                k.Box(body, new Vector3(0, 0, 4), new Vector3(9, 8, 20), 1.5f);
                k.Box(body, new Vector3(0, 4.6f, 5), new Vector3(11, 1, 24), .3f);
                k.At(new(0, 0, 14.2f), () => k.Lathe(p.Ink, [3, 0, 3, .5f, 0, .6f], 18), pitch: 90);
                k.At(new(0, 0, 14.8f), () => k.Lathe(p.Glass with { Alpha = .6f }, [2.2f, 0, 0, .3f], 18), pitch: 90);
                k.At(new(3, -2.5f, 14.3f), () => k.Lathe(Palette.Glow(new(3, .2f, .1f)), [.4f, 0, 0, .3f], 8), pitch: 90);
                k.Cable(p.Rubber, new(0, 0, -6), new(-10, 10, -12), 6, .4f);
            }, yaw: yaw, pitch: pitch);
        }, collide: false);
        // In the housing's frame the aim is +Z, so a step of 16 lands just beyond the lens glass,
        // which ends at 14.8 + .3 = 15.1. A shorter step would leave the glass or the housing in
        // front of the viewpoint. It reuses at and look, so the model and its picture stay aligned
        // when either is moved.
        var view = s.View("Camera Security", null, at + Vector3.Normalize(look - at) * 16, look, 52);
        view.Get<Camera>()!.Target = Feed;
        _ = mount;
    }

    /// <summary>The slatted bench along the south wall, the batteries at its east end, card 3 fallen under its west end.</summary>
    static void Bench(Stage s, GameObject room)
    {
        var p = s.P;
        var group = s.Group("Bench Group", room, new(460, 0, South + 70), default);
        const float L = 170, H = 45;
        s.Prop("Bench", group, default, k =>
        {
            k.Cell = 12;
            // Four slats, 7 deep at a pitch of 8, leave gaps of 1 and cover z from -15.5 to 15.5.
            // Their centres sit half a thickness below H, so the seat's top is exactly H, the
            // height the towel and batteries rest on.
            for (int i = 0; i < 4; i++)
            {
                k.Vary(.85f, 1.05f);
                k.Box(p.Bench, new Vector3(0, H - 1.5f, -12 + i * 8), new Vector3(L, 3, 7), .6f);
            }
            // Back to a neutral tint once the slats are done, so that their variation does not
            // carry over to the steel, towel and boots.
            k.Tint = Vector3.One;
            // Leg frames 14 in from each end, at x = -71 and 71. The legs are H - 3 = 42 tall and
            // so meet the underside of the slats; the long rail below is L - 28 = 142, just the
            // distance between the frames.
            foreach (float x in new[] { -L / 2 + 14, L / 2 - 14 })
            {
                foreach (float z in new[] { -13f, 13 }) k.Box(p.ChairSteel, new Vector3(x, (H - 3) / 2, z), new Vector3(3, H - 3, 3), .3f);
                k.Box(p.ChairSteel, new Vector3(x, H - 4, 0), new Vector3(4, 2.4f, 30), .3f);
                k.Box(p.ChairSteel, new Vector3(x, 12, 0), new Vector3(2.4f, 2.4f, 28), .3f);
            }
            k.Box(p.ChairSteel, new Vector3(0, 12, 0), new Vector3(L - 28, 2.4f, 2.4f), .3f);
            // A towel left over the middle, a pair of boots under it.
            k.At(new(-10, H, 0), () => { k.Box(p.Canvas with { Color = Brennix.Art.Colour.Rgb(0x8A3A2A) }, new Vector3(0, .6f, 0), new Vector3(30, 1.2f, 34), .5f); k.Box(p.Canvas with { Color = Brennix.Art.Colour.Rgb(0x8A3A2A) }, new Vector3(0, -8, -17.5f), new Vector3(30, 17, 1), .5f); });
            // x serves twice, as the boot's place and as its yaw in degrees, so the pair stands at
            // 20 and 33 and is splayed by the same amounts.
            foreach (float x in new[] { 20f, 33 }) k.At(new(x, 0, 6), () => { k.Box(p.Rubber, new Vector3(0, 5, 0), new Vector3(11, 10, 28), 3); k.Box(p.Rubber, new Vector3(0, 18, 8), new Vector3(10, 26, 11), 3); }, yaw: x);
        });
        s.Prop("Batteries", group, new(L / 2 - 22, H, -4), new(0, 30, 0), k => Items.Batteries(k, p));
        s.Prop("Joker3", group, new(-L / 2 + 26, .1f, 2), new(90, 0, 150), k => Items.Card(k, p, 3));
        // Runs from the floor up to the seat, and so takes in the card on the floor as well as the
        // bench.
        s.Volume(group, new(0, H / 2, 0), new(L, H, 34));
        s.View("Camera Bench", group, new(0, 130, -90), new(0, H - 10, 0), 55);
        // This view and the next aim at the very offsets given to the batteries and the card
        // above; move a prop and its view's target must follow.
        s.View("Camera Bench Right", group, new(L / 2 - 30, H + 28, -22), new(L / 2 - 22, H, -4), 50);
        s.View("Camera Bench Left", group, new(-L / 2 + 38, 38, -24), new(-L / 2 + 26, 0, 2), 50);
    }

    /// <summary>The calendar on the north wall, still at March 1951; card 1 is tucked behind its bottom corner.</summary>
    static void Calendar(Stage s, GameObject room)
    {
        var p = s.P;
        // Facing south: the group's -Z looks into the room.
        var group = s.Group("Calendar Group", room, new(420, 152, North - .3f));
        s.Prop("Calendar", group, default, k =>
        {
            k.Cell = 6;
            // The bend is nothing along v = 0 and grows with the square of v, to .6 at u = 0 and 1
            // at u = 1, so one corner lifts more than the other.
            k.Sheet(Palette.Print(Clues.Calendar()) with { Grime = .35f }, 35, 45, (u, v) => .6f * v * v + .4f * u * v * v);
            k.At(new(0, 22.5f, -.3f), () => k.Box(p.Chrome, Vector3.Zero, new Vector3(35, 1.2f, .6f), .2f));
            k.At(new(0, 26, -.2f), () => k.Boss(p.Brass, [.6f, 0, .4f, .5f, 0, .6f], 8));
        });
        s.Prop("Joker1", group, new(13, -21, -.35f), new(0, 0, -20), k => Items.Card(k, p, 1));
        s.Volume(group, new(0, 0, -1), new(36, 46, 2));
        s.View("Camera Calendar", group, new(0, -2, -48), new(0, -2, 0), 55);
    }

    /// <summary>A folding chair by the lockers, the flat balloon left on its seat.</summary>
    static void Chair(Stage s, GameObject room)
    {
        var p = s.P;
        var group = s.Group("Chair Group", room, new(560, 0, North - 60), new(0, 200, 0));
        s.Prop("Chair", group, default, k =>
        {
            k.Cell = 10;
            var steel = p.ChairSteel;
            k.Box(p.Plywood, new Vector3(0, 44, 0), new Vector3(40, 2, 38), .8f);
            k.At(new(0, 70, 18), () => k.Box(p.Plywood, Vector3.Zero, new Vector3(38, 24, 1.6f), .6f), pitch: -8);
            // Each side has two tubes that cross: one climbs from the front foot to the top of the
            // back, the other from the rear foot forward to the seat.
            foreach (float x in new[] { -19f, 19 })
            {
                k.Tube(steel, 1.1f, [new Vector3(x, 0, -18), new(x, 43, 10), new(x, 84, 20)]);
                k.Tube(steel, 1.1f, [new Vector3(x, 0, 20), new(x, 43, -14)]);
            }
            k.Tube(steel, .9f, [new Vector3(-19, 8, -16), new(19, 8, -16)]);
        });
        // The seat board is centred at 44 and 2 thick, so its top is at 45; the balloon lies .2
        // above it.
        s.Prop("Balloon Deflated", group, new(-4, 45.2f, -4), new(0, 40, 0), k => Items.BalloonFlat(k, p));
        s.Volume(group, new(0, 42, 0), new(42, 84, 42));
        s.View("Camera Chair", group, new(-8, 120, -60), new(0, 44, 0), 50);
    }

    /// <summary>A wash basin with a cracked mirror, a row of coat hooks, a drain in the floor.</summary>
    static void Dressing(Stage s, GameObject room)
    {
        var p = s.P;
        s.Prop("Change Room Basin", room, new(340, 0, North), k =>
        {
            var china = p.Paper with { Color = Brennix.Art.Colour.Rgb(0xE8E4DA), Roughness = .3f, Grime = .6f };
            k.Box(china, new Vector3(0, 82, -22), new Vector3(52, 14, 40), 4);
            k.Box(china, new Vector3(0, 40, -8), new Vector3(16, 80, 14), 3);
            k.At(new(0, 96, -4), () => { k.Lathe(p.Chrome, [1, 0, 1, 12, .8f, 14], 10); k.At(new(0, 13, 0), () => k.Lathe(p.Chrome, [.7f, 0, .7f, 10], 8), pitch: -100); });
            // The glass material is made opaque here, since nothing is modelled behind it to be
            // seen through.
            k.At(new(0, 150, -.6f), () => k.Box(p.Glass with { Transparent = false, Alpha = 1, Color = new(.3f, .32f, .32f), Roughness = .1f }, Vector3.Zero, new Vector3(44, 56, .6f), .2f));
            // The crack is a thin tube centred .05 in front of the glass, whose face is at -.9;
            // set further back it would sink into the mirror.
            k.At(new(0, 150, -.95f), () => k.Tube(p.Ink, .12f, [new Vector3(-12, 20, 0), new(-4, 6, 0), new(2, 0, 0), new(14, -14, 0), new(20, -26, 0)]));
        }, collide: false);
        // The half turn points the group's -Z away from the south wall into the room, so hooks and
        // coat are built toward -Z.
        s.Prop("Change Room Hooks", room, new(450, 160, South + .3f), new(0, 180, 0), k =>
        {
            k.Box(p.Bench, new Vector3(0, 0, -1), new Vector3(120, 10, 2), .5f);
            for (int i = 0; i < 5; i++) k.At(new(-48 + i * 24, 0, -2), () => k.Tube(p.Chrome, .45f, [new Vector3(0, 0, 0), new(0, -2, -5), new(0, 2, -7)]));
            // Hangs at x = -24, the place of the second hook (i = 1: -48 + 24).
            k.At(new(-24, -4, -6), () => k.Box(p.Canvas with { Color = Brennix.Art.Colour.Rgb(0x3A4A5A) }, new Vector3(0, -36, 0), new Vector3(44, 72, 6), 3));
        }, collide: false);
        s.Prop("Change Room Drain", room, new(470, .1f, 470), k => k.At(default, () => k.Lathe(p.Iron, [7, 0, 7, .2f, 0, .25f], 20)), collide: false);
    }
}
