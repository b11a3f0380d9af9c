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
        Chapter4.Register((scene, _) => Chapter4Stage.Build(scene, new Chapter4().Rows().Select(r => r.name)));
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

    protected static T Machine<T>(string group) where T : class => Go(group).Get<T>()!;

    protected static bool Lit(string name) => Utils.OwnMaterial(Go(name))!.EmissionOn;

    protected int Slot0 => GameState.GetCheckListItem(3, 0);
}
