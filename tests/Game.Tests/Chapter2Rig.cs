using Brennix.Engine.Core;
using Brennix.Game.Chapters.Two;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// Chapter 2 running without a window on its stand-in stage, with the steps of a player who knows the way:
/// each leaves the camera at the hub it started from.
/// </summary>
public abstract class Chapter2Rig : Chapter1Rig
{
    protected override int Level => 2;

    protected override void RegisterChapters(bool realScene)
    {
        if (realScene) Chapter2.Register(Chapters.Two.Scenery.Chapter2Scene.Build);
        else Chapter2.Register((scene, _) => Chapter2Stage.Build(scene, new Chapter2().Rows().Select(r => r.name)));
        SceneLoader.Register(3, "Chapter 3", (scene, _) => scene.Root("Hall"));
    }

    /// <summary>
    /// Into the chapter, and on until the fade from black is over: the loader's start hands its own block back
    /// after the fade took one, so the gate opens while the fade still runs.
    /// </summary>
    protected void Enter(bool restore = false)
    {
        Start(restore);
        Wait(1.1f);
    }

    /// <summary>The lock's code, dial 1 first, and the order of the buttons.</summary>
    protected static readonly int[] Code = [7, 8, 5, 4, 5, 1, 4, 2, 6, 4];
    protected static readonly int[] Buttons = [1, 1, 2, 4, 2, 4, 5, 5];

    protected void LeaveElevator()
    {
        Assert.Equal("Camera Center", At);
        Tap("Elevator Buttons");
        Tap("Elevator Open Button");
        Assert.Equal(("Camera Center", "halfopen"), (At, Globals.elevDoorState));
        Tap("Elevator Panel");
        Select("Screwdriver");
        Tap("Elevator Panel Button");
        Assert.Equal(("Camera Center", "open"), (At, Globals.elevDoorState));
        Assert.True(Inventory.Used("Screwdriver"));
        Tap("Elevator Exit");
        Assert.Equal("Camera Center2", At);
        Assert.Equal(1, Slots[0]);
        Assert.Equal(0, Go("Door Hinge").LocalEulerAngles.Z, 1);
    }

    /// <summary>The suitcase's key, the business card and card 2.</summary>
    protected void SearchHall()
    {
        Tap("Suitcase Group");
        Tap("Suitcase Cover");
        Tap("Locker Key2");
        Assert.True(Inventory.Unused("Locker Key2"));
        Back();
        Tap("Long Table Group");
        Tap("Business Card");
        Tap("Business Card");
        Assert.True(Inventory.Unused("Business Card"));
        Back();
        Tap("Joker2");
        Back();
        Assert.Equal("Camera Center2", At);
    }

    /// <summary>From the hall: the balloon on the chair, locker 2's controller and spool, the batteries, cards 3 and 1.</summary>
    protected void SearchChangeRoom()
    {
        Tap("Change Room Door");
        Assert.Equal("Camera Center4", At);
        Tap("Chair Group");
        Tap("Balloon Deflated");
        Back();
        Tap("Locker Group");
        Select("Locker Key2");
        Tap("Locker Door2");
        Tap("Security Controller");
        Tap("Spool");
        Assert.True(Inventory.Unused("Security Controller") && Inventory.Unused("Spool"));
        Back();
        Tap("Bench Group");
        Tap("Batteries");
        Tap("Batteries");
        Back();
        Tap("Joker3");
        Tap("Joker3");
        Back(); Back();
        Tap("Calendar Group");
        Tap("Joker1");
        Back();
        Tap("Change Room Door");
        Assert.Equal("Camera Center2", At);
    }

    protected void FillBalloon()
    {
        Tap("Helium Group");
        Select("Balloon Deflated");
        Tap("Helium Tap");
        Tap("Helium Tap");
        Select("Spool");
        Tap("Helium Tap");
        Assert.True(Inventory.Unused("Balloon Inflated"));
        Assert.Equal(1, Slots[1]);
        Back();
    }

    /// <summary>The balloon goes up the boiler and brings key 1 down.</summary>
    protected void FetchKey1()
    {
        Tap("Boiler Door");
        Assert.Equal("Camera Center3", At);
        Tap("Boiler Group");
        Select("Balloon Inflated");
        Tap("Locker Key1");
        Tap("Locker Key1");
        Assert.True(Inventory.Unused("Locker Key1"));
        Back();
        Tap("Boiler Door");
        Assert.Equal("Camera Center2", At);
    }

    protected void ReadPostcard()
    {
        Tap("Change Room Door");
        Tap("Locker Group");
        Select("Locker Key1");
        Tap("Locker Door1");
        Tap("Locker Door1 Inside");
        Tap("Postcard");
        Assert.Equal("Camera Postcard Stamp", At);
        Assert.Equal(1, Slots[4]);
        Back(); Back(); Back();
        Tap("Change Room Door");
    }

    /// <summary>Opens the controller in the inventory view and puts the batteries in.</summary>
    protected void PowerController()
    {
        Select("Security Controller");
        Select("Security Controller");
        Assert.Equal("Camera Inventory", At);
        Select("Batteries");
        Tap("Inventory Security Controller");
        Wait(2);
        Assert.Equal(1, Slots[3]);
        Tap("Security Controller Power");
        Assert.Equal("on", Globals.controllerState);
        Back();
    }

    /// <summary>Each dial turned from where it stands to its digit, pair by pair.</summary>
    protected void DialCode(IEnumerable<int>? order = null, string lockBody = "Door Lock Group")
    {
        Tap(lockBody);
        Assert.Equal("Camera Door Lock", At);
        foreach (int d in order ?? Enumerable.Range(1, 10))
        {
            if (At != "Camera Door Lock") Back();
            Tap("Door Lock Dial" + d);
            Assert.Equal("Camera Dial" + (d + 1) / 2, At);
            while (Globals.dials[d - 1] != Code[d - 1]) Tap("Door Lock Dial" + d);
        }
        Settle();
        Assert.Equal(("Camera Door Lock", "dialed"), (At, Globals.doorLockState));
    }

    protected void PressButtons(params int[] buttons)
    {
        foreach (int b in buttons) Tap("Indicator Button" + b);
    }

    /// <summary>The key turns and the door opens onto the next chapter.</summary>
    protected void TurnKey()
    {
        Tap("Door Lock Key");
        Tap("Door Lock Key");
        Settle(max: 600);
        Assert.Equal(3, Loader.loadedLevel);
        Assert.Equal(GameState.UNLOCKED, GameState.state.levels[2].state);
    }

    protected static bool Glowing(string name) => Utils.OwnMaterial(Go(name))!.EmissionOn;
}
