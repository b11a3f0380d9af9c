using System.Numerics;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>The hall's ring of machines: where the energy cube stands, the step from one machine to the next, and their lamps.</summary>
static class Hall
{
    public const string Cube = "Used Energy Cube";

    /// <summary>The machine whose station the cube waits at is the only one that works.</summary>
    public static bool Active(int station) => Globals.energyCubeState == station;

    /// <summary>The cube has reached a new station: the progress is saved and the cube stands there exactly.</summary>
    public static void Arrive(int station)
    {
        Globals.energyCubeState = station;
        GameState.SetCheckList(3, 0, station + 1);
        Place(station);
    }

    public static void Place(int station)
    {
        if (Globals.energyCube is { } cube && station >= 0 && station < Globals.energyCubePositions.Length)
            cube.LocalPosition = Globals.energyCubePositions[station];
    }

    /// <summary>The puzzle on a named machine, wherever the scene put it.</summary>
    public static T? Machine<T>(string group) where T : class => Utils.FindGo(group)?.Get<T>();

    /// <summary>A lamp's glow on or off; a signal lamp's halo comes and goes with it.</summary>
    public static void Glow(string name, bool on)
    {
        var lamp = Utils.FindGo(name);
        Lamp.Glow(lamp, on);
        if (lamp?.Children.FirstOrDefault(c => c.Name == "Halo") is { } halo) halo.SetActive(on);
    }

    public static void Colour(string name, Vector3 colour) => Lamp.Colour(Utils.FindGo(name), colour);

    /// <summary>The body colour of a lit button (white) or a dead one (dark grey).</summary>
    public static void Paint(string name, bool live)
    {
        if (Utils.FindGo(name) is { } go && Utils.OwnMaterial(go) is { } m) m.Color = new(live ? 1 : 0.2f);
    }

    /// <summary>An object found by name, hidden at once: the handles wait in the inventory until put on.</summary>
    public static GameObject? FindHidden(string name)
    {
        var go = Utils.FindGo(name);
        go?.SetActive(false);
        return go;
    }
}
