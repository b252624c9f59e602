/*
 * Paints the backdrop, a river view 2048 wide, by stacking layers from the sky to the awning
 * overhead. View is the entry point and sets the order, positions and tints; the private methods
 * draw one element each. Towers, houses, trees, bridge, barges and lamps are drawn standing on y =
 * 0 and moved into place, while the sky, river, railing and awning use scene coordinates.
 * Variation comes from arithmetic on indexes, not from stored state.
 */
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant04.BistroWare;

namespace Zelmora.Artwork.Restaurants.Restaurant04;

/// <summary>The river at the blue hour, seen from under the bistro's awning.</summary>
internal static class Riverside
{
    /// <summary>
    /// The y of the far waterline. The skyline stands on it and the river starts from it, so
    /// changing it moves both, but the barges, railing and street lamps have heights of their own.
    /// </summary>
    private const double FarBank = 292;

    private static readonly Colour Dusk = "#9C9CD8";
    private static readonly Colour Lamplight = "#FFE9A0";
    private static readonly Colour Ironwork = "#34406E";
    private static readonly Colour[] Fronts = ["#F7DDBE", "#EEC4B0", "#FBE8CC", "#DFC0BC"];

    /// <summary>
    /// The dusk tint weakens as things come nearer, from 0.42 on the tower and dome to 0.2 on the
    /// barges and none on the railing, which gives the view its depth.
    /// </summary>
    public static Art View() =>
    [
        Heavens(),
        Art.Stack(Tower().At(1210, FarBank), Dome().At(800, FarBank)).Tinted(Dusk, 0.42),
        Art.Stack(Terrace(-20, 7), Terrace(1370, 7), Each([690, 900, 1090, 1330], x => PlaneTree().At(x, FarBank))).Tinted(Dusk, 0.3),
        River(),
        Bridge().At(1024, FarBank + 40).Tinted(Dusk, 0.22),
        Art.Stack(Barge().At(440, 346), Barge().Mirrored().At(1650, 348, 0.9)).Tinted(Dusk, 0.2),
        Railing(),
        Each([230, 640, 1408, 1818], x => StreetLamp().At(x, 430)),
        Awning(),
    ];

    /// <summary>
    /// The sky runs 4 past the waterline, so that no gap can show where the river is laid over it.
    /// </summary>
    private static Art Heavens() =>
    [
        Fill(Box(0, 0, 2048, FarBank + 4), Paint.Downwards("#2E3C8C", "#5468BC", "#B49AD4", "#FFCFA8")),
        Each(Scatter(1024, 140, 1024, 46, 46), (at, i) => Sparkle(at.X, at.Y, 2.5 + i % 3 * 1.5, Lamplight)),
        Glow(985, 156, 70, Lamplight, 0.45),
        Fill("M985 130a26 26 0 1 0 22 40a22 22 0 0 1 -22 -40Z", "#FFF8D8"),
        Each([(560, 176), (1090, 204), (1400, 160)], at => Fill(Box(at.Item1, at.Item2, 150, 12, 6) + Box(at.Item1 + 40, at.Item2 - 9, 70, 14, 7), "#F2C4D4", 0.45)),
    ];

    /// <summary>
    /// The slanted girders overrun the tower on both sides and are clipped to its frame; their
    /// mirrored copy makes the lattice.
    /// </summary>
    private static Art Tower()
    {
        Shape frame = "M-2 -186H2Q8 -70 56 0H32Q0 -50 -32 0H-56Q-8 -70 -2 -186Z";
        return
        [
            Glow(0, -80, 120, Lamplight, 0.35),
            Fill(frame, "#F2A83C"),
            Repeat(18, i => Line($"M-60 {-i * 12}l120 -40", "#FFF0B0", 1.4)).Paired().ClippedTo(frame),
            Fill(Box(-36, -44, 72, 7, 2) + Box(-20, -90, 40, 6, 2) + Box(-7, -168, 14, 7, 2), "#FFE28A"),
        ];
    }

    private static Art Dome() =>
    [
        Fill(Box(-70, -66, 140, 66) + Box(-36, -96, 72, 34), Fronts[2]),
        Fill(Arch(-38, -146, 76, 52, 50) + Box(-6, -164, 12, 22, 4) + Box(-1, -178, 2, 16), FrenchBlue),
        Line("M0 -146Q-20 -126 -18 -96", Brass.Base, 2).Paired(),
        Repeat(4, i => Fill(Arch(i * 16 - 28, -90, 8, 20), Brass.Base)),
    ];

    /// <summary>
    /// The index varies the houses by position: left = -20 gives 2 to 8 and 1370 gives 199 to 205.
    /// The 4 keeps it from going negative at the left edge; a left of -35 or less would give a
    /// negative index, and Fronts would throw.
    /// </summary>
    private static Art Terrace(double left, int houses) => Repeat(houses, i => House(i + (int)left / 7 + 4).At(left + i * 100, FarBank));

    private static Art House(int index)
    {
        // Height and colour repeat at different rates, every 3 and every 4 houses, so the same
        // pair returns only after 12.
        var (floors, front) = (index % 3 == 1 ? 2 : 3, Fronts[index % Fronts.Length]);
        var eaves = -12 - floors * 30;
        // A fixed rule leaves about a quarter of the windows dark, the same ones on each drawing.
        // In house 2, for example, the middle window of the top floor gives 2 + 2 + 0 = 4 and is
        // dark.
        Art Window(int column, int floor) => Fill(Arch(14 + column * 28, eaves + 9 + floor * 30, 15, 21, 4),
            (index + column * 2 + floor * 3) % 4 == 0 ? "#66669C" : "#FFC94C");
        return
        [
            Fill(Box(70, eaves - 46, 16, 24), Coral.Light),
            Fill(Polygon((-2, eaves), (10, eaves - 32), (90, eaves - 32), (102, eaves)), Paint.Downwards("#5A68A8", "#3E4884")),
            Each([26, 62], x => [Fill(Arch(x - 2, eaves - 25, 17, 22), front), Fill(Arch(x + 2, eaves - 21, 9, 15), "#FFC94C")]),
            Fill(Box(0, eaves, 100, -eaves), front),
            CastShade(Box(92, eaves, 8, -eaves) + Box(0, eaves, 92, 4), 0.16),
            Repeat(floors, floor => [Repeat(3, column => Window(column, floor)), Line($"M9 {eaves + 28 + floor * 30}h80", Ironwork, 3, 0.5)]),
        ];
    }

    private static Art PlaneTree() =>
        [Fill(Box(-3, -30, 6, 30), Cocoa.Base), Fill(Puff(0, -48, 36, 27, 9), "#3E8478"), Fill(Puff(-7, -54, 23, 16, 7), "#62A888")];

    /// <summary>
    /// The light streaks shrink from 28 to 13 and fade from 0.6 to 0.3 over four rows towards the
    /// viewer, while the remainders nudge them out of a strict grid.
    /// </summary>
    private static Art River() =>
    [
        Fill(Box(0, FarBank, 2048, 150), Paint.Downwards("#C0A4CC", "#5E74C0", "#3E509C")),
        Fill(Box(0, FarBank - 2, 2048, 13), "#B8A4BC"),
        Repeat(34, i => Repeat(4, row => Line($"M{i * 61 + row * 17 % 11} {FarBank + 20 + row * 13 + i % 3 * 4}h{28 - row * 5}", Lamplight, 3, 0.6 - row * 0.1))),
    ];

    /// <summary>
    /// The shaded line retraces the three arches cut into the stone, so both paths must change
    /// together. The lamps stand over the middle of the piers, such as 107 between the arch ends at
    /// 92 and 122.
    /// </summary>
    private static Art Bridge() =>
    [
        Fill("M-330 0V-62Q0 -92 330 -62V0H290a84 48 0 0 0 -168 0H92a92 58 0 0 0 -184 0H-122a84 48 0 0 0 -168 0Z", Stone),
        Line("M-92 0a92 58 0 0 1 184 0M122 0a84 48 0 0 1 168 0M-290 0a84 48 0 0 1 168 0", Stone.Shade, 6),
        Line("M-330 -62Q0 -92 330 -62", Stone.Light, 7),
        Each([-310, -107, 107, 310], x => [Line($"M{x} -70v-28", Ironwork, 2.5), Glow(x, -102, 20, Lamplight), Dots([(x, -102)], 5, White)]),
    ];

    private static Art Barge() =>
    [
        Fill(Box(-66, -36, 116, 26, 5), Cream.Base), Fill(Box(-72, -41, 128, 7, 3), Coral.Base),
        Repeat(5, i => Fill(Box(i * 21 - 58, -30, 14, 12, 3), "#FFC94C")),
        Fill("M-92 -14H70L100 -22Q92 4 70 6H-82Z", Pine.Shade), Line("M-90 -11H70L96 -18", Cream.Base, 2.5),
    ];

    private static Art Railing()
    {
        Art scroll = Line("M0 424C-2 396 -26 376 -26 394c0 10 12 9 11 1", Ironwork, 2.6).Paired();
        // Both sizes of dot use the same Scatter arguments, so that the small ones fall on the
        // centres of the large ones; change the two calls together.
        Art flowers =
        [
            Fill(Puff(0, 364, 50, 14, 12), "#3E8462"), Dots(Scatter(0, 358, 44, 12, 12), 5.5, "#F0647C"),
            Dots(Scatter(0, 358, 44, 12, 12), 1.8, "#FFD8D8"), Fill(Box(-46, 374, 92, 20, 4), "#B8705C"),
        ];
        return
        [
            Repeat(33, i => [scroll.At(i * 64, 0), Line($"M{i * 64 + 32} 374v66", Ironwork, 3)]),
            Line("M0 374H2048", Ironwork, 6),
            Each([70, 435, 830, 1218, 1613, 1980], x => flowers.At(x, 0)),
        ];
    }

    private static Art StreetLamp() =>
    [
        Glow(0, -252, 96, Lamplight, 0.7),
        Fill("M-4 -226H4L6 -90L13 -76V0H-13V-76L-6 -90Z" + Box(-10, -170, 20, 6, 3) + Box(-13, -230, 26, 7, 3), Ironwork),
        Line("M0 -190q-22 -6 -22 -22q2 -9 10 -5", Ironwork, 3).Paired(),
        Outlined(Polygon((-21, -274), (21, -274), (12, -230), (-12, -230)), Paint.Outwards(White, "#FFD25C"), Ironwork, 3),
        Line("M-7 -274l3 44M7 -274l-3 44", Ironwork, 1.5),
        Fill("M-27 -272Q-8 -282 -4 -296H4Q8 -282 27 -272Z" + Circle(0, -299, 5), Ironwork),
    ];

    /// <summary>
    /// 32 flaps of 64 fill the width of 2048. The seams are 64 apart at the bottom but 60 at the
    /// top, so they lean towards the middle, where seam 16 is upright at x = 1024. The brass tube
    /// comes last to cover the join between canvas and flaps.
    /// </summary>
    private static Art Awning() =>
    [
        Repeat(32, i => Art.Stack(Line("M0 100Q32 132 64 100", Ironwork, 1.5), Glow(32, 122, 17, Lamplight, 0.8), Dots([(32, 121)], 4.5, "#FFF8D8")).At(i * 64, 0)),
        Fill(Box(0, 0, 2048, 76), Paint.Downwards(Burgundy.Line, Burgundy.Base)),
        Repeat(33, i => Line($"M{i * 64} 76L{i * 60 + 64} 0", Burgundy.Line, 2.5, 0.5)),
        Repeat(32, i => Art.Stack(Outlined("M0 74H64V92Q60 106 32 108Q4 106 0 92Z", Burgundy, Burgundy.Line),
            Line("M4 91Q8 101 32 103Q56 101 60 91", Brass.Base, 2), Lily(Brass.Base).At(32, 90, 0.52)).At(i * 64, 0)),
        Tube("M-10 74H2058", Brass, 4, 1.5),
    ];
}
