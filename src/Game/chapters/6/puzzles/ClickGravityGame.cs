using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// The upright peg board beside the desk. The cabin's missing button lies stuck at its bottom. Two pins go into a
/// lattice of holes; the loose button dropped into the slot at the top falls through the pegs, and a good setting
/// knocks the missing one into the tray. The flag resets the board. Time runs two and a half times faster here.
/// </summary>
public sealed class ClickGravityGame : Tappable
{
    public record struct Occupied(GameObject? gameObject, int x, int y);

    public const int NUM_SPARES = 2;
    public const float Speed = 2.5f;
    public readonly string[] pinStates = ["spare", "spare"];
    public readonly Occupied[] occupied =
    [
        new(null, 8, 8), new(null, 10, 8), new(null, 8, 14), new(null, 9, 15), new(null, 11, 15),
        new(null, -1, -1), new(null, -1, -1),
    ];

    /// <summary>Cells that never take a pin: the bottom corners beside the tray.</summary>
    static readonly (int X, int Y)[] Corners = [(0, 14), (0, 16), (12, 14), (12, 16)];
    const float Pitch = 1.3666687f;
    /// <summary>Where a dropped button starts, in the slot at the top.</summary>
    static readonly Vector3 SlotPose = new(-9.199951f, 15.54f, 10.8f);
    /// <summary>Where the missing button lies stuck at the start.</summary>
    static readonly Vector3 StuckPose = new(-9.199951f, -1.45f, 6.790894f);
    /// <summary>A button beyond this local Z lies in the tray.</summary>
    const float TrayZ = 24.5f;

    Quaternion stuckTurn = Quaternion.Identity, dropTurn = Quaternion.Identity;

    static string Pin(int n) => "Game Pin" + n;
    static string Spare(int n) => "Spare Game Pin" + n;

    public static Vector2 CellCentre(int x, int y) => new(-793.5f - Pitch * x, 572.8f - 1.375f * y);
    /// <summary>The plane of the pins and the buttons, in the board's own x.</summary>
    public const float PinPlane = -8.84f;

    public static Vector3 PinPose(int x, int y) => new(PinPlane, 9.1f - 23.998001f * 0.0625f * y, 20.297f - 17.996f * x / 12);

    protected override void Start()
    {
        PegBoardBodies.Build(GameObject);
        Hide("Used Loose Puzzle Button");
        pinStates[0] = pinStates[1] = "spare";
        Hide(Pin(1));
        Hide(Pin(2));
        Simulation.Auto = false;
        if (Go("Used Missing Puzzle Button") is { } stuck) stuckTurn = stuck.LocalRotation;
        if (Go("Used Loose Puzzle Button") is { } loose) dropTurn = loose.LocalRotation;
    }

    protected override void OnTap()
    {
        if (At("Camera Work Desk") || At("Camera Center5"))
        {
            Glide("Camera Gravity Game", 1, () => Clock.TimeScale = Speed);
            return;
        }
        if (Globals.gravityGameState == "solved") return;
        bool onButton = Hit("Used Loose Puzzle Button") || Hit("Used Missing Puzzle Button");
        if (At("Camera Gravity Game") && Hit("Game Reset Flag"))
            Glide("Camera Gravity Game Reset Flag", 2);
        else if (At("Camera Gravity Game Reset Flag") && Hit("Game Reset Flag"))
        {
            Sound("Sounds/Reset Flag");
            Turn("Game Reset Flag", ROTY, from: 0, by: -20, seconds: 0.3f, Reset);
        }
        else if (At("Camera Gravity Game") && PinUnder(Spare) is { } spare)
        {
            pinStates[spare - 1] = "picked";
            Inventory.Pick(Pin(spare));
            Hide(Spare(spare));
        }
        else if (At("Camera Gravity Game") && PinUnder(n => Pin(n) + " Handle") is { } played)
        {
            pinStates[played - 1] = "picked";
            Inventory.Pick(Pin(played));
            Unoccupy(Go(Pin(played)));
            Hide(Pin(played));
        }
        else if (At("Camera Gravity Game") && !onButton && (With(Pin(1)) || With(Pin(2))))
            PlacePin(With(Pin(1)) ? 1 : 2);
        else if (At("Camera Gravity Game") && Hit("Game Entry Slot") && With("Loose Puzzle Button"))
            Drop("Loose Puzzle Button");
        else if (At("Camera Gravity Game") && Hit("Game Entry Slot") && With("Missing Puzzle Button"))
            Drop("Missing Puzzle Button");
        else if (At("Camera Gravity Game") && InTray("Used Loose Puzzle Button"))
            Take("Loose Puzzle Button", other: "Missing Puzzle Button");
        else if (At("Camera Gravity Game") && InTray("Used Missing Puzzle Button"))
            Take("Missing Puzzle Button", other: "Loose Puzzle Button");
    }

    /// <summary>The pin (1 or 2) whose part of this name is under the pointer, unless it is in the bag.</summary>
    static int? PinUnder(Func<int, string> part)
    {
        for (int n = 1; n <= NUM_SPARES; n++)
            if (Hit(part(n)) && !Inventory.Unused(Pin(n))) return n;
        return null;
    }

    static bool InTray(string button) => Hit(button) && Go(button) is { } b && b.LocalPosition.Z > TrayZ;

    void PlacePin(int n)
    {
        var p = PointerOn.HitPoint("Gravity Game Group");
        Log.Trace("peg board hit: " + p);
        var (x, y) = HitSlot(p);
        Log.Trace("x: " + x + " y:" + y);
        if (x < 0) return;
        Sound("Sounds/Purple Peg Slides In");
        Inventory.Use(Pin(n));
        pinStates[n - 1] = "played";
        if (Go(Pin(n)) is not { } pin) return;
        pin.SetActive(true);
        pin.LocalPosition = PinPose(x, y);
        Occupy(x, y, pin);
    }

    /// <summary>The first free cell that takes a pin within a step of the point, or (-1, -1).</summary>
    public (int X, int Y) HitSlot(Vector3 p)
    {
        for (int x = 0; x <= 12; x++)
            for (int y = 0; y <= 16; y++)
            {
                if ((x + y) % 2 != 0) continue;
                var c = CellCentre(x, y);
                if (MathF.Abs(p.Z - c.X) + MathF.Abs(p.Y - c.Y) < Pitch && !IsOccupied(x, y)) return (x, y);
            }
        return (-1, -1);
    }

    public bool IsOccupied(int x, int y) =>
        Corners.Contains((x, y)) || occupied.Any(o => o.x == x && o.y == y);

    void Occupy(int x, int y, GameObject pin)
    {
        int i = Array.FindIndex(occupied, o => o.x == -1);
        if (i >= 0) occupied[i] = new(pin, x, y);
    }

    void Unoccupy(GameObject? pin)
    {
        int i = Array.FindIndex(occupied, o => o.gameObject == pin && pin != null);
        if (i >= 0) occupied[i] = new(null, -1, -1);
    }

    void Drop(string item)
    {
        Sound("Sounds/Coin Slides In");
        Inventory.Use(item);
        Simulation.Auto = true;
        if (Go("Used " + item) is not { } button) return;
        // Every drop starts alike, so a player can learn the board: a fresh solver that remembers no earlier fall,
        // the button square in the slot and at rest, and a button still in the cradle seated just where it began.
        Go("Gravity Game Physics")?.Get<PhysicsPlane>()?.Restart();
        button.SetActive(true);
        (button.LocalPosition, button.LocalRotation) = (SlotPose, dropTurn);
        if (Go("Used Missing Puzzle Button") is { ActiveSelf: true } stuck && stuck != button && Vector3.Distance(stuck.LocalPosition, StuckPose) < 1)
            (stuck.LocalPosition, stuck.LocalRotation) = (StuckPose, stuckTurn);
    }

    void Take(string item, string other)
    {
        Inventory.Pick(item);
        Hide("Used " + item);
        if (!Inventory.Unused(other)) return;
        Say("At last I have both!");
        Simulation.Auto = false;
        Globals.gravityGameState = "solved";
        Inventory.Use(Pin(1));
        Inventory.Use(Pin(2));
        GameState.SetCheckList(5, 7, 1);
    }

    /// <summary>
    /// Both pins back to their spare places, a loose button still on the board back to the bag, and the missing one
    /// back where it was stuck, at rest. A loose button fitted in the cabin's panel stays there.
    /// </summary>
    void Reset()
    {
        for (int n = 1; n <= NUM_SPARES; n++)
        {
            Inventory.Use(Pin(n));
            pinStates[n - 1] = "spare";
            Show(Spare(n));
            Unoccupy(Go(Pin(n)));
            Hide(Pin(n));
        }
        if (Go("Used Loose Puzzle Button") is { ActiveSelf: true }) Inventory.Pick("Loose Puzzle Button");
        Simulation.Auto = false;
        Hide("Used Loose Puzzle Button");
        if (Go("Used Missing Puzzle Button") is { } stuck)
        {
            stuck.LocalPosition = StuckPose;
            stuck.LocalRotation = stuckTurn;
        }
        Turn("Game Reset Flag", ROTY, from: -20, by: 20, seconds: 0.4f);
    }

    public void SetSolution()
    {
        Inventory.Pick("Loose Puzzle Button");
        Inventory.Pick("Missing Puzzle Button");
        Inventory.Use(Pin(1));
        Inventory.Use(Pin(2));
        Hide("Used Loose Puzzle Button");
        Hide("Used Missing Puzzle Button");
        Globals.gravityGameState = "solved";
        if (Utils.FindActive("Crane Cabin Opener Group")?.Get<ClickCraneCabinOpener>() is { } opener)
            (opener.buttonPlace2State, opener.buttonPlace4State) = ("empty", "empty");
    }
}
