using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The hall's old water mains: heavy flanged pipes on brackets along the west, south and east walls between the
/// walkway and the machines, and two risers in the northern corners from the roof down into the flood. Their
/// joints weep: rust runs down the plate under each flange and a drop hangs from it.
/// </summary>
static partial class Hall
{
    const float PipeRadius = 7;

    static readonly (Vector3 From, Vector3 To, Vector3 Wall)[] Mains =
    [
        (new(West + 13, -262, South + 30), new(West + 13, -262, North - 30), -Vector3.UnitX),
        (new(West + 30, -300, South + 13), new(East - 30, -300, South + 13), -Vector3.UnitZ),
        (new(East - 13, -236, South + 30), new(East - 13, -236, North - 30), Vector3.UnitX),
        (new(West + 13, RoofY - 10, North - 13), new(West + 13, FloorY, North - 13), -Vector3.UnitX),
        (new(East - 13, RoofY - 10, North - 13), new(East - 13, FloorY, North - 13), Vector3.UnitX),
        // The high mains under the trusses, teed into the risers at the north end.
        (new(West + 13, HighMainY, South + 13), new(West + 13, HighMainY, North - 13), -Vector3.UnitX),
        (new(East - 13, HighMainY, South + 13), new(East - 13, HighMainY, North - 13), Vector3.UnitX),
    ];

    /// <summary>Each main's flanged joints: where, along which way the pipe runs, and whether it stands upright.</summary>
    static IEnumerable<(Vector3 At, Vector3 Along, Vector3 Wall, bool Upright)> Joints()
    {
        foreach (var (from, to, wall) in Mains)
        {
            var dir = Vector3.Normalize(to - from);
            float length = Vector3.Distance(from, to);
            for (float t = 40; t < length - 20; t += 90) yield return (from + dir * t, dir, wall, MathF.Abs(dir.Y) > .5f);
        }
    }

    /// <summary>The rust that runs down the plate under each weeping joint of the mains, in the hall's frame.</summary>
    static IEnumerable<(Vector3 At, Vector3 Reach, float Strength)> MainWeeps() =>
        Joints().Where(j => !j.Upright).Select(j => (j.At + j.Wall * (PipeRadius + 4) + new Vector3(0, -40, 0), new Vector3(12, 60, 12), .6f));

    static void Pipes(Stage s, GameObject hall)
    {
        var p = s.P;
        s.Prop("Water Mains", hall, default, k =>
        {
            k.Cell = 30;
            // The high mains were painted oxide red once; the low ones are bare iron long since.
            var oxide = Brennix.Art.Surfaces.Paints.Metal(0x7A3222, 60) with { Grime = .7f, EdgeWear = .8f };
            foreach (var (from, to, _) in Mains) k.Tube(from.Y == HighMainY ? oxide : p.Iron, PipeRadius, [from, to], 12);
            foreach (var (at, dir, wall, upright) in Joints())
            {
                // A bolted flange round the pipe, turned to the pipe's run.
                var (yaw, pitch) = upright ? (0f, 0f) : MathF.Abs(dir.X) > .5f ? (0f, 0f) : (90f, 0f);
                k.At(at, () => k.At(default, () => k.Lathe(p.Rust, [0, -1.6f, PipeRadius + 2.6f, -1.6f, PipeRadius + 2.6f, 1.6f, 0, 1.6f], 12), roll: upright ? 0 : 90), yaw: yaw, pitch: pitch);
                // The bracket back to the wall.
                var bracket = at + wall * (PipeRadius + 3);
                k.Box(p.Girder, bracket + (upright ? new Vector3(0, 14, 0) : dir * 14), Vector3.Abs(wall) * 8 + new Vector3(upright ? 12 : 0, upright ? 3 : 12, 0) + (upright ? default : Vector3.Abs(dir) * 3) + (upright ? Vector3.Abs(new Vector3(wall.Z, 0, wall.X)) * 12 : default), .5f);
                // The joint weeps: a drop under it.
                if (!upright) k.At(at + new Vector3(0, -PipeRadius - 3, 0), () => k.Lathe(p.GlassTube, [0, -1.6f, .8f, -1, .9f, 0, .5f, .8f, 0, 1.1f], 8));
            }
        }, collide: false);
    }
}
