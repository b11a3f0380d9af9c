using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>
/// In the first half of February a box of chocolates stands in the hall. Its eight compartments take the
/// three colours of bonbons in the order of the hearts on the card beside it.
/// </summary>
public sealed class ClickValentineBox : Tappable
{
    public const int BONBON_COUNT = 8, GREEN_COUNT = 3, RED_COUNT = 3, ORANGE_COUNT = 2;
    public const int EMPTY_CODE = -1, GREEN_CODE = 0, RED_CODE = 1, ORANGE_CODE = 2;
    /// <summary>Red, orange, green, green, red, orange, green, red: compartment 1 first.</summary>
    static readonly int[] Solution = [1, 2, 0, 0, 1, 2, 0, 1];
    static readonly int[] BonbonCount = [GREEN_COUNT, RED_COUNT, ORANGE_COUNT];
    static readonly string[] BonbonNames = ["Bonbon Green", "Bonbon Red", "Bonbon Orange"];
    const string Top = "Valentine Box Top";

    string boxState = "closed";
    readonly int[] bonbonSlots = [.. Enumerable.Repeat(EMPTY_CODE, BONBON_COUNT)];
    readonly int[] bonbonUsage = new int[3];

    protected override void Start()
    {
        // The lid is put down while it can still be found, before the box may be hidden for the season.
        MoveObject.MoveRelY(Top, -100, 0);
        Season.Show(Season.Valentine, "Valentine Box Group", "Bonbon Green Group", "Bonbon Red Group", "Bonbon Orange Group");
        for (int c = 0; c < 3; c++)
            for (int n = 1; n <= BonbonCount[c]; n++) Hide(BonbonNames[c] + n);
        Hide("Valentine Greeting");
    }

    protected override void OnTap()
    {
        if (At("Camera Center2") || At("Camera Long Table"))
            Glide("Camera Valentine Box", 2);
        else if (boxState == "closed" && At("Camera Valentine Box") && Hit(Top))
            Open();
        else if (boxState == "open" && At("Camera Valentine Box"))
            for (int a = 1; a <= BONBON_COUNT; a++)
                if (Hit("Bonbon Slot" + a))
                {
                    if (bonbonSlots[a - 1] == EMPTY_CODE) Place(a);
                    else TakeOut(a);
                    return;
                }
    }

    /// <summary>The lid lifts and slides aside.</summary>
    void Open()
    {
        Sound("Sounds/Valentine Box Open");
        Chain(
            next => MoveObject.MoveRelY(Top, 10, 0.5f, () => next()),
            next => MoveObject.MoveRelZ(Top, -100, 1));
        boxState = "open";
    }

    void Place(int a)
    {
        int c = Array.FindIndex(BonbonNames, With);
        if (c >= 0 && bonbonUsage[c] < BonbonCount[c])
        {
            if (++bonbonUsage[c] == BonbonCount[c]) Inventory.Use(BonbonNames[c]);
            bonbonSlots[a - 1] = c;
            if (GetSpareBonbon(c) is { } bonbon)
            {
                bonbon.SetActive(true);
                bonbon.SetParent(Go("Bonbon Slot" + a));
                bonbon.LocalPosition = default;
                Slide(bonbon.Name, MOVY, from: 50, by: -50, seconds: 0.3f);
            }
            Sound("Sounds/Plastic Wrap");
        }
        Evaluate();
    }

    void TakeOut(int a)
    {
        int c = bonbonSlots[a - 1];
        if (Go("Bonbon Slot" + a) is { Children.Count: > 0 } slot)
        {
            var bonbon = slot.Children[0];
            bonbon.SetActive(false);
            bonbon.SetParent(Go("Bonbon Spares"));
        }
        bonbonUsage[c]--;
        Inventory.Pick(BonbonNames[c]);
        bonbonSlots[a - 1] = EMPTY_CODE;
        Sound("Sounds/Plastic Wrap");
    }

    /// <summary>The first spare bonbon of that colour not yet in the box.</summary>
    public GameObject? GetSpareBonbon(int code) =>
        Go("Bonbon Spares")?.Children.FirstOrDefault(b => b.Name.StartsWith(BonbonNames[code], StringComparison.Ordinal));

    public void Evaluate()
    {
        if (!bonbonSlots.SequenceEqual(Solution)) return;
        Chain(
            next => MoveObject.MoveRelZ(Top, 100, 1.5f, () => next()),
            next =>
            {
                Sound("Sounds/Valentine Box Close");
                MoveObject.MoveRelY(Top, -10, 1);
            });
        boxState = "solved";
        Greeting.Play(far: "Camera Valentine Box Far", sound: "Sounds/Valentine Celebration", greeting: "Valentine Greeting",
            back: "Camera Valentine Box", achievement: GameState.ACHIEVEMENT_VALENTINE);
    }
}
