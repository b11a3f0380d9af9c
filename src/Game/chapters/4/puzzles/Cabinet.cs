using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>
/// One of the three numbered cabinets on the flooded floor. Each is looked at from the floor or from either of
/// the other two; its own key opens it at its close-up: the key goes in, the lock turns, the door swings open.
/// </summary>
public abstract class Cabinet : Tappable
{
    /// <summary>"closed" until its key has opened it.</summary>
    public string doorState = "closed";

    protected abstract int Number { get; }

    /// <summary>The lock's turn: about x, from an angle by an angle.</summary>
    protected abstract (float From, float By) LockTurn { get; }

    /// <summary>The door swinging open: the turning part, the axis, and the angle.</summary>
    protected abstract (string Part, int Axis, float By) DoorTurn { get; }

    string View => "Camera Cabinet" + Number;
    string Door => "Cabinet" + Number + " Door";
    string KeyItem => "Cabinet" + Number + " Key";

    protected override void Start() => Hall.FindHidden("Used Cabinet" + Number + " Key");

    protected override void OnTap()
    {
        if (At("Camera Center2") || (IsCabinetView(MoveCamera.currentCamera) && !At(View) && Hit(Door)))
            Glide(View, 1);
        else if (At(View) && doorState == "closed" && Hit(Door) && With(KeyItem))
            Open();
        else if (At(View) && doorState == "open")
            TakeContents();
    }

    static bool IsCabinetView(string viewpoint) => viewpoint is "Camera Cabinet1" or "Camera Cabinet2" or "Camera Cabinet3";

    /// <summary>What lies inside, once the door is open.</summary>
    protected virtual void TakeContents() { }

    /// <summary>Said between the lock's turn and the door's: cabinet 2 lets the duck go.</summary>
    protected virtual void Unlocked() { }

    /// <summary>After the door has swung open.</summary>
    protected virtual void Opened() { }

    void Open()
    {
        Show("Used Cabinet" + Number + " Key");
        Inventory.Use(KeyItem);
        var (lockFrom, lockBy) = LockTurn;
        var (part, axis, by) = DoorTurn;
        Chain(
            next => Sound("Sounds/Key Insert", next),
            next => Wait(0.25f, next),
            next => Turn("Cabinet" + Number + " Lock Axis", ROTX, from: lockFrom, by: lockBy, seconds: 1, next),
            next =>
            {
                Unlocked();
                Wait(0.25f, next);
            },
            next =>
            {
                doorState = "open";
                Sound("Sounds/Cabinet Open");
                Turn(part, axis, from: 0, by: by, seconds: 2, next);
            },
            next => Opened());
    }
}
