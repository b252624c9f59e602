/*
 * Holds the features of one head and draws it piece by piece, in coordinates centred between the
 * eyes. Anatomy makes a part of each piece and takes the names from Eyes, Brows and Mouths as that
 * part's looks. Eyes and brows are written for the left side only; Both, Eye and BrowPair supply
 * the other.
 */
namespace Zelmora.Artwork.People.Kit;

/// <summary>A head without its hair, and each look of its eyes, brows and mouth.</summary>
public sealed record Face(Material Skin, Shape Skull, Colour Iris, Colour Brow)
{
    /// <summary>
    /// Cheek and jaw form a control point that pulls the curve without lying on it: Chubby's 88
    /// gives a cheek only about 73 wide. The chin is on the outline.
    /// </summary>
    public static readonly Shape Round = SkullWith(cheek: 74, jaw: 38, chinWidth: 44, chin: 66);
    public static readonly Shape Tapered = SkullWith(cheek: 72, jaw: 36, chinWidth: 32, chin: 67);
    public static readonly Shape Long = SkullWith(cheek: 68, jaw: 42, chinWidth: 38, chin: 73);
    public static readonly Shape Square = SkullWith(cheek: 76, jaw: 52, chinWidth: 53, chin: 71);
    public static readonly Shape Chubby = SkullWith(cheek: 88, jaw: 42, chinWidth: 50, chin: 67);

    private const double EyeX = -28;
    private static readonly Colour Ink = "#33192A";
    private static readonly Colour Throat = "#7A2035";

    public double EyeSize { get; init; } = 1;

    public double BrowWidth { get; init; } = 5;

    public double NoseSize { get; init; } = 1;

    public bool HasLashes { get; init; }

    public Colour? Lipstick { get; init; }

    /// <summary>Freckles, wrinkles, stubble.</summary>
    public Art Marks { get; init; } = [];

    /// <summary>
    /// Without lipstick the lips are the skin's line colour, darkened with ink.
    /// </summary>
    private Colour Lip => Lipstick ?? Skin.Line.Mix(Ink, 0.4);

    public Art Head() => Solid(Skull, Skin, depth: 7, rim: 0, inside:
        [Fill(Ellipse(-44, 27, 21, 15), Paint.Radiant("#FF5F6D"), 0.5).Paired(), Marks]);

    /// <summary>
    /// The ellipse is wider than the head, so it is clipped to the skull.
    /// </summary>
    public Art Flush() => Fill(Ellipse(0, 10, 86, 60), Paint.Radiant("#F0302C"), 0.6).ClippedTo(Skull);

    /// <summary>
    /// The left ear only. Anatomy stacks the earring on it before pairing, and the head then covers
    /// its inner edge.
    /// </summary>
    public Art Ear() => [Outlined(Ellipse(-71, 6, 13, 15), Skin, 2.8), Line("M-75 0q7 3 3 12", Skin.Shade)];

    public Art Nose() => Art.Stack(
        Fill(Ellipse(1, 3, 10, 7), Skin.Shade),
        Fill(Ellipse(-1, 0, 8, 6), Skin.Light),
        Line("M-8 5Q0 12 9 5", Skin.Line, 2.2, 0.8)).At(0, 18, NoseSize);

    /// <summary>
    /// The gaze is in the viewer's directions: 4.5 sends both eyes to the right, while 1.5 * side
    /// turns each a little inwards.
    /// </summary>
    public (string, Art)[] Eyes() =>
    [
        ("open", Both(side => Opened(side, gaze: (1.5 * side, 1)))),
        ("aside", Both(side => Opened(side, gaze: (4.5, 0)))),
        ("shut", Both(side => Closed(side, "M-13 3Q0 13 13 3"))),
        ("happy", Both(side => Closed(side, "M-13 5Q0 -14 13 5"))),
        ("wink", Both(side => side > 0 ? Opened(side, gaze: (1.5, 1)) : Closed(side, "M-13 5Q0 -10 13 3"))),
        ("starry", Both(side => [Opened(side, gaze: (0, 0)).Scaled(1.1), Sparkle(0, 0, 11, "#FFF3A8")])),
        ("sad", Both(side => Eye(side, "M-14 -1L12 -11C22 20 -16 24 -14 -1Z", "M-15 0Q0 -4 13 -11", (side, 4), 10.5))),
        ("angry", Both(side => Eye(side, "M14 1L-14 -10C-20 19 12 21 14 1Z", "M15 1L-15 -10", (2 * side, 2), 7.5))),
    ];

    public (string, Art)[] Brows() =>
    [
        ("calm", BrowPair("M-18 -27Q-30 -33 -42 -25")),
        ("raised", BrowPair("M-18 -28Q-30 -37 -42 -26")),
        ("worried", BrowPair("M-16 -29Q-26 -21 -42 -18")),
        ("cross", BrowPair("M-11 -10Q-28 -16 -43 -25")),
    ];

    public (string, Art)[] Mouths() =>
    [
        ("smile", [Line("M-15 38Q1 51 17 36", Lip, Lipstick is null ? 3.4 : 4.6), Line("M15 33l5 4", Skin.Line, 2.2), Chin(53)]),
        ("grin", Agape("M-22 33Q0 38 22 33C21 63 -21 63 -22 33Z", tongue: 56)),
        ("talk", Agape("M-14 36Q0 39 14 35C15 57 -13 57 -14 36Z", tongue: 52)),
        ("oh", Agape(Ellipse(0, 45, 8, 9), tongue: 54)),
        ("frown", [Line("M-13 48Q0 36 14 47", Lip, 3.6), Chin(53)]),
        ("grit", Gritted()),
    ];

    /// <summary>
    /// The upper half, down to (68, -12) on each side, is the same for every skull.
    /// </summary>
    private static Shape SkullWith(double cheek, double jaw, double chinWidth, double chin) =>
        $"M-68 -12C-68 -62 -38 -82 0 -82C38 -82 68 -62 68 -12C{cheek} {jaw} {chinWidth} {chin} 0 {chin}"
        + $"C{-chinWidth} {chin} {-cheek} {jaw} -68 -12Z";

    private static Art Gritted() =>
    [
        Outlined("M-19 50C-22 31 22 31 19 50Q18 55 12 53Q0 49 -12 53Q-18 55 -19 50Z", White, Throat, 2.8),
        Line("M-17 45Q0 41 17 45M-7 38v12M7 38v12", "#C9A9B0", 1.5),
    ];

    /// <summary>Shapes are written for the eye on the left (side 1) and flipped for the other, whose glint must not flip.</summary>
    private Art Both(Func<int, Art> eye) => Each([1, -1], side => eye(side).At(EyeX * side, 0, EyeSize));

    private Art Opened(int side, (double X, double Y) gaze) => Eye(side, Ellipse(0, 0, 14, 16), "M-14 -2C-12 -21 12 -21 14 -2", gaze, 11);

    /// <summary>
    /// White and lid are written for the left eye.
    /// </summary>
    private Art Eye(int side, Shape white, Shape lid, (double X, double Y) gaze, double radius)
    {
        Art ball =
        [
            Fill(Ellipse(0, 0, radius, radius * 1.14), Paint.Downwards(Iris.Mix(Ink, 0.4), Iris, Iris.Mix(White, 0.3))),
            Fill(Ellipse(0, -1.5, radius * 0.64, radius * 0.76), Ink),
            Dots([(-radius * 0.35, -radius * 0.42)], radius * 0.34, White),
            Dots([(radius * 0.4, radius * 0.45)], 1.6, White),
        ];
        // The ball is flipped once here and again with the whole eye, so gaze and glint come out
        // unflipped. The clip is applied between the two, while the ball and the white are both
        // still in the left eye's coordinates.
        return Art.Stack(
            Outlined(white, White, Skin.Line, 1.4),
            ball.At(gaze).Scaled(side, 1).ClippedTo(white),
            Line(lid, Ink, HasLashes ? 4.4 : 3.6),
            When(HasLashes, Line("M-14 -4l-6 -3M-12 -9l-5 -4", Ink, 2.8))).Scaled(side, 1);
    }

    private Art Closed(int side, Shape lid) => Art.Stack(Line(lid, Ink, 4.6), When(HasLashes, Line("M-12 3l-6 -3", Ink))).Scaled(side, 1);

    /// <summary>
    /// The dark line is 2.5 wider than the one over it, so a width of 5 gives 6.5 under 4 and an
    /// edge of 1.25.
    /// </summary>
    private Art BrowPair(Shape brow) =>
        Art.Stack(Line(brow, Brow.Mix(Ink, 0.4), BrowWidth + 1.5), Line(brow, Brow, BrowWidth - 1)).Paired();

    private Art Chin(double y) => Line($"M-5 {y}q6 2 11 0", Skin.Shade);

    /// <summary>
    /// Tongue and teeth are larger than the mouth and clipped to it, so one shape of teeth serves
    /// every mouth. In "oh" the lips begin at 36 and the teeth end at 42 in the middle. The lip
    /// line comes last to cover the cut edges.
    /// </summary>
    private Art Agape(Shape lips, double tongue) =>
    [
        Fill(lips, Throat),
        Art.Stack(Fill(Ellipse(1, tongue, 14, 9), "#FF8590"), Fill("M-24 26h48v13Q0 45 -24 39Z", White)).ClippedTo(lips),
        Line(lips, Lipstick ?? Skin.Line, Lipstick is null ? 2.4 : 3.2),
    ];
}
