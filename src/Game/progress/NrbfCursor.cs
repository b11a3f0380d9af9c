/*
 * Walks a byte array by one position that subclasses share; the reads all pass through Need before
 * moving it, so running short throws instead of reading outside the array.
 */
namespace Brennix.Game.Progress;

/// <summary>Reads the format's little-endian numbers and length-prefixed strings, refusing to run past the end.</summary>
internal class NrbfCursor(byte[] bytes)
{
    protected readonly byte[] b = bytes;
    protected int at;

    protected string String()
    {
        // Seven bits per byte, lowest group first: 0x96 0x01 gives 22 + 128 = 150. A sixth byte is
        // refused.
        int length = 0;
        for (int shift = 0; ; shift += 7)
        {
            if (shift > 28) throw new InvalidDataException("bad string length");
            byte part = Byte();
            length |= (part & 0x7F) << shift;
            if (part < 0x80) break;
        }
        Skip(length);
        return System.Text.Encoding.UTF8.GetString(b, at - length, length);
    }

    protected int Count()
    {
        int n = Int();
        return n >= 0 ? n : throw new InvalidDataException("negative count");
    }

    protected byte Byte()
    {
        Need(1);
        return b[at++];
    }

    protected int Int()
    {
        Need(4);
        at += 4;
        return BitConverter.ToInt32(b, at - 4);
    }

    protected void Skip(long n)
    {
        Need(n);
        at += (int)n;
    }

    void Need(long n)
    {
        // The sum at + n is made as a long, so a huge n cannot wrap past the test.
        if (n < 0 || at + n > b.Length) throw new EndOfStreamException();
    }
}
