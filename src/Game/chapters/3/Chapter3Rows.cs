using Brennix.Game.Chapters.Three.Scenery;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>
/// The chapter's viewpoints: the landing outside the entrance, the hall, the ring around the monolith with the
/// eight tasks below it, and the air lock. The order is the order of the loader's tour.
/// </summary>
static class Chapter3Rows
{
    /// <summary>Every close look returns in a second.</summary>
    const float BackTime = 1;

    /// <summary>
    /// A close look that turns about what it looks at: the distance the scene posed it for (or, on a scene that does
    /// not say, the one given), as far either way as the place allows.
    /// </summary>
    static CameraSettings Look(string name, string back, float distance = 40, float pan = 30, float tilt = 20) =>
        CameraSettings.Orbit(name, back, BackTime, Chapter3Scene.OrbitDistances.GetValueOrDefault(name, distance),
            minPan: -pan, maxPan: pan, minTilt: -tilt, maxTilt: tilt);

    static CameraSettings Still(string name, string back) => CameraSettings.Fixed(name, back, BackTime);

    public static CameraSettings[] Build() =>
    [
        CameraSettings.Inventory(),
        CameraSettings.Hub("Camera Center", distance: 50, minTilt: -40, maxTilt: 40),
        Still("Camera Joker1", "Camera Center"),
        CameraSettings.Hub("Camera Center2", distance: 50, minTilt: -40, maxTilt: 40),
        Look("Camera Slide Door In", "Camera Center", distance: 60),
        Still("Camera Slide Door In Button", "Camera Slide Door In"),
        // The ring around the monolith: it turns about the monolith itself, so every face comes round.
        // It pitches only a little: any further and the ring lifts the camera over the monolith's top.
        CameraSettings.Hub("Camera Outer Monolith", distance: 231, minTilt: -15, maxTilt: 15, reverse: false),
        Still("Camera Task I", "Camera Outer Monolith"),
        Still("Camera Red Button1", "Camera Task I"),
        CameraSettings.Orbit("Camera Task II", "Camera Outer Monolith", BackTime, distance: 100, minPan: -45, maxPan: 45, minTilt: -45, maxTilt: 45),
        Look("Camera Num Pad", "Camera Task II", distance: 20),
        Still("Camera Red Button2", "Camera Task II"),
        Still("Camera Hidden Computer Card", "Camera Task II"),
        Still("Camera Hidden Brick", "Camera Task II"),
        Still("Camera Task III", "Camera Outer Monolith"),
        Look("Camera Task IV", "Camera Outer Monolith", distance: 40),
        Look("Camera Task V", "Camera Outer Monolith", distance: 40),
        // It pitches only a little: any further down and the camera sinks under the top.
        Look("Camera Round Table", "Camera Center2", distance: 65, pan: 45, tilt: 8),
        Look("Camera Scale", "Camera Round Table", distance: 25),
        CameraSettings.Orbit("Camera Book Shelf", "Camera Center2", BackTime, distance: 100, minPan: -80, maxPan: 110, minTilt: -20, maxTilt: 20),
        Look("Camera Book Shelf2", "Camera Book Shelf", distance: 30),
        Look("Camera Book Shelf3", "Camera Book Shelf", distance: 30),
        Look("Camera Book Shelf4", "Camera Book Shelf", distance: 30),
        Look("Camera Book Shelf5", "Camera Book Shelf", distance: 30),
        Look("Camera Book Shelf6", "Camera Book Shelf", distance: 30),
        Look("Camera Book Shelf7", "Camera Book Shelf", distance: 30),
        Still("Camera Inventory Jumpers", "Camera Inventory"),
        Look("Camera Task VI", "Camera Outer Monolith", distance: 40),
        Look("Camera Key Sticks", "Camera Task VI", distance: 20),
        Look("Camera Key Holes", "Camera Task VI", distance: 20),
        // Reached from Task V and from Task VI: back goes whichever way one came.
        Look("Camera Peep Hole", "back", distance: 15),
        Look("Camera Task VII", "Camera Outer Monolith", distance: 40),
        Look("Camera Task VIII", "Camera Outer Monolith", distance: 40),
        Look("Camera Fallen Big Plate", "Camera Task VIII", distance: 30),
        CameraSettings.Hub("Camera Center3", distance: 50, minTilt: -40, maxTilt: 40),
        Look("Camera Slide Door Out", "back", distance: 60),
        Still("Camera Slide Door Out Button", "Camera Slide Door Out"),
        Still("Camera Long Box Fallen", "Camera Outer Monolith"),
        // Tilted further, the swing would take the camera under the cabinet.
        Look("Camera Power Box", "Camera Center2", distance: 50, tilt: 10),
        // The books stand near the cabinet's side walls, with the doors open beside them: a short swing keeps the
        // camera in front of the opening.
        Look("Camera Power Box Green Book", "Camera Power Box", distance: 15, pan: 12, tilt: 15),
        Look("Camera Power Box Yellow Book", "Camera Power Box", distance: 15, pan: 12, tilt: 15),
        Look("Camera Medkit", "Camera Center2", distance: 30),
        Look("Camera Test Tube", "Camera Book Shelf7", distance: 15),
        // The shaft's mouth outside the entrance: a look down it, and the way back to the landing.
        Still("Camera Tube1", "Camera Center"),
    ];
}
