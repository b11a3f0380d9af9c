/*
 * Works the cabin door from inside: the first tap brings the camera to the buttons, and the next
 * one calls Swing, which the panel outside also uses, if the door state fits the button.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The door's two buttons inside the cabin.</summary>
public sealed class ClickCraneCabinOpener2 : Tappable
{
    protected override void OnTap()
    {
        string door = Globals.cabinDoorState;
        if (At("Camera Center2"))
            Glide("Camera Crane Cabin Opener2", 1);
        else if (At("Camera Crane Cabin Opener2") && Hit("Crane Cabin Open Button2") && door == "closed")
            Swing("Crane Cabin Open Button2", "Sounds/Control Room Door Opens", "Camera Center2", +80, "open");
        else if (At("Camera Crane Cabin Opener2") && Hit("Crane Cabin Close Button2") && door == "open")
            Swing("Crane Cabin Close Button2", "Sounds/Control Room Door Closes", "Camera Center2", -80, "closed");
    }

    /// <summary>The button goes in; then, together, it comes out, the camera steps back and the door slides.</summary>
    public static void Swing(string button, string sound, string viewpoint, float by, string ends)
    {
        // The callers pass +80 to open and -80 to close, so a pair of swings returns the door to
        // its place.
        Sound(sound);
        MoveObject.MoveRelX(button, 0.5f, 0.2f, () =>
        {
            MoveObject.MoveRelX(button, -0.5f, 0.2f);
            Glide(viewpoint, 2);
            // The state changes when the 4.5 second slide ends; until then the door still counts
            // as it did before.
            MoveObject.MoveRelZ("Crane Cabin Door", by, 4.5f, () => Globals.cabinDoorState = ends);
        });
    }
}
