namespace Brennix.Game;

public static partial class GameUtils
{
    public static partial class Globals
    {
        // Chapter 5: the office.
        public static string tapeUnitStatus = "", cardWriterStatus = "", cardReaderStatus = "";
        /// <summary>What the chip card in the writer carries, as typed on the terminal.</summary>
        public static string chipcardName = "", chipcardBirthDate = "", chipcardIdCode = "";
        /// <summary>The four small drawers under the desk, the three desk drawers and the four filing-cabinet drawers, each at its number; element 0 is unused.</summary>
        public static string[] smallDrawersState = [], officeDeskDrawerStates = [], cabinetDrawersState = [];
        /// <summary>The program or escape-game screen the terminal runs now. It outlives a restart: the terminal boots afresh anyway.</summary>
        public static string currentApp = "";
    }
}
