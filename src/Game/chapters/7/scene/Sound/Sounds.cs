using Brennix.Art.Sound;

namespace Brennix.Game.Chapters.Seven.Scenery;

/// <summary>
/// Every sound of the chapter, played as "Sounds/" + its name: the machine and the door, the chapter's own loop, and
/// the piece that climbs the stair and carries the credits.
/// </summary>
static class Sounds
{
    public static void Build(Stage s)
    {
        s.Sound("Digit Move", MachineSounds.DigitMove(), 1, loop: true);
        s.Sound("Wheel Move", MachineSounds.WheelMove(.3f), 1);
        s.Sound("Pin Move", MachineSounds.PinMove(), 1);
        s.Sound("Hub Open", MachineSounds.HubOpen(), 1);
        s.Sound("Music", Music.Chapter(7), volume: .8f, loop: true);
        s.Sound("Credits", Music.Of(CreditsMood, "Music/Credits"), volume: .9f, loop: true);
    }

    /// <summary>
    /// The credits: the tower's G, turned to major at last, bells over a walking pulse and a warm pad, a little
    /// quicker than the chapter's own and the longest of all the pieces, so it lasts the climb and the roll.
    /// </summary>
    static readonly Mood CreditsMood = new("Credits", 55, Mood.Major, 80, 40, [0, 4, 5, 3, 0, 4, 3, 4], 4,
        Voice.WarmPad, Voice.Bell, Voice.Bass, Voice.Pluck, Voice.Bell, Texture.Air, Room.Hall with { Wet = .28f }, Seed: 97, Density: .75f, LeadOctave: 5);
}
