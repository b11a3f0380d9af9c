using Brennix.Engine.Components;

namespace Brennix.Desktop.Rendering;

/// <summary>
/// Cameras that draw into textures, for monitors and the like. Each draws only while enabled and only when its view
/// or the scene changed, with the lamps and shadows of the main view.
/// </summary>
public sealed unsafe partial class Renderer
{
    sealed class Feed(Exposure exposure)
    {
        public readonly Exposure Exposure = exposure;
        public int Print;
    }

    readonly Dictionary<RenderTexture, Feed> feeds = new(ReferenceEqualityComparer.Instance);
    public int FeedsDrawn { get; private set; }

    void DrawFeeds(LightPick.Slot[] slots, System.Numerics.Vector3 bounce)
    {
        FeedsDrawn = 0;
        foreach (var camera in gather.Feeds)
        {
            if (!camera.IsActiveAndEnabled || camera.Target is not { } target) continue;
            if (!feeds.TryGetValue(target, out var feed))
                feeds[target] = feed = new Feed(new Exposure(target.Width, target.Height));
            int print = HashCode.Combine(gather.Fingerprint, Lensing(camera), target.Version, shadows.Pending);
            if (print == feed.Print) continue;
            feed.Print = print;
            FeedsDrawn++;
            float aspect = target.Width / (float)target.Height;
            var viewProjection = camera.View * Lens.Perspective(camera.ShownFieldOfView(aspect), aspect, camera.Near, camera.Far);
            Expose(feed.Exposure, camera.GameObject.Position, viewProjection, slots, bounce);
            Pass(develop, feed.Exposure.Picture, feed.Exposure.Scene, feed.Exposure.Glow.Color);
        }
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
