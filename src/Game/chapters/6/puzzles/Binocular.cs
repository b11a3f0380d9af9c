using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>Looking through the binocular: the round vignette, a zoomed viewpoint and a slow, steady drag.</summary>
static class Binocular
{
    public const float DragSpeed = 15;

    public static bool Held => Inventory.IsSelected("Binocular");

    public static void View(string zoomed)
    {
        Utils.FindGo("Binocular Vignette")?.SetActive(true);
        MoveCamera.Start(zoomed, 0.5f, null, false);
        OrbitCamera.SetOrbitSpeed(DragSpeed);
    }
}
