/*
 * Paints the town square as one wide backdrop, 2048 across, with View stacking the layers from the
 * sky forward to the awning. Town and Square share the Ground line, while Bulbs and Banners share
 * Sag to hang things along their strings. The pieces are drawn around local origins and placed by
 * their callers, except for Square and Awning, which use the backdrop's own coordinates. Dusk is
 * mixed in more strongly for distant layers than for near ones, which gives the scene its depth.
 */
using static Zelmora.Artwork.Restaurants.Restaurant03.Folkware;

namespace Zelmora.Artwork.Restaurants.Restaurant03;

/// <summary>The town square at dusk, dressed for the fiesta and seen from under a woven awning.</summary>
internal static class Plaza
{
    /// <summary>
    /// The height where buildings stand and the paving begins. House walls run 8 below it, and the
    /// square, painted later, covers that overlap so no gap shows.
    /// </summary>
    private const double Ground = 372;

    private static readonly Colour Dusk = "#E9A9C4";
    private static readonly Colour Lamplight = "#FFEBA6";
    /// <summary>
    /// Order and length both matter. Pinata reads up to index 5, Awning cycles through the first
    /// three, and Banners wraps round at the full length.
    /// </summary>
    private static readonly Material[] Papers = [Magenta, Marigold, Teal, Plum, Leaf, Coral, Sky];

    /// <summary>
    /// String runs are spaced by their own length so that they join: bulbs start at -100 and step
    /// by 560, banners start at -10 and step by 690, and both pass the right edge at 2048. The
    /// bulbs and fireworks are left untinted, so they stay bright against the dusk.
    /// </summary>
    public static Art View() =>
    [
        Fill(Box(0, 0, 2048, 440), Paint.Downwards("#4B3A9C", "#8658B8", "#E083B4", "#FFB48E", "#FFD99A")),
        Each(Scatter(1024, 130, 1000, 60, 50), (at, i) => Sparkle(at.X, at.Y, 2.5 + i % 3 * 1.5, "#FFF3D0")),
        Firework(Marigold.Light).At(620, 172), Firework(Pink.Light).At(1390, 160, 0.8), Firework(Teal.Light).At(1470, 196, 0.5),
        Fill("M0 300L200 226L380 276L600 222L660 232L860 300L1240 280L1420 214L1470 220L1700 290L1900 230L2048 270V440H0Z", "#B875B4", 0.8),
        Town().Tinted(Dusk, 0.36),
        Square().Tinted(Dusk, 0.3),
        Repeat(4, i => Bulbs().At(i * 560 - 100, 140)),
        Repeat(3, i => Banners(i).At(i * 690 - 10, 84)).Tinted(Dusk, 0.12),
        Pinata().At(228, 232, 0.9, -8).Tinted(Dusk, 0.15), Pinata().At(1836, 226, 0.9, 10).Tinted(Dusk, 0.15),
        Awning(),
    ];

    /// <summary>
    /// Each position is the middle of a house, and the widths make neighbours touch: 230 at 90 ends
    /// at 205, where 230 at 320 begins. The gap from 865 to 1185 is the width of the church, so
    /// changing one width means shifting the rest.
    /// </summary>
    private static Art Town() =>
    [
        House(Teal, 230, 190).At(90, Ground), House(Marigold, 230, 160).At(320, Ground), House(Cobalt.Lighter, 220, 126).At(545, Ground),
        House(Magenta, 210, 150).At(760, Ground), House(Coral, 210, 140).At(1290, Ground), House(Teal, 220, 122).At(1505, Ground),
        House(Marigold, 230, 166).At(1730, Ground), House(Plum, 230, 190).At(1960, Ground),
        Church().At(1024, Ground),
    ];

    /// <summary>
    /// The closing numbers are depth, outline and rim; the two zeros leave out the hard edges that
    /// nearer objects have.
    /// </summary>
    private static Art Wall(Shape shape, Material paint, Art? inside = null) => Solid(shape, paint, inside, 8, 0, 0);

    /// <summary>
    /// Here x is the middle and y the top. The frame adds 5 at the sides and top but none below, so
    /// a door still ends at the ground.
    /// </summary>
    private static Art Opening(double x, double y, double width, double height) =>
    [
        Fill(Arch(x - width / 2 - 5, y - 5, width + 10, height + 5), Cream.Base),
        Fill(Arch(x - width / 2, y, width, height), Paint.Downwards("#F08A3C", Lamplight)),
    ];

    private static Art House(Material paint, double width, double height)
    {
        var half = width / 2;
        // Measured down from the roof, the railing ends at 68 - height, while the door frames
        // below begin at -71. A house of 140 clears them by 1; at 126 the two would overlap, hence
        // the height test where the balcony is used.
        Art balcony =
        [
            Opening(0, 24 - height, 26, 42),
            Line($"M-21 {52 - height}h42v16h-42ZM-12 {52 - height}v16m8 0v-16m8 0v16m8 0v-16", Plum.Line, 2),
            Dots([(-16, 50 - height), (-6, 48 - height), (14, 49 - height)], 5, Magenta.Base),
        ];
        // The roof's 14 scallops span the width plus an overhang of 5 at each end. The 13 seams
        // start at the joints between them and lean towards the middle, matching the roof's
        // sloping ends.
        return
        [
            Wall(Box(-half, -height, width, height + 8), paint,
                [Fill(Box(-half, -22, width, 30), paint.Shade), CastShade(Box(-half, -height, width, 20))]),
            Each([-68, 0, 68], x =>
                [Opening(x, -66, 42, 66), Fill(Box(x - 21, -20, 42, 20), "#B8603C", 0.5), When(height > 135, balcony.At(x, 0))]),
            Fill($"{Scallops(-half - 5, 2 - height, (width + 10) / 14, 14, 8)}l-12 -22H{7 - half}Z", Clay),
            Repeat(13, i => Line($"M{(i - 6) * (width + 10) / 14} {3 - height}l{(6 - i) * 1.4} -21", Clay.Shade, 2)),
            Each([(14 - half, 30), (4 - half, 50), (30 - half, 16)], (at, i) =>
                Wall(Puff(at.Item1, at.Item2 - height, 20, 16, 7, i), i == 1 ? Leaf.Darker : Magenta,
                    Dots(Scatter(at.Item1, at.Item2 - height, 14, 10, 5), 2.5, Pink.Light))),
        ];
    }

    private static Art Church()
    {
        // Only the left tower is drawn, at its final distance from the church's middle, because
        // Paired adds the mirrored one.
        Art tower =
        [
            Wall(Arch(-152, -238, 56, 36, 34), Cobalt, Dots([(-136, -214), (-124, -224), (-112, -214)], 3.5, Marigold.Light)),
            Wall(Box(-160, -204, 72, 212), Cream.Darker),
            Fill(Box(-166, -208, 84, 9, 3) + Box(-166, -136, 84, 9, 3), Coral.Base),
            Opening(-124, -188, 28, 44),
            Fill("M-134 -154q3 -4 3 -12q7 -12 14 0q0 8 3 12Z", Cocoa.Base),
            Opening(-124, -100, 20, 40),
        ];
        // The filter keeps the ring's points above y = -50, so flowers arch over the door without
        // running down its sides.
        return
        [
            Wall(Arch(-62, -226, 124, 90, 66), Marigold,
                Line("M0 -226V-140M0 -226Q-36 -200 -34 -140M0 -226Q36 -200 34 -140", Cobalt.Base, 5)),
            Wall("M-92 8V-136Q-56 -136 -48 -162Q0 -204 48 -162Q56 -136 92 -136V8Z", Coral.Lighter),
            Line("M-92 -136Q-56 -136 -48 -162Q0 -204 48 -162Q56 -136 92 -136", Cream.Base, 7),
            Fill(Puff(0, -138, 21, 21, 8, unevenness: 0), Cream.Base),
            Rosette(Marigold.Base, Magenta.Base).At(0, -138, 1.4),
            Opening(0, -94, 64, 94),
            Each(Around(0, -58, 44, 46, 16).Where(at => at.Y < -50), at => Bloom(Marigold).Scaled(0.55).At(at)),
            tower.Paired(),
        ];
    }

    /// <summary>
    /// Whole-number division turns one counter into rows: 120 stones make three rows of 40, each
    /// shifted by 21. Each flower bank has four blooms in front and three above, set 10 further in
    /// to fill the gaps.
    /// </summary>
    private static Art Square() =>
    [
        Fill(Box(0, Ground, 2048, 70), Paint.Downwards("#D89A86", "#F3C4A0")),
        Repeat(120, i => Fill(Ellipse(i % 40 * 52 + i / 40 * 21, Ground + 11 + i / 40 * 16, 19, 4.5), "#B8746E", 0.35)),
        Each([205, 660, 1398, 1850], x => Cactus().At(x, 408, 0.8)),
        Each([440, 880, 1170, 1620], x =>
            Repeat(7, i => Bloom(i % 3 == 0 ? Magenta : Marigold).At(x + i % 4 * 20 - 30 + i / 4 * 10, 384 - i / 4 * 14, 0.7))),
    ];

    /// <summary>
    /// Dividing 360.0 keeps the fraction; whole numbers would give 25 degrees a ray and leave a
    /// wider gap at the end.
    /// </summary>
    private static Art Firework(Colour colour) =>
        [Glow(0, 0, 70, colour, 0.35),
            Repeat(14, i => Art.Stack(Line("M0 -16V-38", colour, 2.5, 0.8), Dots([(0, -47)], 2.6, colour)).Rotated(i * 360.0 / 14))];

    /// <summary>
    /// Gives the drop at a share from 0 to 1 of the span: zero at both ends and the full depth
    /// halfway. It matches a quadratic curve whose control point is twice as deep, so Bulbs pairs
    /// 65 with 130 and Banners 30 with 60. Change both numbers together, or things will float off
    /// their string.
    /// </summary>
    private static double Sag(double share, double depth) => 4 * depth * share * (1 - share);

    private static Art Bulbs() =>
    [
        Line("M0 0Q280 130 560 0", Plum.Shade, 1.6, 0.7),
        Repeat(11, i => Art.Stack(Glow(0, 6, 20, Lamplight, 0.7), Fill(Circle(0, 6, 5), "#FFFBE2")).At(i * 56, Sag(i / 10.0, 65))),
    ];

    private static Art Banners(int run) =>
    [
        Line("M0 0Q345 60 690 0", Cream.Base, 2),
        Repeat(11, i =>
        {
            // Half steps centre the flags in 11 equal slots, away from the string's ends. Adding 4
            // for each run carries the colours on across the join: one run ends on index 3 and the
            // next starts on 4.
            var (share, paper) = ((i + 0.5) / 11, Papers[(i + run * 4) % Papers.Length]);
            // The hem's opening move becomes a line so that it continues the flag's outline and
            // does not start a separate shape.
            Art flag =
            [
                Fill($"M-26 0{Scallops(-26, 40, 13, 4, 7).PathData.Replace('M', 'L')}V0Z", paper),
                Rosette(paper.Light.Mix(White, 0.7), paper.Base).At(0, 21),
                Dots([(-19, 8), (-19, 21), (-19, 34), (-10, 38)], 2.2, paper.Light.Mix(White, 0.7)).Paired(),
            ];
            // The tilt follows the string's slope, from about 8 degrees at the left through level
            // to -8 at the right.
            return flag.At(share * 690, Sag(share, 30), 1, (0.5 - share) * 18);
        }),
    ];

    /// <summary>
    /// The extra 36 degrees leaves the top free for the string, between two cones. The balls come
    /// last and cover the cones' bases.
    /// </summary>
    private static Art Pinata() =>
    [
        Line("M0 -170V0", Cream.Base, 2),
        Repeat(5, i => Art.Stack(Line("M0 -56l-7 -12M0 -56v-15M0 -56l7 -12", Papers[i + 1].Light, 3),
            Wall("M-14 -18L0 -58L14 -18Z", Papers[i])).Rotated(i * 72 + 36)),
        Each([28, 19, 10], (radius, i) => Wall(Puff(0, 0, radius, radius, 12 - 2 * i), Papers[i])),
    ];

    private static Art Awning()
    {
        var cloth = Box(0, 0, 2048, 84);
        // Thirteen repeats of 160 reach 2080, past the right edge. Five yarns fill 55 of each
        // repeat and leave the rest as bare cloth.
        Art stripes = Repeat(13, i => Each([Magenta.Shade, Marigold.Shade, Cobalt.Shade, Teal.Shade, Magenta.Shade],
            (yarn, j) => Fill(Box(i * 160 + j * 11, 0, 11, 84), yarn, 0.75)));
        // The fade is painted after the stripes so that it darkens them along with the cloth.
        return
        [
            CastShade(Box(0, 84, 2048, 12)),
            Fill(cloth, Paint.Downwards("#5A1650", "#9A2270")),
            stripes,
            Fill(cloth, Paint.Fading("#3A1040", 0.55, 0)),
            Outlined(Box(-4, 78, 2056, 11), Marigold),
            Repeat(86, i => Outlined(Circle(i * 24 + 4, 94, 5.5), Papers[i % 3], 1.5)),
        ];
    }
}
