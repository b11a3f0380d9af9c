/*
 * Turns elapsed time into an eased value, for callers such as the camera glide, which asks for a
 * change of 1 from 0 and uses the result as a blend fraction. Ease keeps no state, so the caller
 * holds the start time and decides when the motion is over.
 */
namespace Brennix.Game;

public static partial class GameUtils
{
    public static partial class Utils
    {
        /// <summary>
        /// The value at time <paramref name="t"/> of the named curve that starts at <paramref name="b"/> and
        /// changes by <paramref name="c"/> over <paramref name="d"/>. Only "easeInOutQuad" holds its end past d;
        /// an unknown name is linear; a duration of 0 gives the end value.
        /// </summary>
        public static float Ease(float t, float b, float c, float d, string? type)
        {
            // Comes before the division below, which would yield infinity or NaN for a zero
            // duration.
            if (d == 0) return b + c;
            if (t == d) return b + c;
            float a = t / d;
            switch (type)
            {
                case "easeInQuad": return c * a * a + b;
                case "easeOutQuad": return c * (1 - (1 - a) * (1 - a)) + b;
                case "easeInOutQuad":
                    {
                        if (t > d) return b + c;
                        float s = t / (d / 2);
                        // The halves meet at s = 1, halfway in time and value; t = 3 of d = 4
                        // gives s = 1.5 and 0.875 of the change.
                        if (s < 1) return c / 2 * s * s + b;
                        return -c / 2 * ((s - 1) * (s - 3) - 1) + b;
                    }
                case "easeInCubic": return c * a * a * a + b;
                case "easeOutCubic": return c * (1 - Pow(1 - a, 3)) + b;
                case "easeInQuart": return c * Pow(a, 4) + b;
                case "easeOutQuart": return c * (1 - Pow(1 - a, 4)) + b;
                case "easeOutQuint": return c * (1 - Pow(1 - a, 5)) + b;
                // At a = 0 the power is still 2^-10, so b is returned directly to avoid starting c
                // / 1024 off.
                case "easeInExpo": return a == 0 ? b : c * MathF.Pow(2, 10 * a - 10) + b;
                case "easeInOutBack":
                    {
                        const float k = 1.70158f * 1.525f;
                        // Overshoots at both ends: at a = 0.25 the value lies about a tenth of c
                        // before b.
                        if (a < 0.5f) return c * (2 * a * (2 * a) * ((k + 1) * 2 * a - k)) / 2 + b;
                        float u = 2 * a - 2;
                        return c * (u * u * ((k + 1) * u + k) + 2) / 2 + b;
                    }
                case "easeOutBounce":
                    {
                        const float n = 7.5625f;
                        // The value first reaches b + c at a = 1/2.75; the later arcs dip to 0.75,
                        // 0.9375 and 0.984375 of c.
                        if (a < 1 / 2.75f) return c * n * a * a + b;
                        if (a < 2 / 2.75f) { float u = a - 1.5f / 2.75f; return c * (n * u * u + 0.75f) + b; }
                        if (a < 2.5f / 2.75f) { float u = a - 2.25f / 2.75f; return c * (n * u * u + 0.9375f) + b; }
                        float w = a - 2.625f / 2.75f;
                        return c * (n * w * w + 0.984375f) + b;
                    }
                default: return c * t / d + b;
            }
        }

        static float Pow(float x, int n)
        {
            float r = 1;
            for (int i = 0; i < n; i++) r *= x;
            return r;
        }
    }
}
