/*
 * Keeps the puzzle's rules in a RiverCrossing and mirrors its state in the scene by sliding the
 * boat and blocks. Taps either cross the river or move a block on or off the boat; failure is
 * judged when a crossing ends, success when a block has landed. Either verdict sets a flag and
 * stamps animStart, from which Update shrinks the blocks frame by frame. Success also runs a chain
 * that raises the columns and unlocks the blocker, after which turning the wind handle passes the
 * cube to station 4 and switches on the number buttons.
 */
using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>
/// Task III, the river crossing: a one-seat boat ferries the red, green and blue blocks over to the boat's own
/// bank. A pair left alone that may not be crumbles away until Reset; all three across raise five columns,
/// unlock the blocker, and the wind handle sends the cube up to the number buttons.
/// </summary>
public sealed class ClickLevel4TaskIII : Tappable
{
    const int Station = 3;
    static readonly WindAxis Axis = new("Camera Task III Axis", "Handle Task III Axis", "Handle Task III", Station, Turns: "Handle Task III Axis", Rest: 20);

    /// <summary>
    /// The order must match RiverCrossing.Red, Green and Blue, since those values index this array,
    /// blocks and boatYPos.
    /// </summary>
    public static readonly string[] blockNames = ["Red Block", "Green Block", "Blue Block"];
    /// <summary>
    /// Indexed by bank, 0 or 1: the boat stops at the first pair, and blocks on land stand further
    /// out at the second.
    /// </summary>
    static readonly float[] boatXPos = [-12.7f, 12.6f], blockXPos = [-29.4f, 29.3f];
    /// <summary>
    /// Indexed by block: the height the boat takes to line up with that block's row.
    /// </summary>
    static readonly float[] boatYPos = [14.2f, -0.28f, -14.84f];

    public RiverCrossing River { get; private set; } = new();
    public bool failed, succeeded;
    /// <summary>
    /// Clock time of the last verdict; it means something only while failed or succeeded is set.
    /// </summary>
    float animStart;
    readonly GameObject?[] blocks = new GameObject?[3];
    readonly Quaternion[] startRotations = new Quaternion[3];

    protected override void Start()
    {
        for (int i = 0; i < 3; i++)
        {
            blocks[i] = Utils.FindGo(blockNames[i]);
            // Taken before ResetLevel runs, which writes these rotations back to the blocks.
            startRotations[i] = blocks[i]?.LocalRotation ?? Quaternion.Identity;
        }
        Hall.FindHidden(Axis.Handle);
        ResetLevel();
        SwitchOff();
    }

    /// <summary>
    /// Must stay below blockNames: static fields are initialised in textual order, and this one
    /// spreads that array.
    /// </summary>
    static readonly string[] Pieces = ["Boat", "Boat Left Button", "Boat Right Button", .. blockNames];

    public void SwitchOn()
    {
        Hall.Glow("Task III Lamp", true);
        Hall.Paint("Task III Reset Button", live: true);
        foreach (var name in Pieces) Utils.FindGo(name)?.SetActive(true);
    }

    public void SwitchOff()
    {
        Hall.Glow("Task III Lamp", false);
        Hall.Paint("Task III Reset Button", live: false);
        foreach (var name in Pieces) Utils.FindGo(name)?.SetActive(false);
    }

    /// <summary>
    /// Puts the boat at bank 0 and the blocks at bank 1, which has to agree with the state of a new
    /// RiverCrossing. Clearing both flags also stops Update from shrinking the blocks again.
    /// </summary>
    public void ResetLevel()
    {
        River = new();
        failed = succeeded = false;
        if (Utils.FindGo("Boat") is { } boat) boat.LocalPosition = boat.LocalPosition with { Y = -0.28f, Z = boatXPos[0] };
        for (int i = 0; i < 3; i++)
            if (blocks[i] is { } block)
            {
                block.LocalPosition = block.LocalPosition with { Z = blockXPos[1] };
                block.LocalScale = Vector3.One;
                block.LocalRotation = startRotations[i];
            }
    }

    /// <summary>A failed pair crumbles and tumbles; a success shrinks all three away.</summary>
    protected override void Update()
    {
        float t = Clock.Time - animStart;
        for (int i = 0; i < 3; i++)
        {
            if (blocks[i] is not { } block) continue;
            // Reaches zero after 2 seconds, the same time the success chain waits before the first
            // column rises.
            if (succeeded) block.LocalScale = new(MathF.Max(0, 1 - 0.5f * t));
            else if (failed && River.boatContent != i)
            {
                block.LocalScale = new(MathF.Max(0, 1 - t));
                // With W at 0 this is a half turn about a random axis, picked anew each frame, so
                // the block jitters.
                block.LocalRotation = Quaternion.Normalize(new(Clock.Range(-1f, 1f), Clock.Range(-1f, 1f), Clock.Range(-1f, 1f), 0));
            }
        }
    }

    /// <summary>
    /// The order of the branches matters. The handle can be put on or taken back before the station
    /// is active, and Reset comes before the failed check, so it still works after a failure while
    /// the boat and blocks no longer respond.
    /// </summary>
    protected override void OnTap()
    {
        if (At("Camera Center2"))
        {
            Sound("Sounds/Water Walking");
            Glide("Camera Task III", 1);
        }
        else if (Axis.PointedAt("Camera Task III")) Glide(Axis.View, 1);
        else if (Axis.TryPutOn() || Axis.TryTakeBack()) { }
        else if (!Hall.Active(Station)) { }
        // Once solved the boat and blocks are gone: a reset then would only lock the handle out.
        else if (At("Camera Task III") && Hit("Task III Reset Button")) { if (!succeeded) PressReset(); }
        else if (Axis.Turned && succeeded) HandOver();
        else if (Axis.Turned) Axis.Blocked();
        else if (failed) { }
        else if (At("Camera Task III") && (Hit("Boat Left Button") || Hit("Boat Right Button"))) Cross();
        else if (At("Camera Task III") && TappedBlock() is int block and >= 0) TapBlock(block);
    }

    /// <summary>Blue wins over green, green over red, where a ray passes more than one.</summary>
    static int? TappedBlock() =>
        Hit("Blue Block") ? RiverCrossing.Blue : Hit("Green Block") ? RiverCrossing.Green : Hit("Red Block") ? RiverCrossing.Red : null;

    void PressReset() => Chain(
        next => Slide("Task III Reset Button", MOVX, from: 8.59f, by: -0.4f, seconds: 0.15f, next),
        next =>
        {
            Sound("Sounds/Reset Game");
            ResetLevel();
            Slide("Task III Reset Button", MOVX, from: 8.19f, by: 0.4f, seconds: 0.15f);
        });

    void Cross()
    {
        // Read before River.Cross changes the state, because the slides need the bank being left.
        // From bank 0 the boat goes from -12.7 by 25.3 to 12.6.
        int from = River.boatX, passenger = River.boatContent;
        River.Cross();
        Sound("Sounds/Boat Travel");
        // Failure is judged only when the boat arrives; the passenger slides alongside over the
        // same distance and time.
        Slide("Boat", MOVZ, from: boatXPos[from], by: boatXPos[1 - from] - boatXPos[from], seconds: 1, EvaluateFail);
        if (passenger != RiverCrossing.NoBlock)
            Slide(blockNames[passenger], MOVZ, from: boatXPos[from], by: boatXPos[1 - from] - boatXPos[from], seconds: 1);
    }

    void TapBlock(int block)
    {
        string name = blockNames[block];
        int bank = River.blockX[block];
        if (River.boatContent == block)
        {
            Sound("Sounds/Boat Leave");
            // The model lands the block only when the slide ends, and success is checked straight
            // after. At bank 1 the block goes from 12.6 by 16.7 to 29.3.
            Slide(name, MOVZ, from: boatXPos[River.boatX], by: blockXPos[bank] - boatXPos[River.boatX], seconds: 0.2f, () =>
            {
                River.Land(block);
                EvaluateSuccess();
            });
        }
        else if (River.Board(block))
        {
            // The boat first moves from its present height to the block's row, so that the block
            // can slide straight in.
            float y = Utils.FindGo("Boat")?.LocalPosition.Y ?? 0;
            Chain(
                next => Slide("Boat", MOVY, from: y, by: boatYPos[block] - y, seconds: 0.1f, next),
                next => Sound("Sounds/Boat Enter", next),
                next => Slide(name, MOVZ, from: blockXPos[bank], by: boatXPos[River.boatX] - blockXPos[bank], seconds: 0.2f));
        }
    }

    public void EvaluateFail()
    {
        if (!River.Failed) return;
        Sound("Sounds/Boat Fail");
        failed = true;
        animStart = Clock.Time;
    }

    public void EvaluateSuccess()
    {
        if (!River.Succeeded) return;
        Sound("Sounds/Boat Success");
        succeeded = true;
        animStart = Clock.Time;
        Chain(
            next => Wait(2, next),
            next => Raise(1, "Sounds/Boat Column1", -21.98f, 14.14f, 0.5f, next),
            next => Raise(2, "Sounds/Boat Column2", -36.83f, 28.99f, 0.75f, next),
            next => Raise(3, "Sounds/Boat Column2", -36.83f, 28.99f, 0.75f, next),
            next => Raise(4, "Sounds/Boat Column2", -36.83f, 28.99f, 0.75f, next),
            next => Raise(5, "Sounds/Boat Column1", -21.98f, 14.14f, 0.5f, next),
            next => Sound("Sounds/Blocker Unlock", next),
            next => Slide("Task III Blocker", MOVX, from: -8.93f, by: -2, seconds: 0.15f, next),
            next =>
            {
                // Hides the boat and blocks and darkens the lamp, while the station stays active
                // so that the handle can still hand the cube over.
                SwitchOff();
                Slide("Task III Blocker", MOVX, from: -10.93f, by: 2, seconds: 0.15f);
            });
    }

    /// <summary>
    /// Starts the sound and the move together and goes on when the move ends, so the columns rise
    /// one by one. Both sets of numbers end at the same height: -21.98 + 14.14 and -36.83 + 28.99
    /// are each -7.84.
    /// </summary>
    static void Raise(int column, string sound, float from, float by, float seconds, Action next)
    {
        Utils.PlayEffect(sound);
        MoveObject.Move("Rising Column" + column, MOVY, from, by, seconds, MoveObject.LOCAL, () => next());
    }

    void HandOver() => Chain(
        next =>
        {
            // The blocker draws back while the handle winds; the cube sets off only once the
            // winding has called next.
            Slide("Task III Blocker", MOVX, from: -8.93f, by: -14.73f, seconds: 2);
            Axis.Wind(next);
        },
        next => Sound("Sounds/Cube Move", next),
        next => Slide(Hall.Cube, MOVZ, from: -233.83f, by: -160, seconds: 0.6f, next),
        next =>
        {
            Hall.Arrive(4);
            Hall.Machine<ClickNumberButtons>("Number Buttons Group")?.SwitchOn();
        });
}
