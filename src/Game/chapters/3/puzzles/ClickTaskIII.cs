using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using Brennix.Game.Shared;
using static Brennix.Game.Chapters.Three.VideoGame;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>
/// Task III: the little computer. The computer card goes in, a 5 x 5 maze is drawn cell by cell, and the
/// little man walks the card's eight moves, one a second. The goal turns caster 2; the card cell gives card 2.
/// Which maze shows depends on caster 2, so its two turns need two different walks.
/// </summary>
public sealed class ClickTaskIII : Tappable
{
    const float Grid = 8.42f, GridTime = 1, GridDisplayTime = 2.5f, AnimStep = 0.25f, SpriteTime = 0.25f, WaitTime = 2;
    const int Idle = -3, Reveal = -2, Waiting = -1, Finished = 8;

    readonly int[,] maze = new int[5, 5];
    readonly GameObject?[,] cells = new GameObject?[5, 5];
    readonly GameObject?[] manSprites = new GameObject?[ManSpriteNames.Length];
    GameObject?[] templates = [];
    ClickInventoryLevel3? clickInventoryLevel3;
    GameObject? mazeParent, monitorOn, monitorOff, monitorNoise, computerCard;

    int seqIndex = Idle, manX, manY = 4, hiliteX = -1, hiliteY = -1, stopSeq;
    float seqStart, spriteStart;
    int[] manSequence = WaitAnim;
    string joker2State = "hidden";

    protected override void Start()
    {
        clickInventoryLevel3 = Go("Inventory")?.Get<ClickInventoryLevel3>();
        mazeParent = GameObject;
        monitorOn = Go("Monitor Screen On");
        monitorOff = Go("Monitor Screen Off");
        monitorNoise = Go("Monitor Noise Anim");
        computerCard = Go("Used Computer Card");
        computerCard?.SetActive(false);
        templates = [.. CellTemplates.Select(Go)];
        foreach (var t in templates) t?.SetActive(false);
        for (int i = 0; i < manSprites.Length; i++) manSprites[i] = Go(ManSpriteNames[i]);
        CreateMaze();
        ResetComputer();
    }

    protected override void OnTap()
    {
        Log.Trace("TASK III");
        // From the hall a task is only part of the monolith, which leads to the ring.
        if (At("Camera Center2"))
            PassOn();
        else if (At("Camera Outer Monolith"))
            Glide("Camera Task III", 1);
        else if (At("Camera Task III") && Hit("Computer Slots") && With("Computer Card"))
            InsertCard();
        else if (At("Camera Task III") && Hit("Joker2") && joker2State == "ejected")
        {
            joker2State = "picked";
            Cards.Pick("Joker2", level: 2, slot: 18);
        }
        else if (At("Camera Task III") && Hit("Used Computer Card"))
        {
            CreateMaze();
            ResetComputer();
            EjectComputerCard();
        }
    }

    /// <summary>
    /// The card goes in and the game starts. The maze is drawn for caster 2 as it stands now and for the cards
    /// found so far, however the last card came out.
    /// </summary>
    void InsertCard()
    {
        CreateMaze();
        computerCard?.SetActive(true);
        Inventory.Use("Computer Card");
        Sound("Sounds/Task III Card Insert");
        Slide("Used Computer Card", MOVZ, from: -40, by: 64, seconds: 1, () =>
        {
            Utils.CrossFadeEffect(Utils.Music, GameMusic, GridDisplayTime, true);
            monitorOn?.SetActive(true);
            monitorNoise?.SetActive(true);
            monitorOff?.SetActive(false);
            seqIndex = Reveal;
            seqStart = Clock.Time;
        });
    }

    /// <summary>Maze A for caster 2 at 0, 120 or 240 degrees, else maze B; the card cell stays empty once card 2 is found.</summary>
    public void CreateMaze()
    {
        var source = Globals.caster2Angle is 0 or 120 or 240 ? MazeA : MazeB;
        bool cardFound = GameState.GetCheckListItem(2, 18) == 1;
        for (int y = 0; y < 5; y++)
            for (int x = 0; x < 5; x++)
            {
                int code = source[y, x] == CardCell && cardFound ? Free : source[y, x];
                maze[y, x] = code;
                cells[y, x]?.Destroy();
                cells[y, x] = null;
                if (mazeParent == null || code >= templates.Length || templates[code] is not { } template) continue;
                var cell = template.Copy(mazeParent);
                cell.SetActive(false);
                cell.LocalPosition = new(GridX(x), GridY(y), GridZ());
                cell.LocalEulerAngles = new(90, 180, 0);
                cells[y, x] = cell;
            }
    }

    /// <summary>The monitor dark, the man back at the start, the maze hidden.</summary>
    public void ResetComputer()
    {
        monitorOn?.SetActive(false);
        monitorNoise?.SetActive(false);
        monitorOff?.SetActive(true);
        (manX, manY) = (0, 4);
        foreach (var s in manSprites) s?.SetActive(false);
        foreach (var c in cells) c?.SetActive(false);
        seqIndex = Idle;
        (hiliteX, hiliteY) = (-1, -1);
        stopSeq = 0;
    }

    /// <summary>
    /// The card, if it is in, slides out into the bag and the game music gives way to the chapter's. With no card
    /// in there is nothing to undo: leaving the computer then neither clunks nor starts the music over.
    /// </summary>
    public void EjectComputerCard()
    {
        if (Utils.FindActive("Used Computer Card") == null) return;
        Sound("Sounds/Task III Card Eject");
        Utils.CrossFadeEffect(GameMusic, Utils.Music, 1, true);
        Slide("Used Computer Card", MOVZ, from: 24, by: -64, seconds: 1, () =>
        {
            computerCard?.SetActive(false);
            Inventory.Pick("Computer Card");
        });
    }

    /// <summary>A continue past the goal: the card carries the walk that solved maze A. Caster 2 keeps its own replay.</summary>
    public void SetSolution()
    {
        Globals.computerCardSequence = [3, 4, 4, 4, 3, 3, 2, 3];
        clickInventoryLevel3?.PoseJumpers("Computer Card");
    }

    /// <summary>The game runs only while the computer is looked at; each phase hands over to the next within the frame.</summary>
    protected override void Update()
    {
        if (!At("Camera Task III")) return;
        float now = Clock.Time;
        if (hiliteX != -1) cells[hiliteY, hiliteX]?.SetActive((now - seqStart) % 0.25f < 0.05f);
        if (seqIndex == Reveal)
        {
            float shown = now - seqStart;
            if (shown < GridDisplayTime)
            {
                RevealUpTo((int)(shown * 25 / GridDisplayTime));
                return;
            }
            RevealUpTo(24);
            ManSequence(WaitAnim);
            DrawMan();
            (seqIndex, seqStart) = (Waiting, now);
        }
        if (seqIndex == Waiting)
        {
            if (now - seqStart < WaitTime)
            {
                DrawMan();
                return;
            }
            seqIndex = 0;
            stopSeq = GetManSequence();
            if (stopSeq == 3) seqIndex = Finished;
            seqStart = now;
            return;
        }
        if (seqIndex is >= 0 and < Finished)
        {
            if (Walk(now)) return;
            seqStart = now;
            var (dx, dy, _) = VideoGame.Move(Globals.computerCardSequence[seqIndex]);
            (manX, manY) = (manX + dx, manY + dy);
            if (stopSeq != 0) seqIndex = Finished;
            else
            {
                seqIndex++;
                stopSeq = GetManSequence();
                if (stopSeq == 3) seqIndex = Finished;
            }
            if (seqIndex < Finished && Walk(now)) return;
        }
        if (seqIndex == Finished) DrawMan();
    }

    /// <summary>
    /// Every cell up to the k-th, row by row from the top left: a slow frame that jumps past some still shows them.
    /// </summary>
    void RevealUpTo(int k)
    {
        for (int i = 0; i <= Math.Min(k, 24); i++) cells[i / 5, i % 5]?.SetActive(true);
    }

    /// <summary>The man on his way to the next cell, hopping a quarter cell at a time; false once the move's second is up.</summary>
    bool Walk(float now)
    {
        float t = (now - seqStart) / GridTime;
        if (t >= 1) return false;
        float b = t + AnimStep - t % AnimStep;
        var (dx, dy, _) = VideoGame.Move(Globals.computerCardSequence[seqIndex]);
        ManSprite(GridX(manX) + dx * b * Grid, GridY(manY) - dy * b * Grid, GridZ());
        return true;
    }

    void DrawMan() => ManSprite(GridX(manX), GridY(manY), GridZ());

    /// <summary>What the next move meets: 0 a free cell, 1 a block or the end of the card, 2 the card or the goal, 3 the edge.</summary>
    public int GetManSequence()
    {
        if (seqIndex >= Finished)
        {
            Utils.StopEffect(GameMusic);
            Sound("Sounds/Task III Video Game Fail");
            ManSequence(SadAnim);
            return 1;
        }
        var (dx, dy, walk) = VideoGame.Move(Globals.computerCardSequence[seqIndex]);
        if (walk != null) ManSequence(walk);
        int x = manX + dx, y = manY + dy;
        if (x is < 0 or > 4 || y is < 0 or > 4)
        {
            ManSequence(SadAnim);
            return 3;
        }
        switch (maze[y, x])
        {
            case Free:
                return 0;
            case Block:
                ManSequence(SadAnim);
                Utils.StopEffect(GameMusic);
                Sound("Sounds/Task III Video Game Block Fail");
                (hiliteX, hiliteY) = (x, y);
                return 1;
            case CardCell:
                ManSequence(HappyAnim);
                (hiliteX, hiliteY) = (x, y);
                if (joker2State == "hidden") EjectJoker2();
                return 2;
            default:
                ManSequence(HappyAnim);
                (hiliteX, hiliteY) = (x, y);
                Utils.StopEffect(GameMusic);
                Sound("Sounds/Task III Video Game Success");
                // The caster turns only while the gate is shut; its clunk is heard either way.
                if (Globals.casterState == "solved") Sound("Sounds/Caster");
                else
                {
                    ClickTaskIV.TurnCaster(2);
                    GameState.SetCheckList(2, 6, 1);
                }
                return 2;
        }
    }

    void EjectJoker2()
    {
        Utils.StopEffect(GameMusic);
        Sound("Sounds/Task III Video Game Success Joker");
        Wait(2.5f, () =>
        {
            Sound("Sounds/Task III Joker Eject");
            Slide("Joker2", MOVZ, from: 12.71f, by: -9, seconds: 1);
            Turn("Joker2", ROTX, from: -83, by: -4, seconds: 1);
            joker2State = "ejected";
        });
    }

    /// <summary>The man's picture of the moment, at a place on the screen; the other twelve hidden.</summary>
    public void ManSprite(float x, float y, float z)
    {
        int f = (int)MathF.Floor((Clock.Time - spriteStart) / SpriteTime) % manSequence.Length;
        int shown = manSequence[Math.Max(f, 0)];
        for (int i = 0; i < manSprites.Length; i++)
        {
            if (manSprites[i] is not { } sprite) continue;
            if (i == shown) sprite.LocalPosition = new Vector3(x, y, z);
            sprite.SetActive(i == shown);
        }
    }

    public void ManSequence(int[] sequence)
    {
        manSequence = sequence;
        spriteStart = Clock.Time;
    }

    public static float GridX(int x) => Grid * x + 2.3f;
    public static float GridY(int y) => 16.5f - Grid * y;
    public static float GridZ() => 2.2f;

    const string GameMusic = "Sounds/Task III Video Game Music";
}
