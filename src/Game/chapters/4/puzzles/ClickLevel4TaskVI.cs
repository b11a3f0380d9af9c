/*
 * Keeps a symbol index and a colour index for each of three glass rows and compares them with a
 * fixed answer. ClickLevel4TaskV calls SwitchOn as it ends; this builds the rows' symbols from the
 * glass that Start has gathered and turns the dials. OnTap sends taps to PressLock, whose dial and
 * button animations rebuild a row's symbol and call Evaluate when they finish. Evaluate sets
 * succeeded, and HandOver, which needs that flag and Axis.Turned, pushes the cube on to
 * Hall.Arrive(8).
 */
using System.Numerics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>
/// Task VI, the glass symbol lock: three rows of a glass panel each show a symbol, stepped by Left and Right,
/// in a colour stepped by the row's dial. The right symbols in the right colours unlock the blocker, and the wind
/// handle pushes the cube on towards shooter 2.
/// </summary>
public sealed class ClickLevel4TaskVI : Tappable
{
    const int Station = 7;
    static readonly WindAxis Axis = new("Camera Task VI Axis", "Handle Task VI Axis", "Handle Task VI", Station, Turns: "Handle Task VI Axis", Rest: 20);

    /// <summary>Red, magenta, blue and yellow glass, and where the dial points for each.</summary>
    public static readonly (Vector3 Colour, float Alpha)[] colors =
        [(new(1, 0, 0), 0.5f), (new(0.9f, 0, 0.9f), 0.5f), (new(0, 0.3f, 1), 0.5f), (new(0.9f, 1, 0), 0.4f)];
    /// <summary>
    /// Dial angles, index for index with colors. The step from 0 to 1 runs from 315 to 45, a turn
    /// of -270 degrees with the long sound, while the other three steps are +90.
    /// </summary>
    static readonly float[] positions = [315, 45, 135, 225];
    static readonly float[] rowY = [15.07f, 23.06f, 31.16f];

    public static readonly int[] SolutionColors = [0, 2, 1], SolutionSymbols = [5, 0, 2];

    /// <summary>
    /// Indices into glassSymbols. The starting 9 means that, if any glass is found, there must be
    /// at least ten symbols.
    /// </summary>
    public readonly int[] currSymbols = [7, 9, 4];
    public readonly int[] currColors = [0, 0, 0];
    readonly GameObject?[] symbolsGo = new GameObject?[3];
    GameObject[] glassSymbols = [];
    public bool succeeded;

    /// <summary>How many symbols the glass can show.</summary>
    public int L => glassSymbols.Length;

    /// <summary>
    /// Glass is looked up by number until the first miss, so the symbols must be numbered from 0
    /// without a gap. The found objects are hidden and serve as templates for CreateSymbol.
    /// </summary>
    protected override void Start()
    {
        var found = new List<GameObject>();
        for (int k = 0; Utils.FindGo("Glass Symbol" + k) is { } t; k++)
        {
            t.SetActive(false);
            found.Add(t);
        }
        glassSymbols = [.. found];
        Hall.FindHidden(Axis.Handle);
        SwitchOff();
    }

    public void SwitchOn()
    {
        Hall.Glow("Task VI Lamp", true);
        Hall.Glow("Task VI Backlight", true);
        for (int k = 0; k < 3; k++) CreateSymbol(k);
        // The colours start at magenta, yellow and blue.
        AnimDial(0, fast: true);
        // AnimDial advances currColors at once, not when the turn ends, so back-to-back calls add
        // up: 0, 1, 2, 3. They count from the current colour, so the start named above needs all
        // rows at 0.
        for (int n = 0; n < 3; n++) AnimDial(1, fast: true);
        for (int n = 0; n < 2; n++) AnimDial(2, fast: true);
        for (int k = 1; k <= 3; k++) Hall.Glow("Color Dial" + k, true);
    }

    public void SwitchOff()
    {
        Hall.Glow("Task VI Lamp", false);
        Hall.Glow("Task VI Backlight", false);
        for (int k = 1; k <= 3; k++) Hall.Glow("Color Dial" + k, false);
        foreach (var s in symbolsGo) s?.SetActive(false);
    }

    public void CreateSymbol(int idx)
    {
        symbolsGo[idx]?.Destroy();
        // Cleared before the check below, so that a row without glass holds null and not a
        // destroyed object.
        symbolsGo[idx] = null;
        if (L == 0 || Utils.FindGo("Glass Symbols") is not { } parent) return;
        var symbol = glassSymbols[currSymbols[idx]].Copy(parent, "Glass Symbol Row" + (idx + 1));
        symbol.LocalPosition = new(-11.17f, rowY[idx], 0);
        symbol.LocalEulerAngles = new(90, 180, -90);
        var (colour, alpha) = colors[currColors[idx]];
        foreach (var part in symbol.Subtree())
            if (Utils.OwnMaterial(part) is { } m)
            {
                m.Color = colour;
                m.Alpha = alpha;
            }
        symbol.SetActive(true);
        symbolsGo[idx] = symbol;
    }

    /// <summary>
    /// Order matters: views and the handle come before the station check, so they respond while the
    /// station is inactive, and the empty branches end the tap there.
    /// </summary>
    protected override void OnTap()
    {
        if (At("Camera Center2"))
        {
            Sound("Sounds/Water Walking");
            Glide("Camera Task VI", 1);
        }
        else if (At("Camera Task VI") && Hit("Task VI Lock")) Glide("Camera Task VI Symbol Lock", 1);
        else if (Axis.PointedAt("Camera Task VI")) Glide(Axis.View, 1);
        else if (Axis.TryPutOn() || Axis.TryTakeBack()) { }
        else if (!Hall.Active(Station)) { }
        else if (At("Camera Task VI Symbol Lock")) PressLock();
        else if (Axis.Turned && succeeded) HandOver();
        else if (Axis.Turned) Axis.Blocked();
    }

    /// <summary>Every dial the ray passes steps; of the buttons, the first row's hit is served.</summary>
    void PressLock()
    {
        bool dial = false;
        for (int k = 1; k <= 3; k++)
            if (Hit("Color Dial" + k))
            {
                AnimDial(k - 1, fast: false);
                dial = true;
            }
        // A dial hit ends the tap, so a button on the same ray is not pressed too.
        if (dial) return;
        for (int k = 1; k <= 3; k++)
        {
            if (Hit("Left Button", under: "Glass Row" + k)) { AnimLeftButton(k - 1); return; }
            if (Hit("Right Button", under: "Glass Row" + k)) { AnimRightButton(k - 1); return; }
        }
    }

    public void AnimDial(int idx, bool fast)
    {
        int old = currColors[idx], next = (old + 1) % 4;
        if (!fast) Sound(next == 1 ? "Sounds/Color Dial Long" : "Sounds/Color Dial");
        currColors[idx] = next;
        Turn("Color Dial" + (idx + 1), ROTZ, from: positions[old], by: positions[next] - positions[old], seconds: fast ? 0 : 0.2f, () =>
        {
            CreateSymbol(idx);
            Evaluate();
        });
    }

    public void AnimLeftButton(int idx) => Step(idx, "Left Button", -1);
    public void AnimRightButton(int idx) => Step(idx, "Right Button", +1);

    void Step(int idx, string button, int by)
    {
        string path = "Glass Row" + (idx + 1) + "/" + button;
        Sound("Sounds/Color Button");
        Slide(path, MOVX, from: -10.63f, by: 0.4f, seconds: 0.1f, () =>
        {
            // Adding L keeps the remainder from going negative: Left from 0 gives (0 - 1 + L) % L,
            // the last symbol. The test on L avoids a division by zero.
            if (L > 0) currSymbols[idx] = (currSymbols[idx] + by + L) % L;
            CreateSymbol(idx);
            Evaluate();
            Slide(path, MOVX, from: -10.23f, by: -0.4f, seconds: 0.1f);
        });
    }

    public void Evaluate()
    {
        // Rows are compared in order: symbol 5 in red, 0 in blue, 2 in magenta.
        if (succeeded || !currColors.SequenceEqual(SolutionColors) || !currSymbols.SequenceEqual(SolutionSymbols)) return;
        succeeded = true;
        Chain(
            next => Glide("Camera Task VI", 1, next),
            next => Sound("Sounds/Blocker Unlock", next),
            next => Slide("Task VI Blocker", MOVX, from: 8.58f, by: 2, seconds: 0.15f, next),
            next => Slide("Task VI Blocker", MOVX, from: 10.58f, by: -2, seconds: 0.15f));
    }

    void HandOver() => Chain(
        next =>
        {
            // No callback is passed, so the blocker slides out beside the winding and the chain
            // moves on when Wind calls next. It starts at 8.58, where the shake in Evaluate left
            // it.
            Slide("Task VI Blocker", MOVX, from: 8.58f, by: 14.59f, seconds: 2);
            Axis.Wind(next);
        },
        next => Sound("Sounds/Cube Move Short", next),
        next => Slide(Hall.Cube, MOVZ, from: -317.3f, by: 100, seconds: 0.4f, next),
        next =>
        {
            SwitchOff();
            Hall.Arrive(8);
        });
}
