using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>
/// Task VI: eight key sticks that turn flat or crosswise, the key holes that show which way each must lie, and
/// the triangle up button that lifts the outer monolith and tries the sticks: right, and door 1 of Task II lets
/// the brick go; wrong, and they all fall back. Beside it the peep hole looks into the channel where the long
/// box lies; the brick and the small cube push in behind it, and the magnet pulls the last one out again.
/// </summary>
public sealed class ClickTaskVI : Tappable
{
    /// <summary>Where the long box, the brick and the cube stand along the channel for each thing pushed in.</summary>
    const float BoxRest = -12.14f, BrickOut = 3.11f, CubeOut = 0.63f, BrickLength = 9.84f, CubeLength = 4.92f;
    const float Down = 910.7f, Rise = 254.95f;

    readonly int[] sticksState = new int[8];
    static readonly int[] SticksSolution = [1, 0, 0, 1, 0, 1, 0, 1];
    GameObject? cube, brick;

    protected override void Start()
    {
        cube = Go("Used Small Cube2");
        brick = Go("Used Brick2");
        cube?.SetActive(false);
        brick?.SetActive(false);
    }

    static string Stick(int k) => "Key Stick" + (k + 1);

    /// <summary>The first stick under the pointer, or -1.</summary>
    public static int StickClick()
    {
        for (int k = 0; k < 8; k++)
            if (Hit(Stick(k))) return k;
        return -1;
    }

    public bool StickSolved() => sticksState.SequenceEqual(SticksSolution);

    static bool Frozen => Inventory.EverPicked("Brick");

    /// <summary>Every tap is logged, even one the gate then ignores.</summary>
    protected override string TapTrace => "TASK VI";

    protected override void OnTap()
    {
        if ((At("Camera Task VI") || At("Camera Outer Monolith")) && Hit("Peep Hole"))
            Glide("Camera Peep Hole", 1);
        else if (At("Camera Outer Monolith"))
            Glide("Camera Task VI", 1);
        else if (At("Camera Center2"))
            PassOn();
        else if (At("Camera Task VI") && Hit("Key Sticks"))
            Glide("Camera Key Sticks", 1);
        else if (At("Camera Task VI") && Hit("Key Holes"))
            Glide("Camera Key Holes", 1);
        else if (At("Camera Key Sticks") && StickClick() is not -1 and var k)
        {
            if (!Frozen) TurnStick(k);
        }
        else if (At("Camera Peep Hole"))
            Channel();
        else if (At("Camera Task VI") && Hit("Triangle Up Button") && !Frozen)
            TryTheSticks();
    }

    void TurnStick(int k)
    {
        Sound("Sounds/Task VI Stick");
        if (sticksState[k] == 1) Turn(Stick(k), ROTX, from: 90, by: -90, seconds: 1);
        else Turn(Stick(k), ROTX, from: 0, by: 90, seconds: 1);
        sticksState[k] = 1 - sticksState[k];
    }

    void TryTheSticks() => Chain(
        next =>
        {
            Sound("Sounds/Task VI Slide Up");
            Turn("Triangle Up Button", ROTY, from: 0, by: 360, seconds: 2);
            Slide("Triangle Up Button", MOVY, from: 0, by: 1, seconds: 2, next);
        },
        next => Glide("Camera Monolith Overview", 2, next),
        next => Slide("Outer Monolith Group", MOVY, from: Down, by: Rise, seconds: 4, next),
        next =>
        {
            if (StickSolved())
            {
                Sound("Sounds/Task II Door1");
                Say("That sound... something happened...");
                Globals.slidingDoor1State = "open";
                Slide("Small Sliding Door1", MOVZ, from: -20, by: 45, seconds: 0);
            }
            else
                for (int k = 0; k < 8; k++)
                {
                    Turn(Stick(k), ROTX, from: 0, by: 0, seconds: 0);
                    sticksState[k] = 0;
                }
            Slide("Triangle Up Button", MOVY, from: 1, by: -1, seconds: 0.1f);
            Turn("Triangle Up Button", ROTY, from: 0, by: 0, seconds: 0);
            Glide("Camera Outer Monolith", 2);
        });

    /// <summary>
    /// The channel, front to back. Only the last thing pushed in can come out, and only with the magnet; the long
    /// box shifts back by the length of whatever goes in before it.
    /// </summary>
    void Channel()
    {
        string state = Globals.peepHoleState;
        bool withCube = With("Small Cube"), withBrick = With("Brick"), magnet = With("Magnet");
        if (Hit("Long Box") && state == "default" && !withCube && !withBrick)
        {
            Inserted();
            Chain(
                next => Slide("Long Box", MOVX, from: BoxRest, by: -0.615f, seconds: 0.2f, next),
                next => Slide("Long Box", MOVX, from: BoxRest - 0.615f, by: 1.23f, seconds: 0.3f, next),
                next => Slide("Long Box", MOVX, from: BoxRest + 0.615f, by: -0.615f, seconds: 0.2f, next));
        }
        else if (Hit("Long Box") && state == "default" && withBrick)
            PushBrick(into: "brick", boxFrom: BoxRest);
        else if (Hit("Long Box") && state == "default" && withCube)
            PushCube(into: "cube", boxFrom: BoxRest);
        else if (Hit("Used Brick2") && state == "brick" && !withCube)
        {
            if (!Pull(magnet)) return;
            Globals.peepHoleState = "default";
            Slide("Long Box", MOVX, from: BoxRest - BrickLength, by: BrickLength, seconds: 1);
            TakeBrick();
        }
        else if (Hit("Used Brick2") && state == "brick" && withCube)
        {
            Slide("Used Brick2", MOVX, from: BrickOut - BrickLength, by: -CubeLength, seconds: 2);
            PushCube(into: "brickcube", boxFrom: BoxRest - BrickLength);
        }
        else if (Hit("Used Small Cube2") && state == "cube" && !withBrick)
        {
            if (!Pull(magnet)) return;
            Globals.peepHoleState = "default";
            Slide("Long Box", MOVX, from: BoxRest - CubeLength, by: CubeLength, seconds: 1);
            TakeCube();
        }
        else if (Hit("Used Small Cube2") && state == "cube" && withBrick)
        {
            Slide("Used Small Cube2", MOVX, from: CubeOut - CubeLength, by: -BrickLength, seconds: 2);
            PushBrick(into: "cubebrick", boxFrom: BoxRest - CubeLength);
        }
        else if (Hit("Used Small Cube2") && state == "brickcube")
        {
            if (!Pull(magnet)) return;
            Globals.peepHoleState = "brick";
            Slide("Long Box", MOVX, from: BoxRest - BrickLength - CubeLength, by: CubeLength, seconds: 2);
            Slide("Used Brick2", MOVX, from: BrickOut - BrickLength - CubeLength, by: CubeLength, seconds: 2);
            Slide("Used Small Cube2", MOVX, from: CubeOut, by: 0, seconds: 0);
            TakeCube();
        }
        else if (Hit("Used Brick2") && state == "cubebrick")
        {
            if (!Pull(magnet)) return;
            Globals.peepHoleState = "cube";
            Slide("Long Box", MOVX, from: BoxRest - BrickLength - CubeLength, by: BrickLength, seconds: 2);
            Slide("Used Small Cube2", MOVX, from: CubeOut - CubeLength - BrickLength, by: BrickLength, seconds: 2);
            Slide("Used Brick2", MOVX, from: BrickOut, by: 0, seconds: 0);
            TakeBrick();
        }
    }

    static void Inserted() => Sound("Sounds/Task VI Insert");

    /// <summary>Pulling needs the magnet; without it only a word.</summary>
    static bool Pull(bool magnet)
    {
        if (!magnet) Say("I can't pick it out by hand");
        else Inserted();
        return magnet;
    }

    void PushBrick(string into, float boxFrom)
    {
        Inserted();
        Globals.peepHoleState = into;
        Slide("Long Box", MOVX, from: boxFrom, by: -BrickLength, seconds: 2);
        brick?.SetActive(true);
        Slide("Used Brick2", MOVX, from: BrickOut, by: -BrickLength, seconds: 2);
        Inventory.Use("Brick");
    }

    void PushCube(string into, float boxFrom)
    {
        Inserted();
        Globals.peepHoleState = into;
        Slide("Long Box", MOVX, from: boxFrom, by: -CubeLength, seconds: 2);
        cube?.SetActive(true);
        Slide("Used Small Cube2", MOVX, from: CubeOut, by: -CubeLength, seconds: 2);
        Inventory.Use("Small Cube");
    }

    void TakeBrick()
    {
        brick?.SetActive(false);
        Inventory.Pick("Brick");
    }

    void TakeCube()
    {
        cube?.SetActive(false);
        Inventory.Pick("Small Cube");
    }
}
