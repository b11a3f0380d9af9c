/*
 * Drives the lift ride from inside the cabin. OnTap picks the button view for the current floor,
 * and the button that leads to the other floor starts Travel, a chain in which each step waits for
 * the one before. RideAlong notes where camera and cabin stand, and while travelling is set Update
 * shifts the camera by as much as the cabin has moved. The shared elevator state changes only in
 * the last step, when the doors are open again.
 */
using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// The two ride buttons inside the lift's cabin. A ride shuts both doors, carries the cabin the 3185 between the
/// floors with the camera riding along, and opens the doors at the other end. The ventilator above turns always.
/// </summary>
public sealed class ClickIndustrialElevatorButtons : Tappable
{
    /// <summary>The height between the two landings.</summary>
    public const float Ride = 3185;

    bool travelling;
    /// <summary>
    /// Camera centre, camera start position and cabin position as they were when the ride began;
    /// Update measures from these.
    /// </summary>
    Vector3 center, startpos, pos;
    GameObject? rotor, cabin;

    protected override void Start()
    {
        rotor = Go("Ventillator Rotor");
        cabin = Go("Industrial Elevator Group");
    }

    protected override void Update()
    {
        // One turn every six seconds, about the rotor's own axis.
        if (rotor != null)
            rotor.LocalRotation = Quaternion.CreateFromAxisAngle(-Vector3.UnitX, (Clock.Time / -3 % 2) * -MathF.PI);
        if (!travelling || cabin == null) return;
        // Taken from the start of the ride rather than the last frame, so no error builds up.
        // Halfway down it is -1592.5.
        var rise = new Vector3(0, cabin.LocalPosition.Y - pos.Y, 0);
        OrbitCamera.SetCurrentCenter(center + rise);
        OrbitCamera.SetStartPosition(startpos + rise);
    }

    protected override void OnTap()
    {
        string lift = Globals.industrialElevatorState;
        if ((At("Camera Center3") || At("Camera Center4")) && lift == "upstairsopen")
            Glide("Camera Industrial Elevator Buttons", 2);
        else if ((At("Camera Center3") || At("Camera Center4")) && lift == "downstairs")
            Glide("Camera Industrial Elevator Buttons2", 2);
        else if (At("Camera Industrial Elevator Buttons") && Hit("Elevator Down Button"))
        {
            Sound("Sounds/Lift Down");
            Press("Elevator Down Button", () => Travel(down: true));
        }
        else if (At("Camera Industrial Elevator Buttons") && Hit("Elevator Up Button"))
            Press("Elevator Up Button", null);
        else if (At("Camera Industrial Elevator Buttons2") && Hit("Elevator Up Button"))
        {
            // The container doors are shut at once, in zero seconds, before the cabin goes up, and
            // their state is set to match.
            if (Globals.containerDoorState == "open")
            {
                Globals.containerDoorState = "closed";
                Turn("Container Left Door Group", ROTY, from: 100, by: -100, seconds: 0);
                Turn("Container Right Door Group", ROTY, from: -100, by: 100, seconds: 0);
            }
            Sound("Sounds/Lift Down");
            Press("Elevator Up Button", () => Travel(down: false));
        }
        else if (At("Camera Industrial Elevator Buttons2") && Hit("Elevator Down Button"))
            Press("Elevator Down Button", null);
    }

    /// <summary>
    /// Moves the button in and back, 0.2 seconds each way, and only then runs the action; null
    /// makes the press do nothing more, as for the floor the cabin is already on.
    /// </summary>
    static void Press(string button, Action? then) =>
        MoveObject.MoveRelZ(button, 0.3f, 0.2f, () => MoveObject.MoveRelZ(button, -0.3f, 0.2f, () => then?.Invoke()));

    /// <summary>Doors shut behind, the ride, doors open ahead.</summary>
    void Travel(bool down)
    {
        string hub = down ? "Camera Center3" : "Camera Center4";
        string leave = down ? "Outside Door" : "Outside Door2", reach = down ? "Outside Door2" : "Outside Door";
        LevelSettings.RecalculateAngles(hub, 200, 0);
        Chain(
            next => Glide(hub, 1, next),
            next =>
            {
                // Must follow the glide to the hub, since the camera values it notes are the base
                // for the whole ride.
                RideAlong();
                Turn(leave, ROTZ, from: 70, by: -70, seconds: 2, next);
            },
            next =>
            {
                // The sill and the inside door move together for 2 seconds; only the door's move
                // calls next, so the chain advances once.
                Turn("Elevator Sill", ROTX, from: 87, by: -87, seconds: 2);
                MoveObject.MoveRelY("Elevator Inside Door", -200, 2, () => next());
            },
            next => MoveObject.MoveRelY("Industrial Elevator Group", down ? -Ride : Ride, 5, () => next()),
            next =>
            {
                // The cabin has stopped, so Update lets go of the camera before the doors open.
                travelling = false;
                Turn(reach, ROTZ, from: 0, by: 70, seconds: 2, next);
            },
            next =>
            {
                Turn("Elevator Sill", ROTX, from: 0, by: 87, seconds: 2);
                MoveObject.MoveRelY("Elevator Inside Door", 200, 2, () => next());
            },
            _ => Globals.industrialElevatorState = down ? "downstairs" : "upstairsopen");
    }

    void RideAlong()
    {
        travelling = true;
        center = OrbitCamera.GetCurrentCenter();
        startpos = OrbitCamera.GetStartPostion();
        // Without a cabin this falls back to zero, which goes unused because Update returns early.
        pos = cabin?.LocalPosition ?? Vector3.Zero;
    }

    /// <summary>A ride is under way.</summary>
    public bool Travelling => travelling;
}
