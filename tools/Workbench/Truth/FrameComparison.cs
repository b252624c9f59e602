using SkiaSharp;

namespace Zelmora.Workbench.Truth;

/// <summary>
/// How far two drawings of one frame differ beyond smoothing. Two painters may place an edge a fraction of a pixel apart, or blend
/// its pixels a shade otherwise: a pixel of either counts only where each of its channels lies further than the tolerance outside
/// what the other drawing has at that pixel and its eight neighbours. A missing panel, a hole or a wrong colour is far outside.
/// </summary>
public static class FrameComparison
{
    /// <summary>Shades of 255 by which a channel may lie outside the neighbourhood's range: rounding and blending, not a change of look.</summary>
    public const int Tolerance = 24;

    /// <summary>The pixels that differ between two drawings of the same size, in rows from the top left.</summary>
    public static bool[] Differences(SKBitmap first, SKBitmap second)
    {
        if (first.Width != second.Width || first.Height != second.Height)
            throw new ArgumentException("The drawings are of different sizes.");

        ReadOnlySpan<byte> a = first.GetPixelSpan(), b = second.GetPixelSpan();
        var (width, height) = (first.Width, first.Height);
        var differs = new bool[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = (y * width + x) * 4;
                if (IsClose(a, b, at))
                    continue;

                differs[y * width + x] = IsOutside(a, b, x, y, width, height) || IsOutside(b, a, x, y, width, height);
            }
        }

        return differs;
    }

    /// <summary>The other drawing, dimmed, with what differs in red over it: where to look.</summary>
    public static SKBitmap Picture(SKBitmap drawing, bool[] differs)
    {
        var picture = new SKBitmap(new SKImageInfo(drawing.Width, drawing.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        ReadOnlySpan<byte> from = drawing.GetPixelSpan();
        var to = picture.GetPixelSpan();
        for (var i = 0; i < differs.Length; i++)
        {
            var at = i * 4;
            var grey = (byte)((from[at] + from[at + 1] + from[at + 2]) / 12);
            (to[at], to[at + 1], to[at + 2], to[at + 3]) = differs[i] ? ((byte)255, (byte)32, (byte)32, (byte)255) : (grey, grey, grey, (byte)255);
        }

        return picture;
    }

    public static void Save(SKBitmap bitmap, string file)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.AsSpan());
    }

    private static bool IsClose(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b, int at)
    {
        for (var channel = 0; channel < 4; channel++)
        {
            if (Math.Abs(a[at + channel] - b[at + channel]) > Tolerance)
                return false;
        }

        return true;
    }

    /// <summary>Whether some channel of one drawing's pixel lies beyond the tolerance outside the other's range around it.</summary>
    private static bool IsOutside(ReadOnlySpan<byte> pixels, ReadOnlySpan<byte> other, int x, int y, int width, int height)
    {
        var at = (y * width + x) * 4;
        for (var channel = 0; channel < 4; channel++)
        {
            var (low, high) = (255, 0);
            for (var row = Math.Max(0, y - 1); row <= Math.Min(height - 1, y + 1); row++)
            {
                for (var column = Math.Max(0, x - 1); column <= Math.Min(width - 1, x + 1); column++)
                {
                    var shade = other[(row * width + column) * 4 + channel];
                    (low, high) = (Math.Min(low, shade), Math.Max(high, shade));
                }
            }

            var value = pixels[at + channel];
            if (value < low - Tolerance || value > high + Tolerance)
                return true;
        }

        return false;
    }
}
