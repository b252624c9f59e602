/*
 * Draws the saloon's ingredients, soups, cupcakes and mugs for SaloonPictures, which uses the same
 * methods for heaps on buttons, food in pans and layers on plates. SaloonStations borrows a few of
 * them for its oven and grill. The level adds garnish or more pieces, and the material passed in
 * tells raw from cooked: MinceHeap, Shrimp and Soup compare it with the public materials here and
 * change shape or toppings to match. Lists are painted from back to front, and no state is kept
 * between calls.
 */
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant01.Breakfast;
using static Zelmora.Artwork.Restaurants.Restaurant16.Frontier;

namespace Zelmora.Artwork.Restaurants.Restaurant16;

/// <summary>The saloon's food, piece by piece, each drawn around its own middle.</summary>
public static class SaloonFood
{
    public static readonly Material Ale = new("#FFDD66", "#FBAE22", "#DE7C14", "#7E4210");
    /// <summary>
    /// MinceHeap compares its meat with this material to choose strands over lumps, so a tinted
    /// copy would be drawn as cooked.
    /// </summary>
    public static readonly Material RawMince = new("#FF9C9C", "#EA5A68", "#BC3650", "#741C34");
    public static readonly Material Mince = new("#D28A4C", "#A65C30", "#763A22", "#3C1A14");
    public static readonly Material Stock = new("#FBF6CF", "#E4E6A6", "#BCC67E", "#6C7840");
    /// <summary>
    /// Soup takes this broth as the sign that the pot is done and colours the sausage to match.
    /// </summary>
    public static readonly Material Gumbo = new("#FFA046", "#E8622A", "#BC3E20", "#702014");
    /// <summary>
    /// Shrimp garnishes only flesh of this material, so the tinted silver shrimp on the unlit grill
    /// stay bare.
    /// </summary>
    public static readonly Material Prawn = new("#FFC9A4", "#FF8460", "#E2523E", "#862A24");

    private static readonly Material Tortilla = new("#FFEE9E", "#FBCE52", "#E8A232", "#8F5216");
    private static readonly Material RadishSkin = new("#FF7FA2", "#E8336C", "#B21E58", "#681238");

    /// <summary>
    /// Raw and cooked meat use the same scattered points and differ only in what is drawn at each:
    /// curled strands, with every fifth one in Ham, or browned lumps. The dark puff beneath fills
    /// the gaps between them.
    /// </summary>
    public static Art MinceHeap(Material meat, int level) =>
    [
        ContactShadow(2, 14, 58, 20, 0.3),
        Outlined(Puff(0, 0, 48, 23, 14), meat.Darker, 2.6),
        Each(Scatter(0, -5, 42, 20, 22, 3), (at, i) => meat == RawMince
            ? Tube($"M{at.X - 8} {at.Y}q4 -8 8 -1t8 -1", i % 5 == 0 ? Ham.Lighter : meat, 5, 1.3)
            : Solid(Lump(at.X, at.Y, 10, 8, i, 0.18, 6), meat, null, 3, 1.4, 0)),
        When(level > Plain, Line("M-26 -10l5 2M14 -18l5 -1M24 4l4 3M-8 6l5 -2", Cream.Base, 4)),
        When(level == Luxurious, Sprig().At(0, -12, 0.8)),
    ];

    public static Art Taco(int level)
    {
        // Used twice: a darker copy, moved right and up, is the far side, and the front is painted
        // last, so the filling sits between the two.
        Shape shell = "M-70 36C-74 -38 56 -52 66 26Q67 34 58 35L-60 44Q-69 44 -70 36Z";
        (double X, double Y)[] crest =
            [(-62, 6), (-53, -10), (-39, -22), (-22, -30), (-3, -33), (16, -31), (34, -24), (49, -12), (60, 2), (68, 18)];
        // The ten crest points follow the fold from left to right. Odd ones get red cubes and even
        // ones cream shreds, so a luxurious taco has five of each without overlap of points. Each
        // topping is turned by its own x in degrees, from -62 at the left end to 68 at the right,
        // so it leans with the curve.
        return
        [
            ContactShadow(4, 40, 80, 14, 0.35),
            Solid(shell, Tortilla.Darker, depth: 2).At(13, -12, 0.98),
            Each(crest, (at, i) => Solid(Puff(at.X + 3, at.Y + 4, 13, 13, 6, i), Mince, Dots([(at.X, at.Y - 2)], 2, Mince.Light), 4, 2, 0)),
            When(level > Plain,
                Each(crest.Where((_, i) => i % 2 == 1), at => Outlined(Box(-6, -6, 12, 12, 3), Red, 1.6).At(at.X, at.Y - 2, 1, at.X))),
            When(level == Luxurious,
                Each(crest.Where((_, i) => i % 2 == 0), at => Tube("M0 -10q5 7 0 16", Cream, 3.5, 1.2).At(at.X + 3, at.Y + 2, 1, at.X))),
            Solid(shell, Tortilla, [Dots(Scatter(-2, 14, 52, 22, 16), 1.8, "#C9802C", 0.8),
                When(level > Plain, Line("M-40 30l16 -26M-14 30l18 -34M14 28l14 -26", "#B8681F", 4.5, 0.4))], 6),
            Gloss("M-56 18Q-50 -2 -32 -10", 4, 0.7),
        ];
    }

    /// <summary>A frilly leaf with its stalk at the origin.</summary>
    public static Art LettuceLeaf(int level) =>
    [
        Solid(Puff(0, -32, 24, 30, 12, seed: 4, flat: 0.55), Leaf,
            When(level == Luxurious, Dots([(-12, -46), (12, -38)], 2.4, White)), 5, 2.4, 0),
        Fill(Ellipse(0, -24, 12, 22), Lime.Base, 0.8),
        Line("M0 0V-50M0 -16l-13 -12M0 -16l13 -12M0 -32l-10 -11M0 -32l10 -11", Lime.Light, 2.4),
    ];

    /// <summary>
    /// Leaves turn about their stalks at the origin, and the small heart painted last covers the
    /// place where they meet. At the first and last levels the upright leaf ends the list, so it
    /// lies over its neighbours.
    /// </summary>
    public static Art Lettuce(int level) =>
    [
        Each(Pick<int[]>(level, [-46, 46, 0], [-62, 62, -24, 24], [-70, 70, -36, 36, 0]), degrees => LettuceLeaf(level).Rotated(degrees)),
        Solid(Puff(0, -12, 21, 18, 8), Lime, Line("M-14 -22Q4 -16 4 6M14 -22Q6 -18 2 -12", Leaf.Shade, 2), 4, 2.2, 0),
    ];

    /// <summary>
    /// The tail is painted first so that the body covers its root. Flesh decides the garnish as
    /// well as the colour: a luxurious shrimp gets its sprig only when it is Prawn.
    /// </summary>
    public static Art Shrimp(Material flesh, int level) =>
    [
        Outlined("M-4 22L-24 12Q-27 20 -20 23Q-26 28 -21 35Z", flesh.Darker, 2.2),
        Solid("M-24 -14C-12 -38 32 -32 31 2C30 22 12 30 -6 27V17C12 16 16 4 10 -3C2 -10 -8 -2 -16 -2Q-28 -4 -24 -14Z", flesh, depth: 4,
            outline: 2.4, rim: 0, inside:
        [
            Line("M-8 -30Q-2 -16 -5 -4M12 -29Q12 -14 5 -5M30 -12Q22 -4 12 0M30 13Q20 12 12 8M13 27L7 15", "#FFF1E2", 3),
            When(level > Plain, Dots([(2, -20), (20, -14), (22, 6), (-14, -14)], 1.6, level == Better ? Red.Line : Pine.Base)),
        ]),
        Gloss("M-17 -16q5 -7 12 -8", 2.6),
        When(level == Luxurious && flesh == Prawn, Sprig().At(-2, 8, 0.6, -30)),
    ];

    /// <summary>
    /// The pod stands on its stem, with the tip at y = -52 and the stem end at y = 40. OkraHeap
    /// turns it past a right angle to let the tips hang down.
    /// </summary>
    public static Art OkraPod() =>
    [
        Tube("M0 30v10", Pine, 5, 1.8),
        Solid("M-12 26C-16 -4 -8 -30 8 -52C6 -24 16 -4 12 26Z", Leaf.Darker,
            Line("M-4 26Q-7 -16 8 -50M5 26Q4 -14 8 -50", Leaf.Light, 2), 3, 2.2, 0),
        Outlined(Box(-13, 22, 26, 10, 5), Lime),
    ];

    public static Art OkraSlice() =>
        [Outlined(Star(0, 0, 17, 12, 5, 0.16), Leaf.Darker, 2), Fill(Star(0, 0, 12, 8.5), Lime.Base),
            Dots(Around(0, 0, 5.5, 5.5, 5), 2.1, White)];

    /// <summary>Broth in an outline about 146 by 56 around (0, 14), with okra afloat.</summary>
    public static Art Soup(Material broth, int level)
    {
        // Slices start in Ham and take the colour of Mince once the broth is Gumbo.
        Art sausage =
            [Outlined(Ellipse(0, 0, 12, 8), broth == Gumbo ? Mince : Ham, 1.8), Dots([(-4, -1), (3, 2), (4, -3)], 1.3, Ham.Light)];
        // The broth fills BowlMouth, so the same call serves the cauldron and the camp bowl, and
        // toppings must stay within that ellipse. Okra slices are turned first and flattened
        // afterwards; the other way round, the squash would tilt with each slice instead of lying
        // level on the broth.
        return
        [
            Solid(BowlMouth, broth, Line("M-56 10q10 -14 36 -16M20 34q24 -2 36 -12", broth.Light, 3), -3, 1.8, 0),
            When(level > Plain, [sausage.At(-46, 20), sausage.At(20, 0), sausage.At(18, 32)]),
            Each([(-24, 4), (42, 15), (-14, 27), (8, 14)], (at, i) => OkraSlice().Rotated(i * 25).Scaled(1.05, 0.75).At(at)),
            When(level == Luxurious, [Line("M-40 8l3 -1M-30 30l4 1M32 28l4 -2M-4 -4l4 1M54 8l3 2", White, 3), Sprig().At(-2, 14, 0.75)]),
        ];
    }

    public static Art Corn(int level)
    {
        Shape cob = "M-17 36C-22 0 -18 -48 0 -48S22 0 17 36Z";
        // Ten rows of four cover x from -19 to 19 and y from -48 to 37. The remainder test spreads
        // the orange kernels without a visible pattern: row 0 has one at i = 0, row 1 at i = 2 (3
        // + 4 = 7), row 2 none, row 4 at i = 1 (12 + 2 = 14).
        Art kernels = Repeat(10, row => Repeat(4, i =>
            Outlined(Box(i * 9.5 - 19, row * 8.5 - 48, 9.5, 8.5, 3.5),
                level > Plain && (row * 3 + i * 2) % 7 == 0 ? Orange.Light : Butter, Butter.Shade, 1.2)));
        // The kernel grid is wider than the cob at both ends, so it is passed as the inside of the
        // cob's shape. The husk follows and covers the lower corners.
        return
        [
            Solid(cob, Butter, [kernels, CastShade(Box(10, -50, 14, 90), 0.12)], outline: 2.4, rim: 0),
            Solid("M2 42C-22 44 -22 16 -30 -4C-10 2 0 18 2 42Z", Leaf, depth: 3, outline: 2.2).Paired(),
            When(level == Luxurious, Solid(Box(-9, -28, 18, 15, 4), Cream, depth: 3, outline: 1.6).Rotated(8)),
        ];
    }

    /// <summary>
    /// The leaves turn about a point at y = -16, just below the top of the root, which is painted
    /// over their stalks. The white ellipse low in the root makes its pale tip.
    /// </summary>
    public static Art Radish(int level) =>
    [
        Each(Pick<int[]>(level, [-20, 20], [-34, 34, 0], [-44, 44, -15, 15]), degrees =>
            Art.Stack(Outlined(Petal(32, 22), Leaf, 2), Line("M0 0V-22", Leaf.Shade, 2)).At(0, -16, 1, degrees)),
        Solid("M0 -21C30 -21 30 16 6 23L0 36L-5 23C-30 16 -30 -21 0 -21Z", RadishSkin, Fill(Ellipse(0, 28, 22, 13), White), 5, 2.4, 0),
        Gloss("M-15 -3q1 -9 9 -12"),
        When(level == Luxurious, Line("M-16 6l8 6l8 -7l8 7l8 -6", White, 2.6)),
    ];

    /// <summary>
    /// The white is half a unit above the centre, which leaves 3 of skin at the top and 4 at the
    /// bottom and makes the slice look thick.
    /// </summary>
    public static Art RadishSlice() => [Outlined(Ellipse(0, 0, 16, 12), RadishSkin), Fill(Ellipse(0, -0.5, 12, 8.5), White)];

    public static Art Cupcake(int level)
    {
        var (paper, icing) = (Pick(level, Denim, Teal, Brass), Pink);
        Shape swirl = "M-36 2C-50 -4 -42 -22 -30 -20C-34 -34 -18 -40 -10 -38Q2 -40 2 -50C14 -48 22 -42 20 -35"
            + "Q34 -32 31 -20C44 -20 48 -2 36 2Q0 14 -36 2Z";
        // Built upwards from the plate, so the icing overlaps the paper and the cherry overlaps
        // the icing. The pleats are 16 apart at the top and 11 at the foot to follow the taper of
        // the paper.
        return
        [
            ContactShadow(4, 54, 42, 10),
            Solid(Ellipse(0, 6, 42, 18), level == Luxurious ? Velvet : Crust, depth: 3, outline: 2.5),
            Solid($"{Scallops(-40, 13, 16, 5, 5)}L29 52Q0 62 -29 52Z", paper,
                Repeat(5, i => Line($"M{i * 16 - 32} 16L{i * 11 - 22} 58", paper.Shade, 3)), 5, 2.6),
            Solid(swirl, icing, Line("M-30 -20Q0 -6 31 -20M-12 -37Q4 -28 20 -35", icing.Shade, 2.6), 5, 2.6),
            When(level > Plain,
                [Line("M-24 -8l5 2M14 -22l5 -2M4 -3l5 -1", Teal.Base, 3.2), Line("M-14 -25l4 3M24 -7l4 -3M-8 -7l3 -3", Yolk.Base, 3.2)]),
            When(level == Luxurious, SheriffStar(Brass).At(24, -40, 0.8, 14)),
            Solid(Circle(-2, -48, 10), Red, depth: 3, outline: 2.2, rim: 0),
            Gloss("M-7 -50l3 -3", 2.6),
        ];
    }

    /// <summary>A dimpled mug for the glass box, full or empty.</summary>
    public static Art Mug(int level, bool full)
    {
        var body = full ? Ale : Glass;
        Shape head = "M-38 -10C-50 -24 -36 -38 -26 -34C-22 -50 -2 -50 3 -40C16 -48 32 -34 24 -22"
            + "C32 -10 20 -4 14 -9Q8 -2 0 -8Q-6 -4 -12 -8V6Q-18 16 -24 6V-8Q-32 -4 -38 -10Z";
        // The copy of Milk changes only its outline colour, so the foam is edged like the ale
        // while Milk itself stays as it was.
        var foam = Solid(head, Milk with { Line = Ale.Line }, depth: 5, outline: 2.4);
        Art facets = Repeat(3, i => Line(Box(i * 18 - 32, 8, 12, 48, 6), body.Light, 2.4));
        // Full and empty mugs share glass, handle and badge. Foam covers the mouth of a full one,
        // and an empty one gets an open ellipse in the same place.
        Art mug =
        [
            ContactShadow(-2, 73, 42, 9),
            Tube("M22 -2h10q9 0 9 10v28q0 12 -19 14", Pick(level, Glass, Steel, Brass), 7, 2.2),
            Solid("M-38 -18H22L24 68Q-8 80 -40 68Z", body, [facets, When(full, Dots(Scatter(-8, 30, 24, 32, 9), 1.8, White, 0.8))], 6, 2.6),
            Tube("M-39 66Q-8 77 23 66", Pick(level, Glass, Steel, Brass), 6, 2),
            When(level == Luxurious, SheriffStar(Velvet).At(-8, 34, 0.7)),
            Gloss("M-33 4V50", 3),
            full ? foam.Scaled(Pick(level, 0.96, 1, 1.04)) : Outlined(Ellipse(-8, -18, 30, 7), Glass, 2.5),
            When(full && level > Plain, [Outlined(Circle(14, -54, 5), Milk, 1.5), Outlined(Circle(-30, -52, 3.5), Milk, 1.5)]),
        ];
        // Moves the middle of the glass from x = -8 to -7. Keg shifts its taps and SaloonPictures
        // its stream of ale by the same -7, so change all three together or the beer will miss the
        // mug.
        return mug.At(1, 0);
    }
}
