using Brennix.Engine.Core;
using Brennix.Game.Menus;

namespace Brennix.Game;

/// <summary>The game's start: every chapter scene registered by its number, then the persistent scene.</summary>
public static class Boot
{
    public static void Start()
    {
        PersistentScene.Load();
    }
}
