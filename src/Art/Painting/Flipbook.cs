using System.Numerics;
using Brennix.Engine.Graphics;
using SkiaSharp;

namespace Brennix.Art.Painting;

/// <summary>
/// The frames of an animated picture laid out in a grid of cells on one texture: a flame, sparks, a flash. A quad
/// shows one cell through <see cref="Window"/>, and the material's offset (<see cref="Offset"/>) picks which.
/// Frames run along each row and the rows climb from the bottom of the texture up (our v runs down), the order
/// the game's flipbook player steps through them; a sheet with fewer frames than cells leaves its top cells empty.
/// </summary>
public sealed class Flipbook
{
    public readonly Surface Surface;
    public readonly int Frames, Columns, Rows;
    readonly int cellWidth, cellHeight;

    /// <summary>
    /// Draws each frame into its own cell of <paramref name="cellWidth"/> by <paramref name="cellHeight"/> pixels,
    /// with the cell's top left at (0, 0) and clipped to it, then turns the print into a surface with
    /// <paramref name="finish"/> (a screen's if none is given).
    /// </summary>
    public Flipbook(int columns, int rows, int frames, int cellWidth, int cellHeight, Action<SKCanvas, int> frame,
        Func<Print, Surface>? finish = null, uint background = 0x000000)
    {
        if (columns < 1 || rows < 1) throw new ArgumentOutOfRangeException(nameof(columns), "a sheet has at least one cell");
        if (frames < 1 || frames > columns * rows) throw new ArgumentOutOfRangeException(nameof(frames), $"{frames} frames do not fit {columns} by {rows} cells");
        (Columns, Rows, Frames, this.cellWidth, this.cellHeight) = (columns, rows, frames, cellWidth, cellHeight);
        var print = new Print(columns * cellWidth, rows * cellHeight, new SKColor(0xFF000000 | background), c =>
        {
            for (int i = 0; i < frames; i++)
            {
                var (col, row) = Cell(i, columns, rows);
                c.Save();
                c.Translate(col * cellWidth, row * cellHeight);
                c.ClipRect(new SKRect(0, 0, cellWidth, cellHeight));
                frame(c, i);
                c.Restore();
            }
        });
        Surface = (finish ?? (p => Finishes.Screen(p)))(print);
    }

    /// <summary>The cell a frame is painted in, as (column, row) with row 0 at the top of the texture.</summary>
    public static (int Column, int Row) Cell(int frame, int columns, int rows) => (frame % columns, rows - 1 - frame / columns);

    /// <summary>The material offset that moves the window on the top-left cell onto a frame's cell.</summary>
    public static Vector2 Offset(int frame, int columns, int rows)
    {
        var (col, row) = Cell(frame, columns, rows);
        return new(col / (float)columns, row / (float)rows);
    }

    /// <summary>The part of the texture the top-left cell covers (u0, v0, u1, v1), kept half a pixel inside so cells do not bleed.</summary>
    public Vector4 Window()
    {
        float w = Columns * cellWidth, h = Rows * cellHeight;
        return new(.5f / w, .5f / h, (cellWidth - .5f) / w, (cellHeight - .5f) / h);
    }

    /// <summary>The material offset that shows frame <paramref name="frame"/> (counted round the sheet) through <see cref="Window"/>; frame 0's is where a sheet rests.</summary>
    public Vector2 Offset(int frame) => Offset((frame % Frames + Frames) % Frames, Columns, Rows);
}
