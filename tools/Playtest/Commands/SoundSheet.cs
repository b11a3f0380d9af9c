using Brennix.Engine.Audio;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;
using Brennix.Playtest.Playing;
using SkiaSharp;

namespace Brennix.Playtest.Commands;

/// <summary>
/// Every sound a chapter's scene holds, as the speaker will mix it (the clip at its source's volume), without a
/// window: each written as a WAV, all drawn as waveforms on one labelled sheet, and a table of how loud each is, so
/// chapters can be levelled against each other. "sounds N DIR", or "sounds all DIR" for every chapter and one table.
/// </summary>
static class SoundSheet
{
    /// <summary>One sound at its source's volume.</summary>
    public sealed record Level(int Chapter, string Name, bool Loop, float Seconds, float PeakDb, float LoudDb);

    public static int Run(Options o)
    {
        var into = o.Folder == "" ? "sounds" : o.Folder;
        var levels = new List<Level>();
        foreach (int chapter in o.Chapters)
        {
            var clips = Clips(chapter, o);
            var folder = Path.Combine(into, $"chapter-{chapter}");
            Directory.CreateDirectory(folder);
            Sheet(Path.Combine(folder, "waveforms.png"), clips);
            foreach (var (name, samples, loop) in clips)
            {
                Wav(Path.Combine(folder, name.Replace(' ', '-').Replace('/', '-') + ".wav"), samples);
                levels.Add(new(chapter, name, loop, samples.Length / 2f / SoundClip.Rate, Db(Peak(samples)), Db(Loud(samples, loop))));
            }
        }
        foreach (var l in levels.OrderBy(l => l.Chapter).ThenByDescending(l => l.LoudDb))
            Console.WriteLine($"{l.Chapter}  {l.LoudDb,6:F1} dB loud  {l.PeakDb,6:F1} dB peak  {l.Seconds,6:F2} s{(l.Loop ? " loop" : "     ")}  {l.Name}");
        Console.WriteLine();
        foreach (var chapter in levels.GroupBy(l => l.Chapter))
        {
            var effects = chapter.Where(l => !l.Loop).Select(l => l.LoudDb).Order().ToList();
            var loops = chapter.Where(l => l.Loop).ToList();
            string music = string.Join(", ", loops.Where(l => l.Name.Contains("Music")).Select(l => $"{l.Name.Split('/')[^1]} {l.LoudDb:F1}"));
            Console.WriteLine($"chapter {chapter.Key}: {effects.Count} sounds, loudness median {Median(effects):F1} dB, loudest {effects.LastOrDefault():F1}; "
                + $"{loops.Count} loops; music {music}");
        }
        Console.WriteLine($"{levels.Count} sounds of {o.Chapters.Length} chapters in {into}");
        return 0;
    }

    /// <summary>The chapter's scene built behind the title, and every clip in it and in the game's own scene.</summary>
    static List<(string Name, float[] Samples, bool Loop)> Clips(int chapter, Options o)
    {
        var data = Directory.CreateTempSubdirectory("brennix-sounds-").FullName;
        Play.Reached(data, chapter);
        using var session = new Session(data, o.Seed, o.Date, window: false);
        for (int i = 0; i < 60 * 60 && Globals.levelLoader is not { loadingLevel: -1, loadedLevel: > 0 }; i++) session.Frame();
        if (Globals.levelLoader is not { loadedLevel: > 0 }) throw new InvalidOperationException($"chapter {chapter} did not load");
        var seen = new HashSet<(SoundClip, float)>();
        var clips = new List<(string, float[], bool)>();
        foreach (var source in World.Current.All().SelectMany(g => g.GetAll<AudioSource>()))
        {
            if (source.Clip is not { } clip || !seen.Add((clip, source.Volume))) continue;
            float volume = source.Volume;
            clips.Add(($"{source.GameObject.Scene?.Name}/{source.GameObject.Name}", [.. clip.Samples.Select(s => s * volume)], source.Loop));
        }
        return clips;
    }

    static float Peak(float[] stereo) => stereo.Length == 0 ? 0 : stereo.Max(MathF.Abs);

    /// <summary>
    /// How loud a sound is heard: a loop over its whole length; a single sound over its loudest tenth of a second,
    /// so a click and a long rumble compare by what the ear takes in at their height. Root mean square of both sides.
    /// </summary>
    static float Loud(float[] stereo, bool loop)
    {
        int frames = stereo.Length / 2;
        if (frames == 0) return 0;
        if (loop) return MathF.Sqrt(stereo.Sum(s => s * s) / stereo.Length);
        int window = Math.Min(frames, SoundClip.Rate / 10);
        double sum = 0, most = 0;
        for (int f = 0; f < frames; f++)
        {
            sum += stereo[2 * f] * stereo[2 * f] + stereo[2 * f + 1] * stereo[2 * f + 1];
            if (f >= window) sum -= stereo[2 * (f - window)] * stereo[2 * (f - window)] + stereo[2 * (f - window) + 1] * stereo[2 * (f - window) + 1];
            if (f >= window - 1) most = Math.Max(most, sum);
        }
        return (float)Math.Sqrt(Math.Max(most, 0) / (2 * window));
    }

    static float Db(float x) => 20 * MathF.Log10(MathF.Max(x, 1e-6f));

    static float Median(List<float> sorted) => sorted.Count == 0 ? float.NaN : sorted[sorted.Count / 2];

    /// <summary>Peak envelope in dB, a second's ticks, the clip's length and peak: length, onset and loudness by eye.</summary>
    static void Sheet(string path, List<(string Name, float[] Samples, bool Loop)> clips)
    {
        const int w = 900, h = 70, label = 300, columns = 2;
        const float secondsWide = 16;
        int rows = Math.Max(1, (clips.Count + columns - 1) / columns);
        using var surface = SKSurface.Create(new SKImageInfo(columns * (w + label), rows * h));
        var c = surface.Canvas;
        c.Clear(new SKColor(20, 20, 24));
        using var font = Brennix.Art.Painting.Fonts.Font(Brennix.Art.Painting.Fonts.SemiBold, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var wave = new SKPaint { Color = new SKColor(120, 200, 255), IsAntialias = false };
        using var grid = new SKPaint { Color = new SKColor(70, 70, 80) };
        foreach (var (i, (name, stereo, loop)) in clips.Index())
        {
            float x0 = i % columns * (w + label), y0 = i / columns * h;
            int frames = stereo.Length / 2;
            c.DrawText(name.Split('/')[^1], x0 + 6, y0 + 22, SKTextAlign.Left, font, ink);
            c.DrawText($"{frames / (float)SoundClip.Rate:F2} s{(loop ? " loop" : "")}, peak {Db(Peak(stereo)):F1} dB", x0 + 6, y0 + 44, SKTextAlign.Left, font, ink);
            for (int s = 0; s <= secondsWide; s++) c.DrawLine(x0 + label + s * w / secondsWide, y0 + 4, x0 + label + s * w / secondsWide, y0 + h - 4, grid);
            float perPixel = SoundClip.Rate * secondsWide / w;
            for (int px = 0; px < w; px++)
            {
                int from = (int)(px * perPixel), to = Math.Min(frames, (int)((px + 1) * perPixel));
                if (from >= frames) break;
                float m = 0;
                for (int f = from; f < to; f++) m = MathF.Max(m, MathF.Max(MathF.Abs(stereo[2 * f]), MathF.Abs(stereo[2 * f + 1])));
                // 0 dB at the top of the row, -60 at its foot.
                float bar = (Math.Clamp(Db(m), -60, 0) + 60) / 60 * (h - 10);
                c.DrawRect(x0 + label + px, y0 + h - 5 - bar, 1, bar, wave);
            }
        }
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    static void Wav(string path, float[] stereo)
    {
        using var w = new BinaryWriter(File.Create(path));
        int bytes = stereo.Length * 2;
        w.Write("RIFF"u8); w.Write(36 + bytes); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)2); w.Write(SoundClip.Rate); w.Write(SoundClip.Rate * 4); w.Write((short)4); w.Write((short)16);
        w.Write("data"u8); w.Write(bytes);
        foreach (float s in stereo) w.Write((short)Math.Clamp(s * 32767, -32768, 32767));
    }
}
