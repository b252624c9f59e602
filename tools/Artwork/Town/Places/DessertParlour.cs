/*
 * Draws the dessert parlour, its yard, five landscape pictures and a candy-coloured view as
 * layered vector shapes. The larger scenes are put together from small sweets drawn around their
 * own origin and then placed with At, such as Scoop, CandyCane and Doughnut, so a change to one of
 * these shows up in several places. Gingerbread is the one shared value, used by the house and the
 * biscuits. Lists run from back to front, and height is negative as in SVG.
 */
using Zelmora.Artwork.Town.Kit;
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Places;

/// <summary>The dessert parlour: a gingerbread house between two ice-cream towers, under a doughnut.</summary>
public sealed class DessertParlour() : Place(10)
{
    /// <summary>
    /// Worked out once for the type, so the house walls and the biscuits keep the same colour.
    /// </summary>
    private static readonly Material Gingerbread = Crust.Tinted(Wood.Light, 0.2);

    /// <summary>
    /// The canes stand 50 apart in front of a rail 100 long, and scaling takes their height from 54
    /// to 43.2.
    /// </summary>
    protected override Yard Yard =>
        new(Mint, Crumb, Yard.Diamonds, [Rod("M0 -24H100", Pink, 4), Each([18, 68], x => CandyCane(54).At(x, 0, 0.8))]);

    protected override Art[] Landscapes => [ChocolateFountain(), LollipopGrove(), GumballMachine(), GingerbreadFamily(), HelterSkelter()];

    /// <summary>
    /// The sweets along the gable start at -466, just above its peak at -462. They fall 0.86 per
    /// unit out to 120, then more steeply: x 93 gives about -386 and x 186 about -259, just above
    /// the eaves at -252. The extra slope is 0 at 120, so the two parts join without a jump.
    /// </summary>
    protected override Art Building(Builder b) =>
    [
        ConeTower(b, Mint, Butter).At(-232, 0), ConeTower(b, Plum.Lighter, Pink).At(232, 0),
        b.Wall(-184, 184, -252, Gingerbread, Brickwork, hasSide: false),
        b.Gable(-184, 184, -252, 210, Gingerbread, (x, y, width, height, wall) => Netting(x, y, width, height, wall.Shade, 34), Cocoa, Milk,
            12),
        Row(-186, 186, 13, (x, i) =>
            Ball(x, -466 + Math.Abs(x) * (Math.Abs(x) < 120 ? 0.86 : 0.86 + (Math.Abs(x) - 120) / 260), 10, Assorted[i % 6])),
        Each([-116, 116], x => [b.ShopWindow(x, -160, 96, 112, Milk, i => Doughnut(i == 0 ? Mint : Pink).At(0, -17, 0.2), 30),
            b.Awning(x - 52, x + 52, -196, Plum, Whitewash, 32)]),
        b.Steps(0, 116, Pink), b.Door(0, Cocoa.Lighter, Milk, 76, 156), CandyCane(170).At(56, 0).Paired(),
        b.Sign(0, -312, [Doughnut(Magenta.Lighter), Smile(0, 52, 1.2)], 1.12),
        b.Alive(Each([-286, -176, 176, 286],
            (x, i) => Solid(Arch(x - 26, -38, 52, 46, 34), Assorted[(i + 2) % 6], Dots(Scatter(x, -14, 20, 16, 9), 1.6, White)))),
    ];

    /// <summary>
    /// The treelines stop at 300 either side, leaving the middle to the building, whose cones reach
    /// 294.
    /// </summary>
    protected override Art View() =>
    [
        Peak(-560, 300, 270, Plum), Peak(600, 270, 230, Magenta), Hill(-420, 460, 120, Pink), Hill(440, 440, 110, Mint),
        Treeline(-830, -300, Plum.Lighter), Treeline(300, 830, Pink),
    ];

    /// <summary>
    /// Drawn around x 0 for the caller to place. The lower scoop's drips cover the cone's rim at
    /// -300, and its top at about -377 overlaps the second scoop's base at -366; the cherry
    /// overlaps in the same way, so these heights must move together.
    /// </summary>
    private static Art ConeTower(Builder b, Material lower, Material upper) =>
    [
        Solid("M-44 0L-62 -300H62L44 0Z", Crumb, Netting(-62, -300, 124, 300, Crust.Light, 28), 14), b.Porthole(0, -210, 20, Pink),
        Scoop(lower).At(0, -306), Scoop(upper).At(0, -366, 0.8), b.Alive(Ball(0, -428, 13, Red)),
    ];

    /// <summary>
    /// Six scallops of 24 run from -72 to 72, and the rest of the path mirrors itself to close at
    /// the start.
    /// </summary>
    private static Art Scoop(Material flavour) =>
        Solid(Scallops(-72, 0, 24, 6, 14) + "q0 -12 -10 -14C66 -90 -66 -90 -62 -14q-10 2 -10 14Z", flavour,
            [Dots(Scatter(0, -34, 44, 20, 8), 2.6, flavour.Shade), Gloss("M-46 -32q4 -20 22 -26")], 8);

    private static Art CandyCane(double height)
    {
        // The shaft stops 16 short of the height and the half circle of radius 14 adds most of
        // that back. For 170 it turns at -154 and peaks at -168, so height must be above 16.
        Shape cane = $"M0 0V{16 - height}a14 14 0 0 1 28 0";
        return [Tube(cane, China, 11, 2),
            Line(Strokes(18 - height, -8, 20, y => $"M-3 {y + 4}l6 -4") + $"M13 {1 - height}l2 3M26 {14 - height}h3", Red.Base, 6)];
    }

    /// <summary>
    /// Drawn with a radius of 88 around the origin, so callers scale it: at 0.2 it is 17.6, and a
    /// lift of 17 rests it on the window shelf.
    /// </summary>
    private static Art Doughnut(Material icing)
    {
        // Added to both the dough and the icing outlines so that their openings line up, centred
        // on (0, -4).
        Shape hole = "M-24 -4a24 22 0 1 0 48 0a24 22 0 1 0 -48 0Z";
        // Sprinkles at y 34 or lower are dropped, which leaves room for the smile on the sign. The
        // filter runs before numbering, so colours, the 4 unit side shifts and the 67 degree turns
        // follow the sprinkles kept.
        return
        [
            Solid(Circle(0, 0, 88) + hole, Crumb), Solid(Puff(0, -2, 74, 74, 11, 3, 0.04) + hole, icing, outline: 2.5),
            Each(Around(0, -2, 54, 54, 15).Where(p => p.Y < 34), (p, i) =>
                Line("M-5 0h10", new[] { White, Sky.Base, Butter.Light, Teal.Base }[i % 4], 5).At(p.X + i % 2 * 8 - 4, p.Y, 1, i * 67)),
            Gloss("M-64 -24q8 -26 30 -36"),
        ];
    }

    /// <summary>
    /// Tiers go from widest to narrowest so each falls onto the one below: the top tier's foot, at
    /// -176 plus 42, lands on the middle rim at -134.
    /// </summary>
    private static Art ChocolateFountain() =>
    [
        Footing(140), Basin(124, Pink, Cocoa),
        Cascade(76).At(0, -86), Cascade(54).At(0, -134), Cascade(32).At(0, -176),
        Ball(0, -194, 15, Red), Slab(-104, -56, 24, 22, Milk, 7), Slab(84, -52, 22, 20, Pink.Lighter, 7), Ball(40, -26, 9, Red),
    ];

    /// <summary>
    /// The streaks stay at the same x whatever the reach, so on the smallest tier of 32 the outer
    /// ones lie beyond the drum and rely on Solid to trim them. The remainder varies their length:
    /// 24 at the centre, 36 at 20.
    /// </summary>
    private static Art Cascade(double reach) =>
    [
        Solid(Drum(0, 0, reach, 42, reach + 4, 0.2), Cocoa,
            Line(Strokes(-60, 60, 20, x => $"M{x} 12v{24 + Math.Abs(x) % 7 * 2}"), Cocoa.Light, 3)),
        Outlined(Ellipse(0, 0, reach + 3, reach / 5), Cocoa.Light, Butter.Base, 4),
    ];

    /// <summary>
    /// The tallest lollipop is painted last of the three to stand in front, and its bow at -196
    /// sits on the stick below the disc, which ends at -216.
    /// </summary>
    private static Art LollipopGrove() =>
    [
        Footing(130), Lollipop(-84, 180, 52, Teal), Lollipop(88, 204, 48, Orange), Lollipop(0, 290, 74, Magenta),
        Bush(-64, -18, 60, 28, Pink), Bush(62, -16, 62, 26, Plum.Lighter), Bush(0, -6, 44, 19, Mint),
        Group(Outlined("M0 0C-40 -40 -50 20 0 0L-16 28Z", Butter).Paired(), Ball(0, 0, 7, Butter)).At(0, -196),
    ];

    private static Art Lollipop(double x, double height, double radius, Material flavour)
    {
        // The spiral's 26 points turn 0.7 radians at a time, nearly three turns in all, while the
        // distance grows by a 24th of the radius. The last point, at 25/24, falls just outside the
        // rim, so the line runs right to the edge.
        var swirl = Curve([.. Enumerable.Range(0, 26)
            .Select(i => (x + radius * i / 24 * Math.Cos(i * 0.7), -height + radius * i / 24 * Math.Sin(i * 0.7)))]);
        return [Rod($"M{x} 0V{-height}", China, 9), Solid(Circle(x, -height, radius), flavour, Line(swirl, White, radius / 6, 0.9), 8)];
    }

    /// <summary>
    /// The globe reaches down to -68, and the butter collar painted after it covers the join with
    /// the stand.
    /// </summary>
    private static Art GumballMachine() =>
    [
        Footing(80), Solid("M-30 -72H30Q34 -26 50 0H-50Q-34 -26 -30 -72Z", Red), Slab(-15, -56, 30, 26, Steel), Rod("M-7 -43H7", Butter, 4),
        Outlined(Arch(-12, -22, 24, 22), Iron),
        Solid(Circle(0, -116, 48), Glass, Each(Scatter(0, -102, 42, 30, 22), (p, i) => Ball(p.X, p.Y, 9, Assorted[i % 6]))),
        Gloss("M-36 -126q4 -16 16 -22"),
        Slab(-34, -78, 68, 11, Butter), Outlined(Arch(-24, -172, 48, 16, 14), Red), Ball(66, -6, 9, Sky), Ball(-68, -4, 9, Pink),
    ];

    private static Art GingerbreadFamily() =>
        [Footing(140), Biscuit(Teal).At(-52, 0, 1.05, -4), Biscuit(Magenta).At(78, 4, 0.74, 8), CandyCane(110).At(-128, 4)];

    /// <summary>
    /// The same limb path is stroked at 43 in the line colour, then at 38 in the base colour, which
    /// leaves an outline of 2.5 on each side. Both strings must stay identical, and the body is
    /// filled without an outline so that it merges with the limbs.
    /// </summary>
    private static Art Biscuit(Material buttons) =>
    [
        Line("M-62 -116L0 -102L62 -116M-34 -18L0 -80L34 -18", Gingerbread.Line, 43),
        Line("M-62 -116L0 -102L62 -116M-34 -18L0 -80L34 -18", Gingerbread.Base, 38),
        Fill(Ellipse(0, -84, 32, 40), Gingerbread.Base), Ball(0, -158, 42, Gingerbread), Smile(0, -156, 1.4),
        Line("M54 -130l5 7l-6 6l6 7l-4 8M14 -22l9 2l3 -9l9 2l3 -9l8 1", White, 3.5).Paired(), Ball(0, -90, 7, buttons),
        Ball(0, -70, 7, Butter),
        Outlined("M0 -114L22 -126V-102Z", buttons).Paired(),
    ];

    /// <summary>
    /// The slide is three separate bends across the front. The first ends at the left and the
    /// second starts at the right, so the break between them reads as the slide passing behind the
    /// tower.
    /// </summary>
    private static Art HelterSkelter() =>
    [
        Footing(140), Solid("M-72 0L-46 -270H46L72 0Z", Whitewash, Stripes(-77, -270, 160, 270, Sky), 12),
        Outlined(Arch(-44, -52, 36, 52), Plum, 2.5),
        Each(["M52 -252Q84 -232 0 -212Q-84 -192 -60 -176", "M62 -166Q100 -144 0 -122Q-98 -100 -72 -86",
            "M-70 -98Q-40 -84 30 -62Q90 -34 132 -14"], bend => Tube(bend, Magenta.Lighter, 22)),
        Scoop(Butter).At(0, -272, 0.92), Scoop(Pink).At(0, -322, 0.68), Rod("M18 -352L44 -386", Cocoa, 8), Ball(-4, -378, 12, Red),
        Bush(-104, -8, 34, 18, Mint),
    ];
}
