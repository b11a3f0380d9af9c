using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Five.Scenery;

static partial class Stairwell
{
    /// <summary>
    /// What the building left on the lowest landing's walls: a fire hose cabinet on the east wall, a notice board beside
    /// the office door, conduit along the west wall over the corridor, and litter blown into the corners.
    /// </summary>
    static void Dressing(Stage s, GameObject well)
    {
        HoseCabinet(s, well);
        NoticeBoard(s, well);
        Conduit(s, well);
        Litter(s, well);
        ExitSign(s, well);
        RiserBox(s, well);
    }

    /// <summary>
    /// A green fire-exit sign on the far wall over the middle landing, its arrow pointing on up the stairs: the way out
    /// is above. Screwed to the wall at four corners, a rust run below each lower screw.
    /// </summary>
    static void ExitSign(Stage s, GameObject well)
    {
        var p = s.P;
        var sign = Brennix.Art.Surfaces.Paints.Metal(0x1E7A44, 30) with { Grime = .6f, EdgeWear = .6f };
        var white = Brennix.Art.Surfaces.Paints.Metal(0xE8E6DA, 30) with { Grime = .5f, EdgeWear = .3f };
        s.Prop("Stairwell Exit Sign", well, new(-118, Middle + 178, Far), k =>
        {
            k.Cell = 10;
            const float w = 64, h = 26;
            k.Box(sign, new Vector3(0, 0, -.6f), new Vector3(w, h, 1.2f), .4f);
            k.At(new(-9, 0, -1.3f), () => k.Sheet(Palette.Print(Brennix.Art.Painting.Labels.Sticker("FIRE EXIT", 40, 18, colour: 0x1E7A44)), 40, 18));
            // The arrow: a shaft and a head, white on the green, pointing up.
            k.Box(white, new Vector3(22, -3, -1.4f), new Vector3(4, 12, .4f), .1f);
            k.At(new(22, 5, -1.4f), () => k.Extrude(white, [new(-7, 0), new(7, 0), new(0, 7)], .4f, .1f));
            foreach (var (x, y) in new[] { (-1f, -1f), (1, -1), (-1, 1), (1, 1) })
            {
                k.Lathe(p.Steel, new Vector3(x * (w / 2 - 3), y * (h / 2 - 3), -1.3f), [.8f, 0, .8f, .4f, 0, .6f], 6);
                if (y < 0) k.Box(p.Rust, new Vector3(x * (w / 2 - 3), -h / 2 - 9, -.1f), new Vector3(1.6f, 18, .1f), 0);
            }
        }, collide: false);
    }

    /// <summary>
    /// The electrical riser on the east wall over the middle landing: a grey steel box, its paint rusting through at the
    /// edges, a red danger label on its lid and the conduit running out of it up and down the shaft.
    /// </summary>
    static void RiserBox(Stage s, GameObject well)
    {
        var p = s.P;
        var grey = Brennix.Art.Surfaces.Paints.Metal(0x6C706C, 40) with { Grime = .8f, EdgeWear = .9f };
        s.Prop("Stairwell Riser Box", well, new(East, Middle + 150, 615), new(0, 90, 0), k =>
        {
            k.Cell = 10;
            // In this frame the wall is at z 0 and the box's lid faces -z, into the shaft.
            const float w = 44, h = 56, d = 14;
            k.Box(grey, new Vector3(0, 0, -d / 2), new Vector3(w, h, d), 1.2f);
            k.Box(grey, new Vector3(0, 0, -d - .4f), new Vector3(w - 4, h - 4, .8f), .4f);
            k.Box(p.Steel, new Vector3(w / 2 - 6, 0, -d - 1.2f), new Vector3(2, 9, 1.2f), .4f);
            k.At(new(0, 14, -d - .9f), () => k.Sheet(Palette.Print(Brennix.Art.Painting.Labels.Sticker("DANGER", 26, 9)), 26, 9));
            foreach (var x in new[] { -12f, 0, 12 })
                k.Box(p.Rust, new Vector3(x, -h / 2 - 10, -.15f), new Vector3(2.4f, 20, .1f), 0);
            foreach (var x in new[] { -10f, 10 })
            {
                k.Tube(p.DarkSteel, 1.8f, [new Vector3(x, h / 2, -6), new(x, Roof - Middle - 150, -6)], 8);
                k.Tube(p.DarkSteel, 1.8f, [new Vector3(x, -h / 2, -6), new(x, -150, -6)], 8);
            }
        }, collide: false);
    }

    /// <summary>A red steel cabinet on the east wall, its glass door cracked, the folded hose and its nozzle behind it.</summary>
    static void HoseCabinet(Stage s, GameObject well)
    {
        var p = s.P;
        var red = Brennix.Art.Surfaces.Paints.Metal(0xA02A1E, 40) with { Grime = .8f, EdgeWear = .7f };
        var hose = p.Black with { Color = new(.3f, .12f, .07f), Roughness = .85f };
        s.Prop("Stairwell Hose Cabinet", well, new(East, Bottom + 110, 470), new(0, 90, 0), k =>
        {
            k.Cell = 10;
            // In this frame the cabinet's back is on the wall at z 0 and its front faces -z, into the stairwell.
            const float w = 60, h = 70, d = 18;
            k.Box(red, new Vector3(0, 0, -1), new Vector3(w, h, 2), .5f);
            foreach (var x in new[] { -1f, 1 }) k.Box(red, new Vector3(x * (w / 2 - 1), 0, -d / 2), new Vector3(2, h, d), .5f);
            foreach (var y in new[] { -1f, 1 }) k.Box(red, new Vector3(0, y * (h / 2 - 1), -d / 2), new Vector3(w, 2, d), .5f);
            // The hose folded in flat loops behind the door, its brass nozzle on a hook.
            for (int i = 0; i < 5; i++)
                k.Box(hose, new Vector3(-6, -24 + i * 11, -7), new Vector3(38, 5, 6), 2.4f);
            k.At(new(20, 8, -8), () => k.Lathe(p.Brass, [2.4f, 0, 2.4f, 4, 1.2f, 16, .8f, 17], 10), roll: 180);
            // The door: a red frame round a glass pane, cracked from one corner.
            k.At(new(0, 0, -d - .5f), () =>
            {
                foreach (var x in new[] { -1f, 1 }) k.Box(red, new Vector3(x * (w / 2 - 3), 0, 0), new Vector3(6, h, 1.6f), .4f);
                foreach (var y in new[] { -1f, 1 }) k.Box(red, new Vector3(0, y * (h / 2 - 3), 0), new Vector3(w, 6, 1.6f), .4f);
                k.Box(p.Glass, default, new Vector3(w - 10, h - 10, .3f), 0);
                foreach (var (x, y, len, turn) in new[] { (14f, 20f, 22f, 40f), (8, 12, 18, -25f), (18, 8, 14, 75f) })
                    k.At(new(x, y, -.2f), () => k.Box(p.Chrome, default, new Vector3(.25f, len, .1f), 0), roll: turn);
                k.Box(p.Steel, new Vector3(w / 2 - 8, 0, -1.2f), new Vector3(2, 10, 1.2f), .3f);
            });
        }, collide: false);
    }

    /// <summary>A cork board on the near wall beside the office door, two notices left pinned on it, one hanging by a corner.</summary>
    static void NoticeBoard(Stage s, GameObject well)
    {
        var p = s.P;
        s.Prop("Stairwell Notice Board", well, new(10, Bottom + 140, Near + .5f), new(0, 180, 0), k =>
        {
            k.Cell = 10;
            k.Box(p.Laminate, new Vector3(0, 0, -.8f), new Vector3(70, 48, 1.6f), .5f);
            k.Box(p.Cork, new Vector3(0, 0, -1.7f), new Vector3(64, 42, .4f), .1f);
            var notices = new (string Heading, string[] Lines, float X, float Y, float Turn)[]
            {
                ("FIRE EXIT", ["KEEP CLEAR"], -14, 4, -3),
                ("NOTICE", ["NO SMOKING", "ON STAIRS"], 16, -2, 14),
            };
            const float noteWidth = 24, noteHeight = 17;
            foreach (var (heading, lines, x, y, turn) in notices)
                k.At(new(x, y, -2), () =>
                {
                    Line[] text = [new(heading, 1.8f, Hand: false, Centred: true, Space: .3f), .. lines.Select(l => new Line(l, 1.5f, Hand: false, Centred: true))];
                    k.Sheet(Palette.Print(Notes.Note(noteWidth, noteHeight, text, paper: 0xD8D0BC, age: .8f)), noteWidth, noteHeight);
                    k.Lathe(Palette.Dyed(0x2A5AC8), new Vector3(-noteWidth / 2 + 2, noteHeight / 2 - 1.5f, -.1f), [.5f, 0, .5f, .3f, 0, .6f], 8);
                }, roll: turn);
        }, collide: false);
    }

    /// <summary>Two runs of conduit high along the west wall over the corridor's mouth, clipped to it, one dropping to a junction box.</summary>
    static void Conduit(Stage s, GameObject well)
    {
        var p = s.P;
        s.Prop("Stairwell Conduit", well, new(West + 4, Bottom + CorridorHeight + 30, 0), k =>
        {
            k.Cell = 20;
            foreach (var (dy, r) in new[] { (0f, 1.8f), (9f, 1.2f) })
                k.Tube(p.DarkSteel, r, [new Vector3(r, dy, Near), new(r, dy, Far)], 8);
            for (float z = Near + 30; z < Far; z += 60)
                k.Box(p.Steel, new Vector3(1.5f, 4.5f, z), new Vector3(3, 16, 3), .4f);
            // The drop beside the corridor's mouth to a junction box, its lid hanging open on one screw.
            k.Tube(p.DarkSteel, 1.2f, [new Vector3(1.2f, 9, CorridorTo + 12), new(1.2f, -60, CorridorTo + 12)], 8);
            k.Box(p.DarkSteel, new Vector3(3, -70, CorridorTo + 12), new Vector3(6, 20, 16), .8f);
            k.At(new(6.5f, -76, CorridorTo + 5), () => k.Box(p.Steel, new Vector3(0, 6, 7), new Vector3(.6f, 18, 14), .3f), yaw: -35);
        }, collide: false);
    }

    /// <summary>Paper, a crushed can and cigarette ends blown into the landing's corners.</summary>
    static void Litter(Stage s, GameObject well)
    {
        var p = s.P;
        var paper = p.Paper with { Grime = 1 };
        var can = Brennix.Art.Surfaces.Paints.Metal(0x7A8A3A, 20) with { Grime = .7f, EdgeWear = .9f };
        foreach (var (name, at, seed) in new[] { ("Stairwell Litter Near", new Vector3(East - 30, Bottom, Near + 30), 61), ("Stairwell Litter Far", new Vector3(-150, Bottom, 575), 62) })
            s.Prop(name, well, at, k =>
            {
                k.Cell = 10;
                var random = new System.Random(seed);
                for (int i = 0; i < 5; i++)
                    k.At(new((random.NextSingle() - .5f) * 40, .3f + i * .05f, (random.NextSingle() - .5f) * 30), () => k.Box(paper, default, new Vector3(15 + random.NextSingle() * 8, .3f, 20 + random.NextSingle() * 8), .1f), yaw: random.NextSingle() * 180, roll: (random.NextSingle() - .5f) * 8);
                k.At(new(12, 3, -6), () => k.Lathe(can, [0, -5, 3.2f, -5, 3.3f, -2, 2.2f, 0, 3.3f, 2, 3.2f, 5, 0, 5], 10), roll: 90, yaw: random.NextSingle() * 180);
                for (int i = 0; i < 4; i++)
                    k.At(new((random.NextSingle() - .5f) * 30, .5f, (random.NextSingle() - .5f) * 20), () => k.Lathe(paper with { Color = new(.85f, .8f, .7f) }, [.5f, -1.8f, .5f, 1.8f], 6), roll: 90, yaw: random.NextSingle() * 180);
            }, collide: false);
    }
}
