/*
 * Picks a button's picture and label colour from its present state, on enabling and again in each
 * LateUpdate. Nothing is remembered between frames, so a picture or label colour set directly is
 * overwritten; change the fields here instead.
 */
using System.Numerics;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Game.Menus.Icons;

namespace Brennix.Game.Menus.Widgets;

/// <summary>Gives a button its look for the moment: resting, under the pointer, or held down; its label warms with it.</summary>
public sealed class ButtonLook : Component
{
    public required Picture Normal, Hover, Pressed;
    public UiText? Label;
    public Vector3 LabelNormal = Look.Ink, LabelLit = Look.Ember;

    public PlateState State
    {
        get
        {
            var button = GameObject.Get<UiButton>();
            if (button == null || !button.Interactable) return PlateState.Normal;
            // A button held down while the pointer has slid off it counts as resting, and looks
            // pressed again if the pointer returns.
            return button.Pressed && button.Hovered ? PlateState.Pressed : button.Hovered ? PlateState.Hover : PlateState.Normal;
        }
    }

    protected override void OnEnable() => Apply();

    protected override void LateUpdate() => Apply();

    void Apply()
    {
        var state = State;
        if (GameObject.Get<UiButton>() is { } button)
            button.Picture = state switch { PlateState.Hover => Hover, PlateState.Pressed => Pressed, _ => Normal };
        if (Label != null) Label.Color = state == PlateState.Normal ? LabelNormal : LabelLit;
    }
}
