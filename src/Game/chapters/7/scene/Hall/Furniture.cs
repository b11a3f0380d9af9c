using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Seven.Scenery;

static partial class Hall
{
    /// <summary>Where the second card lies, on the middle west sill, and the third, on the crates by the doorway.</summary>
    public static readonly Vector3 Card2 = new(West - 12, Sill + 3.9f, -370), Card3 = new(226, 56.2f, -590);

    /// <summary>
    /// The hall's few things: the counting machine and the fence door, an oak bench under the east windows, crates
    /// left by the doorway, and the two cards the machine's gauge is missing.
    /// </summary>
    static void Furniture(Stage s, GameObject hall)
    {
        var p = s.P;
        Opener.Build(s, hall);
        FenceDoor(s, hall);
        // The bench and the crates stand with the stone: from the doorway a tap on them walks in.
        var around = hall.Child("Tower Surroundings")!;
        s.Prop("Hall Bench", around, new(East - 40, 0, -370), new(0, 90, 0), k =>
        {
            k.Cell = 20;
            var oak = p.Mahogany with { Color = new(.8f, .66f, .5f) };
            k.Box(oak, new(0, 44, 0), new(200, 6, 40), 1.5f);
            foreach (int side in new[] { -1, 1 })
            {
                k.Box(oak, new(side * 80, 21, 0), new(7, 42, 34), 1.2f);
                k.Box(oak, new(side * 80, 6, 0), new(10, 8, 40), 1.2f);
            }
            k.Box(oak, new(0, 18, 0), new(160, 6, 4), 1);
        });
        s.Prop("Hall Crates", around, new(226, 0, -590), new(0, 12, 0), k =>
        {
            k.Cell = 20;
            var deal = Brennix.Art.Surfaces.Woods.Planks(80) with { Color = new(.9f, .78f, .6f) };
            Crate(k, p, deal, new(0, 0, 0), new(62, 56, 52));
            k.At(new(-58, 0, 14), () => Crate(k, p, deal, default, new(48, 40, 44)), yaw: -18);
        });
        // The second card leans in the window's reveal, the third lies on the crates.
        // Each close look stands at the card's foot, so it reads the right way up and fills the frame.
        Card(s, hall, "Joker2", Card2, 2, new(30, -90, 0), Card2 + new Vector3(20, 12, -2.3f));
        Card(s, hall, "Joker3", Card3, 3, new(90, -30, 0), Card3 + new Vector3(8.3f, 22, -10));
    }

    static void Crate(Kit k, Palette p, Brennix.Engine.Graphics.Material deal, Vector3 at, Vector3 size)
    {
        k.At(at, () =>
        {
            k.Box(deal, new(0, size.Y / 2, 0), size - new Vector3(2), .5f);
            foreach (int sx in new[] { -1, 1 })
                foreach (int sz in new[] { -1, 1 })
                    k.Box(deal, new(sx * (size.X / 2 - 2.5f), size.Y / 2, sz * (size.Z / 2 - 2.5f)), new(5.2f, size.Y, 5.2f), .6f);
            foreach (float y in new[] { 3f, size.Y - 3 })
                k.Box(p.IronWorn, new(0, y, 0), new(size.X + .6f, 2, size.Z + .6f), .3f);
        });
    }

    /// <summary>A card lying face up, with a small volume round it that a tap finds from across the hall, and its close look.</summary>
    static void Card(Stage s, GameObject hall, string name, Vector3 at, int number, Vector3 euler, Vector3 eye)
    {
        var card = s.Prop(name, hall, at, euler, k => Keepsakes.Card(k, number));
        s.Volume(card, new(0, 0, -1), new(30, 30, 10));
        s.View("Camera " + name, hall, eye, at, 40);
    }
}
