using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Silk.NET.OpenGL;
using static Brennix.Desktop.Rendering.Gpu;

namespace Brennix.Desktop.Rendering;

/// <summary>
/// Pictures of single models for buttons. Each is drawn once when its scene joins: the model alone, seen from a
/// little above and to the left of its front, lit by the lamps of the room it stands in, at twice the size and
/// shrunk, so its outline is smooth on a clear ground.
/// </summary>
public sealed unsafe partial class Renderer
{
    const int PortraitSupersample = 2;
    const float PortraitFieldOfView = 28;
    static readonly Vector3 PortraitSide = Vector3.Normalize(new Vector3(-.35f, .45f, -1));
    Shader? studio;

    /// <summary>Draws every portrait the scene asks for.</summary>
    public void DrawPortraits(Scene scene)
    {
        var sitters = scene.All().SelectMany(o => o.Components.OfType<Portrait>()).ToList();
        if (sitters.Count == 0) return;
        // Shadow maps belong to the room in view; a model alone casts nothing worth showing.
        studio ??= new Shader("#define LIGHTS 1\n#define SHADOWS 0\n#define GLOW 1\n", Shaders.SceneVertex, Shaders.SceneFragment, "uAlbedo", "uDetail");
        var lights = scene.All().SelectMany(o => o.Components.OfType<Light>()).Where(l => l.Enabled).ToList();
        foreach (var sitter in sitters) sitter.Take(Portrait(sitter.GameObject, sitter.Size, lights));
        Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Invalidate();
    }

    uint[] Portrait(GameObject model, int size, List<Light> lights)
    {
        var (solid, clear) = (new List<Piece>(), new List<Piece>());
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        void Visit(GameObject o, Matrix4x4 world)
        {
            foreach (var batch in o.Mesh?.Batches ?? [])
            {
                if (batch.Indices.Count == 0) continue;
                var mesh = cache.Mesh(batch);
                foreach (var corner in mesh.Corners)
                {
                    var p = Vector3.Transform(corner, world);
                    (min, max) = (Vector3.Min(min, p), Vector3.Max(max, p));
                }
                var m = batch.Material;
                (!m.Transparent && m.Alpha >= 1 ? solid : clear).Add(new Piece(m, mesh.Array, world, mesh.Corners, 0, mesh.Indices));
            }
            foreach (var child in o.Children)
                if (child.ActiveSelf) Visit(child, child.LocalMatrix * world);
        }
        Visit(model, model.WorldMatrix);
        if (min.X > max.X) return new uint[size * size];

        // Framed on the model's bounding sphere, which leaves a small margin round a box-like model.
        var centre = (min + max) / 2;
        float radius = Vector3.Distance(min, max) / 2, distance = radius / MathF.Sin(float.DegreesToRadians(PortraitFieldOfView / 2)) * .92f;
        var eye = centre + PortraitSide * distance;
        var view = Matrix4x4.CreateLookAtLeftHanded(eye, centre, Vector3.UnitY);
        var viewProjection = view * Lens.Perspective(PortraitFieldOfView, 1, MathF.Max(distance - radius * 1.5f, .1f), distance + radius * 1.5f);
        var (slots, bounce) = LightPick.For(lights, centre);

        int big = size * PortraitSupersample;
        var x = new Exposure(big, big);
        try
        {
            x.Glow.Use();
            Gl.ClearColor(0, 0, 0, 0);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
            x.Scene.Use();
            Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            Gl.Enable(GLEnum.DepthTest);
            Gl.Enable(GLEnum.CullFace);
            Gl.Disable(GLEnum.Blend);
            Gl.FrontFace(GLEnum.CW);
            SetLights(studio!.Use(), eye, slots, bounce);
            studio.Set("uViewProjection", viewProjection);
            DrawItems(solid, studio);
            Gl.Enable(GLEnum.Blend);
            Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
            Gl.DepthMask(false);
            DrawItems(clear, studio);
            Gl.DepthMask(true);
            Gl.Disable(GLEnum.Blend);
            Gl.Disable(GLEnum.CullFace);
            Gl.Disable(GLEnum.DepthTest);
            Gl.FrontFace(GLEnum.Ccw);
            Pass(develop, x.Picture, x.Scene, x.Glow.Color);

            var colour = new byte[big * big * 4];
            var depth = new float[big * big];
            Gl.BindFramebuffer(GLEnum.ReadFramebuffer, x.Picture.Framebuffer);
            fixed (byte* c = colour) Gl.ReadPixels(0, 0, (uint)big, (uint)big, GLEnum.Rgba, GLEnum.UnsignedByte, c);
            Gl.BindFramebuffer(GLEnum.ReadFramebuffer, x.Scene.Framebuffer);
            fixed (float* d = depth) Gl.ReadPixels(0, 0, (uint)big, (uint)big, GLEnum.DepthComponent, GLEnum.Float, d);
            Gl.BindFramebuffer(GLEnum.ReadFramebuffer, 0);
            return Shrink(colour, depth, size);
        }
        finally { x.Delete(); }
    }

    /// <summary>
    /// Averages each block of drawn pixels into one, premultiplied, with the share of the block the model covers as
    /// its alpha; rows turn from bottom-first to top-first.
    /// </summary>
    static uint[] Shrink(byte[] colour, float[] depth, int size)
    {
        const int n = PortraitSupersample;
        int big = size * n;
        var pixels = new uint[size * size];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float r = 0, g = 0, b = 0, covered = 0;
                for (int dy = 0; dy < n; dy++)
                    for (int dx = 0; dx < n; dx++)
                    {
                        int i = (y * n + dy) * big + x * n + dx;
                        if (depth[i] >= 1) continue;
                        covered++;
                        (r, g, b) = (r + colour[i * 4], g + colour[i * 4 + 1], b + colour[i * 4 + 2]);
                    }
                float share = n * n;
                uint Byte(float v) => (uint)Math.Clamp(MathF.Round(v / share), 0, 255);
                pixels[(size - 1 - y) * size + x] = Byte(r) | Byte(g) << 8 | Byte(b) << 16 | Byte(covered * 255) << 24;
            }
        return pixels;
    }
}
