/*
 * Draws the street furniture and small goods of the town, from barrels, lanterns and bunting to
 * railings, pillars and ponds. Many pieces are drawn round their own origin and then moved and
 * scaled by At, while others, such as Wheel, Railing and Pillar, work their coordinates straight
 * into the path and take real sizes. Order matters throughout: what comes later covers the ends
 * and joins of what came before. Garland and Crate take a piece from the caller and place it
 * repeatedly.
 */
namespace Zelmora.Artwork.Town.Kit;

public static partial class Parts
{
    /// <summary>
    /// The rim covers the outer ends of the spokes and the hub covers their crossing, so the order
    /// must stay. Line widths grow with the radius down to a floor: radius 28 gives spokes 2 wide
    /// and a rim of 4, while radius 14 gives 1.5 and still 4.
    /// </summary>
    public static Art Wheel(double x, double y, double radius, Material material, int spokes = 10) =>
    [
        Rod(string.Concat(Around(x, y, radius, radius, spokes).Select(rim => $"M{x} {y}L{rim.X} {rim.Y}")), material,
            Math.Max(1.5, radius / 14)),
        Rod(Circle(x, y, radius), material, Math.Max(4, radius / 7)),
        Ball(x, y, radius / 5, Butter),
    ];

    public static Art Tyre(double x, double y, double radius, Material? hub = null) =>
        [Ball(x, y, radius, Iron), Outlined(Circle(x, y, radius * 0.6), hub ?? Cream), Ball(x, y, radius * 0.28, Steel)];

    public static Art Barrel(double x, double y, double scale = 1, Material? staves = null)
    {
        var wood = staves ?? Wood;
        // The hoops run from -40 to 40, wider than the staves. They are passed as the inside of
        // the body, which trims them to its curved edge.
        Art marks = [Line("M-14 -76Q-20 -36 -14 6M12 -76Q18 -36 12 6", wood.Shade, 2),
            Rod("M-40 -58Q0 -44 40 -58M-40 -22Q0 -8 40 -22", Iron, 4)];
        // The lid has the same half-width, 28, and the same height, -74, as the top corners of the
        // body, so it closes the shape exactly. Change both together.
        return Group(
            Solid("M-28 -74Q-42 -38 -28 -4Q0 8 28 -4Q42 -38 28 -74Z", wood, marks, 8, 2.5),
            Outlined(Ellipse(0, -74, 28, 8), wood.Lighter)).At(x, y, scale);
    }

    /// <summary>An open crate 80 wide, heaped with <paramref name="produce"/>.</summary>
    public static Art Crate(double x, double y, Art produce, double scale = 1) => Group(
        Row(-18, 18, 3, (at, _) => produce.At(at, -54)),
        Row(-28, 28, 4, (at, _) => produce.At(at, -43)),
        Block(-40, -40, 80, 40, Wood, inside: Line("M-40 -26h80M-40 -13h80", Wood.Shade, 2.5)),
        Slab(-42, -41, 10, 42, Wood, 2).Paired()).At(x, y, scale);

    /// <summary>A round paper lantern hanging from (x, y).</summary>
    public static Art PaperLantern(double x, double y, double scale = 1, Material? paper = null) => Group(
        Glow(0, 34, 42, Lamplight.Light, 0.5),
        Line("M0 0V14", Cocoa.Line, 2), Rod("M0 54V72", Butter, 4), Slab(-10, 10, 20, 48, Butter, 3),
        Solid(Ellipse(0, 34, 24, 19), paper ?? Red, outline: 2.2, depth: 4,
            inside: [Glow(-3, 32, 17, Butter.Light, 0.7), Line(Ellipse(0, 34, 13, 19) + "M0 14v40", (paper ?? Red).Shade, 1.5)]))
                .At(x, y, scale);

    /// <summary>A glass lantern, centred on its flame.</summary>
    public static Art Lantern(double x, double y, Material frame, double scale = 1) => Group(
        Glow(0, 0, 36, Lamplight.Light, 0.7),
        Outlined("M-16 -16H16L11 18H-11Z", Butter, frame.Line, 2.5), Fill(Ellipse(-1, 1, 6, 10), Cream.Light),
        Outlined("M-22 -15Q-6 -22 -3 -35h6Q6 -22 22 -15Z", frame), Slab(-13, 17, 26, 6, frame), Ball(0, -37, 4, Butter)).At(x, y, scale);

    /// <summary>Things hung at even steps along a sagging cord.</summary>
    public static Art Garland(double left, double right, double y, double sag, int count, Func<int, Art> piece) =>
    [
        Line($"M{left} {y}Q{(left + right) / 2} {y + 2 * sag} {right} {y}", Cocoa.Shade, 2),
        Repeat(count, i =>
        {
            // The half step centres each piece in its share of the cord and keeps the ends free:
            // five pieces hang at 0.1, 0.3, 0.5, 0.7 and 0.9.
            var along = (i + 0.5) / count;
            // The cord's control point lies 2 * sag down at mid-span, so the curve drops 4 * sag *
            // t * (1 - t), and this is the angle of its slope. With a span of 400 and a sag of 50,
            // the slope at 0.1 is 0.4, or about 22 degrees.
            var slope = double.RadiansToDegrees(Math.Atan(4 * sag * (1 - 2 * along) / (right - left)));
            // In the same example the piece hangs 18 below the ends. It is turned by only 0.7 of
            // the slope, about 15 degrees, so it leans with the cord yet still seems to hang.
            return piece(i).At(left + (right - left) * along, y + 4 * sag * along * (1 - along), 1, slope * 0.7);
        }),
    ];

    /// <summary>
    /// Takes just an index, as Bulb does, so that either can be handed to Garland as its piece. The
    /// colours start again after the last of Assorted.
    /// </summary>
    public static Art Pennant(int i) => Outlined("M-11 0H11L0 25Z", Assorted[i % Assorted.Length], 1.6);

    public static Art Bulb(int i) => [Glow(0, 8, 15, Lamplight.Light, 0.8), Ball(0, 8, 5.5, i % 2 == 0 ? Butter : Cream)];

    /// <summary>
    /// (x, y) is the foot of the pole. The cloth keeps its size, 38 long and 20 deep at the pole,
    /// whatever the height, and the pole is drawn over its edge.
    /// </summary>
    public static Art Flag(double x, double y, Material cloth, double height = 44) =>
        [Outlined($"M{x} {y - height}q12 -5 20 2t18 5q-8 10 -18 8t-20 5Z", cloth), Rod($"M{x} {y}v{-height}", Butter, 2),
            Ball(x, y - height - 3, 4, Butter)];

    /// <summary>A striped, scalloped dome of cloth with its tip at (x, y).</summary>
    public static Art Canopy(double x, double y, double reach, double height, Material first, Material second, int gores = 5,
        double belly = 0.8) =>
        Repeat(gores, i =>
        {
            // Seams stand at even angles round the dome, so the outer gores look narrower: with
            // five, the seams fall near -1, -0.69 and -0.25 of the reach, then mirror. 0.905 is
            // the cosine of 0.14 pi, which brings the outermost seams to the full reach; 0.72 is
            // what remains after 0.14 on either side.
            double Edge(int seam) => -reach * Math.Cos(Math.PI * (0.14 + 0.72 * seam / gores)) / 0.905;
            var (from, to, cloth) = (Edge(i), Edge(i + 1), i % 2 == 0 ? first : second);
            // Sets how far the sides bulge. A belly of 0.5 would put the control point halfway
            // down the straight line from tip to hem; 0.8 pushes it out and up, to 20 for a height
            // of 100.
            var shoulder = height * (1 - belly);
            // Down one seam, along the hem and back up the other. The hem's control point is 26
            // lower than its ends, so each scallop hangs 13 below the height.
            Shape gore = $"M0 0Q{from * belly} {shoulder} {from} {height}"
                + $"Q{(from + to) / 2} {height + 26} {to} {height}Q{to * belly} {shoulder} 0 0Z";
            // The last gore is darkened to shade that side. Both cloths are outlined in the first
            // one's line colour, so neighbouring seams match.
            return Outlined(gore, i == gores - 1 ? cloth.Darker : cloth, first.Line, 2.5).At(x, y);
        });

    /// <summary>A bentwood chair that faces right.</summary>
    public static Art Chair(double x, Material frame, Material seat) => Group(
        Rod("M-18 0L-14 -32C-28 -60 -24 -80 -14 -80C-4 -78 -8 -52 -10 -34M16 -32L20 0", frame, 4), Slab(-18, -39, 40, 10, seat, 5)).At(x,
        0);

    /// <summary>
    /// The top goes on last and covers the straight upper edge of the skirt, which has the same
    /// half-width of 48. One pattern serves both.
    /// </summary>
    public static Art ClothedTable(Material cloth, Art? pattern = null) =>
    [
        Rod("M0 -50V-8M-20 2Q0 -16 20 2", Iron),
        Solid(Scallops(-51, -42, 17, 6, 7) + "L48 -64H-48Z", cloth, pattern, 3, 2.2, 0),
        Solid(Ellipse(0, -64, 48, 11), cloth.Lighter, pattern, 0, 2, 0),
    ];

    /// <summary>A round pool with a low wall, its water centred 28 above the origin.</summary>
    public static Art Basin(double reach, Material wall, Material water) =>
    [
        Solid(Drum(0, -34, reach, 20, squash: 0.24), wall,
            Line(Strokes(-reach * 0.7, reach, reach * 0.36, x => $"M{x} -30v50"), wall.Shade, 2.5), 8),
        Outlined(Ellipse(0, -34, reach, reach * 0.24), wall.Lighter, 2.5),
        Outlined(Ellipse(0, -34, reach - 16, reach * 0.24 - 8), water),
        Gloss($"M{-reach * 0.62} -32q16 8 36 8M{reach * 0.3} -24q20 -2 30 -8", 2.5, 0.7),
    ];

    /// <summary>A natural pond with stones round its edge.</summary>
    public static Art Pond(Material stones) =>
    [
        Solid(Lump(0, -32, 130, 40, 3, 0.05), Sky, Gloss("M-80 -24q14 5 30 4M40 -14q20 0 34 -6M-20 -46h30", 2.5, 0.7), -7),
        Each(Around(0, -30, 126, 37, 15).OrderBy(p => p.Y),
            (p, i) => Solid(Lump(p.X, p.Y, 15 + i % 3 * 3, 9 + i % 2 * 2, i), stones, depth: 4, outline: 2)),
    ];

    public static Art Jet(Shape path) => [Line(path, "#6CCBF5", 8, 0.9), Line(path, "#EAFCFF", 3)];

    /// <summary>
    /// The base and cap reach 8 beyond the shaft on either side. The cap adds 6 to the height, so
    /// whatever stands on a plinth 30 high must start at y = -36.
    /// </summary>
    public static Art Plinth(double reach, double height, Material stone) =>
    [
        Block(-reach + 8, -height, 2 * reach - 16, height, stone,
            inside: Line(Box(-reach + 22, -height + 16, 2 * reach - 44, height - 32, 3), stone.Shade, 2)),
        Block(-reach, -12, 2 * reach, 15, stone), Block(-reach, -height - 6, 2 * reach, 14, stone.Lighter),
    ];

    public static Art Fire(double x, double y, double scale = 1) => Group(
        Glow(0, -22, 50, Butter.Light, 0.6),
        Outlined("M0 2C-34 2 -32 -26 -20 -42Q-18 -30 -11 -28Q-14 -52 4 -66Q4 -46 16 -38Q20 -42 21 -48C36 -24 32 2 0 2Z", Orange, Red.Shade),
        Fill("M0 0C-18 0 -16 -16 -8 -22Q-4 -16 -1 -18Q-2 -30 5 -36C8 -24 24 0 0 0Z", Butter.Light)).At(x, y, scale);

    public static Art Steam(double x, double y, double scale = 1) =>
        Line("M-16 0c-10 -12 10 -18 0 -32M0 -2c-10 -16 10 -24 0 -42M16 0c-10 -12 10 -18 0 -32", White, 5, 0.85).At(x, y, scale);

    /// <summary>
    /// Posts stand at whole steps from the left: 0 to 100 in steps of 18 gives six, the last at 90.
    /// The rails run the full length plus 4 at each end, so pick a step that divides the span if a
    /// post must close it.
    /// </summary>
    public static Art Railing(double left, double right, double y, double height, Material material, double step = 18, double width = 4) =>
        [Rod(Strokes(left, right, step, x => $"M{x} {y}v{-height}"), material, width),
            Rod($"M{left - 4} {y - height}H{right + 4}M{left - 4} {y}H{right + 4}", material, width + 2)];

    /// <summary>
    /// x is the middle of the shaft. The cap and the foot are drawn last, each 5 wider on either
    /// side and 2 beyond the given top or bottom, to hide the shaft's ends.
    /// </summary>
    public static Art Pillar(double x, double top, double bottom, double width, Material material, Material? ends = null) =>
    [
        Solid(Box(x - width / 2, top, width, bottom - top), material, Line($"M{x - width / 5} {top}V{bottom}", material.Light, width / 6),
            width / 3, 2.4, 0),
        Slab(x - width / 2 - 5, top - 2, width + 10, 11, ends ?? material),
        Slab(x - width / 2 - 5, bottom - 11, width + 10, 13, ends ?? material),
    ];

    public static Art Bottle(double x, double y, Material glass, double scale = 1) => Group(
        Outlined("M-8 0V-24Q-8 -30 -3 -33V-46H3V-33Q8 -30 8 -24V0Z", glass, 1.8), Fill(Box(-7, -20, 14, 12), Cream.Base),
        Fill(Box(-3, -47, 6, 6), Butter.Base)).At(x, y, scale);

    /// <summary>
    /// The handle comes before the body, which covers where it joins. The zigzag is six relative
    /// strokes of 12, from -36 to 36, so the delegate can ignore its position; being inside the
    /// body trims it and the band to the clay.
    /// </summary>
    public static Art Jar(double x, double y, Material clay, Material band, double scale = 1) => Group(
        Rod("M-14 -70Q-40 -72 -28 -46", clay, 4).Paired(),
        Solid("M-12 -76Q-12 -62 -24 -54C-42 -38 -28 -10 -14 0H14C28 -10 42 -38 24 -54Q12 -62 12 -76Z", clay, outline: 2.5,
            inside: [Line("M-36 -36H36", band.Base, 15), Line("M-36 -32" + Strokes(0, 60, 12, _ => "l6 -8l6 8"), Cream.Light, 2.2)]),
        Slab(-17, -82, 34, 9, clay), Gloss("M-20 -48q3 -5 8 -7", 3)).At(x, y, scale);

    /// <summary>
    /// The tube is 0.55 of the radius wide, so it spans 0.725 to 1.275 of it. One red patch of
    /// nearly that depth is drawn at the top and turned about the centre to the four diagonals.
    /// </summary>
    public static Art LifeRing(double x, double y, double radius) =>
    [
        Tube(Circle(x, y, radius), China, radius * 0.55, 2),
        Each([45, 135, 225, 315],
            angle => Fill(Box(x - radius * 0.26, y - radius * 1.27, radius * 0.52, radius * 0.54, 2), Red).Rotated(angle, x, y)),
    ];

    /// <summary>A plump sitting bird that faces right: gull, hen, duck or dove, by its colours.</summary>
    public static Art Bird(double x, double y, Material feathers, double scale = 1, Art? crest = null) => Group(
        crest ?? [], Outlined("M20 -36L35 -31L20 -26Z", Orange, 1.8),
        Solid("M-28 -26Q-12 -18 0 -24C-4 -48 26 -48 24 -28C30 -8 16 0 0 0C-16 0 -26 -10 -28 -26Z", feathers, depth: 4, outline: 2.2),
        Line("M-14 -15Q-2 -4 8 -15", feathers.Shade, 2.5), Eye(14, -34, 2.6)).At(x, y, scale);
}
