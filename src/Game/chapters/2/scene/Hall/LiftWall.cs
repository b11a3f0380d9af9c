using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class Hall
{
    /// <summary>
    /// The hall's face of the lift: an enamel floor sign high on the west of the doors, a fire notice on the east over the
    /// extinguisher, and the conduit that feeds the call box running up past it to the ceiling. Nothing here takes a tap.
    /// </summary>
    static void LiftWall(Stage s, GameObject hall)
    {
        var p = s.P;
        var floorSign = Palette.Print(Labels.Label("SERVICE FLOOR\nstaff only", 30, 17, paper: 0x1E3E6A, ink: 0xEDE6D2));
        var fireNotice = Palette.Print(Labels.Label("IN CASE OF FIRE\ndo not use the lift\ntake the stairs", 30, 22, paper: 0xE8E0CC, ink: 0x9A1A14));
        // Turned to face into the hall, so +x runs to the west and -z out of the wall.
        s.Prop("Hall Lift Signs", hall, new(0, 0, South + .3f), new(0, 180, 0), k =>
        {
            k.Cell = 8;
            var enamel = p.Iron with { Color = Brennix.Art.Colour.Rgb(0x1E3E6A), Roughness = .35f, EdgeWear = .8f };
            // High enough to clear the coat hook below it.
            Plate(k, p, enamel, floorSign, new(84, 192), 30, 17);
            var board = p.Plywood with { Color = Brennix.Art.Colour.Rgb(0x6A5036), Grime = .7f };
            Plate(k, p, board, fireNotice, new(-84, 160), 30, 22);
            // The conduit: down from the ceiling to a grey switch box beside the door frame, its cover long gone dull.
            var conduit = p.Iron with { Color = new(.42f, .43f, .4f), Grime = .8f };
            k.Tube(conduit, 1.1f, [new Vector3(-64, Height, -2), new(-64, 132, -2)]);
            k.Box(conduit, new Vector3(-64, 124, -3), new Vector3(9, 14, 5), .8f);
            k.Box(p.DarkSteel, new Vector3(-64, 124, -5.6f), new Vector3(7, 11, .3f), .2f);
            foreach (float y in new[] { 200f, 250 }) k.Box(conduit, new Vector3(-64, y, -1.6f), new Vector3(4, 1.6f, 3.2f), .3f);
        }, collide: false);
    }

    /// <summary>A printed sign on a backing plate, screwed to the wall at each corner.</summary>
    static void Plate(Kit k, Palette p, Brennix.Engine.Graphics.Material backing, Brennix.Engine.Graphics.Material print, Vector2 at, float w, float h)
    {
        k.At(new(at.X, at.Y, 0), () =>
        {
            k.Box(backing, new Vector3(0, 0, -.6f), new Vector3(w + 3, h + 3, 1.2f), .4f);
            k.At(new(0, 0, -1.25f), () => k.Sheet(print, w, h));
            foreach (float x in new[] { -1f, 1 })
                foreach (float y in new[] { -1f, 1 })
                    k.At(new(x * (w / 2 + .6f), y * (h / 2 + .6f), -1.2f), () => k.Lathe(p.Chrome with { Color = new(.55f) }, [.7f, 0, .6f, .35f, 0, .45f], 8), pitch: -90);
        });
    }
}
