using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;
using static Brennix.Art.Colour;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>Texture recipes of the machine hall: riveted wall plate, chequer plate, wet concrete and the water's ripples.</summary>
static class Surfaces
{
    /// <summary>
    /// Boiler plate riveted on a frame: two plates across a repeat and two down, a row of rivets along every seam,
    /// rust bleeding down from the seams and tide marks where the water stood.
    /// </summary>
    public static readonly Surface Riveted = new(1024, 1024, (u, v) =>
    {
        float pu = u * 2 - Floor(u * 2), pv = v * 2 - Floor(v * 2);
        int plate = (int)(u * 2) + 2 * (int)(v * 2);
        float seam = Step(.012f, 0, Min(Min(pu, 1 - pu), Min(pv, 1 - pv)));
        // Rivets every sixteenth of a plate, a short way in from each seam.
        float ru = pu * 16 - Floor(pu * 16) - .5f, rv = pv * 16 - Floor(pv * 16) - .5f;
        float nearU = Min(pu, 1 - pu), nearV = Min(pv, 1 - pv);
        float rowV = Step(.05f, .035f, Abs(nearV - .035f) + .0f), rowU = Step(.05f, .035f, Abs(nearU - .035f));
        float du = (nearU - .035f) * 16, dv = (nearV - .035f) * 16;
        float rivet = Max(Step(.32f, .2f, Sqrt(ru * ru + dv * dv)) * rowV, Step(.32f, .2f, Sqrt(du * du + rv * rv)) * rowU);
        float cloud = Fractal(u, v, 4, 4, 901 + plate, 6, .6f), grit = Fractal(u, v, 80, 80, 902, 2);
        float streak = Step(.55f, .85f, Fractal(u * 1, v * .15f, 14, 3, 903, 4, .7f)) * Step(.4f, 0, pv);
        float rust = Step(.58f, .78f, Fractal(u, v, 7, 7, 904, 5, .7f));
        float tone = .86f + Hash(plate, 3, 905) * .2f;
        var paint = Rgb(0x4E5A5C) * tone * (.7f + cloud * .4f + grit * .12f);
        var color = Vector3.Lerp(paint, Rgb(0x6A3C1E) * (.6f + grit * .5f), Max(rust, streak * .7f)) * (1 - seam * .5f);
        return new(color, cloud * 1.2f + grit * .5f + rivet * 4 - seam * 3 + rust * .8f, .55f + rust * .35f - rivet * .15f, .25f * (1 - rust));
    });

    /// <summary>Diamond chequer plate for the walkway, worn bright along the middle.</summary>
    public static readonly Surface Chequer = new(512, 512, (u, v) =>
    {
        float a = u * 12 + v * 12, b = u * 12 - v * 12;
        float fa = a - Floor(a) - .5f, fb = b - Floor(b) - .5f;
        float cell = (Floor(u * 12) + Floor(v * 12)) % 2;
        float lug = Step(.14f, .08f, Abs(cell > .5f ? fa : fb) * .5f + Abs(cell > .5f ? fb : fa) * .05f);
        float grit = Fractal(u, v, 60, 60, 911, 2), cloud = Fractal(u, v, 3, 3, 912, 5, .6f);
        var color = Rgb(0x6A6C6C) * (.6f + cloud * .35f + grit * .15f + lug * .25f);
        return new(color, lug * 2 + grit * .3f, .5f - lug * .2f + cloud * .2f, .9f);
    });

    /// <summary>Floor concrete under the water: slimed, pitted, with a drain grid cut in.</summary>
    public static readonly Surface WetSlab = new(1024, 1024, (u, v) =>
    {
        float cloud = Fractal(u, v, 5, 5, 921, 6, .6f), grit = Fractal(u, v, 100, 100, 922, 2);
        float cut = Step(.003f, 0, Min(Min(u, 1 - u), Min(v, 1 - v)));
        float slime = Step(.45f, .75f, Fractal(u, v, 4, 4, 923, 5, .7f));
        var color = Vector3.Lerp(Rgb(0x5A5A52), Rgb(0x2E3A26), slime) * (.6f + cloud * .4f + grit * .2f) * (1 - cut * .6f);
        return new(color, cloud * 2 + grit * .7f - cut * 3, .5f - slime * .3f);
    });

    /// <summary>
    /// The water's ripples: 91 frames of a seamless loop, eleven to a row and the first frame in the bottom row, as
    /// the water's offset steps through them. Each frame tiles on its own, so one frame covers many tiles of the pool.
    /// </summary>
    public static readonly Surface Ripples = new(1408, 1152, (u, v) =>
    {
        int col = Math.Clamp((int)(u * 11), 0, 10), row = Math.Clamp((int)(v * 9), 0, 8);
        int frame = col + 11 * (8 - row);
        float fu = u * 11 - col, fv = v * 9 - row, t = frame / 91f * 2 * PI;
        float h = 0;
        // Waves whose wavenumbers are whole per tile and whose speeds are whole per loop, so both seams close.
        foreach (var (kx, ky, speed, amp) in new[] { (2, 1, 1, .5f), (-1, 3, 2, .35f), (3, -2, -1, .3f), (5, 4, 3, .15f), (-6, 3, -2, .12f), (1, -7, 4, .08f) })
            h += Sin((kx * fu + ky * fv) * 2 * PI + speed * t + kx * 1.3f) * amp;
        var color = Rgb(0x14201F) * (.85f + h * .1f);
        return new(color, h * 1.2f, .05f);
    });
}
