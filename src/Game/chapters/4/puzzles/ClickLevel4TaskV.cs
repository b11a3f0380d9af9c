using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Graphics;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>
/// Task V, the LED labyrinth: 5 by 5 push cubes hide a path from the cube's entry on the right to the exit on
/// the left. Its map is split between the LEDs of the two oval doors, each LED lit on one door or the other.
/// Pressing every cell of the path rolls the cube through; a wrong cell blinks red and a new maze is dealt.
/// </summary>
public sealed class ClickLevel4TaskV : Tappable
{
    const int Station = 6;
    const int StartRow = 2, StartColumn = 4;

    /// <summary>1 for a wrong (red) cell, 0 for a good (green) one; rows from the top.</summary>
    public static readonly int[][,] mazes =
    [
        Maze("00000", "11010", "00100", "01001", "00010"),
        Maze("01000", "11010", "01010", "00001", "10110"),
        Maze("01110", "11010", "00100", "10001", "10111"),
        Maze("00010", "01011", "01010", "10000", "10110"),
    ];

    /// <summary>Each maze's path from the entry (row 2, column 4) to the exit (row 2, column 0), as (row, column).</summary>
    static readonly (int Row, int Column)[][] paths =
    [
        [(2, 4), (2, 3), (3, 3), (3, 2), (4, 2), (4, 1), (4, 0), (3, 0), (2, 0)],
        [(2, 4), (1, 4), (0, 4), (0, 3), (0, 2), (1, 2), (2, 2), (3, 2), (3, 1), (3, 0), (2, 0)],
        [(2, 4), (2, 3), (3, 3), (3, 2), (3, 1), (2, 1), (2, 0)],
        [(2, 4), (3, 4), (3, 3), (3, 2), (2, 2), (1, 2), (0, 2), (0, 1), (0, 0), (1, 0), (2, 0)],
    ];

    /// <summary>The steps between the path's cells, (column change, row change), padded with (0, 0) to fifteen.</summary>
    public static readonly (int Dx, int Dy)[][] solutions = [.. paths.Select(Steps)];

    static int[,] Maze(params string[] rows)
    {
        var m = new int[5, 5];
        for (int i = 0; i < 5; i++)
            for (int j = 0; j < 5; j++) m[i, j] = rows[i][j] - '0';
        return m;
    }

    static (int, int)[] Steps((int Row, int Column)[] path)
    {
        var steps = new (int, int)[15];
        for (int k = 1; k < path.Length; k++) steps[k - 1] = (path[k].Column - path[k - 1].Column, path[k].Row - path[k - 1].Row);
        return steps;
    }

    public int[,] maze = new int[5, 5];
    public int mazeIdx = -1;
    public readonly int[,] status = new int[5, 5];
    /// <summary>A wrong cell blinks for three seconds; nothing reacts meanwhile.</summary>
    bool blinking;
    Material? failMaterial;
    public int endAnimStep = -1;
    float animStart;

    static string Cell(int i, int j) => "Labirinth Row" + (i + 1) + "/Cube" + (j + 1);
    static string Led(int door, int i, int j) => "Oval Door" + door + " Group/Row" + (i + 1) + "/Led" + (j + 1);
    static Material? MaterialOf(string path) => Utils.FindGo(path) is { } go ? Utils.OwnMaterial(go) : null;

    protected override void Start() => SwitchOff();

    /// <summary>Deals a maze and lights its map, each LED on one door or the other.</summary>
    public void SwitchOn()
    {
        NewMaze();
        maze = (int[,])mazes[mazeIdx].Clone();
        for (int i = 0; i < 5; i++)
            for (int j = 0; j < 5; j++)
            {
                int door = (int)MathF.Round(Clock.Range(1f, 2f));
                Hall.Glow(Led(3 - door, i, j), false);
                Hall.Glow(Led(door, i, j), true);
                Hall.Colour(Led(door, i, j), maze[i, j] == 1 ? new Vector3(1, 0, 0) : new Vector3(0, 1, 0));
            }
        Hall.Glow("Task V Lamp", true);
    }

    public void SwitchOff()
    {
        for (int door = 1; door <= 2; door++)
            for (int i = 0; i < 5; i++)
                for (int j = 0; j < 5; j++) Hall.Glow(Led(door, i, j), false);
        Hall.Glow("Task V Lamp", false);
    }

    /// <summary>Never the same maze twice in a row.</summary>
    public void NewMaze()
    {
        int previous = mazeIdx;
        do mazeIdx = (int)MathF.Floor(Clock.Range(0f, 3.99f));
        while (mazeIdx == previous);
        Log.Trace("maze " + mazeIdx);
    }

    protected override void Update()
    {
        float t = Clock.Time - animStart;
        if (blinking)
        {
            if (failMaterial != null) failMaterial.EmissionOn = t % 1 >= 0.5f;
            if (t > 3)
            {
                blinking = false;
                failMaterial = null;
                SwitchOn();
                ResetCubes();
            }
        }
        if (endAnimStep != -1 && MathF.Floor(t / 0.15f) > endAnimStep) RollStep();
    }

    protected override void OnTap()
    {
        if (At("Camera Center2"))
        {
            Sound("Sounds/Water Walking");
            Glide("Camera Task V", 1);
            return;
        }
        if (!At("Camera Task V") || !Hall.Active(Station) || blinking || endAnimStep != -1) return;
        for (int i = 0; i < 5; i++)
            for (int j = 0; j < 5; j++)
                if (Hit("Cube" + (j + 1), under: "Labirinth Row" + (i + 1)))
                {
                    CubePress(i, j);
                    return;
                }
    }

    public void CubePress(int i, int j)
    {
        var m = MaterialOf(Cell(i, j));
        if (status[i, j] == 1)
        {
            Slide(Cell(i, j), MOVZ, from: -15.62f, by: 12.82f, seconds: 0.2f);
            status[i, j] = 0;
            if (m != null) m.EmissionOn = false;
            return;
        }
        Slide(Cell(i, j), MOVZ, from: -2.8f, by: -12.82f, seconds: 0.2f, () =>
        {
            status[i, j] = 1;
            if (m != null) m.EmissionOn = true;
            if (maze[i, j] == 1)
            {
                Sound("Sounds/Labirinth Bad");
                if (m != null) m.Emission = new(1, 0, 0);
                failMaterial = m;
                blinking = true;
                animStart = Clock.Time;
            }
            else
            {
                Sound("Sounds/Labirinth Good");
                if (m != null) m.Emission = new(0, 1, 0);
                bool found = Evaluate();
                Log.Trace("eval: " + (found ? "True" : "False"));
            }
        });
    }

    /// <summary>Every cell of the path is pressed: the cube steps onto the field and starts to roll.</summary>
    public bool Evaluate()
    {
        if (mazeIdx < 0) return false;
        int row = StartRow, column = StartColumn;
        if (status[row, column] != 1) return false;
        foreach (var (dx, dy) in solutions[mazeIdx])
        {
            (row, column) = (row + dy, column + dx);
            if (status[row, column] != 1) return false;
        }
        float x = Globals.energyCube?.LocalPosition.X ?? 0;
        Slide(Hall.Cube, MOVX, from: x, by: 15, seconds: 0.1f, () =>
        {
            animStart = Clock.Time;
            endAnimStep = 0;
        });
        return true;
    }

    void RollStep()
    {
        var steps = solutions[mazeIdx];
        var (dx, dy) = steps[endAnimStep];
        bool last = endAnimStep + 1 >= steps.Length || steps[endAnimStep + 1] == (0, 0);
        Sound("Sounds/Labirinth Move");
        var here = Globals.energyCube?.LocalPosition ?? default;
        Action? then = last ? MoveOn : null;
        if (dx != 0) Slide(Hall.Cube, MOVX, from: here.X, by: dx * -15.1f, seconds: 0.1f, then);
        else Slide(Hall.Cube, MOVY, from: here.Y, by: dy * -15.1f, seconds: 0.1f, then);
        endAnimStep = last ? -1 : endAnimStep + 1;
    }

    void MoveOn()
    {
        SwitchOff();
        Hall.Machine<ClickLevel4TaskVI>("Task VI Group")?.SwitchOn();
        Sound("Sounds/Cube Move");
        float x = Globals.energyCube?.LocalPosition.X ?? 0;
        Slide(Hall.Cube, MOVX, from: x, by: 100, seconds: 0.4f, () =>
        {
            Hall.Arrive(7);
            ResetCubes();
        });
    }

    public void ResetCubes()
    {
        Sound("Sounds/Labirinth Good");
        for (int i = 0; i < 5; i++)
            for (int j = 0; j < 5; j++)
            {
                if (status[i, j] != 1) continue;
                Slide(Cell(i, j), MOVZ, from: -13.8f, by: 11, seconds: 0.2f);
                status[i, j] = 0;
                if (MaterialOf(Cell(i, j)) is { } m) m.EmissionOn = false;
            }
    }
}
