namespace Brennix.Art.Sound;

/// <summary>
/// The melody: two-bar phrases in a question, answer, departure, rest pattern. The answer keeps the question's
/// rhythm and shape, bent to its own chords; strong beats land on chord tones, the rest move by step. The first
/// question is the piece's theme and comes back, on the chords of its new place, every other time round.
/// </summary>
static class Melody
{
    /// <summary>Rhythms of a two-bar phrase, as (beat, length in beats).</summary>
    static readonly (float at, float len)[][] Rhythms =
    [
        [(0, 1.5f), (1.5f, .5f), (2, 2), (4, 1), (5, 1), (6, 2)],
        [(0, 3), (3, 1), (4, 4)],
        [(1, 1), (2, 1), (3, 1), (4, 3)],
        [(0, 2), (2.5f, .5f), (3, 1), (4, 2), (6, 2)],
        [(0, 1), (1, 1), (2, 3), (6, 1), (7, 1)],
        [(.5f, .5f), (1, 1.5f), (2.5f, 1.5f), (4, 4)],
    ];

    /// <summary>The melody's range in scale degrees around the lead's root: a fifth below to an octave above.</summary>
    const int Low = -3, High = 7;

    public static void Write(Score score, Rng rng)
    {
        var mood = score.Mood;
        int phrase = score.Beat * Mood.BeatsPerBar * 2, phrases = score.Length / phrase;
        int[]? question = null, theme = null;
        (float at, float len)[] rhythm = Rhythms[0], themeRhythm = Rhythms[0];
        int degree = rng.Int(3);
        for (int p = 0; p < phrases; p++)
        {
            int role = p % 4;
            bool rest = role == 3 || (role == 2 && rng.Float() > mood.Density) || (role == 1 && rng.Float() > mood.Density + .3f);
            if (rest) continue;
            int start = p * phrase;
            if ((role == 0 && p % 8 == 4 && theme != null))
            {
                rhythm = themeRhythm;
                question = Bend(score, rhythm, theme, start, cadence: false, rng);
                Play(score, rhythm, question, start, rng);
            }
            else if (role == 0 || question == null)
            {
                rhythm = Rhythms[rng.Int(Rhythms.Length)];
                question = Shape(score, rhythm, start, ref degree, rising: true, rng);
                if (theme == null) (theme, themeRhythm) = (question, rhythm);
                Play(score, rhythm, question, start, rng);
            }
            else if (role == 1)
            {
                var answer = Bend(score, rhythm, question, start, cadence: true, rng);
                Play(score, rhythm, answer, start, rng);
            }
            else
            {
                var away = Rhythms[rng.Int(Rhythms.Length)];
                Play(score, away, Shape(score, away, start, ref degree, rising: false, rng), start, rng);
            }
        }
    }

    /// <summary>A fresh line: mostly steps, leaning up or down, chord tones on the strong beats, ending long on one.</summary>
    static int[] Shape(Score score, (float at, float len)[] rhythm, int start, ref int degree, bool rising, Rng rng)
    {
        var line = new int[rhythm.Length];
        for (int i = 0; i < rhythm.Length; i++)
        {
            int step = rng.Int(6) switch { 0 => -2, 1 or 2 => rising ? 1 : -1, 3 => rising ? -1 : 1, 4 => rising ? 2 : -2, _ => 0 };
            int d = Math.Clamp(degree + step, Low, High);
            bool strong = rhythm[i].at % 2 == 0 || i == rhythm.Length - 1;
            if (strong) d = NearestChordTone(score, d, start + (int)(rhythm[i].at * score.Beat));
            line[i] = degree = d;
        }
        return line;
    }

    /// <summary>A line moved onto the chords of a new place; as an answer, its last two notes fall home.</summary>
    static int[] Bend(Score score, (float at, float len)[] rhythm, int[] question, int start, bool cadence, Rng rng)
    {
        var line = new int[question.Length];
        for (int i = 0; i < line.Length; i++)
        {
            int d = question[i];
            if (cadence && i >= line.Length - 2) d -= 1 + rng.Int(2);
            bool strong = rhythm[i].at % 2 == 0 || i == line.Length - 1;
            line[i] = strong ? NearestChordTone(score, Math.Clamp(d, Low, High), start + (int)(rhythm[i].at * score.Beat)) : d;
        }
        return line;
    }

    static int NearestChordTone(Score score, int degree, int at)
    {
        var chord = score.ChordAt(at);
        for (int dist = 0; dist < 4; dist++)
            foreach (int d in new[] { degree - dist, degree + dist })
                foreach (int c in chord)
                    if (((d - c) % 7 + 7) % 7 == 0) return d;
        return degree;
    }

    static void Play(Score score, (float at, float len)[] rhythm, int[] line, int start, Rng rng)
    {
        var mood = score.Mood;
        int lift = 12 * (mood.LeadOctave - 3);
        for (int i = 0; i < rhythm.Length; i++)
        {
            var (at, len) = rhythm[i];
            int t = start + (int)(at * score.Beat) + (int)(rng.Range(-.006f, .006f) * Buf.Rate);
            float velocity = (at % 2 == 0 ? .7f : .5f) + rng.Range(-.08f, .08f);
            var note = Voices.Note(mood.Lead, Mood.Hz(mood.Midi(line[i]) + lift), len * score.BeatSeconds, velocity, rng.Int(1 << 20));
            score.Put(note, t, LeadGain(mood.Lead) * velocity, .15f, .6f);
        }
    }

    /// <summary>Struck voices fade fast, so they stand a little forward of the held ones to be heard over the pad.</summary>
    static float LeadGain(Voice voice) => voice switch
    {
        Voice.Bell or Voice.Marimba or Voice.Pluck => .5f,
        Voice.Felt or Voice.Tines => .42f,
        _ => .3f,
    };
}
