using Brennix.Engine.Audio;

namespace Brennix.Game.Menus.Sounds;

/// <summary>
/// The screens' own sounds, made from what they are: a button is a small brass latch, picking a thing up a soft
/// knock and a rising pair of bell tones, a card a little run of chimes. Each starts and ends without a click.
/// </summary>
public static class MenuSounds
{
    public static readonly SoundClip Click = Clip("Click", .09f, (t, n) => Latch(t, 2600, 38) * .5f + Noise(n) * Env(t, .0015f, 110) * .25f);
    public static readonly SoundClip Select = Clip("Select", .16f, (t, n) => Latch(t, 900, 30) * .35f + Latch(t, 1800, 45) * .2f);
    public static readonly SoundClip Pick = Clip("Pick", .6f, (t, _) => Latch(t, 220, 28) * .4f + Bell(t - .05f, 784) * .25f + Bell(t - .16f, 1175) * .22f);
    public static readonly SoundClip PickCard = Clip("Pick Joker", 1.4f, (t, _) =>
        Bell(t, 1047) * .2f + Bell(t - .09f, 1319) * .2f + Bell(t - .18f, 1568) * .2f + Bell(t - .3f, 2093) * .18f);
    public static readonly SoundClip InventoryExit = Clip("Inventory Exit", .35f, (t, n) => Noise(n) * Env(t, .05f, 12) * .22f * (1 - t / .35f) + Latch(t, 300, 25) * .2f);
    public static readonly SoundClip MenuOpened = Clip("In Game Menu", 1.1f, (t, _) => Bell(t, 392) * .18f + Bell(t - .04f, 587) * .14f + Bell(t - .08f, 784) * .1f);
    public static readonly SoundClip ScreenOpened = Clip("Levels Opened", .9f, (t, _) => Bell(t, 523) * .16f + Bell(t - .1f, 659) * .14f);

    static SoundClip Clip(string name, float seconds, Func<float, int, float> voice) =>
        new(name, seconds, () =>
        {
            int count = (int)(seconds * SoundClip.Rate);
            var samples = new float[count * 2];
            for (int i = 0; i < count; i++)
            {
                float t = i / (float)SoundClip.Rate;
                // Fade the last 5 ms to zero so the end never clicks.
                float tail = Math.Clamp((seconds - t) / .005f, 0, 1);
                float v = Math.Clamp(voice(t, i) * tail, -.95f, .95f);
                samples[2 * i] = samples[2 * i + 1] = v;
            }
            return samples;
        });

    /// <summary>Attack in <paramref name="attack"/> seconds, then an exponential decay at <paramref name="decay"/> per second.</summary>
    static float Env(float t, float attack, float decay) => t < 0 ? 0 : t < attack ? t / attack : MathF.Exp(-(t - attack) * decay);

    /// <summary>A small struck metal part: a damped resonance with an inharmonic partial.</summary>
    static float Latch(float t, float hz, float decay) =>
        Env(t, .001f, decay) * (MathF.Sin(2 * MathF.PI * hz * t) + .4f * MathF.Sin(2 * MathF.PI * hz * 2.76f * t) * MathF.Exp(-t * decay));

    /// <summary>A bell tone: fundamental and its bright, quickly fading overtones.</summary>
    static float Bell(float t, float hz) =>
        t < 0 ? 0 : Env(t, .003f, 4.5f) * (MathF.Sin(2 * MathF.PI * hz * t) + .35f * MathF.Sin(2 * MathF.PI * hz * 2.01f * t) * MathF.Exp(-t * 6) + .15f * MathF.Sin(2 * MathF.PI * hz * 3.02f * t) * MathF.Exp(-t * 10));

    static float Noise(int n)
    {
        uint x = (uint)n * 747796405u + 2891336453u;
        x = (x >> (int)((x >> 28) + 4) ^ x) * 277803737u;
        return ((x >> 22 ^ x) & 0xffff) / 32768f - 1;
    }
}
