using System.Numerics;
using Brennix.Engine.Audio;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Five;

namespace Brennix.Game.Tests;

/// <summary>
/// A bare stand-in for chapter 5's scene: every object its rules name, nested as the rules need. Each puzzle's
/// object is a box on a grid 200 ahead of the viewpoints, its parts small boxes laid out in front of it. The
/// terminal stands where the office puts it: the glass at its place in the world, the keys below it, both seen
/// square on from the two screen views. Nothing is drawn but the glyph cells; taps are real rays.
/// </summary>
public static class Chapter5Stage
{
    /// <summary>Parts that only show or hide, and take no taps.</summary>
    static readonly HashSet<string> Bare =
    [
        "Puzzle Grid Level1", "Puzzle Grid Level2", "Puzzle Grid Level3", "Puzzle Shadow", "Tube Reenter1", "Tube Reenter2",
        "Tube Exit1", "Tube Exit2", "Tube Dead End1", "Tube Dead End2", "Tape Installed", "Used Tape Reel", "Tape Reel Fixed Axis",
        "Tape Unit Buttons", "Used Solving Grid", "Weights", "Balance Arm", "Used Small Drawer2 Key", "Small Drawer2 Key Axis",
        "Chipcard", "Card Reader Body", "Used Chipcard2", "Dead End", "Used Crowbar", "Used Crowbar Axis",
        "Used Car Jack", "Used Car Jack Head", "Used Car Jack Handle", "Used Beam", "Used Beam Axis", "Monitor", "Monitor Camera",
        "Character", "Cursor", "Characters", "Keyboard", "Exit Door Axis", "Vent Bars Axis",
        "Inventory Car Jack Part1", "Inventory Car Jack Part2", "Inventory Car Jack",
    ];

    /// <summary>Groups whose parts are pictures only.</summary>
    static readonly HashSet<string> Pictures = ["Tube Choice1", "Tube Choice2", "Puzzle Grid Level1", "Puzzle Grid Level2", "Puzzle Grid Level3", "Puzzle Shadow"];

    /// <summary>Where each puzzle's box stands on the grid, by column and row.</summary>
    static readonly Dictionary<string, (int Col, int Row)> Grid = new()
    {
        ["Tube Labyrinth"] = (-5, 3),
        ["Tube Left"] = (-3, 3),
        ["Tube Right"] = (-2, 3),
        ["Vent Bars"] = (0, 3),
        ["Tape Unit Group"] = (2, 3),
        ["Digital Clock"] = (4, 3),
        ["Balance Group"] = (-5, 0),
        ["Small Drawer Group"] = (-1, 0),
        ["Small Drawer2 Key"] = (1, 0),
        ["Mug"] = (2, 0),
        ["Snow Globe"] = (3, 0),
        ["Wall Shelf2"] = (4, 0),
        ["Office Desk Drawer1 Group"] = (-5, -2),
        ["Office Desk Drawer2 Group"] = (-3, -2),
        ["Office Desk Drawer3 Group"] = (-1, -2),
        ["Filing Cabinet Group"] = (1, -2),
        ["Wall Shelf Group"] = (4, -2),
        ["Chipcard Writer"] = (-5, -4),
        ["Card Reader Group"] = (-3, -4),
        ["Exit Door"] = (-1, -4),
        ["Old Computer Group"] = (1, -4),
        ["Stairwell"] = (-5, 5),
        ["Stair Start"] = (-4, 5),
        ["Stair End"] = (-3, 5),
        ["Beam"] = (-2, 5),
        ["Plank"] = (-1, 5),
        ["Car Jack Part2"] = (0, 5),
        ["Stuck Exit Door Group"] = (2, 5),
        ["Inventory"] = (4, 5),
    };

    static Vector3 Place(int col, int row) => new(col * 26, row * 16, 200);

    /// <summary>The glass's middle and size in the office, square to +X.</summary>
    public static readonly Vector3 GlassCentre = new(-200, (66.22205f + 41.671055f) / 2, -151.5542f + 37.6024f / 2);
    static readonly Vector3 GlassSize = new(0.5f, 24.550995f, 37.6024f);
    public static readonly Vector3 ScreenEye = GlassCentre - new Vector3(90, 10, 0);

    public static void Build(Scene scene, IEnumerable<string> viewpoints)
    {
        var root = scene.Root("Chapter 5");
        var glow = new Material(new Surface(2, 2, (_, _) => new Texel(Vector3.One, 0, 1)));
        var made = new Dictionary<string, GameObject>();
        GameObject Make(string name, GameObject parent)
        {
            var o = new GameObject(name, parent);
            made.TryAdd(name, o);
            return o;
        }
        foreach (var (name, _) in Chapter5.Puzzles)
        {
            var o = Make(name, root);
            o.LocalPosition = Grid.TryGetValue(name, out var at) ? Place(at.Col, at.Row) : new(0, -500, 200);
            o.Add(new BoxCollider { Size = new(8, 6, 1) });
        }
        // The parts of a part sit inside it; those of a puzzle in rows in front of its box.
        foreach (var (owner, parts) in Chapter5.Names)
        {
            var parent = made.TryGetValue(owner, out var p) ? p : Make(owner, root);
            for (int i = 0; i < parts.Length; i++)
            {
                var o = Make(parts[i], parent);
                o.LocalPosition = new(-10.5f + i % 8 * 3, 4 - i / 8 * 3, -3);
                if (!Bare.Contains(parts[i]) && !Pictures.Contains(owner)) o.Add(new BoxCollider { Size = new(2) });
            }
        }
        Terminal(made, glow);
        made["Monitor Camera"].Add(new Camera());
        var sounds = scene.Root("Sounds");
        foreach (var s in Chapter5.Sounds)
        {
            var source = new AudioSource { Clip = new SoundClip(s, 1, () => new float[2 * SoundClip.Rate]), Loop = s.EndsWith("Music", StringComparison.Ordinal) || s.EndsWith("Ambience", StringComparison.Ordinal) };
            new GameObject(s.StartsWith("Sounds/", StringComparison.Ordinal) ? s["Sounds/".Length..] : s, s.StartsWith("Sounds/", StringComparison.Ordinal) ? sounds : root).Add(source);
        }
        scene.Root("Main Camera").Add(new Camera());
        foreach (var name in viewpoints.Concat(Chapter5.PassedThrough).Distinct())
        {
            var view = new GameObject(name, root);
            view.Add(new Camera { FieldOfView = 50 });
            if (name.StartsWith("Camera Old Computer Screen", StringComparison.Ordinal))
            {
                view.Position = ScreenEye;
                view.Rotation = Euler.Look(GlassCentre - ScreenEye, Vector3.UnitY);
            }
        }
    }

    /// <summary>The glass where the office has it, the keys in four rows below it, the glyph quad to copy.</summary>
    static void Terminal(Dictionary<string, GameObject> made, Material glow)
    {
        made["Monitor Glass"].Position = GlassCentre;
        made["Monitor Glass"].Get<BoxCollider>()!.Size = GlassSize;
        for (int row = 0; row < ClickOldComputer.KeyRows.Length; row++)
            for (int k = 0; k < ClickOldComputer.KeyRows[row].Keys.Length; k++)
                made[ClickOldComputer.KeyName(row, k)].Position = GlassCentre + new Vector3(0, -18 - 4 * row, -16 + 3.5f * k);
        made["ENTER BUTTON"].Position = GlassCentre + new Vector3(0, -22, 22);
        made["BACKSPACE BUTTON"].Position = GlassCentre + new Vector3(0, -18, 22);
        made["Character"].Mesh = new Mesh { Batches = { new Batch(glow) } };
        made["Cursor"].Mesh = new Mesh { Batches = { new Batch(glow) } };
    }
}
