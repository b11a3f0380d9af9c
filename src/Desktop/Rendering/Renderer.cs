using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Graphics;
using Silk.NET.OpenGL;
using static Brennix.Desktop.Rendering.Gpu;

namespace Brennix.Desktop.Rendering;

/// <summary>
/// Draws the loaded scenes through a camera: one forward pass into a float target, glow at quarter size, haze,
/// tone mapping and edge smoothing. While nothing changes, slightly shifted frames are averaged into a supersampled
/// picture, and after that it is only copied. While things move and frames run late, the 3D picture drops to two thirds.
/// </summary>
public sealed unsafe partial class Renderer : IDisposable
{
    public const int FramesToSettle = 16;
    const float Reduction = 2 / 3f;

    readonly GpuCache cache = new();
    readonly FrameTrace trace = new();
    /// <summary>Solids sharing a material are drawn together while they stay where they were; off to draw each alone.</summary>
    public readonly Merging Merging = new();
    readonly Gather gather;
    readonly Shadows shadows = new();
    readonly Shader depth, lit, soften, highlights, shrink, grow, haze, mixGlow, develop, smoothEdges, copy, overlay;
    readonly uint noVertices = Gl.GenVertexArray();
    Exposure? full, reduced;
    Target? settled;
    int stillFrames, lastPrint;
    bool redraw = true;
    float movingCost;

    /// <summary>Whether moving frames are drawn at two thirds of the window's resolution.</summary>
    public bool Reduced { get; private set; }
    /// <summary>Off to keep every frame at full resolution, as for measuring.</summary>
    public bool MayReduce = true;
    public int Triangles { get; private set; }
    /// <summary>Vertex lists and surface maps on the graphics card.</summary>
    public (int Meshes, int Textures) Uploaded => (cache.Meshes, cache.Textures);
    /// <summary>Whether the last frame drew the 3D picture anew (moving or settling) rather than reusing it.</summary>
    public bool Drew { get; private set; }
    public int Draws { get; private set; }
    /// <summary>Shadow maps redrawn in the last frame.</summary>
    public int ShadowsRedrawn => shadows.Redrawn;
    /// <summary>Whether each frame names what made it differ from the last (<see cref="Changes"/>); for the bench.</summary>
    public bool ExplainChanges { get => gather.Explaining; set => gather.Explaining = value; }
    /// <summary>What changed since the last frame, when <see cref="ExplainChanges"/> is set.</summary>
    public IEnumerable<string> Changes => gather.Changes.Concat(FeedsDrawn > 0 ? ["a screen's picture"] : []).Concat(shadows.Redrawn > 0 ? ["a shadow"] : [])
        .Concat(shadows.Pending ? ["a shadow still to draw"] : []).Concat(lastReasons);
    /// <summary>What else made the last frame differ: the view, the light, a fresh start.</summary>
    readonly List<string> lastReasons = [];
    int lastLens, lastLighting;

    public Renderer()
    {
        gather = new Gather(cache, Merging);
        const string defines = "#define LIGHTS 1\n#define SHADOWS 1\n#define GLOW 1\n";
        Shader Screen(string source, params string[] more) => new(defines, Shaders.ScreenVertex, Shaders.Screen + source, ["uA", "uB", "uCube", .. more]);
        depth = new(defines, Shaders.DepthVertex, Shaders.DepthFragment);
        lit = new(defines, Shaders.SceneVertex, Shaders.SceneFragment, "uAlbedo", "uDetail", "uShadow0", "uShadow1", "uShadow2");
        (soften, highlights, shrink, grow) = (Screen(Shaders.SoftenShadow), Screen(Shaders.Highlights), Screen(Shaders.Shrink), Screen(Shaders.Grow));
        haze = Screen(Shaders.Haze, "uShadow0", "uShadow1", "uShadow2");
        (mixGlow, develop) = (Screen(Shaders.Glow), Screen(Shaders.Develop));
        (smoothEdges, copy, overlay) = (Screen(Shaders.SmoothEdges), Screen(Shaders.Copy), Screen(Shaders.Overlay));
    }

    /// <summary>Forgets the settled picture and every cached shadow, as after a scene joins.</summary>
    public void Invalidate()
    {
        redraw = true;
        shadows.Invalidate();
    }

    /// <summary>Uploads everything a scene may draw, hidden things too, so nothing uploads mid-play.</summary>
    public void Upload(Engine.SceneGraph.Scene scene)
    {
        long collected = cache.UploadedBytes;
        foreach (var batch in scene.All().SelectMany(o => o.Mesh?.Batches ?? []))
        {
            if (batch.Indices.Count == 0) continue;
            cache.Mesh(batch);
            cache.Shadow(batch);
            cache.Maps(batch.Material.Surface);
            // The painted maps are let go as the card takes its copies; collected as they pile up, so a chapter's
            // maps are not held twice over at the end of the upload.
            if (cache.UploadedBytes - collected > UploadCollectBytes)
            {
                Platform.Memory.GiveBack();
                collected = cache.UploadedBytes;
            }
        }
        Merging.Build(scene);
        Invalidate();
    }

    const long UploadCollectBytes = 192L << 20;

    /// <summary>
    /// Takes surfaces painted by a load under way onto the card for up to <paramref name="milliseconds"/>, letting
    /// their painted maps go. Every <see cref="TakenCollectBytes"/>, if the process has grown past
    /// <see cref="CollectAbove"/>, what they leave is collected and handed back: a collection that only frees keeps
    /// the pages, and a reload, with the driver's own state from the last play still held, went past the memory
    /// budget while the maps piled up. Below that mark the collections are skipped, as each one makes the painters
    /// wait and fault their pages in again.
    /// </summary>
    public void TakePainted(double milliseconds)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (Preparation.NextPainted() is { } surface)
        {
            cache.Maps(surface);
            if (cache.UploadedBytes - takenCollected > TakenCollectBytes)
            {
                if (Environment.WorkingSet > CollectAbove)
                    GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                takenCollected = cache.UploadedBytes;
            }
            if (System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds > milliseconds) break;
        }
    }

    long takenCollected;
    const long TakenCollectBytes = 32L << 20, CollectAbove = 760L << 20;

    /// <summary>Frees what no loaded scene draws any more.</summary>
    public void Sweep()
    {
        gather.Walk();
        // Hidden things stay uploaded while their scene is loaded, so showing them costs nothing.
        cache.Sweep(Engine.SceneGraph.World.Current.All().SelectMany(o => o.Mesh?.Batches ?? []));
        Merging.Drop(scene => !Engine.SceneGraph.World.Current.Scenes.Contains(scene));
        DropFeeds();
        Invalidate();
    }

    /// <summary>
    /// Draws the 3D picture into the window's back buffer at its pixel size.
    /// <paramref name="lastFrame"/> is how long the previous frame took, in seconds.
    /// </summary>
    public void Draw(Camera? camera, int width, int height, float lastFrame = 0)
    {
        trace.Start();
        var shownView = camera is { IsActiveAndEnabled: true } ? camera.View * Lens.Perspective(camera.ShownFieldOfView(width / (float)height), width / (float)height, camera.Near, camera.Far) : (Matrix4x4?)null;
        gather.Walk(shownView);
        Resize(width, height);
        var eye = camera?.GameObject.Position ?? default;
        gather.Mist?.FollowsEye?.Invoke(eye);
        var (slots, bounce) = LightPick.For(gather.Lights, eye);
        trace.Mark("walk");
        shadows.Check(slots, gather.MovedCasters);
        shadows.Refresh(slots, gather.Items, Merging.Casters, cache, depth, Soften);
        trace.Mark("shadows");

        DrawFeeds(slots, bounce, shownView);
        trace.Mark("feeds");
        // A thing that moved or changed out of sight leaves the picture as it is; its shadow, a screen's picture or
        // a change of light is seen wherever it falls.
        int print = HashCode.Combine(gather.Lighting, camera == null ? 0 : Lensing(camera), width, height);
        bool changed = print != lastPrint || redraw || shadows.Redrawn > 0 || shadows.Pending || FeedsDrawn > 0
            || (shownView is { } view && gather.Moved.Any(b => Frustum.Holds(b, view)));
        if (ExplainChanges)
        {
            lastReasons.Clear();
            int lens = HashCode.Combine(camera == null ? 0 : Lensing(camera), width, height);
            if (lens != lastLens) lastReasons.Add("the view");
            if (gather.Lighting != lastLighting) lastReasons.Add("a lamp or the mist");
            if (redraw) lastReasons.Add("a fresh start");
            (lastLens, lastLighting) = (lens, gather.Lighting);
        }
        (lastPrint, redraw, Drew) = (print, false, true);
        Gl.Disable(GLEnum.Blend);
        if (camera == null || !camera.IsActiveAndEnabled)
        {
            Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
            Gl.Viewport(0, 0, (uint)width, (uint)height);
            Gl.ClearColor(0, 0, 0, 1);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        Adapt(changed, lastFrame);
        var exposure = changed && Reduced ? reduced! : full!;
        var viewProjection = camera.View * Lens.Perspective(camera.ShownFieldOfView(width / (float)height), width / (float)height, camera.Near, camera.Far);
        Target shown;
        if (changed)
        {
            stillFrames = 0;
            Expose(exposure, eye, viewProjection, slots, bounce);
            Pass(develop, exposure.Picture, exposure.Scene, exposure.Glow.Color);
            shown = exposure.Picture;
        }
        else
        {
            if (stillFrames < FramesToSettle)
            {
                var shift = new Vector2((.5f + stillFrames * .7549f) % 1 - .5f, (.5f + stillFrames * .5698f) % 1 - .5f) * full!.Scene.Texel * 2;
                Expose(full, eye, viewProjection * Matrix4x4.CreateTranslation(shift.X, shift.Y, 0), slots, bounce);
                if (stillFrames++ > 0) Gl.Enable(GLEnum.Blend);
                Gl.BlendColor(0, 0, 0, 1f / stillFrames);
                Gl.BlendFunc(GLEnum.ConstantAlpha, GLEnum.OneMinusConstantAlpha);
                Pass(develop, settled!, full.Scene, full.Glow.Color);
                Gl.Disable(GLEnum.Blend);
            }
            else Drew = false;
            shown = settled!;
        }

        Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
        Pass(stillFrames < 4 ? smoothEdges : copy, null, shown);
        trace.Mark("view");
        if (FrameTrace.Heaviest && trace.Frames++ % 200 == 0)
            foreach (var (name, count) in gather.Items.GroupBy(i => i.Object.Name).Select(g => (g.Key, g.Sum(i => i.Batch.Indices.Count / 3))).OrderByDescending(g => g.Item2).Take(40))
                Console.Error.WriteLine($"  heaviest: {name} {count}");
        if (FrameTrace.On) trace.End(camera.GameObject.Name, $"{Triangles} triangles in {Draws} draws, {FeedsDrawn} feeds, {shadows.Redrawn} shadows{(Reduced ? ", reduced" : "")}");
    }

    /// <summary>Lays a premultiplied picture, rows from the top, over the whole window.</summary>
    public void DrawOverlay(uint texture, int width, int height, (int X, int Y, int Width, int Height) painted)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
        Gl.Enable(GLEnum.ScissorTest);
        Gl.Scissor(painted.X, painted.Y, (uint)painted.Width, (uint)painted.Height);
        Gl.Enable(GLEnum.Blend);
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        Pass(overlay, null, texture, 0, new Vector2(1f / width, 1f / height));
        Gl.Disable(GLEnum.Blend);
        Gl.Disable(GLEnum.ScissorTest);
    }

    void Adapt(bool moving, float lastFrame)
    {
        if (!MayReduce) Reduced = false;
        if (!moving || lastFrame <= 0 || !MayReduce) return;
        movingCost = float.Lerp(movingCost, lastFrame, .25f);
        float budget = 1f / Math.Max(Clock.TargetFrameRate, 1);
        if (!Reduced && movingCost > budget * 1.3f) (Reduced, movingCost) = (true, movingCost * Reduction * Reduction);
        else if (Reduced && movingCost / (Reduction * Reduction) < budget * .9f) (Reduced, movingCost) = (false, movingCost / (Reduction * Reduction));
    }

    static int Lensing(Camera c) => HashCode.Combine(c.GameObject.Position, c.GameObject.Rotation, c.FieldOfView, c.Near, c.Far, c.IsActiveAndEnabled);

    void Resize(int width, int height)
    {
        if (full != null && full.Width == Math.Max(width, 32) && full.Height == Math.Max(height, 32)) return;
        full?.Delete();
        reduced?.Delete();
        settled?.Delete();
        full = new Exposure(width, height);
        reduced = new Exposure((int)(width * Reduction), (int)(height * Reduction));
        settled = new Target(full.Width, full.Height, InternalFormat.Rgba16f);
        redraw = true;
    }

    /// <summary>Blurs the depth cube into a map; softness is the blur's angle in radians.</summary>
    void Soften(Target map, float softness)
    {
        soften.Use().Set("uRange", new Vector3(Shadows.Near, Shadows.Far, softness));
        Pass(soften, map, 0, 0, map.Texel);
    }

    void Pass(Shader shader, Target? target, Target source, uint second = 0) => Pass(shader, target, source.Color, second, source.Texel);

    void Pass(Shader shader, Target? target, uint first, uint second, Vector2 texel)
    {
        target?.Use();
        shader.Use().Set("uTexel", texel);
        Bind(1, second);
        Bind(0, first);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    public void Dispose()
    {
        full?.Delete();
        reduced?.Delete();
        settled?.Delete();
        shadows.Delete();
        foreach (var feed in feeds.Values) feed.Exposure.Delete();
        Merging.Clear();
        cache.Sweep([]);
    }
}
