using Brennix.Engine.SceneGraph;
using Brennix.Game.Menus.Sounds;

namespace Brennix.Game.Menus.Layout;

/// <summary>Every canvas and shared sound of the persistent scene, all active, before any screen takes charge of them.</summary>
public static class MenusLayout
{
    public static void Build(Scene scene)
    {
        OverlayLayout.Underlay(scene);
        InGameLayout.Build(scene);
        MainMenuLayout.Build(scene);
        LevelsLayout.Build(scene, opened: MenuSounds.ScreenOpened, chosen: MenuSounds.Click);
        InGameMenuLayout.Build(scene);
        HintLayout.Build(scene);
        ConfirmLayout.Build(scene);
        WebMenuLayout.Build(scene);
        OverlayLayout.Overlay(scene);
        CommonSoundsLayout.Build(scene);
    }
}
