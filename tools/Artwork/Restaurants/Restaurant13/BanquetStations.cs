/*
 * Draws the two large cooking stations and what belongs on them: the duck oven with its gates, and
 * the pot stove with its clay pots and simmer. Each station takes its widths from the level with
 * Pick and its cooking places from a small table, OvenMouths or PotRows, then draws one mouth or
 * burner round the origin and repeats it at every place. Gates, pots and simmer are drawn for a
 * single place, so the caller puts one wherever it is needed. The tables therefore have to agree
 * with the slot positions used on the board.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant13.Palace;
using static Zelmora.Artwork.Restaurants.Restaurant13.Treasures;

namespace Zelmora.Artwork.Restaurants.Restaurant13;

/// <summary>The duck oven and the stove of abalone pots.</summary>
internal static class BanquetStations
{
    /// <summary>
    /// The widest roof has its eave tips at x = -310 and 310, 620 across, which leaves 20 of this
    /// width.
    /// </summary>
    public static readonly (double Width, double Height) OvenBox = (640, 320);
    /// <summary>
    /// At three pots the stove runs from its roof crest at y = -236 to its shadow at 164, and its
    /// foot is 210 wide.
    /// </summary>
    public static readonly (double Width, double Height) PotStoveBox = (236, 480);

    /// <summary>
    /// The oven seen through the hall's moon gate spells out these same four tones, so a change
    /// here should be made there too.
    /// </summary>
    private static readonly Material Brick = new("#E8A27A", "#C8704E", "#9A4C38", "#54261E");
    private static readonly Material Tile = new("#FFE68A", "#F2B83A", "#C98424", "#6E4012");
    private static readonly Material GreyTile = new("#9FB8C8", "#6E8AA6", "#4C6482", "#243248");

    /// <summary>The mouths of the oven, where the slots of each level are.</summary>
    private static double[] OvenMouths(int level) => Pick<double[]>(level, [0], [-82, 82], [-160, 0, 160]);

    /// <summary>
    /// A brick oven with an arched mouth for each duck under a tiled palace roof: a brick roof at first, then grey tiles and
    /// lacquered pillars, then glazed gold tiles, lanterns and a gilt medallion.
    /// </summary>
    public static Art DuckOven(int level)
    {
        // Half the wall's width. It has to clear the outermost mouth plus its stone surround of
        // 74: 160 + 74 = 234 against 276 at the top level, which leaves 42 for the end pillar.
        var half = Pick(level, 122, 204, 276);
        var mouths = OvenMouths(level);
        var (body, metal) = (Body(level), Fitting(level));
        var wall = Box(-half, -96, 2 * half, 200, 8);
        // Built once round x = 0 and placed at each mouth. Glow and flames spread wider than the
        // opening, so the whole stack is clipped to the same arch that forms its back.
        Art mouth = Art.Stack(
            Fill(Arch(-64, -44, 128, 140, 52), Paint.Downwards("#2A1620", "#6E2A22", "#C4502A")),
            Glow(0, 78, 70, "#FFB43C", 0.9),
            Embers.Bed(62, 16).At(0, 86),
            Fireplaces.Flame().At(-30, 84, 0.5, -8), Fireplaces.Flame().At(30, 84, 0.46, 10),
            Tube("M-56 -14H56", Steel.Darker, 4, 1.5),
            Repeat(3, i => Line($"M{i * 36 - 36} -14v10q0 6 5 6", Steel.Line, 2.2))).ClippedTo(Arch(-64, -44, 128, 140, 52));
        Art pillar = level == Plain
            ? []
            : Solid(Box(-9, -92, 18, 194, 4), body, [Line("M-9 -70h18M-9 84h18", metal.Base, 4)], depth: 3, outline: 2.2, rim: 0.2);
        // One pillar at each end and one midway between neighbouring mouths. Skip(1) shifts the
        // index, so mouths[i] is the mouth to the left of x: for -160, 0, 160 and half 276 this
        // gives -264, -80, 80, 264. A single mouth would yield just the two ends.
        var pillars = level == Plain ? Array.Empty<double>() : [-half + 12, .. mouths.Skip(1).Select((x, i) => (x + mouths[i]) / 2), half - 12];
        // Order matters here. Pillars are 18 wide but the surrounds leave only 12 between them, so
        // they go over the mouths; the plinth then hides the pillar feet, and the roof covers the
        // wall's top edge.
        return
        [
            ContactShadow(6, 116, half + 20, 18, 0.45),
            Solid(wall, Brick, [Fireplaces.Brickwork(-half, -96, 2 * half, 200, Brick, 40), CastShade(Box(-half, -96, 2 * half, 16), 0.35)], rim: 0),
            Each(mouths, x => Art.Stack(
                Solid(Arch(-74, -54, 148, 152, 60), Stone, depth: 4, outline: 2.6, rim: 0.3),
                mouth, Line(Arch(-64, -44, 128, 140, 52), Stone.Line, 2.4),
                When(level > Plain, Medallion(metal, level == Luxurious ? Jade : Lacquer).At(0, -70, 0.62))).At(x, 0)),
            Each(pillars, x => pillar.At(x, 0)),
            Solid(Box(-half - 6, 96, 2 * half + 12, 20, 5), level == Plain ? Stone : body, When(level > Plain, Line(Fret(-half + 4, 101, (int)(half / 5), 10), metal.Base, 1.6)), 4),
            Roof(half, level),
            When(level == Luxurious, [Lantern().At(-half - 2, -88, 0.7), Lantern().At(half + 2, -88, 0.7)]),
            Glints(level, (half - 30, -140), (40 - half, -120), (0, -150)),
        ];
    }

    /// <summary>The oven's gates, shut over a mouth while its duck roasts: studded lacquer leaves with lion knockers.</summary>
    public static Art OvenGates(int level)
    {
        var metal = Fitting(level);
        var body = Body(level);
        // Only the left leaf, from x = -74 to the seam at 0; its mirror image makes the right one.
        // Studs form 5 rows 24 apart and 3 columns 18 apart, and the second set of dots, shifted
        // by 1.5 up and left, gives each stud its highlight.
        Art leaf = Solid("M0 -84H-22Q-74 -80 -74 -20V82H0Z", body, depth: 4, outline: 2.6, rim: 0.25, inside:
        [
            Dots(from row in Enumerable.Range(0, 5) from column in Enumerable.Range(0, 3) select (-14.0 - column * 18, -42.0 + row * 24), 3.6, metal.Base),
            Dots(from row in Enumerable.Range(0, 5) from column in Enumerable.Range(0, 3) select (-15.5 - column * 18, -43.5 + row * 24), 1.2, metal.Light),
            Line("M-74 70H0", metal.Shade, 4),
        ]);
        // The seam and knockers follow the mirroring, so the seam lies over both leaves where they
        // meet.
        return
        [
            leaf.Paired(),
            Line("M0 -84V82", body.Line, 2.4),
            Each([-12, 12], x => Art.Stack(Outlined(Circle(0, 0, 7), metal, 1.6), Line(Circle(0, 10, 7), metal.Shade, 2.6)).At(x, 8)),
        ];
    }

    /// <summary>
    /// Draws the roof in the oven's own coordinates, resting on the wall whose top is at y = -96;
    /// half must be the wall's half width.
    /// </summary>
    private static Art Roof(double half, int level)
    {
        var reach = half + 22;
        // The brick roof is a flat course with a chimney and returns early, so reach and the tiles
        // matter for the palace roofs alone.
        if (level == Plain)
            return
            [
                Solid(Box(-half - 10, -114, 2 * half + 20, 22, 5), Brick.Lighter, Line($"M{-half} -103h{2 * half}", Brick.Shade, 2), 4),
                Solid(Box(-40, -150, 80, 40, 4), Brick, Fireplaces.Brickwork(-40, -150, 80, 40, Brick, 26), rim: 0),
                Outlined(Box(-46, -156, 92, 10, 3), Stone, 2.4),
            ];
        var tile = level == Luxurious ? Tile : GreyTile;
        // Traced clockwise from the left eave tip. With half 276, reach is 298: the line rises
        // from (-310, -98) through (-256, -112) to the ridge at (-60, -146), mirrors down to (310,
        // -98), and returns along the underside at y = -90.
        Shape eaves = $"M{-reach - 12} -98Q{-reach + 10} -104 {-half + 20} -112L-60 -146H60L{half - 20} -112Q{reach - 10} -104 {reach + 12} -98"
            + $"Q{reach - 4} -86 {reach - 24} -90H{24 - reach}Q{4 - reach} -86 {-reach - 12} -98Z";
        // Ribs are 13 apart at the ridge and 15 at the eaves, so they fan outwards. The ridge cap,
        // tips and fascia come afterwards to cover the tile edges.
        return
        [
            Solid(eaves, tile, Repeat((int)(reach / 13), i => Line($"M{i * 13 + 6} -142L{i * 15 + 8} -90", tile.Shade, 3)).Paired(), depth: 6),
            Solid(Box(-70, -154, 140, 12, 5), tile.Darker, depth: 3),
            Each([-1, 1], side => Tube($"M{side * 64} -150q{side * 10} -6 {side * 14} -2", tile, 5, 1.6)),
            Solid(Box(-reach + 18, -92, 2 * reach - 36, 10, 3), Body(level), Line($"M{-reach + 24} -87H{reach - 24}", Fitting(level).Base, 2), 2, 2),
            When(level == Luxurious, Medallion(Gold, Lacquer).At(0, -124, 0.9)),
        ];
    }

    /// <summary>The middles of the pots of each level on the stove, as the board places them.</summary>
    private static double[] PotRows(int level) => Pick<double[]>(level, [-32], [-86, 22], [-126, -32, 62]);

    /// <summary>A lacquered stove tower with a charcoal burner under each pot.</summary>
    public static Art PotStove(int level)
    {
        var (half, body, metal) = (Pick(level, 88, 94, 100), Body(level), Fitting(level));
        var rows = PotRows(level);
        // The tower's height follows from its pots, so rows must be filled and run from top to
        // bottom. One pot at -32 gives -102 to 46; three from -126 to 62 give -196 to 140.
        var (top, foot) = (rows[0] - 70, rows[^1] + 78);
        // Coals are clipped to an ellipse smaller than the ring, 58 by 17 against 66 by 22, so
        // none spill over the metal.
        Art burner =
        [
            Fill(Ellipse(0, 36, 66, 22), Paint.Downwards(Charcoal.Line, Charcoal.Base)),
            Embers.Bed(60, 14).At(0, 40).ClippedTo(Ellipse(0, 38, 58, 17)),
            Tube(Ellipse(0, 36, 66, 22), Pick(level, Iron.Lighter, metal, metal), 5, 2),
        ];
        // Each row draws its shelf, burner and vent round y = 0 and is then moved to its pot. The
        // lowest vent ends at y + 78, which is exactly foot, so the base board has to be drawn
        // afterwards to cover its bottom edge.
        return
        [
            ContactShadow(5, foot + 10, half + 14, 14, 0.45),
            Solid(Box(-half, top, 2 * half, foot - top, 10), body, [Fill(Box(-half, top, 10, foot - top), body.Shade, 0.5),
                When(level == Plain, Repeat(5, i => Line($"M{i * 34 - 70} {top + 8}q4 {(foot - top) / 2} -2 {foot - top - 16}", Rosewood.Shade, 2, 0.6))),
                When(level > Plain, Line(Box(12 - half, top + 12, 2 * half - 24, foot - top - 24, 6), metal.Base, 2.4))], depth: 6),
            Each(rows, y => Art.Stack(
                Solid(Box(-half - 4, 20, 2 * half + 8, 30, 6), Pick(level, Stone, Stone, Lacquer.Lighter), When(level > Plain, Line($"M{-half} 44h{2 * half}", metal.Base, 3)), 4),
                burner.At(0, -4),
                Outlined(Arch(-18, 56, 36, 22, 14), Paint.Downwards(Orange.Base, Butter.Light), body.Line, 2)).At(0, y)),
            When(level == Luxurious, Medallion(Gold, Jade).At(0, foot - 14, 0.6)),
            When(level > Plain, Solid(Box(-half - 4, top - 12, 2 * half + 8, 18, 6), level == Luxurious ? Gold : body.Lighter,
                Line(Fret(-half + 2, top - 8, (int)(half / 5), 10), level == Luxurious ? Lacquer.Base : metal.Base, 1.6), 3)),
            When(level == Luxurious, Solid($"M{-half - 4} {top - 12}Q{-half + 20} {top - 18} -40 {top - 40}H40Q{half - 20} {top - 18} {half + 4} {top - 12}Z", Tile,
                Repeat(8, i => Line($"M{i * 12 - 42} {top - 38}l{i * 4 - 14} 24", Tile.Shade, 2.4)), 4)),
            Solid(Box(-half - 5, foot - 6, 2 * half + 10, 14, 5), level == Luxurious ? Gold : body.Darker, depth: 3),
            Glints(level, (half - 8, top + 10), (-half, foot - 40)),
        ];
    }

    /// <summary>A pot of braising broth in the pan box: bare clay, then glazed with a band, then rosewood-dark glaze on gilt feet.</summary>
    public static Art ClayPot(int level)
    {
        var (wall, lip) = (Pick(level, Clay, Clay.Darker, Rosewood), Pick(level, Stone, Cream, Gold));
        // The pot's half width, from which handles, lip and broth are measured. At the first level
        // the broth is 80 - 12 = 68, which holds Simmer's ring of bubbles sideways: 58 plus a
        // radius of at most 6.
        var rx = Pick(level, 80, 84, 86);
        // Feet and handles go behind the body. Three ellipses then build the opening, each smaller
        // than the last, with the broth set 7 below the lip. The gilt clouds follow the curve of
        // the belly: y is 44 in the middle and 44 - 8 = 36 at x = 40 and -40.
        return
        [
            When(level == Luxurious, Solid(Box(-56, 52, 20, 16, 4), Gold, depth: 2, outline: 2.2).Paired()),
            Tube($"M{-rx + 4} 20q-24 -2 -22 12q2 8 22 8", level == Plain ? Clay : lip, 6).Paired(),
            Solid(Drum(0, 14, rx, 40, rx - 18), wall, [Fill(Box(-90, 30, 180, 40), "#2A1418", 0.25),
                When(level > Plain, Line($"M{-rx} 34Q0 80 {rx} 34", lip.Base, 4)),
                When(level == Luxurious, Each([-40, 0, 40], x => Fill(Cloud, Gold.Base, 0.8).At(x, 44 + Math.Abs(x) * -0.2, 0.32)))], 9, rim: 0),
            Outlined(Ellipse(0, 14, rx + 2, 42), lip, 3),
            Outlined(Ellipse(0, 15, rx - 6, 36), Clay.Darker, 2),
            Fill(Ellipse(0, 21, rx - 12, 28), Paint.Downwards(Gravy.Shade, Gravy.Base)),
            Gloss("M-54 14q12 -10 32 -13", 3, 0.5),
            Glints(level, (84, -20)),
        ];
    }

    /// <summary>The simmer under a pot: bubbles breaking the broth.</summary>
    public static Art Simmer() => [Embers.Flames(5, 26).At(0, 86, 0.7), Each(Around(0, 24, 58, 20, 7), (at, i) => Outlined(Circle(at.X, at.Y, 4 + i % 3), Gravy.Lighter, 1.4))];
}
