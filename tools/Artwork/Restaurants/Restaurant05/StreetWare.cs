/*
 * Draws the street stall's tableware as layered vector art, with a level from Plain to Luxurious
 * choosing materials and patterns. Pictures are lists painted in order, later pieces over earlier
 * ones, with y growing downwards, so moving an entry changes what covers what. TofuBowl and
 * NoodleBowl choose a pattern and hand it to the shared Bowl, while Mouth gives the matching
 * outline for food. Crock and Basin instead take the contents as an argument, because these must
 * be painted between the far rim and the near wall. The only shared state is the read-only
 * materials, which StreetStations also uses, so recolouring one changes the stoves and tables too.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant05.StreetFood;

namespace Zelmora.Artwork.Restaurants.Restaurant05;

/// <summary>The stall's crockery, trays and mats: enamel and bamboo at first, blue-and-white next, cinnabar and brass at best.</summary>
internal static class StreetWare
{
    /// <summary>
    /// The four colours of a material run from lightest to darkest, and the darkest serves for
    /// outlines; keep that order in the materials below as well.
    /// </summary>
    public static readonly Material Cinnabar = new("#FF8C6E", "#DE4632", "#AA2A2C", "#5C1420");
    public static readonly Material Bamboo = new("#F7EDAE", "#E2C874", "#BC9A48", "#6A4E1E");
    public static readonly Material Jade = new("#92E0B6", "#44AC86", "#2C7E6A", "#134438");
    public static readonly Material Cobalt = new("#86A8F2", "#3E66CA", "#2A469C", "#182A66");
    /// <summary>
    /// Enamel is the white of the plain crockery, but it also serves the middle level as the mat's
    /// face and the basin's rim.
    /// </summary>
    public static readonly Material Enamel = new("#FFFFFF", "#F4F6F2", "#CFD8D4", "#5E6E78");
    public static readonly Material Earthenware = new("#C6855A", "#9C5A36", "#723C26", "#3E1E16");
    public static readonly Material Tassel = new("#FF7A6A", "#E5363A", "#B01E32", "#5E0E20");

    /// <summary>What the stall's things are rimmed with at each level.</summary>
    public static Material Band(int level) => Pick(level, Cinnabar, Cobalt, Brass);

    /// <summary>A bowl whose mouth is centred on (0, 2); food fills <see cref="Mouth"/>.</summary>
    /// <param name="flare">How much wider the mouth is than the body: a rice bowl is 1, a noodle bowl more.</param>
    public static Art Bowl(double rx, double depth, double flare, Material glaze, Art pattern, int level)
    {
        // A larger flare narrows the foot and leaves the mouth at rx: the tofu bowl gets 82 * 0.42
        // / 1.05 = 32.8 as half its foot, the noodle bowl 96 * 0.42 / 1.5 = 26.9. Flare must be
        // above zero, since it divides.
        var foot = rx * 0.42 / flare;
        // The wall runs from the left of the mouth down to the foot, across it and up the right
        // side. The control points 12 outside the foot make the wall swell out before it rises.
        Shape wall = $"M{-rx} 2C{-rx} {depth * 0.55} {-foot - 12} {depth} {-foot} {depth}H{foot}C{foot + 12} {depth} {rx} {depth * 0.55} {rx} 2Z";
        // Brass for rim and foot is decided here, so callers can pass the same glaze for the two
        // better levels.
        var rim = level == Luxurious ? Brass : glaze;
        // The foot is painted before the wall, which hides its top 6 units and leaves 8 showing
        // below. The two mouth ellipses come after the wall to cover its straight top edge.
        return
        [
            ContactShadow(4, depth + 8, rx * 0.78, 11, 0.32),
            Outlined(Box(-foot, depth - 6, 2 * foot, 14, 6), level == Luxurious ? Brass : glaze.Darker, 2.4),
            Solid(wall, glaze, pattern, 8, 2.8, 0),
            Outlined(Ellipse(0, 2, rx, rx * 0.42), rim, 2.8),
            Outlined(Ellipse(0, 3, rx - 7, rx * 0.42 - 5), Paint.Downwards(glaze.Shade, glaze.Base), glaze.Line, 1.4),
            Gloss($"M{-rx + 12} {depth * 0.3}q6 {depth * 0.28} 20 {depth * 0.42}", 3.6, 0.8),
        ];
    }

    /// <summary>
    /// Pass the same rx as to Bowl. This ellipse is 1 smaller each way than the bowl's inner one
    /// and 1 lower, so the two meet at the near edge (y = 32.4 for rx 82) while a strip of glaze
    /// shows behind the food. An rx under about 14.3 would make the height negative.
    /// </summary>
    public static Shape Mouth(double rx) => Ellipse(0, 4, rx - 8, rx * 0.42 - 6);

    /// <summary>The small bowl that tofu pudding is served in: white enamel, then blue-and-white, then gold-rimmed.</summary>
    public static Art TofuBowl(int level)
    {
        // Flowers further from the middle are raised by a share of |x|, so the row bends with the
        // bowl's side: at the middle level x = -50 gives y = 31, and x = -16 gives about 37.
        Art pattern = Pick<Art>(level,
            Line("M-84 16Q0 64 84 16", Cinnabar.Base, 3.5),
            [Line("M-84 14Q0 62 84 14", Cobalt.Base, 5), Each([-50, -16, 18, 52], x => Lotus(Cobalt).At(x, 40 - Math.Abs(x) * 0.18, 0.7))],
            [Line("M-84 12Q0 60 84 12", Cobalt.Base, 7), Each([-50, -16, 18, 52], x => Lotus(Cobalt).At(x, 42 - Math.Abs(x) * 0.18, 0.75)),
                Line("M-60 64Q0 78 60 64", Brass.Base, 4)]);
        return [Bowl(82, 68, 1.05, Pick(level, Enamel, China, China), pattern, level), Glints(level, (70, -30), (-86, 40))];
    }

    /// <summary>The wide noodle bowl, with a key fret round its rim.</summary>
    public static Art NoodleBowl(int level)
    {
        var band = Pick(level, Cinnabar, Cinnabar, Cinnabar);
        // Hooks 8 wide stand 17 apart, from x = -78 for i = 0. The clip is applied before the
        // pattern is moved into place, so hooks and clip shift together.
        Art fret = Repeat(10, i => Line($"M{i * 17 - 78} 24v-6h8v6", level == Luxurious ? Brass.Shade : band.Base, 2.2))
            .ClippedTo("M-96 2Q0 44 96 2V40Q0 76 -96 40Z");
        // The band has the same colour at all three levels; its width of 6, 9 or 11 and the added
        // fret, flower and brass line tell them apart.
        Art pattern = Pick<Art>(level,
            Line("M-92 10Q0 52 92 10", band.Base, 6),
            [Line("M-92 8Q0 50 92 8", band.Base, 9), fret.At(0, 2), Lotus(Cobalt).At(0, 52, 0.9)],
            [Line("M-92 8Q0 50 92 8", band.Base, 11), Line("M-92 8Q0 50 92 8", Brass.Light, 2.2), fret.At(0, 4), Lotus(Cinnabar).At(0, 54, 0.95)]);
        return [Bowl(96, 62, 1.5, Pick(level, Enamel, China, China), pattern, level), Glints(level, (88, -28), (-100, 30))];
    }

    /// <summary>
    /// Drawn around the origin in the ink's Base and Light alone, so callers place and scale it
    /// with At and can pass any material.
    /// </summary>
    public static Art Lotus(Material ink) =>
    [
        Fill(Petal(16, 10), ink.Base), Fill(Petal(13, 9), ink.Base).Rotated(-55), Fill(Petal(13, 9), ink.Base).Rotated(55),
        Fill(Ellipse(0, 1, 7, 3), ink.Light),
    ];

    /// <summary>A china spoon whose bowl is at the origin and whose handle runs up to the left.</summary>
    public static Art Spoon(int level, Art? holding = null)
    {
        var (china, edge) = (Pick(level, Enamel, China, China), Pick(level, Enamel.Shade, Cobalt.Base, Brass.Base));
        // What the spoon holds is painted after the hollow and before the last edge line, so the
        // lip stays visible over it. A null holding adds nothing.
        return
        [
            Solid("M-14 -6L-64 -30Q-72 -33 -70 -24L-24 8Z", china, Line("M-22 -3L-62 -25", edge, 2.5), 3, 2.2, 0),
            Solid("M-26 -2C-30 -18 10 -20 24 -10C36 -2 30 16 10 18C-12 20 -24 12 -26 -2Z", china, depth: 4, outline: 2.4, rim: 0),
            Fill("M-19 0C-20 -10 8 -12 18 -6C26 0 22 10 8 11C-8 12 -18 8 -19 0Z", china.Shade),
            holding?.At(2, 0) ?? [],
            Line("M-24 -4C-26 -16 8 -18 22 -10", edge, 1.8, 0.8),
        ];
    }

    /// <summary>A pair of chopsticks from (x, y) to its far tips.</summary>
    public static Art Chopsticks(int level, double length = 120)
    {
        var (wood, tip) = (Pick(level, Bamboo, Cinnabar, Cinnabar), Pick(level, Bamboo.Lighter, Cinnabar.Lighter, Brass));
        // With the default length of 120 the tips lie at (-110.4, -60) and (-98.4, -74.4). The
        // coloured ends repeat the same end points and cover roughly the last quarter of each
        // stick, so change both sets of factors together.
        return
        [
            Tube($"M0 0L{-length * 0.92} {-length * 0.5}", wood, 5.5, 1.8),
            Tube($"M10 2L{-length * 0.82} {-length * 0.62}", wood, 5.5, 1.8),
            When(level > Plain, [Tube($"M{-length * 0.7} {-length * 0.38}L{-length * 0.92} {-length * 0.5}", tip, 5.5, 1.8),
                Tube($"M{-length * 0.62} {-length * 0.47}L{-length * 0.82} {-length * 0.62}", tip, 5.5, 1.8)]),
        ];
    }

    /// <summary>A lidded tea bowl on its saucer, standing on y = 74 of the glass box.</summary>
    public static Art Gaiwan(int level, bool isFull)
    {
        var china = level == Plain ? Enamel : China;
        var saucer = Pick(level, China, Steel, Brass);
        Art pattern = Pick<Art>(level, Line("M-34 26Q0 44 34 26", Jade.Base, 3),
            [Line("M-34 24Q0 42 34 24", Cobalt.Base, 4), Lotus(Cobalt).At(0, 44, 0.62)],
            [Line("M-34 24Q0 42 34 24", Cinnabar.Base, 5), Line("M-34 24Q0 42 34 24", Brass.Light, 1.5), Lotus(Cinnabar).At(0, 44, 0.66)]);
        // The lid is built around its own origin and used only for a full bowl, where it is set
        // down shrunk and tilted over the tea; an empty bowl shows its bare inside and no lid.
        Art lid =
        [
            Solid("M-36 8C-34 -12 34 -12 36 8Q0 16 -36 8Z", china, Line("M-30 2Q0 -12 30 2", Pick(level, Jade, Cobalt, Cinnabar).Base, 3), 4, 2.4),
            Solid(Drum(0, -10, 8, 6, 7), level == Luxurious ? Brass : china, depth: 2, outline: 2),
            Gloss("M-24 -1q6 -6 14 -7", 2.6),
        ];
        return
        [
            ContactShadow(4, 74, 48, 9, 0.35),
            Outlined(Ellipse(0, 68, 46, 12), saucer.Darker, 2.6),
            Solid(Ellipse(0, 64, 46, 12), saucer, Fill(Ellipse(0, 64, 30, 7), saucer.Shade), 2, 2.6),
            Solid("M-38 14C-38 40 -20 60 0 60S38 40 38 14Z", china, pattern, 6, 2.6, 0),
            Outlined(Ellipse(0, 14, 38, 10), china, 2.6),
            isFull
                ? [Fill(Ellipse(0, 15, 33, 7.5), Paint.Downwards(GreenTea.Shade, GreenTea.Base)), Each([(-14, 15, 20), (10, 13, -30), (18, 17, 60)],
                    at => Fill(Petal(10, 6), Scallion.Shade).At(at.Item1, at.Item2, 1, at.Item3)), lid.At(10, -2, 0.94, 16)]
                : Fill(Ellipse(0, 15, 33, 7.5), china.Shade),
            Gloss("M-32 24q2 14 12 24", 3.2, 0.8),
            When(isFull, Glints(level, (34, -24))),
        ];
    }

    /// <summary>An oilcloth or a bamboo tray for bowls to stand on; it lies on the worktop.</summary>
    public static Art Mat(double width, double height, int level, Material? finest = null)
    {
        // Half sizes, because the mat is centred on the origin.
        var (x, y) = (width / 2, height / 2);
        // The far edge is 0.94 of the near one, which makes the mat appear to lie flat and recede.
        Shape face = Rounded(Pick(level, 10, 14, 20), (-x * 0.94, -y), (x * 0.94, -y), (x, y), (-x, y));
        // Each slat's near end is 1.06 times as far out as its far end, about 1 / 0.94, so the
        // slats fan out in step with the slanted sides. The cast drops the fraction: a width of
        // 220 gives 8 + 1 = 9 slats.
        Art slats = Repeat((int)(width / 26) + 1, i => Line($"M{i * 26 - x + 8} {-y}L{(i * 26 - x + 8) * 1.06} {y}", Bamboo.Shade, 2.2));
        // Two sets of see-through stripes, 22 wide and 44 apart, look darker where they cross,
        // which gives the checked cloth. The extra stripes carry the pattern to the far side: at
        // width 220, seven stripes start from -110 to 154.
        Art checks =
        [
            Repeat((int)(width / 44) + 2, i => Fill($"M{i * 44 - x} {-y}h22l{2} {height}h-22Z", Cinnabar.Light, 0.55)),
            Repeat((int)(height / 44) + 1, i => Fill(Box(-x, i * 44 - y + 10, width, 22), Cinnabar.Light, 0.55)),
        ];
        // One flower goes to each full 60 of width, so a width of 220 has three, at x = -70, -10
        // and 50, and a mat narrower than 60 has none.
        Art luxe =
        [
            Line(Rounded(10, (-x * 0.94 + 14, -y + 12), (x * 0.94 - 14, -y + 12), (x - 14, y - 12), (-x + 14, y - 12)), Brass.Base, 4),
            Repeat((int)(width / 60), i => Lotus(Brass).At(i * 60 - x + 40, y - 28, 0.8)).Faded(0.7),
        ];
        // The copy of the face 6 lower is painted first and shows below the mat as its thickness.
        // The finest material is used at the luxurious level alone, with Cinnabar when it is null.
        return
        [
            CastShade(face).At(5, 9),
            Outlined(face, level == Luxurious ? Brass : Pick(level, Bamboo, Cinnabar, Cinnabar).Darker, 3).At(0, 6),
            Solid(face, Pick(level, Bamboo, Enamel, finest ?? Cinnabar), Pick(level, slats, checks, luxe), 3, 3, 0.4),
            When(level == Plain, Line($"M{-x * 0.96} {-y + 10}H{x * 0.96}M{-x} {y - 10}H{x}", Bamboo.Line, 2.5, 0.6)),
            When(level == Luxurious, Each([(-x + 12, y - 8), (x - 12, y - 8)], at => Outlined(Rounded(3, (-10, -10), (10, -10), (10, 10), (-10, 10)), Brass, 2)
                .At(at.Item1, at.Item2, 1, 45))),
        ];
    }

    /// <summary>
    /// Hangs down from the origin to about y = 40, so place it at the point it is tied to.
    /// </summary>
    public static Art Tassels() =>
    [
        Tube("M0 0v10", Brass, 3, 1.4), Outlined(Circle(0, 12, 5), Brass, 1.6),
        Outlined("M-6 16H6L9 40H-9Z", Tassel, 1.8), Line("M-4 22l-2 16M0 22v17M4 22l2 16", Tassel.Shade, 1.4),
    ];

    /// <summary>A glazed crock with its lid pushed aside, for pastes and sauces; contents heap up from y = 20 as on a tray.</summary>
    public static Art Crock(Material glaze, int level, Art contents)
    {
        var band = Band(level);
        // The far rim and dark inside come first, then the contents, then the near wall and lip.
        // The wall's top edge dips to y = -4 + 40 = 36 in the middle, so anything lower there is
        // hidden. The dots are filtered to y > 30 to keep them on the near side.
        return
        [
            ContactShadow(6, 62, 100, 22, 0.45),
            Outlined(Ellipse(0, -4, 96, 40), glaze.Darker, 3),
            Fill(Ellipse(0, -2, 88, 34), glaze.Shade.Mix(glaze.Line, 0.6)),
            contents,
            Solid("M-96 -4A96 40 0 0 0 96 -4C100 44 60 76 0 76S-100 44 -96 -4Z", glaze,
                [Line("M-98 20Q0 76 98 20", band.Base, Pick(level, 5, 8, 10)), When(level > Plain, Dots(Around(0, 26, 90, 30, 20)
                    .Where(at => at.Y > 30), 3, band.Light))], 9, 3, 0),
            Tube("M-96 -4A96 40 0 0 0 96 -4", level == Luxurious ? Brass : glaze.Lighter, 6, 2.2),
            Gloss("M-80 16q8 22 30 34", 4, 0.6),
            Glints(level, (100, -40), (-104, 40)),
        ];
    }

    /// <summary>A tin basin with a painted rim, as every market stall has.</summary>
    public static Art Basin(int level, Art contents)
    {
        var (body, rim) = (Pick(level, Enamel, Jade, Cinnabar), Pick(level, Cobalt, Enamel, Brass));
        // Layered like the crock, and its lip also dips to 36 in the middle (-6 + 42), so contents
        // drawn for one sit at the same depth in the other. The outer flowers are raised to y =
        // 38.8 against 50 in the centre, to follow the curved base.
        return
        [
            ContactShadow(6, 62, 104, 22, 0.45),
            Outlined(Ellipse(0, -6, 102, 42), body.Darker, 3),
            Fill(Ellipse(0, -4, 94, 36), body.Shade),
            contents,
            Solid("M-102 -6A102 42 0 0 0 102 -6L86 56Q0 86 -86 56Z", body,
                [When(level > Plain, Each([-56, 0, 56], x => Lotus(level == Luxurious ? Brass : Enamel).At(x, 50 - Math.Abs(x) * 0.2, 1.2))),
                    Line("M-90 50Q0 84 90 50", body.Shade, 3)], 9, 3, 0),
            Tube("M-102 -6A102 42 0 0 0 102 -6", rim, 7, 2.2),
            Gloss("M-86 10q4 18 18 30", 4, 0.7),
            Glints(level, (102, -42), (-106, 36)),
        ];
    }

    /// <summary>A bin of woven bamboo with a tin lid.</summary>
    public static Art Bin(bool open) =>
    [
        Worktops.PedalBin(Bamboo, Cinnabar, open),
        Repeat(4, i => Line($"M{-50 + i * 2} {4 + i * 20}Q0 {20 + i * 22} {50 - i * 2} {4 + i * 20}", Bamboo.Line, 2, 0.4)),
        Outlined(Circle(0, 54, 15), Cinnabar, 2.2), Lotus(Brass).At(0, 60, 0.9),
    ];
}
