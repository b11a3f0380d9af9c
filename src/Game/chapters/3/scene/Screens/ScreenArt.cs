using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// What the monolith's two screens show, made as templates the puzzles copy: the maze game's four cells and its
/// little man's thirteen frames under "Task III Group", and the twenty sign tiles under "Task V Group/Screen".
/// The screens themselves are the monolith's; this adds to them once they stand.
/// </summary>
static class ScreenArt
{
    /// <summary>The maze's cell pitch on the screen, in the task group's own units.</summary>
    public const float Grid = 8.42f;

    public static void Build(Stage s)
    {
        var all = s.Scene.All().ToList();
        if (all.FirstOrDefault(o => o.Name == "Task III Group") is { } computer) Maze(s, computer);
        if (all.FirstOrDefault(o => o.Name == "Screen" && o.Parent?.Name == "Task V Group") is { } screen) Signs(s, screen);
    }

    /// <summary>
    /// The cells and the man, each a flat picture one cell square. The puzzle turns every copy to (90, 180, 0), so each
    /// mesh is built turned back by the same, and faces the player (the group's -z) the right way up once placed.
    /// </summary>
    public static void Maze(Stage s, GameObject group)
    {
        void Facing(Kit k, Action build, float lift = 0) =>
            k.At(default, () => k.At(default, () => k.At(new(0, 0, -lift), build), yaw: -180), pitch: -90);
        var at = new Vector3(2.3f, 16.5f, 2.2f);
        foreach (var (name, pixels) in MazeSprites.Cells)
        {
            var picture = Shown.AsScreen(MazeSprites.Picture(pixels), new(1.6f));
            picture = picture with { Color = new(.9f) };
            s.Prop("Video Game Cell " + name, group, at, new(90, 180, 0), k => Facing(k, () => { k.Cell = Grid; k.Sheet(picture, Grid, Grid); }), collide: false, keepScale: true);
        }
        foreach (var (name, pixels) in MazeSprites.Man)
            s.Prop("Video Game Man " + name, group, at, new(90, 180, 0), k => Facing(k, () => MazeSprites.Pixels(k, pixels, Grid), lift: .1f), collide: false, keepScale: true);
    }

    /// <summary>The twenty sign tiles, 14 by 11 facing +y, lit from within; kept out of sight behind the screen until copied.</summary>
    public static void Signs(Stage s, GameObject screen)
    {
        for (int n = 0; n < 20; n++)
        {
            var tile = new Material(Clues.Sign(n)) { Color = new(1), Emission = new(1.8f, 2.2f, 1.9f), Roughness = .3f, Grime = 0, EdgeWear = 0, CastsShadow = false };
            s.Prop("Task V Sign" + n, screen, new(0, -40, 0), k => { k.Cell = 14; k.At(default, () => k.Sheet(tile, 14, 11), pitch: 90); }, collide: false, keepScale: true);
        }
    }
}
