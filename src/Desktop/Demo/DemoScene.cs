/*
 * Starts the demo by registering a scene builder and then loading that scene. The builder makes
 * the room, the main camera with its look-around control and hum, and a canvas with a hint and a
 * lamp button. Once the scene has loaded, the second callback makes it active and starts the
 * sound. Objects are found again by name, so those names must agree with the ones given here and
 * in DemoRoom.
 */
using System.Numerics;
using Brennix.Engine.Audio;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;

namespace Brennix.Desktop.Demo;

/// <summary>
/// Scratch start-up that proves the window, renderer, canvases and speaker before the game exists.
/// Delete this folder once the game's own start-up takes its place in Program.cs.
/// </summary>
public static class DemoScene
{
    /// <summary>
    /// Both the camera and its Orbit start from these values; if they differed, the view would jump
    /// on Orbit's first update.
    /// </summary>
    public static readonly Vector3 Eye = new(-78, 140, -168), Target = new(48, 104, 200);

    public static void Boot()
    {
        SceneLoader.Register(0, "Demo", (scene, progress) =>
        {
            DemoRoom.Build(scene);
            var camera = new GameObject("Main Camera") { Position = Eye };
            camera.LookAt(Target);
            Camera.Main = camera.Add(new Camera { FieldOfView = 51 });
            camera.Add(new Orbit { Eye = Eye, Target = Target });
            camera.Add(new AudioSource { Clip = Hum(), Loop = true, Volume = .25f });
            scene.Add(camera);
            Overlay(scene);
        });
        SceneLoader.LoadAdditive(0, scene =>
        {
            World.Current.ActiveScene = scene;
            scene.Find("Main Camera")!.Get<AudioSource>()!.Play();
        });
    }

    static void Overlay(Scene scene)
    {
        var canvas = scene.Root("Canvas");
        canvas.Add(new Canvas { Order = 1 });
        var panel = new GameObject("Panel", canvas) { LocalPosition = new(0, -320, 0) };
        panel.Add(new UiImage { Size = new(760, 64), Color = new(.05f, .05f, .06f), Alpha = .6f, CornerRadius = 16 });
        var hint = new GameObject("Hint", canvas) { LocalPosition = new(-60, -320, 0) };
        hint.Add(new UiText
        {
            Text = "Drag to look. Tap the <b>door</b> or the <color=#ffcc66>crate</color>.",
            Size = new(560, 60), FontSize = 24, Align = TextAlign.Left,
        });
        var button = new GameObject("Lamp Button", canvas) { LocalPosition = new(300, -320, 0) };
        var text = new GameObject("Label", button);
        var label = text.Add(new UiText { Text = "Lamp off", Size = new(130, 44), FontSize = 22, Bold = true, Color = new(.1f, .08f, .05f) });
        // The label names what the next tap will do. With Power at 1 a tap sets it to 0, stops the
        // shade and bulb glowing, and changes the label to "Lamp on".
        button.Add(new UiButton { Size = new(140, 44), Color = new(.95f, .78f, .45f), CornerRadius = 10 }).OnClick = () =>
        {
            var lamp = scene.Find("Demo Room/Lamp/Lamp Light")!.Get<Light>()!;
            bool on = lamp.Power == 0;
            lamp.Power = on ? 1 : 0;
            DemoRoom.Shade.EmissionOn = DemoRoom.Bulb.EmissionOn = on;
            label.Text = on ? "Lamp off" : "Lamp on";
        };
    }

    /// <summary>A low, slowly beating mains hum.</summary>
    static SoundClip Hum() => new("Hum", 4, () =>
    {
        // Four seconds of left and right samples in turn; the 4 must agree with the clip's length
        // above.
        var samples = new float[SoundClip.Rate * 4 * 2];
        for (int i = 0; i < samples.Length / 2; i++)
        {
            float t = i / (float)SoundClip.Rate;
            // Each tone fits whole cycles into the four seconds, 400 and 601, and the beat fits 2,
            // so the loop joins without a click. Another frequency should keep to multiples of
            // .25.
            float s = MathF.Sin(t * 100 * MathF.Tau) * .3f + MathF.Sin(t * 150.25f * MathF.Tau) * .12f;
            samples[i * 2] = samples[i * 2 + 1] = s * (.8f + .2f * MathF.Sin(t * MathF.Tau * .5f));
        }
        return samples;
    });
}
