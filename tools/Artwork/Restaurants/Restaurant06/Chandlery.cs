/*
 * Draws the containers, mats and boards of one restaurant theme, and supplies the colours and
 * emblem that its other drawings reuse. Hull and Band turn a grade into a main paint and a
 * contrasting trim, which keeps separate pieces matched. IceBox and Tub take finished contents and
 * sandwich them between a back and a front, while Mat takes a pattern and lays it on its cloth.
 * The methods hold no state, and the order of parts in each list decides what covers what.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Seaside;
using Props = Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Restaurants.Restaurant06;

/// <summary>The quay's boxes, tubs, mats and boards: sea-blue paint, then white and red, then navy and brass.</summary>
internal static class Chandlery
{
    public static readonly Material SeaBlue = new("#A4D4EE", "#68A8D8", "#467CB8", "#24406E");
    public static readonly Material Whitewash = new("#FFFFFF", "#EDF1F6", "#BCC8DE", "#44547E");
    public static readonly Material Teak = new("#DC9A5C", "#B86C3A", "#8C4A2C", "#50281C");

    /// <summary>
    /// Shared with Galley, so a change to one grade's paint recolours the stations along with the
    /// boxes.
    /// </summary>
    public static Material Hull(int level) => Pick(level, SeaBlue, Whitewash, Navy);

    /// <summary>
    /// Chosen to stand out against Hull at the same grade: white on blue, red on white, yellow on
    /// navy. Change the two together.
    /// </summary>
    public static Material Band(int level) => Pick(level, Whitewash, Red, Butter);

    /// <summary>
    /// Ring, shank, crossbar and barbed arms are joined into one path and drawn as a single stroke
    /// of one colour. It is symmetrical about x = 0, so callers can centre it by offset alone.
    /// </summary>
    public static Art Anchor(Colour colour) =>
        Line(Circle(0, -13, 3.5) + "M0 -9V15M-8 -4H8M-14 4Q-12 15 0 15T14 4M-17 8l3 -5l5 3M17 8l-3 -5l-5 3", colour, 3.2);

    /// <summary>A fish box of crushed ice, for the button box.</summary>
    public static Art IceBox(int level, Art contents) =>
    [
        ContactShadow(4, 62, 110, 22, 0.45),
        Solid(Rounded(7, (-88, -50), (88, -50), (103, 38), (-103, 38)), Hull(level).Darker, depth: 2, rim: 0),
        Seafood.Ice(94, 42).At(0, -2).ClippedTo(Polygon((-84, -54), (84, -54), (96, 38), (-96, 38))),
        contents,
        Solid(Rounded(7, (-103, 30), (103, 30), (98, 74), (-98, 74)), Hull(level), Line("M-104 53H104", Hull(level).Shade, 2.5), 4, rim: 0),
        Solid(Box(-107, 25, 214, 13, 5), Band(level), depth: 3, outline: 2.5, rim: 0),
        level == Plain
            ? Dots([(-88, 46), (-87, 63), (88, 46), (87, 63)], 2.4, SeaBlue.Line)
            : [Rope(6, Hemp, Sagging(-88, -34, 46, 17)).Paired(), Anchor(Pick(level, White, Navy.Base, Butter.Base)).At(0, 56, 0.85)],
        Glints(level, (100, -44), (-104, -14)),
    ];

    /// <summary>A coopered tub with rope handles, for the button box.</summary>
    public static Art Tub(int level, Art contents)
    {
        // The tub keeps its own colours rather than using Hull and Band, because its plain grade
        // is bare wood with a blue hoop.
        var (staves, hoop) = (Pick(level, Wood, Whitewash, Navy), Pick(level, SeaBlue, Red, Butter));
        // The seven stave lines are 26 apart at the top and 22 at the bottom, running from ±78 to
        // ±66, so they lean inwards with the tapering wall.
        Art marks =
        [
            Repeat(7, i => Line($"M{i * 26 - 78} 0L{i * 22 - 66} 80", staves.Line, 2, 0.4)),
            Tube("M-92 28A92 34 0 0 0 92 28", hoop, 7, 1.6),
        ];
        // The contents go after the back rim and before the front wall, which hides their lower
        // part; moving them later would make them float in front. For the roped rim, 15 of 28
        // points span 14 steps, which is half the ellipse with both ends included.
        return
        [
            ContactShadow(6, 60, 98, 22, 0.45),
            When(level > Plain, Rope(7, Hemp, (-88, 2), (-104, 6), (-108, 20), (-100, 32), (-82, 32)).Paired()),
            Outlined(Ellipse(0, -4, 92, 38), staves.Darker, 3),
            Tube("M-92 -4A92 38 0 0 1 92 -4", level == Luxurious ? Butter : staves, 6),
            contents,
            Solid("M-92 -4A92 38 0 0 0 92 -4L80 46A80 31 0 0 1 -80 46Z", staves, marks, 7, rim: 0),
            level == Plain ? Tube("M-92 -4A92 38 0 0 0 92 -4", staves, 6)
                : Rope(9, Pick(level, Hemp, Hemp, Butter), [.. Around(0, -4, 92, 38, 28).Take(15)]),
            Glints(level, (100, -44), (-100, 54)),
        ];
    }

    /// <summary>Sailcloth: hemmed, then roped, then roped in gold with brass eyelets.</summary>
    public static Art Mat(double width, double height, Material cloth, Art pattern, int level)
    {
        // The inset leaves a margin inside the given size, and the taper narrows the far edge. A
        // 200 by 240 mat gives x 90, y 108 and taper 6, so its corners lie at ±84 above and ±90
        // below. The width must exceed 20 and the height 24, or the outline collapses or turns
        // over.
        var (x, y, taper) = (width / 2 - 10, height / 2 - 12, height * 0.025);
        (double X, double Y)[] corners = [(taper - x, -y), (x - taper, -y), (x, y), (-x, y)];
        var outline = Rounded(8, corners);
        // The rope needs the first corner again at the end to close its loop. The plain hem is the
        // outline shrunk towards the origin, about 7 inside the edge for a 200 by 240 mat.
        // Math.Sign moves each eyelet 3 towards the middle on either side.
        return
        [
            CastShade(outline).At(5, 8),
            Solid(outline, cloth, pattern, 4),
            level == Plain ? Line(outline, cloth.Lighter.Light, 2, 0.8).Scaled(1 - 16 / width, 1 - 16 / height)
                : Rope(8, Pick(level, Hemp, Hemp, Butter), [.. corners, corners[0]]),
            When(level == Luxurious, Each(corners, at => Tube(Circle(at.X - Math.Sign(at.X) * 3, at.Y, 6), Butter, 4, 2))),
        ];
    }

    /// <summary>
    /// Stripes start at y -156 and the last ends at 152, across x -120 to 120. A larger mat would
    /// show bare cloth at its edges.
    /// </summary>
    public static Art BretonStripes() => Repeat(11, i => Fill(Box(-120, i * 30 - 156, 240, 8), White, 0.26));

    public static Art Net() => Props.Netting(-120, -160, 240, 320, Hemp.Light, 34).Faded(0.4);

    /// <summary>
    /// Odd rows shift by 16, half of the 32 pitch, so crests sit over troughs like fish scales.
    /// </summary>
    public static Art Waves() => Repeat(4, i => Line(Scallops(i % 2 * 16 - 304, i * 26 - 48, 32, 19, 10), White, 2.5, 0.3));

    /// <summary>A round board for the dish box, which becomes a ship's wheel.</summary>
    public static Art WheelBoard(int level)
    {
        // Keeping the odd ones of 16 points gives eight handles, set half a spoke off from the
        // first point. Unit points are stretched to 84 by 42 inside and 104 by 50 outside,
        // matching the flattened board.
        Art handles = Each(Around(0, 0, 1, 1, 16).Where((_, i) => i % 2 == 1), way =>
            Tube($"M{way.X * 84} {30 + way.Y * 42}L{way.X * 104} {28 + way.Y * 50}", level == Luxurious ? Butter : Teak, 9));
        // Handles come first so that the board, 88 wide from its middle, covers their inner ends
        // at 84. The anchor is squashed in height to look as if it lies flat on the board.
        return
        [
            When(level > Plain, handles),
            Outlined(Ellipse(0, 34, 88, 43), Teak.Darker, 3),
            Solid(Ellipse(0, 27, 88, 43), Teak, depth: 3),
            Outlined(Ellipse(0, 27, 75, 34), Whitewash, Teak.Line, 1.8),
            Line(Ellipse(0, 27, 62, 27), SeaBlue.Base, 2.5),
            When(level > Plain, Dots(Around(0, 27, 82, 39, 12), 2.4, Trim(level).Light)),
            Anchor(SeaBlue.Base).Scaled(1.5, 0.95).At(0, 27),
        ];
    }

    /// <summary>A hooped barrel with a roped lid, for the bin's picture.</summary>
    public static Art BarrelBin(bool isOpen)
    {
        // Two equal ellipses 8 apart give the lid its thickness.
        Art lid = [Outlined(Ellipse(0, -28, 66, 24), Teak.Darker, 3), Solid(Ellipse(0, -36, 66, 24), Teak.Lighter, depth: 3),
            Rope(8, Hemp, Sagging(-22, 22, -36, -26))];
        // The dark mouth is drawn in both states. A closed lid covers it; an open one is lifted by
        // 32 and tilted to bare it.
        return
        [
            ContactShadow(5, 96, 76, 17, 0.45),
            Solid("M-62 -24Q-80 34 -56 88Q0 118 56 88Q80 34 62 -24Z", SeaBlue.Darker, depth: 10, inside:
                [Tube("M-76 -2Q0 30 76 -2M-70 70Q0 102 70 70", Steel, 7, 2), FishBones().At(2, 50)]),
            Outlined(Ellipse(0, -24, 62, 22), Iron.Line, SeaBlue.Shade, 5),
            isOpen ? lid.At(6, -32, 0.96, -16) : lid,
        ];
    }
}
