namespace Brennix.Art.Sound;

/// <summary>The seven chapters' music and the title's, each in its own key, tempo and colours.</summary>
public static class Moods
{
    /// <summary>A basement study at night: D minor, a felt piano over a warm pad, slow and close.</summary>
    public static readonly Mood Study = new("Basement Study", 50, Mood.Minor, 64, 16, [0, 5, 2, 6, 0, 3, 5, 4], 2,
        Voice.WarmPad, Voice.Felt, Voice.Bass, null, Voice.Bell, Texture.Air, Room.Study, Seed: 11, Density: .7f, LeadOctave: 5);

    /// <summary>The service floor: E dorian, a patient marimba pulse over a dark pad and the hum of the plant.</summary>
    public static readonly Mood Service = new("Service Floor", 52, Mood.Dorian, 84, 24, [0, 3, 0, 6, 3, 4], 4,
        Voice.DarkPad, Voice.Marimba, Voice.Drone, Voice.Pluck, null, Texture.Hum, Room.Corridor, Seed: 23, Density: .5f, LeadOctave: 5);

    /// <summary>The monolith hall: C lydian, glass and bells hanging in a long, cold hall.</summary>
    public static readonly Mood Monolith = new("Monolith Hall", 48, Mood.Lydian, 54, 16, [0, 1, 0, 4], 4,
        Voice.GlassPad, Voice.Bell, Voice.Drone, null, Voice.Bell, Texture.Air, Room.Hall, Seed: 37, Density: .45f, LeadOctave: 5);

    /// <summary>The flooded machine hall: F sharp minor, marimba drops over a drowned drone, water dripping.</summary>
    public static readonly Mood Flooded = new("Flooded Machine Hall", 54, Mood.Minor, 60, 16, [0, 5, 3, 4], 4,
        Voice.WarmPad, Voice.Marimba, Voice.Drone, null, Voice.Bell, Texture.Drips, Room.Hall with { Wet = .25f }, Seed: 41, Density: .5f, LeadOctave: 5);

    /// <summary>The office: B flat major with sevenths, an electric piano, gently walking.</summary>
    public static readonly Mood Office = new("Office", 46, Mood.Major, 76, 20, [0, 5, 1, 4, 0, 3, 1, 4, 5, 4], 2,
        Voice.WarmPad, Voice.Tines, Voice.Bass, null, null, Texture.None, Room.Study, Seed: 53, Density: .75f, LeadOctave: 5, Sevenths: true,
        Walk: true, Comp: Voice.Tines);

    /// <summary>The crane yard: A mixolydian, a plucked string under an open sky, wide fifths and wind.</summary>
    public static readonly Mood CraneYard = new("Crane Yard", 45, Mood.Mixolydian, 70, 20, [0, 6, 3, 0, 4], 4,
        Voice.DarkPad, Voice.Pluck, Voice.Drone, null, Voice.Bell, Texture.Wind, Room.Corridor with { Wet = .18f }, Seed: 67, Density: .6f, LeadOctave: 5);

    /// <summary>The tower: G minor, the fullest of them, bells over a rising pulse, still never loud.</summary>
    public static readonly Mood Tower = new("Tower", 55, Mood.Minor, 88, 24, [0, 5, 2, 6, 0, 5, 3, 4], 3,
        Voice.DarkPad, Voice.Bell, Voice.Bass, Voice.Pluck, Voice.Bell, Texture.Air, Room.Hall, Seed: 79, Density: .7f, LeadOctave: 5);

    /// <summary>The title: C minor, piano and bell over a warm pad, the game's theme at rest.</summary>
    public static readonly Mood Title = new("Title", 48, Mood.Minor, 60, 16, [0, 5, 3, 4], 4,
        Voice.WarmPad, Voice.Felt, Voice.Drone, null, Voice.Bell, Texture.None, Room.Hall with { Wet = .22f }, Seed: 3, Density: .6f, LeadOctave: 5);

    public static readonly Mood[] Chapters = [Study, Service, Monolith, Flooded, Office, CraneYard, Tower];
}
