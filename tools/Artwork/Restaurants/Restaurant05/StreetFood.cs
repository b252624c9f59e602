/*
 * Draws the ingredients and cooked food as reusable pieces round a local origin, for callers to
 * move, turn and scale. Loose food is built from scattered points: Mound lifts them towards the
 * middle and sorts them back to front, and the mince and bean heaps set a crumb or bean on each.
 * Noodles all go through Strands, which combs wavy tubes over a shape and clips them to it. A
 * level argument adds pieces or shine, and seeds vary a layout without changing its size. The
 * materials are public because the kitchen's pictures mix the same colours into bowls, pans and
 * toppings.
 */
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant05;

/// <summary>The street kitchen's food, piece by piece, each drawn around its own middle.</summary>
internal static class StreetFood
{
    public static readonly Material Tofu = new("#FFFFFF", "#FFFAEE", "#EBDDC4", "#A47E58");
    public static readonly Material SoyMilk = new("#FFFBEA", "#F5E8C8", "#E0C99C", "#94703E");
    public static readonly Material ChilliOil = new("#FF9C4E", "#E8461E", "#B22618", "#66140E");
    public static readonly Material BeanPaste = new("#D2603E", "#A4301E", "#761C18", "#421010");
    public static readonly Material Scallion = new("#C8F27A", "#74C83C", "#449A30", "#205424");
    public static readonly Material Noodle = new("#FFF3BC", "#F6D886", "#DDAE58", "#966424");
    /// <summary>
    /// The paler noodle, used in the basket and while the pot is still boiling; Noodle takes over
    /// once they are cooked, so the two must stay easy to tell apart.
    /// </summary>
    public static readonly Material FreshNoodle = new("#FFFEF4", "#F7EFD4", "#E2D2A6", "#968250");
    public static readonly Material Mince = new("#DE9A56", "#AC622E", "#7C3E1E", "#46200E");
    public static readonly Material Soybean = new("#FFE496", "#EDB650", "#BE7E28", "#6C4212");
    public static readonly Material FriedDough = new("#FFD870", "#F0A22E", "#C66C1C", "#70360E");
    public static readonly Material GreenTea = new("#F6F8AE", "#CCDC62", "#9CB444", "#4E6620");
    public static readonly Material Bokchoy = new("#E6F8B8", "#A8DC6A", "#68AE40", "#2E6226");

    /// <summary>Silken tofu that fills a mouth of <paramref name="rx"/>, scooped in thin wet slices.</summary>
    public static Art TofuHeap(double rx, int level)
    {
        // The heap's depth follows from its width, so callers give only the mouth's radius: 72
        // makes 28.8, and the mound peaks about 30 above the origin.
        var ry = rx * 0.4;
        Shape mound = $"M{-rx} 4C{-rx} {-ry * 0.7} {-rx * 0.45} {-ry * 1.05} 0 {-ry * 1.05}S{rx} {-ry * 0.7} {rx} 4C{rx * 0.7} {ry * 0.9} {-rx * 0.7} {ry * 0.9} {-rx} 4Z";
        // Drawn 60 wide to suit a mouth of 72. The size is later multiplied by rx / 72, so a mouth
        // of 36 gets slices half as large.
        Shape slice = "M-30 4C-24 -10 22 -12 30 2C18 10 -18 12 -30 4Z";
        (double X, double Y, double Size, double Degrees)[] slices =
        [
            (-rx * 0.42, -ry * 0.55, 0.9, -14), (rx * 0.38, -ry * 0.6, 0.86, 12), (-rx * 0.05, -ry * 0.78, 0.95, -4),
            (-rx * 0.25, -ry * 0.05, 1, -6), (rx * 0.28, -ry * 0.02, 0.95, 8), (rx * 0.02, ry * 0.32, 0.9, 2),
        ];
        // The yellowish pool lies beneath, then the mound, then the slices, each over its own
        // offset shadow. Take keeps the first 4 + level of six slices, so level 2 uses them all,
        // and a higher number would simply stop at six. The order of the table thus decides which
        // slices appear at the lower levels.
        return
        [
            Fill(Ellipse(0, 6, rx, ry), Paint.Downwards("#F5E9BE", "#E8D596")),
            Solid(mound, Tofu, depth: 4, outline: 2.2, rim: 0.6),
            Each(slices.Take(4 + level), at => Art.Stack(
                Fill(slice, Tofu.Shade, 0.7).At(1.5, 3),
                Outlined(slice, Paint.Downwards(White, Tofu.Base), Tofu.Shade, 1.6),
                Line("M-22 0C-12 -7 12 -8 22 -2", White, 2.4, 0.9)).At(at.X, at.Y, at.Size * rx / 72, at.Degrees)),
            Gloss($"M{-rx * 0.72} {-ry * 0.2}q{rx * 0.12} {-ry * 0.6} {rx * 0.4} {-ry * 0.8}", 3.4, 0.95),
            When(level == Luxurious, Dots(Scatter(0, -ry * 0.4, rx * 0.5, ry * 0.5, 9, 4), 1.6, "#FFF2C4")),
        ];
    }

    /// <summary>Bean paste, glossy and crimson, with red oil seeping from it.</summary>
    public static Art PasteDollop(double size = 1) =>
    [
        Fill(Lump(4, 6, 34, 12, 3, 0.18), ChilliOil.Base, 0.85),
        Fill(Lump(4, 6, 26, 8, 5, 0.2), ChilliOil.Light, 0.5),
        Solid(Lump(0, -2, 20, 12, 2, 0.16), BeanPaste, Dots(Scatter(0, -2, 14, 7, 7, 3), 2, BeanPaste.Light), 3, 2, 0.3),
        Gloss("M-12 -6q4 -6 12 -7", 2.6, 0.8),
    ];

    /// <summary>
    /// Every third flake is yellow. The turn of 53 degrees per index keeps neighbours from lining
    /// up: flake 3 is yellow and turned by 159.
    /// </summary>
    public static Art ChilliFlakes(double rx, double ry, int count, int seed = 2) =>
        Each(Scatter(0, 0, rx, ry, count, seed), (at, i) =>
            Fill(Rounded(1, (-3, -1.5), (3, -2), (2.5, 2), (-2.5, 1.5)), i % 3 == 0 ? "#FFD24C" : ChilliOil.Shade).At(at.X, at.Y, 1, i * 53));

    /// <summary>A ring of spring onion, seen from above.</summary>
    public static Art OnionRing() =>
        [Line(Ellipse(0, 0, 5, 3.4), Scallion.Line, 4.4), Line(Ellipse(0, 0, 5, 3.4), Scallion.Base, 2.4), Fill(Ellipse(0.3, 0.2, 2.6, 1.5), "#F4FCD8")];

    /// <summary>
    /// Sizes cycle through 0.9, 1.04 and 1.18 while each ring turns 41 degrees further, so ring 4
    /// is 1.04 in size and turned by 164.
    /// </summary>
    public static Art ChoppedOnion(double rx, double ry, int count, int seed = 3) =>
        Each(Scatter(0, 0, rx, ry, count, seed), (at, i) => OnionRing().At(at.X, at.Y, 0.9 + i % 3 * 0.14, i * 41));

    /// <summary>One spring onion, its white end at the origin and its leaves rising to the right.</summary>
    public static Art SpringOnion(double length = 96) =>
    [
        Tube($"M0 0Q{length * 0.4} {-length * 0.2} {length} {-length * 0.46}", Scallion, 7, 2),
        Tube($"M{length * 0.36} {-length * 0.14}Q{length * 0.66} {-length * 0.44} {length * 0.84} {-length * 0.8}", Scallion.Lighter, 5, 1.8),
        Tube($"M0 0Q{length * 0.16} {-length * 0.06} {length * 0.3} {-length * 0.13}", Milk with { Line = Scallion.Line }, 8, 2),
        Line("M-3 -2l-6 -3M-3 1l-7 1M-2 3l-5 5", "#D8C8A0", 1.6),
    ];

    /// <summary>Strands tangled over an ellipse, drawn back to front and kept inside it.</summary>
    public static Art Nest(Material strand, double rx, double ry, int count, int seed = 1, double width = 5) =>
        Strands(Lump(0, 0, rx, ry, seed, 0.06), strand, rx, ry, count, seed, width);

    /// <summary>Wavy strands combed across a <paramref name="heap"/> of the size given, clipped to it.</summary>
    public static Art Strands(Shape heap, Material strand, double rx, double ry, int count, int seed = 1, double width = 5)
    {
        // Seeded, so the same arguments give the same tangle on each run. An extra draw anywhere
        // below shifts the numbers for every strand after it.
        var chance = new Random(seed);
        // The query is lazy and draws from chance while it is being read. Reading it a second time
        // would carry on the random run and give other strands, so call ToArray before using it
        // twice. A count of 0 never reaches the division and leaves a bare heap.
        var strands = Enumerable.Range(0, count).Select(i =>
        {
            // Even strands lean between -0.2 and 0.7 radians, odd ones between -0.7 and 0.2, so
            // the two sets cross. Lengths of 1.6 to 2.1 times rx span most of the heap.
            var (angle, length) = ((chance.NextDouble() - 0.5) * 0.9 + (i % 2 == 0 ? 0.25 : -0.25), rx * (1.6 + chance.NextDouble() * 0.5));
            // Each strand gets its own band of height, so none of the heap is left bare. With ry
            // 24 and 18 strands a band is 2.67 high, and strand 9 falls between 0 and 2.67.
            var (x, y) = ((chance.NextDouble() * 2 - 1) * rx * 0.3, -ry + 2 * ry * (i + chance.NextDouble()) / count);
            // Half the strand's extent each way; the 0.45 flattens the slope to suit a heap seen
            // at an angle.
            var (dx, dy) = (Math.Cos(angle) * length / 2, Math.Sin(angle) * length / 2 * 0.45);
            var wave = ry * (0.12 + chance.NextDouble() * 0.16);
            // Grows from 0 at the back edge to half of ry at the front, so the ends of the nearer
            // strands droop more. With ry 24 and y 0 it is 6.
            var sag = ry * 0.25 * (y / ry + 1);
            // Five points make the wave: the ends drop by the sag, the second and fourth rise and
            // the middle dips. The lighter tone goes to one strand in four, chosen by index before
            // sorting.
            return (Y: y, Path: Curve((x - dx, y - dy + sag), (x - dx * 0.5, y - dy * 0.5 - wave), (x, y + wave * 0.6),
                (x + dx * 0.5, y + dy * 0.5 - wave), (x + dx, y + dy + sag)), Tone: i % 4 == 1 ? strand.Lighter : strand);
        }).OrderBy(s => s.Y);
        // The shade shows through between strands. The outline comes last and outside the clip, so
        // it covers the cut ends.
        return
        [
            Fill(heap, strand.Shade),
            Each(strands, s => Tube(s.Path, s.Tone, width, 1.1)).ClippedTo(heap),
            Line(heap, strand.Line, 1.8, 0.9),
        ];
    }

    /// <summary>A heap of noodles that rises out of a bowl's mouth of <paramref name="rx"/>.</summary>
    public static Art NoodleHeap(Material strand, double rx, int level, int seed = 1)
    {
        var ry = rx * 0.42;
        // The dome peaks at 2.1 ry, about 55 above the origin for an rx of 62, with its lower edge
        // curving down to sit in the bowl.
        Shape dome = $"M{-rx} 4C{-rx * 0.9} {-ry * 1.2} {-rx * 0.4} {-ry * 2.1} 0 {-ry * 2.1}S{rx * 0.9} {-ry * 1.2} {rx} 4"
            + $"C{rx * 0.7} {ry * 1.1} {-rx * 0.7} {ry * 1.1} {-rx} 4Z";
        // The strands get 1.6 ry because the dome is taller than the bowl's mouth, and the clip
        // trims the surplus. Level changes only the strength of the shine here, not the 22
        // strands.
        return
        [
            Strands(dome, strand, rx, ry * 1.6, 22, seed, 4.6).At(0, 0),
            Gloss($"M{-rx * 0.55} {-ry * 0.9}q{rx * 0.16} {-ry * 0.8} {rx * 0.42} {-ry * 1}", 2.8, level > Plain ? 0.8 : 0.5),
        ];
    }

    /// <summary>A leaf of bok choy lying with its stalk to the lower left.</summary>
    public static Art BokChoy() =>
    [
        Solid("M-34 14C-40 -4 -20 -30 6 -30C34 -30 40 -6 26 8C14 20 -14 22 -34 14Z", Bokchoy,
            Line("M-30 12Q-4 -6 22 -20M-8 2q0 -12 -6 -18M6 -6q8 -8 8 -16", Bokchoy.Shade, 2), 4, 2.2, 0.3),
        Tube("M-40 18Q-30 12 -22 10", Milk with { Line = Bokchoy.Line }, 9, 1.8),
    ];

    /// <summary>Crisp minced pork heaped over an ellipse.</summary>
    public static Art MinceHeap(double rx, double ry, int level, int seed = 5)
    {
        var rise = ry * 0.9;
        // A dark base fills the gaps between crumbs. Their number follows the area: 64 by 24 gives
        // 109, and 38 by 15 gives 40, plus 4 per level. The crumbs' ellipse is slightly smaller
        // than the base because each crumb is itself over 6 in radius.
        return
        [
            Fill(Lump(2, 4, rx + 6, ry + 4, seed, 0.2), ChilliOil.Base, 0.8),
            Fill($"M{-rx} 0C{-rx} {-rise * 1.4} {rx} {-rise * 1.4} {rx} 0C{rx * 0.6} {ry} {-rx * 0.6} {ry} {-rx} 0Z", Mince.Shade),
            Each(Mound(rx - 3, ry - 2, rise, (int)(rx * ry / 14) + level * 4, seed), (at, i) =>
                Solid(Lump(at.X, at.Y, 6.4, 4.6, i, 0.25, 6), i % 4 == 0 ? Mince.Lighter : Mince, depth: 1.8, outline: 1.3, rim: 0)),
            ChilliFlakes(rx * 0.8, ry * 0.7, 6 + level * 3, seed).At(0, -rise * 0.5),
        ];
    }

    /// <summary>Points strewn over an ellipse and lifted towards its middle, so that what lies on them makes a heap; back to front.</summary>
    public static (double X, double Y)[] Mound(double rx, double ry, double rise, int count, int seed) =>
        [.. Scatter(0, 0, rx, ry, count, seed).Select(at =>
            (at.X, at.Y - rise * Math.Max(0, 1 - at.X * at.X / rx / rx - at.Y * at.Y / ry / ry))).OrderBy(at => at.Item2 + rise)];

    /// <summary>A fried soybean, about 14 across.</summary>
    public static Art Bean() =>
        [Solid(Ellipse(0, 0, 7.5, 6), Soybean, Line("M-2 -5q3 5 0 10", Soybean.Shade, 1.4), 2, 1.5, 0), Dots([(-3, -2.5)], 1.4, White, 0.8)];

    /// <summary>
    /// The default rise of 0 leaves the beans lying flat. With rx 72 and rise 26, a bean in the
    /// middle is lifted 26, one at (36, 0) by 19.5 and one on the rim not at all. The index follows
    /// the sorted order, back to front.
    /// </summary>
    public static Art BeanHeap(double rx, double ry, int count, int seed = 7, double rise = 0) =>
        Each(Mound(rx, ry, rise, count, seed), (at, i) => Bean().At(at.X, at.Y, 0.95 + i % 3 * 0.08, i * 47));

    /// <summary>A fried sweet rice cake, puffed and crackled, about 56 across.</summary>
    public static Art FriedCake(int level, int seed = 1)
    {
        Art crackle = Line("M-16 -4q6 -4 10 2t10 -2M-4 8q6 -3 12 1M4 -10q4 3 10 0", FriedDough.Shade, 1.8, 0.8);
        // The seed shapes the outline as well as the specks, so cakes side by side need different
        // seeds to look different. Sesame begins above Plain, with 8 seeds at level 1 and 11 at
        // level 2.
        return
        [
            Solid(Lump(0, 0, 28, 21, seed, 0.07), FriedDough, [crackle, Dots(Scatter(4, 6, 18, 10, 5, seed), 1.6, FriedDough.Shade)], 6, 2.4, 0.5),
            When(level > Plain, Dots(Scatter(0, -6, 18, 9, 5 + level * 3, seed + 2), 1.9, "#FFF8DC")),
            When(level == Luxurious, Fill(Lump(-4, -10, 14, 5, seed), "#FFF4C0", 0.8)),
            Gloss("M-19 -6q3 -9 12 -12", 3.2, 0.85),
        ];
    }

    /// <summary>Soy milk lying in a wok whose mouth is about 100 across, at (0, 27).</summary>
    public static Art SoyMilkPool(int level) =>
    [
        Fill(Ellipse(0, 27, 98, 38), SoyMilk.Shade),
        Fill(Ellipse(-4, 24, 90, 32), Paint.Downwards(SoyMilk.Light, SoyMilk.Base)),
        Each([(-40, 20, 14), (26, 14, 10), (52, 32, 8), (-14, 38, 7)], at =>
            Outlined(Puff(at.Item1, at.Item2, at.Item3, at.Item3 * 0.5, 6), Milk, SoyMilk.Shade, 1.2)),
        Line("M-54 32q30 12 70 4", White, 3, 0.6),
        When(level > Plain, Line(Ellipse(0, 27, 86, 32), SoyMilk.Shade, 2, 0.5)),
    ];

    /// <summary>The curd set in the wok: a smooth white pool, scooped where the ladle went in, with whey at its rim.</summary>
    public static Art SetCurd(int level)
    {
        // Covers almost the same area as the milk in SoyMilkPool, so the curd seems to set in
        // place when one picture follows the other. Move both together.
        Shape pool = "M-98 27C-98 -4 -50 -14 0 -14S98 -4 98 27C98 52 50 64 0 64S-98 52 -98 27Z";
        // Built once round its own middle and then placed four times at different sizes.
        Art scoop = Art.Stack(Fill("M-26 0C-20 -12 20 -12 26 0C16 8 -16 8 -26 0Z", Tofu.Shade, 0.9),
            Line("M-24 2C-14 8 14 8 24 2", White, 2.4), Line("M-25 0C-18 -11 18 -11 25 0", Tofu.Line, 1.4, 0.5));
        // The whey is 100 in radius against the curd's 98, so a thin rim of it shows at the sides.
        return
        [
            Fill(Ellipse(0, 28, 100, 38), Paint.Downwards("#EFE0A8", "#E0C880")),
            Solid(pool, Tofu, [Each([(-40, 18, 1.0), (28, 10, 0.9), (-4, 40, 1.1), (50, 36, 0.7)], at => scoop.At(at.Item1, at.Item2, at.Item3)),
                When(level > Plain, Fill(Ellipse(-44, 42, 16, 5), "#F3E4AE", 0.9))], 3, 2, 0.7),
            Gloss("M-80 10q12 -16 42 -20", 3.4, 0.9),
            Dots(Scatter(0, 40, 80, 12, 4 + level * 2, 6), 2, "#F8EDC2"),
        ];
    }
}
