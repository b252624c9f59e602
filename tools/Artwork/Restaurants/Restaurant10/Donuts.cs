/*
 * Draws the donuts in their raw, fried and glazed forms, the three glazes with their garnishes,
 * and the loose fruit. A dish is built in layers: Donut gives the fried ring, Glazed gives only
 * the coat and garnish to lie over it, and FruitSide adds fruit at the right. Both ring and coat
 * are placed from Middle, so they stay aligned if it moves. Raw, Donut and Glazed cut their holes
 * by adding an outline that runs the opposite way, so the direction of each path matters.
 */
using static Zelmora.Artwork.Restaurants.Parts.Confections;
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant10;

/// <summary>One of the three glazes, with the garnish that tells it from the others by shape.</summary>
/// <param name="Emblem">What it is made of, around its own middle.</param>
/// <param name="Garnish">Where it lies in the dish box.</param>
internal sealed record Jam(string Name, Material Glaze, Art Emblem, ByLevel Garnish);

/// <summary>The parlour's donuts, glazes and fruit.</summary>
internal static class Donuts
{
    /// <summary>How far below the middle of the dish box a donut's middle is.</summary>
    public const double Middle = 12;

    private static readonly Material Fried = new("#FFD680", "#EFA03E", "#CB7028", "#7A3A1A");
    private static readonly Material Dough = new("#FFFDF0", "#FFF0C8", "#EBCF9C", "#A87C48");
    private static readonly Material Pistachio = new("#D6F29A", "#93CF58", "#62A844", "#35662A");
    private static readonly Material Lemon = new("#FFFBB0", "#FFE53C", "#F2BE22", "#946414");
    private static readonly Material CherryGlaze = new("#FF8A9E", "#F23860", "#C41E50", "#741238");

    /// <summary>
    /// Builds a new array at each read. The order counts: the fryer's sign takes entry 0, and the
    /// parlour's jam icon places entries by index. Name also serves as the name of the button and
    /// layer pictures.
    /// </summary>
    public static Jam[] Jams =>
    [
        new("CherryJam", CherryGlaze, CherryPair().At(0, 10, 0.85), level => CherryPair().At(-20, -36, Pick(level, 0.95, 1, 1.02), -12)),
        new("PistachioJam", Pistachio, [Nut().At(-12, 0, 0.9, -22), Nut().At(13, 3, 0.9, 26)], level =>
        [
            When(level > Plain, Nut().At(-70, -2, 1.05, -24)),
            Nut().At(-80, 28, 1.15, -56),
            Nut().At(-52, 50, 1.2, 14),
        ]),
        new("LemonJam", Lemon, CitrusWheel(Lemon).Scaled(0.88), level =>
        [
            When(level > Plain, MintLeaves().At(-36, -44, 1, 24)),
            When(level == Luxurious, CitrusWheel(Lemon).At(-70, -4, 0.8)),
            CitrusWheel(Lemon).At(-54, -36, 1.15),
        ]),
    ];

    /// <summary>An unfried ring, around its own middle.</summary>
    public static Art Raw(int level) => Solid(Ellipse(0, 0, 56, 34) + Hole(-3, 20, 10), Dough, depth: 7, outline: 2.8, inside:
        When(level > Plain, Dots(Around(0, 1, 39, 22, 9), 2.2, level == Better ? Dough.Shade : Pink.Shade)));

    public static Art Donut(int level)
    {
        // Sugar grows with the grade, at 36, 86 or 136 grains, and the fixed seed keeps them from
        // moving between runs.
        Art crust =
        [
            Line("M-72 4C-60 48 60 48 72 4", "#FFE9B0", 8, 0.85),
            Line(Ellipse(0, -11, 24, 13), Fried.Shade, 9, 0.55),
            Dots(Scatter(0, -8, 64, 34, 36 + level * 50, seed: 3), 1.4, White, 0.95),
            When(level == Luxurious, Each(Around(0, -8, 45, 26, 7), at => Fill(Star(at.X, at.Y, 6.5, 3), White))),
        ];
        // The ring is drawn around the origin and moved down as a whole, which puts its hole at y
        // -10 + 12 = 2.
        return Art.Stack(
            Solid(Ellipse(0, 0, 71, 49) + Hole(-10, 20, 10), Fried, crust, 7, rim: 0.3),
            Gloss("M-56 -12Q-50 -30 -26 -37", 5, 0.7)).At(0, Middle);
    }

    /// <summary>
    /// The lower edge follows 30 - x * x / 159, which is 30 in the middle and almost 0 at x 69 or
    /// -69, where the upper curve ends. Changing the half width of 69 therefore means changing 159
    /// as well, or the coat gets a step at its sides.
    /// </summary>
    public static Art Glazed(Jam jam, int level)
    {
        // The coat runs against the clock, so a plain ellipse is cut out of it.
        var coat = $"M69 0C62 -54 -62 -54 -69 0{Drips(-69, 69, x => 30 - x * x / 159, 10, 13, 6, 14, 6, 13, 9)}Z";
        Art trimming = Pick<Art>(level, [],
            Line("M-60 0L-46 -20L-48 16L-32 -28L-34 22M14 28L34 -28L34 22L48 -20L50 14L60 -4", Milk.Base, 3.2),
            Sprinkles([.. Around(0, -1, 53, 28, 13), .. Around(0, 0, 36, 21, 8)], 1.15));
        // The coat's opening is 26 by 14 against the donut's 20 by 10, so a ring of crust shows
        // around the hole. The garnish stays outside the move because it already has dish box
        // coordinates.
        return
        [
            Art.Stack(Solid(coat + Ellipse(0, -1, 26, 14), jam.Glaze, trimming, 4, 2.6),
                Gloss("M-57 -6Q-50 -24 -26 -31M8 22q12 -1 20 -6", 5, 0.85))
                .At(0, Middle - 10),
            jam.Garnish(level),
        ];
    }

    public static Art FruitSide(int level) =>
    [
        ContactShadow(74, 52, 34, 13),
        When(level == Luxurious, Melon().At(58, -40, 0.9, 24)),
        CitrusWheel(Orange).At(70, -10, 0.95),
        When(level > Plain, Blueberry().At(86, 14, 0.9)),
        Kiwi().At(68, 34, 0.95),
        Blueberry().At(42, 54, 1.05),
    ];

    /// <summary>
    /// The darker disc sits 2 right and 3 down, so it shows as a sliver of skin. Dividing by 11.0
    /// keeps the fraction in each angle, so the seeds are evenly spread.
    /// </summary>
    public static Art Kiwi() =>
    [
        Outlined(Circle(2, 3, 26), Desserts.Coffee.Darker, 2.4),
        Outlined(Circle(0, 0, 26), Paint.Outwards("#E4F79A", "#9BD93C", "#4FA82C"), Desserts.Coffee.Line, 2.6),
        Fill(Ellipse(0, 0, 7.5, 6.5), "#FFFBD8"),
        Repeat(11, i => Line("M0 -11v-3", Charcoal.Line, 2.6).Rotated(i * 360 / 11.0)),
    ];

    /// <summary>
    /// Rind and flesh share a tip, but the flesh ends higher, which leaves the rind showing along
    /// the curved foot.
    /// </summary>
    public static Art Melon() =>
    [
        Outlined("M0 -32L30 18Q0 36 -30 18Z", Leaf, 2.4),
        Outlined("M0 -32L26 11Q0 26 -26 11Z", Coral, Coral.Line, 2),
        Line("M-9 6v3M8 6v3M0 -8v3", Charcoal.Line, 3.2),
    ];

    /// <summary>Drawn against the clock, so that it is cut out of the shape that it is added to.</summary>
    private static string Hole(double y, double rx, double ry) => $"M{-rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z";

    private static Art CherryPair() =>
        [Outlined(Petal(26, 15), Leaf).At(1, -37, 1, 104), Cherry(15).At(-15, 2), Cherry(-15).At(15, 4)];

    /// <summary>
    /// The with expression copies the shell's material and changes only its outline, so other uses
    /// of Crumb are unaffected.
    /// </summary>
    private static Art Nut() =>
    [
        Solid("M0 -21C17 -18 18 6 12 14Q0 24 -12 14C-18 6 -17 -18 0 -21Z", Crumb.Lighter with { Line = Wood.Line }, depth: 3,
            outline: 2.2, rim: 0),
        Outlined("M0 -21C12 -16 11 4 0 14C-11 4 -12 -16 0 -21Z", Leaf, 1.6),
        Line("M2 -2q2 4 -1 8", "#9A5A8C", 3.5, 0.7),
        Gloss("M-3 -7q0 -4 2 -7", 2.2),
    ];
}
