using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Graphics;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using SkiaSharp;
using static Brennix.Game.GameUtils;

namespace Brennix.Game;

/// <summary>
/// A development baker: it throws random rays from a camera through a slide and paints the slide's colours,
/// half blended, where they land on the pictures of the things behind it, as a projector would. The slide and
/// the targets need mesh colliders (for texture coordinates) and pictures that can be read and written.
/// </summary>
public sealed class EnvironmentalProjection : Component
{
    public const float Reach = 10000;

    public void Project(string cameraName, int samples, string slideName, string[] targetNames)
    {
        var cam = Utils.FindActive(cameraName)?.Get<Camera>();
        var slide = Utils.FindGo(slideName);
        if (cam == null || slide == null)
        {
            Log.Error("projection: no camera " + cameraName + " or slide " + slideName);
            return;
        }
        var targets = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        foreach (var name in targetNames)
            if (MainTexture(Utils.FindGo(name)) is { } t) targets.Add(t);
            else Log.Error("projection: " + name + " has no picture to paint on");

        var screen = PixelSize(cam);
        var rect = GetScreenRect(slide, cam);
        Log.Trace("projection rect: " + rect);
        var colliders = Physics.Colliders();
        int count = 0;
        for (int i = 0; i < samples; i++)
        {
            var viewport = new Vector2(Clock.Range(rect.Left, rect.Right) / screen.X, Clock.Range(rect.Bottom, rect.Top) / screen.Y);
            var hits = Physics.RaycastAll(cam.ScreenRay(viewport * screen, screen), Reach, colliders);
            int s = HitIndex(hits, slideName);
            if (s < 0 || !HitToPixel(hits[s], out var slideTexture, out var slidePixel)) continue;
            var fg = slideTexture.GetPixel(slidePixel.X, slidePixel.Y);
            if (fg.W == 0) continue;
            int g = ClosestHitIndex(hits, targetNames);
            if (g < 0 || !HitToPixel(hits[g], out var texture, out var pixel) || !targets.Contains(texture)) continue;
            texture.SetPixel(pixel.X, pixel.Y, Blend(fg, texture.GetPixel(pixel.X, pixel.Y), 0.5f));
            count++;
        }
        Log.Trace("pixels: " + count);
        foreach (var t in targets) t.Apply();
    }

    static Vector2 PixelSize(Camera cam) => cam.Target is { } target ? new(target.Width, target.Height) : Screen.Size;

    /// <summary>A rectangle on the screen in pixels from the bottom left; Top is the larger Y.</summary>
    public readonly record struct ScreenRect(float Left, float Bottom, float Right, float Top)
    {
        public float Width => Right - Left;
        public float Height => Top - Bottom;
    }

    /// <summary>The rectangle on the screen that covers the box around what the object draws, as the camera sees it.</summary>
    public static ScreenRect GetScreenRect(GameObject go, Camera cam)
    {
        if (go.Mesh is not { } mesh || mesh.Batches.Count == 0) return default;
        var (min, max) = mesh.Bounds();
        var world = go.WorldMatrix;
        Vector3 lo = new(float.MaxValue), hi = new(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var p = Vector3.Transform(Vector3.Lerp(min, max, Corner(i)), world);
            (lo, hi) = (Vector3.Min(lo, p), Vector3.Max(hi, p));
        }
        var screen = PixelSize(cam);
        Vector2 a = new(float.MaxValue), b = new(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var p = cam.WorldToScreen(Vector3.Lerp(lo, hi, Corner(i)), screen);
            (a, b) = (Vector2.Min(a, new(p.X, p.Y)), Vector2.Max(b, new(p.X, p.Y)));
        }
        return new ScreenRect(a.X, a.Y, b.X, b.Y);
    }

    static Vector3 Corner(int i) => new(i & 1, i >> 1 & 1, i >> 2);

    public int HitIndex(List<RaycastHit> hits, string name) => hits.FindIndex(h => h.GameObject.Name == name);

    /// <summary>The nearest hit on any of the named objects; of two at one distance, the earlier.</summary>
    public int ClosestHitIndex(List<RaycastHit> hits, string[] names)
    {
        int best = -1;
        for (int i = 0; i < hits.Count; i++)
            if (names.Contains(hits[i].GameObject.Name) && (best < 0 || hits[i].Distance < hits[best].Distance)) best = i;
        return best;
    }

    /// <summary>The picture of the hit object and the pixel the hit's texture coordinate falls in; false when it has none.</summary>
    public bool HitToPixel(RaycastHit hit, out Texture texture, out (int X, int Y) coords)
    {
        texture = MainTexture(hit.GameObject)!;
        coords = default;
        if (texture == null) return false;
        coords = texture.PixelAt(hit.TextureCoord);
        return true;
    }

    static Texture? MainTexture(GameObject? go) => go?.Mesh is { Batches.Count: > 0 } mesh ? mesh.Batches[0].Material.Surface.Image : null;

    /// <summary>The foreground laid over the background with its alpha scaled by <paramref name="fade"/>.</summary>
    public Vector4 Blend(Vector4 fg, Vector4 bg, float fade)
    {
        float a = 1 - (1 - fg.W) * (1 - bg.W);
        if (a < 0.000001f) return new Vector4(0, 0, 0, a);
        float f = fg.W * fade;
        var rgb = new Vector3(fg.X, fg.Y, fg.Z) * f / a + new Vector3(bg.X, bg.Y, bg.Z) * bg.W * (1 - f) / a;
        return new Vector4(rgb, a);
    }

    /// <summary>Writes the picture as a PNG of red, green and blue, top row first, over any file at <paramref name="path"/>.</summary>
    public void SaveImage(Texture t, string path)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(t.Width, t.Height, SKColorType.Rgb888x, SKAlphaType.Opaque));
        for (int y = 0; y < t.Height; y++)
            for (int x = 0; x < t.Width; x++)
            {
                var c = Vector4.Clamp(t.GetPixel(x, t.Height - 1 - y), default, Vector4.One) * 255 + new Vector4(.5f);
                bitmap.SetPixel(x, y, new SKColor((byte)c.X, (byte)c.Y, (byte)c.Z));
            }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        SafeFile.Replace(path, data.ToArray());
    }
}
