using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// A tap volume that is there only while it means something: the whole other side of the gap while the binocular
/// is held at a hub that faces it, the open doorway of the cabin from in front of it, the upper bridge whole while
/// the container's roof closes it. It takes the tap for the
/// puzzle it hangs under; at any other time it is not there, and what stands in front of it or behind it answers
/// as before.
/// </summary>
public sealed class TapArea(Func<bool> live) : Component
{
    BoxCollider? area;

    protected override void Start()
    {
        area = GameObject.Get<BoxCollider>();
        if (area != null) area.Enabled = false;
    }

    protected override void Update()
    {
        if (area == null) return;
        bool on = live();
        if (area.Enabled != on) area.Enabled = on;
    }
}
