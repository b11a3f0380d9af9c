using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Input;

namespace Brennix.Game;

public static partial class GameUtils
{
    /// <summary>
    /// Looking around by dragging: the main camera swings about a centre in front of it, within the viewpoint's
    /// limits. A drag of more than 5 degrees holds a block of the tap gate until the pointer is released.
    /// </summary>
    public static class OrbitCamera
    {
        public const float DefaultSpeed = 3;
        const float None = float.MinValue;
        public static bool enabled, swipe, reverse, blocked;
        /// <summary>The round of the gate's hold a drag took.</summary>
        static int dragHold;
        public static Vector3 currentCenter, startCameraPosition;
        public static Quaternion startCameraRotation = Quaternion.Identity;
        public static Camera? mainCamera;
        public static float panAngle, maxPan, minPan, tiltAngle, maxTilt, minTilt, totalMove;
        public static float lastMouseX = None, lastMouseY;
        public static float orbitSpeed = DefaultSpeed;

        public static void Start(Vector3 center, float minP, float maxP, float minT, float maxT, bool rev)
        {
            swipe = false;
            reverse = rev;
            enabled = true;
            currentCenter = center;
            (minPan, maxPan, minTilt, maxTilt) = (minP, maxP, minT, maxT);
            mainCamera = MoveCamera.MainCamera();
            if (mainCamera != null)
            {
                Pose.LookAt(mainCamera.GameObject, center);
                startCameraPosition = mainCamera.GameObject.Position;
                startCameraRotation = Pose.WorldRotation(mainCamera.GameObject);
            }
            panAngle = tiltAngle = totalMove = 0;
            lastMouseX = None;
        }

        public static void Disable() => enabled = false;

        public static void Update()
        {
            if (!enabled)
            {
                // A look-around cut short by a glide still gives its block back when the pointer comes up,
                // even where the next viewpoint does not orbit; otherwise every tap after it would be refused.
                if (blocked && Pointer.WentUp) EndDrag();
                return;
            }
            bool up = Pointer.WentUp;
            if (Pointer.WentDown) swipe = true;
            float dPan = 0, dTilt = 0;
            if (lastMouseX != None)
            {
                float k = orbitSpeed * Screen.Height / 480;
                dPan = (Pointer.Position.X - lastMouseX) / k;
                dTilt = (Pointer.Position.Y - lastMouseY) / k;
                totalMove += MathF.Abs(dPan) + MathF.Abs(dTilt);
            }
            if (swipe && totalMove > 5 && !blocked)
            {
                dragHold = ClickControl.Block();
                blocked = true;
            }
            if (up && swipe) EndDrag();
            if (!swipe) return;
            panAngle = Clamp(reverse ? panAngle - dPan : panAngle + dPan, minPan, maxPan);
            tiltAngle = Clamp(reverse ? tiltAngle - dTilt : tiltAngle + dTilt, minTilt, maxTilt);
            PlaceCamera();
            lastMouseX = Pointer.Position.X;
            lastMouseY = Pointer.Position.Y;
        }

        static void EndDrag()
        {
            swipe = false;
            lastMouseX = None;
            totalMove = 0;
            if (blocked) ClickControl.Unblock(dragHold);
            blocked = false;
        }

        static float Clamp(float angle, float min, float max)
        {
            if (min == 0 && max == 0) return angle;
            if (angle < min) angle = min;
            if (angle > max) angle = max;
            return angle;
        }

        /// <summary>Rebuilt each time from the start pose and the two angles, so nothing drifts.</summary>
        static void PlaceCamera()
        {
            if (mainCamera == null) return;
            var o = mainCamera.GameObject;
            o.Position = startCameraPosition;
            Pose.SetWorldRotation(o, startCameraRotation);
            var f = Pose.Forward(o);
            var across = new Vector3(-f.Z, 0, f.X);
            // Looking straight up or down there is no horizontal heading: tilt about the camera's own right.
            if (across.LengthSquared() < 1e-8f) across = Vector3.Transform(Vector3.UnitX, startCameraRotation);
            Pose.RotateAround(o, currentCenter, across, tiltAngle);
            Pose.RotateAround(o, currentCenter, Vector3.UnitY, panAngle);
            // An orbit of distance 0 turns in place: its centre is where the camera stands.
            Pose.LookAt(o, currentCenter);
        }

        public static Vector3 GetCurrentCenter() => currentCenter;
        public static void SetCurrentCenter(Vector3 center) => currentCenter = center;
        public static Vector3 GetStartPostion() => startCameraPosition;

        public static void SetStartPosition(Vector3 pos)
        {
            startCameraPosition = pos;
            PlaceCamera();
        }

        public static Vector3 GetPosition() => MoveCamera.MainCamera()?.GameObject.Position ?? Vector3.Zero;
        public static Brennix.Engine.SceneGraph.GameObject? GetTransform() => MoveCamera.MainCamera()?.GameObject;
        public static void SetOrbitSpeed(float speed) => orbitSpeed = speed;
        public static void DefaultOrbitSpeed() => orbitSpeed = DefaultSpeed;
    }
}
