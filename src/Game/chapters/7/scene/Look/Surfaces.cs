using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;
using static Brennix.Art.Colour;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Game.Chapters.Seven.Scenery;

/// <summary>Texture recipes of the tower: honey limestone laid in courses, worn flagstones, and the stair's treads.</summary>
static class Surfaces
{
    /// <summary>
    /// Ashlar: four courses down a repeat, each block its own length and tone, the faces tooled in fine diagonal
    /// strokes, the joints of lime mortar sunk a little and weathered darker, a few blocks patched or stained.
    /// </summary>
    public static readonly Surface Ashlar = new(1024, 1024, (u, v) =>
    {
        const int courses = 4;
        float y = v * courses;
        int course = (int)y;
        float fy = y - course;
        // Blocks of two or three to a course, staggered course to course.
        int across = course % 2 == 0 ? 3 : 2;
        float x = u * across + Hash(course, 0, 801) * .6f;
        int block = (int)Floor(x);
        float fx = x - block;
        float joint = Min(Min(fx, 1 - fx) / across * 2.2f, Min(fy, 1 - fy) / courses);
        float mortar = Step(.006f, .003f, joint), arris = Step(.02f, .006f, joint);
        int id = block * 31 + course * 7;
        float tone = .8f + Hash(id, 1, 802) * .3f, warm = Hash(id, 2, 803);
        float tooled = Tiled(u * 9 + v * 9, u * 9 - v * 9, 40, 40, 804), cloud = Fractal(u, v, 6, 6, 805, 6, .6f);
        float pit = Step(.88f, .95f, Tiled(u, v, 150, 150, 806)) * Step(.5f, .75f, Fractal(u, v, 8, 8, 807, 3));
        float stain = Step(.55f, .8f, Fractal(u, v, 3, 5, 808, 5, .7f));
        var stone = Vector3.Lerp(Rgb(0xC9B48E), Rgb(0xB89C74), warm) * tone * (.8f + cloud * .32f + tooled * .06f) * (1 - pit * .22f) * (1 - stain * .18f);
        var lime = Rgb(0x9A9284) * (.7f + cloud * .3f);
        var color = Vector3.Lerp(stone * (1 - arris * .12f), lime, mortar);
        return new(color, (1 - mortar) * 3 + cloud * 2 + tooled * .5f - pit * 1.5f - arris * 1.2f, .82f + mortar * .1f - stain * .06f);
    });

    /// <summary>Big flagstones, three to a repeat each way, smoothed by feet down the middle, grit in the joints.</summary>
    public static readonly Surface Flags = new(1024, 1024, (u, v) =>
    {
        const int n = 3;
        float x = u * n, y = v * n;
        int row = (int)y;
        x += row % 2 == 0 ? 0 : .5f;
        int col = (int)Floor(x);
        float fx = x - col, fy = y - row;
        float joint = Min(Min(fx, 1 - fx), Min(fy, 1 - fy)) / n;
        float grout = Step(.004f, .002f, joint), edge = Step(.015f, .004f, joint);
        float tone = .84f + Hash(col, row, 811) * .24f, cloud = Fractal(u, v, 5, 5, 812, 6, .6f), grit = Fractal(u, v, 80, 80, 813, 2);
        float polish = Fractal(u, v, 3, 3, 814, 4);
        var color = Vector3.Lerp(Rgb(0xB8A48A) * tone * (.74f + cloud * .34f + grit * .1f), Rgb(0x4A4036), grout);
        return new(color, (1 - grout) * 2.5f + cloud * 1.5f + grit * .5f - edge, .72f - polish * .2f + grout * .2f);
    });

    /// <summary>
    /// A stair tread: each one a single slab of the same limestone, no joints across it, its grain in faint beds and
    /// its face dulled and smoothed by feet.
    /// </summary>
    public static readonly Surface Slab = new(1024, 1024, (u, v) =>
    {
        float cloud = Fractal(u, v, 4, 4, 821, 6, .6f), grit = Fractal(u, v, 70, 70, 822, 2), beds = Fractal(u * 2, v * 12, 2, 12, 823, 3, .5f);
        float pit = Step(.8f, .88f, Tiled(u, v, 80, 80, 824)) * Step(.45f, .7f, Fractal(u, v, 7, 7, 825, 3));
        var color = Rgb(0xC4AE8A) * (.78f + cloud * .3f + beds * .08f + grit * .08f) * (1 - pit * .25f);
        return new(color, cloud * 1.6f + grit * .6f + beds * .4f - pit * 1.2f, .74f - cloud * .12f);
    });
}
