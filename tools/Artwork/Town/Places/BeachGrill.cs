/*
 * Draws the beach grill, its yard, five landscape pictures and the view behind it as layered
 * vector shapes. The four overrides hand finished art to the base Place, and the private static
 * methods supply the pieces they assemble. Coordinates follow SVG: x runs either side of a centre
 * line at 0, ground is near y 0 and height is negative. Lists run from back to front, so moving an
 * entry changes what it hides. No state is kept between calls; ThatchedRoof is handed the Builder
 * because its roof is made through it.
 */
using Zelmora.Artwork.Town.Kit;
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Places;

/// <summary>The seaside grill: a thatched hut on stilts, with a crab waving from the roof.</summary>
public sealed class BeachGrill() : Place(14)
{
    /// <summary>
    /// The property shares its name with its type, and C# still resolves Yard.Decking and
    /// Yard.Ropes to the type's static members.
    /// </summary>
    protected override Yard Yard => new(Sand.Lighter, Wood, Yard.Decking, Yard.Ropes(Wood));

    protected override Art[] Landscapes => [Sandcastle(), Hammock(), Surfboards(), Deckchair(), LifeguardTower()];

    /// <summary>
    /// Seven posts stand 83.3 apart, and the braces start at the first six, stopping at 170 so that
    /// none leaves the last post. The hut is drawn with its floor at 0 and the whole group lifted
    /// by 50, so the deck painted next covers its foot. Odd bead strings end at -70 instead of -50
    /// with the same eight beads, so they hang shorter and tighter. Each stair is 14 wider and
    /// starts 7 further left than the one above, which keeps all of them centred on x 8, under the
    /// doorway.
    /// </summary>
    protected override Art Building(Builder b) =>
    [
        Row(-250, 250, 7, (x, _) => Slab(x - 9, -50, 18, 54, Timber)), Rod(Strokes(-250, 170, 83.3, x => $"M{x} -36l83 32"), Timber, 4),
        Group(
            b.Wall(-226, 226, -200, Teal, Planking, -1, hasSide: false),
            b.ShopWindow(-128, -140, 150, 92, Straw, Coconut), b.ShopWindow(140, -140, 126, 92, Straw, Coconut),
            b.Doorway(Box(-32, -150, 80, 148), 8, 80, Straw,
                Row(-24, 40, 7, (x, i) => Row(-142, -50 - i % 2 * 20, 8, (y, bead) => Dots([(x, y)], 4, Assorted[(i + bead) % 6].Base)))),
            Each([-252, 252], x => [Rod($"M{x} 0V-190", Lime, 12), Line(Strokes(-160, -20, 40, y => $"M{x - 7} {y}h14"), Lime.Line, 3)]))
                .At(0,
            -50),
        Block(-282, -56, 564, 18, Wood), Rod("M-252 -92Q-160 -66 -62 -92M78 -92Q160 -66 252 -92", Straw, 3),
        Each([-62, 78], x => Slab(x - 7, -104, 14, 52, Wood)),
        Repeat(4, i => Block(-48 - i * 7, -44 + i * 15, 112 + i * 14, 14, Wood)),
        ThatchedRoof(b, 310, -232, 120, 130), Block(-112, -390, 224, 44, Coral, 0, Netting(-112, -390, 224, 44, Butter.Base, 30)),
        ThatchedRoof(b, 176, -386, 116, 6),
        Rod("M-22 -532L10 -492M22 -532L-10 -492", Timber, 6), b.Sign(0, -322, Crab(), 1.15),
        b.Alive(
            Garland(-280, -70, -214, 12, 6, Bulb), Garland(70, 280, -214, 12, 6, Bulb),
            Group(Rod("M304 8V-100", Timber, 6), Fire(304, -122, 0.6), Outlined("M288 -124h32l-8 28h-16Z", Straw)).Paired(),
            Bush(-214, -6, 50, 20, Jade, 5, Coral), Bush(204, -4, 46, 18, Jade, 5, Magenta)),
    ];

    /// <summary>
    /// The light streaks are shifted by 130 to centre on the sun at x -390. The hill is clipped
    /// before its group is raised by 130, so the clip box is in the group's own coordinates and its
    /// lower edge lands at -132; the palms are not clipped.
    /// </summary>
    protected override Art View() =>
    [
        Glow(-390, -170, 140, Butter.Light), Fill("M-470 -156a80 80 0 0 1 160 0Z", Paint.Downwards(Cream.Light, Butter.Base)),
        Line("M-590 -144h140M-570 -126h100M-600 -108h70M-500 -104h50M-550 -84h70", Cream.Light, 6, 0.8).At(130, 0),
        Group(Hill(560, 230, 90, Jade).ClippedTo(Box(300, -100, 520, 98)), Palm().At(480, -50, 0.3), Palm().Mirrored().At(640, -50, 0.34))
            .At(0, -130),
        Line(Scallops(-860, -14, 43, 40, 7), White, 7, 0.9),
    ];

    /// <summary>
    /// Builds a roof symmetrical about x 0, where reach and ridge are half-widths and eave is a y
    /// value. Reach must be at least 14 to give one fringe tooth.
    /// </summary>
    private static Art ThatchedRoof(Builder b, double reach, double eave, double height, double ridge)
    {
        // The tooth count is cut to a whole number and the width then divided by it, so the fringe
        // ends exactly at the right eave. A reach of 310 gives 22 teeth, each made of two strokes
        // about 14.1 wide. Depths cycle through 20, 24 and 16, and each tooth climbs back to the
        // eave.
        var fringe = Strokes(1, (int)(reach / 14), 1,
            i => $"l{reach / (int)(reach / 14)} {16 + i % 3 * 4}l{reach / (int)(reach / 14)} {-16 - i % 3 * 4}");
        // Starts at the left eave, follows the fringe to the right one, then curves up to the
        // ridge and back; this only closes neatly because the fringe adds up to twice the reach.
        Shape roof = $"M{-reach} {eave}{fringe}Q{reach * 0.6} {eave - height * 0.5} {ridge} {eave - height}"
            + $"H{-ridge}Q{-reach * 0.6} {eave - height * 0.5} {-reach} {eave}Z";
        // The last two arguments scale with the roof, so they stay inside its outline: the lower
        // roof gives 161.2 and -265.6.
        return b.Holed(roof, Straw, Thatch(-reach, eave - height, 2 * reach, height - 10, Straw), reach * 0.52, eave - height * 0.28);
    }

    /// <summary>
    /// Indexes Assorted directly, with no wrap, so i must be a valid index. The shell bottoms out
    /// at about y 0, letting callers stand it on a surface.
    /// </summary>
    private static Art Coconut(int i) =>
        [Line("M2 -20l6 -18", Assorted[i].Base, 3), Outlined("M-15 -22H15C18 8 -18 8 -15 -22Z", Cocoa, 1.6),
            Outlined(Ellipse(0, -22, 15, 4), Milk, 1.4), Flower(-11, -24, Magenta)];

    /// <summary>
    /// Limbs, claw and eye are drawn for the right side and doubled by Paired. They come before the
    /// shell so that it hides their inner ends; the eye stalk, for one, starts at -30, below the
    /// shell's top at about -40.
    /// </summary>
    private static Art Crab() =>
    [
        Group(
            Rod("M50 14l34 2l12 22M46 28l28 10l8 20M36 38l18 12l2 16", Coral, 8), Tube("M52 -6Q88 -10 92 -40", Coral, 14),
            Rod("M20 -30L24 -56", Coral, 7), Ball(25, -64, 15, China), Eye(23, -63, 7),
            Solid("M92 -34C56 -42 58 -92 84 -104L90 -70L114 -96C138 -70 124 -36 92 -34Z", Coral)).Paired(),
        Solid("M-72 4C-72 -54 72 -54 72 4Q62 50 0 50Q-62 50 -72 4Z", Coral,
            Dots([(-40, -14), (-26, -24), (38, -18), (50, -6)], 3.5, Coral.Light), 9),
        Outlined("M-20 2H20C18 30 -18 30 -20 2Z", Wine.Darker), Fill(Ellipse(0, 18, 9, 4), Pink),
        Dots([(-38, 12), (38, 12)], 8, Pink.Base, 0.7), Gloss("M-58 -8q4 -12 14 -18"),
    ];

    /// <summary>
    /// The tall keep is painted before the wall and the side keeps after it, which sets it behind
    /// them. The flag's foot at -172 is hidden by the keep's middle battlement, which rises to
    /// -176.
    /// </summary>
    private static Art Sandcastle() =>
    [
        Footing(140), Solid(Lump(-10, -8, 124, 19), Sand), Flag(-10, -172, Coral, 40), Keep(-10, 64, 176),
        Block(-84, -74, 148, 66, Sand, inside: Brickwork(-84, -74, 148, 66, Sand)), Keep(-84, 48, 120), Keep(62, 48, 120),
        Outlined(Arch(-29, -54, 38, 46), Crust), Outlined(Star(-52, -2, 15, 7), Coral), Rod("M100 -36Q118 -70 136 -36", Butter, 2),
        Solid("M98 -36H138L132 6H104Z", Teal, depth: 4, outline: 2.4),
    ];

    /// <summary>
    /// The top is split into fifths, three battlements and two notches 12 deep: a width of 64 makes
    /// each 12.8. Two passes cover four fifths and the closing stroke adds the last. The window
    /// ends 54 below the top, so height must exceed 62 to keep it above the foot at -8.
    /// </summary>
    private static Art Keep(double x, double width, double height) =>
    [
        Solid($"M{x - width / 2 - 4} -8L{x - width / 2} {-height}" + Strokes(1, 2, 1, _ => $"h{width / 5}v12h{width / 5}v-12")
            + $"h{width / 5}L{x + width / 2 + 4} -8Z", Sand, depth: 9, outline: 2.5),
        Outlined(Arch(x - 7, 32 - height, 14, 22), Crust, 1.6),
    ];

    /// <summary>
    /// The ropes run about 4 units inside the cloth's corners, and the cloth is painted later to
    /// cover their ends.
    /// </summary>
    private static Art Hammock() =>
    [
        Footing(150), Palm().At(-92, -2, 0.62), Palm().Mirrored().At(74, 0, 1.04), Line("M-88 -110L-60 -84M74 -120L48 -86", Straw.Line, 3),
        Solid("M-64 -88Q-6 -58 52 -90C40 -22 -50 -22 -64 -88Z", Whitewash,
            Line("M-64 -78Q-6 -44 52 -80M-64 -62Q-6 -24 52 -64", Magenta.Base, 7)),
        Slab(-50, -92, 36, 18, Butter, 8).Rotated(20, -32, -84),
        Bush(110, -6, 34, 16, Jade, 3, Coral), Ball(-40, -6, 11, Cocoa),
    ];

    /// <summary>
    /// The outer boards lean 8 and 9 degrees apart, the upright one stands in front, and the sand
    /// comes last to bury their tails.
    /// </summary>
    private static Art Surfboards() =>
    [
        Footing(100), Rod("M-92 -60H92M-88 0V-72M88 0V-72", Timber, 6),
        Surfboard(Teal, Magenta).At(-50, 0, 1, -8), Surfboard(Butter, Magenta).At(52, 0, 1, 9), Surfboard(Coral, Butter),
        Solid(Lump(0, 0, 84, 10), Sand, outline: 2),
    ];

    /// <summary>
    /// The tail sits at the origin and the tip at -170, so At places a board by the point where it
    /// meets the sand.
    /// </summary>
    private static Art Surfboard(Material paint, Material flower) =>
        Solid("M-16 0C-36 -70 -28 -136 0 -170C28 -136 36 -70 16 0Z", paint, [Line("M0 0V-170", White, 9), Flower(0, -100, flower, 2.6)]);

    /// <summary>
    /// The ball's wedges have corners about 40 from its centre, beyond its radius of 27, and count
    /// on Solid to keep inner art within the outline.
    /// </summary>
    private static Art Deckchair() =>
    [
        Footing(136),
        Group(Rod("M0 0V-170", Whitewash), Canopy(0, -204, 104, 52, Orange, Whitewash, 7), Ball(0, -207, 6, Orange)).At(-44, 0, 1, 8),
        Rod("M-60 -112L50 0M-56 0L70 -48M-40 -88L-66 0", Wood, 6),
        Solid("M-66 -116L-24 -120Q6 -50 84 -56L62 -40Q-30 -12 -66 -116Z", Sky, Line("M-46 -118Q-12 -34 74 -48", White, 10)),
        Solid(Circle(104, -24, 27), China,
            [Fill("M104 -24L74 -50H104Z", Red), Fill("M104 -24L136 -44V-10Z", Butter), Fill("M104 -24L110 8H80Z", Sky)], 5, 2.5),
        Coconut(0).At(-100, 0, 1.3),
    ];

    /// <summary>
    /// Rails and rungs are joined into one path. Each rung drops 24 and shifts 1.6 right to follow
    /// the slanting left rail, which moves 1.5 over the same drop.
    /// </summary>
    private static Art LifeguardTower() =>
    [
        Footing(130), Rod("M-84 0L-60 -160M84 0L60 -160M-80 -20L62 -150M80 -20L-62 -150", Whitewash, 9), Flag(0, -336, Red, 52),
        Block(-70, -290, 140, 124, Butter, 2, Stripes(-77, -290, 150, 124, Coral)), Outlined(Box(-48, -268, 96, 48, 8), Glass, White, 5),
        Solid("M-100 -282L-60 -338H60L100 -282Z", Teal, ScallopTiles(-100, -338, 200, 56, Teal)),
        Railing(-96, 96, -168, 34, Whitewash, 24, 3), Block(-108, -170, 216, 15, Wood),
        Rod("M14 -156L24 4M52 -156L66 4" + Strokes(0, 5, 1, i => $"M{15 + i * 1.6} {-136 + i * 24}h40"), Wood, 4),
        LifeRing(-56, -178, 24), Bird(66, -338, China, 0.75),
    ];
}
