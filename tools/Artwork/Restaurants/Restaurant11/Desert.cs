/*
 * Paints the backdrop, 2048 wide, from back to front: sky and sun, two ranges of mesas, the desert
 * floor, the pueblo and plants, and last the hangings and the roof. Distance is shown by tinting,
 * 0.72 for the far mesas and 0.36 for the nearer ones. The helpers draw one object around its own
 * origin, and View places them. Agave is also used by the grill's stations and worktop, so a
 * change to it shows there too.
 */
using static Zelmora.Artwork.Restaurants.Restaurant11.GrillStations;
using static Zelmora.Artwork.Restaurants.Restaurant11.Sides;
using Scenery = Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Restaurants.Restaurant11;

/// <summary>The view from under the grill's pole roof: mesas, saguaros and a pueblo in the last of the sun.</summary>
internal static class Desert
{
    /// <summary>
    /// The sky is 4 taller than this so that it runs under the ground and leaves no gap, and the
    /// mesas stand on it. The pueblo, plants and dunes have heights of their own and don't move
    /// with it.
    /// </summary>
    private const double Horizon = 322;

    private static readonly Colour Dusk = "#F8C0A0";
    private static readonly Material RedRock = new("#F5905E", "#D8623F", "#A2424A", "#6A2A3A");

    public static Art View() =>
    [
        Fill(Box(0, 0, 2048, Horizon + 4), Paint.Downwards("#6A55A8", "#9A6CB8", "#F08FA0", "#FFB880", "#FFE9A0")),
        Glow(1030, 280, 330, "#FFF2B0", 0.8), Fill(Circle(1030, 276, 66), "#FFFBDC"),
        Each([(300, 170, 1.1), (760, 196, 0.8), (1090, 236, 0.6), (1330, 160, 1.2), (1800, 190, 0.9)], at =>
            Cloud().At(at.Item1, at.Item2, at.Item3)),
        Each([(900, 176), (940, 160), (1180, 190)], at => Line("M-12 -2q7 -6 12 3q5 -9 12 -3", "#7A4A86", 2.4).At(at)),
        Mesas([(120, 190, 70), (640, 200, 62), (880, 90, 50), (1240, 170, 58), (1700, 240, 76)]).Tinted("#D898B8", 0.72),
        Mesas([(470, 170, 140), (760, 74, 118), (1420, 190, 128), (1290, 50, 104), (2010, 170, 150)]).Tinted(Dusk, 0.36),
        Fill(Box(0, Horizon, 2048, 120), Paint.Downwards("#FBD296", "#EDA670")),
        Fill("M0 372Q300 340 640 372T1300 366T2048 360V440H0Z", "#E89A68", 0.6),
        Each(Scatter(1024, 384, 900, 30, 22), (at, i) => Fill(Lump(at.X, at.Y, 9 + i % 3 * 4, 5, i), "#CE8460", 0.7)),
        Art.Stack(Pueblo().At(210, 372), Pueblo().Mirrored().At(1760, 368, 0.92)).Tinted(Dusk, 0.3),
        Each([(590, 372, 0.8), (930, 344, 0.36), (1140, 350, 0.46), (1530, 384, 0.9), (1990, 410, 1.1), (30, 416, 1.0)],
            at => Art.Stack(ContactShadow(0, 2, 60, 12), Scenery.Cactus()).At(at.Item1, at.Item2, at.Item3)).Tinted(Dusk, 0.4),
        Each([(440, 404), (850, 400), (1280, 408), (1650, 412)], at => Agave().At(at.Item1, at.Item2, 0.6)).Tinted(Dusk, 0.4),
        Each([130, 690, 1360, 1918], x => Ristra().At(x, 96)).Tinted(Dusk, 0.18),
        Each([410, 1024, 1640], x => Lantern().At(x, 100)),
        Roof(),
    ];

    public static Art Agave() => Scenery.Rosette(0, 0, 100, new Material("#A8E6C8", "#58B49C", "#37847C", "#1C4E50"));

    /// <summary>
    /// The mesas are drawn with their feet at zero and moved down together. Later entries cover
    /// earlier ones where they overlap.
    /// </summary>
    private static Art Mesas((double X, double Reach, double Height)[] mesas) =>
        Each(mesas, mesa => Scenery.Mesa(mesa.X, mesa.Reach, mesa.Height, RedRock)).At(0, Horizon);

    /// <summary>
    /// The two boxes are joined before filling, so their opacity does not build up where they
    /// overlap.
    /// </summary>
    private static Art Cloud() =>
        [Fill(Box(-120, 0, 240, 16, 8) + Box(-60, -12, 130, 20, 10), "#FFC8B0", 0.8), Fill(Box(-70, 12, 230, 9, 5), "#FFE6B8", 0.8)];

    /// <summary>
    /// The tallest house comes first and the lowest last, as they step towards the viewer. Each
    /// rung of the ladder is 19 higher and 2 further right than the last, to follow the leaning
    /// rails.
    /// </summary>
    private static Art Pueblo() =>
    [
        House(130, 190).At(-40, 0), House(120, 128).At(70, 4), House(150, 96).At(-90, 10),
        Tube("M4 10L20 -140M28 10L42 -140", Mesquite, 3.5, 0.5), Repeat(7, i => Line($"M{6 + i * 2} {-8 - i * 19}h24", Mesquite.Base, 3)),
    ];

    /// <summary>
    /// Beams, window and door are measured down from the roofline. The door ends at 94 - height, so
    /// a house lower than 94 would push it below the ground.
    /// </summary>
    private static Art House(double width, double height) =>
    [
        Solid(Box(-width / 2, -height, width, height, 12), Adobe with { Line = Clay.Base }, depth: 14, outline: 1.5, rim: 0),
        Repeat(5, i => [CastShade(Box(i * 22 - 46, 18 - height, 7, 18)), Dots([(i * 22 - 44, 18 - height)], 5, Mesquite.Base)]),
        Outlined(Box(-38, 40 - height, 24, 26, 3), Butter.Light, Turquoise.Base, 4),
        Fill(Arch(8, 42 - height, 30, 52), Turquoise),
    ];

    /// <summary>
    /// Rows of three, from the lowest up, so that upper chillies overlap lower ones: i = 7 is in
    /// row 2, at y = 46, hanging straight.
    /// </summary>
    private static Art Ristra() =>
        [Line("M0 0V30", Crumb.Line), Repeat(12, i => Chilli().At(0, 88 - i / 3 * 21, 0.8, (i % 3 - 1) * 34))];

    private static Art Lantern() =>
    [
        Glow(0, 50, 56, "#FFF0A8", 0.8), Line("M0 0V30", Mesquite.Line, 2.5),
        Outlined(Star(0, 50, 26, 13, 8), Butter.Lighter, 1.5), Dots([(0, 50)], 7, White),
    ];

    /// <summary>
    /// The beam from 72 to 106 is painted after the poles and fringe and hides the pole ends (76 to
    /// 82) and the fringe's tops. The 64 poles at 32 fill the width exactly.
    /// </summary>
    private static Art Roof() =>
    [
        Fill(Box(0, 0, 2048, 80), Mesquite.Line),
        Repeat(64, i => Solid(Box(i * 32 + 1, -20, 30, 96 + i * 7 % 3 * 3, 13), Mesquite.Darker, depth: 6, outline: 0, rim: 0)),
        Repeat(171, i => Line($"M{i * 12 + 4} 104v{13 + i % 2 * 4}", i % 2 == 0 ? Cream.Base : Red.Base, 4)),
        Outlined(Box(-10, 72, 2068, 34), Turquoise.Darker, 2),
        Line("M0 76H2048M0 102H2048", Orange.Base, 3),
        Diamonds(47, 44, Cream.Base, Red.Base).Scaled(1, 0.85).At(1024, 89),
    ];
}
