/*
 * Checks the security controller as seen in the inventory view: without batteries, with its power
 * switched on and off, and while steering the camera. Holding restores a save past the elevator
 * and locker 2, adds the batteries and opens the controller. A test then either taps it as it is,
 * or inserts the batteries, waits for that to finish and reads the camera and the shared game
 * state.
 */
using Brennix.Engine.Components;
using Brennix.Game.Chapters.Two;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The security camera's remote, worked in the inventory view.</summary>
public class Chapter2ControllerTests : Chapter2Rig
{
    Camera Security => Go("Camera Security").Get<Camera>()!;

    /// <summary>Out of the elevator with the controller and the batteries, the controller open in the inventory view.</summary>
    void Holding(bool realScene = false)
    {
        // The slots must be set before Enter, whose restore replays them: slot 0 is the way out of
        // the elevator, slot 2 puts the controller in the bag. The batteries are picked by hand,
        // so slot 3 stays unset.
        Boot(realScene: realScene);
        GameState.SetCheckList(1, 0, 1, silent: true);
        GameState.SetCheckList(1, 2, 1, silent: true);
        Enter(restore: true);
        Inventory.Pick("Batteries");
        Select("Security Controller");
        Select("Security Controller");
        Assert.Equal("Camera Inventory", At);
    }

    [Fact]
    public void Without_batteries_every_tap_on_it_says_so_and_the_picture_stays_dark()
    {
        Holding();
        foreach (var part in (string[])["Security Controller Power", "Security Controller Right", "Inventory Security Controller"])
        {
            // Clears the last message, so a tap that says nothing can't pass on the text left by
            // the tap before.
            Utils.GameText("");
            Tap(part);
            Assert.Equal("There are no batteries inserted.", Message);
        }
        Assert.False(Security.Enabled);
        Assert.Equal("off", Globals.controllerState);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Each_power_press_switches_the_picture_and_the_body_stays_lit(bool realScene)
    {
        Holding(realScene);
        Select("Batteries");
        Tap("Security Controller Body");
        Wait(2);
        Assert.Equal(("Batteries inserted.", 1), (Message, Slots[3]));
        Assert.True(Inventory.Used("Batteries"));
        Tap("Security Controller Power");
        Assert.True(Security.Enabled && Glowing("Security Controller Body"));
        Tap("Security Controller Power");
        Assert.False(Security.Enabled);
        Assert.True(Glowing("Security Controller Body"));
        // The state stays "on" though the second press darkened the picture, so only the camera's
        // Enabled tells whether it shows.
        Assert.Equal("on", Globals.controllerState);
    }

    [Fact]
    public void The_camera_turns_towards_its_targets_and_stops_at_the_limits()
    {
        Holding();
        Select("Batteries");
        Tap("Inventory Security Controller");
        Wait(2);
        Tap("Security Controller Power");
        float fov = Security.FieldOfView;
        var start = Security.GameObject.Forward;
        for (int i = 0; i < 10; i++) Tap("Security Controller Right");
        for (int i = 0; i < 6; i++) Tap("Security Controller Zoom In");
        Wait(4);
        // The angle between the two view directions, in degrees: a dot product of about 0.766
        // gives 40. The clamp matters because rounding can push the product just past 1, where
        // Acos returns NaN.
        float turned = MathF.Acos(Math.Clamp(System.Numerics.Vector3.Dot(start, Security.GameObject.Forward), -1, 1)) * 180 / MathF.PI;
        Assert.InRange(turned, 39, 41); // clamped at 40
        Assert.InRange(Security.FieldOfView, 14, 16);
        Wait(2);
        Assert.InRange(Security.FieldOfView, 14, 16); // and it rests there
        // Shows the view began wider than the final range; otherwise the checks above could pass
        // with no zoom at all.
        Assert.True(fov > 16);
    }
}
