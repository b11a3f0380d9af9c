namespace Brennix.Engine.SceneGraph;

/// <summary>
/// Behaviour attached to an object. Hooks: <see cref="OnEnable"/> when it becomes active (at once),
/// <see cref="Start"/> once before its first tick, then <see cref="Update"/> and <see cref="LateUpdate"/> each frame.
/// </summary>
public abstract class Component
{
    public GameObject GameObject { get; internal set; } = null!;
    public string Name => GameObject.Name;
    bool enabled = true;
    internal bool Started, AwaitingStart;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (GameObject != null && GameObject.ActiveInHierarchy) RunActivation(value);
        }
    }

    public bool IsActiveAndEnabled => enabled && GameObject.ActiveInHierarchy;

    internal void RunActivation(bool active)
    {
        if (active)
        {
            World.Current.Guard(this, OnEnable);
            if (!Started && !AwaitingStart)
            {
                AwaitingStart = true;
                World.Current.QueueStart(this);
            }
        }
        else World.Current.Guard(this, OnDisable);
    }

    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }

    /// <summary>A copy for a copied object; override when a field must not be shared.</summary>
    protected internal virtual Component Clone()
    {
        var copy = (Component)MemberwiseClone();
        copy.Started = copy.AwaitingStart = false;
        return copy;
    }

    /// <summary>An object anywhere in the loaded scenes, by path, inactive ones included.</summary>
    protected static GameObject? Find(string path) => World.Current.Find(path);
}
