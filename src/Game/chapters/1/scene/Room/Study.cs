using System.Numerics;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>
/// The basement study: 460 wide (x), 440 deep (z), 255 high, its door in the west wall opening into the corridor.
/// The hub looks south-south-west from near the north wall, over the desk with its warm lamp, the safe and the door.
/// </summary>
static partial class Study
{
    public const float HalfX = 230, HalfZ = 220, Ceiling = 255, Dado = 96, Wall = 20;
    public const string Room = "Study";
    /// <summary>The hub's orbit centre; its camera stands 165 behind, looking 75 degrees to the left of the door.</summary>
    public static readonly Vector3 Hub = new(0, 120, 0);

    public static void Build(Stage s)
    {
        var room = s.Group("Study", null, default);
        Shell(s, room);
        Desk(s, room);
        TableLamp(s, room);
        TableCode(s, room);
        Safe(s, room);
        WallLamp(s, room);
        Dresser(s, room);
        ScrewedBox(s, room);
        AirShaft(s, room);
        ElectricBox(s, room);
        Door(s, room);
        Dressing(s, room);
        Lights(s, room);
        s.Sound("Knock", Sounds.Knock(), volume: 2.5f);

        // South-south-west, 75 degrees left of the door, looking a little down.
        var heading = Vector3.Transform(-Vector3.UnitX, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -75 * MathF.PI / 180));
        var forward = Vector3.Normalize(heading * MathF.Cos(.14f) - Vector3.UnitY * MathF.Sin(.14f));
        s.View("Camera Center", null, Hub - forward * 165, Hub, 55);
        s.TitleRide(null, Hub - forward * 165, Hub, 55);
    }
}
