using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game;

/// <summary>
/// Brings chapter scenes in and out: an additive load with a bar of letters, then the chapter's table,
/// states, inventory and viewpoints are prepared and every viewpoint is visited once before the load counts
/// as finished.
/// </summary>
public sealed partial class LevelLoader : Component
{
    public delegate void LoadLevelEndedCallback();

    public int loadedLevel = -1, loadingLevel = -1, currentCamera = -1;
    public LoadLevelEndedCallback? loadLevelEndedCallback, unloadLevelEndedCallback;
    /// <summary>The loaded chapter has been started since it was loaded, so its scene is no longer as built.</summary>
    public bool playedSinceLoad;
    bool loading;

    protected override void OnEnable()
    {
        SceneLoader.Joined += OnSceneLoaded;
        SceneLoader.Left += OnSceneUnloaded;
    }

    protected override void OnDisable()
    {
        SceneLoader.Joined -= OnSceneLoaded;
        SceneLoader.Left -= OnSceneUnloaded;
    }

    public int GetLoaded() => loadedLevel;

    public void Load(int level, LoadLevelEndedCallback? callback)
    {
        loadLevelEndedCallback = callback;
        Log.Trace("LoadLevelAsync " + level);
        loadingLevel = level;
        loading = true;
        SceneLoader.LoadAdditive(level, _ => { });
    }

    public void Unload(int level, LoadLevelEndedCallback? callback)
    {
        unloadLevelEndedCallback = callback;
        loadingLevel = -1;
        var scene = World.Current.Scenes.FirstOrDefault(s => s.BuildIndex == level && !Ignored(s));
        if (scene != null)
        {
            SceneLoader.Unload(scene, () => { });
            return;
        }
        // Nothing of that number is loaded: the road goes on as if it had been unloaded.
        Log.Trace("nothing to unload: " + level);
        loadedLevel = -1;
        callback?.Invoke();
    }

    protected override void Update()
    {
        if (loading) ShowProgress(SceneLoader.Progress);
    }

    /// <summary>The bar: one letter "I" per 4 % loaded, at most 25; a negative value clears it.</summary>
    public void ShowProgress(float percent)
    {
        if (Globals.progress == null) return;
        Globals.progress.Text = percent < 0 ? "" : new string('I', Math.Min(25, (int)MathF.Ceiling(percent * 25)));
    }

    static bool Ignored(Scene scene) => scene.Name is "menu" or "Preview Scene";

    /// <summary>A loader of a world that is gone (a test's earlier game) stops listening.</summary>
    bool Stale()
    {
        if (Utils.IsAlive(GameObject)) return false;
        OnDisable();
        return true;
    }

    void OnSceneLoaded(Scene scene)
    {
        if (Stale() || Ignored(scene)) return;
        loading = false;
        Log.Trace("OnSceneLoaded: " + scene.Name);
        World.Current.ActiveScene = scene;
        ShowProgress(-1);
        LevelSettings.RestoreDefaults();
        if (ChapterRegistry.Get<IChapter>(loadingLevel) == null) LevelSettings.cameras = null;
        LevelSettings.Init(loadingLevel);
        LevelSettings.ResetLevelGlobals(loadingLevel);
        Inventory.InitGameObjects();
        MoveCamera.Init();
        currentCamera = 0;
        MoveCamera.HideBackButton(true);
        VisitCameras();
    }

    void OnSceneUnloaded(Scene scene)
    {
        if (Stale() || Ignored(scene)) return;
        Log.Trace("OnSceneUnloaded: " + scene.Name);
        loadedLevel = -1;
        unloadLevelEndedCallback?.Invoke();
    }

    /// <summary>One step of the tour: a short glide to the next row's viewpoint, the bar counting down.</summary>
    public void VisitCameras()
    {
        var rows = LevelSettings.cameras;
        if (rows == null || currentCamera >= rows.Length)
        {
            TourDone();
            return;
        }
        if (Globals.progress != null) Globals.progress.Text = new string('I', rows.Length - currentCamera);
        MoveCamera.Start(rows[currentCamera].name, 0.05f, () =>
        {
            currentCamera++;
            if (currentCamera < rows.Length) VisitCameras();
            else TourDone();
        }, false);
    }

    void TourDone()
    {
        if (Globals.progress != null) Globals.progress.Text = "";
        loadedLevel = loadingLevel;
        loadingLevel = -1;
        playedSinceLoad = false;
        MoveCamera.ResetHistory();
        MoveCamera.HideBackButton(false);
        loadLevelEndedCallback?.Invoke();
    }

    /// <summary>
    /// Runs <paramref name="then"/> on a chapter as built: when the loaded chapter has been played since its
    /// load, it is loaded again first, so a replay never lands on a scene already moved by play.
    /// </summary>
    public void EnsureFresh(LoadLevelEndedCallback then)
    {
        if (!playedSinceLoad || loadedLevel < 0)
        {
            then();
            return;
        }
        int level = loadedLevel;
        Log.Trace("level reload: " + level);
        Unload(level, () => Load(level, then));
    }
}
