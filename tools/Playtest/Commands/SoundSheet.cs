using Brennix.Engine.Audio;
using Brennix.Game.Chapters.Three.Scenery;
using SkiaSharp;

namespace Brennix.Playtest.Commands;

/// <summary>
/// Chapter 3's sounds rendered without a window: each written as a WAV, and all drawn as waveforms on one labelled sheet
/// (peak envelope in dB, a second's ticks, the clip's length and peak), so length, onset and loudness can be judged by eye.
/// "sounds DIR".
/// </summary>
static class SoundSheet
{
    public static int Run(Options o)
    {
        var into = o.Folder == "" ? "sounds" : o.Folder;
        Directory.CreateDirectory(into);
        List<(string Name, SoundClip Clip)> clips = [.. Sounds.All.Select(s => (s.Name, s.Make())), ("Ending", Music.Ending())];
        if (Environment.GetEnvironmentVariable("SOUNDS_MUSIC") == "1") clips.Add(("Music", Brennix.Art.Sound.Music.Chapter(3)));
        const int w = 900, h = 70, label = 260, columns = 2;
        int rows = (clips.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * (w + label), rows * h));
        var c = surface.Canvas;
        c.Clear(new SKColor(20, 20, 24));
        using var font = Brennix.Art.Painting.Fonts.Font(Brennix.Art.Painting.Fonts.SemiBold, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var wave = new SKPaint { Color = new SKColor(120, 200, 255), IsAntialias = false };
        using var grid = new SKPaint { Color = new SKColor(70, 70, 80) };
        const float secondsWide = 16;
        foreach (var (i, (name, clip)) in clips.Index())
        {
            var stereo = clip.Samples;
            Wav(Path.Combine(into, name.Replace(' ', '-') + ".wav"), stereo);
            float x0 = i % columns * (w + label), y0 = i / columns * h;
            float peak = stereo.Max(MathF.Abs);
            c.DrawText($"{name}", x0 + 6, y0 + 22, SKTextAlign.Left, font, ink);
            c.DrawText($"{clip.Seconds:F2} s, peak {20 * MathF.Log10(MathF.Max(peak, 1e-6f)):F1} dB", x0 + 6, y0 + 44, SKTextAlign.Left, font, ink);
            for (int s = 0; s <= secondsWide; s++) c.DrawLine(x0 + label + s * w / secondsWide, y0 + 4, x0 + label + s * w / secondsWide, y0 + h - 4, grid);
            int frames = stereo.Length / 2;
            float perPixel = SoundClip.Rate * secondsWide / w;
            for (int px = 0; px < w; px++)
            {
                int from = (int)(px * perPixel), to = Math.Min(frames, (int)((px + 1) * perPixel));
                if (from >= frames) break;
                float m = 0;
                for (int f = from; f < to; f++) m = MathF.Max(m, MathF.Max(MathF.Abs(stereo[2 * f]), MathF.Abs(stereo[2 * f + 1])));
                // 0 dB at the top of the row, -60 at its foot.
                float db = Math.Clamp(20 * MathF.Log10(MathF.Max(m, 1e-6f)), -60, 0);
                float bar = (db + 60) / 60 * (h - 10);
                c.DrawRect(x0 + label + px, y0 + h - 5 - bar, 1, bar, wave);
            }
        }
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 90);
        using (var file = File.Create(Path.Combine(into, "waveforms.png"))) png.SaveTo(file);
        Console.WriteLine($"{clips.Count} sounds in {into}");
        return 0;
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
