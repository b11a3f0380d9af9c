/*
 * Wires the static game services together and drives them from one component. OnEnable runs its
 * set-up once: it connects GameState's callbacks, initialises the services, then fills the Globals
 * fields that other code reads. Update then advances each service in a fixed order and checks the
 * screenshot key last.
 */
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game;

/// <summary>
/// The persistent scene's driver: it starts the services in their order when it wakes, and ticks them
/// once a frame, so no service needs a hook of its own. It also takes screenshots on the space key.
/// </summary>
public sealed class Main : Component
{
    public LevelLoader? levelLoader;
    public int shotIndex = 1;
    bool started;

    protected override void OnEnable()
    {
        // Enabling the component again must not repeat the set-up, which would reset running
        // messages and rebind everything.
        if (started) return;
        started = true;
        Hints.Init();
        GameState.HintRestored = Hints.Use;
        GameState.ShowCheckPoint = Utils.ShowCheckPoint;
        GameState.PlayEffect = Utils.PlayEffect;
        GameState.Init();
        Utils.Init();
        MoveObject.Init();
        Inventory.Init();

        // FindActive skips inactive objects, so a canvas must be active here or its field stays
        // null; that is why the web menu is hidden only after its lookup.
        Globals.canvasMainMenu = Utils.FindActive("Canvas Main Menu");
        Globals.canvasInGame = Utils.FindActive("Canvas In Game");
        Globals.canvasLevels = Utils.FindActive("Canvas Levels");
        Globals.canvasHint = Utils.FindActive("Canvas Hint");
        Globals.canvasInGameMenu = Utils.FindActive("Canvas In Game Menu");
        Globals.canvasWebMenu = Utils.FindActive("Canvas Web Menu");
        Globals.canvasWebMenu?.SetActive(false);
        Globals.fader = Utils.FindActive("Canvas Overlay/Fader");
        Utils.FindGo("Fader White")?.SetActive(false);
        Globals.vignette = Utils.FindActive("Canvas Underlay/Vignette");
        Globals.progress = Utils.FindActive("Canvas Overlay/Progress")?.Get<UiText>();
        Globals.backButton = Utils.FindActive("Canvas In Game/Back Button");
        Globals.hintButton = Utils.FindActive("Canvas In Game/Hint Button");
        Globals.levelLoader = levelLoader;
        Clock.TargetFrameRate = 60;
    }

    protected override void Update()
    {
        // A glide that ends here starts the orbit, so OrbitCamera's update further down already
        // runs for it in the same frame.
        MoveCamera.Update();
        MoveObject.Update();
        MoveTexture.Update();
        OrbitCamera.Update();
        Utils.Update();
        Inventory.Update();
        Hints.Update(levelLoader?.loadedLevel ?? -1);
        if (Pointer.KeyDown("space")) Screenshot();
    }

    void Screenshot()
    {
        // Numbers count up from shotIndex, so with the default the first shot is 1.
        int n = shotIndex++;
        Log.Trace("screenshot captured (" + n + ")");
        ScreenShot.Capture(DataFolder.ScreenshotPath(n));
    }
}
