using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;

namespace Brennix.Desktop.Demo;

/// <summary>Swings a door about its hinge when tapped. Scratch: delete with the demo.</summary>
sealed class SwingOnTap : Component, ITappable
{
    public GameObject? Hinge;
    bool open;
    float amount;

    public void OnTap() => open = !open;

    protected override void Update()
    {
        float target = open ? 1 : 0;
        if (amount == target || Hinge == null) return;
        amount = Math.Clamp(amount + (open ? 1 : -1) * Clock.Delta * .8f, 0, 1);
        Hinge.LocalRotation = Euler.To(0, -75 * Noise(amount), 0);
    }

    static float Noise(float t) => t * t * (3 - 2 * t);
}

/// <summary>Turns a crate a quarter turn when tapped.</summary>
sealed class SpinOnTap : Component, ITappable
{
    float turned, target;

    public void OnTap() => target += 90;

    protected override void Update()
    {
        if (turned == target) return;
        turned = MathF.Min(target, turned + Clock.Delta * 60);
        GameObject.LocalRotation = Euler.To(0, turned, 0);
    }
}

/// <summary>Drag to look around the room's centre; the view springs back slowly when let go.</summary>
sealed class Orbit : Component
{
    public Vector3 Eye, Target;
    float yaw, pitch;

    protected override void Update()
    {
        if (Pointer.Held)
        {
            yaw = Math.Clamp(yaw + Pointer.Delta.X * .15f, -40, 40);
            pitch = Math.Clamp(pitch - Pointer.Delta.Y * .1f, -15, 15);
        }
        if (Pointer.Key("left")) yaw -= Clock.Delta * 30;
        if (Pointer.Key("right")) yaw += Clock.Delta * 30;
        var turn = Matrix4x4.CreateFromYawPitchRoll(yaw * MathF.PI / 180, pitch * MathF.PI / 180, 0);
        var eye = Vector3.Transform(Eye - Target, turn) + Target;
        if (GameObject.Position != eye) GameObject.Position = eye;
        GameObject.LookAt(Target);
    }
}
