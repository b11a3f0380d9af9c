using System.Numerics;

namespace Brennix.Game;

public static partial class GameUtils
{
    /// <summary>
    /// The loaded chapter's viewpoint table and what the progress layer asks of each chapter; the chapters'
    /// own rows, states, replays and side effects live with the chapters.
    /// </summary>
    public static partial class LevelSettings
    {
        public static CameraSettings[]? cameras;

        /// <summary>Builds the chapter's rows; a number without a chapter leaves the table as it is.</summary>
        public static void Init(int level)
        {
            if (ChapterRegistry.Get<IChapter>(level) is { } chapter) cameras = [.. chapter.Rows()];
        }

        static int IndexOf(string cameraName)
        {
            if (cameras == null) return -1;
            for (int i = 0; i < cameras.Length; i++)
                if (cameras[i].name == cameraName) return i;
            return -1;
        }

        /// <summary>A copy of the row; the all-zero row (no back, no orbit, no memory) for a name without one.</summary>
        public static CameraSettings GetCamera(string cameraName)
        {
            int i = IndexOf(cameraName);
            return i < 0 ? new CameraSettings { name = "", storedRotation = Quaternion.Identity } : cameras![i];
        }

        public static string? GetBackCamera(string cameraName) => IndexOf(cameraName) is >= 0 and var i ? cameras![i].backName : null;

        public static void SetStoredRotation(string cameraName, Quaternion rotation)
        {
            if (IndexOf(cameraName) is >= 0 and var i) cameras![i].storedRotation = rotation;
        }

        public static void SetStoredPosition(string cameraName, Vector3 position)
        {
            if (IndexOf(cameraName) is >= 0 and var i) cameras![i].storedPosition = position;
        }

        public static void SetStoredAngles(string cameraName, float pan, float tilt)
        {
            if (IndexOf(cameraName) is >= 0 and var i) (cameras![i].storedPan, cameras[i].storedTilt) = (pan, tilt);
        }

        /// <summary>
        /// Makes a remembering viewpoint look, when next entered, as orbiting its scene pose by these angles would.
        /// </summary>
        public static void RecalculateAngles(string cameraName, float pan, float tilt)
        {
            if (MoveCamera.Stored(cameraName) is not { } scene) return;
            float d = GetCamera(cameraName).orbitDistance;
            var forward = Vector3.Transform(Vector3.UnitZ, scene.rotation);
            var center = scene.position + d * forward;
            var position = scene.position;
            var rotation = scene.rotation;
            Turn(ref position, ref rotation, center, new Vector3(-forward.Z, 0, forward.X), tilt);
            Turn(ref position, ref rotation, center, Vector3.UnitY, pan);
            SetStoredAngles(cameraName, pan, tilt);
            SetStoredPosition(cameraName, position);
            SetStoredRotation(cameraName, rotation);
        }

        static void Turn(ref Vector3 position, ref Quaternion rotation, Vector3 center, Vector3 axis, float degrees)
        {
            if (axis.LengthSquared() < 1e-12f || degrees == 0) return;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180);
            position = center + Vector3.Transform(position - center, turn);
            rotation = Quaternion.Concatenate(rotation, turn);
        }
    }
}
