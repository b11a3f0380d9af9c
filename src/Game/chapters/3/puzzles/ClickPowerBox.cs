using System.Numerics;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>
/// The blue power box on the wall. The first look inside sets a spider on the player; after that the box is
/// not touched until the spider is sprayed. Then both doors open on books, and card 3 hides behind the green one.
/// </summary>
public sealed class ClickPowerBox : Tappable
{
    GameObject? spider, steam;
    Material?[] steamParticles = [];

    protected override void Start()
    {
        spider = Go("Power Box Spider Anim");
        steam = Go("Power Box Steam");
        steamParticles = [.. Enumerable.Range(1, 3).Select(k => Go("Power Box Steam/Steam Anim" + k) is { } o ? Utils.OwnMaterial(o) : null)];
        spider?.SetActive(false);
        steam?.SetActive(false);
        Turn("Power Box Left Door", ROTY, from: 90, by: 0, seconds: 0);
        Turn("Power Box Right Door", ROTY, from: -90, by: 0, seconds: 0);
    }

    protected override void OnTap()
    {
        string state = Globals.powerBoxState;
        if (At("Camera Center2") || At("Camera Outer Monolith"))
            Glide("Camera Power Box", 2);
        else if (At("Camera Power Box") && state == "closed")
            Scare();
        else if (At("Camera Power Box") && state == "halfopen" && !With("Spider Spray"))
            Say("No way! I hate spiders!");
        else if (At("Camera Power Box") && state == "halfopen")
            Spray();
        else if (At("Camera Power Box") && state == "secured")
            Open();
        // The card peeps out beside the green book; from the box it leads to the book's close look, as the book does.
        else if (At("Camera Power Box") && (Hit("Green Book") || Hit("Joker3")) && state == "open")
            Glide("Camera Power Box Green Book", 0.5f);
        else if (At("Camera Power Box Green Book") && Hit("Joker3") && state == "open")
            Cards.Pick("Joker3", level: 2, slot: 19);
        else if (At("Camera Power Box") && Hit("Yellow Book") && state == "open")
            Glide("Camera Power Box Yellow Book", 0.5f);
    }

    /// <summary>Where the spider ends its drop: face to face with the player, in front of the crack of the door.</summary>
    public const float SpiderDrop = 112;

    /// <summary>
    /// The door creaks ajar, a spider drops into the gap, bobs on its thread and stares for a moment: six seconds.
    /// The close look frames the crack at the spider's height, so the wait for it reads as a look at the door.
    /// </summary>
    void Scare() => Chain(
        next => Glide("Camera Power Box Spider", 2, next),
        next =>
        {
            Sound("Sounds/Power Box Scare");
            Turn("Power Box Left Door", ROTY, from: 90, by: 13, seconds: 2, next);
        },
        next =>
        {
            spider?.SetActive(true);
            Slide("Power Box Spider Anim", MOVY, from: 130, by: SpiderDrop - 130, seconds: 0.6f, next);
        },
        next => Slide("Power Box Spider Anim", MOVY, from: SpiderDrop, by: 1, seconds: 0.15f, next),
        next => Slide("Power Box Spider Anim", MOVY, from: SpiderDrop + 1, by: -1, seconds: 0.15f, next),
        next => Wait(0.6f, next),
        next => Glide("Camera Power Box", 0.4f, next),
        next =>
        {
            spider?.SetActive(false);
            Globals.powerBoxState = "halfopen";
        });

    /// <summary>A cloud of spray thins out over a second and a half.</summary>
    void Spray()
    {
        Sound("Sounds/Power Box Spray");
        Inventory.Use("Spider Spray");
        Globals.powerBoxState = "secured";
        steam?.SetActive(true);
        MoveObject.Progress(0, 1.5f, e =>
        {
            foreach (var m in steamParticles)
                if (m != null) (m.Color, m.Alpha) = (Vector3.One, 1 - e / 1.5f);
        }, () =>
        {
            steam?.SetActive(false);
            Say("Hopefully it's dead now...");
        });
    }

    static void Open()
    {
        Sound("Sounds/Power Box Open");
        Turn("Power Box Left Door", ROTY, from: 103, by: 135, seconds: 1.5f);
        Turn("Power Box Right Door", ROTY, from: -90, by: -100, seconds: 2, () =>
        {
            Globals.powerBoxState = "open";
            GameState.SetCheckList(2, 1, 1);
        });
    }

    public void SetSolution()
    {
        spider?.SetActive(false);
        Inventory.Use("Spider Spray");
        Turn("Power Box Left Door", ROTY, from: 103, by: 135, seconds: 0);
        Turn("Power Box Right Door", ROTY, from: -90, by: -100, seconds: 0);
        Globals.powerBoxState = "open";
    }
}
