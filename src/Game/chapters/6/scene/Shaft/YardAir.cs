using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The yard's air as the eye finds it. Up on the decks the haze thickens from just under one's feet, so the drop
/// sinks into it within a few levels and the lower halls are only a glow far down; down in the halls it is the
/// same thin grey across the gap, and thickens only below their floor. Between the two, riding the elevator, one
/// passes from the one to the other. At the crane's controls the monitor must show the hook however deep it hangs,
/// so there the air is only the thin grey of distance.
/// </summary>
sealed class YardAir : Component
{
    readonly Mist mist;

    public YardAir(Mist mist)
    {
        this.mist = mist;
        // Pictures taken without play running, from anywhere in the yard, get that spot's air too.
        mist.FollowsEye = eye => Apply(mist, For(eye));
    }

    /// <summary>The haze: its thickness everywhere, how thick it rises at its floor, the floor's height, and the depth it grows e-fold over.</summary>
    public readonly record struct Profile(float Density, float Rising, float Floor, float Falloff);

    /// <remarks>
    /// Up on the decks the air between the catwalks is thin, so the cabin, the lift, the far deck and the letters on
    /// the far face read from every hub; the haze lies in the drop, rising steeply a few levels under the deck.
    /// </remarks>
    public static readonly Profile FromAbove = new(.5e-4f, 1.4e-4f, Upper - 350, 500), FromBelow = new(.8e-4f, 1.1e-4f, Lower, 380),
        AtTheControls = new(.6e-4f, 0, Upper - 250, 950);

    /// <summary>Round the crane cabin, where its monitor is watched: the cabin and its doorstep.</summary>
    static readonly Vector3 CabinMin = new(CraneCabin.X0 - 20, CraneCabin.Floor - 60, CraneCabin.Z0 - 20),
        CabinMax = new(CraneCabin.X1 + 160, CraneCabin.Floor + CraneCabin.Height, CraneCabin.Z1 + 160);

    public static Profile For(Vector3 eye)
    {
        float t = Math.Clamp((Upper + Eye - eye.Y) / (Upper - Lower), 0, 1);
        var deck = Lerp(FromAbove, FromBelow, t);
        // Clearing over the last stretch of the walk into the cabin, so no step shows.
        float near = Math.Clamp(1 - Vector3.Distance(eye, Vector3.Clamp(eye, CabinMin, CabinMax)) / 200, 0, 1);
        return Lerp(deck, AtTheControls, near);
    }

    static Profile Lerp(Profile a, Profile b, float t) => new(float.Lerp(a.Density, b.Density, t), float.Lerp(a.Rising, b.Rising, t),
        float.Lerp(a.Floor, b.Floor, t), float.Lerp(a.Falloff, b.Falloff, t));

    public static void Apply(Mist mist, Profile air) => (mist.Density, mist.Rising, mist.Floor, mist.Falloff) = (air.Density, air.Rising, air.Floor, air.Falloff);

    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera) Apply(mist, For(camera.GameObject.Position));
    }
}
