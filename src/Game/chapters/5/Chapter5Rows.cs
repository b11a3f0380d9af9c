using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The chapter's viewpoints: the tube junction and its labyrinth, the office hub with its furniture close up,
/// and the stairwell's three landings. The order is the order of the loader's tour.
/// </summary>
static class Chapter5Rows
{
    /// <summary>Every close look returns in a second.</summary>
    const float BackTime = 1;

    /// <summary>Each viewpoint's distance to what it looks at, as the scene posed it; set by the scene as it builds.</summary>
    public static IReadOnlyDictionary<string, float> OrbitDistances { get; set; } = new Dictionary<string, float>();

    /// <summary>
    /// A close look that turns about what it looks at, at the distance the scene posed it for (or the one given),
    /// a little either way: far enough to see round its subject, not so far as to look past the furniture.
    /// </summary>
    static CameraSettings Look(string name, string back, float distance = 40, float pan = 25, float tilt = 20) =>
        CameraSettings.Orbit(name, back, BackTime, OrbitDistances.GetValueOrDefault(name, distance),
            minPan: -pan, maxPan: pan, minTilt: -tilt, maxTilt: tilt);

    static CameraSettings Still(string name, string back) => CameraSettings.Fixed(name, back, BackTime);

    public static CameraSettings[] Build() =>
    [
        CameraSettings.Inventory(),
        CameraSettings.Hub("Camera Center", distance: 25, minTilt: -60, maxTilt: 80),
        // The tube junction: every stage is met afresh, so it keeps no pose of its own.
        CameraSettings.Hub("Camera Center2", distance: 25, minTilt: -60, maxTilt: 80, restore: false),
        Still("Camera Balance", "Camera Center"),
        Still("Camera Balance Solution", "Camera Balance"),
        Look("Camera Tape Unit", "Camera Center"),
        Look("Camera Tape Unit Side", "Camera Tape Unit", distance: 30),
        Look("Camera Tape Unit Reel", "Camera Tape Unit", distance: 30),
        Look("Camera Digital Clock", "Camera Center", distance: 30),
        CameraSettings.Orbit("Camera Tube Hint", "Camera Center2", BackTime, OrbitDistances.GetValueOrDefault("Camera Tube Hint", 30), minTilt: -66, maxTilt: 25),
        Still("Camera Tube Choice1", "Camera Center2"),
        Still("Camera Tube Choice2", "Camera Center2"),
        // The grille at the labyrinth's end: back only looks again, the way out is through the bars.
        CameraSettings.Orbit("Camera Tube Exit Door", "Camera Tube Exit Door", BackTime, distance: 30, minPan: -40, maxPan: 40, minTilt: -30, maxTilt: 30, reverse: true),
        CameraSettings.Orbit("Camera Tube Dead End Door", "Camera Center2", 3, distance: 50, minPan: -50, maxPan: 50, minTilt: -50, maxTilt: 50, reverse: true),
        CameraSettings.Orbit("Camera Wall Shelf", "Camera Center", BackTime, OrbitDistances.GetValueOrDefault("Camera Wall Shelf", 41.6f), minPan: -95, maxPan: 95, minTilt: -40, maxTilt: 40),
        Look("Camera Wall Shelf2", "Camera Center"),
        CameraSettings.Orbit("Camera Mug", "Camera Wall Shelf2", BackTime, distance: 16, minTilt: -50, maxTilt: 20),
        // Inside the snow globe: the camera turns about its own place.
        CameraSettings.Orbit("Camera Snow Globe", "Camera Wall Shelf2", BackTime, distance: 0, minTilt: -78, maxTilt: 30),
        Look("Camera Old Computer", "Camera Center"),
        // Square on to the screen; looking down brings the keyboard in.
        CameraSettings.Orbit("Camera Old Computer Screen", "Camera Center", BackTime, distance: 1, minPan: -0.001f, maxPan: 0.001f, minTilt: -62, maxTilt: 0, reverse: true),
        Still("Camera Old Computer Screen Close", "Camera Old Computer Screen"),
        Look("Camera Card Writer", "Camera Center", distance: 30),
        Look("Camera Office Desk Drawer1", "Camera Center", distance: 40),
        Look("Camera Office Desk Drawer1 Hint", "Camera Office Desk Drawer1", distance: 20),
        Look("Camera Office Desk Drawer2", "Camera Center", distance: 40),
        Look("Camera Office Desk Drawer3", "Camera Center", distance: 40),
        Look("Camera Small Drawer", "Camera Center"),
        Look("Camera Small Drawer1", "Camera Small Drawer", distance: 30),
        Look("Camera Small Drawer2", "Camera Small Drawer", distance: 30),
        Look("Camera Small Drawer3", "Camera Small Drawer", distance: 30),
        Look("Camera Small Drawer4", "Camera Small Drawer", distance: 30),
        Look("Camera Jinn Polaroid", "Camera Small Drawer2", distance: 20),
        Still("Camera Drawer Secret Lock", "Camera Small Drawer"),
        Look("Camera Filing Cabinet", "Camera Center", distance: 60),
        Look("Camera Cabinet Drawer1", "Camera Filing Cabinet", distance: 40),
        Look("Camera Cabinet Drawer2", "Camera Filing Cabinet", distance: 40),
        Look("Camera Cabinet Drawer3", "Camera Filing Cabinet", distance: 40),
        Still("Camera Cabinet Drawer3 Weight3", "Camera Cabinet Drawer3"),
        Look("Camera Cabinet Drawer4", "Camera Filing Cabinet", distance: 40),
        Look("Camera Card Reader", "Camera Center", distance: 40),
        Still("Camera Card Reader Slot", "Camera Card Reader"),
        Look("Camera Exit Door", "Camera Center", distance: 80),
        CameraSettings.Hub("Camera Stairs Center", distance: 25, minTilt: -60, maxTilt: 80),
        CameraSettings.Hub("Camera Stairs Center2", distance: 25, minTilt: -70, maxTilt: 50),
        CameraSettings.Hub("Camera Stairs Center3", distance: 25, minTilt: -80, maxTilt: 60),
        Look("Camera Beam", "Camera Stairs Center", distance: 50),
        Still("Camera Stuck Exit Door", "Camera Stairs Center3"),
        Look("Camera Plank", "Camera Stairs Center2", distance: 40),
        Still("Camera Car Jack Part2", "back"),
    ];
}
