namespace Brennix.Engine.SceneGraph;

/// <summary>A loaded set of root objects: the persistent scene, or one chapter.</summary>
public sealed class Scene(string name, int buildIndex)
{
    public readonly string Name = name;
    public readonly int BuildIndex = buildIndex;
    public readonly List<GameObject> Roots = [];
    /// <summary>Off while a scene is being built, so nothing in it wakes before it is all there.</summary>
    public bool Loaded { get; internal set; }

    public GameObject Add(GameObject root)
    {
        root.Scene = this;
        foreach (var o in root.Subtree()) o.Scene = this;
        Roots.Add(root);
        if (Loaded && root.ActiveSelf) root.Propagate(true);
        return root;
    }

    public GameObject Root(string name) => Add(new GameObject(name));

    public IEnumerable<GameObject> All() => Roots.ToArray().SelectMany(r => r.Subtree());

    public GameObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        string first = slash < 0 ? path : path[..slash];
        foreach (var root in Roots)
            if (root.Name == first)
            {
                var found = slash < 0 ? root : root.Find(path[(slash + 1)..]);
                if (found != null) return found;
            }
        return null;
    }
}
