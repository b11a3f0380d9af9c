using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class Seasons
{
    static readonly Vector3 MannequinAt = new(ChangeRoom.East - 45, 0, ChangeRoom.South + 40);
    /// <summary>The garland's order, left to right along its arrows.</summary>
    static readonly uint[] Garland = [Orange, Green, Orange, Red, Green, Red, Red];

    /// <summary>
    /// A shop mannequin in the change room's south-east corner, under a paper garland whose arrowed pennants give the
    /// order to press its eyes and nose. Its face parts sit in a frame whose +x runs into the head, so a press moves
    /// them +0.6 along x. The worn hat and mask are authored 50 to the side (-50 along x) and brought on at the start.
    /// </summary>
    public static void NewYear(Stage s)
    {
        var p = s.P;
        // It faces out of the corner toward the doorway.
        var group = s.Group("New Year Group", null, MannequinAt, new(0, 116, 0));
        var plaster = p.Paper with { Color = Brennix.Art.Colour.Rgb(0xE0D4C0), Roughness = .6f, Grime = .5f };
        var body = s.Prop("Mannequin", group, default, k =>
        {
            k.Cell = 8;
            k.Lathe(p.Iron, [16, 0, 16, 1.5f, 2, 2.5f, 1.6f, 80], 20);
            k.At(new(0, 80, 0), () => k.Lathe(plaster, [0, 0, 10, 2, 15, 14, 13, 30, 16, 48, 19, 58, 8, 66, 5, 72, 4.5f, 78], 24));
            k.At(new(0, 168, 0), () => k.Lathe(plaster, [0, -10, 6, -9, 9, -4, 10, 4, 8.5f, 12, 5, 16, 0, 17], 24));
            foreach (float side in new[] { -1f, 1 }) k.Tube(plaster, 3.6f, [new Vector3(side * 18, 134, 0), new(side * 22, 110, -2), new(side * 21, 88, -6)]);
        });
        s.Volume(group, new(0, 95, 0), new(50, 190, 40));
        // The face: its frame yawed so that +x runs back into the head, and +z to the viewer's left.
        var face = s.Group("Mannequin Face", body, new(0, 172, -9), new(0, -90, 0));
        (string Name, Vector3 At, uint Colour)[] parts = [("Mannequin Eye Left", new(0, 2, 3.4f), Green), ("Mannequin Eye Right", new(0, 2, -3.4f), Orange), ("Mannequin Nose", new(0, -2.2f, 0), Red)];
        foreach (var (name, at, colour) in parts)
            s.Prop(name, face, at - new Vector3(.6f, 0, 0), new(0, 90, 0), k => Mark(k, p, colour, colour == Red ? 3.4f : 2.8f, .4f));
        s.Prop("Used Mannequin Hat", group, new(-50, 185, 0), k =>
        {
            var glow = Palette.Glow(new(3, 2.4f, .6f)) with { Color = Brennix.Art.Colour.Rgb(0xD8B020), EmissionOn = false };
            k.Lathe(glow, [0, 0, 8, 0, 7.6f, .6f, .6f, 18, 0, 18.2f], 24);
            foreach (float y in new float[] { 4, 9, 14 }) k.Lathe(Palette.Plastic(0x2A5CB8, .6f), [8.1f - y * .42f, y, 8.1f - (y + 1.6f) * .42f, y + 1.6f], 24);
        }, collide: false);
        s.Prop("Used Mannequin Mask", group, new(-50, 172, -9.4f), k => Items.Mask(k, p), collide: false);
        // The garland along the east wall above it, pennant by pennant, an arrow between each, read from the room.
        var hanger = s.Group("New Year Garland Frame", group, default);
        hanger.Position = new(ChangeRoom.East - 1, 222, ChangeRoom.South + 100);
        hanger.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0);
        s.Prop("New Year Garland", hanger, default, k =>
        {
            k.Cable(p.Paper with { Color = Brennix.Art.Colour.Rgb(0xE8E4DA) }, new(-70, 4, 0), new(70, 4, 0), 8, .15f);
            for (int i = 0; i < Garland.Length; i++)
            {
                float x = -60 + i * 20, sag = 8 * 4 * ((x + 70) / 140f) * (1 - (x + 70) / 140f);
                k.At(new(x, 4 - sag - 7, -.3f), () =>
                {
                    k.Extrude(p.Paper with { Color = Brennix.Art.Colour.Rgb(0xF2EEE2) }, [new(-6, 6.5f), new(6, 6.5f), new(0, -7)], .08f, .02f);
                    k.At(new(0, 1.5f, -.1f), () => Mark(k, p, Garland[i], 6));
                });
                if (i < Garland.Length - 1)
                    k.At(new(x + 10, 4 - sag - 6, -.3f), () => k.Extrude(p.Ink, [new(-2.5f, .5f), new(1, .5f), new(1, 1.8f), new(3, 0), new(1, -1.8f), new(1, -.5f), new(-2.5f, -.5f)], .06f, .01f));
            }
        }, collide: false);
        s.Sound(group, "Hat On", Sounds.HatOn());
        s.Sound(group, "Mask On", Sounds.MaskOn());
        s.Sound(group, "Mannequin Button", Sounds.MannequinButton());
        s.Sound(group, "New Year Celebration", Sounds.NewYear());
        s.View("Camera New Year", group, new(-30, 172, -165), new(-10, 172, 0), 62);
        s.View("Camera Mannequin", group, new(0, 176, -42), new(0, 176, -6), 50);
        s.View("Camera New Year Far", group, new(0, 170, -200), new(0, 150, 0), 55);
        Greeting(s, "New Year Greeting", "Happy New Year!", new(1, .85f, .35f));

        // The hat on the hall's coat hook by the lift; the mask on the boiler room's shelf end.
        var hat = s.Group("Mannequin Hat Group", null, new(-78, 168, Hall.South + 1), new(0, 180, 0));
        s.Prop("Mannequin Hat Hook", hat, default, k => { k.Box(p.Bench, new Vector3(0, 4, -1), new Vector3(14, 8, 2), .4f); k.Tube(p.Chrome, .45f, [new Vector3(0, 4, -2), new(0, 2, -7), new(0, 5, -9)]); }, collide: false);
        s.Prop("Mannequin Hat", hat, new(0, -14, -8), new(-10, 0, 8), k => Items.Hat(k, p));
        s.View("Camera Mannequin Hat", hat, new(0, 4, -50), new(0, -4, -6), 50);
        var mask = s.Group("Mannequin Mask Group", null, new(-526, 128.1f, BoilerRoom.North - 12));
        s.Prop("Mannequin Mask", mask, default, new(90, 0, 10), k => Items.Mask(k, p));
        s.View("Camera Mannequin Mask", mask, new(4, 34, -30), default, 50);
    }
}
