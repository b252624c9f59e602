/*
 * Draws coins, diamond, hearts, stars and the experience badge, and passes ten icons to IconSheet.
 * Outlines used more than once are kept as shared shapes, so a full and an empty star, or a plain
 * and an infinite heart, cover exactly the same area. The drawing methods are public because
 * boosters, particles and gift boxes reuse them at other sizes.
 */
namespace Zelmora.Artwork.Interface;

/// <summary>What the player counts. Like all icons, each fills 100 by 100 round the origin.</summary>
public sealed class Currency : ISubject
{
    private static readonly Material RoseGold = new("#FFE0C8", "#FFA98C", "#E8736A", "#8A3442");
    private static readonly Material Hollow = new("#D9BC98", "#E4CCAA", "#C4A27E", "#A27C5A");
    /// <summary>
    /// Shared by Heart and InfiniteHeart; the gloss and the loop are placed by hand to fit it, so a
    /// new outline means moving them too.
    /// </summary>
    private static readonly Shape HeartShape = "M0 42C-20 28 -46 10 -46 -14C-46 -44 -10 -48 0 -24C10 -48 46 -44 46 -14C46 10 20 28 0 42Z";
    /// <summary>
    /// The centre is lowered by 4 because a five-pointed star reaches further up than down: the top
    /// point lies at 4 - 53 = -49 and the lower ones near 4 + 43 = 47, before softening.
    /// </summary>
    private static readonly Shape StarShape = Star(0, 4, 53, 28, softness: 0.17);

    /// <summary>
    /// Stamped on the first coin and set on the experience badge, each of which adds its own line
    /// for the band.
    /// </summary>
    public static Shape ChefsHat => "M-14 6C-27 2 -22 -15 -10 -12C-8 -24 9 -24 11 -12C23 -15 28 2 15 6V18H-14Z";

    /// <summary>The first town's coin: round gold, stamped with a chef's hat.</summary>
    public static Art Coin() =>
    [
        Outlined(Circle(2, 3, 43), "#D9801A", Butter.Line, 3.5),
        Solid(Circle(-1, -2, 43), Butter, depth: 3, outline: 3.5),
        Fill(Circle(-1, -2, 31), "#E8921C"),
        Fill(Circle(0.5, 0, 29), "#FBB024"),
        Fill(ChefsHat, "#C46A12").At(0, 2),
        Outlined(ChefsHat, "#FFF8CC", "#C46A12", 2.2).At(-0.5, -1),
        Line("M-11 9H11", "#F0A828", 2.5),
        Gloss("M-35 -11Q-31 -27 -17 -34"),
    ];

    /// <summary>The second town's coin: eight-sided rose gold, with a shell on teal enamel.</summary>
    public static Art ShellCoin()
    {
        // Eight corners at a distance of 46, each rounded by 8. The shape is painted twice, and
        // the darker copy, shifted down and right, shows as the coin's thickness.
        var octagon = Rounded(8, Around(0, 0, 46, 46, 8));
        // The outline of the shell alone; its ribs are separate lines stacked on it, so that both
        // move together.
        Shape shell = "M-7 14L-21 -1Q-25 -11 -15 -13Q-13 -22 -5 -19Q0 -25 5 -19Q13 -22 15 -13Q25 -11 21 -1L7 14L10 20H-10Z";
        return
        [
            Outlined(octagon, RoseGold.Shade, RoseGold.Line, 3.5).At(2, 3),
            Solid(octagon, RoseGold, depth: 3, outline: 3.5).At(-1, -2),
            Solid(Circle(-1, -2, 30), Teal, depth: -3, outline: 2.2, rim: 0),
            Art.Stack(Outlined(shell, Cream, Teal.Line, 2.2),
                Line("M-4 10L-13 -9M-1 9L-4 -15M1 9L4 -15M4 10L13 -9", RoseGold.Base, 2)).At(-1, -1),
            Gloss("M-37 -9L-29 -29L-18 -34", 3.5),
        ];
    }

    public static Art Diamond()
    {
        // The facets below reuse these corners, so moving one here means moving it there too.
        Shape outline = "M-23 -34H23L45 -9L0 41L-45 -9Z";
        // The first fill covers the whole stone and shows through in the two upper triangles that
        // have no facet of their own. The outline is stroked after the facets to cover their outer
        // edges.
        return
        [
            Fill(outline, Sky),
            Fill("M-23 -34L-16 -9H-45Z", "#C9F5FF"),
            Fill("M0 -34L16 -9H-16Z", "#EAFCFF"),
            Fill("M23 -34L45 -9H16Z", Sky.Base),
            Fill("M-45 -9H-16L0 41Z", "#5CC6F7"),
            Fill("M-16 -9H16L0 41Z", "#8FDEFF"),
            Fill("M16 -9H45L0 41Z", Sky.Shade),
            Line(outline, Sky.Line, 3.5),
            Sparkle(-22, -22, 13),
        ];
    }

    public static Art Heart() =>
        [Solid(HeartShape, Red, depth: 8, outline: 3.5), Gloss("M-35 -14Q-34 -27 -22 -28", 5), Dots([(-33, -3)], 2.6, White, 0.8)];

    /// <summary>
    /// Repeats the heart instead of calling Heart, since the gloss sits elsewhere and the small dot
    /// is left out to make room for the loop.
    /// </summary>
    public static Art InfiniteHeart()
    {
        // One closed path that passes through (0, -2) twice. Stroked 12 wide in dark and then 6.5
        // in light, it keeps a dark rim of 2.75 on both sides.
        Shape loop = "M0 -2C8 -15 25 -15 25 -2C25 11 8 11 0 -2C-8 -15 -25 -15 -25 -2C-25 11 -8 11 0 -2Z";
        return
        [
            Solid(HeartShape, Red, depth: 8, outline: 3.5),
            Gloss("M-37 -17Q-35 -28 -24 -30", 4),
            Line(loop, Red.Line, 12),
            Line(loop, Butter.Light, 6.5),
            Sparkle(38, -36, 11, Butter.Light),
        ];
    }

    public static Art GoldStar() =>
    [
        Solid(StarShape, Butter, outline: 3.5, inside: Fill(Star(-1, 2, 31, 15), "#FFF3B0", 0.7)),
        Gloss("M-7 -22L-2 -32M-32 -8L-21 -10"),
    ];

    /// <summary>
    /// The negative depth turns the shading inwards, so the star reads as a hollow that GoldStar,
    /// of the same shape, can fill.
    /// </summary>
    public static Art EmptyStar() => Solid(StarShape, Hollow, depth: -5, outline: 3.5, rim: 0);

    /// <summary>A chef's hat on a blue rosette.</summary>
    public static Art Experience() =>
    [
        Solid(Star(0, 0, 50, 38, 10, 0.12), Sky, Glow(0, 0, 34, White, 0.5), outline: 3.5),
        Art.Stack(Solid(ChefsHat, China with { Line = Sky.Line }, depth: 2.5, outline: 2.4), Line("M-13 9H14", Sky.Line, 1.8)).At(-0.5, 1,
            1.2),
    ];

    /// <summary>A small heap of any coin, for prices and tips.</summary>
    public static Art Heap(Art coin) =>
        [coin.At(0, -19, 0.58), coin.At(-22, 14, 0.58, -12), coin.At(21, 18, 0.58, 10), Sparkle(36, -26, 10)];

    /// <summary>
    /// The heaps take a finished coin and shrink it to 0.58, so a change to either coin reaches its
    /// heap as well.
    /// </summary>
    public IEnumerable<Sprite> Draw() => IconSheet.Of(
        ("coin", Coin()), ("coin-2", ShellCoin()), ("coins", Heap(Coin())), ("coins-2", Heap(ShellCoin())),
        ("diamond", Diamond()), ("heart", Heart()), ("heart-infinite", InfiniteHeart()),
        ("star", GoldStar()), ("star-empty", EmptyStar()), ("experience", Experience()));
}
