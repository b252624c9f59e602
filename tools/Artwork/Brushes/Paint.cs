namespace Zelmora.Artwork.Brushes;

/// <summary>What fills a shape: one colour, a gradient, or a material's light-to-base gradient.</summary>
public abstract record Paint
{
    public static implicit operator Paint(Colour colour) => new FlatPaint(colour);

    public static implicit operator Paint(string hex) => new FlatPaint(hex);

    public static implicit operator Paint(Material material) =>
        new GradientPaint("linearGradient", """x1=".25" x2=".55" y2=".8" """, [new(0, material.Light), new(1, material.Base)]);

    /// <summary>Evenly spaced colours from top to bottom.</summary>
    public static Paint Downwards(params Colour[] colours) => new GradientPaint("linearGradient", """x2="0" y2="1" """, Spread(colours));

    /// <summary>Evenly spaced colours from left to right.</summary>
    public static Paint Across(params Colour[] colours) => new GradientPaint("linearGradient", "", Spread(colours));

    /// <summary>Evenly spaced colours from the centre to the rim.</summary>
    public static Paint Outwards(params Colour[] colours) => new GradientPaint("radialGradient", "", Spread(colours));

    /// <summary>One colour whose opacity changes from top to bottom.</summary>
    public static Paint Fading(Colour colour, double top = 1, double bottom = 0) =>
        new GradientPaint("linearGradient", """x2="0" y2="1" """, [new(0, colour, top), new(1, colour, bottom)]);

    /// <summary>One colour, solid out to <paramref name="core"/> of the radius and gone at the rim.</summary>
    public static Paint Radiant(Colour colour, double core = 0.15) =>
        new GradientPaint("radialGradient", "", [new(core, colour), new(1, colour, 0)]);

    /// <summary>One colour, absent out to <paramref name="clear"/> of the radius and solid from the rim on.</summary>
    public static Paint Vignette(Colour colour, double clear) =>
        new GradientPaint("radialGradient", "", [new(clear, colour, 0), new(0.97, colour)]);

    private static GradientStop[] Spread(Colour[] colours) =>
        [.. colours.Select((colour, i) => new GradientStop(i / (colours.Length - 1.0), colour))];
}

internal sealed record FlatPaint(Colour Colour) : Paint;

internal sealed record GradientPaint(string Element, string Geometry, GradientStop[] Stops) : Paint;

internal readonly record struct GradientStop(double Offset, Colour Colour, double Opacity = 1);
