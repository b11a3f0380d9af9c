using System.Numerics;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Four.Scenery;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// The glass shards under the roof, seen as the player sees them: from the walkway hub, turned by drags to look up
/// over the hall, every stroke of the three symbols lies on glass where the panel's symbol has it and nowhere else,
/// and it still does a few degrees off, so the right look is easy to come upon.
/// </summary>
public class Chapter4ShardTests : Chapter4Rig
{
    /// <summary>Magenta 2 on top, blue 0 in the middle, red 5 at the bottom: the symbols the lock wants, top to bottom.</summary>
    static readonly (int Glyph, float Offset)[] Symbols = [(2, Clues.ShardSpacing), (0, 0), (5, -Clues.ShardSpacing)];

    /// <summary>The way to a point of a symbol's square (-1 to 1 each way) on the picture the shards should make.</summary>
    static Vector3 Toward((float X, float Y) q, float offset)
    {
        var dir = Clues.ShardSight;
        var right = new Vector3(-1, 0, 0);
        var up = Vector3.Cross(dir, right);
        float half = Clues.ShardSize / 2;
        return Vector3.Normalize(dir * Clues.ShardDistance + right * q.X * half + up * (q.Y * half + offset));
    }

    [Fact]
    public void From_the_hub_looking_up_the_shards_close_into_the_symbols_and_stay_closed_a_few_degrees_off()
    {
        EnterAt(realScene: true);
        Cut("Camera Center");
        FaceAlong(Clues.ShardSight);
        var shards = Go("Glass Shards");
        var camera = MoveCamera.MainCamera()!.GameObject;
        // The symbols' middle plane as seen from where the eye stands facing them; a few degrees off the eye has swung
        // on its orbit, and every point of that plane must still be glass seen from there.
        var facing = camera.Position;
        Vector3 Ray(Vector3 eye, Vector3 toward) => Vector3.Normalize(facing + toward * Clues.ShardDistance - eye);
        void Reads(string when)
        {
            var eye = camera.Position;
            foreach (var (glyph, offset) in Symbols)
            {
                // The middle and the quarter points of every stroke are glass.
                foreach (var stroke in TaskVI.Glyphs[glyph])
                    foreach (var (a, b) in stroke.Zip(stroke.Skip(1)))
                        foreach (var t in new[] { .25f, .5f, .75f })
                        {
                            (float, float) q = (a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
                            Assert.True(Hits(shards, eye, Ray(eye, Toward(q, offset))), $"{when}: symbol {glyph} has no glass at {q}");
                        }
            }
            // And the gaps are open: the X's top and bottom middles, the inverted A's foot, the Z's middle left.
            foreach (var (q, offset) in new[] { ((0f, 1f), 0f), ((0f, -1f), 0f), ((0f, .9f), -Clues.ShardSpacing), ((-.8f, 0f), Clues.ShardSpacing) })
                Assert.False(Hits(shards, eye, Ray(eye, Toward(q, offset))), $"{when}: glass stands in a gap at {q}");
        }
        Reads("facing the shards");
        // A drag of some degrees more: the symbols move on the screen but still read clean.
        Drag(new(0, 26));
        Assert.InRange(float.RadiansToDegrees(MathF.Acos(Vector3.Dot(camera.Forward, Clues.ShardSight))), 3, 12);
        Reads("a few degrees off");
    }

    /// <summary>Whether the ray from the eye meets the shards' glass (not the wires they hang on).</summary>
    static bool Hits(GameObject shards, Vector3 from, Vector3 dir)
    {
        var world = shards.WorldMatrix;
        foreach (var batch in shards.Mesh!.Batches.Where(b => b.Material.Transparent))
            for (int i = 0; i + 2 < batch.Indices.Count; i += 3)
            {
                var a = Vector3.Transform(batch.Vertices[(int)batch.Indices[i]].Position, world);
                var b = Vector3.Transform(batch.Vertices[(int)batch.Indices[i + 1]].Position, world);
                var c = Vector3.Transform(batch.Vertices[(int)batch.Indices[i + 2]].Position, world);
                if (RayTriangle.Meet(from, dir, a, b, c, 1e-9f) > 0) return true;
            }
        return false;
    }
}
