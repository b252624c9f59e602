/*
 * Draws the furnishings that the saloon's dishes, stations and worktop share: metal badges,
 * containers for the button box, dishes, cloths and the bar's loose ornaments. Methods return art
 * built around their own origin, which callers then move, scale or mirror; nothing is kept between
 * calls except the readonly materials. Pieces in a list are painted in order, so shadows come
 * first and front walls come after whatever they must hide. Tub and ChoppingBlock take their
 * contents as finished art and paint it at the right depth, while TinPan, TacoBoard and CampBowl
 * are drawn empty.
 */
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant16;

/// <summary>What the saloon is furnished with: oak, brass and velvet, tubs and tinware.</summary>
public static class Frontier
{
    public static readonly Material Oak = new("#D99A58", "#B06E38", "#854826", "#4A2616");
    public static readonly Material Brass = new("#FFF0A8", "#EDBE4C", "#C2862A", "#6E4414");
    public static readonly Material Velvet = new("#E2505A", "#B82438", "#861630", "#4C0E22");
    public static readonly Material Denim = new("#7FA8DA", "#4B78B8", "#35548F", "#1E2F58");

    /// <summary>
    /// SaloonStations takes its trim from here as well as the tubs and the chopping block, so a
    /// change of metal shows on stoves, pans and keg too.
    /// </summary>
    public static Material Hoop(int level) => Pick(level, Iron.Lighter, Steel, Brass);

    /// <summary>
    /// Passing Y before X mirrors the ring of balls across the diagonal, so a ring with a ball on
    /// the x axis gets one on the y axis instead. The balls are painted before the star and reach
    /// 23.6 from the centre without their outline.
    /// </summary>
    public static Art SheriffStar(Material metal) =>
    [
        Each(Around(0, 0, 20, 20, 6), at => Outlined(Circle(at.Y, at.X, 3.6), metal, 1.5)),
        Solid(Star(0, 0, 22, 12, 6, 0.05), metal, depth: 2, outline: 1.8),
        Line(Circle(0, 0, 7), metal.Shade, 1.8),
    ];

    /// <summary>
    /// The open end is at the top: the curve starts and ends at y = -18 and dips to y = 15 in the
    /// middle. Only the left arm's three nail holes are listed, and Paired mirrors them across x =
    /// 0.
    /// </summary>
    public static Art Horseshoe(Material metal) =>
    [
        Tube("M-12 -18C-34 26 34 26 12 -18", metal, 8, 2),
        Dots([(-15, -8), (-15, 5), (-7, 13)], 1.4, metal.Line).Paired(),
    ];

    /// <summary>A pair of longhorns, 220 across.</summary>
    public static Art Horns() =>
    [
        Solid("M0 -9C40 -14 84 10 110 -34C104 26 44 8 0 11Z", Cream, Fill(Circle(110, -30, 22), Cocoa.Base), 4, 2.4).Paired(),
        Solid(Box(-24, -14, 48, 28, 9), Velvet, Line("M-18 -14v28M18 -14v28", Brass.Base, 4), 4, 2.4),
    ];

    /// <summary>Half a barrel, for the button box.</summary>
    public static Art Tub(int level, Art contents)
    {
        var (wood, hoop) = (Pick(level, Wood, Wood.Lighter, Denim), Hoop(level));
        // The seven lines run from x = -84 to 84 at the top but only -69 to 69 at the foot,
        // following the taper of the tub.
        Art staves = Repeat(7, i => Line($"M{(i - 3) * 28} 0L{(i - 3) * 23} 84", wood.Line, 2, 0.55));
        // The contents go in after the dark mouth and the far rim but before the front wall, which
        // hides their lower part. The near rim dips from y = -6 at the sides to y = 32 in the
        // middle, so only what lies above that curve is seen.
        return
        [
            ContactShadow(6, 64, 104, 20, 0.5),
            When(level > Plain, Tube("M-96 6q-17 8 -12 22t20 0", Crumb, 5, 2).Paired()),
            Outlined(Ellipse(0, -6, 98, 38), wood.Darker.Darker, 3),
            Tube("M-98 -6A98 38 0 0 1 98 -6", wood, 6),
            contents,
            Solid("M-98 -6A98 38 0 0 0 98 -6L86 50C66 88 -66 88 -86 50Z", wood, depth: 8, rim: 0, inside:
                [staves, Tube("M-96 26C-66 72 66 72 96 26", hoop, 8, 1.6), Dots([(-70, 46), (-36, 57)], 2, hoop.Line).Paired()]),
            Tube("M-98 -6A98 38 0 0 0 98 -6", level == Luxurious ? Brass : wood, 6),
            When(level == Luxurious, SheriffStar(Brass).At(0, 58, 0.85)),
            Glints(level, (102, -44), (-104, 54)),
        ];
    }

    /// <summary>A tin pan lined with checked paper, for the button box.</summary>
    public static Art TinPan(int level)
    {
        var tin = Pick(level, Steel, Denim, Brass);
        // The corners are uneven on purpose of looking laid by hand: the top edge runs from y =
        // -38 to -34 inside the pan's straight one.
        var paper = Rounded(5, (-76, -38), (80, -34), (88, 36), (-88, 36));
        return
        [
            ContactShadow(5, 62, 110, 18, 0.5),
            Solid(Rounded(14, (-100, 30), (100, 30), (90, 70), (-90, 70)), tin.Darker,
                Repeat(11, i => Line($"M{i * 16 - 80} 50v20", tin.Base, 3))),
            Solid(Rounded(18, (-90, -42), (90, -42), (106, 50), (-106, 50)), tin, depth: 3),
            Solid(paper, China, Checks(Denim.Light).At(0, -38), 2, 1.8),
            Glints(level, (100, -44), (-104, 58)),
        ];
    }

    /// <summary>A slice of a tree trunk to chop on, for the button box.</summary>
    public static Art ChoppingBlock(int level, Art contents) =>
    [
        ContactShadow(6, 62, 106, 22, 0.5),
        Solid(Drum(0, 0, 98, 32, 96, 0.46), Cocoa, Repeat(12, i => Line($"M{i * 16 - 88} 10q4 30 0 70", Cocoa.Line, 2, 0.6)), rim: 0),
        When(level > Plain, Tube("M-97 17A97 45 0 0 0 97 17", Hoop(level), 8, 1.6)),
        Solid(Ellipse(0, 0, 98, 45), Wood.Lighter, Line(Ellipse(0, 0, 86, 38) + Ellipse(0, 0, 70, 30), Wood.Base, 2), 2),
        contents,
        Glints(level, (100, -44), (-104, 58)),
    ];

    /// <summary>A slop barrel with a lid, for the bin's box.</summary>
    public static Art SlopBarrel(bool open)
    {
        Art staves = [Line("M-36 -20Q-52 40 -34 104M-12 -10Q-17 40 -11 108", Wood.Line, 2, 0.5).Paired(),
            Tube("M-70 10Q0 46 70 10M-68 68Q0 104 68 68", Iron.Lighter, 8, 1.6)];
        Art fishbone =
            [Line("M-14 0H20M-6 -9v18M3 -8v16M11 -6v12M28 -7L20 0l8 7", Cocoa.Line, 3.2), Fill("M-13 -11L-30 0L-13 11Z", Cocoa.Line)];
        Art lid = [Solid(Drum(0, -30, 64, 9, null, 0.38), Steel), Outlined(Ellipse(0, -30, 64, 24), Steel),
            Tube("M-18 -30C-20 -60 20 -60 18 -30", Iron, 6)];
        // Both states paint the same barrel with its dark mouth. The closed lid is drawn in place
        // over that mouth, while the open one is lifted by 36 and tilted, which lets the mouth
        // show.
        return
        [
            ContactShadow(5, 96, 76, 17, 0.5),
            Solid("M-56 -20Q-78 36 -54 88Q0 120 54 88Q78 36 56 -20Z", Wood, [staves, fishbone.At(0, 56)], 10),
            Outlined(Ellipse(0, -20, 56, 20), Iron.Line, Wood.Line, 3),
            open ? lid.At(6, -36, 0.96, -16) : lid,
        ];
    }

    /// <summary>A long bandana under a row of dishes.</summary>
    public static Art Bandana(Material cloth, int level)
    {
        // Half the width of the lower edge; the upper edge is 10 shorter at each end, so the cloth
        // seems to recede. The widest is 480 across, within the 496 that SaloonPictures gives the
        // plates.
        var half = Pick(level, 176, 208, 240);
        var outline = Rounded(8, (10 - half, -50), (half - 10, -50), (half, 52), (-half, 52));
        Art paisley = [Line("M0 7C-12 7 -10 -6 0 -6Q7 -6 11 -11C13 0 8 7 0 7Z", White, 1.8), Dots([(0, 0.5), (20, 0)], 2, White)];
        // The pattern is laid out for the widest cloth, from x = -240 with the middle row shifted
        // by 21, so narrower cloths depend on the outline to cut it off. The 60 fringe threads run
        // from -236 to 236 and fit only the half width of 240; change the two together.
        return
        [
            CastShade(outline, 0.25).At(3, 6),
            Solid(outline, cloth, depth: 3, inside:
            [
                Repeat(3, row => Repeat(12, i => paisley.At(i * 42 - 240 + row % 2 * 21, row * 26 - 26))).Faded(0.55),
                Line(outline, cloth.Shade, 24),
                Line(Rounded(4, (18 - half, -42), (half - 18, -42), (half - 9, 44), (9 - half, 44)),
                    level == Luxurious ? Brass.Base : White, 2.5),
            ]),
            When(level == Luxurious, Repeat(60, i => Tube($"M{i * 8 - 236} 52v8", Brass, 2.5, 1))),
        ];
    }

    /// <summary>A serving paddle, for the dish box.</summary>
    public static Art TacoBoard(int level)
    {
        var wood = Pick(level, Wood.Lighter, Wood, Oak);
        var top = Rounded(Pick(level, 18, 30, 36), (-86, -6), (86, -6), (98, 68), (-98, 68));
        // The plain board carries a faint horseshoe mark where the better ones have checked paper.
        // The edge is the same outline painted first and 9 lower, which gives the board its
        // thickness.
        return
        [
            Outlined(top, level == Luxurious ? Brass : wood.Darker, 3).At(0, 9),
            Solid(top, wood, Line("M-70 8q60 -6 110 0M-50 30q70 -5 124 1M-80 54q50 -4 100 0", wood.Shade, 1.8, 0.7), 3),
            level == Plain
                ? Horseshoe(Oak).Scaled(1.3, 0.8).At(0, 32).Faded(0.35)
                : Solid(Rounded(4, (-62, 0), (76, 6), (70, 62), (-80, 54)), China, Checks(Velvet.Light), 2, 1.8),
            When(level == Luxurious, Each([(-76, 8), (84, 56), (-84, 58)], at => Outlined(Star(at.Item1, at.Item2, 8, 4), Brass, 1.2))),
        ];
    }

    /// <summary>A speckled enamel camp bowl, for the dish box; soup lies in <see cref="BowlMouth"/>.</summary>
    public static Art CampBowl(int level)
    {
        // Denim and China swap places between the first two levels. Speckles and badge follow: on
        // the China bowl they are Denim, since white specks would not show there.
        var (enamel, rim) = (Pick(level, Denim, China, Velvet), Pick(level, China, Denim, Brass));
        return
        [
            When(level > Plain, Tube("M-76 24q-24 -4 -22 12t32 12", rim, 5).Paired()),
            Solid("M-82 12C-80 62 -50 80 0 80S80 62 82 12Z", enamel,
                Dots(Scatter(0, 52, 80, 28, 40), 1.3, level == Better ? Denim.Base : White, 0.7), 8, rim: 0),
            When(level > Plain, SheriffStar(level == Better ? Denim : Brass).At(0, 64, 0.55)),
            Outlined(Ellipse(0, 12, 83, 37), rim, 3),
            Outlined(Ellipse(0, 12, 75, 31), Paint.Downwards(China.Shade, China.Base), rim.Line, 1.5),
            Gloss("M-69 42q6 12 18 19", 4, 0.6),
        ];
    }

    /// <summary>
    /// Soup fills this shape and Cauldron cuts its opening with it, so one drawing of soup fits
    /// both pot and bowl. It spans x from -73 to 73 and y from -14 to 42, just inside CampBowl's
    /// inner ellipse; resize them together.
    /// </summary>
    public static Shape BowlMouth => Ellipse(0, 14, 73, 28);

    public static Art Hat() =>
    [
        ContactShadow(4, 14, 74, 18),
        Solid("M-70 -16C-50 4 50 4 70 -16C76 34 -76 34 -70 -16Z", Stone.Darker),
        Solid("M-36 0C-38 -30 -32 -56 -16 -54Q0 -44 16 -54C32 -56 38 -30 36 0Q0 16 -36 0Z", Stone,
            Line("M-40 -7Q0 9 40 -7", Velvet.Base, 11)),
        SheriffStar(Brass).At(0, 0, 0.42),
    ];

    /// <summary>
    /// The cards lie wholly above the origin and turn about it, which spreads them like a hand. The
    /// chips are painted from the bottom up, at y = 40, 34, 28 and 22, so each covers part of the
    /// one below.
    /// </summary>
    public static Art Cards() =>
    [
        ContactShadow(4, 10, 54, 24, 0.25),
        Each([-28, 0, 28], degrees => Art.Stack(Outlined(Box(-17, -64, 34, 48, 4), China),
            Fill(Star(0, -42, 10, 6, 4), degrees == 0 ? Iron.Shade : Red.Base)).Rotated(degrees)).Scaled(1, 0.8).At(0, 36),
        Repeat(4, i => Art.Stack(Outlined(Drum(0, 0, 15, 5), i % 2 == 0 ? Velvet : Denim, 1.5),
            Dots(Around(0, 0, 10, 4.5, 6), 1.6, White)).At(34, 40 - i * 6)),
    ];

    /// <summary>
    /// Half-transparent stripes darken where they cross, which makes the check. The upright ones
    /// cover x from -90 to 90 and y from -10 to 80, larger than the papers they go on, so they
    /// should be passed as the inside of a shape that trims them.
    /// </summary>
    private static Art Checks(Colour dye) =>
        Repeat(8, i => [Fill(Box(i * 24 - 90, -10, 12, 90), dye, 0.5), Fill(Box(-90, i * 16 - 2, 180, 8), dye, 0.5)]);
}
