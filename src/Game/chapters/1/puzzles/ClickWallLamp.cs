/*
 * Brings the camera to the lamp and, when the lamp is tapped with the note, plays a chain that
 * raises the note into the light and returns to the starting view. The raised note is a separate
 * object, usedTableCode, hidden by Start and shown once the inventory's note is used. SetSolution
 * puts the note in place without the camera moves.
 */
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The UV wall lamp: the note held into its light shows its second number.</summary>
public sealed class ClickWallLamp : Puzzle
{
    GameObject usedTableCode = null!;

    protected override void Start()
    {
        usedTableCode = Utils.FindGo("Used Table Code")!;
        usedTableCode.SetActive(false);
    }

    protected override void Rules()
    {
        if ((At("Camera Wall Lamp") || At("Camera Wall Lamp Bulb")) && Hit("Wall Lamp") && With("Table Code"))
            HoldNoteInLight();
        else if (At("Camera Wall Lamp") && Hit("Bulb UV"))
            Glide("Camera Wall Lamp Bulb", 0.5f);
        else if (At("Camera Center"))
            Glide("Camera Wall Lamp", 0.5f);
    }

    void HoldNoteInLight()
    {
        // Read before the first glide, since currentCamera will have changed by the time the last
        // step glides back.
        string from = MoveCamera.currentCamera;
        Chain(
            next => Glide("Camera Used Table Code", 3, next),
            next =>
            {
                Inventory.Use("Table Code");
                usedTableCode.SetActive(true);
                Slide("Used Table Code", MOVY, from: 71, by: 30, seconds: 1, next);
            },
            next =>
            {
                Sound("Used Table Code");
                // The note rests in the light for a moment.
                Slide("Used Table Code", MOVY, from: 101, by: 0, seconds: 1.5f, next);
            },
            next =>
            {
                GameState.SetCheckList(0, 0, 1, false);
                Glide(from, 3);
            });
    }

    public void SetSolution()
    {
        Inventory.Pick("Table Code");
        Inventory.Use("Table Code");
        usedTableCode.SetActive(true);
        // Ends at 71 + 30 = 101, the height at which the chain holds the note.
        Slide("Used Table Code", MOVY, from: 71, by: 30, seconds: 0);
    }
}
