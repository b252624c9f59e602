/*
 * Draws a cantina with its yard, backdrop and five scenes, handing the results to a Place
 * constructed with 3. Building lays the wall and roof first, then BellTower, then the curved front
 * with its fittings, and the same Builder goes through all of it. CutPaper, Sombrero and
 * ChickenInASombrero are parts that the larger drawings place and scale. Colours in repeated items
 * come from Assorted by index, wrapped with % 6 where the index can run past 5. Entries further
 * down a list lie in front, so order matters as much as position.
 */
using Zelmora.Artwork.Town.Kit;
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Places;

/// <summary>The Mexican cantina: a mission front and a tiled dome, under a roast chicken in a sombrero.</summary>
public sealed class FiestaCantina() : Place(3)
{
    protected override Yard Yard => new(Sand, Terracotta.Lighter, Yard.Diamonds, Yard.LowWall(Plaster, Terracotta));

    protected override Art[] Landscapes => [MariachiCactus(), Pinata(), PaintedJars(), MarigoldCart(), StepPyramid()];

    /// <summary>
    /// The front spans -128 to 148, so steps, gate, lanterns, sign and the meeting point of the
    /// garlands are set around x 10. The white Tube follows the same curve as the front's outline,
    /// with its ends drawn out by 4, so an edit to one path is needed in the other. The right
    /// garland adds 3 to its index, so it starts with another colour than the left one.
    /// </summary>
    protected override Art Building(Builder b) =>
    [
        b.Wall(-262, 250, -236, Magenta, Stucco),
        b.Roof(-60, 272, -232, 70, 36, Terracotta, RibbedTiles, Terracotta, 0),
        BellTower(b),
        b.Front("M-128 -2V-318Q-98 -318 -98 -350Q-70 -350 -66 -382C-50 -452 70 -452 86 -382Q90 -350 118 -350Q118 -318 148 -318V-2Z",
            Orange.Lighter,
            [Stucco(-128, -330, 276, 300, Orange.Lighter), Block(-134, -52, 290, 54, Teal, 0, Chequers(-134, -52, 290, 54, China, 17))]),
        Tube("M-132 -318Q-98 -318 -98 -350Q-70 -350 -66 -382C-50 -452 70 -452 86 -382Q90 -350 118 -350Q118 -318 152 -318", Whitewash, 11),
        Each([-198, 202], x => b.ShopWindow(x, -168, 76, 112, Teal, _ => Jar(12, 0, Sky, Butter, 0.42), 38)),
        b.Steps(10, 140, Terracotta), b.Gate(10, 112, 168, Teal, Whitewash, 56),
        Each([-88, 108], x => Lantern(x, -130, Iron, 0.8)),
        Solid(Puff(10, -326, 88, 88, 16, unevenness: 0), Teal, depth: -5),
        b.Sign(10, -312, ChickenInASombrero(), 1.1),
        b.Alive(
            Garland(-262, 10, -218, 16, 7, CutPaper), Garland(10, 274, -218, 16, 7, i => CutPaper(i + 3)),
            Pot(-96, 8, Terracotta, Cactus().Scaled(0.3)), Pot(116, 8, Terracotta, Rosette(0, 0, 44, Jade)),
            Bush(-272, -16, 42, 26, Pine, 8, Orange), Vine(Flower(0, 0, Magenta.Lighter, 1.3), (262, -16), (256, -110), (268, -200))),
    ];

    /// <summary>
    /// Cacti step down by 8 each and alternate in scale between 0.44 and 0.34; the fourth, with i =
    /// 3, stands at y -6 and scale 0.34.
    /// </summary>
    protected override Art View() =>
    [
        Peak(520, 350, 300, Plum), Hill(-480, 400, 170, Straw), Hill(300, 560, 100, Sand),
        Village(-730, -56, 5, 20, Terracotta, Magenta, Butter, Teal, Orange),
        Each([420, 560, 700, 780], (x, i) => Cactus().At(x, -30 + i * 8, 0.44 - i % 2 * 0.1)), Treeline(-830, -200, Leaf, 2),
    ];

    /// <summary>
    /// The tower's foot is at -392 + 160 = -232, 4 units below the top of the wall, so no gap
    /// shows, and a cornice at -250 dresses the joint. Opening, bell and finial share the axis x
    /// -198. The clapper is listed before the bell, which hides its upper half.
    /// </summary>
    private static Art BellTower(Builder b) =>
    [
        b.Front(Box(-258, -392, 120, 160), Whitewash, Stucco(-258, -392, 120, 160, Whitewash)),
        Solid(Arch(-252, -462, 108, 72, 66), Sky, Netting(-252, -462, 108, 72, Butter.Light, 24), 9), Ball(-198, -470, 9, Butter),
        b.Cornice(-268, -128, -398, Terracotta), b.Cornice(-268, -128, -250, Terracotta),
        Outlined(Arch(-228, -366, 60, 96), Wine.Darker, 3),
        b.Alive(Ball(-198, -292, 6, Butter),
            Solid("M-220 -296Q-212 -304 -212 -322C-212 -346 -184 -346 -184 -322Q-184 -304 -176 -296Z", Butter, depth: 4, outline: 2.2)),
    ];

    /// <summary>
    /// The flag hangs down from y 0, so its shape has positive y. Three scallops of 10 run from -15
    /// to 15 at y 26, then the appended text goes up to 0, back to the left and closes. The
    /// remainder lets the garland pass indexes beyond 5.
    /// </summary>
    private static Art CutPaper(int i) =>
        [Outlined(Scallops(-15, 26, 10, 3) + "V0H-15Z", Assorted[i % 6], 1.6), Fill(Star(0, 14, 8, 4, 4), White, 0.9)];

    /// <summary>
    /// The brim follows the crown to cover its lower edge. The bobbles rise towards the sides with
    /// the brim: y is 24 in the middle and 24 - 60 * 0.16 = 14.4 at the ends.
    /// </summary>
    private static Art Sombrero() =>
    [
        Solid("M-32 0C-28 -76 28 -76 32 0Z", Straw, Line("M-34 -22H34", Red.Base, 13)),
        Solid("M-92 -16Q0 6 92 -16C88 28 -88 28 -92 -16Z", Straw,
            Line("M-80 -2l11 10l12 -6l11 11l12 -8l11 11l12 -10l11 10l12 -10l11 10l12 -11l11 8l12 -11l11 6l11 -10", Jade.Base, 4)),
        Row(-60, 60, 5, (x, i) => Ball(x, 24 - Math.Abs(x) * 0.16, 5, Assorted[i])),
    ];

    /// <summary>
    /// The body curve peaks near y -41 (a quarter of 22 plus three quarters of -62). The hat's
    /// origin at -36 lies just below that, so crown and brim close over the head; a taller body
    /// needs the hat raised.
    /// </summary>
    private static Art ChickenInASombrero() =>
    [
        Solid(Ellipse(0, 54, 100, 20), Teal), Bush(0, 44, 80, 10),
        Group(Tube("M62 0L90 -26", Milk, 9), Ball(88, -34, 8, Milk), Ball(97, -24, 8, Milk)).Paired(),
        Solid("M-68 22C-72 -62 72 -62 68 22Q64 54 0 54Q-64 54 -68 22Z", Crust, Dots(Scatter(0, 20, 56, 26, 12), 1.6, Crust.Shade), 8),
        Solid("M34 42C16 16 48 -10 72 -10C84 16 66 58 34 42Z", Crust, outline: 2.5).Paired(),
        Smile(0, 12, 1.3), Gloss("M-66 12q0 -10 4 -14"), Sombrero().At(-4, -36, 0.95, -8),
    ];

    /// <summary>
    /// The guitar is drawn level around its own origin, which keeps neck and strings simple
    /// horizontals, and the finished group is then tilted by -22 degrees and moved in front of the
    /// cactus.
    /// </summary>
    private static Art MariachiCactus() =>
    [
        Footing(120), Solid(Lump(0, -4, 100, 15), Sand), Cactus().At(0, -2, 0.86), Smile(0, -134, 1.05),
        Fill("M0 -126C-10 -134 -16 -120 -28 -128Q-18 -110 0 -120Q18 -110 28 -128C16 -120 10 -134 0 -126Z", Cocoa.Line),
        Sombrero().At(0, -168, 0.8, 6),
        Group(
            Slab(10, -6, 78, 12, Cocoa), Slab(82, -9, 20, 18, Crust),
            Solid("M-44 0C-44 -38 -12 -32 -4 -18C10 -30 30 -20 30 0C30 20 10 30 -4 18C-12 32 -44 38 -44 0Z", Orange, outline: 2.5),
            Dots([(0, 0)], 9, Cocoa.Line), Line("M-28 -3H84M-28 3H84", Cream.Light, 1.2)).At(-8, -56, 1, -22),
        Rosette(-84, 0, 46, Leaf), Ball(84, -16, 18, Jade), Flower(84, -36, Magenta, 1.5),
    ];

    /// <summary>
    /// Fringes are laid from the feet upwards, 19 apart but 22 tall, so each overlaps the one below
    /// by 3. Fourteen scallops of 12 make 168, from -72 to 96, wider than the animal, whose outline
    /// trims them. Bands 6 to 8 reuse the first three colours, and the sweets turn 50 degrees
    /// further each time.
    /// </summary>
    private static Art Pinata() =>
    [
        Footing(130), Rod("M-116 0V-300Q-116 -350 0 -350Q116 -350 116 -300V0", Timber, 10),
        Vine(Flower(0, 0, Magenta, 1.4), (-116, -20), (-120, -180), (-112, -320), (-40, -350), (50, -348), (116, -310), (118, -210)),
        Line("M0 -346V-226", Cocoa.Line, 2.5),
        Group(
            Tube("M-62 -10q-22 4 -18 36", Butter, 8, 2),
            Solid(Rounded(8, (-64, -24), (18, -24), (20, -74), (16, -108), (32, -88), (42, -108), (50, -80), (86, -66), (84, -42),
                (54, -42), (52, 66), (26, 66), (22, 28),
                (-32, 28), (-36, 66), (-62, 66)), Magenta,
                Repeat(9, i => Outlined(Scallops(-72, 60 - i * 19, 12, 14) + "v-22H-72Z", Assorted[i % 6], 1.2))),
            Ball(50, -64, 8, China), Eye(52, -64)).At(-6, -200, 1, -8),
        Each(Scatter(0, -70, 74, 60, 12), (p, i) =>
            Group(Outlined("M-13 -5L13 5V-5L-13 5Z", Assorted[i % 6], 1.4), Ball(0, 0, 6, Assorted[i % 6])).At(p.X, p.Y, 1, i * 50)),
    ];

    /// <summary>
    /// The back jar comes first. For the two small jars the flowers precede the jar, whose rim then
    /// hides the bottom of the bush.
    /// </summary>
    private static Art PaintedJars() =>
    [
        Footing(96), Rosette(-6, -100, 62, Jade), Jar(-6, -4, China, Navy, 1.25),
        Bush(62, -66, 24, 16, Pine, 5, Magenta), Jar(62, 4, Terracotta, Teal, 0.75), Bush(-66, -54, 22, 14, Pine, 5, Orange),
        Jar(-66, 6, Butter, Coral, 0.62),
    ];

    /// <summary>
    /// Where drops the lower part of the flower ring, keeping points above y -100, so the rest
    /// follows the canopy. The index counts after the filter, so orange and magenta alternate
    /// without a skip. The ring tops out at -202, close to the canopy pole's peak at about -200.
    /// </summary>
    private static Art MarigoldCart() =>
    [
        Footing(130), Rod("M80 -52L134 -70M74 -40V0", Timber, 6), Rod("M-84 -90C-90 -236 90 -236 84 -90", Timber, 4),
        Each(Around(0, -110, 84, 92, 22).Where(p => p.Y < -100), (p, i) => Flower(p.X, p.Y, i % 2 == 0 ? Orange : Magenta, 2)),
        Bush(-48, -104, 40, 24, Pine, 12, Orange), Bush(48, -104, 40, 24, Pine, 12, Butter), Bush(0, -116, 36, 28, Pine, 12, Magenta),
        Block(-98, -92, 196, 56, Teal, 8,
            [Line(Scallops(-98, -84, 28, 7, 9), Butter.Base, 4), Each([36, 70], x => Flower(x, -54, Pink, 1.5))]),
        Wheel(-34, -34, 36, Coral),
    ];

    /// <summary>
    /// Each tier moves in by 21 on both sides, hence 42 off the width, and rises by 46 while being
    /// 48 high, an overlap of 2. Tier 4 starts at x -62, is 124 wide and has its top at -230, where
    /// the temple and stairs begin. The frieze starts at -146 on all tiers, which keeps its 24-unit
    /// pattern aligned from one to the next.
    /// </summary>
    private static Art StepPyramid() =>
    [
        Footing(156),
        Repeat(5, tier => Block(-146 + tier * 21, -46 - tier * 46, 292 - tier * 42, 48, Sand, 5,
            [Stonework(-146, -46 - tier * 46, 292, 48, Sand),
                Line($"M-146 {-32 - tier * 46}" + Strokes(0, 12, 1, _ => "h12v-7h12v7"), tier % 2 == 0 ? Teal.Base : Coral.Base, 3.5)])),
        Block(-46, -294, 92, 66, Coral, inside: Fill(Box(-16, -270, 32, 44, 3), Wine.Line)), Block(-56, -306, 112, 18, Teal),
        Solid("M-22 -230H22L42 4H-42Z", Stone, Line(Strokes(-218, 0, 13, y => $"M-44 {y}h88"), Stone.Shade, 3), 0),
        Rod("M-24 -230L-45 0", Terracotta, 7).Paired(),
        Solid(Star(0, -342, 44, 31, 12), Orange), Ball(0, -342, 25, Butter), Smile(0, -343),
        Rosette(-122, 4, 44, Jade), Bush(118, -8, 30, 17, Leaf, 4, Magenta),
    ];
}
