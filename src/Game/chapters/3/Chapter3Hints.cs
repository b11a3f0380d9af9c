using Brennix.Engine.Core;
using static Brennix.Game.GameUtils.Inventory;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>
/// The monolith hall's hints. Outside the entrance only the first one is offered. Inside, each caster's task
/// offers its first fitting hint while its caster is off its mark, as do the triangle gate, the search that
/// follows it and the dials; one of those is drawn at random, and the exit's hint closes the chapter.
/// </summary>
sealed class Chapter3Hints : IChapterHints
{
    public int Number => 3;

    public int NextHint()
    {
        if (Hints.Fits(300, MoveCamera.currentCamera is "Camera Center" or "Camera Slide Door In" or "Camera Joker1")) return 300;

        var candidates = new List<int>();
        void Line(bool applies, params (int Id, bool Fits)[] rows)
        {
            if (!applies) return;
            foreach (var (id, fits) in rows)
                if (Hints.Fits(id, fits))
                {
                    candidates.Add(id);
                    return;
                }
        }
        bool caster1Off = Globals.caster1Angle != 240, caster2Off = Globals.caster2Angle != 0, caster3Off = Globals.caster3Angle != 120;
        bool gateOpen = Globals.casterState == "solved";
        bool discsMixed = Globals.discsState == "mixed", door2Closed = Globals.slidingDoor2State == "closed";
        bool door3Closed = Globals.slidingDoor3State == "closed", card = EverPicked("Computer Card");
        bool boxOpen = door3Closed && Globals.powerBoxState == "open";
        bool cuboidIn = Globals.peepHoleState != "default" && Globals.puzzleGameState == "default";
        bool screwsOut = Globals.unscrewed == 4;

        Line(caster3Off, (302, discsMixed), (303, discsMixed), (304, Globals.discsState == "solved"));
        Line(caster1Off, (306, door2Closed), (307, door2Closed), (308, Globals.slidingDoor2State == "open"));
        Line(caster2Off,
            (309, door3Closed && Globals.powerBoxState == "closed"),
            (310, door3Closed && Globals.powerBoxState == "halfopen"),
            (312, boxOpen), (313, boxOpen), (314, boxOpen),
            (315, card), (317, card), (318, card), (319, card));
        Line(caster1Off || caster2Off || caster3Off, (320, true), (321, true));
        Line(gateOpen && !EverPicked("Wrench"),
            (322, !EverPicked("Magnet")),
            (323, !EverPicked("Small Cube")),
            (325, !EverPicked("Brick")),
            (326, !EverPicked("Brick")),
            (327, Globals.peepHoleState == "default" && (EverPicked("Small Cube") || EverPicked("Brick"))),
            (328, cuboidIn), (329, cuboidIn),
            (330, Globals.puzzleGameState == "solved" && !EverPicked("Long Box")),
            (331, EverPicked("Long Box")));
        Line(gateOpen && Globals.dialsState != "solved" && EverPicked("Wrench"),
            (332, !Used("Wrench")),
            (334, screwsOut), (336, screwsOut), (338, screwsOut), (339, screwsOut));

        if (candidates.Count > 0) return candidates[Clock.Range(0, candidates.Count)];
        return Hints.Fits(340, Globals.dialsState == "solved") ? 340 : 0;
    }
}
