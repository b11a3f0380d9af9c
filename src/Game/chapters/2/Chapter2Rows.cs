using Brennix.Game.Chapters.Two.Scenery;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>
/// The chapter's viewpoints: four hubs (the elevator car, the hall, the boiler room, the change room) and the
/// details below them. The order is the order of the loader's tour.
/// </summary>
static class Chapter2Rows
{
    /// <summary>
    /// A close look that turns about what it looks at: the distance the scene posed it for (or, on a scene that does
    /// not say, the one given), as far either way as the room allows.
    /// </summary>
    static CameraSettings Look(string name, string back, float distance = 40, float pan = 30, float tilt = 20) =>
        CameraSettings.Orbit(name, back, 0.5f, Chapter2Scene.OrbitDistances.GetValueOrDefault(name, distance),
            minPan: -pan, maxPan: pan, minTilt: -tilt, maxTilt: tilt);

    static CameraSettings SideRoom(string name) =>
        CameraSettings.Orbit(name, "Camera Center2", 2, distance: 30, minTilt: -20, maxTilt: 20, reverse: true, restore: true);

    static CameraSettings Still(string name, string back) => CameraSettings.Fixed(name, back, 0.5f);

    public static CameraSettings[] Build() =>
    [
        CameraSettings.Inventory(),
        CameraSettings.Hub("Camera Center", distance: 15, minTilt: -40, maxTilt: 40),
        CameraSettings.Hub("Camera Center2", distance: 30, minTilt: -20, maxTilt: 20),
        // The side rooms are hubs of their own, but back leads out through their door into the hall, as the door does.
        SideRoom("Camera Center3"),
        SideRoom("Camera Center4"),
        CameraSettings.Orbit("Camera Suitcase", "Camera Center2", 1, distance: 60, minPan: -60, maxPan: 105, minTilt: -50, maxTilt: 30),
        Look("Camera Helium", "Camera Center2", distance: 40),
        CameraSettings.Orbit("Camera Mountain", "Camera Center2", 0.5f, distance: 100, minPan: -70, maxPan: 70, minTilt: -30, maxTilt: 30),
        CameraSettings.Orbit("Camera Long Table", "Camera Center2", 0.5f, distance: 60, minPan: -70, maxPan: 70, minTilt: -30, maxTilt: 80),
        Still("Camera Business Card", "Camera Long Table"),
        Still("Camera Door Lock", "Camera Center2"),
        CameraSettings.Orbit("Camera Door Lock Key", "Camera Door Lock", 2, distance: Chapter2Scene.OrbitDistances.GetValueOrDefault("Camera Door Lock Key", 25), minPan: -70, maxPan: 70, minTilt: -30, maxTilt: 30),
        CameraSettings.Orbit("Camera Inside Boiler", "Camera Center3", 1.5f, distance: 15, minPan: -70, maxPan: 70, minTilt: -70, maxTilt: 70, reverse: true),
        Look("Camera Shelf", "Camera Center3", distance: 60),
        Still("Camera Casette Pink", "Camera Shelf"),
        Still("Camera Casette Blue", "Camera Shelf"),
        Still("Camera Casette Yellow", "Camera Shelf"),
        Still("Camera Casette Green", "Camera Shelf"),
        Still("Camera Casette Orange", "Camera Shelf"),
        Look("Camera Mountain Corner", "Camera Mountain", distance: 20, pan: 30, tilt: 20),
        Look("Camera Mountain Camp1", "Camera Mountain", distance: 20, pan: 30, tilt: 20),
        Look("Camera Mountain Camp2", "Camera Mountain", distance: 20, pan: 30, tilt: 20),
        Look("Camera Mountain Camp3", "Camera Mountain", distance: 20, pan: 30, tilt: 20),
        Look("Camera Mountain Camp4", "Camera Mountain", distance: 20, pan: 30, tilt: 20),
        Look("Camera Mountain Camp5", "Camera Mountain", distance: 20, pan: 30, tilt: 20),
        Look("Camera Mountain Base Camp", "Camera Mountain", distance: 20, pan: 30, tilt: 20),
        Look("Camera Mountain Peak", "Camera Mountain", distance: 20, pan: 30, tilt: 20),
        Look("Camera Mountain Site83", "Camera Mountain", distance: 20, pan: 30, tilt: 20),
        Look("Camera Locker", "Camera Center4", distance: 80),
        Look("Camera Postcard", "Camera Locker", distance: 20, pan: 40),
        Still("Camera Postcard Stamp", "Camera Postcard"),
        // The security camera turns about itself, as a camera on a bracket does.
        CameraSettings.Orbit("Camera Security", "Camera Center4", 0.5f, distance: 7, minPan: -30, maxPan: 30, minTilt: -20, maxTilt: 20),
        Look("Camera Calendar", "Camera Center4", distance: 40),
        Look("Camera Chair", "Camera Center4", distance: 60),
        // The car's side walls stand close by the panels: these close looks turn only a little.
        Look("Camera Elevator Open Button", "Camera Center", distance: 10, pan: 15),
        Look("Camera Elevator Panel", "Camera Center", distance: 7, pan: 15, tilt: 20),
        Still("Camera Dial1", "Camera Door Lock"),
        Still("Camera Dial2", "Camera Door Lock"),
        Still("Camera Dial3", "Camera Door Lock"),
        Still("Camera Dial4", "Camera Door Lock"),
        Still("Camera Dial5", "Camera Door Lock"),
        Look("Camera Bench", "Camera Center4", distance: 60),
        Still("Camera Bench Left", "Camera Bench"),
        Look("Camera Bench Right", "Camera Bench", distance: 20, pan: 40),
        Still("Camera Valentine Box", "Camera Center2"),
        Still("Camera Bonbon Green", "Camera Center3"),
        Still("Camera Bonbon Red", "back"),
        Still("Camera Bonbon Orange", "Camera Center4"),
        // A far look turns about a point near it, so that it does not swing out of the room.
        CameraSettings.Orbit("Camera Bonbon Orange Far", "Camera Center4", 0.5f, distance: 40, minPan: -30, maxPan: 30, minTilt: -20, maxTilt: 20),
        Look("Camera New Year", "Camera Center4", distance: 60),
        Still("Camera Mannequin", "Camera New Year"),
        Still("Camera Mannequin Hat", "Camera Center2"),
        Still("Camera Mannequin Mask", "back"),
    ];
}
