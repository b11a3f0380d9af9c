/*
 * Pins down when component hooks run and what a scene releases when unloaded. In HookTests each
 * Diary writes its name and hook into one shared list, which is compared whole, so order and extra
 * calls both count. UnloadTests instead holds on to an object of an unloaded scene and looks at
 * what it still refers to.
 */
using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Tests;

public sealed class HookTests : Fresh
{
    /// <summary>
    /// Shared by all Diary instances and tests, which works because the assembly's tests take turns
    /// and the constructor empties it.
    /// </summary>
    static readonly List<string> said = [];

    sealed class Diary(string name) : Component
    {
        protected override void OnEnable() => said.Add(name + " enable");
        protected override void OnDisable() => said.Add(name + " disable");
        protected override void Start() => said.Add(name + " start");
        protected override void Update() => said.Add(name + " update");
        protected override void LateUpdate() => said.Add(name + " late");
    }

    /// <summary>
    /// xUnit constructs the class anew for each test, so every test starts with an empty list.
    /// </summary>
    public HookTests() => said.Clear();

    [Fact]
    public void EnableAtOnce_StartOnceBeforeTheFirstUpdate_UpdatesBeforeLateUpdates()
    {
        var o = Scene.Root("Thing");
        o.Add(new Diary("a"));
        o.Add(new Diary("b"));
        Assert.Equal(["a enable", "b enable"], said);
        Frame();
        // Each phase goes through both components before the next begins, so b has started before
        // a first updates.
        Assert.Equal(["a enable", "b enable", "a start", "b start", "a update", "b update", "a late", "b late"], said);
        said.Clear();
        Frame();
        Assert.Equal(["a update", "b update", "a late", "b late"], said);
    }

    [Fact]
    public void ActivatingRunsEnableAtOnceAndNeverStartsAgain()
    {
        var parent = Scene.Root("Parent");
        var child = new GameObject("Child", parent);
        child.Add(new Diary("c"));
        Frame();
        said.Clear();
        parent.SetActive(false);
        Assert.Equal(["c disable"], said);
        // A frame passes while the parent is hidden; the unchanged list below shows that it
        // brought no update.
        Frame();
        parent.SetActive(true);
        Assert.Equal(["c disable", "c enable"], said);
        Frame();
        Assert.Equal(["c disable", "c enable", "c update", "c late"], said);
    }

    [Fact]
    public void HiddenBeforeItsFirstFrameStartsOnlyOnceShown()
    {
        var o = Scene.Root("Late");
        o.Add(new Diary("d"));
        o.SetActive(false);
        // The object was enabled on Add but hidden before any frame, so Start is still owed and
        // must wait until it is shown again.
        Frame();
        Assert.Equal(["d enable", "d disable"], said);
        o.SetActive(true);
        Frame();
        Assert.Equal(["d enable", "d disable", "d enable", "d start", "d update", "d late"], said);
    }

    [Fact]
    public void NothingWakesWhileASceneIsBeingBuilt()
    {
        // Built directly instead of through World.Load, so the component stays silent until Wake
        // is called.
        var building = new Scene("Building", 1);
        building.Root("Early").Add(new Diary("e"));
        Assert.Empty(said);
        World.Current.Wake(building);
        Assert.Equal(["e enable"], said);
    }
}

public sealed class UnloadTests : Fresh
{
    [Fact]
    public void AnUnloadedSceneLetsGoOfItsShapesAndSoundsThoughOneOfItsObjectsIsStillHeld()
    {
        var chapter = World.Current.Load(new Scene("Chapter", 1), _ => { });
        var kept = chapter.Root("Door");
        var leaf = new GameObject("Leaf", kept) { Mesh = new Graphics.Mesh() };
        var creak = leaf.Add(new Components.AudioSource { Clip = new Audio.SoundClip("Creak", 1, () => new float[48000]) });
        // It must be playing beforehand, or the IsPlaying check after the unload would show
        // nothing.
        creak.Play();
        var outside = Scene.Root("Lamp");
        outside.Mesh = new Graphics.Mesh();

        World.Current.Unload(chapter);

        // Whatever still holds the door reaches no vertices or samples through it.
        Assert.Null(leaf.Mesh);
        Assert.Null(creak.Clip);
        Assert.False(creak.IsPlaying);
        // The lamp belongs to the other scene, so unloading the chapter must leave its mesh alone.
        Assert.NotNull(outside.Mesh);
    }
}
