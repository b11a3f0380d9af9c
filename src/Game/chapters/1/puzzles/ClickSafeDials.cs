using Brennix.Engine.Input;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>
/// The safe door's three number dials. 2-7-9, the number seen through the door's eyelet, opens it, but only
/// once the wire behind the wallpaper is mended.
/// </summary>
public sealed class ClickSafeDials : Puzzle
{
    readonly int[] dials = new int[3];

    /// <summary>A very wide screen looks at the dials from closer, so they fill it.</summary>
    static string DialsView => (int)Screen.Width / (int)Screen.Height < 2 ? "Camera Safe Dials" : "Camera Safe Dials Close";

    protected override void Rules()
    {
        string view = DialsView;
        for (int i = 0; i < 3; i++)
            if (At(view) && Hit("Safe Dial" + (i + 1)))
            {
                Step(i);
                return;
            }
        if (At("Camera Safe") && Globals.safeState != "open")
            Glide(view, 0.5f);
        else if (At("Camera Center"))
            Glide("Camera Safe", 0.5f);
    }

    /// <summary>Digit d shows at 18 - 36 d degrees.</summary>
    void Step(int i)
    {
        Sound("Safe Door Dials");
        Turn("Safe Dial" + (i + 1), ROTZ, from: 18 - 36 * dials[i], by: -36, seconds: 0.25f, () =>
        {
            dials[i] = (dials[i] + 1) % 10;
            CheckCode();
        });
    }

    public void CheckCode()
    {
        if (Reads(5, 4, 7))
            Say("Nothing... but why? I thought it is correct!");
        if (Utils.FindActive("Door Eyelet Hider") != null || !Reads(2, 7, 9)) return;
        Sound("Safe Open Click");
        Glide("Camera Safe", 2, () =>
        {
            Sound("Safe Door");
            Turn("Safe Door", ROTY, from: -90, by: -140, seconds: 3);
            Globals.safeState = "open";
        });
    }

    bool Reads(int a, int b, int c) => dials[0] == a && dials[1] == b && dials[2] == c;

    public void SetSolution()
    {
        Turn("Safe Door", ROTY, from: -90, by: -140, seconds: 3);
        Globals.safeState = "open";
        Inventory.Pick("Hammer");
    }
}
