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
}
