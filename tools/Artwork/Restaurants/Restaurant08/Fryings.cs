/*
 * Draws the fried food, its containers and the cola, along with the materials they are made of.
 * Chips, fillets and drumsticks are small pieces around their own origin, which the larger
 * drawings place, scale and turn several times over. The craggy outlines are calculated by pushing
 * points on an oval in and out by turns. The level sets counts, sizes and garnishes, and the order
 * of the layers decides what lies in front. The parts of the basket meal share one set of
 * coordinates, so moving one of them means checking the others.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant08.DinerWare;

namespace Zelmora.Artwork.Restaurants.Restaurant08;

/// <summary>Fish and chips in their basket, fried chicken and the cola. In the basket the chips stand up at the back, the fish
/// pokes out to the right and the tartar sauce sits to the left.</summary>
internal static class Fryings
{
    /// <summary>
    /// Fillet takes its material as an argument and picks its texture by isFried, so the colour and
    /// the flag have to be passed as a matching pair.
    /// </summary>
    public static readonly Material Batter = new("#FFE79A", "#F7BC4E", "#D58A2C", "#7C4618");
    public static readonly Material RawBatter = new("#FFFCEA", "#F8EAC4", "#DCC496", "#8C6E46");
    public static readonly Material Potato = new("#FFF4A8", "#FFD654", "#EDA530", "#9A5A16");
    /// <summary>
    /// Also colours the round sign on the soda fountain, so a change shows there as well as in the
    /// glass.
    /// </summary>
    public static readonly Material Cola = new("#C26A40", "#7E2E1E", "#561A18", "#2E0C10");
    public static readonly Material Tartar = new("#FFFFF4", "#F4F1D6", "#D8D6A8", "#7E7A4C");

    /// <summary>
    /// Used for the extra crumbs on a fried fillet above the plain level.
    /// </summary>
    private static readonly Material Crackle = new("#FFD68A", "#E8983C", "#BA6424", "#6A3214");
    private static readonly Material FriedSkin = new("#F4A85A", "#D0702C", "#A24A1E", "#5E2410");

    /// <summary>
    /// The foot is at the origin and the chip reaches up to -length, so a turn given to At swings
    /// it about its foot. The darker tip is slightly wider than the chip so that it covers the
    /// corners.
    /// </summary>
    public static Art Chip(double length = 56) =>
        Solid(Box(-5.5, -length, 11, length + 2, 2.5), Potato, Fill(Box(-6, -length - 1, 12, 5), Potato.Shade, 0.6), 4, 1.8, 0);

    /// <summary>A bundle of chips leaning up out of the back of the basket.</summary>
    public static Art ChipPile(int level)
    {
        // The three counts are odd, so one chip stands exactly in the middle and the fan is even
        // on both sides.
        var count = Pick(level, 7, 9, 11);
        // The second group is drawn over the feet of the standing chips and leans by 70 or more,
        // which makes it look like loose chips lying in front.
        return
        [
            Repeat(count, i =>
            {
                // Steps from the middle: seven chips give -3 to 3.
                var along = i - (count - 1) / 2.0;
                // With seven chips the lean runs from -37 to 5, and the outermost stand 4.5 lower
                // than the middle one. The remainder makes the lengths uneven without random
                // numbers: the first four are shortened by 0, 7, 2 and 9.
                return Chip(Pick(level, 58, 64, 70) - i * 7 % 12).At(along * 11 - 34, 26 + Math.Abs(along) * 1.5, 1, along * 7 - 16);
            }),
            Repeat(level + 2, i => Chip(46).At(-62 + i * 22, 40 + i % 2 * 4, 1, 70 + i * 12)),
            When(level > Plain, Dots(Scatter(-34, -8, 30, 30, 6 + level * 4, 4), 1.6, White, 0.95)),
            When(level == Luxurious, Seafood.Chopped(26, 22, 8, Leaf).At(-34, -14)),
        ];
    }

    /// <summary>A piece of fish in batter, about 156 long, shaped like the fish it was cut from, its tail to the right.</summary>
    public static Art Fillet(Material batter, int level, bool isFried = true)
    {
        // How far the edge juts in and out, as a share of the radius. Raw fish keeps 0.03, so it
        // looks smooth beside the fried one.
        var crags = isFried ? Pick(level, 0.05, 0.07, 0.08) : 0.03;
        // The number of points must stay even: the last is then pulled in and the first pushed
        // out, and the alternation closes without two equal neighbours.
        Shape body = Blob([.. Enumerable.Range(0, 30).Select(i =>
        {
            var angle = i * Math.Tau / 30;
            var (cos, sin) = (Math.Cos(angle), Math.Sin(angle));
            var reach = 1 + (i % 2 == 0 ? crags : -crags);
            // Only the right half is narrowed, because Max drops the negative cosines. At a cosine
            // of 0.5 the height is cut to 0.79 of the oval's, which tapers the body towards the
            // tail. Taking off 8 moves the body to the left to make room for the tail.
            return (X: (64 * cos - 8) * reach, Y: 25 * sin * (1 - 0.42 * Math.Max(0, cos)) * reach);
        })]);
        // Starts at x = 48, inside the body, which reaches about 59. The body is drawn later and
        // hides the join.
        Shape tail = "M48 -2C58 -8 66 -22 80 -26Q72 -2 80 24C66 20 58 8 48 4Z";
        Art texture = isFried
            ? [Each(Scatter(-8, -2, 52, 14, 10 + level * 4, 7), (at, i) => Fill(Lump(at.X, at.Y, 6, 3.5, i), batter.Light, 0.8)),
                Line("M-52 10q12 -6 22 0t22 0t22 0", batter.Shade, 2.5, 0.7)]
            : Line("M-50 8q14 -6 26 0t26 0t22 0", batter.Shade, 2.2, 0.6);
        // The crumbs in Crackle need both a higher level and frying, so raw fish never shows them.
        return
        [
            Solid(tail, batter, Line("M54 0l20 -16M54 2l22 0M54 4l20 14", batter.Shade, 2, 0.8), 3, 2.4, 0),
            Solid(body, batter, texture, 6, 2.6, isFried ? 0.3 : 0.45),
            When(level > Plain && isFried, Each([(-54, -8), (30, 12), (0, -20)], at =>
                Solid(Lump(at.Item1, at.Item2, 7, 5, 3), Crackle, depth: 2, outline: 1.6, rim: 0))),
            Gloss("M-60 -6q8 -14 26 -16", 3.5, 0.6),
        ];
    }

    /// <summary>The fish in the basket, lying across the front and out over its right edge.</summary>
    public static Art BasketFish(int level) =>
    [
        When(level == Luxurious, Fillet(Batter, level).At(18, 6, 0.8, -22)),
        ContactShadow(30, 46, 80, 14, 0.35),
        Fillet(Batter, level).At(Pick(level, 22, 22, 20), 26, Pick(level, 0.9, 0.94, 0.96), -12),
        When(level > Plain, Seafood.LemonWedge().At(88, 46, 0.7, 30)),
    ];

    /// <summary>A pleated cup of tartar sauce at the basket's left.</summary>
    public static Art TartarCup(int level)
    {
        var cup = Pick(level, China, China, Chrome);
        // Eight pleats from x = -21 to 21. Their feet shift by up to 2.1 away from the middle, so
        // they fan out a little.
        Art pleats = Repeat(8, i => Line($"M{i * 6 - 21} 6l{(i - 3.5) * 0.6} 22", cup.Shade, 1.6, 0.8));
        // The lemon goes behind the cup, while the sauce comes after the rim so that it heaps up
        // over it.
        return
        [
            ContactShadow(4, 30, 32, 9),
            When(level == Luxurious, Seafood.LemonWedge().At(-4, -16, 0.75, -20)),
            Solid(Drum(0, 2, 26, 26, 20, 0.36), cup, pleats, 4, 2.4),
            Outlined(Ellipse(0, 2, 26, 9), cup.Lighter, cup.Line, 2.2),
            Solid(Puff(0, -1, 22, 8, 9, 2, 0.1), Tartar, Seafood.Chopped(14, 4, 6 + level * 3, Leaf, 3), 2, 1.8, 0),
            When(level > Plain, Confections.MintLeaves().At(14, -6, 0.5, 20)),
        ];
    }

    /// <summary>A bowl's worth of tartar sauce with pickle, capers and a spoon in it, for the button.</summary>
    public static Art TartarBowl(int level) =>
    [
        Trays.Pool(Tartar),
        Seafood.Chopped(64, 20, 16 + level * 6, Leaf),
        Dots(Scatter(0, 2, 60, 18, 5 + level * 2, 6), 3.4, Pine.Base),
        Repeat(level + 1, i => Gherkin().At(-50 + i * 34, 6 - i % 2 * 10, 1, i * 30)),
        Art.Stack(Tube("M0 0L44 -40", Pick(level, Steel, Chrome, Brass), 7, 2), Solid(Ellipse(0, 2, 16, 9), Pick(level, Steel, Chrome, Brass), depth: 2, outline: 2))
            .At(22, 4),
        When(level > Plain, Seafood.LemonWedge().At(56, -10, 1.05, 20)),
        When(level == Luxurious, Restaurant01.Breakfast.Sprig().At(-62, -8, 1, -30)),
    ];

    /// <summary>
    /// A slice seen from above and centred on the origin, so TartarBowl can turn each one
    /// differently without shifting it.
    /// </summary>
    private static Art Gherkin() =>
    [
        Outlined(Ellipse(0, 0, 14, 9), Leaf.Darker, 2),
        Fill(Ellipse(0, -0.5, 10, 6), Lime.Base),
        Dots(Around(0, -0.5, 5, 3, 5), 1.3, Lime.Line),
    ];

    /// <summary>A basket in the dish box, lined with paper, food lies in it around (0, 27).</summary>
    public static Art Basket(int level)
    {
        var (shell, rim) = (Pick(level, Cherry, Mint.Darker, Cherry), Pick(level, Cherry.Lighter, Chrome, Brass));
        // The upper edge is the lower half of the ellipse used for the basket's opening: the same
        // centre at y = 18 and the same radii, 98 and 38. The rim tube repeats that arc, so all
        // three must change together.
        Shape front = "M-98 18A98 38 0 0 0 98 18L86 54Q0 92 -86 54Z";
        // The second row is 14 lower and moved by 9, about half the pitch of 19, which staggers
        // the holes like a weave. The clip below trims those at the sides.
        Art weave = Repeat(2, row => Repeat(9, i => Fill(Box(i * 19 - 84 + row * 9, 36 + row * 14 - Math.Abs(i - 4) * 0, 10, 8, 3), shell.Line, 0.55)));
        // The opening, the paper and then the front wall: in this order the paper seems to stand
        // inside the basket, with its lower edge hidden.
        return
        [
            ContactShadow(6, 62, 100, 22, 0.4),
            Outlined(Ellipse(0, 18, 98, 38), shell.Darker, 3),
            Liner(Rounded(6, (-92, 24), (-84, -4), (-56, -22), (-14, -8), (26, -28), (66, -14), (90, 4), (94, 24), (0, 40)), level),
            Solid(front, shell, weave.ClippedTo(Ellipse(0, 46, 86, 30)), 8, 2.8, 0),
            Tube("M-98 18A98 38 0 0 0 98 18", rim, 6, 2.2),
            When(level == Luxurious, Badge(Brass, Cherry).At(0, 66, 0.5)),
        ];
    }

    /// <summary>A drumstick about 96 long: a craggy, teardrop-shaped piece with its bone sticking out to the upper right.</summary>
    public static Art Drumstick(int level)
    {
        // An even number of points again, so the bumps and hollows alternate all the way round.
        Shape meat = Blob([.. Enumerable.Range(0, 26).Select(i =>
        {
            var angle = i * Math.Tau / 26;
            var (along, across) = (Math.Cos(angle), Math.Sin(angle));
            // Narrows the meat towards the bone: the factor falls from 1 in the middle to 0.45 at
            // the right end, and stays 1 on the whole left half.
            var swell = 1 - 0.55 * Math.Max(0, along);
            var crag = i % 2 == 0 ? 1.07 : 0.95;
            return (X: 40 * along * crag, Y: 27 * across * swell * crag);
        })]);
        // The bone begins at x = 30, under meat that reaches about 43, so it must be drawn first
        // to look as if it comes out of it.
        Art piece =
        [
            Tube("M30 0H50", Milk, 10, 2.2),
            Solid(Circle(54, -7, 7.5) + Circle(56, 7, 7.5), Milk, depth: 2, outline: 2.2, rim: 0),
            Solid(meat, FriedSkin, [Each(Scatter(-6, 0, 28, 16, 10 + level * 3, 5), (at, i) => Fill(Lump(at.X, at.Y, 5, 3.5, i), FriedSkin.Light, 0.75)),
                Dots(Scatter(-8, 4, 26, 14, 12, 9), 1.8, FriedSkin.Line, 0.45), Line("M-30 8q12 10 26 8", FriedSkin.Shade, 2.5, 0.7)], 6, 2.6, 0),
            Gloss("M-30 -8q6 -12 18 -14", 3.5, 0.6),
        ];
        // The shift comes before the turn. The piece runs from about -38 to 63, so moving it left
        // by 10 brings its middle near the origin and it turns about itself.
        return piece.At(-10, 0).Rotated(-36);
    }

    /// <summary>Fried chicken in a paper boat, then in a striped bucket, then in a gold-banded cherry bucket.</summary>
    public static Art Chicken(int level)
    {
        var stripes = Pick(level, Cherry, Cherry, Brass);
        Shape bucket = "M-46 -6H46L36 50Q0 60 -36 50Z";
        // The drumsticks come before the paper, whose front hides their lower ends. The same path
        // is written twice, as the boat's shape and as the clip for its checks, and both must stay
        // equal.
        Art boat =
        [
            ContactShadow(4, 44, 60, 12),
            Drumstick(level).At(-20, 4, 0.86, -6), Drumstick(level).At(16, 8, 0.86, 26),
            Solid("M-62 10H62L50 42Q0 52 -50 42Z", China, Checks(-64, 6, 128, 44, 11, Cherry.Base, 0.45).ClippedTo("M-62 10H62L50 42Q0 52 -50 42Z"), 4, 2.4),
        ];
        // The chicken goes in before the bucket and the band along its top, so it seems to rise
        // out of it. The third piece at the back appears only at the top level.
        Art full =
        [
            ContactShadow(4, 54, 54, 11),
            Drumstick(level).At(-20, -24, 0.74, -24), Drumstick(level).At(18, -28, 0.74, 18),
            When(level == Luxurious, Drumstick(level).At(-4, -34, 0.74, -2)),
            Drumstick(level).At(-4, -14, 0.8, -8),
            Solid(bucket, level == Luxurious ? Cherry : China,
                [Repeat(5, i => Fill($"M{i * 20 - 48} -6h10l-2 62h-10Z", level == Luxurious ? White : stripes.Base, level == Luxurious ? 0.3 : 1)),
                    When(level == Luxurious, Line("M-44 8H44", Brass.Base, 5))], 6, 2.6),
            Outlined(Box(-50, -12, 100, 12, 5), level == Luxurious ? Brass : China, 2.4),
            When(level == Luxurious, Badge(Brass, Butter).At(0, 26, 0.62)),
            Glints(level, (50, -50), (-54, 20)),
        ];
        // The bucket is moved down by 5, shadow and all.
        return level == Plain ? boat : full.At(0, 5);
    }

    /// <summary>Cola in a fluted glass: plain, then with ice and a straw, then with a cherry on top.</summary>
    public static Art ColaGlass(int level, bool isFull)
    {
        // The third number of each ice cube is its turn, so the two lean opposite ways.
        Art bubbles = [Dots([(-12, 8), (8, 20), (-4, 30), (12, 2), (2, 40)], 2, Cola.Light, 0.9),
            When(level > Plain, Each([(-10, -8, 10), (12, -2, -16)], cube => Seafood.IceCube().At(cube.Item1, cube.Item2, 1.3, cube.Item3)))];
        // The straw comes first so that it stands behind the glass, and it depends on the level
        // alone. The foam, the citrus wheel and the cherry also need a full glass.
        return
        [
            When(level > Plain, Glasses.Straw(Cherry.Base)),
            Glasses.Soda(isFull ? Cola : null, bubbles),
            When(isFull, Solid(Puff(0, -20, 30, 7, 10, 3, 0.05), Milk, depth: 2, outline: 2, rim: 0)),
            When(isFull && level == Luxurious, [Confections.CitrusWheel(Seafood.Zest).At(-28, -22, 0.5), Confections.Cherry(8).At(10, -30, 0.8)]),
        ];
    }

    /// <summary>
    /// The splash at the foot is drawn over the end of the stream, which stops at y = 30 inside it
    /// and so shows no cut edge.
    /// </summary>
    public static Art ColaStream() =>
        [Tube("M0 -68V30", Cola, 6, 1.5), Outlined(Rounded(6, (-17, 24), (17, 24), (9, 40), (-9, 40)), Cola), Dots([(-6, 30), (6, 34)], 2, Milk.Base)];
}
