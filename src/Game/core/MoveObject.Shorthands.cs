/*
 * Short forms of the tween starters, which fill in the default ease, local space or a null
 * callback and hand over to the full Rotate and Move. The plain forms take an explicit start
 * value, while the Rel forms read it from the object at the moment of the call, through RotateRel
 * and MoveRel. Nothing moves during the call: it takes a slot in the shared table, and Update
 * poses the object from there. When all 100 slots are taken, the call does nothing and its
 * callback never runs.
 */
namespace Brennix.Game;

public static partial class GameUtils
{
    public static partial class MoveObject
    {
        /// <summary>
        /// The object jumps to fromAngle on the first update, whatever its rotation was; 30 with a
        /// delta of 60 heads for 90 degrees.
        /// </summary>
        public static void Rotate(string objectName, int type, float fromAngle, float deltaAngle, float duration) =>
            Rotate(objectName, type, fromAngle, deltaAngle, duration, DefaultEase, LOCAL, null);

        /// <summary>
        /// A space other than GLOBAL is treated as local. The callback runs after the slot is
        /// freed, so it may start the next tween.
        /// </summary>
        public static void Rotate(string objectName, int type, float fromAngle, float deltaAngle, float duration, int space, MoveEndedCallback? callback) =>
            Rotate(objectName, type, fromAngle, deltaAngle, duration, DefaultEase, space, callback);

        /// <summary>
        /// Only the axis named by type is written; the other two coordinates keep the values they
        /// have at each update.
        /// </summary>
        public static void Move(string objectName, int type, float fromPosition, float deltaPosition, float duration) =>
            Move(objectName, type, fromPosition, deltaPosition, duration, DefaultEase, LOCAL, null);

        /// <summary>
        /// A missing object is logged but still holds its slot for the whole duration, so the
        /// callback comes on time.
        /// </summary>
        public static void Move(string objectName, int type, float fromPosition, float deltaPosition, float duration, int space, MoveEndedCallback? callback) =>
            Move(objectName, type, fromPosition, deltaPosition, duration, DefaultEase, space, callback);

        /// <summary>
        /// These work in local space because the start angle comes from LocalEulerAngles.
        /// </summary>
        public static void RotateRelX(string objectName, float deltaAngle, float duration) => RotateRel(objectName, ROTX, deltaAngle, duration, DefaultEase, null);
        public static void RotateRelY(string objectName, float deltaAngle, float duration) => RotateRel(objectName, ROTY, deltaAngle, duration, DefaultEase, null);
        public static void RotateRelZ(string objectName, float deltaAngle, float duration) => RotateRel(objectName, ROTZ, deltaAngle, duration, DefaultEase, null);
        public static void RotateRelX(string objectName, float deltaAngle, float duration, MoveEndedCallback? callback) => RotateRel(objectName, ROTX, deltaAngle, duration, DefaultEase, callback);
        public static void RotateRelY(string objectName, float deltaAngle, float duration, MoveEndedCallback? callback) => RotateRel(objectName, ROTY, deltaAngle, duration, DefaultEase, callback);
        public static void RotateRelZ(string objectName, float deltaAngle, float duration, MoveEndedCallback? callback) => RotateRel(objectName, ROTZ, deltaAngle, duration, DefaultEase, callback);
        public static void RotateRelX(string objectName, float deltaAngle, float duration, string ease, MoveEndedCallback? callback) => RotateRel(objectName, ROTX, deltaAngle, duration, ease, callback);
        public static void RotateRelY(string objectName, float deltaAngle, float duration, string ease, MoveEndedCallback? callback) => RotateRel(objectName, ROTY, deltaAngle, duration, ease, callback);
        public static void RotateRelZ(string objectName, float deltaAngle, float duration, string ease, MoveEndedCallback? callback) => RotateRel(objectName, ROTZ, deltaAngle, duration, ease, callback);

        /// <summary>
        /// The start is read at call time: two MoveRelX calls of 2 made together at x = 1 both aim
        /// for 3, not 5.
        /// </summary>
        public static void MoveRelX(string objectName, float deltaPosition, float duration) => MoveRel(objectName, MOVX, deltaPosition, duration, DefaultEase, null);
        public static void MoveRelY(string objectName, float deltaPosition, float duration) => MoveRel(objectName, MOVY, deltaPosition, duration, DefaultEase, null);
        public static void MoveRelZ(string objectName, float deltaPosition, float duration) => MoveRel(objectName, MOVZ, deltaPosition, duration, DefaultEase, null);
        public static void MoveRelX(string objectName, float deltaPosition, float duration, MoveEndedCallback? callback) => MoveRel(objectName, MOVX, deltaPosition, duration, DefaultEase, callback);
        public static void MoveRelY(string objectName, float deltaPosition, float duration, MoveEndedCallback? callback) => MoveRel(objectName, MOVY, deltaPosition, duration, DefaultEase, callback);
        public static void MoveRelZ(string objectName, float deltaPosition, float duration, MoveEndedCallback? callback) => MoveRel(objectName, MOVZ, deltaPosition, duration, DefaultEase, callback);
        public static void MoveRelX(string objectName, float deltaPosition, float duration, string ease, MoveEndedCallback? callback) => MoveRel(objectName, MOVX, deltaPosition, duration, ease, callback);
        public static void MoveRelY(string objectName, float deltaPosition, float duration, string ease, MoveEndedCallback? callback) => MoveRel(objectName, MOVY, deltaPosition, duration, ease, callback);
        public static void MoveRelZ(string objectName, float deltaPosition, float duration, string ease, MoveEndedCallback? callback) => MoveRel(objectName, MOVZ, deltaPosition, duration, ease, callback);

        /// <summary>From the object's present local Euler angle about that axis.</summary>
        static void RotateRel(string objectName, int type, float deltaAngle, float duration, string ease, MoveEndedCallback? callback)
        {
            // ROTX to ROTZ are 0 to 2, so ROTZ picks component 2, the Z angle. With no active
            // object the start falls back to 0.
            var angles = Utils.FindActive(objectName)?.LocalEulerAngles ?? default;
            Rotate(objectName, type, angles[type - ROTX], deltaAngle, duration, ease, LOCAL, callback);
        }

        /// <summary>From the object's present local coordinate on that axis.</summary>
        static void MoveRel(string objectName, int type, float deltaPosition, float duration, string ease, MoveEndedCallback? callback)
        {
            // MOVX to MOVZ are 3 to 5, so MOVY gives 4 - 3 = 1, the Y coordinate; a rotation type
            // would give a negative index.
            var position = Utils.FindActive(objectName)?.LocalPosition ?? default;
            Move(objectName, type, position[type - MOVX], deltaPosition, duration, ease, LOCAL, callback);
        }
    }
}
