/*
 * Draws the desert grill, its yard, five landscape pictures and a desert view as layered vector
 * shapes. Building stacks four boxes made by Room, then adds openings, a ladder and the sign;
 * Kebab is drawn once and used both on that sign and over the camp fire. The shared Adobe material
 * ties walls, yard, dunes and rocks together, so changing it recolours them all. Order in each
 * list is back to front, and heights are negative, as in SVG.
 */
using Zelmora.Artwork.Town.Kit;
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Places;

/// <summary>The desert grill: stacked adobe rooms with ladders and beam ends, under a flaming skewer.</summary>
public sealed class DesertGrill() : Place(11)
{
    /// <summary>
    /// Created once for the type and shared by the overrides and several of the drawings; its four
    /// colours run from light to dark.
    /// </summary>
    private static readonly Material Adobe = new("#FFCF9C", "#F2A570", "#D07C56", "#7E3E2C");

    /// <summary>
    /// The two boulders sit at x 22 and 74, each 30 either side, so they overlap by 8. The second
    /// is 4 lower in half-height and passes a different last argument to Lump.
    /// </summary>
    protected override Yard Yard =>
        new(Sand, Adobe, Yard.Flagstones, Repeat(2, i => Solid(Lump(22 + i * 52, -12, 30, 17 - i * 4, i), Terracotta.Lighter, outline: 2)));

    protected override Art[] Landscapes => [CampFire(), FloweringSaguaro(), Armadillo(), Oasis(), RockArch()];

    /// <summary>
    /// Upper rooms come first so that the ground rooms, whose tops are at -280 and -226, hide their
    /// feet. The zigzag advances 30 a pass, and its 19 passes carry it from -280 to 290, the right
    /// wall. Ladder rungs shift 3.4 left for every 28 climbed, matching the rails' lean, and at 44
    /// wide they stick out about 5 past each rail.
    /// </summary>
    protected override Art Building(Builder b) =>
    [
        b.Alive(Steam(176, -396)), Solid("M150 -300L160 -392H192L202 -300Z", Adobe.Darker),
        Room(b, -150, 110, -420, -220), Room(b, 60, 250, -326, -180), Room(b, -284, -110, -280, 0), Room(b, -130, 290, -226, 0),
        b.Window(176, -290, Teal, width: 60, height: 44, isArched: false),
        b.Window(-204, -190, Teal, Teal, width: 54, height: 72, isArched: false),
        Line("M-280 -52" + Strokes(0, 18, 1, _ => "l15 -14l15 14"), Teal.Base, 7), Line("M-282 -34H286", Coral.Base, 6),
        b.ShopWindow(168, -150, 160, 96, Teal, i => i % 2 == 0 ? Jar(0, 0, Terracotta, Teal, 0.42) : Rosette(0, 0, 32, Jade)),
        b.Steps(-24, 120, Adobe), b.Gate(-24, 96, 156, Teal, Timber, 20),
        b.Awning(70, 270, -188, Coral, Butter, 34), Each([62, 280], x => Rod($"M{x} -150V2", Timber, 7)),
        Rod("M-150 -230L-176 -440M-116 -230L-142 -440" + Strokes(0, 6, 1, i => $"M{-158 - i * 3.4} {-250 - i * 28}h44"), Timber, 4),
        b.Sign(0, -362, Skewer(), 1.05),
        b.Alive(
            Row(-176, -96, 5, (y, _) => [Chilli().At(-104, y, 0.9, 28), Chilli().At(-104, y, 0.9, -32)]),
            Cactus().At(-286, 10, 0.55), Rosette(292, 12, 54, Jade), Jar(-150, 12, Whitewash, Coral, 0.8),
            Jar(-240, -278, Terracotta, Teal, 0.7)),
    ];

    /// <summary>
    /// Cactus sizes alternate between 0.34 and 0.44, and their positions leave the middle clear for
    /// the building.
    /// </summary>
    protected override Art View() =>
    [
        Dunes(Adobe), Mesa(-620, 250, 260, Terracotta), Mesa(560, 300, 220, Coral), Mesa(-380, 130, 180, Adobe), Hill(-380, 500, 80, Sand),
        Hill(400, 480, 96, Sand),
        Each([-760, -450, 430, 720], (x, i) => Cactus().At(x, -16, 0.34 + i % 2 * 0.1)),
    ];

    /// <summary>
    /// Takes the edges in y-down coordinates, so top must be less than bottom. The walls lean in, 4
    /// outside the given edges at the foot and 4 inside at the top, and the foot drops 6 lower.
    /// Beam ends number one per 46 of width, rounded down: a room 260 wide gets 5. Each beam's
    /// shadow is painted just before it.
    /// </summary>
    private static Art Room(Builder b, double left, double right, double top, double bottom) =>
    [
        b.Front(Rounded(24, (left - 4, bottom + 6), (left + 4, top), (right - 4, top), (right + 4, bottom + 6)), Adobe,
            [Stucco(left, top, right - left, bottom - top, Adobe), Fill(Box(left, top, right - left, 14), Adobe.Light)]),
        Row(left + 30, right - 30, (int)((right - left) / 46),
            (x, _) => [Line($"M{x} {top + 30}l10 18", ShadowInk, 13, 0.16), Ball(x, top + 28, 8, Timber)]),
    ];

    /// <summary>
    /// The kebab reaches from -138 to 126, so it sticks out past the star's radius of 104 on both
    /// sides.
    /// </summary>
    private static Art Skewer() =>
    [
        Solid(Star(0, 0, 104, 80, 14), Coral), Solid(Circle(0, 0, 74), Wine.Darker, depth: -5), Fire(0, 62, 1.9), Kebab().Rotated(-8),
    ];

    /// <summary>
    /// The rod is painted first so the food covers it, and its ring of radius 10 at -128 touches
    /// the rod's end at -118. The large pieces leave gaps of 26, and the pieces 22 wide between
    /// them keep 2 clear on each side.
    /// </summary>
    private static Art Kebab() =>
    [
        Rod("M-118 0H126" + Circle(-128, 0, 10), Steel, 5),
        Each([-74, 0, 74], x => Block(x - 24, -28, 48, 56, Crust, 15, Line($"M{x - 18} -6l16 -16M{x - 14} 18l30 -30", Cocoa.Shade, 4))),
        Block(-48, -24, 22, 48, Leaf, 9), Block(26, -24, 22, 48, Red, 9),
    ];

    /// <summary>
    /// Stones rise by a seventh of their distance from the centre, from about 0 in the middle to
    /// -8.3 at the ends, which curves the row like the front of a ring. They follow the fire so as
    /// to stand before it. The kebab at -140 lies in the forks that open at -130.
    /// </summary>
    private static Art CampFire() =>
    [
        Footing(134), Rod("M-108 0V-130l-14 -22M-108 -130l14 -22", Timber, 8).Paired(), Tube("M-52 -14L48 -34M52 -14L-48 -34", Timber, 16),
        Fire(0, -22, 1.5),
        Row(-72, 72, 6, (x, i) => Solid(Lump(x, 2 - Math.Abs(x) / 7, 18, 12, i), Rock, depth: 4, outline: 2)), Kebab().At(0, -140, 0.95),
        Steam(0, -176, 0.9),
    ];

    /// <summary>
    /// Each pad and its dots are drawn around the origin, then moved and turned together. The owl
    /// is layered over its dark hollow, and only one eye is written because Paired adds the second.
    /// </summary>
    private static Art FloweringSaguaro() =>
    [
        Footing(130), Solid(Lump(0, -4, 120, 17), Sand), Cactus().At(0, -4, 1.68),
        Each(Spots((0, -338), (-90, -248), (88, -290), (-22, -326)), p => Flower(p.X, p.Y, Magenta.Lighter, 2.8)),
        Outlined(Ellipse(0, -236, 22, 27), Cocoa.Line, Jade.Line), Outlined(Ellipse(0, -229, 18, 20), Wood),
        Group(Ball(8, -236, 8, Cream), Eye(8, -236, 3.5)).Paired(), Fill("M-4 -229H4L0 -221Z", Orange.Shade),
        Each(Poses((84, -26, 0), (66, -66, -24), (108, -64, 26)), pad =>
            Solid(Ellipse(0, 0, 19, 26), Leaf, Dots(Scatter(0, 0, 13, 19, 7), 1.3, Cream.Light), 4, 2.4).At(pad.X, pad.Y, 1, pad.Turn)),
        Ball(118, -90, 7, Magenta), Rosette(-84, 2, 56, Teal),
    ];

    /// <summary>
    /// Tail and legs precede the shell, which hides their tops. Six scallops of 20 carry its lower
    /// edge from -66 to 54, where the closing curve begins. That curve peaks near (-6, -98), so the
    /// pot at (-8, -94) sits on the back.
    /// </summary>
    private static Art Armadillo() =>
    [
        Footing(100), Outlined("M-56 -34Q-84 -18 -102 -44Q-96 0 -52 -12Z", Ham.Lighter, 2.4),
        Each([-42, -20, 14, 34], x => Slab(x - 8, -24, 17, 26, Ham.Lighter, 6)),
        Solid(Scallops(-66, -20, 20, 6, 6) + "C60 -124 -72 -124 -66 -20Z", Wood,
            Line(Strokes(-40, 30, 17, x => $"M{x} -100q-12 40 -4 90"), Wood.Line, 2.2), 8),
        Outlined(Petal(34, 20), Ham.Lighter).At(50, -70, 1, -8), Outlined(Petal(32, 20), Ham.Lighter).At(62, -68, 1, 24),
        Solid("M36 -52C38 -88 72 -76 100 -40Q102 -30 88 -30C60 -24 36 -28 36 -52Z", Ham.Lighter, depth: 4, outline: 2.4), Eye(66, -52),
        Dots([(99, -37)], 5, Cocoa.Line),
        Pot(-8, -94, Teal, [Ball(0, -10, 16, Jade), Flower(0, -28, Magenta, 1.4)], 0.9),
    ];

    /// <summary>
    /// The pond comes before the bird so that its legs stand in the water, and the body comes after
    /// them to cover the tops at -70.
    /// </summary>
    private static Art Oasis() =>
    [
        Palm().At(-70, -56, 0.5), Palm().Mirrored().At(96, -54, 0.4), Pond(Adobe), Rosette(-116, -14, 34, Leaf),
        Rod("M14 -26V-70M14 -52l-16 -6l14 -12", Pink, 2), Rod("M32 -84C58 -96 22 -120 36 -138", Pink, 8),
        Solid("M-22 -92Q6 -108 30 -94C46 -66 -6 -56 -22 -92Z", Pink, depth: 4, outline: 2.2),
        Outlined("M46 -144q18 2 12 20q-4 -10 -14 -10Z", Iron), Ball(40, -140, 9, Pink), Eye(41, -142, 2.2),
    ];

    /// <summary>
    /// One outline climbs the left side, crosses the top, descends on the right, then returns along
    /// the inside of the opening, so the gap is outside the shape and needs no hole. The animal is
    /// drawn standing on 0 and raised by 284 to meet the top of the rock.
    /// </summary>
    private static Art RockArch() =>
    [
        Footing(156),
        Solid("M-148 0L-128 -90L-136 -150L-108 -250Q-60 -296 20 -284L100 -262L124 -170L120 -100L148 0H62L70 -90"
            + "Q66 -196 0 -200Q-70 -192 -64 -80L-56 0Z", Terracotta,
            Line(Strokes(-256, -10, 42, y => $"M-150 {y}q80 -16 150 -4t150 -8"), Adobe.Light, 9, 0.6), 14),
        Group(Outlined("M-18 -6Q-58 -6 -48 -44Q-40 -24 -16 -26Z", Wood, 2.4),
            Solid("M-26 0Q-30 -40 -2 -56L-12 -84L6 -74L30 -104L36 -96L30 -86L38 -88Q26 -66 24 -44L26 0Z", Wood,
                Fill("M14 -60Q34 -40 14 -16L40 0V-60Z", Cream)),
            Outlined("M-4 -58L26 -54L14 -34Z", Teal), Line("M10 -72l7 -4", Wood.Line, 2.4)).At(0, -284),
        Cactus().At(0, -2, 0.5), Rosette(-110, 8, 46, Jade), Ball(104, -8, 17, Jade), Flower(104, -26, Butter, 1.4),
    ];
}
