/*
 * Draws the containers, plates, leaves and flowers of the beach, and holds the materials that the
 * restaurant's other drawings share. Basket and Coconut take finished contents and paint them
 * between a back and a front wall, so the food seems to sit inside. Raft and Surfboard widen with
 * level and carry the plates from LeafPlatter and FishDish. Cane, BananaLeaf and Hibiscus are the
 * building blocks that several of these reuse.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant14;

/// <summary>What the beach serves from and on: coconuts, clams, bamboo, banana leaves and a surfboard.</summary>
internal static class IslandWare
{
    /// <summary>
    /// Widely shared: changing it recolours the fish dish, the bin, the painted boards, and the
    /// trim of better baskets and coconuts.
    /// </summary>
    public static readonly Material Lagoon = new("#8AF0EA", "#2CC4D8", "#1C92BC", "#14507A");
    public static readonly Material Driftwood = new("#E6D2B6", "#C4A688", "#987A6A", "#564038");
    /// <summary>
    /// Serves for canes, thatch, the palisade and the baskets below Luxurious.
    /// </summary>
    public static readonly Material Bamboo = new("#FFF0B0", "#E8C870", "#C09644", "#70501E");
    /// <summary>
    /// Dark wood that also tints the palisade and lines the mouth of the bin.
    /// </summary>
    public static readonly Material Koa = new("#C07848", "#964E30", "#6C3226", "#3E1C1A");
    /// <summary>
    /// Leaf green for both the banana leaves and the pineapple's crown.
    /// </summary>
    public static readonly Material Frond = new("#8EDC5C", "#48B046", "#2C8444", "#184C30");

    /// <summary>
    /// Petal colour, also used for the Luxurious surfboard.
    /// </summary>
    private static readonly Material Bloom = new("#FF9CB4", "#FA4C82", "#CC2868", "#7A1444");

    /// <summary>
    /// Five petals at 72 degree steps close the circle. The star comes after them to hide where
    /// they meet.
    /// </summary>
    public static Art Hibiscus() =>
    [
        Repeat(5, i => Outlined("M0 0C-20 -10 -14 -28 0 -24C14 -28 20 -10 0 0Z", Bloom, 1.8).Rotated(i * 72)),
        Fill(Star(0, 0, 10, 4), Bloom.Line), Line("M0 0l8 -10", Butter.Light, 2.6), Dots([(9, -11)], 3.2, Butter.Base),
    ];

    /// <summary>A banana leaf lying from left to right around the origin.</summary>
    public static Art BananaLeaf(double length, double width)
    {
        // Here y is the height of the control points, not of the edge. The curve reaches three
        // quarters of it, and 0.75 * 0.66 is about a half, so the leaf comes out close to the
        // width asked for: 70 gives 46.2 and an edge near 34.7.
        var (x, y) = (length / 2, width * 0.66);
        // One vein for each full 16 of length, so 190 gives 11 and less than 16 gives none. Each
        // is a V that meets the midrib 18 to the left of its ends.
        Art veins = Repeat((int)(length / 16), i =>
            Line($"M{i * 16 - x + 22} {-y}q-4 {y * 0.6} -18 {y}q14 {y * 0.4} 18 {y}", Frond.Shade, 1.6, 0.7));
        // The left control points stand directly above and below the end, which makes it blunt,
        // while those at 0.6 of x draw the right end to a tip. The midrib follows the veins to
        // cover their joints.
        return Solid($"M{-x} 0C{-x} {-y} {x * 0.6} {-y} {x} 0C{x * 0.6} {y} {-x} {y} {-x} 0Z", Frond,
            [veins, Line($"M{-x} 0H{x}", Lime.Base, 3.5)], 4, 2.6, 0);
    }

    /// <summary>A bamboo cane from the origin to the right.</summary>
    public static Art Cane(double length, double width, Material cane) =>
    [
        Outlined(Box(0, -width / 2, length, width, width / 3), Paint.Downwards(cane.Light, cane.Base, cane.Shade), cane.Line),
        Repeat((int)(length / 64), i => Line($"M{34 + i * 64} {-width / 2}q4 {width / 2} 0 {width}", cane.Line, 2, 0.55)),
    ];

    /// <summary>
    /// Each tooth is 18 wide and 13 high, so four teeth span 72. The closing Z draws the straight
    /// base.
    /// </summary>
    public static Art Zigzag(double left, double y, int teeth, Colour colour) =>
        Fill($"M{left} {y}" + string.Concat(Enumerable.Repeat("l9 -13l9 13", teeth)) + "Z", colour);

    /// <summary>A plaited basket lined with leaves, for the button box.</summary>
    public static Art Basket(int level, Art contents)
    {
        var (straw, strand) = (Pick(level, Bamboo, Bamboo, Koa.Lighter), Pick(level, Bamboo.Darker, Lagoon, Butter));
        // The second row is shifted by 18, one strand's width, so filled and empty squares
        // alternate like a weave.
        Art plait = Repeat(2, row => Repeat(6, i => Fill(Box(i * 36 - 108 + row * 18, 38 + row * 16, 18, 16, 3), strand)));
        // The contents must stay between the back wall and the front one, which hides whatever
        // hangs below y 26. Cane starts at its left end, so a length of 210 placed at x -105 is
        // centred.
        return
        [
            ContactShadow(4, 62, 108, 22, 0.45),
            Solid(Rounded(26, (-88, -42), (88, -42), (106, 40), (-106, 40)), straw.Darker, rim: 0),
            When(level > Plain, BananaLeaf(110, 50).At(56, -22, 1, -32).Paired()),
            BananaLeaf(190, 70).At(0, -2),
            contents,
            Solid(Rounded(18, (-104, 26), (104, 26), (88, 74), (-88, 74)), straw, plait, 4, rim: 0),
            Cane(210, 13, Pick(level, Bamboo, Bamboo, Butter)).At(-105, 31),
            When(level == Luxurious, Hibiscus().At(-80, 44, 0.9)),
            Glints(level, (102, -50)),
        ];
    }

    /// <summary>Half a coconut, for the button box.</summary>
    public static Art Coconut(int level, Art contents)
    {
        // The plain fibres follow the shell's curve: y goes from 22 at the ends to 42 in the
        // middle, and the slant from 8 to -8 leans them inwards. Higher grades get a painted band
        // with dots.
        Art marks = level == Plain
            ? Repeat(9, i => Line($"M{i * 19 - 76} {42 - Math.Abs(i - 4) * 5}l{(4 - i) * 2} 16", Cocoa.Light, 2.4))
            : [Line("M-92 14Q0 92 92 14", Pick(level, White, Lagoon.Base, Butter.Base), 13),
                Dots([(-60, 36), (-32, 48), (0, 53), (32, 48), (60, 36)], 3.4, level == Better ? White : Koa.Shade)];
        // The contents are painted after the white inside and before the front shell, so the shell
        // hides their lower part. The rim comes after both to cover the cut edge.
        return
        [
            ContactShadow(6, 64, 88, 20, 0.45),
            When(level > Plain, BananaLeaf(110, 36).At(52, 58, 1, 4).Paired()),
            Outlined(Ellipse(0, -6, 90, 40), Paint.Downwards(Milk.Shade, White), Cocoa.Line, 3),
            Line("M-84 -6A84 35 0 0 1 84 -6", White, 8),
            contents,
            Solid("M-90 -6A90 40 0 0 0 90 -6C92 50 52 76 0 76S-92 50 -90 -6Z", Cocoa, marks, 9, rim: 0),
            Tube("M-85 -4A85 36 0 0 0 85 -4", Milk, 7, 1.5),
            When(level == Luxurious, Hibiscus().At(-76, 30, 0.9)),
            Glints(level, (100, -44)),
        ];
    }

    /// <summary>A raft of canes under the crab plates.</summary>
    public static Art Raft(int level)
    {
        var half = Pick(level, 160, 220, 266);
        // Placed from the left end by half, so it follows the raft's width; Paired adds the right
        // one.
        Art lashing = Seaside.Rope(7, Pick(level, Seaside.Hemp, Coral, Butter), (24 - half, -56), (16 - half, 56));
        // Length and start change together, so each cane stays centred on x 0: with half 160, the
        // first is 306 long from -153 and the second 312 from -156. The test against 2 - level
        // colours odd canes at level 1 and even ones at level 2.
        return
        [
            CastShade(Box(6 - half, -48, 2 * half, 114, 10)),
            Repeat(6, i => Cane(2 * half - 14 + i * 2 + i % 2 * 4, 19, level > Plain && i % 2 == 2 - level ? Lagoon : Pick(level, Bamboo,
                Bamboo, Lagoon.Darker)).At(7 - half - i - i % 2 * 2, i * 19 - 47)),
            lashing.Paired(),
            Glints(level, (half - 4, -58), (4 - half, 52)),
        ];
    }

    /// <summary>The surfboard under the fish plates.</summary>
    public static Art Surfboard(int level)
    {
        var half = Pick(level, 180, 236, 274);
        // The nose is at the right, at x half. The final point at 18 - half cuts an 18 deep notch
        // into the tail at the left.
        Shape board = $"M{-half} -34Q{-half * 0.6} -58 0 -58C{half * 0.6} -58 {half * 0.9} -46 {half} -2C{half * 0.9} 46 {half * 0.6} 56 0 56"
            + $"Q{-half * 0.6} 56 {-half} 32L{18 - half} 0Z";
        var paint = Pick(level, Coral.Lighter, Coral, Bloom);
        // Passed as the inside of the board. The border reuses the board's own shape, so it
        // follows a changed outline.
        Art stripes =
        [
            Line($"M{-half} 0H{half}", Pick(level, White, White, Butter.Base), 20),
            When(level > Plain, Line($"M{-half} -20H{half}M{-half} 20H{half}", Pick(level, White, Butter.Light, White), 5)),
            When(level == Luxurious, Line(board, Butter.Base, 12)),
        ];
        // The darker copy, 6 lower, shows below the board as its thickness.
        return [CastShade(board).At(5, 11), Outlined(board, paint.Darker, 3).At(0, 6), Solid(board, paint, stripes, 3)];
    }

    public static Art LeafPlatter(int level)
    {
        var rim = Pick(level, Cream, China, Butter);
        // The ellipse 7 lower forms the platter's edge. The two leaves are turned by 12 and -6
        // degrees so that both show; a plain platter has only the second.
        return
        [
            Outlined(Ellipse(0, 35, 92, 44), rim.Darker, 3),
            Solid(Ellipse(0, 28, 94, 45), rim, When(level > Plain, Dots(Around(0, 28, 87, 40, 26), 2.2, Lagoon.Shade)), 3),
            When(level > Plain, BananaLeaf(180, 56).At(0, 28, 1, 12)),
            BananaLeaf(196, 66).At(2, 27, 1, -6),
        ];
    }

    public static Art FishDish(int level)
    {
        // One shape serves the edge, the body and the border, so a new outline is needed only
        // here. The pointed dish has control points at y -32 and 86 but reaches only about -17 and
        // 71.5, close to the height of the plain ellipse.
        var dish = Pick(level,
            Ellipse(0, 28, 96, 44),
            "M-102 28C-84 -32 84 -32 102 28C84 86 -84 86 -102 28Z",
            Puff(0, 27, 97, 44, 16, unevenness: 0, flat: 0.8));
        // The lighter ellipse is smaller and shifted to (2, 31), which leaves a dark crescent at
        // the upper left and makes the dish look hollow.
        return
        [
            Outlined(dish, Lagoon.Darker, 3).At(0, 7),
            Solid(dish, Lagoon, depth: 3, inside: When(level > Plain, Line(dish, level == Better ? White : Butter.Base, 12))),
            When(level > Plain, Dots(Around(0, 28, 83, 34, 20), 2.2, White)),
            Fill(Ellipse(0, 28, 74, 28), Lagoon.Shade, 0.8), Fill(Ellipse(2, 31, 71, 25), Lagoon),
            Line(Scallops(-36, 26, 18, 4, 6) + Scallops(-27, 37, 18, 3, 6), White, 2.2, 0.6),
        ];
    }

    /// <summary>A drum of canes with a thatched lid, for the bin's picture.</summary>
    public static Art ThatchedBin(bool isOpen)
    {
        // One run of the fringe moves 36 left and ends at the same height, so four go from x 72 to
        // exactly -72, where the closing curve begins. Changing the count or a step breaks that
        // join.
        Art lid = Solid($"M0 -84Q30 -52 72 -30{string.Concat(Enumerable.Repeat("l-9 16l-9 -10l-9 12l-9 -18", 4))}Q-30 -52 0 -84Z", Bamboo,
            Line("M0 -76L-40 -26M0 -76L-12 -22M0 -76L16 -22M0 -76L44 -26", Bamboo.Shade, 2.5), 4);
        // The lines start 20 apart and end 17 apart, so they close in with the narrowing drum.
        Art canes = Repeat(6, i => Line($"M{i * 20 - 50} -20L{i * 17 - 43} 110", Lagoon.Line, 2, 0.4));
        // The mouth is drawn in both states, with the lid painted over it. When open, the lid is
        // raised by 28 and tilted, which uncovers more of the mouth.
        return
        [
            ContactShadow(5, 96, 76, 17, 0.45),
            Solid(Drum(0, -22, 60, 106, 52, 0.34), Lagoon.Darker, depth: 10,
                inside: [canes, Seaside.Rope(8, Seaside.Hemp, Seaside.Sagging(-60, 60, 70, 18)), Seaside.FishBones().At(2, 42)]),
            Outlined(Ellipse(0, -22, 58, 19), Koa.Line, Koa.Base, 5),
            isOpen ? lid.At(6, -28, 0.96, -16) : lid,
        ];
    }
}
