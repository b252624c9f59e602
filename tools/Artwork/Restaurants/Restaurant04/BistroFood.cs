/*
 * Draws the bistro's savoury food and garnishes around local origins, for BistroPictures to set on
 * stands, plates, pans and trays. A level enlarges a dish or adds garnish, and the main outline
 * mostly stays put so that the grades line up in the same place. PlatedDuck builds on DuckLeg,
 * which also draws the raw leg, while Dice, Gherkin and Thyme are small parts repeated inside
 * larger dishes. Lists paint from back to front.
 */
using static Zelmora.Artwork.Restaurants.Parts.Confections;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant01.Breakfast;
using static Zelmora.Artwork.Restaurants.Restaurant16.SaloonFood;

namespace Zelmora.Artwork.Restaurants.Restaurant04;

/// <summary>The bistro's two savoury dishes and what goes with them.</summary>
internal static class BistroFood
{
    private static readonly Material Beef = new("#FF8C86", "#E2434F", "#B02440", "#6C1230");
    private static readonly Material Roe = new("#6A7690", "#333A54", "#1F2238", "#12132A");
    /// <summary>
    /// Brioche also lends this material's line colour to the crumb, so that the fluted base and the
    /// glazed crown share one outline.
    /// </summary>
    private static readonly Material EggWash = new("#FFCB5E", "#E8922C", "#BC6020", "#6E3414");
    /// <summary>
    /// DuckLeg swaps this for CrispSkin when cooked and keeps the same outline, so the leg holds
    /// its shape as it changes in the pan.
    /// </summary>
    private static readonly Material PaleSkin = new("#FFEDE0", "#FBCDBA", "#E8A096", "#A05658");
    private static readonly Material CrispSkin = new("#F7B24A", "#CE6C22", "#963E1C", "#571F14");

    /// <summary>A ring of chopped beef under a yolk, standing around (0, 27).</summary>
    public static Art Tartare(int level)
    {
        // A lower top means a taller mound, as y grows downwards. The side is 27 - top high, or
        // 29, 35 and 41, so its foot stays at y = 27 while whatever is placed from top rises with
        // it.
        var (radius, top) = (Pick(level, 47, 49, 51), Pick(level, -2, -8, -14));
        // The lime band is sized for the luxurious radius of 51, the only one it is drawn with;
        // its arc bows down to y = 52 across the front.
        Art wall =
        [
            Each(Scatter(0, top + 32, radius + 6, 32, 44, 3), (at, i) => Dice(Beef.Darker, i).At(at)),
            When(level == Luxurious, Tube("M-54 26A54 26 0 0 0 54 26", Lime, 10, 1.5)),
        ];
        // The side comes before the top face, which hides its upper edge, and the yolk follows the
        // scattered garnish so that it sits on it. Every fourth piece of meat is ham. The garnish
        // ring has 7, 9 or 11 pieces, and those at index 1, 4, 7 and so on are milk-coloured. The
        // gherkins come late because they lie in front of the mound.
        return
        [
            ContactShadow(5, 36, radius + 14, 27),
            Solid(Drum(0, top, radius, 27 - top), Beef.Darker, wall, rim: 0),
            Solid(Puff(0, top, radius - 1, radius / 2.0, 17, flat: 0.9, unevenness: 0.03), Beef, depth: 2, outline: 2.2, rim: 0,
                inside: Each(Scatter(0, top, radius, radius / 2.0, 34), (at, i) => Dice(i % 4 == 0 ? Ham : Beef, i).At(at))),
            Each(Around(0, top + 1, radius - 12, 16, 7 + 2 * level), (at, i) =>
                Outlined(Box(-3, -2, 6, 4, 2), i % 3 == 1 ? Milk : Leaf, 1).At(at.X, at.Y, 1, i * 50)),
            When(level > Plain, Sprig().At(14, top - 10, 1, 34)),
            ContactShadow(3, top + 3, 24, 11),
            Solid($"M-19 {top - 1}c0 -25 38 -25 38 0c0 13 -38 13 -38 0Z", Yolk, depth: 4, outline: 2.2, rim: 0),
            Gloss($"M-11 {top - 7}q2 -6 8 -7", 4, 0.95),
            When(level > Plain, [Gherkin().At(-22, 55, 1, 14), Gherkin().At(4, 58, 1, -10)]),
            When(level == Luxurious, [Tube(Ellipse(30, 54, 12, 6), Plum.Lighter, 3, 1.3), Tube(Ellipse(-46, 46, 9, 5), Plum.Lighter, 3, 1.3)]),
        ];
    }

    /// <summary>An open tin heaped with roe, about 76 across.</summary>
    public static Art Caviar(int level)
    {
        var (tin, peak) = (Pick(level, Sky, Navy.Lighter, Navy), Pick(level, -28, -36, -42));
        // The value of peak is the height of the curve's control points, not of the heap itself,
        // which rises about three quarters as far: -28 gives a top at -21.5 and -42 gives -32.
        Shape heap = $"M-33 -2C-30 {peak} 30 {peak} 33 -2C24 16 -24 16 -33 -2Z";
        Art fish = Fill("M-13 0Q-2 -9 8 -1L15 -6V6L8 1Q-2 9 -13 0Z", level == Luxurious ? Butter.Light : White);
        // The spoon is drawn before the heap, which buries its lower end. The pearls' middle and
        // vertical reach both depend on peak, so they climb with the heap while their lower limit
        // stays at y = 6: for -28 they spread 13 either way from -7.
        return
        [
            ContactShadow(4, 32, 44, 14),
            Solid(Drum(0, 0, 37, 22, squash: 0.45), tin, [Line("M-38 20A38 17 0 0 0 38 20", Trim(level).Base, 4), fish.At(0, 26, 0.8)], rim: 0),
            Outlined(Ellipse(0, 0, 38, 17), level == Plain ? Steel : Butter, 2.5),
            Art.Stack(Tube("M0 0V-34", Trim(level), 4, 2), Outlined(Ellipse(0, -38, 6, 9), Trim(level))).At(10, -14, 1, 24),
            Outlined(heap, Roe.Darker),
            Each(Scatter(0, peak / 4.0, 27, 6 - peak / 4.0, 24 + 5 * level), at => Pearl(Roe, 5).At(at)),
            When(level == Luxurious, [Rosette(Milk).At(-8, -30, 0.6), Sparkle(-28, -26, 7, Butter.Light)]),
        ];
    }

    /// <summary>A fluted brioche with its topknot, about 84 across and standing on y = 38.</summary>
    public static Art Brioche(int level) =>
    [
        Solid($"M-37 0L-26 32{Scallops(-26, 32, 13, 4, 7).PathData.Replace('M', 'L')}L37 0Z", Crumb with { Line = EggWash.Line },
            Line("M-20 6L-13 34M0 8V36M20 6L13 34", EggWash.Base, 3), 5, 2.6, 0),
        Solid("M-41 2C-50 -34 50 -34 41 2Q36 13 24 10Q14 19 0 14Q-14 19 -24 10Q-36 13 -41 2Z", EggWash, outline: 2.6, rim: 0,
            inside: [Line("M-24 10Q-24 -4 -14 -12M0 14V-6M24 10Q24 -4 14 -12", Crumb.Base, 2.6), CastShade(Ellipse(3, -16, 21, 10), 0.25)]),
        Solid(Ellipse(0, -29, 18, 16), EggWash, depth: 4, outline: 2.6, rim: 0),
        Gloss("M-35 -4q1 -9 10 -12M-11 -31q1 -6 7 -8", 3.5),
        When(level > Plain, Dots([(-14, 0), (10, 3), (28, -6), (5, -34), (-30, 3), (17, -8), (8, -24), (-8, 8)], 2.3, White)),
        When(level == Luxurious, Solid(Rounded(3, (16, 22), (38, 16), (44, 32), (22, 40)), Butter.Lighter, depth: 4, outline: 2)),
    ];

    /// <summary>A duck's leg, thigh to the left and bone up to the right, about 140 across.</summary>
    public static Art DuckLeg(bool isCooked, int level)
    {
        var skin = isCooked ? CrispSkin : PaleSkin;
        Shape leg = "M-56 6C-60 -26 -22 -42 6 -28C18 -24 28 -30 38 -38L50 -24C40 -14 38 -4 34 8C24 42 -52 44 -56 6Z";
        // Each light crease repeats a dark one 3 to the right and 1 higher. Drawn second, it reads
        // as the lit edge of a fold, so move the two sets together.
        Art crackle =
        [
            Repeat(4, i => Line($"M{i * 15 - 44} {-14 - i * 3}q12 14 10 34", skin.Shade, 3, 0.75)),
            Repeat(4, i => Line($"M{i * 15 - 41} {-15 - i * 3}q12 14 10 34", skin.Light, 1.6, 0.8)),
            When(level > Plain, Line("M-50 12q30 -2 62 -22M-38 24q30 -2 58 -20", skin.Shade, 2.4, 0.6)),
            Dots(Scatter(-10, 0, 40, 24, 16), 1.3, isCooked ? Butter.Light : skin.Shade),
        ];
        // Drawn upright with its open end at the origin, so that a 45 degree turn slips it along
        // the bone, which rises at the same angle.
        Art frill = Solid("M-8 0L-14 -17q4 -8 9 -2q5 -9 10 0q5 -6 9 2L8 0Z", China, Line("M-3 0l-2 -18M3 0l2 -18", China.Shade, 2), 2, 2);
        // The bone goes first so that the skin covers its root. The paper frill needs both a
        // cooked leg and the luxurious level; otherwise the bare knuckle shows, even on a
        // luxurious raw leg.
        return
        [
            Tube("M40 -28L58 -46", Milk, 8, 2.2),
            level == Luxurious && isCooked ? frill.At(54, -42, 1.1, 45) : Outlined("M54 -50c-4 -12 12 -14 12 -4c10 0 8 16 -4 12Z", Milk, 2.2),
            Solid(leg, skin, crackle, 8, rim: 0),
            Gloss("M-47 -2Q-44 -20 -24 -26M18 -19q9 -2 16 -8", 4, 0.7),
            When(level > Plain, Thyme().At(-4, 12, 1, -64)),
        ];
    }

    /// <summary>
    /// The level is also the number of orange wheels, so level 0 has none and level 2 has them at
    /// (58, 16) and (64, 32). They come before the leg, which overlaps them.
    /// </summary>
    public static Art PlatedDuck(int level) =>
    [
        Solid(Lump(6, 38, 64, 22, 4), CherryRed.Darker, Gloss("M24 52q18 -2 30 -8", 2.5, 0.6), 2, 1.5, 0),
        Repeat(level, i => CitrusWheel(Orange).At(58 + i * 6, 16 + i * 16, 0.74)),
        DuckLeg(isCooked: true, level).At(6, 8, 1.04),
        When(level == Luxurious, Each([(40, 52), (27, 57), (14, 57)], at => Pearl(CherryRed, 6.5).At(at.Item1, at.Item2))),
    ];

    /// <summary>
    /// The first move puts the pod's pivot at the origin and the second turns it there, so the pods
    /// fan out from (-58, 40). Merged into one move, they would spin in place.
    /// </summary>
    public static Art OkraFan(int level) =>
    [
        ContactShadow(-66, 44, 34, 14),
        Each(Pick<int[]>(level, [-4, -32], [8, -16, -40], [12, -8, -26, -44]), degrees => OkraPod().At(0, -34).At(-58, 40, 0.98, degrees)),
        Repeat(level + 1, i => OkraSlice().At(-66 + i * 19, 44 + i * 5, 0.92, i * 30)),
    ];

    /// <summary>
    /// Both rows stay centred as they grow, because the amount subtracted is the middle index. At
    /// level 1, seven pods run from -66 to 66; dividing by a whole 2 would push that row 11 to the
    /// right.
    /// </summary>
    public static Art OkraBunch(int level) =>
    [
        Repeat(6 + level, i => OkraPod().At((i - 2.5 - level / 2.0) * 22, -16 + i % 2 * 8, 1.05, (i - 3) * 9)),
        Repeat(2 + level, i => OkraSlice().At((i - 0.5 - level / 2.0) * 38, 12, 1.1, i * 30)),
    ];

    public static Art Thyme() =>
    [
        Line("M0 0V-40", Pine.Line, 2),
        Repeat(4, i => Outlined(Petal(12, 7), Leaf.Darker, 1.2).At(0, -8 - i * 10, 1, 42).Paired()),
    ];

    /// <summary>
    /// The remainder spreads the tilt between -35 and 34 degrees without chance, so a picture comes
    /// out the same each time: indexes 0, 1 and 2 give -35, 12 and -11.
    /// </summary>
    private static Art Dice(Material meat, int index) =>
        Outlined(Box(-6, -4.5, 12, 9, 3), meat, meat.Shade, 1.2).Rotated(index * 47 % 70 - 35);

    /// <summary>
    /// A corner radius of half the height rounds the ends fully.
    /// </summary>
    private static Art Gherkin() =>
        Solid(Box(-15, -5.5, 30, 11, 5.5), Leaf.Darker, Dots([(-8, -1), (0, -2), (7, 0)], 1.3, Lime.Light), 2, 1.8, 0);
}
