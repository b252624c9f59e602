using System.Text.RegularExpressions;

namespace Zelmora.Artwork.Brushes;

/// <summary>An outline in SVG path notation, y downwards. Any path text converts to one; <see cref="Shapes"/> makes the common ones.</summary>
public sealed partial class Shape(string pathData)
{
    /// <summary>The path with its numbers rounded, so that the files are short and the same on every machine.</summary>
    public string PathData { get; } = LongNumber().Replace(pathData, number => Round(double.Parse(number.Value)));

    public static implicit operator Shape(string pathData) => new(pathData);

    /// <summary>Both outlines as one shape.</summary>
    public static Shape operator +(Shape first, Shape second) => new($"{first.PathData} {second.PathData}");

    public override string ToString() => PathData;

    internal static string Round(double value) => (Math.Round(value, Math.Abs(value) < 3 ? 3 : 1) + 0.0).ToString("0.###");

    [GeneratedRegex(@"-?\d+(\.\d+)?E-\d+|-?\d+\.\d{3,}")]
    private static partial Regex LongNumber();
}
