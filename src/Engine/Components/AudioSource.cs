using Brennix.Engine.Audio;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Components;

/// <summary>A sound that lives on an object. The speaker mixes every playing source; without one, time still passes.</summary>
public sealed class AudioSource : Component
{
    public SoundClip? Clip;
    public float Volume = 1;
    public bool Loop;
    /// <summary>Seconds into the clip; the speaker reads it to know where to mix from.</summary>
    public float Position { get; private set; }
    public bool IsPlaying { get; private set; }
    /// <summary>Bumped on every Play, so the speaker restarts from the top.</summary>
    public int Starts { get; private set; }

    public void Play()
    {
        if (Clip == null) return;
        Position = 0;
        IsPlaying = true;
        Starts++;
    }

    public void Stop() => IsPlaying = false;

    protected internal override void Update()
    {
        if (!IsPlaying || Clip == null) return;
        Position += Clock.UnscaledDelta;
        if (Position < Clip.Seconds) return;
        if (Loop) Position %= MathF.Max(Clip.Seconds, 1e-3f);
        else IsPlaying = false;
    }

    protected internal override void OnDisable() => IsPlaying = false;
}
