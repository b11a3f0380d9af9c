/*
 * Keeps recent unscaled frame times in a ring buffer, sized once from smooth, and shows their
 * average rate.
 */
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;

namespace Brennix.Game;

/// <summary>A frame-rate counter over the last <see cref="smooth"/> frames, for development scenes.</summary>
public sealed class Fps : Component
{
    public UiText? FpsText;
    public int smooth = 20;
    int index;
    float[] deltas = [];

    protected override void Start() => deltas = new float[Math.Max(1, smooth)];

    protected override void Update()
    {
        if (deltas.Length == 0) Start();
        deltas[index] = Clock.UnscaledDelta;
        float sum = deltas.Sum();
        // Twenty frames that sum to 0.5 s show 40 FPS; the cast drops any fraction, and a zero sum
        // is skipped.
        if (FpsText != null && sum > 0) FpsText.Text = (int)(deltas.Length / sum) + " FPS";
        index = (index + 1) % deltas.Length;
    }
}
