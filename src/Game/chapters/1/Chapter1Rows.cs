/*
 * Lists the chapter's camera viewpoints as settings: a name, the view to go back to, a time in
 * seconds and, for views that turn, their pan and tilt limits. Rows made through Look fetch their
 * orbit distance from Chapter1Scene.OrbitDistances by camera name, while rows that call
 * CameraSettings.Orbit state the distance in place. Fixed rows give neither distance nor limits.
 * The puzzles name these views by the same strings in At and Glide, so a name changed here must
 * change there and in the distance table too, or Look quietly falls back to 60.
 */
using Brennix.Game.Chapters.One.Scenery;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>
/// The chapter's viewpoints: three hubs (room, corridor, elevator car) and the details below them. The order is
/// the order of the loader's tour.
/// </summary>
static class Chapter1Rows
{
    /// <summary>
    /// A close look whose orbit turns about what it looks at: the distance the scene posed it for, or, on a scene
    /// that does not say, an arm's length.
    /// </summary>
    static CameraSettings Look(string name, string back, float seconds, float minPan, float maxPan, float minTilt, float maxTilt) =>
        CameraSettings.Orbit(name, back, seconds, Chapter1Scene.OrbitDistances.GetValueOrDefault(name, 60),
            minPan, maxPan, minTilt, maxTilt);

    /// <summary>
    /// The second argument chains a close view to a hub: Camera Table Lamp Bulb leads back to
    /// Camera Table Lamp, that to Camera Table, and that to Camera Center. It is set per row and
    /// does not depend on where the player came from: the wreath can be entered from Camera Table,
    /// yet its row names Camera Center. Limits need not be even about zero, as Camera Safe pans
    /// from -88 to 148. A view that must not depend on the distance table, such as the lamp bulb at
    /// 20, calls Orbit with its own number.
    /// </summary>
    public static CameraSettings[] Build() =>
    [
        CameraSettings.Inventory(),
        CameraSettings.Hub("Camera Center", distance: 165, minTilt: -10, maxTilt: 10),
        CameraSettings.Hub("Camera Center2", distance: 100, minTilt: -15, maxTilt: 15),
        CameraSettings.Hub("Camera Center3", distance: 38, minTilt: -25, maxTilt: 25),
        CameraSettings.Orbit("Camera Table", "Camera Center", 0.5f, distance: 130, minPan: -75, maxPan: 140, minTilt: -50, maxTilt: 50),
        Look("Camera Table Code", "Camera Table", 0.5f, minPan: -40, maxPan: 40, minTilt: -40, maxTilt: 40),
        CameraSettings.Orbit("Camera Table Lamp", "Camera Table", 0.5f, distance: 60, minPan: -45, maxPan: 30, minTilt: -15, maxTilt: 25),
        CameraSettings.Orbit("Camera Table Lamp Bulb", "Camera Table Lamp", 0.5f, distance: 20, minPan: -30, maxPan: 30, minTilt: -25, maxTilt: 15),
        Look("Camera Box", "Camera Center", 0.5f, minPan: -30, maxPan: 30, minTilt: -25, maxTilt: 25),
        Look("Camera Air Shaft", "Camera Center", 0.5f, minPan: -30, maxPan: 30, minTilt: -20, maxTilt: 20),
        CameraSettings.Orbit("Camera Safe", "Camera Center", 0.5f, distance: 120, minPan: -88, maxPan: 148, minTilt: -60, maxTilt: 40),
        CameraSettings.Fixed("Camera Safe Dials", "Camera Safe", 0.5f),
        CameraSettings.Fixed("Camera Safe Dials Close", "Camera Safe", 0.5f),
        Look("Camera Wall Lamp", "Camera Center", 0.5f, minPan: -60, maxPan: 60, minTilt: -40, maxTilt: 40),
        Look("Camera Wall Lamp Bulb", "Camera Wall Lamp", 0.5f, minPan: -40, maxPan: 40, minTilt: -30, maxTilt: 30),
        Look("Camera Dresser", "Camera Center", 0.5f, minPan: -35, maxPan: 35, minTilt: -20, maxTilt: 20),
        Look("Camera Drawer3", "Camera Dresser", 0.5f, minPan: -25, maxPan: 25, minTilt: -20, maxTilt: 20),
        CameraSettings.Fixed("Camera Box Cutter", "Camera Dresser", 0.5f),
        Look("Camera Poster", "Camera Center2", 0.5f, minPan: -40, maxPan: 40, minTilt: -30, maxTilt: 30),
        Look("Camera Electric Box", "Camera Center", 0.5f, minPan: -60, maxPan: 60, minTilt: -40, maxTilt: 40),
        Look("Camera Door", "Camera Center", 0.5f, minPan: -35, maxPan: 35, minTilt: -25, maxTilt: 15),
        Look("Camera Door Handle", "Camera Door", 0.5f, minPan: -35, maxPan: 35, minTilt: -25, maxTilt: 25),
        Look("Camera Door Eyelet", "Camera Door", 0.5f, minPan: -10, maxPan: 20, minTilt: -15, maxTilt: 10),
        Look("Camera Corner", "Camera Center2", 0.5f, minPan: -30, maxPan: 30, minTilt: -25, maxTilt: 25),
        Look("Camera Numpad", "Camera Center2", 0.5f, minPan: -40, maxPan: 40, minTilt: -30, maxTilt: 30),
        Look("Camera Elevator Button", "Camera Center3", 0.5f, minPan: -25, maxPan: 25, minTilt: -20, maxTilt: 20),
        Look("Camera Pumpkin", "Camera Center", 1, minPan: -20, maxPan: 25, minTilt: -15, maxTilt: 25),
        CameraSettings.Fixed("Camera Pumpkin Candle", "back", 1),
        CameraSettings.Fixed("Camera Matches", "back", 1),
        Look("Camera Christmas Box", "Camera Center", 1, minPan: -30, maxPan: 30, minTilt: -20, maxTilt: 20),
        CameraSettings.Fixed("Camera Christmas Wreath", "Camera Center", 1),
        Look("Camera Christmas Matches", "Camera Center", 1, minPan: -30, maxPan: 30, minTilt: -20, maxTilt: 20),
        // The lamp's switch is a close-up of its own; without a way back the player would be stuck there.
        CameraSettings.Fixed("Camera Wall Lamp Switch", "Camera Wall Lamp", 0.5f),
    ];
}
