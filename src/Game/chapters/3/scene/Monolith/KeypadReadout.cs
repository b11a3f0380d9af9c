using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The keypad's window: six green seven-segment digits over their unlit ghosts. It shows the code typed so far,
/// right-aligned as on a calculator (a longer one scrolls, its last six digits showing), and goes blank whenever
/// the keypad clears it, at OK and at DEL. It follows the keypad's own code every frame, so it holds nothing of
/// its own to save.
/// </summary>
sealed class KeypadReadout : Component
{
    public const int Cells = 6;
    /// <summary>The window's middle on the pad (the pad's kit frame, the player's right along +x), and the digits' size.</summary>
    const float MiddleY = 22, Pitch = 4.6f, DigitW = 3.2f, DigitH = 5.6f, Stroke = .62f;

    /// <summary>Segments a to g lit for each digit: a top, b top right, c bottom right, d bottom, e bottom left, f top left, g middle.</summary>
    static readonly string[] Lit = ["abcdef", "bc", "abdeg", "abcdg", "bcfg", "acdfg", "acdefg", "abc", "abcdefg", "abcdfg"];

    static readonly Material Glow = Palette.Glow(new(.35f, 2.4f, .9f)) with { Color = Rgb(0x3A8A4A) };
    static readonly Material Ghost = new(Brennix.Art.Surfaces.Plastics.Moulded, 20) { Color = Rgb(0x142018), Roughness = .2f, Grime = 0, EdgeWear = 0, CastsShadow = false };

    public static string SegmentName(int cell, char segment) => $"Num Pad Digit{cell + 1} {segment}";

    readonly GameObject?[,] segments = new GameObject?[Cells, 7];
    ClickTaskII? keypad;
    string shown = "";

    /// <summary>The lit segments, each its own small bar in front of the pad's window, switched on and off by the readout.</summary>
    public static void Build(Stage s, GameObject pad)
    {
        for (int cell = 0; cell < Cells; cell++)
            foreach (char segment in "abcdefg")
            {
                int c = cell;
                var bar = s.Prop(SegmentName(cell, segment), pad, default, k => Back(k, () => Bar(k, Glow, c, segment, -3.5f, .08f)), collide: false);
                bar.SetActive(false);
            }
        pad.Add(new KeypadReadout());
    }

    /// <summary>Every segment unlit, drawn into the pad's own model just behind where the lit ones stand.</summary>
    public static void Ghosts(Kit k)
    {
        for (int cell = 0; cell < Cells; cell++)
            foreach (char segment in "abcdefg") Bar(k, Ghost, cell, segment, -3.42f, .03f);
    }

    /// <summary>One segment of the digit in <paramref name="cell"/> (0 on the left), its face <paramref name="front"/> out.</summary>
    static void Bar(Kit k, Material m, int cell, char segment, float front, float depth)
    {
        float x = (cell - (Cells - 1) / 2f) * Pitch, half = DigitW / 2 - Stroke / 2, rise = DigitH / 2 - Stroke / 2;
        // Across bars run between the uprights, uprights between the across bars, with a hair's gap at each joint.
        const float Gap = .08f;
        var across = new Vector3(DigitW - 2 * Stroke - 2 * Gap, Stroke, depth);
        var upright = new Vector3(Stroke, rise - Stroke - 2 * Gap, depth);
        var (at, size) = segment switch
        {
            'a' => (new Vector2(0, rise), across),
            'b' => (new Vector2(half, rise / 2), upright),
            'c' => (new Vector2(half, -rise / 2), upright),
            'd' => (new Vector2(0, -rise), across),
            'e' => (new Vector2(-half, -rise / 2), upright),
            'f' => (new Vector2(-half, rise / 2), upright),
            _ => (new Vector2(0, 0), across),
        };
        k.Box(m, new Vector3(x + at.X, MiddleY + at.Y, front + depth / 2), size, depth * .4f);
    }

    /// <summary>The pad's frame looks out at the player along +Z; its kit frame is turned half round.</summary>
    static void Back(Kit k, Action build) => k.At(default, build, yaw: 180);

    /// <summary>The digits in each cell for a code: right-aligned, blank cells as spaces.</summary>
    public static string Layout(string code) => (code.Length > Cells ? code[^Cells..] : code).PadLeft(Cells);

    protected override void Start()
    {
        keypad = GameObject.Parent?.Get<ClickTaskII>();
        for (int cell = 0; cell < Cells; cell++)
            for (int s = 0; s < 7; s++) segments[cell, s] = GameObject.Find(SegmentName(cell, (char)('a' + s)));
        Show("");
    }

    protected override void Update()
    {
        string code = keypad?.CurrentCode ?? "";
        if (code != shown) Show(code);
    }

    void Show(string code)
    {
        shown = code;
        string cells = Layout(code);
        for (int cell = 0; cell < Cells; cell++)
        {
            string lit = cells[cell] is >= '0' and <= '9' ? Lit[cells[cell] - '0'] : "";
            for (int s = 0; s < 7; s++) segments[cell, s]?.SetActive(lit.Contains((char)('a' + s)));
        }
    }
}
