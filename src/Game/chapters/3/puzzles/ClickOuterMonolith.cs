using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>The monolith's sleeve, with Tasks I to IV on its faces: from the hub, the way to the ring around it.</summary>
public sealed class ClickOuterMonolith : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center2"))
            MoveCamera.Start("Camera Outer Monolith", 1, null, omitRestore: true);
    }
}
