using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// Task VI on the east wall: a panel of three glass rows, each showing one etched symbol in a coloured glass, stepped
/// by a left and a right button and coloured by a dial whose pointer names the colour it stands on. Row 1 is the
/// bottom row. The group stands unturned: its -x looks out into the hall, its z runs along the wall.
/// </summary>
static class TaskVI
{
    public static readonly float[] RowY = [15.07f, 23.06f, 31.16f];
    /// <summary>The dial's angle for each colour, and the colours' names and tints: red, magenta, blue, yellow.</summary>
    static readonly float[] DialAngle = [315, 45, 135, 225];
    static readonly (string Mark, uint Dye)[] Colours = [("R", 0xC81E1E), ("M", 0xC020C0), ("B", 0x1E50F0), ("Y", 0xD8E020)];

    public static void Build(Stage s)
    {
        var hall = Hall.Frame(s);
        var p = s.P;
        var group = s.Group("Task VI Group", hall, new(Hall.LineE, Hall.CubeY, -317.3f));
        s.Prop("Task VI Housing", group, default, k => k.At(default, () =>
        {
            Parts.Housing(k, p, new(-34, -22), new(34, 50), 10);
            Parts.NamePlate(k, p, new(-24, 44, -10.6f), "VI");
        }, yaw: 90));
        s.Volume(group, new(-6, 14, 0), new(12, 72, 68));
        // The lock: the glass panel the rows show in, framed in brass and standing proud of the housing.
        var lockPanel = s.Prop("Task VI Lock", group, new(-9.2f, 0, 0), k => k.At(default, () =>
        {
            k.Box(p.Brass, new Vector3(0, 23, -.6f), new Vector3(26, 30, 1.2f), .5f);
            foreach (var y in new[] { 23 - 13.6f, 23 + 13.6f }) k.Box(p.Brass, new Vector3(0, y, -1.8f), new Vector3(24.4f, 1.2f, .5f), .2f);
            foreach (var x in new[] { -11.6f, 11.6f }) k.Box(p.Brass, new Vector3(x, 23, -1.8f), new Vector3(1.2f, 28.4f, .5f), .2f);
            foreach (var y in new[] { 19.1f, 27.1f }) k.Box(p.Brass, new Vector3(0, y, -1.8f), new Vector3(22, .6f, .3f), .1f);
        }, yaw: 90));
        // Behind the rows, a milk-glass backlight: dark while the machine is dead, lit with it, so the coloured
        // symbols glow against it and the panel, higher on the wall than its neighbours, catches the eye across the
        // floor. Its halo spills over the housing round it.
        var backlight = s.Prop("Task VI Backlight", group, new(-10.85f, 23, 0), k => k.At(default, () =>
            k.Box(Palette.Signal(new(.5f, .62f, .7f)) with { Color = new(.03f), Roughness = .15f, EmissionOn = false }, default, new Vector3(22, 26, .2f), .1f), yaw: 90), collide: false);
        s.Prop("Halo", backlight, default, k =>
        {
            k.Cell = 40;
            k.At(new(.25f, 0, 0), () => k.Sheet(Parts.Halo(new(.55f, .7f, .8f)), 96, 96), yaw: 90);
        }, collide: false).SetActive(false);
        s.Group("Glass Symbols", group, new(0, 0, 0));
        foreach (var (k0, y) in RowY.Index())
        {
            int k1 = k0 + 1;
            var row = s.Group($"Glass Row{k1}", group, new(0, y, 0));
            foreach (var (name, z, dir) in new[] { ("Left Button", 16f, -1), ("Right Button", -16f, 1) })
                s.Prop(name, row, new(-10.63f, 0, z), k => k.At(default, () =>
                {
                    k.Box(p.ButtonBody, new Vector3(0, 0, -1), new Vector3(5, 5.6f, 2), .6f);
                    k.At(new(0, 0, -2.05f), () => k.Extrude(p.Paint, [new(-1.4f * dir, -1.6f), new(-1.4f * dir, 1.6f), new(1.6f * dir, 0)], .2f, .05f));
                }, yaw: 90));
            // The colour dial to the right of the row, in a frame whose z looks out of the wall so the dial turns on its face.
            var dialFrame = s.Group($"Color Dial{k1} Frame", group, new(-10.4f, y, 26), new(0, 90, 0));
            s.Prop($"Color Dial{k1} Ring", dialFrame, default, k =>
            {
                k.Cell = 2;
                k.Box(p.EnamelDark, new Vector3(0, 0, -.2f), new Vector3(8.6f, 8.6f, .4f), .3f);
                foreach (var (c, angle) in DialAngle.Index())
                    k.At(new(0, 0, -.45f), () => k.At(new(0, 3.6f, 0), () =>
                    {
                        // Big enough that the colour's letter reads from the machine's close-up, and upright.
                        k.Box(Palette.Dyed(Colours[c].Dye, .5f), default, new Vector3(3.2f, 2.2f, .1f), .05f);
                        k.At(new(0, 0, -.06f), () => Lettering.Draw(k, p.Ink, Colours[c].Mark, 1.7f, .05f, spacing: 7), roll: -angle);
                    }), roll: angle);
            }, collide: false);
            s.Prop($"Color Dial{k1}", dialFrame, new(0, 0, -.5f), new(0, 0, DialAngle[0]), k =>
            {
                k.Cell = 2;
                k.At(default, () => k.Lathe(Palette.Signal(new(1.4f, 1.2f, .9f)) with { Color = new(.3f) }, [2.2f, 0, 2.2f, 1.2f, 1.6f, 1.6f, 0, 1.7f], 18), pitch: -90);
                k.At(new(0, 0, -1.7f), () => k.Extrude(p.Paint, [new(-.4f, 0), new(.4f, 0), new(0, 2.4f)], .15f, .03f));
            });
        }
        // The group's -x looks out, so the axle turns the other way from the west wall's: its bearing plate flat on the housing's face.
        var axle = s.Group("Handle Task VI Axle", group, new(-10.4f, -12, 20), new(0, 90, 0));
        var axis = s.Prop("Handle Task VI Axis", axle, default, new(0, 0, 20), k => Parts.Axis(k, p));
        Parts.Grip(s, s.Prop("Handle Task VI", axis, default, k => Parts.Wheel(k, p)));
        // The gate north of the cube, sliding into the wall along the group's x.
        s.Prop("Task VI Blocker", group, new(8.58f, 0, 12), k =>
        {
            // Thin along the wall's normal, so sliding back it clears the cube's whole depth.
            k.Box(p.Steel, new Vector3(-11.58f, 0, 0), new Vector3(8, 18, 3), .5f);
            foreach (int side in new[] { -1, 1 }) k.Box(p.Hazard, new Vector3(-11.58f, 0, side * 1.6f), new Vector3(6, 14, .3f), .1f);
        });
        Parts.Lamp(s, group, "Task VI Lamp", new(-10.5f, 44, 24), new(1.7f, .8f, .2f)).LocalEulerAngles = new(0, 90, 0);
        Symbols(s);
        s.View("Camera Task VI", group, new(-100, 16, 0), new(0, 12, 0), 50);
        // Back far enough that the whole wheel shows, its red spoke going round.
        s.View("Camera Task VI Axis", group, new(-56, -10, 20), new(0, -12, 20), 40);
        s.View("Camera Task VI Symbol Lock", group, new(-50, 23, 4), new(0, 23, 4), 40);
    }

    /// <summary>
    /// The symbol templates: twelve etched glass tiles, kept out of play; the rules copy them into the rows turned by
    /// (90, 180, -90), so each is modelled against that turn to face the hall upright.
    /// </summary>
    static void Symbols(Stage s)
    {
        var store = s.Group("Glass Symbol Templates", Hall.Frame(s), new(0, -950, 0));
        var turn = Matrix4x4.CreateFromYawPitchRoll(180 * MathF.PI / 180, 90 * MathF.PI / 180, -90 * MathF.PI / 180);
        var face = Matrix4x4.CreateFromYawPitchRoll(90 * MathF.PI / 180, 0, 0);
        for (int n = 0; n < Glyphs.Count; n++)
        {
            int i = n;
            var symbol = s.Prop($"Glass Symbol{n}", store, new(n * 20, 0, 0), k =>
            {
                k.Frame = face * Matrix4x4.Transpose(turn) * k.Frame;
                Glyph(k, Brennix.Art.Surfaces.Glass.Tinted(new(1, .2f, .2f), .5f) with { Emission = new(.25f) }, i, 6.4f, .6f);
            });
            symbol.SetActive(false);
        }
    }

    /// <summary>The symbols, as strokes on a square from -1 to 1.</summary>
    public static readonly IReadOnlyList<(float X, float Y)[][]> Glyphs =
    [
        [[(-1, 1), (1, -1)], [(-1, -1), (1, 1)]],
        [[(0, 1), (-1, -1), (1, -1), (0, 1)]],
        [[(-1, 1), (1, 1), (-1, -1), (1, -1)]],
        [[(-1, 0), (1, 0)], [(0, 1), (0, -1)], [(-1, 1), (-1, .4f)]],
        [[(-1, -1), (-1, 1), (1, 1), (1, -1)]],
        [[(-1, 1), (0, -1), (1, 1)], [(-.5f, 0), (.5f, 0)]],
        [[(1, 1), (-1, 1), (-1, -1), (1, -1)], [(-1, 0), (.4f, 0)]],
        [[(-1, -1), (0, 1), (1, -1)], [(0, 1), (0, -1)]],
        [[(-1, 1), (1, 1), (1, -1)], [(-1, -.2f), (.4f, -.2f)]],
        [[(0, -1), (0, 1), (1, 0), (0, -1)]],
        [[(-1, -1), (1, -1), (1, 1)], [(-1, 1), (0, 0)]],
        [[(-1, 1), (-1, -1), (1, -1)], [(0, 1), (1, 1)]],
    ];

    /// <summary>Draws glyph <paramref name="n"/> facing -Z as bars of <paramref name="material"/>, <paramref name="size"/> across.</summary>
    public static void Glyph(Kit k, Brennix.Engine.Graphics.Material material, int n, float size, float bar)
    {
        k.Cell = 2;
        foreach (var stroke in Glyphs[n])
            foreach (var (a, b) in stroke.Zip(stroke.Skip(1)))
            {
                var from = new Vector3(a.X, a.Y, 0) * size / 2;
                var to = new Vector3(b.X, b.Y, 0) * size / 2;
                var mid = (from + to) / 2;
                float length = Vector3.Distance(from, to) + bar;
                float angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI;
                k.At(mid, () => k.Box(material, default, new Vector3(length, bar, bar * .8f), bar * .3f), roll: angle);
            }
    }
}
