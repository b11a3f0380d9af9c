using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Game.Menus;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests.Menus;

/// <summary>
/// The game without a window: the real persistent scene over small stand-in chapters that hold the viewpoints
/// the menus glide to, a stepped clock, and a pointer that presses where a button is drawn.
/// </summary>
public abstract class MenuWorld : Fixture
{
    public const float Frame = 1 / 60f;
    protected readonly List<string> Opened = [];

    /// <summary>The viewpoints the title screen, the intros and the bar go to.</summary>
    static readonly string[] viewpoints =
    [
        "Camera Inventory", "Camera Center", "Camera Desk", "Camera Menu From", "Camera Menu To", "Camera Slide Door In",
        "Camera Ladder Entry", "Camera Ladder Entry Descent", "Camera Center2", "Camera Center3", "Camera Center5", "Camera Entry",
    ];

    protected MenuWorld()
    {
        // The last game's loader still listens for scenes until its own scene goes away.
        foreach (var old in World.Current.Scenes.ToArray()) World.Current.Unload(old);
        World.Reset();
        Host.Reset();
        Clock.Reset(seed: 1);
        Brennix.Engine.Input.Screen.Size = new Vector2(1280, 720);
        SceneLoader.Clear();
        SceneLoader.Synchronous = true;
        ChapterRegistry.Clear();
        ClickControl.BlockReset();
        MoveCamera.startTime = -1;
        Links.OpenInBrowser = Opened.Add;
        Links.RunPageScript = null;
        for (int n = 1; n <= 7; n++) SceneLoader.Register(n, "Level" + n, (scene, _) => Chapter(scene));
    }

    protected static void Chapter(Scene scene)
    {
        var cameras = scene.Root("Cameras");
        for (int i = 0; i < viewpoints.Length; i++)
            new GameObject(viewpoints[i], cameras) { LocalPosition = new Vector3(i * 100, 150, -300) }.Add(new Camera());
        new GameObject("Music", scene.Root("Sounds")).Add(new AudioSource { Clip = new Brennix.Engine.Audio.SoundClip("music", 60, () => []), Loop = true });
    }

    /// <summary>Starts the game and waits until the title screen answers.</summary>
    protected void Boot(int unlocked = 1)
    {
        GameState.Init();
        for (int i = 1; i < unlocked; i++) GameState.SetState(i, GameState.UNLOCKED);
        PersistentScene.Load();
        Step(1.5f);
    }

    protected static void Step(float seconds)
    {
        for (float t = 0; t < seconds - 1e-4f; t += Frame) Host.Frame(Frame);
    }

    protected static GameObject Go(string path) => Utils.FindGo(path) ?? throw new InvalidOperationException("no " + path);

    protected static bool Shown(string path) => Go(path).ActiveInHierarchy;

    protected static float Alpha(string path) => Go(path).Get<UiElement>()!.Alpha;

    protected static string TextOf(string path) => Go(path).Get<UiText>()!.Text;

    protected static LevelLoader Loader => Globals.levelLoader!;

    /// <summary>A press and release at the middle of a button, as the player's pointer would do it.</summary>
    protected static void Press(string path)
    {
        var element = Go(path).Get<UiElement>()!;
        var (min, size) = element.Rect;
        var pixel = Canvas.ToScreen(min + size / 2, Brennix.Engine.Input.Screen.Size);
        Host.Send(new InputEvent(InputKind.Move, pixel));
        Host.Send(new InputEvent(InputKind.Down, pixel));
        Host.Send(new InputEvent(InputKind.Up, pixel));
        Host.Frame(Frame);
        Host.Frame(Frame);
    }

    /// <summary>From the title screen into the chapter, and on until nothing moves.</summary>
    protected void StartPlaying()
    {
        Press("Canvas Main Menu/Start Button");
        Step(6);
    }

    protected static T Controller<T>(string canvas) where T : Component => Go(canvas).Get<T>()!;
}

/// <summary>A chapter with a few viewpoints, a replay that names where to start, and hints to hand out in order.</summary>
sealed class StandInChapter(int number, params int[] hintIds) : IChapter, IChapterHints
{
    public int Number => number;
    public string ResumeAt = "Camera Desk";

    public CameraSettings[] Rows() =>
    [
        CameraSettings.Fixed("Camera Inventory", MoveCamera.Back, 0.5f),
        CameraSettings.Fixed("Camera Center", null, 0),
        CameraSettings.Fixed("Camera Desk", "Camera Center", 1),
    ];

    public string Replay(int[] checkList) => ResumeAt;

    public int NextHint() => hintIds.FirstOrDefault(id => !Hints.IsUsed(id));
}
