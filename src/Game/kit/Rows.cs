namespace Brennix.Game.Kit;

/// <summary>Short forms for a chapter's viewpoint rows.</summary>
public static class Rows
{
    /// <summary>Row 0 of every chapter: the inspection view, left at once to where it was opened.</summary>
    public static CameraSettings Inventory() =>
        new() { name = "Camera Inventory", backName = "back", backTime = 0, orbit = true, orbitDistance = 20, minTilt = -80, maxTilt = 80 };

    /// <summary>A room's middle: no way back, free pan, drags reversed, and it remembers where one looked.</summary>
    public static CameraSettings Hub(string name, float distance, float tilt) =>
        new() { name = name, orbit = true, reverse = true, restore = true, orbitDistance = distance, minTilt = -tilt, maxTilt = tilt };

    public static CameraSettings Orbit(string name, string back, float seconds, float distance, (float Min, float Max) pan, (float Min, float Max) tilt) =>
        new()
        {
            name = name, backName = back, backTime = seconds, orbit = true, orbitDistance = distance,
            minPan = pan.Min, maxPan = pan.Max, minTilt = tilt.Min, maxTilt = tilt.Max,
        };

    public static CameraSettings Fixed(string name, string back, float seconds) =>
        new() { name = name, backName = back, backTime = seconds };
}
