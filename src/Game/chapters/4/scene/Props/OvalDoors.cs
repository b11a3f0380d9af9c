using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Four.Scenery.Parts;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The two oval bulkhead doors under the cube's channel, door 1 in the west wall and door 2 in the east, dogged shut
/// for good. Each has a brass peephole; behind its lens lies a dark box with the labyrinth's five rows of five
/// LEDs, row 1 at the top and LED 1 on the left, and the cube's entry arrow at the middle right. Beside door 1 hang
/// the wind handle and card 3, beside door 2 lies the match box.
/// </summary>
static class OvalDoors
{
    const float Sill = -618, Top = -536, HalfW = 28;
    /// <summary>The match box on the sill is a large one, this many times the pocket box of the inventory's model.</summary>
    const float MatchBoxSize = 1.7f;
    public static float Mid => (Sill + Top) / 2 - Hall.CubeY;
    static float PeepY => Mid + 16;
    /// <summary>Where card 3 hangs beside door 1: above the wind handle, by the door's upper hinge.</summary>
    const float JokerX = -HalfW - 16;
    static float JokerY => Mid + 28;
    /// <summary>The riveted hatch plate card 3 is tucked on: clear of the door's coaming on the right and the wind handle's hook below.</summary>
    const float PanelW = 26.5f, PanelH = 23, PanelX = -HalfW - 6.6f - PanelW / 2;

    public static void Build(Stage s)
    {
        var hall = Hall.Frame(s);
        var p = s.P;
        var door1 = Door(s, hall, 1, Side.West, -180);
        s.Prop("Wind Handle Hook", door1, new(-HalfW - 14, Mid + 12, Back), k => k.Box(p.DarkSteel, new Vector3(0, 0, -2), new Vector3(3, 3, 4), .5f), collide: false);
        Grip(s, s.Prop("Wind Handle", door1, new(-HalfW - 14, Mid + 4, Back - 3), k => Parts.Wheel(k, p)));
        // Card 3 is tucked up on the wall above the wind handle, under a little lamp of its own, so it shows from
        // the door's view and catches the eye from across the floor.
        s.Prop("Joker3 Panel", door1, new(PanelX, JokerY + .5f, Back), k => Panels.Hatch(k, p, PanelW, PanelH, "HT-1"), collide: false);
        // A spring clip screwed to the plate holds the card by its top edge, and stays behind when the card is taken.
        s.Prop("Joker3 Clip", door1, new(JokerX - .7f, JokerY + 4.4f, Back - 1.1f), new(0, 0, 8), k =>
        {
            k.Cell = 2;
            k.Box(p.Steel, default, new Vector3(3.4f, 1.8f, .5f), .15f);
            k.Box(p.DarkSteel, new Vector3(0, .7f, .35f), new Vector3(3.4f, .5f, .3f), .1f);
            k.Rivet(p.Brass, new Vector3(0, .3f, -.3f), .35f);
        }, collide: false);
        s.Prop("Joker3", door1, new(JokerX, JokerY, Back - 1f), new(0, 0, 8), k => Brennix.Art.Modelling.Keepsakes.Card(k, 3));
        Lamp(s, door1, "Joker3 Lamp", new(JokerX, JokerY + 17, Back - .2f), new(1.8f, 1.2f, .55f), lit: true);
        s.Prop("Joker3 Lamp Light", door1, new(JokerX, JokerY + 2, Back - .75f), k =>
        {
            k.Cell = 40;
            k.At(default, () => k.Sheet(Halo(new(1.1f, .75f, .35f)), 30, 30));
        }, collide: false);
        s.View("Camera Oval Door1", door1, new(0, Mid + 8, -110), new(0, Mid, 0), 55);
        s.View("Camera Oval Door1 Axis", door1, new(-HalfW - 14, Mid + 6, -24), new(-HalfW - 14, Mid + 4, Back), 40);
        s.View("Camera Oval Door1 PeepHole", door1, new(0, PeepY, Back - 16), new(0, PeepY, Back), 42);
        s.View("Camera Joker3", door1, new(JokerX, JokerY + 2, -6), new(JokerX, JokerY, Back), 40);

        var door2 = Door(s, hall, 2, Side.East, -160);
        s.Prop("Match Box Shelf", door2, new(HalfW + 14, Mid - 6.1f, Back - 6), k =>
        {
            k.Box(p.DarkSteel, default, new Vector3(16, 1.6f, 12), .4f);
            // Its top is a riveted plate, painted as the hatch behind it, so the sill holds up once the box is gone.
            k.At(new(0, .23f, 0), () => Panels.Hatch(k, p, 15.4f, 11.4f, ""), pitch: 90);
        }, collide: false);
        s.Prop("Match Box Panel", door2, new(HalfW + 6.6f + PanelW / 2, Mid + 8, Back), k => Panels.Hatch(k, p, PanelW, 26, "HT-2", textU: .42f), collide: false);
        // A big kitchen box in a red sleeve, under a little lamp of its own, so it is seen from across the floor.
        var matchBox = s.Prop("MatchBox", door2, new(HalfW + 14, Mid - 5.2f, Back - 6), new(0, 12, 0), k => Items.MatchBox(k, p));
        matchBox.LocalScale *= MatchBoxSize;
        // It takes a tap a finger's width round it.
        s.Volume(matchBox, new(0, .9f, 0), new(6.6f, 3, 5));
        Lamp(s, door2, "Match Box Lamp", new(HalfW + 14, Mid + 12, Back - .2f), new(1.8f, 1.2f, .55f), lit: true);
        s.Prop("Match Box Lamp Light", door2, new(HalfW + 14, Mid - 5.1f, Back - 6), k =>
        {
            k.Cell = 40;
            // The lamp's light lying on the shelf round the box.
            k.At(default, () => k.Sheet(Halo(new(1.1f, .75f, .35f)), 18, 14), pitch: 90);
        }, collide: false);
        s.View("Camera Oval Door2", door2, new(0, Mid + 8, -110), new(0, Mid, 0), 55);
        s.View("Camera Oval Door2 PeepHole", door2, new(0, PeepY, Back - 16), new(0, PeepY, Back), 42);
        s.View("Camera Oval Door2 MatchBox", door2, new(HalfW + 14, Mid + 8, Back - 20), new(HalfW + 14, Mid - 3.4f, Back - 6), 40);
    }

    static GameObject Door(Stage s, GameObject hall, int d, Side side, float along)
    {
        var p = s.P;
        var group = OnWall(s, hall, $"Oval Door{d} Group", side, along);
        var oval = Outlines.Rounded(HalfW * 2, Top - Sill, HalfW * .9f, 10);
        s.Prop($"Oval Door{d}", group, new(0, Mid, Back), k =>
        {
            k.Cell = 8;
            // The frame: a thick oval coaming riveted to the wall, and the door plate in it.
            k.Extrude(p.Girder, Outlines.Rounded(HalfW * 2 + 14, Top - Sill + 14, HalfW, 10), 10, .8f, holes: [oval]);
            k.At(new(0, 0, -6), () => k.Extrude(p.Enamel, oval, 4, 1.2f, holes: [Outlines.Circle(3.6f, 24, 0, PeepY - Mid)]));
            for (int i = 0; i < 20; i++)
            {
                float a = i * MathF.PI / 10;
                k.Rivet(p.Steel, new Vector3(MathF.Cos(a) * (HalfW + 3.5f), MathF.Sin(a) * ((Top - Sill) / 2 + 3.5f), -10.2f), 1.1f);
            }
            // Six dogs round the rim, clamped shut, and two heavy hinges on the left.
            foreach (var a in new[] { 20f, 90, 160, 200, 270, 340 })
            {
                float r = a * MathF.PI / 180;
                k.At(new(MathF.Cos(r) * (HalfW - 3), MathF.Sin(r) * ((Top - Sill) / 2 - 3), -11.2f), () => k.Box(p.DarkSteel, default, new Vector3(7, 2.4f, 2.4f), .5f), roll: a);
            }
            foreach (var y in new[] { -22f, 22 }) k.Box(p.DarkSteel, new Vector3(-HalfW - 4, y, -10), new Vector3(8, 10, 5), 1);
            k.At(new(0, (Top - Sill) / 2 - 14, -10.4f), () => Parts.NamePlate(k, p, default, d.ToString()));
        });
        // The peephole: a brass ring and lens, its view box with the LEDs close behind.
        s.Prop($"Oval Door{d} PeepHole", group, new(0, PeepY, Back - 10), k =>
        {
            k.Cell = 2;
            k.At(default, () => k.Extrude(p.Brass, Outlines.Circle(5, 28), 1.4f, .5f, holes: [Outlines.Circle(3.4f, 28)]));
            k.Box(p.Glass, new Vector3(0, 0, -.2f), new Vector3(6.8f, 6.8f, .2f), .1f);
        });
        s.Prop($"Oval Door{d} Sight Box", group, new(0, PeepY, Back - 10), k =>
        {
            k.Cell = 2;
            k.Box(p.Ink, new Vector3(0, 0, 9.8f), new Vector3(16, 16, .4f), .1f);
            foreach (int sx in new[] { -1, 1 })
            {
                k.Box(p.Ink, new Vector3(sx * 7.8f, 0, 6.7f), new Vector3(.4f, 16, 6), .1f);
                k.Box(p.Ink, new Vector3(0, sx * 7.8f, 6.7f), new Vector3(16, .4f, 6), .1f);
            }
            // The entry arrow at the middle right, pointing in.
            k.At(new(6.2f, 0, 9.5f), () => k.Extrude(Palette.Dyed(0xE8E4DA), [new(1.4f, -.6f), new(-.2f, -.6f), new(-.2f, -1.4f), new(-1.6f, 0), new(-.2f, 1.4f), new(-.2f, .6f), new(1.4f, .6f)], .1f, .02f));
        }, collide: false);
        for (int i = 1; i <= 5; i++)
        {
            var row = s.Group($"Row{i}", group, new(0, PeepY + (3 - i) * 2f, Back - .7f));
            for (int j = 1; j <= 5; j++)
                s.Prop($"Led{j}", row, new((j - 3) * 2f, 0, 0), k =>
                {
                    k.Cell = 1;
                    k.At(default, () => k.Lathe(Palette.Signal(new(.2f, 2.4f, .4f)) with { Color = new(.2f) }, [.7f, 0, .7f, .3f, .45f, .55f, 0, .6f], 12), pitch: -90);
                }, collide: false);
        }
        s.Volume(group, new(0, Mid, Back - 5), new(HalfW * 2 + 14, Top - Sill + 14, 10));
        return group;
    }
}
