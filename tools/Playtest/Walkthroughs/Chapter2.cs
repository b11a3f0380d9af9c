using System.Numerics;
using Brennix.Game.Progress;
using Brennix.Game.Shared;
using Brennix.Playtest.Playing;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Walkthroughs;

/// <summary>
/// The service floor, as a player solves it: out of the jammed lift, round the hall and its two side rooms, the
/// remote camera, the ten dials and the five buttons, and out by the hall door. On their days the mannequin and
/// the box of bonbons are solved on the way.
/// </summary>
sealed class Chapter2 : IWalkthrough
{
    public int Chapter => 2;

    static bool Slot(int slot) => GameState.GetCheckListItem(1, slot) == 1;
    static bool Holds(string item) => Inventory.Unused(item);
    static bool Ever(string item) => Inventory.EverPicked(item);

    /// <summary>The lock's code, dial 1 first, and its button order, as the floor's clues and the business card give them.</summary>
    static readonly int[] Code = [7, 8, 5, 4, 5, 1, 4, 2, 6, 4];
    static readonly int[] Buttons = [1, 1, 2, 4, 2, 4, 5, 5];

    public IEnumerable<Goal> Goals(Player p)
    {
        var go = new Route(p, chapter: 2);
        yield return new("Doors jammed", () => Globals.elevDoorState != "closed" || Slot(0), () =>
        {
            // The chapter fades in from black; the gate already lets taps through then, but the fade's end would
            // later give back a block it no longer holds, opening the gate in the middle of the doors' jam.
            p.Wait(1.5f);
            go.Hub("Camera Center");
            p.Tap("Elevator Buttons");
            p.Tap("Elevator Open Button");
        });
        yield return new("Doors forced", () => Globals.elevDoorState == "open" || Slot(0), () =>
        {
            go.Hub("Camera Center");
            // The button sits deep in its bore: only the panel's close-up sees it.
            p.Tap("Elevator Panel");
            go.Select("Screwdriver");
            p.Tap("Elevator Panel Button");
        });
        yield return new("Into the hall", () => Slot(0), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Elevator Exit");
        });
        yield return new("Locker key 2", () => Ever("Locker Key2"), () =>
        {
            go.Hub("Camera Center2");
            p.Tap("Suitcase Group");
            // Shut, the cover stands at 0; open, at 70.
            if (Angle("Suitcase Cover") < 35) p.Tap("Suitcase Cover", past: "Suitcase Group");
            p.Tap("Locker Key2", past: "Suitcase Group");
        });
        yield return new("Business card", () => Ever("Business Card"), () =>
        {
            go.Hub("Camera Center2");
            p.Tap("Long Table Group");
            p.Tap("Business Card", past: "Long Table Group");
            p.Tap("Business Card", past: "Long Table Group");
        });
        yield return new("Card 2", () => Slot(18), () =>
        {
            go.Hub("Camera Center2");
            p.Tap("Long Table Group");
            p.Tap("Joker2", past: "Long Table Group");
        });
        yield return new("Flat balloon", () => Ever("Balloon Deflated"), () =>
        {
            go.Hub("Camera Center4");
            p.Tap("Chair Group");
            p.Tap("Balloon Deflated", past: "Chair Group");
        });
        yield return new("Security controller", () => Ever("Security Controller"), () =>
        {
            go.Hub("Camera Center4");
            p.Tap("Locker Door2");
            // Shut, the door stands at 0; open, swung 120 degrees.
            if (Angle("Locker Door2") < 60)
            {
                go.Select("Locker Key2");
                p.Tap("Locker Door2");
            }
            p.Tap("Security Controller");
        });
        yield return new("Spool", () => Ever("Spool"), () =>
        {
            go.Hub("Camera Center4");
            p.Tap("Locker Door1");
            p.Tap("Spool", past: "Locker Group");
        });
        yield return new("Batteries", () => Ever("Batteries"), () =>
        {
            go.Hub("Camera Center4");
            p.Tap("Bench Group");
            p.Tap("Batteries", past: "Bench Group");
            p.Tap("Batteries", past: "Bench Group");
        });
        yield return new("Card 3", () => Slot(19), () =>
        {
            go.Hub("Camera Center4");
            p.Tap("Bench Group");
            p.Tap("Joker3", past: "Bench Group");
            p.Tap("Joker3", past: "Bench Group");
        });
        yield return new("Card 1", () => Slot(17), () =>
        {
            go.Hub("Camera Center4");
            p.Tap("Calendar Group");
            p.Tap("Joker1", past: "Calendar Group");
        });
        yield return new("Balloon filled", () => Ever("Balloon Inflated"), () =>
        {
            go.Hub("Camera Center2");
            p.Tap("Helium Group");
            go.Select("Balloon Deflated");
            p.Tap("Helium Tap", past: "Helium Group");
            p.Tap("Helium Tap", past: "Helium Group");
            go.Select("Spool");
            p.Tap("Helium Tap", past: "Helium Group");
        });
        yield return new("Locker key 1", () => Ever("Locker Key1"), () =>
        {
            go.Hub("Camera Center3");
            p.Tap("Boiler Group");
            // The key hangs high in the firebox's throat: look up to it.
            go.LookUpOrDownFor("Locker Key1", past: "Boiler Group");
            go.Select("Balloon Inflated");
            p.Tap("Locker Key1", past: "Boiler Group");
            p.Wait(3.5f);
            go.LookUpOrDownFor("Locker Key1", past: "Boiler Group");
            p.Tap("Locker Key1", past: "Boiler Group");
        });
        yield return new("Postcard stamp", () => Slot(4), () =>
        {
            go.Hub("Camera Center4");
            p.Tap("Locker Door1");
            if (Globals.lockerDoor1State != "open")
            {
                go.Select("Locker Key1");
                p.Tap("Locker Door1");
            }
            p.Tap("Locker Door1 Inside");
            p.Tap("Postcard", past: "Locker Door1 Inside");
        });
        yield return new("Batteries in", () => Slot(3), () =>
        {
            go.Open("Security Controller");
            go.Select("Batteries");
            p.Tap("Security Controller Body");
            p.Wait(2.5f);
            go.Back();
        });
        // The remote shows what only the security camera sees: the pair painted on top of the lockers. The player
        // steers by what the screen shows and ends looking at it, so the goal's picture is the remote's screen.
        yield return new("Camera on the lockers", () => Slot(5) || OnFeed() is { Centred: true, Large: true }, () =>
        {
            go.Open("Security Controller");
            if (MoveCamera.GetCamera("Camera Security") is not { Enabled: true }) p.Tap("Security Controller Power");
            p.Wait(1);
            Steer(p);
        });
        foreach (var goal in Seasons(p, go)) yield return goal;
        yield return new("Code dialled", () => Slot(5), () =>
        {
            go.Hub("Camera Center2");
            p.Tap("Door Lock");
            for (int d = 1; d <= 10; d++)
            {
                if (Globals.dials[d - 1] == Code[d - 1]) continue;
                if (Route.Here != "Camera Door Lock") go.Back();
                // The lock's body takes the taps that miss its parts; the parts stand just inside it.
                p.Tap("Door Lock Dial" + d, past: "Door Lock");
                for (int turns = 0; turns < 10 && Globals.dials[d - 1] != Code[d - 1]; turns++) p.Tap("Door Lock Dial" + d, past: "Door Lock");
            }
        });
        yield return new("Buttons in order", () => Slot(6), () =>
        {
            go.Hub("Camera Center2");
            p.Tap("Door Lock");
            foreach (int b in Buttons) p.Tap("Indicator Button" + b, past: "Door Lock");
        });
        yield return new("Through the hall door", () => GameState.state.levels[2].state != GameState.LOCKED, () =>
        {
            go.Hub("Camera Center2");
            p.Tap("Door Lock");
            p.Tap("Door Lock Key", past: "Door Lock");
            p.Tap("Door Lock Key", past: "Door Lock");
        });
    }

    /// <summary>The side puzzles of the day, when it is one of theirs.</summary>
    static IEnumerable<Goal> Seasons(Player p, Route go)
    {
        string today = Season.Today;
        bool newYear = GameState.state.achievements[GameState.ACHIEVEMENT_NEW_YEAR];
        bool valentine = GameState.state.achievements[GameState.ACHIEVEMENT_VALENTINE];
        if (Season.Holds(Season.NewYear, today))
        {
            yield return new("Party hat", () => Ever("Mannequin Hat") || newYear, () =>
            {
                go.Hub("Camera Center2");
                p.Tap("Mannequin Hat");
                p.Tap("Mannequin Hat");
            });
            yield return new("Mask", () => Ever("Mannequin Mask") || newYear, () =>
            {
                go.Hub("Camera Center3");
                p.Tap("Mannequin Mask");
                p.Tap("Mannequin Mask");
            });
            yield return new("New year mannequin", () => GameState.state.achievements[GameState.ACHIEVEMENT_NEW_YEAR], () =>
            {
                go.Hub("Camera Center4");
                p.Tap("New Year Group");
                p.Tap("Mannequin", past: "New Year Group");
                foreach (var item in (string[])["Mannequin Hat", "Mannequin Mask"])
                    if (Holds(item))
                    {
                        go.Select(item);
                        p.Tap("Mannequin", past: "New Year Group");
                    }
                // The garland: orange, green, orange, red, green, red, red; the right eye is orange, the left green, the nose red.
                foreach (var part in (string[])["Eye Right", "Eye Left", "Eye Right", "Nose", "Eye Left", "Nose", "Nose"])
                    p.Tap("Mannequin " + part, past: "New Year Group");
                p.Settle();
            });
        }
        if (Season.Holds(Season.Valentine, today))
        {
            yield return new("Green bonbons", () => Ever("Bonbon Green") || valentine, () =>
            {
                go.Hub("Camera Center3");
                p.Tap("Bonbon Green Group");
                p.Tap("Bonbon Green Found", past: "Bonbon Green Group");
            });
            yield return new("Orange bonbons", () => Ever("Bonbon Orange") || valentine, () =>
            {
                go.Hub("Camera Center4");
                p.Tap("Bonbon Orange Group");
                p.Tap("Bonbon Orange Group");
                p.Tap("Bonbon Orange Found", past: "Bonbon Orange Group");
            });
            yield return new("Red bonbons", () => Ever("Bonbon Red") || valentine, () =>
            {
                go.Hub("Camera Center2");
                p.Tap("Door Lock");
                p.Tap("Bonbon Red Group");
                p.Tap("Bonbon Red Found", past: "Bonbon Red Group");
            });
            yield return new("Valentine box", () => GameState.state.achievements[GameState.ACHIEVEMENT_VALENTINE], () =>
            {
                go.Hub("Camera Center2");
                p.Tap("Valentine Box Group");
                p.Tap("Valentine Box Top", past: "Valentine Box Group");
                // The hearts on the card: red, orange, green, green, red, orange, green, red.
                string[] colours = ["Red", "Orange", "Green", "Green", "Red", "Orange", "Green", "Red"];
                for (int a = 1; a <= 8; a++)
                {
                    go.Select("Bonbon " + colours[a - 1]);
                    p.Tap("Bonbon Slot" + a, past: "Valentine Box Group");
                }
                p.Settle();
            });
        }
    }

    /// <summary>
    /// Where the painted number shows in the security camera's picture, as the remote's screen shows it: its middle
    /// across and up the picture (0 to 1), whether it is near the middle, and whether it is big enough to read.
    /// Null while the camera is off or the number is out of the picture.
    /// </summary>
    static (float X, float Y, bool Centred, bool Large)? OnFeed()
    {
        if (MoveCamera.GetCamera("Camera Security") is not { Enabled: true } camera) return null;
        var paint = Utils.FindGo("Locker Top Number") ?? throw new Stuck("no \"Locker Top Number\"");
        var (lo, hi) = paint.Mesh!.Bounds();
        var picture = camera.Target is { } feed ? new Vector2(feed.Width, feed.Height) : new Vector2(4, 3);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? lo.X : hi.X, (i & 2) == 0 ? lo.Y : hi.Y, (i & 4) == 0 ? lo.Z : hi.Z);
            var at = camera.WorldToScreen(Vector3.Transform(corner, paint.WorldMatrix), picture);
            if (at.Z <= 0) return null;
            var seen = new Vector2(at.X, at.Y) / picture;
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        var middle = (min + max) / 2;
        if (middle.X is < 0 or > 1 || middle.Y is < 0 or > 1) return null;
        bool inside = min.X > .05f && min.Y > .05f && max.X < .95f && max.Y < .95f;
        return (middle.X, middle.Y, inside && MathF.Abs(middle.X - .5f) < .2f && MathF.Abs(middle.Y - .5f) < .2f, inside && max.Y - min.Y > .3f);
    }

    /// <summary>
    /// Turns the camera with the remote's arrows until the number is near the middle of its picture, looking round
    /// to the left and down first (the lockers stand to its left, below), zooming in as it comes near.
    /// </summary>
    static void Steer(Player p)
    {
        void Press(string button)
        {
            p.Tap("Security Controller " + button);
            // The camera turns 10 degrees a press, at 20 a second.
            p.Wait(.8f);
        }
        string[] search = ["Left", "Left", "Left", "Left", "Left", "Down", "Down", "Down", "Right", "Right", "Right", "Right", "Right", "Right", "Right", "Right"];
        for (int i = 0; i < search.Length && OnFeed() is null; i++) Press(search[i]);
        // Then a press toward the number while it is well off the middle, never straight back the way the last press
        // went on that axis (a step is a tenth of a turn, so it could only overshoot), and a zoom once it is near.
        string? across = null, up = null;
        for (int i = 0; i < 24 && OnFeed() is { } at && !(at.Centred && at.Large); i++)
        {
            float dx = at.X - .5f, dy = at.Y - .5f;
            string? x = MathF.Abs(dx) > .09f ? dx < 0 ? "Left" : "Right" : null, y = MathF.Abs(dy) > .09f ? dy < 0 ? "Down" : "Up" : null;
            if (x != null && across != null && x != across) x = null;
            if (y != null && up != null && y != up) y = null;
            string button = x != null && (y == null || MathF.Abs(dx) >= MathF.Abs(dy)) ? x : y ?? "Zoom In";
            if (button is "Left" or "Right") across = button;
            else if (button is "Up" or "Down") up = button;
            else (across, up) = (null, null);
            Press(button);
        }
        if (OnFeed() is not { Centred: true, Large: true }) throw new Stuck($"the number on the lockers is not clear on the remote's screen: {OnFeed()}");
    }

    /// <summary>How far a lid or door has turned, as the player sees it: 0 to 180 either way.</summary>
    static float Angle(string name)
    {
        var o = Utils.FindGo(name) ?? throw new Stuck($"no \"{name}\"");
        var e = o.LocalEulerAngles;
        return MathF.Max(MathF.Abs(Wrap(e.X)), MathF.Max(MathF.Abs(Wrap(e.Y)), MathF.Abs(Wrap(e.Z))));
    }

    static float Wrap(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
