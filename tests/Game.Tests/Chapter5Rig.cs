using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Game.Chapters.Five;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// Chapter 5 running without a window on its stand-in stage. A test cuts the camera to the view where its puzzle
/// is worked and goes on by taps, key presses and touches on the glass.
/// </summary>
public abstract class Chapter5Rig : Chapter1Rig
{
    protected override int Level => 5;

    /// <summary>Whether the tests play in the chapter's own scene rather than on the stand-in stage.</summary>
    protected virtual bool RealScene => false;

    protected override void RegisterChapters(bool realScene)
    {
        // No chapter 6: this build ends with the office, and its end goes back to the title.
        if (realScene) Chapter5.Register(Chapters.Five.Scenery.Chapter5Scene.Build);
        else Chapter5.Register((scene, _) => Chapter5Stage.Build(scene, new Chapter5().Rows().Select(r => r.name)));
    }

    /// <summary>A fresh start (or a continue from the given check-points), on until the fade from black is over.</summary>
    protected void Enter(params int[] slots)
    {
        Boot(realScene: RealScene);
        // A rule that throws fails the test rather than being logged and passed over.
        Brennix.Engine.SceneGraph.World.Strict = true;
        foreach (int s in slots) GameState.SetCheckList(4, s, 1, silent: true);
        Start(restore: slots.Length > 0);
        Wait(1.1f);
        Settle();
    }

    protected static ClickOldComputer Terminal => Go("Old Computer Group").Get<ClickOldComputer>()!;

    /// <summary>The terminal's row as it stands on the screen now.</summary>
    protected static string Row(int row) => Terminal.screenBuffer[row];

    /// <summary>Lets the terminal's queue run until it waits for the player (or has nothing left).</summary>
    protected void Drain()
    {
        for (int i = 0; i < 20000 && !Terminal.todoPaused && Terminal.Queued > 0; i++) Frame();
        Settle();
    }

    /// <summary>Presses the keys for a text, one after another, as a player types it.</summary>
    protected void Type(string text)
    {
        foreach (char c in text)
        {
            var (row, k) = KeyOf(c);
            Tap(ClickOldComputer.KeyName(row, k));
        }
    }

    static (int Row, int K) KeyOf(char c)
    {
        for (int row = 0; row < ClickOldComputer.KeyRows.Length; row++)
            if (ClickOldComputer.KeyRows[row].Keys.IndexOf(c) is >= 0 and var k) return (row, k);
        throw new ArgumentException("no key for " + c);
    }

    protected void PressEnter() => Tap("ENTER BUTTON");

    /// <summary>A touch on the glass at the middle of a screen cell: a press where that point shows.</summary>
    protected void Touch(int column, int row)
    {
        var world = new Vector3(Chapter5Stage.GlassCentre.X - 0.25f,
            ClickOldComputer.TextY + (row + 0.5f) * ClickOldComputer.TextHeight / 16, ClickOldComputer.TextZ + (column + 0.5f) * ClickOldComputer.TextWidth / 40);
        var p = MoveCamera.MainCamera()!.WorldToScreen(world, Screen.Size);
        var pixel = new Vector2(p.X, p.Y);
        Host.Send(new InputEvent(InputKind.Move, pixel));
        Host.Send(new InputEvent(InputKind.Down, pixel));
        Host.Send(new InputEvent(InputKind.Up, pixel));
        Frame();
        Frame();
        Drain();
    }
}
