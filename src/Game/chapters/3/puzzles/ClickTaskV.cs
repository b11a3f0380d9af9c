using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>
/// Task V: a screen of sign tiles, five rows by four columns, and four buttons. Select picks a column, Up and
/// Down roll it round, Rotate turns its middle tile a quarter. The middle row's four signs, as the peep hole
/// shows them on the long box, drop the box out below the screen. The buttons wait until the small cube and
/// the brick have both been in hand, since only they reveal the signs.
/// </summary>
public sealed class ClickTaskV : Tappable
{
    const int Rows = 5, Columns = 4, Middle = 2, Playing = 0, Clearing = 1, Solved = 2;
    const float StepTime = 0.15f;
    static readonly Vector3 Dim = new(0.5f);

    /// <summary>The middle row's signs, and the quarter turns each may stand at: sign 9 looks the same upside down.</summary>
    static readonly int[] TargetSigns = [12, 5, 3, 9];
    static readonly int[][] TargetDirections = [[1], [0], [2], [0, 2]];

    readonly int[,] signs =
    {
        { 13, 1, 3, 7 },
        { 17, 5, 4, 16 },
        { 10, 0, 8, 14 },
        { 12, 2, 6, 15 },
        { 11, 18, 19, 9 },
    };
    readonly int[,] directions = { { 3, 3, 3, 3 }, { 3, 3, 3, 3 }, { 3, 3, 3, 3 }, { 3, 3, 3, 3 }, { 3, 3, 3, 3 } };
    readonly GameObject?[,] screen = new GameObject?[Rows, Columns];
    GameObject?[] signSprites = [];
    GameObject? signParent, longBoxFallen;
    int column, seqIndex = Playing;
    float seqStart;

    static readonly string[] Buttons =
        ["Puzzle Game Up Button", "Puzzle Game Down Button", "Puzzle Game Rotate Button", "Puzzle Game Select Button"];

    protected override void Start()
    {
        signParent = Go("Task V Group/Screen");
        signSprites = [.. Enumerable.Range(0, 20).Select(n => Go("Task V Sign" + n))];
        foreach (var s in signSprites) s?.SetActive(false);
        UpdateSigns();
        longBoxFallen = Go("Long Box Fallen");
        longBoxFallen?.SetActive(false);
    }

    protected override void OnTap()
    {
        Log.Trace("TASK V");
        if ((At("Camera Task V") || At("Camera Outer Monolith")) && Hit("Peep Hole"))
            Glide("Camera Peep Hole", 1);
        else if (At("Camera Outer Monolith"))
            Glide("Camera Task V", 1);
        else if (At("Camera Center2"))
            PassOn();
        else if (At("Camera Task V") && Hit("Long Box Fallen"))
            Glide("Camera Long Box Fallen", 1);
        else if (At("Camera Task V") && seqIndex == Playing && Array.FindIndex(Buttons, name => Hit(name)) is >= 0 and var b)
            Press(b);
    }

    void Press(int b)
    {
        if (!Inventory.EverPicked("Small Cube") || !Inventory.EverPicked("Brick"))
        {
            Say("How would I know?");
            return;
        }
        if (b == 2) Sound("Sounds/Task V Rotate");
        if (b == 3) Sound("Sounds/Task V Select");
        Sound("Sounds/Task V Click");
        Chain(
            next => Slide(Buttons[b], MOVZ, from: 4.76f, by: 0.54f, seconds: 0.1f, next),
            next => Slide(Buttons[b], MOVZ, from: 5.3f, by: -0.54f, seconds: 0.1f, next),
            next =>
            {
                Act(b);
                UpdateSigns();
            });
    }

    void Act(int b)
    {
        switch (b)
        {
            case 0: Roll(from: r => r + 1); break;
            case 1: Roll(from: r => r - 1); break;
            case 2: directions[Middle, column] = (directions[Middle, column] + 1) % 4; break;
            default: column = (column + 1) % Columns; break;
        }
    }

    /// <summary>The selected column rolls round: each row takes the sign and turn of the row <paramref name="from"/> names.</summary>
    void Roll(Func<int, int> from)
    {
        var (oldSigns, oldDirections) = (new int[Rows], new int[Rows]);
        for (int r = 0; r < Rows; r++) (oldSigns[r], oldDirections[r]) = (signs[r, column], directions[r, column]);
        for (int r = 0; r < Rows; r++)
        {
            int s = (from(r) + Rows) % Rows;
            (signs[r, column], directions[r, column]) = (oldSigns[s], oldDirections[s]);
        }
    }

    /// <summary>
    /// The screen drawn afresh from the signs and their turns: the selected middle tile lit, the rest of the middle
    /// row plain, the other rows dimmed. The right middle row starts the clearing.
    /// </summary>
    public void UpdateSigns()
    {
        for (int i = 0; i < Rows; i++)
            for (int j = 0; j < Columns; j++)
            {
                screen[i, j]?.Destroy();
                screen[i, j] = null;
                if (signParent == null || signSprites.ElementAtOrDefault(signs[i, j]) is not { } sprite) continue;
                var tile = sprite.Copy(signParent);
                tile.LocalPosition = new(GridX(j), GridY(), GridZ(i));
                tile.LocalEulerAngles = new(0, directions[i, j] * 90, 0);
                tile.SetActive(true);
                if (i != Middle || j != column) Light(tile, false);
                if (i != Middle) Tint(tile, Dim);
                screen[i, j] = tile;
            }
        if (!MiddleRowRight()) return;
        seqIndex = Clearing;
        Sound("Sounds/Task V Long Box Fall");
        seqStart = Clock.Time;
        for (int j = 0; j < Columns; j++) Light(screen[Middle, j], false);
    }

    bool MiddleRowRight()
    {
        for (int j = 0; j < Columns; j++)
            if (signs[Middle, j] != TargetSigns[j] || !TargetDirections[j].Contains(directions[Middle, j])) return false;
        return true;
    }

    public static float GridX(int x) => x * 14.88f;
    public static float GridY() => 0;
    public static float GridZ(int y) => y * -11.7875f;

    protected override void Update()
    {
        float now = Clock.Time;
        if (seqIndex == Clearing)
        {
            int a = (int)MathF.Floor((now - seqStart) / StepTime);
            // Every tile up to this step goes dark, so a slow frame that jumps a step misses none.
            for (int step = 0; step <= Math.Min(a, 15); step++) ClearedTile(step)?.SetActive(false);
            if (a >= 16) Solve(now);
        }
        else if (seqIndex == Solved)
        {
            bool on = (now - seqStart) % 0.5f < 0.25f;
            for (int j = 0; j < Columns; j++) screen[Middle, j]?.SetActive(on);
        }
    }

    /// <summary>Steps 0 to 7 clear rows 0 and 1, steps 8 to 15 rows 3 and 4, a tile at a time from the left.</summary>
    GameObject? ClearedTile(int step) => screen[step / 4 + (step >= 8 ? 1 : 0), step % 4];

    void Solve(float now)
    {
        (seqIndex, seqStart) = (Solved, now);
        Globals.puzzleGameState = "solved";
        Inventory.Pick("Brick");
        Inventory.Pick("Small Cube");
        Utils.FindActive("Used Brick2")?.SetActive(false);
        Utils.FindActive("Used Small Cube2")?.SetActive(false);
        Utils.FindActive("Long Box")?.SetActive(false);
        longBoxFallen?.SetActive(true);
        Say("Something has fallen...");
    }

    /// <summary>A continue past the fallen box: it is in the bag with the brick and the cube, and the middle row blinks.</summary>
    public void SetSolution()
    {
        Globals.puzzleGameState = "solved";
        Inventory.Pick("Brick");
        Inventory.Pick("Small Cube");
        Utils.FindActive("Long Box")?.SetActive(false);
        longBoxFallen?.SetActive(false);
        Inventory.Pick("Long Box");
        for (int i = 0; i < Rows; i++)
            for (int j = 0; j < Columns; j++)
                if (i != Middle && screen[i, j] is { } tile)
                {
                    Light(tile, false);
                    tile.SetActive(false);
                }
        seqIndex = Solved;
    }

    static void Light(GameObject? tile, bool on)
    {
        foreach (var m in Materials(tile)) m.EmissionOn = on;
    }

    static void Tint(GameObject tile, Vector3 colour)
    {
        foreach (var m in Materials(tile)) m.Color = colour;
    }

    /// <summary>A tile's own materials: the copy was given its own when it was made.</summary>
    static IEnumerable<Engine.Graphics.Material> Materials(GameObject? tile) =>
        tile?.Subtree().SelectMany(o => o.Mesh?.Batches ?? []).Select(b => b.Material) ?? [];
}
