using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class Hall
{
    const float CaseL = 66, CaseW = 42, CaseH = 20;

    /// <summary>
    /// Someone's old leather suitcase, left on the hall's floor. Its cover hangs on the west long edge and turns
    /// about its own z: 0 shut, 70 open. Locker key 2 lies inside on the lining.
    /// </summary>
    static void Suitcase(Stage s, GameObject hall)
    {
        var p = s.P;
        // Out on the floor, far enough from the hall's hub that a look round from it takes the case in whole.
        var group = s.Group("Suitcase Group", hall, new(-150, 0, 240), new(0, 12, 0));
        var lining = p.Canvas with { Color = Brennix.Art.Colour.Rgb(0x6A2A2A) };
        s.Prop("Suitcase", group, default, k =>
        {
            k.Cell = 8;
            float t = 1.2f, h = CaseH * .62f;
            k.Box(p.Leather, new Vector3(0, t / 2 + 1, 0), new Vector3(CaseW, t, CaseL), .4f);
            foreach (float x in new[] { -CaseW / 2 + t / 2, CaseW / 2 - t / 2 }) k.Box(p.Leather, new Vector3(x, 1 + h / 2, 0), new Vector3(t, h, CaseL), .5f);
            foreach (float z in new[] { -CaseL / 2 + t / 2, CaseL / 2 - t / 2 }) k.Box(p.Leather, new Vector3(0, 1 + h / 2, z), new Vector3(CaseW, h, t), .5f);
            k.Box(lining, new Vector3(0, 1 + t + .05f, 0), new Vector3(CaseW - 2 * t, .1f, CaseL - 2 * t), 0);
            // Brass corners, feet and the catches on the east side.
            foreach (float x in new[] { -1f, 1 }) foreach (float z in new[] { -1f, 1 })
            {
                k.Box(p.Brass, new Vector3(x * (CaseW / 2 - 1.5f), 1 + 2, z * (CaseL / 2 - 1.5f)), new Vector3(3.4f, 4.4f, 3.4f), .8f);
                k.At(new(x * (CaseW / 2 - 5), 0, z * (CaseL / 2 - 5)), () => k.Lathe(p.Brass, [1, 0, 1, 1, 0, 1.1f], 10));
            }
            foreach (float z in new[] { -16f, 16 }) k.Box(p.Brass, new Vector3(CaseW / 2 + .3f, 1 + h - 1, z), new Vector3(.8f, 3.2f, 4), .3f);
            // A folded shirt and a newspaper inside, under the key.
            k.Box(p.Canvas with { Color = Brennix.Art.Colour.Rgb(0x8A9AAA) }, new Vector3(-6, 1 + t + 1.5f, -12), new Vector3(22, 3, 26), 1.2f);
            k.At(new(8, 1 + t + .3f, 14), () => k.Box(p.Paper with { Color = Brennix.Art.Colour.Rgb(0xC8C0A8) }, Vector3.Zero, new Vector3(18, .4f, 24), .1f), yaw: 8);
        });
        // The cover's hinge along the west edge, its own z running the suitcase's length.
        var cover = s.Prop("Suitcase Cover", group, new(-CaseW / 2, 1 + CaseH * .62f, 0), k =>
        {
            k.Cell = 8;
            float h = CaseH * .38f, t = 1.2f;
            k.Box(p.Leather, new Vector3(CaseW / 2, h - t / 2, 0), new Vector3(CaseW, t, CaseL), .6f);
            foreach (float x in new[] { t / 2, CaseW - t / 2 }) k.Box(p.Leather, new Vector3(x, h / 2, 0), new Vector3(t, h, CaseL), .5f);
            foreach (float z in new[] { -CaseL / 2 + t / 2, CaseL / 2 - t / 2 }) k.Box(p.Leather, new Vector3(CaseW / 2, h / 2, z), new Vector3(CaseW, h, t), .5f);
            k.Box(lining, new Vector3(CaseW / 2, h - t - .05f, 0), new Vector3(CaseW - 2 * t, .1f, CaseL - 2 * t), 0);
            // The handle and two straps over the top.
            k.At(new(CaseW + .5f, h * .5f, 0), () => k.Handle(p.Leather, default, width: 14, reach: 3.5f, radius: .9f), yaw: -90);
            foreach (float z in new[] { -18f, 18 }) k.Box(p.Leather with { Color = Brennix.Art.Colour.Rgb(0x3A2418) }, new Vector3(CaseW / 2, h + .1f, z), new Vector3(CaseW + .6f, .4f, 3.5f), .1f);
            foreach (float z in new[] { -16f, 16 }) k.Box(p.Brass, new Vector3(CaseW + .3f, 1, z), new Vector3(.8f, 2.4f, 3), .3f);
            // Old travel stickers on the lid, scuffed, and the stitching round its edge.
            k.At(new(CaseW * .3f, h + .12f, -12), () => k.Sheet(Palette.Print(Clues.Sticker("GRAND HOTEL", 0x7A2A20, round: true)) with { Grime = .5f }, 12, 12), pitch: 90, yaw: 20);
            k.At(new(CaseW * .68f, h + .12f, 14), () => k.Sheet(Palette.Print(Clues.Sticker("S.S. AURORA", 0x1E3A5A, round: false)) with { Grime = .5f }, 14, 9), pitch: 90, yaw: -8);
            k.At(new(0, h + .01f, 0), () => k.Sweep(p.Paper with { Color = Brennix.Art.Colour.Rgb(0xC8B890), Grime = .6f }, [.15f, 0, .15f, .1f, 0, .1f], Kit.Rectangle(CaseW / 2, 0, CaseW - 3, CaseL - 3), closed: true), pitch: 90);
        });
        var key = s.Prop("Locker Key2", group, new(9, 1 + 1.2f + .8f, 10), new(0, 30, 0), k => Items.Key(k, p, 2));
        // A small thing on the lining: its volume takes a tap anywhere over the key and its tag.
        s.Volume(key, new(-2.9f, .3f, 0), new(14, 1.4f, 4.4f));
        s.Volume(group, new(0, CaseH / 2, 0), new(CaseW + 4, CaseH + 4, CaseL + 4));
        s.Sound(group, "Suitcase Open", Sounds.SuitcaseOpen());
        _ = cover;
        s.View("Camera Suitcase", group, new(58, 78, -34), new(0, 8, 0), 50);
    }
}
