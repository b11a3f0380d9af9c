using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Four.Scenery.Hall;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The way out, reached only once the flood has lifted the player to the roof: a barred vent high in the west wall
/// with a duct behind it to daylight, and card 2 on a lamp bracket on the east wall just above the risen water.
/// </summary>
static class Exit
{
    public static void Build(Stage s)
    {
        var hall = Frame(s);
        var p = s.P;
        float mid = VentSill + VentHeight / 2;
        // The vent's frame is turned so its x runs out into the hall: the bars are pried outward, then drop.
        var vent = s.Group("Vent Exit", hall, new(West - 4, mid, VentZ), new(0, 180, 0));
        s.Prop("Vent Frame", vent, default, k =>
        {
            k.Cell = 10;
            k.At(default, () => k.At(new(0, 0, -4.5f), () => k.Extrude(p.Girder, Kit.Rectangle(0, 0, VentHalf * 2 + 14, VentHeight + 14), 3, .6f, holes: [Kit.Rectangle(0, 0, VentHalf * 2, VentHeight)])), yaw: 90);
        });
        s.Volume(vent, new(-3, 0, 0), new(8, VentHeight + 14, VentHalf * 2 + 14));
        s.Prop("Vent Bars", vent, default, k =>
        {
            k.Cell = 6;
            // The frame's -x looks into the hall, so the grille is built facing -Z and turned to it.
            k.Frame = System.Numerics.Matrix4x4.CreateRotationY(MathF.PI / 2) * k.Frame;
            k.Box(p.Rust, new Vector3(0, VentHeight / 2 - 2, -3), new Vector3(VentHalf * 2, 4, 2), .4f);
            k.Box(p.Rust, new Vector3(0, -VentHeight / 2 + 2, -3), new Vector3(VentHalf * 2, 4, 2), .4f);
            for (float x = -VentHalf + 6; x < VentHalf; x += 8) k.At(new(x, 0, -3), () => k.Lathe(p.Iron, [1.1f, -VentHeight / 2, 1.1f, VentHeight / 2], 8));
        });
        s.Prop("Vent Duct", hall, new(West - Thick, mid, VentZ), new(0, -90, 0), k =>
        {
            k.Cell = 30;
            const float length = 260;
            foreach (int side in new[] { -1, 1 })
            {
                k.Box(p.Rust, new Vector3(side * (VentHalf + 1), 0, length / 2), new Vector3(2, VentHeight + 4, length), .4f);
                k.Box(p.Rust, new Vector3(0, side * (VentHeight / 2 + 1), length / 2), new Vector3(VentHalf * 2 + 4, 2, length), .4f);
            }
            for (float z = 20; z < length; z += 40) k.Box(p.DarkSteel, new Vector3(0, -VentHeight / 2 + .4f, z), new Vector3(VentHalf * 2, .8f, 3), .3f);
            // The duct's far end: daylight through a louvred grille, the slats dark against it and tilted up to shed the rain.
            k.Box(p.Window with { Emission = p.Window.Emission * .7f }, new Vector3(0, 0, length), new Vector3(VentHalf * 2, VentHeight, 1), .2f);
            for (float y = -VentHeight / 2 + 5; y < VentHeight / 2; y += 7.5f)
                k.At(new(0, y, length - 5), () => k.Box(p.Girder, default, new Vector3(VentHalf * 2, 5.4f, .5f), .15f), pitch: -38);
            foreach (var x in new[] { -VentHalf + 1.5f, 0, VentHalf - 1.5f }) k.Box(p.Girder, new Vector3(x, 0, length - 5), new Vector3(3, VentHeight, 4), .3f);
        }, collide: false);
        var duct = s.Group("Vent Duct Light", hall, new(West - Thick - 240, mid, VentZ), new(0, 90, 0));
        s.Lamp(duct, "Duct", new(.8f, .9f, 1), 60_000, 20, new(.3f, .9f), .2f, softness: 3);
        s.View("Camera Vent Exit", hall, new(West + 70, mid + 6, VentZ), new(West, mid, VentZ), 50);
        s.View("Camera Vent End", hall, new(West - Thick - 200, mid, VentZ), new(West - Thick - 260, mid, VentZ), 55);

        // Card 2 on a lamp bracket high on the east wall, out of reach until the water rises.
        var joker = s.Group("Joker2 Group", hall, new(East, 136, -200), new(0, 90, 0));
        s.Prop("Joker2 Bracket", joker, default, k =>
        {
            // A ledge painted as the walkway's rails, with a turned-down lip, on a plate riveted to the wall and held by two struts under it.
            k.Box(p.Rail, new Vector3(0, 0, -6), new Vector3(22, 1.4f, 12), .4f);
            k.Box(p.Rail, new Vector3(0, -1.4f, -11.6f), new Vector3(22, 3.6f, .8f), .3f);
            k.Box(p.Girder, new Vector3(0, -6, -.6f), new Vector3(24, 16, 1.2f), .4f);
            foreach (var x in new[] { -10.5f, 10.5f }) foreach (var y in new[] { -11.5f, -2.5f }) k.At(new(x, y, -1.2f), () => k.Rivet(p.Steel, default, .9f), pitch: -90);
            foreach (var x in new[] { -9f, 9 }) k.Tube(p.Girder, 1.1f, [new Vector3(x, -.6f, -10.5f), new Vector3(x, -13, -1.2f)], 8);
        });
        // The lamp the bracket was put up for, still burning over the card.
        s.Prop("Joker2 Lamp", joker, new(0, 24, 0), k => CagedLamp(k, p), collide: false);
        // It stands propped against the wall under the lamp, its face to the hall.
        s.Prop("Joker2", joker, new(0, 5, -5), new(25, 0, 0), k => Brennix.Art.Modelling.Keepsakes.Card(k, 2));
        // Seen from across the hall, bracket and card take a tap as one.
        s.Volume(joker, new(0, 3, -6), new(24, 14, 14));
        s.View("Camera Joker2", joker, new(0, 19, -62), new(0, 9, -6), 46);
        s.View("Camera Center3", hall, new(50.1f, 147.3f, -180.5f), new(-20, 140, -180.5f), 60);
    }
}
