using System.Collections;
using System.Runtime.CompilerServices;
using Zelmora.Artwork.Output;
using static Zelmora.Artwork.Brushes.Shape;

namespace Zelmora.Artwork.Brushes;

/// <summary>
/// A piece of a drawing. Pieces never change: a collection expression stacks them back to front, and each
/// method gives a changed copy, applied in the order written (<c>leaf.Rotated(20).At(40, 60)</c>).
/// </summary>
[CollectionBuilder(typeof(Art), nameof(Stack))]
public sealed class Art : IEnumerable<Art>
{
    private static readonly Colour Haze = "#E4F0F2";
    private static readonly Colour RuinTone = "#6E6688";

    private readonly Action<SvgWriter> write;

    internal Art(Action<SvgWriter> write) => this.write = write;

    public static Art Stack(params ReadOnlySpan<Art> backToFront)
    {
        var pieces = backToFront.ToArray();
        return new Art(svg => Array.ForEach(pieces, piece => piece.WriteTo(svg)));
    }

    public Art At(double x, double y) => Transformed($"translate({Round(x)} {Round(y)})");

    public Art At((double X, double Y) point) => At(point.X, point.Y);

    /// <summary>Scales and turns the piece about its origin, then puts that origin at (x, y).</summary>
    public Art At(double x, double y, double scale, double degrees = 0) =>
        Transformed($"translate({Round(x)} {Round(y)}) scale({Round(scale)})" + (degrees == 0 ? "" : $" rotate({Round(degrees)})"));

    public Art Scaled(double scale) => Scaled(scale, scale);

    public Art Scaled(double x, double y) => Transformed($"scale({Round(x)} {Round(y)})");

    /// <summary>Turned clockwise about (x, y).</summary>
    public Art Rotated(double degrees, double x = 0, double y = 0) => Transformed($"rotate({Round(degrees)} {Round(x)} {Round(y)})");

    /// <summary>Flipped about the vertical line at <paramref name="x"/>, with its light still coming from the upper left.</summary>
    public Art Mirrored(double x = 0) =>
        new Art(svg => svg.Mirror(() => WriteTo(svg))).Transformed($"translate({Round(2 * x)} 0) scale(-1 1)");

    /// <summary>The piece and its mirror image.</summary>
    public Art Paired(double x = 0) => [this, Mirrored(x)];

    public Art Faded(double opacity) => InGroup($"opacity=\"{Round(opacity)}\"");

    public Art ClippedTo(Shape shape) => new(svg => InGroup($"clip-path=\"{svg.ClipOf(shape)}\"").WriteTo(svg));

    /// <summary>A group that the game can address by name, with any <c>data-</c> attributes that it should carry.</summary>
    public Art Named(string id, params (string Name, object Value)[] data) =>
        InGroup($"id=\"{id}\"" + string.Concat(data.Select(entry => $" data-{entry.Name}=\"{entry.Value}\"")));

    public Art Recoloured(Func<Colour, Colour> change) => new(svg => svg.Recolour(change, () => WriteTo(svg)));

    public Art Tinted(Colour towards, double amount) => Recoloured(colour => colour.Mix(towards, amount));

    /// <summary>Pushed into the distance, so that a backdrop is never as strong as the food.</summary>
    public Art Hazed(double amount = 0.45) => Tinted(Haze, amount);

    /// <summary>Drained of life, as a ruin is.</summary>
    public Art Drained(double amount = 0.45) => Recoloured(colour => colour.Desaturated(amount).Mix(RuinTone, amount));

    public IEnumerator<Art> GetEnumerator()
    {
        yield return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void WriteTo(SvgWriter svg) => write(svg);

    private Art Transformed(string transform) => InGroup($"transform=\"{transform}\"");

    private Art InGroup(string attributes) => new(svg =>
    {
        svg.Append($"<g {attributes}>");
        WriteTo(svg);
        svg.Append("</g>");
    });
}
