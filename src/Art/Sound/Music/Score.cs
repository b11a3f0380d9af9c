namespace Brennix.Art.Sound;

/// <summary>
/// The loop being written: stereo and a reverb send, all of one loop's length. Notes that run past the end
/// sound again at the start, so the loop has no seam.
/// </summary>
sealed class Score(Mood mood)
{
    public readonly Mood Mood = mood;
    public readonly int Length = mood.LoopSamples;
    public readonly float[] Left = new float[mood.LoopSamples], Right = new float[mood.LoopSamples], Send = new float[mood.LoopSamples];

    public int Beat => Mood.BeatSamples;
    public float BeatSeconds => Mood.BeatSamples * Buf.Dt;

    /// <summary>Places a rendered note at sample <paramref name="at"/>, panned (-1 left .. 1 right), with some sent to the room.</summary>
    public void Put(float[] note, int at, float gain, float pan, float send)
    {
        float gl = gain * MathF.Sqrt(.5f * (1 - pan)) * 1.41f, gr = gain * MathF.Sqrt(.5f * (1 + pan)) * 1.41f, gs = gain * send;
        int o = ((at % Length) + Length) % Length;
        // In runs that do not cross the end, so each sample of the note is visited once.
        for (int from = 0; from < note.Length;)
        {
            int run = Math.Min(note.Length - from, Length - o);
            for (int i = 0; i < run; i++)
            {
                float v = note[from + i];
                Left[o + i] += v * gl;
                Right[o + i] += v * gr;
                Send[o + i] += v * gs;
            }
            from += run;
            o = 0;
        }
    }

    /// <summary>The chord's scale degrees sounding at sample <paramref name="at"/>.</summary>
    public int[] ChordAt(int at)
    {
        int segment = Beat * Mood.BeatsPerBar * Mood.BarsPerChord;
        int index = (((at % Length) + Length) % Length) / segment;
        int root = Mood.Chords[index % Mood.Chords.Length];
        return Mood.Sevenths ? [root, root + 2, root + 4, root + 6] : [root, root + 2, root + 4];
    }

    /// <summary>Places a chord tone's pitch class in the octave that starts at <paramref name="low"/> (a MIDI note).</summary>
    public int InWindow(int degree, int low)
    {
        int midi = Mood.Midi(degree);
        while (midi < low) midi += 12;
        while (midi >= low + 12) midi -= 12;
        return midi;
    }

    /// <summary>Interleaves the two channels, adds the room (as a loop) and sets the level.</summary>
    public float[] Finish()
    {
        var y = new float[Length * 2];
        for (int i = 0; i < Length; i++) { y[2 * i] = Left[i]; y[2 * i + 1] = Right[i]; }
        Reverb.AddWet(y, Send, Mood.Room, loop: true);
        double sum = 0;
        foreach (float v in y) sum += v * (double)v;
        float rms = (float)Math.Sqrt(sum / y.Length);
        Buf.Scale(y, Buf.FromDb(Level.MusicDb) / MathF.Max(rms, 1e-9f));
        // One gain for the whole loop, so the seam stays whole; music this quiet never comes near it.
        float peak = Buf.Peak(y), ceiling = Buf.FromDb(-3);
        if (peak > ceiling) Buf.Scale(y, ceiling / peak);
        return y;
    }
}
