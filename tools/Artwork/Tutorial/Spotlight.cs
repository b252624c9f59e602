namespace Zelmora.Artwork.Tutorial;

/// <summary>The soft hole in the tutorial's dim: a round one, which stretches into a rounded box of any size.</summary>
public sealed class Spotlight : ISubject
{
    private const double Radius = 80;

    private static readonly Colour Dim = "#2A1638";

    public IEnumerable<Sprite> Draw() =>
    [
        Sprite.Centred("Tutorial/hole", 2 * Radius, 2 * Radius, [Shade(), GoldenRim()]).Sliced(Radius - 1),
    ];

    // The stroke runs over the picture's edge, whose last pixels would otherwise be half clear and show as a seam.
    private static Art Shade()
    {
        var square = Box(-Radius, -Radius, 2 * Radius, 2 * Radius);
        return [Fill(square, Paint.Vignette(Dim, clear: 0.52)), Line(square, Dim, 4)];
    }

    private static Art GoldenRim() => [Line(Circle(0, 0, 54), Butter.Base, 12, 0.3), Line(Circle(0, 0, 54), Butter.Light, 4.5)];
}
