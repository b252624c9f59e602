/*
 * Draws pies, their savoury or sweet toppings, and the sparkling wine served with them. Pie makes
 * the base alone, and SausageTopping and JamTopping are separate drawings around the same kind of
 * origin, to be laid over it. Grade adds to a drawing by raising a count or by switching on extra
 * parts. Flute and Bottle are independent of the pies; Galley uses Pie and Bottle in its stations.
 * Pieces are listed from back to front.
 */
using Zelmora.Artwork.Restaurants.Parts;
using Zelmora.Artwork.Restaurants.Restaurant01;
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant06;

/// <summary>The quay's pies with their two fillings, and its champagne.</summary>
internal static class PiesAndBubbles
{
    public static readonly Material Jam = new("#E8508E", "#B81E66", "#86144E", "#4E0E34");
    public static readonly Material Champagne = new("#FFF8C4", "#FFDF6E", "#F2B63C", "#9A6A22");

    private static readonly Material Pastry = new("#FFE19A", "#F4B556", "#D4822E", "#7E421C");
    /// <summary>
    /// Shared by the whole sausage and its slices, so the two stay alike.
    /// </summary>
    private static readonly Material Salami = new("#D8745A", "#B04634", "#842C2A", "#4E181C");
    private static readonly Material BottleGlass = new("#4FA868", "#1F7048", "#154C3A", "#0E2C26");

    /// <summary>A pie 150 wide: pricked, then latticed, then deep and crowned with a pastry fish.</summary>
    public static Art Pie(int level)
    {
        // Reach is half the crust's width and top its height above the origin. The foot of the
        // wall stays at 14, so the pie grows upwards: its wall is 20, 23 or 26 deep.
        var (reach, top) = (Pick(level, 64, 68, 70), Pick(level, -6, -9, -12));
        // The lid lies inside the crimped edge: a reach of 64 gives half-sizes of 51 and 23. The
        // 2.0 keeps the division from being done in whole numbers if reach becomes odd.
        var lid = Ellipse(0, -2, reach - 13, reach / 2.0 - 9);
        // Five slits 72 degrees apart are turned into a star before it is squashed. Squashing each
        // petal first would leave a round star that does not lie flat on the lid.
        Art vents = Repeat(5, i => Fill(Petal(24, 9), Crust.Shade).At(0, -8).Rotated(i * 72)).Scaled(1.2, 0.52).At(0, -4);
        // Five parallel strips start 30 apart, and their mirrored copies cross them. They run
        // beyond the lid on both sides so that no strip ends short of its edge.
        Art lattice = Repeat(5, i => Tube($"M{i * 30 - 96} -34l72 64", Pastry, 7, 1.4)).Paired();
        Art fish = [Outlined("M-26 0Q-6 -20 16 -3L28 -12Q24 0 28 11L16 3Q-6 19 -26 0Z", Pastry.Lighter), Dots([(-15, -2)], 2, Pastry.Line)];
        // Built at height 0 and lifted by top as one piece, which keeps the lid, fish and shine
        // together on the edge.
        Art crust =
        [
            Solid(Puff(0, 0, reach, reach / 2.0, 20, unevenness: 0, flat: 0.56), Pastry, depth: 4, rim: 0),
            Solid(lid, level == Plain ? Pastry : Crust.Darker, level == Plain ? vents : lattice, 3, 2, 0),
            When(level == Luxurious, fish.At(0, -8, 1.05, -6)),
            Gloss($"M{8 - reach} -8q8 -14 26 -20", 3, 0.7),
        ];
        // The crust is drawn over the wall to hide its upper rim. The wall's lines run from ±60 at
        // the top to ±50 below, following the narrowing dish.
        return
        [
            ContactShadow(4, 24, reach + 6, 26),
            Solid(Drum(0, top, reach - 2, 14 - top, reach - 12), Pastry.Darker, depth: 5, rim: 0,
                inside: Repeat(9, i => Line($"M{i * 15 - 60} 0L{i * 12.5 - 50} 48", Pastry.Line, 2, 0.35))),
            crust.At(0, top),
        ];
    }

    public static Art Sausage() =>
    [
        Outlined("M-44 10l-11 -1l4 11Z", Salami.Lighter).Paired(),
        Solid("M-46 12C-52 -2 -28 -20 0 -20S52 -2 46 12C40 24 24 6 0 6S-40 24 -46 12Z", Salami, depth: 5, outline: 2.6, rim: 0,
            inside: Line("M-22 -2l6 -11M-4 -3l6 -12M14 -1l6 -12", Salami.Line, 3, 0.6)),
        Gloss("M-38 0q6 -9 16 -12", 3.2, 0.65),
    ];

    /// <summary>
    /// Two equal ellipses 4 apart make the slice look thick; the lower, darker one shows as its
    /// side.
    /// </summary>
    public static Art SausageSlice() =>
    [
        Outlined(Ellipse(0, 4, 20, 14), Salami.Darker, 2.2),
        Outlined(Ellipse(0, 0, 20, 14), Ham.Darker, Salami.Line, 2.2),
        Dots(Scatter(0, 0, 14, 9, 8), 1.8, Cream.Base),
    ];

    /// <summary>
    /// Shows 3, 4 or 5 slices as the grade rises, taken from the start of the list. The order is
    /// therefore also the order of importance, and a longer list alone adds nothing.
    /// </summary>
    public static Art SausageTopping(int level) =>
    [
        When(level == Luxurious, Breakfast.Sprig().At(-12, -28, 1.2, 24)),
        When(level > Plain, Sausage().At(-34, -30, 0.8, -50)),
        Sausage().At(-62, -16, 1, -72),
        Each([(-10, -6), (24, -4), (-26, 12), (4, 12), (34, 12)], (at, i) =>
            When(i < 3 + level, SausageSlice().At(at.Item1, at.Item2, 0.88, i * 9 - 14))),
    ];

    /// <summary>
    /// Berries follow the same rule as the sausage slices, with 2, 3 or 4 shown. The strawberry
    /// appears at all grades.
    /// </summary>
    public static Art JamTopping(int level) =>
    [
        Solid(Confections.Icing(50, 21, 6, 17, 5, 20, 8), Jam, depth: 4, outline: 2.4, rim: 0).At(0, 0),
        Gloss("M-38 -3q8 -10 24 -12", 4, 0.7),
        When(level == Luxurious, Confections.Rosette(Milk).At(-2, -16, 1.1)),
        When(level > Plain, Confections.MintLeaves().At(62, -26, 1.2, 40)),
        Confections.WholeStrawberry().At(44, -26, 1.15, 20),
        Each([(16, -2), (60, 4), (38, 8), (-8, 2)], (at, i) => When(i < 2 + level, Confections.Blueberry().At(at.Item1, at.Item2, 0.8))),
    ];

    /// <summary>A flute for the glass box; with no level it is empty.</summary>
    public static Art Flute(int? level)
    {
        // One shape serves the empty glass's fill and outline as well as the full glass, so both
        // states line up.
        Shape bowl = "M-22 -62H22C33 -20 26 20 0 28C-26 20 -33 -20 -22 -62Z";
        Art wine = [Fill(Box(-30, -64, 60, 16), Milk),
            Line(Circle(4, -28, 3) + Circle(-4, -12, 2.4) + Circle(7, -2, 2) + Circle(-1, 10, 1.6), White, 1.6)];
        // With a null level the comparisons with Plain and Luxurious are false, so an empty flute
        // gets a glass foot and no strawberry, bow or sparkles. Code that reads the level as a
        // number needs its own null check. The shine comes after both versions of the bowl.
        return
        [
            ContactShadow(3, 73, 32, 9),
            Outlined("M-4 22H4Q2 62 20 67Q26 76 0 77Q-26 76 -20 67Q-2 62 -4 22Z", level == Luxurious ? Butter : Glass, 2.4),
            level is null
                ? [Fill(bowl, Glass, 0.75), Line(bowl, Glass.Line, 2.5), Outlined(Ellipse(0, -62, 22, 5), Glass, 2.4)]
                : [Solid(bowl, Champagne, wine, 6, 2.6, 0), Outlined(Puff(0, -63, 22, 6, 8), Milk)],
            Gloss("M-16 -42Q-18 -14 -11 5", 3.5),
            When(level > Plain, Confections.HalfStrawberry().At(27, -58, 0.66, 24)),
            When(level == Luxurious, [Bow().At(0, 38), Sparkle(-32, -66, 9, Butter.Base), Sparkle(-36, -42, 6, Butter.Base)]),
        ];
    }

    /// <summary>A bottle 110 tall, standing on the origin.</summary>
    public static Art Bottle() =>
    [
        Solid("M-19 0V-44C-19 -62 -8 -66 -7 -98H7C8 -66 19 -62 19 -44V0Z", BottleGlass, depth: 5, outline: 2.6, rim: 0, inside:
            [Fill("M-20 -100H20V-70L0 -58L-20 -70Z", Butter), Outlined(Ellipse(0, -34, 13, 15), Cream, Butter.Shade),
                Fill(Star(0, -34, 8, 4), Red)]),
        Outlined(Box(-9, -110, 18, 15, 6), Butter),
        Gloss("M-13 -48q1 -7 4 -11", 3, 0.6),
    ];

    /// <summary>
    /// One loop and its tail are mirrored, and the knot is drawn last to cover the join.
    /// </summary>
    private static Art Bow() =>
        [Outlined("M0 0Q-22 -16 -21 0Q-22 14 0 0L-11 17", Navy.Lighter, 1.8).Paired(), Outlined(Circle(0, 0, 4), Navy)];
}
