using System.Numerics;
using Brennix.Art.Modelling;

namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>
/// The inventory's turntable, far below the office: a dark drum with its own two lamps, every item's inspection model
/// ("Inventory " + its name) standing at the orbit centre. The crowbar and the assembled jack are never found lying
/// about, so their scene objects wait under the drum.
/// </summary>
static class Inventory
{
    public const string Room = "Inventory";

    public static void Build(Stage s)
    {
        var studio = s.Turntable("Inventory", Room, Brennix.Art.Surfaces.Fabrics.Cloth(0x1A1A20, 20), new(1, .92f, .82f));

        (string Name, Action<Kit> Build, Vector3 Turn)[] items =
        [
            ("Crowbar", Items.Crowbar, new(0, 20, -30)),
            ("Chipcard", Items.Chipcard, new(-60, 0, 0)),
            ("Small Drawer2 Key", Items.SmallKey, new(0, 30, 0)),
            ("Tape Reel", Items.TapeReel, new(-55, 0, 0)),
            ("Weight3", Items.WeightModel(3), new(-25, 20, 0)),
            ("Solving Grid", Items.SolvingGridModel, new(0, 0, 0)),
            ("Beam", Items.Beam, new(0, 30, -20)),
            ("Car Jack Part1", Items.CarJackPart1, new(-15, 30, 0)),
            ("Car Jack Part2", Items.CarJackPart2, new(-20, 60, 0)),
            ("Car Jack", Items.CarJack, new(-15, 30, 0)),
        ];
        foreach (var (name, build, turn) in items)
        {
            var turntable = s.InventoryModel(studio, name, build, turn);
            // The jack is put together by a tap on either part's model while it turns.
            if (name.StartsWith("Car Jack Part", StringComparison.Ordinal))
            {
                var (min, max) = turntable.Children[0].Mesh!.Bounds();
                s.Volume(turntable, default, max - min);
            }
        }
        s.Prop("Crowbar", studio, new(0, -300, 0), Items.Crowbar);
        s.Prop("Car Jack", studio, new(0, -300, 40), Items.CarJack);
    }
}
