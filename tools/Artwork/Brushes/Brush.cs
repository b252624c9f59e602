using static Zelmora.Artwork.Brushes.Shape;

namespace Zelmora.Artwork.Brushes;

/// <summary>The strokes that give every picture the same light, outline and gloss.</summary>
public static class Brush
{
    /// <summary>
    /// A rounded body lit from the upper left: shade, a gradient moved up and left so that a crisp crescent remains,
    /// the marks <paramref name="inside"/> it, a thin white rim and the outline.
    /// </summary>
    /// <param name="depth">How thick the crescent of shade is.</param>
    /// <param name="outline">3 on silhouettes, 3.5 on icons, 4 on panels, about 2 on inner parts, 0 in backdrops.</param>
    /// <param name="rim">The opacity of the white rim; 0 for matt things.</param>
    public static Art Solid(Shape shape, Material material, Art? inside = null, double depth = 6, double outline = 3, double rim = 0.45) =>
        new(svg =>
        {
            var use = $"<use href=\"{svg.ReferenceTo(shape)}\"";
            var sunward = svg.IsMirrored ? 1 : -1;
            svg.Append($"{use} fill=\"{svg.Resolve(material.Shade)}\"/><g clip-path=\"{svg.ClipOf(shape)}\">");
            svg.Append($"{use} x=\"{Round(sunward * depth * 2 / 3)}\" y=\"{Round(-depth)}\" fill=\"{svg.Resolve(material)}\"/>");
            inside?.WriteTo(svg);
            if (rim > 0)
                svg.Append($"{use} x=\"{-2 * sunward}\" y=\"3\" {svg.Stroke(White, 2.5, rim)}/>");
            svg.Append("</g>");
            if (outline > 0)
                svg.Append($"{use} {svg.Stroke(material.Line, outline, 1)}/>");
        });

    /// <summary>A small part: the material's gradient and outline, with no crescent of shade.</summary>
    public static Art Outlined(Shape shape, Material material, double outline = 2) => Outlined(shape, material, material.Line, outline);

    public static Art Outlined(Shape shape, Paint paint, Colour line, double outline = 2) => new(svg => svg.Append(
        $"<path d=\"{shape}\" fill=\"{svg.Resolve(paint)}\" stroke=\"{svg.Resolve(line)}\" stroke-width=\"{Round(outline)}\"/>"));

    public static Art Fill(Shape shape, Paint paint, double opacity = 1) => new(svg => svg.Append(
        $"<path d=\"{shape}\" fill=\"{svg.Resolve(paint)}\"{(opacity < 1 ? $" fill-opacity=\"{Round(opacity)}\"" : "")}/>"));

    public static Art Line(Shape shape, Colour colour, double width = 3, double opacity = 1) =>
        new(svg => svg.Append($"<path d=\"{shape}\" {svg.Stroke(colour, width, opacity)}/>"));

    /// <summary>The short curved white stroke at the upper left of a glossy thing.</summary>
    public static Art Gloss(Shape shape, double width = 4, double opacity = 0.8) => Line(shape, White, width, opacity);

    /// <summary>An outlined, lit tube along a line: handles, stalks, rails, noodles.</summary>
    public static Art Tube(Shape shape, Material material, double width, double outline = 2.5) =>
    [
        Line(shape, material.Line, width + 2 * outline),
        Line(shape, material.Base, width),
        Line(shape, material.Light, width * 0.35).At(-width * 0.15, -width * 0.18),
    ];

    /// <summary>The soft shadow where a thing stands. Make it a little wider than the thing and nudge it right.</summary>
    public static Art ContactShadow(double x, double y, double rx, double ry, double opacity = 0.35) =>
        Fill(Ellipse(x, y, rx, ry), Paint.Radiant(ShadowInk, core: 0.5), opacity);

    /// <summary>The flat, crisp shade under an overhang.</summary>
    public static Art CastShade(Shape shape, double opacity = 0.18) => Fill(shape, ShadowInk, opacity);

    public static Art Glow(double x, double y, double radius, Colour colour, double opacity = 1) =>
        Fill(Circle(x, y, radius), Paint.Radiant(colour), opacity);

    public static Art Sparkle(double x, double y, double size = 10, Colour? colour = null) =>
        Fill("M0 -10Q1.5 -1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5 -10 0Q-1.5 -1.5 0 -10Z", colour ?? White).At(x, y, size / 10);

    /// <summary>Seeds, crumbs, rivets and other specks of texture.</summary>
    public static Art Dots(IEnumerable<(double X, double Y)> points, double radius, Colour colour, double opacity = 1) =>
        Line(string.Concat(points.Select(point => $"M{point.X} {point.Y}h.1")), colour, 2 * radius, opacity);

    public static Art Repeat(int count, Func<int, Art> piece) => Each(Enumerable.Range(0, count), piece);

    public static Art Each<T>(IEnumerable<T> items, Func<T, Art> piece) => [.. items.Select(piece)];

    public static Art Each<T>(IEnumerable<T> items, Func<T, int, Art> piece) => [.. items.Select(piece)];

    /// <summary>The piece, or nothing: for the parts that only some levels or states have.</summary>
    public static Art When(bool condition, Art piece) => condition ? piece : [];
}
