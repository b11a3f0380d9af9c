/*
 * Drives the room door through Globals.doorState, from "locked" to "close" when the lock is
 * smashed, and then between "close" and "open". The handle has its own state,
 * Globals.doorHandleState, and can be taken off without touching the lock. Rules tests camera,
 * target, tool and state in order and runs the first case that fits. Start must run first, since
 * the other methods use the objects it looks up; the two SetSolution methods set the end states
 * directly.
 */
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>
/// The room door: its handle is screwed on and comes off with the screwdriver; its lock breaks under the
/// hammer; its eyelet looks onto the corridor wall.
/// </summary>
public sealed class ClickDoor : Puzzle
{
    GameObject doorHandle = null!, doorLock = null!, doorLockRuined = null!;
    GameObject? doorEyeletHider;

    protected override void Start()
    {
        doorHandle = Utils.FindGo("Door Handle")!;
        doorLock = Utils.FindGo("Door Lock")!;
        doorLockRuined = Utils.FindGo("Door Lock Ruined")!;
        doorEyeletHider = Utils.FindGo("Door Eyelet Hider");
        doorLockRuined.SetActive(false);
    }

    bool OnHandle => At("Camera Door Handle") && Nearest("Door Handle", past: "Door");

    protected override void Rules()
    {
        if (At("Camera Door Handle") && Hit("Door Lock") && With("Hammer"))
            SmashLock();
        else if (At("Camera Door") && Globals.doorState == "close")
            OpenIntoCorridor();
        else if (At("Camera Center2") && Globals.doorState == "open")
        {
            // The hinge stands at 0 when shut and -110 when open, so closing runs -110 + 110 = 0.
            Sound("Door Close");
            Turn("Door Hinge", ROTY, from: -110, by: 110, seconds: 2);
            Globals.doorState = "close";
        }
        else if (At("Camera Center2") && Globals.doorState == "close")
        {
            Turn("Door Hinge", ROTY, from: 0, by: -110, seconds: 2);
            Globals.doorState = "open";
            Sound("Door Hinge");
        }
        else if (At("Camera Door") && Nearest("Door Eyelet", past: "Door"))
            Glide("Camera Door Eyelet", 2, () =>
            {
                // Tested on arrival, not at the tap. Opening the door or mending the wire in the
                // electric box switches the hider off, and then the remark no longer comes.
                if (Utils.FindActive("Door Eyelet Hider") != null) Say("It's dark on the other side...");
            });
        else if (At("Camera Door") && (Nearest("Door Handle", past: "Door") || Hit("Door Lock")))
            Glide("Camera Door Handle", 0.5f);
        else if (OnHandle && With("Screwdriver") && Globals.doorHandleState == "screwed")
            UnscrewHandle();
        else if (OnHandle && Globals.doorHandleState == "screwed")
            JerkHandle();
        else if (At("Camera Door Handle") && Hit("Door Handle") && Globals.doorHandleState == "unscrewed")
        {
            Sound("Door Lock");
            // The handle slides off from 0.0283 to about 0.628 and goes into the inventory when
            // the slide ends.
            Slide("Door Handle", MOVX, from: 0.02829993f, by: 0.6f, seconds: 1.5f, () =>
            {
                Inventory.Pick("Door Handle");
                doorHandle.SetActive(false);
            });
        }
        else if (At("Camera Center"))
            Glide("Camera Door", 0.5f);
    }

    /// <summary>
    /// Leaves the door shut but no longer locked; the next tap from Camera Door opens it.
    /// </summary>
    void SmashLock()
    {
        doorLockRuined.SetActive(true);
        doorLock.SetActive(false);
        Inventory.Use("Hammer");
        Sound("Door Lock Ruined");
        Globals.doorState = "close";
    }

    /// <summary>
    /// The camera moves to the corridor and the state turns "open" when the hinge has finished its
    /// 2 seconds. Later openings from the corridor set the state at once and leave the camera where
    /// it is.
    /// </summary>
    void OpenIntoCorridor()
    {
        doorEyeletHider?.SetActive(false);
        Turn("Door Hinge", ROTY, from: 0, by: -110, seconds: 2, () =>
        {
            Glide("Camera Center2", 2);
            Globals.doorState = "open";
            GameState.SetCheckList(0, 5, 1, false);
        });
        Sound("Door Hinge");
    }

    /// <summary>The screw turns out in two turns, then drops away.</summary>
    void UnscrewHandle()
    {
        Sound("Door Handle Hinge");
        Turn("Door Handle Screw", ROTY, from: 0, by: -720, seconds: 1.4f);
        // The first slide lasts 1.4 seconds like the turn above, so the screw rises as it spins.
        // It ends at 0.006 + 0.01 = 0.016, where the second slide starts.
        Chain(
            next => Slide("Door Handle Screw", MOVY, from: 0.006f, by: 0.01f, seconds: 1.4f, next),
            next => Slide("Door Handle Screw", MOVY, from: 0.016f, by: 0.5f, seconds: 0.5f, next),
            next =>
            {
                Hide("Door Handle Screw");
                Sound("Box");
                Globals.doorHandleState = "unscrewed";
            });
    }

    /// <summary>The handle jerks down and back, and the door stays shut.</summary>
    void JerkHandle()
    {
        Say("It seems stuck.");
        Sound("Door");
        Chain(
            next => MoveObject.Rotate("Door Handle Hinge", ROTX, 0, -10, 0.1f, MoveObject.GLOBAL, () => next()),
            next => MoveObject.Rotate("Door Handle Hinge", ROTX, -10, 10, 0.1f, MoveObject.GLOBAL, null));
    }

    public void SetSolutionHandle()
    {
        Inventory.Pick("Screwdriver");
        Hide("Door Handle Screw");
        Globals.doorHandleState = "unscrewed";
        Inventory.Pick("Door Handle");
        doorHandle.SetActive(false);
    }

    /// <summary>
    /// Same end as smashing the lock and opening the door, with the hinge put at -110 in zero
    /// seconds and no camera move.
    /// </summary>
    public void SetSolutionOpen()
    {
        doorLockRuined.SetActive(true);
        doorLock.SetActive(false);
        Inventory.Use("Hammer");
        Globals.doorState = "open";
        doorEyeletHider?.SetActive(false);
        Turn("Door Hinge", ROTY, from: 0, by: -110, seconds: 0);
    }
}
