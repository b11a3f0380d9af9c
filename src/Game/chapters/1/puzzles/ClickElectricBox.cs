using System.Numerics;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>
/// The electric box behind the wallpaper, where the photo's dashed square is. Cut free with the box cutter it
/// shows a broken wire; the duct tape mends it, which lets the safe's lock work and lights the corridor.
/// </summary>
public sealed class ClickElectricBox : Puzzle
{
    GameObject wireBroken = null!, wireFixed = null!;
    GameObject? doorEyeletHider;

    protected override void Start()
    {
        wireBroken = Utils.FindGo("Wire Broken")!;
        wireFixed = Utils.FindGo("Wire Fixed")!;
        doorEyeletHider = Utils.FindGo("Door Eyelet Hider");
        wireFixed.SetActive(false);
        Utils.FindGo("Wallpaper Piece Object")!.LocalPosition = new(-0.13f, -0.93f, -1.67f);
        Utils.FindGo("Used Box Cutter")?.SetActive(false);
    }

    protected override void Rules()
    {
        if (At("Camera Electric Box") && Nearest("Wire Broken", past: "Electric Box")
            && Globals.electricBoxState == "broken" && With("Duct Tape"))
            MendWire();
        else if (At("Camera Electric Box") && Nearest("Electric Box", past: "")
                 && Globals.electricBoxState == "closed" && With("Box Cutter"))
            CutWallpaper();
        else if (At("Camera Center") && Inventory.EverPicked("Polaroid"))
            Glide("Camera Electric Box", 0.5f);
    }

    void MendWire()
    {
        Inventory.Use("Duct Tape");
        wireBroken.SetActive(false);
        wireFixed.SetActive(true);
        doorEyeletHider?.SetActive(false);
        Say("Something clicked...");
        Sound("Wire Fixed");
        Globals.electricBoxState = "fixed";
        GameState.SetCheckList(0, 3, 1, false);
    }

    /// <summary>Four cuts round the square, down, down, across, across.</summary>
    void CutWallpaper() => Chain(
        next => { Utils.FindGo("Used Box Cutter")!.SetActive(true); Cut(new(19.4f, 85.62f, 134.83f), 0, MOVZ, next); },
        next => Cut(new(19.4f, 47.25f, 134.83f), 0, MOVZ, next),
        next => Cut(new(19.4f, 85.44f, 134.83f), 90, MOVY, next),
        next => Cut(new(19.4f, 85.44f, 95.84f), 90, MOVY, next),
        next =>
        {
            Hide("Used Box Cutter");
            Inventory.Use("Box Cutter");
            Inventory.Use("Polaroid");
            Sound("Wire Broken");
            Hide("Wallpaper Piece Object");
            Globals.electricBoxState = "broken";
        });

    void Cut(Vector3 start, float tilt, int along, Action next)
    {
        var cutter = Utils.FindGo("Used Box Cutter")!;
        cutter.LocalPosition = start;
        cutter.LocalEulerAngles = new(tilt, 180, 0);
        Sound("Sounds/Paper Cut");
        float from = along == MOVZ ? start.Z : start.Y;
        Slide("Used Box Cutter", along, from: from, by: -38, seconds: 0.85f, next);
    }

    public void SetSolution()
    {
        Inventory.Use("Box Cutter");
        // The photo showed where to cut; it is spent here, so it must be in the bag first.
        Inventory.Pick("Polaroid");
        Inventory.Use("Polaroid");
        Hide("Wallpaper Piece Object");
        Globals.electricBoxState = "broken";
        Inventory.Use("Duct Tape");
        wireBroken.SetActive(false);
        wireFixed.SetActive(true);
        doorEyeletHider?.SetActive(false);
        Globals.electricBoxState = "fixed";
    }
}
