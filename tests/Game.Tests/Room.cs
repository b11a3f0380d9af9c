/*
 * Supplies a minimal chapter that tests can load and play. Register enters a Room in the chapter
 * registry and hands Build to the scene loader under the same number, so that rules and scene
 * belong together. Rows describes viewpoints by the names of objects that Build creates, while
 * Replay and BackEffects leave traces that a test can read from the returned instance.
 */
using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// A small chapter to play in: a hub, a table with a code note, a safe with a photo behind its front, an
/// item and its close-up, and a drawer whose replay slides it out by a relative move.
/// </summary>
public sealed class Room : IChapter
{
    public int Number { get; init; } = 1;
    public int Replays;
    public string Backs = "";

    /// <summary>
    /// Each camera name here, parents included, has an object of the same name in Build, so a
    /// rename has to be made in both. Camera Menu To is built there without a row.
    /// </summary>
    public CameraSettings[] Rows() =>
    [
        CameraSettings.Inventory(),
        CameraSettings.Hub("Camera Center", distance: 100, minTilt: -10, maxTilt: 10),
        CameraSettings.Orbit("Camera Table", "Camera Center", 0.5f, distance: 130, minPan: -60, maxPan: 60, minTilt: -50, maxTilt: 50, restore: true),
        CameraSettings.Fixed("Camera Table Code", "Camera Table", 0.5f),
        CameraSettings.Fixed("Camera Inventory Screwdriver", "Camera Inventory", 0),
        CameraSettings.Orbit("Camera Still", "Camera Center", 0.5f, distance: 0, minPan: -30, maxPan: 30),
    ];

    public string StartingItem => "";

    /// <summary>
    /// Needs at least two slots. Slot 0 at 1 shifts the drawer, from its built x of 100 to 75; as
    /// the move is relative, a second replay on the same scene would shift it again. Slot 1 at 1
    /// returns the table as the viewpoint, any other value the centre.
    /// </summary>
    public string Replay(int[] checkList)
    {
        Replays++;
        if (checkList[0] == 1) MoveObject.MoveRelX("Drawer", -25, 0);
        return checkList[1] == 1 ? "Camera Table" : "Camera Center";
    }

    /// <summary>
    /// Names are appended with a semicolon, so a test can check both order and repeats.
    /// </summary>
    public void BackEffects(string viewpoint) => Backs += viewpoint + ";";

    public static Scene Build(Scene s)
    {
        new GameObject("Music", s.Root("Sounds")).Add(new AudioSource { Loop = true, Clip = new("Music", 60, () => []) });
        Viewpoint(s, "Camera Inventory", new(0, 0, -5000), Vector3.UnitZ);
        Viewpoint(s, "Camera Center", new(0, 100, 0), Vector3.UnitZ);
        Viewpoint(s, "Camera Table", new(0, 100, 200), Vector3.UnitZ);
        Viewpoint(s, "Camera Table Code", new(0, 60, 300), Vector3.UnitZ);
        Viewpoint(s, "Camera Inventory Screwdriver", new(0, 0, -5100), Vector3.UnitZ);
        Viewpoint(s, "Camera Still", new(300, 100, 0), Vector3.UnitX);
        Viewpoint(s, "Camera Menu To", new(0, 150, -100), Vector3.UnitZ);
        var safe = s.Root("Safe");
        safe.LocalPosition = new(0, 100, 500);
        safe.Add(new BoxCollider { Size = new(100, 100, 100) });
        // As a child of the safe it stands at world z 500 + 100 = 600, so a straight look along +Z
        // from the centre meets the safe's collider first.
        var photo = new GameObject("Polaroid", safe) { LocalPosition = new(0, 0, 100) };
        photo.Add(new BoxCollider { Size = new(20, 20, 2) });
        s.Root("Screwdriver").Add(new BoxCollider { Size = new(5, 5, 20) });
        s.Root("Inventory Screwdriver");
        s.Root("Drawer").LocalPosition = new(100, 0, 0);
        s.Root("Joker1");
        return s;
    }

    static void Viewpoint(Scene s, string name, Vector3 at, Vector3 forward)
    {
        var o = s.Root(name);
        o.Position = at;
        o.Rotation = Euler.Look(forward, Vector3.UnitY);
        o.Add(new Camera { FieldOfView = 50 });
    }

    /// <summary>Registers the room as chapter <paramref name="number"/> with the scene loader and the chapter registry.</summary>
    public static Room Register(int number = 1)
    {
        var room = new Room { Number = number };
        ChapterRegistry.Register(room);
        SceneLoader.Register(number, "Level" + number, (scene, _) => Build(scene));
        return room;
    }
}
