namespace Brennix.Art.Sound;

/// <summary>What lies under the music in a place: its air, water or machinery.</summary>
public enum Texture { None, Drips, Wind, Hum, Air }

/// <summary>
/// A piece's character: key (<paramref name="Root"/> as a MIDI note and a <paramref name="Scale"/>), tempo, length
/// in bars, chords as scale degrees (one chord every <paramref name="BarsPerChord"/> bars), its instruments, and how
/// often the melody speaks (<paramref name="Density"/>, 0..1). <paramref name="Walk"/> makes the bass walk a note a
/// beat; <paramref name="Comp"/> plays soft chords off the beat.
/// </summary>
public sealed record Mood(
    string Name, int Root, int[] Scale, float Bpm, int Bars, int[] Chords, int BarsPerChord,
    Voice Pad, Voice Lead, Voice Bass, Voice? Arp, Voice? Sparkle, Texture Texture, Room Room,
    int Seed, float Density, int LeadOctave = 5, bool Sevenths = false, bool Walk = false, Voice? Comp = null)
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Lydian = [0, 2, 4, 6, 7, 9, 11];
    public static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];

    public const int BeatsPerBar = 4;

    /// <summary>Samples in one beat, whole, so the loop's length is exact.</summary>
    public int BeatSamples => (int)MathF.Round(60f / Bpm * Buf.Rate);

    public int LoopSamples => BeatSamples * BeatsPerBar * Bars;

    public float Seconds => LoopSamples * Buf.Dt;

    /// <summary>The MIDI note of a scale degree counted from the root (7 is the octave above).</summary>
    public int Midi(int degree) => Root + Scale[((degree % 7) + 7) % 7] + 12 * (int)MathF.Floor(degree / 7f);

    public static float Hz(float midi) => 440 * MathF.Pow(2, (midi - 69) / 12);
}
