using Brennix.Playtest.Playing;
using Brennix.Playtest.Walkthroughs;

namespace Brennix.Playtest.Commands;

/// <summary>
/// What the bench does in a chapter, all of it as the walkthrough does it: the kept save it continues from, the hubs
/// it can stand at from there, the goals that lead up to one door or machine, that door or machine set moving by the
/// pointer while the frames are timed, the goals that open the way on, and the hubs after them, which are stood at
/// again after the chapter's reloads: first through the goals a continue undoes (Again), where it does.
/// </summary>
sealed record BenchPlan(string Save, string[] First, string[] Before, Motion Motion, string[] After, string[] Later, string[]? Again = null)
{
    public static BenchPlan For(int chapter) => chapter switch
    {
        // From the last save every hub is open. The corridor door is swung shut from the corridor, as the
        // walkthrough swings it before it looks in the corner behind it.
        1 => new("", ["Camera Center"], [],
            new("Door Hinge", "the corridor door swinging shut", (p, go, _) =>
            {
                go.Hub("Camera Center2");
                p.Tap("Door");
            }),
            [], ["Camera Center2", "Camera Center3"]),
        // Inside the lift, the only time the lift is a hub; a continue finds its doors shut again, and the button
        // jams them half open. The screwdriver forces them apart while the view glides back to them; then out into
        // the hall, from which the three rooms are open.
        2 => new("doors-jammed", ["Camera Center"], ["Doors jammed"],
            new("Elevator Door Left", "the lift doors forced apart", (_, _, walk) => walk("Doors forced")),
            ["Into the hall"], ["Camera Center2", "Camera Center3", "Camera Center4"]),
        // In the hall with the tasks up to the triangle gate solved. A continue always starts in the hall, so the
        // landing outside ("Camera Center") is never stood at from a save, and the air lock's view ("Camera Center3")
        // is only glided through as the chapter ends. A continue leaves the casters where they started, so they are
        // turned again; the gate's button then sinks the monolith's sleeve into the floor while the ring looks on;
        // then the hall and the ring again, round the bare core.
        3 => new("caster-2-at-0", ["Camera Center2", "Camera Outer Monolith"], ["Caster 3 turned", "Caster 1 turned", "Caster 2 at 0"],
            new("Outer Monolith Group", "the monolith's sleeve sinking into the floor", (_, _, walk) => walk("Gate open")),
            [], ["Camera Center2", "Camera Outer Monolith"]),
        // On the walkway and the flooded floor with the last machine set; its wind handle starts the reactor, and
        // the water rises through the hall and carries the player up to the vent's level. A continue starts on the
        // walkway with the reactor still to run, so after the reloads it is run again to stand by the vent.
        4 => new("board-vii", ["Camera Center", "Camera Center2"], ["Pointers at 4-9-6-7"],
            new("Water Pc", "the flood rising through the machine hall", (_, _, walk) => walk("The reactor")),
            [], ["Camera Center3"], Again: ["Pointers at 4-9-6-7", "The reactor"]),
        // In the office with the chip card read. The ducts ("Camera Center2") are where the chapter starts, and no
        // save is kept before they are left through the grille, so they are never stood at. The reader's code swings
        // the exit door open; through it, the beam taken so that a continue starts in the stairwell too, and the
        // stairwell's three landings.
        5 => new("card-accepted", ["Camera Center"], [],
            new("Exit Door Axis", "the office's exit door swinging open", (_, _, walk) => walk("Reader open")),
            ["Into the stairwell", "Beam"], ["Camera Stairs Center", "Camera Stairs Center2", "Camera Stairs Center3"]),
        // With the container unlocked at D13: its inside, the lower yard, the lift's cabin on both floors, the upper
        // yard, the work room and the crane cabin. With card 2 taken at D12, the crane rolls the container over a
        // lane and hoists it to C1 while the cabin looks on; then over the upper bridge to the far walk and the exit
        // room, and the lower bridge's far end with the container brought down to D14.
        6 => new("container-unlocked",
            ["Camera Center6", "Camera Center11", "Camera Industrial Elevator Outside2", "Camera Center4", "Camera Center3",
                "Camera Industrial Elevator Outside", "Camera Center", "Camera Center5", "Camera Crane Cabin", "Camera Center2"],
            ["Card 2"],
            new("Container Group", "the crane hoisting the container up to C1",
                (p, go, _) => new Chapter6.Yard(p, go).Crane(lane: 2, level: 0)),
            [], ["Camera Center8", "Camera Center9", "Camera Center10", "Camera Center7"]),
        // In the tower's doorway and its hall with every card found; the counted cards let the wheel turn, and the
        // fence door swings open; then the hall again, the door standing open.
        7 => new("", ["Camera Center", "Camera Center2"], ["Every card counted", "Lollipop"],
            new("Hub Fence Door", "the fence door swinging open as the wheel turns", (_, _, walk) => walk("Fence door open")),
            [], ["Camera Center2"]),
        _ => throw new ArgumentException("no bench for chapter " + chapter),
    };
}

/// <summary>A moving part the bench watches, what it is to a player, and the pointer's way of setting it going.</summary>
sealed record Motion(string Part, string What, Action<Player, Route, Action<string>> Start);
