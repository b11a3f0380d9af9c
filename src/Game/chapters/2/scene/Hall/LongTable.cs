using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class Hall
{
    const float TableL = 190, TableW = 66, TableH = 76;
    /// <summary>The height of the long table's top, for what stands on it.</summary>
    public const float TableSurface = TableH;
    static readonly Vector3 TableAt = new(East - 46, 0, 215);

    /// <summary>
    /// The staff's long table along the east wall, abandoned mid-shift: a thermos, a mug ring, a crossword, an
    /// ashtray. A business card lies face up by the thermos; card 2 has slid under the newspaper's edge.
    /// </summary>
    static void LongTable(Stage s, GameObject hall)
    {
        var p = s.P;
        var group = s.Group("Long Table Group", hall, TableAt, new(0, 90, 0));
        // In the group's frame the table's length runs along x, its front (-z) toward the hall.
        s.Prop("Long Table", group, default, k =>
        {
            k.Cell = 14;
            k.Box(p.TableTop, new Vector3(0, TableH - 1.5f, 0), new Vector3(TableL, 3, TableW), .6f);
            k.Box(p.TableFrame, new Vector3(0, TableH - 6, 0), new Vector3(TableL - 10, 6, TableW - 8), .3f, Faces.Top);
            foreach (float x in new[] { -TableL / 2 + 7, TableL / 2 - 7 }) foreach (float z in new[] { -TableW / 2 + 6, TableW / 2 - 6 })
            {
                k.Box(p.TableFrame, new Vector3(x, (TableH - 6) / 2, z), new Vector3(3.6f, TableH - 6, 3.6f), .4f);
                k.At(new(x, 0, z), () => k.Lathe(p.Rubber, [2.4f, 0, 2.4f, 1.2f, 1.6f, 1.6f], 10));
            }
            k.Box(p.TableFrame, new Vector3(0, 18, TableW / 2 - 6), new Vector3(TableL - 14, 2.4f, 2.4f), .3f);
        });
        float top = TableH;
        s.Prop("Long Table Things", group, new(0, top, 0), k =>
        {
            // A steel thermos and its cup.
            k.At(new(-58, 0, 8), () =>
            {
                k.Lathe(p.Steel with { Color = new(.5f, .55f, .5f) }, [4.2f, 0, 4.4f, 1, 4.4f, 26, 3.6f, 29, 2.4f, 30], 20);
                k.Lathe(p.TableFrame with { Color = Brennix.Art.Colour.Rgb(0x2A4A34) }, [3, 30, 3, 35, 2.6f, 36, 0, 36.2f], 20);
            });
            k.At(new(-46, 0, -4), () => k.Lathe(p.TableFrame with { Color = Brennix.Art.Colour.Rgb(0x2A4A34) }, [3.4f, 0, 3.8f, 7, 3.5f, 7, 3.1f, .6f, 0, .6f], 18));
            // A chipped enamel mug with a dry tea stain.
            k.At(new(30, 0, 14), () =>
            {
                k.Lathe(p.Paper with { Color = Brennix.Art.Colour.Rgb(0xE8E4DA), Roughness = .4f }, [4, 0, 4.2f, 9.5f, 3.8f, 9.5f, 3.6f, .8f, 0, .8f], 20);
                k.Tube(p.Paper with { Color = Brennix.Art.Colour.Rgb(0xE8E4DA), Roughness = .4f }, .5f, [new Vector3(4.1f, 7.5f, 0), new(6.4f, 7, 0), new(6.6f, 4, 0), new(4.1f, 2.5f, 0)]);
            });
            // The newspaper folded at the crossword, the pencil put down beside it, clear of the headline.
            k.At(new(8, 0, -6), () =>
            {
                k.Box(p.Paper with { Color = Brennix.Art.Colour.Rgb(0xC8C0A8) }, new Vector3(0, .3f, 0), new Vector3(30, .6f, 22), .1f);
                k.At(new(0, .62f, 0), () => k.Sheet(Palette.Print(Clues.Newspaper()) with { Grime = .4f }, 30, 22), pitch: 90);
                k.At(new(19.5f, .36f, 1), () => k.Lathe(p.CylinderPaint with { Color = Brennix.Art.Colour.Rgb(0xC8A020) }, [.35f, -7, .35f, 7, 0, 7.8f], 6), roll: 90, yaw: 75);
            }, yaw: -6);
            // A glass ashtray with stubs.
            k.At(new(62, 0, -8), () =>
            {
                k.Lathe(p.Glass with { Alpha = .6f }, [6, 0, 6.4f, 2.2f, 5.6f, 2.4f, 4.6f, .8f, 0, .8f], 20);
                foreach (var (a, b) in new[] { (1f, 2f), (-2f, 1f), (0f, -2.4f) }) k.At(new(a, 1.3f, b), () => k.Lathe(p.Paper with { Color = Brennix.Art.Colour.Rgb(0xE8DCC0) }, [.4f, -2, .4f, 2], 6), roll: 88, yaw: a * 40);
            });
            // A tin box of dominoes, lid off.
            k.At(new(-12, 0, 18), () => k.Box(p.CylinderPaint with { Color = Brennix.Art.Colour.Rgb(0x7A2A20) }, new Vector3(0, 1.5f, 0), new Vector3(16, 3, 9), .4f));
        }, collide: false);
        s.Prop("Business Card", group, new(-36, top + .05f, -14), new(90, 0, -18), k => Items.BusinessCard(k, p));
        s.Prop("Joker2", group, new(25, top + .08f, -12), new(90, 0, 12), k => Items.Card(k, p, 2));
        s.Volume(group, new(0, (TableH + 2) / 2, 0), new(TableL, TableH + 2, TableW));
        s.View("Camera Long Table", group, new(0, 150, -82), new(0, top, 0), 55);
        s.View("Camera Business Card", group, new(-36, top + 12, -15.5f), new(-36, top, -14), 50);
    }
}
