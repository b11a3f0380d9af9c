using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>A steel beam lying on the bottom landing.</summary>
public sealed class ClickBeam : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Stairs Center")) Glide("Camera Beam", 1);
        else if (At("Camera Beam"))
        {
            Inventory.Pick("Beam");
            GameState.SetCheckList(4, 13, 1);
        }
    }
}

/// <summary>A plank on the middle landing, with something lying under its end.</summary>
public sealed class ClickPlank : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Stairs Center2")) Glide("Camera Plank", 1.5f);
    }
}

/// <summary>The car jack's body, by the plank.</summary>
public sealed class ClickCarJackPart1 : Tappable
{
    protected override void OnTap()
    {
        if (!At("Camera Plank"))
        {
            PassOn();
            return;
        }
        Inventory.Pick("Car Jack Part1");
        GameState.SetCheckList(4, 14, 1);
    }
}

/// <summary>The car jack's crank, at the end of the top landing.</summary>
public sealed class ClickCarJackPart2 : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Stairs Center3")) Glide("Camera Car Jack Part2", 1.5f);
        else if (At("Camera Car Jack Part2"))
        {
            Inventory.Pick("Car Jack Part2");
            GameState.SetCheckList(4, 15, 1);
        }
    }
}

/// <summary>The inventory view: the jack's two parts go together into one car jack.</summary>
public sealed class ClickInventoryLevel5 : Tappable
{
    protected override void OnTap()
    {
        if (!At("Camera Inventory")) return;
        string? other = Inventory.IsZoomed("Car Jack Part1") ? "Car Jack Part2" : Inventory.IsZoomed("Car Jack Part2") ? "Car Jack Part1" : null;
        if (other == null) return;
        if (With(other)) CreateCarJack();
        else Say("Something is missing.");
    }

    static void CreateCarJack()
    {
        Inventory.Use("Car Jack Part1");
        Inventory.Use("Car Jack Part2");
        Inventory.Pick("Car Jack");
        Wait(1, () =>
        {
            Inventory.Select("Car Jack");
            Inventory.Select("Car Jack");
            GameState.SetCheckList(4, 16, 1);
        });
    }
}
