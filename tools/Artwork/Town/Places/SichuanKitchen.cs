/*
 * Draws a two-storey tea house, a range of misty crags and five garden pieces. Small drawings with
 * a local origin, such as Chilli, Steamer, Basket, Koi and Bamboo, are placed repeatedly with
 * different scales and angles. Several positions are computed so that parts follow a curve or a
 * slope, as on the pond's bridge and the noodle bowl; those formulas must change along with the
 * paths they follow. Building uses the Builder it receives, whereas Pagoda creates its own.
 */
using Zelmora.Artwork.Town.Kit;
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Places;

/// <summary>The Sichuan street kitchen: a timber tea house under two swept roofs and a bowl of noodles.</summary>
public sealed class SichuanKitchen() : Place(5)
{
    /// <summary>
    /// The fence panel is 100 wide: eight stakes, 12 wide and centred from 6 to 94, fill it edge to
    /// edge. Tops cycle through -42, -46 and -50, and the height grows by the same amount, so every
    /// foot stays at y 2.
    /// </summary>
    protected override Yard Yard =>
        new(Leaf, Rock, Yard.Flagstones,
            [Row(6, 94, 8, (x, i) => Slab(x - 6, -42 - i % 3 * 4, 12, 44 + i % 3 * 4, Lime)), Rod("M0 -24H100", Timber, 3)]);

    protected override Art[] Landscapes => [KoiPond(), PandaGrove(), Steamers(), ChilliRack(), Pagoda()];

    /// <summary>
    /// The storeys are listed from the top down, and the lower roof comes after the upper wall and
    /// the pillars so that it can cover where they meet. The upper posts match their wall, from
    /// -370 to -230. For the chilli strings Row steps through y rather than x, and each step
    /// crosses two chillies at 34 and -30.
    /// </summary>
    protected override Art Building(Builder b) =>
    [
        b.Wall(-186, 186, -370, Whitewash, Stucco, -230, hasSide: false),
        Each([-128, 128], x => b.Fretwork(Circle(x, -312, 32), x, -312, Timber)),
        Each([-182, -74, 74, 182], x => Slab(x - 7, -370, 14, 140, Timber, 0)),
        b.SweptRoof(262, -362, 96, Slate, Red),
        b.Wall(-250, 250, -200, Timber, Planking, hasSide: false),
        Each([-156, 156], x => b.ShopWindow(x, -150, 132, 104, Red, i => i == 1 ? Jar(0, 0, Terracotta, Red, 0.42) : Steamer(0, 0.36))),
        b.Steps(0, 130, Rock),
        b.Gate(0, 96, 164, Red, Wood), b.Alive(Outlined(Star(0, -122, 30, 21, 4), Butter), Flower(0, -122, Red, 1.8)),
        Each([-246, -72, 72, 246], x => Pillar(x, -196, 0, 20, Red, Rock)),
        b.SweptRoof(316, -188, 66, Slate, Red, 0.64),
        b.Sign(0, -346, NoodleBowl(), 1.08),
        b.Alive(
            Each([-286, 286], x => [PaperLantern(x, -200), PaperLantern(x, -146, 0.85)]),
            Each([-236, 236], x => PaperLantern(x, -372, 0.8)),
            Each([-72, 72], x => Row(-170, -84, 5, (y, i) => [Chilli().At(x, y, 0.9, 34), Chilli().At(x, y, 0.9, -30)])),
            Pot(-280, 6, Navy, Rosette(0, 0, 52, Leaf)), Jar(284, 6, Cocoa, Red, 0.9)),
    ];

    /// <summary>
    /// The three mist bands are joined into one path, so a single Fill gives them the same opacity
    /// of 0.7. They follow the crags in order to lie across them.
    /// </summary>
    protected override Art View() =>
    [
        Crag(-730, 120, 220, Mint), Crag(-560, 130, 290, Jade), Crag(-400, 110, 200, Mint),
        Crag(410, 120, 270, Mint), Crag(700, 140, 290, Jade), Crag(550, 110, 190, Jade),
        Fill(Box(-800, -130, 330, 20, 10) + Box(470, -150, 320, 18, 9) + Box(380, -100, 200, 16, 8), White, 0.7), Treeline(-830, 830, Leaf),
    ];

    /// <summary>
    /// Noodle tops are at -112 - x * 0.18, which matches the upper chopstick's slope of 28 over
    /// 156. At x 20 that gives -115.6, between the two sticks. The bowl is drawn late to hide the
    /// noodles' lower ends and the top of its foot.
    /// </summary>
    private static Art NoodleBowl() =>
    [
        Rod("M-44 -112L112 -140M-44 -98L114 -116", Red, 6),
        Outlined(Ellipse(0, 0, 94, 24), China, 3), Fill(Ellipse(0, 2, 84, 18), Red.Shade),
        Solid(Puff(0, -10, 66, 22, 10), Crumb, outline: 2),
        Each([-22, -8, 6, 20], x => Tube($"M{x} -10C{x - 12} -44 {x + 10} -70 {x} {-112 - x * 0.18}q4 -10 9 0", Crumb, 7, 1.6)),
        Solid(Puff(44, -14, 22, 11, 7), Cocoa, depth: 3, outline: 2), Dots(Scatter(-44, -12, 18, 8, 6), 3.5, Leaf.Base),
        Chilli().At(-58, -44, 1.3, 20),
        Slab(-36, 72, 72, 16, China, 5),
        Solid("M-94 0Q0 44 94 0C94 104 -94 104 -94 0Z", China, Line("M-96 14Q0 58 96 14", Navy.Light, 9), 8), Smile(0, 56, 1.2),
    ];

    /// <summary>
    /// The middle bun is listed last so that it overlaps its neighbours, and the basket then covers
    /// the bottom 4 of the buns. Everything is drawn from a base at 0 before placement, so scaling
    /// leaves the base at y.
    /// </summary>
    private static Art Steamer(double y, double scale = 1) => Group(
        Each([-24, 24, 0], x => Solid($"M{x - 20} -26C{x - 22} -48 {x - 6} -50 {x} -58C{x + 6} -50 {x + 22} -48 {x + 20} -26Z", Milk,
            Line($"M{x} -56l-6 12M{x} -56l6 12", Milk.Shade, 2), 3, 2)),
        Basket(0)).At(0, y, scale);

    /// <summary>
    /// Here y is the basket's bottom edge; the top is 30 higher.
    /// </summary>
    private static Art Basket(double y) =>
        Block(-54, y - 30, 108, 30, Straw, 8, Line($"M-54 {y - 22}h108M-54 {y - 8}h108M-20 {y - 22}v14M20 {y - 22}v14", Straw.Shade, 2.5));

    /// <summary>
    /// The stove runs from -84 to 46, so its centre is x -19, which the fire, baskets and steam
    /// share. The baskets sink 2 into whatever is beneath: -44 on the stove's top at -46, then -72
    /// on a basket topping out at -74.
    /// </summary>
    private static Art Steamers() =>
    [
        Footing(96),
        Block(-84, -46, 130, 48, Brick, inside: [Brickwork(-84, -46, 130, 48, Brick), Fill(Arch(-42, -36, 46, 38), Iron.Line)]),
        Fire(-19, -2, 0.42),
        Basket(-44).At(-19, 0), Steamer(-72).At(-19, 0), Steam(-19, -134, 0.85), Steamer(0, 0.62).At(68, 4),
    ];

    /// <summary>
    /// The bridge deck peaks at y -113 and falls by about x * x / 244, so the same formula stands
    /// the posts on it: at x 100 the base is near -72. Posts every 40 from -100 give six, matching
    /// the six balls on their tops. Change the deck's curve and both formulas must follow. The red
    /// fish is mirrored before it is moved, which flips it in place.
    /// </summary>
    private static Art KoiPond() =>
    [
        Pond(Rock), Koi(Orange).At(-52, -22), Koi(Red).Mirrored().At(56, -18),
        Solid("M-124 -50Q0 -176 124 -50H82Q0 -132 -82 -50Z", Stone),
        Rod(Strokes(-100, 100, 40, x => $"M{x} {-113 + x * x / 244}v-40"), Red, 7), Rod("M-108 -98Q0 -192 108 -98", Red, 7),
        Row(-100, 100, 6, (x, _) => Ball(x, -159 + x * x / 244, 6, Butter)), Outlined(Ellipse(2, -14, 17, 6), Leaf, 1.6),
        Rosette(2, -14, 18, Pink, 0.5),
    ];

    /// <summary>
    /// The fish faces right, with its tail to the left. Both patches are circles in one path,
    /// passed to the body as its detail.
    /// </summary>
    private static Art Koi(Material patches) =>
        [Outlined("M-18 0L-32 -9V9Z", patches, 1.4),
            Solid(Ellipse(0, 0, 22, 8), China, Fill(Circle(10, -3, 7) + Circle(-9, 2, 7), patches), 0, 1.5, 0)];

    /// <summary>
    /// The Spots pairs are not points here: X is a stem's position and Y its height. Dividing X by
    /// 50 leans outer stems outwards by about 2 degrees. Ears, arms, feet and eye patches are drawn
    /// on the right and mirrored, and the head follows the body to overlap it.
    /// </summary>
    private static Art PandaGrove() =>
    [
        Footing(136),
        Each(Spots((-104, 270), (-62, 318), (8, 290), (66, 322), (108, 250)), tip => Bamboo(tip.Y).At(tip.X, -8, 1, tip.X / 50)),
        Solid(Ellipse(0, -58, 62, 58), China), Group(Solid(Ellipse(48, -16, 27, 23), Iron), Dots([(50, -12)], 8, Pink.Base)).Paired(),
        Tube("M52 -92Q60 -62 22 -62", Iron, 24).Paired(), Ball(42, -184, 18, Iron).Paired(), Solid(Ellipse(0, -144, 60, 48), China),
        Group(Fill(Ellipse(24, -146, 13, 17), Iron).Rotated(-24, 24, -146), Dots([(22, -149)], 4.5, White),
            Dots([(42, -126)], 7, Pink.Base, 0.7)).Paired(),
        Fill(Ellipse(0, -131, 7, 5), Iron.Line), Line("M-9 -120q5 5 9 -2q4 7 9 2", Iron.Line, 2.2), Bamboo(74).At(-14, -44, 0.8, 28),
    ];

    /// <summary>
    /// Expects a positive height, measured up from y 0. The cast drops the fraction, so a stem of
    /// 270 gets 2 + 1 = 3 leaf clusters and one of 74 gets a single cluster. Clusters start at the
    /// tip, 54 apart, each turned a further 30.
    /// </summary>
    private static Art Bamboo(double height) =>
    [
        Rod($"M0 0V{-height}", Leaf, 11), Line(Strokes(-height + 20, -10, 44, y => $"M-7 {y}h14"), Leaf.Line, 3),
        Repeat((int)(height / 110) + 1,
            i => Each([-64, -24, 44],
                angle => Outlined(Petal(40, 13), i % 2 == 0 ? Leaf : Pine, 1.6).At(0, -height + i * 54, 1, angle + i * 30))),
    ];

    /// <summary>
    /// Strand 2, in the middle at x 0, holds pale balls and the others crossed pairs of chillies.
    /// Odd strands stop at -112 instead of -92, so five items sit 14 apart rather than 19.
    /// </summary>
    private static Art ChilliRack() =>
    [
        Footing(134), Rod("M-112 0L-96 -196M-80 0L-106 -196", Timber, 7).Paired(), Rod("M-126 -172H126", Lime, 8),
        Row(-66, 66, 5, (x, strand) => Row(-168, -92 - strand % 2 * 20, 5, (y, _) => strand == 2
            ? Ball(x, y + 14, 10, Milk)
            : [Chilli().At(x, y, 0.9, 26), Chilli().At(x, y, 0.9, -34)])),
        Each([-56, 56], x => [Outlined(Ellipse(x, -10, 54, 17), Straw, 2.5),
            Each(Scatter(x - 8, -16, 36, 8, 9), (p, i) => Chilli().At(p.X + 10, p.Y, 0.7, 60 + i * 13))]),
    ];

    /// <summary>
    /// Storeys shrink by 0.13 and rise by less each time: their bases are at -26, -117, -198 and
    /// -269, so the gaps are 91, 81 and 71. Change scale and spacing together, or storeys will
    /// overlap or float. No Builder is passed in, so the roofs use a new one with isRuined set to
    /// false.
    /// </summary>
    private static Art Pagoda() =>
    [
        Footing(130), Block(-100, -26, 200, 28, Rock, inside: Stonework(-100, -26, 200, 28, Rock)), Rod("M0 -340V-388", Butter, 4),
        Each([-362, -376], y => Ball(0, y, 7, Butter)),
        Repeat(4, storey => Group(
            Block(-66, -66, 132, 68, Whitewash, 0), Outlined(Arch(-18, -46, 36, 46), Lamplight, Red.Shade, 4),
            Slab(-70, -66, 14, 68, Red, 0).Paired(),
            new Builder(isRuined: false).SweptRoof(126, -62, 34, Jade, Butter, 0.46), PaperLantern(-114, -76, 0.45).Paired())
            .At(0, -26 - storey * (96 - storey * 5), 1 - storey * 0.13)),
    ];
}
