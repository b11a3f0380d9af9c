using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>The fixed inner block, with Tasks V to VIII, bare once the sleeve has sunk: from the hub, the ring around it.</summary>
public sealed class ClickInnerMonolith : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center2"))
            MoveCamera.Start("Camera Outer Monolith", 1, null, omitRestore: true);
    }
}
