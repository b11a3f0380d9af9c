using Brennix.Engine.Core;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Shared;

/// <summary>A check-point replay calls a puzzle's hook on the active object that carries it.</summary>
public static class Replay
{
    /// <summary>A missing object or puzzle is logged and passed over, and the replay goes on.</summary>
    public static void On<T>(string objectName, Action<T> hook) where T : class
    {
        if (Utils.FindActive(objectName)?.Get<T>() is { } puzzle) hook(puzzle);
        else Log.Error("replay: no " + typeof(T).Name + " on " + objectName);
    }
}
