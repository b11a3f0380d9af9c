using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Art.Surfaces;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The landing's back wall: a red fire hose cabinet with its reel behind a glass door, its notice above and the
/// water main running along the wall over it, stained where a joint has wept; both keep clear of where the view
/// through the entrance door stands and swings, beside the wall. And inside the shaft, a service
/// lamp, a cable run and the dust of years.
/// </summary>
static partial class Landing
{
    static void HoseBox(Stage s, GameObject landing)
    {
        var p = s.P;
        var red = Paints.Metal(0x9A1E18, 50) with { Grime = .6f, EdgeWear = .6f };
        const float w = 64, h = 78, d = 18, x0 = 34, y0 = 134;
        s.Prop("Landing Hose Box", landing, new(x0, y0, Far), k =>
        {
            // The cabinet's shell, open at the front, and the glass door in a red frame.
            k.Box(red, new Vector3(0, 0, -.6f), new Vector3(w, h, 1.2f), .2f);
            foreach (var side in new[] { -1, 1 })
            {
                k.Box(red, new Vector3(side * (w / 2 - 1), 0, -d / 2), new Vector3(2, h, d), .5f);
                k.Box(red, new Vector3(0, side * (h / 2 - 1), -d / 2), new Vector3(w, 2, d), .5f);
                k.Box(red, new Vector3(side * (w / 2 - 3), 0, -d - .6f), new Vector3(6, h, 1.4f), .5f);
                k.Box(red, new Vector3(0, side * (h / 2 - 3), -d - .6f), new Vector3(w, 6, 1.4f), .5f);
            }
            k.Box(p.Glass, new Vector3(0, 0, -d - .4f), new Vector3(w - 10, h - 10, .3f), 0);
            k.Hinge(p.Steel, new Vector3(-w / 2 + .5f, 22, -d - .6f));
            k.Hinge(p.Steel, new Vector3(-w / 2 + .5f, -22, -d - .6f));
            k.Handle(p.Chrome, new Vector3(w / 2 - 4, 0, -d - 1.4f), width: 8);
            // The reel on its hub: turns of red hose round a drum, and the nozzle hanging from the bottom.
            k.At(new(0, 2, -3), () => k.Lathe(p.Steel, [5, 0, 5, 9, 0, 9], 18), pitch: -90);
            k.At(new(0, 2, -1.2f), () => k.Lathe(p.DarkSteel, [25, 0, 25, 1, 0, 1], 28), pitch: -90);
            var hose = Plastics.Rubber() with { Color = Rgb(0xB8281C), Roughness = .6f };
            for (int ring = 0; ring < 4; ring++)
                for (int layer = 0; layer < 2; layer++)
                {
                    float r = 10 + ring * 3.2f, z = -4 - layer * 3.1f;
                    k.Tube(hose, 1.5f, [.. Outlines.Circle(r, 28).Append(new(r, 0)).Select(v => new Vector3(v.X, 2 + v.Y, z))]);
                }
            k.Tube(hose, 1.5f, new List<Vector3> { new(22.5f, 2, -5.5f), new(24, -12, -8), new(20, -28, -10) });
            k.At(new(20, -28, -10), () => k.Lathe(p.Brass, [1.8f, 0, 2, 3, 1.2f, 7, .8f, 8], 12), roll: 160);
            k.At(new(0, h / 2 + 9, -.2f), () => k.Sheet(Labels.Label("FIRE HOSE", 40, 10, paper: 0xA82018, ink: 0xF2EEE4, border: true).AsPrint(.7f), 40, 10));
            k.Stain(new Vector3(x0, y0 - h / 2 - 14, Far - 2), new Vector3(w / 2, 20, 8), .4f);
        }, collide: false);
        // A notice screwed flat to the wall where the view through the door swings past, so nothing stands in its way.
        s.Prop("Landing Notice", landing, new(-34, 150, Far), k =>
        {
            k.Box(p.DarkSteel, new Vector3(0, 0, -.3f), new Vector3(46, 26, .6f), .2f);
            k.At(new(0, 0, -.7f), () => k.Sheet(Labels.Label("AUTHORISED PERSONNEL ONLY", 44, 24, paper: 0xE8E4DA, ink: 0x16141A, border: true).AsPrint(.7f), 44, 24));
            foreach (var (x, y) in new[] { (-21f, -11f), (21f, -11f), (-21f, 11f), (21f, 11f) }) k.Screw(p.Steel, new Vector3(x, y, -.9f), .7f);
        }, collide: false);
        // The water main: a pipe along the wall over the cabinet, a drop down into its top, and brackets.
        s.Prop("Landing Water Main", landing, default, k =>
        {
            float y = Height - 34, z = Far - 8;
            k.Tube(red, 3, new List<Vector3> { new(West - 2, y, z), new(East + 2, y, z) });
            k.Tube(red, 1.8f, new List<Vector3> { new(x0 + 18, y, z), new(x0 + 18, y0 + h / 2 - 1, z) });
            k.At(new(x0 + 18, y - 10, z), () => k.Lathe(p.Brass, [0, -2, 2.6f, -2, 2.6f, 2, 0, 2], 12));
            for (float x = West + 40; x < East; x += 80)
                k.Box(p.Steel, new Vector3(x, y, z + 2), new Vector3(3, 9, 12), .4f);
            k.Stain(new Vector3(x0 + 18, y - 40, Far - 2), new Vector3(8, 40, 6), .35f);
        }, collide: false);
    }

    /// <summary>
    /// The duct beyond the kicked-out grille: a caged lamp halfway along its roof, a cable clipped along one top
    /// corner, rivets down its seams and dust drifted along the floor, thickest at the far end.
    /// </summary>
    static void ShaftFittings(Stage s, GameObject landing)
    {
        var p = s.P;
        const float h = ShaftHalf;
        var fittings = s.Prop("Shaft Fittings", landing, new(West, 20 + h, ShaftZ), new(0, -90, 0), k =>
        {
            // Rivets down both walls at each seam.
            for (float z = 30; z < 160; z += 40)
                foreach (var x in new[] { -h + .5f, h - .5f })
                    for (float y = -h + 10; y < h; y += 16) k.At(new(x, y, z + 1.6f), () => k.Rivet(p.Steel, default, .7f), yaw: x < 0 ? 90 : -90);
            // The service lamp: a caged glass on a plate under the roof.
            k.Box(p.DarkSteel, new Vector3(0, h - 1, 104), new Vector3(12, 2, 18), .4f);
            k.At(new(0, h - 2, 104), () => k.Lathe(p.LampGlow with { Emission = new(6, 5.2f, 4) }, [3.2f, 0, 3.4f, 2, 2.4f, 4.5f, 0, 5], 14), pitch: 180);
            foreach (var yaw in new float[] { 0, 60, 120 })
                k.At(new(0, h - 2, 104), () => k.Tube(p.Iron, .3f, Kit.Arc(0, 0, 5, 180, 360, 8)), yaw: yaw);
            // The cable along the roof's north corner, clipped at every seam, sagging a little between.
            for (float z = 0; z < 160; z += 40)
                k.Cable(p.Cable, new Vector3(h - 4, h - 3, z + 2), new Vector3(h - 4, h - 3, z + 40), sag: 1.5f, radius: .9f, steps: 8);
            for (float z = 10; z < 160; z += 40) k.Box(p.Steel, new Vector3(h - 4, h - 2.2f, z), new Vector3(3, 2.4f, 1.2f), .2f);
            // Dust along the floor, heavier further in, and a tide mark where water stood.
            foreach (var (z, r, strength) in new[] { (60f, 30f, .35f), (110f, 36f, .5f), (150f, 30f, .7f) })
                k.Stain(new Vector3(West - z, 20, ShaftZ), new Vector3(r, 6, h), strength);
        }, collide: false);
        var light = s.Group("Duct Light", fittings, new(0, h - 8, 104), new(90, 0, 0));
        s.Lamp(light, Room, new(1, .82f, .6f), 1_800, 3, spill: .6f, softness: 3);
    }
}
