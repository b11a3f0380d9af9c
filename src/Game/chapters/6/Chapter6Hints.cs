/*
 * Chooses a hint number from the chapter's state strings, the items picked so far and the stored
 * exit digits. Candidates are tried in a fixed order and the first one Hints.Fits accepts is
 * returned, so a row's place in its table is its priority. The lower yard's table and then the
 * exit code are reached only when nothing earlier was accepted.
 */
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils.Inventory;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// The crane yard's hints, one chain in play order: power, the elevator, the cabin door, the crane, then the lower
/// yard once the elevator is up, and last the exit code, whose full answer is offered again and again.
/// </summary>
sealed class Chapter6Hints : IChapterHints
{
    public int Number => 6;

    /// <summary>The pairs the five symbol buttons need, in button order.</summary>
    static readonly string[] ExitPairs = ["13", "43", "37", "18", "34"];

    public int NextHint()
    {
        string power = Globals.mainElectricBoxState, panel = Globals.industrialElevatorControlPanelState;
        string lift = Globals.industrialElevatorState, door = Globals.cabinDoorState;
        bool loose = EverPicked("Loose Puzzle Button"), missing = EverPicked("Missing Puzzle Button");
        bool binocular = EverPicked("Binocular");
        (int Id, bool Fits)[] chain =
        [
            (601, !EverPicked("Main Electric Lever")),
            (602, EverPicked("Main Electric Lever") && power == "off"),
            (603, power == "fixed"), (604, power == "fixed"),
            (605, !EverPicked("Screwdriver")),
            (606, EverPicked("Screwdriver") && panel == "closed"),
            (607, panel == "open" && lift == "on"), (608, panel == "open" && lift == "on"), (609, panel == "open" && lift == "on"),
            (610, panel == "open" && lift == "fused"),
            (611, !loose),
            (612, loose && !missing), (613, loose && !missing),
            (614, loose && missing && door == "broken"),
            (615, door == "fixed"), (616, door == "fixed"), (617, door == "fixed"),
            (618, door == "open" && Globals.containerState == "lost"),
            (619, door == "open" && Globals.containerState == "lost"),
            (620, door == "open" && Globals.containerState == "lost"),
            (621, Globals.containerState == "found" && !Globals.visitedC1),
        ];
        // Rows sharing a condition, such as 603 and 604, are told apart by Hints.Fits alone: the
        // later is reached only once the earlier is turned down.
        foreach (var (id, fits) in chain)
            if (Hints.Fits(id, fits)) return id;

        // In any other lift state the lower yard's hints are passed over and the exit machine is
        // looked at directly.
        if (lift is "upstairsopen" or "downstairs")
        {
            (int Id, bool Fits)[] below =
            [
                (622, !binocular),
                (623, binocular && Globals.plankTrashState == "normal"), (624, binocular && Globals.plankTrashState == "normal"),
                (625, binocular && !Globals.visitedD14),
                (626, binocular && !Globals.visitedD13),
                (627, !EverPicked("Container Lock Key") && Globals.visitedC1),
                (628, EverPicked("Container Lock Key") && Globals.containerDoorState == "locked"),
                (629, Globals.circuitCurrentLevel <= 8),
            ];
            foreach (var (id, fits) in below)
                if (Hints.Fits(id, fits)) return id;
        }

        // Zero means no hint; Reset leaves the machine "off", so the code is not given away before
        // it turns "locked".
        if (Globals.exitMachineState != "locked") return 0;
        // Ten digits are needed for five pairs: the unsigned reading never has more, and D10 pads
        // shorter numbers, so 43371834 becomes "0043371834".
        string digits = ((uint)GameState.GetCheckListItem(5, 15)).ToString("D10");
        // With "1340371834" the first pair is right, but "40" is not "43", so 631 is the first to
        // fit.
        for (int k = 0; k < ExitPairs.Length; k++)
            if (Hints.Fits(630 + k, digits.Substring(2 * k, 2) != ExitPairs[k])) return 630 + k;
        return 635;
    }
}
