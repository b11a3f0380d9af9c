using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>
/// The two shooters, 1 on the west wall and 2 on the east. The wind handle arms the spring; a pin swings along
/// the meter, and the button fires the cube up to the next machine, which it reaches only if the pin was in the
/// middle. Shooter 2's pin swings twice as fast.
/// </summary>
public sealed class ClickShooter1 : Tappable, ITappable
{
    /// <summary>1 or 2.</summary>
    public int shooter = 1;

    /// <summary>The middle of the meter, either side of which a shot still lands.</summary>
    public const float HitZone = 0.3f;

    public float pinPosition;
    public bool completed;
    /// <summary>
    /// Where the pin stood, as drawn, when the button went down; null when the spring was not armed then. The
    /// press is the moment the player struck, and on a slow machine the pin has swung on a frame or two before the
    /// release arrives, often clean out of the narrow green.
    /// </summary>
    float? pinAtPress;
    GameObject? pin;
    bool lampLit;

    int Station => shooter == 1 ? 2 : 8;
    string Machine => "Shooter" + shooter;
    WindAxis Axis => new("Camera " + Machine + " Axis", "Handle " + Machine + " Axis", "Handle " + Machine, Station, Turns: "Handle " + Machine, Rest: 0);

    protected override void Start()
    {
        pin = Utils.FindGo(Machine + " Pin");
        Hall.FindHidden(Axis.Handle);
        Hall.Glow(Machine + " Lamp", false);
    }

    /// <summary>
    /// The shooter is live while the cube waits on its plunger, and its lamp says so. The pin swings only while the
    /// spring is armed, and only the shooter the cube waits at is armed.
    /// </summary>
    protected override void Update()
    {
        if (Hall.Active(Station) != lampLit) Hall.Glow(Machine + " Lamp", lampLit = !lampLit);
        if (!Globals.shooterTriggered || !Hall.Active(Station) || pin == null) return;
        pinPosition = 2.5f * MathF.Sin(Clock.Time * shooter);
        pin.LocalPosition = new(pinPosition, -1, 0.61f);
    }

    void ITappable.OnPress() => pinAtPress = Globals.shooterTriggered ? pinPosition : null;

    protected override void OnTap()
    {
        var axis = Axis;
        if (At("Camera Center2"))
        {
            Sound("Sounds/Water Walking");
            Glide("Camera " + Machine, 1);
        }
        // The winder stands beside the button in the meter's view too, and leads to its close-up from there as well.
        else if (axis.PointedAt("Camera " + Machine) || axis.PointedAt("Camera " + Machine + " Meter")) Glide(axis.View, 1);
        else if (axis.TryPutOn() || axis.TryTakeBack()) { }
        else if ((At("Camera " + Machine) || At(axis.View)) && Hit(Machine + " Meter")) Glide("Camera " + Machine + " Meter", 1);
        else if (!Hall.Active(Station)) { }
        else if (axis.Turned && !Globals.shooterTriggered) Arm();
        else if (At("Camera " + Machine + " Meter") && Hit(Machine + " Button") && Globals.shooterTriggered) Shoot();
    }

    void Arm() => Chain(
        next => Sound("Sounds/Shooter Trigger", next),
        next => Turn(Axis.Handle, ROTZ, from: 0, by: 360, seconds: 0.831f, next),
        next =>
        {
            Globals.shooterTriggered = true;
            Slide(Machine + " Button", MOVX, from: 0.5f, by: 1, seconds: 0.2f);
            Slide(Hall.Cube, MOVY, from: -517.73f, by: 1, seconds: 0.1f, next);
        },
        next => Slide(Hall.Cube, MOVY, from: -516.73f, by: -1, seconds: 0.1f));

    void Shoot()
    {
        Sound("Sounds/Shooter Shoot");
        Slide(Machine + " Button", MOVX, from: 1.5f, by: -1, seconds: 0.1f);
        Slide(Machine + " Spring", MOVY, from: -3, by: 20, seconds: 0.3f,
            () => Slide(Machine + " Spring", MOVY, from: 17, by: -20, seconds: 0.7f));
        // The shot is judged where the pin was when the button was struck, and the pin stops there.
        pinPosition = pinAtPress ?? pinPosition;
        pinAtPress = null;
        if (pin != null) pin.LocalPosition = new(pinPosition, -1, 0.61f);
        completed = Landed(pinPosition);
        Glide("Camera " + Machine, 0.5f);
        Globals.shooterTriggered = false;
        Slide(Hall.Cube, MOVY, from: -517.73f, by: 150, seconds: 0.3f, completed ? Reached : Missed);
    }

    /// <summary>Whether a shot with the pin here reaches the next machine.</summary>
    public static bool Landed(float pin) => MathF.Abs(pin) < HitZone;

    void Reached()
    {
        Hall.Arrive(shooter == 1 ? 3 : 9);
        if (shooter == 1) Hall.Machine<ClickLevel4TaskIII>("Task III Group")?.SwitchOn();
        else Hall.Machine<ClickLevel4TaskII>("Task VII Group")?.SwitchOn("VII");
        Wait(1, () => Sound("Sounds/Shooter Fall"));
    }

    void Missed() => Chain(
        next => Wait(0.5f, next),
        next =>
        {
            if (pin != null) pin.LocalPosition = new(0, -1, 0.61f);
            pinPosition = 0;
            Slide(Hall.Cube, MOVY, from: -367.73f, by: -150, seconds: 0.3f, next);
        },
        next => Sound("Sounds/Shooter Fall"));
}
