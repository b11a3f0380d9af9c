using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// The whole face of the other side of the gap as one target for the binocular. A player holding it aims anywhere
/// across: at a lane letter, the far deck, a sign. So from its hubs, and only while the binocular is selected, the
/// face takes the tap for the bridge end behind it, whose rules open the zoomed view. At any other time it is not
/// there, and the things in front of it or behind it answer as before.
/// </summary>
public sealed class BinocularFace(params string[] hubs) : Component
{
    BoxCollider? face;

    protected override void Start()
    {
        face = GameObject.Get<BoxCollider>();
        if (face != null) face.Enabled = false;
    }

    protected override void Update()
    {
        if (face == null) return;
        bool aimed = Binocular.Held && hubs.Contains(MoveCamera.currentCamera);
        if (face.Enabled != aimed) face.Enabled = aimed;
    }
}
