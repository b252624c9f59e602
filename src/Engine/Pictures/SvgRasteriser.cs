using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Zelmora.Engine.Pictures;

/// <summary>Turns SVG into pixels, on the CPU and on any thread.</summary>
internal static partial class SvgRasteriser
{
    private const float LongestSide = 8192;

    public static Raster Draw(PictureSource source, float scale)
    {
        scale = Math.Min(scale, LongestSide / Math.Max(source.Size.X, source.Size.Y));
        using var bitmap = Render(source, scale);
        var ink = source.Slice is null ? InkBounds(bitmap) : bitmap.Info.Rect;
        using var pixels = bitmap.PeekPixels();
        using var cropped = pixels.ExtractSubset(ink);
        return new Raster(SKImage.FromPixelCopy(cropped), new SKRect(ink.Left / scale, ink.Top / scale, ink.Right / scale, ink.Bottom / scale), scale);
    }

    public static (byte[] Alpha, SKRectI Pixels) DrawMask(PictureSource source, float scale)
    {
        using var bitmap = Render(source, scale);
        return ([.. bitmap.Pixels.Select(pixel => pixel.Alpha)], bitmap.Info.Rect);
    }

    private static SKBitmap Render(PictureSource source, float scale)
    {
        var size = source.Size * scale;
        var bitmap = new SKBitmap((int)Math.Ceiling(size.X), (int)Math.Ceiling(size.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(source.Drawing);
        return bitmap;
    }

    /// <summary>Reads the SVG into a drawing that can be played back at any scale, on any thread.</summary>
    public static SKPicture Record(PictureSource source)
    {
        using var svg = SKSvg.CreateFromSvg(source.Group is { } group ? Isolate(source.ReadSvg(), group) : source.ReadSvg());
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(svg.Picture!.CullRect).DrawPicture(svg.Picture);
        return recorder.EndRecording();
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

    /// <summary>The document with nothing left but one group, the groups round it and the definitions that they use.</summary>
    private static string Isolate(string svg, string id)
    {
        var root = XElement.Parse(svg);
        var definitions = root.Elements(root.Name.Namespace + "defs").Elements().ToDictionary(element => (string)element.Attribute("id")!);
        var kept = root.Descendants().First(element => (string?)element.Attribute("id") == id);
        foreach (var ancestor in kept.Ancestors().TakeWhile(ancestor => ancestor != root).ToList())
            kept = new XElement(ancestor.Name, ancestor.Attributes(), kept);

        var used = new List<XElement> { kept };
        for (var i = 0; i < used.Count; i++)
        {
            foreach (Match reference in Reference().Matches(used[i].ToString(SaveOptions.DisableFormatting)))
            {
                if (definitions.Remove(reference.Groups[1].Value, out var definition))
                    used.Add(definition);
            }
        }

        return new XElement(root.Name, root.Attributes(), new XElement(root.Name.Namespace + "defs", used.Skip(1)), kept)
            .ToString(SaveOptions.DisableFormatting);
    }

    [GeneratedRegex("(?:url\\(|href=\")#([\\w-]+)")]
    private static partial Regex Reference();
}
