using System.Collections.Frozen;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zelmora.Engine.Pictures;

/// <summary>An SVG file, or one named group of it in the file's own box. Its size is known without drawing it.</summary>
public sealed partial class PictureSource
{
    private const float MaskScale = 0.25f;

    private readonly Lazy<(byte[] Alpha, SKRectI Pixels)> mask;

    private PictureSource(string path, string file, string? group, string rootTag)
    {
        (Path, File, Group) = (path, file, group);
        var box = Numbers(rootTag, "viewBox") ?? throw new InvalidDataException($"{file} has no viewBox on its first line.");
        Size = new Vector2(box[2], box[3]);
        Slice = Numbers(rootTag, "data-slice") is [var left, var top, var right, var bottom] ? new SKRect(left, top, right, bottom) : null;
        IsFigure = group is null && rootTag.Contains(" data-clips=", StringComparison.Ordinal);
        mask = new Lazy<(byte[], SKRectI)>(() => SvgRasteriser.DrawMask(this, MaskScale));
    }

    public string Path { get; }

    public Vector2 Size { get; }

    /// <summary>The margins on each side that keep their size when the picture is stretched.</summary>
    public SKRect? Slice { get; }

    /// <summary>Whether the file holds the parts of a <see cref="Figure"/>, and so is never shown whole.</summary>
    public bool IsFigure { get; }

    internal string File { get; }

    internal string? Group { get; }

    public string ReadSvg() => System.IO.File.ReadAllText(File);

    /// <summary>The opacity at a point of the picture, y down, to within a few units.</summary>
    public float AlphaAt(Vector2 point)
    {
        var (alpha, pixels) = mask.Value;
        var (x, y) = ((int)(point.X * MaskScale), (int)(point.Y * MaskScale));
        return pixels.Contains(x, y) ? alpha[y * pixels.Width + x] / 255f : 0;
    }

    /// <summary>Draws the picture at so many pixels to a unit, cropped to its ink. Slow; safe on any thread.</summary>
    public Raster Rasterise(float scale) => SvgRasteriser.Draw(this, scale);

    internal static PictureSource? Open(string path, Dictionary<string, string> files, Func<string, FrozenSet<string>> groupsIn)
    {
        var parts = path.Split('#', 2);
        var group = parts.ElementAtOrDefault(1);
        if (!files.TryGetValue(parts[0], out var file))
            return null;
        if (group is not null && !groupsIn(file).Contains(group))
            return null;

        return new PictureSource(path, file, group, System.IO.File.ReadLines(file).First());
    }

    /// <summary>The ids in an SVG document, which name its groups.</summary>
    internal static FrozenSet<string> GroupsIn(string svg) => Id().Matches(svg).Select(match => match.Groups[1].Value).ToFrozenSet();

    private static float[]? Numbers(string tag, string attribute) =>
        Attribute().Matches(tag).FirstOrDefault(match => match.Groups[1].Value == attribute)?.Groups[2].Value
            .Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();

    [GeneratedRegex("([\\w-]+)=\"([^\"]*)\"")]
    private static partial Regex Attribute();

    [GeneratedRegex(" id=\"([^\"]*)\"")]
    private static partial Regex Id();
}
