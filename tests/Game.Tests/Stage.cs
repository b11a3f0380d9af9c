/*
 * Builds the game that the scene tests run in and gives them the tools to drive it. The
 * constructor first resets the engine and the game's static services, then loads a persistent
 * scene whose object names match the paths the game code looks up. After that nothing moves by
 * itself: Frame advances the host by one step, and Run, RunUntil, LoadChapter and Tap are built on
 * it. Derived constructors run after this one, so they can add objects to Persistent or load a
 * chapter straight away.
 */
using System.Numerics;
using Brennix.Engine.Audio;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// A fresh game on a stepped clock: a small persistent scene (camera, canvases, fader, bar, common sounds,
/// driver and loader) and, on request, a small chapter scene with a few viewpoints and things to tap.
/// </summary>
public abstract class Stage : Fixture
{
    public const float Step = 1 / 60f;
    protected readonly Scene Persistent;
    protected readonly LevelLoader Loader;
    protected readonly Camera Eye;

    protected Stage()
    {
        // World, host, clock and loader keep static state, so everything is reset before the first
        // object is made. The fixed seed and screen size make random choices and pixel positions
        // repeat from test to test.
        World.Reset();
        World.Strict = true;
        Host.Reset();
        Clock.Reset(seed: 7);
        Screen.Size = new(1280, 720);
        SceneLoader.Clear();
        SceneLoader.Synchronous = true;
        ChapterRegistry.Reset();
        ResetServices();
        Camera? eye = null;
        LevelLoader? loader = null;
        // Load returns only the scene, so the build callback passes the camera and the loader out
        // through the two locals. They are set by the time Load returns.
        Persistent = World.Current.Load(new Scene("menu", 0), s => (eye, loader) = BuildPersistent(s));
        (Eye, Loader) = (eye!, loader!);
        World.Current.RunStarts();
    }

    /// <summary>
    /// These values are static and would carry over from the test before: a leftover hold in
    /// ClickControl, for instance, would make the gate ignore taps. A new static service that keeps
    /// state needs its reset here too.
    /// </summary>
    static void ResetServices()
    {
        (MoveCamera.startTime, MoveCamera.currentCamera, MoveCamera.hideBackButton) = (-1, "", false);
        MoveCamera.history = [];
        MoveCamera.cameras = [];
        (OrbitCamera.enabled, OrbitCamera.blocked, OrbitCamera.swipe) = (false, false, false);
        OrbitCamera.DefaultOrbitSpeed();
        ClickControl.BlockReset();
        LevelSettings.cameras = null;
        Simulation.Auto = true;
    }

    static (Camera, LevelLoader) BuildPersistent(Scene s)
    {
        var eye = s.Root("Main Camera").Add(new Camera());
        // Set by hand so that code asking for the main camera finds this one.
        Camera.Main = eye;
        var bar = Canvas(s, "Canvas In Game", 1);
        Button(bar, "Back Button", new(600, -340));
        Button(bar, "Hint Button", new(640, 360));
        Button(bar, "Game Menu Button", new(560, 360));
        new GameObject("CheckPoint Icon", bar).Add(new UiImage());
        new GameObject("Inventory Select", bar).Add(new UiImage());
        for (int n = 1; n <= 7; n++) new GameObject("Level" + n, bar);
        // The item buttons exist under Level1 only, so inventory tests have to play chapter 1.
        foreach (var item in Inventory.names) Button(bar.Child("Level1")!, "Inventory Button " + item, default);
        foreach (var name in (string[])["Canvas Main Menu", "Canvas Levels", "Canvas Hint", "Canvas In Game Menu", "Canvas Web Menu"])
            Canvas(s, name, 2);
        var overlay = Canvas(s, "Canvas Overlay", 10);
        // The fader starts black and opaque, in the canvas with the highest order number.
        new GameObject("Fader", overlay).Add(new UiImage { Color = Vector3.Zero });
        new GameObject("Game Text", overlay).Add(new UiText());
        new GameObject("Progress", overlay).Add(new UiText());
        new GameObject("Vignette", Canvas(s, "Canvas Underlay", -1)).Add(new UiImage());
        var sounds = s.Root("Common Sounds");
        // These are reached by path, such as "Common Sounds/Click", so both the root's name and
        // the child's name matter.
        foreach (var name in (string[])["Pick", "Select", "Click", "Inventory Exit", "Pick Joker"]) Sound(sounds, name);
        var game = s.Root("Game");
        var loader = game.Add(new LevelLoader());
        game.Add(new Main { levelLoader = loader });
        return (eye, loader);
    }

    static GameObject Canvas(Scene s, string name, int order)
    {
        var root = s.Root(name);
        root.Add(new Canvas { Order = order });
        return root;
    }

    static void Button(GameObject parent, string name, Vector2 at) =>
        new GameObject(name, parent) { LocalPosition = new(at, 0) }.Add(new UiButton { Size = new(80, 80) });

    /// <summary>
    /// The clip yields no samples and needs no audio file; its length is whatever the caller
    /// states.
    /// </summary>
    protected static AudioSource Sound(GameObject parent, string name, float seconds = 1) =>
        new GameObject(name, parent).Add(new AudioSource { Clip = new SoundClip(name, seconds, () => []) });

    protected static void Frame(float seconds = Step) => Host.Frame(seconds);

    /// <summary>Steps frames of <paramref name="step"/> until that much game time has passed.</summary>
    protected static void Run(float seconds, float step = Step)
    {
        // The small allowance absorbs rounding in the summed steps, which could otherwise cost an
        // extra frame. Time may still overshoot by up to one step when the span is not a multiple
        // of it.
        float until = Clock.Time + seconds - 1e-5f;
        while (Clock.Time < until) Frame(step);
    }

    /// <summary>Steps until the condition holds, failing after a minute of game time.</summary>
    protected static void RunUntil(Func<bool> done)
    {
        // 3600 frames of 1/60 second make the minute. The condition is tested before each frame,
        // so one that already holds advances nothing.
        for (int i = 0; i < 3600 && !done(); i++) Frame();
        Assert.True(done(), "the game did not get there");
    }

    /// <summary>
    /// Throws with the path in the message, so a misspelt name fails here and not later on a null
    /// reference.
    /// </summary>
    protected static GameObject Go(string path) => Utils.FindGo(path) ?? throw new InvalidOperationException("no " + path);

    /// <summary>Loads a chapter through the loader and waits for its viewpoint tour to end.</summary>
    protected void LoadChapter(int level)
    {
        // The loader reports its end through the callback, which runs inside one of the frames
        // stepped by RunUntil.
        bool done = false;
        Loader.Load(level, () => done = true);
        RunUntil(() => done);
    }

    protected Vector2 PixelOf(Vector3 world)
    {
        // Depth is dropped, so a point behind the camera is not told apart here.
        var p = Eye.WorldToScreen(world, Screen.Size);
        return new(p.X, p.Y);
    }

    /// <summary>A press and release at one pixel, each in a frame of its own, as a player's quick tap.</summary>
    protected static void Tap(Vector2 pixel)
    {
        // The move comes first so that the pointer is already at the pixel when the press arrives.
        Host.Send(new InputEvent(InputKind.Move, pixel));
        Host.Send(new InputEvent(InputKind.Down, pixel));
        Host.Send(new InputEvent(InputKind.Up, pixel));
        Frame();
        Frame();
    }
}
