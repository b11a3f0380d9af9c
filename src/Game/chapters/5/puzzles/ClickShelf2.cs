using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>The second shelf, with the mug and the snow globe on it.</summary>
public sealed class ClickWallShelf2 : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center")) Glide("Camera Wall Shelf2", 1);
    }
}

/// <summary>The mug on the second shelf, with something rattling at its bottom.</summary>
public sealed class ClickMug : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center")) Glide("Camera Wall Shelf2", 1);
        else if (At("Camera Wall Shelf2") || At("Camera Snow Globe")) Glide("Camera Mug", 1);
    }
}

/// <summary>The snow globe: a look inside, with its own tinkling tune; its floor carries the middle of the ID code.</summary>
public sealed class ClickSnowGlobe : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center")) Glide("Camera Wall Shelf2", 1);
        else if (At("Camera Wall Shelf2") || At("Camera Mug"))
        {
            Utils.CrossFadeEffect(Utils.Music, "Sounds/Snow Globe Ambience", 1, true);
            Glide("Camera Snow Globe", 1);
        }
    }
}
