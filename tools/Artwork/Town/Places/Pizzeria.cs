/*
 * Draws a two-part restaurant, a country backdrop and five garden pieces. Pizza is the shared
 * motif: centred on the origin, it is clipped for the sign and scaled down for the shop windows
 * and the oven's paddle. Textures such as Brickwork and Netting take their own rectangle, so one
 * that fills a shape has to be resized along with it. Many joints are hidden by listing a covering
 * piece after the parts it joins, so reordering a list can expose them.
 */
using Zelmora.Artwork.Town.Kit;
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Places;

/// <summary>The pizzeria: brick arches, a green tower and a pizza with one slice on its way out.</summary>
public sealed class Pizzeria() : Place(7)
{
    protected override Yard Yard => new(Leaf, Sand, Yard.Flagstones, Yard.LowWall(Brick, Stone));

    protected override Art[] Landscapes => [DeliveryScooter(), GelatoKiosk(), TomatoCrates(), DomeOven(), LeaningTower()];

    /// <summary>
    /// The chimney comes before the roof, which hides its foot. On the sign the pizza is drawn
    /// twice with complementary clips: the first leaves out a wedge and the second keeps only that
    /// wedge, moved by (20, -16) so the slice slides out. Both clips share the edges through (70,
    /// -110) and (110, -26), so change them together. In the windows, a radius of 90 at scale 0.2
    /// is 18, so a centre at -17 rests the pizza near the shelf.
    /// </summary>
    protected override Art Building(Builder b) =>
    [
        b.Wall(-258, 120, -330, Orange.Lighter, Stucco, hasSide: false),
        b.Chimney(-196, -468, -380, Brick, Terracotta),
        b.Roof(-284, 140, -326, 80, 50, Terracotta, RibbedTiles, Whitewash, 0),
        b.Wall(116, 246, -420, Brick, Brickwork), b.Roof(98, 264, -416, 70, 66, Jade, RibbedTiles, Whitewash, -4),
        b.Window(181, -376, Whitewash, width: 56, height: 84), b.Porthole(181, -240, 22, Whitewash),
        Each([-208, 66], x => b.Window(x, -292, Whitewash, Pine, Terracotta, 44, 64, false)),
        Block(-258, -190, 376, 190, Brick, 0, Brickwork(-258, -190, 376, 190, Brick)), b.Cornice(-266, 122, -200, Stone),
        Each([-164, 180], x => [Tube(Arch(x - 52, -146, 104, 104, 40), Stone, 12),
            b.ShopWindow(x, -142, 96, 100, Pine, _ => Pizza().At(0, -17, 0.2), 38)]),
        b.Steps(0, 110), b.Door(0, Pine, Stone, 80, 144, isArched: false),
        b.Awning(-244, -140, -182, Leaf, Leaf, 30), b.Awning(-116, -12, -182, Whitewash, Whitewash, 30),
        b.Awning(12, 104, -182, Red, Red, 30),
        b.Alive(Lantern(76, -104, Iron, 0.7), Lantern(-76, -104, Iron, 0.7)),
        b.Sign(-70, -338, [Pizza().ClippedTo("M0 0L70 -110H-110V110H110V-26Z"), Pizza().ClippedTo("M0 0L70 -110H110V-26Z").At(20, -16),
            Smile(-8, 22, 1.4)], 1.12),
        b.Alive(
            Vine(Ball(0, 0, 7, Red), (-262, -20), (-270, -140), (-258, -290)), Cypress(292, 6, 190),
            Pot(88, 8, Terracotta, Bush(0, -12, 24, 18)),
            Bush(-262, -12, 44, 22, Leaf, 5, Red)),
    ];

    /// <summary>
    /// The cypresses recede as the index grows: from first to last the base rises from -10 to -55
    /// while the height falls from 120 to 80.
    /// </summary>
    protected override Art View() =>
    [
        Hill(-470, 410, 200, Leaf, Furrows(-520, Pine.Base)), Hill(480, 400, 170, Straw), Hill(0, 700, 90, Lime),
        Solid(Arch(520, -250, 100, 70, 64), Terracotta, depth: 12, outline: 0), Fill(Box(562, -272, 16, 26), Whitewash),
        Village(420, -122, 5, -8, Terracotta, Plaster, Whitewash, Orange),
        Row(-760, -380, 6, (x, i) => Cypress(x, -10 - i * 9, 120 - i * 8)), Treeline(300, 830, Pine, 2),
    ];

    /// <summary>
    /// Crust, sauce and cheese are nested at radii 90, 72 and 64, so a rim of each layer shows. The
    /// centre must stay on the origin because the sign's clip wedges meet there. The leaves turn by
    /// 80 each: -40, 40, 120 and 200.
    /// </summary>
    private static Art Pizza() =>
    [
        Solid(Lump(0, 0, 90, 90, 2, 0.02, 12), Crust.Lighter), Outlined(Puff(0, 0, 72, 72, 14), Red),
        Solid(Puff(0, 0, 64, 64, 11, 4), Butter.Lighter, outline: 0, rim: 0),
        Each(Spots((-42, -16), (-8, -44), (38, -28), (44, 16), (-40, 34), (16, 50)), p =>
            [Outlined(Circle(p.X, p.Y, 13), Red), Dots([(p.X - 4, p.Y - 2), (p.X + 4, p.Y + 4)], 1.8, Ham.Light)]),
        Each(Spots((-34, -34), (12, -12), (-12, 58), (-54, 18)), (p, i) => Outlined(Petal(19, 13), Leaf, 1.5).At(p.X, p.Y, 1, i * 80 - 40)),
    ];

    /// <summary>
    /// The boxes are 19 high and step up by 19, so they stack without gaps, and odd ones shift
    /// right by 6. The red strap runs from -184 to -106, just spanning the stack from -183 to -107.
    /// A fifth box would need a longer strap.
    /// </summary>
    private static Art DeliveryScooter() =>
    [
        Footing(130), Tyre(-70, -26, 28), Tyre(82, -26, 28), Rod("M82 -30L58 -150L30 -154", Steel, 6),
        Repeat(4, i => Block(-122 + i % 2 * 6, -126 - i * 19, 76, 19, Whitewash, 3, Line($"M-124 {-116 - i * 19}h30", Leaf.Base, 6) )),
        Line("M-82 -184v78", Red.Base, 6),
        Solid("M-122 -36C-126 -112 -20 -116 -16 -64Q-14 -46 14 -46Q46 -46 44 -130Q66 -140 72 -120Q84 -30 30 -28H-40Z", Mint,
            Line("M-96 -66h40M-100 -56h44", Mint.Line, 2.5)),
        Solid("M50 -36C52 -76 112 -76 116 -36Z", Mint), Block(-48, -110, 58, 16, Cocoa, 8), Ball(70, -146, 13, Butter),
        Gloss("M-106 -72q8 -18 28 -20"),
    ];

    /// <summary>
    /// Row's count of 4 must match the four-entry colour array indexed by i; a larger count would
    /// throw. The counter comes after the scoops and hides their lower halves. The cone comes after
    /// the canopy because its point reaches 20 below the canopy's top.
    /// </summary>
    private static Art GelatoKiosk() =>
    [
        Footing(124), Block(-88, -210, 176, 130, Lamplight),
        Row(-60, 60, 4, (x, i) => Solid(Puff(x, -100, 19, 17, 7), new[] { Pink, Mint, Cocoa, Butter }[i], depth: 4, outline: 2)),
        Block(-100, -92, 200, 94, Whitewash, 8, Stripes(-100, -92, 200, 94, Mint)), Block(-110, -98, 220, 14, Wood),
        Each([-90, 90], x => Pillar(x, -210, -96, 12, Whitewash)),
        Canopy(0, -268, 128, 62, Coral, Whitewash, 7),
        Solid("M-26 -310L0 -248L26 -310Z", Crumb, Netting(-26, -310, 52, 62, Crust.Base, 13), 4, 2.4),
        Solid(Puff(-16, -318, 21, 17, 8), Mint, depth: 4), Solid(Puff(17, -318, 21, 17, 8), Butter, depth: 4),
        Solid(Puff(0, -346, 22, 19, 8), Pink, depth: 4),
    ];

    /// <summary>
    /// The top crate at -2 is centred over the two below, at -48 and 44.
    /// </summary>
    private static Art TomatoCrates()
    {
        // Needs the explicit Art type, since a bracketed list has no type of its own and var would
        // not compile. The tomato is centred on the origin, so moving it to x 55 centres it on the
        // sign board, which runs from 22 to 88.
        Art tomato = [Ball(0, 0, 11.5, Red), Fill(Star(0, -8, 6, 2.5), Pine.Base)];
        return
        [
            Footing(102), Crate(-48, 2, tomato), Crate(44, 4, Ball(0, 0, 11.5, Plum)), Crate(-2, -46, tomato),
            Rod("M52 -40V-126", Wood, 4), Block(22, -160, 66, 44, Iron, inside: tomato.At(55, -137)), Bottle(-70, -52, Lime),
        ];
    }

    /// <summary>
    /// The ledge spans -72 to -58, covering the joint between the dome's foot at -64 and the base's
    /// top at -62, as well as the foot of the fire at -70. On the paddle, the pizza's radius is
    /// 22.5 against 28, leaving a wooden rim.
    /// </summary>
    private static Art DomeOven() =>
    [
        Footing(130), Steam(44, -186, 0.85), Block(26, -182, 36, 60, Terracotta), Slab(20, -188, 48, 12, Stone),
        Solid(Arch(-92, -164, 184, 100, 96), Brick, Brickwork(-92, -164, 184, 100, Brick), 10),
        Outlined(Arch(-44, -126, 88, 60), Wine.Line, Stone.Base, 10), Fire(0, -70, 0.7),
        Block(-98, -62, 196, 64, Stone,
            inside: [Stonework(-98, -62, 196, 64, Stone), Fill(Arch(-44, -44, 88, 48, 20), Cocoa.Line),
                Row(-26, 26, 3, (x, _) => Ball(x, -12, 12, Wood))]),
        Block(-108, -72, 216, 14, Stone.Lighter), Rod("M-128 2L-112 -130", Wood), Ball(-110, -150, 28, Wood), Pizza().At(-110, -150, 0.25),
    ];

    /// <summary>
    /// The tower is built upright and the whole group is then turned by 7, so its storeys stay
    /// aligned with one another. Storeys are 52 high but step by 51, and the overlap of 1 closes
    /// the seams. The belfry comes first so that the top storey's slab covers its foot. The plants
    /// are outside the group and remain upright.
    /// </summary>
    private static Art LeaningTower() =>
    [
        Footing(120),
        Group(
            Flag(0, -350, Leaf, 34),
            Block(-38, -352, 76, 46, Whitewash, inside: Row(-20, 20, 3, (x, _) => Fill(Arch(x - 6, -340, 12, 30), Slate.Shade))),
            Repeat(6, storey => Group(
                Solid(Box(-56, -50, 112, 52), Whitewash,
                    Row(-42, 42, 5, (x, _) => Outlined(Arch(x - 7, -38, 14, 34), storey == 0 ? Stone.Darker : Slate, 1.4)), 12, 2.5, 0),
                Slab(-63, -55, 126, 9, Stone)).At(0, -storey * 51))).At(-22, -2, 1, 7),
        Bush(-74, -8, 44, 20, flowers: 5), Bush(52, -4, 52, 20, flowers: 5), Cypress(112, 0, 150),
    ];
}
