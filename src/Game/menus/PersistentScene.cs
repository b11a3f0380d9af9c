using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Menus.Layout;

namespace Brennix.Game.Menus;

/// <summary>
/// The scene that lives for the whole run: the driver and the chapter loader first, so they wake before
/// anything else, then the player's camera, every canvas with its screen controller, and the shared sounds.
/// </summary>
public static class PersistentScene
{
    public const string Name = "menu";

    public static Scene Load() => World.Current.Load(new Scene(Name, 0), Build);

    public static void Build(Scene scene)
    {
        var driver = scene.Root("Main");
        var loader = new LevelLoader();
        driver.Add(new Main { levelLoader = loader });
        driver.Add(loader);
        driver.Add(new PushHost());
        scene.Root(GameUtils.MoveCamera.MainCameraName).Add(new Camera());

        MenusLayout.Build(scene);
        Controller<ControllerInGame>(scene, "Canvas In Game").levelLoader = loader;
        Controller<ControllerMainMenu>(scene, "Canvas Main Menu").levelLoader = loader;
        Controller<ControllerLevels>(scene, "Canvas Levels").levelLoader = loader;
        Controller<ControllerInGameMenu>(scene, "Canvas In Game Menu").levelLoader = loader;
        Controller<ControllerHint>(scene, "Canvas Hint").levelLoader = loader;
        Controller<ControllerConfirm>(scene, "Canvas Confirm");
        Controller<ControllerWebMenu>(scene, "Canvas Web Menu");
    }

    static T Controller<T>(Scene scene, string canvas) where T : ScreenController, new() => scene.Find(canvas)!.Add(new T());
}
