using System.Numerics;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The control card's lamps: each window's bezel glows green while its lamp button is pushed in, and goes dark as
/// it comes out. It follows the buttons themselves, so it keeps up with a press under way and with a card posed
/// all at once.
/// </summary>
sealed class CardLamps : Component
{
    const float LitX = ClickInventoryLevel3.SetX, DarkX = ClickInventoryLevel3.UnsetX;

    public static readonly Material RimDark = Look.Plastic(0x2C3034, .3f) with { Grime = 0, EdgeWear = 0 };
    static readonly Vector3 RimLit = new(.02f, .28f, .06f), RimTint = new(.1f, .45f, .18f);

    public static string RimName(int index) => "Lamp Rim " + (index + 1);

    readonly GameObject?[] buttons = new GameObject?[16];
    readonly Material?[] rims = new Material?[16];

    protected override void Start()
    {
        for (int i = 0; i < 16; i++)
        {
            buttons[i] = GameObject.Find("Column" + (i % 2 == 0 ? "1" : "2") + "/Jumper" + (i + 1));
            rims[i] = GameObject.Find(RimName(i)) is { } rim ? Utils.OwnMaterial(rim) : null;
        }
    }

    protected override void Update()
    {
        for (int i = 0; i < 16; i++)
        {
            if (buttons[i] is not { } button || rims[i] is not { } rim) continue;
            float lit = Lit(button.LocalPosition.X);
            rim.Emission = RimLit * lit;
            rim.Color = Vector3.Lerp(RimDark.Color, RimTint, lit);
        }
    }

    /// <summary>How far a button at this slide is lit, 0 out to 1 pushed in.</summary>
    public static float Lit(float slide) => Math.Clamp((slide - DarkX) / (LitX - DarkX), 0, 1);
}
