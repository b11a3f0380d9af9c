/*
 * Holds the poses of a chapter's viewpoint cameras and the shared state of the main camera's
 * glides, the visit history and the back button. Init must run after the scenes are loaded: it
 * copies each enabled viewpoint camera into cameras, then switches those cameras off. Lookups by
 * name search that array, not the scene, so a viewpoint moved later keeps its old stored pose
 * until ResetCameraTransform reads it again.
 */
using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game;

public static partial class GameUtils
{
    /// <summary>
    /// The main camera's glides between the chapter's viewpoint cameras, the history the back button walks,
    /// and the current viewpoint every tap handler asks about.
    /// </summary>
    public static partial class MoveCamera
    {
        public delegate void MoveEndedCallback();

        /// <summary>
        /// A struct, so reading one out of cameras gives a copy, while original still refers to the
        /// live scene camera.
        /// </summary>
        public struct StoredCamera
        {
            public string name;
            public Vector3 position;
            public Quaternion rotation;
            public Camera original;
            public float fieldOfView;
        }

        public const string MainCameraName = "Main Camera";
        /// <summary>
        /// A startTime of exactly -1 means that no glide is running, so it has to go back to -1
        /// when one ends.
        /// </summary>
        public static float startTime = -1, moveTime;
        public static Vector3 moveFrom, moveTo;
        public static float fieldOfViewFrom, fieldOfViewTo;
        public static Quaternion rotateFrom = Quaternion.Identity, rotateTo = Quaternion.Identity;
        public static StoredCamera[] cameras = [];
        public static string currentCamera = "";
        public static List<string> history = [];
        public static bool hideBackButton;
        public static MoveEndedCallback? moveEndedCallback;
        /// <summary>The round of the gate's hold the running glide took.</summary>
        static int glideHold;
        static Camera? main;

        /// <summary>The camera the player looks through: the object "Main Camera".</summary>
        public static Camera? MainCamera()
        {
            // The cached camera serves until its object dies; only then is the name looked up
            // again.
            if (main != null && Utils.IsAlive(main.GameObject)) return main;
            main = Utils.FindGo(MainCameraName)?.Get<Camera>();
            // Camera.Main is filled only when unset or dead, so a live one set elsewhere stands.
            if (main != null && (Camera.Main == null || !Utils.IsAlive(Camera.Main.GameObject))) Camera.Main = main;
            return main;
        }

        /// <summary>Snapshots the viewpoint cameras of the loaded scenes after a chapter load, and switches them off.</summary>
        public static void Init()
        {
            Log.Trace("movecamera init");
            currentCamera = "";
            history = [];
            (orbitingAt, basePan, baseTilt) = ("", 0, 0);
            var snapshot = new List<StoredCamera>();
            foreach (var o in World.Current.All())
            {
                // Disabled cameras are skipped, so a second call misses those switched off below
                // unless something has enabled them again.
                if (o.Name == MainCameraName || !o.ActiveInHierarchy || o.Get<Camera>() is not { Enabled: true } camera) continue;
                snapshot.Add(new StoredCamera
                {
                    name = o.Name,
                    position = o.Position,
                    rotation = Pose.WorldRotation(o),
                    original = camera,
                    fieldOfView = camera.FieldOfView,
                });
            }
            cameras = [.. snapshot];
            foreach (var c in cameras)
            {
                // Cameras marked restore get their stored pose set back to the scene's, with both
                // angles at 0.
                if (!LevelSettings.GetCamera(c.name).restore) continue;
                LevelSettings.SetStoredRotation(c.name, c.rotation);
                LevelSettings.SetStoredPosition(c.name, c.position);
                LevelSettings.SetStoredAngles(c.name, 0, 0);
            }
            foreach (var c in cameras) c.original.Enabled = false;
        }

        public static Camera? GetCamera(string cameraName)
        {
            // If names repeat, the first match wins; an unknown name gives null.
            foreach (var c in cameras)
                if (c.name == cameraName) return c.original;
            return null;
        }

        internal static StoredCamera? Stored(string cameraName)
        {
            foreach (var c in cameras)
                if (c.name == cameraName) return c;
            return null;
        }

        /// <summary>Reads every snapshot of that name again from its scene camera.</summary>
        public static void ResetCameraTransform(string cameraName)
        {
            for (int i = 0; i < cameras.Length; i++)
            {
                if (cameras[i].name != cameraName) continue;
                var o = cameras[i].original.GameObject;
                // Written through the index, since changing a copied struct would not reach the
                // array.
                cameras[i].position = o.Position;
                cameras[i].rotation = Pose.WorldRotation(o);
                cameras[i].fieldOfView = cameras[i].original.FieldOfView;
            }
        }

        public static void ResetHistory() => history = [];

        public static void HideBackButton(bool hide)
        {
            // Hiding takes effect at once, while false only clears the flag and does not show the
            // button here.
            if (hide) Globals.backButton?.SetActive(false);
            hideBackButton = hide;
        }

        public static bool IsMoving() => startTime != -1;
    }
}
