/*
 * Assembles a mansard house, its railed yard, a hillside backdrop and five scenes for a Place
 * constructed with 4. Building works from the wall and roof down to the shop front, then adds the
 * sign and the street furniture, since later entries lie in front of earlier ones. Cheese and
 * Baguette are small props with their origin at the foot, so callers can stand them on a shelf or
 * turn them about that end. Many positions repeat the same numbers in neighbouring calls, and
 * those have to be edited together.
 */
using Zelmora.Artwork.Town.Kit;
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Places;

/// <summary>The French bistro: a tall mansard house with a wine-red front, under a duck in a beret.</summary>
public sealed class FrenchBistro() : Place(4)
{
    /// <summary>
    /// The railing covers 92 units with a spacing of 15.3; six steps make 91.8, so the bars fit
    /// evenly from one end to just inside the other.
    /// </summary>
    protected override Yard Yard => new(Leaf, Rock.Lighter, Yard.Flagstones, Railing(4, 96, -2, 40, Pine.Darker, 15.3, 1.5));

    protected override Art[] Landscapes => [PaintersEasel(), PosterColumn(), FlowerBicycle(), TableForTwo(), IronTower()];

    /// <summary>
    /// Windows and flower boxes are two passes over the same four x values, so that the boxes lie
    /// in front; both lists must match. The sign's radius of 92 fits between the dormers, whose
    /// inner edges are at 156 - 36 = 120. On the shop shelves, index 1 is cheese, 0 a green bottle
    /// and the rest wine-coloured ones.
    /// </summary>
    protected override Art Building(Builder b) =>
    [
        b.Wall(-236, 236, -340, Stone, Stonework),
        b.Chimney(-170, -508, -440, Brick, Stone), b.Chimney(196, -516, -440, Brick, Stone),
        Railing(-120, 150, -466, 20, Butter, 18, 1.5),
        b.Roof(-250, 250, -338, 124, 52, Slate, ScallopTiles, Whitewash, 18),
        Each([-156, 156], x => [b.Front(Arch(x - 36, -434, 72, 94), Whitewash), b.Window(x, -420, Whitewash, width: 42, height: 62)]),
        Each([-168, -56, 56, 168], x => b.Window(x, -306, Whitewash, Slate.Lighter, width: 44, height: 86, isArched: false)),
        b.Alive(Each([-168, -56, 56, 168], x => Bush(x, -240, 34, 10, Pine, 6, Red))),
        Railing(-216, 216, -208, 28, Iron, 12, 1), b.Cornice(-244, 244, -208, Whitewash),
        Block(-240, -194, 480, 194, Wine, 2, Each([-216, -136, 76, 156], x => Line(Box(x, -30, 62, 20, 3), Butter.Base, 2))),
        Each([-142, 142], x => b.ShopWindow(x, -148, 150, 104, Butter, i => i == 1 ? Cheese() : Bottle(0, 0, i == 0 ? Pine : Wine, 0.85))),
        b.Steps(0, 104), b.Door(0, Wine, Butter, 78, 142, false),
        b.Awning(-240, 240, -190, Red, Whitewash, 36),
        b.Sign(0, -410, DuckInABeret()),
        b.Alive(Lantern(-268, -150, Iron), Line("M-238 -204q-30 -6 -30 16", Iron.Line, 4), Topiary(-254, 4, Slate), Topiary(266, 2, Slate)),
    ];

    /// <summary>
    /// The church follows the hill it stands on, and the two village rows come after it, the lower
    /// row last, so that nearer roofs cover what is behind.
    /// </summary>
    protected override Art View() =>
    [
        Hill(-420, 460, 200, Lime, Furrows(-480, Plum.Base)), Hill(440, 440, 130, Leaf),
        Solid("M560 -130V-220C560 -250 590 -256 600 -296C610 -256 640 -250 640 -220V-130Z", Whitewash, depth: 12, outline: 0),
        Village(360, -92, 6, 0, Slate, Stone, Whitewash), Village(400, -30, 6, 0, Slate, Plaster, Stone), Treeline(-830, 830, Pine, 2),
    ];

    /// <summary>
    /// The wedge rests on y 0, as the bottles do, so the shop window can use it without At.
    /// </summary>
    private static Art Cheese() =>
        [Outlined("M-17 0V-14L12 -26L18 -14V0Z", Butter, 1.6), Dots([(-8, -6), (6, -10), (11, -4)], 2.5, Butter.Shade)];

    /// <summary>
    /// The loaf runs from 0 up to -90, so turning it pivots about its lower end. Each cut is placed
    /// from its y: -76 gives a stroke from (-4, -70) to (4, -78).
    /// </summary>
    private static Art Baguette() =>
        [Solid(Box(-9, -90, 18, 90, 9), Crust.Lighter, Line(Strokes(-76, -14, 18, y => $"M-4 {y + 6}l8 -8"), Crumb.Light, 3), 3, 2.2)];

    /// <summary>
    /// The baguette precedes the bird and so appears tucked behind it. The beret is shaped around
    /// its own origin, then tilted by -12 degrees and set on the head, so a change to the bird's
    /// size or place means moving it too.
    /// </summary>
    private static Art DuckInABeret() =>
    [
        Solid(Puff(0, 0, 92, 92, 20, unevenness: 0), Butter), Solid(Circle(0, 0, 80), Navy, depth: -5),
        Baguette().At(-24, 40, 1.3, -32),
        Bird(-2, 62, Milk, 2.5), Line("M-6 14Q30 22 58 8M-2 28Q32 36 60 22", Navy.Light, 5),
        Outlined("M0 -2Q28 10 58 -4L56 8Q28 18 8 8L-12 22L-14 4Z", Red),
        Group(Line("M0 -16l2 -10", Red.Line, 5), Solid(Lump(0, -4, 42, 15, 2, 0.04), Red)).At(20, -48, 1, -12),
    ];

    /// <summary>
    /// The picture leaves a margin of 8 inside the 140 by 108 canvas, which shows as a frame. The
    /// palette is built flat, with its paints, before being tilted as one piece.
    /// </summary>
    private static Art PaintersEasel() =>
    [
        Footing(124), Rod("M-84 0L-36 -212L12 0M-36 -212L-22 -6", Wood, 6),
        Block(-106, -186, 140, 108, Whitewash, inside:
        [
            Fill(Box(-98, -178, 124, 92), Sky.Lighter), Dots([(0, -158)], 12, Butter.Base),
            Fill("M-98 -86V-124Q-60 -150 -30 -122T26 -128V-86Z", Leaf),
            Each(Scatter(-36, -104, 52, 12, 8), p => Flower(p.X, p.Y, Red, 0.8)),
        ]),
        Slab(-114, -80, 156, 10, Wood), Rod("M62 0L72 -48M108 0L98 -48", Timber), Slab(56, -56, 58, 12, Red, 6),
        Group(Solid("M-40 0C-40 -34 44 -34 42 -2C40 14 20 2 14 14C4 28 -40 26 -40 0Z", Wood, depth: 3, outline: 2.2),
            Each(Spots((-24, 4), (-16, -12), (4, -16), (24, -8)), (p, i) => Ball(p.X, p.Y, 5.5, Assorted[i]))).At(86, -78, 1, -14),
    ];

    /// <summary>
    /// The column spans -58 to 58, and the plum poster and the shade run past it on purpose: as
    /// inside art they are cut at the edge, which makes the paper seem to wrap round. The shade is
    /// last, to fall across the posters. The second pigeon is flipped across x 0 and lands at 98.
    /// </summary>
    private static Art PosterColumn() =>
    [
        Footing(96),
        Block(-58, -250, 116, 230, Cream, inside:
        [
            Slab(-50, -232, 64, 100, Coral), Bottle(-18, -146, Pine, 1.5), Slab(22, -226, 50, 88, Sky), Fill(Star(42, -184, 16, 7), White),
            Slab(-66, -122, 50, 76, Plum), Flower(-40, -86, Butter, 2), Slab(-8, -124, 58, 80, Butter), Bird(18, -62, Navy, 0.8),
            CastShade(Box(36, -250, 30, 230)),
        ]),
        Block(-68, -34, 136, 36, Jade.Darker, 8),
        Solid("M-58 -268C-64 -320 -12 -318 0 -352C12 -318 64 -320 58 -268Z", Jade, ScallopTiles(-60, -340, 120, 70, Jade)),
        Outlined(Scallops(-84, -250, 24, 7, 10) + "L70 -274H-70Z", Jade.Darker, 2.5), Row(-48, 48, 5, (x, _) => Ball(x, -260, 4, Butter)),
        Ball(0, -358, 8, Butter),
        Bird(-100, 0, Rock, 0.8), Bird(-98, 2, China, 0.7).Mirrored(),
    ];

    /// <summary>
    /// Both wheels have their centre 36 above the ground, equal to their radius, and the frame's
    /// path begins and ends its tubes at these hubs. Bread and flowers come before the bag and
    /// basket that hide their lower parts.
    /// </summary>
    private static Art FlowerBicycle() =>
    [
        Footing(100), Wheel(-58, -36, 36, Steel, 12), Wheel(58, -36, 36, Steel, 12),
        Rod("M-58 -36L-28 -88L-6 -36ZM-6 -36Q20 -50 40 -90M58 -36L36 -110Q26 -118 14 -110M-28 -88l-3 -10", Coral),
        Slab(-48, -106, 34, 10, Cocoa, 5),
        Baguette().At(-68, -84, 0.8, -18), Baguette().At(-62, -84, 0.7, 2), Slab(-90, -100, 40, 24, Wine),
        Bush(68, -122, 28, 16, Leaf, 8), Block(44, -112, 48, 32, Straw, 7, Netting(44, -112, 48, 32, Straw.Shade, 10)),
    ];

    /// <summary>
    /// The arbour's curve peaks at -202 (a quarter of -130 plus three quarters of -226), and the
    /// vine's middle point is set to that height; the other points trace the same arch by hand.
    /// </summary>
    private static Art TableForTwo() =>
    [
        Footing(136), Rod("M-122 0V-130C-122 -226 122 -226 122 -130V0", Iron, 4),
        Vine(Grapes(), (-122, -70), (-118, -150), (-70, -192), (0, -202), (70, -192), (118, -150), (122, -96)),
        Chair(-80, Iron, Red).Paired(), ClothedTable(Whitewash, Chequers(-56, -78, 112, 46, Coral, 11)),
        Bottle(-18, -64, Pine), Outlined("M10 -94h18q0 16 -8 17v11h6h-14h6v-11q-8 -1 -8 -17Z", Wine, 1.6),
    ];

    /// <summary>
    /// The second subpath, a triangle, runs in the opposite direction to the outline, so the
    /// nonzero fill rule leaves it as a hole in the tower. Reversing its points would fill it. The
    /// platforms follow the body and cover the places where the legs join.
    /// </summary>
    private static Art IronTower() =>
    [
        Footing(140),
        Solid("M-8 -344H8Q20 -140 118 0H68C56 -76 -56 -76 -68 0H-118Q-20 -140 -8 -344Z" + "M0 -190L-22 -104H22Z", Crust.Lighter,
            Netting(-120, -344, 240, 344, Crust.Shade, 22)),
        Block(-76, -104, 152, 18, Crust), Block(-42, -204, 84, 15, Crust), Block(-18, -346, 36, 18, Crust), Flag(0, -346, Coral, 38),
        Row(-66, 66, 7, (x, i) => Bulb(i).At(x, -103)), Row(-30, 30, 4, (x, i) => Bulb(i).At(x, -204)),
        Bush(-100, -4, 36, 16, Pine, 5, Red), Bush(100, -4, 36, 16, Pine, 5, Red), Sparkle(-48, -270, 12), Sparkle(56, -236, 9),
    ];
}
