using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant13.Palace;
using static Zelmora.Artwork.Restaurants.Restaurant13.Treasures;

namespace Zelmora.Artwork.Restaurants.Restaurant13;

/// <summary>The duck oven, the stove of abalone pots, the steamers and the dragon kettle.</summary>
internal static class BanquetStations
{
    public static readonly (double Width, double Height) OvenBox = (640, 320);
    public static readonly (double Width, double Height) PotStoveBox = (236, 480);
    public static readonly (double Width, double Height) SteamerBox = (290, 460);
    public static readonly (double Width, double Height) KettleBox = (300, 410);

    private static readonly Material Brick = new("#E8A27A", "#C8704E", "#9A4C38", "#54261E");
    private static readonly Material Tile = new("#FFE68A", "#F2B83A", "#C98424", "#6E4012");
    private static readonly Material GreyTile = new("#9FB8C8", "#6E8AA6", "#4C6482", "#243248");

    /// <summary>The mouths of the oven, where the slots of each level are.</summary>
    public static double[] OvenMouths(int level) => Pick<double[]>(level, [0], [-82, 82], [-160, 0, 160]);

    /// <summary>
    /// A brick oven with an arched mouth for each duck under a tiled palace roof: a brick roof at first, then grey tiles and
    /// lacquered pillars, then glazed gold tiles, lanterns and a gilt medallion.
    /// </summary>
    public static Art DuckOven(int level)
    {
        var half = Pick(level, 122, 204, 276);
        var mouths = OvenMouths(level);
        var (body, metal) = (Body(level), Fitting(level));
        var wall = Box(-half, -96, 2 * half, 200, 8);
        Art mouth = Art.Stack(
            Fill(Arch(-64, -44, 128, 140, 52), Paint.Downwards("#2A1620", "#6E2A22", "#C4502A")),
            Glow(0, 78, 70, "#FFB43C", 0.9),
            Embers.Bed(62, 16).At(0, 86),
            Fireplaces.Flame().At(-30, 84, 0.5, -8), Fireplaces.Flame().At(30, 84, 0.46, 10),
            Tube("M-56 -14H56", Steel.Darker, 4, 1.5),
            Repeat(3, i => Line($"M{i * 36 - 36} -14v10q0 6 5 6", Steel.Line, 2.2))).ClippedTo(Arch(-64, -44, 128, 140, 52));
        Art pillar = level == Plain
            ? []
            : Solid(Box(-9, -92, 18, 194, 4), body, [Line("M-9 -70h18M-9 84h18", metal.Base, 4)], depth: 3, outline: 2.2, rim: 0.2);
        var pillars = level == Plain ? Array.Empty<double>() : [-half + 12, .. mouths.Skip(1).Select((x, i) => (x + mouths[i]) / 2), half - 12];
        return
        [
            ContactShadow(6, 116, half + 20, 18, 0.45),
            Solid(wall, Brick, [Fireplaces.Brickwork(-half, -96, 2 * half, 200, Brick, 40), CastShade(Box(-half, -96, 2 * half, 16), 0.35)], rim: 0),
            Each(mouths, x => Art.Stack(
                Solid(Arch(-74, -54, 148, 152, 60), Stone, depth: 4, outline: 2.6, rim: 0.3),
                mouth, Line(Arch(-64, -44, 128, 140, 52), Stone.Line, 2.4),
                When(level > Plain, Medallion(metal, level == Luxurious ? Jade : Lacquer).At(0, -70, 0.62))).At(x, 0)),
            Each(pillars, x => pillar.At(x, 0)),
            Solid(Box(-half - 6, 96, 2 * half + 12, 20, 5), level == Plain ? Stone : body, When(level > Plain, Line(Fret(-half + 4, 101, (int)(half / 5), 10), metal.Base, 1.6)), 4),
            Roof(half, level),
            When(level == Luxurious, [Lantern().At(-half - 2, -88, 0.7), Lantern().At(half + 2, -88, 0.7)]),
            Glints(level, (half - 30, -140), (40 - half, -120), (0, -150)),
        ];
    }

    /// <summary>The oven's gates, shut over a mouth while its duck roasts: studded lacquer leaves with lion knockers.</summary>
    public static Art OvenGates(int level)
    {
        var metal = Fitting(level);
        var body = Body(level);
        Art leaf = Solid("M0 -84H-22Q-74 -80 -74 -20V82H0Z", body, depth: 4, outline: 2.6, rim: 0.25, inside:
        [
            Dots(from row in Enumerable.Range(0, 5) from column in Enumerable.Range(0, 3) select (-14.0 - column * 18, -42.0 + row * 24), 3.6, metal.Base),
            Dots(from row in Enumerable.Range(0, 5) from column in Enumerable.Range(0, 3) select (-15.5 - column * 18, -43.5 + row * 24), 1.2, metal.Light),
            Line("M-74 70H0", metal.Shade, 4),
        ]);
        return
        [
            leaf.Paired(),
            Line("M0 -84V82", body.Line, 2.4),
            Each([-12, 12], x => Art.Stack(Outlined(Circle(0, 0, 7), metal, 1.6), Line(Circle(0, 10, 7), metal.Shade, 2.6)).At(x, 8)),
        ];
    }

    private static Art Roof(double half, int level)
    {
        var reach = half + 22;
        if (level == Plain)
            return
            [
                Solid(Box(-half - 10, -114, 2 * half + 20, 22, 5), Brick.Lighter, Line($"M{-half} -103h{2 * half}", Brick.Shade, 2), 4),
                Solid(Box(-40, -150, 80, 40, 4), Brick, Fireplaces.Brickwork(-40, -150, 80, 40, Brick, 26), rim: 0),
                Outlined(Box(-46, -156, 92, 10, 3), Stone, 2.4),
            ];
        var tile = level == Luxurious ? Tile : GreyTile;
        Shape eaves = $"M{-reach - 12} -98Q{-reach + 10} -104 {-half + 20} -112L-60 -146H60L{half - 20} -112Q{reach - 10} -104 {reach + 12} -98"
            + $"Q{reach - 4} -86 {reach - 24} -90H{24 - reach}Q{4 - reach} -86 {-reach - 12} -98Z";
        return
        [
            Solid(eaves, tile, Repeat((int)(reach / 13), i => Line($"M{i * 13 + 6} -142L{i * 15 + 8} -90", tile.Shade, 3)).Paired(), depth: 6),
            Solid(Box(-70, -154, 140, 12, 5), tile.Darker, depth: 3),
            Each([-1, 1], side => Tube($"M{side * 64} -150q{side * 10} -6 {side * 14} -2", tile, 5, 1.6)),
            Solid(Box(-reach + 18, -92, 2 * reach - 36, 10, 3), Body(level), Line($"M{-reach + 24} -87H{reach - 24}", Fitting(level).Base, 2), 2, 2),
            When(level == Luxurious, Medallion(Gold, Lacquer).At(0, -124, 0.9)),
        ];
    }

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

    /// <summary>The middles of the pots of each level on the stove, as the board places them.</summary>
    public static double[] PotRows(int level) => Pick<double[]>(level, [-32], [-86, 22], [-126, -32, 62]);

    /// <summary>A lacquered stove tower with a charcoal burner under each pot.</summary>
    public static Art PotStove(int level)
    {
        var (half, body, metal) = (Pick(level, 88, 94, 100), Body(level), Fitting(level));
        var rows = PotRows(level);
        var (top, foot) = (rows[0] - 70, rows[^1] + 78);
        Art burner =
        [
            Fill(Ellipse(0, 36, 66, 22), Paint.Downwards(Charcoal.Line, Charcoal.Base)),
            Embers.Bed(60, 14).At(0, 40).ClippedTo(Ellipse(0, 38, 58, 17)),
            Tube(Ellipse(0, 36, 66, 22), Pick(level, Iron.Lighter, metal, metal), 5, 2),
        ];
        return
        [
            ContactShadow(5, foot + 10, half + 14, 14, 0.45),
            Solid(Box(-half, top, 2 * half, foot - top, 10), body, [Fill(Box(-half, top, 10, foot - top), body.Shade, 0.5),
                When(level == Plain, Repeat(5, i => Line($"M{i * 34 - 70} {top + 8}q4 {(foot - top) / 2} -2 {foot - top - 16}", Rosewood.Shade, 2, 0.6))),
                When(level > Plain, Line(Box(12 - half, top + 12, 2 * half - 24, foot - top - 24, 6), metal.Base, 2.4))], depth: 6),
            Each(rows, y => Art.Stack(
                Solid(Box(-half - 4, 20, 2 * half + 8, 30, 6), Pick(level, Stone, Stone, Lacquer.Lighter), When(level > Plain, Line($"M{-half} 44h{2 * half}", metal.Base, 3)), 4),
                burner.At(0, -4),
                Outlined(Arch(-18, 56, 36, 22, 14), Paint.Downwards(Orange.Base, Butter.Light), body.Line, 2)).At(0, y)),
            When(level == Luxurious, Medallion(Gold, Jade).At(0, foot - 14, 0.6)),
            When(level > Plain, Solid(Box(-half - 4, top - 12, 2 * half + 8, 18, 6), level == Luxurious ? Gold : body.Lighter,
                Line(Fret(-half + 2, top - 8, (int)(half / 5), 10), level == Luxurious ? Lacquer.Base : metal.Base, 1.6), 3)),
            When(level == Luxurious, Solid($"M{-half - 4} {top - 12}Q{-half + 20} {top - 18} -40 {top - 40}H40Q{half - 20} {top - 18} {half + 4} {top - 12}Z", Tile,
                Repeat(8, i => Line($"M{i * 12 - 42} {top - 38}l{i * 4 - 14} 24", Tile.Shade, 2.4)), 4)),
            Solid(Box(-half - 5, foot - 6, 2 * half + 10, 14, 5), level == Luxurious ? Gold : body.Darker, depth: 3),
            Glints(level, (half - 8, top + 10), (-half, foot - 40)),
        ];
    }

    /// <summary>A pot of braising broth in the pan box: bare clay, then glazed with a band, then rosewood-dark glaze on gilt feet.</summary>
    public static Art ClayPot(int level)
    {
        var (wall, lip) = (Pick(level, Clay, Clay.Darker, Rosewood), Pick(level, Stone, Cream, Gold));
        var rx = Pick(level, 80, 84, 86);
        return
        [
            When(level == Luxurious, Solid(Box(-56, 52, 20, 16, 4), Gold, depth: 2, outline: 2.2).Paired()),
            Tube($"M{-rx + 4} 20q-24 -2 -22 12q2 8 22 8", level == Plain ? Clay : lip, 6).Paired(),
            Solid(Drum(0, 14, rx, 40, rx - 18), wall, [Fill(Box(-90, 30, 180, 40), "#2A1418", 0.25),
                When(level > Plain, Line($"M{-rx} 34Q0 80 {rx} 34", lip.Base, 4)),
                When(level == Luxurious, Each([-40, 0, 40], x => Fill(Cloud, Gold.Base, 0.8).At(x, 44 + Math.Abs(x) * -0.2, 0.32)))], 9, rim: 0),
            Outlined(Ellipse(0, 14, rx + 2, 42), lip, 3),
            Outlined(Ellipse(0, 15, rx - 6, 36), Clay.Darker, 2),
            Fill(Ellipse(0, 21, rx - 12, 28), Paint.Downwards(Gravy.Shade, Gravy.Base)),
            Gloss("M-54 14q12 -10 32 -13", 3, 0.5),
            Glints(level, (84, -20)),
        ];
    }

    /// <summary>The simmer under a pot: bubbles breaking the broth.</summary>
    public static Art Simmer() => [Embers.Flames(5, 26).At(0, 86, 0.7), Each(Around(0, 24, 58, 20, 7), (at, i) => Outlined(Circle(at.X, at.Y, 4 + i % 3), Gravy.Lighter, 1.4))];

    /// <summary>Bamboo steamer baskets on a brazier, for a portion machine of 230 by 190.</summary>
    public static Art PancakeSteamer(int level, bool isSteaming)
    {
        var (tiers, body, metal) = (level + 1, Body(level), Fitting(level));
        var stove = Pick(level, Clay, body, body);
        Art basket = [Solid(Drum(0, 0, 60, 24, 60), Bamboo, [Line("M-60 8Q0 36 60 8", Bamboo.Shade, 2), Line("M-60 16Q0 44 60 16", Bamboo.Line, 1.6, 0.5)], 4, 2.4, 0)];
        var lidTop = 28 - tiers * 24;
        return
        [
            ContactShadow(5, 84, 100, 14, 0.45),
            When(level == Luxurious, Solid(Box(-86, 70, 18, 18, 4), Gold, depth: 2, outline: 2.2).Paired()),
            Solid(Drum(0, 30, 84, 44, 76), stove, [Outlined(Arch(-22, 44, 44, 28, 16),
                isSteaming ? Paint.Downwards(Orange.Base, Butter.Light) : Paint.Downwards(Charcoal.Line, Charcoal.Base), stove.Line, 2),
                When(level > Plain, Line("M-84 40Q0 76 84 40", metal.Base, 4))], 6),
            Outlined(Ellipse(0, 30, 86, 22), level == Plain ? Clay.Lighter : metal, 2.6),
            Repeat(tiers, i => basket.At(0, 8 - i * 24)),
            Solid($"M-62 {lidTop}C-60 {lidTop - 30} 60 {lidTop - 30} 62 {lidTop}Q0 {lidTop + 12} -62 {lidTop}Z", Bamboo,
                Repeat(5, i => Line($"M{i * 22 - 44} {lidTop - 20}Q{i * 24 - 48} {lidTop - 6} {i * 26 - 52} {lidTop + 4}", Bamboo.Shade, 1.6)), 4, 2.4),
            Outlined(Ellipse(0, lidTop - 22, 10, 5), level == Luxurious ? Gold : Bamboo.Darker, 2),
            When(isSteaming, Steam().At(0, lidTop - 28)),
            Glints(level, (80, 20), (-70, lidTop - 10)),
        ];
    }

    /// <summary>Three puffs of steam rising from the origin.</summary>
    public static Art Steam() => Repeat(3, i =>
        Fill(Puff(i * 20 - 20, -i % 2 * 12 - 14, 16, 13, 6, i + 2), White, 0.65));

    /// <summary>A tower of steamer baskets on a lacquered stove; at work its fire glows and steam lifts the lid.</summary>
    public static Art SnackSteamer(int level, bool isSteaming, bool withBoard = true)
    {
        var (tiers, body, metal) = (Pick(level, 2, 3, 3), Body(level), Fitting(level));
        var half = Pick(level, 72, 84, 96);
        const double BaseTop = 52;
        Art basket = Solid(Drum(0, 0, half - 10, 26, half - 10), Bamboo,
            [Line($"M{10 - half} 8Q0 {half * 0.45 + 8} {half - 10} 8", level == Luxurious ? Lacquer.Base : Bamboo.Shade, level == Luxurious ? 5 : 2.4),
                Line($"M{10 - half} 17Q0 {half * 0.45 + 17} {half - 10} 17", level == Plain ? Bamboo.Line : metal.Base, level == Plain ? 1.6 : 2.4, level == Plain ? 0.5 : 1)], 4, 2.4, 0);
        var lidTop = BaseTop - 8 - tiers * 26 - (isSteaming ? 8 : 0);
        Art lid = Art.Stack(
            Solid($"M{6 - half} {lidTop}C{12 - half} {lidTop - 40} {half - 12} {lidTop - 40} {half - 6} {lidTop}Q0 {lidTop + 14} {6 - half} {lidTop}Z", Bamboo,
                Repeat(7, i => Line($"M{i * 16 - 48} {lidTop - 27}Q{i * 20 - 60} {lidTop - 9} {i * 23 - 69} {lidTop + 5}", Bamboo.Shade, 1.8)), 5, 2.6),
            Solid(Puff(0, lidTop - 32, 13, 9, 7, unevenness: 0), level == Plain ? Bamboo.Darker : metal, depth: 3, outline: 2.2));
        return
        [
            When(withBoard, SnackBoard(level)),
            ContactShadow(5, 104, half + 14, 12, 0.45),
            Solid(Box(-half + 4, BaseTop + 10, 20, 40, 4), body, depth: 3, outline: 2.4).Paired(),
            Solid(Box(-half - 4, BaseTop, 2 * half + 8, 30, 6), body, When(level > Plain, Line(Fret(-half + 4, BaseTop + 9, (int)(half / 5), 10), metal.Base, 1.6)), 4),
            Outlined(Arch(-22, BaseTop + 34, 44, 20, 14), isSteaming ? Paint.Downwards(Orange.Base, Butter.Light) : Paint.Downwards(Charcoal.Line, Charcoal.Base), body.Line, 2),
            Outlined(Ellipse(0, BaseTop, half - 2, (half - 2) * 0.4), level == Plain ? Rosewood.Lighter : metal, 2.6),
            Repeat(tiers, i => basket.At(0, BaseTop - 8 - (i + 1) * 26)),
            When(isSteaming, Fill(Box(12 - half, lidTop - 2, 2 * half - 24, 10), White, 0.7)),
            lid,
            When(isSteaming, [Steam().At(-14, lidTop - 34), Steam().At(30, lidTop - 10, 0.7)]),
            When(level == Luxurious, Each([-1, 1], side => Tassel(Lacquer, Gold).At(side * (half + 2), BaseTop + 4, 0.8))),
            Glints(level, (half - 8, lidTop - 20), (-half, BaseTop - 20)),
        ];
    }

    /// <summary>The top of the board in front of the steamer, on which the snacks stand; its front edge is the snack tray.</summary>
    private static Art SnackBoard(int level)
    {
        var half = Pick(level, 84, 116, 138);
        var top = Rounded(12, (16 - half, 100), (half - 16, 100), (half, 218), (-half, 218));
        var body = Body(level);
        return
        [
            Solid(top, Pick(level, Rosewood.Lighter, Lacquer, Gold), depth: 3),
            Fill(Rounded(8, (30 - half, 110), (half - 30, 110), (half - 14, 210), (14 - half, 210)), body.Shade),
            Fill(Cloud, body.Base, 0.6).At(0, 164, 1.3),
        ];
    }

    /// <summary>The kettle's spouts over the bowls at each level.</summary>
    public static double[] Spouts(int level) => Pick<double[]>(level, [0], [-50, 50], [-94, 0, 94]);

    /// <summary>
    /// A great copper kettle over a lacquered bar that pours from a dragon's head over each bowl; the bowls stand centred on y = 126.
    /// </summary>
    public static Art DragonKettle(int level)
    {
        var (half, body, metal) = (Pick(level, 76, 108, 140), Body(level), Fitting(level));
        var copper = Pick(level, Metals.Copper, Metals.Copper, Gold);
        Shape belly = "M-34 -172H34Q40 -160 54 -150C92 -132 100 -84 74 -56Q40 -34 0 -34T-74 -56C-100 -84 -92 -132 -54 -150Q-40 -160 -34 -172Z";
        Art kettle =
        [
            Tube("M-70 -138C-116 -128 -112 -64 -74 -66", level == Plain ? Rosewood : metal, 8),
            Tube("M70 -80C112 -84 118 -128 134 -156", copper.Darker, 13, 2.4),
            Tube("M70 -80C112 -84 118 -128 134 -156", copper, 8, 0),
            level == Plain
                ? Outlined(Ellipse(134, -158, 8, 4), copper.Darker, 2)
                : Art.Stack(DragonHead(level).At(0, 0, 0.62, 200), Outlined(Ellipse(0, 16, 4, 3), ShadowInk, metal.Line, 1)).At(136, -156),
            Solid(belly, copper, [Tube("M-88 -108Q0 -84 88 -108", level == Plain ? Metals.Brass : Lacquer, 6, 1.4),
                When(level > Plain, Medallion(level == Luxurious ? Lacquer : Gold, Jade).At(0, -76, 0.8)),
                Dots(Scatter(20, -120, 40, 18, 8, 4), 3, copper.Light, 0.5)], 10),
            Gloss("M-66 -118q6 -16 22 -22M-22 -160q4 -6 10 -8", 5),
            Solid(Box(-36, -182, 72, 12, 5), copper.Darker, depth: 3),
            Solid(Puff(0, -190, 12, 8, 7, unevenness: 0), metal, depth: 2, outline: 2),
        ];
        Art bay = Fill(Box(14 - half, 10, 2 * half - 28, 176, 8), Paint.Downwards(body.Line, body.Shade, body.Base));
        return
        [
            ContactShadow(6, 206, half + 14, 14, 0.45),
            Solid(Box(4 - half, -10, 2 * half - 8, 206, 8), body, [bay, When(level > Plain, Art.Stack(Line(Box(22 - half, 24, 2 * half - 44, 60, 6), metal.Shade, 2, 0.8), Line(Fret(30 - half, 34, (int)((2 * half - 60) / 16.0), 16), metal.Shade, 2, 0.8))),
                When(level > Plain, Fill(Cloud, body.Base, 0.5).At(0, 130, 1.6))], 6),
            Solid(Rounded(8, (8 - half, 176), (half - 8, 176), (half + 4, 196), (half + 4, 212), (-half - 4, 212), (-half - 4, 196)), body,
                [Fill(Box(-170, 198, 340, 16), body.Shade), Line("M-170 198h340", metal.Base, 3)]),
            Outlined(Polygon((18 - half, 180), (half - 18, 180), (half - 8, 194), (8 - half, 194)), metal, 2.2),
            When(level > Plain, Solid(Box(-half - 2, -10, 14, 206, 5), metal, depth: 3, outline: 2.4).Paired()),
            kettle.Scaled(Pick(level, 0.8, 0.86, 0.92)).At(0, -34 * (1 - Pick(level, 0.8, 0.86, 0.92))),
            Glow(0, -24, 60, "#FFB45A", 0.5),
            Solid(Box(-half - 6, -30, 2 * half + 12, 26, 7), body, When(level > Plain, Line(Fret(-half + 2, -24, (int)(half / 5.5), 12), metal.Base, 1.8)), 4),
            Each(Spouts(level), x => DragonHead(level).At(x, 0)),
            When(level == Luxurious, Each([-1, 1], side => Tassel(Lacquer, Gold).At(side * (half - 16), -6, 0.9))),
            Glints(level, (-half + 10, -40), (60, -170), (half - 4, 120)),
        ];
    }

    /// <summary>A dragon's head facing us, mouth down over a bowl: antlers, a flaming mane, bulging eyes and curling whiskers.</summary>
    private static Art DragonHead(int level)
    {
        var metal = Pick(level, Metals.Copper, Metals.Brass, Gold);
        var mane = Pick(level, Metals.Copper.Darker, Jade, Jade);
        return
        [
            Outlined("M-14 -8Q-34 -8 -32 10Q-26 2 -20 6Q-30 18 -22 28Q-16 16 -12 16Z", mane, 1.8).Paired(),
            Art.Stack(Tube("M-7 -10Q-10 -24 -22 -32", metal.Lighter, 4, 1.6), Tube("M-13 -24q-8 -2 -12 4", metal.Lighter, 3, 1.4)).Paired(),
            Solid("M-15 -12Q0 -18 15 -12Q19 0 15 9Q22 15 18 24Q10 33 0 31Q-10 33 -18 24Q-22 15 -15 9Q-19 0 -15 -12Z", metal, depth: 4, outline: 2.4,
                inside: [Line("M-11 -8q5 -4 9 0M2 -8q5 -4 9 0", metal.Shade, 2), Line("M-8 14q3 -4 6 0M2 14q3 -4 6 0", metal.Line, 1.8)]),
            Each([-7, 7], x => Art.Stack(Outlined(Circle(x, -2, 4.5), Milk, metal.Line, 1.6), Fill(Circle(x + 0.6, -1.6, 2), level == Luxurious ? Lacquer.Shade : ShadowInk))),
            Outlined(Ellipse(0, 25, 7, 4), Paint.Downwards(ShadowInk, Lacquer.Shade), metal.Line, 1.6),
            Line("M-14 18q-14 -2 -18 10q-2 7 5 6M14 18q14 -2 18 10q2 7 -5 6", metal.Line, 1.8),
        ];
    }
}
