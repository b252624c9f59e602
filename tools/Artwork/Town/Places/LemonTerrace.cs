/*
 * Composes a villa, the scenery behind it and five garden pieces as vector drawings. The overrides
 * hand these to the Place base class; Building draws through the Builder it is given, while
 * private static methods supply the sign and garden pieces. Helpers imported from Parts return
 * either path text, which can be joined with +, or Art, which can be nested in bracketed lists.
 * Lists run from back to front, so their order decides what covers what. Negative y lies above the
 * ground.
 */
using Zelmora.Artwork.Town.Kit;
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Places;

/// <summary>The Italian terrace: a white villa with a loggia, a majolica dome and a lemon pergola, under a panini.</summary>
public sealed class LemonTerrace() : Place(15)
{
    /// <summary>
    /// The property has the same name as its type. C# lets Yard.Diamonds and Yard.Balustrade bind
    /// to the type's static members here, so the getter doesn't call itself.
    /// </summary>
    protected override Yard Yard => new(Leaf.Tinted(Straw.Base, 0.2), Plaster, Yard.Diamonds, Yard.Balustrade(Whitewash));

    protected override Art[] Landscapes => [WishingWell(), LemonTree(), Amphorae(), LemonTruck(), Rotunda()];

    /// <summary>
    /// The zigzags on the gable use relative segments: each "l13 -12l13 12" moves 26 right and
    /// returns to its starting height, so repeats join without a new M. The railing panels are 100
    /// apart, at -34, 66 and 166. Of the 17 flowers, even indexes are China, so both ends of the
    /// box match.
    /// </summary>
    protected override Art Building(Builder b) =>
    [
        b.Holed(Arch(-246, -490, 190, 104, 98), Butter,
            Each([0, 1, 2], row => Line($"M-250 {-456 + row * 26}" + Strokes(0, 7, 1, _ => "l13 -12l13 12"),
                row == 1 ? Jade.Base : Navy.Light, 8)), -120, -430),
        Slab(-163, -514, 24, 28, Whitewash), Ball(-151, -522, 10, Butter),
        b.Wall(-256, -46, -392, Coral.Lighter, Stucco, -200), b.Cornice(-266, -36, -400, Whitewash),
        Each([-200, -102], x => b.Window(x, -346, Whitewash, Sky, Terracotta, 40, 76)),
        Each([60, 160, 256], x => Pillar(x, -340, -210, 16, Whitewash)), Block(-20, -352, 300, 14, Timber),
        Row(10, 266, 9, (x, _) => Slab(x - 5, -364, 10, 16, Timber)),
        b.Alive(Vine(Lemon(), (-6, -356), (90, -372), (190, -364), (272, -366), (266, -270)), Garland(60, 256, -334, 12, 6, Bulb),
            ClothedTable(Butter).At(208, -212, 0.8)),
        b.Wall(-264, 240, -208, Whitewash, Stucco), Repeat(3, i => Yard.Balustrade(Whitewash).At(-34 + i * 100, -212)),
        Block(-272, -218, 548, 26, Navy.Lighter, inside: Row(-254, 258, 17, (x, i) => Flower(x, -205, i % 2 == 0 ? China : Butter, 1.4))),
        Each([-170, 146], x => [Tube(Arch(x - 66, -164, 132, 122, 60), Butter, 12),
            b.ShopWindow(x, -160, 124, 116, Sky, i => i == 1 ? Lemon().At(0, -10) : Bottle(0, 0, Butter, 0.85), 56)]),
        b.Steps(-12, 120, Terracotta), b.Door(-12, Sky, Butter, 84, 164),
        b.Sign(74, -410, Panini(), 1.05),
        b.Alive(
            Vine(Flower(0, 0, Magenta, 1.6), (-268, -20), (-272, -150), (-260, -280), (-266, -380)), Cypress(296, 8, 200),
            Each([-84, 60], x => Pot(x, 10, Terracotta,
                [Rod("M0 0V-24", Timber, 3), Bush(0, -38, 23, 21, Pine), Lemon().At(-7, -42, 0.6), Lemon().At(9, -30, 0.6)]))),
    ];

    /// <summary>
    /// The peak is clipped before it is moved, so the clip box uses the peak's own coordinates: its
    /// lower edge at 0 ends up at -155.
    /// </summary>
    protected override Art View() =>
    [
        Peak(560, 310, 130, Plum, isSnowy: false).ClippedTo(Box(240, -140, 640, 140)).At(0, -155), Hill(-500, 380, 240, Pine),
        Village(-600, -186, 3, 10, Terracotta, Butter, Coral, Whitewash), Village(-690, -104, 5, 4, Terracotta, Pink, Sky, Plaster, Orange),
        Village(-760, -24, 6, 0, Terracotta, Whitewash, Butter, Coral),
        Ripples(540), SailingBoat(Coral).At(480, -70, 0.7),
    ];

    /// <summary>
    /// Only the sandwich is inside the rotated group; the plate stays level. The Milk strip is 8
    /// high with two drips, 22 and 14 long, cut into its lower edge by the v22 and v14 steps.
    /// </summary>
    private static Art Panini() =>
    [
        Solid(Puff(0, 0, 84, 84, 16, unevenness: 0), China), Line(Circle(0, 0, 76), Butter.Base, 6),
        Solid(Circle(0, 0, 69), Navy.Lighter, depth: -5),
        Group(
            Block(-98, 16, 196, 32, Crumb, 16), Outlined(Scallops(-102, 12, 34, 6, 13) + "v-8H-102Z", Ham),
            Row(-60, 60, 3, (x, _) => Slab(x - 28, 0, 56, 14, Red, 7)),
            Outlined("M-90 -4H90V4H54v22q-7 9 -14 0V4H-24v14q-7 9 -14 0V4H-90Z", Milk), Outlined(Scallops(-104, -8, 26, 8, 9) + "Z", Leaf),
            Solid("M-98 -8C-106 -62 106 -62 98 -8Z", Crumb, Line(Strokes(-76, 60, 30, x => $"M{x} -14l22 -32"), Crust.Shade, 7, 0.8)))
                .Rotated(-12),
    ];

    /// <summary>
    /// The tile rectangle repeats the roof's bounds, -104 to 104 and -210 to -154, so resize both
    /// together. The rope ends at -106, just inside the bucket's top at -108.
    /// </summary>
    private static Art WishingWell() =>
    [
        Footing(116), Rod("M-68 -60V-160M68 -60V-160M-68 -136H92v20h14", Timber, 8), Line("M0 -136V-106", Straw.Line, 3),
        Solid("M-16 -108H16L12 -80H-12Z", Sky, depth: 3, outline: 2),
        Solid("M-104 -154L-66 -210H66L104 -154Z", Terracotta, RibbedTiles(-104, -210, 208, 56, Terracotta)),
        Solid(Drum(0, -62, 84, 50, squash: 0.2), Stone, Stonework(-84, -50, 168, 60, Stone), 10),
        Outlined(Ellipse(0, -62, 84, 16), Stone.Lighter, 2.5), Outlined(Ellipse(0, -62, 64, 9), Navy),
        Vine(Flower(0, 0, Magenta, 1.3), (-84, -10), (-72, -80), (-72, -146)), Bush(98, -6, 32, 16, Leaf, 4, Plum),
        Sparkle(34, -88, 10, Butter.Light),
    ];

    /// <summary>
    /// Rungs follow the leaning left rail, which shifts 36 sideways over a rise of 186. A rung
    /// spacing of 28 therefore needs about 5.4 sideways, the factor used for x.
    /// </summary>
    private static Art LemonTree() =>
    [
        Footing(110), Tree(Pine.Lighter, Lemon().Scaled(1.3), Timber).At(0, -56, 0.94),
        Solid("M-62 -68H62Q60 -10 36 2H-36Q-60 -10 -62 -68Z", China,
            [Line(Scallops(-64, -52, 21, 6), Navy.Light, 5), Lemon().At(0, -22, 1.2)]),
        Block(-70, -78, 140, 17, Navy.Lighter, 8),
        Rod("M126 0L84 -190M98 2L62 -184" + Strokes(0, 5, 1, i => $"M{93 - i * 5.4} {-22 - i * 28}h28"), Wood, 4),
    ];

    /// <summary>
    /// The fallen jar is drawn at the origin and then placed with At, so its turn of -70 pivots on
    /// its own base.
    /// </summary>
    private static Art Amphorae() =>
    [
        Footing(100), Pillar(-34, -72, 0, 48, Whitewash), Line("M-48 -58V-14M-34 -58V-14M-20 -58V-14", Whitewash.Shade, 3),
        Jar(-34, -74, Terracotta, Iron, 1.15),
        Bush(46, -84, 30, 18, Pine, 7, Magenta), Jar(46, 4, Sky, Butter, 1), Jar(0, 0, Terracotta, Teal, 0.5).At(-60, 0, 1, -70),
    ];

    /// <summary>
    /// The upper crate at -52 sits midway between those at -90 and -14. The truck bed follows the
    /// crates and hides their feet. Both tyres reach y 3 despite different radii: -22 + 25 and -20
    /// + 23.
    /// </summary>
    private static Art LemonTruck() =>
    [
        Footing(136), Crate(-90, -72, Lemon(), 0.95), Crate(-14, -72, Lemon(), 0.95), Crate(-52, -118, Lemon(), 0.85),
        Block(-132, -78, 164, 48, Sky, 5, Line("M-132 -54H32", Sky.Shade, 3)),
        Solid("M30 -28V-146Q30 -160 46 -160H74Q98 -158 106 -100Q124 -84 120 -28Z", Sky, Line("M42 -88H84V-36H42Z", Sky.Shade, 2), 8),
        Outlined("M44 -146H72Q88 -142 92 -102H44Z", Glass, 2.5),
        Tyre(-70, -22, 25), Tyre(104, -20, 23), Outlined("M76 -30C78 -62 130 -62 134 -30Z", Whitewash, 2.4), Ball(118, -76, 9, Butter),
    ];

    /// <summary>
    /// Depth comes from two rows of columns: the back three are thinner, darker and end at -40, the
    /// front four end at -32. The band from -252 to -220 covers both the dome's foot at -246 and
    /// the front columns' tops at -222.
    /// </summary>
    private static Art Rotunda() =>
    [
        Footing(146), Cypress(-124, -8, 250), Cypress(124, -8, 220), Each([-62, 0, 62], x => Pillar(x, -220, -40, 15, Stone.Darker)),
        Solid(Drum(0, -22, 118, 14, squash: 0.12), Stone), Solid(Drum(0, -42, 104, 16, squash: 0.12), Whitewash),
        Plinth(28, 40, Stone).At(0, -38), Bush(0, -146, 26, 17, Pine, 6, Coral), Jar(0, -84, Butter, Sky, 0.7),
        Each([-88, -38, 38, 88], x => Pillar(x, -222, -32, 19, Whitewash)),
        Solid(Arch(-92, -346, 184, 100, 96), Teal, Line("M0 -346V-246M0 -346Q-56 -320 -52 -246M0 -346Q56 -320 52 -246", Teal.Shade, 3), 12),
        Ball(0, -356, 12, Butter),
        Block(-108, -252, 216, 32, Whitewash, 6, Garland(-100, 100, -244, 0, 7, _ => Line("M-12 0q12 18 24 0", Butter.Shade, 3))),
        Vine(Flower(0, 0, Plum, 1.3), (-90, -50), (-94, -150), (-84, -226), (-30, -222)),
    ];
}
