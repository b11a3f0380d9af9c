/*
 * Runs three drawers and what lies in them. The top and bottom drawers keep their state in fields
 * of this class, while the middle one uses Globals.stateMiddle, which starts "locked", becomes
 * "close" when the door handle is fitted, and then alternates with "open". Rules is a series of
 * tests in which some cases return and others let the tap go on to the tests below, so their order
 * matters.
 */
using Brennix.Engine.SceneGraph;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>
/// The dresser: card 2 in the top drawer, the screwdriver in the bottom one, and the middle drawer,
/// which has no pull until the door handle is fitted, with the box cutter behind it.
/// </summary>
public sealed class ClickDresser : Puzzle
{
    GameObject usedDoorHandle = null!;
    string stateTop = "close", stateBottom = "close";

    protected override void Start()
    {
        usedDoorHandle = Utils.FindGo("Used Door Handle")!;
        usedDoorHandle.SetActive(false);
    }

    bool OnDrawer(string drawer) => At("Camera Dresser") && Nearest(drawer, past: "Dresser");

    protected override void Rules()
    {
        // Things inside drawers are tested before the drawers themselves, and these cases return,
        // so that taking one does not also slide a drawer.
        if (At("Camera Dresser") && Globals.stateMiddle == "open" && Hit("Box Cutter"))
        {
            Glide("Camera Box Cutter", 0.5f);
            return;
        }
        if (At("Camera Drawer3") && stateBottom == "open" && Hit("Screwdriver"))
        {
            Inventory.Pick("Screwdriver");
            return;
        }
        if (At("Camera Dresser") && stateTop == "open" && Hit("Joker2"))
        {
            Cards.Pick("Joker2", level: 0, slot: 18);
            return;
        }
        if (OnDrawer("Dresser Drawer1"))
            ToggleTop(); // and the tap goes on
        if (OnDrawer("Dresser Drawer2") && With("Door Handle") && Globals.stateMiddle == "locked")
        {
            FitHandle();
            return;
        }
        if (At("Camera Dresser") && (Nearest("Dresser Drawer2", past: "Dresser") || Nearest("Used Door Handle", past: "Dresser")))
        {
            if (Globals.stateMiddle != "locked")
            {
                PullMiddle();
                return;
            }
            Sound("Used Door Handle Hinge"); // no pull to grip; the tap goes on
        }
        // A tap on the screwdriver is kept out here so that it does not shut the drawer; it falls
        // through to the glide to Camera Drawer3 below.
        if (OnDrawer("Dresser Drawer3") && !Hit("Screwdriver"))
        {
            // Read before ToggleBottom flips the state. An opening tap ends here, while a closing
            // one goes on.
            bool opening = stateBottom == "close";
            ToggleBottom();
            if (opening) return;
        }
        if (At("Camera Center"))
            Glide("Camera Dresser", 0.5f);
        else if (At("Camera Dresser") && Hit("Screwdriver") && stateBottom == "open")
            Glide("Camera Drawer3", 0.5f);
        else if (At("Camera Dresser") && Hit("Matches"))
            Glide("Camera Matches", 0.5f);
        else if (At("Camera Matches") && Hit("Matches"))
            Inventory.Pick("Matches");
    }

    /// <summary>
    /// Shut is 156 and open is 156 - 35 = 121; the way back adds the same 35. The state flips as
    /// the slide starts, not when it ends.
    /// </summary>
    void ToggleTop()
    {
        if (stateTop == "close")
            Slide("Dresser Drawer1", MOVZ, from: 156, by: -35, seconds: 1.5f);
        else
            Slide("Dresser Drawer1", MOVZ, from: 121, by: 35, seconds: 1.5f);
        stateTop = stateTop == "close" ? "open" : "close";
        Sound("Dresser");
    }

    void ToggleBottom()
    {
        if (stateBottom == "close")
            Slide("Dresser Drawer3", MOVZ, from: 156, by: -35, seconds: 1.5f);
        else
            Slide("Dresser Drawer3", MOVZ, from: 121, by: 35, seconds: 1.5f);
        stateBottom = stateBottom == "close" ? "open" : "close";
        Sound("Dresser");
    }

    /// <summary>
    /// Fitting moves the drawer from "locked" to "close" without opening it; that takes another
    /// tap, which reaches PullMiddle.
    /// </summary>
    void FitHandle()
    {
        Inventory.Use("Door Handle");
        usedDoorHandle.SetActive(true);
        Sound("Used Door Handle");
        Globals.stateMiddle = "close";
    }

    void PullMiddle()
    {
        if (Globals.stateMiddle == "close")
        {
            // The handle tips down, the drawer comes out, the handle rights itself.
            Chain(
                next => Turn("Used Door Handle Hinge", ROTZ, from: 0, by: -20, seconds: 0.25f, next),
                next => Slide("Dresser Drawer2", MOVZ, from: 154.74f, by: -35, seconds: 1.5f, next),
                next => Turn("Used Door Handle Hinge", ROTZ, from: -20, by: 20, seconds: 0.25f));
            // Set while the chain is still running, which takes 0.25 + 1.5 + 0.25 = 2 seconds.
            Globals.stateMiddle = "open";
        }
        else
        {
            Slide("Dresser Drawer2", MOVZ, from: 121, by: 33.74f, seconds: 1.5f);
            Globals.stateMiddle = "close";
        }
        Sound("Dresser");
    }

    /// <summary>
    /// Leaves the handle fitted and the middle drawer shut, ready to be pulled. It needs
    /// usedDoorHandle, so Start must have run.
    /// </summary>
    public void SetSolution()
    {
        Inventory.Pick("Box Cutter");
        Inventory.Pick("Screwdriver");
        usedDoorHandle.SetActive(true);
        Globals.stateMiddle = "close";
        Inventory.Use("Door Handle");
    }
}
