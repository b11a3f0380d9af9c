using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The yard's air as the eye finds it. Up on the decks the haze thickens from just under one's feet, so the drop
/// sinks into it within a few levels and the lower halls are only a glow far down; down in the halls it is the
/// same thin grey across the gap, and thickens only below their floor. Between the two, riding the elevator, one
/// passes from the one to the other.
/// </summary>
sealed class YardAir(Mist mist) : Component
{
    /// <summary>How the haze rises: its thickness at its floor, the floor's height, and the depth it grows e-fold over.</summary>
    readonly record struct Profile(float Rising, float Floor, float Falloff);

    static readonly Profile FromAbove = new(1.8e-4f, Upper - 250, 950), FromBelow = new(1.1e-4f, Lower, 380);

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        float t = Math.Clamp((Upper + Eye - camera.GameObject.Position.Y) / (Upper - Lower), 0, 1);
        mist.Rising = float.Lerp(FromAbove.Rising, FromBelow.Rising, t);
        mist.Floor = float.Lerp(FromAbove.Floor, FromBelow.Floor, t);
        mist.Falloff = float.Lerp(FromAbove.Falloff, FromBelow.Falloff, t);
    }
}
