/*
 * Draws the pizzeria's pasta, sauce, espresso and gelato as Art centred near the origin, leaving
 * the caller to place it. Methods taking a level add or enlarge parts as it rises, while Elbow,
 * Nest and Raviolo draw single pieces that serve both the finished dishes here and the ingredient
 * buttons in PizzeriaPictures. Sauce, cheese and basil come from Pizza, so the two menus share
 * their colours. Nothing here changes after the materials are set up.
 */
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant07.Pizza;

namespace Zelmora.Artwork.Restaurants.Restaurant07;

/// <summary>What the pizzeria serves besides pizza: three pastas, espresso and gelato.</summary>
internal static class PastaAndSweets
{
    /// <summary>
    /// Public because PizzeriaPictures paints the poured stream with it, which keeps the stream and
    /// the coffee in the cup the same colour.
    /// </summary>
    public static readonly Material Coffee = new("#C98A4B", "#7C4526", "#54291A", "#341812");
    public static readonly Material Pistachio = new("#E2F6B4", "#B0DC7C", "#7DB45A", "#44702F");
    /// <summary>
    /// Shared by the nest, the loose strands and the raw sheaf in PizzeriaPictures, so dry and
    /// served spaghetti match.
    /// </summary>
    public static readonly Material Semolina = new("#FFF2A8", "#FBD55E", "#E5A938", "#9A5F1C");

    private static readonly Material Cheddar = new("#FFDA6A", "#FFAE2C", "#E5831C", "#8F4A14");
    private static readonly Material EggDough = new("#FFF4C0", "#FBDC8A", "#DDA850", "#8E5A22");

    /// <summary>
    /// The swirl and herb flecks are passed as the sauce's inside. The basil and tomato slice stand
    /// outside that call and are painted after it, so they can overlap the sauce's edge.
    /// </summary>
    public static Art Ragout(int level) =>
    [
        Solid(Puff(0, 28, 68, 28, 10, 5, 0.04, 0.9), Passata, depth: 4, outline: 2, inside:
        [
            Line("M-30 26q20 -14 48 -4t-8 16", Passata.Light, 4, 0.8),
            When(level > Plain, Dots(Scatter(0, 30, 62, 24, 18), 1.8, Pine.Shade)),
        ]),
        When(level == Luxurious, [Basil().At(-66, 46, 0.7, -60), Restaurant01.Breakfast.TomatoSlice().At(62, 44, 0.55)]),
    ];

    /// <summary>
    /// The arc is half a circle of radius 15, from (-15, 7) to (15, 7). The pale ellipse over its
    /// right end reads as the open mouth of the tube.
    /// </summary>
    public static Art Elbow() =>
    [
        Tube("M-15 7A15 15 0 0 1 15 7", Cheddar, 14, 2.2),
        Outlined(Ellipse(15, 9, 6, 4.2), Cheddar.Line, Cheddar.Light, 2),
        Line("M-9 -12l3 7M1 -14v8M10 -11l-3 6", Cheddar.Shade, 1.4),
    ];

    /// <summary>
    /// The dark lump fills the gaps between the elbows. As the level rises the scatter gets taller
    /// while its centre moves up by 3, so the heap grows upwards and its foot hardly moves. The
    /// tilt i * 67 % 130 - 65 looks irregular but repeats exactly: -65, 2, -61 and so on.
    /// </summary>
    public static Art Macaroni(int level) =>
    [
        Fill(Lump(0, 18, 52, 26), Cheddar.Shade),
        Each(Scatter(0, 12 - level * 3, 56, 26 + level * 4, 12 + level * 2, 3), (at, i) => Elbow().At(at.X, at.Y, 1.05, i * 67 % 130 - 65)),
        When(level > Plain, Dots(Scatter(0, 0, 36, 18, 12), 2, Curd.Base)),
        When(level == Luxurious, Basil().At(0, -18, 0.8)),
    ];

    /// <summary>
    /// Six strands climb the nest, each 9 units shorter than the last and starting 4.5 further in,
    /// so they stay centred: the first spans -48 to 48 and the last -25.5 to 25.5. The curve's
    /// control point alternates between two offsets so that neighbours do not run parallel. The two
    /// ellipses form the coil on top.
    /// </summary>
    public static Art Nest() =>
    [
        Solid("M-50 14C-50 -44 50 -44 50 14C40 38 -40 38 -50 14Z", Semolina.Darker, outline: 2.5, rim: 0),
        Repeat(6, i => Tube($"M{-48 + i * 4.5} {12 - i * 7}q{(i % 2 == 0 ? 34 : 50) - i * 3} {34 - i * 2} {96 - i * 9} {i % 2 * 6 - 3}",
            Semolina, 4.5, 1.3)),
        Tube(Ellipse(0, -24, 20, 8) + Ellipse(1, -25, 9, 3), Semolina, 4, 1.3),
    ];

    /// <summary>
    /// The fork comes before the nest, which hides its lower end and makes it look stuck in.
    /// Meatballs are kept while i &lt; level * 1.5, so level 0 has none, level 1 has two (limit
    /// 1.5) and level 2 has all three.
    /// </summary>
    public static Art Spaghetti(int level) =>
    [
        Tube("M-30 34c-30 14 -44 -2 -52 16M30 34c26 16 36 -8 48 6", Semolina, 4.5, 1.5),
        Art.Stack(Tube("M0 -24V-62", Trim(level), 7), Outlined("M-11 10V-16Q0 -34 11 -16V10Z", Trim(level), 2.5),
            Line("M-4 -14V8M4 -14V8", Steel.Line, 2)).At(16, -22, 0.95, 34),
        Nest().At(0, 10, 1.14),
        Outlined(Lump(-6, -16, 20, 10, 3, 0.2), Passata),
        Each([(-40, 30), (38, 32), (-2, 44)], (at, i) => When(i < level * 1.5, Meatball().At(at))),
        When(level > Plain, Basil().At(-12, -18, 0.7, -30)),
    ];

    /// <summary>
    /// One wavy edge and one row of crimp marks are each turned through four quarter turns, so the
    /// four sides match. The flat square covers the wedges' inner lines, and the cushion goes on
    /// top of its own cast shade.
    /// </summary>
    public static Art Raviolo()
    {
        // Five scallops of 10 units run from -25 to 25, and closing the path at 0 0 makes a wedge
        // with its tip at the centre, so the quarter turns meet without a gap.
        Art edge = Outlined($"{Scallops(-25, 25, 10, 5, 4)}L0 0Z", EggDough.Base, EggDough.Line, 2.4);
        return
        [
            Repeat(4, side => edge.Rotated(side * 90)),
            Fill(Box(-25.5, -25.5, 51, 51), EggDough),
            Repeat(4, side => Line("M-15 20v5M-5 20v5M5 20v5M15 20v5", EggDough.Shade, 1.8).Rotated(side * 90)),
            CastShade(Box(-16, -15, 37, 37, 14), 0.2),
            Solid(Box(-18, -19, 36, 36, 14), EggDough.Lighter with { Shade = EggDough.Shade }, depth: 6, outline: 1.5),
            Gloss("M-11 -4q0 -8 8 -9", 3.5),
        ];
    }

    /// <summary>
    /// Three ravioli are present at every level and a fourth goes behind them above Plain. The
    /// front one is rotated before it is squashed, so the squash stays vertical and it seems to lie
    /// flat.
    /// </summary>
    public static Art Ravioli(int level) =>
    [
        When(level > Plain, Raviolo().At(4, -24, 1, 40)),
        Raviolo().At(-42, -4, 1.05, -24), Raviolo().At(44, -2, 1.05, 22),
        Raviolo().Rotated(8).Scaled(1.12, 0.9).At(0, 24),
        Outlined("M-16 0q6 -12 18 -8q16 0 14 12q-2 6 -7 6q0 10 -6 9t-5 -8q-16 2 -14 -11Z", Passata),
        Basil().At(0, 0, Pick(level, 0.5, 0.6, 0.8), 10),
    ];

    /// <summary>
    /// The full and empty cups share every shape but the contents and biscuit, so swapping one
    /// picture for the other does not move the cup.
    /// </summary>
    public static Art Espresso(int level, bool full)
    {
        // One colour for both the saucer's ring and the cup's band, so the set matches at each
        // level.
        var band = Pick(level, Cream, Red, Butter);
        // Holds the steam as well as the coffee, so leaving it out for an empty cup removes both.
        // Its base ellipse equals the china one drawn in its place.
        Art crema =
        [
            Fill(Ellipse(-3, -13, 30, 11), Coffee.Shade), Fill(Ellipse(-3, -12, 24, 8), Coffee),
            When(level == Better, Line("M-14 -12q10 -7 20 -1t-12 2", Cream.Base, 2.5)),
            When(level == Luxurious, Fill("M-3 -6C-30 -16 -10 -21 -3 -15C4 -21 24 -16 -3 -6Z", Cream.Light)),
            Line("M-14 -34q-9 -10 0 -18t0 -18M8 -34q-9 -8 0 -16t0 -14", "#D9BFA8", 4.5, 0.85),
        ];
        // The handle precedes the cup so that the cup covers its joints, and the rim follows the
        // cup so that the coffee can sit inside it. The band's path runs from -42 to 36, past the
        // cup's sides at -39 and 33, to leave no gap at either edge. The biscuit needs both a full
        // cup and a level above Plain.
        return
        [
            ContactShadow(2, 48, 48, 13),
            Solid(Ellipse(0, 39, 46, 16), Pick(level, Red, China, China), Line(Ellipse(0, 38, 39, 12), band.Base, 3), 3, 2.5),
            Tube("M28 -2c22 -6 20 26 -4 26", level == Luxurious ? Butter : China, 5, 2.2),
            Solid("M-39 -14C-39 22 -26 40 -3 40S33 22 33 -14Z", Pick(level, Red, China, Pine), depth: 7, outline: 2.6, inside:
                Line("M-42 2Q-3 26 36 2", band.Base, Pick(level, 5, 11, 6))),
            Outlined(Ellipse(-3, -14, 36, 15), level == Luxurious ? Butter : China, 2.6),
            full ? crema : Fill(Ellipse(-3, -13, 30, 11), China.Shade),
            When(full && level > Plain,
                Solid(Box(-16, -7, 32, 14, 7), Crust, Dots([(-7, 0), (5, -1)], 2.4, Cream.Base), 3, 2).At(-26, 40, 1, 20)),
        ];
    }

    /// <summary>
    /// Painted from the back: cone, chocolate stick, third scoop, front scoops, cherry. Above Plain
    /// the front scoops shrink to 0.92 to make room for the third, which is Milk at Better and
    /// Cocoa.Lighter at Luxurious. The slanting lines are paired to form the wafer's lattice.
    /// </summary>
    public static Art Gelato(int level) =>
    [
        Solid(Rounded(5, (-28, 0), (28, 0), (0, 66)), Wood, depth: 5, outline: 2.6,
            inside: Repeat(5, i => Line($"M{i * 13 - 46} 0l50 62", Wood.Shade, 2)).Paired()),
        When(level == Luxurious, Tube("M16 -26L36 -54", Cocoa, 8, 2)),
        When(level > Plain, Scoop(level == Better ? Milk : Cocoa.Lighter).At(0, -30, 0.9)),
        Scoop(Pistachio).At(-17, -6, level == Plain ? 1 : 0.92), Scoop(Pink).At(17, -4, level == Plain ? 1 : 0.92),
        When(level == Luxurious, [Outlined(Circle(-2, -53, 8), Red), Dots([(-5, -56)], 2, White)]),
    ];

    /// <summary>
    /// Body and crease both take their colours from the given material, so a new flavour needs a
    /// Material and no new drawing.
    /// </summary>
    public static Art Scoop(Material flavour) =>
    [
        Solid("M-23 6C-28 -32 28 -32 23 6q6 10 -7 11q-5 7 -13 2q-8 6 -14 -1q-17 1 -12 -12Z", flavour,
            Line("M-18 6q8 5 15 1t18 0", flavour.Shade, 2), 5, 2.4),
        Gloss("M-14 -7q3 -8 10 -9", 3),
    ];

    /// <summary>
    /// Mixes a fifth of red into the cocoa so that the meatball sits well with the tomato sauce
    /// beside it.
    /// </summary>
    private static Art Meatball() =>
        [Solid(Lump(0, 0, 15, 14), Cocoa.Tinted(Red.Base, 0.2), Dots(Scatter(0, 0, 10, 9, 5), 1.5, Cocoa.Shade), 4, 2.2)];
}
