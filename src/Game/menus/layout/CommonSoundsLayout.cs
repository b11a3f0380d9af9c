using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Menus.Sounds;

namespace Brennix.Game.Menus.Layout;

/// <summary>"Common Sounds": the sounds every chapter shares, each on its own object so it is played by name.</summary>
public static class CommonSoundsLayout
{
    public static GameObject Build(Scene scene)
    {
        var root = scene.Root("Common Sounds");
        foreach (var clip in new[] { MenuSounds.Click, MenuSounds.Select, MenuSounds.Pick, MenuSounds.PickCard, MenuSounds.InventoryExit, MenuSounds.MenuOpened })
            new GameObject(clip.Name, root).Add(new AudioSource { Clip = clip });
        return root;
    }
}
