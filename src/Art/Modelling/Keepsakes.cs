using Brennix.Engine.Graphics;
using Brennix.Art.Surfaces;
using static Brennix.Art.Colour;
using Faces = Brennix.Art.Painting.Keepsakes;

namespace Brennix.Art.Modelling;

/// <summary>The cards and the business card as things: thin sheets facing -Z, with their backs.</summary>
public static class Keepsakes
{
    static readonly Material?[] cards = new Material?[3];
    static Material? front, back, cardBack;

    static Material Print(Surface surface) => new(surface) { Grime = 0, EdgeWear = 0, Roughness = .8f };

    /// <summary>A playing card of the set, facing -Z, 6.3 by 8.8, its back a plain dark red.</summary>
    public static void Card(Kit k, int number)
    {
        cards[number - 1] ??= Print(Faces.Card(number));
        cardBack ??= Papers.Paper(0xD8D0BC) with { Color = Rgb(0x7A1A20) };
        k.Cell = 3;
        k.Sheet(cards[number - 1]!, 6.3f, 8.8f);
        k.At(new(0, 0, .03f), () => k.Sheet(cardBack, 6.3f, 8.8f), yaw: 180);
    }

    /// <summary>The business card, facing -Z, 8.5 by 4.9: the name on its face, the rows of marks on its back.</summary>
    public static void BusinessCard(Kit k)
    {
        front ??= Print(Faces.BusinessCardFront());
        back ??= Print(Faces.BusinessCardBack());
        k.Cell = 3;
        k.Sheet(front, 8.5f, 4.9f, (u, v) => .06f * u * (1 - v), back: back);
    }
}
