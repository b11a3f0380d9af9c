using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>The office as the player first drops into it, at each load of the chapter.</summary>
sealed class Chapter5States : IChapterStates
{
    public int Number => 5;

    public void Reset()
    {
        Globals.cardWriterStatus = "empty";
        Globals.tapeUnitStatus = "empty";
        Globals.smallDrawersState = ["", "closed", "locked", "closed", "stucked"];
        Globals.cabinetDrawersState = ["", "stucked", "stucked", "stucked", "stucked"];
        Globals.officeDeskDrawerStates = ["", "closed", "closed", "closed"];
        Globals.cardReaderStatus = "offline";
        Globals.chipcardName = "";
        Globals.chipcardBirthDate = "";
        Globals.chipcardIdCode = "";
    }
}
