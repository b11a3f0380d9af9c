using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>One of the desk's three drawers: it slides out from its close-up, and back goes shut again.</summary>
public abstract class OfficeDeskDrawer(int n) : Tappable
{
    protected readonly int N = n;
    protected string View => "Camera Office Desk Drawer" + N;
    protected static string[] States => Globals.officeDeskDrawerStates;

    protected override void OnTap()
    {
        if (At("Camera Center"))
            Glide(View, 1);
        else if (Beside() is int other)
        {
            // Seen from a neighbour's close-up: over to this drawer's, pushing the neighbour shut on the way as going
            // back would, so an open drawer above never hides this one.
            if (States[other] == "open") DrawerClose(other);
            Glide(View, 1);
        }
        else if (At(View) && Hit("Office Desk Drawer" + N + " Group") && States[N] == "closed")
        {
            Sound("Sounds/Desk Drawer Open");
            Slide("Drawer" + N, MOVX, from: X("Drawer" + N), by: 25, seconds: 1);
            States[N] = "open";
        }
        else if (At(View)) Inside();
    }

    /// <summary>The other desk drawer whose close-up the camera is at, if any.</summary>
    int? Beside()
    {
        for (int m = 1; m <= 3; m++)
            if (m != N && At("Camera Office Desk Drawer" + m)) return m;
        return null;
    }

    /// <summary>What a tap finds inside the open drawer.</summary>
    protected virtual void Inside() { }

    protected static float X(string name) => Go(name)?.LocalPosition.X ?? 0;

    /// <summary>Back from the close-up pushes the drawer shut; the spare cards show in drawer 2 again.</summary>
    public static void DrawerClose(int i) =>
        Slide("Drawer" + i, MOVX, from: X("Drawer" + i), by: -25, seconds: 1, () =>
        {
            States[i] = "closed";
            Show("Chipcard");
        });
}

/// <summary>Drawer 1: the torn badge with part of a name.</summary>
public sealed class ClickOfficeDeskDrawer1() : OfficeDeskDrawer(1)
{
    protected override void Inside()
    {
        if (Hit("Office Desk Drawer1 Hint")) Glide("Camera Office Desk Drawer1 Hint", 1);
    }
}

/// <summary>
/// Drawer 2: a stack of blank chip cards. One is taken and the drawer pushed shut; another only once the
/// reader has swallowed the first.
/// </summary>
public sealed class ClickOfficeDeskDrawer2() : OfficeDeskDrawer(2)
{
    protected override void Inside()
    {
        if (!Hit("Unused Chipcards") || States[2] != "open" || Inventory.EverPicked("Chipcard")) return;
        Inventory.Pick("Chipcard");
        Slide("Drawer2", MOVX, from: X("Drawer2"), by: -25, seconds: 1, () =>
        {
            States[2] = "closed";
            Show("Chipcard");
        });
    }
}

/// <summary>Drawer 3: a birthday card, nothing to take.</summary>
public sealed class ClickOfficeDeskDrawer3() : OfficeDeskDrawer(3);
