using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Seven;

/// <summary>
/// The chapter's viewpoints: the tower's doorway, the hall at the stair's foot, the counting machine and its close
/// looks, the fence door and the three cards. The order is the order of the loader's tour.
/// </summary>
static class Chapter7Rows
{
    /// <summary>Every close look returns in a second.</summary>
    const float BackTime = 1;

    static CameraSettings Still(string name, string back) => CameraSettings.Fixed(name, back, BackTime);

    public static CameraSettings[] Build() =>
    [
        CameraSettings.Inventory(minTilt: -70),
        // The doorway: the player looks in, not back out.
        CameraSettings.Orbit("Camera Center", null, 0, distance: 15, minPan: -90, maxPan: 90, minTilt: -60, maxTilt: 80, reverse: true, restore: true),
        CameraSettings.Hub("Camera Center2", distance: 15, minTilt: -60, maxTilt: 80),
        CameraSettings.Orbit("Camera Fence Door Opener", "Camera Center2", BackTime, distance: 75, minPan: -50, maxPan: 50, minTilt: -45, maxTilt: 45),
        Still("Camera Fence Door Opener Slot", "Camera Fence Door Opener"),
        Still("Camera Hub Fence Door", "Camera Center2"),
        Still("Camera Fence Door Opener Drawer", "Camera Fence Door Opener"),
        // The cards may be looked at from more than one place: back goes whichever way one came.
        Still("Camera Joker1", "back"),
        Still("Camera Joker2", "back"),
        Still("Camera Joker3", "back"),
    ];
}
