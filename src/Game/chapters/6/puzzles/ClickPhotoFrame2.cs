using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>A photo frame on the far side, upstairs; the container's key hides behind it.</summary>
public sealed class ClickPhotoFrame2 : Tappable
{
    protected override void OnTap()
    {
        bool key = Nearest("Container Lock Key", past: "Photo Frame2 Group");
        if (At("Camera Center9"))
            Glide("Camera Photo Frame2", 1);
        else if (At("Camera Photo Frame2") && key)
            Glide("Camera Photo Frame2 Key", 2);
        else if (At("Camera Photo Frame2 Key") && key)
        {
            Inventory.Pick("Container Lock Key");
            GameState.SetCheckList(5, 11, 1);
        }
    }
}
