using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Graphics;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>
/// The eight number buttons on the walkway, in two rows. Each row's pressed buttons add up; when both sums meet
/// a stage's targets, that stage's two columns below open and the cube steps along behind them. Three stages,
/// and the last one shakes cabinet 1's key off its ledge.
/// </summary>
public sealed class ClickNumberButtons : Tappable
{
    const int Station = 4;

    /// <summary>Row 0 is buttons 1 to 4, row 1 buttons 5 to 8.</summary>
    public static readonly int[,] values = { { 5, 1, 3, 2 }, { 3, 4, 7, 5 } };

    /// <summary>Top-row and bottom-row targets of stages 1, 2 and 3.</summary>
    public static readonly int[,] solutions = { { 11, 4, 2 }, { 14, 9, 3 } };

    /// <summary>The cube's local x after stages 0 to 3.</summary>
    static readonly float[] cubePositions = [19.99f, -12.96f, -42.83f, -72.94f];

    /// <summary>A button that is on glows amber; one that is off is a dark cap, so a row's sum is read at a glance.</summary>
    static readonly Vector3 Lit = new(1.5f, 1.1f, .45f), Dim = new(0.02f);

    public readonly int[,] status = new int[2, 4];
    public readonly int[] columnsOpen = new int[6];
    readonly Material?[] buttonMaterials = new Material?[8];
    bool celebrate;
    float animStart;

    protected override void Start()
    {
        for (int b = 0; b < 8; b++)
            buttonMaterials[b] = Utils.FindGo("Number Button" + (b + 1) + "/Button") is { } go ? Utils.OwnMaterial(go) : null;
        Hall.FindHidden("Cabinet1 Key");
        SwitchOff();
    }

    public void SwitchOn()
    {
        Hall.Glow("Task IV Lamp", true);
        foreach (var m in buttonMaterials)
            if (m != null) m.EmissionOn = true;
        for (int c = 1; c <= 8; c++)
        {
            Hall.Glow("Column Number" + c, true);
            if (Utils.FindGo("Column Number" + c) is { } go && Utils.OwnMaterial(go) is { } m) m.Color = Vector3.One;
        }
    }

    /// <summary>The numbers painted on the columns go black with the machine: they are read while it works.</summary>
    public void SwitchOff()
    {
        Hall.Glow("Task IV Lamp", false);
        foreach (var m in buttonMaterials)
            if (m != null) m.EmissionOn = false;
        for (int c = 1; c <= 8; c++)
        {
            Hall.Glow("Column Number" + c, false);
            if (Utils.FindGo("Column Number" + c) is { } go && Utils.OwnMaterial(go) is { } m) m.Color = Vector3.Zero;
        }
    }

    protected override void Update()
    {
        if (!celebrate) return;
        float t = Clock.Time - animStart;
        foreach (var m in buttonMaterials)
            if (m != null) m.Emission = t % 1 < 0.5f ? Lit : Dim;
        if (t <= 3.9f) return;
        celebrate = false;
        Array.Clear(status);
        SwitchOff();
    }

    protected override void OnTap()
    {
        if (At("Camera Center")) Glide("Camera Number Buttons", 1);
        else if (!Hall.Active(Station)) Say("It's not working.");
        else if (At("Camera Number Buttons") && !celebrate)
            for (int b = 1; b <= 8; b++)
                // The button's cap is the part that moves and is hit; the numbered mount holds it.
                if (Hit("Number Button" + b) || Hit("Button", under: "Number Button" + b))
                {
                    Toggle(b);
                    return;
                }
    }

    void Toggle(int b)
    {
        int row = (b - 1) / 4, col = (b - 1) % 4;
        string part = "Number Button" + b + "/Button";
        var m = buttonMaterials[b - 1];
        Sound("Sounds/Number Button Press");
        if (status[row, col] == 1)
        {
            if (m != null) m.Emission = Dim;
            Slide(part, MOVZ, from: 0, by: -1, seconds: 0.2f, () =>
            {
                status[row, col] = 0;
                Evaluate(out _, out _);
            });
        }
        else
            Slide(part, MOVZ, from: -1, by: 1, seconds: 0.2f, () =>
            {
                if (m != null) m.Emission = Lit;
                status[row, col] = 1;
                Evaluate(out _, out _);
            });
    }

    /// <summary>The two sums; every column whose sum is met opens, the others close, and the current stage moves the cube.</summary>
    public void Evaluate(out int top, out int bottom)
    {
        top = bottom = 0;
        for (int c = 0; c < 4; c++)
        {
            top += status[0, c] * values[0, c];
            bottom += status[1, c] * values[1, c];
        }
        for (int k = 2; k >= 0; k--)
        {
            bool topMet = top == solutions[0, k], bottomMet = bottom == solutions[1, k];
            bool current = Globals.columnsState == k + 1 && topMet && bottomMet;
            if (topMet) OpenColumn(k, fast: !current); else CloseColumn(k);
            if (bottomMet) OpenColumn(k + 3, fast: !current); else CloseColumn(k + 3);
            if (current)
            {
                Wait(0.5f, () => MoveCamera.Start("Camera Task IV Peep", 0, null, false));
                Wait(2, CubeStep);
            }
        }
    }

    static string Column(int index) => "Task IV Group/Column" + (index + 1);

    public void OpenColumn(int index, bool fast)
    {
        if (columnsOpen[index] == 1) return;
        columnsOpen[index] = 1;
        float by = index < 3 ? 7.5f : -7.5f;
        if (fast)
        {
            Sound("Sounds/Column Move");
            Slide(Column(index), MOVY, from: -0.6f, by: by, seconds: 0);
            return;
        }
        Chain(
            next => Wait(1, next),
            next => Sound("Sounds/Column Move", next),
            next => Slide(Column(index), MOVY, from: -0.6f, by: by, seconds: 1, next),
            next => Wait(2, next),
            next => MoveCamera.Start("Camera Number Buttons", 0, null, false));
    }

    public void CloseColumn(int index)
    {
        if (columnsOpen[index] == 0) return;
        columnsOpen[index] = 0;
        Sound("Sounds/Column Move");
        if (index < 3) Slide(Column(index), MOVY, from: 6.9f, by: -7.5f, seconds: 0);
        else Slide(Column(index), MOVY, from: -8.1f, by: 7.5f, seconds: 0);
    }

    void CubeStep()
    {
        int stage = Globals.columnsState;
        if (stage == 1)
        {
            Hide("Cabinet1 Key Stuck");
            Show("Cabinet1 Key");
            Slide("Cabinet1 Key", MOVY, from: -16, by: -35.84f, seconds: 0.15f);
        }
        Sound("Sounds/Cube Move Short");
        Slide(Hall.Cube, MOVX, from: cubePositions[stage], by: cubePositions[stage - 1] - cubePositions[stage], seconds: 0.1f, () =>
        {
            Globals.columnsState--;
            if (Globals.columnsState != 0) return;
            celebrate = true;
            animStart = Clock.Time;
            Globals.energyCubeState = 5;
            Progress.GameState.SetCheckList(3, 0, 6);
            Log.Trace("SOLVED IV");
        });
    }
}
