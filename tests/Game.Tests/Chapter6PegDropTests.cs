using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Six;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// Every drop ends in the tray, and a drop is a thing a player can learn: the same pins give the same fall, on a
/// fresh board or a used one, however fast the frames come.
/// </summary>
public class Chapter6PegDropTests : Chapter6Rig
{
    static readonly Vector3 Stuck = new(-9.199951f, -1.45f, 6.790894f);

    static GameObject Loose => Go("Used Loose Puzzle Button");
    static GameObject Missing => Go("Used Missing Puzzle Button");
    static bool InCradle(GameObject button) => Vector3.Distance(button.LocalPosition, Stuck) < 1;

    /// <summary>Taps the entry slot and runs frames of this length: the poses of both buttons after every step of the board's physics.</summary>
    List<(Vector3 Loose, Vector3 Missing)> Drop(float frame, float seconds)
    {
        var at = PixelOn(Go("Game Entry Slot"), strict: true) ?? throw new Xunit.Sdk.XunitException("the slot does not show");
        var poses = new List<(Vector3, Vector3)>();
        void Record()
        {
            if (Loose.ActiveSelf) poses.Add((Loose.LocalPosition, Missing.LocalPosition));
        }
        var plane = Go("Gravity Game Physics").Get<PhysicsPlane>()!;
        plane.Stepped += Record;
        Host.Send(new InputEvent(InputKind.Move, at));
        Host.Send(new InputEvent(InputKind.Down, at));
        Host.Send(new InputEvent(InputKind.Up, at));
        for (float t = 0; t < seconds; t += frame) Host.Frame(frame);
        plane.Stepped -= Record;
        Assert.True(Loose.ActiveSelf, "the slot took no button");
        return poses;
    }

    /// <summary>
    /// Single pins on every hole that takes one, and a spread of pairs: within eight seconds the loose button is in the
    /// tray, and the stuck one either still in its cradle or knocked out and in the tray too.
    /// </summary>
    [Fact]
    public void Whatever_the_pins_a_dropped_button_ends_in_the_tray()
    {
        var settings = new List<(int X, int Y)[]>();
        for (int x = 0; x <= 12; x++)
            for (int y = 0; y <= 16; y++)
                if ((x + y) % 2 == 0) settings.Add([(x, y)]);
        var singles = settings.Select(s => s[0]).ToArray();
        for (int i = 0; i < singles.Length; i++)
            for (int j = i + 1; j < singles.Length; j += 53)
                settings.Add([singles[i], singles[(j + 5 * i) % singles.Length]]);
        var stuck = new List<string>();
        int tried = 0, won = 0;
        foreach (var pins in settings)
        {
            // A fixed peg, a corner or a cell under a button takes no pin.
            if (!ReadyToDrop(pins)) continue;
            tried++;
            Drop(Step, 8);
            bool missingDone = InTray(Missing) || InCradle(Missing);
            if (InTray(Missing)) won++;
            if (!InTray(Loose) || !missingDone)
                stuck.Add($"{string.Join(" ", pins)}: loose at {Loose.LocalPosition}, missing at {Missing.LocalPosition}");
        }
        Assert.True(tried > 80, $"only {tried} settings took their pins");
        Assert.True(stuck.Count == 0, $"{stuck.Count} of {tried}:\n" + string.Join("\n", stuck));
    }

    /// <summary>No pins, a pin that wins, and one whose fall is long and busy.</summary>
    public static TheoryData<int, int> Pins => new() { { -1, -1 }, { 5, 5 }, { 6, 12 } };

    [Theory]
    [MemberData(nameof(Pins))]
    public void The_same_pins_give_the_same_fall_on_a_used_board_and_at_any_frame_rate(int x, int y)
    {
        (int, int)[] pins = x < 0 ? [] : [(x, y)];
        Assert.True(ReadyToDrop(pins));
        var first = Drop(1 / 20f, 8);

        // Again on the same board, once the button is back in the bag: the board has seen a fall and a take.
        if (InTray(Loose) && InCradle(Missing))
        {
            Tap("Used Loose Puzzle Button");
            Assert.True(Inventory.Unused("Loose Puzzle Button"));
            Select("Loose Puzzle Button");
            Same(first, Drop(1 / 20f, 8), "on the used board");
        }

        // A fresh board at a quick frame rate and at a slow one.
        foreach (var frame in new[] { 1 / 240f, 1 / 10f })
        {
            Assert.True(ReadyToDrop(pins));
            Same(first, Drop(frame, 8), $"at {1 / frame:0} frames a second");
        }
    }

    static void Same(List<(Vector3 Loose, Vector3 Missing)> expected, List<(Vector3 Loose, Vector3 Missing)> fall, string how)
    {
        int steps = Math.Min(expected.Count, fall.Count);
        Assert.True(steps > 400, $"only {steps} steps {how}");
        for (int i = 0; i < steps; i++)
            Assert.True(Vector3.Distance(expected[i].Loose, fall[i].Loose) < 1e-3f && Vector3.Distance(expected[i].Missing, fall[i].Missing) < 1e-3f,
                $"{how}, step {i}: loose {fall[i].Loose} against {expected[i].Loose}, stuck {fall[i].Missing} against {expected[i].Missing}");
    }

    /// <summary>The board's hint sends the player to pins on the toy's left side: on the real board they are left of every peg and hole.</summary>
    [Fact]
    public void The_spare_pins_show_on_the_left_of_the_board_as_its_hint_says()
    {
        EnterAt(realScene: true);
        Cut("Camera Gravity Game");
        var camera = MoveCamera.MainCamera()!;
        float ScreenX(Vector3 world) => camera.WorldToScreen(world, Screen.Size).X;
        float board = ClickGravityGame.CellCentre(0, 0).X;
        float leftmostHole = ScreenX(new(Chapters.Six.Scenery.PegBoard.At.X + ClickGravityGame.PinPlane, 560, board));
        for (int n = 1; n <= 2; n++)
        {
            Assert.True(Shown("Spare Game Pin" + n));
            Assert.True(ScreenX(Go("Spare Game Pin" + n).Position) < leftmostHole, $"spare pin {n} is not on the left");
        }
    }
}
