using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Game.Chapters.Four;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// Chapter 4 running without a window on its stand-in stage. The hall's walks are not built on it, so a test
/// cuts the camera to the view where its machine is worked, puts the cube where it waits, and goes on by taps.
/// </summary>
public abstract class Chapter4Rig : Chapter1Rig
{
    protected override int Level => 4;

    protected override void RegisterChapters(bool realScene)
    {
        if (realScene) Chapter4.Register(Chapters.Four.Scenery.Chapter4Scene.Build);
        else Chapter4.Register((scene, _) => Chapter4Stage.Build(scene, new Chapter4().Rows().Select(r => r.name)));
        SceneLoader.Register(5, "Chapter 5", (scene, _) => scene.Root("Office"));
    }

    /// <summary>A fresh start, or a continue from these check-point values (slot, value).</summary>
    protected void Enter(params (int Slot, int Value)[] slots) => EnterAt(realScene: false, slots);

    /// <summary>The wind handle put on a machine's axis at its close-up.</summary>
    protected void PutHandleOn(string axisView, string axis)
    {
        if (!Inventory.Unused("Wind Handle")) Give("Wind Handle");
        Cut(axisView);
        Select("Wind Handle");
        Tap(axis);
    }

    /// <summary>Drags the hub's look round, as a player does, until the middle of the thing stands in the middle of the view.</summary>
    protected void Face(string name)
    {
        var thing = Go(name);
        var (lo, hi) = thing.Mesh!.Bounds();
        var mid = thing.TransformPoint((lo + hi) / 2);
        Face(() => mid - MoveCamera.MainCamera()!.GameObject.Position, name);
    }

    /// <summary>Drags the hub's look round until it looks along <paramref name="direction"/> (in the world).</summary>
    protected void FaceAlong(Vector3 direction) => Face(() => direction, direction.ToString());

    void Face(Func<Vector3> toward, string name)
    {
        float Yaw()
        {
            var eye = MoveCamera.MainCamera()!.GameObject;
            Vector3 f = eye.Forward, d = toward();
            return float.RadiansToDegrees(MathF.Atan2(f.X * d.Z - f.Z * d.X, f.X * d.X + f.Z * d.Z));
        }
        float Pitch()
        {
            var eye = MoveCamera.MainCamera()!.GameObject;
            return float.RadiansToDegrees(MathF.Asin(Vector3.Normalize(toward()).Y) - MathF.Asin(eye.Forward.Y));
        }
        // A drag of 4.5 pixels turns a degree at 720 lines; which way depends on the hub, so a step that made it worse
        // turns back. A short one goes out and back, as a drag of under five degrees would be a tap.
        void Turn(Vector2 by)
        {
            if (by.Length() >= 40) Drag(by);
            else
            {
                var swing = Vector2.Normalize(by) * 60;
                Drag(by + swing);
                Drag(-swing);
            }
        }
        foreach (var (error, along) in new (Func<float>, Vector2)[] { (Yaw, Vector2.UnitX), (Pitch, Vector2.UnitY) })
        {
            float sign = 1;
            for (int i = 0; i < 8 && MathF.Abs(error()) > 2; i++)
            {
                float before = MathF.Abs(error());
                Turn(along * Math.Clamp(sign * error() * 4.5f, -400, 400));
                if (MathF.Abs(error()) > before) sign = -sign;
            }
        }
        Assert.True(MathF.Abs(Yaw()) < 4 && MathF.Abs(Pitch()) < 4, $"could not turn to face {name} from {At}");
    }

    protected static T Machine<T>(string group) where T : class => Go(group).Get<T>()!;

    protected static bool Lit(string name) => Utils.OwnMaterial(Go(name))!.EmissionOn;

    protected int Slot0 => GameState.GetCheckListItem(3, 0);
}
