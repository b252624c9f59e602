/*
 * Builds the hall's serving ware and its bin as lists of drawn layers, listed from back to front
 * so that later ones cover earlier ones. Apart from the bin, each piece takes a level: Pick turns
 * it into one of three finishes, and comparisons with Plain and Luxurious switch extras on.
 * Materials and ornaments come mostly from Palace, so a change there shows here too. The methods
 * keep no changing state and don't call each other.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant13.Palace;

namespace Zelmora.Artwork.Restaurants.Restaurant13;

/// <summary>The hall's porcelain and the lacquered trays and runners that it stands on.</summary>
internal static class BanquetWare
{
    /// <summary>
    /// The top level's dish uses a `with` copy that replaces Line alone, so these shared tones stay
    /// as they are.
    /// </summary>
    private static readonly Material Celadon = new("#E6FFF2", "#BDE8D2", "#8CC6AE", "#3E7A68");

    /// <summary>A long blue-and-white platter for the duck: banded, then painted and fluted, then rimmed in gold.</summary>
    public static Art DuckPlatter(int level)
    {
        // The body and the top level's gilding both use this shape, so the gold follows the
        // flutes.
        var rim = level == Plain ? Ellipse(0, 27, 102, 46) : Puff(0, 27, 103, 47, 26, unevenness: 0, flat: 0.75);
        var china = level == Luxurious ? China with { Line = Gold.Line } : China;
        // At the top level the red and gold lines share one ellipse, 5 and 1.4 wide, so about 1.8
        // of red shows on each side of the gold.
        Art pattern = Pick<Art>(level,
            Line(Ellipse(0, 26, 92, 39), Cobalt.Base, 3),
            [Line(Ellipse(0, 26, 94, 40), Cobalt.Base, 6), Each(Around(0, 26, 86, 35, 20), at => Fill(Puff(at.X, at.Y, 4, 3, 5, unevenness: 0), Cobalt.Light))],
            [Line(rim, Gold.Base, 9), Line(Ellipse(0, 26, 88, 36), Lacquer.Base, 5), Line(Ellipse(0, 26, 88, 36), Gold.Light, 1.4)]);
        // The two inner ellipses share their lower edge (27 + 29 = 30 + 26 = 56) but begin at -2
        // and 4, which leaves a shaded crescent along the far side.
        return
        [
            Outlined(Ellipse(0, 36, 94, 42), level == Luxurious ? Gold.Darker : china.Darker, 3),
            Solid(rim, china, pattern, depth: 3, rim: 0),
            Fill(Ellipse(0, 27, 76, 29), china.Shade, 0.75),
            Fill(Ellipse(2, 30, 73, 26), china),
            When(level > Plain, Line("M-40 44Q0 56 40 44", Cobalt.Light, 2, 0.5)),
            Gloss("M-82 11Q-68 -4 -40 -10", 3.5, 0.9),
        ];
    }

    /// <summary>A deep round dish for the abalone: celadon, then celadon with a lotus rim, then gold with dragon ears.</summary>
    public static Art AbaloneDish(int level)
    {
        var glaze = Pick(level, China, Celadon, Celadon with { Line = Gold.Line });
        var rim = level == Plain ? Ellipse(0, 26, 92, 46) : Puff(0, 26, 94, 47, 14, unevenness: 0, flat: 0.62);
        // The ears come first so that the dish covers their inner ends.
        return
        [
            When(level == Luxurious, Solid("M-84 10Q-112 0 -108 24Q-104 40 -86 36Z", Gold, depth: 3, outline: 2.4).Paired()),
            Outlined(Ellipse(0, 38, 84, 40), level == Plain ? glaze.Darker : Fitting(level), 3),
            Solid(rim, glaze, Line(Ellipse(0, 26, 86, 41), Pick(level, Jade.Base, Jade.Shade, Gold.Base), Pick(level, 2.5, 3.5, 6)), depth: 4, rim: 0),
            Outlined(Ellipse(0, 27, 74, 33), Paint.Downwards(glaze.Shade, glaze.Base), glaze.Line, 1.6),
            When(level > Plain, Line(Ellipse(0, 28, 60, 25), glaze.Shade, 1.6, 0.6)),
            Gloss("M-76 12Q-62 -6 -36 -12", 3.5, 0.9),
        ];
    }

    /// <summary>A lacquered runner that plates stand on, in a box of the width and height given.</summary>
    public static Art Runner(double width, double height, int level)
    {
        // Half extents less a margin of 8: 200 by 100 gives x = 92 and y = 42. The inner line
        // needs x above 30 and y above 16, so a width over 76 and a height over 48, or its corners
        // cross.
        var (x, y) = (width / 2 - 8, height / 2 - 8);
        var top = Rounded(14, (12 - x, -y), (x - 12, -y), (x, y), (-x, y));
        var inner = Rounded(10, (30 - x, 16 - y), (x - 30, 16 - y), (x - 18, y - 16), (18 - x, y - 16));
        var body = Body(level);
        // Fret bands are count times size long, here 100 or 110, and don't stretch with the
        // runner's width.
        Art inlay = Pick<Art>(level,
            Line(inner, Rosewood.Light, 2, 0.6),
            [Line(inner, Gold.Shade, 3), Each([(0.0, -y + 2)], at => Line(Fret(-60, at.Item2, 10, 10), Gold.Base, 1.8))],
            [Line(inner, Gold.Base, 4), Line(Fret(-66, 4 - y, 11, 10), Gold.Light, 1.8), Line(Fret(-66, y - 15, 11, 10), Gold.Light, 1.8)]);
        return
        [
            CastShade(top, 0.3).At(5, 9),
            Outlined(top, level == Luxurious ? Gold : body.Darker, 3).At(0, 7),
            Solid(top, body, [inlay, Fill(Cloud, body.Shade, 0.5).At(0, 0, Math.Min(width, height) / 110)], depth: 4, rim: 0.25),
            When(level == Luxurious, Each([(10 - x + 12, 10 - y + 10), (x - 22, 10 - y + 10), (-x + 20, y - 14), (x - 20, y - 14)],
                at => Medallion(Gold, Jade).At(at.Item1, at.Item2, 0.46))),
            Glints(level, (x - 10, -y), (14 - x, y - 6)),
        ];
    }

    /// <summary>The bin: a red lacquer pedal bin with a gilt medallion.</summary>
    public static Art Bin(bool open) => [Worktops.PedalBin(Lacquer, Gold, open), Medallion(Gold, Jade).At(0, 48, 1.1)];

    /// <summary>The carved front of the board that the snacks stand on, 300 by 200, below where they stand.</summary>
    public static Art SnackTray(int level)
    {
        // The fret's count is cut to whole spirals of 10: a half of 116 gives 21.2, so 21, running
        // from -106 to 104 and staying inside the front.
        var half = Pick(level, 84, 116, 138);
        var (body, metal) = (Body(level), Fitting(level));
        return
        [
            ContactShadow(5, 90, half + 10, 10, 0.45),
            Solid(Box(-half + 6, 70, 22, 18, 4), level == Plain ? body : metal, depth: 2, outline: 2.2).Paired(),
            Solid(Box(-half - 2, 54, 2 * half + 4, 24, 6), body,
                When(level > Plain, Line(Fret(10 - half, 59, (int)((2 * half - 20) / 10.0), 10), metal.Base, 1.6)), 3),
            When(level == Luxurious, Medallion(Gold, Jade).At(0, 64, 0.56)),
            Glints(level, (half - 6, 50), (-half, 60)),
        ];
    }
}
