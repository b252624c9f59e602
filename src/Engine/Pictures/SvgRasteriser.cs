using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelmora.Engine.Pictures;

/// <summary>Turns SVG into pixels, on the CPU and on any thread.</summary>
internal static class SvgRasteriser
{
    private const float LongestSide = 8192;

    /// <summary>A picture of more pixels than this is drawn in bands, side by side on several threads.</summary>
    private const int BandPixels = 256 * 1024;

    /// <param name="inBands">Whether a large picture may be drawn in bands side by side; if not, it is drawn whole, as a check on them.</param>
    public static Raster Draw(PictureSource source, float scale, bool inBands = true)
    {
        scale = Math.Min(scale, LongestSide / Math.Max(source.Size.X, source.Size.Y));
        using var bitmap = Render(source, scale, inBands);
        var ink = source.Slice is null ? InkBounds(bitmap) : bitmap.Info.Rect;
        using var pixels = bitmap.PeekPixels();
        using var cropped = pixels.ExtractSubset(ink);
        return new Raster(SKImage.FromPixelCopy(cropped), new SKRect(ink.Left / scale, ink.Top / scale, ink.Right / scale, ink.Bottom / scale), scale);
    }

    public static (byte[] Alpha, SKRectI Pixels) DrawMask(PictureSource source, float scale)
    {
        using var bitmap = Render(source, scale, inBands: true);
        return ([.. bitmap.Pixels.Select(pixel => pixel.Alpha)], bitmap.Info.Rect);
    }

    /// <summary>
    /// Reads the SVG afresh, which costs little beside drawing it, and draws it. A large picture, such as a backdrop that a scene
    /// waits for, is drawn in bands at once; they come out as the whole would, but for a shade at a few edges of clipped shapes.
    /// </summary>
    private static SKBitmap Render(PictureSource source, float scale, bool inBands)
    {
        using var drawing = SvgReader.Record(source.ReadSvg(), source.Group);
        var size = source.Size * scale;
        var bitmap = new SKBitmap((int)Math.Ceiling(size.X), (int)Math.Ceiling(size.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        var (width, height) = (bitmap.Width, bitmap.Height);
        var rows = inBands ? (int)Math.Ceiling(height / Math.Clamp((double)width * height / BandPixels, 1, Environment.ProcessorCount)) : height;
        Parallel.For(0, (height + rows - 1) / rows, band =>
        {
            var top = band * rows;
            var info = new SKImageInfo(width, Math.Min(rows, height - top), SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
            var canvas = surface.Canvas;
            canvas.Clear();
            canvas.Translate(0, -top);
            canvas.Scale(scale);
            canvas.DrawPicture(drawing);
        });
        return bitmap;
    }

    /// <summary>The pixels that are not transparent, and one more on each side, so that a turned picture keeps smooth edges.</summary>
    private static SKRectI InkBounds(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int left = bitmap.Width, top = bitmap.Height, right = 0, bottom = 0;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0u)), y);
        }

        return left > right ? new SKRectI(0, 0, 1, 1) : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 2, bottom + 2), bitmap.Info.Rect);
    }
}
