using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The yard's main electric box on the work room's back wall, facing the doorway (+Z): a grey steel cabinet with a
/// column of five push buttons, each with its device's picture beside it, the socket the big lever goes into, and
/// the plate that says how to order them. The buttons push in along their own -x, so each sits in a frame turned
/// to point its x out of the box.
/// </summary>
static class ElectricBox
{
    public static readonly Vector3 At = new(-760, Upper + 150, WorkRoom.Back + 20);

    public static void Build(Stage s, GameObject room)
    {
        var p = s.P;
        var group = s.Group("Main Electric Box Group", room, At, new(0, 180, 0));
        var grey = Brennix.Art.Surfaces.Paints.Metal(0x6A7074);
        s.Prop("Main Electric Box", group, default, k =>
        {
            k.Cell = 10;
            k.Box(grey, new Vector3(0, 0, 10), new Vector3(70, 110, 20), 2);
            k.Box(grey, new Vector3(0, 0, -.6f), new Vector3(64, 104, 1.2f), .5f);
            k.Hinge(p.DarkSteel, new Vector3(-33, 30, -1.4f), 10, 4);
            k.Hinge(p.DarkSteel, new Vector3(-33, -30, -1.4f), 10, 4);
            // The lever's socket on the right, with its slot and a bolt ring.
            k.Box(p.DarkSteel, new Vector3(22, 10, -4), new Vector3(16, 40, 8), 1.5f);
            k.Box(p.Ink, new Vector3(22, 10, -8.1f), new Vector3(4, 30, .4f), 0);
            k.At(new(0, 44, -1.4f), () => k.Sheet(Palette.Print(Clues.Stencil("MAIN POWER", 34, 8, 0xE8E4D8)), 34, 8));
            k.At(new(22, -32, -1.4f), () => k.Sheet(Palette.Print(Clues.Stencil("DANGER 400 V", 22, 8, 0xE8C020)), 22, 8));
            // Conduits up the wall.
            k.Tube(p.Girder, 3, [new Vector3(-20, 55, 12), new(-20, 140, 12)]);
            k.Tube(p.Girder, 3, [new Vector3(20, 55, 12), new(20, 140, 12)]);
        });
        // The five buttons in a column, top to bottom: fan, lamp, hook, bell, plug. Each is a frosted lens that
        // lights from behind when it is pressed in, with its device's picture lit beside it and a green pilot lamp.
        for (int i = 0; i < 5; i++)
        {
            float y = 30 - i * 15;
            var mount = s.Group($"Main Electric Button Mount{i + 1}", group, new(-14, y, -1.4f), new(0, 90, 0));
            s.Prop($"Main Electric Button{i + 1}", mount, default, k =>
            {
                k.Cell = 2;
                k.At(default, () => k.Lathe(Palette.Unlit(0x46423C, new(2.4f, 2.1f, 1.6f)), [0, -2, 4.4f, -2, 4.6f, 1.2f, 4, 2, 0, 2], 18), roll: -90);
            });
            // The picture is a window in the door, dim until its button is in and the lamp behind it comes on.
            var icon = Palette.Print(Clues.DeviceIcon(i)) with { Color = new(.42f), Emission = new(1.4f, 1.3f, 1.05f), EmissionOn = false };
            s.Prop($"Main Electric Icon{i + 1}", group, new(-1, y, -1.45f), k => k.Sheet(icon, 10, 10), collide: false);
            s.Prop($"Main Electric Bezel{i + 1}", group, new(-14, y, -1.3f), k => k.At(default, () => k.Lathe(p.Chrome, [4.8f, 0, 6, 0, 6, .8f, 4.8f, .8f, 4.8f, 0], 20), pitch: -90), collide: false);
            // The pilot lamp's lens is its own object, so switching it lights the glass and not its chrome ring.
            s.Prop($"Main Electric Pilot{i + 1}", group, new(9, y, -1.4f), k =>
            {
                k.Cell = 2;
                k.At(default, () => k.Lathe(Palette.Unlit(0x1E3222, new(.45f, 3.2f, .8f)), [0, 0, 2.1f, 0, 2.1f, .9f, 1.6f, 1.7f, .8f, 2.1f, 0, 2.2f], 16), pitch: -90);
            }, collide: false);
            s.Prop($"Main Electric Pilot Ring{i + 1}", group, new(9, y, -1.4f), k => k.At(default, () => k.Lathe(p.Chrome, [2.1f, 0, 3, 0, 3, .7f, 2.1f, .7f, 2.1f, 0], 16), pitch: -90), collide: false);
        }
        s.Prop("Main Electric Box Hint", group, new(0, -46, -1.5f), k => k.Sheet(Palette.Print(Clues.CurrentOrder()), 48, 10));
        // The lever as fitted, standing up out of its socket: a pull turns it about its own x (by -47.8) out toward the room.
        var pivot = s.Group("Main Electric Lever Pivot", group, new(22, 10, -8));
        s.Prop("Used Main Electric Lever", pivot, default, Items.Lever);
        // The whole box, from its name plate down to the plate that says how to order the buttons.
        s.View("Camera Main Electric Box", null, At + new Vector3(0, -2, 118), At + new Vector3(0, -4, 0), 50);
        // The column of buttons and their icons together, all five whole (the group is turned, so the buttons sit at +x).
        s.View("Camera Main Electric Box Buttons", null, At + new Vector3(7, 0, 95), At + new Vector3(7, 0, 0), 45);
        s.View("Camera Main Electric Box Hint", null, At + new Vector3(0, -38, 45), At + new Vector3(0, -46, 0), 40);
    }
}
