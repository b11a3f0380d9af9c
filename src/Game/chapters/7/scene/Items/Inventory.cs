/*
 * Builds a closed velvet drum around the studio's origin, with camera, lamps and lollipop all
 * inside it; the lamps carry the Room name.
 */
using System.Numerics;
using Brennix.Art.Surfaces;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Seven.Scenery;

/// <summary>The inventory's turntable, far below the tower: a dark velvet drum with its own two lamps, and the lollipop on it.</summary>
static class Inventory
{
    static readonly Vector3 Centre = new(0, -3000, 0);
    public const string Room = "Inventory";

    public static void Build(Stage s)
    {
        var studio = s.Group("Inventory", null, Centre);
        s.Prop("Turntable Backdrop", studio, default, k =>
        {
            var velvet = Fabrics.Cloth(0x1A1A22) with { Grime = 0, EdgeWear = 0 };
            k.Cell = 20;
            // The wall profile spans 0 to 120, so dropping it by 60 makes it meet the floor at -60
            // and the lid at 60. Profiles run down and inward, the reverse of a solid's, to face
            // inside.
            k.At(new(0, -60, 0), () => k.Lathe(velvet, [60, 120, 60, 0], 32));
            k.Lathe(velvet, [60, -60, 0, -60], 32);
            k.Lathe(velvet, [0, 60, 60, 60], 32);
        }, collide: false);
        // Lamps must stay within the drum's radius of 60: this one stands 50 from the axis, the
        // rim light about 53.
        var key = s.Group("Turntable Key Light", studio, new(-30, 40, -40));
        key.LookAt(Centre);
        s.Lamp(key, Room, new(1, .92f, .82f), 16000, 10, softness: 1.1f);
        var rim = s.Group("Turntable Rim Light", studio, new(35, 20, 40));
        rim.LookAt(Centre);
        s.Lamp(rim, Room, new(.6f, .7f, 1), 9000, 10, softness: 1.1f);
        s.View("Camera Inventory", studio, new(0, 4, -20), new(0, 0, 0), 50);
        s.InventoryModel(studio, "Lollipop", Items.Lollipop, new(0, 20, -25));
    }
}
