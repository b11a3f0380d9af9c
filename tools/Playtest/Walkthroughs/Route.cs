using Brennix.Playtest.Playing;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Walkthroughs;

/// <summary>
/// Getting about as a player does in a chapter: the back button, the inventory buttons, and walking between hubs.
/// Every walk leads to or from the middle hub ("Camera Center2", in the stairwell "Camera Stairs Center2"); the
/// crane yard's hubs are walked to as the yard knows them, over its bridges and in its lift.
/// </summary>
sealed class Route(Player p, int chapter = 1)
{
    public const string BackButton = "Canvas In Game/Back Button";
    string[] Hubs => Walks.Select(w => w.From).Distinct().ToArray();

    public static string Here => MoveCamera.currentCamera;

    /// <summary>Backs out to the nearest hub, then walks to the one asked for.</summary>
    public void Hub(string hub)
    {
        if (chapter == 6)
        {
            new Chapter6.Yard(p, this).Stand(hub);
            return;
        }
        for (int i = 0; i < 8 && !Hubs.Contains(Here); i++) Back();
        if (!Hubs.Contains(Here)) throw new Stuck($"back never led to a hub from \"{Here}\"");
        if (Here == hub) return;
        foreach (var (from, to, through) in Walks)
            if (from != to && Here == from && (to == hub || from != Middle && hub != from))
            {
                p.Tap(through);
                Hub(hub);
                return;
            }
        throw new Stuck($"no way from \"{Here}\" to \"{hub}\"");
    }

    /// <summary>The hub every walk leads to or from.</summary>
    string Middle => chapter == 5 ? "Camera Stairs Center2" : "Camera Center2";

    /// <summary>From hub to hub, through what a player taps to walk.</summary>
    (string From, string To, string Through)[] Walks => chapter switch
    {
        1 => Chapter1Walks,
        2 => Chapter2Walks,
        3 => Chapter3Walks,
        4 => Chapter4Walks,
        5 => Chapter5Walks,
        7 => Chapter7Walks,
        _ => Chapter4Walks,
    };

    static readonly (string From, string To, string Through)[] Chapter1Walks =
    [
        ("Camera Center", "Camera Center2", "Doorway"),
        ("Camera Center2", "Camera Center", "Doorway"),
        ("Camera Center2", "Camera Center3", "Elevator"),
        ("Camera Center3", "Camera Center2", "Elevator"),
    ];

    /// <summary>Out of the lift once its doors are open, and no way back in; the hall's two side doors.</summary>
    static readonly (string From, string To, string Through)[] Chapter2Walks =
    [
        ("Camera Center", "Camera Center2", "Elevator Exit"),
        ("Camera Center2", "Camera Center3", "Boiler Door"),
        ("Camera Center3", "Camera Center2", "Boiler Door"),
        ("Camera Center2", "Camera Center4", "Change Room Door"),
        ("Camera Center4", "Camera Center2", "Change Room Door"),
    ];

    /// <summary>
    /// The stairwell's three landings, the middle one between the others. The office and the ducts have no walks:
    /// the ducts are left through the grille, the office through its exit door, and neither is come back to. The
    /// office is a hub of its own all the same, stood at until the exit door.
    /// </summary>
    static readonly (string From, string To, string Through)[] Chapter5Walks =
    [
        ("Camera Center", "Camera Center", ""),
        ("Camera Stairs Center2", "Camera Stairs Center", "Stair Start"),
        ("Camera Stairs Center2", "Camera Stairs Center3", "Stair End"),
        ("Camera Stairs Center", "Camera Stairs Center2", "Stairwell"),
        ("Camera Stairs Center3", "Camera Stairs Center2", "Stairwell"),
    ];

    /// <summary>The tower's doorway looks into the hall, and the hall has no way back out to it.</summary>
    static readonly (string From, string To, string Through)[] Chapter7Walks =
    [
        ("Camera Center", "Camera Center2", "Tower Surroundings"),
        ("Camera Center2", "Camera Center2", ""),
    ];

    /// <summary>Backs out of the office's close looks to its hub.</summary>
    public void Office()
    {
        for (int i = 0; i < 8 && Here != "Camera Center"; i++) Back();
        if (Here != "Camera Center") throw new Stuck($"back never led to the office from \"{Here}\"");
    }

    /// <summary>
    /// The monolith hall: the ring around the monolith is reached by tapping the monolith, its sleeve while it
    /// stands, the bare core once it has sunk; the entrance's inner side leads back. The landing outside is left for good.
    /// </summary>
    static (string From, string To, string Through)[] Chapter3Walks =>
    [
        ("Camera Center2", "Camera Outer Monolith", SleeveUp ? "Outer Monolith" : "Inner Monolith"),
        ("Camera Outer Monolith", "Camera Center2", "Slide Door Inside"),
    ];

    /// <summary>
    /// The machine hall: the ladders between the walkway and the flooded floor. The flood carries the player up to
    /// the exit level for good; it has no walk of its own.
    /// </summary>
    static readonly (string From, string To, string Through)[] Chapter4Walks =
    [
        ("Camera Center", "Camera Center2", "Ladder Top"),
        ("Camera Center2", "Camera Center", "Ladder Bottom"),
        ("Camera Center3", "Camera Center3", ""),
    ];

    /// <summary>The sleeve stands at 1165.65 and sinks by 254.95: the player sees which.</summary>
    public static bool SleeveUp => (FindGo("Outer Monolith Group")?.LocalPosition.Y ?? 0) > 1040;

    public void Back() => p.Button(BackButton);

    /// <summary>
    /// Drags sideways until the thing stands in the middle third of the screen, as a player turns to face what they
    /// mean to tap rather than pressing its last sliver at the edge. A drag that moves it the wrong way is turned round.
    /// </summary>
    public void LookAcrossAt(string name, string? past = null)
    {
        var target = Brennix.Engine.SceneGraph.World.Current.All().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy)
            ?? throw new Stuck($"\"{name}\" is not in the scene or not showing");
        var centre = Brennix.Engine.Input.Screen.Size / 2;
        float sign = 1;
        for (int i = 0; i < 8; i++)
        {
            var seen = Sight.Pixels(target, past: past);
            if (seen.Count == 0)
            {
                p.Drag(centre, centre + new System.Numerics.Vector2(300 * sign, 0));
                continue;
            }
            float x = seen.Average(v => v.X), off = x - centre.X;
            if (MathF.Abs(off) < Brennix.Engine.Input.Screen.Size.X / 6) return;
            p.Drag(centre, centre + new System.Numerics.Vector2(Math.Clamp(-off, -300, 300) * sign, 0));
            var after = Sight.Pixels(target, past: past);
            if (after.Count > 0 && MathF.Abs(after.Average(v => v.X) - centre.X) > MathF.Abs(off)) sign = -sign;
        }
    }

    /// <summary>Drags up or down, a little at a time, until the thing shows; the player's own look-around only pans.</summary>
    public void LookUpOrDownFor(string name, string? past = null)
    {
        var target = Brennix.Engine.SceneGraph.World.Current.All().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy)
            ?? throw new Stuck($"\"{name}\" is not in the scene or not showing");
        var centre = Brennix.Engine.Input.Screen.Size / 2;
        foreach (float dy in new[] { 0f, 120, 120, 120, -360, -120, -120 })
        {
            if (dy != 0) p.Drag(centre, centre + new System.Numerics.Vector2(0, dy));
            if (Sight.Aim(Sight.Pixels(target, past: past)) != null) return;
        }
    }

    /// <summary>Selects an item by its button, unless it is selected already.</summary>
    public void Select(string item)
    {
        if (Inventory.IsSelected(item)) return;
        p.Button(ItemButton(item));
    }

    /// <summary>Opens an item in the inventory view: its button pressed once to select it, once more to look.</summary>
    public void Open(string item)
    {
        Select(item);
        p.Button(ItemButton(item));
    }

    /// <summary>An item's button sits in the group of the chapter whose rooms hold the item.</summary>
    public static string ItemButton(string item)
    {
        int group = Enumerable.Range(1, 7).First(c => Brennix.Game.Menus.Layout.ItemGroups.Of(c).Contains(item));
        return $"Canvas In Game/Level{group}/Inventory Button {item}";
    }

    /// <summary>Turns the safe's dials to the code the corridor wall shows, reading the digits as they show.</summary>
    public void Dials()
    {
        int[] code = [2, 7, 9];
        for (int d = 0; d < 3; d++)
            for (int turns = 0; turns < 10 && Dial(d + 1) != code[d]; turns++) p.Tap("Safe Dial" + (d + 1));
    }

    /// <summary>The digit a dial shows, read from how far it has turned: 0 at 18 degrees, each step 36 further.</summary>
    static int Dial(int which)
    {
        var dial = Brennix.Engine.SceneGraph.World.Current.Find("Safe Dial" + which) ?? FindGo("Safe Dial" + which);
        if (dial == null) throw new Stuck($"no \"Safe Dial{which}\"");
        float z = dial.LocalEulerAngles.Z;
        return ((int)MathF.Round((18 - z) / 36) % 10 + 10) % 10;
    }

    static Brennix.Engine.SceneGraph.GameObject? FindGo(string name) => Utils.FindGo(name);
}
