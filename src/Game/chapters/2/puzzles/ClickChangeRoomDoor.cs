namespace Brennix.Game.Chapters.Two;

/// <summary>The door between the hall and the change room; coming back, the player faces into the hall.</summary>
public sealed class ClickChangeRoomDoor : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center2")) ClickBoilerDoor.Walk("Camera Center4", pan: 0);
        else if (At("Camera Center4")) ClickBoilerDoor.Walk("Camera Center2", pan: ClickBoilerDoor.FromChangeRoom);
    }
}
