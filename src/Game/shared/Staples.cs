using System.Numerics;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using static Brennix.Art.Colour;

namespace Brennix.Game.Shared;

/// <summary>
/// The materials every chapter keeps at hand: ink and paper for print; rust, iron, brass and chrome; black rubber
/// and cable; clear glass; steel, bright and dark. A chapter's palette starts from these and tunes what differs.
/// </summary>
abstract class Staples
{
    public readonly Material Ink, Paper, Rust, Iron, Brass, Chrome, Rubber, Glass, Steel, DarkSteel, Cable;

    protected Staples(uint paper = 0xDCD6C8, float glass = .22f, float steelGrime = .35f, Vector3? darkSteel = null)
    {
        Ink = new(Plastics.Moulded, 20) { Color = Rgb(0x16141A), Grime = 0, EdgeWear = 0 };
        Paper = Papers.Paper(paper);
        Rust = Metals.Rust();
        Iron = Metals.Iron();
        Brass = Metals.Brass();
        Chrome = Metals.Steel(20) with { Color = new(1.1f), Roughness = .45f, Grime = .1f };
        Rubber = Plastics.Rubber() with { Color = Rgb(0x1A1A1C), Roughness = .9f };
        Glass = Brennix.Art.Surfaces.Glass.Clear(glass);
        Steel = Metals.Steel(90) with { Grime = steelGrime, Under = new(.3f), UnderMetal = 1 };
        DarkSteel = Steel with { Color = darkSteel ?? new(.3f, .31f, .33f) };
        Cable = Plastics.Rubber() with { Color = Rgb(0x121214), Roughness = .7f };
    }
}
