/*
 * Builds the table of camera viewpoints that Chapter4.Rows hands out. Each row made by Look or
 * Still names a viewpoint and the one it backs out to, so the rows form chains that end at a hub
 * or at the inventory view. Look gives a view that can turn within limits, Still a fixed one, and
 * both pass the same return time. The links are plain strings, so renaming a viewpoint means
 * changing its own row, the rows that back out to it and the puzzle code that tests for it.
 */
using Brennix.Game.Chapters.Four.Scenery;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>
/// The chapter's viewpoints: the upper walkway, the flooded floor with its ring of machines and cabinets, and
/// the upper exit level the flood carries the player to. The order is the order of the loader's tour.
/// </summary>
static class Chapter4Rows
{
    /// <summary>Every close look returns in a second.</summary>
    const float BackTime = 1;

    /// <summary>
    /// A close look that turns a little about what it looks at: about the distance the scene posed it for (or, on a
    /// scene that does not say, the one given), so the turn keeps its subject in the middle.
    /// </summary>
    static CameraSettings Look(string name, string back, float distance = 30, float pan = 45, float tilt = 30) =>
        CameraSettings.Orbit(name, back, BackTime, Chapter4Scene.OrbitDistances.GetValueOrDefault(name, distance),
            minPan: -pan, maxPan: pan, minTilt: -tilt, maxTilt: tilt);

    /// <summary>
    /// For views that must not turn, such as a lock, an axis or a button seen close up. It takes no
    /// distance or angles, so a row that needs either has to use Look instead.
    /// </summary>
    static CameraSettings Still(string name, string back) => CameraSettings.Fixed(name, back, BackTime);

    /// <summary>
    /// Backing out follows the second name one step at a time: from Camera Task I Disc Lock to
    /// Camera Task I, then to the hub Camera Center2. The parent is not always the nearest subject,
    /// as Camera Duck Key returns straight to Camera Center2 and not to Camera Duck. The distance
    /// in a Look row counts only when OrbitDistances has no entry for that name, while pan and tilt
    /// always apply: pan 20 gives -20 to 20. Viewpoints listed in Chapter4.PassedThrough have no
    /// row here.
    /// </summary>
    public static CameraSettings[] Build() =>
    [
        CameraSettings.Inventory(),
        CameraSettings.Hub("Camera Center", distance: Walkway.HubOrbit, minTilt: -60, maxTilt: 80),
        Still("Camera Ladder Top", "Camera Center"),
        Still("Camera Ladder Top Descent", "Camera Center"),
        Still("Camera Ladder Bottom", "Camera Center"),
        Still("Camera Ladder Bottom Ascent", "Camera Center"),
        CameraSettings.Hub("Camera Center2", distance: 15, minTilt: -50, maxTilt: 50),
        CameraSettings.Hub("Camera Center3", distance: 15, minTilt: -20, maxTilt: 20),
        Look("Camera Energy Cube", "Camera Center2"),
        Look("Camera Energy Cube Inlet", "Camera Center"),
        Look("Camera Task I", "Camera Center2", distance: 43, pan: 40, tilt: 40),
        Still("Camera Task I Disc Lock", "Camera Task I"),
        Still("Camera Task I Axis", "Camera Task I"),
        Look("Camera Task I Hint", "Camera Task I"),
        Still("Camera Task II", "Camera Center2"),
        Still("Camera Task II Reset Button", "Camera Task II"),
        Still("Camera Task II Skip Button", "Camera Task II"),
        Look("Camera Shooter1", "Camera Center2"),
        Still("Camera Shooter1 Axis", "Camera Shooter1"),
        Still("Camera Shooter1 Meter", "Camera Shooter1"),
        Look("Camera Shooter2", "Camera Center2"),
        Still("Camera Shooter2 Axis", "Camera Shooter2"),
        Still("Camera Shooter2 Meter", "Camera Shooter2"),
        Look("Camera Oval Door1", "Camera Center2"),
        Still("Camera Oval Door1 Axis", "Camera Oval Door1"),
        Look("Camera Oval Door1 PeepHole", "Camera Oval Door1", distance: 9, pan: 20, tilt: 20),
        Look("Camera Oval Door2", "Camera Center2"),
        Look("Camera Oval Door2 PeepHole", "Camera Oval Door2", distance: 9, pan: 20, tilt: 20),
        Still("Camera Oval Door2 MatchBox", "Camera Oval Door2"),
        Look("Camera Task III", "Camera Center2"),
        Still("Camera Task III Axis", "Camera Task III"),
        Look("Camera Task IV", "Camera Center2"),
        Still("Camera Task IV Key", "Camera Task IV"),
        Still("Camera Task IV Key Stuck", "Camera Task IV"),
        Still("Camera Number Buttons", "Camera Center"),
        Look("Camera Cabinet1", "Camera Center2", pan: 30, tilt: 20),
        Look("Camera Cabinet2", "Camera Center2", pan: 30, tilt: 20),
        Look("Camera Cabinet3", "Camera Center2", pan: 30, tilt: 20),
        Still("Camera Task V", "Camera Center2"),
        Still("Camera Task VI", "Camera Center2"),
        Still("Camera Task VI Axis", "Camera Task VI"),
        Still("Camera Task VI Symbol Lock", "Camera Task VI"),
        Still("Camera Task VII", "Camera Center2"),
        Still("Camera Task VII Reset Button", "Camera Task VII"),
        Still("Camera Task VII Skip Button", "Camera Task VII"),
        Still("Camera Task VIII", "Camera Center2"),
        Still("Camera Task VIII Lock", "Camera Task VIII"),
        Still("Camera Task VIII Axis", "Camera Task VIII"),
        Look("Camera Duck", "Camera Center2"),
        Still("Camera Duck Key", "Camera Center2"),
        Look("Camera Metal Shelf", "Camera Center", distance: 80, pan: 90, tilt: 50),
        Still("Camera Metal Shelf Key", "Camera Metal Shelf"),
        Look("Camera Metal Shelf Jar", "Camera Metal Shelf", pan: 20, tilt: 12),
        Look("Camera Metal Shelf Hint", "Camera Metal Shelf", pan: 20, tilt: 12),
        Look("Camera Metal Shelf Cubes", "Camera Metal Shelf", pan: 20, tilt: 12),
        Still("Camera Final Hint", "Camera Center"),
        Still("Camera Joker2", "Camera Center3"),
        Still("Camera Joker3", "Camera Center2"),
        Still("Camera Inventory Cabinet2 Key", "Camera Inventory"),
        Look("Camera Task III Hint", "Camera Center"),
        Look("Camera Vent Exit", "Camera Center3"),
    ];
}
