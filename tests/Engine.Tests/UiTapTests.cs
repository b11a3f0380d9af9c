/*
 * Presses are played where interface elements and a tappable object share the screen, to check
 * which of them reacts. The constructor runs before each test and puts a wide box with a Counter
 * behind an empty canvas; a test then adds its own elements and sends input through Tap or Host. A
 * click shows in a local count, a press that got through to the scene in behind.Taps.
 */
using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;

namespace Brennix.Engine.Tests;

public sealed class UiTapTests : Fresh
{
    sealed class Counter : Component, ITappable
    {
        public int Taps;
        public void OnTap() => Taps++;
    }

    readonly Counter behind;
    readonly GameObject canvas;

    public UiTapTests()
    {
        var thing = Scene.Root("Thing");
        thing.LocalPosition = new(0, 0, 100);
        thing.Add(new BoxCollider { Size = new(200, 200, 1) });
        behind = thing.Add(new Counter());
        canvas = Scene.Root("Canvas");
        canvas.Add(new Canvas());
    }

    UiButton Button(Vector2 at, Action click)
    {
        var o = new GameObject("Button", canvas) { LocalPosition = new(at.X, at.Y, 0) };
        var b = o.Add(new UiButton { Size = new(100, 50) });
        b.OnClick = click;
        return b;
    }

    [Fact]
    public void APressOnAButtonClicksItAndNeverTapsTheScene()
    {
        int clicks = 0;
        Button(default, () => clicks++);
        Tap(Size / 2);
        Assert.Equal((1, 0), (clicks, behind.Taps));
        // Beside the button the same tap reaches the box, which proves that the button, not a lack
        // of a target, held back the first one.
        Tap(Size / 2 + new Vector2(300, 0));
        Assert.Equal((1, 1), (clicks, behind.Taps));
    }

    [Fact]
    public void AButtonHiddenUnderThePointerIsNotLitWhenItComesBackWithThePointerGone()
    {
        var button = Button(default, () => { });
        Host.Send(new InputEvent(InputKind.Move, Size / 2));
        Frame();
        Assert.True(button.Hovered);
        canvas.SetActive(false);
        Host.Send(new InputEvent(InputKind.Move, Size / 2 + new Vector2(300, 0)));
        Frame();
        // No frame runs between this and the check, so the hover must already have been dropped
        // while the button was hidden.
        canvas.SetActive(true);
        Assert.False(button.Hovered);
    }

    [Fact]
    public void ReleasedOffTheButtonItDoesNotClick()
    {
        int clicks = 0;
        var button = Button(default, () => clicks++);
        Host.Send(new InputEvent(InputKind.Down, Size / 2));
        Frame();
        Assert.True(button.Pressed);
        // This point lies over the box, where a whole tap would count. The press began on the
        // button, so the release must not become a tap there either.
        Host.Send(new InputEvent(InputKind.Up, Size / 2 + new Vector2(300, 0)));
        Frame();
        Assert.Equal((0, 0, false), (clicks, behind.Taps, button.Pressed));
    }

    [Fact]
    public void TheTopCanvasTakesThePress()
    {
        int low = 0, high = 0;
        Button(default, () => low++);
        var top = Scene.Root("Top");
        top.Add(new Canvas { Order = 5 });
        var o = new GameObject("Over", top);
        // Over has no position of its own and covers the first button exactly, leaving the canvas
        // order to decide.
        o.Add(new UiButton { Size = new(100, 50) }).OnClick = () => high++;
        Tap(Size / 2);
        Assert.Equal((0, 1), (low, high));
    }

    [Fact]
    public void AFaderThatCatchesNothingLetsTapsThrough()
    {
        var fader = new GameObject("Fader", canvas);
        fader.Add(new UiImage { Size = new(5000, 5000), Alpha = 1 });
        Tap(Size / 2);
        Assert.Equal(1, behind.Taps);
        var panel = new GameObject("Panel", canvas);
        panel.Add(new UiImage { Size = new(5000, 5000), CatchesPresses = true });
        // The count stays at 1 because the panel catches this press; size and opacity alone did
        // not make the fader do so.
        Tap(Size / 2);
        Assert.Equal(1, behind.Taps);
    }

    [Fact]
    public void AFadeRunsWhileItsElementIsHidden()
    {
        var o = new GameObject("Fading", canvas);
        var image = o.Add(new UiImage());
        o.SetActive(false);
        // The fade starts after the object is switched off and must still reach 0, so it cannot
        // depend on the element being active.
        image.CrossFadeAlpha(0, .5f);
        Frame(40);
        Assert.Equal(0, image.Alpha, 3);
    }
}
