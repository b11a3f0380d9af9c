using Brennix.Game.Progress;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The filing cabinet with its four stuck drawers, which the crowbar forces once each. Drawer 2 hides the first
/// card; in drawer 3 a book must be pushed aside before the missing weight can be reached.
/// </summary>
public sealed class ClickFilingCabinet : Tappable
{
    bool bookPushed;

    static string[] States => Globals.cabinetDrawersState;

    protected override void Start() => Hide("Used Small Drawer2 Key");

    protected override void OnTap()
    {
        if (At("Camera Center"))
            Glide("Camera Filing Cabinet", 1);
        else if (At("Camera Cabinet Drawer2") && Hit("Joker1"))
            Cards.Pick("Joker1", level: 4, slot: 17);
        else if (At("Camera Cabinet Drawer3") && Hit("Weight3") && bookPushed)
            Chain(
                next => Glide("Camera Cabinet Drawer3 Weight3", 2, next),
                next => Wait(1, next),
                next =>
                {
                    Inventory.Pick("Weight3");
                    GameState.SetCheckList(4, 3, 1);
                });
        else if (At("Camera Cabinet Drawer3") && Hit("Book Pushable") && !bookPushed)
        {
            Sound("Cabinet Book Move");
            float y = Go("Book Pushable")?.LocalPosition.Y ?? 0;
            Slide("Book Pushable", MOVY, from: y, by: 3.5f, seconds: 0.8f, () => bookPushed = true);
        }
        else if (At("Camera Filing Cabinet") && TappedDrawer() is > 0 and var n && States[n] != "open")
        {
            if (With("Crowbar") || States[n] != "stucked") CabinetDrawerOpen(n);
            else
            {
                Sound("Small Drawer Stuck");
                Say("It is stuck...");
            }
        }
    }

    static int TappedDrawer()
    {
        for (int n = 1; n <= 4; n++)
            if (Nearest("Cabinet Drawer" + n, past: "Filing Cabinet Group")) return n;
        return 0;
    }

    /// <summary>Forced the first time, just pulled after that; the crowbar is not used up.</summary>
    static void CabinetDrawerOpen(int n)
    {
        if (States[n] == "stucked") Sound("Crowbar Snap");
        Sound("Cabinet Door Open");
        Glide("Camera Cabinet Drawer" + n, 1);
        string drawer = "Cabinet Drawer" + n;
        Slide(drawer, MOVZ, from: Go(drawer)?.LocalPosition.Z ?? 0, by: -30, seconds: 1, () => States[n] = "open");
    }

    /// <summary>Back from a drawer's close-up pushes it in again.</summary>
    public static void CabinetDrawerClose(int n)
    {
        string drawer = "Cabinet Drawer" + n;
        Slide(drawer, MOVZ, from: Go(drawer)?.LocalPosition.Z ?? 0, by: 30, seconds: 1, () => States[n] = "closed");
    }
}
