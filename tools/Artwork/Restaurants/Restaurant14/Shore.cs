/*
 * Builds the backdrop of a beach restaurant as a single Art, from the sky at the back to the
 * thatch eaves in front. View calls the private methods, which draw their pieces either around a
 * local origin or straight in picture coordinates, and then places, scales and hazes the results.
 * Later entries in a list paint over earlier ones, so the order of a list is part of the drawing.
 * The shared materials are readonly, so the methods depend on no order of calls.
 */
using static Zelmora.Artwork.Restaurants.Parts.Seaside;
using static Zelmora.Artwork.Restaurants.Restaurant14.IslandWare;
using Props = Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Restaurants.Restaurant14;

/// <summary>The view from under the thatch: white sand, a lagoon with huts on stilts, and a green peak beyond the reef.</summary>
internal static class Shore
{
    /// <summary>
    /// Height at which the sea begins, with y growing downwards. The island's base at 250, the huts
    /// at 292 and the tideline are fixed numbers of their own, so moving this value alone parts the
    /// sea from them.
    /// </summary>
    private const double Horizon = 246;

    /// <summary>
    /// Colours both the hut roofs and the eaves in Roof, so a change shows near and far.
    /// </summary>
    private static readonly Material Thatch = new("#C89650", "#A46E38", "#7C4C2C", "#4A2A1C");
    private static readonly Material Jungle = new("#9ADC9C", "#5CB88C", "#44948C", "#2C6C70");

    /// <summary>
    /// The bands overlap so that no gap opens between them: the sky runs to 260, 14 past the
    /// horizon, and the sea runs to 376, where the sand already covers it. Haze eases from 0.34 on
    /// the island to 0.28 on the beach and 0.2 on the garlands, which gives the depth.
    /// </summary>
    public static Art View() =>
    [
        Fill(Box(0, 0, 2048, 260), Paint.Downwards("#4CC4F0", "#8ADCF4", "#E8FBF0")),
        Glow(1420, 150, 200, "#FFFCD8"),
        CloudBank("#C8ECF8").At(500, Horizon, 1.2), CloudBank("#C8ECF8").At(1240, Horizon, 0.9),
        CloudBank("#C8ECF8").At(1680, Horizon, 1.1),
        Island().Hazed(0.34),
        Fill(Box(0, Horizon, 2048, 130), Paint.Downwards("#4CB8DC", "#5CDCDC", "#B8F6E4")),
        Wavelets(Horizon + 6, 330),
        Line("M1270 288H1760", Driftwood.Shade, 5).Hazed(0.3),
        Each([(1300, 0.62), (1480, 0.78), (1690, 0.95)], hut => Hut().At(hut.Item1, 292, hut.Item2).Hazed(0.32)),
        Outrigger().At(620, 306, 0.9).Hazed(0.3),
        Sand(),
        Art.Stack(Palm(70).At(90, 400), Palm(130).At(250, 408, 0.86), Palm(110).Mirrored().At(1830, 408, 0.9),
            Palm(60).Mirrored().At(1990, 400))
            .Hazed(0.3),
        BeachThings().Hazed(0.28),
        Roof(),
    ];

    /// <summary>
    /// The base lies at 250, 4 below the horizon, because View paints the sea afterwards and so
    /// trims it to a straight waterline.
    /// </summary>
    private static Art Island() =>
    [
        Solid("M660 250Q780 226 850 164L884 132L904 146L926 126Q960 190 1030 204L1062 178Q1100 230 1220 250Z", Jungle, depth: 0, outline: 0,
            rim: 0,
            inside: [Fill("M926 126Q916 196 980 250H1230L1062 170L1030 204Z", Jungle.Shade, 0.7),
                Line("M884 140Q870 200 820 246", Jungle.Shade, 5, 0.6),
                Fill("M904 168q-10 40 -10 80h24q-8 -40 -8 -80Z", "#DFFAFF")]),
        Repeat(13, i => Fill(Puff(690 + i * 41, 246, 28, 9 + i % 3 * 4, 8, i), i % 2 == 0 ? Frond.Base : Jungle.Base)),
    ];

    /// <summary>
    /// The origin is at floor level: stilts reach 28 down and the roof peaks 116 up. The floor is
    /// painted after stilts and walls to cover their joints, and the roof comes last to overlap the
    /// wall tops.
    /// </summary>
    private static Art Hut() =>
    [
        Fill(Box(-56, 26, 112, 26), Paint.Fading(Lagoon.Line, 0.3)),
        Line("M-54 0v28M-18 0v28M18 0v28M54 0v28", Koa.Base, 6),
        Solid(Box(-50, -56, 100, 54), Bamboo, Props.Planking(-50, -56, 100, 54, Bamboo), 6, 0, 0),
        Fill(Arch(-30, -44, 26, 42), Koa.Shade), Fill(Box(10, -42, 26, 20, 3), Lagoon.Shade),
        Fill(Box(-68, -5, 136, 9, 3), Koa.Lighter),
        Solid("M0 -116Q30 -70 78 -50Q0 -36 -78 -50Q-30 -70 0 -116Z", Thatch.Lighter, Props.Thatch(-80, -116, 160, 80, Thatch.Lighter), 5, 0,
            0),
    ];

    /// <summary>
    /// Sail and mast come before the hull, which hides their feet at about -10.
    /// </summary>
    private static Art Outrigger() =>
    [
        Solid("M-4 -14L-34 -128Q16 -96 70 -104Q44 -46 -4 -14Z", Cream, Line("M-24 -84Q14 -60 56 -72", Coral.Base, 14), 5, 1.2, 0),
        Line("M-4 -10L-36 -134M-4 -14Q44 -46 74 -108", Koa.Base, 3.5),
        Outlined("M-84 -24Q-60 -8 0 -10T84 -28Q70 4 0 4T-84 -24Z", Koa.Lighter, 1.2),
        Line("M-26 -8q-8 8 -8 22M30 -8q-8 8 -8 22M-60 15H50", Koa.Base, 4),
    ];

    private static Art Sand()
    {
        // Must stay an open path from x = 0 to x = 2048, because Sand strokes it as foam and also
        // appends "V440H0Z" to close it into an area of beach.
        const string Tideline = "M0 334Q180 318 380 342T800 350T1240 344T1660 340T2048 330";
        // The foam is 16 wide, so it reaches 8 below the tideline, but the darker sand starts at 4
        // and trims it. The paler sand starts at 16, which leaves a wet strip 12 deep.
        return
        [
            Line(Tideline, White, 3, 0.7).At(30, -16), Line(Tideline, White, 16, 0.9),
            Fill(Tideline + "V440H0Z", "#EEDCB0").At(0, 4),
            Fill(Tideline + "V440H0Z", Paint.Downwards("#FFF6DA", "#FBE6B8")).At(0, 16),
            Dots(Scatter(1024, 398, 1024, 24, 110), 1.8, "#E0C494"),
        ];
    }

    /// <summary>A coconut palm 270 high whose crown is <paramref name="lean"/> to the right of its foot.</summary>
    private static Art Palm(double lean) =>
    [
        ContactShadow(20, 0, 70, 10, 0.25),
        Solid($"M-17 0Q-10 -150 {lean - 8} -250L{lean + 8} -244Q16 -140 17 0Q0 6 -17 0Z", Driftwood.Darker, depth: 7, outline: 1.2, rim: 0,
            inside: Repeat(12, i => Line($"M-30 {-14 - i * 20}l190 26", Driftwood.Line, 2, 0.35))),
        Each([(40, Frond.Darker), (-50, Frond), (-6, Frond)], leaf => PalmFrond(leaf.Item2).Rotated(leaf.Item1).Paired()).At(lean, -250),
        Each([-10, 10], x => Outlined(Circle(lean + x, -238, 11), Cocoa, 1.2)),
    ];

    /// <summary>
    /// The root sits at the origin because Palm turns the leaf by 40, -50 and -6 before moving it
    /// to the crown; a root elsewhere would swing away from the trunk.
    /// </summary>
    private static Art PalmFrond(Material green) =>
        Solid("M0 0C30 -44 110 -40 146 22L122 4L120 22L102 -4L96 16L80 -10L72 10L58 -12L48 6L36 -10L24 4Z", green,
            Line("M4 -2Q74 -46 140 16", green.Light, 2), 4, 1.2, 0);

    /// <summary>
    /// The bush leaves turn from -160 to -20 in steps of 35, evenly about -90, which is straight
    /// up. A width scale of -1 flips the right-hand bush.
    /// </summary>
    private static Art BeachThings() =>
    [
        Each([(400, Coral, -8), (452, Butter, 5), (1580, Lagoon, 8)], board => Art.Stack(
            ContactShadow(6, 0, 34, 7),
            Solid("M-20 0C-34 -70 -22 -126 0 -152C22 -126 34 -70 20 0Z", board.Item2, Line("M0 0V-152", White, 9), 6, 1.4, 0))
            .At(board.Item1, 408, 0.9, board.Item3)),
        Each([800, 1240], x => Torch().At(x, 410)),
        Starfish(Coral).Scaled(0.6, 0.36).At(980, 392), Starfish(Orange).Scaled(0.5, 0.3).At(1470, 402),
        Each([(150, 1), (1910, -1)], bush => Art.Stack(
            Repeat(5, i => BananaLeaf(130, 44).At(56, 0).Rotated(-160 + i * 35)), Hibiscus().At(34, -40), Hibiscus().At(-26, -24, 0.8))
            .Scaled(bush.Item2, 1).At(bush.Item1, 432)),
    ];

    /// <summary>
    /// The cane lies along x until it is turned by -90 to stand up. The cup follows the fire so
    /// that it covers the foot of the flame.
    /// </summary>
    private static Art Torch() =>
    [
        ContactShadow(4, 0, 20, 5), Cane(110, 9, Bamboo).Rotated(-90), Props.Fire(0, -128, 0.55),
        Solid("M-16 -130H16L8 -100H-8Z", Koa.Lighter, Zigzag(-18, -112, 2, Butter.Light), 3, 1.5, 0),
    ];

    private static Art Roof()
    {
        // Each straw group advances 6 + 7 + 7 + 10 = 30 and ends at the height where it began, so
        // the edge never drifts. For i = 3 the steps are 24, -14, 12 and -22, which add up to 0.
        // The 72 groups cover 2160, from -60 to 2100, past both sides of the picture. The shift
        // starts the pattern elsewhere, so two courses don't line up.
        Art Course(double y, int shift, Material straw) => Solid(
            $"M-60 -10V{y}" + string.Concat(Enumerable.Range(shift, 72).Select(i =>
                $"l6 {16 + i * 7 % 13}l7 -14l7 {6 + i * 5 % 9}l10 {-8 - i * 7 % 13 - i * 5 % 9}"))
            + "V-10Z", straw with { Line = Thatch.Shade }, depth: 5, outline: 1.6, rim: 0,
            inside: Line(string.Concat(Enumerable.Range(0, 140).Select(i => $"M{i * 15 + shift} {y - 26 + i * 11 % 17}l-1 22")),
                straw.Shade, 1.8, 0.5));
        // The course at 84 goes down before the one at 58, so the upper straw overlaps the lower
        // as on a real roof. The garlands come first, so the straw hangs over their tops.
        return
        [
            Repeat(4, i => Props.Garland(i * 512, i * 512 + 512, 92, 34, 11, j =>
                j % 2 == 0 ? Props.Bulb(0) : Props.Flower(0, 2, Pink, 1.7))).Hazed(0.2),
            CastShade(Box(0, 0, 2048, 100), 0.14),
            Course(84, 0, Thatch.Lighter), Course(58, 3, Thatch),
            Cane(2068, 14, Bamboo.Darker).At(-10, 8),
        ];
    }
}
