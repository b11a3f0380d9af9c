using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>
/// Task I, the first machine: a blocker holds the cube until three code discs show 5-1-3, and the wind handle
/// then pushes it on to board II. The discs mean nothing to the player before the match box is found.
/// </summary>
public sealed class ClickLevel4TaskI : Tappable
{
    const int Station = 0;
    static readonly WindAxis Axis = new("Camera Task I Axis", "Task I Axis", "Task I Wind Handle", Station, Turns: "Task I Wind Handle", Rest: 40, Sense: -1);

    /// <summary>The disc bodies' angles, entries 1 to 3; each starts at 18 degrees, showing 0.</summary>
    public readonly int[] discAngles = new int[4];

    protected override void Start()
    {
        discAngles[1] = discAngles[2] = discAngles[3] = 18;
        Hall.FindHidden(Axis.Handle);
        SwitchOff();
    }

    public void SwitchOn() => Hall.Glow("Task I Lamp", true);
    public void SwitchOff() => Hall.Glow("Task I Lamp", false);

    /// <summary>The digit a disc shows: each -36 degrees from the start raises it by one.</summary>
    public int AngleToCode(int disc)
    {
        int a = discAngles[disc] % 360;
        return ((a >= 54 ? 10 : 0) - (a - 18) / 36) % 10;
    }

    protected override void OnTap()
    {
        if (At("Camera Center2"))
        {
            Sound("Sounds/Water Walking");
            Glide("Camera Task I", 1);
        }
        else if (At("Camera Task I") && Hit("Disc Lock")) Glide("Camera Task I Disc Lock", 1);
        else if (Axis.PointedAt("Camera Task I")) Glide(Axis.View, 1);
        else if (At("Camera Task I") && Hit("Task I Hint")) Glide("Camera Task I Hint", 1);
        else if (Axis.TryPutOn() || Axis.TryTakeBack()) { }
        else if (!Hall.Active(Station)) { }
        else if (Axis.Turned && !Globals.discCodeSolved) Axis.Blocked();
        else if (Axis.Turned) HandOver();
        else if (At("Camera Task I Disc Lock") && !Globals.discCodeSolved) PressDiscButton();
    }

    void PressDiscButton()
    {
        for (int d = 1; d <= 3; d++)
        {
            if (Hit("Disc" + d + " Up Button")) { TurnDisc(d, "Up", -36); return; }
            if (Hit("Disc" + d + " Down Button")) { TurnDisc(d, "Down", +36); return; }
        }
    }

    void TurnDisc(int d, string side, int by)
    {
        if (!Inventory.EverPicked("MatchBox"))
        {
            Say("How would I know?");
            return;
        }
        string button = "Disc" + d + " " + side + " Button";
        Chain(
            next => Slide(button, MOVX, from: -5.57f, by: 0.3f, seconds: 0.15f, next),
            next =>
            {
                Slide(button, MOVX, from: -5.27f, by: -0.3f, seconds: 0.15f);
                Sound("Sounds/Disc Rotate");
                Turn("Disc" + d + " Body", ROTZ, from: discAngles[d], by: by, seconds: 0.35f, next);
            },
            next =>
            {
                discAngles[d] += by;
                CheckCode();
            });
    }

    /// <summary>With 5-1-3 showing the blocker gives a little, and the lock is open.</summary>
    public bool CheckCode()
    {
        if (Globals.discCodeSolved || AngleToCode(1) != 5 || AngleToCode(2) != 1 || AngleToCode(3) != 3) return true;
        Chain(
            next => Glide("Camera Task I", 2, next),
            next => Sound("Sounds/Blocker Unlock", next),
            next => Slide("Task I Blocker", MOVZ, from: 17.02f, by: 5, seconds: 0.15f, next),
            next => Slide("Task I Blocker", MOVZ, from: 22.02f, by: -5, seconds: 0.15f, next),
            next => Globals.discCodeSolved = true);
        return true;
    }

    void HandOver() => Chain(
        next =>
        {
            Slide("Task I Blocker", MOVZ, from: 17.02f, by: 15, seconds: 2);
            Axis.Wind(next);
        },
        next => Sound("Sounds/Cube Move", next),
        next => Slide(Hall.Cube, MOVX, from: 0, by: -160, seconds: 0.6f, next),
        next =>
        {
            Inventory.Use("MatchBox");
            Hall.Arrive(1);
            SwitchOff();
            Hall.Machine<ClickLevel4TaskII>("Task II Group")?.SwitchOn("II");
        });
}
