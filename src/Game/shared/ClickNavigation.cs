using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Shared;

/// <summary>Handlers that on-screen buttons of any chapter may be bound to.</summary>
public sealed class ClickNavigation : Component
{
    /// <summary>Back one level, without the back button's side effects and without asking the tap gate.</summary>
    public void NavigateBack()
    {
        var row = LevelSettings.GetCamera(MoveCamera.currentCamera);
        if (!string.IsNullOrEmpty(row.backName))
            MoveCamera.Start(row.backName, row.backTime, null, false);
    }

    public void InventorySelect(string name) => Inventory.Select(name);
}
