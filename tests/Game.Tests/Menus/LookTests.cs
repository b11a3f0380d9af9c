/*
 * Tests how a title screen button looks as the pointer moves over it, presses it and leaves. The
 * events are sent one at a time with a frame after each, because Press would run through all the
 * states before anything could be compared.
 */
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.Ui;
using Brennix.Game.Menus.Widgets;

namespace Brennix.Game.Tests.Menus;

public sealed class LookTests : MenuWorld
{
    [Fact]
    public void A_button_shows_its_hover_and_pressed_plates_and_its_label_warms()
    {
        Boot();
        var o = Go("Canvas Main Menu/Start Button");
        var (button, look, label) = (o.Get<UiButton>()!, o.Get<ButtonLook>()!, Go("Canvas Main Menu/Start Button/Text").Get<UiText>()!);
        Assert.Same(look.Normal, button.Picture);
        var (min, size) = button.Rect;
        // The rectangle is in canvas units and pointer events are in pixels, so its middle has to
        // be converted.
        var pixel = Canvas.ToScreen(min + size / 2, Screen.Size);
        Host.Send(new InputEvent(InputKind.Move, pixel));
        Host.Frame(Frame);
        Assert.Same(look.Hover, button.Picture);
        Assert.Equal(Look.Ember, label.Color);
        Host.Send(new InputEvent(InputKind.Down, pixel));
        Host.Frame(Frame);
        Assert.Same(look.Pressed, button.Picture);
        // The pointer leaves while still held down, as no Up is sent, and the normal plate must
        // return all the same.
        Host.Send(new InputEvent(InputKind.Move, pixel + new System.Numerics.Vector2(0, 400)));
        Host.Frame(Frame);
        Assert.Same(look.Normal, button.Picture);
        Assert.Equal(Look.Ink, label.Color);
        // Asks for at least one pixel whose top byte exceeds 200, so a plate left blank at zero
        // would fail.
        Assert.All(new[] { look.Normal, look.Hover, look.Pressed }, p => Assert.Contains(p.Pixels, px => px >> 24 > 200));
    }
}
