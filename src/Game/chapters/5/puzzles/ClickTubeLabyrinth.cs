using Brennix.Engine.Core;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The tube junction. Each of nine stages shows a stack of cubes and spheres and, over each tube, a picture: one a
/// true view of the stack, the other a view of a stack that shares none of its views. Nothing tells the player how
/// the choices went until the ninth: all right and the last tube ends at the grille, else at a dead end and
/// the labyrinth starts over with new stacks.
/// </summary>
public sealed class ClickTubeLabyrinth : Tappable
{
    public const int LEVELS = 9;

    /// <summary>Per stage: the kinds drawn (2 cubes only, 3 with spheres), the layers filled, the views drawn from.</summary>
    static readonly (int Shapes, int Height, int FromView, int ToView)[] Stages =
    [
        (2, 1, 0, 4), (2, 1, 0, 4), (3, 1, 0, 4), (3, 1, 4, 8), (3, 1, 4, 8),
        (3, 2, 0, 4), (3, 2, 4, 8), (3, 3, 0, 8), (3, 3, 0, 8),
    ];

    public int level, currentSide = 1;
    public readonly bool[] levelSolutions = new bool[LEVELS];
    /// <summary>The stack shown this stage, and the view each tube's picture shows.</summary>
    public int[,,] grid = new int[3, 3, 3], decoy = new int[3, 3, 3];
    public int view;

    protected override void Start() => ResetLevels();

    protected override void OnTap()
    {
        if (At("Camera Center2") && Hit("Tube Hint")) Glide("Camera Tube Hint", 1);
        else if (At("Camera Center2") && Hit("Tube Choice1")) Glide("Camera Tube Choice1", 1);
        else if (At("Camera Center2") && Hit("Tube Choice2")) Glide("Camera Tube Choice2", 1);
    }

    public void ResetLevels()
    {
        level = 0;
        Array.Fill(levelSolutions, false);
        SetupLevel();
    }

    public void SetupLevel()
    {
        var (shapes, height, from, to) = Stages[level];
        view = Clock.Range(from, to);
        currentSide = Clock.Range(1, 3);
        Log.Trace("level:" + level + " right side: " + currentSide + " projection: " + view);
        grid = TubeViews.Shuffle(shapes, height, Clock.Range);
        do decoy = TubeViews.Shuffle(shapes, height, Clock.Range);
        while (!TubeViews.ShareNoView(grid, decoy));
        CreateChoiceHint(currentSide, TubeViews.Project(view, grid));
        DisplayGrid(grid);
        DisplayShadows(grid);
        CreateChoiceHint(3 - currentSide, TubeViews.Project(view, decoy));
    }

    /// <summary>0 while stages remain, 1 when the ninth ends with every choice right, 2 when any was wrong.</summary>
    public int Evaluate()
    {
        Log.Trace("Eval: " + string.Concat(levelSolutions.Select(f => (f ? "True" : "False") + " ")));
        if (level < LEVELS - 1) return 0;
        return levelSolutions.All(f => f) ? 1 : 2;
    }

    /// <summary>The player has gone down tube <paramref name="side"/>; the camera is inside it now.</summary>
    public void Choose(int side)
    {
        levelSolutions[level] = currentSide == side;
        int other = 3 - side;
        switch (Evaluate())
        {
            case 0:
                Switch("Tube Reenter", side, other);
                level++;
                SetupLevel();
                MoveCamera.Start("Camera Tube Reenter" + side, 0);
                MoveCamera.Start("Camera Center2", 2, null, true);
                break;
            case 1:
                Switch("Tube Exit", side, other);
                MoveCamera.Start("Camera Tube Exit" + side, 0);
                MoveCamera.Start("Camera Tube Exit Door", 2, null, true);
                break;
            default:
                Switch("Tube Dead End", side, other);
                MoveCamera.Start("Camera Tube Dead End" + side, 0);
                MoveCamera.Start("Camera Tube Dead End Door", 2, null, true);
                ResetLevels();
                break;
        }
    }

    static void Switch(string name, int on, int off)
    {
        Utils.FindGo(name + on)?.SetActive(true);
        Utils.FindGo(name + off)?.SetActive(false);
    }

    /// <summary>The picture over a tube: a rectangle for a cube, a circle for a sphere, both for both.</summary>
    public static void CreateChoiceHint(int side, int[,] p)
    {
        for (int r = 1; r <= 3; r++)
            for (int c = 1; c <= 3; c++)
            {
                int v = p[r - 1, c - 1];
                Show("Tube Choice" + side + "/Rectangle" + r + c, v is 1 or 3);
                Show("Tube Choice" + side + "/Circle" + r + c, v is 2 or 3);
            }
    }

    public static void DisplayGrid(int[,,] grid)
    {
        for (int i = 1; i <= 3; i++)
            for (int j = 1; j <= 3; j++)
                for (int k = 1; k <= 3; k++)
                {
                    Show("Puzzle Grid Level" + i + "/Cube" + j + k, grid[i - 1, j - 1, k - 1] == 1);
                    Show("Puzzle Grid Level" + i + "/Sphere" + j + k, grid[i - 1, j - 1, k - 1] == 2);
                }
    }

    /// <summary>The stack's shadow on the floor below it: the view from straight above, unturned.</summary>
    public static void DisplayShadows(int[,,] grid)
    {
        var p = TubeViews.Project(3, grid);
        for (int j = 1; j <= 3; j++)
            for (int k = 1; k <= 3; k++)
            {
                Show("Puzzle Shadow/Cube Shadow" + j + k, p[k - 1, j - 1] is 1 or 3);
                Show("Puzzle Shadow/Sphere Shadow" + j + k, p[k - 1, j - 1] == 2);
            }
    }

    static void Show(string path, bool on) => Utils.FindGo(path)?.SetActive(on);
}
