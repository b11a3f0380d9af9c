using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The cabinet of four small drawers under the desk: 2 is locked (its key is in the mug), 4 is stuck until the
/// secret lock under the cabinet is pressed. 2 holds the photo with the reader's label, 4 the data reel.
/// </summary>
public sealed class ClickSmallDrawer : Tappable
{
    static string[] States => Globals.smallDrawersState;

    protected override void OnTap()
    {
        if (At("Camera Center"))
            Glide("Camera Small Drawer", 1);
        else if (At("Camera Small Drawer") && With("Small Drawer2 Key") && States[2] == "locked")
            Unlock();
        else if (At("Camera Small Drawer") && Nearest("Drawer Secret Lock", past: "Small Drawer Group"))
            Glide("Camera Drawer Secret Lock", 1);
        else if (At("Camera Drawer Secret Lock") && Hit("Drawer Secret Lock"))
            PressSecretLock();
        else if (At("Camera Small Drawer") && TappedDrawer() is > 0 and var n && States[n] != "open")
            TryOpen(n);
        else if (At("Camera Small Drawer2") && Hit("Jinn Polaroid") && States[2] == "open")
            Glide("Camera Jinn Polaroid", 1);
        else if (At("Camera Small Drawer4") && Hit("Tape Reel") && States[4] == "open")
        {
            Inventory.Pick("Tape Reel");
            GameState.SetCheckList(4, 8, 1);
        }
    }

    static int TappedDrawer()
    {
        for (int n = 1; n <= 4; n++)
            if (Nearest("Small Drawer" + n, past: "Small Drawer Group")) return n;
        return 0;
    }

    static void Unlock()
    {
        GameState.SetCheckList(4, 7, 1);
        Inventory.Use("Small Drawer2 Key");
        States[2] = "closed";
        Show("Used Small Drawer2 Key");
        Sound("Sounds/Small Drawer Unlock");
        Turn("Small Drawer2 Key Axis", ROTX, from: 0, by: 90, seconds: 1,
            () => Turn("Small Drawer2 Key Axis", ROTX, from: 90, by: -90, seconds: 0.3f));
    }

    /// <summary>Where the lock sits before its first press.</summary>
    float? lockRest;

    protected override void Start()
    {
        Hide("Used Small Drawer2 Key");
        lockRest = Go("Drawer Secret Lock")?.LocalPosition.Z;
    }

    /// <summary>
    /// The lock clicks in and springs out; drawer 4 comes free whatever it was. It springs out as far as the first
    /// press took it and no further, so pressing it again never walks it out from under the cabinet.
    /// </summary>
    void PressSecretLock()
    {
        Sound("Sounds/Small Drawer Secret Lock");
        float z = Go("Drawer Secret Lock")?.LocalPosition.Z ?? 0;
        float sprung = (lockRest ?? z) + 2;
        float pressed = Math.Min(z, sprung) - 0.5f;
        Slide("Drawer Secret Lock", MOVZ, from: z, by: pressed - z, seconds: 0.4f,
            () => Slide("Drawer Secret Lock", MOVZ, from: pressed, by: sprung - pressed, seconds: 0.2f, () => States[4] = "closed"));
    }

    static void TryOpen(int n)
    {
        if (States[n] == "locked")
        {
            Sound("Sounds/Small Drawer Locked");
            Say("It's locked...");
        }
        else if (States[n] == "stucked")
        {
            Sound("Sounds/Small Drawer Stuck");
            Say("It is stuck...");
        }
        else SmallDrawerOpen(n);
    }

    public static void SmallDrawerOpen(int n)
    {
        string axis = "Small Drawer" + n + " Key Axis", drawer = "Small Drawer" + n;
        Chain(
            next =>
            {
                Sound("Sounds/Small Drawer Key Turn");
                Turn(axis, ROTX, from: 0, by: 45, seconds: 0.3f, next);
            },
            next =>
            {
                Turn(axis, ROTX, from: 45, by: -45, seconds: 0.3f);
                Glide("Camera Small Drawer" + n, 1);
                Sound("Sounds/Small Drawer Open");
                Slide(drawer, MOVX, from: Go(drawer)?.LocalPosition.X ?? 0, by: 25, seconds: 1, next);
            },
            next => States[n] = "open");
    }

    /// <summary>Back from a drawer's close-up pushes it shut.</summary>
    public static void SmallDrawerClose(int n) =>
        Slide("Small Drawer" + n, MOVX, from: Go("Small Drawer" + n)?.LocalPosition.X ?? 0, by: -25, seconds: 1, () => States[n] = "closed");
}
