using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant13;

/// <summary>The banquet hall's materials and the ornaments that its furniture and ware share: frets, clouds and medallions.</summary>
internal static class Palace
{
    public static readonly Material Lacquer = new("#F47A62", "#D63232", "#A01F30", "#581226");
    public static readonly Material Gold = new("#FFF3AE", "#F6C846", "#D69226", "#764614");
    public static readonly Material Jade = new("#A4ECCB", "#48BC98", "#2A8874", "#114A44");
    public static readonly Material Rosewood = new("#B0684E", "#7E3C34", "#5A2428", "#33121A");
    public static readonly Material Cobalt = new("#86A4EE", "#4268CC", "#2C46A0", "#172660");
    public static readonly Material Silk = new("#FFEDB0", "#F8D478", "#E0AC50", "#7E501C");
    public static readonly Material Bronze = new("#F0C890", "#C88E52", "#9A6234", "#54301A");
    public static readonly Material Clay = new("#D99468", "#A85E3C", "#7C3E2C", "#44201A");
    public static readonly Material Bamboo = new("#FFECA8", "#E9C46E", "#C79A44", "#6E4A1E");

    /// <summary>The metal of a fitting at each level: bronze, then gilt bronze, then gold.</summary>
    public static Material Fitting(int level) => Pick(level, Bronze, Gold.Tinted(Bronze.Base, 0.3), Gold);

    /// <summary>The body of a piece of furniture at each level: rosewood, then red lacquer, then red lacquer edged in gold.</summary>
    public static Material Body(int level) => Pick(level, Rosewood, Lacquer, Lacquer);

    /// <summary>A band of key fret from (x, y) to the right: a run of squared spirals, <paramref name="size"/> tall.</summary>
    public static Shape Fret(double x, double y, int count, double size)
    {
        var s = size / 6;
        return string.Concat(Enumerable.Range(0, count).Select(i =>
            $"M{x + i * 6 * s} {y + 6 * s}V{y}h{5 * s}v{4 * s}h{-3 * s}v{-2 * s}h{s}M{x + i * 6 * s} {y + 6 * s}h{6 * s}"));
    }

    /// <summary>A curl of auspicious cloud about 60 across, for panels and lids.</summary>
    public static Shape Cloud =>
        "M-30 8C-40 8 -40 -6 -30 -6C-32 -18 -16 -22 -10 -12C-6 -24 12 -24 14 -12C22 -18 34 -12 30 -2C40 -2 40 10 30 10Z";

    /// <summary>The scroll lines inside a <see cref="Cloud"/>.</summary>
    public static Shape CloudCurls => "M-24 0c0 -6 8 -6 8 0M-6 -6c0 -8 12 -8 10 2M14 0c2 -6 10 -4 8 2";

    /// <summary>A round medallion of longevity, about 40 across.</summary>
    public static Art Medallion(Material metal, Material field) =>
    [
        Outlined(Puff(0, 0, 20, 20, 10, unevenness: 0), metal, 2),
        Outlined(Circle(0, 0, 14), field, metal.Line, 1.6),
        Line("M-8 -7h16M0 -10V10M-8 0h16M-6 7h12M-6 -3v10M6 -3v10", metal.Light, 2.2),
    ];

    /// <summary>A silk tassel hanging from the origin, about 50 long.</summary>
    public static Art Tassel(Material silk, Material knot) =>
    [
        Line("M0 0v10", knot.Line, 2),
        Outlined(Circle(0, 13, 5), knot, 1.5),
        Outlined("M-5 18H5L9 48Q0 52 -9 48Z", silk, 1.6),
        Line("M-3 22l-2 24M0 22v26M3 22l2 24", silk.Shade, 1.2),
    ];

    /// <summary>A red palace lantern hanging from the origin, about 110 tall.</summary>
    public static Art Lantern() =>
    [
        Glow(0, 44, 48, "#FFD070", 0.5),
        Line("M0 0V14", Gold.Line, 2.4),
        Outlined(Box(-20, 12, 40, 10, 3), Gold, 2),
        Solid("M-20 22H20Q40 26 40 48Q40 70 20 74H-20Q-40 70 -40 48Q-40 26 -20 22Z", Lacquer,
            [Line("M-12 22Q-22 48 -12 74M12 22Q22 48 12 74M0 22V74", Lacquer.Shade, 2), Fill(Ellipse(-8, 42, 16, 18), "#FFB070", 0.5)], 5, 2.2),
        Outlined(Box(-20, 72, 40, 9, 3), Gold, 2),
        Tassel(Lacquer, Gold).At(0, 80),
    ];

    /// <summary>
    /// A lacquered tray for an ingredient button, in the 230 by 172 button box, whose contents heap up from y = 20:
    /// plain rosewood, then red lacquer with a gilt fret, then red and gold with a medallion and sparkles.
    /// </summary>
    public static Art LacquerTray(int level, Art contents)
    {
        var (body, rim) = (Body(level), Pick(level, Rosewood.Lighter, Gold.Tinted(Bronze.Base, 0.3), Gold));
        Art frieze = Pick<Art>(level,
            Line("M-84 54h168", Rosewood.Line, 2, 0.5),
            Line(Fret(-84, 46, 14, 14), Gold.Base, 2.2),
            [Fill(Box(-90, 42, 180, 22, 4), Lacquer.Shade), Line(Fret(-84, 46, 14, 14), Gold.Light, 2.4)]);
        return
        [
            ContactShadow(4, 66, 112, 20, 0.45),
            When(level == Luxurious, Solid(Rounded(6, (-100, 60), (-76, 60), (-80, 80), (-96, 80)), Gold, depth: 2, outline: 2.2).Paired()),
            Solid(Rounded(12, (-90, -48), (90, -48), (108, 38), (-108, 38)), rim, depth: 3),
            Fill(Rounded(8, (-80, -38), (80, -38), (94, 30), (-94, 30)), body.Shade.Mix(body.Line, 0.6)),
            Fill(Polygon((-74, -18), (74, -18), (88, 30), (-88, 30)), body.Shade),
            contents,
            Solid(Rounded(10, (-103, 30), (103, 30), (96, 74), (-96, 74)), body, [frieze, CastShade(Box(-110, 34, 220, 8), 0.2)], rim: 0.2),
            Solid(Box(-108, 25, 216, 14, 7), rim, depth: 4, rim: 0),
            Gloss("M-96 30H-44M-34 30h8", 3, 0.7),
            When(level > Plain, Medallion(Fitting(level), level == Luxurious ? Jade : Lacquer).At(0, 54, Pick(level, 0.6, 0.62, 0.7))),
            Glints(level, (100, -42), (-106, -12)),
        ];
    }

    /// <summary>A round porcelain basin for a button, blue and white, then edged, then gold; its contents heap up from y = 20.</summary>
    public static Art Basin(int level, Art contents)
    {
        var rim = Pick(level, China, China, Gold);
        Art pattern =
        [
            Line("M-96 10Q0 70 96 10", Cobalt.Base, Pick(level, 3, 6, 8)),
            When(level > Plain, Each(Around(0, 22, 76, 36, 14).Where(at => at.Y > 36), at => Fill(Puff(at.X, at.Y + 6, 6, 5, 5, unevenness: 0), Cobalt.Base))),
            When(level == Luxurious, Line("M-92 52Q0 100 92 52", Gold.Base, 4)),
        ];
        return
        [
            ContactShadow(6, 62, 100, 22, 0.45),
            When(level > Plain, Outlined(Box(-44, 60, 88, 16, 6), Pick(level, China, Cobalt, Gold), 2.4)),
            Outlined(Ellipse(0, -4, 98, 42), China.Darker, 3),
            Tube("M-98 -4A98 42 0 0 1 98 -4", rim, 6),
            contents,
            Solid("M-98 -4A98 42 0 0 0 98 -4C98 44 56 70 0 70S-98 44 -98 -4Z", China, pattern, 9, rim: 0),
            Tube("M-98 -4A98 42 0 0 0 98 -4", rim, 6),
            Gloss("M-84 20q8 20 28 30", 4, 0.8),
            Glints(level, (100, -44), (-104, 40)),
        ];
    }
}
