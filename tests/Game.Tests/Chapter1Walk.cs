using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The chapter played through its rules from a fresh start to the elevator car, checking states on the way.</summary>
public abstract class Chapter1Walk : Chapter1Rig
{
    protected void PlayToElevator()
    {
        Boot();
        Start();
        PlayRoom();
        PlaySafeToElevator();
    }

    /// <summary>From the locked room to the mended wire: every pick-up, two cards, the note read under UV light.</summary>
    protected void PlayRoom()
    {
        Assert.Equal("Camera Center", At);
        TakeTableCode();
        TakeScrewdriver();
        OpenScrewedBox();
        TakeDoorHandle();
        FitHandleToMiddleDrawer();
        TakeCutterAndCard2();
        ReadNoteUnderUv();
        CutWallpaperAndMendWire();
    }

    protected void TakeTableCode()
    {
        Tap("Table");
        Tap("Table Code");
        Tap("Table Code");
        Assert.True(Inventory.Unused("Table Code"));
        Back(); Back();
    }

    /// <summary>The screwdriver lies in the bottom drawer.</summary>
    protected void TakeScrewdriver()
    {
        Tap("Dresser");
        Tap("Dresser Drawer3");
        Tap("Screwdriver");
        Assert.Equal("Camera Drawer3", At);
        Tap("Screwdriver");
        Assert.True(Inventory.Unused("Screwdriver"));
        Back(); Back();
    }

    /// <summary>The screwed box: four screws, the cover, the tape and card 1.</summary>
    protected void OpenScrewedBox()
    {
        Tap("Box");
        Tap("Box Cover");
        Assert.Equal("screwed", Globals.boxState);
        Select("Screwdriver");
        Tap("Box Cover");
        Assert.Equal("unscrewed", Globals.boxState);
        Tap("Box Cover");
        Tap("Duct Tape");
        Tap("Joker1");
        Assert.Equal([1, 1], new[] { Slots[2], Slots[17] });
        Assert.Equal("Card " + GameState.GetJokers(0) + " of 3 picked", Message);
        Back();
    }

    /// <summary>The door handle is screwed on: it jerks and stays, until the screwdriver takes its screw out.</summary>
    protected void TakeDoorHandle()
    {
        Tap("Door");
        Tap("Door Handle");
        Tap("Door Handle");
        Assert.Equal("It seems stuck.", Message);
        Select("Screwdriver");
        Tap("Door Handle");
        Tap("Door Handle");
        Assert.True(Inventory.Unused("Door Handle"));
        Back(); Back();
    }

    /// <summary>The handle becomes the middle drawer's pull, and the drawer comes out.</summary>
    protected void FitHandleToMiddleDrawer()
    {
        Tap("Dresser");
        Select("Door Handle");
        Tap("Dresser Drawer2");
        Assert.Equal("close", Globals.stateMiddle);
        Tap("Dresser Drawer2");
        Assert.Equal("open", Globals.stateMiddle);
    }

    /// <summary>Behind the middle drawer, the cutter; in the top one, card 2.</summary>
    protected void TakeCutterAndCard2()
    {
        Tap("Box Cutter");
        Tap("Box Cutter");
        Assert.True(Inventory.Unused("Box Cutter"));
        Back();
        Tap("Dresser Drawer1");
        Tap("Joker2");
        Back();
    }

    protected void ReadNoteUnderUv()
    {
        Tap("Wall Lamp");
        Select("Table Code");
        Tap("Wall Lamp");
        Assert.Equal("Camera Wall Lamp", At);
        Assert.Equal(1, Slots[0]);
        Back();
    }

    /// <summary>The photo behind the safe leads to the wallpaper; the cutter and the tape mend the wire.</summary>
    protected void CutWallpaperAndMendWire()
    {
        Tap("Electric Box");
        Assert.Equal("Camera Center", At);
        Tap("Safe");
        Tap("Polaroid");
        Assert.True(Inventory.Unused("Polaroid"));
        Back();
        Tap("Electric Box");
        Select("Box Cutter");
        Tap("Electric Box");
        Assert.Equal("broken", Globals.electricBoxState);
        Select("Duct Tape");
        Tap("Wire Broken");
        Assert.Equal("fixed", Globals.electricBoxState);
        Assert.Equal("Something clicked...", Message);
        Back();
    }

    /// <summary>From the mended wire to the elevator car: the safe, the door, the corridor and the keypad.</summary>
    protected void PlaySafeToElevator()
    {
        // 2-7-9 opens the safe now; the hammer breaks the lock; the door opens into the corridor.
        Tap("Safe");
        Tap("Safe Door Dials");
        Dial(1, 2); Dial(2, 7); Dial(3, 9);
        Assert.Equal("open", Globals.safeState);
        Tap("Hammer");
        Back();
        Tap("Door");
        Tap("Door Lock");
        Select("Hammer");
        Tap("Door Lock");
        Back();
        Tap("Door");
        Assert.Equal("Camera Center2", At);
        Assert.Equal("open", Globals.doorState);

        // The corridor: the paper in the corner the open door hides, card 3, the keypad.
        Tap("Door");
        Assert.Equal("close", Globals.doorState);
        Tap("Corner");
        Assert.Equal("Camera Corner", At);
        Tap("Paper Piece");
        Assert.True(Inventory.Unused("Paper Piece"));
        Back();
        Tap("Poster");
        Tap("Joker3");
        Assert.Equal("Card " + GameState.GetJokers(0) + " of 3 collected", Message);
        Back();
        Tap("Numpad");
        foreach (var key in (string[])["4", "7", "4", "2", " Ok"]) Tap("Numpad Button" + key);
        Assert.Equal("Camera Center3", At);
        Assert.Equal([1, 1, 1, 1, 1, 1, 1], Slots[..7]);
    }

    protected void Dial(int dial, int digit)
    {
        for (int i = 0; i < digit; i++) Tap("Safe Dial" + dial);
    }
}
