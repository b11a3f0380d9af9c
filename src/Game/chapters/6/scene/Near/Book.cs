using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The yard's handbook on the bench: a cloth-bound book lying open-able, spine away from the reader. Its frame
/// turns the spine onto local Y and the page's width onto local X, local Z up, so the cover and the pages turn
/// about Y: the cover lies closed at -184.4 and opens to 0, each page turns from 0 over to 184.4.
/// </summary>
static class Book
{
    public const float W = 15, H = 21, Pages = 8;

    public static void Build(Stage s, GameObject room, Vector3 at)
    {
        var p = s.P;
        // Spine toward the reader (-X), pages to the reader's right (-Z), up is up.
        var book = s.Group("Book", room, at + new Vector3(0, 1.2f, 0));
        book.LocalRotation = System.Numerics.Quaternion.CreateFromRotationMatrix(new Matrix4x4(0, 0, -1, 0, -1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1));
        var cloth = p.Felt with { Color = Art.Colour.Rgb(0x3A2A22), Tile = 12 };
        s.Prop("Book Back Cover", book, new(0, 0, -1.1f), k =>
        {
            k.Cell = 5;
            k.Box(cloth, new Vector3(-W / 2, 0, 0), new Vector3(W + .4f, H + .6f, .3f), .1f);
            k.Box(cloth, new Vector3(W / 2, 0, 0), new Vector3(W + .4f, H + .6f, .3f), .1f);
            k.Box(p.Paper, new Vector3(W / 2, 0, .5f), new Vector3(W - .3f, H - .3f, .8f), .05f);
            k.Box(cloth, new Vector3(0, 0, .35f), new Vector3(.8f, H + .6f, 1.2f), .3f);
        }, collide: false);
        var cover = s.Prop("Book Cover Front", book, default, k =>
        {
            k.Cell = 5;
            k.Box(cloth, new Vector3(-W / 2 - .2f, 0, .2f), new Vector3(W + .4f, H + .6f, .3f), .1f);
            // The title on the outside, which faces down while the cover lies open and up once it is closed over the pages.
            k.At(new(-W / 2, -1, .03f), () => k.Sheet(Palette.Print(Clues.BookCover()), W - 3, H - 6), roll: 180);
            k.At(new(-W / 2, 0, .37f), () => k.Sheet(p.Paper, W - .2f, H - .2f), yaw: 180);
        });
        cover.LocalEulerAngles = new(0, -184.4f, 0);
        for (int n = 1; n <= Pages; n++)
        {
            int page = n;
            var sheet = s.Prop("Book Page" + page, book, new(0, 0, page == 1 ? 0 : -.1f), k =>
            {
                k.Cell = 5;
                // Face up on the right with its text, and on its back (left once turned) the next page's notes.
                k.At(new(W / 2, 0, .02f), () => k.Sheet(Palette.Print(Clues.BookPage(page)), W - .4f, H - .4f, back: Palette.Print(Clues.BookVerso(page))), yaw: 180, roll: 180);
            });
            _ = sheet;
        }
        s.View("Camera Book", null, at + new Vector3(-12, 33, 0), at + new Vector3(1, 1, 0), 50);
    }
}
