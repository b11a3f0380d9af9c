using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// One of the ten monitors of the sliding boards. A single playfield of 5 x 5 cells, filmed by the monitor camera,
/// shows on the glass of the board being played. A swipe moves every item its way: blocks stay, cubes go one cell,
/// balls roll until they meet something. Power runs from the start cell through touching items; reaching the end
/// solves the board and lights the cable to the next. The tenth powers the exit machine.
/// </summary>
public sealed class ClickMiniCircuitLevel : Tappable, ITappable
{
    public const int CELL_WIDTH = 5, CELL_HEIGHT = 5;
    public const float CELL_UNIT = 5.99f;
    public static readonly Vector3 powerColor = Vector3.One, noPowerColor = new(0.5f);

    /// <summary>The scene's three cell templates, copied for every block, cube and ball.</summary>
    public static readonly string[] Templates = ["Circuit Cell Block", "Circuit Cell Cube", "Circuit Cell Ball"];

    public int levelIndex;
    float dragFromX = -1, dragFromY = -1, lastRender;
    int restoringSolutions = -1, restoreTo;
    bool restoreDone;
    Camera? monitorCamera;
    GameObject?[] templates = [];
    public GameObject?[,] cellGo = new GameObject?[CELL_HEIGHT, CELL_WIDTH];
    readonly bool[,] lit = new bool[CELL_HEIGHT, CELL_WIDTH];
    public readonly CircuitLevel[] levels = CircuitBoards.Starts(), solutions = CircuitBoards.Solutions();

    public static ClickMiniCircuitLevel For(int index) => new() { levelIndex = index };

    static string Board(int index) => "Circuit Level" + (index + 1);
    public static string BoardView(int index) => "Camera Circuit Level" + (index + 1);

    /// <summary>Boards 1 to 5 hang on the lower floor, 6 to 10 on the upper; each answers only its own floor.</summary>
    static string HubOf(int index) => index < 5 ? "Camera Center7" : "Camera Center9";

    public bool Lit(int x, int y) => lit[y, x];

    protected override void Start()
    {
        monitorCamera = Go("Camera Circuit Monitor")?.Get<Camera>();
        if (monitorCamera != null) monitorCamera.Enabled = true;
        templates = [.. Templates.Select(Go)];
        UpdateLights(0);
        ShowSolved(Globals.circuitCurrentLevel);
        if (levelIndex == 0 && Globals.circuitCurrentLevel == 0)
        {
            InitLevel(0, false);
        }
    }

    ClickMiniCircuitLevel? Component(int index) => Utils.FindGo(Board(index))?.Get<ClickMiniCircuitLevel>();

    public void InitLevel(int level, bool solution)
    {
        Log.Trace("CIRC INITLEVEL:" + level);
        InitLevelObjets(level, solution);
        // The glass fills most of the view at its board, and is a small square from anywhere else.
        var picture = new RenderTexture(640, 640);
        if (monitorCamera != null) monitorCamera.Target = picture;
        if (Utils.FindGo(Board(level) + "/Temp Glass") is { } glass && Utils.OwnMaterial(glass) is { } m)
        {
            m.Feed = picture;
            m.EmissionOn = true;
            m.Color = Vector3.One;
        }
        if (Component(level) is { } board)
        {
            board.cellGo = cellGo;
            Array.Clear(board.lit);
            board.CheckPower(level);
        }
    }

    public void InitLevelObjets(int level, bool solution)
    {
        var parent = Utils.FindGo(Board(0));
        var grid = (solution ? solutions : levels)[level].level;
        for (int y = 0; y < CELL_HEIGHT; y++)
            for (int x = 0; x < CELL_WIDTH; x++)
            {
                cellGo[y, x]?.Destroy();
                cellGo[y, x] = null;
                lit[y, x] = false;
                int code = grid[y, x];
                if (code < 1 || code > 3 || templates.Length < 3 || templates[code - 1] is not { } template || parent == null) continue;
                var cell = template.Copy(parent, "Cell" + x + y);
                cell.LocalPosition = new(12.01f - CELL_UNIT * x, 50, 11.97f - CELL_UNIT * y);
                cell.LocalEulerAngles = new(-90, 180, 0);
                cell.SetActive(true);
                cellGo[y, x] = cell;
                Colour(x, y, solution);
            }
    }

    void Colour(int x, int y, bool powered)
    {
        lit[y, x] = powered;
        if (cellGo[y, x] is { } cell && Utils.OwnMaterial(cell) is { } m)
        {
            m.EmissionOn = true;
            m.Emission = powered ? powerColor : noPowerColor;
        }
    }

    public bool CheckPower(int index)
    {
        var board = levels[index];
        return CheckPower(board.level, board.startX, board.startY, board.endX, board.endY);
    }

    /// <summary>Lights every item joined to the start; true when the end is among them.</summary>
    public bool CheckPower(int[,] level, int fromX, int fromY, int toX, int toY)
    {
        if (fromX is < 0 or >= CELL_WIDTH || fromY is < 0 or >= CELL_HEIGHT) return false;
        if (cellGo[fromY, fromX] == null || lit[fromY, fromX]) return false;
        Colour(fromX, fromY, true);
        if (fromX == toX && fromY == toY) return true;
        bool reached = false;
        foreach (var (nx, ny) in (ReadOnlySpan<(int, int)>)[(fromX + 1, fromY), (fromX - 1, fromY), (fromX, fromY + 1), (fromX, fromY - 1)])
            if (GetCell(level, nx, ny) >= 1 && CheckPower(level, nx, ny, toX, toY)) reached = true;
        return reached;
    }

    public static int GetCell(int[,] level, int x, int y) =>
        x is < 0 or >= CELL_WIDTH || y is < 0 or >= CELL_HEIGHT ? -1 : level[y, x];

    public static void SetCell(int[,] level, int x, int y, int item)
    {
        if (x is >= 0 and < CELL_WIDTH && y is >= 0 and < CELL_HEIGHT) level[y, x] = item;
    }

    /// <summary>One row or column, walked from the wall the items move towards, so the nearest move first.</summary>
    public static void SimulateRow(int[,] level, int fromX, int fromY, int deltaX, int deltaY)
    {
        for (int x = fromX, y = fromY; GetCell(level, x, y) != -1; x += deltaX, y += deltaY)
        {
            int code = GetCell(level, x, y);
            if (code == CircuitLevel.Ball)
            {
                int n = 0;
                while (GetCell(level, x - deltaX * (n + 1), y - deltaY * (n + 1)) == CircuitLevel.Empty) n++;
                if (n == 0) continue;
                Slide(x, y, n * (deltaX + deltaY) * CELL_UNIT, deltaY == 0);
                SetCell(level, x, y, CircuitLevel.Empty);
                SetCell(level, x - deltaX * n, y - deltaY * n, CircuitLevel.Ball);
            }
            else if (code == CircuitLevel.Cube && GetCell(level, x - deltaX, y - deltaY) == CircuitLevel.Empty)
            {
                Slide(x, y, (deltaX + deltaY) * CELL_UNIT, deltaY == 0);
                SetCell(level, x, y, CircuitLevel.Empty);
                SetCell(level, x - deltaX, y - deltaY, CircuitLevel.Cube);
            }
        }
    }

    static void Slide(int x, int y, float by, bool alongX)
    {
        if (alongX) MoveObject.MoveRelX("Cell" + x + y, by, 0.2f);
        else MoveObject.MoveRelZ("Cell" + x + y, by, 0.2f);
    }

    void ITappable.OnPress()
    {
        if (!At(BoardView(levelIndex))) return;
        (dragFromX, dragFromY) = (Pointer.Position.X, Pointer.Position.Y);
    }

    protected override void OnTap()
    {
        string at = MoveCamera.currentCamera;
        int viewed = Enumerable.Range(0, 10).FirstOrDefault(i => at == BoardView(i), -1);
        if (viewed >= 0 && viewed != levelIndex)
        {
            // Only a neighbour on the same floor: a board across the gap is out of reach.
            if (HubOf(viewed) != HubOf(levelIndex)) return;
            restoreDone = true;
            Glide(BoardView(levelIndex), 1);
        }
        else if (at == HubOf(levelIndex))
        {
            Utils.CrossFadeEffect(Utils.Music, "Sounds/Minigame Ambient", 2, true);
            Glide(BoardView(levelIndex), 1, () =>
            {
                if (levelIndex == 0 && Globals.circuitCurrentLevel == 0) Say("Swipe to move items.");
            });
        }
        else if (viewed == levelIndex && dragFromX != -1 && levelIndex == Globals.circuitCurrentLevel)
            Swipe(Pointer.Position.X - dragFromX, Pointer.Position.Y - dragFromY);
    }

    void Swipe(float dx, float dy)
    {
        var grid = levels[levelIndex].level;
        Action? rows = null;
        if (dx > 0 && dx > Math.Abs(dy)) rows = () => { for (int y = 0; y < 5; y++) SimulateRow(grid, 4, y, -1, 0); };
        else if (dx < 0 && -dx > Math.Abs(dy)) rows = () => { for (int y = 0; y < 5; y++) SimulateRow(grid, 0, y, 1, 0); };
        else if (dy < 0 && -dy > Math.Abs(dx)) rows = () => { for (int x = 0; x < 5; x++) SimulateRow(grid, x, 4, 0, -1); };
        else if (dy > 0 && dy > Math.Abs(dx)) rows = () => { for (int x = 0; x < 5; x++) SimulateRow(grid, x, 0, 0, 1); };
        if (rows == null) return;
        Sound("Sounds/Minigame Move");
        rows();
        Evaluate();
    }

    void Evaluate()
    {
        Log.Trace("EVALUATE");
        MoveObject.Progress(0, 0.3f, null, () =>
        {
            InitLevelObjets(levelIndex, false);
            if (!CheckPower(levelIndex)) return;
            Log.Trace("SOLVED");
            Sound("Sounds/Minigame Success");
            string glass = Board(levelIndex) + "/Temp Glass";
            MoveObject.Progress(0, 2, e => Lights.On(glass, new Vector3(Math.Max(0, 1 - 0.5f * e))), () =>
            {
                Sound("Sounds/Minigame Light Up");
                UpdateLights(levelIndex);
                if (levelIndex <= 8) InitLevel(levelIndex + 1, false);
                Globals.circuitCurrentLevel = levelIndex + 1;
                ShowSolved(Globals.circuitCurrentLevel);
                GameState.SetCheckList(5, 14, levelIndex + 1, false);
            });
        });
    }

    /// <summary>The cables lit as far as the boards are solved; the tenth powers the exit machine.</summary>
    public static void UpdateLights(int levelDone)
    {
        Utils.Emission("Circuit Level1/Cable In", true);
        foreach (var cable in (string[])["Circuit Level5/Cable Out", "Circuit Level6/Cable In", "Circuit Level10/Cable Out", "Exit Machine Group/Cable In"])
            Utils.Emission(cable, false);
        if (levelDone >= 4)
        {
            Utils.Emission("Circuit Level5/Cable Out", true);
            Utils.Emission("Circuit Level6/Cable In", true);
        }
        if (levelDone < 9) return;
        Utils.Emission("Circuit Level10/Cable Out", true);
        Utils.Emission("Exit Machine Group/Cable In", true);
        for (int n = 1; n <= 5; n++) Utils.Emission("Symbol Button" + n, true);
        Globals.exitMachineState = "locked";
    }

    protected override void Update()
    {
        if (monitorCamera == null) return;
        // Nothing is drawn behind an opaque fader, so a board restored in such a frame would keep a blank screen:
        // the restore waits until the picture can be seen.
        if (restoringSolutions != -1 && !Hidden())
        {
            monitorCamera.Enabled = true;
            int k = restoringSolutions;
            Log.Trace("CIRC RESTORE: " + k);
            if (k < 10) InitLevel(k, k < restoreTo);
            if (k < restoreTo) Lights.On(Board(k) + "/Temp Glass", Vector3.Zero);
            restoringSolutions = k + 1;
            if (restoringSolutions > restoreTo) (restoringSolutions, restoreDone) = (-1, true);
        }
        if (restoreDone) monitorCamera.Enabled = false;
        string at = MoveCamera.currentCamera;
        if (at.Length > 20 && at.StartsWith("Camera Circuit Level", StringComparison.Ordinal)) monitorCamera.Enabled = true;
        if (Clock.Time - lastRender > 1)
        {
            monitorCamera.Enabled = true;
            lastRender = Clock.Time;
        }
    }

    static bool Hidden() => Globals.fader is { ActiveInHierarchy: true } fader && Utils.GetAlpha(fader) >= .999f;

    /// <summary>A continue: the solved boards show their end layout behind dark glass, one a frame; the next one is ready to play.</summary>
    public void SetSolution(int count)
    {
        restoreDone = false;
        if (count > 0) (restoringSolutions, restoreTo) = (0, count);
        Globals.circuitCurrentLevel = count;
        UpdateLights(count - 1);
        ShowSolved(count);
    }

    /// <summary>
    /// The solved boards' green bars lit, the rest dark; with the lower five solved, the riser's lamps show the power
    /// climbing to the upper deck.
    /// </summary>
    public static void ShowSolved(int solved)
    {
        for (int k = 1; k <= 10; k++) Utils.Emission(Board(k - 1) + "/Solved Lamp", k <= solved);
        Utils.Emission("Circuit Riser Lamps", solved >= 5);
    }
}
