using System.Numerics;

namespace Brennix.Game;

public static partial class GameUtils
{
    /// <summary>
    /// One viewpoint of a chapter: where back leads and how fast, whether and how the player may look around,
    /// and whether it remembers where the player was looking.
    /// </summary>
    public struct CameraSettings
    {
        public string name;
        /// <summary>A viewpoint, "back" for the previous one, or null for a hub.</summary>
        public string? backName;
        public float backTime;
        public bool orbit, reverse;
        public float orbitDistance, minPan, maxPan, minTilt, maxTilt;
        public bool restore;
        public Quaternion storedRotation;
        public Vector3 storedPosition;
        public float storedTilt, storedPan;

        /// <summary>A viewpoint that only looks: no orbit.</summary>
        public static CameraSettings Fixed(string name, string? back, float backTime) =>
            new() { name = name, backName = back, backTime = backTime };

        /// <summary>A viewpoint the player looks around from; pan or tilt limits of 0 and 0 leave that way free.</summary>
        public static CameraSettings Orbit(string name, string? back, float backTime, float distance,
            float minPan = 0, float maxPan = 0, float minTilt = 0, float maxTilt = 0, bool reverse = false, bool restore = false) =>
            new()
            {
                name = name,
                backName = back,
                backTime = backTime,
                orbit = true,
                orbitDistance = distance,
                minPan = minPan,
                maxPan = maxPan,
                minTilt = minTilt,
                maxTilt = maxTilt,
                reverse = reverse,
                restore = restore,
            };

        /// <summary>A hub: no back button, free pan.</summary>
        public static CameraSettings Hub(string name, float distance, float minTilt, float maxTilt, bool reverse = true, bool restore = true) =>
            Orbit(name, null, 0, distance, 0, 0, minTilt, maxTilt, reverse, restore);

        /// <summary>Row 0 of every chapter: the inventory view, which back leaves as a whole.</summary>
        public static CameraSettings Inventory(float minTilt = -80, float maxTilt = 80) =>
            Orbit("Camera Inventory", "leaveInventory", 0, 20, 0, 0, minTilt, maxTilt);
    }
}
