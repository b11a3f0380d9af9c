/*
 * Holds the fixed table of item names, one row per chapter. InGameLayout reads a row through Of
 * and makes one button per name, using the name in the button's object name and label, so renaming
 * an item here renames its button too.
 */
namespace Brennix.Game.Menus.Layout;

/// <summary>The item buttons, grouped by the chapter whose rooms hold the item, in the bag's stacking order.</summary>
public static class ItemGroups
{
    static readonly string[][] chapters =
    [
        ["Screwdriver", "Duct Tape", "Polaroid", "Door Handle", "Box Cutter", "Hammer", "Paper Piece", "Table Code", "Matches", "Pumpkin Candle"],
        ["Batteries", "Locker Key1", "Locker Key2", "Security Controller", "Balloon Deflated", "Balloon Inflated", "Spool", "Business Card",
            "Bonbon Green", "Bonbon Red", "Bonbon Orange", "Mannequin Hat", "Mannequin Mask"],
        ["Computer Card", "Small Cube", "Brick", "Wrench", "Magnet", "Long Box", "Spider Spray"],
        ["Energy Cube", "Wind Handle", "Cabinet1 Key", "Cabinet2 Key", "Cabinet3 Key", "Crowbar", "MatchBox", "Inflated Duck"],
        ["Solving Grid", "Chipcard", "Weight3", "Tape Reel", "Small Drawer2 Key", "Beam", "Car Jack Part1", "Car Jack Part2", "Car Jack"],
        ["Loose Puzzle Button", "Missing Puzzle Button", "Binocular", "Fuse Box", "Main Electric Lever", "Game Pin1", "Game Pin2", "Container Lock Key"],
        ["Lollipop"],
    ];

    /// <summary>
    /// Chapters count from 1, so Of(7) gives the last row, and anything outside 1 to 7 throws.
    /// </summary>
    public static IReadOnlyList<string> Of(int chapter) => chapters[chapter - 1];

    /// <summary>
    /// Runs through the rows in chapter order: "Batteries" comes eleventh, after the ten items of
    /// chapter 1.
    /// </summary>
    public static IEnumerable<string> All => chapters.SelectMany(c => c);
}
