/*
 * Draws the hall that View hands to the backdrop, 2048 wide with its floor line at y = 404. View
 * stacks from back to front: walls, moon gate, screens, tables and columns share one haze and
 * lamplight tint, then lanterns and the oven's glow go on without them, and the ceiling comes last
 * to cover the column tops. Parts are drawn round their own origin and moved with At; tables,
 * chairs and the gate stand on y = 0. Screens and tables are laid out for the left half and
 * mirrored about x = 1024.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Restaurant13.Palace;

namespace Zelmora.Artwork.Restaurants.Restaurant13;

/// <summary>The hall behind the customers: red columns, carved screens, round tables under lanterns, and the duck oven's glow.</summary>
internal static class BanquetHall
{
    /// <summary>
    /// The y where the walls end and the gate and tables stand. Column and its base carry literal
    /// heights that add up to it (70 + 334), so they must be changed along with it.
    /// </summary>
    private const double Floor = 404;

    private static readonly Colour Lamplight = "#FFE6B0";
    private static readonly Material Beam = new("#6FD0C0", "#2E9A98", "#1E6E78", "#12424E");

    /// <summary>
    /// The lantern positions repeat the screens' after mirroring: 300 and 660 become 2048 - 300 =
    /// 1748 and 2048 - 660 = 1388. A screen moved here needs its lanterns moved by hand.
    /// </summary>
    public static Art View() =>
    [
        Art.Stack(Walls(), MoonGate().At(1024, Floor),
            Art.Stack(Screen().At(300, 96), Screen().At(660, 96), Table().At(300, Floor), Table().At(660, Floor)).Paired(1024),
            Each([120, 480, 816, 1232, 1568, 1928], x => Column().At(x, 0))).Hazed(0.4).Tinted(Lamplight, 0.12),
        Each([300, 660, 1388, 1748], x => Lantern().At(x, 84, 0.78)),
        Glow(1024, 330, 170, "#FFB45A", 0.35),
        Ceiling().Hazed(0.15),
    ];

    /// <summary>
    /// Keeps the shading depth of 5 but passes 0 for outline and rim, so distant pieces have softer
    /// edges than those on the counter.
    /// </summary>
    private static Art Flat(Shape shape, Material material, Art? inside = null) => Solid(shape, material, inside, 5, 0, 0);

    /// <summary>
    /// Repeats overshoot the right edge on purpose of coverage: 26 panels at 80 apart end at x =
    /// 2074 and 52 floorboards at 40 apart at 2078, while one fewer of either would leave a bare
    /// strip before 2048.
    /// </summary>
    private static Art Walls() =>
    [
        Fill(Box(0, 0, 2048, Floor), Paint.Downwards(Lacquer.Shade, Lacquer.Base)),
        Fill(Box(0, 300, 2048, Floor - 300), Rosewood.Base),
        Repeat(26, i => Flat(Box(i * 80 + 6, 312, 68, 82, 4), Rosewood, Line(Box(i * 80 + 14, 320, 52, 66, 3), Gold.Shade, 2))),
        Flat(Box(-4, 296, 2056, 14), Gold.Darker),
        Fill(Box(0, Floor, 2048, 40), Paint.Downwards(Rosewood.Shade, Rosewood.Line)),
        Repeat(52, i => Fill(Box(i * 40, Floor + 4, 38, 32), Rosewood.Shade, 0.6)),
    ];

    private static Art Screen()
    {
        var panel = Box(-150, 0, 300, 196, 6);
        // Bars stand 34 apart, and the diagonals fill alternate rows from y = 12, 80 and 148. The
        // outer diagonals start at x = -153, beyond the panel's edge at -150, so the lattice has
        // to be clipped before it is framed.
        Art lattice =
        [
            Fill(panel, Paint.Downwards("#FFF0C8", "#F8C878")),
            Repeat(9, i => Line($"M{i * 34 - 136} 0v196", Rosewood.Base, 5)),
            Repeat(6, i => Line($"M-150 {i * 34 + 12}h300", Rosewood.Base, 5)),
            Repeat(9, i => Line($"M{i * 34 - 153} 12l34 34M{i * 34 - 119} 80l34 34M{i * 34 - 153} 148l34 34", Rosewood.Base, 3)),
        ];
        return
        [
            lattice.ClippedTo(panel),
            Line(panel, Rosewood.Shade, 12),
            Fill(Ellipse(0, 124, 44, 44), "#FFF6DE"),
            Line(Circle(0, 124, 44), Rosewood.Shade, 8),
            Line(Fret(-30, 116, 5, 16), Gold.Base, 3),
        ];
    }

    private static Art MoonGate()
    {
        var gate = Circle(0, -158, 140);
        Art oven =
        [
            Fill(Box(-160, -330, 320, 330), Paint.Downwards(Lacquer.Line, "#8A3A2A")),
            Fireplaces.Brickwork(-120, -240, 240, 240, new Material("#E8A27A", "#C8704E", "#9A4C38", "#54261E"), 36),
            Fill(Arch(-64, -150, 128, 150, 56), Paint.Downwards("#3A1A20", "#C4502A")),
            Fireplaces.LogFire().At(0, -16, 1.3),
            Repeat(3, i => HangingDuck().At(i * 40 - 40, -118, 0.5)),
        ];
        // Clipping comes before the frame, or half the ring's width would be cut away. The ring is
        // 26 wide on radius 140, so it covers 127 to 153, and the two gold lines run exactly along
        // those edges.
        return
        [
            oven.ClippedTo(gate),
            Line(gate, Lacquer.Shade, 26),
            Line(Circle(0, -158, 153), Gold.Base, 4),
            Line(Circle(0, -158, 127), Gold.Base, 3),
            Each(Around(0, -158, 140, 140, 8), at => Fill(Cloud, Gold.Base).At(at.X, at.Y, 0.3)),
            Fill(Box(-190, -16, 380, 16), Stone.Shade),
        ];
    }

    private static Art HangingDuck() =>
    [
        Line("M0 -40V-10", Steel.Line, 3),
        Solid("M0 -12C-24 -10 -30 30 -20 56Q0 76 20 56C30 30 24 -10 0 -12Z", BanquetFood.Lacquered, depth: 5, outline: 0, rim: 0.3),
    ];

    /// <summary>
    /// Chairs go first so that the cloth hides their inner halves. The table top is centred on y =
    /// -74, where the cloth begins, and covers that straight edge.
    /// </summary>
    private static Art Table() =>
    [
        Each([-118, 118], x => Chair().At(x, -4)),
        Flat("M-112 -74H112L120 -6Q0 8 -120 -6Z", Cream, [Line("M-60 -70l-6 70M0 -70v74M60 -70l6 70", Cream.Shade, 3),
            Fill("M-118 -24Q0 -10 118 -24L120 -6Q0 8 -120 -6Z", Lacquer.Base), Line("M-118 -26Q0 -12 118 -26", Gold.Base, 3)]),
        Fill(Ellipse(0, -74, 112, 18), Lacquer.Light),
        Fill(Ellipse(0, -76, 60, 9), Gold.Light),
        Each([(-74, -74), (74, -74), (-30, -84), (34, -82)], at => Art.Stack(Fill(Ellipse(0, 0, 18, 6), China.Base), Fill(Ellipse(0, -2, 11, 3.5), BanquetFood.Lacquered.Base))
            .At(at.Item1, at.Item2)),
        Fill("M-8 -96h16l4 14h-24Z", China.Shade),
    ];

    private static Art Chair() =>
    [
        Line("M-34 -112Q0 -134 34 -112", Rosewood.Base, 9),
        Line("M-30 -112V-44M30 -112V-44", Rosewood.Base, 6),
        Flat("M-12 -118H12L10 -46H-10Z", Lacquer, Fill(Circle(0, -96, 6), Gold.Base)),
        Flat(Box(-32, -46, 64, 12, 4), Rosewood),
        Line("M-28 -34V0M28 -34V0", Rosewood.Base, 6),
    ];

    /// <summary>
    /// Drawn in hall coordinates from the ceiling down, so it is placed at y = 0. The bracket
    /// reaches y = 104 and still shows below the ceiling beam, which ends at 92.
    /// </summary>
    private static Art Column() =>
    [
        CastShade(Box(30, 80, 22, 324), 0.25),
        Flat(Box(-30, 70, 60, 334), Lacquer, [Line("M-14 80V400", Lacquer.Light, 6, 0.5), Fill(Box(-30, 110, 60, 14), Gold.Base), Fill(Box(-30, 350, 60, 10), Gold.Base),
            Each([170, 250], y => Art.Stack(Fill(Cloud, Gold.Base, 0.9), Line(CloudCurls, Lacquer.Shade, 2)).At(0, y, 0.7))]),
        Flat(Box(-40, 390, 80, 16, 4), Stone),
        Flat("M-40 70H40L54 88H-54Z", Gold),
        Flat("M-54 92H54Q48 104 30 104H-30Q-48 104 -54 92Z", Beam, Line("M-40 98h80", Gold.Base, 2)),
    ];

    /// <summary>
    /// Sixteen coffers of 128 fill the 2048 exactly. Each starts at y = -24, so its upper edge lies
    /// above the picture.
    /// </summary>
    private static Art Ceiling() =>
    [
        Fill(Box(0, 90, 2048, 22), Paint.Fading(Lacquer.Line, 0.45)),
        Fill(Box(0, 0, 2048, 80), Beam.Line),
        Repeat(16, i => Art.Stack(
            Solid(Box(8, -24, 112, 92, 6), Beam, Line(Box(16, -16, 96, 76, 4), Gold.Base, 3), 5, 0, 0.1),
            Fill(Circle(64, 24, 26), Cobalt.Shade),
            Fill(Puff(64, 24, 22, 22, 8, unevenness: 0), Gold.Base),
            Fill(Circle(64, 24, 11), Lacquer.Base),
            Dots(Around(64, 24, 16, 16, 8), 2.4, Gold.Light)).At(i * 128, 0)),
        Solid(Box(-10, 70, 2068, 22), Beam.Darker, Line(Fret(0, 74, 171, 12), Gold.Base, 2), 4, 2, 0.15),
        Repeat(86, i => Fill(Box(i * 24, 92, 13, 10, 2), Gold.Shade)),
    ];
}
