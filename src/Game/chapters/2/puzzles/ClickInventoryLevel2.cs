/*
 * Runs the remote in two halves. Taps only change state and targets: batteryState gates the power
 * button, Power flips cam.Enabled, and the steering buttons move totalPan, totalTilt and totalFov.
 * Update then carries the camera towards those targets frame by frame, orbiting it round a point
 * in front of it. Start must have found the camera for any picture or motion; without it the taps
 * still play their sounds and change their states.
 */
using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>
/// The security camera's remote, worked while it is inspected: batteries in, power, then six buttons steer
/// "Camera Security" towards target angles at 20 degrees a second. Its screen shows that camera's picture,
/// dark while the camera is off.
/// </summary>
public sealed class ClickInventoryLevel2 : Tappable
{
    const float Speed = 20;
    Camera? cam;
    /// <summary>
    /// The point the camera orbits, two units ahead of it; Power sets it, so it is known before
    /// Update first turns an enabled camera.
    /// </summary>
    Vector3 center;
    /// <summary>
    /// The total values are targets set by the buttons; the current ones count the degrees already
    /// travelled towards them.
    /// </summary>
    float totalPan, totalTilt, currentPan, currentTilt, totalFov;
    GameObject? battery1, battery2;
    string batteryState = "empty";

    protected override void Start()
    {
        cam = MoveCamera.GetCamera("Camera Security");
        battery1 = Go("Security Controller Battery1");
        battery2 = Go("Security Controller Battery2");
        battery1?.SetActive(false);
        battery2?.SetActive(false);
    }

    /// <summary>The inventory view, or the controller's own close-up of it.</summary>
    static bool Inspecting => MoveCamera.currentCamera.StartsWith(MoveCamera.InventoryViewpoint, StringComparison.Ordinal);

    protected override void OnTap()
    {
        if (!Inspecting) return;
        bool zoomed = Inventory.IsZoomed("Security Controller");
        // Tested before the batteries are, so a tap on the power button with Batteries at hand
        // still answers that none are inserted.
        if (zoomed && Hit("Security Controller Power"))
        {
            if (batteryState == "inserted") Power();
            else Say("There are no batteries inserted.");
        }
        else if (zoomed && With("Batteries") && batteryState == "empty")
            InsertBatteries();
        else if (zoomed && batteryState == "empty")
            Say("There are no batteries inserted.");
        else
        {
            if (Hit("Security Controller Zoom In")) UpdateCameraFov(-10);
            if (Hit("Security Controller Zoom Out")) UpdateCameraFov(+10);
            if (Hit("Security Controller Left")) UpdateCamera(-10, 0, 0);
            if (Hit("Security Controller Right")) UpdateCamera(+10, 0, 0);
            if (Hit("Security Controller Up")) UpdateCamera(0, +10, 0);
            if (Hit("Security Controller Down")) UpdateCamera(0, -10, 0);
        }
    }

    /// <summary>Each press switches the picture on or off; the body lights at the first and stays lit.</summary>
    void Power()
    {
        Sound("Sounds/Camera Power On");
        if (cam != null)
        {
            center = cam.GameObject.Position + 2 * cam.GameObject.Forward;
            // The zoom target restarts from the present field of view, so switching on does not
            // set off a zoom by itself.
            totalFov = cam.FieldOfView;
            cam.Enabled = !cam.Enabled;
        }
        Utils.Emission("Security Controller Body", true);
        Globals.controllerState = "on";
    }

    void InsertBatteries()
    {
        Inventory.Use("Batteries");
        Sound("Sounds/Batteries Inserted");
        ShowBatteries(seconds: 2, then: () =>
        {
            Say("Batteries inserted.");
            GameState.SetCheckList(1, 3, 1);
        });
        batteryState = "inserted";
    }

    void ShowBatteries(float seconds, Action? then)
    {
        battery1?.SetActive(true);
        battery2?.SetActive(true);
        // Battery 2 carries the callback and takes three quarters of the time: with 2 seconds the
        // message comes at 1.5, while battery 1 is still sliding.
        Slide("Security Controller Battery2", MOVY, from: -9.63f, by: 10, seconds: seconds * 0.75f, then);
        Slide("Security Controller Battery1", MOVY, from: -9.63f, by: 10, seconds: seconds);
    }

    public void UpdateCameraFov(float deltaFov)
    {
        Sound("Sounds/Camera Click");
        // A smaller angle magnifies, which is why Zoom In passes -10. From 20 it would reach 10
        // but stops at 15.
        totalFov = Math.Clamp(totalFov + deltaFov, 15, 55);
    }

    public void UpdateCamera(float panAngle, float tiltAngle, float deltaFov)
    {
        Sound("Sounds/Camera Click");
        // The limits hold on the target, not the motion: from 0, a sixth press of Left leaves it
        // at -50.
        totalPan = Math.Clamp(totalPan + panAngle, -50, 40);
        totalTilt = Math.Clamp(totalTilt + tiltAngle, -70, 40);
    }

    /// <summary>The camera creeps towards its targets; the travelled angles run on even while it is off.</summary>
    protected override void Update()
    {
        float dt = Clock.Delta;
        float pan = Step(totalPan - currentPan), tilt = Step(totalTilt - currentTilt);
        if (cam is { Enabled: true })
        {
            var body = cam.GameObject;
            var forward = body.Forward;
            // Zoom is measured against the camera itself, not a travelled counter, so unlike pan
            // and tilt it waits while the camera is off.
            float fov = Step(totalFov - cam.FieldOfView);
            // The horizontal axis square to the view: forward (0, 0, -1) gives (1, 0, 0). Looking
            // straight up or down it shrinks to zero, and the tilt is skipped because there is no
            // axis to turn about.
            var across = new Vector3(-forward.Z, 0, forward.X);
            if (tilt != 0 && across.LengthSquared() > 1e-9f) body.RotateAround(center, across, tilt * dt * Speed);
            if (pan != 0) body.RotateAround(center, Vector3.UnitY, pan * dt * Speed);
            body.LookAt(center);
            cam.FieldOfView += fov * dt * Speed;
        }
        currentPan += pan * dt * Speed;
        currentTilt += tilt * dt * Speed;
    }

    /// <summary>
    /// Gives only a direction, -1, 0 or 1. The dead zone of one degree lets the motion settle
    /// instead of flipping sign round the target: heading from 0 to 10, it stops just past 9.
    /// </summary>
    static float Step(float difference) => MathF.Abs(difference) < 1 ? 0 : MathF.Sign(difference);

    public void SetSolution()
    {
        Inventory.Pick("Batteries");
        Inventory.Use("Batteries");
        ShowBatteries(seconds: 0, then: null);
        batteryState = "inserted";
    }
}
