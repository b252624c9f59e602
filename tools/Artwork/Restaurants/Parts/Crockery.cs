/*
 * Draws plates, bowls and slabs as layered vector art, listed from back to front, so reordering a
 * list changes what covers what. Pick chooses sizes and patterns by level and takes anything but 0
 * and 1 as luxurious, while the direct comparisons want exactly 2, so pass a level from 0 to 2.
 */
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Parts;

/// <summary>What dishes are served on. All fit the dish box, and food lies on them around (0, 27).</summary>
public static class Crockery
{
    public static Art Plate(Material china, Material band, int level)
    {
        // The luxurious rim is a Puff, so the 0 handed to Pick for that level is never used.
        var rim = level == Luxurious ? Puff(0, 27, 97, 47, 22, unevenness: 0, flat: 0.75) : Ellipse(0, 27, Pick(level, 94, 99, 0), 48);
        // Pick receives all three patterns already built, whatever the level, so each must be
        // valid with the rim chosen above.
        Art pattern = Pick<Art>(level,
            Line(Ellipse(0, 26, 86, 41), band.Light, 2.5),
            [Line(Ellipse(0, 26, 92, 43), band.Base, 4.5), Dots(Around(0, 26, 82, 36, 24), 1.7, band.Light)],
            [Line(rim, Butter.Base, 9), Line(Ellipse(0, 26, 84, 38), band.Base, 4), Dots(Around(0, 26, 84, 38, 16), 3.2, Butter.Shade)]);
        // The dark foot comes first and ends at y = 35 + 44 = 79, 4 below the elliptical rim at 27
        // + 48 = 75, and that sliver gives the plate its thickness.
        return
        [
            Outlined(Ellipse(0, 35, 90, 44), china.Darker, 3),
            Solid(rim, level == Luxurious ? china with { Line = Butter.Line } : china, pattern, depth: 3, rim: 0),
            Fill(Ellipse(0, 27, 70, 30), china.Shade, 0.8),
            Fill(Ellipse(2, 30, 67, 27), china),
            Gloss("M-76 11Q-64 -5 -36 -12", 3.5, 0.9),
        ];
    }

    /// <summary>A deep bowl; <see cref="BowlMouth"/> is the surface of what fills it.</summary>
    public static Art Bowl(Material china, Material band, int level) =>
    [
        Outlined(Box(-36, 62, 72, 18, 8), level == Luxurious ? Butter : china.Darker, 2.5),
        Solid("M-88 0C-86 50 -48 73 0 73S86 50 88 0Z", china, depth: 9, rim: 0, inside:
        [
            Line("M-90 16Q0 88 90 16", band.Base, Pick(level, 3, 9, 13)),
            When(level > Plain, Dots([(-64, 34), (-34, 47), (0, 52), (34, 47), (64, 34)], 3, Trim(level).Light)),
        ]),
        Outlined(Ellipse(0, 0, 88, 42), level == Luxurious ? Butter : china, 3),
        Outlined(Ellipse(0, 1, 80, 36), Paint.Downwards(china.Shade, china.Base), china.Line, 1.5),
        Gloss("M-76 28q6 14 18 22"),
    ];

    /// <summary>
    /// Lies within the inner wall of Bowl, an ellipse of 80 by 36 around y = 1: the wall shows 9
    /// high at the back (-35 to -26) but only 1 at the front (36 to 37).
    /// </summary>
    public static Shape BowlMouth => Ellipse(0, 5, 76, 31);

    /// <summary>A slab of wood or slate.</summary>
    public static Art Slab(Material slab, int level)
    {
        // The back edge is 168 wide and the front 204, which makes the slab recede.
        var top = Rounded(Pick(level, 10, 22, 30), (-84, -16), (84, -16), (102, 66), (-102, 66));
        return
        [
            Outlined(top, level == Luxurious ? Butter : slab.Darker, 3).At(0, 9),
            Solid(top, slab, Line("M-70 2q60 -6 110 0M-50 26q70 -5 124 1M-80 50q50 -4 100 0", slab.Shade, 1.8, 0.6), depth: 3),
            When(level > Plain, Line(Rounded(18, (-76, -8), (76, -8), (89, 57), (-89, 57)), level == Better ? slab.Shade : Butter.Base, 3)),
        ];
    }
}
