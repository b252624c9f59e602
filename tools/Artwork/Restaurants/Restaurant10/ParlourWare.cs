/*
 * Draws the parlour's tableware as layered vector art. Each method takes a level, picks the sizes
 * and colours for it, and returns an Art whose parts are listed from back to front. A piece is
 * drawn around its own origin, so the caller decides where it goes. The bowl and the tub also take
 * their contents and paint them between the back of the rim and the front wall, which makes the
 * food seem to sit inside. Nothing is kept between calls.
 */
using static Zelmora.Artwork.Restaurants.Parts.Confections;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant10.ParlourMachines;

namespace Zelmora.Artwork.Restaurants.Restaurant10;

/// <summary>The parlour's boxes, jars and wafers.</summary>
internal static class ParlourWare
{
    /// <summary>
    /// Shared by the icing mat and the waffle bowl, so a change of tone here recolours both.
    /// </summary>
    public static readonly Material Wafer = new("#FFE4A8", "#F5C272", "#D89648", "#8A5222");

    /// <summary>An open box of striped card, its lid leaning back.</summary>
    public static Art DonutBox(int level)
    {
        var (half, card) = (Pick(level, 112, 166, 168), Pick(level, Bubblegum, Coral, Bubblegum.Darker));
        // The top corners stand 12 further in than the bottom ones, which makes the open box seem
        // to recede from the viewer.
        var mouth = Rounded(8, (12 - half, -114), (half - 12, -114), (half, 108), (-half, 108));
        // Eleven stripes, 18 wide with gaps of 18, run from -189 to 189. That is wider than the
        // widest box (half of 168), so one set serves each level and relies on Solid to cut it to
        // the card. Lid and front differ only in y, which keeps their stripes in line.
        Art Stripes(double y) => Repeat(11, i => Fill(Box(i * 36 - 189, y, 18, 50), White, 0.75));
        // Six rows of eight dots, with odd rows moved half a step (22) to the right. Integer
        // division gives the row: i = 9 is column 1 of row 1, so its dot lands at (-99, -40). The
        // grid is wider than the small box and is clipped where it is used.
        var lining = Repeat(48, i => Fill(Circle(i % 8 * 44 - 165 + i / 8 % 2 * 22, i / 8 * 34 - 74, 4), card.Base, 0.3));
        return
        [
            CastShade(mouth, 0.2).At(7, 34),
            Solid(Rounded(12, (4 - half, -146), (half - 4, -146), (half - 12, -108), (12 - half, -108)), card, Stripes(-150), 3),
            Outlined(mouth, card.Darker, 3),
            Fill(Polygon((22 - half, -96), (half - 22, -96), (half - 10, 108), (10 - half, 108)), Paint.Downwards("#FFD6EA", "#FFF2F8")),
            When(level > Plain, lining.ClippedTo(Box(22 - half, -96, 2 * half - 44, 200))),
            When(level == Luxurious, Tube(mouth, Butter, 4, 2)),
            Solid(Box(-half, 106, 2 * half, 28, 6), card, Stripes(100), 4),
            When(level > Plain, Peppermint(level == Better ? Sky : Butter.Darker).At(0, 119, 0.7)),
            Glints(level, (160, -146), (-164, -120)),
        ];
    }

    /// <summary>A wafer under a coat of icing.</summary>
    public static Art WaferMat(int level)
    {
        var (half, top, foot) = (Pick(level, 112, 126, 154), Pick(level, -72, -106, -106), Pick(level, 62, 106, 106));
        var slab = Rounded(22, (10 - half, top), (half - 10, top), (half, foot), (-half, foot));
        var icing = Pick(level, Spearmint, Spearmint.Darker, Sky);
        // Each step draws both diagonals of one square of 230: the second line starts straight
        // above the point where the first ends, since -420 + 230 = -190. Steps of 34 turn these
        // crosses into a lattice that overruns the slab.
        var grid = Repeat(18, i => Line($"M{i * 34 - 420} -110l230 230M{i * 34 - 190} -110l-230 230", icing.Light, 3, 0.45));
        // The slab is painted at 20, 13, 8 and then 0 down, so each copy leaves only the lower
        // edge of the one before it in sight: wafer, chocolate, wafer, icing. Another order would
        // hide layers.
        return
        [
            CastShade(slab, 0.2).At(6, 26),
            Solid(slab, Wafer, depth: 3).At(0, 20),
            Outlined(slab, Chocolate).At(0, 13),
            Outlined(slab, Wafer, 2.5).At(0, 8),
            Solid(slab, icing, grid, 4),
            When(level > Plain,
                Dots(Enumerable.Range(0, half / 7 - 1).Select(i => (i * 14.0 - half + 20, foot - 9.0)), 3.6, Trim(level).Light)),
            When(level == Luxurious, Sprinkles([.. Scatter(-112, 50, 26, 24, 6), .. Scatter(112, 50, 26, 24, 6, seed: 3)], 1.3)),
        ];
    }

    /// <summary>A pleated paper case.</summary>
    public static Art PaperCase(int level)
    {
        var paper = Pick(level, Sky, Lilac, Grape);
        var rim = Star(0, 0, 98, 90, 28, 0.03);
        // The case is built as a round plan and only then squashed to half its height, so the
        // pleats keep following the rim; turning them after the squash would break that. Dividing
        // by 28.0 keeps the fraction of the 12.86 degree step, which matches the 28 points of the
        // star.
        return Art.Stack(
            Outlined(rim, paper.Darker, 3.5).At(0, 12),
            Outlined(rim, level == Luxurious ? Butter : paper, 3.5),
            When(level == Luxurious, Fill(Circle(0, 0, 84), paper)),
            Repeat(28, i => Line("M0 -68V-86", paper.Light, 3).Rotated(i * 360 / 28.0)),
            Outlined(Circle(0, 2, 68), level == Plain ? paper.Lighter : China, paper.Shade, 3)).Scaled(1, 0.5).At(0, 28);
    }

    /// <summary>
    /// A plate seen corner-on. From the middle level up, five dots run down each front edge towards
    /// the near corner: on the right they go from (87, 33) to (23, 66.6). The terms + 3 and - side
    /// follow the slight skew of the rim.
    /// </summary>
    public static Art DiamondPlate(int level)
    {
        var china = Pick(level, Bubblegum.Lighter, Bubblegum, Lilac);
        var rim = Rounded(26, (-112, 28), (-4, -24), (112, 24), (6, 80));
        return
        [
            Outlined(rim, level == Luxurious ? Butter : china.Darker, 3).At(0, 7),
            Solid(rim, china, When(level == Luxurious, Line(rim, Butter.Base, 9)), 3),
            Outlined(Rounded(18, (-84, 28), (-3, -10), (84, 25), (5, 66)), China, china.Shade),
            When(level > Plain,
                Each([-1, 1], side => Repeat(5, i => Dots([(side * (84 - i * 16.0) + 3, 34 + i * 8.4 - side)], 2.4, White)))),
        ];
    }

    /// <summary>An open jar with a spoon in it, for a button of 140 by 180.</summary>
    public static Art JamJar(Jam jam, int level)
    {
        var half = Pick(level, 48, 53, 58);
        var band = Pick(level, Steel, Lilac, Butter);
        // Only the belly widens with the level; the neck stays at 38, so the same lid, jam and
        // spoon fit each jar. T mirrors the control point of the curve before it, which makes the
        // right half of the base match the left.
        Shape jar = $"M-38 -42Q{-half} -34 {-half} -10V56Q{-half} 78 0 78T{half} 56V-10Q{half} -34 38 -42Z";
        return
        [
            ContactShadow(5, 72, half + 14, 13, 0.45),
            Solid(jar, jam.Glaze, [Line(jar, Glass.Light, 9, 0.6), Gloss($"M{12 - half} 6V-10q0 -10 6 -16", 5)], 8),
            Outlined(Drum(0, -52, 43, 13, squash: 0.3), band, 2.6),
            Solid(Icing(38, 11, 0, 14, 26, 0, 12), jam.Glaze, depth: 2, outline: 2).At(0, -52),
            Tube("M14 -54L42 -72", level == Plain ? Wood : band, 8, 2),
            Outlined(level == Plain ? Circle(0, 28, 33) : Puff(0, 28, 35, 35, 14, unevenness: 0), Cream, jam.Glaze.Line),
            When(level == Luxurious, Line(Circle(0, 28, 32), Butter.Base, 3)),
            jam.Emblem.At(0, 28),
            Glints(level, (-50, -62)),
        ];
    }

    /// <summary>
    /// The contents are painted over the back rim and under the front wall, so they should be drawn
    /// around the bowl's mouth, near y = -6; whatever reaches below the brim is hidden.
    /// </summary>
    public static Art WaffleBowl(int level, Art contents)
    {
        // Runs from left to right, so the wall can continue from its right end down to the base.
        // The dip follows the same path, and the luxurious sprinkles are placed by hand along it:
        // change the curve and those points must move too.
        const string Brim = "M-98 -2Q-84 -10 -72 8Q-54 2 -40 20Q-20 10 0 24Q20 10 40 20Q54 2 72 8Q84 -10 98 -2";
        var dip = Pick(level, Wafer, Chocolate, Bubblegum);
        return
        [
            ContactShadow(5, 68, 80, 16, 0.45),
            Outlined(Puff(0, -6, 88, 28, 11, unevenness: 0, flat: 0.8), dip.Darker, 3),
            contents,
            Solid($"{Brim}L58 64Q0 86 -58 64Z", Wafer,
                Repeat(14, i => Line($"M{i * 22 - 190} -6l90 90M{i * 22 - 100} -6l-90 90", Wafer.Shade)), 7),
            Tube(Brim, dip, Pick(level, 5, 11, 13)),
            When(level == Luxurious,
                Sprinkles([(-84, -3), (-62, 8), (-40, 18), (-18, 17), (0, 23), (20, 17), (42, 17), (62, 8), (84, -3)])),
            Glints(level, (98, -40), (-100, -30)),
        ];
    }

    public static Art PaperTub(int level, Art contents)
    {
        var card = Pick(level, Sky, Spearmint.Darker, Grape);
        // The wall's top arc sweeps along the lower half of the ellipse behind it, so the front of
        // the tub covers the contents while the back rim stays behind them. The stripes close in
        // from 72 to 54, following the taper of the wall.
        return
        [
            ContactShadow(5, 68, 84, 16, 0.45),
            Outlined(Ellipse(0, -4, 86, 27), card.Darker, 3),
            contents,
            Solid("M-86 -4A86 27 0 0 0 86 -4L68 58A68 20 0 0 1 -68 58Z", card,
                Repeat(5, i => Line($"M{i * 36 - 72} 0L{i * 27 - 54} 82", White, 14, 0.8)), 7),
            Tube("M-86 -3A86 27 0 0 0 86 -3", level == Luxurious ? Butter : China, 7),
            When(level > Plain, Peppermint(Coral).At(0, 52, 0.85)),
            Glints(level, (92, -40), (-94, -30)),
        ];
    }

    public static Art DoughBoard(int level)
    {
        var (board, pin) = (Pick(level, Wood, Lilac, Grape), Pick(level, Wood, Spearmint, Butter));
        // Both rollers are 132 long and 28 thick. The cane is turned by -90 degrees from the left
        // end to lie along the pin, which sticks out 32 at either side.
        var roller = level == Plain ? Solid(Box(-66, -14, 132, 28, 9), Wood) : Cane(28, 132, Bubblegum).At(-66, 0, 1, -90);
        // Two donuts at the lowest level, three at the next and four at the top. The third is
        // listed before the front pair and the fourth after it, so they overlap in order of depth.
        return
        [
            ContactShadow(4, 62, 110, 20, 0.45),
            Outlined(Ellipse(0, 22, 106, 54), level == Luxurious ? Butter : board.Darker, 3),
            Solid(Ellipse(0, 12, 106, 54), board,
                [Fill(Lump(0, 14, 84, 38, 3, 0.14), White, 0.4), Dots(Scatter(0, 12, 100, 50, 40), 1.6, White)], 3),
            Art.Stack(Tube("M-98 0H98", pin, 9), roller).At(0, -42, 1, -5),
            When(level > Plain, Donuts.Raw(level).At(0, -12, 0.8)),
            Donuts.Raw(level).At(-46, 18, 0.84),
            Donuts.Raw(level).At(46, 20, 0.84),
            When(level == Luxurious, Donuts.Raw(level).At(0, 36, 0.8)),
        ];
    }

    /// <summary>A tray with a coaster for each cup that it can hold.</summary>
    public static Art CupTray(int level)
    {
        var (tray, half) = (Pick(level, Butter.Lighter, Coral.Lighter, Bubblegum), Pick(level, 66, 90, 114));
        Art coaster = [Outlined(Puff(0, 0, 31, 15, 12, unevenness: 0), Cream, 1.8), Desserts.Bean().At(-7, 0, 1, -20),
            Desserts.Bean().At(9, 2, 1, 16)];
        // The coasters are centred by subtracting level / 2.0: level 1 gives -35 and 35, level 2
        // gives -70, 0 and 70. With integer division level 1 would give 0 and 70. The outermost
        // coaster reaches 101, inside the widest tray's 114.
        return
        [
            ContactShadow(4, 46, half + 4, 16, 0.45),
            When(level < Luxurious, Tube($"M{8 - half} 2C{-half - 22} 0 {-half - 22} 32 {8 - half} 30", Steel, 5).Paired()),
            Outlined(Box(-half, -10, 2 * half, 68, 32), tray.Darker, 3),
            Solid(Box(-half, -18, 2 * half, 68, 32), level == Luxurious ? Butter : tray, depth: 3),
            Outlined(Box(9 - half, -10, 2 * half - 18, 52, 25), tray.Darker, 1.6),
            Repeat(level + 1, i => coaster.At((i - level / 2.0) * 70, 18)),
        ];
    }
}
