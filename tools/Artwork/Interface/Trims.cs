/*
 * Draws the trimmings of windows and yields them as sprites, many in several colours and sizes.
 * Ribbon and Awning work out their paths from the width or the number of scallops, so Draw can
 * loop over sizes instead of stretching one picture. Tags and badges have a fixed size and stretch
 * between slice margins. An empty suffix marks the default colour, which is coral for ribbons and
 * teal for awnings.
 */
namespace Zelmora.Artwork.Interface;

/// <summary>What dresses a window: title ribbons, awnings, tags, and the light behind a reward.</summary>
public sealed class Trims : ISubject
{
    private const double ScallopWidth = 50;

    /// <summary>A banner 140 high whose middle stands 17 units above its ends, with its upper left corner at the origin.</summary>
    public static Art Ribbon(double width, Material cloth)
    {
        // The band starts at 82, so this end mirrors it: a width of 480 gives a middle of 240 and
        // an end of 398.
        var (middle, end) = (width / 2, width - 82);
        // Only the left tail is drawn; it is mirrored about the middle later and lies under the
        // band, which hides its inner end.
        Art tail =
        [
            Solid("M110 42Q56 42 8 58L36 88L16 128Q70 112 130 114Z", cloth.Tinted(cloth.Line, 0.22), depth: 7, outline: 3.5, rim: 0.2),
            Fill("M80 98L130 114V90Z", cloth.Line),
        ];
        // A quadratic curve goes half way to its control point: from ends at 22 and a control at
        // -12, the top edge reaches 5, which is the rise of 17.
        Shape band = $"M82 22Q{middle} -12 {end} 22Q{end + 10} 60 {end + 2} 102Q{middle} 70 80 102Q72 60 82 22Z";
        var stitches = Line($"M92 31Q{middle} -2 {end - 10} 31M92 88Q{middle} 57 {end - 10} 88", "#FFE3B0", 2.5, 0.6);
        return [tail.Paired(middle), Solid(band, cloth, stitches, depth: 7, outline: 3.5)];
    }

    /// <summary>Striped scallops, 50 wide each, that fit under the rounded top of a window.</summary>
    public static Art Awning(int scallops, Material stripe)
    {
        var width = scallops * ScallopWidth;
        // The shade's scallops hang from 30, against 19 for the cloth, so the shade shows below
        // it.
        var shade = CastShade($"{Scallops(0, 30, ScallopWidth, scallops, 22)}V0H0Z", 0.12);
        // An odd number of scallops begins and ends with the stripe colour; Draw's counts, 9 to 33
        // in steps of 4, are all odd.
        var cloth = Repeat(scallops, i => Scallop(i % 2 == 0 ? stripe : Milk, stripe.Line).At(i * ScallopWidth, 0));
        // The clip is far deeper than the cloth, so it rounds the upper corners and its own lower
        // ones cut nothing.
        return Art.Stack(shade, cloth).ClippedTo(Box(0, 0, width, 120, 27));
    }

    /// <summary>
    /// Wide and narrow rays take turns, filling 0.52 and 0.34 of their step. An odd count would put
    /// two wide rays side by side where the circle closes. The rays are joined as text into one
    /// path, so a single gradient spreads over them all.
    /// </summary>
    public static Art Rays(double radius, Colour colour, int count = 14) => Fill(
        string.Concat(Enumerable.Range(0, count).Select(i =>
            Ray(radius, Math.Tau * i / count, Math.Tau / count * (i % 2 == 0 ? 0.52 : 0.34)))),
        Paint.Radiant(colour, core: 0.2));

    public IEnumerable<Sprite> Draw()
    {
        foreach (var (suffix, cloth) in new[] { ("", Coral), ("-plum", Plum), ("-teal", Teal) })
        {
            foreach (var width in new[] { 480, 640, 840 })
                yield return new($"Ui/ribbon-{width}{suffix}", width, 134, Ribbon(width, cloth));
        }

        foreach (var (suffix, stripe) in new[] { ("", Teal), ("-plum", Plum), ("-coral", Coral) })
        {
            for (var scallops = 9; scallops <= 33; scallops += 4)
                yield return new($"Ui/awning-{scallops}{suffix}", scallops * ScallopWidth, 54, Awning(scallops, stripe));
        }

        foreach (var (name, material) in new[] { ("green", Leaf), ("coral", Coral), ("gold", Butter), ("plum", Plum) })
            yield return new Sprite($"Ui/tag-{name}", 80, 44, Tag(material)) { Slice = (20, 0, 20, 0) };

        yield return Sprite.Centred("Ui/sale", 124, 124, SaleBurst());
        // Margins of 21 on a width of 44 leave 2 units in the middle to stretch, so both round
        // ends keep their shape.
        yield return new Sprite("Ui/badge", 44, 44, Badge()) { Slice = (21, 0, 21, 0) };
        yield return Sprite.Centred("Ui/rays", 400, 400, Rays(200, "#FFF3B0"));
        yield return Sprite.Centred("Ui/glow", 128, 128, Glow(0, 0, 64, White));
    }

    /// <summary>
    /// Scallops returns a path with its own starting move. Turning that M into an L carries the
    /// outline on from the side, so the piece stays one closed shape. Its top lies at -2, where
    /// Awning's clip cuts off the outline.
    /// </summary>
    private static Art Scallop(Material cloth, Colour line) =>
    [
        Outlined($"M0 -2V19{Scallops(0, 19, ScallopWidth, 1, 23).PathData.Replace('M', 'L')}V-2Z", cloth.Base.Mix(cloth.Shade, 0.4), line),
        Outlined(Box(0, -2, ScallopWidth, 21), Paint.Downwards(cloth.Base.Mix(cloth.Shade, 0.3), cloth.Base.Mix(cloth.Light, 0.5)), line,
            1.6),
    ];

    /// <summary>
    /// The spread is the full angle, half to each side, and the outer end is a straight edge
    /// between two points on the circle.
    /// </summary>
    private static Shape Ray(double radius, double angle, double spread) => Polygon(
        (0, 0),
        (radius * Math.Cos(angle - spread / 2), radius * Math.Sin(angle - spread / 2)),
        (radius * Math.Cos(angle + spread / 2), radius * Math.Sin(angle + spread / 2)));

    private static Art Tag(Material material) =>
        [CastShade(Box(3, 6, 76, 38, 13), 0.22), Outlined(Box(2, 2, 76, 37, 12), material, 3), Gloss("M9 16Q9 9 16 8.5", 2.5, 0.7)];

    /// <summary>
    /// The shadow repeats the star's measures, so the two have to be changed together.
    /// </summary>
    private static Art SaleBurst() =>
    [
        CastShade(Star(1, 4, 60, 47, 14, 0.07), 0.25),
        Solid(Star(0, -1, 60, 47, 14, 0.07), Red, Line(Circle(0, -1, 40), Butter.Light, 2, 0.8), depth: 4),
    ];

    /// <summary>
    /// Radii of 20.5 and 17.5 leave a white ring 3 wide, and the shadow, 2.5 lower, ends exactly at
    /// the sprite's edge: 23.5 + 20.5 = 44.
    /// </summary>
    private static Art Badge() =>
    [
        CastShade(Circle(22, 23.5, 20.5), 0.3),
        Fill(Circle(22, 21, 20.5), White),
        Fill(Circle(22, 21, 17.5), Paint.Downwards(Red.Light, Red.Base, Red.Shade)),
    ];
}
