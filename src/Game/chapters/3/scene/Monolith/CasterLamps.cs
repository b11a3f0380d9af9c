using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Core;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The casters' tell-tales: beside the controls of each task that drives a caster, a small green lamp in a steel
/// bezel that lights while that caster stands turned from where the hall was left, and flares for a moment each
/// time it turns. So a player at the front sees the far side answer. It reads the casters' angles every frame.
/// </summary>
sealed class CasterLamps : Component
{
    /// <summary>How long a lamp flares after its caster turns.</summary>
    const float FlareSeconds = .8f;
    static readonly Vector3 Lit = new(.12f, 1.5f, .3f), Flare = new(.5f, 4.5f, 1.1f);
    static readonly Material Lens = Palette.Glow(default) with { Color = Rgb(0x1A5A2A), Roughness = .15f };

    public static string LampName(int caster) => "Caster Lamp " + caster;

    readonly Material?[] lenses = new Material?[4];
    readonly int[] seen = new int[4];
    readonly float[] turnedAt = [-99, -99, -99, -99];

    /// <summary>The lamp for <paramref name="caster"/> on a task's frame, facing the frame's -Z; its lens is its own object.</summary>
    public static void Build(Stage s, GameObject frame, int caster, Vector3 at, bool turned = false)
    {
        var p = s.P;
        void Facing(Kit k, Action build)
        {
            if (turned) k.At(default, build, yaw: 180);
            else build();
        }
        s.Prop(LampName(caster) + " Bezel", frame, at, k => Facing(k, () =>
            k.At(default, () => k.Lathe(p.Bezel, [2.6f, 0, 2.6f, .6f, 2.1f, .9f, 1.55f, .9f, 1.55f, 0], 20), pitch: -90)), collide: false);
        s.Prop(LampName(caster), frame, at, k => Facing(k, () =>
            k.At(default, () => k.Lathe(Lens, [1.6f, 0, 1.6f, .6f, 1.3f, 1.15f, .7f, 1.45f, 0, 1.52f], 16), pitch: -90)), collide: false);
    }

    protected override void Start()
    {
        for (int c = 1; c <= 3; c++)
        {
            lenses[c] = Utils.FindGo(LampName(c)) is { } lamp ? Utils.OwnMaterial(lamp) : null;
            seen[c] = ClickTaskIV.CasterAngle(c);
        }
        Update();
    }

    protected override void Update()
    {
        for (int c = 1; c <= 3; c++)
        {
            int angle = ClickTaskIV.CasterAngle(c);
            if (angle != seen[c]) (seen[c], turnedAt[c]) = (angle, Clock.Time);
            if (lenses[c] is not { } lens) continue;
            float flare = Math.Clamp(1 - (Clock.Time - turnedAt[c]) / FlareSeconds, 0, 1);
            var glow = ClickTaskIV.CasterTurned(c) ? Lit : Vector3.Zero;
            lens.Emission = Vector3.Lerp(glow, Flare, flare);
        }
    }
}
