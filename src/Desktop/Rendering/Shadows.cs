using System.Numerics;
using Silk.NET.OpenGL;
using static Brennix.Desktop.Rendering.Gpu;

namespace Brennix.Desktop.Rendering;

/// <summary>
/// One cached, pre-blurred shadow map per lamp slot. A map is redrawn only when its lamp changes or moves,
/// or something that moved came within its reach. Each lamp also keeps the depth of the room's merged casters as it
/// last saw them: while a door or a machine moves, that is copied and only what is drawn on its own is drawn again.
/// </summary>
sealed unsafe class Shadows
{
    public const float Near = 2, Far = 1000;
    const int Size = 640, CubeSize = 512;

    static readonly (Vector3 Forward, Vector3 Up)[] CubeFaces =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY), (Vector3.UnitY, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitZ), (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
    ];

    public readonly Target[] Maps = [.. Enumerable.Range(0, 3).Select(_ => new Target(Size, Size, InternalFormat.RG32f))];
    readonly (object? Light, Vector3 Position, float Softness)[] drawn = new (object?, Vector3, float)[3];
    readonly bool[] stale = [true, true, true];
    readonly int[] staleSince = new int[3];
    int frame;
    readonly uint cube, framebuffer = Gl.GenFramebuffer(), reading = Gl.GenFramebuffer();
    /// <summary>Per slot, the merged casters' depth alone, and the lamp and the runs of casters it was drawn for.</summary>
    readonly uint[] still;
    readonly (object? Light, Vector3 Position, int Runs)[] stillDrawn = new (object?, Vector3, int)[3];
    public int Redrawn { get; private set; }

    public Shadows()
    {
        cube = DepthCube();
        still = [DepthCube(), DepthCube(), DepthCube()];
        foreach (var f in new[] { framebuffer, reading })
        {
            Gl.BindFramebuffer(GLEnum.Framebuffer, f);
            Gl.DrawBuffer(GLEnum.None);
            Gl.ReadBuffer(GLEnum.None);
        }
    }

    static uint DepthCube()
    {
        uint texture = Texture(GLEnum.TextureCubeMap, GLEnum.Nearest, GLEnum.Nearest, GLEnum.ClampToEdge);
        for (int face = 0; face < 6; face++)
            Gl.TexImage2D(GLEnum.TextureCubeMapPositiveX + face, 0, InternalFormat.DepthComponent32f, CubeSize, CubeSize, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        return texture;
    }

    bool urgent = true;

    /// <summary>Everything is redrawn in the next frame, as when a scene has just joined.</summary>
    public void Invalidate()
    {
        urgent = true;
        Array.Fill(stale, true);
        // The lamps last drawn may belong to a scene that has left: held here, they would keep all of it alive.
        Array.Clear(drawn);
        Array.Clear(stillDrawn);
    }

    /// <summary>Whether a map is waiting to be redrawn, so the picture is not settled yet.</summary>
    public bool Pending => stale.Any(s => s);

    /// <summary>Marks the maps whose lamps see any of the moved boxes, or whose lamps are not the ones drawn.</summary>
    public void Check(LightPick.Slot[] slots, List<(Vector3 Min, Vector3 Max)> moved)
    {
        for (int i = 0; i < 3; i++)
        {
            var s = slots[i];
            float softness = s.Light?.Softness ?? 0;
            bool was = stale[i];
            // Another lamp in the slot is a cut to another room: no map may lag behind.
            if (!ReferenceEquals(drawn[i].Light, s.Light)) urgent = true;
            if (drawn[i] != (s.Light, s.Position, softness)) stale[i] = true;
            foreach (var (min, max) in moved)
                if (Vector3.Distance(Vector3.Clamp(s.Position, min, max), s.Position) < Far) stale[i] = true;
            if (stale[i] && !was) staleSince[i] = frame;
        }
    }

    /// <summary>
    /// Redraws the map that has waited longest. One a frame keeps a moving door or machine affordable;
    /// the others follow in the next frames.
    /// </summary>
    public void Refresh(LightPick.Slot[] slots, IReadOnlyList<Item> items, MergedCasters merged, GpuCache cache, Shader depth, Action<Target, float> soften)
    {
        frame++;
        Redrawn = 0;
        int oldest = -1;
        for (int i = 0; i < 3; i++)
            if (stale[i] && (oldest < 0 || staleSince[i] < staleSince[oldest])) oldest = i;
        int[] due = urgent ? [0, 1, 2] : oldest < 0 ? [] : [oldest];
        urgent = false;
        foreach (int i in due)
        {
            if (!stale[i]) continue;
            stale[i] = false;
            Redrawn++;
            var s = slots[i];
            drawn[i] = (s.Light, s.Position, s.Light?.Softness ?? 0);
            if (s.Light == null) continue;
            Draw(i, s.Light, s.Position, items, merged, cache, depth);
            Bind(2, cube, GLEnum.TextureCubeMap);
            soften(Maps[i], s.Light.Softness * MathF.PI / 180);
        }
    }

    void Draw(int slot, object light, Vector3 eye, IReadOnlyList<Item> items, MergedCasters merged, GpuCache cache, Shader depth)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, CubeSize, CubeSize);
        Gl.Enable(GLEnum.DepthTest);
        Gl.Disable(GLEnum.CullFace);
        Gl.Disable(GLEnum.Blend);
        depth.Use();
        Matrix4x4 Face(int face) =>
            // Cube faces are left-handed like our world, but stored top row first.
            Matrix4x4.CreateLookToLeftHanded(eye, CubeFaces[face].Forward, CubeFaces[face].Up) * Lens.Perspective(90, 1, Near, Far) * Matrix4x4.CreateScale(1, -1, 1);

        // The merged casters are drawn again only when the lamp or the runs still in place have changed: a part
        // that moves leaves its run once, when it starts, and the rest of the room stays as it was drawn.
        var runs = merged.Runs().ToList();
        var key = new HashCode();
        foreach (var run in runs) key.Add(run);
        var now = (light, eye, key.ToHashCode());
        if (stillDrawn[slot] != now)
        {
            stillDrawn[slot] = now;
            for (int face = 0; face < 6; face++)
            {
                Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.TextureCubeMapPositiveX + face, still[slot], 0);
                Gl.Clear(ClearBufferMask.DepthBufferBit);
                depth.Set("uViewProjection", Face(face));
                depth.Set("uModel", Matrix4x4.Identity);
                foreach (var (array, first, count) in runs)
                {
                    Gl.BindVertexArray(array);
                    Gl.DrawArrays(GLEnum.Triangles, first, (uint)count);
                }
            }
        }
        for (int face = 0; face < 6; face++)
        {
            Gl.BindFramebuffer(GLEnum.ReadFramebuffer, reading);
            Gl.FramebufferTexture2D(GLEnum.ReadFramebuffer, GLEnum.DepthAttachment, GLEnum.TextureCubeMapPositiveX + face, still[slot], 0);
            Gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
            Gl.FramebufferTexture2D(GLEnum.DrawFramebuffer, GLEnum.DepthAttachment, GLEnum.TextureCubeMapPositiveX + face, cube, 0);
            Gl.BlitFramebuffer(0, 0, CubeSize, CubeSize, 0, 0, CubeSize, CubeSize, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
            Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
            depth.Set("uViewProjection", Face(face));
            foreach (var item in items)
            {
                var m = item.Batch.Material;
                if (!m.CastsShadow || item.CastsMerged) continue;
                var caster = cache.Shadow(item.Batch);
                if (caster.Count == 0) continue;
                depth.Set("uModel", item.World);
                Gl.BindVertexArray(caster.Array);
                Gl.DrawArrays(GLEnum.Triangles, 0, (uint)caster.Count);
            }
        }
        Gl.Disable(GLEnum.DepthTest);
    }

    public void Delete()
    {
        foreach (var m in Maps) m.Delete();
        Gl.DeleteTexture(cube);
        foreach (var t in still) Gl.DeleteTexture(t);
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteFramebuffer(reading);
    }
}

static class Lens
{
    /// <summary>System.Numerics puts clip depth in 0..1; OpenGL wants -1..1.</summary>
    public static Matrix4x4 Perspective(float degrees, float aspect, float near, float far) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(degrees), aspect, near, far) * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
}
