/*
 * Builds layered pictures of sauces, chips, fruit and a clay mug from shapes and materials,
 * keeping no state between calls. The level argument, expected to run from 0 to 2, changes
 * colours, raises the number of pieces and adds garnishes. Pieces are listed back to front, so
 * their order decides what hides what. Ketchup and GuacamoleSide place themselves at fixed spots
 * on the plate by way of DipPot; the other methods draw around their own origin and leave the
 * placing to the caller.
 */
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant11;

/// <summary>The desert grill's sauces, corn chips and pulque.</summary>
internal static class Sides
{
    /// <summary>
    /// The tones of a material run from lightest to darkest. Turquoise is both a mug glaze and the
    /// colour of painted bands in Pulque and DipPot, so a change shows in both.
    /// </summary>
    public static readonly Material Turquoise = new("#7FEDE0", "#22B8BC", "#16829A", "#0F4A5E");
    public static readonly Material Clay = new("#E08A58", "#B85A36", "#883A2A", "#50201C");
    public static readonly Material Agave = new("#FFFFFF", "#FFF6E4", "#E6D6BC", "#8E7458");

    private static readonly Material Avocado = new("#D4EE74", "#9CCC3C", "#66A030", "#335E20");
    private static readonly Material Masa = new("#FFEA86", "#FBC23A", "#E2941F", "#8F5214");

    /// <summary>A zigzag over the skewers and a pot at the plate's upper left.</summary>
    public static Art Ketchup(int level) =>
    [
        Tube(Curve((-34, 30), (-18, 42), (-8, 22), (8, 34), (18, 14), (32, 24)), Red, 4.5 + level * 0.5, 1.6),
        Art.Stack(DipPot(Cream, level), Swirl(), When(level == Luxurious, Chilli().At(-16, -34, 0.6, 40))).At(-68, -24),
    ];

    /// <summary>
    /// At scale 0.52 the heap, about 108 wide, shrinks to about 56 and sits inside the pot's rim,
    /// which is 64 wide.
    /// </summary>
    public static Art GuacamoleSide(int level) => Art.Stack(DipPot(Iron.Lighter, level), Guacamole(level).At(0, -10, 0.52)).At(66, 48);

    /// <summary>
    /// The lime wheel comes first so that the heap covers its lower part. Red flecks number 5, 7
    /// and 9 by level, while the pale ones stay at 5.
    /// </summary>
    public static Art Guacamole(int level) =>
    [
        When(level > Plain, LimeWheel().At(30, -34, 1.5)),
        Solid(Puff(0, -6, 54, 29, 9, 2, 0.1), Avocado, depth: 7, inside:
        [
            Line("M-34 -8q10 -12 24 -8M2 4q14 4 28 -8", Avocado.Shade, 3.5),
            Dots(Scatter(0, -8, 40, 20, 5 + level * 2, 2), 4, Red.Base), Dots(Scatter(0, -6, 40, 20, 5, 5), 3, Cream.Light),
        ]),
        When(level == Luxurious, Restaurant01.Breakfast.Sprig().At(-14, -24, 1.2, -20)),
    ];

    public static Art Chilli() =>
    [
        Tube("M0 0q0 -9 6 -12", Leaf, 3.5, 1.5),
        Solid("M-8 2Q0 -5 8 2C12 20 6 38 -10 48C-4 32 -12 18 -8 2Z", Red, depth: 3, outline: 2, rim: 0), Gloss("M-3 6v12", 2, 0.6),
    ];

    /// <summary>
    /// Specks number 5, 7 and 9 by level. On the plain chip they take its own shade, and from the
    /// next level on they turn red.
    /// </summary>
    public static Art Chip(int level) => Solid(Rounded(7, (0, -32), (29, 20), (-29, 20)), Masa,
        Dots(Scatter(0, 3, 14, 13, 5 + level * 2), 1.6, level == Plain ? Masa.Shade : Red.Shade), 4, 2.4);

    public static Art Chips(int level)
    {
        (double X, double Y, double Degrees)[] places =
        [
            (4, -46, 8), (-36, -34, -24), (34, -30, 26), (-8, -28, -10), (-50, -8, -34), (50, -6, 30), (-20, -4, 18), (22, -6, -22),
            (-30, 12, 50), (32, 12, -48), (0, 14, 4),
        ];
        // The slice drops back chips from the front of the list: level 0 starts at index 2 and
        // draws 9 chips, level 2 starts at 0 and draws all 11. A level above 2 would make the
        // index negative and throw. The clip ends in an arc that dips to y = 37 in the middle, so
        // the lowest chips stop at a curved edge.
        return Each(places[(2 - level)..], at => Chip(level).At(at.X, at.Y, 1, at.Degrees))
            .ClippedTo("M-100 -85H100V1H80A80 36 0 0 1 -80 1H-100Z");
    }

    /// <summary>Diced fruit over the chips, under a wedge of melon and a ring of pineapple.</summary>
    public static Art FruitSalsa(int level) =>
    [
        Melon().At(62, -36, 1.15, 28), When(level > Plain, Pineapple().At(-64, -24)),
        Dice(6, 6, 44, 16, 9 + level * 2),
        When(level == Luxurious, Restaurant01.Breakfast.Strawberry().At(4, -20, 1.05)),
    ];

    public static Art Dice(double x, double y, double rx, double ry, int count)
    {
        // The four fruits repeat in this order, so the remainder below must match the length of
        // the array. A turn of 37 degrees per piece keeps neighbours from lining up.
        Material[] fruit = [Red, Lime, Orange, Pink];
        return Each(Scatter(x, y, rx, ry, count), (at, i) =>
            Solid(Box(-9, -9, 18, 18, 4), fruit[i % 4], depth: 4, outline: 2).At(at.X, at.Y, 1, i * 37));
    }

    /// <summary>
    /// Three nested wedges share the tip at the top, rind first and flesh last; each smaller one
    /// leaves a strip of the one beneath showing along the curved edge.
    /// </summary>
    public static Art Melon() =>
    [
        Outlined("M0 -34L29 16Q0 36 -29 16Z", Pine, 2.5), Fill("M0 -32L25 12Q0 29 -25 12Z", Lime.Light),
        Outlined("M0 -34L23 7Q0 22 -23 7Z", Coral, 1.8), Dots([(0, -12), (-8, 2), (8, 2)], 2.3, Charcoal.Base),
    ];

    /// <summary>
    /// Six full-width lines turned in steps of 30 degrees give twelve spokes, and the darker circle
    /// goes on last to cover their crossing.
    /// </summary>
    public static Art Pineapple() =>
    [
        Solid(Puff(0, 0, 24, 24, 11, unevenness: 0), Butter.Lighter, Repeat(6, i => Line("M0 -21V21", Butter.Base, 2).Rotated(i * 30)), 3,
            2.4),
        Outlined(Circle(0, 0, 7), Butter.Darker, 1.5),
    ];

    /// <summary>
    /// Rows of kernels are 9 apart, from y = -54 to y = 9, within a cob that spans -62 to 14. The
    /// leaves follow the cob so that they wrap over its foot.
    /// </summary>
    public static Art Cob() =>
    [
        Solid(Box(-15, -62, 30, 76, 15), Butter, Repeat(8, row => Line($"M-16 {row * 9 - 54}h32M-6 -62V14M6 -62V14", Butter.Shade, 1.4)),
            4, 2.4),
        Outlined(Petal(56, 22), Leaf).At(-2, 24, 1, -22).Paired(),
    ];

    /// <summary>A round-bellied clay mug under a head of froth.</summary>
    public static Art Pulque(int level, bool full)
    {
        var glaze = Pick(level, Clay, Turquoise, Navy.Lighter);
        // Straw and lime stand before the foam in the list, so the foam hides their lower ends;
        // the strawberry follows and rests on top. Bubbles number 4, 7 and 10 by level.
        Art froth =
        [
            When(level > Plain, Parts.Glasses.Straw(Red.Base)),
            When(level > Plain, LimeWheel().At(-27, -34)),
            Solid("M-31 -20C-40 -34 -24 -44 -15 -40C-10 -54 12 -52 16 -40C30 -44 36 -28 27 -18"
                + "Q20 -12 12 -14V-4a6 6 0 0 1 -12 0V-12Q-20 -8 -31 -20Z",
                Agave, Dots(Scatter(-2, -32, 18, 8, 4 + level * 3), 1.5, Crust.Base), 4, 2.4),
            When(level == Luxurious, Restaurant01.Breakfast.Strawberry().At(-2, -52, 0.7)),
        ];
        // The handle precedes the belly, which covers its ends, and the froth comes after the rim
        // so that it can spill over it. An empty mug is the same drawing without the froth. The
        // lower band is turquoise only on the clay mug, as it would vanish against the turquoise
        // glaze of the next level.
        return
        [
            ContactShadow(2, 64, 42, 10),
            Tube("M24 -6c28 -4 26 40 4 42", level == Luxurious ? Butter : glaze, 6, 2.4),
            Solid("M-31 -22Q-22 -4 -30 6C-52 36 -32 66 -3 66S46 36 24 6Q16 -4 25 -22Z", glaze, depth: 8, inside:
            [
                Line("M-44 34l10 -9l10 13l11 -11l10 13l10 -13l11 11l10 -13l10 9", Pick(level, Cream, Cream, Butter).Base, 4.5),
                Line("M-36 8Q-3 20 30 8", Pick(level, Turquoise, Coral, Coral).Base, 5),
                When(level > Plain, Dots([(-22, 50), (-3, 55), (16, 50)], 3, Butter.Base)),
            ]),
            Outlined(Ellipse(-3, -22, 29, 9), glaze.Line, glaze.Light, 3.5),
            When(full, froth),
        ];
    }

    /// <summary>
    /// Three lines through the centre, 60 degrees apart, divide the wheel into six segments.
    /// </summary>
    private static Art LimeWheel() =>
        [Outlined(Circle(0, 0, 16), Leaf), Fill(Circle(0, 0, 12), Lime),
            Repeat(3, i => Line("M0 -12V12", Cream.Light, 1.6).Rotated(i * 60))];

    /// <summary>
    /// The opening is drawn last here, so a filling has to be stacked after the pot, as Ketchup and
    /// GuacamoleSide do.
    /// </summary>
    private static Art DipPot(Material pot, int level) =>
    [
        ContactShadow(3, 24, 34, 10),
        Solid("M-32 -2C-32 36 32 36 32 -2Z", pot, When(level > Plain, Line("M-32 8Q0 30 32 8", Turquoise.Base, 4)), 5, 2.5),
        Outlined(Ellipse(0, -2, 32, 13), level == Luxurious ? Butter : pot, 2.5),
    ];

    private static Art Swirl() =>
    [
        Solid("M-27 -3C-30 -14 -20 -17 -16 -18C-16 -30 0 -28 3 -42C16 -34 14 -25 16 -20C28 -18 30 -9 27 -3Q0 16 -27 -3Z", Red,
            Line("M-16 -17q16 8 32 -3", Red.Shade, 2.4), 4, 2.4),
        Gloss("M-20 -8q2 -4 6 -5M-8 -23l5 -5", 2.6),
    ];
}
