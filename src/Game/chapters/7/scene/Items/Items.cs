using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using static System.MathF;

namespace Brennix.Game.Chapters.Seven.Scenery;

/// <summary>The chapter's one item, the lollipop: modelled once, it lies in the drawer and turns in the inventory view.</summary>
static class Items
{
    static Material? candy, swirl, stick, wrap;

    /// <summary>A round swirl lollipop in a twist of clear film on a paper stick, standing on +y; 4.6 across, 15 tall.</summary>
    public static void Lollipop(Kit k)
    {
        candy ??= Plastics.Plastic(0xE8384A) with { Roughness = .12f, Grime = 0, EdgeWear = 0 };
        swirl ??= Plastics.Plastic(0xFFF4E8) with { Roughness = .12f, Grime = 0, EdgeWear = 0 };
        stick ??= Papers.Paper(0xF4F0E6) with { Grime = .1f };
        wrap ??= Brennix.Art.Surfaces.Glass.Clear(.16f);
        k.Cell = 1;
        k.Lathe(stick, [0, 0, .28f, 0, .28f, 10.2f, 0, 10.3f], 10);
        k.At(new(0, 12.6f, 0), () =>
        {
            k.Boss(candy, [0, -1.2f, 2.2f, -1, 2.5f, 0, 2.2f, 1, 0, 1.2f], 28);
            // The cream spiral laid into both faces.
            foreach (float side in new[] { -1f, 1 })
            {
                var path = Enumerable.Range(0, 60).Select(i =>
                {
                    float t = i / 59f, a = t * 3.2f * Tau, r = .2f + 2.05f * t;
                    return new Vector3(r * Cos(a), r * Sin(a), side * (1.15f - .35f * t * t));
                }).ToList();
                k.Tube(swirl, .22f, path, 6);
            }
            k.Boss(wrap, [0, -1.5f, 2.7f, -1.2f, 2.9f, 0, 2.7f, 1.2f, 0, 1.5f], 24);
        });
        // The film gathered at the neck with a red thread.
        k.Lathe(wrap, [.35f, 9.6f, .9f, 10.1f, 2, 10.4f], 14);
        k.Lathe(Plastics.Plastic(0xC02030) with { Roughness = .5f }, [.42f, 9.4f, .42f, 9.8f], 10);
    }
}
