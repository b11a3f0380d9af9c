using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Audio;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Shared;

/// <summary>
/// What every prop of a chapter is built with: named objects posed in their parent's frame, meshes modelled
/// in the object's own frame (weathered where they stand), colliders, viewpoints, lamps and sounds. Each chapter
/// names its own stage with its own palette of materials.
/// </summary>
abstract class SceneStage<TPalette>(Brennix.Engine.SceneGraph.Scene scene, TPalette palette)
{
    public readonly Brennix.Engine.SceneGraph.Scene Scene = scene;
    public readonly TPalette P = palette;
    /// <summary>Damp patches shared by every kit of the chapter, in world space.</summary>
    public readonly List<Damp> Leaks = [];
    /// <summary>Each viewpoint's distance to what it looks at: the orbit distance its row should use.</summary>
    public readonly Dictionary<string, float> Distances = [];
    GameObject? views, sounds;

    public GameObject Root(string name) => Scene.Root(name);

    /// <summary>
    /// Builds a chapter's world part by part on this stage, the load's progress moving after each part, and gives
    /// back the orbit distance each viewpoint was posed for.
    /// </summary>
    public IReadOnlyDictionary<string, float> BuildInParts<TStage>(IProgress<float> progress, params (string What, Action<TStage> Build)[] parts)
        where TStage : SceneStage<TPalette>
    {
        var stage = (TStage)this;
        foreach (var (i, part) in parts.Index())
        {
            part.Build(stage);
            progress.Report((i + 1f) / parts.Length);
        }
        return Distances;
    }

    /// <summary>An empty frame: a group, a hinge, a runner. Scale sets the units its children move in.</summary>
    public GameObject Group(string name, GameObject? parent, Vector3 at, Vector3 euler = default, float scale = 1)
    {
        var o = parent == null ? Scene.Root(name) : new GameObject(name, parent);
        o.LocalPosition = at;
        o.LocalEulerAngles = euler;
        o.LocalScale = new(scale);
        return o;
    }

    /// <summary>
    /// A drawn object, modelled in its own frame at world scale (a scaled parent is cancelled), with a collider
    /// that follows what it draws unless <paramref name="collide"/> is off.
    /// </summary>
    public GameObject Prop(string name, GameObject? parent, Vector3 at, Vector3 euler, Action<Kit> build, bool collide = true, bool keepScale = false)
    {
        var o = Group(name, parent, at, euler);
        if (parent != null && !keepScale) o.LocalScale = new(1 / WorldScale(parent));
        Model(o, build);
        if (collide) o.Add(new MeshCollider());
        return o;
    }

    public GameObject Prop(string name, GameObject? parent, Vector3 at, Action<Kit> build, bool collide = true, bool keepScale = false) => Prop(name, parent, at, default, build, collide, keepScale);

    /// <summary>Adds to what an object draws.</summary>
    public void Model(GameObject o, Action<Kit> build)
    {
        var kit = new Kit(o.Mesh ??= new Mesh()) { Placement = o.WorldMatrix, Leaks = Leaks, Random = Kit.SeededBy(o.Name) };
        build(kit);
    }

    /// <summary>An invisible volume that takes taps: a group, a doorway, an empty slot.</summary>
    public BoxCollider Volume(GameObject o, Vector3 center, Vector3 size) => o.Add(new BoxCollider { Center = center, Size = size });

    /// <summary>
    /// A viewpoint looking from <paramref name="eye"/> at <paramref name="target"/>, both in <paramref name="frame"/>'s space
    /// (the world when null). Its orbit distance is the distance between them.
    /// </summary>
    public GameObject View(string name, GameObject? frame, Vector3 eye, Vector3 target, float fov = 50)
    {
        views ??= Scene.Root("Viewpoints");
        Vector3 e = frame?.TransformPoint(eye) ?? eye, t = frame?.TransformPoint(target) ?? target;
        var o = new GameObject(name, views) { LocalPosition = e };
        o.LookAt(t);
        o.Add(new Camera { FieldOfView = fov, Near = 1 });
        if (frame != null) o.Add(new ViewFrame { Of = frame });
        Distances[name] = Vector3.Distance(e, t);
        return o;
    }

    /// <summary>
    /// The title screen's slow ride over the chapter as backdrop: "Camera Menu From" stands at <paramref name="eye"/>
    /// turned <paramref name="turn"/> degrees aside from <paramref name="target"/>, "Camera Menu To" looks straight at
    /// it, so the picture turns slowly onto the chapter's first view.
    /// </summary>
    public void TitleRide(GameObject? frame, Vector3 eye, Vector3 target, float fov, float turn = 14)
    {
        var aside = eye + Vector3.Transform(target - eye, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathF.PI / 180));
        View("Camera Menu From", frame, eye, aside, fov);
        View("Camera Menu To", frame, eye, target, fov);
    }

    /// <summary>A lamp on an object: light along the object's +Z.</summary>
    /// <param name="softness">How far its shadows blur, in degrees; a shadow map texel is about a third of one.</param>
    public Light Lamp(GameObject o, string room, Vector3 color, float intensity, float radius, Vector2? cone = null, float spill = 1, bool twoEnded = false, float softness = 2) =>
        o.Add(new Light { Color = color * intensity, Room = room, Radius = radius, Cone = cone ?? new(-1, -1), Spill = spill, TwoEnded = twoEnded, Softness = softness });

    /// <summary>A sound on the object it belongs to, played by the object's own name.</summary>
    public AudioSource Sound(GameObject o, SoundClip clip, float volume = 1, bool loop = false) => o.Add(new AudioSource { Clip = clip, Volume = volume, Loop = loop });

    /// <summary>A sound of the chapter's own that no object owns, played as "Sounds/" + name.</summary>
    public AudioSource Sound(string name, SoundClip clip, float volume = 1, bool loop = false)
    {
        sounds ??= Scene.Root("Sounds");
        return Sound(new GameObject(name, sounds), clip, volume, loop);
    }

    /// <summary>A sound made by <paramref name="owner"/>, played as "Sounds/" + name: it sits in a "Sounds" frame on the thing itself.</summary>
    public AudioSource Sound(GameObject owner, string name, SoundClip clip, float volume = 1, bool loop = false)
    {
        var frame = owner.Children.FirstOrDefault(c => c.Name == "Sounds") ?? new GameObject("Sounds", owner);
        return Sound(new GameObject(name, frame), clip, volume, loop);
    }

    /// <summary>Where every chapter's inventory turntable stands: far below its floor, out of every other view.</summary>
    public static readonly Vector3 TurntableCentre = new(0, -2000, 0);

    /// <summary>
    /// The inventory's turntable: a dark drum of <paramref name="velvet"/> with its own warm key light and cool rim
    /// light (their shadows blurred by <paramref name="softness"/>), and "Camera Inventory" 20 in front of its centre.
    /// The item models go on it with <see cref="InventoryModel"/>. Gives back the drum's root.
    /// </summary>
    public GameObject Turntable(string rootName, string room, Material velvet, Vector3 keyColor, float softness = 1.1f)
    {
        var studio = Group(rootName, null, TurntableCentre);
        Prop("Turntable Backdrop", studio, default, k =>
        {
            velvet = velvet with { Grime = 0, EdgeWear = 0 };
            k.Cell = 20;
            k.At(new(0, -60, 0), () => k.Lathe(velvet, [60, 120, 60, 0], 32));
            // Both caps face inward, toward the camera inside the drum.
            k.Lathe(velvet, [60, -60, 0, -60], 32);
            k.Lathe(velvet, [0, 60, 60, 60], 32);
        }, collide: false);
        var key = Group("Turntable Key Light", studio, new(-30, 40, -40));
        key.LookAt(TurntableCentre);
        Lamp(key, room, keyColor, 16000, 10, softness: softness);
        var rim = Group("Turntable Rim Light", studio, new(35, 20, 40));
        rim.LookAt(TurntableCentre);
        Lamp(rim, room, new(.6f, .7f, 1), 9000, 10, softness: softness);
        View("Camera Inventory", studio, new(0, 4, -20), new(0, 0, 0), 50);
        return studio;
    }

    /// <summary>
    /// An item's inspection model on the inventory's turntable: "Inventory " + its name, turned to show its best side,
    /// with the model centred and its largest side 15. The models all stand at one spot and only one shows at a time,
    /// so none darkens the others in the bake; each is pictured once for its button in the bar.
    /// </summary>
    public GameObject InventoryModel(GameObject studio, string name, Action<Kit> build, Vector3 turn = default)
    {
        var turntable = Group("Inventory " + name, studio, default, turn);
        var model = Prop(name + " Model", turntable, default, build, collide: false);
        FitOnTurntable(turntable, model, model.Mesh!.Bounds());
        foreach (var batch in model.Mesh.Batches) batch.Material = batch.Material with { CastsShadow = false };
        turntable.Add(new Brennix.Engine.Ui.Portrait());
        return turntable;
    }

    /// <summary>Centres the model on its turntable and scales the turntable so the model's largest side is 15.</summary>
    public static void FitOnTurntable(GameObject turntable, GameObject model, (Vector3 Min, Vector3 Max) bounds)
    {
        var (min, max) = bounds;
        var extent = max - min;
        model.LocalPosition = -(min + max) / 2;
        turntable.LocalScale = new(15 / MathF.Max(MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z)), 1));
        model.LocalScale = Vector3.One;
    }

    static float WorldScale(GameObject o) => new Vector3(o.WorldMatrix.M11, o.WorldMatrix.M12, o.WorldMatrix.M13).Length();
}
