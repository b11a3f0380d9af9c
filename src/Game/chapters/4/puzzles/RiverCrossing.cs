namespace Brennix.Game.Chapters.Four;

/// <summary>
/// The river puzzle's rules, apart from anything drawn: three blocks (red, green, blue) and a one-seat boat
/// between two banks. Red and green may not be left together without the boat, nor green and blue.
/// </summary>
public sealed class RiverCrossing
{
    public const int Red = 0, Green = 1, Blue = 2, NoBlock = -1;

    /// <summary>The bank of each block, 0 or 1; a block in the boat counts on the boat's bank.</summary>
    public readonly int[] blockX = [1, 1, 1];
    public int boatX;
    public int boatContent = NoBlock;

    /// <summary>The boat goes over, with its passenger.</summary>
    public void Cross()
    {
        boatX = 1 - boatX;
        if (boatContent != NoBlock) blockX[boatContent] = boatX;
    }

    /// <summary>A block gets in, if the boat is empty and on its bank.</summary>
    public bool Board(int block)
    {
        if (boatContent != NoBlock || blockX[block] != boatX) return false;
        boatContent = block;
        return true;
    }

    public bool Land(int block)
    {
        if (boatContent != block) return false;
        boatContent = NoBlock;
        return true;
    }

    /// <summary>A pair that may not be alone has been left alone, the boat with the third block across the river.</summary>
    public bool Failed =>
        (blockX[Red] == blockX[Green] && blockX[Blue] != blockX[Red] && boatX == blockX[Blue]) ||
        (blockX[Green] == blockX[Blue] && blockX[Red] != blockX[Green] && boatX == blockX[Red]);

    public bool Succeeded => blockX[Red] == 0 && blockX[Green] == 0 && blockX[Blue] == 0 && boatContent == NoBlock;
}
