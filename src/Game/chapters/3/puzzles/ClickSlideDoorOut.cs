using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>
/// The exit: a second sliding door with an air lock behind it. Its button does nothing until Task VII is solved;
/// then it and the air lock beat like a beacon, and a press lets the player through to the next chapter.
/// </summary>
public sealed class ClickSlideDoorOut : Tappable
{
    Material? buttonMaterial, airLockMaterial;
    /// <summary>The air lock's room, door and pipe, which flash white and black together.</summary>
    Material?[] airLockParts = [];
    GameObject? airLock;

    static Material? MaterialOf(string name) => Go(name) is { } o ? Utils.OwnMaterial(o) : null;

    protected override void Start()
    {
        buttonMaterial = MaterialOf("Slide Door Out Button");
        airLockMaterial = MaterialOf("Air Lock Room");
        airLockParts = [airLockMaterial, MaterialOf("Air Lock Door"), MaterialOf("Air Lock Pipe")];
        airLock = Go("Air Lock");
        airLock?.SetActive(false);
        Turn("Air Lock Door", ROTX, from: 0, by: 0, seconds: 0);
    }

    /// <summary>Once the exit is armed, its button and the air lock flash together, a second a beat.</summary>
    protected override void Update()
    {
        if (Globals.dialsState != "solved") return;
        bool on = Clock.Time % 1 <= 0.5f;
        if (buttonMaterial != null) buttonMaterial.EmissionOn = on;
        if (airLockMaterial != null) airLockMaterial.Emission = new Vector3(on ? 1 : 0.1f);
        foreach (var m in airLockParts)
            if (m != null) m.Color = on ? Vector3.One : Vector3.Zero;
    }

    protected override void OnTap()
    {
        if (At("Camera Outer Monolith") || At("Camera Round Table") || At("Camera Book Shelf"))
            Glide("Camera Slide Door Out", 1);
        else if (At("Camera Slide Door Out") && Hit("Slide Door Out Button"))
            Glide("Camera Slide Door Out Button", 1.5f);
        else if (At("Camera Slide Door Out Button") && Hit("Slide Door Out Button") && Globals.dialsState == "solved")
            Leave();
        else if (At("Camera Slide Door Out Button") && Hit("Slide Door Out Button"))
            Say("Nothing happens...");
    }

    void Leave()
    {
        Inventory.Use("Computer Card");
        Chain(
            next => Slide("Slide Door Out Button", MOVZ, from: -354.86f, by: -1, seconds: 0.5f, next),
            next =>
            {
                Sound("Sounds/Red Button");
                Slide("Slide Door Out Button", MOVZ, from: -355.86f, by: 1, seconds: 0.5f, next);
            },
            next =>
            {
                airLock?.SetActive(true);
                Glide("Camera Slide Door Out", 1.5f, next);
            },
            next =>
            {
                Utils.CrossFadeEffect(Utils.Music, "Sounds/Ending", 0.3f, true);
                Slide("Slide Door Out", MOVX, from: 32, by: -124.3f, seconds: 3, next);
            },
            next => Glide("Camera Center3", 7, next),
            next => Turn("Air Lock Door", ROTX, from: 0, by: -46.82f, seconds: 4, next),
            next =>
            {
                Globals.FadeOut(1);
                ChapterEnd.Finish(chapter: 3, ending: ".");
            });
    }
}
