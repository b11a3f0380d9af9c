using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Input;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The office in its own scene, tapped where things show on the screen.</summary>
public class Chapter5OfficeSceneTests : Chapter5Rig
{
    protected override bool RealScene => true;

    [Fact]
    public void The_secret_lock_stays_in_its_close_up_however_often_it_is_pressed()
    {
        Enter();
        Cut("Camera Small Drawer");
        Tap("Drawer Secret Lock");
        Assert.Equal("Camera Drawer Secret Lock", At);
        // A player who does not know what it is presses it again and again.
        for (int press = 1; press <= 8; press++)
        {
            Tap("Drawer Secret Lock");
            Assert.Equal("Camera Drawer Secret Lock", At);
            Assert.True(MiddleShows("Drawer Secret Lock"), "the lock left the close-up after press " + press);
        }
        Assert.Equal("closed", Globals.smallDrawersState[4]);
        // From the cabinet's view it is still the way to its close-up, and it is there when the camera arrives.
        Back();
        Tap("Drawer Secret Lock");
        Assert.Equal("Camera Drawer Secret Lock", At);
        Assert.True(MiddleShows("Drawer Secret Lock"));
    }

    [Fact]
    public void Each_desk_drawer_answers_from_a_neighbours_close_up_and_the_open_one_shuts()
    {
        Enter();
        Cut("Camera Office Desk Drawer1");
        Tap("Office Desk Drawer1 Group");
        Assert.Equal("open", Globals.officeDeskDrawerStates[1]);
        // The open top drawer stands over the second: a tap on the second takes the camera to it and shuts the first.
        Tap("Office Desk Drawer2 Group");
        Assert.Equal("Camera Office Desk Drawer2", At);
        Assert.Equal("closed", Globals.officeDeskDrawerStates[1]);
        Tap("Office Desk Drawer2 Group");
        Assert.Equal("open", Globals.officeDeskDrawerStates[2]);
        Tap("Office Desk Drawer3 Group");
        Assert.Equal("Camera Office Desk Drawer3", At);
        Assert.Equal("closed", Globals.officeDeskDrawerStates[2]);
        Tap("Office Desk Drawer3 Group");
        Assert.Equal("open", Globals.officeDeskDrawerStates[3]);
        Tap("Office Desk Drawer1 Group");
        Assert.Equal("Camera Office Desk Drawer1", At);
    }

    [Fact]
    public void The_missing_weight_is_found_by_tapping_what_the_filing_cabinet_shows()
    {
        Enter(0);
        Cut("Camera Center");
        Tap("Filing Cabinet");
        Assert.Equal("Camera Filing Cabinet", At);
        Select("Crowbar");
        Tap("Cabinet Drawer3");
        Assert.Equal("Camera Cabinet Drawer3", At);
        Assert.True(MiddleShows("Book Pushable"));
        Tap("Book Pushable");
        // Pushed off, the weight itself is what a tap there meets.
        Assert.NotNull(PixelOn(Go("Weight3"), strict: true));
        Tap("Weight3");
        Assert.True(Inventory.Unused("Weight3"));
    }

    /// <summary>The object's middle is on the screen, clear of its edges, and a tap there meets the object first.</summary>
    static bool MiddleShows(string name)
    {
        var target = Go(name);
        var camera = MoveCamera.MainCamera()!;
        var p = camera.WorldToScreen(target.Position, Screen.Size);
        if (p.Z <= 0 || p.X < 40 || p.X > Screen.Size.X - 40 || p.Y < 40 || p.Y > Screen.Size.Y - 40) return false;
        var hits = Physics.RaycastAll(camera.ScreenRay(new(p.X, p.Y), Screen.Size), FindClicked.Reach);
        return hits.Count > 0 && hits[0].GameObject == target;
    }

    [Fact]
    public void Loaded_reels_turn_on_their_hubs_and_keep_facing_out_of_the_unit()
    {
        Enter(9);
        Cut("Camera Tape Unit Reel");
        var reels = new[] { Go("Tape Reel Axis"), Go("Tape Reel Fixed Axis") };
        var hubs = reels.Select(r => Vector3.Transform(Vector3.UnitY, r.Rotation)).ToArray();
        var start = reels.Select(r => r.LocalRotation).ToArray();
        bool turned = false;
        for (int i = 0; i < 200; i++)
        {
            Frame();
            for (int r = 0; r < 2; r++)
            {
                Assert.True(Vector3.Dot(hubs[r], Vector3.Transform(Vector3.UnitY, reels[r].Rotation)) > 0.9999f, "reel " + r + " tilted off its hub");
                turned |= MathF.Abs(Quaternion.Dot(start[r], reels[r].LocalRotation)) < 0.99f;
            }
        }
        Assert.True(turned, "the reels never turned");
    }

    /// <summary>How squarely a book's cover side (+z of its own frame) faces the shelf's close look: 1 head on, 0 edge-on.</summary>
    static float CoverFacing(string book)
    {
        var go = Go("Wall Shelf Group/" + book);
        return Vector3.Dot(Vector3.Transform(Vector3.UnitZ, go.Rotation), Vector3.Normalize(Go("Camera Wall Shelf").Position - go.Position));
    }

    [Fact]
    public void A_pulled_cover_book_turns_its_reading_to_the_shelf_view_and_waits_straight_while_a_neighbour_is_out()
    {
        Enter();
        Cut("Camera Wall Shelf");
        foreach (var book in new[] { "konyv 5a", "konyv 1a", "konyv 1b" })
        {
            Assert.True(MathF.Abs(CoverFacing(book)) < .3f, book + " faces the view before it is pulled");
            Tap(book);
            Wait(1.2f);
            Assert.True(CoverFacing(book) > .55f, book + "'s cover is not turned to the view: " + CoverFacing(book));
        }
        // 5b out beside 1a leaves it no room: 1a stands straight until 5b is back in.
        Tap("konyv 5b");
        Wait(1.2f);
        Assert.True(MathF.Abs(CoverFacing("konyv 1a")) < .3f);
        Tap("konyv 5b");
        Wait(1.2f);
        Assert.True(CoverFacing("konyv 1a") > .55f);
        Tap("konyv 1a");
        Wait(1.2f);
        Assert.Equal(Chapters.Five.ClickWallShelf.booksX[6], Go("Wall Shelf Group/konyv 1a").LocalPosition.X, 2);
        Assert.True(MathF.Abs(CoverFacing("konyv 1a")) < .3f);
    }

    [Fact]
    public void However_the_books_are_pulled_no_two_stand_in_each_other()
    {
        Enter();
        var books = Chapters.Five.Scenery.Furniture.Books;
        var along = books.Select(b => Go("Wall Shelf Group/" + b.Name).LocalPosition.Z).ToArray();
        // A book's footprint on the shelf, in the shelf's frame: spine to back along its own x, thickness along z.
        Vector2[] Footprint(int i, bool pulled, float turn)
        {
            var b = books[i];
            var turning = Brennix.Engine.SceneGraph.Euler.To(0, -turn, 0);
            var at = new Vector3(pulled ? b.Out : b.In, 0, along[i]);
            return [.. new[] { (-b.In, -1), (-b.In + b.Depth, -1), (-b.In + b.Depth, 1), (-b.In, 1) }
                .Select(c => Vector3.Transform(new Vector3(c.Item1, 0, c.Item2 * b.Thick / 2), turning) + at)
                .Select(p => new Vector2(p.X, p.Z))];
        }
        static bool Apart(Vector2[] a, Vector2[] b)
        {
            foreach (var shape in new[] { a, b })
                for (int k = 0; k < 4; k++)
                {
                    var edge = shape[(k + 1) % 4] - shape[k];
                    var normal = new Vector2(edge.Y, -edge.X);
                    float[] pa = [.. a.Select(p => Vector2.Dot(p, normal))], pb = [.. b.Select(p => Vector2.Dot(p, normal))];
                    if (pa.Max() <= pb.Min() + 1e-3f || pb.Max() <= pa.Min() + 1e-3f) return true;
                }
            return false;
        }
        for (int mask = 0; mask < 1 << books.Length; mask++)
        {
            int[] state = [.. Enumerable.Range(0, books.Length).Select(i => (mask >> i) & 1)];
            var turns = Chapters.Five.ClickWallShelf.Turns(state);
            var prints = Enumerable.Range(0, books.Length).Select(i => Footprint(i, state[i] == 1, turns[i])).ToArray();
            for (int i = 0; i < books.Length; i++)
                for (int j = i + 1; j < books.Length; j++)
                    Assert.True(Apart(prints[i], prints[j]), $"{books[i].Name} and {books[j].Name} meet with books out: {string.Join("", state)}");
        }
        // Alone, each cover book does turn.
        foreach (int i in new[] { 3, 6, 7 })
            Assert.True(Chapters.Five.ClickWallShelf.Turns([.. Enumerable.Range(0, books.Length).Select(k => k == i ? 1 : 0)])[i] > 45);
    }
}
