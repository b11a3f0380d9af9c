using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>The metal shelf on the walkway: cabinet 3's key, the jar of petals, the painted spot of cubes and card 1.</summary>
public sealed class ClickMetalShelf : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center")) Glide("Camera Metal Shelf", 1);
        else if (At("Camera Metal Shelf") && Hit("Cabinet3 Key")) Glide("Camera Metal Shelf Key", 1);
        else if (At("Camera Metal Shelf") && Hit("Metal Shelf Jar")) Glide("Camera Metal Shelf Jar", 1);
        else if (At("Camera Metal Shelf") && Hit("Metal Shelf Cubes")) Glide("Camera Metal Shelf Cubes", 1);
        else if (At("Camera Metal Shelf Key") && Hit("Cabinet3 Key")) Inventory.Pick("Cabinet3 Key");
        else if (At("Camera Metal Shelf Cubes") && Hit("Joker1")) Cards.Pick("Joker1", level: 3, slot: 17);
    }
}
