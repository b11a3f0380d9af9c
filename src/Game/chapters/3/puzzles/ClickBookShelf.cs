using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>The book shelf: six sections to look into; the small cube lies in section 3, a broken test tube in 7.</summary>
public sealed class ClickBookShelf : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center2") || At("Camera Outer Monolith") || At("Camera Round Table") || At("Camera Slide Door Out"))
            Glide("Camera Book Shelf", 3);
        else if (At("Camera Book Shelf3") && Hit("Small Cube"))
        {
            Inventory.Pick("Small Cube");
            GameState.SetCheckList(2, 4, 1);
        }
        else if (At("Camera Book Shelf7") && Hit("Broken Test Tube"))
            Glide("Camera Test Tube", 2);
        else if (At("Camera Book Shelf"))
        {
            for (int k = 2; k <= 7; k++)
                if (Hit("Shelf" + k))
                {
                    Glide("Camera Book Shelf" + k, 1);
                    return;
                }
        }
    }

    public void SetSolution() => Inventory.Pick("Small Cube");
}
