/*
 * Draws a tiered cake shop, its backdrop and five garden pieces. Building stacks the tiers and
 * lays Icing over their upper edges, with Turret and Strawberry adding the trimmings. Small pieces
 * such as Macaron, LittleCake and Pony are drawn around a local origin, then scaled and placed by
 * their callers. The Flavours palette is shared by the icing, cakes and macarons, so a change to
 * it shows in several places at once.
 */
using Zelmora.Artwork.Town.Kit;
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Places;

/// <summary>The patisserie, built in tiers like a wedding cake and crowned with a cream puff.</summary>
public sealed class Patisserie() : Place(2)
{
    /// <summary>
    /// Order and length both matter. Icing uses the first three entries, MacaronTower wraps its
    /// index at 5, and CakeTrolley reads entry 3. With fewer than five entries the tower would
    /// index past the end and throw.
    /// </summary>
    private static readonly Material[] Flavours = [Pink, Mint, Butter, Plum.Lighter, Coral.Lighter];

    protected override Yard Yard => new(Leaf, Pink.Lighter, Yard.Diamonds, Yard.Hedge(Pink));

    protected override Art[] Landscapes => [TeapotFountain(), MacaronTower(), SwanPlanter(), CakeTrolley(), Carousel()];

    /// <summary>
    /// Icing starts 8 above the tier it covers: tiers topping out at -396, -340 and -206 get icing
    /// at -404, -348 and -214. The strawberry test on Math.Abs(x) puts those at 150 on the middle
    /// tier's icing and those at 52 on the ground tier's. The wall's stripe lambda ignores its last
    /// argument in order to stripe with Pink.Lighter.
    /// </summary>
    protected override Art Building(Builder b) =>
    [
        b.Wall(-258, 258, -206, Pink, (x, y, width, height, _) => Stripes(x, y, width, height, Pink.Lighter), hasSide: false),
        Each([-222, 222], x => Turret(b, x)),
        b.Front(Box(-168, -340, 336, 140, 10), Mint, Netting(-168, -340, 336, 140, Mint.Shade, 40)),
        b.Front(Box(-104, -396, 208, 60, 10), Pink), Icing(-112, 112, -404, 7), Icing(-178, 178, -348, 10),
        Each([-104, 0, 104], x => b.Window(x, -298, Whitewash, box: Pink, width: 54, height: 66)),
        Icing(-274, 274, -214, 14), b.Alive(Each([-150, -52, 52, 150], x => Strawberry(x, Math.Abs(x) > 99 ? -356 : -218))),
        Each([-156, 156], x =>
        [
            b.ShopWindow(x, -150, 138, 108, Mint, LittleCake, 50),
            b.Alive(Canopy(x, -178, 80, 44, Magenta, Whitewash, 7, 0.95)),
        ]),
        b.Steps(0, 120, Whitewash), b.Door(0, Magenta, Butter, height: 156),
        b.Sign(0, -452, CreamPuff()),
        b.Alive(Topiary(-74, 6, Mint), Topiary(74, 6, Mint), Bush(-268, -14, 42, 24, Leaf, 7, Pink), Bush(268, -16, 42, 24, Leaf, 7, Pink)),
    ];

    /// <summary>
    /// The pink treeline comes before the green one and sits higher, at -24 against 4, so it reads
    /// as the farther row.
    /// </summary>
    protected override Art View() =>
    [
        Hill(-440, 440, 190, Leaf), Hill(400, 480, 150, Lime),
        Village(-720, -70, 5, 22, Plum, Pink, Whitewash, Mint), Village(380, -110, 5, -14, Slate, Mint, Pink, Plaster),
        Treeline(-830, 830, Pink, -24), Treeline(-800, 800, Leaf, 4),
    ];

    /// <summary>
    /// The swirl is drawn around the origin with its tip at (2, -94). Placing it at (x, -298)
    /// brings the tip to (x + 2, -392), where the ball sits; move the two together.
    /// </summary>
    private static Art Turret(Builder b, double x) =>
    [
        b.Front(Box(x - 40, -300, 80, 100, 6), Whitewash), b.Porthole(x, -256, 17, Butter),
        Solid("M-48 0C-66 -34 -30 -52 -14 -66Q-2 -76 2 -94C16 -62 70 -44 48 0Z", Magenta.Lighter,
            Line("M-30 0C-40 -36 6 -50 2 -94M4 0C0 -30 24 -50 2 -94M34 0Q46 -40 2 -80", Whitewash.Base, 7)).At(x, -298),
        b.Alive(Ball(x + 2, -396, 9, Red)),
    ];

    /// <summary>
    /// Makes one closed shape: scallops run left to right, then the path returns along y with
    /// corners 14 wide. For -112 to 112 with 7 drips, a scallop is 32 wide and the balls run from
    /// -96 to 96, one per drip. The shade is inset by 10 at either side and hangs 8 lower. Pass at
    /// least one drip, because dividing a double by zero yields infinity, not an exception, and
    /// that would reach the path text.
    /// </summary>
    private static Art Icing(double left, double right, double y, int drips) =>
    [
        CastShade(Scallops(left + 10, y + 26, (right - left - 20) / drips, drips, 16) + "Z"),
        Solid(Scallops(left, y + 18, (right - left) / drips, drips, 16) + $"q0 -18 -14 -18H{left + 14}q-14 0 -14 18Z", Milk, depth: 5),
        Row(left + (right - left) / drips / 2, right - (right - left) / drips / 2, drips, (x, i) => Ball(x, y + 17, 4.5, Flavours[i % 3])),
    ];

    /// <summary>
    /// The berry extends 8 below its origin, so y must be 8 above the surface: -356 rests on icing
    /// whose top is -348.
    /// </summary>
    private static Art Strawberry(double x, double y) => Group(
        Solid("M0 -24C12 -22 20 8 0 8C-20 8 -12 -22 0 -24Z", Red, Dots([(-4, -10), (4, -4), (-5, 1), (3, -15)], 1.2, Butter.Light), 3, 2))
            .At(x,
        y);

    /// <summary>
    /// Stands on y 0, so scaling keeps its foot in place. The index goes straight into Flavours
    /// without wrapping, so it must be 0 to 4.
    /// </summary>
    private static Art LittleCake(int i) =>
        [Slab(-15, -22, 30, 22, Flavours[i]), Line("M-14 -10h28", White, 3), Outlined(Puff(0, -24, 11, 4, 6), Milk, 1.4),
            Ball(0, -31, 4, Red)];

    /// <summary>
    /// The upper shell follows the cream and strawberries, which makes them look squeezed between
    /// the halves. Its glaze is 180 wide on a shell of radius 70, so it relies on Solid trimming
    /// the detail to the outline.
    /// </summary>
    private static Art CreamPuff() =>
    [
        Solid("M-88 14C-92 70 92 70 88 14Z", Crust.Lighter, Line("M-46 26q2 18 12 26M0 28v28M46 26q-2 18 -12 26", Crust.Base, 3)),
        Solid(Puff(0, 4, 88, 22, 14, 2, 0.03), Milk, Line(Strokes(-66, 66, 22, x => $"M{x} -8q-8 14 2 28"), Milk.Shade, 3)),
        Each([-58, 0, 58], x => Strawberry(x, 18)),
        Solid(Puff(0, -42, 70, 32, 9, 3, 0.04), Crust.Lighter, Outlined(Scallops(-90, -62, 30, 6, 11) + "V-99H-90Z", Magenta.Lighter)),
        Smile(0, -34, 1.3), Gloss("M-46 -66q8 -8 20 -8"), Line("M2 -96q4 -16 16 -20", Pine.Base, 3), Ball(0, -88, 13, Red),
    ];

    /// <summary>
    /// The filling overlaps the lower shell and is itself overlapped by the upper one, which leaves
    /// no gaps. The base is at y 1, with a total height of 34.
    /// </summary>
    private static Art Macaron(Material shell) =>
        [Block(-24, -13, 48, 14, shell, 7), Slab(-22, -18, 44, 7, Milk), Solid(Arch(-24, -33, 48, 16, 13), shell, depth: 3, outline: 2.2)];

    /// <summary>
    /// The jet and cup are outside the tilted pot group. The jet starts at (54, -134), where the
    /// spout ends once the pot is turned by 14 and moved, and falls to the cup's centre at x 76.
    /// Moving or tilting the pot means working out the jet's start again.
    /// </summary>
    private static Art TeapotFountain() =>
    [
        Footing(140), Basin(124, Mint, Sky), Pillar(-36, -86, -30, 30, Whitewash),
        Group(
            Tube("M-46 -20C-90 -36 -88 26 -44 22", China, 9), Solid("M40 22Q72 18 74 -16L88 -26L70 -28Q58 -6 44 -8Z", China),
            Solid(Ellipse(0, 0, 56, 44), China,
                [Line(Scallops(-60, -28, 20, 6), Pink.Base, 5), Flower(0, 8, Pink, 2.2), Flower(-28, 8, Sky), Flower(28, 8, Sky)]),
            Outlined(Arch(-26, -54, 52, 15, 14), Pink), Ball(0, -59, 7, Butter)).At(-34, -130, 1, 14),
        Jet("M54 -134Q78 -120 76 -66"),
        Rod("M100 -62q18 4 -2 18", China, 3), Solid("M48 -68H104C104 -24 48 -24 48 -68Z", China, Line("M48 -58h56", Pink.Base, 5), 4, 2.4),
    ];

    /// <summary>
    /// Tier 0 has five macarons, 54 apart from -108 to 108; tier 4 has one at x 0. Tiers rise by
    /// 42, just over a macaron's height of 34 scaled by 1.2. The colour index shifts by two per
    /// tier, so tier 1 starts with Flavours[2].
    /// </summary>
    private static Art MacaronTower() =>
    [
        Footing(120), Solid("M-20 -70H20Q10 -24 62 -4Q0 14 -62 -4Q-10 -24 -20 -70Z", Butter),
        Outlined(Scallops(-140, -74, 28, 10, 12) + "v-8H-140Z", China, 2.5),
        Repeat(5, tier => Row(-(4 - tier) * 27, (4 - tier) * 27, 5 - tier,
            (x, i) => Macaron(Flavours[(i + tier * 2) % 5]).At(x, -84 - tier * 42, 1.2))),
        Group(Outlined("M0 0C-50 -50 -64 20 0 0L-24 34L-8 30Z", Magenta, 2.5).Paired(), Ball(0, 0, 9, Magenta)).At(0, -312),
        Sparkle(-96, -210, 13), Sparkle(84, -262, 10),
    ];

    /// <summary>
    /// The bush precedes the body so that the swan's back hides its lower part. The beak also comes
    /// first, tucking its root under the head.
    /// </summary>
    private static Art SwanPlanter() =>
    [
        Footing(90), Bush(-14, -76, 52, 26, Leaf, 9, Pink),
        Outlined("M70 -132L96 -118L68 -116Z", Orange),
        Solid("M-84 -80Q-40 -48 30 -60C52 -70 20 -96 28 -126C36 -156 80 -148 74 -116Q58 -110 54 -120"
            + "C48 -100 84 -78 72 -36Q60 2 0 2C-56 2 -80 -34 -84 -80Z", China),
        Solid("M34 -34C20 -70 -30 -56 -66 -66Q-62 -46 -46 -42Q-44 -26 -26 -26Q-4 -8 34 -34Z", China, depth: 4, outline: 2),
        Eye(60, -130, 3), Outlined("M42 -146l-2 -16l8 7l5 -11l5 11l8 -6l-3 16Z", Butter, 1.6),
    ];

    /// <summary>
    /// The tray's top is at -90. The cake stands there exactly, while the macarons use -91 because
    /// their base lies slightly below their origin.
    /// </summary>
    private static Art CakeTrolley() =>
    [
        Footing(130), Rod("M-84 -80V-170M84 -80V-170M-92 -66L-128 -88M74 -30V0", Butter),
        Block(-96, -84, 192, 56, Mint, 10, Line(Scallops(-96, -72, 32, 6, 12), White, 4)), Slab(-102, -90, 204, 10, Whitewash),
        LittleCake(0).At(0, -90, 1.7), Macaron(Butter).At(-56, -91, 0.8), Macaron(Flavours[3]).At(56, -91, 0.8),
        Canopy(0, -212, 108, 44, Magenta.Lighter, Whitewash, 7, 0.9), Ball(0, -215, 6, Butter), Wheel(-40, -30, 32, Whitewash),
    ];

    /// <summary>
    /// The inner poles end lower than the outer ones, at -22 against -34, which brings them
    /// forward. The ponies share x -68 and 68 with those poles and are listed after them, so the
    /// poles pass behind. Their differing heights suggest the ride is moving.
    /// </summary>
    private static Art Carousel() =>
    [
        Footing(150), Solid(Drum(0, -34, 138, 18, squash: 0.2), Pink), Outlined(Ellipse(0, -34, 138, 26), Whitewash, 2.5),
        Block(-28, -230, 56, 196, Mint, inside: Outlined(Arch(-15, -190, 30, 110), Glass, Butter.Base, 4)),
        Rod("M-124 -220V-34M124 -220V-34M-68 -220V-22M68 -220V-22", Butter, 4),
        Pony(Magenta).At(-68, -104), Pony(Sky).At(68, -126),
        Canopy(0, -344, 146, 104, Magenta.Lighter, Whitewash, 7, 0.42),
        Garland(-136, 136, -232, 6, 9, Bulb), Flag(0, -342, Teal, 40),
    ];

    /// <summary>
    /// Tail, legs and mane precede the body, which covers where they join. The one material colours
    /// tail, mane and saddle.
    /// </summary>
    private static Art Pony(Material mane) =>
    [
        Tube("M-34 -8q-20 0 -16 26", mane, 8, 2), Rod("M-22 10L-34 26L-28 40M20 10L38 18L34 34", China, 7),
        Tube("M26 -52Q8 -42 10 -18", mane, 9, 2),
        Solid("M-36 0C-36 -24 0 -18 12 -18Q16 -48 30 -50L32 -60L38 -48Q58 -34 54 -26Q46 -20 36 -28C40 10 24 18 0 18C-24 18 -36 16 -36 0Z",
            China, depth: 4, outline: 2.2),
        Outlined("M-16 -19H8C10 8 -18 8 -16 -19Z", mane), Eye(39, -38, 2.5),
    ];
}
