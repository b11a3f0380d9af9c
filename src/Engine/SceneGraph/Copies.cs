/*
 * Duplicates an object in two steps: CopyTree recursively builds and links the whole subtree, and
 * only then does Copy add a root to its scene or propagate activation to a child.
 */
namespace Brennix.Engine.SceneGraph;

public sealed partial class GameObject
{
    /// <summary>A copy of this object and its subtree, with copies of their components, under <paramref name="parent"/>.</summary>
    public GameObject Copy(GameObject? parent = null, string? name = null)
    {
        // With no parent given, the copy becomes a sibling of this object.
        var copy = CopyTree(parent ?? Parent);
        if (name != null) copy.Name = name;
        if (copy.Parent == null) Scene?.Add(copy);
        else if (copy.ActiveInHierarchy) copy.Propagate(true);
        return copy;
    }

    GameObject CopyTree(GameObject? parent)
    {
        var copy = new GameObject(Name)
        {
            Mesh = Mesh?.WithOwnMaterials(),
            Scene = Scene,
            activeSelf = activeSelf,
            localPosition = localPosition,
            localRotation = localRotation,
            localScale = localScale,
        };
        if (parent != null) { copy.Parent = parent; parent.children.Add(copy); copy.Scene = parent.Scene; }
        foreach (var c in components)
        {
            var cc = c.Clone();
            // The default Clone is memberwise, so the new component refers to the old object until
            // this is set.
            cc.GameObject = copy;
            copy.components.Add(cc);
        }
        foreach (var child in children) child.CopyTree(copy);
        return copy;
    }
}
