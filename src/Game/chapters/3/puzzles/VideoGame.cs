namespace Brennix.Game.Chapters.Three;

/// <summary>The computer's maze game as it is printed in its manual: the two mazes, the man's pictures and his animations.</summary>
static class VideoGame
{
    public const int Free = 0, Block = 1, CardCell = 2, Goal = 3;

    /// <summary>The cell pictures for the codes 0 to 3, copied for every cell.</summary>
    public static readonly string[] CellTemplates =
        ["Video Game Cell Empty", "Video Game Cell Block", "Video Game Cell Card", "Video Game Cell Goal"];

    /// <summary>Rows from the top, columns from the left; the man starts at the bottom left.</summary>
    public static readonly int[,] MazeA =
    {
        { 1, 1, 1, 0, 2 },
        { 1, 0, 0, 0, 1 },
        { 0, 0, 1, 0, 3 },
        { 0, 0, 1, 0, 0 },
        { 0, 0, 1, 1, 0 },
    };

    public static readonly int[,] MazeB =
    {
        { 1, 1, 1, 0, 2 },
        { 1, 0, 1, 3, 0 },
        { 0, 0, 1, 1, 0 },
        { 0, 0, 0, 0, 0 },
        { 0, 0, 1, 1, 1 },
    };

    public static readonly string[] ManSpriteNames =
    [
        "Video Game Man Normal", "Video Game Man Up1", "Video Game Man Up2", "Video Game Man Down1", "Video Game Man Down2",
        "Video Game Man Left1", "Video Game Man Left2", "Video Game Man Right1", "Video Game Man Right2",
        "Video Game Man Sad1", "Video Game Man Sad2", "Video Game Man Happy1", "Video Game Man Happy2",
    ];

    public static readonly int[] WaitAnim = [0, 1], UpAnim = [1, 2], DownAnim = [3, 4], LeftAnim = [5, 6], RightAnim = [7, 8],
        SadAnim = [9, 10], HappyAnim = [11, 12];

    /// <summary>A card column's move: 1 left, 2 down, 3 right, 4 up (rows count down the screen); anything else stands still.</summary>
    public static (int Dx, int Dy, int[]? Walk) Move(int value) => value switch
    {
        1 => (-1, 0, LeftAnim),
        2 => (0, 1, DownAnim),
        3 => (1, 0, RightAnim),
        4 => (0, -1, UpAnim),
        _ => (0, 0, null),
    };
}
