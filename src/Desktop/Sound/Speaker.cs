using Brennix.Engine.Audio;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using SDL;
using static SDL.SDL3;

namespace Brennix.Desktop.Sound;

/// <summary>
/// Mixes every playing sound source of the loaded scenes into one 48 kHz stereo stream, on a thread of its own that
/// keeps the device a few tens of milliseconds ahead. A soft limiter keeps loud moments from clipping.
/// </summary>
public sealed unsafe class Speaker : IDisposable
{
    const int Block = 256, Ahead = 2048;
    /// <summary>A stopped or restarted sound fades out over this many frames rather than clicking off.</summary>
    const int FadeOut = 480;

    sealed class Voice(short[] samples, float step, int frame)
    {
        public readonly short[] Samples = samples;
        public readonly float Step = step;
        public int Frame = frame;
        public volatile float Volume;
        public volatile bool Loop, Stopped, Finished;
        public int Fade = FadeOut;
    }

    readonly SDL_AudioStream* stream;
    readonly Thread thread;
    readonly Dictionary<AudioSource, (Voice Voice, int Starts)> voices = [];
    readonly List<Voice> fading = [];
    volatile Voice[] playing = [];
    volatile bool running = true;

    Speaker(SDL_AudioStream* stream)
    {
        this.stream = stream;
        thread = new Thread(Run) { IsBackground = true, Name = "Speaker", Priority = ThreadPriority.AboveNormal };
        thread.Start();
    }

    /// <summary>The default output, or null when the machine has none: the game then runs silently.</summary>
    public static Speaker? Open()
    {
        QuietAlsa.Apply();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SoundClip.Rate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, null, IntPtr.Zero);
        if (stream == null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    /// <summary>Once a frame on the main loop: starts, restarts, re-levels and stops voices to follow the sources.</summary>
    public void Follow()
    {
        var seen = new HashSet<AudioSource>();
        foreach (var o in World.Current.All())
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var source in o.GetAll<AudioSource>())
            {
                if (!source.Enabled || !source.IsPlaying || source.Clip is not { } clip) continue;
                if (!clip.Rendered)
                {
                    // Rendered away from the loop; the voice joins at the source's place once it is ready.
                    Task.Run(() => clip.Pcm);
                    continue;
                }
                seen.Add(source);
                if (!voices.TryGetValue(source, out var known) || known.Starts != source.Starts || known.Voice.Samples != clip.Pcm)
                {
                    if (known.Voice != null) Stop(known.Voice);
                    known = (new Voice(clip.Pcm, clip.Step, (int)(source.Position * SoundClip.Rate)), source.Starts);
                    voices[source] = known;
                }
                known.Voice.Volume = Math.Max(source.Volume, 0);
                known.Voice.Loop = source.Loop;
            }
        }
        foreach (var (source, (voice, _)) in voices.ToArray())
            if (!seen.Contains(source)) { Stop(voice); voices.Remove(source); }
        fading.RemoveAll(v => v.Finished);
        playing = [.. voices.Values.Select(v => v.Voice).Where(v => !v.Finished), .. fading];
    }

    void Stop(Voice voice)
    {
        voice.Stopped = true;
        fading.Add(voice);
    }

    void Run()
    {
        var mix = new float[Block * 2];
        while (running)
        {
            if (SDL_GetAudioStreamQueued(stream) >= Ahead * 8) { Thread.Sleep(3); continue; }
            Array.Clear(mix);
            foreach (var voice in playing) Add(voice, mix);
            for (int i = 0; i < mix.Length; i++) mix[i] = Limit(mix[i]);
            fixed (float* data = mix) SDL_PutAudioStreamData(stream, (IntPtr)data, mix.Length * sizeof(float));
        }
    }

    static void Add(Voice voice, float[] mix)
    {
        var samples = voice.Samples;
        int frames = samples.Length / 2;
        if (voice.Finished || frames == 0) return;
        float volume = voice.Volume * voice.Step;
        int at = voice.Frame;
        for (int i = 0; i < Block; i++, at++)
        {
            if (at >= frames)
            {
                if (!voice.Loop) { voice.Finished = true; break; }
                at = 0;
            }
            float gain = volume;
            if (voice.Stopped)
            {
                if (--voice.Fade <= 0) { voice.Finished = true; break; }
                gain *= voice.Fade / (float)FadeOut;
            }
            mix[i * 2] += samples[at * 2] * gain;
            mix[i * 2 + 1] += samples[at * 2 + 1] * gain;
        }
        voice.Frame = at;
    }

    /// <summary>Straight up to 0.8, then bending smoothly toward 1 so nothing ever clips.</summary>
    public static float Limit(float x)
    {
        float size = MathF.Abs(x);
        if (size <= .8f) return x;
        return MathF.CopySign(.8f + .2f * MathF.Tanh((size - .8f) / .2f), x);
    }

    public void Dispose()
    {
        running = false;
        thread.Join();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
