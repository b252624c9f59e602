/*
 * Places single diamonds, piles them into mounds and scatters glints over them for the other shop
 * pictures. Heap fills a dark mound and covers it row by row with calls to One. All its chance
 * comes from one seeded generator, so an added or reordered draw changes every gem after it.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Shop;

/// <summary>Diamonds, loose and in heaps.</summary>
public static class Gems
{
    /// <summary>
    /// Size 90 gives scale 1, and size 45 gives a half.
    /// </summary>
    public static Art One(double x, double y, double size, double degrees = 0) => Currency.Diamond().At(x, y, size / 90, degrees);

    /// <summary>A mound that stands on the origin. Its gems lie in uneven rows, the highest at the back.</summary>
    public static Art Heap(double width, double height, double gemSize = 46, int seed = 1)
    {
        var chance = new Random(seed);
        double Jitter(double reach) => (chance.NextDouble() * 2 - 1) * reach;

        // At least one row is kept, because rise divides by this count.
        var rows = Math.Max(1, (int)Math.Round(height / (gemSize * 0.46)));
        var inset = width / 2 - gemSize * 0.4;
        Art Row(int fromTop)
        {
            // Rise is 0 for the bottom row and stays below 1 at the top. Heap(196, 62, 48) has 3
            // rows of 2, 4 and 5 gems.
            var rise = (rows - 1.0 - fromTop) / rows;
            var reach = inset * Math.Pow(1 - rise, 0.85) * (fromTop == 0 && rows > 1 ? 0.6 : 1);
            var count = 1 + (int)(2 * reach / (gemSize * 0.68));
            var places = Enumerable.Range(0, count).OrderBy(_ => chance.Next());
            // Gems spread evenly from -reach to reach before the jitter. A lone gem goes to the
            // middle, as count - 1 would be zero.
            return Each(places, i => One((count == 1 ? 0 : reach * (2.0 * i / (count - 1) - 1)) + Jitter(4),
                -gemSize * 0.36 - rise * height + Jitter(4), gemSize + Jitter(5), Jitter(38)));
        }

        Shape mound = $"M{-inset} -6Q{-inset * 0.5} {-height * 0.95} 0 {-height * 0.95}Q{inset * 0.5} {-height * 0.95} {inset} -6Z";
        return [Fill(mound, Sky.Shade), Repeat(rows, Row)];
    }

    /// <summary>Glints over a treasure of about this reach.</summary>
    public static Art Glints(double reach) =>
    [
        Sparkle(-reach * 0.82, -reach * 0.42, 13),
        Sparkle(reach * 0.78, -reach * 0.6, 16, Butter.Light),
        Sparkle(reach * 0.95, -reach * 0.2, 8),
        Sparkle(-reach * 0.55, -reach * 0.72, 8, Butter.Light),
    ];
}
