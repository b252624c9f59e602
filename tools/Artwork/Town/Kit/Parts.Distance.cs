/*
 * Draws far scenery as simple shapes: land, trees, towers, boats and houses. The methods are
 * static and hold no state; ground is near y = 0 and heights go to negative y, with the feet of
 * the land dipping slightly below it. Variety comes from arithmetic on an index or from positions
 * given by the caller. Village passes its index to FarHouse as a seed and cycles through the
 * walls, so it needs at least one wall material.
 */
namespace Zelmora.Artwork.Town.Kit;

public static partial class Parts
{
    /// <summary>A hill that falls to the ground at both ends, so that one view runs into the next without a seam.</summary>
    public static Art Hill(double x, double reach, double height, Material cover, Art? fields = null) => Solid(
        $"M{x - reach} 4C{x - reach * 0.6} {-height * 0.3} {x - reach * 0.5} {-height} {x} {-height}"
        + $"S{x + reach * 0.6} {-height * 0.3} {x + reach} 4Z", cover, fields, 0, 0, 0.3);

    /// <summary>High, dry ground that shuts the water out of a desert view.</summary>
    public static Art Dunes(Material sand) => Solid(
        "M-880 4Q-800 -170 -640 -176Q-480 -160 -340 -184T0 -170T380 -186T680 -172Q810 -166 880 4Z", sand,
        Line("M-700 -130q140 -20 280 6M-460 -100q120 -22 240 0M260 -140q130 -18 260 8", sand.Shade, 5, 0.5), 0, 0);

    /// <summary>Rows of vines, lavender or corn, to lay over a hill.</summary>
    public static Art Furrows(double x, Colour crop) =>
        Line(Strokes(-9, 9, 1, row => $"M{x + row * 20} -260Q{x + row * 34} -110 {x + row * 74} 10"), crop, 11, 0.55);

    /// <summary>
    /// The snow and the shaded flank both reach beyond the rock and rely on being drawn as its
    /// inside. The snow's zigzag starts 130 left of the summit in teeth 52 wide, so it doesn't
    /// widen with reach. The flank's edge falls 1.1 times the height, which brings it below ground
    /// before it turns right.
    /// </summary>
    public static Art Peak(double x, double reach, double height, Material rock, bool isSnowy = true) => Solid(
        Rounded(18, (x - reach, 20), (x - reach * 0.42, -height * 0.58), (x - reach * 0.3, -height * 0.62), (x, -height),
            (x + reach * 0.4, -height * 0.5), (x + reach, 20)),
        rock, depth: 0, outline: 0, rim: 0, inside:
        [
            When(isSnowy, Fill($"M{x - 130} {-height * 0.72}" + Strokes(0, 4, 1, _ => "l26 20l26 -20") + $"V{-height}H{x - 130}Z", White)),
            Fill($"M{x} {-height}l-10 {height * 0.4}l34 {height * 0.2}l-16 {height * 0.5}H{x + reach}V{-height}Z", rock.Shade, 0.55),
        ]);

    /// <summary>A limestone pinnacle with trees on its ledges.</summary>
    public static Art Crag(double x, double reach, double height, Material rock) =>
    [
        Solid($"M{x - reach} 4C{x - reach * 0.5} {-height * 0.4} {x - reach * 0.7} {-height} {x} {-height}"
            + $"S{x + reach * 0.5} {-height * 0.4} {x + reach} 4Z",
            rock, Line($"M{x - 14} {-height * 0.8}q-8 30 -4 60M{x + 18} {-height * 0.6}q6 30 2 56", rock.Shade, 3), 22, 0, 0),
        Fill(Puff(x - 4, -height + 8, reach * 0.3, 11, 8) + Puff(x - reach * 0.5, -height * 0.5, reach * 0.22, 9, 7), Pine),
    ];

    /// <summary>
    /// The outline is uneven on purpose of shape: the top runs from 0.48 of reach on the left to
    /// 0.2 on the right, then steps down to a ledge at 0.88 of the height. The bands start at 0.8
    /// of the height and repeat every 34, so a height of 200 has them at -160, -126 and on down.
    /// </summary>
    public static Art Mesa(double x, double reach, double height, Material rock) => Solid(
        Rounded(10, (x - reach, 10), (x - reach * 0.56, -height * 0.42), (x - reach * 0.48, -height), (x + reach * 0.2, -height),
            (x + reach * 0.26, -height * 0.88),
            (x + reach * 0.46, -height * 0.88), (x + reach * 0.56, -height * 0.42), (x + reach, 10)),
        rock, Line(Strokes(-height * 0.8, 0, 34, y => $"M{x - reach} {y}q{reach} 12 {2 * reach} 0"), rock.Shade, 7, 0.45), 20, 0, 0);

    /// <summary>A huddle of little houses on a slope, climbing by <paramref name="climb"/> from one to the next.</summary>
    public static Art Village(double x, double y, int count, double climb, Material roofs, params Material[] walls) =>
        Repeat(count, i => FarHouse(i, walls[i % walls.Length], roofs).At(x + i * 74, y - i * climb + i % 2 * 14));

    /// <summary>
    /// A span of 620 gives 11 trees. The remainders make short cycles: the lift goes 0, 7, 14 and
    /// the crown's half height 22, 36, 29, while the leaves alternate, so the mix of lift, size and
    /// colour repeats after six trees. The index also seeds the crown's outline.
    /// </summary>
    public static Art Treeline(double left, double right, Material leaves, double y = -6) =>
        Row(left, right, (int)((right - left) / 62) + 1, (x, i) => Solid(
            Puff(x, y - i * 7 % 3 * 7, 44, 22 + i * 5 % 3 * 7, 9, i), i % 2 == 0 ? leaves : leaves.Darker, depth: 8, outline: 0, rim: 0));

    /// <summary>
    /// Here x is the left edge, not the middle. The cap and mast go first and reach 4 and 6 units
    /// into what lies beneath them, so no gap shows. Windows are short strokes in rows 22 apart and
    /// columns 16 apart, joined into one path.
    /// </summary>
    public static Art Tower(double x, double width, double height, Material wall) =>
    [
        Fill(Box(x + width * 0.25, -height - 16, width * 0.5, 20, 3) + Box(x + width / 2 - 2, -height - 40, 4, 30), wall.Shade),
        Solid(Box(x, -height, width, height + 8, 5), wall, depth: 12, outline: 0, rim: 0,
            inside: Line(Strokes(-height + 18, 0, 22, y => Strokes(x + 13, x + width - 16, 16, at => $"M{at} {y}v7").PathData), Cream.Light,
                6)),
    ];

    /// <summary>Glints of light on open water.</summary>
    public static Art Ripples(double x) =>
        Gloss(string.Concat(Scatter(x, -96, 240, 48, 12).Select((p, i) => $"M{p.X} {p.Y}h{26 + i * 17 % 50}")), 3);

    /// <summary>A sailing boat that heads right.</summary>
    public static Art SailingBoat(Material sail) =>
    [
        Outlined("M-2 -18V-92Q-36 -60 -42 -18Z", China, 1.6), Outlined("M5 -18V-76Q30 -48 38 -18Z", sail, 1.6),
        Line("M1 -14V-98", Wood.Line, 2.5), Outlined("M-44 -13H48L34 4H-36Z", Coral, 1.6), Gloss("M-54 7h104M-30 14h50", 2.5, 0.7),
    ];

    private static Art FarHouse(int seed, Material wall, Material roof)
    {
        // The remainder keeps the height between 48 and 77: seeds 0, 1, 2 and 3 give 48, 61, 74
        // and 57.
        var height = 48 + seed * 13 % 30;
        // Even seeds get a flat-topped roof and odd ones a point; both overhang the wall by 7 on
        // each side.
        var top = seed % 2 == 0 ? Polygon((-38, -height), (-26, -height - 22), (26, -height - 22), (38, -height))
            : Polygon((-38, -height), (0, -height - 28), (38, -height));
        // The bushes come last to hide the foot of the wall, and take neighbouring seeds so that
        // the two differ.
        return
        [
            Solid(Box(-31, -height, 62, height), wall, CastShade(Box(-31, -height, 62, 7)), 9, 0, 0),
            Outlined(top, roof, roof.Shade),
            Each([-20, 4], x => Outlined(Arch(x, -height + 14, 12, 19), Navy.Light, White, 2)),
            Fill(Puff(26, 0, 24, 11, 7, seed) + Puff(-26, 3, 20, 9, 7, seed + 1), Pine),
        ];
    }
}
