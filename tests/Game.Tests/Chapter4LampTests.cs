using Brennix.Game.Chapters.Four;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// In the real hall, the machine the cube waits at is the one whose lamp is lit, halo and all; every other lamp
/// is dark glass without a halo, and the gauges that only the rules light stay dark until then.
/// </summary>
public class Chapter4LampTests : Chapter4Rig
{
    static readonly (int Station, string Lamp)[] Lamps =
    [
        (0, "Task I Lamp"), (1, "Task II Lamp"), (2, "Shooter1 Lamp"), (3, "Task III Lamp"), (4, "Task IV Lamp"),
        (6, "Task V Lamp"), (7, "Task VI Lamp"), (8, "Shooter2 Lamp"), (9, "Task VII Lamp"), (10, "Task VIII Lamp"),
    ];

    static bool HaloShown(string lamp) => Go(lamp).Children.Single(c => c.Name == "Halo").ActiveInHierarchy;

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(10)]
    public void Only_the_machine_the_cube_waits_at_shows_a_lit_lamp(int station)
    {
        // A continue puts the cube at its station and switches that machine on, as the chain did.
        if (station < 0) EnterAt(realScene: true);
        else EnterAt(realScene: true, (0, station + 1));
        Frame();
        Assert.Equal(station, Globals.energyCubeState);
        foreach (var (at, lamp) in Lamps)
        {
            bool live = at == station;
            Assert.True(Lit(lamp) == live, $"{lamp} is {(live ? "dark" : "lit")} with the cube at {station}");
            Assert.True(HaloShown(lamp) == live, $"{lamp}'s halo is {(live ? "missing" : "shown")} with the cube at {station}");
            // Unlit, the dome is dark glass rather than a pale cap that could pass for a lit one.
            var glass = Utils.OwnMaterial(Go(lamp))!;
            Assert.True(glass.Color.Length() < .1f, lamp + " has pale glass");
        }
        // The reactor's gauge and the labyrinth's lenses light only when the rules light them.
        for (int n = 1; n <= 10; n++) Assert.False(Lit("Energy Level" + n), "the gauge shows energy before the reactor runs");
        for (int i = 1; i <= 5; i++)
            for (int j = 1; j <= 5; j++) Assert.False(Lit($"Labirinth Row{i}/Cube{j}"), "a labyrinth lens is lit unpressed");
    }

    [Fact]
    public void A_shooter_s_lamp_goes_out_once_its_shot_lands()
    {
        EnterAt(realScene: true, (0, 3));
        Frame();
        Assert.True(Lit("Shooter1 Lamp") && HaloShown("Shooter1 Lamp"));
        PutHandleOn("Camera Shooter1 Axis", "Handle Shooter1 Axis");
        var shooter = Machine<ClickShooter1>("Shooter1 Group");
        for (int shot = 0; shot < 10 && Globals.energyCubeState == 2; shot++)
        {
            Cut("Camera Shooter1 Axis");
            Tap("Handle Shooter1");
            Cut("Camera Shooter1 Meter");
            for (int f = 0; f < 400 && !ClickShooter1.Landed(shooter.pinPosition); f++) Frame();
            Tap("Shooter1 Button");
            Wait(1.5f);
            // Armed, fired or fallen back, the shooter stays live until the cube lands above.
            if (Globals.energyCubeState == 2) Assert.True(Lit("Shooter1 Lamp"));
        }
        Assert.Equal(3, Globals.energyCubeState);
        Assert.False(Lit("Shooter1 Lamp") || HaloShown("Shooter1 Lamp"));
        Assert.True(Lit("Task III Lamp") && HaloShown("Task III Lamp"));
    }
}
