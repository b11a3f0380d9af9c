using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>
/// The ducts behind the office: a square junction chamber of ribbed galvanised steel with two tube mouths in its far
/// wall, each under a lamp with its picture board beside it, and the glass case of the puzzle in the middle. The stubs
/// in the near wall are where a wrong or right tube brings the player back; the short run to the office's vent, and a
/// dead end far off, are reached only through the tubes.
/// </summary>
static partial class Ducts
{
    public const string Room = "Ducts";
    public const float West = -160, East = 160, Floor = 150, Ceiling = 290, Far = -660, Near = -420, Thick = 8;
    /// <summary>The tube mouths: centred at x ±<see cref="MouthX"/>, their floor a step above the chamber's.</summary>
    public const float MouthX = 70, MouthWidth = 72, MouthFloor = 165, MouthHeight = 72;
    /// <summary>The puzzle case stands here on its pedestal.</summary>
    public static readonly Vector3 CaseAt = new(0, Floor, -555);
    /// <summary>The junction's viewpoint, a crouch inside the near wall, looking down the chamber.</summary>
    public static readonly Vector3 Eye = new(0, 212, -448);

    public static void Build(Stage s)
    {
        var ducts = s.Group("Ducts", null, default);
        Chamber(s, ducts);
        Tubes(s, ducts);
        Stubs(s, ducts);
        Lights(s, ducts);
        SideFittings(s, ducts);
        var labyrinth = s.Group("Tube Labyrinth", null, default);
        Puzzle(s, labyrinth);
        Boards(s, labyrinth);
        VentRun(s, ducts);
        DeadEnd(s, ducts);
        var look = Vector3.Normalize(new Vector3(0, 195, -560) - Eye);
        s.View("Camera Center2", null, Eye, Eye + look * 25, 62);
        // The chapter opens crawling out of the first stub into the junction.
        s.View("Camera Center3", null, new(MouthX - 10, MouthFloor + 34, Near + 80), new(MouthX * .5f, MouthFloor + 28, Near - 60), 60);
    }

    /// <summary>
    /// What the side walls carry: an inspection hatch bolted shut, a stencilled warning beside it, rust run down from
    /// its bolts, and a bundle of cable clipped along the wall under the roof.
    /// </summary>
    static void SideFittings(Stage s, GameObject ducts)
    {
        var p = s.P;
        float middle = (Near + Far) / 2;
        foreach (var (side, shift) in new[] { (-1f, 30f), (1f, -40f) })
            s.Prop(side < 0 ? "Duct Fittings West" : "Duct Fittings East", ducts, new(side * East, Floor, middle), new(0, -side * 90, 0), k =>
            {
                k.Cell = 10;
                // In this frame the wall is at z 0 and its face looks along +z, into the chamber.
                const float w = 54, h = 44, y = 70;
                k.Box(p.DuctDark, new Vector3(shift, y, 1.2f), new Vector3(w, h, 2.4f), .6f);
                k.Box(p.Grille, new Vector3(shift, y, 2.6f), new Vector3(w - 8, h - 8, .6f), .4f);
                foreach (var (x, dy) in new[] { (-1f, -1f), (1, -1), (-1, 1), (1, 1) })
                {
                    var bolt = new Vector3(shift + x * (w / 2 - 4), y + dy * (h / 2 - 4), 2.4f);
                    k.At(bolt, () => k.Lathe(p.Steel, [1.4f, 0, 1.4f, .8f, .6f, 1.2f, 0, 1.3f], 6), pitch: 90);
                    if (dy < 0) k.Box(p.Rust, bolt + new Vector3(0, -8, -2.2f), new Vector3(1.6f, 14, .1f), 0);
                }
                k.Box(p.Steel, new Vector3(shift, y, 3.6f), new Vector3(16, 2.4f, 1.6f), .6f);
                // Stuck on proud of the ribs, so none of them cuts across it.
                k.At(new(shift + side * (w / 2 + 26), y + 6, 2.6f), () => k.Sheet(Palette.Print(Brennix.Art.Painting.Labels.Sticker("NO ENTRY", 34, 11, colour: 0xC8A018, ink: 0x1A1810)), 34, 11), yaw: 180);
                // The cable bundle under the roof, dipping a little between its clips.
                float top = Ceiling - Floor - 14, run = Near - Far;
                foreach (var (dy, r) in new[] { (0f, 1.4f), (3.2f, 1f), (-2.6f, 1.1f) })
                    k.Tube(p.Cable, r, [new Vector3(-run / 2, top + dy, 4), new(-run / 6, top + dy - 3, 4), new(run / 6, top + dy - 3, 4), new(run / 2, top + dy, 4)], 6);
                for (float x = -run / 2 + 20; x < run / 2; x += 50)
                    k.Box(p.DuctSeam, new Vector3(x, top, 3), new Vector3(2, 9, 6), .3f);
            }, collide: false);
    }

    static void Chamber(Stage s, GameObject ducts)
    {
        var p = s.P;
        float w = East - West, l = Near - Far, h = Ceiling - Floor;
        s.Prop("Duct Chamber", ducts, new(0, Floor, Far), k =>
        {
            k.Cell = 25;
            // Floor, roof and the two side walls, all ribbed sheet.
            k.Box(p.Duct, new Vector3(0, -Thick / 2, l / 2), new Vector3(w + Thick * 2, Thick, l + Thick * 2), .4f);
            k.Box(p.Duct, new Vector3(0, h + Thick / 2, l / 2), new Vector3(w + Thick * 2, Thick, l + Thick * 2), .4f);
            k.Box(p.Duct, new Vector3(West - Thick / 2, h / 2, l / 2), new Vector3(Thick, h, l), .4f);
            k.Box(p.Duct, new Vector3(East + Thick / 2, h / 2, l / 2), new Vector3(Thick, h, l), .4f);
            for (float z = 20; z < l; z += DuctKit.Stride)
            {
                k.Box(p.DuctSeam, new Vector3(0, 1, z), new Vector3(w, 2, 2), .4f);
                k.Box(p.DuctSeam, new Vector3(0, h - 1, z), new Vector3(w, 2, 2), .4f);
                k.Box(p.DuctSeam, new Vector3(West + 1, h / 2, z), new Vector3(2, h, 2), .4f);
                k.Box(p.DuctSeam, new Vector3(East - 1, h / 2, z), new Vector3(2, h, 2), .4f);
            }
            // The far wall with the two tube mouths, and the near wall with the two stubs and the crawl-way's end.
            var mouths = new[] { Opening(MouthX), Opening(-MouthX) };
            // Turned about, the far wall's face lies on the chamber's end and its thickness runs back to where the tubes begin.
            k.At(default, () => k.Wall(p.DuctDark, new(West, 0), new(East, h), Thick, Faces.None, mouths), yaw: 180);
            k.At(new(0, 0, l), () => k.Wall(p.DuctDark, new(West, 0), new(East, h), Thick, Faces.None, mouths));
            // A walkway of perforated plate down the middle, and a rusty drip line from a leaking seam.
            // Darker than the grilles, so the walkway does not outshine the case standing on it.
            k.Box(p.Grille with { Color = new(.2f, .21f, .2f), Roughness = .85f, EdgeWear = .35f }, new Vector3(0, .8f, l / 2), new Vector3(70, 1.6f, l - 10), .3f);
            for (float z = 12; z < l - 8; z += 16)
                k.Box(p.DarkSteel, new Vector3(0, 1.7f, z), new Vector3(66, .3f, 1.2f), .1f);
            k.Box(p.Rust with { Alpha = .6f, Transparent = true, CastsShadow = false }, new Vector3(East - .2f, h * .5f, l * .35f), new Vector3(.3f, h * .7f, 12), .1f);
        });
        // A warning stripe above each tube mouth.
        s.Prop("Duct Mouth Trim", ducts, new(0, 0, Far), k =>
        {
            foreach (var x in new[] { MouthX, -MouthX })
            {
                k.At(new(x, MouthFloor, .5f), () => DuctKit.Flange(k, p, MouthWidth, MouthHeight), yaw: 180);
                k.At(new(x, MouthFloor, .5f), () => DuctKit.Flange(k, p, MouthWidth, MouthHeight));
                k.Box(p.Warning, new Vector3(x, MouthFloor + MouthHeight + 10, 1.5f), new Vector3(MouthWidth + 10, 4, 1), .2f);
            }
        }, collide: false);
    }

    /// <summary>A tube mouth's hole in a wall of the chamber, in the wall's own frame (x measured from the chamber's middle).</summary>
    static Vector4 Opening(float x) => new(x - MouthWidth / 2, MouthFloor - Floor, x + MouthWidth / 2, MouthFloor - Floor + MouthHeight);

    /// <summary>
    /// The two tubes, each a ribbed run from its mouth into the dark. From the junction the player looks toward -z, so the
    /// left tube (side 1) lies toward +x.
    /// </summary>
    static void Tubes(Stage s, GameObject ducts)
    {
        var p = s.P;
        foreach (var (name, side, x) in new[] { ("Tube Left", 1, MouthX), ("Tube Right", 2, -MouthX) })
        {
            var tube = s.Prop(name, null, new(x, MouthFloor, Far - Thick), new(0, 180, 0), k => DuctKit.Run(k, p, MouthWidth, MouthHeight, 170, open: false));
            s.View("Camera Tube Leave" + side, null, new(x, MouthFloor + 36, Far - 110), new(x, MouthFloor + 30, Far - 200), 60);
            _ = tube;
        }
    }

    /// <summary>The stubs in the near wall through which the tubes bring the player back; each has a lamp that lights as it is used.</summary>
    static void Stubs(Stage s, GameObject ducts)
    {
        var p = s.P;
        foreach (var (side, x) in new[] { (1, MouthX), (2, -MouthX) })
        {
            s.Prop("Tube Stub" + side, ducts, new(x, MouthFloor, Near + Thick), k => DuctKit.Run(k, p, MouthWidth, MouthHeight, 90, open: false), collide: true);
            s.Prop("Tube Reenter" + side, ducts, new(x, MouthFloor + MouthHeight - 3, Near + 60), k =>
            {
                k.Box(p.DuctSeam, default, new Vector3(20, 3, 8), .6f);
                k.Box(p.DuctLamp, new Vector3(0, -1.6f, 0), new Vector3(16, .6f, 5), .2f);
            }, collide: false);
            s.View("Camera Tube Reenter" + side, null, new(x, MouthFloor + 36, Near + 70), new(x * .4f, MouthFloor + 30, Near - 40), 60);
        }
    }

    static void Lights(Stage s, GameObject ducts)
    {
        var p = s.P;
        // A caged bulkhead lamp in the roof over the case: the chamber's one cold light.
        s.Prop("Duct Bulkhead", ducts, new(0, Ceiling, CaseAt.Z + 10), k =>
        {
            k.Lathe(p.DarkSteel, [9, -1, 9, 0, 0, 0], 18);
            k.Lathe(p.DuctLamp, [0, -6, 6, -5, 7.5f, -1], 18);
            for (int i = 0; i < 4; i++)
                k.At(default, () => k.Box(p.DarkSteel, new Vector3(0, -4, 0), new Vector3(17, .8f, .8f), .2f), yaw: i * 45);
        }, collide: false);
        var lamp = s.Group("Duct Light", ducts, new(0, Ceiling - 8, CaseAt.Z + 10));
        lamp.LookAt(lamp.Position - Vector3.UnitY);
        s.Lamp(lamp, Room, new(.8f, .9f, 1), 19000, 8, cone: new(.2f, .5f), spill: .35f, softness: 2.5f);
        // Between the tube mouths a caged amber work lamp on the far wall, warm against the cold light over the case; its
        // steel back plate shades the wall behind it, so the sheet there keeps its seams instead of a glare.
        const float amberY = MouthFloor + 50;
        s.Prop("Duct Wall Lamp", ducts, new(0, amberY, Far), k =>
        {
            k.Cell = 10;
            k.Box(p.DarkSteel, new Vector3(0, 0, 1.2f), new Vector3(16, 20, 2.4f), .6f);
            k.Box(p.DarkSteel, new Vector3(0, 5, 4), new Vector3(12, 3, 6), .5f);
            k.At(new(0, 1, 4.5f), () => k.Lathe(Palette.Glow(new(2.4f, 1.2f, .4f)), [0, 0, 4, .6f, 4.6f, 3, 3.6f, 5.4f, 0, 6], 14), pitch: 90);
            for (int i = -1; i <= 1; i++)
                k.At(new(i * 2.6f, 1, 4.5f), () => k.Box(p.Iron, new Vector3(0, 0, 3.2f), new Vector3(.6f, 11, 6.6f), .2f));
            k.At(new(0, 1, 10.9f), () => k.Box(p.Iron, default, new Vector3(10, .6f, .6f), .2f));
            k.Screw(p.Steel, new Vector3(-6, -8, 2.5f), .6f);
            k.Screw(p.Steel, new Vector3(6, -8, 2.5f), .6f);
            k.Cable(p.Cable, new Vector3(0, 10, 1), new Vector3(0, Ceiling - amberY, 1.2f), 1, .5f);
        }, collide: false);
        var amber = s.Group("Duct Tube Light", ducts, new(0, amberY + 1, Far + 12));
        amber.LookAt(new(0, Floor, Far + 160));
        s.Lamp(amber, Room, new(1, .66f, .34f), 12000, 5, cone: new(-.1f, .4f), spill: .04f, softness: 3);
    }
}
