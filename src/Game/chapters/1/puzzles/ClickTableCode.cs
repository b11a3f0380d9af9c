using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The note on the table: 547 in amber ink, and under UV light a violet 195 as well.</summary>
public sealed class ClickTableCode : Puzzle
{
    protected override void Start() => Utils.FindGo("Table Code")!.LocalPosition = default;

    protected override void Rules()
    {
        if (At("Camera Table Code") && Hit("Table Code"))
            Inventory.Pick("Table Code");
        else if (At("Camera Table") || At("Camera Christmas Wreath"))
            Glide("Camera Table Code", 0.5f);
    }
}
