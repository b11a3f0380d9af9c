using System.Numerics;
using Brennix.Art.Painting;
using Brennix.Engine.Core;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game;

public static partial class GameUtils
{
    /// <summary>
    /// Flipbooks: a quad steps through the cells of its atlas (a flame, sparks, a flash), shows after its delay,
    /// fades in and out and hides when its time is up. A table of 100 slots that never blocks taps.
    /// </summary>
    public static class MoveTexture
    {
        public struct MoveTextureState
        {
            public string name;
            public GameObject? gameObject;
            public Material? material;
            public int gridX, gridY, allFrames, fps;
            public bool loop;
            public float startTime, delay, duration, fadeInDuration, fadeOutDuration;
            public Vector4 color;
        }

        public static readonly MoveTextureState[] moveTextures = new MoveTextureState[100];

        static bool Free(in MoveTextureState s) => !Utils.IsAlive(s.gameObject);

        /// <summary>Starts a flipbook on the object at the path (inactive ones too); duration 0 runs until its chapter goes.</summary>
        public static void Start(string name, int gridX, int gridY, int allFrames, int fps, bool loop, float duration,
            float fadeInDuration, float fadeOutDuration, float delay, int materialIndex)
        {
            int i = Array.FindIndex(moveTextures, s => Free(s));
            if (i < 0) return;
            var go = Utils.FindGo(name);
            var material = go == null ? null : Utils.OwnMaterial(go, materialIndex);
            if (go == null || material == null) return;
            moveTextures[i] = new MoveTextureState
            {
                name = name,
                gameObject = go,
                material = material,
                gridX = Math.Max(1, gridX),
                gridY = Math.Max(1, gridY),
                allFrames = Math.Max(1, allFrames),
                fps = fps,
                loop = loop,
                startTime = Clock.Time,
                delay = delay,
                duration = duration,
                fadeInDuration = fadeInDuration,
                fadeOutDuration = fadeOutDuration,
                color = new(material.Color, material.Alpha),
            };
            go.SetActive(delay == 0);
            if (fadeOutDuration > 0) SetColor(material, moveTextures[i].color, 1);
            if (fadeInDuration > 0) SetColor(material, moveTextures[i].color, 0);
        }

        static void SetColor(Material m, Vector4 color, float alpha)
        {
            m.Color = new(color.X, color.Y, color.Z);
            m.Alpha = alpha;
            m.Transparent = true;
        }

        public static void Update()
        {
            float now = Clock.Time;
            for (int i = 0; i < moveTextures.Length; i++)
            {
                ref var s = ref moveTextures[i];
                if (Free(s) || s.material == null) continue;
                float e = now - s.startTime;
                if (e > s.delay) s.gameObject!.SetActive(true);
                int n = (int)((e - s.delay) * s.fps);
                n = s.loop ? Mod(n, s.allFrames) : Math.Min(n, s.allFrames - 1);
                n = Math.Max(0, n);
                s.material.Offset = FrameOffset(n, s.gridX, s.gridY);
                if (s.fadeInDuration > 0 && e > s.delay)
                    SetColor(s.material, s.color, MathF.Min(1, (e - s.delay) / s.fadeInDuration));
                float fadeFrom = s.delay + s.duration - s.fadeOutDuration;
                if (s.fadeOutDuration > 0 && e > fadeFrom)
                    SetColor(s.material, s.color, MathF.Max(0, 1 - (e - fadeFrom) / s.fadeOutDuration));
                if (s.duration != 0 && e > s.delay + s.duration)
                {
                    s.gameObject!.SetActive(false);
                    s = default;
                }
            }
        }

        /// <summary>
        /// The offset that moves a quad's window on the atlas's top-left cell onto frame <paramref name="n"/>, in the
        /// order the kit's <see cref="Flipbook"/> paints its cells: from the bottom-left cell, along each row and up.
        /// </summary>
        public static Vector2 FrameOffset(int n, int gridX, int gridY) => Flipbook.Offset(n, gridX, gridY);

        static int Mod(int n, int m) => (n % m + m) % m;
    }
}
