using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class ChangeRoom
{
    /// <summary>
    /// The south-east corner, where the night man hung his things: a rail of coat hooks on the east wall with his work
    /// coat still on it, and the house rules pinned to the south wall beside it.
    /// Out of season it is the corner's whole story; around the new year the mannequin stands before it.
    /// </summary>
    static void CoatCorner(Stage s, GameObject room)
    {
        var p = s.P;
        var rules = Palette.Print(Labels.Label("CHANGE ROOM\nwet things on the pipes\nlockers shut\nlights off\nlast one out", 30, 40, paper: 0xE4DCC4, ink: 0x22202A));
        // On the east wall, turned so that -z runs out into the room and +x to the south.
        s.Prop("Coat Hooks", room, new(East - .3f, 0, South + 48), new(0, 90, 0), k =>
        {
            k.Cell = 8;
            var rail = p.Bench with { Color = new(.34f, .24f, .16f), EdgeWear = .8f };
            k.Box(rail, new Vector3(0, 172, -1.2f), new Vector3(76, 10, 2.4f), .6f);
            foreach (float x in new[] { -30f, -10, 10, 30 })
            {
                k.Tube(p.Iron, .55f, [new Vector3(x, 173, -2.4f), new(x, 170, -7), new(x, 173.5f, -9.5f)]);
                k.At(new(x, 173, -2.45f), () => k.Lathe(p.Iron, [1.4f, 0, 1.2f, .4f, 0, .5f], 8), pitch: -90);
            }
            // The coat on the south hook, its front toward the room, hanging a little askew from its collar.
            var serge = p.Canvas with { Color = Brennix.Art.Colour.Rgb(0x2C3A4E), Roughness = .95f, Grime = .6f };
            k.At(new(30, 0, -6.5f), () =>
            {
                k.Extrude(serge, [new(-5, 170), new(5, 170), new(13, 165), new(16, 152), new(15, 98), new(-15, 98), new(-16, 152), new(-13, 165)], 5, .6f);
                k.Box(serge with { Color = serge.Color * .7f }, new Vector3(0, 167, -5.2f), new Vector3(12, 5, 1.2f), .5f);
                // Its front edge down the middle, the left side lapped over the right.
                k.Box(serge with { Color = serge.Color * .6f }, new Vector3(1.5f, 132, -5.1f), new Vector3(.8f, 66, .4f), .1f);
                foreach (float side in new[] { -1f, 1 })
                {
                    k.Box(serge with { Color = serge.Color * .85f }, new Vector3(side * 8, 122, -5.2f), new Vector3(9, 10, .6f), .3f);
                    k.Tube(serge, 2.6f, [new Vector3(side * 14, 158, -2.5f), new(side * 16.5f, 130, -2.5f), new(side * 15, 106, -3)]);
                }
            }, roll: 3);
        }, collide: false);
        // The house rules on the south wall, just round the corner, a pin at each top corner.
        s.Prop("Change Room Rules", room, new(East - 58, 182, South + .3f), new(0, 180, 0), k =>
        {
            k.Box(p.Plywood with { Color = Brennix.Art.Colour.Rgb(0x7A5A3A) }, new Vector3(0, 0, -.6f), new Vector3(34, 44, 1.2f), .4f);
            k.At(new(0, 0, -1.3f), () => k.Sheet(rules, 30, 40, (u, v) => .4f * MathF.Pow(1 - v, 3)), roll: -2);
            foreach (float x in new[] { -13f, 13 }) k.At(new(x, 18, -1.5f), () => k.Lathe(Palette.Plastic(0x2050A0, .4f), [.6f, 0, .6f, .6f, 0, .7f], 8), pitch: -90);
        }, collide: false);
    }
}
