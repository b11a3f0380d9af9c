using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// Task II, on the sleeve's west face: three pockets behind small glass doors that slide to the left (door 1 at the
/// top holds the brick, door 2 the red button that turns caster 1, door 3 the computer card), and below them a
/// keypad engraved with its owner's initials, as is door 2.
/// </summary>
static partial class Monolith
{
    /// <summary>Where the pockets' middles stand on the face, and how deep the housing is.</summary>
    const float PocketX = 34, PocketW = 30, PocketH = 24, Housing = 8;
    static readonly float[] PocketY = [200, 172, 144];

    static void TaskII(Stage s, GameObject face)
    {
        var p = s.P;
        var task = s.Prop("Task II Group", face, default, k =>
        {
            var holes = PocketY.Select(y => new Vector4(PocketX - PocketW / 2, y - PocketH / 2, PocketX + PocketW / 2, y + PocketH / 2)).ToArray();
            k.At(new(0, 0, -Housing), () => k.Wall(p.Core, new(-48, 124), new(56, 218), Housing, Faces.Back, holes, sides: p.CoreTrim));
            foreach (var y in PocketY)
            {
                // A track above and below each door, and the pocket's back plate. Each track is sunk a little into the
                // housing, so its back lies inside and a glancing look along the housing's face meets the face, not the
                // track's back through the seam of its rounded edge.
                foreach (var dy in new[] { -PocketH / 2 - 2.4f, PocketH / 2 + 2.4f })
                    k.Box(p.Bezel, new Vector3(PocketX - 24, y + dy, -Housing - .7f), new Vector3(PocketW + 52, 1.6f, 1.8f), .3f);
                k.Box(p.ScreenDark, new Vector3(PocketX, y, -.3f), new Vector3(PocketW, PocketH, .6f), .1f);
            }
            foreach (var (x, y) in new[] { (-44f, 128f), (52f, 128f), (-44f, 214f), (52f, 214f) }) Bolt(k, p, new Vector3(x, y, -Housing));
            // The keypad's back plate.
            Panel(k, p, new(0, 86), new(54, 72), 2.5f);
        });
        for (int n = 1; n <= 3; n++)
        {
            // The door runs on a frame whose +Z points to the player's left, so it slides open from -20 by 45.
            var runner = s.Group($"Small Sliding Door{n} Runner", task, new(PocketX - 20, PocketY[n - 1], -Housing - 1), new(0, -90, 0));
            int number = n;
            s.Prop($"Small Sliding Door{n}", runner, new(0, 0, -20), k => k.At(default, () => GlassDoor(k, p, number == 2), yaw: 90), collide: false);
        }
        // What the pockets hold: the brick and the computer card are laid in these frames; the red button is built here.
        s.Prop("Brick", task, new(PocketX, PocketY[0] - PocketH / 2 + 2.66f, -4), new(0, 8, 0), Items.Brick);
        Items.ComputerCardTree(s, task, "Computer Card", new(PocketX, PocketY[2], -.8f), new(0, 0, 4));
        var mount = Mount(s, "Red Button2 Mount", task, new(PocketX, PocketY[1], -14));
        s.Prop("Red Button2 Collar", mount, new(0, -13.4f, 0), k => Out(k, () => Collar(k, p, default, 5, 2)), collide: false);
        s.Prop("Red Button2", mount, new(0, -14.21f, 0), k => Out(k, () => Cap(k, p, 4.2f, 6.5f)));
        // Caster 1's tell-tale shares the button's pocket, behind the same glass.
        CasterLamps.Build(s, task, caster: 1, new(PocketX + 10, PocketY[1] + 7, -.6f));
        Keypad(s, task);
        s.View("Camera Task II", face, new(6, 142, -100), new(6, 140, 0), 74);
        // Far enough back that the whole pad shows, its display and the initials above the keys, DEL and OK clear of
        // the line of text at the foot of the screen.
        s.View("Camera Num Pad", face, new(0, 92, -96), new(0, 87, 0), 50);
        s.View("Camera Red Button2", face, new(PocketX - 4, PocketY[1] + 3, -40), new(PocketX, PocketY[1], 0), 45);
        s.View("Camera Hidden Brick", face, new(PocketX - 4, PocketY[0] + 4, -40), new(PocketX, PocketY[0], 0), 45);
        s.View("Camera Hidden Computer Card", face, new(PocketX - 4, PocketY[2] + 4, -40), new(PocketX, PocketY[2], 0), 45);
    }

    /// <summary>A small door facing -Z, centred: a pane of glass in a steel frame with a finger pull, door 2 engraved with the initials.</summary>
    static void GlassDoor(Kit k, Palette p, bool initials)
    {
        float w = PocketW + 6, h = PocketH + 4;
        k.Extrude(p.Bezel, Kit.Rectangle(0, 0, w, h), 1, .3f, holes: [Kit.Rectangle(0, 0, w - 4.4f, h - 4.4f)]);
        k.At(new(0, 0, -.5f), () => k.Sheet(p.Glass, w - 4.4f, h - 4.4f));
        k.Box(p.Bezel, new Vector3(w / 2 - 1.1f, 0, -1.6f), new Vector3(1.2f, 8, 1.4f), .3f);
        if (initials) k.At(new(0, -h / 2 + 1.1f, -1.02f), () => Brennix.Art.Modelling.Lettering.Draw(k, p.Engraved, "E.V.M.", 1.3f, .1f, spacing: 6));
    }

    /// <summary>
    /// The keypad: a steel block whose frame looks out at the player (+Z out), twelve keys (digits, DEL and OK) that
    /// press along it from 3.28, the owner's initials engraved over them, and a window of green digits showing what
    /// has been typed.
    /// </summary>
    static void Keypad(Stage s, GameObject task)
    {
        var p = s.P;
        var pad = s.Prop("Num Pad", task, new(0, 86, -2.5f), new(0, 180, 0), k => Back(k, () =>
        {
            k.Box(p.Bezel, new Vector3(0, 0, -1.64f), new Vector3(40, 62, 3.28f), .8f);
            k.Box(p.ScreenDark, new Vector3(0, 22, -3.3f), new Vector3(30, 8, .2f), .05f);
            KeypadReadout.Ghosts(k);
            k.At(new(0, 28.6f, -3.3f), () => Brennix.Art.Modelling.Lettering.Draw(k, p.Engraved, "E.V.M.", 2.2f, .12f, spacing: 6));
        }));
        KeypadReadout.Build(s, pad);
        string[] keys = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "del", "0", "ok"];
        foreach (var (i, key) in keys.Index())
        {
            float x = (i % 3 - 1) * 11, y = 12 - i / 3 * 10.5f;
            string label = key == "del" ? "DEL" : key == "ok" ? "OK" : key;
            var face = key == "ok" ? p.ExitButton with { Emission = new(.1f, .5f, .2f) } : key == "del" ? p.RedButton with { Emission = new(.5f, .05f, .03f) } : p.ButtonBody;
            s.Prop("numbutton__" + key, pad, new(-x, y, 3.28f), k => Back(k, () =>
            {
                k.Box(face, new Vector3(0, 0, -1), new Vector3(9, 8.2f, 2), .7f);
                k.At(new(0, 0, -2.02f), () => Brennix.Art.Modelling.Lettering.Draw(k, p.Paint, label, label.Length > 1 ? 2.4f : 3.6f, .1f, spacing: 6));
            }));
        }
    }
}
