using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>
/// The office: beige plaster over a brown dado, grey-blue carpet tiles, a suspended ceiling with one flickering
/// fluorescent fitting, left in a hurry. The desk with the terminal stands against the west wall (-x), the exit door
/// and its card reader in the front wall (+z), the tape unit, clock and balance on the east wall (+x), and the shelves,
/// filing cabinet and the vent the player drops from in the back wall (-z).
/// </summary>
static partial class Office
{
    public const string Room = "Office";
    public const float West = -250, East = 250, Back = -300, Front = 250, FloorY = -45, CeilingY = 235, Thick = 20;
    /// <summary>The vent in the back wall: its sill's height, width and height.</summary>
    public const float VentFloor = 160, VentWidth = 60, VentHeight = 56;
    /// <summary>The exit door's opening in the front wall.</summary>
    public const float DoorLeft = -135, DoorRight = -45, DoorHeight = 210;
    /// <summary>The office's hub: standing in the middle, a little toward the door.</summary>
    public static readonly Vector3 Eye = new(30, 122, 20);

    public static void Build(Stage s)
    {
        var office = s.Group("Office", null, default);
        Stains(s);
        Shell(s, office);
        Ceiling(s, office);
        Lights(s, office);
        ExitDoor(s, office);
        Reader(s, office);
        Walls(s, office);
        Clutter(s, office);
        var look = Vector3.Normalize(new Vector3(-190, 70, -110) - Eye);
        s.View("Camera Center", null, Eye, Eye + look * 25, 62);
    }

    static void Shell(Stage s, GameObject office)
    {
        var p = s.P;
        float w = East - West, l = Front - Back, cz = (Front + Back) / 2;
        s.Prop("Office Floor", office, new(0, FloorY, cz), new(90, 0, 0), k =>
        {
            k.Cell = 30;
            var half = new Vector2(w / 2 + Thick, l / 2 + Thick);
            k.Wall(p.Carpet, -half, half, 6, Faces.Back);
            // The carpet tiles' seams, a tile every 50.
            for (float x = West + 50; x < East; x += 50)
                k.Box(p.Carpet with { Color = new(.35f) }, new Vector3(x, 0, -.05f), new Vector3(.4f, l, .1f), 0);
            for (float y = -l / 2 + 50; y < l / 2; y += 50)
                k.Box(p.Carpet with { Color = new(.35f) }, new Vector3(0, y, -.05f), new Vector3(w, .4f, .1f), 0);
        });
        var door = new Vector4(DoorLeft, -1, DoorRight, DoorHeight);
        var vent = new Vector4(-VentWidth / 2, VentFloor - FloorY, VentWidth / 2, VentFloor - FloorY + VentHeight);
        s.Prop("Office Wall Front", office, new(0, FloorY, Front), k => Side(k, p, w, false, door));
        s.Prop("Office Wall Back", office, new(0, FloorY, Back), new(0, 180, 0), k => Side(k, p, w, true, vent));
        s.Prop("Office Wall West", office, new(West, FloorY, cz), new(0, -90, 0), k => Side(k, p, l, true));
        s.Prop("Office Wall East", office, new(East, FloorY, cz), new(0, 90, 0), k => Side(k, p, l, true));
    }

    /// <summary>
    /// A wall facing -z in its frame, from the floor to above the ceiling: plaster over a dado to 95, a rail, a skirting.
    /// The front wall leaves out its back, which the stairwell faces with its own concrete.
    /// </summary>
    static void Side(Kit k, Palette p, float length, bool back, params Vector4[] holes)
    {
        float half = length / 2 + Thick, top = CeilingY - FloorY + 10;
        const float dado = 95;
        k.Cell = 25;
        var hidden = Faces.Left | Faces.Right | Faces.Top | Faces.Bottom | (back ? Faces.None : Faces.Back);
        k.Wall(p.Wall, new(-half, dado), new(half, top), Thick, hidden, holes);
        k.Wall(p.WallLow, new(-half, 0), new(half, dado), Thick, hidden, holes, back: p.Wall);
        foreach (var (from, to) in Kit.Spans(-half, half, 1, holes))
        {
            k.Box(p.Skirting, new Vector3((from + to) / 2, 5, -.6f), new Vector3(to - from, 10, 1.4f), .3f);
            k.Box(p.Skirting, new Vector3((from + to) / 2, dado, -.8f), new Vector3(to - from, 3, 1.8f), .5f);
        }
    }

    /// <summary>
    /// A suspended ceiling: 60 cm tiles in a white T-bar grid, brown where water came through. Over the front west corner one
    /// tile has fallen, and the dark void above shows its cables.
    /// </summary>
    static void Ceiling(Stage s, GameObject office)
    {
        var p = s.P;
        float w = East - West, l = Front - Back, cz = (Front + Back) / 2;
        s.Prop("Office Ceiling", office, new(0, CeilingY, cz), new(-90, 0, 0), k =>
        {
            k.Cell = 30;
            var half = new Vector2(w / 2, l / 2);
            // The fallen tile's cell, in the ceiling's frame: x along the world's, y along its z from the middle.
            var gap = new Vector4(-190, 140, -130, 200);
            // The tiles show their tops through the gap; above them the slab, dark, closes the void down to the walls' tops.
            k.Wall(p.CeilingTile, -half, half, 2, Faces.None, [gap]);
            k.Box(p.Black with { Color = new(.06f, .06f, .06f) }, new Vector3(0, 0, 9), new Vector3(w + 2 * Thick, l + 2 * Thick, 2), 0);
            foreach (var (from, to, r) in new[] { (new Vector3(-175, 150, 7), new Vector3(-166, 161, -44), .5f), (new Vector3(-150, 190, 7), new Vector3(-149, 176, -20), .4f) })
            {
                k.Tube(p.Cable, r, [from, Vector3.Lerp(from, to, .3f) + new Vector3(4, 5, 0), Vector3.Lerp(from, to, .7f) + new Vector3(1, 2, 0), to]);
                k.Lathe(p.Cable, to, [0, -r, r, 0, 0, r], 6);
            }
            for (float x = West + 60; x < East; x += 60)
                k.Box(p.CeilingGrid, new Vector3(x, 0, -.8f), new Vector3(2.4f, l, 1.6f), .3f);
            for (float y = -l / 2 + 55; y < l / 2; y += 60)
                k.Box(p.CeilingGrid, new Vector3(0, y, -.8f), new Vector3(w, 2.4f, 1.6f), .3f);
            // The water stains: over the filing cabinet, and round the fallen tile.
            var stain = p.Rust with { Alpha = .35f, Transparent = true, CastsShadow = false };
            k.Box(stain, new Vector3(150, -l / 2 + 60, -.3f), new Vector3(70, 50, .1f), 0);
            k.Box(stain with { Alpha = .25f }, new Vector3(-100, 170, -.3f), new Vector3(56, 58, .1f), 0);
            k.Box(stain with { Alpha = .3f }, new Vector3(-160, 110, -.3f), new Vector3(58, 56, .1f), 0);
        }, collide: false);
    }

    static void Lights(Stage s, GameObject office)
    {
        var p = s.P;
        // The fluorescent fitting over the middle: a steel trough with a prismatic diffuser; one tube dead.
        s.Prop("Office Fluorescent", office, new(0, CeilingY, -20), k =>
        {
            k.Box(p.CeilingGrid, new Vector3(0, -4, 0), new Vector3(30, 8, 122), .8f);
            k.At(new(-6, -9, -56), () => k.Lathe(p.TubeLight, [0, 0, 1.3f, 0, 1.3f, 112, 0, 112], 10), pitch: 90);
            k.At(new(6, -9, -56), () => k.Lathe(p.Glass with { Color = new(.5f), Alpha = .6f }, [0, 0, 1.3f, 0, 1.3f, 112, 0, 112], 10), pitch: 90);
            k.Box(p.Glass with { Alpha = .3f }, new Vector3(0, -11, 0), new Vector3(28, .4f, 118), .1f);
        }, collide: false);
        // The fitting over the door half: dead, its diffuser dropped open on one side and a tube hanging from one end.
        s.Prop("Office Fluorescent Dead", office, new(60, CeilingY, 150), k =>
        {
            k.Box(p.CeilingGrid, new Vector3(0, -4, 0), new Vector3(30, 8, 122), .8f);
            var dead = p.Glass with { Color = new(.55f), Alpha = .7f };
            k.At(new(6, -9, -56), () => k.Lathe(dead, [0, 0, 1.3f, 0, 1.3f, 112, 0, 112], 10), pitch: 90);
            k.At(new(-6, -9, 56), () => k.Lathe(dead, [0, 0, 1.3f, 0, 1.3f, 112, 0, 112], 10), pitch: -125);
            k.At(new(15, -9, 0), () => k.Box(p.Glass with { Alpha = .3f }, new Vector3(-14, 0, 0), new Vector3(28, .4f, 118), .1f), roll: 70);
        }, collide: false);
        var tube = s.Group("Office Light", office, new(0, CeilingY - 14, -20));
        tube.LookAt(tube.Position - Vector3.UnitY);
        s.Lamp(tube, Room, new(.85f, .95f, 1), 20000, 30, spill: .45f, softness: 5);
        // The terminal's green glow across the desk.
        // From the top of the glass, out across the keyboard and the desk's front edge.
        var glow = s.Group("Terminal Glow", office, new(Monitor.GlassX + 6, 72, -133));
        // Flat across the keys rather than down onto them, and soft, so the glow never bleaches a key's letter.
        glow.LookAt(new(-90, 20, -133));
        s.Lamp(glow, Room, new(.3f, 1, .45f), 3000, 14, cone: new(.2f, .8f), spill: .05f, softness: 4);
    }
}
