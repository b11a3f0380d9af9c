using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// The lift's control panel beside the shaft. Four screws hold its cover; behind it a grid of 6 x 5 contacts
/// waits for the five fuses, each bridging two neighbours. The right five join the two sides through 13 kW of
/// printed wire; then the yellow button calls the cabin up from the bottom of the shaft.
/// </summary>
public sealed class ClickIndustrialElevatorControlPanel : Tappable
{
    /// <summary>A fuse slot: whether it is in, and the two contacts it bridges, the lower column or row first.</summary>
    public record struct FusePosition(bool inserted, int x1, int y1, int x2, int y2);

    // The contacts in world X and Y, and the fuses' places on the board in its own coordinates.
    const float x0 = -777.2f, x5 = -765.5f, y0 = 568.5f, y4 = 559.2f;
    const float xunit = (x5 - x0) / 5, yunit = (y4 - y0) / 4;
    const float fx0 = 1.857727f, fx4 = 11.18f, fy0 = 35.30176f, fy4 = 25.974f;
    const float fxunit = (fx4 - fx0) / 4, fyunit = (fy4 - fy0) / 4;
    const float fuseMovement = 20;
    /// <summary>How far the cabin waits below the upper floor, and how far the call raises it.</summary>
    public const float CabinBelow = 2145, CallRise = 905;

    /// <summary>The five fuses that solve the board, each as its two contacts (column, row from 0).</summary>
    public static readonly FusePosition[] Solution =
    [
        new(true, 0, 2, 0, 3), new(true, 1, 3, 1, 4), new(true, 2, 0, 3, 0), new(true, 3, 2, 3, 3), new(true, 4, 1, 5, 1),
    ];

    public readonly FusePosition[] fusePositions = new FusePosition[5];
    public int unscrewed;
    float idleSpark = -1;
    readonly Sheets sheets = new();

    static string Screw(int k) => "Control Panel Screw" + (k + 1);
    static string Fuse(int k) => "Control Panel Fuse" + (k + 1);

    /// <summary>Where the centre of the contact pair lies in world X and Y.</summary>
    public static Vector2 Centre(int x, int y, bool vertical) =>
        vertical ? new(x0 + xunit * x, y0 + yunit * y + yunit * 0.5f) : new(x0 + xunit * x + xunit * 0.5f, y0 + yunit * y);

    protected override void Start() => Utils.DeltaY("Industrial Elevator Group", -CabinBelow);

    protected override void Update()
    {
        sheets.Tick();
        if (Globals.industrialElevatorState != "fused") return;
        Lights.Switch("Control Panel Button", Clock.Time % 1 < 0.5f);
        if (Clock.Time - idleSpark > 5)
        {
            Spark("Spark5", Clock.Range(0f, 1.5f));
            Spark("Spark6", Clock.Range(0f, 1.5f));
            idleSpark = Clock.Time;
        }
    }

    protected override void OnTap()
    {
        bool calls = Hit("Control Panel Button") && Globals.industrialElevatorState == "fused";
        if (!calls && ClickIndustrialElevatorOutside.Approach()) return;
        if (At("Camera Industrial Elevator Outside"))
        {
            Glide("Camera Industrial Elevator Control Panel", 1);
            return;
        }
        if (At("Camera Industrial Elevator Control Panel") && Globals.industrialElevatorControlPanelState == "closed" && With("Screwdriver"))
            for (int k = 0; k < 4; k++)
                if (Hit(Screw(k))) Unscrew(k);
        if (calls) CallElevator();
        if (Globals.industrialElevatorControlPanelState != "open") return;
        if (!At("Camera Industrial Elevator Control Panel")) return;

        string power = Globals.industrialElevatorState;
        if (power == "on")
            for (int k = 0; k < 5; k++)
                if (Hit(Fuse(k)) && fusePositions[k].inserted)
                {
                    Sound("Sounds/Fuse Out");
                    FuseExtractAnim(k);
                    return;
                }
        if (power == "off")
            Say("There is no power here.");
        else if (power == "on" && !With("Fuse Box"))
            Say("Something is missing.");
        else if (power == "on" && Hit("Control Panel Base"))
            PlaceFuse(PointerOn.HitPoint("Control Panel Base"));
    }

    void Unscrew(int k)
    {
        Sound("Sounds/Screw Out");
        MoveObject.RotateRelX(Screw(k), 540, 1.5f);
        Chain(
            next => MoveObject.MoveRelX(Screw(k), -1.12f, 1.5f, () => next()),
            next => MoveObject.MoveRelX(Screw(k), -20, 0.5f, () => next()),
            next =>
            {
                Hide(Screw(k));
                if (++unscrewed < 4) return;
                Sound("Sounds/Fuse Box Plate");
                MoveObject.MoveRelY("Control Panel Cover", -40, 1, () => next());
            },
            _ =>
            {
                Hide("Control Panel Cover");
                Globals.industrialElevatorControlPanelState = "open";
                Inventory.Use("Screwdriver");
                GameState.SetCheckList(5, 5, 1);
            });
    }

    /// <summary>A fuse goes onto the first free contact pair near where the board was tapped.</summary>
    public void PlaceFuse(Vector3 hit)
    {
        Log.Trace("fuse board hit: " + hit);
        if (FuseCount() > 4) return;
        float radius = 0.4f * MathF.Abs(yunit);
        for (int x = 0; x <= 5; x++)
            for (int y = 0; y <= 4; y++)
            {
                if (x <= 4) TryFuse(hit, radius, x, y, x + 1, y);
                if (y <= 3) TryFuse(hit, radius, x, y, x, y + 1);
            }
    }

    void TryFuse(Vector3 hit, float radius, int x1, int y1, int x2, int y2)
    {
        var centre = Centre(x1, y1, vertical: x1 == x2);
        if (Vector2.DistanceSquared(new(hit.X, hit.Y), centre) >= radius * radius) return;
        if (FuseCollision(x1, y1) || FuseCollision(x2, y2)) return;
        int k = FuseInsert(x1, y1, x2, y2);
        if (k < 0) return;
        FusePlace(k, x1, y1, x2, y2);
        Hide("Inventory Fuse" + (k + 1));
        Sound("Sounds/Fuse In");
        MoveObject.MoveRelZ(Fuse(k), fuseMovement, 0.75f, Evaluate);
    }

    public int FuseCount() => fusePositions.Count(f => f.inserted);

    bool FuseCollision(int x, int y) =>
        fusePositions.Any(f => f.inserted && ((f.x1 == x && f.y1 == y) || (f.x2 == x && f.y2 == y)));

    int FuseInsert(int x1, int y1, int x2, int y2)
    {
        for (int k = 0; k < 5; k++)
            if (!fusePositions[k].inserted)
            {
                fusePositions[k] = new(true, x1, y1, x2, y2);
                return k;
            }
        return -1;
    }

    /// <summary>Shows fuse <paramref name="index"/> standing out of the board over its two contacts.</summary>
    public static void FusePlace(int index, int x1, int y1, int x2, int y2)
    {
        if (Utils.FindGo(Fuse(index)) is not { } fuse) return;
        fuse.SetActive(true);
        fuse.LocalPosition = new(fx0 + fxunit * x1, fy0 + fyunit * y1, 37.86f - fuseMovement);
        fuse.LocalEulerAngles = x1 == x2 ? new(0, 90, -180) : new(-90, 0, -90);
    }

    public void FuseExtractAnim(int k)
    {
        if (k > 4 || !fusePositions[k].inserted) return;
        fusePositions[k].inserted = false;
        MoveObject.MoveRelZ(Fuse(k), -fuseMovement, 1, () =>
        {
            Hide(Fuse(k));
            Show("Inventory Fuse" + (k + 1));
        });
    }

    public bool CheckSolution() => Solution.All(s => fusePositions.Any(f => f.inserted && f == s));

    public void Evaluate()
    {
        if (FuseCount() < 5) return;
        if (!CheckSolution())
        {
            Say("This is not the way...");
            // The fuses pop out one after another, from a second on, every half second.
            MoveObject.Progress(1, 2.2f, e => FuseExtractAnim((int)MathF.Floor(2 * e)), null);
            return;
        }
        Globals.industrialElevatorState = "fused";
        Sound("Sounds/Fuse Box Bzzzz");
        Inventory.Use("Fuse Box");
        GameState.SetCheckList(5, 6, 1);
        float[] delays = [0, 0.25f, 0.1f, 0.3f, 1.5f, 1.6f];
        for (int s = 0; s < 6; s++) Spark("Spark" + (s + 1), delays[s]);
        sheets.Play("Lightning", 0, 4);
        MoveTexture.Start("Lightning", 10, 9, 90, 30, loop: true, duration: 4, fadeInDuration: 0, fadeOutDuration: 1, delay: 0, materialIndex: 0);
        idleSpark = Clock.Time;
    }

    void Spark(string name, float delay)
    {
        sheets.Play(name, delay, 1);
        MoveTexture.Start(name, 5, 6, 30, 30, loop: false, duration: 1, fadeInDuration: 0, fadeOutDuration: 0, delay: delay, materialIndex: 0);
    }

    /// <summary>The button blinks no more; the lock turns green, the shaft door lifts and the cabin rises.</summary>
    void CallElevator() => Chain(
        next =>
        {
            Sound("Sounds/Fuse Box Button");
            MoveObject.MoveRelZ("Control Panel Button", 0.5f, 0.5f, () => next());
        },
        next =>
        {
            Globals.industrialElevatorState = "upstairs";
            MoveObject.MoveRelZ("Control Panel Button", -0.5f, 0.5f, () => next());
        },
        next =>
        {
            Lights.Switch("Control Panel Button", true);
            Glide("Camera Industrial Elevator Lock", 2.5f, next);
        },
        next =>
        {
            Lights.On("Outside Door Lock", Lights.Green);
            Sound("Sounds/Lift Anim");
            MoveObject.MoveRelY("Outside Door Slide", 4, 2, () => next());
        },
        _ =>
        {
            MoveObject.MoveRelY("Industrial Elevator Group", CallRise, 5);
            Glide("Camera Industrial Elevator Outside", 2.5f);
        });

    public void SetSolutionCover()
    {
        for (int k = 0; k < 4; k++) Hide(Screw(k));
        Hide("Control Panel Cover");
        Globals.industrialElevatorControlPanelState = "open";
        Inventory.Use("Screwdriver");
    }

    public void SetSolutionFuse()
    {
        Globals.industrialElevatorState = "fused";
        Inventory.Use("Fuse Box");
        for (int k = 0; k < 5; k++)
        {
            var f = Solution[k];
            FusePlace(k, f.x1, f.y1, f.x2, f.y2);
            Utils.DeltaZ(Fuse(k), fuseMovement);
        }
    }
}
