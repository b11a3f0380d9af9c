using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The green-screen terminal on the office desk. It boots into a log-in, then offers a menu of five programs;
/// one of them is an escape game played by touching the glass. Its own camera films the character cells for the
/// monitor, and films only when something changed while someone looks.
/// </summary>
public sealed partial class ClickOldComputer : Tappable
{
    public ClickCardReader? clickCardReader;
    public Camera? monitorCamera;
    public GameObject? character, cursor;
    GameObject?[] cells = [];
    int drawnVersion = -1;

    /// <summary>The views from which the screen is read; the title screen's backdrop view among them.</summary>
    static readonly string[] ScreenViews = ["Camera Old Computer Screen", "Camera Old Computer Screen Close", "Camera Menu To"];

    protected override void Start()
    {
        clickCardReader = Go("Card Reader Group")?.Get<ClickCardReader>();
        cursor = Go("Old Computer Group/Monitor/Cursor");
        character = Go("Old Computer Group/Character");
        monitorCamera = Go("Monitor Camera")?.Get<Camera>();
        if (monitorCamera != null) monitorCamera.Enabled = false;
        lastInput = null;
        todoPaused = false;
        lastInputMask = "";
        CreateScreen();
        ClearScreen();
        UpdateScreen();
        Launch("login");
    }

    /// <summary>The cells: copies of the one glyph quad, row by row from the top left.</summary>
    public void CreateScreen()
    {
        var parent = Go("Old Computer Group/Monitor/Characters");
        if (character == null || parent == null) return;
        cells = new GameObject?[rows * columns];
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                var cell = character.Copy(parent);
                cell.SetActive(true);
                cell.LocalEulerAngles = new(0, -90, 0);
                cell.LocalPosition = new(CharacterX(), CharacterY(r), CharacterZ(c));
                cells[c + columns * r] = cell;
            }
        character.SetActive(false);
    }

    /// <summary>Each cell shows the glyph of its character; a row's end beyond its text shows blanks.</summary>
    public void UpdateScreen()
    {
        if (drawnVersion == screenVersion || cells.Length == 0) return;
        drawnVersion = screenVersion;
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                char ch = r < screenBuffer.Length && c < screenBuffer[r].Length ? screenBuffer[r][c] : ' ';
                if (cells[c + columns * r] is { } cell && Utils.OwnMaterial(cell) is { } m) m.Offset = GlyphOffset(ch);
            }
    }

    public void UpdateCursor()
    {
        if (cursor != null) cursor.LocalPosition = new(CharacterX(), CharacterY(cursorY), CharacterZ(cursorX));
    }

    protected override void Update()
    {
        float now = Clock.Time;
        if (monitorCamera != null) monitorCamera.Enabled = false;
        if (now - lastTodo > TodoInterval)
        {
            lastTodo = now;
            ExecuteTodo();
            if (monitorCamera != null && ScreenViews.Any(At)) monitorCamera.Enabled = true;
        }
        if (now - lastRender > 1)
        {
            if (monitorCamera != null) monitorCamera.Enabled = true;
            lastRender = now;
        }
        cursor?.SetActive(now % 1 < 0.5f);
    }
}
