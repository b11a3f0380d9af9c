using Brennix.Playtest.Playing;
using Brennix.Playtest.Walkthroughs;

namespace Brennix.Playtest.Commands;

/// <summary>
/// What the bench does in a chapter, all of it as the walkthrough does it: the kept save it continues from, the hubs
/// it can stand at from there, the goals that lead up to one door or machine, that door or machine set moving by the
/// pointer while the frames are timed, the goals that open the way on, and the hubs after them, which are stood at
/// again after the chapter's reloads.
/// </summary>
sealed record BenchPlan(string Save, string[] First, string[] Before, Motion Motion, string[] After, string[] Later)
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
        _ => throw new ArgumentException("no bench for chapter " + chapter),
    };
}

/// <summary>A moving part the bench watches, what it is to a player, and the pointer's way of setting it going.</summary>
sealed record Motion(string Part, string What, Action<Player, Route, Action<string>> Start);
