using System.Numerics;
using Brennix.Engine.Graphics;

namespace Brennix.Engine.SceneGraph;

/// <summary>A named thing in a scene: a pose relative to its parent, children, components and what it draws.</summary>
public sealed partial class GameObject
{
    public string Name;
    public GameObject? Parent { get; private set; }
    public Scene? Scene { get; internal set; }
    readonly List<GameObject> children = [];
    readonly List<Component> components = [];
    bool activeSelf = true;

    /// <summary>What the object draws, in its own frame. Children draw their own.</summary>
    public Mesh? Mesh;
    /// <summary>Bumped whenever anything about the pose or drawing changes, so a renderer knows what to redo.</summary>
    public static int Changes { get; private set; }

    public GameObject(string name, GameObject? parent = null)
    {
        Name = name;
        if (parent != null) SetParent(parent);
    }

    public IReadOnlyList<GameObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeSelf && (Parent?.ActiveInHierarchy ?? Scene?.Loaded ?? true);

    /// <summary>
    /// Moves the object under another (or to the top of its scene). It is listed once either way, and its enable or
    /// disable hooks run at once if the move shows or hides it.
    /// </summary>
    public void SetParent(GameObject? parent, bool keepWorldPose = false)
    {
        if (parent != null && parent.IsUnder(this)) throw new ArgumentException($"{Path} cannot go under its own {parent.Path}.");
        var world = keepWorldPose ? (Position, Rotation) : default;
        bool was = ActiveInHierarchy;
        if (Parent != null) Parent.children.Remove(this);
        else Scene?.Roots.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        var scene = parent?.Scene ?? Scene;
        foreach (var o in Subtree()) o.Scene = scene;
        if (parent == null) scene?.Roots.Add(this);
        if (keepWorldPose) (Position, Rotation) = world;
        if (activeSelf && was != ActiveInHierarchy) Propagate(!was);
        Touch();
    }

    /// <summary>Shows or hides the object; enable and disable hooks run at once for everything whose state changes.</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        bool was = ActiveInHierarchy;
        activeSelf = active;
        if (was != ActiveInHierarchy) Propagate(ActiveInHierarchy);
        Touch();
    }

    internal void Propagate(bool nowActive)
    {
        foreach (var c in components.ToArray())
            if (c.Enabled) c.RunActivation(nowActive);
        foreach (var child in children.ToArray())
            if (child.activeSelf) child.Propagate(nowActive);
    }

    public T Add<T>(T component) where T : Component
    {
        component.GameObject = this;
        components.Add(component);
        if (ActiveInHierarchy && component.Enabled) component.RunActivation(true);
        return component;
    }

    public T AddComponent<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class => components.OfType<T>().FirstOrDefault();
    public IEnumerable<T> GetAll<T>() where T : class => components.OfType<T>();
    public T? GetInChildren<T>() where T : class => Get<T>() ?? children.Select(c => c.GetInChildren<T>()).FirstOrDefault(c => c != null);

    /// <summary>A direct child by name, inactive ones included.</summary>
    public GameObject? Child(string name) => children.FirstOrDefault(c => c.Name == name);

    /// <summary>A descendant by "a/b/c" path relative to this object, inactive ones included.</summary>
    public GameObject? Find(string path)
    {
        var here = this;
        foreach (var part in path.Split('/'))
        {
            here = here.Child(part);
            if (here == null) return null;
        }
        return here;
    }

    /// <summary>This object and every descendant, depth first.</summary>
    public IEnumerable<GameObject> Subtree()
    {
        yield return this;
        foreach (var child in children.ToArray())
            foreach (var d in child.Subtree()) yield return d;
    }

    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    public bool IsUnder(GameObject ancestor)
    {
        for (var o = this; o != null; o = o.Parent) if (o == ancestor) return true;
        return false;
    }

    public void Destroy()
    {
        if (ActiveInHierarchy) Propagate(false);
        Parent?.children.Remove(this);
        Scene?.Roots.Remove(this);
        Parent = null;
        Touch();
    }

    internal static void Touch() => Changes++;

    public override string ToString() => Path;
}
