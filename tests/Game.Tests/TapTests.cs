/*
 * Sends pointer events through the host and checks which taps reach a puzzle and what it finds
 * under the pointer. The constructor registers Room, loads chapter 1 and attaches a Safe that
 * records its matching rules in Seen. The gate is ClickControl.block, a count of holds raised by
 * movement, by looking around and by bar elements under the pointer; a tap passes only when it is
 * zero. The later tests hover over the bar and read the gate without pressing.
 */
using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The tap gate and hit picking, through real presses on the screen.</summary>
public class TapTests : Stage
{
    /// <summary>A puzzle that writes down what its rules saw.</summary>
    sealed class Safe : Tappable
    {
        public readonly List<string> Seen = [];

        protected override void OnTap()
        {
            // The rules are separate ifs, so one tap can record several lines. Nearest with past
            // ignores the safe in front of the photo, while Hit finds the photo at any depth.
            if (Nearest("Polaroid", past: "Safe")) Seen.Add("photo past the safe");
            if (Nearest("Polaroid")) Seen.Add("photo in front");
            if (Hit("Polaroid", under: "Safe")) Seen.Add("photo somewhere");
            if (!Nearest("Polaroid", past: "Safe") && Hit("Safe")) Seen.Add("safe");
        }
    }

    readonly Safe safe;
    Vector2 Centre => Screen.Size / 2;

    public TapTests()
    {
        // Stage has just emptied the chapter registry, so Room has to be registered before the
        // chapter is loaded.
        Room.Register();
        LoadChapter(1);
        // A time of 0 places the camera at once, so the pixels used below are valid without
        // running further frames.
        MoveCamera.Start("Camera Center", 0);
        safe = Go("Safe").Add(new Safe());
    }

    [Fact]
    public void ANearestRuleLooksPastTheNamedCoverAndAHitSeesBehindEverything()
    {
        Tap(Centre);
        // "photo in front" is missing because the safe is nearer than the photo. Sixty pixels to
        // the side there is only the safe.
        Assert.Equal(["photo past the safe", "photo somewhere"], safe.Seen);
        safe.Seen.Clear();
        Tap(Centre + new Vector2(60, 0));
        Assert.Equal(["safe"], safe.Seen);
    }

    [Fact]
    public void ATapWhileAnythingMovesIsIgnoredAndTheNextOnePasses()
    {
        MoveObject.MoveRelX("Drawer", 10, 0.5f);
        // The tap takes two frames, well inside the half second of the move. It is dropped and not
        // kept for later: only the tap after the move is recorded.
        Tap(Centre);
        Assert.Empty(safe.Seen);
        Run(0.6f);
        Tap(Centre);
        Assert.NotEmpty(safe.Seen);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(6, false)]
    public void ALookAroundOfMoreThanFiveDegreesIsNoTap(float degrees, bool tapped)
    {
        var from = Centre - new Vector2(0, 20);
        Host.Send(new InputEvent(InputKind.Move, from));
        Host.Send(new InputEvent(InputKind.Down, from));
        Frame();
        for (int i = 1; i <= 8; i++)
        {
            // The drag is spread over eight frames at 4.5 pixels a degree: 4 degrees are 18
            // pixels, 6 degrees are 27.
            Host.Send(new InputEvent(InputKind.Move, from + new Vector2(degrees * 4.5f * i / 8, 0)));
            Frame();
        }
        // Beyond five degrees the gate closes while the button is still down, so the release
        // cannot count as a tap. Afterwards the hold must be gone.
        Assert.Equal(!tapped, ClickControl.IsBlocked());
        Host.Send(new InputEvent(InputKind.Up, Pointer.Position));
        Frame();
        Assert.Equal(tapped, safe.Seen.Count > 0);
        Assert.Equal(0, ClickControl.block);
    }

    [Fact]
    public void UnblockNeverGoesBelowZero()
    {
        // If the count could fall to -1, the Block below would only bring it back to 0 and the
        // gate would stay open.
        ClickControl.Unblock();
        Assert.Equal(0, ClickControl.block);
        ClickControl.Block();
        Assert.True(ClickControl.IsBlocked());
    }

    [Fact]
    public void AGroupIsFoundUpToNineLevelsAbove()
    {
        var group = new GameObject("Small Drawer Group");
        var o = group;
        for (int depth = 1; depth <= 10; depth++) o = new GameObject("Level " + depth, o);
        // "Level 9" has the group nine parents above it and is found; "Level 10" has it ten above
        // and is not. An empty group name matches without a search.
        Assert.True(FindClicked.rootCheck(o.Parent, "Small Drawer Group"));
        Assert.False(FindClicked.rootCheck(o, "Small Drawer Group"));
        Assert.True(FindClicked.rootCheck(o, ""));
    }

    /// <summary>A pixel inside the bar element's box, given canvas units from its anchor.</summary>
    static Vector2 Pixel(GameObject element, float dx, float dy) =>
        Brennix.Engine.Ui.Canvas.ToScreen(new Vector2(element.LocalPosition.X + dx, element.LocalPosition.Y + dy), Screen.Size);

    static bool BlockedAt(Vector2 pixel)
    {
        // Only a move is sent. Resting over an element is enough to close the gate, and moving off
        // it opens the gate again.
        Host.Send(new InputEvent(InputKind.Move, pixel));
        Frame();
        return ClickControl.IsBlocked();
    }

    [Fact]
    public void TheBarSwallowsTapsOnShownIconsAndButtonsOnly()
    {
        var icon = Go("Inventory Button Screwdriver");
        icon.LocalPosition = new(20, -20, 0);
        Assert.False(BlockedAt(Pixel(icon, 10, -10)));
        Inventory.Pick("Screwdriver");
        // Waits for the pick animation to end; the icon must finish exactly where it was placed.
        Run(0.6f);
        Assert.Equal(new Vector3(20, -20, 0), icon.LocalPosition);
        Assert.True(BlockedAt(Pixel(icon, 10, -10)));
        // The anchor's own x is already outside the box, while 10 units to the right is inside.
        Assert.False(BlockedAt(Pixel(icon, 0, -10)));
        Assert.Contains("BUTTON BLOCK:  Inventory Button Screwdriver", Traces());

        var back = Go("Canvas In Game/Back Button");
        Assert.False(BlockedAt(Pixel(back, -10, 10)));
        // The back button takes presses here but not at "Camera Center". Its box lies above its
        // anchor, so the point 10 units below is free.
        MoveCamera.Start("Camera Table", 0);
        Assert.True(BlockedAt(Pixel(back, -10, 10)));
        Assert.False(BlockedAt(Pixel(back, -10, -10)));
        // Hiding the whole canvas frees the pixel although the button itself was not changed.
        Globals.canvasInGame!.SetActive(false);
        Assert.False(BlockedAt(Pixel(back, -10, 10)));
    }

    [Fact]
    public void AUsedItemsButtonTakesNoPressWhileItFadesAcrossTheView()
    {
        var icon = Go("Inventory Button Screwdriver");
        Inventory.Pick("Screwdriver");
        Run(0.6f);
        Inventory.Use("Screwdriver");
        Run(0.1f);
        // The used item is still visible while it fades, so being active cannot be the test for
        // taking a press.
        Assert.True(icon.ActiveSelf);
        var under = Pixel(icon, 10, -10);
        Assert.False(BlockedAt(under));
        Assert.Null(Taps.UiAt(under));

        // Picking the item again must undo that state, or its button would stay dead.
        Inventory.Pick("Screwdriver");
        Run(0.6f);
        var held = Pixel(icon, 10, -10);
        Assert.True(BlockedAt(held));
        Assert.Same(icon.Get<Brennix.Engine.Ui.UiButton>(), Taps.UiAt(held));
    }
}
