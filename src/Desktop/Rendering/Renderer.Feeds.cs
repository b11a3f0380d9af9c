using Brennix.Engine.Components;

namespace Brennix.Desktop.Rendering;

/// <summary>
/// Cameras that draw into textures, for monitors and the like. Each draws only while enabled, only while a surface
/// showing it is in the main view, and only when its view or the scene changed since it last drew, with the lamps and
/// shadows of the main view.
/// </summary>
public sealed unsafe partial class Renderer
{
    sealed class Feed(Exposure exposure)
    {
        public readonly Exposure Exposure = exposure;
        public int Print, Scene;
        /// <summary>Set when the scene changed in its sight while nobody looked at its screen.</summary>
        public bool Drawn, Stale;
    }

    readonly Dictionary<RenderTexture, Feed> feeds = new(ReferenceEqualityComparer.Instance);
    public int FeedsDrawn { get; private set; }

    void DrawFeeds(LightPick.Slot[] slots, System.Numerics.Vector3 bounce, System.Numerics.Matrix4x4? shown)
    {
        FeedsDrawn = 0;
        foreach (var camera in gather.Feeds)
        {
            if (!camera.IsActiveAndEnabled || camera.Target is not { } target) continue;
            if (!feeds.TryGetValue(target, out var feed))
                feeds[target] = feed = new Feed(new Exposure(target.Width, target.Height));
            float aspect = target.Width / (float)target.Height;
            // A picture on a screen is framed as its camera says: the widening for narrow windows is for the window alone.
            var viewProjection = camera.View * Lens.Perspective(camera.FieldOfView, aspect, camera.Near, camera.Far);
            // Movement elsewhere in the scene leaves the picture as it is; a change of colour or light anywhere redraws it.
            int print = HashCode.Combine(Lensing(camera), target.Version);
            feed.Stale |= gather.Fingerprint != feed.Scene && (gather.Moved.Count == 0 || gather.Moved.Any(b => Frustum.Holds(b, viewProjection)));
            feed.Scene = gather.Fingerprint;
            if (print == feed.Print && feed.Drawn && !feed.Stale) continue;
            // A screen out of sight keeps its old picture until it is looked at again.
            if (feed.Drawn && shown is { } main && !Shows(target, main)) continue;
            (feed.Print, feed.Drawn, feed.Stale) = (print, true, false);
            FeedsDrawn++;
            if (FrameTrace.On) trace.Mark("feed " + camera.GameObject.Name);
            Expose(feed.Exposure, camera.GameObject.Position, viewProjection, slots, bounce);
            Pass(develop, feed.Exposure.Picture, feed.Exposure.Scene, feed.Exposure.Glow.Color);
        }
    }

    /// <summary>Whether anything drawn with this picture on it is within the view.</summary>
    bool Shows(RenderTexture target, System.Numerics.Matrix4x4 viewProjection)
    {
        foreach (var item in gather.Items)
        {
            if (!ReferenceEquals(item.Batch.Material.Feed, target)) continue;
            System.Numerics.Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var corner in cache.Mesh(item.Batch).Corners)
            {
                var p = System.Numerics.Vector3.Transform(corner, item.World);
                (min, max) = (System.Numerics.Vector3.Min(min, p), System.Numerics.Vector3.Max(max, p));
            }
            if (Frustum.Holds((min, max), viewProjection)) return true;
        }
        return false;
    }

    /// <summary>The picture a material shows in place of its surface, if it has one that has been drawn.</summary>
    uint FeedOf(Engine.Graphics.Material material) =>
        material.Feed is { } target && feeds.TryGetValue(target, out var feed) ? feed.Exposure.Picture.Color : 0;

    void DropFeeds()
    {
        var live = gather.Feeds.Select(c => c.Target).ToHashSet(ReferenceEqualityComparer.Instance);
        foreach (var (target, feed) in feeds.ToArray())
            if (!live.Contains(target)) { feed.Exposure.Delete(); feeds.Remove(target); }
    }
}
