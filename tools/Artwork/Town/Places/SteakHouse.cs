/*
 * Draws the steak house and the scenery round it as vector art built from fixed coordinates. The
 * overrides hand the base class Place its pieces: the yard, the free-standing landscapes, the
 * building and the distant view. The private methods below supply the motifs, and Steak is shared
 * by the shop window, the sign and the smoker at different scales. Ground level is y = 0 and
 * heights are negative. Later entries in a list cover earlier ones, so the order of entries is
 * part of the picture.
 */
using Zelmora.Artwork.Town.Kit;
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Places;

/// <summary>The steak house: a half-timbered inn with a stone chimney and a steak between a bull's horns.</summary>
public sealed class SteakHouse() : Place(12)
{
    protected override Yard Yard => new(Leaf.Tinted(Straw.Base, 0.25), Rock, Yard.Flagstones, Yard.LowWall(Rock, Pine));

    /// <summary>
    /// Each entry is drawn about its own origin with its feet near y = 0, so a landscape can be
    /// changed without touching the coordinates of another.
    /// </summary>
    protected override Art[] Landscapes => [GoldenBull(), OakWithASwing(), Snail(), Smoker(), ClockTower()];

    /// <summary>
    /// Works from the back forwards: walls, chimney and roof first, then the projecting front with
    /// its gable, then windows, door and sign. The front's box is written twice, once for the
    /// surface and once for its timbering, and the two must change together. In the shop windows,
    /// item 1 is a small steak, item 0 a crust-coloured bottle and any other a wine-coloured one.
    /// </summary>
    protected override Art Building(Builder b) =>
    [
        b.Wall(-240, 240, -196, Rock, Stonework), b.Wall(-256, 240, -322, Cream, HalfTimbering, -190),
        b.Chimney(-196, -510, -400, Rock, Brick), b.Roof(-284, 268, -316, 132, 70, Wine, ScallopTiles, Timber, -8),
        b.Front(Box(-124, -340, 248, 146), Cream, HalfTimbering(-124, -340, 248, 146, Cream)),
        b.Gable(-124, 124, -340, 160, Cream, HalfTimbering, Wine, Timber),
        Each([-190, 184], x => b.Window(x, -282, Timber, box: Timber, width: 56, height: 54, isArched: false)),
        Row(-230, 230, 9, (x, _) => Slab(x - 7, -184, 14, 20, Timber)), b.Cornice(-264, 248, -200, Timber, 19),
        Each([-148, 148], x => b.ShopWindow(x, -150, 124, 102, Timber,
            i => i == 1 ? Steak().At(0, -14, 0.24) : Bottle(0, 0, i == 0 ? Crust : Wine, 0.85), 30)),
        b.Steps(0, 126, Rock), b.Gate(0, 96, 152, Timber, Stone, 48),
        b.Sign(0, -322, HornedShield(), 1.1),
        b.Alive(
            Lantern(-72, -126, Iron, 0.7), Lantern(72, -126, Iron, 0.7), Barrel(-262, 10, 0.9, Timber.Lighter),
            Bush(268, -14, 46, 24, Orange),
            Vine(Outlined(Star(0, 0, 13, 7), Red, 1.6), (246, -40), (238, -140), (250, -290))),
    ];

    /// <summary>
    /// The firs leave a gap from -410 to 400 for the house. The remainder of i * 17 by 50 varies
    /// their height without a random source: the first four tops lie at -130, -147, -164 and -131.
    /// A fir is 190 high, so even the tallest, at -167, has its foot at 23, below ground level, and
    /// none seems to float.
    /// </summary>
    protected override Art View() =>
    [
        Peak(-520, 350, 300, Slate), Peak(420, 260, 220, Slate), Peak(640, 230, 280, Navy.Lighter), Hill(0, 880, 80, Pine),
        Each([-800, -740, -660, -590, -480, -410, 400, 470, 560, 650, 720, 790], (x, i) =>
            Fill($"M{x} {-130 - i * 17 % 50}l20 46h-9l22 44h-10l22 100h-90l22 -100h-10l22 -44h-9Z", i % 2 == 0 ? Pine : Jade.Darker)),
    ];

    /// <summary>
    /// Builds one path of upright posts 60 apart, a pair of braces after each post, and a rail
    /// across. The braces rise 44 from the bottom and the rail lies 46 up, so their peaks meet it
    /// under the stroke of 6. A front starting at -124 gets its first posts at -120, -60 and 0.
    /// Building also passes this method itself to Wall and Gable, so its parameters must keep their
    /// order and types.
    /// </summary>
    private static Art HalfTimbering(double x, double y, double width, double height, Material wall) =>
        Rod(Strokes(x + 4, x + width, 60, at => $"M{at} {y}v{height}M{at} {y + height}l30 -44l30 44") + $"M{x} {y + height - 46}h{width}",
            Timber, 6);

    private static Art Steak()
    {
        // One outline serves all the layers, so they stay in register. The cocoa copy, shifted by
        // (2, 9), shows as the thickness below; the brick copy at 0.87 leaves a cream rim of fat.
        // The grill marks are the inside of the brick layer and slant 56 across for 100 up, which
        // is why the first starts left of the meat at -80.
        Shape cut = "M-70 -10C-76 -56 -10 -58 24 -46C84 -40 86 22 44 34C16 40 6 62 -26 54C-58 46 -66 18 -70 -10Z";
        return
        [
            Solid(cut, Cocoa).At(2, 9), Solid(cut, Cream),
            Solid(cut, Brick, Line(Strokes(-80, 50, 26, x => $"M{x} 50l56 -100"), Cocoa.Shade, 6, 0.75), outline: 0).Scaled(0.87),
            Slab(-14, -24, 32, 24, Butter, 5).Rotated(-12), Rosette(24, 14, 24, Leaf, 0.4),
        ];
    }

    /// <summary>
    /// The horns come first so that the shield hides their roots: they start at x = 60, while the
    /// shield reaches 88. One horn is written out and Paired supplies its mirror image. The green
    /// field repeats the golden outline about 11 to 13 units further in, which leaves the border.
    /// </summary>
    private static Art HornedShield() =>
    [
        Solid("M60 -40Q128 -36 122 -112Q160 -4 60 0Z", Milk).Paired(),
        Solid("M0 -88Q44 -66 88 -76C96 20 70 72 0 104C-70 72 -96 20 -88 -76Q-44 -66 0 -88Z", Butter),
        Solid("M0 -76Q42 -56 77 -63C82 18 60 62 0 91C-60 62 -82 18 -77 -63Q-42 -56 0 -76Z", Pine.Darker, depth: -5),
        Steak().At(0, -2, 1.02, -8),
    ];

    /// <summary>
    /// The legs start at -96 and the belly lies at -80, so the body, drawn after them, covers their
    /// upper ends. The head is a group about its own origin, which lets the horns, eyes and brows
    /// be mirrored there before the whole is moved to (72, -134).
    /// </summary>
    private static Art GoldenBull() =>
    [
        Footing(130), Plinth(112, 40, Rock), Rod("M-86 -140Q-124 -150 -108 -186", Butter, 4),
        Outlined(Petal(22, 15), Orange).At(-108, -182, 1, 20),
        Each([-72, -48, 20, 46], x => Block(x - 11, -96, 22, 52, Butter, 6)),
        Solid("M-90 -122C-92 -166 -40 -156 -14 -162C20 -196 74 -170 72 -120Q70 -78 20 -80H-56Q-90 -82 -90 -122Z", Butter, depth: 10),
        Gloss("M-74 -134q8 -12 30 -12"),
        Group(Outlined("M20 -22Q58 -18 50 -60Q42 -36 16 -38Z", Milk, 2.4).Paired(), Solid(Ellipse(0, -8, 32, 34), Butter),
            Solid(Ellipse(0, 18, 27, 17), Orange, depth: 3, outline: 2.2),
            Eye(13, -10, 3.5).Paired(), Line("M6 -17l14 -5", Butter.Line, 3).Paired(), Dots([(-9, 15), (9, 15)], 3, Orange.Line),
            Rod(Circle(0, 33, 9), Steel, 2)).At(72, -134),
    ];

    /// <summary>
    /// The ropes run up to -190 so that the crown, drawn later, hides where they end. The fallen
    /// blossoms are squashed to 0.6 of their height to look as if they lie flat.
    /// </summary>
    private static Art OakWithASwing() =>
    [
        Rod("M52 -190V-50M108 -190V-50", Straw, 2), Block(42, -54, 76, 12, Wood),
        Tree(Coral, Outlined(Star(0, 0, 11, 6), Butter, 1.4), Timber).At(-6, 0, 1.1),
        Bush(-78, -8, 40, 17, Orange),
        Each(Spots((-30, 8), (52, 6), (96, 2)), p => Outlined(Star(0, 0, 10, 5), Coral, 1.4).Scaled(1, 0.6).At(p)),
    ];

    /// <summary>
    /// The shell's spiral is a chain of arcs with radii 8, 20, 31 and 44, each starting where the
    /// last one ended, and it has to stay within the shell's radius of 56.
    /// </summary>
    private static Art Snail() =>
    [
        Footing(100), Rod("M58 -96L48 -132M76 -96L88 -130", Lime, 4),
        Group(Ball(48, -136, 10, China), Eye(50, -136), Ball(88, -134, 10, China), Eye(89, -134)),
        Solid("M-98 0Q-70 -26 30 -26Q40 -50 42 -80C46 -114 94 -112 92 -76C92 -30 84 0 44 2Z", Lime),
        Line("M58 -76q10 11 20 0", Lime.Line, 2.6), Outlined("M66 -46L48 -56V-36ZM66 -46L84 -56V-36Z", Red),
        Solid(Circle(-22, -72, 56), Crust.Lighter,
            Line("M-22 -72a8 8 0 0 1 16 0a20 20 0 0 1 -40 0a31 31 0 0 1 62 0a44 44 0 0 1 -60 42", Crust.Shade, 5), 9),
        Gloss("M-64 -88q6 -20 24 -28"),
    ];

    /// <summary>
    /// The steak sits at (-79, -120), the middle of the lit window, so the two must move together.
    /// The wheels cover the lower edge of the body, and the rod comes last because it runs across
    /// the hubs.
    /// </summary>
    private static Art Smoker() =>
    [
        Footing(136), Steam(72, -182, 0.9), Solid("M60 -120L50 -178H94L84 -120Z", Iron), Slab(46, -184, 52, 11, Butter),
        Outlined("M96 -50L136 -4H84Z", Red, 2.5),
        Block(-50, -130, 160, 80, Iron, 34, Line("M-6 -130v80M62 -130v80", Butter.Base, 6)), Outlined(Arch(10, -152, 32, 24), Butter),
        Ball(112, -96, 11, Butter),
        Block(-122, -160, 86, 112, Red), Slab(-104, -146, 50, 52, Lamplight, 8), Steak().At(-79, -120, 0.28),
        Block(-132, -174, 106, 17, Iron, 8), Block(-124, -56, 230, 15, Timber),
        Wheel(-76, -36, 36, Coral), Wheel(6, -24, 23, Coral, 8), Wheel(62, -24, 23, Coral, 8), Rod("M-76 -26H62", Steel, 4),
    ];

    /// <summary>
    /// Ball, face, hour dots and hands share the centre (0, -248), so moving the clock means
    /// changing all four. The hands are one line bent at that centre: 24 straight up, then about 18
    /// to the lower right, which reads as roughly four o'clock.
    /// </summary>
    private static Art ClockTower() =>
    [
        Footing(116), Block(-52, -210, 104, 212, Rock, 2, Stonework(-52, -210, 104, 212, Rock)),
        Outlined(Arch(-23, -72, 46, 72), Timber, 2.5), Outlined(Arch(-13, -160, 26, 44), Lamplight, 2.5),
        Block(-64, -300, 128, 100, Cream, 2, Rod("M-60 -296H60V-204H-60Z", Timber, 7)), Ball(0, -248, 41, Butter),
        Outlined(Circle(0, -248, 33), Whitewash), Dots(Around(0, -248, 27, 27, 12), 1.8, Iron.Base),
        Line("M0 -272V-248L16 -240", Iron.Line, 4),
        Solid("M-82 -294Q-24 -316 0 -372Q24 -316 82 -294Z", Wine, ScallopTiles(-82, -370, 164, 76, Wine)), Flag(0, -368, Butter, 22),
        Vine(Outlined(Star(0, 0, 11, 6), Coral, 1.4), (52, -10), (44, -100), (54, -186)), Bush(-74, -10, 42, 21, Orange),
        Bush(84, -6, 34, 16, Pine),
    ];
}
