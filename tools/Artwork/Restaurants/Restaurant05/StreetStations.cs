using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant05.StreetFood;
using static Zelmora.Artwork.Restaurants.Restaurant05.StreetWare;

namespace Zelmora.Artwork.Restaurants.Restaurant05;

/// <summary>The stall's tiled stove and great wok, the noodle boiler, the cake wok on its coal stove and the long-spouted kettle.</summary>
internal static class StreetStations
{
    public static readonly Material Clay = new("#F4B08A", "#D6805C", "#AA5840", "#5A2A20");
    public static readonly Material Plaster = new("#FFF8EA", "#F0E2C8", "#D4BE9C", "#7E5E42");
    public static readonly Material Soot = new("#6A6478", "#45404F", "#2E2A38", "#18141E");

    /// <summary>The stove's body: a top with a hole for the wok, a tiled front and a fire door.</summary>
    private static Art StoveFront(double half, double top, double deck, double foot, int level, double[] doors, Material? finest = null)
    {
        var face = Pick(level, Plaster, China, finest ?? Cinnabar);
        var front = Box(-half, deck, 2 * half, foot - deck, 10);
        Art tiles = level == Plain
            ? Line($"M{-half + 20} {deck + 30}q30 -4 60 2M{half - 80} {foot - 30}q30 -4 56 0", Plaster.Shade, 2.4, 0.7)
            : [Repeat((int)(half / 18), i => Line($"M{i * 36 - half + 36} {deck}V{foot}", face.Shade, 2)),
                Repeat((int)((foot - deck) / 30), i => Line($"M{-half} {deck + 30 + i * 30}H{half}", face.Shade, 2))];
        Art door = Art.Stack(
            Outlined(Arch(-34, 0, 68, 56, 26), Pick(level, Soot, Soot, Brass), 3),
            Fill(Arch(-26, 8, 52, 48, 20), Paint.Downwards(Charcoal.Line, "#B8341F")),
            Embers.Flames(3, 14).At(0, 54, 0.7),
            Tube("M-28 58H28", Pick(level, Iron, Steel, Brass), 5, 1.8));
        return
        [
            CastShade(Box(10 - half, foot - 30, 2 * half, 44, 16), 0.35),
            Solid(Box(-half - 6, foot - 26, 2 * half + 12, 30, 8), Clay, Fireplaces.Brickwork(-half - 6, foot - 26, 2 * half + 12, 30, Clay, 36)
                .ClippedTo(Box(-half - 6, foot - 26, 2 * half + 12, 30, 8)), 3, 2.6, 0),
            Solid(front, face, tiles, 6, 3, 0.3),
            Each(doors, x => door.At(x, foot - 28 - 58 * DoorScale(deck, foot), DoorScale(deck, foot))),
            When(level > Plain, Tube($"M{-half} {deck + 8}H{half}", level == Luxurious ? Brass : Jade, 6, 2)),
            Solid(Rounded(14, (14 - half, top), (half - 14, top), (half + 6, deck + 10), (-half - 6, deck + 10)), Pick(level, Plaster, Jade, Cinnabar),
                depth: 4, outline: 3),
        ];
    }

    private static double DoorScale(double deck, double foot) => Math.Min(1, (foot - deck - 40) / 62);

    /// <summary>The stove that the great wok of tofu sits in, drawn in 300 by 300. The wok's slot is at (0, -84).</summary>
    public static Art TofuStove(int level)
    {
        var half = Pick(level, 126, 134, 140);
        return
        [
            StoveFront(half, -130, -22, 142, level, [0]),
            Fill(Ellipse(0, -64, half - 18, 40), Soot.Line),
            Fill(Ellipse(0, -58, half - 26, 32), Paint.Downwards(Soot.Line, "#8A2E1C")),
            When(level > Plain, Bellows(level).At(half - 40, 104)),
            When(level == Plain, Art.Stack(ContactShadow(-90, 126, 28, 8), Coal().At(-92, 118))),
            When(level == Luxurious, [Chilli().At(-half + 30, 40, 1, -20), Chilli().At(-half + 44, 46, 1, 12), Lotus(Brass).At(0, 20, 1.6)]),
            Glints(level, (half - 10, -120), (-half + 8, 10)),
        ];
    }

    /// <summary>The great iron wok for the pan box; food lies in it around (0, 27).</summary>
    public static Art GreatWok(int level)
    {
        var (metal, grip) = (Pick(level, Iron, Iron.Lighter, Iron.Lighter), Pick(level, Iron, Wood, Brass));
        return
        [
            Tube("M-118 14q-18 -8 -20 6q0 10 18 10", grip, 6, 2).Paired(),
            Solid("M-122 14C-116 76 -60 92 0 92S116 76 122 14Z", metal, When(level == Luxurious, Line("M-116 32Q0 100 116 32", Brass.Base, 5)), 8, 3, 0),
            Outlined(Ellipse(0, 14, 124, 48), level == Luxurious ? Brass : metal.Lighter, 3),
            Outlined(Ellipse(0, 16, 114, 42), Paint.Downwards("#211E33", "#5C597A"), Iron.Line, 2),
            Line(Ellipse(6, 24, 70, 22), Iron.Light, 2, 0.35), Line(Ellipse(10, 30, 34, 10), Iron.Light, 1.6, 0.3),
            Gloss("M40 46Q70 40 86 26", 3, 0.3),
            Gloss("M-104 2Q-86 -22 -46 -30", 3.2, 0.8),
            Glints(level, (118, -30)),
        ];
    }

    /// <summary>The long stove with a pot of water a slot; its slots are at y = -44, 142 apart.</summary>
    public static Art NoodleBoiler(int level)
    {
        var half = Pick(level, 104, 180, 240);
        double[] doors = Pick<double[]>(level, [0], [-78, 78], [-142, 0, 142]);
        return
        [
            StoveFront(half, Pick(level, -94, -102, -108), 4, 82, level, doors, finest: Jade),
            Each(doors, x => [Fill(Ellipse(x, -42, 68, 26), Soot.Line), Fill(Ellipse(x, -38, 62, 20), "#8A2E1C")]),
            When(level > Plain, Each([-half + 26, half - 26], x => Solid(Box(x - 7, -112, 14, 22, 5), Pick(level, Steel, Steel, Brass), depth: 2, outline: 2))),
            When(level == Luxurious, Each([-72, 72], x => Lotus(Brass).At(x, 44, 1.3))),
            Glints(level, (half - 10, -100), (-half + 10, 20)),
        ];
    }

    /// <summary>A stockpot of water with a strainer's handle, for the pan box.</summary>
    public static Art NoodlePot(int level)
    {
        var (metal, rim) = (Pick(level, Enamel, Steel, Copper), Pick(level, Cobalt, Steel, Brass));
        return
        [
            Tube("M-86 20q-18 -2 -16 12q2 8 16 6", level == Plain ? Cobalt : Trim(level), 5).Paired(),
            Solid(Drum(0, 14, 88, 44, 82, 0.42), metal, Pick<Art>(level, Line("M-88 44Q0 88 88 44", Cobalt.Base, 4),
                Line("M-88 40Q0 84 88 40", Steel.Light, 4), Line("M-88 40Q0 84 88 40", Brass.Light, 4)), 9, 3, 0),
            Outlined(Ellipse(0, 14, 90, 38), rim, 3),
            Outlined(Ellipse(0, 15, 82, 32), Steel.Darker, 2),
            Fill(Ellipse(0, 19, 77, 27), Paint.Downwards("#C4DCE0", "#EAF6F2")),
            Tube("M40 2L116 -64", Bamboo, 8, 2),
            Gloss("M-64 30q4 18 16 26", 3.5, 0.7),
            Glints(level, (88, -22)),
        ];
    }

    public static Art Boiling() =>
    [
        Each(Scatter(0, 20, 70, 22, 12, 5), (at, i) => Outlined(Circle(at.X, at.Y, 3 + i % 3 * 1.5), White, "#9CC4CC", 1.2)),
        Each([(-40, -34, 16), (30, -44, 20), (-6, -72, 13)], at => Fill(Puff(at.Item1, at.Item2, at.Item3, at.Item3 * 0.8, 6, at.Item3), White, 0.75)),
    ];

    /// <summary>Where the draining sieve lies in the cake stove's picture, 12 below the middle of the cake rack.</summary>
    public static readonly (double X, double Y) SieveMiddle = (20, 184);

    /// <summary>
    /// A coal stove with a wok of oil, drawn in 280 by 480, and behind its front hoop the bamboo sieve on which the cakes drain.
    /// The stove is centred on the picture; the sieve lies at <see cref="SieveMiddle"/>.
    /// </summary>
    public static Art CakeStove(int level, bool isFrying, bool withSieve = true)
    {
        var (body, band) = (Pick(level, Plaster, Jade, Cinnabar), Pick(level, Iron, Steel, Brass));
        Art cakes = isFrying
            ? [Each([(-44, -58), (0, -62), (44, -58), (-22, -44), (24, -44)], (at, i) => When(i < 3 + level, FriedCake(Plain, i).At(at.Item1, at.Item2, 0.62))),
                Each(Scatter(0, -50, 70, 12, 14, 3), (at, i) => Outlined(Circle(at.X, at.Y, 2.5 + i % 3), Butter.Lighter, 1))]
            : Line("M-40 -56q20 -6 50 -2", Butter.Light, 3, 0.8);
        return
        [
            When(level == Luxurious, [Tube("M-92 130V-132", Bamboo, 6, 2), Tube("M-96 -128H-40", Bamboo, 5, 2), Town.Kit.Parts.PaperLantern(-48, -128, 0.9)]),
            ContactShadow(8, 134, 86, 14, 0.45),
            Solid(Drum(0, 8, 74, 122, 68, 0.36), body,
                [Each([34, 96], y => Line($"M-76 {y}Q0 {y + 30} 76 {y}", band.Base, 6)),
                    Outlined(Arch(-22, 54, 44, 44, 18), Soot, 2.4), Fill(Arch(-16, 60, 32, 38, 14), Paint.Downwards(Charcoal.Line, "#E8641E"))], 9, 3, 0),
            Outlined(Ellipse(0, 8, 76, 27), body.Lighter, 3),
            Fill(Ellipse(0, 10, 64, 20), Soot.Line),
            Tube("M-100 -50q-16 -8 -14 6q2 8 14 6", band, 5).Paired(),
            Solid("M-104 -52C-98 6 -52 20 0 20S98 6 104 -52Z", Iron, When(level == Luxurious, Line("M-98 -36Q0 28 98 -36", Brass.Base, 4)), 7, 3, 0),
            Outlined(Ellipse(0, -52, 106, 36), level == Luxurious ? Brass : Iron.Lighter, 3),
            Outlined(Ellipse(0, -50, 96, 30), Paint.Downwards(FriedDough.Shade, FriedDough.Base), FriedDough.Line, 2),
            Fill(Ellipse(-10, -54, 60, 12), Butter.Light, 0.45),
            cakes,
            When(level > Plain, Tube("M60 -60L110 -126", Bamboo, 6, 2)),
            When(level > Plain, Solid(Ellipse(110, -134, 16, 10), Steel, Line("M98 -136h24M102 -130h16", Steel.Line, 1.2), 2, 2)),
            Glints(level, (90, -80), (-80, 120)),
            When(withSieve, SieveBed(level).At(SieveMiddle)),
        ];
    }

    private const double SieveRx = 108;
    private const double SieveRy = 46;

    /// <summary>The far hoop and the woven bed of the sieve.</summary>
    private static Art SieveBed(int level)
    {
        var bed = Ellipse(0, 0, SieveRx - 5, SieveRy - 4);
        Art weave =
        [
            Repeat(13, i => Line($"M{i * 18 - SieveRx} {-SieveRy}V{SieveRy}", Bamboo.Shade, 2.2, 0.7)),
            Repeat(7, i => Line($"M{-SieveRx} {i * 14 - SieveRy}H{SieveRx}", Bamboo.Light, 2, 0.7)),
            When(level > Plain, Fill(Rounded(6, (-64, -26), (58, -34), (76, 22), (-56, 32)), level == Luxurious ? Butter.Lighter : Plaster, 0.95)),
            When(level == Luxurious, Line(Rounded(5, (-54, -20), (50, -27), (64, 16), (-46, 25)), Cinnabar.Base, 2.5)),
            CastShade(Box(-SieveRx, -SieveRy, 2 * SieveRx, 12), 0.2),
        ];
        return
        [
            ContactShadow(8, 22, SieveRx + 8, SieveRy * 0.7, 0.45),
            Solid(bed, Bamboo, weave, 3, 0, 0),
            Tube(Ellipse(0, 0, SieveRx, SieveRy), SieveHoop(level), 7, 2),
            When(level > Plain, Each([-40, 40], x => Dots([(x, SieveRy * 0.92)], 2.6, level == Luxurious ? Brass.Base : Bamboo.Line))),
        ];
    }

    private static Material SieveHoop(int level) => Pick(level, Bamboo.Darker, Bamboo.Darker, Cinnabar);

    /// <summary>
    /// What lies beside the sieve, drawn in 240 by 150 around the rack's middle: a dish of sugar to roll the cakes in, and at the better
    /// levels the long chopsticks that turn them. It keeps clear of the cakes, and stands on its own before the wok arrives.
    /// </summary>
    public static Art CakeRack(int level)
    {
        var dish = Pick(level, Enamel, China, Brass);
        return
        [
            When(level > Plain, [Tube("M40 62L112 42", Pick(level, Bamboo, Bamboo, Cinnabar), 4, 1.6), Tube("M44 68L113 50", Pick(level, Bamboo, Bamboo, Cinnabar), 4, 1.6)]),
            ContactShadow(98, 66, 26, 7, 0.35),
            Outlined(Ellipse(96, 62, 22, 8), dish.Darker, 2.2),
            Solid(Ellipse(96, 58, 22, 8), dish, [Fill(Ellipse(96, 58, 16, 5), "#FFFBEE"), Dots(Scatter(96, 57, 12, 3, 6, 2), 1.4, "#F2E2C0")], 2, 2.2),
            Glints(level, (100, 40)),
        ];
    }

    /// <summary>Where the tea table's near edge lies at each level, in the kettle's picture.</summary>
    private static double TableFront(int level) => Pick(level, 252, 252, 302);

    /// <summary>
    /// The long-spouted kettle on a charcoal stove at the back of a low tea table, drawn in 220 by 640. The bowls stand on the table,
    /// the first centred on y = 116; the table's near edge is the tea tray, centred on y = 210.
    /// </summary>
    public static Art TeaStall(int level)
    {
        var wood = Pick(level, Bamboo, Wood, Cinnabar);
        var front = TableFront(level);
        var top = Rounded(8, (-94, 30), (94, 30), (108, front), (-108, front));
        Art grain = level == Plain
            ? Repeat(9, i => Line($"M{i * 22 - 88} 30L{(i * 22 - 88) * 1.16} {front}", Bamboo.Shade, 2.2, 0.8))
            : Repeat(6, i => Line($"M-100 {56 + i * 42}q60 -5 110 0t90 2", wood.Shade, 1.8, 0.6));
        return
        [
            ContactShadow(6, front + 8, 112, 16, 0.45),
            Solid(top, wood, [grain, When(level > Plain, Line(Rounded(6, (-82, 40), (82, 40), (94, front - 10), (-94, front - 10)),
                level == Luxurious ? Brass.Base : Jade.Base, 3))], 3, 3, 0.3),
            level == Plain ? SlattedTray(front) : Cloth(level, front),
            CastShade(Box(-94, 30, 188, 14), 0.22),
            KettleOnStove(level),
            Caddy(level).At(-80, 66),
            Cups(level).At(80, 70),
            When(level == Luxurious, Solid(Drum(0, 184, 48, 14, 48, 0.3), Brass, Line("M-48 192Q0 204 48 192", Brass.Shade, 2), 3, 2.4)),
            When(level == Luxurious, Outlined(Ellipse(0, 184, 48, 14), Brass.Lighter, 2.4)),
            Glints(level, (88, -170), (-80, -120), (88, 120)),
        ];
    }

    /// <summary>The copper kettle on its clay charcoal stove, which stands on y = 34.</summary>
    public static Art KettleOnStove(int level)
    {
        var (kettle, band, stove) = (Pick(level, Copper, Copper, Brass), Pick(level, Iron, Steel, Brass), Pick(level, Clay, Jade, Cinnabar));
        Art pot =
        [
            Tube("M-30 -46C-34 -100 34 -100 30 -46", band, 6, 2),
            When(level == Luxurious, Tassels().At(0, -96, 1.1)),
            Tube("M34 -12Q70 -36 88 -100", kettle, 8, 2.4),
            Outlined(Ellipse(88, -102, 6, 4), kettle.Darker, 2),
            Solid("M-48 -36C-58 -8 -44 16 0 16S58 -8 48 -36C40 -54 -40 -54 -48 -36Z", kettle,
                [Line("M-50 -16Q0 6 50 -16", kettle.Shade, 3), Dots(Scatter(10, -14, 32, 12, 9, 2), 2.6, kettle.Light, 0.6)], 8, 3, 0.5),
            Outlined(Ellipse(0, -44, 26, 8), kettle.Lighter, 2.4), Solid(Circle(0, -52, 7), band, depth: 2, outline: 2),
            Gloss("M-38 -24q4 -16 18 -20", 4),
        ];
        return
        [
            ContactShadow(4, 34, 62, 12, 0.45),
            Solid(Drum(0, -56, 52, 86, 46, 0.36), stove, [Outlined(Arch(-18, -22, 36, 34, 16), Soot, 2.2), Fill(Arch(-13, -17, 26, 29, 12), "#E8641E"),
                Embers.Flames(2, 12).At(0, 12, 0.5), When(level > Plain, Line("M-52 -40Q0 -18 52 -40", band.Base, 5))], 6, 2.8, 0),
            Outlined(Ellipse(0, -56, 53, 18), stove.Lighter, 2.6),
            Fill(Ellipse(0, -55, 42, 12), Soot.Line),
            pot.At(0, -72, 1.15),
        ];
    }

    /// <summary>The slatted tray that spilt tea drains through, under the one bowl of the plain table.</summary>
    private static Art SlattedTray(double front)
    {
        var tray = Rounded(8, (-66, 118), (66, 118), (72, front - 8), (-72, front - 8));
        return
        [
            CastShade(tray).At(3, 5),
            Solid(tray, Wood, [Repeat(7, i => Line($"M-80 {134 + i * 16}H80", Wood.Shade, 3)), Line(Rounded(6, (-56, 126), (56, 126), (61, front - 16), (-61, front - 16)), Wood.Line, 2, 0.5)], 3, 2.6, 0.3),
        ];
    }

    /// <summary>A cloth over the near half of the tea table, under the bowls.</summary>
    private static Art Cloth(int level, double front)
    {
        var (cloth, hem) = (Plaster, Pick(level, Jade, Jade, Cinnabar));
        var shape = Rounded(6, (-98, 110), (98, 110), (106, front - 4), (-106, front - 4));
        return
        [
            CastShade(shape).At(3, 4),
            Solid(shape, cloth, [Line($"M-110 124H110M-110 {front - 16}H110", hem.Base, 5),
                Each([-56, 0, 56], x => Lotus(hem).At(x * 1.06, (110 + front) / 2 + 4, 0.9).Faded(0.5))], 2, 2, 0),
        ];
    }

    /// <summary>A tin of tea leaves with its lid off, about 40 across.</summary>
    private static Art Caddy(int level)
    {
        var tin = Pick(level, Jade, Cobalt, Cinnabar);
        return
        [
            ContactShadow(4, 18, 24, 6),
            Solid(Drum(0, -20, 18, 36, 18, 0.36), tin, [Line("M-18 -4Q0 4 18 -4M-18 10Q0 18 18 10", Pick(level, Brass, Brass, Brass).Base, 3),
                Lotus(Butter).At(0, 4, 0.55)], 3, 2.2, 0.4),
            Outlined(Ellipse(0, -20, 18, 6), Paint.Downwards(GreenTea.Shade, GreenTea.Base), tin.Line, 2),
            Dots(Scatter(0, -21, 12, 3, 5, 1), 1.6, Scallion.Shade),
        ];
    }

    /// <summary>Upturned spare tea bowls.</summary>
    private static Art Cups(int level) => Each([(-8, 0, 0.7), (8, -4, 0.62)], at => Art.Stack(
        ContactShadow(4, 14, 22, 5),
        Solid("M-20 12C-20 -6 -10 -14 0 -14S20 -6 20 12Z", China, Line("M-19 4Q0 -4 19 4", Pick(level, Jade, Cobalt, Cinnabar).Base, 3), 3, 2.2),
        Outlined(Ellipse(0, 12, 20, 5), China.Darker, 2)).At(at.Item1, at.Item2, at.Item3 / 0.7));

    /// <summary>The near edge of the tea table, drawn in 220 by 260 in front of the bowls.</summary>
    public static Art TeaTray(int level)
    {
        var edge = TableFront(level) - 210;
        var wood = Pick(level, Bamboo, Wood, Cinnabar);
        Art apron = level == Plain
            ? Repeat(10, i => Line($"M{i * 22 - 99} {edge + 6}v18", Bamboo.Shade, 2.2))
            : [Line($"M-100 {edge + 16}h200", wood.Shade, 2), Each([-60, 0, 60], x => level == Luxurious ? Lotus(Brass).At(x, edge + 18, 0.8) : Dots([(x, edge + 16)], 3, Brass.Base))];
        return
        [
            Solid(Box(-107, edge, 214, 30, 6), wood, apron, 4, 3, 0.3),
            Gloss($"M-100 {edge + 4}h60", 2.4, 0.6),
            Glints(level, (96, edge + 16)),
        ];
    }

    public static Art Bellows(int level) =>
    [
        Solid("M-20 -16H20L24 16H-24Z", Pick(level, Wood, Wood, Cinnabar), Line("M-20 -6h40M-22 6h44", Wood.Shade, 2), 3, 2.2),
        Tube("M24 0h12", Pick(level, Iron, Steel, Brass), 4, 1.6),
    ];

    public static Art Coal() => Solid(Drum(0, 0, 16, 14, 15, 0.4), Soot, Dots([(-8, 2), (0, 4), (8, 2), (-4, 8), (4, 8)], 1.6, Soot.Line), 2, 2);

    public static Art Chilli() =>
    [
        Solid("M-6 -2Q0 -8 7 -2Q12 22 -6 40Q0 20 -6 -2Z", Red, depth: 3, outline: 2, rim: 0),
        Tube("M0 -4q2 -6 -2 -10", Pine, 2.5, 1.3),
        Gloss("M-1 4v10", 2),
    ];
}
