using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Five.Scenery;

static partial class Office
{
    /// <summary>
    /// What hangs on the walls: a cork board of memos over the desk, a faded landscape print by the door, a safety poster
    /// on the east wall, and a return-air grille high on the west wall. None of it carries a number.
    /// </summary>
    static void Walls(Stage s, GameObject office)
    {
        var p = s.P;
        // The cork board, its face toward +x, above the desk.
        s.Prop("Notice Board", office, new(West + 1, 130, -120), new(0, -90, 0), k =>
        {
            k.Cell = 10;
            k.Box(p.Laminate, new Vector3(0, 0, -.8f), new Vector3(86, 56, 1.6f), .5f);
            k.Box(p.Cork, new Vector3(0, 0, -1.7f), new Vector3(80, 50, .4f), .1f);
            var memos = new (string Heading, string[] Lines, float X, float Y, float Turn)[]
            {
                ("MEMO", ["All staff: lock your", "drawers before leaving."], -22, 8, -4),
                ("NOTICE", ["The lift is out of", "order. Use the stairs."], 16, 10, 3),
                ("REMINDER", ["Tapes go back to the", "reel cabinet."], -4, -12, 2),
            };
            foreach (var (heading, lines, x, y, turn) in memos)
                k.At(new(x, y, -2), () =>
                {
                    k.Sheet(Palette.Print(Notes.Printed(21, 14.8f, heading, lines)), 21, 14.8f);
                    k.Lathe(Palette.Dyed(0xC8302A), new Vector3(0, 6.2f, -.1f), [.5f, 0, .5f, .3f, 0, .6f], 8);
                }, roll: turn);
        }, collide: false);
        // A print of hills at dusk, left of the door.
        s.Prop("Office Print", office, new(-200, 135, Front - 1), k =>
        {
            k.Cell = 10;
            k.Framed(p.DoorFrame, Palette.Print(Photos.Painting(Scenes.Hills, 60, 42)), 60, 42, 4);
        }, collide: false);
        // A faded safety poster between the tape unit and the door corner.
        s.Prop("Safety Poster", office, new(East - 1, 120, 205), new(0, 90, 0), k =>
        {
            k.Cell = 10;
            k.Sheet(Palette.Print(Posters.Poster("SAFETY FIRST", "Report every hazard")), 42, 59.4f);
        }, collide: false);
        // The return-air grille near the ceiling of the west wall.
        s.Prop("Air Grille", office, new(West + 1, CeilingY - 22, 60), new(0, -90, 0), k =>
        {
            k.Cell = 10;
            k.Box(p.CeilingGrid, new Vector3(0, 0, -.6f), new Vector3(60, 24, 1.2f), .4f);
            for (float y = -9; y <= 9; y += 3) k.Box(p.DarkSteel, new Vector3(0, y, -1.3f), new Vector3(54, 1, .6f), .1f);
        }, collide: false);
    }
}
