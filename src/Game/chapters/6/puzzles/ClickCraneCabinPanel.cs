/*
 * Drives the crane from a chosen cell to a reached one: the knob and lane buttons change the
 * destination fields, and the start button runs CraneMove, which ends in Arrive, where the current
 * fields catch up. Update blinks the lamps of a choice not yet reached, times the magnet and
 * refreshes the monitor. Globals carries the container's cell and state to the other puzzles. The
 * three Set methods put a finished state in place at once, without the animations.
 */
using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// The crane's controls in the cabin. Five lane buttons (A to E, along the yard) and a knob of twenty levels (how
/// far the hook goes down) choose a cell; the start button drives the crane there, lane first. The magnet catches
/// the lost container at B20 only. With the container on the hook, its path stirs the dust, and near the middle
/// spot it knocks the planks over.
/// </summary>
public sealed class ClickCraneCabinPanel : Tappable
{
    /// <summary>
    /// Lanes and levels count from 0, and each step subtracts one pitch from the start position.
    /// D13 is lane 3, level 12: the crane stands at z 696 - 786 = -90 and the container group at y
    /// -436 - 2934.456 = -3370.456.
    /// </summary>
    public const float LanePitch = 262, LevelPitch = 244.538f, CablePerLevel = 3.1011539f;
    const float CraneZ = 696, ContainerY = -436, CableZ = -6.26f, CableWidth = 2.54f;

    public int currentLevel, destinationLevel, currentLane, destinationLane;
    readonly bool[] dustTriggered = new bool[9];
    /// <summary>
    /// magnetAnim is -1 while the magnet is idle, otherwise the clock time at which its button
    /// reached the bottom.
    /// </summary>
    float magnetAnim = -1, lastRender;
    Camera? monitorCamera;
    readonly Sheets sheets = new();

    static string LevelLamp(int k) => "Crane Cabin Level Lamp" + (k + 1);
    static string LaneButton(int k) => "Crane Cabin Lane Button" + (k + 1);
    /// <summary>Dust spot k (0 to 8): its column then its row, "Dust11" to "Dust33".</summary>
    public static string DustSpot(int k) => "Dust" + (k % 3 + 1) + (k / 3 + 1);

    /// <summary>A cell as the yard's signs write it: the lane letter and the level from 1.</summary>
    public static string Cell(int lane, int level) => "ABCDE"[lane] + (level + 1).ToString();

    protected override void Start()
    {
        (currentLevel, destinationLevel, currentLane, destinationLane) = (0, 0, 0, 0);
        Lights.Switch("Crane Cabin Magnet Button", false);
        UpdateLamps();
        monitorCamera = Go("Camera Cabin Panel Monitor")?.Get<Camera>();
        if (monitorCamera != null) monitorCamera.Enabled = true;
        Hide("Container Parts");
    }

    protected override void Update()
    {
        sheets.Tick();
        // A chosen level or lane is dark for the first half of each second and lit for the second
        // half. UpdateLamps must run whenever the choice changes, or the lamp blinking before
        // could stay lit.
        if (destinationLevel != currentLevel) Lights.Switch(LevelLamp(destinationLevel), Clock.Time % 1 >= 0.5f);
        if (destinationLane != currentLane) Lights.Switch(LaneButton(destinationLane), Clock.Time % 1 >= 0.5f);
        if (magnetAnim != -1) Magnet();
        Monitor();
    }

    protected override void OnTap()
    {
        if (At("Camera Center2"))
        {
            Glide("Camera Crane Cabin Panel", 1);
            return;
        }
        if (!At("Camera Crane Cabin Panel")) return;
        // The level changes when the turn ends, and the next turn starts from 18 times that level,
        // so a tap during the turn is ignored.
        if (Hit("Crane Cabin Level Knob") && !MoveObject.IsMoved(Go("Crane Cabin Level Knob Axis")))
        {
            Sound("Sounds/Control Room Rotary Knob");
            Turn("Crane Cabin Level Knob Axis", ROTY, from: 18 * destinationLevel, by: 18, seconds: 0.1f, () =>
            {
                // Twenty steps of 18 degrees make a full circle: level 19 turns from 342 to 360,
                // wraps to 0, and the next turn starts at 0 without a visible jump.
                destinationLevel = (destinationLevel + 1) % 20;
                UpdateLamps();
            });
        }
        for (int i = 0; i < 5; i++)
            if (Hit(LaneButton(i))) PressLaneButton(i);
        if (Hit("Crane Cabin Start Button") && (destinationLevel != currentLevel || destinationLane != currentLane))
        {
            Sound("Sounds/Control Room Start Button");
            MoveObject.MoveRelY("Crane Cabin Start Button", -0.5f, 0.2f, CraneMove);
        }
        if (Hit("Crane Cabin Magnet Button") && Globals.containerState == "found")
            Say("It would be too dangerous.");
        else if (Hit("Crane Cabin Magnet Button") && Globals.containerState == "lost" && magnetAnim == -1)
        {
            Sound("Sounds/Control Room Magnet On");
            MoveObject.MoveRelY("Crane Cabin Magnet Button", -0.5f, 0.2f, () => magnetAnim = Clock.Time);
        }
    }

    public void PressLaneButton(int index)
    {
        Sound("Sounds/Control Room Abc Button");
        // The lane is chosen after the button has gone in and come out again, 0.4 seconds after
        // the tap.
        MoveObject.MoveRelY(LaneButton(index), -0.5f, 0.2f, () => MoveObject.MoveRelY(LaneButton(index), 0.5f, 0.2f, () =>
        {
            destinationLane = index;
            UpdateLamps();
        }));
    }

    /// <summary>The hook's level lamp and the crane's lane button glow; the start button while there is somewhere to go.</summary>
    public void UpdateLamps()
    {
        for (int k = 0; k < 20; k++) Lights.Switch(LevelLamp(k), k == currentLevel);
        for (int k = 0; k < 5; k++) Lights.Switch(LaneButton(k), k == currentLane);
        Lights.Switch("Crane Cabin Start Button", destinationLevel != currentLevel || destinationLane != currentLane);
    }

    /// <summary>The crane rolls to its lane, two seconds a lane, then the hook goes up or down, at most six seconds.</summary>
    void CraneMove()
    {
        MoveObject.MoveRelY("Crane Cabin Start Button", 0.5f, 0.2f);
        Glide("Camera Center2", 1);
        int lanes = Math.Abs(destinationLane - currentLane);
        // Two seconds a level up to the cap: two levels take 4 seconds, three or more take 6. A
        // move along the lanes alone still gives the hook step 0.2 seconds.
        float hook = Math.Clamp(2f * Math.Abs(destinationLevel - currentLevel), 0.2f, 6);
        // The dust check runs beside the chain for its whole length, because both legs can bring
        // the container near a spot. From A1 to D13 that is 6 + 6 = 12 seconds.
        MoveObject.Progress(0, hook + 2 * lanes, _ => Dust(), null);
        Sound("Sounds/Crane Engine Phase1");
        Chain(
            next => Slide("Crane Group", MOVZ, from: CraneZ - LanePitch * currentLane, by: LanePitch * (currentLane - destinationLane),
                seconds: 2 * lanes, next),
            next =>
            {
                Utils.StopEffect("Sounds/Crane Engine Phase1");
                Sound("Sounds/Crane Engine Phase2");
                Slide("Container Group", MOVY, from: ContainerY - LevelPitch * currentLevel, by: LevelPitch * (currentLevel - destinationLevel),
                    seconds: hook, next);
                float from = CableZ - CablePerLevel * currentLevel, by = CablePerLevel * (currentLevel - destinationLevel);
                // The cables stretch over the same seconds as the hook's travel. Elapsed time is
                // capped at hook so that the easing never runs past its end.
                MoveObject.Progress(0, hook, e => Cables(Utils.Ease(Math.Min(e, hook), from, by, hook, "easeInOutQuad")), null);
            },
            _ =>
            {
                Utils.CrossFadeEffect("Sounds/Crane Engine Phase2", "Sounds/Crane Engine End", 0.4f, false);
                Arrive(destinationLevel, destinationLane);
                Log.Trace("container at " + Globals.containerPosition);
                UpdateLamps();
                // Level and lane share one number: D13 is stored as 3 + 100 * 12 = 1203. A lane is
                // at most 4, so the two cannot mix.
                GameState.SetCheckList(5, 13, currentLane + 100 * currentLevel, silent: true);
            });
    }

    /// <summary>
    /// Making destination and current equal ends the blinking, but the lamps keep their last state
    /// until the caller runs UpdateLamps. The visited flags are only ever raised here, so leaving a
    /// cell does not clear them.
    /// </summary>
    void Arrive(int level, int lane)
    {
        (currentLevel, destinationLevel, currentLane, destinationLane) = (level, level, lane, lane);
        Globals.containerPosition = Cell(lane, level);
        if (Globals.containerPosition == "C1") Globals.visitedC1 = true;
        if (Globals.containerPosition == "D13") Globals.visitedD13 = true;
        if (Globals.containerPosition == "D14") Globals.visitedD14 = true;
    }

    static void Cables(float z)
    {
        if (Utils.FindGo("Crane Cables") is { } cables) cables.LocalScale = new(CableWidth, CableWidth, z);
    }

    /// <summary>Each spot the hanging container passes within 120 of puffs once; the middle one brings the planks down.</summary>
    void Dust()
    {
        if (Globals.containerState != "found" || Globals.plankTrashState != "normal") return;
        if (Utils.FindGo("Container Group") is not { } container) return;
        // The fixed x of 500 leaves the container's own x out of the distance, so its height and
        // its place along the lanes decide which spots it passes.
        var at = new Vector3(500, container.Position.Y, container.Position.Z);
        for (int k = 0; k < 9; k++)
        {
            if (dustTriggered[k] || Utils.FindGo(DustSpot(k)) is not { } spot || Vector3.Distance(spot.Position, at) >= 120) continue;
            dustTriggered[k] = true;
            sheets.Play(DustSpot(k), 0, 2.5f);
            MoveTexture.Start(DustSpot(k), 12, 7, 24, 20, loop: false, duration: 2.5f, fadeInDuration: 0, fadeOutDuration: 0.8f, delay: 0, materialIndex: 0);
        }
        // Index 4 is "Dust22", the middle of the three by three grid. Once it has fired,
        // plankTrashState is "cleared" and the check at the top stops later calls, so the crash
        // comes once and spots not yet passed stay quiet.
        if (!dustTriggered[4]) return;
        Sound("Sounds/Crane Crash");
        Say("Something crashed on the other side.");
        Hide("Plank Trash Falling Parts");
        Globals.plankTrashState = "cleared";
        GameState.SetCheckList(5, 16, 1);
    }

    public bool DustPlayed(int k) => dustTriggered[k];

    void Magnet()
    {
        // The lamp flickers five times a second for one second before the result is decided.
        Lights.Switch("Crane Cabin Magnet Button", Clock.Time % 0.2f >= 0.1f);
        if (Clock.Time - magnetAnim <= 1) return;
        // Lane 1 and level 19 are cell B20. On a catch the button stays down and lit; on a miss it
        // goes dark and comes back up for another try.
        if (currentLane == 1 && currentLevel == 19)
        {
            Lights.Switch("Crane Cabin Magnet Button", true);
            Globals.containerState = "found";
            Say("The magnet is working!");
            Show("Container Parts");
            GameState.SetCheckList(5, 10, 1);
        }
        else
        {
            Lights.Switch("Crane Cabin Magnet Button", false);
            MoveObject.MoveRelY("Crane Cabin Magnet Button", 0.5f, 0.2f);
            Sound("Sounds/Control Room Magnet Fail");
            Say("Nothing happened.");
        }
        magnetAnim = -1;
    }

    /// <summary>The cabin's monitor shows the crane eight times a second at most, and only to someone in or at the cabin.</summary>
    void Monitor()
    {
        if (monitorCamera == null) return;
        // The camera is switched off every frame and back on for a single one when more than an
        // eighth of a second has passed, so it does not draw in between.
        monitorCamera.Enabled = false;
        if (!(At("Camera Center2") || At("Camera Crane Cabin Panel") || At("Camera Crane Cabin")) || Clock.Time - lastRender <= 0.125f) return;
        monitorCamera.Enabled = true;
        lastRender = Clock.Time;
    }

    public void SetSolution()
    {
        Lights.Switch("Crane Cabin Magnet Button", true);
        Globals.containerState = "found";
        Show("Container Parts");
    }

    /// <summary>
    /// The dust flags stay as they are, so DustPlayed can still be false for the middle spot; the
    /// "cleared" state alone keeps Dust from running.
    /// </summary>
    public void SetSolutionPlank()
    {
        Hide("Plank Trash Falling Parts");
        Globals.plankTrashState = "cleared";
    }

    /// <summary>
    /// The level comes first here, the other way round from Cell. Moves by 0 in 0 seconds set the
    /// crane, container and knob straight to their places, using the same formulas as CraneMove so
    /// that the next drive starts from there.
    /// </summary>
    public void SetContainerPosition(int level, int lane)
    {
        Arrive(level, lane);
        Slide("Crane Group", MOVZ, from: CraneZ - LanePitch * lane, by: 0, seconds: 0);
        Slide("Container Group", MOVY, from: ContainerY - LevelPitch * level, by: 0, seconds: 0);
        Turn("Crane Cabin Level Knob Axis", ROTY, from: 18 * level, by: 0, seconds: 0);
        Cables(CableZ - CablePerLevel * level);
        UpdateLamps();
    }
}
