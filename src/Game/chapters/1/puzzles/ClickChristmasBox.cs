using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>
/// Christmas's box with nine push-lamps. The pattern on the wreath's tag, row by row, unlocks it; inside is
/// the wreath's missing candle.
/// </summary>
public sealed class ClickChristmasBox : Puzzle
{
    string boxTopState = "locked";
    readonly bool[] lamps = new bool[9];
    static readonly bool[] LampsSolution = [true, false, true, false, true, true, false, true, true];

    GameObject?[] lampObjects = [];

    protected override void Start()
    {
        lampObjects = [.. Enumerable.Range(0, 9).Select(i => Go("Christmas Lamp" + i))];
        Utils.DeltaY("Christmas Box", -50);
        Utils.DeltaY("Christmas Wreath", -50);
        // Each group keeps its own season: a group hidden here would never run its own start.
        Season.Show(Season.Christmas, "Christmas Box Group");
    }

    protected override void Rules()
    {
        if (At("Camera Center"))
        {
            Glide("Camera Christmas Box", 2);
            return;
        }
        if (!At("Camera Christmas Box")) return;
        if (boxTopState == "closed" && Hit("Christmas Box Top"))
        {
            boxTopState = "open";
            Sound("Sounds/Christmas Box Open");
            Turn("Christmas Box Top", ROTX, from: 0, by: -125, seconds: 2);
        }
        else if (boxTopState == "locked")
        {
            for (int i = 0; i < 9; i++)
                if (Hit("Christmas Lamp" + i))
                {
                    PushLamp(i);
                    return;
                }
        }
        else if (boxTopState == "open" && Hit("Wreath Candle"))
        {
            Inventory.Pick("Pumpkin Candle");
            Hide("Wreath Candle");
        }
    }

    void PushLamp(int i)
    {
        string lamp = "Christmas Lamp" + i;
        Sound("Sounds/Christmas Box Button");
        Chain(
            next => MoveObject.MoveRelY(lamp, -0.3f, 0.2f, () => next()),
            next =>
            {
                lamps[i] = !lamps[i];
                Lamp.Glow(lampObjects[i], lamps[i]);
                MoveObject.MoveRelY(lamp, 0.3f, 0.2f, () => next());
            },
            next => Evaluate());
    }

    public void Evaluate()
    {
        if (!lamps.SequenceEqual(LampsSolution)) return;
        Chain(
            next => MoveObject.Progress(0, 0.3f, null, () => next()),
            next =>
            {
                // The lid jumps a degree as the lock lets go.
                Sound("Sounds/Christmas Box Unlock");
                boxTopState = "closed";
                Turn("Christmas Box Top", ROTX, from: 0, by: -1, seconds: 0.15f, next);
            },
            next => Turn("Christmas Box Top", ROTX, from: -1, by: 1, seconds: 0.15f));
    }

    /// <summary>Once unlocked, the lamps blink in alternation, odd against even.</summary>
    protected override void Update()
    {
        if (boxTopState == "locked") return;
        bool evenOn = Lamp.BlinkOn(period: 0.5f, lit: 0.25f);
        for (int i = 0; i < 9; i++)
            Lamp.Glow(lampObjects[i], i % 2 == 0 == evenOn);
    }
}
