/*
 * Takes a four-digit pointer lock through to a timed reactor sequence. StepPointer changes a digit
 * and calls Evaluate, which sets succeeded at the end of its chain; with that flag and
 * Axis.Turned, OnTap calls StartReactor. Its last step writes animStart and
 * Globals.energyCubeState, and from then on Update hands the elapsed seconds to RunReactor, whose
 * thresholds drive the cube, plasma, coil, gauge and water. RideTheFlood ends the run by changing
 * that state, which also stops HoldInput. LateUpdate works apart from this, on the clock alone.
 */
using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>
/// Task VIII and the reactor. Four pointers showing 4-9-6-7 open the last blocker; the wind handle feeds the cube
/// into the reactor, where it spins up, bursts into plasma, fills the gauge and melts down; the hall floods and
/// the water carries the camera up to the exit level. The same machine keeps the flood's surface and the duck
/// moving all chapter long.
/// </summary>
public sealed class ClickLevel4TaskVIII : Tappable
{
    const int Station = 10, Reactor = 11, Flooded = 12;
    static readonly WindAxis Axis = new("Camera Task VIII Axis", "Handle Task VIII Axis", "Handle Task VIII", Station, Turns: "Handle Task VIII Axis", Rest: 20);

    public const float pointerYFrom = 19.31f, pointerYTo = 12.15f;
    public static readonly int[] Code = [4, 9, 6, 7];

    public readonly int[] pointers = new int[4];
    public bool succeeded;
    public float animStart;
    public int energyLevel;
    /// <summary>The reactor's sounds, each played once.</summary>
    public readonly string[] played = new string[20];

    GameObject? plasma, duck, waterGo, mainCamera;
    Material? coilMaterial, waterMaterial;

    /// <summary>
    /// Digits 0 to 9 map evenly from 19.31 down to 12.15; digit 4 gives 19.31 - 7.16 * 4 / 9, about
    /// 16.13.
    /// </summary>
    public static float PointerY(int digit) => pointerYFrom + (pointerYTo - pointerYFrom) * digit / 9;

    protected override void Start()
    {
        Hall.FindHidden(Axis.Handle);
        plasma = Hall.FindHidden("Plasma Pc Lp");
        duck = Utils.FindGo("Inflated Duck");
        waterGo = Utils.FindGo("Water Pc");
        mainCamera = Utils.FindGo("Main Camera");
        coilMaterial = Utils.FindGo("Task VIII Coil") is { } coil ? Utils.OwnMaterial(coil) : null;
        waterMaterial = waterGo != null ? Utils.OwnMaterial(waterGo) : null;
        // Comes last because it darkens coilMaterial, which is looked up above.
        SwitchOff();
    }

    public void SwitchOn() => Hall.Glow("Task VIII Lamp", true);

    public void SwitchOff()
    {
        Hall.Glow("Task VIII Lamp", false);
        if (coilMaterial != null) coilMaterial.Emission = Vector3.Zero;
    }

    protected override void OnTap()
    {
        if (At("Camera Center2"))
        {
            Sound("Sounds/Water Walking");
            Glide("Camera Task VIII", 1);
        }
        else if (At("Camera Task VIII") && Hit("Task VIII Lock")) Glide("Camera Task VIII Lock", 1);
        else if (Axis.PointedAt("Camera Task VIII")) Glide(Axis.View, 1);
        else if (Axis.TryPutOn() || Axis.TryTakeBack()) { }
        else if (!Hall.Active(Station)) { }
        else if (Axis.Turned && !succeeded) Axis.Blocked();
        else if (Axis.Turned) StartReactor();
        else if (At("Camera Task VIII Lock"))
            for (int p = 1; p <= 4; p++)
                if (Hit("Pointer" + p))
                {
                    StepPointer(p - 1);
                    return;
                }
    }

    /// <summary>One digit on; from 9 the pointer runs back up to 0.</summary>
    void StepPointer(int p)
    {
        int old = pointers[p], next = (old + 1) % 10;
        Sound("Sounds/Pointer Turn");
        Slide("Pointer" + (p + 1), MOVY, from: PointerY(old), by: PointerY(next) - PointerY(old), seconds: 0.25f, () =>
        {
            // Stored only when the slide ends, so Evaluate compares the digits the pointers have
            // reached.
            pointers[p] = next;
            Evaluate();
        });
    }

    /// <summary>4-9-6-7 opens the blocker, once; turning the pointers on afterwards changes nothing.</summary>
    public void Evaluate()
    {
        if (succeeded || !pointers.SequenceEqual(Code)) return;
        Chain(
            next => Glide(Axis.View, 1, next),
            next => Sound("Sounds/Blocker Unlock", next),
            next => Slide("Task VIII Blocker", MOVZ, from: 16.4f, by: 2, seconds: 0.17f, next),
            next =>
            {
                // The flag waits for this step; until then Axis.Turned still leads to Axis.Blocked
                // in OnTap.
                succeeded = true;
                SwitchOff();
                Slide("Task VIII Blocker", MOVZ, from: 18.4f, by: -2, seconds: 0.15f);
            });
    }

    void StartReactor() => Chain(
        next =>
        {
            Slide("Task VIII Blocker", MOVZ, from: 16.4f, by: 14.4f, seconds: 2);
            Axis.Wind(next);
        },
        next => Glide("Camera Task VIII Fusion", 1, next),
        next => Sound("Sounds/Cube Move Short", next),
        next => Slide(Hall.Cube, MOVX, from: 184.95f, by: -56.65f, seconds: 0.3f, next),
        next =>
        {
            // State and start time are set in one step, so Update does not run the reactor on an
            // old time, and before HoldInput, which renews its timer only in this state.
            Globals.energyCubeState = Reactor;
            animStart = Clock.Time;
            HoldInput();
        });

    /// <summary>
    /// Nothing may be tapped while the reactor runs, the bar included: a timer holds the gate, renewed until the
    /// flood has carried the camera up.
    /// </summary>
    void HoldInput()
    {
        if (Globals.energyCubeState == Reactor) Wait(0.5f, HoldInput);
    }

    /// <summary>
    /// RunReactor calls this on every frame past a threshold, so a path is noted in the first empty
    /// slot and refused from then on. With all twenty slots taken, a new path is not played and the
    /// result is false.
    /// </summary>
    public bool PlayOnce(string path)
    {
        if (Array.IndexOf(played, path) >= 0) return false;
        int free = Array.IndexOf(played, null);
        if (free < 0) return false;
        played[free] = path;
        Utils.PlayEffect(path);
        return true;
    }

    protected override void Update()
    {
        if (Globals.energyCubeState == Reactor) RunReactor(Clock.Time - animStart);
    }

    /// <summary>The flood's surface runs through its sheet of frames, and the duck bobs on it.</summary>
    protected override void LateUpdate()
    {
        float time = Clock.Time;
        int f = (int)(time * 20) % 91;
        // The sheet is 11 frames wide, and f runs from 0 to 90 at 20 frames a second. Frame 25 is
        // column 3 of row 2: offsets 3/11 and 0.889 - 0.222 = 0.667. The integer division f / 11
        // gives the row.
        if (waterMaterial != null) waterMaterial.Offset = new(f % 11 / 11f, 0.8888889f - f / 11 * 0.11111111f);
        if (duck != null)
        {
            duck.LocalEulerAngles = new(3 * MathF.Sin(time), time, 6 * MathF.Cos(time));
            duck.LocalPosition = new(89.73282f, MathF.Sin(time) - 100, -110.3547f);
        }
    }

    /// <summary>
    /// The blocks are separate ifs on the seconds since animStart, so earlier ones keep running
    /// under later ones and the later write wins.
    /// </summary>
    void RunReactor(float t)
    {
        var cube = Globals.energyCube;
        // The fourth-power term soon outruns the steady spin: at 5 s the x angle is 50 + 437.5
        // degrees.
        if (t > 0 && t < 7.5f && cube != null)
            cube.LocalEulerAngles = new(10 * t + 0.7f * MathF.Pow(t, 4), 20 * t + 0.5f * MathF.Pow(t, 4), 0);
        if (t > 2)
        {
            PlayOnce("Sounds/Reactor Warmup");
            Coil(Math.Clamp((t - 2) / 7, 0, 1));
        }
        if (t > 7)
        {
            Utils.StopMusic();
            PlayOnce("Sounds/Reactor Plasma Blast");
            PlayOnce("Sounds/Reactor Plasma State");
            plasma?.SetActive(true);
            // In this half second the cube shrinks from 1 towards 0.5, to be hidden after it,
            // while the plasma reaches its full 0.27 at 7.25 s.
            if (t < 7.5f)
            {
                if (cube != null) cube.LocalScale = new(MathF.Max(0, 1 - (t - 7)));
                if (plasma != null) plasma.LocalScale = new(MathF.Min(0.27f, (t - 7) * 4 * 0.27f));
            }
        }
        if (t > 7.5f) cube?.SetActive(false);
        if (t > 9 && MoveCamera.currentCamera == "Camera Task VIII Fusion") Glide("Camera Task VIII Fusion2", 3);
        if (t > 11)
        {
            PlayOnce("Sounds/Reactor Energy Up");
            // Two levels a second: 11.5 s gives level 1 and 16 s level 10. Level 0 and those past
            // 10 light nothing.
            energyLevel = (int)((t - 11) * 2);
            if (energyLevel is >= 1 and <= 10) Hall.Glow("Energy Level" + energyLevel, true);
        }
        if (t > 17)
        {
            float u = t - 17;
            // Must come after the block at 2 s, whose full glow it overrides; at 20.5 s u is 3.5
            // and the coil is at half.
            Coil(Math.Clamp(1 - u / 7, 0, 1));
            PlayOnce("Sounds/Reactor Meltdown");
            PlayOnce("Sounds/Reactor Water Rising");
            if (plasma != null) plasma.LocalScale = new(MathF.Max(0, (1 - u) * 0.27f));
            if (waterMaterial != null) waterMaterial.Color = Vector3.One;
            if (waterGo != null) waterGo.LocalPosition = new(-9, 50 * u - 1945, -1119);
            bool lit = Clock.Time % 0.5f < 0.25f;
            for (int n = 1; n <= 10; n++) Hall.Glow("Energy Level" + n, lit);
        }
        if (t > 19.05f) RideTheFlood(t);
    }

    void Coil(float g)
    {
        if (coilMaterial != null) coilMaterial.Emission = new(g);
    }

    /// <summary>The camera floats up with the water, drifting out from the reactor and on towards the vent.</summary>
    void RideTheFlood(float t)
    {
        float c = t - 19.05f;
        float dx = MathF.Min(78, Ease(c, 0, 78, 5, "easeInOutQuad"));
        float dz = t > 26 ? Math.Clamp(Ease(t - 26, 0, 158, 5, "easeInOutQuad"), 0, 158) : 0;
        // Height grows by 50 a second, the same rate as the water in RunReactor, so the two climb
        // together; change both at once. The sine adds a bob of 5 either way.
        var at = new Vector3(-247.8f - dx, 50 * c - 87.89999f + 5 * MathF.Sin(3 * c), -2701.9f - dz);
        if (mainCamera != null) mainCamera.LocalPosition = at;
        // The height is passed about 12.7 seconds into the ride. The state change below then keeps
        // Update from coming back here, so the glide is started once.
        if (at.Y <= 550) return;
        PlayOnce("Sounds/Outro");
        Glide("Camera Center3", 2);
        Globals.energyCubeState = Flooded;
    }

    static float Ease(float t, float b, float c, float d, string curve) => Utils.Ease(t, b, c, d, curve);
}
