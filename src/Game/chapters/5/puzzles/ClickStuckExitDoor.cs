/*
 * Drives the stairwell's last door through doorState: stuck, open1, open2, open3. OnTap picks a
 * refusal or one of Crowbar, CarJack and Beam from the state and the tool in use, and each of
 * those writes the next state only once its tool has fallen and been hidden. The door's X shifts
 * are relative to where it stands, so they add up: -12, then -20, then -60, which is -92 in all.
 * Beam also ends the chapter.
 */
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The stairwell's jammed exit, forced in three steps, weakest tool first: the crowbar breaks and falls, the car
/// jack gives out, and the beam levers the door wide. Then out through the gap and on to the next chapter.
/// </summary>
public sealed class ClickStuckExitDoor : Tappable
{
    public string doorState = "stuck";

    protected override void Start()
    {
        Hide("Used Crowbar");
        Hide("Used Car Jack");
        Hide("Used Beam");
    }

    protected override void OnTap()
    {
        if (At("Camera Stairs Center3"))
        {
            Glide("Camera Stuck Exit Door", 1.5f);
            return;
        }
        if (!At("Camera Stuck Exit Door")) return;
        bool crowbar = With("Crowbar"), beam = With("Beam"), jack = With("Car Jack");
        bool part = With("Car Jack Part1") || With("Car Jack Part2");
        bool opened = doorState is "open1" or "open2";
        // Refusals come before the actions. The jack's parts are tested ahead of the general
        // refusal because a part counts as neither beam nor jack and would otherwise get that
        // message. In open3 no branch matches.
        if (doorState == "stuck" && !crowbar && !beam && !jack) Say("The door is stuck.");
        else if (doorState == "stuck" && (beam || jack)) Say("It doesn't fit.");
        else if (doorState == "open1" && beam) Say("It doesn't fit.");
        else if (opened && part) Say("I can't use it this way. Something is missing.");
        else if (opened && !beam && !jack) Say("I can't get through.");
        else if (doorState == "stuck" && crowbar) Crowbar();
        else if (doorState == "open1" && jack) CarJack();
        else if (doorState == "open2" && beam) Beam();
    }

    static float DoorX() => Go("Stuck Exit Door")?.LocalPosition.X ?? 0;

    void Crowbar() => Chain(
        next =>
        {
            Inventory.Use("Crowbar");
            Show("Used Crowbar");
            Slide("Stuck Exit Door", MOVX, from: DoorX(), by: -4, seconds: 4);
            Sound("Sounds/Crowbar Use");
            Turn("Used Crowbar Axis", ROTY, from: 0, by: -15, seconds: 4.2f, next);
        },
        next =>
        {
            // Reads the door's X afresh: the first slide takes 4 seconds and the turn before this
            // step 4.2, so the jerk of -8 starts from -4 and ends at -12.
            Slide("Stuck Exit Door", MOVX, from: DoorX(), by: -8, seconds: 0.5f);
            Turn("Used Crowbar Axis", ROTY, from: -15, by: -7, seconds: 0.2f, next);
        },
        next => Slide("Used Crowbar Axis", MOVY, from: Go("Used Crowbar Axis")?.LocalPosition.Y ?? 0, by: -100, seconds: 0.5f, next),
        next =>
        {
            Sound("Sounds/Crowbar Fall");
            Hide("Used Crowbar");
            Say("That's all! The crowbar fell into the abyss.");
            doorState = "open1";
        });

    void CarJack()
    {
        Inventory.Use("Car Jack");
        Show("Used Car Jack");
        Wait(1, () => Stroke(1));
    }

    /// <summary>One turn of the jack's handle, a sixth of the way; after the sixth it gives out.</summary>
    void Stroke(int n)
    {
        // Six strokes of -10/3 make -20. Each reads the door's X as it starts, which works because
        // the stroke before, 1 second long, has ended and the handle has had 0.5 seconds to swing
        // back from 10 to 60.
        Slide("Stuck Exit Door", MOVX, from: DoorX(), by: -10f / 3, seconds: 1);
        Slide("Used Car Jack Head", MOVX, from: Go("Used Car Jack Head")?.LocalPosition.X ?? 0, by: -10f / 3, seconds: 1);
        Sound("Sounds/Car Jack Use");
        Turn("Used Car Jack Handle", ROTY, from: 60, by: -50, seconds: 1, () =>
        {
            if (n < 6) Turn("Used Car Jack Handle", ROTY, from: 10, by: 50, seconds: 0.5f, () => Stroke(n + 1));
            else Chain(
                next =>
                {
                    Sound("Sounds/Car Jack Fail");
                    Slide("Used Car Jack", MOVY, from: Go("Used Car Jack")?.LocalPosition.Y ?? 0, by: -100, seconds: 0.5f, next);
                },
                next =>
                {
                    Sound("Sounds/Car Jack Fall");
                    Hide("Used Car Jack");
                    Say("Damn! The car jack is also broken!");
                    doorState = "open2";
                });
        });
    }

    void Beam()
    {
        Inventory.Use("Beam");
        Show("Used Beam");
        // The chapter's end hangs on the second glide and not on the beam, whose own moves are
        // started below and run alongside. At 4 + 0.5 = 4.5 seconds the beam is hidden and
        // doorState becomes open3.
        Glide("Camera Stairs Center3 Leave", 6, () => Glide("Camera Stairs Center3 Leave2", 6, () =>
        {
            Globals.FadeOut(1);
            ChapterEnd.Finish(5, ending: ".");
        }));
        Sound("Sounds/Beam Use");
        Slide("Stuck Exit Door", MOVX, from: DoorX(), by: -60, seconds: 4);
        Turn("Used Beam Axis", ROTY, from: -27, by: -30, seconds: 4, () =>
            Slide("Used Beam", MOVY, from: Go("Used Beam")?.LocalPosition.Y ?? 0, by: -100, seconds: 0.5f, () =>
            {
                Sound("Sounds/Beam Fall");
                Hide("Used Beam");
                doorState = "open3";
            }));
    }
}
