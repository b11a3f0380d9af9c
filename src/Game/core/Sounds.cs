/*
 * Plays, stops and fades the scene's named sounds, found through their AudioSource. PlayEffect
 * obeys the effects setting and PlayMusic the music setting, while stopping and volume changes ask
 * neither. A cross-fade is held in static fields: CrossFadeEffect records the pair and the start
 * time, and UpdateCrossFade has to be stepped repeatedly for the volumes to move.
 */
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Game.Progress;

namespace Brennix.Game;

public static partial class GameUtils
{
    public static partial class Utils
    {
        public const string Music = "Sounds/Music";
        public static AudioSource? crossFadeAudioSource1, crossFadeAudioSource2;
        /// <summary>
        /// A start of -1 means no fade is running; otherwise it is the Clock.Time at which the fade
        /// began.
        /// </summary>
        public static float crossFadeStart = -1, crossFadeDuration;

        static bool EffectsOn => GameState.state.effects;
        static bool MusicOn => GameState.state.music;

        static AudioSource? SoundAt(GameObject? go) => go?.Get<AudioSource>();

        /// <summary>Plays a sound from the top, when sound effects are on.</summary>
        public static void PlayEffect(string name)
        {
            if (!EffectsOn) return;
            if (SoundAt(FindActive(name)) is { } source) source.Play();
            else Log.Trace("effect not found: " + name);
        }

        public static void StopEffect(string name) => SoundAt(FindActive(name))?.Stop();

        public static void SetEffectVolume(string name, float volume)
        {
            if (SoundAt(FindActive(name)) is { } source) source.Volume = Math.Clamp(volume, 0, 1);
        }

        /// <summary>Fades the first sound out and the second in; an empty second name just fades the first out.</summary>
        public static void CrossFadeEffect(string name1, string name2, float duration, bool musicMode)
        {
            // One pair is held at a time, so a new call takes the place of a fade still under way.
            crossFadeStart = Clock.Time;
            crossFadeDuration = duration;
            crossFadeAudioSource1 = SoundAt(FindGo(name1));
            crossFadeAudioSource2 = string.IsNullOrEmpty(name2) ? null : SoundAt(FindGo(name2));
            if (crossFadeAudioSource1 != null) crossFadeAudioSource1.Volume = 1;
            if (crossFadeAudioSource2 != null)
            {
                crossFadeAudioSource2.Volume = 0;
                // The setting decides only whether the second sound starts; the first fades out
                // either way.
                if (musicMode ? MusicOn : EffectsOn) crossFadeAudioSource2.Play();
            }
        }

        /// <summary>The chapter's music plays while music is on.</summary>
        public static void PlayMusic()
        {
            // Can be called again at will: a track already playing is not restarted, and with
            // music off it is stopped.
            if (SoundAt(FindActive(Music)) is not { } music) return;
            if (!MusicOn) music.Stop();
            else if (!music.IsPlaying) music.Play();
        }

        public static void StopMusic() => SoundAt(FindActive(Music))?.Stop();

        static void UpdateCrossFade()
        {
            if (crossFadeStart == -1) return;
            float elapsed = Clock.Time - crossFadeStart;
            // Tested before the division below, so a duration of 0 ends here on the first step.
            if (elapsed >= crossFadeDuration)
            {
                crossFadeStart = -1;
                if (crossFadeAudioSource1 != null)
                {
                    crossFadeAudioSource1.Stop();
                    // Full volume is put back after the stop, so a later Play is not silent.
                    crossFadeAudioSource1.Volume = 1;
                }
                if (crossFadeAudioSource2 != null) crossFadeAudioSource2.Volume = 1;
                return;
            }
            // With a duration of 3, at 0.75 s a is 0.25: the first sound stands at 0.75, the
            // second at 0.25.
            float a = MathF.Min(1, elapsed / crossFadeDuration);
            if (crossFadeAudioSource1 != null) crossFadeAudioSource1.Volume = 1 - a;
            if (crossFadeAudioSource2 != null) crossFadeAudioSource2.Volume = a;
        }
    }
}
