using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The hall's furniture and loose things, all against the walls beyond the ring the player's view swings through
/// round the monolith: the power box and the medkit on the west side, the round table in the south-east corner, the
/// book shelf on the east wall, and clutter in the dark corners.
/// </summary>
static class Props
{
    public static void Build(Stage s)
    {
        var hall = s.Group("Hall Props", null, default);
        PowerBox.Build(s, hall);
        Medkit.Build(s, hall);
        RoundTable.Build(s, hall);
        BookShelf.Build(s, hall);
        Clutter.Build(s, hall);
    }
}

/// <summary>The hall's inner faces as the props are placed against them.</summary>
static class HallSize
{
    /// <summary>The side walls' inner faces stand at x = ±West; the ceiling is at Height.</summary>
    public const float West = 350, East = 350, Height = 300;
    public const float Entrance = 342, Exit = -355;
    /// <summary>The underside of the cable trays high on the side walls, where the power box's conduits end.</summary>
    public const float TrayUnder = 256;
}
