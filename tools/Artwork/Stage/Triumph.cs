/*
 * Draws the star, laurel and bunting of a win. The star is layered from back to front, while the
 * laurel and bunting hang their pieces on a formula for a curve, OnStalk and Sag, which also
 * shapes the stalk or cord itself. Changing a formula therefore moves the pieces along with their
 * support. Sprig is the left half only, and Draw mirrors it.
 */
namespace Zelmora.Artwork.Stage;

/// <summary>The trimmings of the win dialog.</summary>
public sealed class Triumph : ISubject
{
    public IEnumerable<Sprite> Draw() =>
    [
        Sprite.Centred("Stage/Win/star", 320, 310, ProudStar()),
        Sprite.Centred("Stage/Win/laurel", 560, 340, Sprig().Paired()),
        new Sprite("Stage/Win/bunting", 720, 230, Bunting()),
    ];

    /// <summary>
    /// The back star has the same radii as the front one but sits 4 right and 10 down, so its
    /// darker edge shows as thickness.
    /// </summary>
    private static Art ProudStar() =>
    [
        Solid(Star(4, 20, 166, 86, softness: 0.17), Butter.Darker, outline: 5, rim: 0),
        Solid(Star(0, 10, 166, 86, softness: 0.17), Butter, Fill(Star(-3, 6, 118, 62, softness: 0.17), Butter.Light, 0.6), 12, 5),
        Gloss("M-34 -62L-10 -114M-108 -28L-74 -33", 9),
        Line("M-50 8Q-35 -14 -20 8", Butter.Line, 7).Paired(),
        Fill(Ellipse(-56, 32, 17, 10), Coral.Base, 0.5).Paired(),
        Solid("M-24 30Q0 36 24 30C24 66 -24 66 -24 30Z", Red.Darker, Fill(Ellipse(0, 58, 16, 12), Pink.Base), depth: 0, outline: 4, rim: 0),
    ];

    private static Art Sprig()
    {
        const int Pairs = 6;
        (double X, double Y) OnStalk(double degrees) =>
            (-215 * Math.Sin(double.DegreesToRadians(degrees)), -50 + 178 * Math.Cos(double.DegreesToRadians(degrees)));
        Art OneLeaf(Material material) => Solid(Petal(70, 34), material, Line("M0 -4V-50", material.Shade, 2.5), depth: 4);
        Art Pair(int index)
        {
            // Zero degrees is the foot of the ellipse and 90 its left end, so the pairs step down
            // from 96 to 21 while growing from 0.8 to 1.05. The turns of -56 and -128 spread two
            // leaves 36 degrees to either side of the stalk's direction.
            var degrees = 96 - index * 15;
            var (x, y) = OnStalk(degrees);
            var size = 0.8 + index * 0.05;
            return [OneLeaf(Leaf.Darker).At(x, y, size, degrees - 56), OneLeaf(Leaf).At(x, y, size, degrees - 128)];
        }

        return
        [
            Tube(Curve(OnStalk(-4), OnStalk(25), OnStalk(50), OnStalk(75), OnStalk(102)), Pine, 6),
            OneLeaf(Leaf).At(OnStalk(100).X, OnStalk(100).Y, 0.85, 14),
            Repeat(Pairs, Pair),
            Each([34.0, 64, 88], degrees => Outlined(Circle(0, 0, 8), Coral, 2.5).At(OnStalk(degrees))),
        ];
    }

    private static Art Bunting()
    {
        Material[] cloths = [Coral, Butter, Teal, Cream, Pink];
        // Y grows downwards, so the cord hangs lowest at x = 120, where y is 140, and rises to 5
        // at x = 720.
        double Sag(double x) => 140 - 135 * Math.Pow((x - 120) / 600, 2);
        Art Pennant(int index)
        {
            var x = 44 + index * 78.0;
            // The rise over one unit of x gives the cord's angle, so each pennant hangs square to
            // it.
            var slope = double.RadiansToDegrees(Math.Atan2(Sag(x + 1) - Sag(x), 1));
            var trim = Line(Scallops(-32, 14, 16, 4, 7), White, 3, 0.7);
            return Solid(Rounded(6, (-32, 0), (32, 0), (0, 82)), cloths[index % cloths.Length], trim, depth: 5).At(x, Sag(x), 1, slope);
        }

        return [Repeat(9, Pennant), Tube(Curve([.. Enumerable.Range(0, 9).Select(step => (step * 90.0, Sag(step * 90)))]), Crumb, 4, 2)];
    }
}
