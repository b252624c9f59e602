/*
 * Draws a frontier saloon, a desert backdrop with a railway, and five garden pieces. Building
 * layers a shaped front over a plain wall, then adds the balcony, posts and sign. Coordinates in
 * these drawings are absolute and often depend on one another: wheels have to meet rails, and
 * water has to land in its barrel, so moving one part usually means moving its partner.
 * Symmetrical parts are drawn on one side and doubled with Paired, which mirrors them about x 0.
 */
using Zelmora.Artwork.Town.Kit;
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Places;

/// <summary>The western saloon: a false front, a balcony and swing doors, under a taco in a ten-gallon hat.</summary>
public sealed class Saloon() : Place(16)
{
    /// <summary>
    /// Fence rails and decking are chosen here; the white railing on the building's balcony is
    /// drawn separately in Building.
    /// </summary>
    protected override Yard Yard => new(Straw.Lighter, Timber.Lighter, Yard.Decking, Yard.Rails(Timber));

    protected override Art[] Landscapes => [CoveredWagon(), WaterTower(), MineCart(), Pony(), GoldenWindPump()];

    /// <summary>
    /// The front's outline appears twice, once as the filled panel and once as the white trim,
    /// whose ends stick out by 8; edit both together. One door leaf spans -50 to -2, so its
    /// mirrored twin leaves a gap of 4 between them. Each bunting is three nested half-rounds, 76,
    /// 52 and 28 wide; moving the start by 12 while narrowing by 24 keeps them centred on x.
    /// </summary>
    protected override Art Building(Builder b) =>
    [
        b.Wall(-244, 240, -350, Wood, Clapboard),
        b.Holed("M-252 -200V-388H-180V-424H-116Q-96 -500 0 -500Q96 -500 116 -424H180V-388H248V-200Z", Teal,
            Planking(-252, -500, 500, 300, Teal), 150, -372),
        Tube("M-260 -388H-180V-424H-116Q-96 -500 0 -500Q96 -500 116 -424H180V-388H256", Whitewash, 12),
        Each([-176, 172], x => b.Window(x, -340, Whitewash, Coral, width: 50, height: 80, isArched: false)),
        Each([-146, 146], x => b.ShopWindow(x, -150, 124, 100, Whitewash,
            i => i == 1 ? Tankard() : Bottle(0, 0, i == 0 ? Crust : Pine, 0.85))),
        b.Doorway(Box(-50, -166, 100, 160), 0, 100, Timber,
            Solid("M-50 -122Q-22 -126 -2 -100V-48Q-24 -38 -50 -42Z", Coral, Line(Strokes(-98, -56, 10, y => $"M-42 {y}h32"), Coral.Line, 2),
                4, 2.4).Paired()),
        Each([-264, -72, 72, 264], x => [Rod($"M{x - 22} -192L{x} -160L{x + 22} -192", Whitewash, 4), Pillar(x, -196, -4, 13, Whitewash)]),
        Railing(-270, 270, -212, 40, Whitewash, 20), b.Cornice(-288, 288, -212, Timber, 20),
        Block(-290, -10, 580, 18, Timber, inside: Planking(-290, -10, 580, 18, Timber)), b.Steps(0, 110, Wood).At(0, 6),
        b.Sign(0, -340, TacoInAHat(), 1.12),
        b.Alive(
            Each([-210, -126, 126, 210],
                x => Each([Red, China, Navy], (cloth, i) => Outlined(Scallops(x - 38 + i * 12, -250, 76 - i * 24, 1) + "Z", cloth, 1.5))),
            Barrel(-296, 14, 0.8), Wheel(284, -24, 36, Wood), Outlined(Star(-214, -414, 22, 10), Butter).Paired()),
    ];

    /// <summary>
    /// The trestle bents repeat every 44, which is also the width of one cross, so neighbours meet.
    /// The train runs on the line at -122: wheels centred at -127 with radius 5 just touch it. Cars
    /// are 50 wide at a pitch of 56, and index 0 is the iron engine, the one under the stack and
    /// smoke.
    /// </summary>
    protected override Art View() =>
    [
        Dunes(Sand), Mesa(-700, 170, 280, Coral), Mesa(-440, 190, 200, Terracotta), Mesa(640, 230, 250, Terracotta),
        Hill(0, 880, 70, Straw),
        Line(Strokes(300, 560, 44, x => $"M{x} -120l44 100M{x + 44} -120l-44 100M{x} -120v100") + "M280 -122H620", Timber.Base, 4),
        Each([380, 436, 492], (x, i) =>
            [Slab(x, -156, 50, 28, i == 0 ? Iron : Red), Dots([(x + 12, -127), (x + 38, -127)], 5, Iron.Shade)]),
        Slab(386, -174, 12, 20, Iron), Fill(Puff(412, -194, 26, 11, 7), White),
        Each([-800, -560, 760], x => Cactus().At(x, -4, 0.4)),
    ];

    /// <summary>
    /// Stands on y 0, like the bottles beside it in the shop window, so they share a shelf line.
    /// </summary>
    private static Art Tankard() =>
        [Line("M10 -22q14 2 0 14", Butter.Line, 3), Slab(-11, -28, 22, 28, Yolk), Outlined(Puff(0, -29, 12, 5, 6), Milk, 1.4)];

    /// <summary>
    /// The fillings precede the shell, which leaves only their upper parts showing. The hat's brim
    /// follows its crown to cover the crown's foot, and both sit in one group so that the tilt of 8
    /// turns them together.
    /// </summary>
    private static Art TacoInAHat() =>
    [
        Solid(Circle(0, -10, 100), Coral, Dots(Around(0, -10, 88, 88, 20), 3.5, Butter.Light), -5),
        Solid(Puff(0, 10, 84, 56, 14), Leaf, outline: 2.4), Solid(Puff(0, 14, 76, 46, 12), Cocoa, outline: 2),
        Each(Spots((-66, -12), (-38, -32), (42, -30), (68, -8)), p => Ball(p.X, p.Y, 10, Red)),
        Solid("M-92 62C-92 -50 92 -50 92 62Q0 74 -92 62Z", Butter, Dots(Scatter(0, 30, 76, 30, 14), 2, Butter.Shade), 8), Smile(0, 28, 1.5),
        Gloss("M-72 34q6 -24 24 -34"),
        Group(Solid("M-36 0C-44 -64 -14 -58 0 -48C14 -58 44 -64 36 0Z", Timber.Lighter, Line("M-40 -14H40", Teal.Base, 10)),
            Solid("M-78 -22Q-50 0 0 -6Q50 0 78 -22C76 24 -76 24 -78 -22Z", Timber.Lighter)).At(6, -50, 1, 8),
    ];

    /// <summary>
    /// The wagon bed starts at -98 and hides the canvas edge at -92. The wheels differ in size, yet
    /// both reach the ground because each centre is as high as its radius: 42 and 34.
    /// </summary>
    private static Art CoveredWagon() =>
    [
        Footing(136), Rod("M96 -56L140 -16", Timber, 6),
        Solid("M-104 -92Q-128 -150 -112 -196Q-84 -208 -60 -194Q-30 -206 -4 -192Q26 -206 52 -194Q82 -210 108 -198Q122 -150 100 -92Z",
            Whitewash, Line("M-60 -194q-8 50 0 102M-4 -192v100M52 -194q8 50 0 102", Whitewash.Shade, 4), 10),
        Outlined(Ellipse(100, -146, 13, 42), Cocoa), Slab(-46, -160, 26, 24, Coral, 2),
        Block(-110, -98, 216, 48, Teal, 5, Clapboard(-110, -94, 216, 48, Teal)), Barrel(4, -46, 0.5),
        Wheel(-64, -42, 42, Coral, 12), Wheel(68, -34, 34, Coral),
    ];

    /// <summary>
    /// The platform from -186 to -172 covers the tank's bottom at -182 and the tops of the legs at
    /// -180. Pipe, jet, barrel and water surface all line up on x 112, so shift them as a set.
    /// </summary>
    private static Art WaterTower() =>
    [
        Footing(120), Rod("M-80 0L-60 -180M80 0L60 -180M-76 -14L68 -94L-60 -174M76 -14L-68 -94L60 -174M-68 -94H68", Timber, 8),
        Solid(Box(-78, -304, 156, 122, 8), Wood, [Planking(-78, -304, 156, 122, Wood), Rod("M-80 -282H80M-80 -204H80", Iron, 4)], 14),
        Outlined(Star(0, -242, 28, 13), Butter),
        Solid("M-96 -298L0 -362L96 -298Z", Coral, ScallopTiles(-96, -360, 192, 62, Coral)), Ball(0, -365, 7, Butter),
        Block(-96, -186, 192, 14, Timber),
        Rod("M78 -226H112V-200", Steel, 10), Jet("M112 -190V-60"), Barrel(112, 4, 0.85), Fill(Ellipse(112, -59, 20, 5), Sky),
        Cactus().At(-112, 6, 0.42),
    ];

    /// <summary>
    /// The nuggets are scattered around y -106 before the cart is drawn, so its rim at -100 hides
    /// the lower ones. Each nugget passes its index to Lump, so they don't all get the same
    /// arguments. The wheels end at -24 + 18 = -6, the top of a rail 4 thick centred on -4.
    /// </summary>
    private static Art MineCart() =>
    [
        Footing(100), Row(-80, 80, 5, (x, _) => Slab(x - 12, -2, 24, 10, Timber)), Rod("M-100 -4H100", Steel, 4),
        Rod("M40 -100L74 -158", Wood), Outlined("M44 -166Q82 -176 102 -136Q80 -156 44 -166Z", Steel),
        Each(Scatter(-4, -106, 54, 22, 11), (p, i) => Solid(Lump(p.X, p.Y, 18, 15, i, 0.15, 6), Butter, depth: 4, outline: 2)),
        Solid("M-74 -94H74L60 -26H-60Z", Slate, Dots([(-56, -72), (56, -72), (-50, -40), (50, -40)], 3, Steel.Light)),
        Block(-82, -100, 164, 15, Slate), Tyre(-34, -24, 18, Steel), Tyre(34, -24, 18, Steel),
        Sparkle(-48, -140, 14), Sparkle(16, -148, 10),
    ];

    /// <summary>
    /// Legs, tail and mane come before the body, which hides where they attach; the legs start at
    /// -80, above the belly at -62. The hooves are boxes 24 wide on legs 20 wide, centred on them.
    /// On the blanket, each "l6 -7l6 7" moves 12 right and returns to the same height, so the
    /// zigzag continues unbroken.
    /// </summary>
    private static Art Pony() =>
    [
        Footing(130), Solid("M-78 -122C-130 -130 -112 -70 -128 -40C-90 -46 -96 -90 -78 -104Z", Cocoa),
        Each([-68, -44, 16, 40], x => Block(x - 10, -80, 20, 82, Crust.Lighter, 7, Fill(Box(x - 12, -13, 24, 16), Cocoa))),
        Tube("M62 -192Q24 -182 16 -132", Cocoa, 20),
        Solid("M-84 -100C-86 -146 -20 -132 20 -134Q32 -180 56 -192L58 -216L76 -194Q110 -176 124 -150"
            + "C126 -126 92 -128 72 -146C70 -80 50 -62 10 -62H-46Q-84 -62 -84 -100Z", Crust.Lighter,
            Fill(Lump(-62, -108, 22, 18) + Circle(122, -142, 22), Cream), 8),
        Eye(82, -172), Line("M98 -178L92 -136M94 -144Q50 -110 10 -136", Red.Shade, 3),
        Block(-42, -138, 58, 54, Teal, 6, Line("M-42 -96" + Strokes(0, 4, 1, _ => "l6 -7l6 7"), Butter.Base, 3)),
        Solid("M-42 -152Q-14 -130 14 -154Q18 -112 -14 -110Q-44 -112 -42 -152Z", Timber, depth: 4, outline: 2.2),
        Block(70, -36, 70, 38, Wood, inside: Clapboard(70, -36, 70, 38, Wood)), Slab(76, -41, 58, 8, Sky),
    ];

    /// <summary>
    /// Blades are drawn pointing up from the hub and turned in equal steps. Dividing by 14.0 keeps
    /// the fraction: blade 1 turns 25.71 degrees, where integer division would give 25 and leave
    /// uneven gaps. An even blade count also keeps the two colours alternating where the circle
    /// closes. The star of radius 28 covers the blade roots, which start 22 from the centre.
    /// </summary>
    private static Art GoldenWindPump() =>
    [
        Footing(130), Rod("M-66 0L-10 -290M66 0L10 -290M-62 -16L48 -90L-34 -160L22 -226M62 -16L-48 -90L34 -160L-22 -226", Timber, 6),
        Block(-40, -214, 80, 10, Wood),
        Rod("M0 -300H110", Steel), Solid("M96 -310L150 -336L138 -300L150 -264L96 -290Z", Coral),
        Rod(Circle(0, -300, 60), Steel, 2),
        Repeat(14, i => Outlined("M-4 -22L-14 -90Q0 -94 14 -90L4 -22Z", i % 2 == 0 ? Butter : Whitewash).At(0, -300, 1, i * 360 / 14.0)),
        Outlined(Star(0, -299, 28, 14), Coral, 2.5),
        Basin(70, Steel, Sky).At(66, 12, 0.95), Cactus().At(-104, 6, 0.55), Sparkle(-112, -350, 13), Sparkle(96, -372, 10),
    ];
}
