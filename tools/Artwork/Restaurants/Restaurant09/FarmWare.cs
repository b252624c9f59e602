/*
 * Holds the farmhouse's colours and draws its cloths, trays, boards and containers as vector art.
 * The materials are shared, fixed values, used here and by the station drawings; the methods only
 * compute and return Art. Most take a level that selects size, trim and extra ornaments, and list
 * their layers from back to front. Crock and Sack also accept the caller's contents and slip them
 * between the mouth and the front, so the container hides the lower part. Gingham and Posy are the
 * repeated patterns that other drawings build on.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;

namespace Zelmora.Artwork.Restaurants.Restaurant09;

/// <summary>The farmhouse's cloths, boards, crocks and enamel: barn red, sage and scrubbed pine.</summary>
internal static class FarmWare
{
    /// <summary>
    /// In each of these materials the four colours run from lightest to darkest. Drawings read
    /// single colours such as Light, Base, Shade and Line from them, or take a whole Lighter or
    /// Darker variant.
    /// </summary>
    public static readonly Material BarnRed = new("#F5866C", "#D64C3E", "#A62F38", "#5E1824");
    public static readonly Material BarnWood = new("#E9C493", "#C89562", "#986744", "#553320");
    public static readonly Material Deal = new("#FFF3D4", "#F7DAA6", "#E2B47A", "#8C5C30");
    public static readonly Material Sage = new("#D6ECBC", "#A5CA8E", "#729F70", "#34563E");
    /// <summary>
    /// Serves for pale enamel as well as cloth: the middle cookstove and pie range have bodies of
    /// it, so a change here shows on them too.
    /// </summary>
    public static readonly Material Linen = new("#FFFFFF", "#FFF9EE", "#EEDDC8", "#A06A4E");
    public static readonly Material Stoneware = new("#FFFDF6", "#F4EBDA", "#D8C6AA", "#7C6450");
    public static readonly Material Burlap = new("#F4DCA8", "#D9B57C", "#AE8852", "#654628");
    public static readonly Material Fieldstone = new("#FFF4E4", "#E2D2BC", "#B8A290", "#665246");

    /// <summary>Red and white checks over a box of the size given around the origin: white, half-tone and full-tone squares.</summary>
    public static Art Gingham(Material colour, double cell, double halfWidth, double halfHeight, double opacity = 0.42)
    {
        // Stripes are two cells apart but counted by single cells, so they run well past the box:
        // a cell of 6 and half width of 22 give across = 4 and stripes out to x = 48. The caller
        // must clip the result, and cell must be above zero.
        var (across, down) = ((int)(halfWidth / cell) + 1, (int)(halfHeight / cell) + 1);
        Shape columns = string.Concat(Enumerable.Range(-across, 2 * across + 1)
            .Select(i => Box(i * 2 * cell - cell / 2, -halfHeight, cell, 2 * halfHeight).PathData));
        Shape rows = string.Concat(Enumerable.Range(-down, 2 * down + 1)
            .Select(i => Box(-halfWidth, i * 2 * cell - cell / 2, 2 * halfWidth, cell).PathData));
        // The tones come from overlap: a single stripe covers at 0.42, and where two cross the
        // cover is 1 - 0.58 * 0.58, about 0.66. Columns and rows therefore need separate fills;
        // joined in one path they would not darken where they cross.
        return [Fill(columns, colour.Base, opacity), Fill(rows, colour.Base, opacity), Line(rows, colour.Shade, 1, 0.18)];
    }

    /// <summary>A gingham cloth for a column of plates: hemmed, then bordered, then edged with lace and sprigged at the corners.</summary>
    public static Art Cloth(double width, double height, int level)
    {
        // Half sizes with a margin left over, which takes up the shadow and the lace that reach
        // beyond the cloth.
        var (x, y) = (width / 2 - 10, height / 2 - 12);
        var cloth = Rounded(10, (8 - x, -y), (x - 8, -y), (x, y), (-x, y));
        var hem = Rounded(6, (22 - x, 14 - y), (x - 22, 14 - y), (x - 14, y - 14), (14 - x, y - 14));
        // A stroke straddles its path, so of the 14 or 16 wide band along the cloth's edge only
        // half, 7 or 8, lies on the cloth. It is drawn before the hem so that the hem's lines stay
        // on top.
        Art border = Pick<Art>(level,
            Line(hem, BarnRed.Shade, 1.6, 0.5),
            [Line(cloth, Cream.Light, 14), Line(hem, BarnRed.Base, 2.2, 0.8)],
            [Line(cloth, Butter.Light, 16), Line(hem, Butter.Shade, 2.2), Line(hem, White, 1.2, 0.8).At(0, -3)]);
        // Whole scallops of 20 that fit. Taking off 24 keeps the row within the far edge too,
        // which is 16 shorter than the near one. With x = 90 this gives 156 / 20 = 7 scallops,
        // starting at -70 so the row is centred.
        var tufts = (int)((2 * x - 24) / 20);
        // Lace goes down before the cloth and starts 8 inside its edge, so the cloth hides the
        // straight side. The cloth is centred on the origin, so flipping the near lace vertically
        // gives the far one.
        return
        [
            CastShade(cloth, 0.3).At(5, 8),
            When(level == Luxurious, Outlined($"{Scallops(-tufts * 10, y - 8, 20, tufts, 12)}Z", Linen, 2)),
            When(level == Luxurious, Outlined($"{Scallops(-tufts * 10, y - 8, 20, tufts, 10)}Z", Linen, 2).Scaled(1, -1)),
            Solid(cloth, Linen, [Gingham(BarnRed, Pick(level, 16, 15, 14), x, y), border], depth: 5, rim: 0),
            When(level == Luxurious, Each([(28 - x, 26 - y), (x - 28, 26 - y), (28 - x, y - 26), (x - 28, y - 26)],
                at => Posy().At(at.Item1, at.Item2, 0.8))),
            Glints(level, (x - 6, -y), (8 - x, y - 20)),
        ];
    }

    /// <summary>An embroidered sprig of three flowers, about 30 across.</summary>
    public static Art Posy() =>
    [
        Line("M0 8q-2 -8 -10 -12M0 8q2 -8 10 -12M0 8v-14", Sage.Shade, 2),
        Each([(-11, -5), (11, -5), (0, -9)], at => [Fill(Puff(at.Item1, at.Item2, 6, 6, 5, unevenness: 0), White),
            Fill(Circle(at.Item1, at.Item2, 2.2), Butter.Base)]),
    ];

    /// <summary>A planked wooden tray with hand holes: barn wood, then a sage rim, then barn red with brass corners.</summary>
    public static Art Tray(double width, double height, int level)
    {
        // More is taken from the height than the width because the front board reaches 18 below y.
        var (x, y) = (width / 2 - 10, height / 2 - 20);
        var top = Rounded(16, (14 - x, -y), (x - 14, -y), (x, y), (-x, y));
        var floor = Rounded(10, (30 - x, 16 - y), (x - 30, 16 - y), (x - 18, y - 14), (18 - x, y - 14));
        var rim = Pick(level, BarnWood, Sage, BarnRed);
        // Whole planks of 48 that fit: y = 96 gives 4. The integer also sets the number of seams
        // and pairs of nails.
        var planks = (int)(2 * y / 48);
        // Seams lie 40 into each step and the nails 4 above them. The grain has one line more than
        // the seams, for the strip left after the last one, and i * 37 % 90 shifts each start (0,
        // 37, 74, 21) so that they don't line up. Seams run the tray's full width and depend on
        // the floor's shape to trim them.
        Art boards =
        [
            Repeat(planks, i => Line($"M{-x} {i * 48 - y + 40}H{x}", Deal.Line, 2, 0.35)),
            Repeat(planks + 1, i => Line($"M{-x * 0.7 + i * 37 % 90} {i * 48 - y + 20}q40 -4 90 0", Deal.Shade, 1.6, 0.6)),
            Dots(Enumerable.Range(0, planks).SelectMany(i => new[] { (24 - x, i * 48 - y + 36.0), (x - 24, i * 48 - y + 36.0) }), 2, Deal.Line,
                0.5),
        ];
        // Only the top left corner is drawn; mirroring and flipping it about the origin yields the
        // other three, so the tray has to stay centred there.
        Art corners = Outlined($"M{-x} {14 - y}Q{-x} {-y} {14 - x} {-y}H{40 - x}L{-x} {40 - y}Z", Brass, 2);
        // The front board comes first, so the top covers its upper part and leaves a strip showing
        // as thickness. The shadow of the far rim is clipped to the floor to keep it off the
        // frame.
        return
        [
            CastShade(top, 0.3).At(5, 12),
            Solid(Box(-x, y - 30, 2 * x, 48, 12), rim.Darker, rim: 0),
            Solid(top, rim, depth: 4),
            Solid(floor, Deal, boards, 3, 2, 0),
            CastShade(Box(-x, 16 - y, 2 * x, 14), 0.15).ClippedTo(floor),
            Each([-1, 1], side => Fill(Box(side * (x - 8) - 6, -22, 12, 44, 6), rim.Line, 0.7)),
            When(level == Luxurious, [corners, corners.Mirrored(), corners.Scaled(1, -1).At(0, 0), corners.Mirrored().Scaled(1, -1)]),
            When(level == Luxurious, Posy().At(0, y - 4, 0.7)),
            Glints(level, (x - 8, -y), (10 - x, y)),
        ];
    }

    /// <summary>An oval bread board in the dish box, with a groove at the better levels and a brass band at the best.</summary>
    public static Art BreadBoard(int level)
    {
        // The radii grow only slightly with the level. The groove stays at 84 by 37, so the
        // smallest grooved board, 98 by 46, keeps a margin around it.
        var board = Ellipse(0, 27, Pick(level, 94, 98, 101), Pick(level, 44, 46, 47));
        // Thickness comes from stacking the same ellipse three times, shifted down by 10, 6 and 0,
        // with the lowest first. At the best level the beads, on radii of 91 and 42, run between
        // the groove and the edge.
        return
        [
            Outlined(board, level == Luxurious ? Brass : BarnWood.Darker, 3).At(0, 10),
            Fill(board, BarnWood.Shade).At(0, 6),
            Solid(board, Deal, depth: 3, rim: 0, inside:
            [
                Repeat(4, i => Line(Ellipse(4, 30, 22 + i * 18, 8 + i * 8.5), Deal.Shade, 1.5, 0.55)),
                When(level > Plain, Line(Ellipse(0, 27, 84, 37), level == Better ? BarnRed.Base : Butter.Shade, 3.5)),
                When(level == Luxurious, Dots(Around(0, 27, 91, 42, 24), 2, Butter.Light)),
            ]),
            Gloss("M-80 14Q-66 -2 -38 -9", 3, 0.7),
        ];
    }

    /// <summary>A speckled stoneware bowl in the dish box.</summary>
    public static Art PolentaBowl(int level) =>
    [
        Crockery.Bowl(Stoneware, Pick(level, Sage, BarnRed, BarnRed), level),
        Dots([(-60, 20), (-30, 40), (6, 32), (40, 46), (64, 26), (-48, 50), (22, 60)], 1.4, Stoneware.Line, 0.35),
        When(level == Luxurious, Each([-1, 1], side => Tube($"M{side * 86} 8q{side * 20} 2 {side * 16} 18", Brass, 5, 1.8))),
    ];

    /// <summary>A round-bellied crock for a button, its mouth at y = -22; contents heap up from there.</summary>
    public static Art Crock(Material glaze, int level, Art contents)
    {
        var half = Pick(level, 76, 82, 86);
        // The straight closing edge at y = -22 is where the body starts to hide what is behind it.
        Shape belly = $"M{-half} -22C{-half - 14} 20 {-half} 62 -30 70H30C{half} 62 {half + 14} 20 {half} -22Z";
        // Contents go after the dark mouth and before the belly, so whatever reaches below y = -22
        // inside the belly's outline is covered and the heap seems to rise out of the crock. The
        // coloured band runs 20 past each side because the belly bulges beyond half. The lip's arc
        // follows the lower, nearer half of the mouth's ellipse.
        return
        [
            ContactShadow(6, 66, half + 22, 18, 0.45),
            Outlined(Ellipse(0, -22, half, 26), glaze.Darker, 3),
            contents,
            Solid(belly, glaze, depth: 10, rim: 0.3, inside:
            [
                Fill($"M{-half - 20} 20H{half + 20}V46H{-half - 20}Z", Pick(level, Stoneware, Linen, Linen)),
                Line($"M{-half - 20} 20H{half + 20}M{-half - 20} 46H{half + 20}", glaze.Shade, 2.5),
                When(level > Plain, Each([-40, 0, 40], x => Posy().At(x, 33, 0.62))),
            ]),
            Tube($"M{-half} -22A{half} 26 0 0 0 {half} -22", level == Luxurious ? Brass : glaze.Lighter, 6),
            Gloss($"M{14 - half} 0q-2 22 6 34", 4.5, 0.7),
            When(level > Plain, Tube($"M{half - 4} -14q26 4 20 30q-4 14 -18 12", level == Luxurious ? Brass : glaze, 6).Faded(1)),
            Glints(level, (half + 10, -40), (-half - 14, 42)),
        ];
    }

    /// <summary>A burlap sack with its mouth rolled down, for a button; its contents heap up from y = -26.</summary>
    public static Art Sack(int level, Art contents)
    {
        // The sack is the same size at every level; only the stamp and the cobs change.
        Shape body = "M-84 -24C-100 12 -96 58 -72 72Q0 84 72 72C96 58 100 12 84 -24Z";
        // Threads overrun the sack on purpose, the level ones from x = -100 to 100, and are
        // trimmed by being drawn inside the body. The sag deepens by 1 a line, so the cloth looks
        // rounder lower down.
        Art weave =
        [
            Repeat(12, i => Line($"M{i * 15 - 86} -20q-2 46 4 96", Burlap.Shade, 1.4, 0.5)),
            Repeat(7, i => Line($"M-100 {i * 14 - 8}q100 {6 + i} 200 0", Burlap.Light, 1.2, 0.5)),
        ];
        Art stamp = Pick<Art>(level,
            Line("M-22 36h44", Burlap.Line, 3, 0.5),
            [Outlined(Circle(0, 34, 22), Linen, Burlap.Line, 2), FarmFood.Ear().At(0, 36, 0.5, 0)],
            [Outlined(Puff(0, 34, 26, 24, 12, unevenness: 0), Butter, 2), Outlined(Circle(0, 34, 18), BarnRed, 1.6),
                FarmFood.Ear().At(0, 36, 0.42, 0)]);
        // As in Crock, contents lie between mouth and body. The rolled cuff is drawn after both
        // and hides the join at the body's top edge. The best level has two cobs, since the test
        // for the first one passes there too.
        return
        [
            ContactShadow(6, 70, 106, 20, 0.45),
            Outlined(Ellipse(0, -26, 84, 26), Burlap.Darker, 3),
            contents,
            Solid(body, Burlap, [weave, stamp], depth: 10, rim: 0),
            Solid("M-88 -26C-80 -4 80 -4 88 -26C92 -12 86 4 78 8C40 20 -40 20 -78 8C-86 4 -92 -12 -88 -26Z", Burlap.Lighter, depth: 4,
                outline: 2.6, rim: 0, inside: Repeat(9, i => Line($"M{i * 20 - 80} -12v18", Burlap.Shade, 1.4, 0.6))),
            When(level > Plain, FarmFood.Cob().At(64, 52, 0.72, -24)),
            When(level == Luxurious, FarmFood.Cob().Mirrored().At(-70, 56, 0.66, 20)),
            Glints(level, (96, -40), (-100, 30)),
        ];
    }

    /// <summary>A milk churn for the bin, 170 by 230; the lid hangs by its chain when open.</summary>
    public static Art ChurnBin(bool open)
    {
        // T mirrors the last control point, so the rounded foot is the same on both sides. The
        // neck ends at y = -74 with a half width of 30, which the mouth's ellipse below must
        // match.
        Shape can = "M-44 -40C-44 -56 -30 -62 -30 -74H30C30 -62 44 -56 44 -40V90Q44 102 0 102T-44 90Z";
        // Drawn in its closed position, so the shut bin uses it unchanged. Its half width of 36
        // overhangs the neck's 30 and hides the opening.
        Art lid =
        [
            Solid(Drum(0, -84, 36, 12, 36, 0.34), Steel, depth: 4, outline: 2.6, rim: 0),
            Solid(Ellipse(0, -84, 36, 12), Steel.Lighter, depth: 2, outline: 2.6),
            Tube("M-14 -94Q0 -114 14 -94", Steel, 5, 2),
        ];
        // The mouth is drawn only when open, and before the lid. The open lid is the same art,
        // moved, tilted by 58 and slightly shrunk; the chain is a separate line with fixed ends,
        // so moving the lid means redrawing the chain.
        return
        [
            ContactShadow(5, 100, 66, 15, 0.45),
            Tube("M-44 -30q-24 2 -20 22q4 16 20 12", Steel, 6).Paired(),
            Solid(can, Steel, depth: 10, inside:
            [
                Fill(Box(-60, 8, 120, 34), BarnRed.Base),
                Line("M-60 8h120M-60 42h120", BarnRed.Line, 2.5, 0.6),
                Posy().At(0, 24, 0.9),
                Tube("M-48 76Q0 88 48 76", Steel.Darker, 6, 1.6),
                Line("M-48 -40Q0 -30 48 -40", Steel.Shade, 3),
            ]),
            Gloss("M-32 -30V60", 5, 0.6),
            When(open, [Outlined(Ellipse(0, -74, 30, 10), Steel, 2.6), Fill(Ellipse(0, -73, 24, 7), Iron.Line)]),
            open ? lid.At(56, -26, 0.95, 58) : lid,
            When(open, Line("M32 -70q14 8 20 26", Iron.Lighter.Base, 2, 0.9)),
        ];
    }
}
