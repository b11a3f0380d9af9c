using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Four.Scenery.Parts;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The two shooters: a spring plunger under the cube fires it up a tall glass tube to the catch at the top, which
/// only holds it if the pin on the meter was in the green when the button was struck. Shooter 1 stands on the west
/// wall, shooter 2 on the east.
/// </summary>
static class Shooters
{
    /// <summary>The meter's scale: the rules swing the pin 2.5 either way, in a frame this many times larger.</summary>
    const float MeterScale = 3.2f;
    const float HitZone = ClickShooter1.HitZone;

    public static void Build(Stage s)
    {
        var hall = Hall.Frame(s);
        Shooter(s, hall, 1, Side.West, -127.51f);
        Shooter(s, hall, 2, Side.East, -233.83f);
    }

    static void Shooter(Stage s, GameObject hall, int n, Side side, float along)
    {
        var p = s.P;
        var group = OnWall(s, hall, $"Shooter{n} Group", side, along);
        s.Prop($"Shooter{n} Housing", group, default, k =>
        {
            // The base round the plunger, open at the front where the cube rests, so that one sent on from the
            // machine before is seen waiting on the pad; the tube's foot is the slot's top lip.
            Housing(k, p, new(-18, -74), new(18, 11), 10);
            NamePlate(k, p, new(0, -66, -10.6f), n == 1 ? "S1" : "S2");
            // The tube: four steel corner posts and rings up to the catch.
            foreach (var x in new[] { -9.5f, 9.5f })
                foreach (var z in new[] { -9.5f, 9.5f })
                    k.Box(p.DarkSteel, new Vector3(x, 88, z), new Vector3(2, 156, 2), .4f);
            for (float y = 20; y < 160; y += 28) k.At(new(0, y, 0), () => k.Box(p.Steel, default, new Vector3(22, 2, 22), .5f));
            // The catch at the top: a hopper that leans toward the next machine.
            k.Box(p.Enamel, new Vector3(0, 172, 3), new Vector3(30, 20, 28), 1.2f);
            k.Box(p.Ink, new Vector3(0, 172, -11.2f), new Vector3(17, 16, .4f), .1f);
        });
        s.Prop($"Shooter{n} Tube", group, default, k =>
        {
            foreach (var (x, z, yaw) in new[] { (0f, -10.4f, 0f), (-10.4f, 0f, 90f), (10.4f, 0f, 90f) })
                k.Box(p.GlassTube, new Vector3(x, 88, z), yaw == 0 ? new Vector3(19, 152, .3f) : new Vector3(.3f, 152, 19), .1f);
        }, collide: false);
        s.Volume(group, new(0, 50, -6), new(36, 250, 14));
        // The plunger under the cube: its pad touches the cube's underside at the rules' rest height.
        Runner(s, group, $"Shooter{n} Spring", new(0, -8, 0), default, new(0, -3, 0), default, k =>
        {
            k.Box(p.Steel, new Vector3(0, -.8f, 0), new Vector3(14, 1.6f, 14), .4f);
            k.At(new(0, -10, 0), () => k.Lathe(p.DarkSteel, [1.6f, -8, 1.6f, 9], 10));
            var coil = Enumerable.Range(0, 60).Select(i => new Vector3(MathF.Cos(i * .6f) * 4, -18 + i * .26f, MathF.Sin(i * .6f) * 4)).ToList();
            k.Tube(p.Steel, .5f, coil, 6);
        }, collide: false);
        // The meter beside the tube at hand height, its pin swinging along the frame's x.
        var meter = s.Prop($"Shooter{n} Meter", group, new(0, -30, -10), k => Meter(k, p));
        var pins = s.Group($"Shooter{n} Pin Frame", meter, new(0, 0, -1.6f), new(0, 180, 0), MeterScale);
        s.Prop($"Shooter{n} Pin", pins, new(0, -1, .61f), k =>
        {
            k.Box(p.Hazard with { Color = new(.9f, .15f, .1f) }, new Vector3(0, 8, 0), new Vector3(.8f, 16, .4f), .15f);
            k.At(new(0, 0, 0), () => k.Lathe(p.Bezel, [0, -.4f, 1.2f, -.4f, 1.2f, .4f, 0, .4f], 12), pitch: -90);
        }, collide: false);
        // The fire button, pushed out by the arming: its frame's x runs out of the housing.
        Runner(s, group, $"Shooter{n} Button", new(-9, -50, -10), new(0, 90, 0), new(.5f, 0, 0), default,
            k => k.At(default, () =>
            {
                k.At(default, () => k.Lathe(Palette.Dyed(0xB01810, .35f), [4, 0, 4, 2.5f, 3.2f, 3.4f, 0, 3.6f], 20), pitch: -90);
            }, yaw: -90));
        s.Prop($"Shooter{n} Button Collar", group, new(-9, -50, -10), k => k.At(default, () => k.Lathe(p.Bezel, [5.6f, 0, 5.6f, 1.4f, 4.3f, 1.8f], 20), pitch: -90), collide: false);
        // Seen from the shooter's own view the button is part of the meter's panel: a tap on it goes close to the
        // meter, where the pin can be watched and the button struck. The catch sits just behind the button's face.
        s.Volume(meter, new(-9, -20, .5f), new(12, 12, 1));
        // The winder that arms the spring: a tap anywhere on its plate is a tap on it, teeth, pawl and arrow alike.
        var winder = s.Prop($"Handle Shooter{n} Axis", group, new(9, -50, -10.2f), k => Winder(k, p));
        s.Volume(winder, new(0, 0, -1.4f), new(18.8f, 18.8f, 2.8f));
        Grip(s, s.Prop($"Handle Shooter{n}", group, new(9, -50, -10.2f), k => Wheel(k, p)));
        // Lit while the cube waits here, as every machine's lamp is while it works.
        Lamp(s, group, $"Shooter{n} Lamp", new(-13, -67, -10.5f), new(1.7f, .8f, .2f));
        // Low enough that the winder, the button and the meter stand well inside the picture under the rising tube.
        s.View($"Camera Shooter{n}", group, new(0, 2, -150), new(0, -2, 0), 60);
        s.View($"Camera Shooter{n} Axis", group, new(9, -46, -36), new(9, -50, 0), 40);
        s.View($"Camera Shooter{n} Meter", group, new(-4, -34, -80), new(-4, -36, 0), 42);
    }

    /// <summary>A round-topped brass meter facing -Z: a cream scale with a narrow green band in the middle between red fields.</summary>
    static void Meter(Kit k, Palette p)
    {
        k.Cell = 2;
        k.Box(p.Brass, new Vector3(0, 6, 0), new Vector3(22, 18, 2), .8f);
        k.Box(p.Paper, new Vector3(0, 7, -1.05f), new Vector3(19, 14, .1f), .05f);
        float w = 2.5f * MeterScale;
        k.Box(Palette.Dyed(0xA02018, .6f), new Vector3(0, 12.5f, -1.15f), new Vector3(w * 2, 2.2f, .05f), .02f);
        float green = HitZone * 2 * MeterScale;
        k.Box(Palette.Dyed(0x2C9A3C, .6f), new Vector3(0, 12.5f, -1.2f), new Vector3(green, 2.6f, .05f), .02f);
        // The green runs on down the face as a pale lane, edged in green, so the moment the pin is inside it reads
        // at a glance wherever along its length the eye is.
        k.Box(Palette.Dyed(0x5DB862, .8f), new Vector3(0, 6.6f, -1.13f), new Vector3(green, 10.8f, .05f), .02f);
        foreach (var side in new[] { -1f, 1f })
            k.Box(Palette.Dyed(0x2C9A3C, .6f), new Vector3(side * green / 2, 6.6f, -1.17f), new Vector3(.22f, 10.8f, .05f), .02f);
        // Ticks along the scale; the middle one long, and a "^" under the green band.
        for (int i = -5; i <= 5; i++) k.Box(p.Ink, new Vector3(i * w / 5, i == 0 ? 9.4f : 10.2f, -1.2f), new Vector3(.25f, i == 0 ? 3.4f : 1.6f, .05f), .02f);
        k.At(new(0, 5, -1.2f), () => k.Extrude(p.Ink, [new(-1.2f, -1), new(1.2f, -1), new(0, 1.2f)], .05f, .01f));
        k.Box(p.Glass, new Vector3(0, 7, -1.8f), new Vector3(20, 15, .2f), .1f);
    }
}
