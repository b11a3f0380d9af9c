using System.Numerics;
using Brennix.Engine.Core;

namespace Brennix.Game;

public static partial class GameUtils
{
    public static partial class MoveCamera
    {
        public const string Back = "back", LeaveInventory = "leaveInventory", InventoryViewpoint = "Camera Inventory";

        /// <summary>
        /// The orbit angles, relative to the viewpoint's own scene pose, from which the orbit at the current
        /// viewpoint started; the angles remembered on leaving are these plus the orbit's own, so a restore
        /// viewpoint's limits hold however often the player comes back.
        /// </summary>
        static float basePan, baseTilt;
        static string orbitingAt = "";

        public static void Start(string cameraToName, float time) => Start(cameraToName, time, null, false);
        public static void Start(string cameraToName, float time, MoveEndedCallback? callback) => Start(cameraToName, time, callback, false);

        /// <summary>
        /// Glides to a viewpoint, or along the history with "back" and "leaveInventory". A glide of 0 seconds is
        /// placed, ended and called back before this returns.
        /// </summary>
        public static void Start(string cameraToName, float time, MoveEndedCallback? callback, bool omitRestore)
        {
            // The inventory view is left as a whole; stepping back into an item's close-up could loop for ever.
            if (cameraToName == Back && currentCamera == InventoryViewpoint) cameraToName = LeaveInventory;
            if (cameraToName is Back or LeaveInventory && history.Count < 2) return;

            // A glide holds the gate once: one that takes over from a running glide gives that one's hold back.
            bool interrupted = IsMoving();
            if (interrupted) ClickControl.Unblock(glideHold);
            glideHold = ClickControl.Block();
            startTime = Clock.Time;
            moveTime = time;
            moveEndedCallback = callback;
            OrbitCamera.Disable();

            if (!interrupted) RememberLeaving();
            string target = Resolve(cameraToName);
            Log.Trace("movecamera " + target);

            var camera = MainCamera();
            if (camera != null)
            {
                moveFrom = camera.GameObject.Position;
                rotateFrom = Pose.WorldRotation(camera.GameObject);
                fieldOfViewFrom = camera.FieldOfView;
            }

            if (Stored(target) is { } entry)
            {
                var row = LevelSettings.GetCamera(target);
                bool restored = row.restore && !omitRestore;
                moveTo = restored ? row.storedPosition : entry.position;
                rotateTo = restored ? row.storedRotation : entry.rotation;
                (basePan, baseTilt) = restored ? (row.storedPan, row.storedTilt) : (0, 0);
                fieldOfViewTo = entry.fieldOfView;
                currentCamera = target;
                if (string.IsNullOrEmpty(row.backName)) Globals.backButton?.SetActive(false);
            }
            orbitingAt = "";
            if (time == 0) Update();
        }

        static void RememberLeaving()
        {
            if (currentCamera == "" || !LevelSettings.GetCamera(currentCamera).restore || MainCamera() is not { } camera) return;
            LevelSettings.SetStoredRotation(currentCamera, Pose.WorldRotation(camera.GameObject));
            LevelSettings.SetStoredPosition(currentCamera, camera.GameObject.Position);
            bool orbited = orbitingAt == currentCamera;
            LevelSettings.SetStoredAngles(currentCamera,
                basePan + (orbited ? OrbitCamera.panAngle : 0),
                baseTilt + (orbited ? OrbitCamera.tiltAngle : 0));
        }

        static string Resolve(string name)
        {
            if (name == Back)
            {
                history.RemoveAt(history.Count - 1);
                return history[^1];
            }
            if (name == LeaveInventory)
            {
                while (history.Count > 1 && history[^1].Contains("Inventory")) history.RemoveAt(history.Count - 1);
                return history[^1];
            }
            int k = history.LastIndexOf(name);
            if (k >= 0) history.RemoveRange(k, history.Count - k);
            history.Add(name);
            return name;
        }

        /// <summary>Advances the running glide; at its end starts the orbit, shows the back button and calls back.</summary>
        public static void Update()
        {
            if (!IsMoving()) return;
            float elapsed = Clock.Time - startTime;
            float f = Utils.Ease(elapsed, 0, 1, moveTime, "easeInOutQuad");
            if (MainCamera() is { } camera)
            {
                camera.GameObject.Position = moveFrom + (moveTo - moveFrom) * f;
                Pose.SetWorldRotation(camera.GameObject, f >= 1 ? rotateTo : Blend(rotateFrom, rotateTo, f));
                camera.FieldOfView = fieldOfViewFrom + (fieldOfViewTo - fieldOfViewFrom) * f;
            }
            if (moveTime != 0 && !(elapsed > moveTime)) return;

            startTime = -1;
            var row = LevelSettings.GetCamera(currentCamera);
            if (row.orbit && MainCamera() is { } c)
            {
                var o = c.GameObject;
                // The orbit's angles count from where it starts, so the row's limits move by the angles it starts at.
                // Limits of 0 and 0 leave that way free, wherever the orbit starts.
                var (minPan, maxPan) = Shift(row.minPan, row.maxPan, basePan);
                var (minTilt, maxTilt) = Shift(row.minTilt, row.maxTilt, baseTilt);
                OrbitCamera.Start(o.Position + row.orbitDistance * Pose.Forward(o), minPan, maxPan, minTilt, maxTilt, row.reverse);
                orbitingAt = currentCamera;
            }
            if (!string.IsNullOrEmpty(row.backName) && !hideBackButton) Globals.backButton?.SetActive(true);
            var callback = moveEndedCallback;
            if (callback != null) MoveObject.Guarded(() => callback());
            ClickControl.Unblock(glideHold);
        }

        static (float Min, float Max) Shift(float min, float max, float by) =>
            min == 0 && max == 0 ? (0, 0) : (min - by, max - by);

        /// <summary>Normalised linear blend along the shorter way round.</summary>
        static Quaternion Blend(Quaternion a, Quaternion b, float f)
        {
            if (Quaternion.Dot(a, b) < 0) b = -b;
            return Quaternion.Normalize(Quaternion.Lerp(a, b, f));
        }
    }
}
