/*
 * Draws the steak house's tableware, pans, tubs and small ornaments, and holds the house materials
 * that the dining room and the worktop also use. Each method returns a layered list of shapes in
 * which a later entry covers an earlier one, so the order of the entries is the depth of the
 * picture. Those that take a level swap metals and add parts as the grade rises. Block and Tub are
 * given their contents and slip them between their own layers. Nothing but read-only materials is
 * kept between calls, so the methods can be called in any order.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;

namespace Zelmora.Artwork.Restaurants.Restaurant12;

/// <summary>The steak house's boards, leather and copper.</summary>
internal static class ChophouseWare
{
    /// <summary>
    /// The four tones run from light to dark, as they do in the materials below; drawing code then
    /// reads them through members such as Base, Shade and Line.
    /// </summary>
    public static readonly Material Walnut = new("#A87048", "#7E4C30", "#5A3224", "#341A16");
    public static readonly Material BottleGreen = new("#4E9E7C", "#2C7860", "#1C5448", "#0F322E");
    /// <summary>
    /// Shared widely: mats, the top chip tray, booths, curtains, the dining room floor and the
    /// worktop's leather take their colour from here, so a change shows in both the room and the
    /// counter.
    /// </summary>
    public static readonly Material Oxblood = new("#C85A48", "#9C342E", "#702026", "#40121A");
    public static readonly Material Tan = new("#EBB070", "#CE8848", "#A26034", "#5E321C");
    public static readonly Material Maple = new("#FFEBC0", "#F5CE90", "#D9A462", "#7E4A26");

    /// <summary>The house's emblem, a bull's head about 64 across.</summary>
    public static Art Bull(Material metal) =>
    [
        Outlined("M-9 -12Q-24 -10 -27 -27Q-38 -4 -12 -2Z", metal.Lighter, 1.6).Paired(),
        Outlined(Petal(15, 9), metal, 1.6).At(-11, 0, 1, -104).Paired(),
        Outlined("M-13 -12Q0 -18 13 -12Q15 2 9 12Q13 23 0 23T-9 12Q-15 2 -13 -12Z", metal, 1.8),
        Dots([(-6, -1), (6, -1), (-4, 17), (4, 17)], 1.7, metal.Line),
    ];

    /// <summary>A stitched leather mat; the better ones have metal corners and studs.</summary>
    public static Art LeatherMat(double width, double height, int level)
    {
        // x and y are half sizes, drawn in by 10 and 12 so that the mat and its shade stay inside
        // the size asked for. A 320 by 140 mat gives x = 150 and y = 58; its top corners come in
        // another 10, to 140, which makes it look laid flat.
        var (x, y, hide) = (width / 2 - 10, height / 2 - 12, Pick(level, Tan, Oxblood, Oxblood.Darker));
        var mat = Rounded(14, (10 - x, -y), (x - 10, -y), (x, y), (-x, y));
        var stitch = level == Luxurious ? Brass.Base : Cream.Base;
        // Only the right half is drawn here; Paired mirrors it below. The top and bottom rows
        // therefore count stitches over half the width, (150 - 26) / 14 = 8, while the side row
        // runs the full height and divides by 7 instead of 14: (58 - 16) / 7 = 6 stitches, 14
        // apart, from -38 to 32. The term i * 60 / y moves each side stitch outward by about 1, to
        // follow the slanting edge. The cast binds before the division, so both counts are
        // whole-number divisions.
        Art seams =
        [
            Repeat((int)(x - 26) / 14, i => Line($"M{i * 14 + 4} {10 - y}h7M{i * 14 + 4} {y - 12}h7", stitch, 2, 0.8)),
            Repeat((int)(y - 16) / 7, i => Line($"M{x - 20 + i * 60 / y} {20 - y + i * 14}v7", stitch, 2, 0.8)),
            When(level > Plain, Outlined($"M{x - 36} {y}L{x} {y - 32}V{y}ZM{x - 42} {-y}L{x} {34 - y}V{-y}Z", level == Better ? Copper : Brass)),
        ];
        // The shade goes first, shifted by (4, 7), so that only its lower right edge shows. The
        // emblem takes a darker tone of the hide itself and is faded, so it reads as pressed into
        // the leather, with the seams over it.
        return [CastShade(mat, 0.3).At(4, 7), Solid(mat, hide, [Bull(hide.Darker).At(0, 0, 1.7).Faded(0.35), seams.Paired()], 4, rim: 0.2)];
    }

    /// <summary>A carving board with a handle, in the dish box.</summary>
    public static Art SteakBoard(int level)
    {
        var board = Rounded(Pick(level, 20, 34, 46), (-86, -14), (86, -14), (98, 66), (-98, 66));
        // The same outline laid 9 lower comes first and shows as the board's thick front edge,
        // which is what changes colour with the grade. The last two parts test for one exact
        // grade, so the groove of the Better board gives way to the steel platter and is not kept
        // beneath it.
        return
        [
            Outlined(board, Pick(level, Maple.Darker, Walnut, Brass), 3).At(0, 9),
            Solid(board, Maple, Line("M-70 0q60 -6 110 0M-50 26q70 -5 124 1M-80 52q50 -4 100 0", Maple.Shade, 1.8, 0.7), 3),
            When(level == Better, Line(Rounded(26, (-76, -6), (76, -6), (86, 57), (-86, 57)), Maple.Shade, 4)),
            When(level == Luxurious, [Outlined(Ellipse(0, 26, 85, 35), Steel, 2), Outlined(Ellipse(0, 27, 74, 28), Steel.Lighter, Steel.Shade, 1.5)]),
        ];
    }

    /// <summary>An end-grain butcher's block for a button; things lie on it around (0, 0).</summary>
    public static Art Block(int level, Art contents)
    {
        // The top is wider at the front than at the back, and its front edge at y = 40 hangs over
        // the box that starts at y = 26, hiding the join.
        var top = Rounded(10, (-84, -34), (84, -34), (102, 40), (-102, 40));
        Art strap = Outlined(Box(66, 40, 18, 30, 2), level == Better ? Copper : Brass);
        // The end grain is a staggered grid: i % 4 is the column, i / 4 the row, and odd rows
        // shift by 25. For i = 5 that is column 1 of row 1, a square at (-25, -9). The contents
        // come after the straps and emblem, so they may hang over the front, and the glints come
        // last.
        return
        [
            ContactShadow(4, 66, 112, 18, 0.5),
            Solid(Box(-102, 26, 204, 46, 8), Wood.Darker, Repeat(4, i => Fill(Box(i * 50 - 88, 30, 25, 44), Walnut.Base, 0.4))),
            Solid(top, Maple, Repeat(12, i => Fill(Box(i % 4 * 50 - 100 + i / 4 % 2 * 25, i / 4 * 25 - 34, 25, 25), Maple.Shade, 0.5)), 2),
            When(level > Plain, strap.Paired()),
            When(level == Luxurious, Bull(Brass).At(0, 55, 0.62)),
            contents,
            Glints(level, (100, -36), (-104, 14)),
        ];
    }

    /// <summary>A coopered tub for a button; its contents heap up from y = 20.</summary>
    public static Art Tub(Material staves, int level, Art contents)
    {
        var hoop = Pick(level, Iron.Lighter, Copper, Brass);
        // The contents are drawn between the back and the front of the tub: dark opening and back
        // rim, then contents, then the front wall and front rim, which hide whatever hangs below
        // the edge. Moving them later would make them float before the tub. The stave lines close
        // in towards the foot, the first going from x = -78 to -66.
        return
        [
            ContactShadow(6, 62, 100, 22, 0.5),
            When(level > Plain, Tube(Circle(-97, 22, 10), hoop, 4, 2).Paired()),
            Outlined(Ellipse(0, -4, 94, 38), staves.Darker, 3),
            Tube("M-94 -4A94 38 0 0 1 94 -4", staves, 6),
            contents,
            Solid("M-96 -4A96 38 0 0 0 96 -4L82 48A82 29 0 0 1 -82 48Z", staves, depth: 9, rim: 0, inside:
            [
                Repeat(7, i => Line($"M{i * 26 - 78} 10L{i * 22 - 66} 80", staves.Line, 1.8, 0.6)),
                Tube("M-94 26A94 35 0 0 0 94 26", hoop, 8, 1.6),
                Dots([(-62, 52), (-32, 59), (0, 61), (32, 59), (62, 52)], 1.8, hoop.Line),
            ]),
            Tube("M-94 -4A94 38 0 0 0 94 -4", level == Luxurious ? Brass : staves.Lighter, 5),
            Glints(level, (98, -40), (-102, 52)),
        ];
    }

    /// <summary>A steel tray lined with paper, on which cups of chips stand.</summary>
    public static Art ChipTray(int level) => Trays.Enamel(Pick(level, Steel, Copper, Oxblood), level,
    [
        Solid(Polygon((-80, -50), (76, -56), (88, 30), (-88, 30)), Cream, depth: 2, outline: 2,
            inside: [Repeat(8, i => Fill(Box(i * 24 - 90, -60, 12, 92), Red.Base, 0.3)), Repeat(4, i => Fill(Box(-90, i * 24 - 54, 180, 12), Red.Base, 0.3))]),
        ChophouseFood.Chip().At(-40, 10, 0.8, 70), ChophouseFood.Chip().At(44, 14, 0.7, -56),
    ]);

    public static Art SnailPan(int level)
    {
        // The upper two grades share copper; the top one is told apart by its brass handles and
        // rim.
        var metal = Pick(level, Iron.Lighter, Copper, Copper);
        // The handles start and end inside the pan's half width of 90 and are drawn before it, so
        // the body covers their ends. There are six wells at each grade, as many as the largest
        // helping has shells.
        return
        [
            Pans.Burner(),
            Tube("M-84 14q-30 -2 -26 14q2 11 28 9", level == Luxurious ? Brass : Iron.Lighter, 6).Paired(),
            Solid(Drum(0, 18, 90, 14, 84), metal, depth: 7, rim: 0),
            Outlined(Ellipse(0, 18, 91, 45), level == Luxurious ? Brass : metal.Lighter, 3),
            Outlined(Ellipse(0, 19, 82, 38), Iron),
            Each(Around(0, 22, 48, 21, 6), at => Outlined(Ellipse(at.X, at.Y, 19, 10), Iron.Shade, Iron.Light, 1.5)),
            Glints(level, (84, -18)),
        ];
    }

    /// <summary>
    /// The foot stands at (0, 0) and the mill rises to about y = -117, so callers place it by its
    /// foot. The brass collar must come last: it spans y = -80 to -73 and covers the small gap
    /// between the body, which ends at -74, and the head, which ends at -77.
    /// </summary>
    public static Art PepperMill(Material wood) =>
    [
        ContactShadow(4, 0, 30, 9, 0.5),
        Outlined(Circle(0, -112, 5), Brass),
        Solid("M-20 -4Q-22 -24 -12 -46Q-10 -60 -17 -74H17Q10 -60 12 -46Q22 -24 20 -4Q0 6 -20 -4Z", wood, depth: 5, outline: 2.5),
        Solid(Ellipse(0, -93, 18, 16), wood, depth: 4, outline: 2.5),
        Outlined(Box(-18, -80, 36, 7, 3), Brass),
    ];

    /// <summary>
    /// Like the mill it stands on y = 0. The holder is drawn after the wax and hides its lowest 6
    /// units, and the flame sits at y = -86, just above the wax's top at -84, so the two must move
    /// together.
    /// </summary>
    public static Art Candle() =>
    [
        Glow(0, -96, 54, "#FFD878", 0.6),
        Solid(Box(-8, -84, 16, 56, 3), Cream, depth: 3, outline: 2),
        Solid("M-14 -34H14L5 -24V-12L26 -4Q0 8 -26 -4L-5 -12V-24Z", Brass, depth: 3, outline: 2.2),
        Fireplaces.Flame().At(0, -86, 0.36),
    ];
}
