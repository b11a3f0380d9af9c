using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Game.Chapters.One;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// Chapter 1 running without a window: a bare persistent scene (driver, loader, main camera, fader, message
/// line), the chapter's stand-in stage with its puzzles attached, and taps sent as pointer presses at the
/// pixel where the named object's collider shows.
/// </summary>
public class Chapter1Rig : Fixture
{
    protected const float Step = 0.05f;
    protected LevelLoader Loader = null!;

    /// <summary>A fresh game on a given day, with the stand-in stage or with the chapter's real scene.</summary>
    protected void Boot(DateTime? today = null, bool realScene = false)
    {
        var day = today ?? new DateTime(2026, 6, 15);
        Quit();
        World.Reset();
        Clock.Reset(seed: 1);
        Clock.Now = () => day;
        Host.Reset();
        SceneLoader.Clear();
        SceneLoader.Synchronous = true;
        ChapterRegistry.Reset();
        ClickControl.BlockReset();
        Screen.Size = new(1280, 720);
        RegisterChapters(realScene);
        World.Current.Load(new Scene("menu", 0), BuildMenu);
    }

    /// <summary>The chapter under test, on its stand-in stage or its real scene, and a bare next chapter to hand over to.</summary>
    protected virtual void RegisterChapters(bool realScene)
    {
        if (realScene) Chapter1.Register(Chapters.One.Scenery.Chapter1Scene.Build);
        else Chapter1.Register((scene, _) => Chapter1Stage.Build(scene, new Chapter1().Rows().Select(r => r.name)));
        SceneLoader.Register(2, "Chapter 2", (scene, _) => scene.Root("Hall"));
    }

    /// <summary>The chapter's number.</summary>
    protected virtual int Level => 1;

    /// <summary>Closes the game: every scene leaves, so the loader stops listening for scene loads.</summary>
    static void Quit()
    {
        foreach (var scene in World.Current.Scenes.ToArray()) World.Current.Unload(scene);
    }

    protected override void Cleanup() => Quit();

    void BuildMenu(Scene menu)
    {
        var main = menu.Root("Main");
        Loader = main.Add(new LevelLoader());
        main.Add(new Main { levelLoader = Loader });
        menu.Root("Main Camera").Add(new Camera());
        var overlay = menu.Root("Canvas Overlay");
        overlay.Add(new Canvas { Order = 10 });
        new GameObject("Fader", overlay).Add(new UiImage { CatchesPresses = false });
        new GameObject("Game Text", overlay).Add(new UiText { CatchesPresses = false });
        var common = menu.Root("Common Sounds");
        foreach (var s in (string[])["Pick", "Select", "Pick Joker"]) new GameObject(s, common).Add(new AudioSource());
    }

    /// <summary>Into the chapter as the in-game menu does: continue from the saved check-points, or start over.</summary>
    protected void Start(bool restore = false)
    {
        Loader.StartLevel(Level, restore);
        Settle(max: 400);
        Assert.Equal(Level, Loader.loadedLevel);
    }

    protected void Frame() => Host.Frame(Step);

    /// <summary>Game time passing with nobody touching anything.</summary>
    protected void Wait(float seconds)
    {
        for (float t = 0; t < seconds; t += Step) Frame();
    }

    /// <summary>Runs frames until nothing moves and taps would pass again.</summary>
    protected void Settle(int max = 1200)
    {
        for (int i = 0; i < max; i++)
        {
            Frame();
            if (ClickControl.block == 0 && !MoveCamera.IsMoving() && !(Loader?.IsStarting ?? false)) return;
        }
        Assert.Fail("still busy at " + MoveCamera.currentCamera);
    }

    /// <summary>
    /// A press and release where the object shows: a pixel whose ray meets it first, or failing that one whose ray
    /// meets it first behind what it is part of (the furniture that covers it), or at all. Then, unless told
    /// otherwise, frames run until things are still again.
    /// </summary>
    protected void Tap(string name, bool settle = true)
    {
        var target = Utils.FindActive(name) ?? throw new Xunit.Sdk.XunitException("nothing active named " + name);
        var at = PixelOn(target, strict: true) ?? LookFor(target) ?? PixelOn(target, strict: false)
            ?? throw new Xunit.Sdk.XunitException(name + " cannot be seen from " + At);
        TapPixel(at, settle);
    }

    /// <summary>A press and release at one pixel, then, unless told otherwise, frames until things are still again.</summary>
    protected void TapPixel(Vector2 pixel, bool settle = true)
    {
        Host.Send(new InputEvent(InputKind.Move, pixel));
        Host.Send(new InputEvent(InputKind.Down, pixel));
        Host.Send(new InputEvent(InputKind.Up, pixel));
        Frame();
        Frame();
        if (settle) Settle();
    }

    /// <summary>Drags to look around, a sixth of a turn at a time, until the object shows.</summary>
    Vector2? LookFor(GameObject target)
    {
        if (!LevelSettings.GetCamera(At).orbit) return null;
        foreach (var (dx, dy) in Enumerable.Repeat((135, 0), 12).Concat(Enumerable.Repeat((-135, 0), 24))
                     .Concat([(0, 90), (0, 90), (0, -90), (0, -90), (0, -90), (0, -90)]))
        {
            Drag(new(dx, dy));
            if (PixelOn(target, strict: true) is { } pixel) return pixel;
        }
        return null;
    }

    /// <summary>A press, a move and a release: the look-around drag, which taps nothing.</summary>
    protected void Drag(Vector2 by)
    {
        var from = Screen.Size / 2;
        Host.Send(new InputEvent(InputKind.Move, from));
        Host.Send(new InputEvent(InputKind.Down, from));
        Frame();
        Host.Send(new InputEvent(InputKind.Move, from + by));
        Frame();
        Host.Send(new InputEvent(InputKind.Up, from + by));
        Frame();
        Settle();
    }

    /// <summary>Strictly, a pixel where the object is the first thing met, or the first behind what it is part of; else any ray through it.</summary>
    protected static Vector2? PixelOn(GameObject target, bool strict)
    {
        var camera = MoveCamera.MainCamera()!;
        Vector2? behind = null, anywhere = null;
        foreach (var point in SamplePoints(target))
        {
            var p = camera.WorldToScreen(point, Screen.Size);
            if (p.Z <= 0 || p.X is < 2 or > 1278 || p.Y is < 2 or > 718) continue;
            var pixel = new Vector2(p.X, p.Y);
            var hits = Physics.RaycastAll(camera.ScreenRay(pixel, Screen.Size), FindClicked.Reach);
            if (hits.Count > 0 && hits[0].GameObject == target) return pixel;
            if (behind == null && hits.FirstOrDefault(h => h.GameObject == target || !target.IsUnder(h.GameObject)).GameObject == target) behind = pixel;
            if (anywhere == null && hits.Any(h => h.GameObject == target)) anywhere = pixel;
        }
        return strict ? behind : behind ?? anywhere;
    }

    /// <summary>Points through the object's collider, centre first.</summary>
    static IEnumerable<Vector3> SamplePoints(GameObject target)
    {
        Vector3 min, max;
        if (target.Get<BoxCollider>() is { } box) (min, max) = (box.Center - box.Size / 2, box.Center + box.Size / 2);
        else if (target.Mesh != null) (min, max) = target.Mesh.Bounds();
        else throw new Xunit.Sdk.XunitException(target.Name + " has nothing to tap");
        yield return target.TransformPoint((min + max) / 2);
        const int n = 6;
        for (int i = 0; i <= n; i++)
            for (int j = 0; j <= n; j++)
                for (int k = 0; k <= n; k++)
                    yield return target.TransformPoint(min + (max - min) * new Vector3(i, j, k) / n);
    }

    /// <summary>What the bar's back button does.</summary>
    protected void Back()
    {
        LevelSettings.BackButtonPressed(Level);
        var row = LevelSettings.GetCamera(MoveCamera.currentCamera);
        Assert.False(string.IsNullOrEmpty(row.backName), "no way back from " + MoveCamera.currentCamera);
        MoveCamera.Start(row.backName!, row.backTime, null, false);
        Settle();
    }

    /// <summary>What the bar's item button does: the first press selects.</summary>
    protected static void Select(string item)
    {
        Assert.True(Inventory.Unused(item), item + " is not held");
        Inventory.Select(item);
    }

    protected static GameObject Go(string name) => Utils.FindGo(name) ?? throw new Xunit.Sdk.XunitException("no " + name);

    protected static bool Shown(string name) => Go(name).ActiveInHierarchy;

    protected static string At => MoveCamera.currentCamera;

    /// <summary>
    /// A fresh start, or a continue from these check-point values (slot, value) of this chapter, on until the fade
    /// from black is over.
    /// </summary>
    protected void EnterAt(bool realScene, params (int Slot, int Value)[] slots)
    {
        Boot(realScene: realScene);
        foreach (var (slot, value) in slots) GameState.SetCheckList(Level - 1, slot, value, silent: true);
        Start(restore: slots.Length > 0);
        Wait(1.1f);
    }

    /// <summary>The camera put at a view, as if the player had walked there.</summary>
    protected void Cut(string viewpoint)
    {
        MoveCamera.Start(viewpoint, 0);
        Settle();
        Assert.Equal(viewpoint, At);
    }

    /// <summary>Items in the bag, as if found where the chapter hides them.</summary>
    protected static void Give(params string[] items)
    {
        foreach (var item in items) Inventory.Pick(item);
    }

    protected int[] Slots => GameState.GetCheckList(Level - 1);

    /// <summary>The bottom message line.</summary>
    protected static string Message => Utils.gameText?.Text ?? "";
}
