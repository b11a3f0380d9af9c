using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class BoilerRoom
{
    /// <summary>
    /// The stoker's corner: a brick coal bunker south of the boiler with its heap and a shovel stuck in it, a fire
    /// bucket on the wall, and on the south wall the valve header with its handwheels and a pipe up through the
    /// ceiling. Nothing here takes a tap.
    /// </summary>
    static void Dressing(Stage s, GameObject room)
    {
        var p = s.P;
        s.Prop("Boiler Room Dressing", room, default, k =>
        {
            k.Cell = 14;
            // The bunker: two low brick walls closing the south-west corner, the heap of coal inside.
            k.Box(p.Firebrick, new Vector3(-590, 35, South + 100), new Vector3(100, 70, 14), 1.2f);
            k.Box(p.Firebrick, new Vector3(-540 + 7, 35, South + 50), new Vector3(14, 70, 100), 1.2f);
            var coal = p.BoilerIron with { Color = new(.05f), Roughness = .55f, Grime = .3f };
            var rng = new Random(11);
            for (int i = 0; i < 140; i++)
            {
                float x = -632 + rng.NextSingle() * 86, z = South + 6 + rng.NextSingle() * 86;
                float fall = MathF.Max(0, 1 - (MathF.Abs(x + 640) + MathF.Abs(z - South)) / 150);
                k.At(new(x, 2 + fall * 60 * rng.NextSingle(), z), () => k.Box(coal, Vector3.Zero, new Vector3(5 + rng.NextSingle() * 6, 4 + rng.NextSingle() * 4, 5 + rng.NextSingle() * 5), 1.6f), yaw: rng.Next(90), pitch: rng.Next(40));
            }
            for (int i = 0; i < 40; i++)
                k.At(new(-545 + rng.NextSingle() * 70, 1, South + 20 + rng.NextSingle() * 140), () => k.Box(coal, Vector3.Zero, new Vector3(2 + rng.NextSingle() * 3, 2, 2 + rng.NextSingle() * 3), .8f), yaw: rng.Next(90));
            // The shovel stuck in the heap, its shaft leaning on the bunker wall.
            var blade = p.Iron with { Color = new(.3f, .29f, .28f) };
            k.At(new(-575, 40, South + 70), () =>
            {
                k.Box(blade, new Vector3(0, 0, 0), new Vector3(24, .8f, 28), .3f);
                k.Tube(p.ShelfWood, 1.6f, [new Vector3(0, 0, 14), new(0, 70, 80)]);
                k.Box(p.ShelfWood, new Vector3(0, 74, 84), new Vector3(12, 2.4f, 2.4f), .8f);
            }, yaw: 30, pitch: -30);
            // The fire bucket on its hook, between the coat and the valve header.
            k.At(new(East - 82, 120, South + 1), () =>
            {
                k.Box(p.Iron, new Vector3(0, 30, .5f), new Vector3(3, 3, 4), .4f);
                k.At(new(0, 0, 15), () => k.Lathe(p.BoilerPaint, [0, 0, 11, 0, 14, 26, 14.6f, 26.5f, 13.6f, 27, 10.6f, 1, 0, 1], 20));
                k.Tube(p.Iron, .4f, Kit.Arc(0, 27, 14, 0, 180, 10).Select(v => new Vector3(v.X, v.Y, 15)).ToList());
            });
            // The valve header on the south wall: a fat pipe on brackets, three branches up with their handwheels.
            float y = 150;
            k.Tube(p.Rust, 6, [new Vector3(-540, y, South + 14), new(-380, y, South + 14)]);
            // Its ends blanked off with flanges.
            foreach (float x in new[] { -540f, -380 }) k.At(new(x, y, South + 14), () => k.Lathe(p.Iron, [0, -1.5f, 8.5f, -1.5f, 8.5f, 1.5f, 0, 1.5f], 14), roll: 90);
            foreach (float x in new[] { -520f, -460, -400 })
            {
                k.Box(p.Iron, new Vector3(x, y - 16, South + 4), new Vector3(4, 30, 8), .4f);
                k.Tube(p.Rust, 3, [new Vector3(x + 14, y, South + 14), new(x + 14, Height + 10, South + 14)]);
                k.At(new(x + 14, y + 22, South + 14), () =>
                {
                    k.Lathe(p.Brass, [4.5f, -5, 4.5f, 5], 12);
                    k.At(new(0, 0, -10), () =>
                    {
                        k.Tube(p.BoilerPaint, .9f, Kit.Arc(0, 0, 7, 0, 360, 18));
                        for (int i = 0; i < 3; i++) k.At(default, () => k.Box(p.BoilerPaint, new Vector3(0, 3.5f, 0), new Vector3(1, 7, 1), .3f), roll: i * 120);
                    });
                    k.Tube(p.Iron, 1, [new Vector3(0, 0, -5), new(0, 0, -10)]);
                });
            }
            k.Stain(new(-590, 0, South + 40), new(90, 40, 90), .9f);
            k.Stain(new(-460, y, South), new(100, 60, 20), .7f);
        }, collide: false);
    }
}
