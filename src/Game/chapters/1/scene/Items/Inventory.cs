using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>
/// The inventory's turntable, far below the study: a dark velvet drum with its own two lamps. Every item's
/// inspection model ("Inventory " + its name) stands at the orbit centre, 20 in front of the camera, sized to fill the view.
/// </summary>
static class Inventory
{
    public const string Room = "Inventory";

    public static void Build(Stage s)
    {
        var p = s.P;
        var studio = s.Turntable("Turntable Studio", Room, p.Matte with { Color = Print.Rgb(0x1A1620) }, new(1, .9f, .78f), softness: 1.2f);

        (string Name, Action<Kit> Build, Vector3 Turn)[] items =
        [
            ("Screwdriver", k => Items.Screwdriver(k, p), new(0, 0, 30)),
            ("Duct Tape", k => Items.DuctTape(k, p), new(-60, 0, 0)),
            ("Polaroid", k => Items.Polaroid(k, p), default),
            ("Door Handle", k => Items.DoorHandle(k, p), new(0, 60, 0)),
            ("Box Cutter", k => Items.BoxCutter(k, p), new(0, -70, -20)),
            ("Hammer", k => Items.Hammer(k, p), new(0, 0, 20)),
            ("Paper Piece", k => Items.PaperPiece(k, p), default),
            ("Table Code", k => Items.TableCode(k, p), default),
            ("Matches", k => Items.Matches(k, p), new(-50, 20, 0)),
            ("Pumpkin Candle", k => Items.PumpkinCandle(k, p), new(-10, 0, 0)),
        ];
        foreach (var (name, build, turn) in items) s.InventoryModel(studio, name, build, turn);
        studio.Add(new Turntable());
    }
}
