using Brennix.Engine.Core;
using Brennix.Game.Chapters.Three;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// Chapter 3 running without a window on the tasks' stand-in stage. The hall and the monolith's other faces are
/// not built on it, so a test cuts the camera to the view where its task is worked and goes on by taps.
/// </summary>
public abstract class Chapter3TaskRig : Chapter1Rig
{
    protected override int Level => 3;

    protected override void RegisterChapters(bool realScene)
    {
        if (realScene) Chapter3.Register(Chapters.Three.Scenery.Chapter3Scene.Build);
        else Chapter3.Register((scene, _) => Chapter3TaskStage.Build(scene, new Chapter3().Rows().Select(r => r.name)));
        SceneLoader.Register(4, "Chapter 4", (scene, _) => scene.Root("Hall"));
    }

    /// <summary>A fresh start (or a continue from the given check-points), on until the fade from black is over.</summary>
    protected void Enter(params int[] slots) => Enter(realScene: false, slots);

    protected void Enter(bool realScene, params int[] slots) => EnterAt(realScene, [.. slots.Select(s => (s, 1))]);



    /// <summary>Opens an item in the inventory view: the bar's button pressed twice.</summary>
    protected void Open(string item)
    {
        Select(item);
        Select(item);
        Settle();
        Assert.Equal("Camera Inventory", At);
    }

    /// <summary>The sound is playing now: each of the stand-in's lasts a second.</summary>
    protected static bool Playing(string sound) => Go(sound).Get<Engine.Components.AudioSource>()!.IsPlaying;
}
