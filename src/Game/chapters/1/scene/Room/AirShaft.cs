using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Study
{
    /// <summary>The vent low on the east wall by the tool box, its frame facing into the room.</summary>
    static readonly Vector3 AirShaftAt = new(HalfX, 50, -104);

    /// <summary>A cast-iron grille over the air shaft: louvres, a rim with four screws, darkness and a draught behind.</summary>
    static void AirShaft(Stage s, GameObject room)
    {
        var p = s.P;
        var frame = s.Group("Air Shaft Frame", room, AirShaftAt, new(0, 90, 0));
        var vent = s.Prop("Air Shaft", frame, default, k =>
        {
            // Cast iron painted over in the walls' cream long ago, so the grille reads in the lamp's far light.
            var iron = p.Iron with { Color = new(.52f, .5f, .43f), Grime = .8f };
            k.Sweep(iron, [3, 0, 3, 1.2f, 1.8f, 1.6f, 0, 1.2f, 0, 0], Kit.Rectangle(0, 0, 30, 22), closed: true);
            for (int i = 0; i < 7; i++) k.At(new(0, -8.4f + i * 2.8f, -.6f), () => k.Box(iron, Vector3.Zero, new(27, .4f, 2.2f), .15f), pitch: 35);
            foreach (var (x, y) in new[] { (-13.4f, 9.4f), (13.4f, 9.4f), (-13.4f, -9.4f), (13.4f, -9.4f) }) k.At(new(x, y, -1.7f), () => k.Boss(p.Brass, [.55f, 0, .4f, .3f, 0, .35f], 8));
            // The shaft behind: sooty sheet metal going back to a grating onto the street, where a little of the
            // streetlamp's cold light comes in and shows the louvres against it.
            k.Box(Palette.Glow(Surfaces.Plaster(), new(.05f, .08f, .16f)), new Vector3(0, 0, 24), new(27, 19, .5f), 0);
            k.Tinted(new(.05f), () =>
            {
                foreach (float y in new float[] { -9.6f, 9.6f }) k.Box(p.Rust, new Vector3(0, y, 12), new(27, .5f, 24), 0);
                foreach (float x in new float[] { -13.6f, 13.6f }) k.Box(p.Rust, new Vector3(x, 0, 12), new(.5f, 19, 24), 0);
            });
        });
        s.Sound(vent, Sounds.Draught(), volume: .8f, loop: true);
        s.View("Camera Air Shaft", frame, new(-3, 6, -30), new(0, 0, 4), 45);
    }
}
