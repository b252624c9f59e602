/*
 * Draws the tiramisu, the cappuccino and the cream soda at each grade, along with the strawberry
 * garnish and the coffee bean. The public methods return finished art that the parlour's pictures
 * use for layers, trays and icons, and that the machines reuse at a smaller scale: the chiller
 * stocks Tiramisu and the coffee machine holds a Cappuccino. CreamSoda builds on SodaGlass, which
 * also draws the empty glass. The Melon and Coffee materials are public because the fountain, the
 * brewing stream and the kiwi borrow them.
 */
using static Zelmora.Artwork.Restaurants.Parts.Confections;
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant10;

/// <summary>The parlour's tiramisu, coffee and soda. Dishes and their toppings are drawn where they lie in the dish box.</summary>
internal static class Desserts
{
    public static readonly Material Melon = new("#D4FA9A", "#62DB72", "#2BAE6C", "#17624A");
    public static readonly Material Coffee = new("#E2AE72", "#BC7C44", "#8F5430", "#552C1C");

    private static readonly Material CocoaDust = new("#B57A4E", "#8E5434", "#6E3A28", "#44221A");

    /// <summary>A block seen over its near corner, so that two faces show the layers.</summary>
    public static Art Tiramisu(int level)
    {
        // Height of the block's left corner. Lid, cream and bean are placed relative to it, so a
        // higher grade lifts them together.
        var top = Pick(level, -20, -26, -28);
        var sides = Rounded(5, (-62, top), (62, top - 4), (62, 30), (8, 58), (-62, 34));
        var lid = Rounded(6, (-64, top), (-6, top - 26), (64, top - 4), (8, top + 24));
        // Follows the lid's front edge: four waves fall 24 in all to the near corner at x 8, then
        // four rise 28 to x 64. Moving that corner in the lid or the sides means changing the wave
        // widths too.
        Shape Seam(double y) => $"M-64 {y}q9 6 18 6t18 6t18 6t18 6q7 -1 14 -7t14 -7t14 -7t14 -7";
        // The plain grade has two thick layers and the others three thinner ones, since the taller
        // block has room for them.
        var sponges = Each(level == Plain ? [2, 28] : new[] { -9, 10, 29 }, y =>
            [Line(Seam(y), Coffee.Base, level == Plain ? 14 : 11), Line(Seam(y + 3), Coffee.Shade, 4)]);
        Art Dollop((double X, double Y) at) =>
            [Rosette(Milk).At(at.X, top + at.Y, 0.78), Dots([(at.X + 3, top + at.Y - 8)], 1.6, Cocoa.Base)];
        return
        [
            ContactShadow(6, 44, 76, 24, 0.35),
            Solid(sides, Milk, [sponges, CastShade(Box(8, -60, 60, 130), 0.16)], 2),
            Solid(lid, CocoaDust, Dots(Scatter(0, top, 52, 20, 34), 1.2, CocoaDust.Line, 0.4), 3, 2.6, 0.2),
            When(level == Luxurious, [Tube($"M-8 {top - 12}L-26 {top - 46}", Chocolate, 8, 2), MintLeaves().At(-4, top - 22, 0.7, 10)]),
            level == Plain ? Dollop((0, -2)) : Each([(-4, -16), (-38, -3), (40, -6), (5, 9)], at => Dollop(at)),
            Bean().At(Pick(level, -20, 5, 5), top + Pick(level, 2, -8, -8), 0.8, -24),
        ];
    }

    public static Art StrawberryCrown(int level) =>
    [
        ContactShadow(74, 52, 32, 12),
        When(level == Luxurious, HalfStrawberry().At(74, -14, 0.72, 30)),
        WholeStrawberry(level > Plain).At(42, -46, 0.95, 22),
        When(level > Plain, HalfStrawberry().At(52, 56, 0.62, 70)),
        HalfStrawberry().At(76, 30, 0.9, 24),
    ];

    /// <summary>A cup with a heart in its foam, around its own middle.</summary>
    public static Art Cappuccino(int level)
    {
        var china = Pick(level, Sky, Teal, Plum);
        // The handle comes before the bowl, which hides where its ends join. Arguments are
        // evaluated even when the condition of When is false, so Pick still needs a first colour
        // for the dots that the plain cup does not show.
        return
        [
            Solid(Ellipse(0, 28, 41, 15), level == Luxurious ? Butter : China, depth: 3, outline: 2.5),
            Tube("M-32 -8C-56 -14 -52 18 -26 14", china, 5, 2.2),
            Solid("M-37 -16C-37 20 -22 33 0 33S37 20 37 -16Z", china,
                When(level > Plain, Dots([(-22, 10), (-8, 20), (8, 12), (22, 14)], 3.6, Pick(level, White, White, Butter.Base))), 6, 2.8),
            Outlined(Ellipse(0, -16, 37, 18), level == Luxurious ? Butter : China, china.Line, 2.8),
            Outlined(Ellipse(0, -16, 31, 13.5), Coffee, 1.4),
            level == Luxurious
                ? [Rosette(Milk).At(0, -22, 1.15), Dots([(-5, -28), (5, -33), (8, -23)], 1.6, Cocoa.Base)]
                : Fill("M0 -6C-30 -18 -12 -31 0 -21C12 -31 30 -18 0 -6Z", Milk),
            When(level > Plain, Tube("M20 -20L32 -46", Crust, 5, 1.8)),
            Gloss("M-29 2q2 10 7 16", 3.5, 0.7),
        ];
    }

    public static Art Bean() => [Outlined(Ellipse(0, 0, 11, 8), Chocolate, 1.8), Line("M-9 1q5 -4 9 -1t9 -1", Coffee.Light, 1.6)];

    /// <summary>
    /// Straw and wafer come before the glass so that they stand behind it, and the cream comes
    /// after it to spill over the rim.
    /// </summary>
    public static Art CreamSoda(int level) =>
    [
        Tube("M14 -20L24 -64L40 -70", China, 5, 2),
        Line("M17.5 -36l1 -5M20.6 -50l1 -5M25 -64l3 -1.5M34 -67.7l3 -1.2", Pink.Shade, 5),
        When(level == Luxurious,
            Solid("M-14 -30L-44 -54Q-38 -70 -22 -72Z", Crumb, Line("M-14 -30L-38 -64M-14 -30L-29 -70", Crumb.Shade, 2), 2, 2)),
        SodaGlass(Melon, level),
        Solid("M-26 -22C-30 -58 26 -58 23 -22Q30 -14 19 -12Q12 -4 4 -11Q-4 -3 -12 -11Q-32 -8 -26 -22Z", Milk, depth: 5, outline: 2.4),
        When(level == Luxurious, Sprinkles([(-14, -26), (0, -22), (12, -30), (-8, -36), (12, -19)], 0.85)),
        When(level > Plain, Cherry().At(-2, -52, 0.68)),
    ];

    /// <summary>
    /// With null for soda the glass is empty: the bell is filled with plain glass, the fizz is left
    /// out and the rim takes the colour of the glass.
    /// </summary>
    public static Art SodaGlass(Material? soda, int level)
    {
        // Used for both the full and the empty glass, so the outline stays put when one replaces
        // the other.
        Shape bell = "M-29 -20H29C40 4 22 24 21 44L23 68Q0 80 -23 68L-21 44C-22 24 -40 4 -29 -20Z";
        // The ice cube is a box centred on the origin, so it tilts about its own middle before it
        // is moved.
        Art fizz =
        [
            When(level > Plain,
                Each([(-8, 10, 14), (8, 34, -18)], at => Fill(Box(-9, -9, 18, 18, 4), White, 0.45).At(at.Item1, at.Item2, 1, at.Item3))),
            Line(Circle(14, 6, 3.5) + Circle(-8, 34, 2.6) + Circle(4, 54, 3) + Circle(-11, 56, 2), White, 1.8, 0.9),
        ];
        return
        [
            ContactShadow(3, 73, 34, 9),
            soda is null ? [Fill(bell, Glass, 0.75), Line(bell, Glass.Line, 2.5)] : Solid(bell, soda, fizz, 6, 2.6, 0),
            Outlined("M-23 64Q0 74 23 64L25 71Q0 82 -25 71Z", Glass, 2.2),
            Outlined(Ellipse(0, -20, 29, 7), soda?.Lighter ?? Glass, 2.5),
            Gloss("M-24 -4Q-22 12 -15 26"),
        ];
    }
}
