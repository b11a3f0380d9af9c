using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The landing outside the chamber, where the chapter starts: a concrete box with the sliding entrance door and its
/// blinking button in the south wall, the open mouth of the shaft the player crawled out of low in the west wall,
/// and a card tucked behind the conduit.
/// </summary>
static partial class Landing
{
    public const string Room = "Landing";
    /// <summary>The doorway's middle along x, its half width and height; the leaf slides west along the outside face.</summary>
    public const float DoorX = -69.2f, DoorHalf = 60, DoorHeight = 220, LeafWidth = 124.3f;
    public const float West = -250, East = 110, Far = 560, Height = 280;
    /// <summary>The landing's hub, looking at the door.</summary>
    public static readonly Vector3 Eye = new(-30, 165, 525);

    public static void Build(Stage s)
    {
        var p = s.P;
        var landing = s.Group("Landing", null, default);
        float cz = (Hall.North + Far) / 2, l = Far - Hall.North, w = East - West, cx = (East + West) / 2;
        s.Prop("Landing Floor", landing, new(cx, 0, cz), new(90, 0, 0), k => { k.Cell = 30; k.Wall(p.Floor, new(-w / 2 - 20, -l / 2), new(w / 2 + 20, l / 2 + 20), 12, Faces.Back); });
        s.Prop("Landing Ceiling", landing, new(cx, Height, cz), new(-90, 0, 0), k => { k.Cell = 30; k.Wall(p.Ceiling, new(-w / 2 - 20, -l / 2 - 20), new(w / 2 + 20, l / 2 + 20), 15, Faces.Back); });
        s.Prop("Landing Wall North", landing, new(cx, 0, Far), default, k => Wall(k, p, w));
        var shaft = new Vector4(ShaftZ - cz - ShaftHalf, 20, ShaftZ - cz + ShaftHalf, 20 + ShaftHalf * 2);
        s.Prop("Landing Wall West", landing, new(West, 0, cz), new(0, -90, 0), k => Wall(k, p, l, shaft));
        s.Prop("Landing Wall East", landing, new(East, 0, cz), new(0, 90, 0), k => Wall(k, p, l));
        // The chamber's north wall seen from outside: its outer face is the landing's south wall.
        s.Prop("Landing Wall South", landing, new(cx, 0, Hall.North), new(0, 180, 0), k =>
        {
            k.Cell = 25;
            k.Wall(p.Concrete, new(-w / 2 - 20, -3), new(w / 2 + 20, Height + 5), 0, Faces.None, [new Vector4(-(DoorX - cx) - DoorHalf - 1, -5, -(DoorX - cx) + DoorHalf + 1, DoorHeight + 1)]);
        }, collide: false);
        Door(s, landing);
        Shaft(s, landing);
        Card(s, landing);
        Lamp(s, landing);
        HoseBox(s, landing);
        ShaftFittings(s, landing);
        s.View("Camera Center", null, Eye, Eye + Vector3.Normalize(new Vector3(-.35f, -.12f, -1)) * 50, 60);
        s.TitleRide(null, Eye, Eye + Vector3.Normalize(new Vector3(-.35f, -.12f, -1)) * 50, 60);
    }

    public const float ShaftZ = 470, ShaftHalf = 34;

    static void Wall(Kit k, Palette p, float length, params Vector4[] holes)
    {
        k.Cell = 25;
        float half = length / 2 + 20;
        k.Wall(p.Concrete, new(-half, 40), new(half, Height + 5), 20, Faces.Left | Faces.Right | Faces.Back | Faces.Top | Faces.Bottom, holes);
        k.Wall(p.ConcreteDark, new(-half, -3), new(half, 40), 20, Faces.Left | Faces.Right | Faces.Back | Faces.Top | Faces.Bottom, holes);
        k.Box(p.Rubber, new Vector3(0, 6, -.6f), new Vector3(half * 2, 12, 1.4f), .3f);
    }

    /// <summary>
    /// The sliding entrance door: a steel leaf hung from a track on the outside face, a frame round the opening, the
    /// red push button to its east that blinks until the door has been opened.
    /// </summary>
    static void Door(Stage s, GameObject landing)
    {
        var p = s.P;
        var group = s.Group("Slide Door In Group", landing, default);
        float z = Hall.North;
        s.Prop("Slide Door In Frame", group, new(DoorX, 0, z), k =>
        {
            // Angle-iron jambs and head, and the track the leaf hangs from.
            foreach (var x in new[] { -DoorHalf - 4, DoorHalf + 4 }) k.Box(p.DoorFrame, new Vector3(x, DoorHeight / 2, 1), new Vector3(8, DoorHeight + 8, 4), .5f);
            k.Box(p.DoorFrame, new Vector3(0, DoorHeight + 4, 1), new Vector3(DoorHalf * 2 + 16, 8, 4), .5f);
            k.Box(p.Steel, new Vector3(-LeafWidth / 2 - 20, DoorHeight + 14, 4), new Vector3(LeafWidth * 2 + 40, 6, 5), .6f);
            for (float x = -LeafWidth * 1.5f; x <= LeafWidth / 2; x += 50) k.Screw(p.Chrome, new Vector3(x, DoorHeight + 14, 6.6f), .6f);
            // Hazard chevrons on the jambs' faces.
            foreach (var x in new[] { -DoorHalf - 4, DoorHalf + 4 })
                for (float y = 12; y < DoorHeight; y += 24) k.At(new(x, y, 3.1f), () => k.Box(p.Hazard, default, new Vector3(7, 8, .4f), .1f), roll: 45);
        });
        s.Prop("Slide Door In", group, new(DoorX, 0, z + 4.5f), k => Leaf(k, p, inner: true), keepScale: true);
        var plate = s.Prop("Slide Door In Plate", group, new(ButtonX, ButtonY, z), k =>
        {
            k.Box(p.DoorFrame, new Vector3(0, 0, .8f), new Vector3(26, 34, 1.6f), .5f);
            k.At(new(0, 0, 1.62f), () => k.Lathe(p.Bezel, [9.4f, 0, 9.4f, .8f, 8, 1.3f], 28), pitch: 90);
            foreach (var (x, y) in new[] { (-10f, -14f), (10f, -14f), (-10f, 14f), (10f, 14f) }) k.Screw(p.Chrome, new Vector3(x, y, 1.7f), .45f);
            k.At(new(0, 12.2f, 1.65f), () => k.Sheet(Labels.Label("OPEN", 14, 3.6f, paper: 0x2E3236, ink: 0xE8E4D8, border: false).AsPrint(), 14, 3.6f), yaw: 180);
        }, collide: false);
        _ = plate;
        // The button's own frame is the landing's, so it moves along the world's z: out of the wall toward the player.
        s.Prop("Slide Door In Button", group, new(ButtonX, ButtonY, 342.12f), k =>
            k.At(new(0, 0, 1.6f), () => k.Lathe(p.DoorButton, [7, 0, 7, 2.4f, 6, 3.8f, 0, 4.3f], 28), pitch: 90));
        // From the hall the way back is the doorway itself: a thin volume on its inner side, behind the shut leaf.
        var inside = s.Group("Slide Door Inside", landing, new(DoorX, DoorHeight / 2, Hall.North - Hall.Thick - 1), default);
        s.Volume(inside, default, new(DoorHalf * 2, DoorHeight, 2));
        s.View("Camera Slide Door In", null, new(DoorX + 24, 166, z + 206), new(DoorX + 14, 124, z), 62);
        s.View("Camera Slide Door In Button", null, new(ButtonX, ButtonY + 6, z + 52), new(ButtonX, ButtonY, z), 45);
    }

    public const float ButtonX = 15, ButtonY = 125;

    /// <summary>
    /// The leaf, modelled round its own middle at the floor: a steel sheet on a frame with a kick plate and a wire-glass
    /// slot; <paramref name="inner"/> dresses its back too, for a leaf whose back the player faces once it has shut.
    /// </summary>
    public static void Leaf(Kit k, Palette p, bool inner = false)
    {
        float half = LeafWidth / 2 + 4;
        k.Cell = 20;
        k.Box(p.DoorPaint, new Vector3(0, DoorHeight / 2 + 2, 1.5f), new Vector3(half * 2, DoorHeight + 4, 3), .6f);
        k.Box(p.DoorFrame, new Vector3(0, 15, 3.2f), new Vector3(half * 2 - 10, 26, .6f), .2f);
        foreach (var y in new[] { 70f, 140 }) k.Box(p.DoorFrame, new Vector3(0, y, 3.2f), new Vector3(half * 2 - 16, 3, .5f), .2f);
        for (float x = -half + 8; x < half; x += 24) for (float y = 8; y < 30; y += 14) k.Rivet(p.Steel, new Vector3(x, y, 3.6f), .5f);
        // A hanger at each end of the head.
        foreach (var x in new[] { -half + 12, half - 12 })
        {
            k.Box(p.Steel, new Vector3(x, DoorHeight + 8, 2), new Vector3(6, 14, 1.4f), .3f);
            k.At(new(x, DoorHeight + 12, 4), () => k.Lathe(p.Rubber, [3, -.8f, 3, .8f], 14), pitch: 90);
        }
        k.Handle(p.Chrome, new Vector3(half - 14, 105, 3), 30, 4);
        if (!inner) return;
        // The inner face, which the room sees once the door has shut behind the player: a kick plate, flat bars
        // framing a stencilled plate at eye height, a band of hazard stripes down the closing edge and a pull bar.
        k.Box(p.DoorFrame, new Vector3(0, 15, -.2f), new Vector3(half * 2 - 10, 26, .6f), .2f);
        foreach (var y in new[] { 70f, 146, 202 }) k.Box(p.DoorFrame, new Vector3(-4, y, -.2f), new Vector3(half * 2 - 24, 3, .5f), .2f);
        k.Box(p.HazardPaint, new Vector3(half - 6, DoorHeight / 2 + 2, -.25f), new Vector3(10, DoorHeight + 2, .5f), .1f);
        k.Box(p.DoorFrame, new Vector3(-6, 174, -.25f), new Vector3(78, 40, .5f), .3f);
        k.At(new(-6, 174, -.55f), () => k.Sheet(Labels.Label("TEST CHAMBER", 72, 20, paper: 0xC8A018, ink: 0x16141A, border: true).AsPrint(.75f), 72, 20));
        k.At(new(-6, 156, -.55f), () => k.Sheet(Labels.Label("KEEP DOOR CLEAR", 60, 9, paper: 0xE8E4DA, ink: 0x16141A, border: false).AsPrint(.7f), 60, 9));
        k.At(new(half - 24, 105, 0), () => k.Handle(p.Chrome, default, 30, 4), yaw: 180);
    }

    /// <summary>The shaft's mouth low in the west wall, its grille kicked out and lying below it.</summary>
    static void Shaft(Stage s, GameObject landing)
    {
        var p = s.P;
        var mouth = s.Prop("Shaft Entrance", landing, new(West, 20 + ShaftHalf, ShaftZ), new(0, -90, 0), k =>
        {
            // The duct runs on west out of sight: a galvanised box with its seams and a dark far end.
            float d = 160;
            foreach (var (yaw, roll) in new[] { (0f, 0f), (0f, 90f), (0f, 180f), (0f, 270f) })
                k.At(default, () => k.At(new(0, -ShaftHalf, 0), () => k.Wall(p.Galvanised, new(-ShaftHalf, 0), new(ShaftHalf, d), 1, Faces.Back), pitch: 90), roll: roll);
            k.At(new(0, 0, d), () => k.Wall(p.Ink, new(-ShaftHalf, -ShaftHalf), new(ShaftHalf, ShaftHalf), 1, Faces.Back));
            for (float z = 30; z < d; z += 40) foreach (var roll in new float[] { 0, 90, 180, 270 })
                k.At(default, () => k.Box(p.Galvanised, new Vector3(0, -ShaftHalf + .4f, z), new Vector3(ShaftHalf * 2, .8f, 2), .2f), roll: roll);
            // The mouth's flange.
            k.Extrude(p.Galvanised, Kit.Rectangle(0, 0, ShaftHalf * 2 + 12, ShaftHalf * 2 + 12), 1.5f, .3f, holes: [Kit.Rectangle(0, 0, ShaftHalf * 2, ShaftHalf * 2)]);
            foreach (var (x, y) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) }) k.Screw(p.Chrome, new Vector3(x * (ShaftHalf + 3), y * (ShaftHalf + 3), -1.6f), .6f);
        }, collide: false);
        s.Volume(mouth, new(0, 0, 4), new(ShaftHalf * 2, ShaftHalf * 2, 8));
        s.Prop("Shaft Grille", landing, new(West + 40, 1.2f, ShaftZ - 30), new(0, 24, 0), k =>
        {
            k.At(default, () =>
            {
                k.Extrude(p.Galvanised, Kit.Rectangle(0, 0, ShaftHalf * 2 + 8, ShaftHalf * 2 + 8), 1.2f, .3f, holes: [Kit.Rectangle(0, 0, ShaftHalf * 2, ShaftHalf * 2)]);
                for (float y = -ShaftHalf + 5; y < ShaftHalf; y += 7) k.At(new(0, y, -.6f), () => k.Box(p.Galvanised, default, new Vector3(ShaftHalf * 2, 4, .4f), .1f), pitch: 40);
            }, pitch: 88);
        }, collide: false);
        s.View("Camera Tube1", null, new(West - 40, 20 + ShaftHalf, ShaftZ), new(West - 160, 20 + ShaftHalf, ShaftZ), 60);
    }

    /// <summary>Card 1, stuck between the conduit and the landing's east wall.</summary>
    static void Card(Stage s, GameObject landing)
    {
        var p = s.P;
        var group = s.Group("Joker1 Group", landing, new(East - 3, 112, 420), new(0, 90, 0));
        s.Prop("Landing Conduit", group, default, k =>
        {
            k.Tube(p.Galvanised, 2.2f, new Vector2(-140, 0), new Vector2(140, 0));
            foreach (var x in new float[] { -100, -20, 60 }) k.Box(p.Steel, new Vector3(x, 0, 1), new Vector3(3, 6, 4), .3f);
        }, collide: false);
        s.Volume(group, new(-10, 0, -3), new(20, 16, 6));
        s.Prop("Joker1", group, new(-8, 2, -3.2f), new(0, 0, -12), k => Brennix.Art.Modelling.Keepsakes.Card(k, 1));
        s.View("Camera Joker1", group, new(-8, 6, -34), new(-8, 1, 0), 40);
    }

    /// <summary>
    /// A caged bulkhead lamp in the middle of the landing's ceiling: the landing's only light, warm against the
    /// chamber's cold. It hangs well back from the door, so that from the hall's side the chamber's own lamps are the
    /// nearer ones and light the view.
    /// </summary>
    static void Lamp(Stage s, GameObject landing)
    {
        var p = s.P;
        var lamp = s.Prop("Landing Lamp", landing, new(0, Height, 470), new(90, 0, 0), k =>
        {
            k.Box(p.DoorFrame, new Vector3(0, 0, 2), new Vector3(24, 14, 4), .6f);
            k.At(new(0, 0, 4), () => k.Lathe(p.LampGlow with { Emission = new(7, 5.4f, 3.4f) }, [5, 0, 5.5f, 3, 4, 7, 0, 7.6f], 16), pitch: 90);
            for (float a = -60; a <= 60; a += 30) k.At(new(0, 0, 4), () => k.Tube(p.Iron, .35f, Kit.Arc(0, 0, 6.2f, 0, 180, 8)), yaw: 90, pitch: a);
        }, collide: false);
        var light = s.Group("Landing Light", lamp, new(0, 0, 12), default);
        s.Lamp(light, Room, new(1, .78f, .55f), 16_000, 8, new(-.2f, .5f), .35f, softness: 4.5f);
    }
}
