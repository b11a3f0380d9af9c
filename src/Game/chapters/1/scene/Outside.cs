using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>
/// The earth round the basement: a plain skin over the outer sides of the study, the corridor and the lift car, so
/// a close look that swings past a wall meets solid ground beyond it instead of the inside of the wall or nothing.
/// Each face shows both ways. It is outside every room, casts no shadow (the streetlamp shines in through it) and is never lit.
/// </summary>
static class Outside
{
    public static void Build(Stage s)
    {
        var earth = s.P.Concrete with { Color = new(.16f, .15f, .14f), Grime = 0, EdgeWear = 0, CastsShadow = false };
        const float sx = Study.HalfX + Study.Wall + .5f, east = Study.HalfX + 26, sz = Study.HalfZ + Study.Wall + .5f, top = Study.Ceiling + 12.5f;
        // The study: behind the window's far plaster on the south, and far enough out on the east that the vent's
        // shaft and the junction box fit in front of it. The faces meet at the corners.
        // On the west the faces stop at the study wall's outer plane: the corridor's wall stands just in front of it,
        // and a skin reaching past would show in the corridor as a hair-line from floor to ceiling.
        const float westEnd = Study.HalfX + Study.Wall;
        const float back = -Study.HalfZ - 32, midX = (east - westEnd) / 2, midZ = (sz + back) / 2, wide = east + westEnd, deep = sz - back;
        Skin(s, s.Scene.Find("Study")!, "Study Outside", earth,
            (new(east, 130, midZ), new(1, 0, 0), new(deep, 270)),
            (new(midX, 130, sz), new(0, 0, 1), new(wide, 270)),
            (new(midX, 130, back), new(0, 0, -1), new(wide, 270)),
            (new(midX, top, midZ), new(0, 1, 0), new(wide, deep)),
            (new(midX, -3.5f, midZ), new(0, -1, 0), new(wide, deep)),
            // South of the corridor the study's west wall stands against the ground.
            (new(-sx, 130, (-Study.HalfZ - 32 + Corridor.South - 20) / 2), new(-1, 0, 0), new(Corridor.South - 20 + Study.HalfZ + 32, 270)));

        const float west = Corridor.West - 20.5f, south = Corridor.South - 20.5f, north = Corridor.North + 20.5f, ceiling = Corridor.Height + 15.5f;
        const float cx = (Corridor.East + west) / 2, cz = (south + north) / 2, w = Corridor.East - west, l = north - south;
        var (carWest, carEast, carTop) = (Lift.CarWest - 6.5f, Lift.CarEast + 6.5f, Lift.CarHeight + 4.5f);
        Skin(s, s.Scene.Find("Corridor")!, "Corridor Outside", earth,
            (new(west, 130, cz), new(-1, 0, 0), new(l, 280)),
            (new(cx, 130, south), new(0, 0, -1), new(w, 280)),
            (new(cx, ceiling, cz), new(0, 1, 0), new(w, l)),
            (new(cx, -10.5f, cz), new(0, -1, 0), new(w, l)),
            // North of the study the corridor's east wall stands against the ground.
            (new(Corridor.East + .5f, 130, (sz + north) / 2), new(1, 0, 0), new(north - sz, 280)),
            // The north wall round the lift car.
            (new((west + carWest) / 2, 130, north), new(0, 0, 1), new(carWest - west, 280)),
            (new((carEast + Corridor.East) / 2, 130, north), new(0, 0, 1), new(Corridor.East - carEast, 280)),
            (new((carWest + carEast) / 2, (carTop + ceiling) / 2, north), new(0, 0, 1), new(carEast - carWest, ceiling - carTop)),
            (new((carWest + carEast) / 2, -7.5f, north), new(0, 0, 1), new(carEast - carWest, 6)));

        Ground(s, earth);

        float carNorth = Lift.CarNorth + 6.5f, carMid = (north + carNorth) / 2, carLength = carNorth - north;
        Skin(s, s.Scene.Find("Lift")!, "Lift Outside", earth,
            (new(carWest, 118, carMid), new(-1, 0, 0), new(carLength, 250)),
            (new(carEast, 118, carMid), new(1, 0, 0), new(carLength, 250)),
            (new((carWest + carEast) / 2, 118, carNorth), new(0, 0, 1), new(carEast - carWest, 250)),
            (new((carWest + carEast) / 2, carTop, carMid), new(0, 1, 0), new(carEast - carWest, carLength)),
            (new((carWest + carEast) / 2, -4.5f, carMid), new(0, -1, 0), new(carEast - carWest, carLength)));
    }

    /// <summary>
    /// The ground all round, far out: a closed box facing inward, so even a look from beyond a wall's skin meets
    /// something. It lies in the study's world, whose close looks are the ones that can swing past its walls.
    /// </summary>
    static void Ground(Stage s, Brennix.Engine.Graphics.Material earth)
    {
        var min = new Vector3(-800, -300, -600);
        var max = new Vector3(600, 600, 900);
        var (mid, size) = ((min + max) / 2, max - min);
        s.Prop("Ground", s.Scene.Find("Study")!, default, k =>
        {
            k.Cell = 4000;
            // Each face looks back toward the middle: a wall looks along its -Z.
            k.At(new(max.X, mid.Y, mid.Z), () => k.Wall(earth, new(-size.Z / 2, -size.Y / 2), new(size.Z / 2, size.Y / 2), 0), yaw: 90);
            k.At(new(min.X, mid.Y, mid.Z), () => k.Wall(earth, new(-size.Z / 2, -size.Y / 2), new(size.Z / 2, size.Y / 2), 0), yaw: -90);
            k.At(new(mid.X, mid.Y, max.Z), () => k.Wall(earth, new(-size.X / 2, -size.Y / 2), new(size.X / 2, size.Y / 2), 0));
            k.At(new(mid.X, mid.Y, min.Z), () => k.Wall(earth, new(-size.X / 2, -size.Y / 2), new(size.X / 2, size.Y / 2), 0), yaw: 180);
            k.At(new(mid.X, max.Y, mid.Z), () => k.Wall(earth, new(-size.X / 2, -size.Z / 2), new(size.X / 2, size.Z / 2), 0), pitch: -90);
            k.At(new(mid.X, min.Y, mid.Z), () => k.Wall(earth, new(-size.X / 2, -size.Z / 2), new(size.X / 2, size.Z / 2), 0), pitch: 90);
        }, collide: false);
    }

    /// <summary>Flat faces, each by its centre, the way it looks out and its size across that way.</summary>
    static void Skin(Stage s, GameObject room, string name, Brennix.Engine.Graphics.Material earth, params (Vector3 At, Vector3 Out, Vector2 Size)[] faces) =>
        s.Prop(name, room, default, k =>
        {
            k.Cell = 2000;
            foreach (var (at, outward, size) in faces)
            {
                // A wall looks along its -Z: turn that to the outward way.
                float yaw = outward.X > 0 ? -90 : outward.X < 0 ? 90 : outward.Z > 0 ? 180 : 0;
                float pitch = outward.Y > 0 ? 90 : outward.Y < 0 ? -90 : 0;
                k.At(at, () => k.Wall(earth, -size / 2, size / 2, 0), yaw: outward.Y == 0 ? yaw : 0, pitch: pitch);
                // And its inner side a little within, for what shows through the cracks where walls meet.
                k.At(at - outward * .3f, () => k.Wall(earth, -size / 2, size / 2, 0), yaw: outward.Y == 0 ? yaw + 180 : 0, pitch: outward.Y == 0 ? 0 : -pitch);
            }
        }, collide: false);
}
