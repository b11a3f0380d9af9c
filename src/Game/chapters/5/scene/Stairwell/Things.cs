using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Five.Scenery;

static partial class Stairwell
{
    static readonly Vector3 BeamAt = new(CorridorEnd + 62, Bottom + 5, (CorridorFrom + CorridorTo) / 2), PlankAt = new(-5, Middle, Far - 50), PartTwoAt = new(-60, Top + .6f, 320);

    /// <summary>The beam among the rubble below, the plank over the crack in the middle landing with the jack's body beneath its end, the crank up top.</summary>
    static void Things(Stage s)
    {
        var p = s.P;
        Riser(s);
        // The beam lies at the far end of the corridor: seen from the landing it is a thin bar, so a box a little larger
        // than its section takes its taps.
        var beam = s.Prop("Beam", null, BeamAt, new(0, 70, 0), Items.Beam);
        s.Volume(beam, new Vector3(0, 4, 0), new Vector3(96, 26, 28));
        // The jack's body lies under the plank's end, so a tap on either, seen from the landing, brings the plank's close-up.
        var plank = s.Group("Plank", null, PlankAt);
        s.Prop("Plank Board", plank, default, new(0, 10, 0), k =>
        {
            k.Cell = 12;
            k.Box(p.Plank, new Vector3(0, 1.5f, 0), new Vector3(120, 3, 24), .6f);
            k.Box(p.Plank with { Color = new(.7f) }, new Vector3(0, 3.05f, 6), new Vector3(118, .1f, .4f), 0);
        });
        // The crack the plank bridges: a dark rift across the landing.
        s.Prop("Stairwell Crack", null, PlankAt + new Vector3(0, .05f, 0), k => k.Box(p.Black, default, new Vector3(90, .1f, 10), 0), collide: false);
        s.Prop("Car Jack Part1", plank, new(42, 0, 22), new(0, -30, 0), Items.CarJackPart1);
        // Two pallets lean against the wall at the plank's end, the jack's body lying just behind their edge.
        for (int i = 0; i < 2; i++)
            s.Prop("Stairwell Landing Pallet" + (i + 1), null, new(East - 16 - 9 * i, Middle, PlankAt.Z - 14 + 3 * i), new(0, 0, 80 - 5 * i), k =>
            {
                k.Cell = 10;
                Pallet(k, p, new Vector3(40, 0, 0));
            }, collide: false);
        // Two old pallets stacked on the top landing, the crank lying just behind them.
        s.Prop("Stairwell Pallets", null, PartTwoAt + new Vector3(44, 0, 58), new(0, 8, 0), k =>
        {
            k.Cell = 10;
            for (int layer = 0; layer < 2; layer++)
                Pallet(k, p, new Vector3(0, layer * 12, 0));
        }, collide: false);
        // A thin crank lying in the rubble: it takes its taps on a box round it.
        var crank = s.Prop("Car Jack Part2", null, PartTwoAt, new(0, 230, 0), Items.CarJackPart2);
        s.Volume(crank, new Vector3(4, 1.5f, 16.5f), new Vector3(22, 8, 48));
    }

    /// <summary>A pallet lying flat at <paramref name="at"/>: three boards on top, three blocks under each end, boards below.</summary>
    static void Pallet(Kit k, Palette p, Vector3 at)
    {
        var wood = p.Plank with { Color = new(.78f, .66f, .5f) };
        for (int i = 0; i < 5; i++) k.Box(wood, at + new Vector3(0, 10.5f, -24 + i * 12), new Vector3(80, 2.5f, 9), .4f);
        foreach (var x in new[] { -36f, 0, 36 })
        {
            k.Box(wood, at + new Vector3(x, 5.5f, 0), new Vector3(8, 7.5f, 58), .6f);
            k.Box(wood, at + new Vector3(x, 1, 0), new Vector3(9, 2, 58), .4f);
        }
    }

    /// <summary>
    /// The stuck sliding door in the east wall of the top landing: a ribbed steel leaf in a frame whose local +x runs
    /// along the wall toward +z, so the door opens along -x. The crowbar, the jack and the beam are set into the gap in
    /// frames of their own and hidden until used.
    /// </summary>
    static void StuckDoor(Stage s)
    {
        var p = s.P;
        var group = s.Group("Stuck Exit Door Group", null, new(East - 2, Top, DoorFrom), new(0, -90, 0));
        var leaf = s.Prop("Stuck Exit Door", group, default, k =>
        {
            k.Cell = 20;
            float w = DoorTo - DoorFrom;
            // In this frame x runs along the wall (toward +z of the world) and +z faces into the stairwell.
            k.Box(p.Steel with { Color = new(.55f, .57f, .6f) }, new Vector3(w / 2, DoorHeight / 2, 0), new Vector3(w + 2, DoorHeight, 4), .8f);
            for (float y = 20; y < DoorHeight - 10; y += 22)
                k.Box(p.Steel, new Vector3(w / 2, y, 2.3f), new Vector3(w - 8, 5, 1), .8f);
            k.Box(p.Rust, new Vector3(w / 2, 8, 2.4f), new Vector3(w - 4, 14, .6f), .3f);
            k.Box(p.Steel, new Vector3(8, DoorHeight * .5f, 3.5f), new Vector3(3, 30, 4), .6f);
        });
        _ = leaf;
        // A frame and a lintel, and the bolt of the jammed lock.
        s.Prop("Stuck Exit Door Frame", group, default, k =>
        {
            float w = DoorTo - DoorFrom;
            // The jamb the leaf slides past stays behind it; the other jamb and the lintel stand proud on the landing's side.
            k.Box(p.Iron, new Vector3(-3, DoorHeight / 2, -3), new Vector3(6, DoorHeight + 8, 4), .6f);
            k.Box(p.Iron, new Vector3(w + 3, DoorHeight / 2, 3), new Vector3(6, DoorHeight + 8, 4), .6f);
            k.Box(p.Iron, new Vector3(w / 2, DoorHeight + 4, 3), new Vector3(w + 12, 8, 4), .6f);
            // The city's glow through the crack at the leaf's edge, where it meets the proud jamb: a hairline of sodium.
            k.Box(p.CityGlow, new Vector3(w + 2.5f, DoorHeight / 2, 1), new Vector3(.35f, DoorHeight - 4, 2), 0);
            k.Box(p.CityGlow, new Vector3(w - .3f, DoorHeight / 2 + 4, 2.4f), new Vector3(.4f, DoorHeight - 16, .3f), 0);
            // The leaf hangs from a track over the opening: a steel housing on brackets, bolted to the wall, running
            // on past the jamb where the leaf would slide; below, the guide channel it runs in.
            var housing = p.DarkSteel with { Grime = .8f };
            k.Box(housing, new Vector3(-6, DoorHeight + 16, 4), new Vector3(2 * w + 30, 14, 10), 1);
            k.Box(p.Rust, new Vector3(-6, DoorHeight + 9.5f, 8.6f), new Vector3(2 * w + 28, 1.4f, 1), .3f);
            foreach (float x in new[] { -w + 4, -w / 2 + 10, 20, w - 6 })
            {
                k.Box(housing, new Vector3(x, DoorHeight + 26, 2), new Vector3(8, 8, 6), .8f);
                k.At(new(x, DoorHeight + 16, 9.2f), () => k.Screw(p.Steel, default, 1.1f), yaw: 180);
            }
            foreach (float z in new[] { -3.4f, 3.4f })
                k.Box(p.DarkSteel, new Vector3(0, 1, z), new Vector3(2 * w + 10, 2, 1.2f), .3f);
            // The light that gets through lies in a thin wedge across the landing's dust.
            k.At(new(w + 2.5f, .35f, 34), () => k.Sheet(Crack, 26, 64, back: Crack), pitch: 90);
            // An emergency lamp torn from the wall beside the door, hanging by its cable, its cover cracked.
            k.Box(p.DarkSteel, new Vector3(w + 34, DoorHeight + 6, -1.5f), new Vector3(16, 10, 3), .6f);
            foreach (float x in new[] { w + 29, w + 39 }) k.At(new(x, DoorHeight + 6, 0), () => k.Screw(p.Steel, default, .6f), yaw: 180);
            k.Cable(p.Cable, new Vector3(w + 34, DoorHeight + 4, 1), new Vector3(w + 42, DoorHeight - 46, 5), 10, .5f);
            k.At(new(w + 42, DoorHeight - 54, 5), () =>
            {
                k.Box(p.Beige with { Grime = .9f }, default, new Vector3(22, 9, 6), 1.5f);
                k.Box(p.Black with { Color = new(.16f, .15f, .13f) }, new Vector3(0, 0, 3.1f), new Vector3(18, 6, .4f), .4f);
            }, roll: 62, yaw: 12);
        }, collide: false);
        // The crowbar wedged in the gap at the door's edge; it levers about its own upright axis.
        var crowbar = s.Group("Used Crowbar", group, new(-1, DoorHeight * .5f, -6));
        var crowbarAxis = s.Group("Used Crowbar Axis", crowbar, default);
        s.Prop("Used Crowbar Model", crowbarAxis, new(-16, 0, -12), new(0, 60, 0), Items.Crowbar, collide: false);
        // The jack lying across the gap at knee height: its head on the door's edge, the crank sticking out.
        var jack = s.Group("Used Car Jack", group, new(-26, 40, -8));
        s.Prop("Used Car Jack Body", jack, default, k => k.At(default, () => Items.CarJackPart1(k), roll: 90), collide: false);
        s.Prop("Used Car Jack Head", jack, new(25, 0, 0), k => k.Box(p.Iron, default, new Vector3(3, 8, 6), .6f), collide: false);
        var handle = s.Group("Used Car Jack Handle", jack, new(-15, 0, 0), new(0, 60, 0));
        s.Prop("Used Car Jack Crank", handle, default, k => Items.CarJackPart2(k), collide: false);
        // The beam, levering the door the last stretch.
        var beam = s.Group("Used Beam", group, new(-4, 70, -10));
        var beamAxis = s.Group("Used Beam Axis", beam, default, new(0, -27, 0));
        s.Prop("Used Beam Model", beamAxis, new(-42, 0, 0), Items.Beam, collide: false);
    }

    /// <summary>
    /// The fire main in the far west corner: a red riser pipe from floor to roof in flanged lengths, clipped to the
    /// wall, with a valve at the middle landing and the hose reel beside it on the far wall, its hose still coiled.
    /// </summary>
    static void Riser(Stage s)
    {
        var p = s.P;
        var red = Brennix.Art.Surfaces.Paints.Metal(0xA02A1E, 40) with { Grime = .8f, EdgeWear = .7f };
        var hose = p.Black with { Color = new(.16f, .045f, .035f), Roughness = .8f };
        s.Prop("Stairwell Fire Main", null, new(West + 8, Bottom, Far - 8), k =>
        {
            k.Cell = 20;
            k.Lathe(red, [0, 0, 4, 0, 4, Roof - Bottom, 0, Roof - Bottom], 12);
            for (float y = 40; y < Roof - Bottom; y += 150)
                k.Lathe(red, new Vector3(0, y, 0), [6.5f, -1.2f, 6.5f, 1.2f], 12);
            for (float y = 100; y < Roof - Bottom; y += 150)
                k.Box(p.DarkSteel, new Vector3(-5, y, -5), new Vector3(3, 6, 3), .4f);
            // The landing valve and its handwheel, turned toward the stair.
            float valve = Middle - Bottom + 80;
            k.At(new(4, valve, -4), () =>
            {
                k.Lathe(p.Brass, [0, 0, 3, 0, 3, 9, 2, 10, 0, 10], 10);
                k.At(new(0, 10, 0), () => k.Tube(red, .9f, [.. Kit.Arc(0, 0, 6, 0, 360, 14).Select(q => new Vector3(q.X, 0, q.Y))], 6));
            }, yaw: 135, pitch: 90);
        }, collide: false);
        s.Prop("Stairwell Hose Reel", null, new(West + 70, Middle + 120, Far), k =>
        {
            k.Cell = 10;
            k.Box(red, new Vector3(0, 0, -2), new Vector3(22, 30, 4), 1);
            k.Lathe(p.DarkSteel, new Vector3(0, 0, -4), [2, 0, 2, -10], 8);
            // The drum faces the stair; the hose lies round it in turns.
            k.At(new(0, 0, -14), () =>
            {
                // An open front ring, so the turns of hose show, and the hub on its back flange.
                k.Lathe(red, [22, 0, 26, 0, 26, 1.2f, 22, 1.2f, 22, 0], 24);
                k.Lathe(red, [0, 2, 8, 2, 8, 12, 26, 12, 26, 13.2f, 0, 13.2f], 24);
                for (int turn = 0; turn < 4; turn++)
                    k.Tube(hose, 1.8f, [.. Kit.Arc(0, 0, 10 + turn * 3.6f, 0, 360, 20).Select(q => new Vector3(q.X, 2.5f + turn * 2.4f, q.Y))], 6);
            }, pitch: 90);
            k.Tube(hose, 1.8f, [new Vector3(22, -4, -22), new(26, -30, -24), new(30, -60, -20)], 6);
            // Where the hose leaves the drum, a rubber collar closes its end.
            k.Lathe(hose, new Vector3(22, -4, -22), [0, -2.4f, 2.4f, -2.4f, 2.4f, 2.4f, 0, 2.4f], 8);
            k.Lathe(p.Brass, new Vector3(30, -66, -20), [1.6f, 0, 1.6f, 7, .8f, 9], 8);
        }, collide: false);
    }

    /// <summary>The city's glow from the door's crack lying on the floor, a faint orange on black, narrow at the crack and spreading.</summary>
    static readonly Brennix.Engine.Graphics.Material Crack = new(new Brennix.Engine.Graphics.Surface(64, 128, (u, v) =>
    {
        float half = .04f + .42f * v, across = MathF.Abs(u - .5f);
        float light = (1 - Brennix.Engine.Graphics.Noise.Step(half * .4f, half, across)) * (1 - v) * (1 - v);
        return new(new Vector3(MathF.Sqrt(light)), 0, 1);
    }))
    { Color = default, Emission = new(.2f, .1f, .035f), Alpha = 0, Transparent = true, CastsShadow = false, Grime = 0, EdgeWear = 0 };

    static void Views(Stage s)
    {
        // Out through the office door and round to the foot of the stairs.
        var doorway = new Vector3((Office.DoorLeft + Office.DoorRight) / 2, Bottom + 125, Near);
        s.View("Camera Exit Door Outside", null, doorway + new Vector3(-20, 0, 130), doorway + new Vector3(-40, -10, 260), 60);
        s.View("Camera Exit Door Outside2", null, doorway + new Vector3(-20, 0, 135), doorway + new Vector3(0, -15, 0), 60);
        s.View("Camera Exit Door Outside2b", null, doorway + new Vector3(-20, 0, 135), doorway + new Vector3(-150, -20, 110), 60);
        s.View("Camera Exit Door Outside2c", null, doorway + new Vector3(-20, 0, 135), new(Flight1X, Middle, Far - LandingDepth), 60);
        var hub = new Vector3(-95, Bottom + 165, 360);
        s.View("Camera Stairs Center", null, hub, hub + Vector3.Normalize(new Vector3(West - 20, Bottom + 40, 430) - hub) * 25, 62);
        var middle = new Vector3(-80, Middle + 165, Far - 45);
        // Up the second flight, the plank on the landing at the foot of the view.
        s.View("Camera Stairs Center2", null, middle, middle + Vector3.Normalize(new Vector3(Flight2X, Middle + 70, 500) - middle) * 25, 62);
        var top = new Vector3(-70, Top + 150, 430);
        // The stuck door, and below it on the landing the pallets and the crank.
        s.View("Camera Stairs Center3", null, top, top + Vector3.Normalize(new Vector3(East - 30, Top + 40, (DoorFrom + DoorTo) / 2 - 10) - top) * 25, 62);
        s.View("Camera Beam", null, BeamAt + new Vector3(70, 60, 10), BeamAt, 50);
        s.View("Camera Plank", null, PlankAt + new Vector3(-40, 85, -5), PlankAt + new Vector3(25, 0, 12), 55);
        // The crank's middle, as it lies turned in the rubble.
        var crankMiddle = PartTwoAt - new Vector3(15.2f, 0, 7.5f);
        s.View("Camera Car Jack Part2", null, crankMiddle + new Vector3(-16, 32, 16), crankMiddle, 50);
        var door = new Vector3(East, Top + 100, (DoorFrom + DoorTo) / 2);
        s.View("Camera Stuck Exit Door", null, door + new Vector3(-150, 20, -20), door + new Vector3(0, -10, 0), 55);
        s.View("Camera Stairs Center3 Leave", null, door + new Vector3(-20, 0, -10), door + new Vector3(100, -10, -20), 60);
        s.View("Camera Stairs Center3 Leave2", null, door + new Vector3(90, -10, -20), door + new Vector3(200, -20, -20), 60);
    }
}
