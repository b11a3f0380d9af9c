using Brennix.Engine.Core;
using static Brennix.Game.GameUtils.Inventory;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>
/// The service floor's hints. The elevator comes first; then the puzzles that can be worked on side by side
/// each offer their first fitting hint, and one of those is drawn at random. A dial pair's hint is offered
/// only while neither dial of the pair shows its digit of the lock's code.
/// </summary>
sealed class Chapter2Hints : IChapterHints
{
    public int Number => 2;

    public int NextHint()
    {
        if (Hints.Fits(221, Globals.elevDoorState == "closed")) return 221;
        if (Hints.Fits(222, Globals.elevDoorState == "halfopen")) return 222;

        var candidates = new List<int>();
        void Line(params (int Id, bool Fits)[] rows)
        {
            foreach (var (id, fits) in rows)
                if (Hints.Fits(id, fits))
                {
                    candidates.Add(id);
                    return;
                }
        }
        bool controller = Unused("Security Controller"), batteries = Used("Batteries");
        Line((201, Globals.dials.All(d => d == 0)));
        Line((202, PairOpen(0)));
        Line((203, PairOpen(2)));
        Line(
            (204, !EverPicked("Balloon Deflated")),
            (205, !EverPicked("Spool")),
            (206, Unused("Balloon Deflated") && Unused("Spool")),
            (207, Used("Balloon Deflated") && Unused("Spool")),
            (208, Unused("Balloon Inflated") && !EverPicked("Locker Key1")),
            (209, Unused("Locker Key1")),
            (210, Used("Locker Key1") && PairOpen(4)));
        Line(
            (211, !EverPicked("Locker Key2")),
            (212, Unused("Locker Key2")),
            (213, controller && !batteries),
            (214, controller && batteries && Globals.controllerState == "off"),
            (215, controller && batteries && Globals.controllerState == "on" && PairOpen(6)));
        Line((216, PairOpen(8)), (217, PairOpen(8)), (218, PairOpen(8)));

        if (candidates.Count > 0) return candidates[Clock.Range(0, candidates.Count)];
        if (Hints.Fits(219, Globals.doorLockState == "dialed")) return 219;
        if (Hints.Fits(220, Globals.doorLockState == "decoded")) return 220;
        return 0;
    }

    /// <summary>Neither dial of the pair starting at <paramref name="first"/> shows its digit yet.</summary>
    static bool PairOpen(int first) =>
        Globals.dials[first] != ClickDoorLock.Code[first] && Globals.dials[first + 1] != ClickDoorLock.Code[first + 1];
}
