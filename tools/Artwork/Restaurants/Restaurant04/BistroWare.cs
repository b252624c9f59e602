/*
 * Holds the bistro's own colours, its lily emblem and the pictures of its table tops, linen, pots
 * and small table things. The methods keep no state; those with a level use it to choose materials
 * and ornament. Parts are returned from back to front, and Cocotte and Stand insert the caller's
 * contents at a set depth in that order. The stations and the riverside view share these colours
 * and the lily, so a change here shows there too.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;

namespace Zelmora.Artwork.Restaurants.Restaurant04;

/// <summary>The bistro's linen, pots and table things.</summary>
internal static class BistroWare
{
    public static readonly Material Burgundy = new("#D4506A", "#A02848", "#741A3A", "#430F28");
    public static readonly Material Zinc = new("#E4EAEA", "#BCC8CE", "#8C9AAC", "#48546C");
    public static readonly Material Mahogany = new("#B8663E", "#8C4229", "#652A22", "#3C1618");
    public static readonly Material FrenchBlue = new("#7FA8E0", "#4670B8", "#30498E", "#1C2858");

    /// <summary>
    /// Takes a paint rather than a material, so that the same emblem can be flat, metallic or
    /// white. It is drawn around the origin, and callers set its place and scale with At.
    /// </summary>
    public static Art Lily(Paint paint) =>
    [
        Fill(Petal(22, 12), paint).At(0, 4),
        Fill("M-2 4C-4 -8 -16 -12 -16 -3Q-15 3 -10 1Q-8 -2 -5 5ZM-1 7Q-3 13 -8 13Q-5 10 -5 7Z", paint).Paired(),
        Fill(Box(-7, 3, 14, 4, 2) + Polygon((-2, 7), (2, 7), (0, 16)), paint),
    ];

    /// <summary>A round table top in a metal band, for the tartare: oak, then marble, then marble inlaid with brass.</summary>
    public static Art TableTop(int level)
    {
        var stone = Pick(level, Wood, Burgundy, Burgundy.Darker);
        // The three inlays are all built and one is kept. In the oak one, i * 53 % 160 staggers
        // the grain marks from plank to plank: they start at -130, -77, -24 and 29, then at -78.
        Art inlay = Pick<Art>(level,
            Repeat(7, i => Line($"M-180 {i * 40 - 126}h360M{i * 53 % 160 - 130} {i * 40 - 106}q40 -5 90 0", Wood.Shade, 1.8, 0.6)),
            [Line(Ellipse(0, -6, 152, 116), Cream.Base, 3), Dots(Around(0, -6, 142, 106, 44), 2.2, Cream.Base)],
            [Line(Ellipse(0, -6, 156, 120), Brass.Base, 3), Each(Around(0, -6, 140, 104, 18), at => Lily(Brass).At(at.X, at.Y, 0.6))]);
        // The lower ellipse lies 12 below the top one and shows as the table's edge. The band
        // widens with the level, 3, 4.5, then 6, and is zinc at the middle level and brass at the
        // other two.
        return
        [
            CastShade(Ellipse(5, 12, 170, 134), 0.22),
            Solid(Ellipse(0, 6, 170, 132), Pick(level, Wood.Darker, Zinc.Darker, Brass.Darker), rim: 0),
            Solid(Ellipse(0, -6, 168, 130), stone, [inlay, Fill("M-40 -140h50l-150 280h-50ZM30 -140h14l-150 280h-14Z", White, 0.08)], 3),
            Tube(Ellipse(0, -6, 168, 130), level == Better ? Zinc : Brass, 3 + level * 1.5, 2),
            Glints(level, (128, -92), (-150, 56)),
        ];
    }

    /// <summary>A linen runner with woven stripes, for the duck.</summary>
    public static Art Runner(int level)
    {
        var cloth = Rounded(6, (-90, -134), (90, -134), (102, 124), (-102, 124));
        var yarn = Pick(level, Red.Base, FrenchBlue.Light, Brass.Base);
        // Drawn for the left side and mirrored later. The stripes lean outwards by 9 to 11, in
        // proportion to the cloth's edge, which leans by 12.
        Art stripes = [Line("M-72 -134L-82 124", yarn, 9), Line("M-60 -134L-69 124M-83 -134L-94 124", yarn, 2.2)];
        var linen = Pick(level, Cream, Cream, FrenchBlue);
        // The scalloped trim comes before the cloth, which covers its straight upper side at y =
        // 122 to 124.
        return
        [
            CastShade(cloth).At(4, 7),
            When(level > Plain, Outlined($"{Scallops(-100, 122, 20, 10, 13)}Z", level == Better ? China : Brass)),
            Solid(cloth, linen, depth: 4, outline: 2.5, inside:
            [
                stripes.Paired(), Line("M-100 -48h200M-100 38h200", linen.Shade, 2.5, 0.6),
                Lily(yarn).At(0, 106, 0.8), Lily(yarn).At(0, -114, 0.8),
            ]),
        ];
    }

    /// <summary>An oval casserole for a button; its contents heap up from y = 20.</summary>
    public static Art Cocotte(Material enamel, int level, Art contents)
    {
        var rim = Pick(level, Cream, Zinc, Brass);
        // The four ribs on each side start at x = 34, which leaves the middle free for the lily.
        Art relief = level == Plain
            ? Line("M-96 22A96 38 0 0 0 96 22", enamel.Shade, 2.5)
            : [Repeat(4, i => Line($"M{34 + i * 16} 20l-3 56", enamel.Shade, 4)).Paired(), Lily(rim).At(0, 55, 0.85)];
        // The order makes the pot hollow: the back of the rim, then the contents, then the front
        // wall and front rim. Contents that reach below the front rim, at y = 34 in the middle,
        // are hidden by the wall. Moving contents to the end would make them float in front of the
        // pot.
        return
        [
            ContactShadow(6, 62, 102, 22, 0.45),
            Tube("M-92 10q-20 -2 -17 11q3 9 20 8", level == Plain ? enamel : rim, 6).Paired(),
            Outlined(Ellipse(0, -4, 94, 38), Cream.Darker, 3),
            Tube("M-94 -4A94 38 0 0 1 94 -4", rim, 5),
            contents,
            Solid("M-94 -4A94 38 0 0 0 94 -4L86 44A86 32 0 0 1 -86 44Z", enamel, [relief, Gloss("M-80 28l3 18", 5, 0.5)], 9, rim: 0),
            Tube("M-94 -4A94 38 0 0 0 94 -4", rim, 5),
            Glints(level, (98, -40), (-102, 50)),
        ];
    }

    /// <summary>A footed stand for a button; things stand on it around (0, 20).</summary>
    public static Art Stand(int level, Art contents)
    {
        var metal = Pick(level, China, Steel, Brass);
        // The ellipse at y = 25 peeps out below the plate at 17 as its thickness. contents follow
        // the plate, so they cover it.
        return
        [
            ContactShadow(5, 70, 84, 15, 0.45),
            Solid("M-20 44H20Q22 62 52 68Q54 80 0 80T-52 68Q-22 62 -20 44Z", metal, CastShade(Box(-60, 40, 120, 26)), 4),
            Outlined(Ellipse(0, 25, 96, 35), metal.Darker, 3),
            Solid(level == Plain ? Ellipse(0, 17, 100, 36) : Puff(0, 17, 99, 35, 20, unevenness: 0, flat: 0.8), metal, depth: 2),
            Fill(Ellipse(0, 17, 86, 27), metal.Shade, 0.5),
            contents,
            Glints(level, (98, -24), (-100, 48)),
        ];
    }

    public static Art SautePan(int level)
    {
        var wall = Pick(level, Red, Copper, Copper);
        // Keeps the dents on the front of the wall. At y = 40 the ring of dents is about 72 from
        // the centre, where the pan's lip also reaches y = 40; dents higher up would fall behind
        // the lip.
        Art hammering = When(level > Plain, Dots(Around(0, 28, 76, 38, 22).Where(at => at.Y > 40), 4, Copper.Light, 0.6));
        return
        [
            Pans.Burner(),
            Art.Stack(Tube("M0 0Q24 -12 48 -10", level == Luxurious ? Brass : Iron, 9), Tube(Circle(54, -10, 6), level == Luxurious ? Brass : Iron, 3, 2))
                .At(82, 30),
            Solid(Drum(0, 14, 88, 22, 84), wall, [hammering, Gloss("M-74 44l2 12", 5, 0.6)], 9, rim: 0),
            Outlined(Ellipse(0, 14, 90, 44), level == Luxurious ? Brass : wall.Lighter, 3),
            Outlined(Ellipse(0, 14, 82, 38), Paint.Downwards(Iron.Line, Iron.Light), Iron.Line),
            Fill(Ellipse(0, 22, 72, 29), Iron),
            Fill(Lump(0, 24, 54, 20, 2), Butter.Base, 0.35),
            Gloss("M-78 -2Q-64 -20 -34 -26", 3, 0.9),
            Glints(level, (84, -18)),
        ];
    }

    public static Art Bottle(Material glass) =>
    [
        Solid("M-6 -104H6V-78Q18 -70 18 -56V-4Q0 4 -18 -4V-56Q-18 -70 -6 -78Z", glass, depth: 5, outline: 2.5, rim: 0,
            inside: [Fill(Box(-20, -48, 40, 30), Cream), Lily(Burgundy.Base).At(0, -33, 0.55), Fill(Box(-8, -106, 16, 20), Burgundy)]),
        Gloss("M-12 -54q0 -10 6 -14", 3, 0.6),
    ];

    /// <summary>
    /// The leaning loaves come first and the upright one last, in front. Each loaf starts 10 lower
    /// than the one before, and its cuts carry the same i * 10 so that they stay in place on the
    /// crust.
    /// </summary>
    public static Art BaguetteJar() =>
    [
        ContactShadow(4, 2, 44, 12),
        Each([-13, 12, 0], (degrees, i) => Solid(Box(-12, -138 + i * 10, 24, 130, 12), Crust.Lighter with { Line = Crust.Line },
            Repeat(4, cut => Line($"M-5 {cut * 20 - 112 + i * 10}l10 -10", Crumb.Light, 4)), 4, 2.5).Rotated(degrees)),
        Solid("M-34 -52Q0 -38 34 -52L28 -4Q0 10 -28 -4Z", China, [Line("M-34 -42Q0 -28 34 -42", FrenchBlue.Base, 4), Lily(FrenchBlue).At(0, -14, 0.7)]),
    ];

    /// <summary>
    /// The shade's scalloped hem runs from x = 36 in four steps of -18 to -36. Its leading M is
    /// turned into L so that the hem continues the outline; a second M would break the shade into
    /// two separate shapes.
    /// </summary>
    public static Art TableLamp() =>
    [
        Fill(Ellipse(0, -6, 110, 50), Paint.Radiant("#FFE7A0"), 0.7),
        Solid("M-4 -60H4V-18Q8 -8 24 -5Q24 5 0 5T-24 -5Q-8 -8 -4 -18Z", Brass, depth: 3, outline: 2.4),
        Solid($"M-17 -102H17L36 -60{Scallops(36, -60, -18, 4, 0).PathData.Replace('M', 'L')}Z", Coral,
            [Glow(0, -66, 36, Butter.Light), Line("M-6 -102l-6 42M6 -102l6 42", Coral.Shade, 1.6)], 3, 2.4),
    ];
}
