/*
 * Composes a barn, its yard, a backdrop and five separate scenes from shared drawing helpers, for
 * a Place constructed with 9. Building, View and the scenes return lists ordered from back to
 * front, with y 0 as the ground and negative y upwards. Small props are methods of their own so
 * that they can recur: Loaf fills a window and the sign, Comb turns a plain Bird into a hen, and
 * Bale and Sunflower serve both the barnyard and the scenes. Such props stand on or turn about
 * their own origin, which a change to their paths should preserve.
 */
using Zelmora.Artwork.Town.Kit;
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Places;

/// <summary>The farmhouse breakfast: a red barn, a silo and a loaf fresh from the oven.</summary>
public sealed class Farmhouse() : Place(9)
{
    /// <summary>
    /// Mixed once for the type and shared by the wall, gable and door leaves, so that they cannot
    /// drift apart in colour.
    /// </summary>
    private static readonly Material BarnRed = Red.Tinted(Brick.Base, 0.4);

    /// <summary>
    /// The property has the same name as its type. C# permits this, and Yard.Flagstones and
    /// Yard.Rails are found on the type, without reading the property again.
    /// </summary>
    protected override Yard Yard => new(Lime, Straw.Lighter, Yard.Flagstones, Yard.Rails(Whitewash));

    protected override Art[] Landscapes => [Cow(), Scarecrow(), HenHouse(), Tractor(), Windmill()];

    /// <summary>
    /// The barn spans -176 to 236, so its axis is x 30, not 0. Doorway, sign and the window pairs
    /// (-112 and 172, -108 and 168) are centred on it, and Paired(30) mirrors the left door leaf
    /// from -42..16 to 44..102, leaving the opening between. Moving the barn means shifting them
    /// all. The silo comes first because the barn wall covers its last 12 units.
    /// </summary>
    protected override Art Building(Builder b) =>
    [
        Solid(Box(-288, -380, 124, 380), Sand, [Clapboard(-288, -380, 124, 380, Sand), Rod("M-290 -300h130M-290 -120h130", Teal)], 18),
        Solid(Arch(-296, -452, 140, 76, 70), Teal, RibbedTiles(-320, -452, 190, 76, Teal), 10), b.Porthole(-238, -220, 20, Whitewash),
        b.Alive(Rod("M-226 -452V-484M-252 -470h52", Iron, 2), Bird(-226, -482, Butter, 0.9, Comb())),
        b.Wall(-176, 236, -250, BarnRed, Planking), b.Gable(-176, 236, -250, 236, BarnRed, Planking, Slate, Whitewash, 38),
        b.Cornice(-176, 236, -206, Whitewash),
        Each([-112, 172], x => [b.ShopWindow(x, -150, 88, 92, Whitewash, i => i == 0 ? Loaf().At(0, -12, 0.2) : Bottle(0, 0, Milk, 0.8)),
            b.Awning(x - 46, x + 46, -180, Butter, Whitewash, 28)]),
        Each([-108, 168], x => b.Window(x, -296, Whitewash, box: Wood, width: 44, height: 52, isArched: false)),
        b.Doorway(Box(-42, -172, 144, 170), 30, 144, Whitewash, Group(
            Block(-42, -172, 58, 170, BarnRed, 0),
            Rod("M-38 -168h50V-6h-50ZM-38 -88h50M-38 -88L12 -6M12 -88L-38 -6", Whitewash)).Paired(30)),
        b.Sign(30, -342, [Solid(Puff(0, 0, 88, 88, 18, unevenness: 0), Whitewash), Solid(Circle(0, 0, 78), Teal, depth: -5),
            Wheat().At(-20, 40, 1, -32).Paired(), Loaf().At(0, 16, 1.1)]),
        b.Alive(Bale(262, 10), Bale(-262, 12), Sunflower(-192, 6, 130), Sunflower(-166, 10, 92), Bird(262, -42, Milk, 0.8, Comb())),
    ];

    /// <summary>
    /// The distant peak comes first and nearer hills follow, so each slope hides the foot of what
    /// lies behind it. The tree lines stop at -500 and 500 to leave the centre free.
    /// </summary>
    protected override Art View() =>
    [
        Peak(520, 340, 290, Slate), Hill(-440, 440, 190, Straw, Furrows(-500, Straw.Shade)),
        Hill(430, 450, 130, Leaf, Furrows(520, Pine.Base)),
        Village(-560, -168, 2, 6, Coral, Whitewash, Red), Hill(-300, 520, 70, Lime), Treeline(-830, -500, Orange), Treeline(500, 830, Pine),
    ];

    /// <summary>
    /// Its offset (11, -46) is measured from the bird's origin, which places it on the head. It is
    /// handed to Bird rather than listed beside it, so it follows the bird's position and size.
    /// </summary>
    private static Art Comb() => Outlined(Puff(11, -46, 8, 6, 5), Red, 1.6);

    /// <summary>
    /// The slashes start at -44, -4 and 36, slightly left of centre, because each leans 24 degrees
    /// to the right: a length of 36 carries its tip about 15 units over.
    /// </summary>
    private static Art Loaf() =>
    [
        Solid("M-84 22C-96 -62 96 -62 84 22Q80 46 0 46Q-80 46 -84 22Z", Crust.Lighter,
            Each([-44, -4, 36], x => Outlined(Petal(36, 13), Crumb, 1.6).At(x, -6, 1, 24)), 9),
        Smile(0, 18, 1.3), Gloss("M-72 2q2 -14 12 -20"),
    ];

    /// <summary>
    /// Row serves vertically here, its position being used as y. Each grain is tilted before Paired
    /// mirrors it across the stem, giving a V; the last grain caps the stem.
    /// </summary>
    private static Art Wheat() =>
        [Rod("M0 0V-110", Straw, 2), Row(-122, -76, 4, (y, _) => Outlined(Petal(22, 12), Straw, 1.6).At(0, y, 1, 36).Paired()),
            Outlined(Petal(24, 12), Straw, 1.6).At(0, -126)];

    /// <summary>
    /// The block reaches from -42 to 42 and up to -52, so x and y name the middle of its foot.
    /// Bale(262, 10) therefore has its top at 10 - 52 = -42, where Building puts the hen.
    /// </summary>
    private static Art Bale(double x, double y) =>
        Block(-42, -52, 84, 52, Straw, 9,
            [Line("M-34 -38h20M4 -26h24M-28 -14h22M10 -42h16", Straw.Shade, 2), Line("M-18 -52V0M18 -52V0", Timber.Base, 3)]).At(x, y);

    /// <summary>
    /// Height stretches only the stem and shifts the leaves, which sit at 0.3 of it (39 for a
    /// height of 130). The flower head keeps its size, unlike with scaling through At.
    /// </summary>
    private static Art Sunflower(double x, double y, double height) => Group(
        Rod($"M0 0V{-height}", Leaf, 3), Outlined(Petal(32, 20), Leaf).At(0, -height * 0.3, 1, 52).Paired(),
        Outlined(Star(0, -height, 27, 16, 12, 0.2), Butter, 1.8), Ball(0, -height, 11.5, Cocoa)).At(x, y);

    /// <summary>
    /// Legs start at -60 and the body ends at -42, so the body must come later to hide their tops.
    /// The head is built around its own origin: ears, horns and eyes are mirrored there first, and
    /// only then is the whole head moved to the neck and tilted by 6 degrees.
    /// </summary>
    private static Art Cow() =>
    [
        Footing(130), Rod("M-96 -112Q-124 -96 -118 -52", Milk, 4), Outlined(Petal(24, 16), Iron).At(-118, -58, 1, 180),
        Ball(-36, -44, 17, Pink),
        Each([-82, -58, 16, 42], x => Block(x - 11, -60, 22, 62, Milk, 7, Fill(Box(x - 12, -12, 24, 16), Iron))),
        Solid(Box(-102, -142, 172, 100, 44), Milk,
            Fill(Lump(-66, -126, 34, 28, 2, 0.2) + Lump(-2, -72, 28, 22, 5, 0.2) + Lump(10, -142, 20, 16), Iron), 9),
        Outlined(Arch(58, -84, 24, 24), Butter),
        Group(
            Group(Outlined(Petal(26, 13), Straw).At(22, -34, 1, 22), Outlined(Petal(34, 22), Iron).At(32, -18, 1, 84)).Paired(),
            Solid(Ellipse(0, -4, 40, 40), Milk, Fill(Lump(26, -24, 22, 24), Iron.Light)), Eye(16, -10, 5).Paired(),
            Solid(Ellipse(0, 24, 38, 22), Pink), Dots([(-12, 19), (12, 19)], 3.5, Pink.Line), Line("M-9 32q9 7 18 0", Pink.Line, 2.4),
            Flower(-24, -36, Butter, 1.6)).At(72, -132, 1, 6),
    ];

    /// <summary>
    /// Straw hands precede the shirt so that the cuffs cover their roots. The shirt's top edge is y
    /// -232; braces and the perching bird use the same height and must follow it.
    /// </summary>
    private static Art Scarecrow() =>
    [
        Footing(140), Sunflower(-116, 0, 150), Sunflower(118, 0, 170), Sunflower(78, -6, 110), Rod("M0 0V-240", Timber, 10),
        Group(Rosette(0, 0, 32, Straw).At(100, -212, 1, 90), Rosette(0, 0, 30, Straw).At(24, -96, 1, 180)).Paired(),
        Solid(Rounded(8, (-102, -232), (102, -232), (102, -194), (42, -190), (42, -150), (-42, -150), (-42, -190), (-102, -194)), Coral,
            Lattice(-102, -232, 204, 90, Coral.Shade, 18)),
        Solid("M-28 -232v24H28v-24h8L46 -94H6L0 -128L-6 -94H-46L-36 -232Z", Navy.Lighter, Slab(12, -140, 20, 20, Butter, 2)),
        Ball(22, -198, 4, Butter).Paired(),
        Ball(0, -268, 40, Sand), Smile(0, -262, 1.3),
        Solid("M-34 -296Q-30 -350 6 -348Q34 -340 34 -296Z", Straw, Line("M-36 -308H36", Teal.Base, 10)),
        Solid(Ellipse(0, -296, 66, 11), Straw, depth: 3),
        Bird(80, -232, Navy, 0.85), Pumpkin().At(-62, 0), Pumpkin().At(40, 2, 0.75),
    ];

    private static Art Pumpkin() =>
        [Rod("M0 -36q0 -10 8 -12", Pine, 4),
            Solid(Puff(0, -18, 30, 21, 6, flat: 0.7), Orange, Line(Ellipse(0, -18, 12, 30), Orange.Shade, 2))];

    /// <summary>
    /// Mirrored flips the brown hen across x 0, so although given x -64 she stands at 64, to the
    /// right of the house and facing the other way.
    /// </summary>
    private static Art HenHouse() =>
    [
        Footing(102), Rod("M-68 0V-50M12 0V-50", Timber, 7), Block(-78, -124, 100, 80, Teal, 2, Planking(-78, -124, 100, 80, Teal)),
        Solid("M-94 -114L-28 -170L38 -114Z", Coral, ScallopTiles(-94, -170, 132, 56, Coral)),
        Outlined(Arch(-52, -104, 48, 56), Cocoa.Line, White, 4),
        Bird(-30, -48, Milk, 0.9, Comb()), Bird(-64, 2, Crust.Lighter, 1.15, Comb()).Mirrored(), Bird(-36, 6, Butter, 0.5),
        Bird(-6, 10, Butter, 0.5), Bird(-86, 8, Butter, 0.45),
    ];

    /// <summary>
    /// An even Puff with 16 bumps makes the rear tyre's tread; its radius of 56 equals the height
    /// of its centre, so it just touches the ground. The mudguard follows the wheel to lie over it.
    /// </summary>
    private static Art Tractor() =>
    [
        Footing(136), Rod("M78 -110V-164l8 -8M-10 -110L-24 -142", Iron, 6), Rod("M-38 -138L-12 -150", Iron, 4), Steam(92, -178, 0.6),
        Block(-92, -160, 20, 50, Butter, 8),
        Solid("M-80 -50V-112H-24L-8 -122H104Q124 -120 124 -98V-50Z", Leaf, Line("M96 -104v38M108 -104v38M20 -96h50", Leaf.Line, 3), 8),
        Ball(124, -102, 8, Butter),
        Solid(Puff(-62, -56, 56, 56, 16, unevenness: 0), Iron), Ball(-62, -56, 33, Butter), Ball(-62, -56, 10, Red),
        Tube("M-126 -72Q-112 -130 -56 -126Q-10 -120 2 -72", Leaf, 10), Tyre(84, -31, 33, Butter),
    ];

    /// <summary>
    /// The four sails are turned to 38, 128, 218 and 308 degrees about the hub at y -246. Each
    /// cloth lies on one side of its arm, from x 0 to 42. An arm reaches 154 * 0.98, about 151, so
    /// the lowest point stays well above ground.
    /// </summary>
    private static Art Windmill() =>
    [
        Footing(120), Solid("M-76 0L-48 -240H48L76 0Z", Whitewash, Stonework(-76, -240, 152, 240, Whitewash), 14),
        Solid(Arch(-60, -296, 120, 62, 58), Straw, Thatch(-60, -300, 120, 62, Straw)),
        Outlined(Arch(-21, -66, 42, 66), Teal, 2.5), Outlined(Arch(-12, -140, 24, 34), Lamplight, 2.5),
        Repeat(4, i => Group(Block(0, -150, 42, 116, Cream, 2, Lattice(0, -150, 42, 116, Wood.Shade, 14)), Rod("M0 0V-154", Timber, 6))
            .At(0, -246, 0.98, 38 + i * 90)),
        Ball(0, -246, 13, Coral),
        Bush(-84, -8, 44, 20, Leaf, 7, Red), Bale(0, 0).At(92, 6, 0.85),
    ];
}
