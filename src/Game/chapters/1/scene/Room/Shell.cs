/*
 * Builds the room's fixed surfaces as props placed by the shared HalfX, HalfZ, Ceiling, Dado and
 * Wall sizes. Shell lays the floor and ceiling, calls Side once for each wall, then runs the pipes
 * along the north wall. Side works in the wall's own upright frame, x along the wall and y up from
 * the floor, so openings are given in those coordinates before the prop's turn is applied.
 */
using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using static Brennix.Game.Chapters.One.Scenery.Study;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Study
{
    /// <summary>Boards, four papered walls over panelling, a plaster ceiling on beams, and the pipes that run under it.</summary>
    static void Shell(Stage s, Brennix.Engine.SceneGraph.GameObject room)
    {
        var p = s.P;
        s.Prop("Study Floor", room, default, k =>
        {
            k.Cell = 17;
            // Rows are 16 wide, and a shorter random first board staggers the end joints from row
            // to row.
            for (float x = -HalfX; x < HalfX; x += 16)
                for (float z = -HalfZ, length = k.Range(50, 190); z < HalfZ; z += length, length = k.Range(130, 210))
                {
                    // The last board is cut to end at the wall; the Max below keeps a tiny
                    // remainder from giving a negative size.
                    length = MathF.Min(length, HalfZ - z);
                    // The last row starts at x 218, so it is 11.9 wide instead of 15.85.
                    float w = MathF.Min(15.85f, HalfX - x - .1f);
                    k.Vary(.6f, 1.25f);
                    k.Box(p.Floor, new Vector3(x + w / 2, -1.5f - k.Range(0, .2f), z + length / 2), new(w, 3, MathF.Max(.5f, length - .1f)), .45f, ~Faces.Top);
                }
        });
        s.Prop("Study Ceiling", room, new(0, Ceiling, 0), k =>
        {
            k.At(default, () => { k.Cell = 18; k.Wall(p.Plaster, new(-HalfX - 20, -HalfZ - 20), new(HalfX + 20, HalfZ + 20), 12, Faces.Back); }, pitch: -90);
            k.Cell = 28;
            foreach (float z in new float[] { -160, -50, 60, 170 })
            {
                k.Vary(.5f, .75f);
                k.Box(p.Oak, new Vector3(0, -9, z), new(HalfX * 2, 18, 16), 1.1f, Faces.Top | Faces.Left | Faces.Right);
            }
        });
        // Walls: each frame stands on the wall's room face, its -Z looking into the room.
        s.Prop("Study Wall South", room, new(0, 0, -HalfZ), new(0, 180, 0), k => Side(k, p, new Vector4(-85, 202, 5, 240)));
        s.Prop("Study Wall North", room, new(0, 0, HalfZ), default, k => Side(k, p));
        // The east wall is open behind the vent and behind the paper that hides the junction box.
        s.Prop("Study Wall East", room, new(HalfX, 0, 0), new(0, 90, 0), k => Side(k, p, new Vector4(89, 39, 119, 61), new Vector4(.5f, 113.2f, 39.5f, 151.6f)));
        // The opening's bottom of -9 is what makes Side treat it as a door.
        s.Prop("Study Wall West", room, new(-HalfX, 0, 0), new(0, -90, 0), k => Side(k, p, new Vector4(-47, -9, 47, 207)));

        s.Prop("Study Pipes", room, new(0, 0, HalfZ - 10), default, k =>
        {
            // The run goes west at height 230, bends through (-202, 230) to (-214, 218), then
            // drops to the floor.
            k.Tube(p.Rust, 4, [new(HalfX, 230), .. Kit.Arc(-HalfX + 28, 218, 12, 90, 180), new(-HalfX + 16, 0)]);
            float[] flange = [4, -4, 5, -4, 5, -1.6f, 6.8f, -1.6f, 6.8f, 1.6f, 5, 1.6f, 5, 4, 4, 4];
            foreach (float x in new float[] { -150, -40, 60, 170 }) k.At(new(x, 230, 0), () => k.Lathe(p.Rust, flange), roll: 90);
            foreach (float y in new float[] { 40, 150 }) k.At(new(-HalfX + 16, y, 0), () => k.Lathe(p.Rust, flange));
        }, collide: false);
    }

    /// <summary>One wall: wallpaper above the dado, painted panelling below, skirting and rail, with openings (x0, y0, x1, y1).</summary>
    static void Side(Kit k, Palette p, params Vector4[] holes)
    {
        // Longer than either half size of the room, so neighbouring walls overlap at the corners.
        float half = 260;
        k.Cell = 15;
        // Paper and panelling meet at 94, behind the rail, which covers 89 to 99.
        k.Wall(p.Wallpaper, new(-half, Dado - 2), new(half, Ceiling + 5), Wall, Faces.Back | Faces.Left | Faces.Right | Faces.Top, holes);
        k.Cell = 20;
        k.Wall(p.Panelling, new(-half, -3), new(half, Dado - 2), Wall, Faces.Back | Faces.Left | Faces.Right | Faces.Bottom | Faces.Top, holes);
        k.Cell = 24;
        (float, float)[] runs = holes is [{ Y: < 0 } door] ? [(-half, door.X - 11), (door.Z + 11, half)] : [(-half, half)];
        // A door from -47 to 47 leaves runs of -260 to -58 and 58 to 260; a second hole in that
        // wall would stop the match and carry the trim across the doorway.
        foreach (var (from, to) in runs)
        {
            k.Sweep(p.Panelling, [17, 0, 17, 1, 15, 1.4f, 14, 2.6f, 0, 2.6f], [new(from, 0), new(to, 0)]);
            k.Sweep(p.Panelling, [3, 0, 3, 3.4f, 1, 3.8f, 0, 2.4f, -3, 1.4f, -7, 1.2f, -7, 0], [new(from, Dado), new(to, Dado)]);
            // Rounding up keeps the pitch at 52 or less: 520 gives 10 panels at 52, 202 gives 4 at
            // 50.5.
            int panels = (int)MathF.Ceiling((to - from) / 52);
            float pitch = (to - from) / panels;
            for (int i = 0; i < panels; i++)
                k.Sweep(p.Panelling, [3, 0, 2.6f, 1.5f, 1.2f, 1.5f, 0, 0], Kit.Rectangle(from + pitch * (i + .5f), 53, pitch - 15, 52), closed: true);
        }
    }
}
