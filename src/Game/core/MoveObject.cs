using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game;

public static partial class GameUtils
{
    /// <summary>
    /// Every motion, fade and delay of the game: a fixed table of 100 slots, each easing one value and then
    /// calling back. Each running slot holds one block of the tap gate, released before its callback runs.
    /// </summary>
    public static partial class MoveObject
    {
        public const int OFF = -1, ROTX = 0, ROTY = 1, ROTZ = 2, MOVX = 3, MOVY = 4, MOVZ = 5,
            PROGRESS = 6, FADEIN = 7, FADEOUT = 8, FADEOUTOBJECT = 9, MOV3D = 10, ROT3D = 11;
        public const int LOCAL = 0, GLOBAL = 1;
        public const int Slots = 100;
        public const string DefaultEase = "easeInOutQuad";

        public delegate void MoveEndedCallback();
        public delegate void MoveProgressCallback(float elapsed);

        public struct MoveObjectState
        {
            public int moveType;
            public int space;
            public GameObject? gameObject;
            public float fromAngle, deltaAngle;
            public float fromPosition, deltaPosition;
            public float duration, delay;
            public string? ease;
            public float startTime;
            public Vector3 fromPosition3d, toPosition3d;
            public Quaternion fromRotation3d, toRotation3d;
            public MoveEndedCallback? moveEndedCallback;
            public MoveProgressCallback? moveProgressCallback;
            /// <summary>The round of the gate's hold this tween took.</summary>
            public int holdRound;
            /// <summary>Which start this is, so a pass can tell its slot from one started in its place.</summary>
            internal int serial;
        }

        public static MoveObjectState[] objects = Fresh();
        static int started;

        static MoveObjectState[] Fresh()
        {
            var slots = new MoveObjectState[Slots];
            for (int i = 0; i < slots.Length; i++) slots[i].moveType = OFF;
            return slots;
        }

        public static void Init() => objects = Fresh();

        /// <summary>The first free slot, with its block taken and its clock started; -1 when the table is full.</summary>
        static int Take(int kind)
        {
            for (int i = 0; i < objects.Length; i++)
            {
                if (objects[i].moveType != OFF) continue;
                objects[i] = new MoveObjectState { moveType = kind, startTime = Clock.Time, holdRound = ClickControl.Block(), serial = ++started };
                return i;
            }
            return -1;
        }

        public static void Rotate(string objectName, int type, float fromAngle, float deltaAngle, float duration, string ease, int space, MoveEndedCallback? callback)
        {
            int i = Take(type);
            if (i < 0) return;
            ref var s = ref objects[i];
            (s.space, s.gameObject, s.fromAngle, s.deltaAngle, s.duration, s.ease, s.moveEndedCallback) =
                (space, Utils.FindActive(objectName), fromAngle, deltaAngle, duration, ease, callback);
        }

        public static void Move(string objectName, int type, float fromPosition, float deltaPosition, float duration, string ease, int space, MoveEndedCallback? callback)
        {
            int i = Take(type);
            if (i < 0) return;
            var go = Utils.FindActive(objectName);
            if (go == null) Log.Error("MoveObject not found: " + objectName);
            ref var s = ref objects[i];
            (s.space, s.gameObject, s.fromPosition, s.deltaPosition, s.duration, s.ease, s.moveEndedCallback) =
                (space, go, fromPosition, deltaPosition, duration, ease, callback);
        }

        public static void MoveTo(string objectName, Vector3 toPosition, float duration, string ease, MoveEndedCallback? callback)
        {
            int i = Take(MOV3D);
            if (i < 0) return;
            var go = Utils.FindActive(objectName);
            ref var s = ref objects[i];
            (s.gameObject, s.fromPosition3d, s.toPosition3d, s.duration, s.ease, s.moveEndedCallback) =
                (go, go?.LocalPosition ?? default, toPosition, duration, ease, callback);
        }

        public static void RotateTo(string objectName, Quaternion toRotation, float duration, string ease, MoveEndedCallback? callback)
        {
            int i = Take(ROT3D);
            if (i < 0) return;
            var go = Utils.FindActive(objectName);
            ref var s = ref objects[i];
            (s.gameObject, s.fromRotation3d, s.toRotation3d, s.duration, s.ease, s.moveEndedCallback) =
                (go, go?.LocalRotation ?? Quaternion.Identity, toRotation, duration, ease, callback);
        }

        /// <summary>A timer: after the delay, the progress callback gets the seconds since the delay ended, each frame.</summary>
        public static void Progress(float delay, float duration, MoveProgressCallback? progressCallback, MoveEndedCallback? endedCallback)
        {
            int i = Take(PROGRESS);
            if (i < 0) return;
            ref var s = ref objects[i];
            (s.delay, s.duration, s.moveProgressCallback, s.moveEndedCallback) = (delay, delay + duration, progressCallback, endedCallback);
        }

        /// <summary>A user-interface element from transparent to opaque; it turns transparent at once.</summary>
        public static void FadeIn(GameObject? go, float delay, float duration, MoveEndedCallback? endedCallback)
        {
            if (!Fade(FADEIN, go, delay, duration, endedCallback)) return;
            Utils.SetAlpha(go, 0);
        }

        /// <summary>A user-interface element from opaque to transparent, untouched until the delay has passed.</summary>
        public static void FadeOut(GameObject? go, float delay, float duration, MoveEndedCallback? endedCallback) =>
            Fade(FADEOUT, go, delay, duration, endedCallback);

        /// <summary>A scene object's own material from opaque white to transparent.</summary>
        public static void FadeOutObject(GameObject? go, float delay, float duration, MoveEndedCallback? endedCallback) =>
            Fade(FADEOUTOBJECT, go, delay, duration, endedCallback);

        static bool Fade(int kind, GameObject? go, float delay, float duration, MoveEndedCallback? endedCallback)
        {
            int i = Take(kind);
            if (i < 0) return false;
            ref var s = ref objects[i];
            (s.gameObject, s.delay, s.duration, s.moveEndedCallback) = (go, delay, delay + duration, endedCallback);
            return true;
        }

        public static bool IsMoved(GameObject? gameObject)
        {
            if (gameObject == null) return false;
            foreach (var s in objects)
                if (s.moveType != OFF && s.gameObject == gameObject) return true;
            return false;
        }

        public static bool IsAnyMoved()
        {
            foreach (var s in objects)
                if (s.moveType != OFF) return true;
            return false;
        }

        /// <summary>Frees every slot without calling back, giving back each slot's block.</summary>
        public static void StopAll()
        {
            for (int i = 0; i < objects.Length; i++)
            {
                if (objects[i].moveType == OFF) continue;
                int held = objects[i].holdRound;
                objects[i] = new MoveObjectState { moveType = OFF };
                ClickControl.Unblock(held);
            }
        }
    }
}
