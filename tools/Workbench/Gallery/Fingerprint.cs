using SkiaSharp;

namespace Zelmora.Workbench.Gallery;

/// <summary>
/// A picture in brief: the average colour of each cell of a coarse grid. It is small enough to keep for every page, and shows, enlarged,
/// roughly what the page looked like.
/// </summary>
public sealed class Fingerprint
{
    public const int Columns = 16;
    public const int Rows = 9;

    /// <summary>How far a channel of one cell's average may move, out of 255, before the picture counts as changed.</summary>
    public const int Leeway = 4;

    private const int Channels = 3;

    private readonly byte[] cells;

    private Fingerprint(byte[] cells) => this.cells = cells;

    public static Fingerprint Of(SKBitmap picture)
    {
        var pixels = picture.GetPixelSpan();
        var (width, height) = (picture.Width, picture.Height);
        var cells = new byte[Columns * Rows * Channels];
        Span<long> sums = stackalloc long[Channels];
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var (left, right) = (column * width / Columns, (column + 1) * width / Columns);
                var (top, bottom) = (row * height / Rows, (row + 1) * height / Rows);
                sums.Clear();
                for (var y = top; y < bottom; y++)
                {
                    for (var x = left; x < right; x++)
                    {
                        for (var channel = 0; channel < Channels; channel++)
                            sums[channel] += pixels[(y * width + x) * 4 + channel];
                    }
                }

                var count = Math.Max((long)(right - left) * (bottom - top), 1);
                for (var channel = 0; channel < Channels; channel++)
                    cells[(row * Columns + column) * Channels + channel] = (byte)((sums[channel] + count / 2) / count);
            }
        }

        return new Fingerprint(cells);
    }

    /// <summary>Reads what <see cref="ToString"/> wrote; null if it is not a fingerprint.</summary>
    public static Fingerprint? Parse(string text)
    {
        var cells = new byte[Columns * Rows * Channels];
        return Convert.TryFromBase64String(text, cells, out var length) && length == cells.Length ? new Fingerprint(cells) : null;
    }

    /// <summary>The most that any channel of any cell differs by, out of 255.</summary>
    public int DistanceTo(Fingerprint other)
    {
        var most = 0;
        for (var i = 0; i < cells.Length; i++)
            most = Math.Max(most, Math.Abs(cells[i] - other.cells[i]));
        return most;
    }

    public bool IsCloseTo(Fingerprint other) => DistanceTo(other) <= Leeway;

    /// <summary>The grid as a picture, one pixel a cell, to be drawn enlarged.</summary>
    public SKBitmap ToPicture()
    {
        var picture = new SKBitmap(new SKImageInfo(Columns, Rows, SKColorType.Rgba8888, SKAlphaType.Opaque));
        for (var cell = 0; cell < Columns * Rows; cell++)
        {
            var at = cell * Channels;
            picture.SetPixel(cell % Columns, cell / Columns, new SKColor(cells[at], cells[at + 1], cells[at + 2]));
        }

        return picture;
    }

    public override string ToString() => Convert.ToBase64String(cells);
}
