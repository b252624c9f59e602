/*
 * Draws the pizza in its raw, cooked and burnt states, the five topping layers, and the single
 * ingredients those layers share with the shop's buttons. The three states all go through Round,
 * and the layers are drawn in the same coordinates about (0, Middle), so any set of them can be
 * stacked without moving. The large pieces hold separate spots on the rim: cheese at the top,
 * salami upper left, pepper upper right, tomato lower left and olives lower right. Places spreads
 * the small pieces of three toppings between one another.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant07;

/// <summary>
/// The pizza and its five toppings. Each has places of its own on the dough and one large piece over the crust, so that all 31 pizzas
/// differ in outline.
/// </summary>
internal static class Pizza
{
    public static readonly Material Dough = new("#FFFBEA", "#FBEBC6", "#E6C794", "#A67A48");
    /// <summary>
    /// Also colours the pasta sauces, the ladle dish and the preserve jars elsewhere in the
    /// pizzeria, so a change here reaches all of them.
    /// </summary>
    public static readonly Material Passata = new("#FF6B45", "#E8392A", "#BB2326", "#7C1A1E");
    public static readonly Material Curd = new("#FFFFFF", "#FFFDF2", "#E4DCCB", "#8A7458");

    /// <summary>
    /// The y of the pizza's centre. The written paths assume 14 as well: the cut from (-82, -6) to
    /// (82, 34) has its midpoint at y 14. Changing this constant alone would pull the cuts, drips
    /// and large pieces away from the dough.
    /// </summary>
    private const double Middle = 14;

    /// <summary>
    /// Crust of the cooked pizza; its Shade also draws the cuts and the outline of the melted
    /// cheese, which ties them to the crust.
    /// </summary>
    private static readonly Material Baked = new("#FBC467", "#E8983A", "#BE6A28", "#73391A");
    private static readonly Material Sausage = new("#E9727A", "#C23D50", "#952A42", "#561428");
    private static readonly Material Capsicum = new("#8FE052", "#3FAE35", "#248234", "#144A24");
    private static readonly Material BlackOlive = new("#6C5680", "#3A2A4C", "#251A34", "#150E20");

    /// <summary>
    /// The middle is the dough tinted with its own shade, so the rim stands out although both are
    /// the same dough.
    /// </summary>
    public static Art Raw(int level) =>
        Round(Dough, Dough.Tinted(Dough.Shade, 0.45), level, Dots(Scatter(0, Middle, 60, 36, 16), 1.6, Dough.Shade));

    /// <summary>
    /// Four lines through (0, 14) cut eight slices. The marks go to Round, which paints them over
    /// the middle and under the final gloss.
    /// </summary>
    public static Art Cooked(int level) => Round(Baked, new("#FFE9A0", "#FBD274", "#E9AC4C", "#B8713A"), level,
    [
        Each(Scatter(0, Middle, 62, 38, 12, 4), (at, i) => Fill(Lump(at.X, at.Y, 5, 3, i), Baked.Base, 0.55)),
        Line("M-82 -6L82 34M-30 68L30 -40M-62 52L62 -24M-30 -40L30 68", Baked.Shade, 2.2, 0.7),
        Each(Around(0, Middle + 2, 82, 55, 9), (at, i) => Fill(Lump(at.X, at.Y, 5, 2.6, i), Crust.Shade, 0.6)),
    ]);

    /// <summary>
    /// Takes the finished cooked pizza and turns it ashen, so changes to Cooked carry over. The
    /// embers are added outside Ashen to keep their glow.
    /// </summary>
    public static Art Burnt(int level) =>
        [Fireplaces.Ashen(Cooked(level)),
            Each(Around(0, Middle + 1, 80, 53, 7), (at, i) => Fireplaces.Ember().At(at.X, at.Y, 0.8, i * 50))];

    /// <summary>
    /// Herb flecks number level * 14, so 14 and then 28. The drip is painted after the pool and
    /// starts inside it, which hides where they join.
    /// </summary>
    public static Art Sauce(int level) =>
    [
        Solid(Puff(0, Middle, 68, 42, 11, 2, 0.03, 0.9), Passata, depth: 3, outline: 2, rim: 0, inside:
        [
            Line("M-8 14q14 -10 26 0t-16 16t-42 -16t34 -26t58 22", Passata.Light, 3.5, 0.7),
            When(level > Plain, Dots(Scatter(0, Middle, 62, 38, level * 14, 3), 1.5, Pine.Shade)),
        ]),
        Outlined("M-44 44Q-54 56 -47 64V74a6 6 0 0 0 12 0V68q4 -4 7 0a5 5 0 0 0 10 -1Q-16 56 -12 52", Passata, 2),
        Gloss("M-43 62v10", 2.5, 0.7),
        Restaurant01.Breakfast.Tomato(level).At(-72, 46, Pick(level, 0.52, 0.58, 0.62), -18),
    ];

    /// <summary>
    /// Places(40) keeps the points of 36 whose index modulo 12 is (4 + 9) % 12 = 1, that is 1, 13
    /// and 25. Salami's 0 gives 9, 21 and 33, and Pepper's 80 gives 5, 17 and 29, so the nine
    /// pieces fall four points apart. A new angle has to avoid these remainders. Above Plain a
    /// fourth blob goes in the centre.
    /// </summary>
    public static Art Mozzarella(int level) =>
    [
        SlicedCheese(level).At(0, -45, 0.95),
        Each(Places(40, level == Plain ? [] : [(0, Middle)]), (at, i) => Melted(i).At(at.X, at.Y, 1 + level * 0.06)),
    ];

    /// <summary>
    /// Slices on the dough are squashed to 0.88 by 0.66 to lie flat in the tilted view, while those
    /// on the rim stay round and seem to stand. The second rim slice is listed first and so falls
    /// behind.
    /// </summary>
    public static Art Salami(int level) =>
    [
        When(level > Plain, SalamiSlice(level).At(-77, -12, 0.8)),
        SalamiSlice(level).At(-62, -35),
        Each(Places(0, level == Luxurious ? [(0, Middle)] : []), at => SalamiSlice(level).Scaled(0.88, 0.66).At(at)),
    ];

    /// <summary>
    /// Rings are turned by i * 40 before the squash. In the other order the flattening would turn
    /// with each ring and they would no longer lie on one plane.
    /// </summary>
    public static Art Pepper(int level) =>
    [
        BellPepper(level).At(65, -34, 0.8, 22),
        Each(Places(80, level == Plain ? [] : [(2, Middle - 2)]), (at, i) => PepperRing().Rotated(i * 40).Scaled(0.9, 0.68).At(at)),
    ];

    /// <summary>
    /// Uses six fixed places instead of Places and keeps 4 + level of them, so 4, 5 and 6. Raising
    /// the level adds rings without moving the earlier ones.
    /// </summary>
    public static Art Olives(int level) =>
    [
        Each([(-26, -10), (-22, 34), (24, 20), (30, -12), (-58, 20), (56, 26)],
            (at, i) => When(i < 4 + level, OliveRing().At(at))),
        When(level == Luxurious, Outlined(Petal(30, 14), Pine).At(80, 48, 1, 24)),
        Olive().At(78, 46, 1, -50), Olive().At(60, 64, 1, 10),
    ];

    public static Art DoughBall(int level) =>
    [
        Solid("M-36 8C-40 -36 40 -36 36 8C32 30 -32 30 -36 8Z", Dough, Dots(Scatter(-6, -10, 20, 9, 6 + level * 4), 1.8, White), 7, 2.5),
        When(level > Plain, Line("M-14 -12q6 6 6 14M2 -15q6 6 6 14", Dough.Shade, 2.5)),
    ];

    public static Art CheeseBall() => [Solid(Lump(0, 0, 28, 25, 2, 0.03), Curd, depth: 7, outline: 2.6), Gloss("M-18 -6q3 -10 13 -12")];

    /// <summary>
    /// The darker ellipse, shifted by (-2, 4) under the pale one, gives the slice its thickness.
    /// </summary>
    public static Art SlicedCheese(int level) =>
    [
        CheeseBall().At(-10, -4),
        Art.Stack(Outlined(Ellipse(-2, 4, 22, 19), Curd.Darker, 2.4), Outlined(Ellipse(0, 0, 22, 18), Curd, 2),
            Line("M-9 0q4 -8 12 -5t-1 11", Curd.Shade, 2)).At(18, 9, 1, -24),
        Basil().At(-10, -22, Pick(level, 0.42, 0.52, 0.6), -20),
    ];

    /// <summary>
    /// The meat's radius of 21 inside 25 leaves a ring of 4 for the rind, and both sets of dots are
    /// scattered within 18 or less to stay clear of it.
    /// </summary>
    public static Art SalamiSlice(int level) =>
    [
        Outlined(Circle(0, 0, 25), level == Luxurious ? Cream : Ham.Lighter, Sausage.Line, 3),
        Fill(Circle(0, 0, 21), Sausage),
        Dots(Scatter(0, 0, 18, 18, 9), 2.6, "#FFE0D6"),
        When(level > Plain, Dots(Scatter(0, 0, 16, 16, 5, 7), 1.5, Sausage.Line)),
    ];

    /// <summary>
    /// The strings run from -20 to 20, just beyond the body's sides at -19 and 19, so they reach
    /// both edges.
    /// </summary>
    public static Art WholeSalami() =>
    [
        Solid(Box(-19, -44, 38, 84, 19), Sausage.Darker,
            Line("M-20 -24q20 9 40 0M-20 -4q20 9 40 0M-20 16q20 9 40 0M0 -44V40", Cream.Base, 2)),
        Line("M0 -44c-14 -16 14 -16 0 0", Cream.Shade, 2.5),
    ];

    public static Art BellPepper(int level) =>
    [
        Solid("M0 -22C14 -34 34 -26 30 -2C28 14 26 30 12 28Q0 36 -12 28C-26 30 -28 14 -30 -2C-34 -26 -14 -34 0 -22Z", Capsicum,
            Line("M-8 -18Q-16 4 -11 27M8 -18Q16 4 11 27", Capsicum.Shade, 2.5), 5, 2.8),
        Tube("M0 -21q-2 -11 7 -16", Leaf, 5, 2),
        Gloss("M-22 -14q-2 8 0 16", 3.5),
        When(level > Plain, Gloss("M-2 -10v12", 3, 0.6)),
    ];

    /// <summary>
    /// A tube along a closed four-lobed outline, so the centre stays open and the pizza shows
    /// through.
    /// </summary>
    public static Art PepperRing() => Tube(Puff(0, 0, 16, 16, 4, unevenness: 0, flat: 0.52), Capsicum, 6, 2.2);

    public static Art Olive() =>
        [Solid(Ellipse(0, 0, 18, 13.5), BlackOlive, depth: 3, outline: 2.2, rim: 0.3), Gloss("M-10 -4q4 -5 11 -4", 3),
            Dots([(12, 1)], 2.6, Plum.Shade)];

    /// <summary>
    /// Both leaves grow upwards from the origin and are turned about it, so they meet at the stem
    /// and At places that point.
    /// </summary>
    public static Art Basil() => Each([-38, 34], degrees =>
        Art.Stack(Outlined(Petal(32, 26), Leaf.Tinted(Pine.Base, 0.3)), Line("M0 -3V-23", Leaf.Light, 1.6)).Rotated(degrees));

    /// <summary>Three places round the pizza, turned so that they fall between those of the other toppings.</summary>
    private static (double X, double Y)[] Places(int degrees, (double, double)[] more) =>
        [.. Around(0, Middle, 46, 29, 36).Where((_, i) => i % 12 == (degrees / 10 + 9) % 12), .. more];

    /// <summary>
    /// Callers pass the piece's index, which varies the outline from blob to blob. The with
    /// expression makes a copy, so Curd keeps its own line colour for the uncooked cheese.
    /// </summary>
    private static Art Melted(int seed) => Solid(Puff(0, 0, 21, 14, 6, seed + 2, 0.12), Curd with { Line = Baked.Shade },
        Dots([(-8, -3), (7, 3), (3, -7)], 2.2, Butter.Light), 3, 1.8, rim: 0);

    /// <summary>
    /// Strokes the same ellipse twice, 7.5 wide and then 4, which leaves 1.75 of the dark line on
    /// each side of the ring.
    /// </summary>
    private static Art OliveRing() =>
        [Line(Ellipse(0, 0, 8, 6), BlackOlive.Line, 7.5), Line(Ellipse(0, 0, 8, 6), BlackOlive.Base, 4),
            Gloss("M-7 -3q3 -4 8 -3", 1.6, 0.7)];

    /// <summary>
    /// Shared by Raw and Cooked so that both have the same outline at a given level; marks holds
    /// what differs beyond the colours.
    /// </summary>
    private static Art Round(Material crust, Material middle, int level, Art marks)
    {
        // The rim is an uneven lump at first, then a puff of 11 lobes, then one of 14.
        var edge = Pick(level, Lump(0, Middle, 89, 61, 3, 0.012), Puff(0, Middle, 87, 59, 11, 1, 0.01, 1.3),
            Puff(0, Middle, 88, 59, 14, 1, 0, 0.95));
        // A darker copy of the rim lies 5 units lower as the underside. The rim dots follow an
        // ellipse of 81 by 54, between the middle's 73 by 47 and the outer edge, so neither covers
        // them.
        return
        [
            ContactShadow(4, Middle + 12, 100, 60, 0.4),
            Outlined(edge, crust.Darker, 3).At(0, 5),
            Solid(edge, crust, depth: 5),
            When(level == Luxurious, Dots(Around(0, Middle, 81, 54, 34), 1.7, Cream.Light)),
            Outlined(Ellipse(0, Middle, 73, 47), middle, crust.Shade, 2.5),
            marks,
            Gloss("M-79 2Q-72 -18 -52 -29", 3.5, 0.6),
        ];
    }
}
