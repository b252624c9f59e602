/*
 * Puts together a restaurant's ground and offers the paving patterns and fence lengths to build it
 * from. A Yard is made with two materials, one Texture and one fence length, and Draw, which Place
 * calls once for each state, lays soil, growth, forecourt and fence in that order. Both states
 * share the same scattered places; ruin swaps or removes pieces, then adds Neglect and a change of
 * colour.
 */
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Kit;

/// <summary>
/// The ground of one restaurant: its soil, a paved forecourt that opens on to the street, and a fence along the back.
/// The origin is the building's.
/// </summary>
/// <param name="Fence">One length of the fence, 100 wide from x = 0, standing on y = 0.</param>
public sealed record Yard(Material Soil, Material Paving, Texture Pattern, Art Fence)
{
    private const double BackEdge = -108;

    /// <summary>
    /// The lambda fixes the block size, radius included, so that Courses fits the five parameters
    /// of Texture.
    /// </summary>
    public static Texture Flagstones { get; } = (x, y, width, height, stone) => Courses(x, y, width, height, stone, 58, 18, 7);

    public static Texture Decking { get; } = (x, y, width, height, wood) => Courses(x, y, width, height, wood, 170, 15, 2);

    /// <summary>
    /// Each diamond is 72 wide and 24 high, the same as the steps, so they touch at their points
    /// and the bare paving between them forms the other half of the pattern.
    /// </summary>
    public static Texture Diamonds { get; } = (x, y, width, height, tile) => Repeat((int)(height / 24) + 1, row =>
        Fill(Strokes(x, x + width, 72, at => $"M{at} {y + row * 24}l36 -12l36 12l-36 12Z"), tile.Shade, 0.55));

    /// <summary>
    /// Pickets stand at 10, 30, 50, 70 and 90, so the gap of 20 carries on across the join to the
    /// next length.
    /// </summary>
    public static Art Pickets(Material paint) =>
    [
        Rod("M0 -32H100M0 -13H100", paint.Darker, 4),
        Row(10, 90, 5, (x, _) => Outlined($"M{x - 6} 0V-40l6 -8l6 8V0Z", paint, 1.8)),
    ];

    public static Art Balustrade(Material stone) =>
    [
        Row(26, 86, 4, (x, _) => Outlined($"M{x - 3} -38q2 8 -3 18q-2 8 3 14h6q5 -6 3 -14q-5 -10 -3 -18Z", stone, 1.6)),
        Slab(0, -44, 100, 8, stone, 0), Slab(0, -8, 100, 8, stone, 0), Slab(-4, -50, 16, 51, stone, 2),
    ];

    public static Art LowWall(Material wall, Material coping) =>
        [Block(0, -36, 100, 37, wall, 0, Brickwork(0, -36, 100, 36, wall)), Outlined(Scallops(0, -37, 20, 5, 7) + "v-9H0Z", coping, 1.8)];

    public static Art Rails(Material wood) => [Rod("M0 -34L100 -36M0 -16L100 -14", wood, 5), Slab(-2, -48, 12, 50, wood)];

    /// <summary>
    /// The rope ends at 104, the middle of the next length's post, which is drawn later and covers
    /// the end.
    /// </summary>
    public static Art Ropes(Material wood) =>
        [Rod("M4 -36Q54 -6 104 -36", Straw, 3), Slab(-4, -48, 16, 50, wood, 6), Line("M-4 -37h16M-4 -32h16", Straw.Light, 3)];

    /// <summary>
    /// The bush reaches from -6 to 106, overlapping its neighbours so that the hedge has no gaps.
    /// </summary>
    public static Art Hedge(Material? petals) => Bush(50, -18, 56, 20, Pine, petals is null ? 0 : 5, petals);

    public Art Draw(bool isRuined)
    {
        Shape soil = $"M-690 {BackEdge}H690C744 -80 716 -30 736 10Q748 66 660 72H-660Q-748 66 -736 10C-716 -30 -744 -80 -690 {BackEdge}Z";
        Shape forecourt = "M-330 -44H370Q420 -40 430 -6Q434 34 360 38H130Q84 40 104 88H-104Q-84 40 -130 38H-330"
            + "Q-404 34 -396 -6Q-386 -40 -330 -44Z";
        // Even places get tufts, and 1, 5, 9 and so on get a flower or, in ruin, a stone. The rest
        // stay bare.
        var strewn = Scatter(0, -10, 720, 78, 90, 4);
        // The forecourt comes after the flowers and hides those beneath it. In ruin, fence lengths
        // 1, 5, 9 and 13 are missing and the others tilt by i * 7 % 5 * 2 - 4, between -4 and 4
        // degrees: -4 for length 0, 4 for length 2.
        Art ground =
        [
            Solid(soil, Soil, depth: 5, outline: 0, rim: 0, inside:
            [
                Each(Scatter(0, -10, 720, 70, 14, 2), (p, i) => Fill(Lump(p.X, p.Y, 70, 11, i), i % 2 == 0 ? Soil.Light : Soil.Shade, 0.3)),
                Tufts(strewn.Where((_, i) => i % 2 == 0), Soil.Shade),
                CastShade(Box(-750, BackEdge, 1500, 12), 0.12),
            ]),
            Each(strewn.Where((_, i) => i % 4 == 1), (p, i) => isRuined
                ? Outlined(Lump(p.X, p.Y, 9, 5, i), Rock, 1.5)
                : Flower(p.X, p.Y, i % 3 == 0 ? Pink : i % 3 == 1 ? China : Butter, 0.75)),
            Solid(forecourt, Paving with { Line = Paving.Shade.Mix(Paving.Line, 0.5) }, Pattern(-420, -46, 860, 136, Paving), 5, 2.5),
            Repeat(14, i => isRuined && i % 4 == 1 ? [] : Fence.At(-700 + i * 100, BackEdge + 6, 1, isRuined ? i * 7 % 5 * 2 - 4 : 0)),
        ];
        // Neglect is added after the straw tint, so its pieces keep their own hues, but before
        // Drained, which acts on everything.
        return isRuined ? Group(ground.Tinted(Straw.Shade, 0.22), Neglect()).Drained(0.36) : ground;
    }

    private static Art Neglect() =>
    [
        Line("M-260 14l30 8l22 -8l34 12M180 12l26 12l30 -6l20 12M-30 40l18 14l-10 12l26 14", Iron.Shade, 2.5, 0.7),
        Solid(Lump(-470, 40, 74, 14, 2), Slate, Gloss("M-510 38h34", 2.5, 0.5), -4, 0, 0),
        Each(Spots((-640, 30), (-420, -50), (430, 52), (500, -56), (670, 20), (-330, 62)), p => Rosette(p.X, p.Y, 46, Straw, 0.13)),
        Rod("M-560 -50V-100L-590 -140M-560 -84L-526 -120L-530 -148M-578 -124L-606 -126M-540 -106L-510 -108", Timber, 8),
        Barrel(0, 0, 0.8).At(560, -6, 1, 78), Slab(-50, -6, 100, 13, Wood).At(560, 34, 1, -8),
        Slab(-40, -6, 80, 13, Timber).At(540, 30, 1, 16),
    ];
}
