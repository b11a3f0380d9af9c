using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Desktop.Demo;

/// <summary>Things on the walls and the floor, so the demo room reads as a room. Scratch: delete with the demo.</summary>
static class DemoDressing
{
    public static void Add(GameObject room, Func<GameObject, string, Vector3, Action<Kit>, float, GameObject> part)
    {
        Material gilt = Metals.Brass(), frame = Woods.Walnut(40), brass = Metals.Brass();
        part(room, "Painting", new(-140, 165, 197), k => k.Framed(frame, Photos.Painting(Scenes.Hills).AsPrint(), 66, 48, slip: gilt), 0);
        part(room, "Clock", new(197, 185, 130), k =>
        {
            // A turned rim stands proud of the face and hides its square corners.
            k.Boss(frame, [16.5f, 0, 17.2f, 1.5f, 16.5f, 3.2f, 13.2f, 3.4f, 12.4f, 2.4f], 32);
            k.Boss(frame, [12.6f, 0, 12.6f, 1.6f, 0, 1.6f], 32);
            k.At(new(0, 0, -2), () => k.Sheet(Dials.Clock((10, 10)).AsPrint(.4f), 24, 24));
        }, 90);
        part(room, "Rug", new(-10, .4f, 20), k => k.At(default, () => k.Sheet(new Material(Fabrics.Rug) { Grime = .2f, EdgeWear = 0 }, 190, 130,
            (u, v) => .6f * Noise.Tiled(u, v, 6, 3, 1)), yaw: 8, pitch: 90), 0);
        part(room, "Note", new(105, 78.2f, 48), k => k.At(default, () => k.Sheet(Notes.Handwritten(15, 20, "Back soon.", "Feed the cat.").AsPrint(), 15, 20), yaw: -18, pitch: 90), 0);
        part(room, "Candlestick", new(160, 78, 40), k => k.Lathe(brass, Profiles.Candlestick), 0);
    }
}
