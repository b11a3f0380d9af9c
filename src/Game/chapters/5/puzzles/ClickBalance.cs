using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The balance scale: four hooks on a beam at arms -2, -1, +1 and +2, a covered tray of weights, one weight missing.
/// Four weights hanging and the beam level solve it; the stamps on the weights that hang then read the log-in.
/// </summary>
public sealed class ClickBalance : Tappable
{
    public readonly int[] weights = [3, 5, 7, 8, 9];
    /// <summary>Per weight: 0 in the tray, 1 lifted, 10 + slot hanging on that hook.</summary>
    public readonly int[] weightState = new int[5];
    public string balanceState = "closed";

    /// <summary>How far the beam tips, in degrees, when one side is heavier.</summary>
    public const float Tilt = 11.5f;

    protected override void Start()
    {
        balanceState = "closed";
        for (int slot = 1; slot <= 4; slot++) BalanceWeight(slot, -1);
        // The 5 hangs on the far right hook for good.
        BalanceWeight(4, 1);
        Hide("Weights/Used Weight5");
        Evaluate(1, 14, fast: true);
        Hide("Weights/Used Weight3");
    }

    public static int GetRadius(int state) => state switch
    {
        11 => -2,
        12 => -1,
        13 => 1,
        14 => 2,
        _ => 0,
    };

    public int GetSum()
    {
        int sum = 0;
        for (int i = 0; i < weights.Length; i++)
            if (weightState[i] > 10) sum += weights[i] * GetRadius(weightState[i]);
        return sum;
    }

    public bool SlotEmpty(int slot) => !weightState.Contains(10 + slot);
    public bool SlotEmptyAny() => weightState.Count(s => s > 10) < 4;
    public int SelectedIndex() => Array.IndexOf(weightState, 1);

    /// <summary>Of the weights that can hang on the hook, only this one shows; -1 shows none.</summary>
    public void BalanceWeight(int slot, int index)
    {
        for (int i = 0; i < weights.Length; i++) Utils.FindGo("Slot" + slot + " Weight" + weights[i])?.SetActive(i == index);
    }

    /// <summary>A tray weight lifted a little, or set down again.</summary>
    public void SelectWeight(int index)
    {
        string name = "Used Weight" + weights[index];
        bool lifted = weightState[index] != 0;
        float y = Go("Weights/" + name)?.LocalPosition.Y ?? 0;
        Slide(name, MOVY, from: y, by: lifted ? -5 : 5, seconds: 0.15f, () => weightState[index] = lifted ? 0 : 1);
    }

    static float TiltOf(int sum) => sum == 0 ? 0 : sum < 0 ? Tilt : -Tilt;

    public void Evaluate(int index, int newState, bool fast)
    {
        float from = TiltOf(GetSum());
        weightState[index] = newState;
        int after = GetSum();
        float to = TiltOf(after);
        if (!fast) Sound(from == to ? "Sounds/Weights On Arm No Move" : newState == 1 ? "Sounds/Weights Off Arm" : "Sounds/Weights On Arm");
        float seconds = fast ? 0 : 0.5f;
        Turn("Balance Arm", ROTY, from: from, by: to - from, seconds: seconds);
        for (int slot = 1; slot <= 4; slot++) Turn("Balance Slot" + slot, ROTY, from: -from, by: from - to, seconds: seconds);
        if (fast || after != 0 || SlotEmptyAny()) return;
        balanceState = "solved";
        Glide("Camera Balance Solution", 2);
        GameState.SetCheckList(4, 5, 1);
    }

    protected override void OnTap()
    {
        if (At("Camera Center"))
            Glide("Camera Balance", 1);
        else if (At("Camera Balance") && balanceState == "solved")
            Glide("Camera Balance Solution", 1);
        else if (At("Camera Balance") && balanceState == "closed" && Hit("Weights Cover"))
        {
            balanceState = "open";
            Sound("Sounds/Weights Cover Open");
            Turn("Weights Cover", ROTX, from: 0, by: -143, seconds: 1);
        }
        else if (At("Camera Balance") && balanceState == "open" && With("Weight3") && Hit("Weights Bottom"))
        {
            Sound("Sounds/Weights Select");
            Show("Weights/Used Weight3");
            Inventory.Use("Weight3");
            GameState.SetCheckList(4, 4, 1);
        }
        else if (At("Camera Balance") && balanceState == "open") TapOpen();
    }

    void TapOpen()
    {
        for (int i = 0; i < weights.Length; i++)
            if (Hit("Used Weight" + weights[i]))
            {
                for (int other = 0; other < weights.Length; other++)
                    if (other != i && weightState[other] == 1) SelectWeight(other);
                SelectWeight(i);
                Sound("Sounds/Weights Select");
                return;
            }
        for (int slot = 1; slot <= 4; slot++)
            if (SlotEmpty(slot) && Hit("Balance Slot" + slot) && SelectedIndex() is >= 0 and var lifted)
            {
                BalanceWeight(slot, lifted);
                Hide("Weights/Used Weight" + weights[lifted]);
                Evaluate(lifted, 10 + slot, fast: false);
                return;
            }
        for (int slot = 1; slot <= 3; slot++)
            for (int i = 0; i < weights.Length; i++)
                if (Hit("Slot" + slot + " Weight" + weights[i]) && weightState[i] == 10 + slot)
                {
                    Hide("Slot" + slot + " Weight" + weights[i]);
                    Show("Weights/Used Weight" + weights[i]);
                    Evaluate(i, 1, fast: false);
                    SelectWeight(i);
                    Sound("Sounds/Weights Unselect");
                    return;
                }
    }

    /// <summary>A continue past the solution: 8, 3 and 9 hang beside the 5 and the beam is level.</summary>
    public void SetSolution()
    {
        BalanceWeight(1, 3);
        Evaluate(3, 11, fast: true);
        BalanceWeight(2, 0);
        Evaluate(0, 12, fast: true);
        BalanceWeight(3, 4);
        Evaluate(4, 13, fast: true);
        foreach (int v in (int[])[8, 3, 9]) Hide("Weights/Used Weight" + v);
        balanceState = "solved";
    }
}
