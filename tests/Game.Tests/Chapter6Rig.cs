using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Six;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// Chapter 6 running without a window on the yard's stand-in stage. The walkways are not built on it, so a test
/// cuts the camera to the view where its puzzle is worked and goes on by taps. A test of the ways between the
/// viewpoints enters the real yard.
/// </summary>
public abstract class Chapter6Rig : Chapter1Rig
{
    protected override int Level => 6;

    protected override void RegisterChapters(bool realScene)
    {
        if (realScene) Chapter6.Register(Chapters.Six.Scenery.Chapter6Scene.Build);
        else Chapter6.Register((scene, _) => Chapter6Stage.Build(scene, new Chapter6().Rows().Select(r => r.name)));
        SceneLoader.Register(7, "Chapter 7", (scene, _) => scene.Root("Hub"));
    }

    /// <summary>A fresh start, or a continue from the given check-points as (slot, value) pairs.</summary>
    protected void Enter(params (int Slot, int Value)[] slots) => EnterAt(realScene: false, slots);

    /// <summary>A continue with these check-points set to 1.</summary>
    protected void Continue(params int[] slots) => Enter([.. slots.Select(s => (s, 1))]);

    /// <summary>A peg board button beyond this local Z lies in the tray.</summary>
    protected const float TrayZ = 24.5f;

    protected static bool InTray(GameObject button) => button.LocalPosition.Z > TrayZ;

    /// <summary>
    /// A fresh start at the peg board with pins placed by taps on the given holes and the loose button selected, ready
    /// to drop; false when a hole would not take its pin.
    /// </summary>
    protected bool ReadyToDrop(params (int X, int Y)[] pins)
    {
        Enter();
        Cut("Camera Gravity Game");
        for (int n = 1; n <= pins.Length; n++)
        {
            Tap("Spare Game Pin" + n);
            Select("Game Pin" + n);
            var c = ClickGravityGame.CellCentre(pins[n - 1].X, pins[n - 1].Y);
            TapPoint(new(Chapter6Stage.BoardAt.X - 8.5f, c.Y, c.X));
            if (!Shown("Game Pin" + n)) return false;
        }
        Give("Loose Puzzle Button");
        Select("Loose Puzzle Button");
        return true;
    }

    /// <summary>A press and release at the pixel where a point of the world shows.</summary>
    protected void TapPoint(Vector3 world)
    {
        var p = MoveCamera.MainCamera()!.WorldToScreen(world, Screen.Size);
        TapPixel(new Vector2(p.X, p.Y));
    }
}
