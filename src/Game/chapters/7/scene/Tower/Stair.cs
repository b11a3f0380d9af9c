using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;
using static System.MathF;

namespace Brennix.Game.Chapters.Seven.Scenery;

static partial class Tower
{
    /// <summary>Treads to a turn, and how many in all: the stair goes on up into the light past where the eye stops.</summary>
    public const int TreadsPerTurn = 16, Treads = 72;
    public const float Rise = Climb.RisePerTurn / TreadsPerTurn, TreadThick = 17;

    /// <summary>The top of tread k, counted from the foot.</summary>
    public static float TreadTop(int k) => Floor + (k + 1) * Rise;

    /// <summary>
    /// The stair: stone treads let into the wall and standing out over the open well, each a wedge of a sixteenth of a
    /// turn with a rounded nosing, the first at the foot just inside the fence door; an iron balustrade round the well's
    /// edge, and a handrail on brackets up the wall.
    /// </summary>
    static void Stair(Stage s, GameObject tower)
    {
        var p = s.P;
        var group = s.Group("Hub Spiral Staircase Group", tower, default);
        float span = Tau / TreadsPerTurn, lap = .02f;
        s.Prop("Hub Spiral Staircase", group, new(Climb.Axis.X, 0, Climb.Axis.Y), k =>
        {
            k.Cell = 40;
            for (int t = 0; t < Treads; t++)
            {
                float a0 = Climb.StartAngle - t * span + lap, a1 = Climb.StartAngle - (t + 1) * span - lap;
                var outline = new List<Vector2>();
                for (int i = 0; i <= 4; i++) outline.Add(Polar(Inner + 4, float.Lerp(a0, a1, i / 4f)));
                for (int i = 4; i >= 0; i--) outline.Add(Polar(Newel, float.Lerp(a0, a1, i / 4f)));
                k.Vary(.92f, 1.05f);
                k.At(new(0, TreadTop(t) - TreadThick, 0), () => k.Extrude(p.Tread, outline, TreadThick, 1.6f), pitch: 90);
                k.Tint = Vector3.One;
            }
        });
        // The balustrade at the well's edge: a bar to every tread, and a rail that winds with them, under the eye's line.
        s.Prop("Hub Balustrade", group, new(Climb.Axis.X, 0, Climb.Axis.Y), k =>
        {
            k.Cell = 30;
            const float r = Newel + 3, height = 88;
            var rail = new List<Vector3>();
            for (float turned = -.05f; turned <= Treads * span; turned += .06f)
            {
                float a = Climb.StartAngle - turned;
                rail.Add(new(r * Cos(a), Floor + turned / span * Rise + Rise / 2 + height, r * Sin(a)));
            }
            k.Tube(p.Iron, 2.2f, rail, 10);
            k.Tube(p.Iron, 1, [.. rail.Select(q => q - new Vector3(0, height - 10, 0))], 6);
            for (int t = 0; t < Treads; t++)
                foreach (float f in new[] { .25f, .75f })
                {
                    float a = Climb.StartAngle - (t + f) * span, y = TreadTop(t);
                    float top = Floor + (t + f) * Rise + Rise / 2 + height;
                    k.Tube(p.Iron, .8f, [new Vector3(r * Cos(a), y, r * Sin(a)), new Vector3(r * Cos(a), top, r * Sin(a))], 6);
                }
        }, collide: false);
        // The handrail up the wall, a hand's breadth off it, on a bracket at every other tread.
        s.Prop("Hub Handrail", group, new(Climb.Axis.X, 0, Climb.Axis.Y), k =>
        {
            k.Cell = 30;
            const float r = Inner - 9, height = 92;
            var rail = new List<Vector3>();
            for (float turned = -.2f; turned <= Treads * span; turned += .08f)
            {
                float a = Climb.StartAngle - turned;
                rail.Add(new(r * Cos(a), Floor + turned / span * Rise + Rise / 2 + height, r * Sin(a)));
            }
            k.Tube(p.Iron, 2.4f, rail, 10);
            for (int t = 1; t < Treads; t += 2)
            {
                float a = Climb.StartAngle - (t + .5f) * span, y = TreadTop(t) + height - Rise / 2;
                k.Tube(p.Iron, 1.1f, [new Vector3(r * Cos(a), y, r * Sin(a)), new Vector3((r + 4) * Cos(a), y - 5, (r + 4) * Sin(a)),
                    new Vector3((Inner + 1) * Cos(a), y - 5, (Inner + 1) * Sin(a))], 6);
                k.At(new((Inner - .5f) * Cos(a), y - 5, (Inner - .5f) * Sin(a)), () => k.Boss(p.Iron, [3, 0, 2.6f, 1.2f, 1.2f, 2], 10),
                    yaw: Atan2(-Cos(a), -Sin(a)) * 180 / PI);
            }
        }, collide: false);
    }

    /// <summary>A point at a radius and an angle round the axis, in the kit's flat outline (x, then z).</summary>
    static Vector2 Polar(float radius, float angle) => new(radius * Cos(angle), radius * Sin(angle));
}
