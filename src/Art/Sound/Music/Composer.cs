/*
 * Turns a mood into the samples of one loop by laying parts onto a single shared Score, with beats
 * and positions counted in samples. Render walks the loop one chord segment at a time, looks up
 * the chord and hands it to the pad, bass and pulse writers. Melody, sparkles and ambience then
 * each cover the whole loop in one pass, and Finish comes last because it returns the result. All
 * chance comes from generators seeded by the mood.
 */
namespace Brennix.Art.Sound;

/// <summary>
/// Writes and renders a mood's loop: chords, bass, an optional pulse or off-beat chords, a sparse melody and the
/// room's own air.
/// </summary>
public static class Composer
{
    public static float[] Render(Mood mood)
    {
        var score = new Score(mood);
        // The chord parts share this generator, so one more draw in any of them changes all that
        // is drawn after it.
        var rng = new Rng(mood.Seed);
        // BarsPerChord must be above zero, or the loop below would never advance.
        int bar = score.Beat * Mood.BeatsPerBar, segment = bar * mood.BarsPerChord;
        for (int at = 0; at < score.Length; at += segment)
        {
            var chord = score.ChordAt(at);
            Pad(score, chord, at, segment, rng);
            // A walking mood doesn't use its own bass voice here: Walk plays Voice.Bass itself.
            if (mood.Walk) Accompaniment.Walk(score, at, segment, rng);
            else Bass(score, chord, at, segment, rng);
            if (mood.Arp is Voice arp) Pulse(score, arp, chord, at, segment, rng);
            if (mood.Comp is Voice comp) Accompaniment.Comp(score, comp, at, segment, rng);
        }
        // From here each part has its own seed, so its draws don't depend on how many the chord
        // parts took.
        Melody.Write(score, new Rng(mood.Seed * 7 + 1));
        if (mood.Sparkle is Voice sparkle) Sparkles(score, sparkle, new Rng(mood.Seed * 13 + 5));
        Ambience.Add(score, new Rng(mood.Seed * 17 + 3));
        return score.Finish();
    }

    static void Pad(Score score, int[] chord, int at, int length, Rng rng)
    {
        float seconds = length * Buf.Dt + .4f;
        int low = score.Mood.Root + 7;
        var voicing = chord.Select(d => score.InWindow(d, low)).Order().ToArray();
        // Close voicing puts a seventh a semitone under the root; a held pad grinds on that, so open it out.
        for (int k = 1; k < voicing.Length; k++)
            if (voicing[k] - voicing[k - 1] == 1) voicing[k - 1] += 12;
        for (int k = 0; k < voicing.Length; k++)
        {
            int midi = voicing[k];
            var note = Voices.Note(score.Mood.Pad, Mood.Hz(midi), seconds, .5f, rng.Int(1 << 20));
            // Starting .4 s early, by as much as the note was lengthened, overlaps the chord
            // before; for the first chord the position is negative. Four notes spread evenly from
            // -.5 to .5.
            score.Put(note, at - (int)(.4f * Buf.Rate), .085f, -.5f + k / (float)Math.Max(1, chord.Length - 1), .5f);
        }
    }

    static void Bass(Score score, int[] chord, int at, int length, Rng rng)
    {
        var mood = score.Mood;
        int midi = score.InWindow(chord[0], mood.Root - 14);
        if (mood.Bass == Voice.Drone)
        {
            var note = Voices.Note(Voice.Drone, Mood.Hz(midi), length * Buf.Dt, .5f, rng.Int(1 << 20));
            // The drone is as long as the segment, so starting each one 1.5 s early still makes
            // them meet end to end.
            score.Put(note, at - (int)(1.5f * Buf.Rate), .16f, 0, .3f);
            return;
        }
        int bar = score.Beat * Mood.BeatsPerBar;
        for (int b = at; b < at + length; b += bar)
        {
            score.Put(Voices.Note(mood.Bass, Mood.Hz(midi), score.BeatSeconds * 2.5f, .6f, 0), b, .2f, 0, .2f);
            if (rng.Chance(.5f))
            {
                int fifth = score.InWindow(chord[2], mood.Root - 14);
                // Enters two and a half beats into the bar, just as the root's 2.5 beats run out.
                score.Put(Voices.Note(mood.Bass, Mood.Hz(fifth), score.BeatSeconds * 1.5f, .5f, 0), b + 2 * score.Beat + score.Beat / 2, .13f, 0, .2f);
            }
        }
    }

    /// <summary>A soft pulse of chord tones on the half beats, with gaps so it breathes.</summary>
    static void Pulse(Score score, Voice voice, int[] chord, int at, int length, Rng rng)
    {
        int step = score.Beat / 2, low = score.Mood.Root + 12;
        int[] shape = [0, 1, 2, 1, 0, 2, 1, 2];
        for (int i = 0, t = at; t < at + length; i++, t += step)
        {
            bool downbeat = i % 8 == 0;
            // The first of every eight steps is never dropped, and since the count restarts with
            // each segment, a new chord is heard at once.
            if (!downbeat && rng.Chance(.3f)) continue;
            int midi = score.InWindow(chord[shape[i % shape.Length] % chord.Length], low);
            var note = Voices.Note(voice, Mood.Hz(midi), score.BeatSeconds * .5f, downbeat ? .6f : .35f, rng.Int(1 << 20));
            score.Put(note, t, downbeat ? .12f : .08f, (i % 2 == 0 ? -.35f : .35f), .4f);
        }
    }

    /// <summary>Now and then a high bell on a chord tone, mostly where the melody rests.</summary>
    static void Sparkles(Score score, Voice voice, Rng rng)
    {
        int bar = score.Beat * Mood.BeatsPerBar;
        for (int b = 0; b < score.Length; b += bar)
        {
            if (!rng.Chance(.45f)) continue;
            // Lands between one and three and a half beats into the bar, by chance alone, so never
            // on its first beat.
            int at = b + score.Beat * (1 + rng.Int(3)) + (rng.Chance(.5f) ? score.Beat / 2 : 0);
            var chord = score.ChordAt(at);
            int midi = score.InWindow(chord[rng.Int(chord.Length)], score.Mood.Root + 12 * (score.Mood.LeadOctave - 2));
            score.Put(Voices.Note(voice, Mood.Hz(midi), 1, .3f, rng.Int(1 << 20)), at, .05f, rng.Range(-.7f, .7f), .8f);
        }
    }
}
