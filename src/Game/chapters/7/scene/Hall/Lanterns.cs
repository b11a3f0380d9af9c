using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Seven.Scenery;

static partial class Hall
{
    /// <summary>Where the lanterns hang between the windows, and how high.</summary>
    static readonly float[] LanternsAt = [-270, -470];
    const float LanternHeight = 262;

    /// <summary>
    /// Iron lanterns on scrolled brackets between the windows, for the evenings: unlit in the day, a stub of candle
    /// behind each one's glass.
    /// </summary>
    static void Lanterns(Stage s, GameObject hall)
    {
        s.Prop("Hall Lanterns", hall.Child("Tower Surroundings")!, default, k =>
        {
            k.Cell = 6;
            foreach (float z in LanternsAt)
            {
                k.At(new(West, LanternHeight, z), () => Lantern(k, s.P), yaw: -90);
                k.At(new(East, LanternHeight, z), () => Lantern(k, s.P), yaw: 90);
            }
        }, collide: false);
    }

    /// <summary>One lantern in a frame whose -z points away from the wall at z = 0: the bracket's top is at the origin.</summary>
    static void Lantern(Kit k, Palette p)
    {
        // A back plate screwed to the stone, and the bracket: an arm out from it with a scroll under it for a brace.
        k.Box(p.Iron, new(0, -6, -.8f), new(7, 20, 1.6f), .4f);
        foreach (float y in new[] { 1f, -13 }) k.Screw(p.IronWorn, new(0, y, -1.7f), .7f);
        k.Tube(p.Iron, 1.1f, [new Vector3(0, 0, -1.5f), new Vector3(0, 0, -26), new Vector3(0, -1.5f, -28)], 6);
        k.Tube(p.Iron, .7f, [new Vector3(0, -13, -1.5f), new Vector3(0, -10, -9), new Vector3(0, -4, -15), new Vector3(0, -.5f, -19)], 6);
        k.Tube(p.Iron, .5f, [.. Kit.Arc(0, 0, 2.6f, 0, 330, 10).Select(q => new Vector3(0, -9 + q.Y, -6 + q.X))], 5);
        // The lantern hangs from the arm's end on a ring: a pyramid cap, four posts round glass, a base and a candle.
        k.At(new(0, -3, -28), () =>
        {
            k.Tube(p.Iron, .4f, [.. Kit.Arc(0, 0, 1.4f, 0, 360, 10).Select(q => new Vector3(0, q.Y - 1, q.X))], 5);
            k.Lathe(p.Iron, [0, -10, 7.5f, -10, 7.5f, -9, 1, -3, 1, -2.4f, 0, -2.2f], 4);
            k.Lathe(p.Glass, [5.6f, -28, 5.6f, -10], 4);
            k.Lathe(p.Iron, [0, -31, 6.6f, -31, 6.6f, -28, 0, -28], 4);
            for (int i = 0; i < 4; i++)
            {
                // On the square's corners, which a four-sided lathe puts on the axes.
                float a = i * MathF.PI / 2;
                var corner = new Vector3(5.8f * MathF.Cos(a), 0, 5.8f * MathF.Sin(a));
                k.Tube(p.Iron, .5f, [corner + new Vector3(0, -28, 0), corner + new Vector3(0, -10, 0)], 5);
            }
            k.Lathe(p.Enamel, [0, -28, 1.3f, -28, 1.3f, -21, 1, -20.6f, 0, -20.6f], 10);
        });
    }
}
