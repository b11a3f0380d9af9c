using System.Numerics;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Game.Menus.Icons;
using Brennix.Game.Menus.Widgets;

namespace Brennix.Game.Menus.Layout;

/// <summary>
/// The bar over the room while playing: menu and hint at the top right, back at the bottom right, and the items
/// in a column down the left edge. Item buttons are 80 units square, placed by their top-left corner inside seven
/// chapter groups that sit at the canvas's top-left corner; the corner buttons are placed by their own corners.
/// </summary>
public static class InGameLayout
{
    public const float ButtonSize = 80, Margin = 20;

    public static GameObject Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "Canvas In Game", order: 10);
        for (int chapter = 1; chapter <= 7; chapter++)
        {
            var group = Ui.Node(canvas, "Level" + chapter);
            group.Add(new Anchor { Edge = new Vector2(-1, 1) });
            foreach (var item in ItemGroups.Of(chapter)) ItemButton(group, item);
        }
        var marker = Ui.Image(canvas, "Inventory Select", Plates.SelectFrame(ButtonSize), 0, 0, ButtonSize, ButtonSize);
        marker.Pivot = new Vector2(0, 1);

        Corner(Ui.Round(canvas, "Game Menu Button", Glyph.Menu, 0, 0, ButtonSize, new Vector2(1, 1), () => { }), new Vector2(1, 1), new Vector2(-Margin, -Margin));
        Corner(Ui.Round(canvas, "Hint Button", Glyph.Hint, 0, 0, ButtonSize, new Vector2(1, 1), () => { }), new Vector2(1, 1), new Vector2(-Margin - ButtonSize - 10, -Margin));
        Corner(Ui.Round(canvas, "Back Button", Glyph.Back, 0, 0, ButtonSize, new Vector2(1, 0), () => { }), new Vector2(1, -1), new Vector2(-Margin, Margin));

        var saved = Ui.Image(canvas, "CheckPoint Icon", Backdrops.Icon(Glyph.Save, 52, Plates.Ember), 0, 0, 52, 52);
        saved.Pivot = new Vector2(1, 1);
        Corner(saved, new Vector2(1, 1), new Vector2(-Margin - 2 * ButtonSize - 36, -Margin - 14));
        return canvas;
    }

    static void Corner(UiElement element, Vector2 edge, Vector2 offset) => element.GameObject.Add(new Anchor { Edge = edge, Offset = offset });

    static void ItemButton(GameObject group, string item)
    {
        var o = Ui.Node(group, "Inventory Button " + item, Margin, -Margin);
        var normal = Plates.Slot(ButtonSize, PlateState.Normal);
        o.Add(new UiButton { Size = new Vector2(ButtonSize), Pivot = new Vector2(0, 1), Picture = normal });
        o.Add(new ButtonLook { Normal = normal, Hover = Plates.Slot(ButtonSize, PlateState.Hover), Pressed = Plates.Slot(ButtonSize, PlateState.Pressed) });
        // Without a picture of the item's model (SetItemPicture), as in a run without a window, the slot names it.
        var label = Ui.Text(o, "Label", item.ToUpperInvariant(), ButtonSize / 2, -ButtonSize / 2, ButtonSize - 12, ButtonSize - 12, 11, bold: true);
        label.Shadow = true;
        var icon = Ui.Image(o, "Icon", null, ButtonSize / 2, -ButtonSize / 2, ButtonSize - 12, ButtonSize - 12);
        icon.GameObject.SetActive(false);
    }

    /// <summary>Puts an item's picture on its button, or its name when there is none.</summary>
    public static void SetItemPicture(GameObject button, Picture? picture)
    {
        if (button.Find("Icon")?.Get<UiImage>() is not { } icon) return;
        icon.Picture = picture;
        icon.GameObject.SetActive(picture != null);
        button.Find("Label")?.SetActive(picture == null);
    }
}
