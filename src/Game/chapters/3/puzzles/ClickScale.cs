using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>
/// The kitchen scale, ticked every 25 grams. Stuck while the magnet holds it; once free it weighs the brick
/// (325 g) or the small cube (225 g), one at a time.
/// </summary>
public sealed class ClickScale : Tappable
{
    GameObject? brick, cube;

    protected override void Start()
    {
        brick = Go("Used Brick");
        cube = Go("Used Small Cube");
        brick?.SetActive(false);
        cube?.SetActive(false);
    }

    protected override void OnTap()
    {
        string state = Globals.scaleState;
        bool onScale = At("Camera Scale");
        if (At("Camera Round Table"))
            Glide("Camera Scale", 0.5f);
        else if (onScale && state == "stuck")
        {
            Sound("Sounds/Scale Stuck");
            Say("It's stuck...");
        }
        else if (onScale && state == "normal" && !With("Brick") && !With("Small Cube"))
            TestPress();
        else if (onScale && state == "normal" && With("Brick"))
            LayOn("Brick", brick, "Used Brick", height: 4.18f, sink: 1, needle: -108);
        else if (At("Camera Scale") && Hit("Used Brick") && state == "measuring")
            TakeOff("Brick", brick, "Used Brick", height: 4.18f, sink: 1, needle: -108);
        else if (onScale && state == "normal" && With("Small Cube"))
            LayOn("Small Cube", cube, "Used Small Cube", height: 5.45f, sink: 0.5f, needle: -74.5f);
        else if (At("Camera Scale") && Hit("Used Small Cube") && state == "measuring")
            TakeOff("Small Cube", cube, "Used Small Cube", height: 5.45f, sink: 0.5f, needle: -74.5f);
        else if (!At("Camera Scale"))
            PassOn();
    }

    /// <summary>A press of the empty plate: it gives a little and the needle swings, then both come back.</summary>
    static void TestPress()
    {
        Chain(
            next => Slide("Scale Plate", MOVY, from: 3.62f, by: -0.2f, seconds: 0.2f, next),
            next => Slide("Scale Plate", MOVY, from: 3.42f, by: 0.2f, seconds: 0.2f));
        Chain(
            next => Turn("Scale Arrow", ROTX, from: 0, by: -28, seconds: 0.25f, next),
            next => Turn("Scale Arrow", ROTX, from: -28, by: 28, seconds: 0.25f));
        Sound("Sounds/Scale Works");
        Say("It works now...");
    }

    /// <summary>The item settles onto the plate, which sinks as the needle swings to its weight.</summary>
    static void LayOn(string item, GameObject? onPlate, string shown, float height, float sink, float needle)
    {
        Inventory.Use(item);
        Sound("Sounds/Scale Works");
        onPlate?.SetActive(true);
        Slide(shown, MOVY, from: height, by: -sink, seconds: 0.8f);
        Slide("Scale Plate", MOVY, from: 3.62f, by: -sink, seconds: 0.8f);
        Turn("Scale Arrow", ROTX, from: 0, by: needle, seconds: 1);
        Globals.scaleState = "measuring";
    }

    static void TakeOff(string item, GameObject? onPlate, string shown, float height, float sink, float needle)
    {
        Slide(shown, MOVY, from: height, by: 0, seconds: 0);
        Inventory.Pick(item);
        onPlate?.SetActive(false);
        Slide("Scale Plate", MOVY, from: 3.62f - sink, by: sink, seconds: 0.4f);
        Turn("Scale Arrow", ROTX, from: needle, by: -needle, seconds: 0.5f);
        Globals.scaleState = "normal";
    }
}
