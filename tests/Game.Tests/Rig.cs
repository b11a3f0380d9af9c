using System.Numerics;
using Brennix.Engine.Audio;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Tests;

/// <summary>
/// What every chapter's bare stand-in scene is made of besides its own boxes: silent sounds, a glowing material
/// for the parts the rules light, the shared "Sounds" root, the main camera and a camera for each viewpoint.
/// </summary>
public static class Rig
{
    /// <summary>A second of silence: enough to tell that a sound was started.</summary>
    public static AudioSource Silence(string name) => new() { Clip = new SoundClip(name, 1, () => new float[2 * SoundClip.Rate]) };

    /// <summary>A material of its own for a part whose emission the rules change.</summary>
    public static Material Glow() => new(new Surface(2, 2, (_, _) => new Texel(Vector3.One, 0, 1)));

    /// <summary>The chapter's own sounds, each under the "Sounds" root and played as "Sounds/" + its name.</summary>
    public static void Sounds(Scene scene, IEnumerable<string> names, Func<string, bool>? loops = null)
    {
        var sounds = scene.Root("Sounds");
        foreach (var s in names) new GameObject(s, sounds).Add(Silence("Sounds/" + s)).Loop = loops?.Invoke(s) ?? false;
    }

    /// <summary>The main camera, and a camera object for every viewpoint named, under the chapter's root.</summary>
    public static void Cameras(Scene scene, GameObject root, IEnumerable<string> viewpoints, IReadOnlyDictionary<string, Vector3>? spots = null)
    {
        scene.Root("Main Camera").Add(new Camera());
        foreach (var name in viewpoints.Distinct())
        {
            var view = new GameObject(name, root);
            if (spots != null && spots.TryGetValue(name, out var spot)) view.LocalPosition = spot;
            view.Add(new Camera());
        }
    }
}
