/*
 * Draws the sign-in presents frame by frame: Draw crosses the seven wrappings with the six poses
 * and yields 42 sprites, day1-0 to day7-5. Gift builds one pose from a wrapping, a squash and a
 * flight, and passes that flight on to the lid's placing and to Shower. Spots, Strewn, Stripes and
 * Frills make the paper patterns stored in the table of days. The parts share one origin, the
 * middle of the box's base, so heights are negative, and later parts cover earlier ones.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Engagement;

/// <summary>The seven days' gifts. Frame 0 is closed; then each ducks, and its lid leaps off in a shower of stars.</summary>
public sealed class SignInGifts : ISubject
{
    /// <summary>
    /// Puts the base 84 below the middle of a sprite 220 high, which leaves 26 beneath it for the
    /// shadow.
    /// </summary>
    private const double Floor = 84;

    /// <summary>For each frame: how far the box is squashed, and how far the lid has flown, from 0 to 1.</summary>
    private static readonly (double Squash, double Flight)[] Frames = [(1, 0), (0.86, 0), (1.07, 0.25), (1.02, 0.6), (1, 0.85), (1, 1)];

    private static readonly Wrapping[] Days =
    [
        new(104, 76, Teal, Butter, Spots(White)),
        new(90, 90, Pink, Plum, Stripes(White)),
        new(124, 68, Orange, Teal, Frills(Cream.Light)),
        new(108, 82, Red, Cream, Strewn(Currency.Heart().Recoloured(_ => Pink.Light))),
        new(94, 92, Sky, Coral, Strewn(Fill(Star(0, 0, 56, 28), White))),
        new(126, 78, Leaf, Red, Stripes(Butter.Light)),
        new(134, 88, Plum, Butter, [Strewn(Fill(Star(0, 0, 56, 28), Butter.Light)), Line("M-80 -6h160", Butter.Base, 7)])
        {
            Seal = Keepsakes.Crown().At(0, -38, 0.52),
        },
    ];

    public IEnumerable<Sprite> Draw() =>
        from day in Days.Index()
        from frame in Frames.Index()
        select Sprite.Centred($"Engagement/Gifts/day{day.Index + 1}-{frame.Index}", 220, 220,
            Gift(day.Item, frame.Item.Squash, frame.Item.Flight).At(0, Floor));

    /// <summary>Stands on the origin.</summary>
    private static Art Gift(Wrapping wrap, double squash, double flight)
    {
        var (half, height) = (wrap.Width / 2, wrap.Height);
        Art band = [Fill(Box(-11, -height, 22, height), wrap.Ribbon), Line($"M-11 0v{-height}M11 0v{-height}", wrap.Ribbon.Line, 2)];
        // Only a closed lid shades the paper. The shade is 20 deep and the lid hides the top 12,
        // so 8 remain in view.
        Art lidShade = When(flight == 0, CastShade(Box(-half, -height, wrap.Width, 20), 0.25));
        Art box =
        [
            When(flight > 0, [Glow(0, -height - 14, 78, Butter.Light), Shower(flight).At(0, -height)]),
            Solid(Box(-half, -height, wrap.Width, height, 9), wrap.Paper, [wrap.Pattern, band, lidShade], depth: 7),
            wrap.Seal,
            Lid(wrap).At(26 * flight, -height - 44 * flight, 1 - 0.25 * flight, 26 * flight),
        ];
        // Width grows as height shrinks: a squash of 0.86 scales by 1.14 across and 0.86 down.
        // Scaling about the base keeps the box on the floor, and the shadow stays outside it,
        // unscaled.
        return [ContactShadow(4, 0, half + 20, 13), box.Scaled(2 - squash, squash)];
    }

    private static Art Lid(Wrapping wrap)
    {
        var half = wrap.Width / 2 + 8;
        Art crease = Line("M-8 -16Q-20 -30 -32 -32", wrap.Ribbon.Shade);
        Art loop = [Solid("M0 -12C-14 -58 -58 -52 -44 -22Q-32 -8 0 -12Z", wrap.Ribbon, depth: 5), crease];
        return
        [
            loop.Paired(),
            Solid(Box(-half, -14, 2 * half, 26, 8), wrap.Paper, Outlined(Box(-12, -20, 24, 40), wrap.Ribbon), depth: 4),
            Solid(Ellipse(0, -17, 12, 11), wrap.Ribbon, depth: 3, outline: 2.5),
            Gloss($"M{8 - half} 0q0 -7 8 -7h8", 3.5),
        ];
    }

    /// <summary>
    /// Each star is raised first and then rotated about the origin, which spreads the five into a
    /// fan from -62 to 34 degrees. The other order would spin them in one column.
    /// </summary>
    private static Art Shower(double flight) =>
        Repeat(5, i => Currency.GoldStar().At(0, -(48 + 22 * (i % 2)) * flight - 8, 0.16 + 0.04 * (i % 3), 20 * i).Rotated(24 * i - 62));

    private static Art Spots(Colour colour) => Strewn(Fill(Circle(0, 0, 36), colour));

    /// <summary>
    /// Three rows of six motifs, the middle row shifted by 13. Motif 7, for example, lands at (-31,
    /// -38), turned by 259 % 40 - 20 = -1 degree.
    /// </summary>
    private static Art Strewn(Art motif) =>
        Repeat(18, i => motif.At(-70 + i % 6 * 26 + i / 6 % 2 * 13, -14 - i / 6 * 24, 0.15, i * 37 % 40 - 20)).Faded(0.75);

    private static Art Stripes(Colour colour) => Repeat(9, i => Line($"M{-140 + 26 * i} 4l90 -100", colour, 8, 0.5));

    private static Art Frills(Colour colour) => Repeat(2, i => Line(Scallops(-77, -42 + 22 * i, 22, 7), colour, 4, 0.75));

    private sealed record Wrapping(double Width, double Height, Material Paper, Material Ribbon, Art Pattern)
    {
        public Art Seal { get; init; } = [];
    }
}
