using Brennix.Game.Menus.Layout;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Menus;

/// <summary>
/// The bar over the room: back, the game menu, hints and the held items. Its buttons ignore presses while the
/// camera glides or anything moves, and nothing is queued.
/// </summary>
public sealed class ControllerInGame : ScreenController
{
    public LevelLoader? levelLoader;
    bool bound;

    static readonly string[] greetings = ["Pumpkin Greeting", "Christmas Greeting", "Valentine Greeting", "New Year Greeting"];

    protected override void OnEnable()
    {
        if (bound) return;
        bound = true;
        Bind("Canvas In Game/Back Button", BackButton);
        Bind("Canvas In Game/Game Menu Button", GameMenuButton);
        Bind("Canvas In Game/Hint Button", HintButton);
        foreach (var item in ItemGroups.All)
        {
            string name = item;
            Bind("Inventory Button " + name, () => InventorySelect(name));
        }
    }

    protected override void Start()
    {
        foreach (var greeting in greetings) Show(Go(greeting), false);
    }

    static bool Moving => MoveCamera.IsMoving() || MoveObject.IsAnyMoved();

    int Loaded => levelLoader?.loadedLevel ?? -1;

    public void BackButton()
    {
        if (Moving) return;
        if (MoveCamera.currentCamera == MoveCamera.InventoryViewpoint) Utils.PlayEffect("Common Sounds/Inventory Exit");
        LevelSettings.BackButtonPressed(Loaded);
        var row = LevelSettings.GetCamera(MoveCamera.currentCamera);
        // A viewpoint without a way back has its button hidden; a press that still arrives goes nowhere.
        if (string.IsNullOrEmpty(row.backName)) return;
        MoveCamera.Start(row.backName, row.backTime, () => { }, false);
    }

    public void GameMenuButton()
    {
        if (Moving) return;
        Show(Globals.canvasInGame, false);
        Show(Globals.canvasInGameMenu, true);
        Globals.canvasInGameMenu?.Get<ControllerInGameMenu>()?.Activate();
    }

    public void HintButton()
    {
        if (Moving) return;
        Show(Globals.canvasInGame, false);
        Hints.Pause();
        Show(Globals.canvasHint, true);
        Globals.canvasHint?.Get<ControllerHint>()?.Activate(true);
    }

    public void InventorySelect(string name)
    {
        if (Moving) return;
        Inventory.Select(name);
    }
}
