/*
 * Draws the snail dish in its parts, together with the lemon and garlic butter served beside it.
 * Shell, WholeLemon and Garlic are single pieces centred near (0, 0), so they can be scaled,
 * turned and repeated; Helping, LemonSide, GarlicButter and ButterBowl build on them. Dish is
 * drawn apart from Helping, so the steak house's pictures can lay one over the other or use either
 * alone. Cooking changes colours and adds butter and herbs but leaves the shells where they are,
 * and the level decides how many there are and how rich the trimmings.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant01.Breakfast;

namespace Zelmora.Artwork.Restaurants.Restaurant12;

/// <summary>Snails in their shells, their dish, and the lemon and garlic butter that go with them.</summary>
internal static class Snails
{
    private static readonly Material RawShell = new("#FBF3E6", "#D9C8B8", "#AC968E", "#665056");
    private static readonly Material BakedShell = new("#FFD98A", "#E09A44", "#AC6028", "#5E2E16");
    /// <summary>
    /// One butter for the pool under cooked shells, the pot and the bowl, so the sauce looks the
    /// same on the button and on the plate.
    /// </summary>
    private static readonly Material HerbButter = new("#F7FBB4", "#D5E66A", "#9CC244", "#4A7428");
    private static readonly Material Clove = new("#FFFFFF", "#FBF2EA", "#DCC4D4", "#805A74");

    /// <summary>One shell, about 54 across, with its mouth to the lower right.</summary>
    public static Art Shell(bool isCooked)
    {
        var shell = isCooked ? BakedShell : RawShell;
        Shape whorl = "M-5 -3c4 -4 8 2 4 6c-7 6 -16 -2 -12 -11c6 -13 26 -9 26 7q0 8 -5 14";
        // The mouth is drawn flat about (0, 0) and then moved to (16, 12) and turned by -36 as one
        // piece, so its filling and herbs turn with it. A cooked shell's mouth is filled with
        // green and flecked; a raw one's is merely dark.
        return
        [
            Solid("M-24 2C-27 -28 18 -32 23 -4L26 14Q10 26 -6 22Q-22 18 -24 2Z", shell, depth: 5, outline: 2.4, rim: 0,
                inside: [Line(Circle(-1, -1, 18), shell.Shade, 3, 0.5), Line(whorl, shell.Line, 2.2)]),
            Art.Stack(Outlined(Ellipse(0, 0, 14, 10), Cream, shell.Line, 2), Fill(Ellipse(0, 0, 10.5, 7), isCooked ? Leaf : RawShell.Darker),
                When(isCooked, Dots([(-4, 0), (2, -3), (4, 2)], 1.4, Pine.Shade))).At(16, 12, 1, -36),
            Gloss("M-19 -5q1 -9 9 -13", 3),
        ];
    }

    /// <summary>A helping in the dish box: four, five or six shells.</summary>
    public static Art Helping(bool isCooked, int level)
    {
        // Each list runs from back to front, by rising y, because a later shell covers an earlier
        // one; keep that order when adding places.
        var places = Pick<(int X, int Y)[]>(level,
            [(0, -2), (-42, 16), (42, 16), (0, 34)],
            [(-22, -2), (26, -2), (-46, 24), (46, 24), (0, 34)],
            [(0, -14), (-40, 2), (40, 2), (-44, 30), (44, 30), (0, 30)]);
        // The tilt comes from the index, so it is the same at each drawing and does not jump when
        // the shells turn from raw to cooked: i = 0, 1, 2 give -15, 8 and 1, and the result stays
        // between -15 and 14. Each shadow is drawn with its own shell, so it falls on the shells
        // behind.
        return
        [
            When(isCooked, Fill(Lump(0, 32, 66, 24, 3), HerbButter.Base, 0.85)),
            Each(places, (at, i) => [ContactShadow(at.X + 3, at.Y + 18, 28, 11), Shell(isCooked).At(at.X, at.Y, 0.98, i * 23 % 30 - 15)]),
            When(isCooked && level > Plain, Seafood.Chopped(52, 8, 3 * level, Leaf).At(0, 52)),
        ];
    }

    /// <summary>An eared dish with a dimple for each shell.</summary>
    public static Art Dish(int level)
    {
        var ware = Pick(level, China, Steel.Lighter, China);
        var edge = Pick(level, China, Steel, Brass);
        // The ears come first so that the dish covers their inner ends. Six dimples are drawn at
        // each grade, though the lower two helpings have four and five shells. In a dimple the
        // lighter ellipse is smaller and shifted by (1, 2), leaving a dark crescent at the upper
        // left that makes it look hollow. The coloured band widens by 2.5 a level, so level 2
        // gives 7.5.
        return
        [
            Solid(Puff(-90, 28, 14, 17, 7, unevenness: 0), edge, depth: 2, outline: 2.4).Paired(),
            Outlined(Ellipse(0, 36, 86, 42), edge.Darker, 3),
            Solid(Ellipse(0, 27, 90, 45), ware, Line(Ellipse(0, 27, 84, 40), Pick(level, Pine.Light, Pine.Base, Brass.Base), 2.5 + level * 2.5), 3),
            Each(Around(0, 28, 50, 22, 6), at => [Fill(Ellipse(at.X, at.Y, 19, 10), ware.Shade), Fill(Ellipse(at.X + 1, at.Y + 2, 16, 7), ware.Base)]),
        ];
    }

    /// <summary>
    /// It is centred on (0, 0) with its tips at -36 and 36, so callers can turn it without shifting
    /// it.
    /// </summary>
    public static Art WholeLemon() =>
    [
        Solid("M-36 0Q-34 -5 -29 -7C-20 -30 20 -30 29 -7Q34 -5 36 0Q34 5 29 7C20 30 -20 30 -29 7Q-34 5 -36 0Z", Seafood.Zest,
            Dots(Scatter(6, 6, 20, 12, 7), 1.1, Seafood.Zest.Shade), outline: 2.6, rim: 0),
        Gloss("M-20 -8q5 -8 15 -10"),
    ];

    /// <summary>
    /// Runs from back to front: mint, whole lemon, cut wheel, then the wedge, so each extra for a
    /// higher grade joins without moving the rest.
    /// </summary>
    public static Art LemonSide(int level) =>
    [
        ContactShadow(2, 30, 34, 12),
        When(level > Plain, Confections.MintLeaves().At(-2, -34, 0.95, -12)),
        WholeLemon().At(-2, -14, 0.95, -58),
        Confections.CitrusWheel(Seafood.Zest).At(0, 14, 0.92),
        When(level == Luxurious, Seafood.LemonWedge().At(24, 36, 0.8, 14)),
    ];

    public static Art Garlic() =>
    [
        Solid("M-4 -32L5 -34Q5 -20 16 -13C36 2 24 24 0 23C-24 24 -36 2 -16 -13Q-5 -20 -4 -32Z", Clove,
            Line("M-2 -18Q-22 4 -10 22M3 -18Q22 4 10 22M0 -14V22", Clove.Shade, 2), 4, 2.4, 0),
    ];

    /// <summary>A pot of herb butter before a head of garlic, about 74 across.</summary>
    public static Art GarlicButter(int level)
    {
        var pot = Pick(level, Coral, Copper, Brass);
        // The garlic is placed first so the pot hides its lower part. The ribs lean inward with
        // the pot's narrowing side: the first goes from x = -27 to -24, the middle one stays
        // upright and the last goes from 27 to 24. The butter's ellipse is smaller than the rim's,
        // which leaves a ring of metal around it.
        return
        [
            ContactShadow(4, 34, 38, 12),
            Garlic().At(8, -26, 1.02, 14),
            Solid(Drum(0, 6, 31, 20, 26, 0.42), pot, Repeat(7, i => Line($"M{i * 9 - 27} 10l{3 - i} 30", pot.Shade, 2)), 5, 2.5),
            Outlined(Ellipse(0, 6, 32, 13), pot.Lighter, 2.4),
            Fill(Ellipse(0, 6, 27, 10), HerbButter),
            When(level > Plain, Confections.Rosette(HerbButter).At(-2, 2, 1.1)),
            Dots(Scatter(0, 5, 20, 6, 7), 1.5, Pine.Base),
            When(level == Luxurious, Sprig().At(-18, 4, 0.7, -40)),
        ];
    }

    /// <summary>
    /// Meant as the contents of a bowl, so it draws no vessel or shadow. Rosette and herbs grow
    /// with the level; at level 2 the rosette's scale is 1.7 + 0.5 = 2.2.
    /// </summary>
    public static Art ButterBowl(int level) =>
    [
        Garlic().At(-50, -32, 1.25, -16), Garlic().At(54, -32, 1.15, 16),
        Trays.Pool(HerbButter).At(0, 6),
        Confections.Rosette(HerbButter).At(0, -4, 1.7 + level * 0.25),
        Seafood.Chopped(70, 18, 10 + level * 4, Leaf.Darker).At(0, 8),
    ];
}
