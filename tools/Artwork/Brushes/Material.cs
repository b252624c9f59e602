namespace Zelmora.Artwork.Brushes;

/// <summary>The four tones that everything is painted in. Shades shift in hue, not only in darkness.</summary>
public sealed record Material(Colour Light, Colour Base, Colour Shade, Colour Line)
{
    public Material Tinted(Colour towards, double amount) =>
        new(Light.Mix(towards, amount), Base.Mix(towards, amount), Shade.Mix(towards, amount), Line.Mix(towards, amount));

    /// <summary>The same material one tone down: the side that faces away from the sun, or the inside of a vessel.</summary>
    public Material Darker => new(Base, Shade, Shade.Mix(Line, 0.45), Line);

    /// <summary>The same material one tone up: a top face in full sun.</summary>
    public Material Lighter => new(Light.Mix("#FFFFFF", 0.5), Light, Base, Line);
}
