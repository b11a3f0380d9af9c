using Brennix.Engine.Core;
using Brennix.Engine.Graphics;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>
/// The entrance: a red button beside the sliding door blinks; pressed, it opens the door, the camera rides into
/// the hall and the door closes behind it.
/// </summary>
public sealed class ClickSlideDoorIn : Tappable
{
    Material? buttonMaterial;

    protected override void Start() => buttonMaterial = Go("Slide Door In Button") is { } b ? Utils.OwnMaterial(b) : null;

    /// <summary>The button blinks, a second a beat.</summary>
    protected override void Update()
    {
        if (buttonMaterial != null) buttonMaterial.EmissionOn = Clock.Time % 1 <= 0.5f;
    }

    protected override void OnTap()
    {
        if (At("Camera Center"))
            Glide("Camera Slide Door In", 1);
        else if (At("Camera Slide Door In") && Hit("Slide Door In Button"))
            Glide("Camera Slide Door In Button", 1.5f);
        else if (At("Camera Slide Door In Button") && Hit("Slide Door In Button"))
            Enter();
    }

    static void Enter() => Chain(
        next => Slide("Slide Door In Button", MOVZ, from: 342.12f, by: -1, seconds: 0.5f, next),
        next =>
        {
            Sound("Sounds/Red Button");
            Slide("Slide Door In Button", MOVZ, from: 341.12f, by: 1, seconds: 0.5f, next);
        },
        next =>
        {
            Log.Trace("OPPEN");
            Glide("Camera Slide Door In", 1.5f, next);
        },
        next =>
        {
            Sound("Sounds/Slide Door Open");
            Slide("Slide Door In", MOVX, from: -69.2f, by: -124.3f, seconds: 3, next);
        },
        next =>
        {
            // The camera rides in while the door closes behind it.
            Sound("Sounds/Slide Door Close");
            Slide("Slide Door In", MOVX, from: -193.5f, by: 124.3f, seconds: 5);
            Glide("Camera Center2", 2.5f);
        });
}
