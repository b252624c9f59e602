/*
 * Paints the title picture as one large backdrop and three loose sprites: a cloud, a boat and an
 * awning. The bay is stacked from far to near, from the sky to the laid table, and nearer layers
 * hide the lower edges of those behind them. Some parts are drawn about their own foot and then
 * moved into place, while others use the picture's coordinates, with y growing downwards. Rock,
 * headland and boat are hazed as whole groups, which sets them back from the terrace.
 */
namespace Zelmora.Artwork.Interface;

/// <summary>The title picture: the bay at breakfast time, seen from the café's terrace.</summary>
public sealed class StartScenery : ISubject
{
    /// <summary>
    /// The floor's joints, the balusters and the table are laid out in plain numbers for a width of
    /// 2048, so a change here has to be carried over to them.
    /// </summary>
    private const double Width = 2048;
    private const double Height = 946;
    /// <summary>
    /// The sky runs 2 units past this line and the sea is painted over it, so no seam can show
    /// between them.
    /// </summary>
    private const double Horizon = 520;

    /// <summary>
    /// The awning's 23 scallops of 50 at double size make 2300, which is 252 more than Width;
    /// starting at -126 cuts both ends equally.
    /// </summary>
    public IEnumerable<Sprite> Draw() =>
    [
        new("Start/bay", Width, Height, [SkyAndSun(), Sea(), LighthouseRock().At(330, 560), Headland(), Balustrade(), Bushes(), Table()]),
        new("Start/cloud", 340, 140, Cloud().At(170, 100)),
        new("Start/boat", 130, 150, Boat().At(65, 126)),
        new("Start/awning", Width, 116, Trims.Awning(23, Coral).At(-126, -4, 2)),
    ];

    private static Art SkyAndSun() =>
    [
        Fill(Box(0, 0, Width, Horizon + 2), Paint.Downwards("#4FB4F0", "#8DD5F7", "#DDF4F4", "#FFF3D2")),
        Glow(420, 230, 520, "#FFF8D0", 0.85),
        Glow(420, 230, 130, White),
        Fill($"M0 {Horizon}V470Q130 420 280 462Q420 440 560 490Q660 500 740 {Horizon}Z", "#A9CFE6"),
        Each([(1400.0, 170.0, 1.0), (1466.0, 138.0, 0.7), (250.0, 330.0, 0.8)],
            gull => Line("M-24 2Q-12 -12 0 2Q12 -12 24 2", White, 5).At(gull.Item1, gull.Item2, gull.Item3, -6)),
    ];

    /// <summary>
    /// The remainder varies the glints without a random source: lengths run 22, 59, 40, 77 for the
    /// first four. The division by 18.0 must stay fractional, or the widths would grow in whole
    /// steps instead of gradually.
    /// </summary>
    private static Art Sea() =>
    [
        Fill(Box(0, Horizon, Width, 300), Paint.Downwards("#58B9E2", "#5FD0DC", "#9BEBDD")),
        Fill(Ellipse(520, 580, 300, 60), Paint.Radiant("#FFF8D0"), 0.5),
        Each(Scatter(820, 610, 860, 76, 46, 5), (at, i) => Line($"M{at.X} {at.Y}h{22 + i * 37 % 56}", White, 2.5 + i / 18.0, 0.55)),
    ];

    /// <summary>
    /// The rock follows the tower and covers its foot, so the tower needs no lower edge of its own.
    /// </summary>
    private static Art LighthouseRock() => Art.Stack(
        Solid("M-30 -20L-20 -170H20L30 -20Z", Milk, Fill(Box(-40, -140, 80, 30) + Box(-40, -80, 80, 30), Coral.Base), depth: 9, outline: 0),
        Fill(Box(-15, -202, 30, 32), Butter.Light),
        Fill(Box(-28, -174, 56, 8, 4), Teal.Shade),
        Fill(Rounded(3, (-24, -200), (0, -228), (24, -200)), Coral.Base),
        Solid("M-110 16Q-96 -14 -56 -14Q-30 -36 20 -30Q66 -32 84 -6Q112 -4 120 16Q0 28 -110 16Z", Stone.Darker, outline: 0, rim: 0),
        Solid(Puff(44, -22, 34, 14, 7), Leaf, outline: 0, rim: 0)).Hazed(0.22);

    private static Art Headland()
    {
        // Five walls against four roofs keep the two lists out of step: plot 0 is cream under
        // coral, and plot 5 is cream again but under teal.
        Material[] walls = [Cream, Pink.Lighter, Butter.Lighter, Sky.Lighter, Milk];
        Material[] roofs = [Coral, Teal, Coral, Orange];
        (double X, double Y)[] plots =
        [
            (1990, 372), (1868, 396), (1750, 444), (1936, 480), (1640, 500), (1812, 524),
            (2030, 548), (1530, 560), (1700, 590), (1900, 610), (1420, 612), (1590, 640),
        ];
        // The plots are listed by rising y, from 372 to 640, so nearer houses cover farther ones
        // while the scale grows from 0.86 to 0.86 + 11 * 0.025 = 1.135. A new plot belongs at its
        // place in that order.
        return Art.Stack(
            Fill("M1100 800Q1160 660 1330 612L1400 800Z", Crumb.Light),
            Solid("M1290 650Q1400 560 1520 510Q1700 370 1900 340Q2000 326 2080 340V800H1180Q1220 700 1290 650Z", Leaf, depth: 0,
                outline: 0, rim: 0),
            Each(plots, (plot, i) => Art.Stack(
                Solid(Puff(i % 2 == 0 ? -58 : 58, -20, 30, 26, 8, i), Pine.Lighter, outline: 0, rim: 0),
                House(walls[i % walls.Length], roofs[i % roofs.Length], gabled: i % 3 == 1)).At(plot.X, plot.Y,
                    0.86 + i * 0.025))).Hazed(0.3);
    }

    /// <summary>
    /// The foot of the house is at y = 0. Under a hipped roof the eaves' shade runs from -80 to -68
    /// and shows below the roof's edge at -74; a gabled house gets a height of 0 and so no shade.
    /// </summary>
    private static Art House(Material wall, Material roof, bool gabled) =>
    [
        Solid(gabled ? "M-42 0V-84L0 -116L42 -84V0Z" : Box(-48, -78, 96, 78), wall, CastShade(Box(-50, -80, 100, gabled ? 0 : 12)), 8, 0,
            0),
        gabled
            ? Line("M-48 -80L0 -118L48 -80", roof.Base, 12)
            : Solid(Rounded(4, (-60, -74), (-42, -112), (42, -112), (60, -74)), roof, Line(Scallops(-56, -96, 16, 7), roof.Shade, 2), 4, 0,
                0),
        Each([-30, 10], x => Art.Stack(Outlined(Arch(x, -62, 20, 26), Navy.Light, White, 3), Line($"M{x + 10} -62v26", White, 2))),
        Fill(Arch(-10, -28, 20, 28), roof.Shade),
    ];

    private static Art Balustrade()
    {
        var stone = Milk with { Line = Stone.Shade };
        // Drawn once from its top at 0 down to 104, then repeated along the terrace.
        var baluster = Solid("M-10 0H10Q6 14 16 44Q22 70 9 84L14 104H-14L-9 84Q-22 70 -16 44Q-6 14 -10 0Z", stone, depth: 7, outline: 2,
            rim: 0);
        // The order hides the joins: the upper rail covers the balusters' tops at 690, and the
        // lower rail covers both their feet at 794 and the floor's edge at 790. Thirty-three
        // balusters 64 apart run from 0 to 2048. The floor's joints lean by 34 for each step from
        // the middle, so they fan out towards the viewer.
        return
        [
            Repeat(33, i => baluster.At(i * 64, 690)),
            Solid(Box(-10, 668, Width + 20, 28, 8), stone, outline: 2),
            Fill(Box(0, 790, Width, 160), Paint.Downwards("#F6D9B0", "#E9BC8C")),
            Line("M0 850H2048M0 906H2048" + string.Concat(Enumerable.Range(-9, 19).Select(i => $"M{1024 + i * 120} 800l{i * 34} 150")),
                "#DDAA7A", 2.5),
            Solid(Box(-10, 784, Width + 20, 24, 6), stone, outline: 2),
        ];
    }

    private static Art Bushes() => Art.Stack(Planter(Pink, 3).At(236, 880), Planter(Butter, 8).At(1812, 880),
        Planter(Coral, 5).At(50, 930, 1.1), Planter(Pink, 6).At(2000, 930, 1.1));

    /// <summary>
    /// The foliage comes down to about -166 + 72 = -94, just over the pot's rim at -96. Leaf marks
    /// use the next seed, so they don't fall in the same pattern as the flowers.
    /// </summary>
    private static Art Planter(Material bloom, int seed) =>
    [
        ContactShadow(8, 4, 100, 20),
        Solid("M-68 -96H68L52 -4Q0 10 -52 -4Z", Teal, Line(Scallops(-78, -62, 26, 6), Cream.Light, 5), depth: 9),
        Solid(Puff(0, -166, 98, 72, 12, seed), Leaf,
            Each(Scatter(0, -160, 84, 56, 9, seed + 1), at => Line($"M{at.X} {at.Y}q8 8 16 0", Leaf.Shade)), 12),
        Each(Scatter(0, -170, 82, 56, 9, seed), at =>
            Art.Stack(Outlined(Puff(0, 0, 10, 10, 5, unevenness: 0, flat: 0.52), bloom, 1.8), Dots([(0, 0)], 4.5, Cream.Light)).At(at)),
    ];

    private static Art Table()
    {
        // The ellipse reaches down to 1098, past the picture's 946, so only the far part of the
        // table is seen.
        var top = Ellipse(1024, 930, 700, 168);
        // Stripes widen from 37 at the far edge to 62 at the near one, half of their spacing of 74
        // and 124, so stripe and gap stay equal. The cross bands grow from 13 to 34 for the same
        // perspective. Two layers of 0.4 cover 0.64 where they cross, which gives the darker
        // squares.
        var checks = Art.Stack(
            Repeat(15, i => Fill(Polygon((500 + i * 74, 760), (537 + i * 74, 760), (213 + i * 124, 950), (151 + i * 124, 950)), Coral.Base,
                0.4)),
            Each([(772, 13), (802, 19), (844, 26), (900, 34)], band => Fill(Box(300, band.Item1, 1450, band.Item2), Coral.Base, 0.4)));
        return
        [
            ContactShadow(1040, 940, 760, 190),
            Solid(top, Milk with { Line = Coral.Line }, checks, depth: 0, outline: 3.5),
            StartFeast.Spread().At(1024, 860),
        ];
    }

    /// <summary>
    /// The white shape ends higher than the blue one beneath it, which leaves a shaded strip along
    /// the cloud's underside.
    /// </summary>
    private static Art Cloud() =>
    [
        Fill("M-140 26C-176 20 -160 -24 -122 -18C-118 -58 -70 -66 -50 -46C-36 -106 54 -104 64 -44"
            + "C96 -62 128 -40 124 -14C170 -18 172 24 136 28Q0 40 -140 26Z", "#D9E9FA"),
        Fill("M-140 14C-166 6 -154 -24 -122 -18C-118 -58 -70 -66 -50 -46C-36 -106 54 -104 64 -44C96 -62 128 -40 124 -14"
            + "Q130 16 84 10Q50 28 10 14Q-30 28 -70 12Q-104 24 -140 14Z", White),
    ];

    /// <summary>
    /// Sails and mast come before the hull, which covers the mast's foot at -14.
    /// </summary>
    private static Art Boat() => Art.Stack(
        Line("M-56 14H20M-10 21H56", White, 3, 0.6),
        Fill("M2 -118Q46 -70 50 -22H2Z", Cream.Base),
        Fill("M-4 -104Q-18 -56 -46 -22H-4Z", White),
        Line("M-1 -120V-14", Wood.Shade, 3),
        Solid("M-52 -14H54Q44 10 28 10H-30Q-46 8 -52 -14Z", Coral, depth: 4, outline: 0)).Hazed(0.15);
}
