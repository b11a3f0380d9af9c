namespace Brennix.Art.Sound;

/// <summary>Parts for a livelier room: a bass that walks from chord to chord, and soft chords off the beat.</summary>
static class Accompaniment
{
    /// <summary>Root, third, fifth, then a step into the next bar's root: one note a beat.</summary>
    public static void Walk(Score score, int at, int length, Rng rng)
    {
        var mood = score.Mood;
        int bar = score.Beat * Mood.BeatsPerBar, low = mood.Root - 14;
        for (int b = at; b < at + length; b += bar)
        {
            var chord = score.ChordAt(b);
            int next = score.ChordAt(b + bar)[0];
            int[] line = [chord[0], chord[1], chord[2], next + (rng.Chance(.5f) ? 1 : -1)];
            for (int k = 0; k < line.Length; k++)
            {
                int midi = score.InWindow(line[k], low);
                float velocity = k == 0 ? .6f : .45f;
                var note = Voices.Note(Voice.Bass, Mood.Hz(midi), score.BeatSeconds * .85f, velocity, 0);
                score.Put(note, b + k * score.Beat, .2f * velocity / .6f, 0, .2f);
            }
        }
    }

    /// <summary>The chord's upper notes, short and soft, on the off-beats of two and four; now and then left out.</summary>
    public static void Comp(Score score, Voice voice, int at, int length, Rng rng)
    {
        int bar = score.Beat * Mood.BeatsPerBar, low = score.Mood.Root + 10;
        for (int b = at; b < at + length; b += bar)
        {
            var chord = score.ChordAt(b);
            foreach (float beat in new[] { 1.5f, 3.5f })
            {
                if (rng.Chance(.35f)) continue;
                int t = b + (int)(beat * score.Beat);
                for (int k = 1; k < chord.Length; k++)
                {
                    int midi = score.InWindow(chord[k], low);
                    var note = Voices.Note(voice, Mood.Hz(midi), score.BeatSeconds * .4f, .3f, rng.Int(1 << 20));
                    score.Put(note, t + k * 40, .05f, .35f, .5f);
                }
            }
        }
    }
}
