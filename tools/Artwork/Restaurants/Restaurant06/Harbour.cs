/*
 * Paints a wide harbour scene as one stack of layers, from sky and hills through sea, buildings
 * and boats to the quay and the roof edge in front. View fixes the order and the placing, and
 * fades distant layers more than near ones to give depth. Mole, Quay and Roof are drawn straight
 * in scene coordinates, while Loft, Trawler, Bollard and Creel are drawn around their own origin
 * and moved into place. Creel is public and can also be used alone.
 */
using static Zelmora.Artwork.Restaurants.Parts.Seaside;
using static Zelmora.Artwork.Restaurants.Restaurant06.Chandlery;
using Props = Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Restaurants.Restaurant06;

/// <summary>The view from the fish shed: trawlers at their moorings, net lofts on stilts and the light on the mole.</summary>
internal static class Harbour
{
    /// <summary>
    /// Top of the sea. The hills end at 254, so the sea, drawn after them, covers their lower edge
    /// and leaves no gap. Hills, boats and buildings use their own fixed numbers and do not follow
    /// a change here.
    /// </summary>
    private const double Horizon = 252;
    /// <summary>
    /// Top of the planking. The waves stop 6 above it, and the sea runs on to 392 so that no sky
    /// shows between water and quay.
    /// </summary>
    private const double QuayEdge = 384;

    /// <summary>
    /// Order is depth, so a new item belongs between its farther and nearer neighbours, with a haze
    /// to match: 0.4 to 0.5 for buildings, 0.36 for trawlers and 0.3 for the quay. The outermost
    /// lofts overhang the 2048 width on purpose of filling the edges. The second trawler is
    /// mirrored before it is moved; the other way round, its position would flip too.
    /// </summary>
    public static Art View() =>
    [
        Fill(Box(0, 0, 2048, 440), Paint.Downwards("#7FB4E6", "#C4DFF4", "#FFEBD8", "#FFEBD8")),
        Glow(1120, 230, 260, "#FFF8E0", 0.8),
        CloudBank("#D6E2F6").At(760, 216, 0.9), CloudBank("#D6E2F6").At(1420, 186, 0.7), CloudBank("#D6E2F6").At(330, 170, 0.6),
        Fill("M0 140Q180 110 360 170T760 254H0ZM2048 130Q1840 120 1700 180T1380 254H2048Z", "#A9C8CC"),
        Fill("M0 190Q200 170 380 214T620 254H0ZM2048 180Q1860 180 1740 220T1540 254H2048Z", "#9CC2B4"),
        Fill(Box(0, Horizon, 2048, 140), Paint.Downwards("#A6CFEA", "#6FAADA")),
        Wavelets(Horizon + 6, QuayEdge - 6),
        Mole().Hazed(0.42),
        Props.SailingBoat(Coral).At(900, 268, 0.7).Hazed(0.5),
        Loft(Butter, 120, 84).At(470, 296).Hazed(0.5), Loft(SeaBlue, 140, 108).At(330, 304).Hazed(0.42),
        Loft(Red, 160, 122).At(168, 312).Hazed(0.42), Loft(Whitewash, 150, 100).At(10, 312).Hazed(0.4),
        Loft(Teal, 120, 86).At(1590, 298).Hazed(0.5), Loft(Red, 140, 104).At(1730, 306).Hazed(0.44),
        Loft(Butter, 160, 124).At(1890, 312).Hazed(0.42), Loft(Navy, 140, 104).At(2046, 312).Hazed(0.42),
        Trawler(Red).At(690, 350, 0.95).Hazed(0.36), Trawler(Navy).Mirrored().At(1390, 356).Hazed(0.36),
        Each([(860, 168), (930, 190), (1260, 164), (560, 176)], at =>
            Line("M-16 -2q9 -8 16 3q7 -11 16 -3", White, 3.5).At(at.Item1, at.Item2)),
        Quay().Hazed(0.3),
        Roof(),
    ];

    /// <summary>A lobster creel 84 wide, standing on the origin.</summary>
    public static Art Creel()
    {
        // The outline is 80 wide; the frame's stroke of 4 brings it to 84. Its foot lies at y = 0.
        var cage = Arch(-40, -56, 80, 56, 30);
        // The frame goes on last to cover the ends of the netting and hoops.
        return
        [
            Solid(cage, Teak.Darker, [Props.Netting(-40, -56, 80, 56, Hemp.Base, 13), Line("M-14 -56V0M14 -56V0", Teak.Light, 4)], 0, 2, 0),
            Tube(cage, Teak.Lighter, 4, 1.5),
        ];
    }

    /// <summary>
    /// Its coordinates are already those of the scene, so View adds no offset. The glow lies behind
    /// the tower and lamp, and the fading white box below the wall is the tower's reflection in the
    /// water.
    /// </summary>
    private static Art Mole() =>
    [
        Solid("M1010 286L1026 262H1330L1340 286Z", Stone.Darker, Props.Courses(1010, 262, 330, 26, Stone, 26, 12, 3), 4, 0, 0),
        Glow(1076, 152, 50, Butter.Light),
        Solid("M1052 264L1062 166H1090L1100 264Z", China, Fill(Box(1040, 184, 70, 20) + Box(1040, 224, 70, 20), Red), 7, 1.2, 0),
        Outlined(Box(1064, 142, 24, 22), Butter, Navy.Base), Fill(Box(1055, 162, 42, 6, 2), Navy),
        Fill("M1058 143L1076 124L1094 143Z", Red),
        Fill(Box(1060, 288, 32, 40), Paint.Fading(White, 0.7)),
    ];

    /// <summary>A clapboard net loft on stilts, centred over the origin.</summary>
    private static Art Loft(Material paint, double width, double height)
    {
        // The roof rises by 0.36 of the width above the walls: a loft 120 wide and 84 high peaks
        // at -127.2. Wider lofts therefore get taller roofs at the same wall height.
        var (half, peak) = (width / 2, -height - width * 0.36);
        // Built around the origin so that one window can be moved out by 0.62 of the half-width
        // and mirrored to the other side.
        var pane = Art.Stack(Outlined(Box(-11, -13, 22, 26), Navy.Light, White, 3), Line("M0 -13V13M-11 0H11", White, 1.6));
        // The origin is the deck: walls go up from it and stilts reach 26 below. The five stilts
        // keep 8 clear of each end, so at width 120 they stand at -52, -26, 0, 26 and 52. The
        // reflection comes first and starts at 22, under their feet. Boards are as tall as the
        // peak to cover the gable as well.
        return
        [
            Fill(Box(-half, 22, width, 44), Paint.Fading(paint.Base, 0.5)),
            Repeat(5, i => Line($"M{8 - half + i * (width - 16) / 4} 0v26", Teak.Shade, 7)),
            Solid(Polygon((-half, 0), (-half, -height), (0, peak), (half, -height), (half, 0)), paint,
                Props.Clapboard(-half, peak, width, -peak, paint).Faded(0.6), 8, 0, 0),
            Line(Polyline((-half - 5, 3 - height), (0, peak), (half + 5, 3 - height)), Navy.Base, 11),
            Line(Polyline((-half, 9 - height), (0, peak + 9), (half, 9 - height)), White, 4),
            Outlined(Circle(0, -height - 10, 9), Navy.Light, White, 3),
            pane.At(-half * 0.62, -height * 0.62).Paired(),
            Outlined(Box(-19, -52, 38, 52), paint.Darker, White, 3), Line("M-19 -52L19 0M19 -52L-19 0", White, 2.4),
            Fill(Box(-half - 8, -3, width + 16, 9, 2), Teak),
        ];
    }

    /// <summary>
    /// The waterline is close to y = 0, with the high bow to the right. Rigging, net and wheelhouse
    /// are listed before the hull, which hides where they meet the deck; the light wavy line goes
    /// over the hull's foot to set it in the water.
    /// </summary>
    private static Art Trawler(Material paint) =>
    [
        Fill("M-120 0H110L90 34H-100Z", Paint.Fading(paint.Shade, 0.5)),
        Line("M36 -190L134 -66M36 -190L-122 -46M36 -150L-56 -176", Navy.Base, 1.5),
        Tube("M36 -50V-196M36 -84L104 -140", Teak, 5, 1), Fill("M38 -198l30 8l-30 9Z", Red),
        Art.Stack(Fill("M104 -138Q70 -90 84 -56H116Q122 -96 104 -138Z", Pine.Light, 0.55),
            Dots([(88, -70), (100, -62), (112, -72)], 4, Orange.Base)),
        Outlined(Box(-66, -134, 18, 30, 2), Butter, 1.2), Fill(Box(-66, -136, 18, 8), Navy.Line),
        Solid(Box(-88, -104, 90, 70, 5), China, depth: 6, outline: 1.2), Fill(Box(-96, -110, 106, 10, 4), paint),
        Repeat(3, i => Fill(Box(i * 26 - 79, -91, 19, 22, 4), Sky.Shade)),
        Solid("M-128 -46Q10 -32 140 -72Q130 -20 104 2H-108Q-126 -16 -128 -46Z", paint, depth: 6, outline: 1.2, rim: 0,
            inside: [Line("M-128 -42Q10 -28 140 -68", White, 9), Line("M-128 -4H130", White, 4)]),
        Each([-80, -30, 20], x => Line(Circle(x, -24, 7), Iron.Base, 5)),
        Gloss("M-126 3q20 5 40 0t40 0t40 0t40 0t40 0t40 0", 3),
    ];

    /// <summary>
    /// Seven bollards stand 290 apart from x 140 to 1880, with a rope span ending at each and an
    /// eighth running off the right edge. Ropes hang from y 346, where the turns on a bollard
    /// placed at 398 begin, so these numbers move together. Plank lines lean away from x 1024, by
    /// 0.12 of their distance from it, for perspective.
    /// </summary>
    private static Art Quay() =>
    [
        Repeat(8, i => Rope(6, Hemp, Sagging(i * 290 - 150, i * 290 + 140, 346, 24))),
        Solid(Box(-10, QuayEdge, 2068, 70), Wood.Tinted(Steel.Base, 0.3), depth: 0, outline: 1.5, inside:
            Repeat(44, i => Line($"M{i * 48} {QuayEdge}l{(i * 48 - 1024) * 0.12} 60", Wood.Shade, 1.8))),
        Repeat(7, i => Bollard().At(i * 290 + 140, 398)),
        Props.Bird(1010, 330, China, 0.85), Props.Bird(140, 330, China, 0.85),
        Creel().At(236, 420), Creel().At(322, 420), Creel().At(276, 366),
        Props.Barrel(1760, 420, 0.9), Creel().At(1846, 420), Props.LifeRing(1590, 372, 22),
    ];

    /// <summary>
    /// Its foot is near the origin and two turns of rope start at y -52; Quay's rope height relies
    /// on that.
    /// </summary>
    private static Art Bollard() =>
    [
        Solid(Drum(0, -66, 15, 64, squash: 0.35), Teak, depth: 6, outline: 1.5, rim: 0), Outlined(Ellipse(0, -66, 15, 5), Wood, 1.2),
        Repeat(2, i => Rope(6, Hemp, (-16, i * 8 - 52), (16, i * 8 - 50))),
    ];

    /// <summary>
    /// Four swags of 512 fill the 2048 width. They come first so that the beam and its trim hide
    /// their top edge at y 80. The lanterns hang last, in front of the nets.
    /// </summary>
    private static Art Roof() =>
    [
        Repeat(4, i => NetSwag(i).At(i * 512, 80)),
        CastShade(Box(0, 0, 2048, 102), 0.12),
        Solid(Box(-10, -10, 2068, 98), Navy.Darker, Props.Clapboard(0, 6, 2048, 80, Navy.Darker).Faded(0.55), 0, rim: 0),
        Outlined(Box(-10, 78, 2068, 12), Whitewash),
        Rope(9, Hemp, (-10, 93), (2058, 93)),
        Each([512, 1536], x => Art.Stack(Line($"M{x} 96v14", Navy.Line), Props.Lantern(x, 134, Navy, 0.8)).Hazed(0.15)),
    ];

    private static Art NetSwag(int index)
    {
        // One list of points serves as the net's cut edge, its hem line and the places for the
        // floats, so they stay together if the sag changes.
        var hem = Sagging(0, 512, 10, 44);
        Material[] floats = [Red, China, Butter, Teal];
        // The netting is a plain rectangle until it is clipped to the hem closed by the two top
        // corners. Floats sit on every second point, skipping the first. Adding the swag's index
        // shifts the colours, so swag 1 starts with China where swag 0 starts with Red. The index
        // must not be negative, or the remainder could fall outside the array.
        return
        [
            Props.Netting(0, 0, 512, 60, "#F6EBD0", 20).ClippedTo(Polygon([(0, 0), .. hem, (512, 0)])),
            Line(Polyline(hem), Hemp.Base),
            Each(hem.Where((_, i) => i % 2 == 1), (at, i) =>
                Solid(Ellipse(at.X, at.Y + 4, 9, 10), floats[(i + index) % 4], depth: 3, outline: 1.2))
                .Hazed(0.2),
        ];
    }
}
