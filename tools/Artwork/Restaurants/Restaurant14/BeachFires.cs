/*
 * Draws the beach's cooking and drinks stations, with the steamer, its lid, the steam and the
 * brazier's flames as separate pieces to be laid over them. Most stations start from a half width
 * picked by level and derive their outlines from it, so they widen evenly around x = 0. Pieces
 * that must fit each other share a private helper: SteamerBand for steamer and lid, BrazierDeck
 * for brazier and flames, Brew for both gin vessels. Such pieces line up only when drawn at the
 * same origin and level.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Seaside;
using static Zelmora.Artwork.Restaurants.Restaurant14.IslandWare;
using Props = Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Restaurants.Restaurant14;

/// <summary>The beach's stations: a hearth of boulders, a dugout of coals, a stone brazier and the gin hut.</summary>
internal static class BeachFires
{
    /// <summary>
    /// Distance between neighbouring spouts, which are centred on x = 0: two stand at -41 and 41,
    /// three at -82, 0 and 82. A larger pitch needs a wider stand in GinStill.
    /// </summary>
    private const double SpoutPitch = 82;

    private static readonly Material Basalt = new("#9C94B0", "#6E6688", "#4E4668", "#2A2440");
    private static readonly Material Copper = new("#FFC090", "#E8844C", "#B85232", "#682A1E");

    /// <summary>
    /// A deck on boulders at the plain level, then on a painted wall with level + 1 fire holes 180
    /// apart: at -90 and 90 for level 1, and at -180, 0 and 180 for level 2.
    /// </summary>
    public static Art Hearth(int level)
    {
        var half = Pick(level, 140, 210, 266);
        var deck = Rounded(26, (10 - half, -62), (half - 10, -62), (half, 32), (-half, 32));
        var paving = Pick(level, Basalt.Lighter, Basalt, Basalt);
        var wall = Pick(level, Basalt.Lighter, Lagoon, Koa);
        // The six boulders are centred from -115 to 115 and reach 27 to each side, which fills the
        // plain half width of 140.
        Art front = level == Plain
            ? Repeat(6, i => Solid(Lump(i * 46 - 115, 44, 27, 18, i + 1), i % 2 == 0 ? Basalt.Lighter : Basalt, depth: 5, rim: 0))
            : [Solid(Box(-half, 4, 2 * half, 58, 14), wall, Zigzag(-half, 56, half / 9 + 1, level == Better ? White : Butter.Base), 3)];
        // The front's place in the order depends on the level: a wall goes under the deck, which
        // covers its top, while boulders go over the deck's front edge.
        return
        [
            ContactShadow(6, 58, half + 8, 14, 0.45),
            When(level > Plain, front),
            Solid(deck, paving, Props.Stonework(-half, -64, 2 * half, 100, paving), 4),
            level == Plain ? front : [Tube(deck, level == Better ? Bamboo : Butter, 5, 2),
                Repeat(level + 1, i => FireHole(level).At((i - level / 2.0) * 180, 62))],
            Glints(level, (half - 6, -64), (-half, 10)),
        ];
    }

    public static Art Steamer(int level)
    {
        var band = SteamerBand(level);
        // The leaf comes last because it lies in the open mouth, on top of the dark inner ellipse.
        return
        [
            ContactShadow(5, 62, 106, 30, 0.45),
            When(level > Plain, Tube("M-92 26q-18 0 -16 12q2 8 16 8", band, 5).Paired()),
            Solid(Drum(0, 16, 96, 32, 94, 0.42), Bamboo, depth: 8, rim: 0, inside:
                [Repeat(11, i => Line($"M{i * 17 - 85} 20v70", Bamboo.Shade, 2)), Tube("M-97 38A97 41 0 0 0 97 38", band, 7, 1.6)]),
            Outlined(Ellipse(0, 16, 98, 43), level == Luxurious ? Butter : Bamboo.Lighter, 3),
            Outlined(Ellipse(0, 16, 88, 35), Bamboo.Darker),
            BananaLeaf(160, 54).At(0, 22),
        ];
    }

    /// <summary>
    /// Its lower ellipse, 99 by 44 at y = 16, just covers the steamer's mouth of 98 by 43 at the
    /// same centre, so the lid needs no offset of its own.
    /// </summary>
    public static Art SteamerLid(int level) =>
    [
        Outlined(Ellipse(0, 16, 99, 44), SteamerBand(level), 3),
        Solid("M-90 14C-78 -18 -30 -40 0 -42C30 -40 78 -18 90 14C80 62 -80 62 -90 14Z", Bamboo, depth: 8, inside:
        [
            Repeat(9, i => Line($"M0 -36Q{(i - 4) * 20} -10 {(i - 4) * 27} 56", Bamboo.Shade, 2)),
            Line("M-70 -10Q0 44 70 -10M-44 -26Q0 6 44 -26", SteamerBand(level).Base, 4),
        ]),
        level == Luxurious ? Hibiscus().At(0, -38, 0.85) : Rope(6, Hemp, Sagging(-14, 14, -32, -20)),
    ];

    /// <summary>
    /// The two wisps rise near the ends of the steamer's rim, which reaches 98 to each side, so
    /// they share its origin.
    /// </summary>
    public static Art Steam() => Each([(-92, 2), (94, 0)], at => Props.Steam(at.Item1, at.Item2, 0.9));

    /// <summary>A hollowed log, then a painted canoe, then one with carved prows.</summary>
    public static Art Dugout(int level)
    {
        var half = Pick(level, 160, 230, 268);
        var hull = Pick(level, Driftwood, Lagoon, Koa);
        // The curved ends are always 80 long and only the straight middle grows: a half of 160
        // leaves it running from -80 to 80. The hull's ends take 90, so half must stay above that.
        Shape rim = $"M{-half} -14Q{14 - half} -58 {80 - half} -58H{half - 80}Q{half - 14} -58 {half} -14Q{half - 14} 28 {half - 80} 28"
            + $"H{80 - half}Q{14 - half} 28 {-half} -14Z";
        Art carving = level == Plain
            ? Line("M-120 40q60 8 120 2M-20 51q70 2 120 -6", hull.Shade, 2.4)
            : Zigzag(-half, 52, half / 9 + 1, level == Better ? White : Butter.Base);
        // The fire pit spans y = -62 to 34, more than the opening, so it is clipped to the rim;
        // the tube drawn next along the same path covers the cut edge.
        return
        [
            ContactShadow(6, 56, half, 14, 0.45),
            Outlined(Box(56 - half, 44, 34, 20, 6), Basalt, 2.5).Paired(),
            Solid($"M{-half} -14Q{4 - half} 58 {90 - half} 58H{half - 90}Q{half - 4} 58 {half} -14Z", hull, carving, 4, rim: 0),
            FirePit(2 * half, 96, 0, level == Plain ? Iron.Lighter : Steel.Darker, runAcross: false).At(0, -14).ClippedTo(rim),
            Tube(rim, Pick(level, Driftwood, Bamboo, Butter), 8),
            When(level == Luxurious, Tube($"M{2 - half} -10q-10 -26 4 -44q16 -10 18 4q-2 8 -9 4", Butter, 7).Paired()),
            Glints(level, (half - 44, -62)),
        ];
    }

    /// <summary>A tall stone brazier with a crest of leaves.</summary>
    public static Art Brazier(int level)
    {
        var (top, foot) = BrazierDeck(level);
        var stone = Pick(level, Basalt.Lighter, Lagoon, Koa);
        Art front = level == Plain
            ? Props.Courses(-82, foot + 4, 164, 50, stone, 40, 22, 8)
            : Zigzag(-81, foot + 44, 9, level == Better ? White : Butter.Base);
        // The crest goes first so that the body and pit hide its base. Level 2 has five leaves,
        // from -44 to 44 across and turned from -40 to 40 degrees, with the green ones outermost.
        return
        [
            ContactShadow(5, foot + 49, 88, 13, 0.45),
            When(level > Plain, Repeat(level * 2 + 1, i =>
                Outlined(Petal(50, 30), i % 2 == 0 ? Frond : Coral).At((i - level) * 22, top + 22, 1, (i - level) * 20))),
            Solid(Rounded(14, (-82, foot - 30), (82, foot - 30), (72, foot + 52), (-72, foot + 52)), stone, front, 5),
            Seafood.ScallopShell(BeachFood.AmberShell, isOpen: false).At(0, foot + 26, 0.56),
            FirePit(154, foot - top, 20, level == Plain ? Iron.Lighter : Steel.Darker, runAcross: true).At(0, (top + foot) / 2),
            Tube(Box(-78, top, 156, foot - top, 20), Pick(level, Basalt.Lighter, Bamboo, Butter), 9),
            Glints(level, (80, top - 10)),
        ];
    }

    public static Art BrazierFlames(int level)
    {
        var (top, foot) = BrazierDeck(level);
        // Flames are spread evenly from top + 50 to foot - 6, then mirrored to the other side. At
        // level 2 that gives four a side, at about -92, -29, 35 and 98.
        return [Glow(0, foot + 34, 34, Orange.Light),
            Repeat(level + 2, i => Props.Fire(-60, top + 50 + i * (foot - top - 56) / (level + 1), 0.5)).Paired()];
    }

    /// <summary>A bamboo stand with a spout for each glass, under a demijohn, a copper still or a gilded one.</summary>
    public static Art GinStill(int level)
    {
        var half = Pick(level, 76, 106, 126);
        // The cane is turned to run downwards from y = -14 to 162, so the posts end on the board
        // that spans 136 to 167.
        Art posts = Cane(176, 15, Bamboo).At(12 - half, -14, 1, 90).Paired();
        // The roof follows the spouts and the vessel because it hides the vessel's base and the
        // spouts' tops. Its fringe is ten zigzags, each a fifth of half wide, which together cross
        // the full width.
        return
        [
            ContactShadow(5, 174, half + 4, 13, 0.45),
            Solid(Box(12 - half, -20, 2 * half - 24, 170), Koa.Darker, Props.Planking(-half, -20, 2 * half, 170, Koa), rim: 0),
            Solid(Box(-half, 156, 2 * half, 22, 7), Pick(level, Driftwood, Lagoon, Koa), depth: 3),
            Solid(Rounded(6, (10 - half, 136), (half - 10, 136), (half, 167), (-half, 167)), Driftwood.Lighter, depth: 2),
            posts,
            Repeat(level + 1, i => Outlined("M-10 -14h20v18l-5 4v6h-10v-6l-5 -4Z", Pick(level, Bamboo, Copper, Butter), 2.2)
                .At((i - level / 2.0) * SpoutPitch, 0)),
            level == Plain ? Demijohn() : Alembic(level),
            Solid($"M{14 - half} -56H{half - 14}L{half} -16"
                + string.Concat(Enumerable.Repeat($"l{-half / 10.0} 12l{-half / 10.0} -12", 10)) + "Z",
                Bamboo, Props.Thatch(-half, -66, 2 * half, 60, Bamboo), 4),
            Cane(2 * half - 20, 12, Pick(level, Driftwood, Lagoon, Butter)).At(10 - half, -54),
            When(level > Plain, Hibiscus().At(28 - half, -36, 0.9)),
            Glints(level, (half - 14, -150), (16 - half, -110)),
        ];
    }

    private static Art FireHole(int level) =>
        [Outlined(Arch(-24, -26, 48, 26, 20), Iron.Line, Trim(level).Base, 3), Props.Fire(0, -2, 0.34)];

    private static Material SteamerBand(int level) => Pick(level, Bamboo.Darker, Lagoon, Coral);

    /// <summary>
    /// Gives the upper and lower edge of the fire bed, so that the flames follow when its depth
    /// changes.
    /// </summary>
    private static (double Top, double Foot) BrazierDeck(int level) => (Pick(level, -74, -116, -142), Pick(level, 40, 76, 104));

    /// <summary>
    /// The liquid is a block 140 wide and 90 deep below a wavy surface at the given height, larger
    /// than the vessels, so callers place it inside a shape that trims it.
    /// </summary>
    private static Art Brew(double top) =>
    [
        Fill($"M-70 {top}q17 -8 35 0t35 0t35 0t35 0v90h-140Z", BeachSides.Gin.Darker),
        Confections.CitrusWheel(Leaf).At(12, top + 24, 0.55),
        Dots([(-18, top + 16), (-26, top + 28), (-12, top + 32)], 4, Navy.Base),
    ];

    private static Art Demijohn() =>
    [
        Outlined(Box(-12, -166, 24, 20, 5), Wood),
        Solid("M-14 -152H14V-136C62 -128 60 -70 40 -54H-40C-60 -70 -62 -128 -14 -136Z", Glass, Brew(-108)),
        Rope(6, Hemp, (-16, -141), (16, -141)),
        Gloss("M-39 -92q-1 -20 16 -30", 5),
    ];

    /// <summary>
    /// GinStill calls this only above the plain level; here any level other than Better gets the
    /// gilded metal.
    /// </summary>
    private static Art Alembic(int level)
    {
        var metal = level == Better ? Copper : Butter;
        var window = Circle(0, -92, 25);
        // The pipe comes first so that the kettle and the glass column cover its ends. Moving the
        // brew 100 right brings its three dots to x = 74 to 88, inside the column's 64 to 94.
        Art kettle =
        [
            Tube("M4 -160Q40 -186 78 -150V-128", metal, 8),
            Solid("M0 -170C26 -160 22 -142 14 -134C66 -126 62 -66 42 -54H-42C-62 -66 -66 -126 -14 -134C-22 -142 -26 -160 0 -170Z", metal,
                Tube("M-22 -134H22", Lagoon, 5, 1.5), 8),
            Art.Stack(Fill(window, Glass), Brew(-104).At(-6, 0)).ClippedTo(window), Tube(window, Pick(level, Steel, Steel, Coral), 4, 2),
            Gloss("M-43 -92q0 -20 14 -28", 5),
            Solid(Box(64, -132, 30, 80, 10), Glass, Brew(-116).At(100, 0), 4, 2.5),
            Repeat(4, i => Tube($"M62 {i * 15 - 116}q17 10 34 -4", metal, 3.5, 1.5)),
        ];
        // At the top level the kettle stands 24 further right, which leaves room for the palm
        // behind it on the left.
        return [When(level == Luxurious, Props.Palm().Mirrored().At(-78, -54, 0.36)), kettle.At(level == Better ? -20 : 4, 0)];
    }
}
