/*
 * Builds the backdrop of a terrace above a bay as a single Art, working forward from sky and
 * cliffs through sea, plants, wall and posts to the pergola overhead. View places what the private
 * methods draw, and later entries cover earlier ones, so several pieces run on below an edge that
 * a later piece hides. Horizon, Wall and Posts hold the layout together: the first two set the
 * heights of sea and coping, and Posts sets where trees, troughs, lamps and blossom go. The
 * methods change no shared state.
 */
using static Zelmora.Artwork.Restaurants.Restaurant15.TerraceStations;
using static Zelmora.Artwork.Restaurants.Restaurant15.TerraceWare;

namespace Zelmora.Artwork.Restaurants.Restaurant15;

/// <summary>The view from the terrace: a blue bay and a village on the cliffs, seen past lemon trees under a pergola of vines.</summary>
internal static class Terrace
{
    /// <summary>
    /// Top of the sea. The cliffs and capes end at 236, 4 below it, and the sea painted over them
    /// cuts a straight waterline, so their paths must follow if this moves.
    /// </summary>
    private const double Horizon = 232;
    /// <summary>
    /// Height from which the balustrade is measured; its coping starts 6 above, at 326. The sea
    /// runs on to 342 and is covered there.
    /// </summary>
    private const double Wall = 332;

    /// <summary>
    /// Shared by the lemon trees, the geraniums, the climber on the posts and the pergola, so a
    /// change recolours all the greenery.
    /// </summary>
    private static readonly Material Vine = new("#B8E872", "#6CBE48", "#3E9340", "#22582C");
    /// <summary>
    /// Besides the pergola's timber, this colours the lemon trees' branches and the wires and caps
    /// of the lamps.
    /// </summary>
    private static readonly Material Beam = new("#E8B880", "#C48A52", "#93603A", "#553420");
    private static readonly Material Cliff = new("#F0D2A8", "#D8AE80", "#B08462", "#6A4A3A");
    /// <summary>
    /// Centres of the posts, 512 apart. The last lies beyond the right edge at 2048 but is still
    /// needed: it ends the last string of lamps and, through x - 150, puts a bougainvillea at 1962.
    /// </summary>
    private static readonly int[] Posts = [64, 576, 1088, 1600, 2112];

    /// <summary>
    /// Trees and troughs stand at 334 and come before the balustrade, whose coping covers their
    /// lowest 8. What needs a post on both sides loops over Posts without its last entry. Troughs
    /// alternate between 130 and 384 past a post, which puts them on either side of the tree at
    /// 256.
    /// </summary>
    public static Art View() =>
    [
        Fill(Box(0, 0, 2048, Horizon + 4), Paint.Downwards("#5EC2F2", "#9EDCF6", "#F2FAF0")),
        Glow(1280, 120, 230, "#FFFBDA", 0.9),
        Fill(Puff(420, 150, 120, 18, 11, 3), White, 0.8), Fill(Puff(1640, 118, 90, 14, 9, 5), White, 0.7),
        Art.Stack(FarCape(), Village().At(1536, 0), Village().Mirrored().At(300, 102, 0.55)).Hazed(0.42),
        Fill(Box(0, Horizon, 2048, Wall - Horizon + 10), Paint.Downwards("#2E88D0", "#3FA6DE", "#86D2EC")),
        Seaside(),
        Sailboat().At(760, 262, 0.9).Hazed(0.3), Sailboat().At(1180, 248, 0.6).Hazed(0.4),
        Each([(640, 150, 1.0), (690, 132, 0.7), (1480, 170, 0.8)], gull =>
            Line("M-12 0q6 -8 12 0q6 -8 12 0", "#6A7A98", 2.4).At(gull.Item1, gull.Item2, gull.Item3)).Hazed(0.3),
        Each(Posts, (x, i) => LemonTree(i).At(x + 256, Wall + 2)).Hazed(0.28),
        Each(Posts[..^1], (x, i) => Geraniums(i).At(x + (i % 2 == 0 ? 130 : 384), Wall + 2)).Hazed(0.3),
        Balustrade().Hazed(0.24),
        Each(Posts, x => Post().At(x, 0)).Hazed(0.2),
        Each(Posts[..^1], x => Festoon(x + 30, x + 482)).Hazed(0.15),
        Pergola().Hazed(0.12),
    ];

    /// <summary>
    /// Painted before the village, so the cliffs stand in front of it.
    /// </summary>
    private static Art FarCape() =>
    [
        Fill("M0 236Q80 196 170 200Q260 190 340 214Q420 226 520 236Z", "#7EA8B8"),
        Fill("M0 236Q90 214 200 220T420 236Z", "#5E98A4"),
    ];

    /// <summary>
    /// Drawn around x = 0 because View uses it twice. The small copy is scaled by 0.55 and moved
    /// down 102, so its base at 236 lands at 231.8, level with the horizon; a new scale needs a new
    /// offset.
    /// </summary>
    private static Art Village()
    {
        Colour[] fronts = ["#FFE2A8", "#FFC8A8", "#FFF4E0", "#F8B8B0", "#FFE8C8", "#C8E0F0"];
        Art houses = Each(Enumerable.Range(0, 16), i =>
        {
            // The remainders scatter the houses without a random source, so the village is the
            // same each time. For i = 10, x is -340 + 50 + 90 = -200 and y is 150 + 68 = 218. A
            // house that low reaches 252, and the sea hides its foot.
            var (x, y) = (-340 + i * 47 % 420 + i * 9, 150 + i * 29 % 74);
            return Art.Stack(Fill(Box(x, y, 40, 34, 2), fronts[i % fronts.Length]), Fill(Box(x - 2, y - 5, 44, 6, 2), "#E88A62"),
                Fill(Box(x + 8, y + 12, 8, 10, 2) + Box(x + 24, y + 12, 8, 10, 2), "#5C7890"));
        });
        // The houses come after both cliffs to stand on them, and the tower follows so that no
        // house covers it.
        return
        [
            Fill("M-420 236Q-380 150 -300 140Q-220 110 -140 118Q-40 90 40 128Q140 120 220 160Q320 190 520 236Z", Cliff.Base),
            Fill("M-420 236Q-360 190 -260 196Q-140 170 -40 190Q100 200 200 214Q360 220 520 236Z", Cliff.Shade),
            Fill(Puff(-120, 112, 80, 18, 9, 4), "#8CC070"), Fill(Puff(150, 148, 70, 14, 8, 6), "#8CC070"),
            houses,
            Fill(Box(-10, 96, 22, 60, 3), "#FFF4E0"), Fill("M-16 96L1 70L18 96Z", "#E88A62"),
        ];
    }

    /// <summary>
    /// Inside this class the bare name Seaside means this method, so the shared helpers have to be
    /// reached through Parts.Seaside.
    /// </summary>
    private static Art Seaside() =>
    [
        Fill(Box(0, Horizon, 2048, 5), "#8CCAEC"),
        Parts.Seaside.Wavelets(Horizon + 8, Wall - 10),
        Fill("M1160 330Q1300 300 1500 298T2048 282V340H1160Z", "#E8C898").Hazed(0.3),
    ];

    /// <summary>
    /// The origin is on the hull's top edge. View draws the boat nearer the horizon smaller and
    /// hazier, 0.6 and 0.4 against 0.9 and 0.3.
    /// </summary>
    private static Art Sailboat() =>
    [
        Fill("M-30 0H34L24 12H-22Z", White),
        Fill("M0 -4V-66L30 -6Z", White), Fill("M-4 -8V-56L-26 -8Z", "#FFE8C0"),
        Line("M0 -2V-68", "#6A5A70", 2),
    ];

    /// <summary>A lemon tree in a terracotta pot that stands on the wall's coping.</summary>
    private static Art LemonTree(int index) =>
    [
        Line("M0 -40Q-6 -90 4 -140M2 -110Q-24 -130 -40 -150M4 -120Q30 -138 40 -166", Beam.Shade, 10),
        Fill(Puff(-6, -170, 78, 54, 13, index + 2), Vine.Shade),
        Fill(Puff(-14, -178, 66, 44, 12, index + 5), Vine.Base),
        Dots(Scatter(-6, -176, 62, 42, 14, index), 3.5, Vine.Light, 0.6),
        Each(Scatter(-4, -170, 62, 40, 9, index + 1), (at, i) =>
            Art.Stack(Fill(Ellipse(0, 0, 12, 9), Parts.Seafood.Zest.Base), Fill(Ellipse(-3, -3, 5, 3), Parts.Seafood.Zest.Light))
                .At(at.X, at.Y, 1, i * 30 % 60 - 30)),
        Fill("M-40 -44H40L32 0H-32Z", Terracotta.Base), Fill("M-44 -52H44V-40H-44Z", Terracotta.Light),
        Fill("M-36 -30H36", Terracotta.Shade), Line("M-36 -24H36", Terracotta.Shade, 3),
    ];

    /// <summary>A trough of geraniums on the coping.</summary>
    private static Art Geraniums(int seed) =>
    [
        Fill(Puff(0, -34, 46, 14, 9, seed), Vine.Shade),
        Each(Scatter(0, -40, 38, 10, 6, seed), at => Fill(Puff(at.X, at.Y, 9, 7, 6, seed), "#F0506A")),
        Dots(Scatter(0, -42, 36, 9, 8, seed + 2), 2.2, "#FFB0B8"),
        Fill("M-44 -26H44L38 0H-38Z", Terracotta.Base), Fill(Box(-46, -30, 92, 8, 2), Terracotta.Light),
    ];

    private static Art Balustrade()
    {
        Art baluster = Fill("M-10 0Q-16 -14 -8 -28Q-14 -40 -6 -50H6Q14 -40 8 -28Q16 -14 10 0Z", Stucco.Base);
        // The back wall is a solid box, so the gaps between the balusters show shaded stucco and
        // not the sea. The balusters stand 32 apart with their feet at 420, and the base from 414
        // covers those feet. The tiles, from 336 to 350, lie within the coping and must follow it.
        return
        [
            Fill(Box(0, Wall, 2048, 440 - Wall), Stucco.Shade),
            Repeat(64, i => baluster.At(i * 32 + 16, 420)),
            Fill(Box(0, 414, 2048, 26), Stucco.Base),
            Fill(Box(0, 370, 2048, 12), Stucco.Shade.Mix(Stucco.Line, 0.2), 0.5),
            Fill(Box(0, Wall - 6, 2048, 26), Stucco.Light),
            Tiling(0, Wall + 4, 2048, 14, 14).Faded(0.9),
            Fill(Box(0, Wall + 18, 2048, 4), Stucco.Shade),
        ];
    }

    /// <summary>
    /// The leaves shrink by 2 a step on the way down, from 28 by 24 to 18 by 14, and lean to
    /// alternate sides. The post's top at 60 tucks under the pergola's beam, which is painted later
    /// and ends at 64.
    /// </summary>
    private static Art Post() =>
    [
        Fill(Box(-26, 60, 52, 380), Stucco.Base), Fill(Box(10, 60, 16, 380), Stucco.Shade),
        Fill(Box(-34, 60, 68, 18, 4), Stucco.Light),
        Line("M-22 76Q-30 160 -24 240T-26 330", Vine.Shade, 4),
        Each([96, 136, 176, 216, 256, 296], (y, i) => Fill(Petal(28 - i * 2, 24 - i * 2), i % 2 == 0 ? Vine.Base : Vine.Shade)
            .At(-24, y, 1, i % 2 == 0 ? -70 : 70)),
        Art.Stack(Dots([(0, 0), (8, 0), (-8, 0), (4, 8), (-4, 8), (0, 16)], 6, "#9A7AC0"), Fill(Petal(22, 20), Vine.Base).At(0, -4, 1, 200))
            .At(-6, 100),
    ];

    /// <summary>A string of lamps hung between two posts.</summary>
    private static Art Festoon(double left, double right)
    {
        var points = Parts.Seaside.Sagging(left, right, 96, 44);
        // The first and last points are where the wire meets the posts, so they get no lamp; the
        // slice needs at least two points. Lamps 0, 3, 6 and so on take the warmer colour.
        return
        [
            Line(Polyline(points), Beam.Shade, 2),
            Each(points[1..^1], (at, i) => Art.Stack(Glow(at.X, at.Y + 10, 16, "#FFF2A0", 0.7),
                Fill(Ellipse(at.X, at.Y + 9, 6, 8), i % 3 == 0 ? "#FFE07A" : "#FFF6D0"), Fill(Box(at.X - 3, at.Y, 6, 4), Beam.Shade))),
        ];
    }

    /// <summary>
    /// The seed varies the clump. Pergola passes 0 to 4 for one row and 7 to 11 for the other, so
    /// the rows share no seed.
    /// </summary>
    private static Art Bougainvillea(int seed) =>
    [
        Fill(Puff(0, 0, 34, 20, 9, seed), "#D8408C"),
        Dots(Scatter(0, -2, 28, 15, 10, seed), 4.5, "#FF8CC0"),
        Dots(Scatter(2, 2, 24, 12, 5, seed + 3), 2, White, 0.8),
    ];

    /// <summary>
    /// The long beam follows the rafters and so crosses in front of them, and the vines then hide
    /// both. Leaves are drawn pointing up, so the angles 150, 180 and 210 make them hang. The
    /// lemons come last to hang clear of the foliage.
    /// </summary>
    private static Art Pergola() =>
    [
        Fill(Box(0, 60, 2048, 22), Paint.Fading(ShadowInk, 0.18)),
        Repeat(22, i => Solid(Box(i * 96 - 20, 0, 22, 70, 4), Beam, depth: 4, outline: 0, rim: 0.15)),
        Solid(Box(-10, 38, 2068, 26, 6), Beam, Line("M0 48H2048", Beam.Shade, 2, 0.5), depth: 5, outline: 0, rim: 0.2),
        Repeat(33, i => Fill(Puff(i * 64 + 12, 62 + i % 3 * 6, 44, 16, 8, i), i % 2 == 0 ? Vine.Base : Vine.Shade)),
        Repeat(33, i => Fill(Petal(30, 26), Vine.Light).At(i * 64 + 30, 64 + i % 2 * 10, 1, 180 + (i % 3 - 1) * 30)),
        Each(Posts, (x, i) => Bougainvillea(i).At(x + 40, 74)),
        Each(Posts, (x, i) => Bougainvillea(i + 7).At(x - 150, 66, 0.8)),
        Repeat(11, i => Art.Stack(Line("M0 0V20", Beam.Line, 2), Fill(Ellipse(0, 28, 12, 9), Parts.Seafood.Zest.Base),
            Fill(Ellipse(-3, 25, 5, 3), Parts.Seafood.Zest.Light)).At(i * 190 + 70, 74 + i % 2 * 12)),
    ];
}
