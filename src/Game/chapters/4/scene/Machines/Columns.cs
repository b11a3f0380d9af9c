using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// Task IV: the three pairs of column gates in the south wall's slot, each gate split across the cube's line into an
/// upper half that lifts and a lower half that drops, with the sums painted on them for good; the eight lit number
/// buttons on the south walkway above, with plus signs between them; and the cabinet 1 key on its ledge.
/// </summary>
static class Columns
{
    /// <summary>The group's middle along the south wall, and each gate's x in the group (stages 1, 2, 3).</summary>
    const float At = -27;
    static readonly float[] GateX = [30.5f, -.9f, -30.9f];
    static readonly int[] Top = [11, 4, 2], Bottom = [14, 9, 3];
    /// <summary>Where along the group the cabinet 1 key sits on its ledge and falls into its tray.</summary>
    const float KeyX = 50;

    public static void Build(Stage s)
    {
        var hall = Hall.Frame(s);
        var p = s.P;
        // Unturned: the group's -z runs into the south wall, its x to the west is to the right of someone facing it.
        var group = s.Group("Task IV Group", hall, new(At, Hall.CubeY, Hall.LineS));
        s.Prop("Task IV Housing", group, default, k => k.At(default, () =>
        {
            Parts.Housing(k, p, new(-62, -58), new(84, 40), 9, open: 35);
            Parts.NamePlate(k, p, new(-48, 33, -9.6f), "IV");
            // The ledge the key is stuck on, behind a grille, and the tray it drops into: east of the gates, clear of
            // cabinet 1 beside it and of cabinet 2's door, which opens across the housing's west end.
            k.Box(p.DarkSteel, new Vector3(-KeyX, -22, -9), new Vector3(18, 2, 14), .4f);
            for (float x = -KeyX - 7; x <= -KeyX + 7; x += 3.5f) k.Box(p.Iron, new Vector3(x, -14, -16.5f), new Vector3(.8f, 16, .8f), .2f);
            k.Box(p.Iron, new Vector3(-KeyX, -6, -16.5f), new Vector3(17, 1, 1), .2f);
            k.Box(p.Iron, new Vector3(-KeyX, -22, -16.5f), new Vector3(17, 1, 1), .2f);
            k.Box(p.Steel, new Vector3(-KeyX, -56, -12), new Vector3(18, 2, 14), .5f);
            foreach (int side in new[] { -1, 1 }) k.Box(p.Steel, new Vector3(-KeyX + side * 9, -53, -12), new Vector3(1, 6, 14), .3f);
        }, yaw: 180));
        s.Volume(group, new(-11, -9, 6), new(146, 98, 12));
        foreach (var (i, x) in GateX.Index())
        {
            s.Prop($"Column{i + 1}", group, new(x, -.6f, 0), k => Gate(k, p, Top[i], upper: true));
            s.Prop($"Column{i + 4}", group, new(x, -.6f, 0), k => Gate(k, p, Bottom[i], upper: false));
        }
        // Eight indicator lamps along the housing's top, dark until the buttons are live.
        for (int c = 1; c <= 8; c++)
            s.Prop($"Column Number{c}", group, new(52 - c * 11, -47, 9.5f), k => k.At(default, () =>
                k.At(default, () => k.Lathe(Palette.Signal(new(2.6f, 2.4f, 2)), [2, 0, 2, .8f, 1.4f, 1.4f, 0, 1.6f], 14), pitch: -90), yaw: 180), collide: false);
        Parts.Lamp(s, group, "Task IV Lamp", new(-76, 33, 9.5f), new(1.7f, .8f, .2f)).LocalEulerAngles = new(0, 180, 0);
        // The key: stuck on the ledge, and (hidden until the last stage) the one that falls to the tray below.
        s.Prop("Cabinet1 Key Stuck", group, new(KeyX, -16, 12), k => Items.Key(k, p, 1));
        var key = s.Prop("Cabinet1 Key", group, new(KeyX, -16, 12), k => Items.Key(k, p, 1));
        // Fallen, the key takes a tap anywhere in the tray it lies in.
        s.Volume(key, new(0, -1.5f, 0), new(16, 7, 12));
        s.View("Camera Task IV", group, new(0, 6, 120), new(0, -8, 0), 55);
        s.View("Camera Task IV Key", group, new(KeyX, -26, 46), new(KeyX, -52, 12), 40);
        s.View("Camera Task IV Key Stuck", group, new(KeyX, -10, 40), new(KeyX, -16, 12), 40);
        s.View("Camera Task IV Peep", group, new(0, 2, 115), new(0, 0, 0), 48);
        NumberButtons(s, hall);
    }

    /// <summary>Half a gate facing the hall (+z): a heavy riveted bar from the cube's line up (or down), its sum painted on it.</summary>
    static void Gate(Kit k, Palette p, int sum, bool upper)
    {
        float sy = upper ? 1 : -1;
        k.At(default, () =>
        {
            k.Box(p.Steel, new Vector3(0, sy * 17.2f, -1), new Vector3(9, 33, 13), .8f);
            k.Box(p.Hazard, new Vector3(0, sy * 1.6f, -7.6f), new Vector3(9.2f, 2, .3f), .05f);
            k.Rivet(p.Steel, new Vector3(0, sy * 30, -7.6f), .9f);
            k.At(new(0, sy * 14, -7.7f), () => Lettering.Draw(k, p.Paint, sum.ToString(), 5.4f, .12f, spacing: 6));
        }, yaw: 180);
    }

    /// <summary>
    /// The number buttons: a steel desk on the south walkway, its sloping top toward the wall where the player stands,
    /// eight lit buttons in two rows of four with a plus between each pair, so each row reads as a sum.
    /// </summary>
    static void NumberButtons(Stage s, GameObject hall)
    {
        var p = s.P;
        var desk = s.Group("Number Buttons Group", hall, new(At, Hall.WalkY, Walkway.InnerS - 16));
        // A point on the desk's sloping top: across, and up the slope (+) or down it (-).
        static Vector3 OnTop(float x, float up) => new Vector3(x, 94, 0) + new Vector3(0, .87f, -.5f) * 2 + new Vector3(0, .5f, .87f) * up;
        s.Prop("Number Buttons Desk", desk, default, k =>
        {
            k.Cell = 10;
            k.Box(p.Enamel, new Vector3(0, 46, 4), new Vector3(74, 92, 22), 1.4f);
            k.At(new(0, 94, 0), () => k.Box(p.EnamelDark, default, new Vector3(76, 4, 30), 1), pitch: -30);
            foreach (var up in new[] { 5f, -5 })
                foreach (var x in new[] { -15f, 0, 15 })
                    k.At(OnTop(x, up), () =>
                    {
                        k.Box(p.Paint, default, new Vector3(3.2f, .9f, .3f), .1f);
                        k.Box(p.Paint, default, new Vector3(.9f, 3.2f, .3f), .1f);
                    }, pitch: -120);
        });
        for (int b = 1; b <= 8; b++)
        {
            int row = (b - 1) / 4, col = (b - 1) % 4;
            // The button's frame has +z into the desk: it rests a unit out, at z -1, and a press runs along +z.
            var button = s.Group($"Number Button{b}", desk, OnTop(-22.5f + col * 15, row == 0 ? 5 : -5), new(60, 0, 0));
            s.Prop("Button", button, new(0, 0, -1), k =>
                k.At(new(0, 0, 1), () => k.Lathe(Palette.Signal(new(.02f)) with { Color = new(.06f, .055f, .05f), Roughness = .35f }, [4.2f, 0, 4.2f, 2.2f, 3.6f, 2.8f, 0, 3], 20), pitch: -90));
            s.Prop("Button Collar", button, default, k => k.At(default, () => k.Lathe(p.Bezel, [5.4f, 0, 5.4f, 1, 4.3f, 1.3f], 20), pitch: -90), collide: false);
        }
        s.View("Camera Number Buttons", desk, new(0, 150, -62), new(0, 94, 0), 45);
    }
}
