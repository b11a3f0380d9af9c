/*
 * Drives the tween table: Update works out how far each busy slot has got, Pose writes the
 * matching value to the object or reports it to the timer's callback, and on the last step the
 * slot is freed and its end callback runs. Both work from a copy of the slot, since a callback can
 * start or stop tweens while the pass is under way. Exceptions go to Failed, which logs them and,
 * in strict mode, throws them on.
 */
using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game;

public static partial class GameUtils
{
    public static partial class MoveObject
    {
        /// <summary>
        /// Advances every slot in index order. Slots started by a callback during the pass land in the first free
        /// slot and are advanced in this same pass when that slot comes later.
        /// </summary>
        public static void Update()
        {
            float now = Clock.Time;
            for (int i = 0; i < objects.Length; i++)
            {
                if (objects[i].moveType == OFF) continue;
                var s = objects[i];
                // For fades and timers the stored duration includes the delay. With a delay of 1
                // and a fade of 2 it is 3, so 2 seconds after the start raw is 2, after is 1 and
                // fraction is 0.5. The cap makes the last step land on the end.
                float raw = MathF.Min(s.duration, now - s.startTime);
                float after = MathF.Max(0, raw - s.delay);
                float span = s.duration - s.delay;
                float fraction = span == 0 ? 1 : after / span;
                try { Pose(s, raw, after, fraction); }
                catch (Exception e) { Failed(e); }
                // A timer's report may have stopped the table, and a new start may have taken this slot since.
                if (objects[i].moveType == OFF || objects[i].serial != s.serial) continue;
                if (raw < s.duration) continue;
                ClickControl.Unblock(s.holdRound);
                // Freed before the callback, so a tween started there can reuse this slot, and a
                // callback that throws is not run again.
                objects[i].moveType = OFF;
                objects[i].gameObject = null;
                try { s.moveEndedCallback?.Invoke(); }
                catch (Exception e) { Failed(e); }
            }
        }

        static void Pose(in MoveObjectState s, float raw, float after, float fraction)
        {
            var go = s.gameObject;
            if (s.moveType == PROGRESS)
            {
                // Timers are handled before the object check because they have no object.
                if (raw >= s.delay) s.moveProgressCallback?.Invoke(after);
                return;
            }
            // A dead object is only skipped: its slot still runs out and its callback still fires.
            if (!Utils.IsAlive(go)) return;
            switch (s.moveType)
            {
                case ROTX or ROTY or ROTZ:
                    {
                        float angle = Utils.Ease(raw, s.fromAngle, s.deltaAngle, s.duration, s.ease);
                        var axis = s.moveType == ROTX ? Vector3.UnitX : s.moveType == ROTY ? Vector3.UnitY : Vector3.UnitZ;
                        // This replaces the whole rotation, so turns about the other two axes are
                        // lost.
                        var q = Quaternion.CreateFromAxisAngle(axis, angle * MathF.PI / 180);
                        // Game.Pose names the class, as plain Pose means this method here.
                        if (s.space == GLOBAL) Game.Pose.SetWorldRotation(go!, q);
                        else go!.LocalRotation = q;
                        break;
                    }
                case MOVX or MOVY or MOVZ:
                    {
                        float value = Utils.Ease(raw, s.fromPosition, s.deltaPosition, s.duration, s.ease);
                        int axis = s.moveType - MOVX;
                        // Read afresh on each pass, so tweens on different axes of one object can
                        // run together.
                        var p = s.space == GLOBAL ? go!.Position : go!.LocalPosition;
                        p[axis] = value;
                        if (s.space == GLOBAL) go.Position = p;
                        else go.LocalPosition = p;
                        break;
                    }
                // Until the delay is over no fade case matches, and the alpha is left alone.
                case FADEIN when raw >= s.delay:
                    Utils.SetAlpha(go, fraction);
                    break;
                case FADEOUT when raw >= s.delay:
                    Utils.SetAlpha(go, 1 - fraction);
                    break;
                case FADEOUTOBJECT when raw >= s.delay:
                    if (Utils.OwnMaterial(go!) is { } m)
                    {
                        m.Color = Vector3.One;
                        m.Alpha = Math.Clamp(1 - fraction, 0, 1);
                        m.Transparent = true;
                    }
                    break;
                case MOV3D:
                    {
                        Vector3 a = s.fromPosition3d, b = s.toPosition3d;
                        // Ease takes a start and a change, not an end: 2 to 5 is passed as 2 and
                        // 3.
                        go!.LocalPosition = new(
                            Utils.Ease(raw, a.X, b.X - a.X, s.duration, s.ease),
                            Utils.Ease(raw, a.Y, b.Y - a.Y, s.duration, s.ease),
                            Utils.Ease(raw, a.Z, b.Z - a.Z, s.duration, s.ease));
                        break;
                    }
                case ROT3D:
                    {
                        Quaternion a = s.fromRotation3d, b = s.toRotation3d;
                        // Components are eased singly, not slerped, so q and -q, the same
                        // rotation, are reached along different paths.
                        go!.LocalRotation = new(
                            Utils.Ease(raw, a.X, b.X - a.X, s.duration, s.ease),
                            Utils.Ease(raw, a.Y, b.Y - a.Y, s.duration, s.ease),
                            Utils.Ease(raw, a.Z, b.Z - a.Z, s.duration, s.ease),
                            Utils.Ease(raw, a.W, b.W - a.W, s.duration, s.ease));
                        break;
                    }
            }
        }

        /// <summary>A failing step is logged and the rest of the frame goes on; the playtest tool wants it thrown.</summary>
        internal static void Guarded(Action step)
        {
            try { step(); }
            catch (Exception e) { Failed(e); }
        }

        static void Failed(Exception e)
        {
            Log.Error("tween step failed: " + e);
            // Rethrown with its first stack trace kept; from Update this ends the pass before the
            // later slots are advanced.
            if (World.Strict) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e).Throw();
        }
    }
}
