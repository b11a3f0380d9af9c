namespace Brennix.Game.Chapters.Three;

/// <summary>The shaft's mouth outside the entrance: a look down it.</summary>
public sealed class ClickShaftEntrance : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center"))
            Glide("Camera Tube1", 0.5f);
    }
}
