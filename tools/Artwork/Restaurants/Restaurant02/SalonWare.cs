/*
 * Draws the patisserie's dishes, pans and trays as vector art, with each method building one piece
 * around its own origin for a given level. A later item in a list covers an earlier one, so list
 * order is what puts food inside a vessel: Compote and HatBox slip the caller's contents between
 * the far rim and the near wall. Melting and PipingBag are private parts used by Saucepan and
 * BakingSheet. No state is kept; the level alone picks colours, counts and extras.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant02.SalonFittings;

namespace Zelmora.Artwork.Restaurants.Restaurant02;

/// <summary>The patisserie's porcelain, copper and lace.</summary>
internal static class SalonWare
{
    /// <summary>A padded tray in a frill of lace.</summary>
    public static Art LaceTray(Material velvet, int level)
    {
        var half = Pick(level, 104, 152, 152);
        var pad = Box(-half, -108, 2 * half, 216, 44);
        // The count along the long edges follows the width, so the lace keeps a pitch near 20:
        // half 104 gives 7 gaps of 20, half 152 gives 12 gaps of about 19.7. The sides have a
        // fixed height, hence a fixed 8, and four more points fill the corners. The dots are
        // larger than half the pitch, so they merge into one frill.
        var (across, down) = ((int)Math.Round((half - 22) / 11.0), 8);
        (double X, double Y)[] frill =
        [
            .. from i in Enumerable.Range(0, across + 1) from y in new[] { -108.0, 108 } select ((half - 34) * (2.0 * i / across - 1), y),
            .. from i in Enumerable.Range(0, down) from x in new[] { -half, half } select ((double)x, -76 + i * 152.0 / (down - 1)),
            .. from x in new[] { 12 - half, half - 12 } from y in new[] { -96.0, 96 } select ((double)x, y),
        ];
        var lace = level == Luxurious ? Gold : Milk with { Line = velvet.Line };
        // Nine stars in each of seven rows; i % 9 is the column, i / 9 the row, and odd rows shift
        // by 20, half the column step.
        var damask = Repeat(63, i => Fill(Star(i % 9 * 40 - 170 + i / 9 % 2 * 20, i / 9 * 32 - 96, 7, 3, 4), velvet.Light, 0.55));
        // The small holes reuse the frill's points, pushed outwards by about 6 on both axes: x by
        // 1 + 6 / half, y by 1.055 of 108.
        return
        [
            CastShade(Box(-half - 8, -108, 2 * half + 24, 234, 50)),
            Dots(frill, 15, lace.Line),
            Dots(frill, 12.8, lace.Light),
            Dots(frill.Select(at => (at.X * (1 + 6.0 / half), at.Y * 1.055)), 2.4, lace.Shade),
            Solid(pad, velvet, [When(level > Plain, damask), Line(Box(9 - half, -99, 2 * half - 18, 198, 36), velvet.Light, 2)], 5, 2.5),
        ];
    }

    /// <summary>
    /// The two Puff calls must keep the same numbers, or the coloured rim line leaves the plate's
    /// edge.
    /// </summary>
    public static Art PetalPlate(int level) =>
    [
        Outlined(Ellipse(0, 36, 88, 43), China.Darker, 3),
        Solid(Puff(0, 27, 92, 44, Pick(level, 10, 14, 18), unevenness: 0, flat: 0.8), China, depth: 3, rim: 0, inside:
            Line(Puff(0, 27, 92, 44, Pick(level, 10, 14, 18), unevenness: 0, flat: 0.8), Pick(level, Rose, Raspberry, Gold).Base, 11)),
        When(level > Plain,
            Each(Around(0, 27, 78, 35, 12), at => [Dots([(at.X + 4, at.Y + 1)], 2.4, Leaf.Base), Dots([at], 3.2, Rose.Shade)])),
        Fill(Ellipse(0, 27, 66, 28), China.Shade, 0.8),
        Fill(Ellipse(2, 30, 63, 25), China),
    ];

    /// <summary>
    /// The lace edge and its ring of holes both count 16, 22 or 28, so there is one hole to a
    /// scallop; change them together.
    /// </summary>
    public static Art CakeStand(int level) =>
    [
        Solid("M-20 50H20Q20 70 44 74Q46 83 0 83T-44 74Q-20 70 -20 50Z", Metal(level), depth: 3, outline: 2.5),
        Outlined(Ellipse(0, 31, 92, 42), Metal(level).Darker, 3),
        Solid(Ellipse(0, 25, 94, 42), Metal(level), depth: 2),
        Outlined(Puff(0, 25, 79, 33, Pick(level, 16, 22, 28), unevenness: 0), Milk, Metal(level).Shade, 1.5),
        Dots(Around(0, 25, 71, 29, Pick(level, 16, 22, 28)), 2, Metal(level).Shade),
    ];

    /// <summary>A fluted porcelain dish on a foot.</summary>
    public static Art Compote(int level, Art contents)
    {
        // The flutes run from x = -78..78 at the rim to -30..30 at the foot. The 13 beads hang on
        // a parabola, from y = 20 in the middle to -1.6 at i = 6, to follow the bowl's front edge.
        var (china, metal) = (Pick(level, Rose, Celadon, Raspberry), Metal(level));
        return
        [
            ContactShadow(5, 70, 78, 14, 0.45),
            Solid("M-18 46H18Q18 62 46 68Q50 79 0 79T-46 68Q-18 62 -18 46Z", level == Plain ? china : metal, depth: 4),
            When(level == Luxurious, Tube("M-88 14C-116 22 -114 -18 -96 -10", metal, 5).Paired()),
            Outlined(Ellipse(0, -6, 94, 30), china.Darker, 3),
            contents,
            Solid("M-96 -4Q0 44 96 -4C90 40 50 58 0 58S-90 40 -96 -4Z", china,
                Repeat(7, i => Line($"M{i * 26 - 78} 4Q{i * 25 - 75} 44 {i * 10 - 30} 60", china.Shade, 2.5, 0.7)), 7),
            Each(Enumerable.Range(-6, 13), i =>
                Outlined(Circle(i * 15, 20 - i * i * 0.6, 8), level == Luxurious ? metal : Milk, china.Line)),
            Glints(level, (96, -44), (-100, -36)),
        ];
    }

    /// <summary>
    /// The bars go in after the sauce. Melting clips each one along a curve near its origin, which
    /// hides the lower end and makes it look sunk.
    /// </summary>
    public static Art Saucepan(int level)
    {
        var (metal, sauce) = (Metal(level), Confections.Chocolate);
        return
        [
            ContactShadow(-4, 64, 88, 18, 0.45),
            Tube("M60 8L102 -24", level == Plain ? Wood : Milk, 13),
            Solid(Drum(-12, -10, 78, 52, 70, 0.44), metal,
                [Gloss("M-72 20l4 26", 6, 0.6), When(level > Plain, Line("M-88 30A76 32 0 0 0 64 30", Enamel(level).Base, 9))], 9),
            Outlined(Ellipse(-12, -10, 81, 36), metal, 3),
            Solid(Confections.Icing(72, 29, 0, 16, 34, 10, 22, 0), sauce, depth: 3, outline: 2.4, rim: 0.2).At(-12, -9),
            Line("M-56 -8q10 -18 50 -16q40 6 20 22q-26 10 -40 -4", sauce.Light, 4.5),
            Gloss("M-68 -12q4 -10 18 -15", 4, 0.6),
            When(level > Plain, Melting(-16).At(-36, -12, 0.85)),
            Melting(18).At(6, -6),
            Glints(level, (78, -52), (-94, -44)),
        ];
    }

    public static Art BakingSheet(int level)
    {
        // Wider in front (216) than behind (180) to suggest depth, and drawn twice, the darker
        // copy 9 lower, to give the sheet thickness.
        var sheet = Rounded(16, (-90, -48), (90, -48), (108, 62), (-108, 62));
        return
        [
            ContactShadow(4, 64, 112, 18, 0.45),
            Outlined(sheet, Metal(level).Darker, 3).At(0, 9),
            Solid(sheet, Metal(level), depth: 3),
            Outlined(Rounded(8, (-80, -39), (80, -39), (95, 53), (-95, 53)), Enamel(level).Darker, 1.8),
            Each([(-42, -28), (42, -28), (-52, 24), (52, 24)], at => Pastries.RawPuff(level).At(at.Item1, at.Item2, 0.88)),
            When(level > Plain, Pastries.RawPuff(level).At(0, 4, 0.8)),
            PipingBag(Metal(level)).At(40, -36, 0.85, 62),
            Glints(level, (104, 20), (-104, -24)),
        ];
    }

    /// <summary>Pink batter and a whisk, with the cake that they will become on the bowl.</summary>
    public static Art MixingBowl(int level)
    {
        var wires = Tube("M0 -34C-30 0 -20 24 0 24S30 0 0 -34M0 -34C-12 0 -8 24 0 24S12 0 0 -34", Steel, 2, 1.2);
        // The handle starts at (0, -34), where the wire loops meet, so the whisk can be tilted as
        // one piece.
        Art whisk = [wires, Tube("M0 -34V-62", level == Plain ? Wood : Metal(level), 10, 2.2)];
        return
        [
            Trays.Bowl(Pick(level, Celadon, Sky.Lighter, Raspberry), level, [Trays.Pool(Pastries.Batter), whisk.At(36, -18, 1, 38)]),
            Outlined(Puff(0, 48, 30, 25, 12, unevenness: 0), Cream),
            Pastries.MousseCake(level).At(0, 46, 0.36),
        ];
    }

    /// <summary>
    /// Opening, wall and ribbon share the radii 92 by 32, so their curves meet. The cosine crowds
    /// the stripes towards the sides, as on a round wall: x is about -88, -75, -50, -18, then
    /// mirrored.
    /// </summary>
    public static Art HatBox(int level, Art contents)
    {
        var card = Pick(level, Celadon, Rose, Raspberry);
        // The ribbon differs from the card at each level, so it stays visible.
        var ribbon = Pick(level, Rose, Celadon, Gold);
        return
        [
            ContactShadow(5, 62, 104, 20, 0.45),
            Outlined(Ellipse(0, -2, 92, 32), card.Darker, 3),
            contents,
            Solid("M-92 -2A92 32 0 0 0 92 -2V44A92 32 0 0 1 -92 44Z", card,
                Repeat(8, i => Line($"M{-90 * Math.Cos((i + 0.5) * Math.PI / 8)} 0v80", White, 8, 0.45)), 7),
            Tube("M-92 -1A92 32 0 0 0 92 -1", ribbon, 6),
            When(level > Plain, [Outlined("M0 44C-36 14 -44 66 0 44L-16 70Z", ribbon).Paired(), Outlined(Circle(0, 44, 7), ribbon)]),
            Glints(level, (98, -40), (-100, -30)),
        ];
    }

    /// <summary>A bar sinking into sauce at the origin.</summary>
    private static Art Melting(double degrees) =>
    [
        Line(Ellipse(0, 0, 29, 9), Confections.Chocolate.Light, 3),
        Pastries.ChocolateBar(Plain).At(0, -22, 1, degrees).ClippedTo("M-50 -80H50V-6Q0 16 -50 -6Z"),
    ];

    /// <summary>
    /// The nozzle's tip is the origin, so At places the point where the piping lands.
    /// </summary>
    private static Art PipingBag(Material nozzle) =>
    [
        Outlined("M0 -68L-13 -84Q0 -88 13 -84Z", China, 2.2),
        Solid("M-6 -12L-22 -50Q-22 -70 0 -72Q22 -70 22 -50L6 -12Z", China, Line("M-24 -52Q0 -42 24 -52", Rose.Shade, 7), 5, 2.5),
        Outlined("M-8 -16H8L4 0L2 -3L0 0L-2 -3L-4 0Z", nozzle),
    ];
}
