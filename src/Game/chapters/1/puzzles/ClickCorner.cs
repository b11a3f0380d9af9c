using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The corridor corner behind the opened door leaf, where the paper piece lies.</summary>
public sealed class ClickCorner : Puzzle
{
    protected override void Start() => Utils.FindGo("Paper Piece")!.LocalPosition = new(65.67f, -51.29f, -24.94f);

    protected override void Rules()
    {
        if (At("Camera Corner") && Nearest("Paper Piece", past: "Corner"))
            Inventory.Pick("Paper Piece");
        else if (At("Camera Center2"))
            Glide("Camera Corner", 0.5f);
    }
}
