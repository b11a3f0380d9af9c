using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The shaft itself: the two upper floors either side of the gap, the two lower halls far below, the gap's faces
/// going down past them into the haze, the end walls and the roof. Its story is the drop: everything else hangs
/// on its edges.
/// </summary>
static partial class Shaft
{
    public static void Build(Stage s)
    {
        var shaft = s.Group("Shaft", null, default);
        Floors(s, shaft);
        Faces(s, shaft);
        Ends(s, shaft);
        Overhead(s, shaft);
        Haze(s, shaft);
        Edges(s, shaft);
        Depth(s, shaft);
        Bracing(s, shaft);
        Lights(s, shaft);
    }

    /// <summary>The upper decks and the lower halls' floors and ceilings, each a thick slab with a hazard edge at the drop.</summary>
    static void Floors(Stage s, GameObject shaft)
    {
        var p = s.P;
        // The near upper deck has the elevator's well through it.
        var well = new Vector4(Elevator.X - Elevator.Half - 6, Elevator.Z - Elevator.Depth / 2 - 6, Elevator.X + Elevator.Half + 6, Elevator.Z + Elevator.Depth / 2 + 6);
        Slab(s, shaft, "Upper Deck Near", new(West, South), new(-GapHalf, North), Upper, 60, p.Floor, well);
        Slab(s, shaft, "Upper Deck Far", new(GapHalf, South), new(East, North), Upper, 60, p.Floor);
        Slab(s, shaft, "Lower Floor Near", new(West, LowerSouth), new(-GapHalf, LowerNorth), Lower, 60, p.Floor);
        Slab(s, shaft, "Lower Floor Far", new(GapHalf, LowerSouth), new(East, LowerNorth), Lower, 60, p.Floor);
        // The shaft's floor, far under the lower halls, where the haze has long swallowed everything.
        Slab(s, shaft, "Shaft Bottom", new(-GapHalf - 30, South), new(GapHalf + 30, North), Deep, 60, p.ConcreteDark);
        // The lower halls' ceilings face down.
        foreach (var (name, x0, x1) in new[] { ("Lower Ceiling Near", West, -GapHalf), ("Lower Ceiling Far", GapHalf, East) })
            s.Prop(name, shaft, new(0, LowerCeiling, 0), new(-90, 0, 0), k =>
            {
                k.Cell = 90;
                k.Wall(p.ConcreteDark, new(x0, -LowerNorth), new(x1, -LowerSouth), 50, Brennix.Engine.Graphics.Faces.Back);
            });
    }

    /// <summary>A floor slab facing up, its top at <paramref name="top"/>, with holes (x0, z0, x1, z1) through it.</summary>
    static void Slab(Stage s, GameObject shaft, string name, Vector2 min, Vector2 max, float top, float thick, Material m, params Vector4[] holes) =>
        s.Prop(name, shaft, new(0, top, 0), new(90, 0, 0), k =>
        {
            k.Cell = 80;
            k.Wall(m, min, max, thick, Brennix.Engine.Graphics.Faces.None, holes, sides: s.P.ConcreteDark);
        });

    /// <summary>
    /// The gap's two faces, from the upper decks down past the lower halls into the haze: concrete in lifts of one
    /// shutter each, black with seepage, open where the lower halls meet the drop.
    /// </summary>
    static void Faces(Stage s, GameObject shaft)
    {
        var p = s.P;
        var hall = new Vector4(LowerSouth, Lower, LowerNorth, LowerCeiling);
        // Near face: its local x runs along +Z.
        s.Prop("Gap Face Near", shaft, new(-GapHalf, 0, 0), new(0, -90, 0), k =>
        {
            k.Cell = 120;
            k.Wall(p.Concrete, new(South, Deep), new(North, Upper), 60, Brennix.Engine.Graphics.Faces.Back, [hall]);
        });
        // Far face: its local x runs along -Z.
        s.Prop("Gap Face Far", shaft, new(GapHalf, 0, 0), new(0, 90, 0), k =>
        {
            k.Cell = 120;
            k.Wall(p.Concrete, new(-North, Deep), new(-South, Upper), 60, Brennix.Engine.Graphics.Faces.Back, [new Vector4(-LowerNorth, Lower, -LowerSouth, LowerCeiling)]);
        });
        // The lower halls' back walls and ends.
        foreach (var (name, x, yaw) in new[] { ("Lower Back Near", West, 90f), ("Lower Back Far", East, -90f) })
            s.Prop(name, shaft, new(x, 0, 0), new(0, yaw + 180, 0), k =>
            {
                k.Cell = 90;
                float sign = yaw > 0 ? 1 : -1;
                k.Wall(p.Concrete, new(sign > 0 ? LowerSouth : -LowerNorth, Lower), new(sign > 0 ? LowerNorth : -LowerSouth, LowerCeiling), 40, Brennix.Engine.Graphics.Faces.Back);
            });
        foreach (var (name, z, yaw) in new[] { ("Lower End South", LowerSouth, 180f), ("Lower End North", LowerNorth, 0f) })
            s.Prop(name, shaft, new(0, 0, z), new(0, yaw, 0), k =>
            {
                k.Cell = 90;
                k.Wall(p.Concrete, new(West, Lower), new(East, LowerCeiling), 40, Brennix.Engine.Graphics.Faces.Back,
                    [new Vector4(-GapHalf, Lower - 10, GapHalf, LowerCeiling + 10)]);
            }, collide: true);
    }

    /// <summary>The end walls and the upper sides: the shaft's box above the decks, and its ends all the way down.</summary>
    static void Ends(Stage s, GameObject shaft)
    {
        var p = s.P;
        // The exit room's temple door leads out through the south end: the passage behind it runs through the wall.
        var passage = new Vector4(-ExitRoom.WingsX - 72, Upper - 2, -ExitRoom.WingsX + 72, Upper + 266);
        s.Prop("Shaft End South", shaft, new(0, 0, South), new(0, 180, 0), k =>
        {
            k.Cell = 140;
            k.Wall(p.Concrete, new(-East, Deep), new(-West, Roof), 60, Brennix.Engine.Graphics.Faces.Back, [passage]);
        });
        s.Prop("Shaft End North", shaft, new(0, 0, North), default, k =>
        {
            k.Cell = 140;
            k.Wall(p.Concrete, new(West, Deep), new(East, Roof), 60, Brennix.Engine.Graphics.Faces.Back);
        });
        s.Prop("Shaft Side West", shaft, new(West, 0, 0), new(0, -90, 0), k =>
        {
            k.Cell = 140;
            k.Wall(p.Concrete, new(South, Upper - 20), new(North, Roof), 60, Brennix.Engine.Graphics.Faces.Back);
        });
        s.Prop("Shaft Side East", shaft, new(East, 0, 0), new(0, 90, 0), k =>
        {
            k.Cell = 140;
            k.Wall(p.Concrete, new(-North, Upper - 20), new(-South, Roof), 60, Brennix.Engine.Graphics.Faces.Back);
        });
    }

    /// <summary>The roof far above: ribbed concrete with steel trusses across the gap, lost in the dark.</summary>
    static void Overhead(Stage s, GameObject shaft)
    {
        var p = s.P;
        s.Prop("Shaft Roof", shaft, new(0, Roof, 0), new(-90, 0, 0), k =>
        {
            k.Cell = 160;
            k.Wall(p.ConcreteDark, new(West, -North), new(East, -South), 40, Brennix.Engine.Graphics.Faces.Back);
        }, collide: false);
        // High in the dark over every hub: few rings and no rounding on the struts, which nobody sees up close.
        s.Prop("Roof Trusses", shaft, default, k =>
        {
            k.Cell = 240;
            for (float z = South + 150; z < North; z += 300)
            {
                k.Box(p.Girder, new Vector3(0, Roof - 30, z), new Vector3(East - West, 24, 16), 1.5f);
                k.Box(p.Girder, new Vector3(0, Roof - 140, z), new Vector3(East - West, 16, 12), 1.5f);
                for (float x = West + 100; x < East; x += 200)
                    k.At(new(x, Roof - 85, z), () => k.Box(p.Girder, new Vector3(0, 0, 0), new Vector3(8, 150, 8), 0), roll: (int)(x / 200) % 2 == 0 ? 35 : -35);
            }
        }, collide: false);
    }

    /// <summary>
    /// The yard's air: oil smoke and damp that grey everything by how far one looks, so the far decks already sit
    /// back across the gap, and that thickens with depth, so the drop, its lamps and its ropes sink into a
    /// blue-grey nothing long before its bottom. How fast it thickens follows the eye's floor.
    /// </summary>
    static void Haze(Stage s, GameObject shaft)
    {
        // The air stops short of the far wall's consoles: the circuit monitor's camera sits inside one, deep in the
        // shaft, and through the depth's haze its picture would come out a pale grey sheet.
        float west = -East, east = Boards.Front - 10;
        var air = s.Group("Yard Air", shaft, new((west + east) / 2, (Roof + Deep) / 2, (North + South) / 2));
        var mist = new Mist
        {
            // Lit from within by the lamps it swallows: lighter than the concrete it hides, so the depth reads as air.
            Color = new(.085f, .092f, .108f),
            Extent = new((east - west) / 2, (Roof - Deep) / 2, (North - South) / 2),
        };
        // As seen from the upper decks, where the chapter starts; the eye's place sets it from then on.
        YardAir.Apply(mist, YardAir.FromAbove);
        air.Add(mist);
        air.Add(new YardAir(mist));
    }
}
