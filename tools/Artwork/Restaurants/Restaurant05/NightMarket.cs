/*
 * Paints the street scene behind the restaurant as one vector picture, 2048 wide with y growing
 * downwards. View stacks it back to front: sky, skyline, shop row and paving, then wires, stalls
 * and hanging strings, then pools of light. Smaller methods draw a single object, either round a
 * local origin or from bounds passed in, and their callers repeat it over short tables of places.
 * Houses, paving, stalls and street furniture take their heights from Street. Much of the variety
 * comes from remainders of a loop index, so reordering a table changes how its entries look.
 */
using static Zelmora.Artwork.Restaurants.Restaurant05.StreetStations;
using static Zelmora.Artwork.Restaurants.Restaurant05.StreetWare;
using Props = Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Restaurants.Restaurant05;

/// <summary>The night market behind the stall: old timber shop fronts, tarpaulin awnings and strings of lanterns over a wet street.</summary>
internal static class NightMarket
{
    /// <summary>
    /// The y at which the houses meet the paving. The ground runs 110 down from here and so ends at
    /// 440, level with the bottom of the sky and the skyline; a new value moves that edge away from
    /// theirs.
    /// </summary>
    private const double Street = 330;

    /// <summary>
    /// View tints the far stack with this at 0.3 and the near one at 0.22, which leaves the stalls
    /// more of their own colour than the houses.
    /// </summary>
    private static readonly Colour Dusk = "#F2E2EA";
    private static readonly Colour Lamplight = "#FFD98A";
    private static readonly Material Timber = new("#B8785A", "#8E5440", "#6A3A30", "#3A1E1E");
    private static readonly Material Slate = new("#8A88A8", "#62607E", "#46445E", "#26243A");
    private static readonly Material Whitewash = new("#FFF6EA", "#EADCCC", "#C8B4A8", "#6E5A5A");
    private static readonly Material Tarp = new("#8EC8F0", "#4E96D6", "#326CAE", "#1C3C6E");
    private static readonly Material Paving = new("#B4A2B2", "#918096", "#6E6078", "#3E3448");

    /// <summary>
    /// The glows come after both tinted stacks and stay outside the tint, so the lamplight keeps
    /// its warm colour. Wires belong to the near stack: they cross in front of the roofs but pass
    /// behind the awnings.
    /// </summary>
    public static Art View() =>
    [
        Art.Stack(Sky(), Skyline(), Shops(), Ground()).Tinted(Dusk, 0.3),
        Art.Stack(Wires(), Stalls(), Strings()).Tinted(Dusk, 0.22),
        Each([(300, 210), (1020, 190), (1730, 220)], at => Glow(at.Item1, at.Item2, 260, Lamplight, 0.22)),
    ];

    /// <summary>
    /// Keeps a little depth but sets outline and rim to zero, so that the scenery stays softer than
    /// the food and tools, which pass their own outline widths to Solid.
    /// </summary>
    private static Art Flat(Shape shape, Material material, Art? inside = null) => Solid(shape, material, inside, 5, 0, 0);

    /// <summary>
    /// The gradient reaches 440 although the street begins at 330; the overlap is hidden by the
    /// ground and leaves no gap behind the houses.
    /// </summary>
    private static Art Sky() =>
    [
        Fill(Box(0, 0, 2048, 440), Paint.Downwards("#23205A", "#4A2F72", "#9A4E70", "#E08A6A")),
        Dots(Scatter(1024, 60, 1000, 60, 60, 5), 1.8, White, 0.7),
        Glow(1560, 70, 60, "#FFF6D8", 0.5), Fill(Circle(1560, 70, 26), "#FFF8E4"), Fill(Circle(1570, 64, 22), "#4A3A7C", 0.25),
    ];

    /// <summary>
    /// The ridge closes at 440 as the sky does. The pagoda and the three towers come after it and
    /// so stand in front of the hills.
    /// </summary>
    private static Art Skyline() =>
    [
        Fill("M0 190L80 170L140 180L210 140L290 160L360 150L430 170L520 130L600 150L700 140L780 160L880 120L980 150L1080 140"
            + "L1180 160L1280 126L1380 150L1480 140L1580 164L1680 130L1780 150L1880 140L1980 160L2048 150V440H0Z", "#4C3A76"),
        Pagoda().At(1300, 150),
        Each([120, 640, 1880], x => Flat(Box(x, 110, 60, 80), Slate.Darker, Repeat(3, i => Fill(Box(x + 10 + i * 16, 124, 8, 10), Lamplight, 0.7)))),
    ];

    /// <summary>
    /// Each tuple holds start x, end x, height and sag. The curve's control point hangs three sags
    /// down, and a quadratic curve covers half that distance: the first wire starts at 24, has its
    /// control at 48, ends at 28 and passes 37 in the middle. Dividing by 2.0 keeps the half when
    /// the two ends add up to an odd number.
    /// </summary>
    private static Art Wires() => Each([(0, 700, 24, 8), (640, 1420, 34, 12), (1300, 2048, 18, 10)],
        span => Line($"M{span.Item1} {span.Item3}Q{(span.Item1 + span.Item2) / 2.0} {span.Item3 + span.Item4 * 3} {span.Item2} {span.Item3 + 4}", "#3A2C4E", 2, 0.7));

    /// <summary>
    /// Four tiers, drawn upwards from the origin, which is the eave line of the lowest roof.
    /// </summary>
    private static Art Pagoda() => Repeat(4, i =>
    {
        // Half-widths run 70, 58, 46, 34 and eaves 0, -34, -68, -102. A roof is 20 high and the
        // wall under it 14, which together make the step of 34, so each wall ends just where the
        // roof below begins.
        var (w, y) = (70 - i * 12, -i * 34);
        return Flat($"M{-w} {y}Q{-w * 0.5} {y - 8} {-w * 0.4} {y - 20}H{w * 0.4}Q{w * 0.5} {y - 8} {w} {y}Z", Slate.Darker,
            Fill(Box(-w * 0.3, y + 0, w * 0.6, 14), Slate.Darker));
    });

    /// <summary>
    /// Each house starts 10 before its neighbour ends (-40 + 300 = 260 against 250), so no sky
    /// shows between walls. The first begins left of 0 and the last ends at 2100, past the right
    /// edge.
    /// </summary>
    private static Art Shops()
    {
        (double X, double Width, int Floors, Material Wall)[] houses =
        [
            (-40, 300, 2, Timber), (250, 260, 3, Whitewash), (500, 300, 2, Timber), (790, 240, 2, Whitewash), (1020, 300, 3, Timber),
            (1310, 260, 2, Whitewash), (1560, 300, 2, Timber), (1850, 250, 3, Whitewash),
        ];
        // The index becomes the seed that picks the sign's colour and emblem, the dark windows and
        // the potted plants.
        return Each(houses, (house, i) => Shophouse(house.X, house.Width, house.Floors, house.Wall, i));
    }

    /// <summary>
    /// Builds one house upwards from the street, with a shop at ground level and a row of windows
    /// for each floor above it.
    /// </summary>
    private static Art Shophouse(double x, double width, int floors, Material wall, int seed)
    {
        // Two floors give 330 - 70 - 152 = 108, three give 32. With three, the roof ridge lies at
        // -16, above the top of the sky.
        var top = Street - 70 - floors * 76;
        var eave = top - 8;
        Shape roof = $"M{x - 26} {eave}Q{x + 10} {eave - 8} {x + 24} {eave - 40}H{x + width - 24}Q{x + width - 10} {eave - 8} {x + width + 26} {eave}"
            + $"Q{x + width / 2} {eave + 10} {x - 26} {eave}Z";
        // The ground floor has no window row, hence floors - 1. The cast drops any part column: a
        // width of 240 gives three, the last ending at 236, just inside the wall.
        Art windows = Repeat(floors - 1, floor => Repeat((int)(width / 80), i =>
        {
            var (wx, wy) = (x + 24 + i * 80, top + 20 + floor * 76);
            // One window in three is dark, and the dark one moves a column to the left with each
            // floor or house. For seed 0 on floor 0 it is the first column, on floor 1 the third.
            var lit = (seed + floor + i) % 3 != 0;
            return
            [
                Fill(Box(wx, wy, 52, 48, 3), lit ? Paint.Downwards("#FFE6A0", "#F5A85A") : Paint.Downwards("#4A3A60", "#6E5070")),
                Line($"M{wx + 26} {wy}v48M{wx} {wy + 24}h52M{wx + 13} {wy}v48M{wx + 39} {wy}v48", Timber.Shade, 2.4),
                Line(Box(wx, wy, 52, 48, 3), Timber.Base, 4),
            ];
        }));
        var shopTop = Street - 94;
        // Later entries cover earlier ones, so sign, balcony and pots come after the wall, and the
        // roof comes near the end to lap over it. The balcony asks for three floors and the pots
        // for seed % 3 == 1; with the present table both tests pick houses 1, 4 and 7.
        return
        [
            Flat(Box(x, top, width, Street - top), wall, [windows,
                Fill(Box(x + 16, shopTop, width - 32, 94), Paint.Downwards("#FFD98A", "#E88A4A")),
                Repeat((int)((width - 32) / 40), i => Fill(Box(x + 26 + i * 40, shopTop + 16, 28, 6), Timber.Shade, 0.6)),
                Repeat((int)((width - 32) / 40), i => Fill(Box(x + 26 + i * 40, shopTop + 44, 28, 6), Timber.Shade, 0.6)),
                Fill(Box(x, shopTop - 12, width, 12), Timber.Shade)]),
            Flat(Box(x + width / 2 - 40, shopTop - 64, 80, 44, 4), seed % 2 == 0 ? Red : Cinnabar.Darker,
                Line(Box(x + width / 2 - 34, shopTop - 58, 68, 32, 3), Butter.Base, 2.5)),
            Emblem(seed).At(x + width / 2, shopTop - 42),
            When(floors == 3, Balcony(x, width, top + 20 + 76 + 46)),
            When(seed % 3 == 1, Each([x + 30, x + width - 30], px => Flat(Drum(px, shopTop + 70, 14, 24, 11, 0.3), Clay,
                Fill(Puff(px, shopTop + 62, 20, 14, 7, (int)px), Leaf.Shade)))),
            Flat(roof, Slate, Repeat((int)(width / 14), i => Line($"M{x + 20 + i * 14} {eave - 36}v30", Slate.Shade, 3))),
            Flat(Box(x - 20, eave - 4, width + 40, 8, 4), Slate.Darker),
        ];
    }

    /// <summary>A timber balcony rail under the windows of an upper floor, hung with a string of washing.</summary>
    private static Art Balcony(double x, double width, double y) =>
    [
        Flat(Box(x + 10, y, width - 20, 8, 2), Timber.Darker),
        Repeat((int)((width - 20) / 14), i => Fill(Box(x + 16 + i * 14, y - 26, 3, 26), Timber.Shade)),
        Flat(Box(x + 10, y - 30, width - 20, 6, 2), Timber),
        Line($"M{x + 20} {y - 58}Q{x + width / 2} {y - 40} {x + width - 20} {y - 58}", Timber.Line, 1.5, 0.7),
        Each([0.25, 0.42, 0.62], (at, i) => Flat(Box(x + width * at - 9, y - 52 + i % 2 * 3, 18, 22 + i * 3, 2), i == 1 ? Tarp : Whitewash)),
    ];

    /// <summary>What a shop's sign shows instead of words: a bowl, a teapot, a chilli or a dumpling.</summary>
    private static Art Emblem(int seed) => (seed % 4) switch
    {
        0 => [Fill("M-16 -2H16Q14 12 0 12T-16 -2Z", Butter.Light), Line("M-6 -6l14 -10M-2 -6l14 -8", Butter.Light, 2)],
        1 => [Fill(Ellipse(0, 2, 13, 10), Butter.Light), Line("M12 0q10 -2 10 -10M-12 -2q-8 0 -8 8", Butter.Light, 2.4), Fill(Box(-4, -12, 8, 4, 2), Butter.Light)],
        2 => Fill("M-4 -10Q4 -12 8 -6Q10 8 -8 14Q2 2 -4 -10Z", Butter.Light),
        _ => Fill("M-14 6C-16 -4 -6 -12 0 -12S16 -4 14 6Q0 10 -14 6Z", Butter.Light),
    };

    /// <summary>
    /// Five courses 20 apart, with upright joints dealt out to them in turn by i % 5. The i % 3
    /// shift staggers them: joint 7 stands at 392 + 14 = 406 in the third course.
    /// </summary>
    private static Art Ground() =>
    [
        Fill(Box(0, Street, 2048, 110), Paint.Downwards(Paving.Shade, Paving.Base)),
        Repeat(5, row => Line($"M0 {Street + 14 + row * 20}H2048", Paving.Shade, 2, 0.7)),
        Repeat(40, i => Line($"M{i * 56 + i % 3 * 14} {Street + 14 + i % 5 * 20}v20", Paving.Shade, 2, 0.6)),
        Each([240, 700, 1100, 1500, 1900], x => Fill(Ellipse(x, Street + 40, 120, 10), Lamplight, 0.35)),
    ];

    /// <summary>
    /// Stools and tables come after the stalls and so stand in front. The tables at 470 and 1150
    /// each sit midway between two stools, so move them together.
    /// </summary>
    private static Art Stalls() =>
    [
        Stall(150, 240, Red, SteamerStack()),
        Stall(660, 220, Tarp, Props.Jar(0, 0, Earthenware, Cinnabar, 0.9)),
        Stall(1390, 240, Tarp, Sausages()),
        Stall(1880, 220, Red, Pomelos()),
        Each([(420, Red), (520, Tarp), (960, Tarp), (1100, Red), (1200, Jade), (1640, Red)], (at, i) => Stool(at.Item2).At(at.Item1, Street + 46, 0.9 + i % 2 * 0.1)),
        Each([470, 1150], x => LowTable().At(x, Street + 30)),
        StreetLamp().At(1020, Street + 60),
    ];

    /// <summary>A handcart stall under a striped, scalloped awning.</summary>
    private static Art Stall(double x, double width, Material stripe, Art wares)
    {
        var half = width / 2;
        // Counts bands 30 wide, of which every other one is coloured. Width 240 gives 8, so five
        // coloured stripes; 220 gives 7, and integer division makes that four. Stripes step by 60
        // at the lower edge and 52 at the upper to follow the awning's slant.
        var stripes = (int)(width / 30);
        Art awning =
        [
            Flat($"M{-half - 10} -150L{-half + 20} -190H{half - 20}L{half + 10} -150Z", Whitewash,
                Repeat(stripes / 2 + 1, i => Fill($"M{-half - 10 + i * 60} -150L{-half + 20 + i * 52} -190h26L{-half + 20 + i * 60} -150Z", stripe.Base))),
            Flat($"{Scallops(-half - 10, -150, (width + 20) / 9, 9, 12)}V-152Z", stripe),
        ];
        // Poles go in first so that awning and cart cover their ends, and the wares follow the
        // counter so that they stand on it. The cart's origin lies at y 300, which puts the
        // counter's top at 264.
        return Art.Stack(
            Tube($"M{-half + 6} 40V-150M{half - 6} 40V-150", Bamboo.Darker, 6, 0).Faded(0.9),
            awning,
            Each([-half + 30, half - 30], lx => Props.PaperLantern(lx, -148, 0.8)),
            Each([-half + 60, half - 62], cx => ChilliString().At(cx, -146, 0.7)),
            Flat(Box(-half, -30, width, 70, 6), Timber, Fill(Box(-half + 10, -20, width - 20, 10), Bamboo.Base)),
            Fill(Box(-half, -36, width, 8), Bamboo.Light),
            wares.At(0, -34),
            Props.Wheel(-half + 30, 56, 22, Timber), Props.Wheel(half - 30, 56, 22, Timber)).At(x, Street - 30);
    }

    /// <summary>
    /// Tiers rise by 20 and the lid at -84 takes the place a fourth would have, so an added tier
    /// means moving the lid and the steam.
    /// </summary>
    private static Art SteamerStack() =>
    [
        Repeat(3, i => Flat(Drum(0, -24 - i * 20, 40, 18, 40, 0.3), Bamboo, Line($"M-40 {-14 - i * 20}h80", Bamboo.Shade, 2))),
        Flat(Ellipse(0, -84, 40, 12), Bamboo.Lighter),
        Each([(-10, -110, 16), (14, -132, 13), (-4, -156, 10)], at => Fill(Puff(at.Item1, at.Item2, at.Item3, at.Item3 * 0.8, 6), White, 0.55)),
        Flat(Drum(70, -26, 26, 20, 24, 0.36), Steel), Flat(Ellipse(70, -26, 26, 9), Steel.Lighter),
    ];

    /// <summary>Cured sausages hanging from a rail over a chopping block.</summary>
    private static Art Sausages() =>
    [
        Tube("M-80 -100H80", Bamboo.Darker, 5, 0),
        Repeat(9, i => Art.Stack(Line("M0 0v6", Bamboo.Line, 2),
            Flat($"M-5 6Q-8 {40 + i % 3 * 8} 0 {46 + i % 3 * 8}Q8 {40 + i % 3 * 8} 5 6Z", Cinnabar.Darker)).At(i * 19 - 76, -100)),
        Flat(Drum(0, -14, 42, 14, 42, 0.3), Timber.Lighter), Flat(Ellipse(0, -14, 42, 12), Bamboo.Lighter),
    ];

    /// <summary>Baskets of pomelos and oranges.</summary>
    private static Art Pomelos() =>
    [
        Each([(-56, -18, 22, Leaf.Lighter), (-30, -18, 22, Leaf.Lighter), (-44, -40, 22, Leaf.Lighter), (30, -14, 14, Orange), (50, -14, 14, Orange),
            (70, -14, 14, Orange), (40, -32, 14, Orange), (60, -32, 14, Orange)], at => Flat(Circle(at.Item1, at.Item2, at.Item3), at.Item4)),
        Flat("M-84 -14H-4L-12 10H-76Z", Bamboo), Flat("M10 -8H92L86 10H16Z", Bamboo),
    ];

    /// <summary>
    /// The origin is the top of the cord, so callers give the point it hangs from. Chillies
    /// alternate sides and tilt, from 8 down to 104 on a cord of 120.
    /// </summary>
    private static Art ChilliString() =>
    [
        Line("M0 0V120", Bamboo.Line, 2),
        Repeat(7, i => Chilli().At(i % 2 == 0 ? -5 : 5, 8 + i * 16, 0.6, i % 2 == 0 ? 24 : -24)),
    ];

    /// <summary>
    /// The feet rest at y 0, so the caller's y is the ground line.
    /// </summary>
    private static Art Stool(Material plastic) =>
    [
        Flat("M-24 -40H24L30 0H22L18 -30H-18L-22 0H-30Z", plastic),
        Flat(Ellipse(0, -42, 26, 8), plastic.Lighter),
    ];

    /// <summary>
    /// Unlike the stool, its feet reach 10 below the origin: placed at 360, it stands at 370.
    /// </summary>
    private static Art LowTable() =>
    [
        Flat("M-54 -40H54L48 10H38L36 -30H-36L-38 10H-48Z", Timber),
        Flat(Ellipse(0, -42, 60, 12), Timber.Lighter),
        Flat(Drum(-18, -54, 10, 10, 8, 0.4), China), Flat(Drum(18, -56, 12, 12, 9, 0.4), China), Line("M10 -64l-24 -14M14 -64l-20 -16", Bamboo.Base, 2.4),
    ];

    /// <summary>
    /// Stands on its origin. The glow is drawn before the shade, which would otherwise be washed
    /// out by it.
    /// </summary>
    private static Art StreetLamp() =>
    [
        Tube("M0 0V-240", Iron, 6, 0),
        Tube("M0 -232Q24 -250 44 -236", Iron, 4, 0),
        Glow(44, -222, 50, Lamplight, 0.6), Flat("M30 -236H58L52 -216H36Z", Iron), Fill(Ellipse(44, -214, 8, 4), "#FFF4C8"),
    ];

    /// <summary>Lanterns strung across the street and strings of chillies drying from the eaves.</summary>
    private static Art Strings() =>
    [
        Each([(-60, 520, 40, 30), (480, 1100, 30, 36), (1040, 1620, 48, 28), (1560, 2110, 34, 34)], (span, i) =>
            Props.Garland(span.Item1, span.Item2, span.Item3, span.Item4, 6, j => Props.PaperLantern(0, 0, 0.62 + (i + j) % 3 * 0.08, (i + j) % 4 == 3 ? Butter : Red))),
        Each([90, 380, 760, 1260, 1700, 1990], (x, i) => ChilliString().At(x, 90 + i % 3 * 14, 0.8)),
    ];
}
