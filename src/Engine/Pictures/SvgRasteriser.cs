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
        if (source.Slice is not null)
            return DrawToTheEdges(source, scale, inBands);

        using var bitmap = Render(source, PixelsFor(source, scale), new Vector2(scale), inBands);
        var ink = InkBounds(bitmap);
        using var pixels = bitmap.PeekPixels();
        using var cropped = pixels.ExtractSubset(ink);
        return new Raster(SKImage.FromPixelCopy(cropped), new SKRect(ink.Left / scale, ink.Top / scale, ink.Right / scale, ink.Bottom / scale), scale);
    }

    public static (byte[] Alpha, SKRectI Pixels) DrawMask(PictureSource source, float scale)
    {
        using var bitmap = Render(source, PixelsFor(source, scale), new Vector2(scale), inBands: true);
        return ([.. bitmap.Pixels.Select(pixel => pixel.Alpha)], bitmap.Info.Rect);
    }

    /// <summary>
    /// A nine-slice's edges are its node's edges, and meet whatever is drawn beside them. Drawn at the scale, its last column and row
    /// would be partly covered and overhang the node by a fraction of a pixel, a seam of their own beside a neighbour of the same
    /// colour; stretched by less than a pixel to fill whole ones, it ends where the node ends.
    /// </summary>
    private static Raster DrawToTheEdges(PictureSource source, float scale, bool inBands)
    {
        var pixels = PixelsFor(source, scale);
        var pixelsPerUnit = new Vector2(pixels.Width, pixels.Height) / source.Size;
        using var bitmap = Render(source, pixels, pixelsPerUnit, inBands);
        using var drawn = bitmap.PeekPixels();
        return new Raster(SKImage.FromPixelCopy(drawn), new SKRect(0, 0, source.Size.X, source.Size.Y), scale, pixelsPerUnit);
    }

    private static SKSizeI PixelsFor(PictureSource source, float scale) =>
        new((int)Math.Ceiling(source.Size.X * scale), (int)Math.Ceiling(source.Size.Y * scale));

    /// <summary>
    /// Reads the SVG afresh, which costs little beside drawing it, and draws it. A large picture, such as a backdrop that a scene
    /// waits for, is drawn in bands at once; they come out as the whole would, but for a shade at a few edges of clipped shapes.
    /// </summary>
    private static SKBitmap Render(PictureSource source, SKSizeI pixels, Vector2 pixelsPerUnit, bool inBands)
    {
        using var drawing = SvgReader.Record(source.ReadSvg(), source.Group);
        var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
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
            canvas.Scale(pixelsPerUnit.X, pixelsPerUnit.Y);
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
