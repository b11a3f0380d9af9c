using Brennix.Game.Progress;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// The hollow cabinet of the lower yard: ten locker doors in six sections. Behind door 9 lies the binocular,
/// behind door 3 the third card; doors 5 and 6 open back to back on a clue.
/// </summary>
public sealed class ClickHollowCabinet : Tappable
{
    public static readonly string[] Sections = ["1", "23", "45", "67", "89", "10"];

    protected override void OnTap()
    {
        if (At("Camera Industrial Elevator Outside2") || At("Camera Center6"))
            Glide("Camera Hollow Cabinet", 1);
        else if (At("Camera Hollow Cabinet Section89") && Hit("Binocular") && DoorOpened(8))
        {
            Inventory.Pick("Binocular");
            GameState.SetCheckList(5, 12, 1);
        }
        else if (At("Camera Hollow Cabinet Section23") && Hit("Joker3") && DoorOpened(2))
            Glide("Camera Joker3", 1);
        else if (At("Camera Joker3") && Utils.FindActive("Joker3") != null)
            // Counted once: the card is gone after it.
            Cards.Pick("Joker3", level: 5, slot: 19);
        else if (At("Camera Hollow Cabinet") && Sections.FirstOrDefault(s => Hit("Cabinet Section" + s)) is { } section)
            Glide("Camera Hollow Cabinet Section" + section, 1);
    }

    public static bool DoorOpened(int index) =>
        Utils.FindGo("Cabinet Door" + (index + 1))?.Get<ClickHollowCabinetDoor>() is { doorOpened: true };
}
