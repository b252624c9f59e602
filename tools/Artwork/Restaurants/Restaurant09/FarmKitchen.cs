/*
 * Draws the backdrop of the farmhouse restaurant on a canvas 2048 wide, as layers painted back to
 * front. View places the wall, window, furniture, beam and hanging bunches, then mutes them
 * together as one stack. The smaller methods draw a single object around a local origin, often the
 * point where it stands or hangs, and their callers position it with At. Flat gives most of them
 * the same look without outlines, and Floor and Hooks hold the positions that several methods must
 * agree on.
 */
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant09.FarmFood;
using static Zelmora.Artwork.Restaurants.Restaurant09.FarmWare;

namespace Zelmora.Artwork.Restaurants.Restaurant09;

/// <summary>The farmhouse kitchen behind the customers: beams hung with herbs, a dresser, jars, and the fields through the window.</summary>
internal static class FarmKitchen
{
    /// <summary>
    /// The height at which the wall meets the floor. The dressers stand on it and the panelling and
    /// skirting are measured from it, but the rail at y = 286 and the wall posts have fixed heights
    /// and will not follow a change.
    /// </summary>
    private const double Floor = 404;

    /// <summary>
    /// Besides the wall, its Lighter variant colours the garlic, the windmill tower and the barn's
    /// roof and silo.
    /// </summary>
    private static readonly Material Plaster = new("#FFFBEE", "#FBEBCB", "#E8CFA4", "#9A7250");
    /// <summary>
    /// Shared by the flowerpots on the sill and the pot that holds the wheat on the shelves.
    /// </summary>
    private static readonly Material Clay = new("#F6A878", "#DD7A4C", "#B0553A", "#65301E");
    /// <summary>
    /// The greenery indoors and out: the hills, the bushes, the hanging herbs and one of the
    /// preserves.
    /// </summary>
    private static readonly Material Meadow = new("#C8EE80", "#94D056", "#66AE44", "#2E6430");
    /// <summary>
    /// The ripe field, and also the plait behind the garlic bulbs.
    /// </summary>
    private static readonly Material Wheat = new("#FFF1A8", "#F8D66A", "#E2AE48", "#8A5E22");

    /// <summary>
    /// The layout mirrors around x = 1024: the dressers at 300 and 1748 and the shelves at 612 and
    /// 1436 each add up to 2048. Hazed covers the whole stack so that the room recedes, and the
    /// glow stays outside it to keep the window light at full strength. The hanging bunches follow
    /// the beam so that their strings pass in front of it.
    /// </summary>
    public static Art View() =>
    [
        Art.Stack(
            Wall(),
            Window().At(1024, 64),
            Dresser(0).At(300, Floor), Dresser(1).Mirrored().At(1748, Floor),
            Shelves(0).At(612, 104), Shelves(1).At(1436, 104),
            Beam(),
            Each(Hooks, at => Hanging(at.Kind).At(at.X, 40))
        ).Hazed(0.38),
        Glow(1024, 170, 300, "#FFF6D8", 0.35),
    ];

    /// <summary>
    /// Beam draws an iron hook at each X and View hangs the matching bunch there, so both stay in
    /// step through this list. A Kind of 0 gives herbs and 1 garlic; any other number falls through
    /// to chillies.
    /// </summary>
    private static readonly (double X, int Kind)[] Hooks = [(228, 0), (372, 2), (716, 1), (1332, 0), (1676, 1), (1822, 2)];

    /// <summary>
    /// Calls Solid with a depth of 5 and no outline or rim, which sets the backdrop apart from the
    /// outlined food. The inside is optional and is handed on as given.
    /// </summary>
    private static Art Flat(Shape shape, Material material, Art? inside = null) => Solid(shape, material, inside, 5, 0, 0);

    /// <summary>
    /// Later layers hide the ends of earlier ones. The posts run from y = 30 to 292, under the beam
    /// and behind the rail at 286, and the panel grooves stop at Floor - 8, inside the skirting.
    /// Grooves stand 22 apart, so 94 of them reach x = 2046 and fill the width. Each plaster patch
    /// uses its x as seed, which gives the patches different outlines.
    /// </summary>
    private static Art Wall() =>
    [
        Fill(Box(0, 0, 2048, Floor), Paint.Downwards(Plaster.Light, Plaster.Base)),
        Each([(120, 120), (520, 240), (900, 60), (1300, 220), (1700, 140), (1980, 260)], at =>
            Fill(Lump(at.Item1, at.Item2, 90, 40, (int)at.Item1), Plaster.Shade, 0.18)),
        Each([130, 470, 1578, 1918], x => Flat(Box(x - 17, 30, 34, 262), BarnWood, Line($"M{x - 6} 40v240", BarnWood.Shade, 2))),
        Flat(Box(0, 286, 2048, 16), BarnWood.Lighter),
        Fill(Box(0, 302, 2048, Floor - 302), Paint.Downwards(Sage.Base, Sage.Shade)),
        Repeat(94, i => [Line($"M{i * 22} 306V{Floor - 8}", Sage.Shade, 3), Line($"M{i * 22 + 3} 306V{Floor - 8}", Sage.Light, 1.5, 0.6)]),
        Flat(Box(0, Floor - 14, 2048, 14), BarnWood),
        Fill(Box(0, Floor, 2048, 40), BarnWood.Shade),
    ];

    /// <summary>
    /// The remainders spread the grain unevenly without a random source. For i = 13, the line
    /// starts at x = 2041 % 2000 = 41 and y = 22 + 65 % 16 = 23, and is 140 + 403 % 90 = 183 long.
    /// Starting heights stay between 22 and 37, inside the beam, which spans y = 10 to 48; the
    /// hooks end at that lower edge.
    /// </summary>
    private static Art Beam() =>
    [
        Fill(Box(0, 0, 2048, 22), BarnWood.Line),
        Flat(Box(-10, 10, 2068, 38), BarnWood.Darker, Repeat(14, i => Line($"M{i * 157 % 2000} {22 + i * 5 % 16}q80 -4 {140 + i * 31 % 90} 0", BarnWood.Shade, 2))),
        Fill(Box(0, 48, 2048, 10), Paint.Fading(ShadowInk, 0.25)),
        Each(Hooks, at => Line($"M{at.X} 40v8", Iron.Base, 4)),
    ];

    /// <summary>What hangs from the beam: a bunch of herbs, a braid of garlic or a string of chillies.</summary>
    private static Art Hanging(int kind) => kind switch
    {
        0 =>
        [
            Line("M0 0v20", Burlap.Line, 2),
            Repeat(7, i => Line($"M{i * 4 - 12} 22Q{i * 9 - 27} 56 {i * 12 - 36} 96", Meadow.Shade, 3)),
            Each(Scatter(0, 70, 34, 30, 18, 4), (at, i) => Fill(Petal(16, 8), i % 2 == 0 ? Meadow.Base : Meadow.Light)
                .At(at.X, at.Y, 1, 180 + at.X * 1.6)),
            Flat(Box(-10, 18, 20, 10, 3), BarnRed),
        ],
        1 =>
        [
            Line("M0 0v16", Burlap.Line, 2),
            Flat("M-6 14h12l-2 120h-8Z", Wheat),
            Repeat(7, i => Flat(Lump(i % 2 == 0 ? -10 : 10, 30 + i * 16, 14, 13, i), Plaster.Lighter,
                Line($"M{(i % 2 == 0 ? -10 : 10)} {18 + i * 16}v8", Plaster.Shade, 2))),
        ],
        _ =>
        [
            Line("M0 0v120", Burlap.Line, 2),
            Repeat(9, i => Flat("M0 0C8 4 8 20 2 34C-4 22 -6 8 0 0Z", BarnRed).At(0, 10 + i * 12, 1, i % 2 == 0 ? -34 : 34)),
            Fill(Petal(14, 10), Meadow.Base).At(0, 4, 1, 180),
        ],
    };

    /// <summary>
    /// The origin is the middle of the pane's top edge, and the sill lies at y = 210.
    /// </summary>
    private static Art Window()
    {
        // Serves as the sky, the clip for the landscape and the line of the frame, so the three
        // cannot drift apart.
        var pane = Box(-210, 0, 420, 210);
        // Painted from far to near: sky, hill, windmill, wheat, barn, meadow, fence. The land runs
        // to x = -214 and 214, past the pane, and is clipped later. The furrows are 56 apart at
        // the bottom and 40 at the top, which makes the field recede.
        Art fields =
        [
            Fill(pane, Paint.Downwards("#8ED2F6", "#DDF4FF")),
            Fill(Circle(130, 40, 22), "#FFF6C8"), Glow(130, 40, 60, "#FFF6C8", 0.6),
            Each([(-120, 36, 40), (20, 24, 30), (-20, 56, 22)], cloud => Fill(Puff(cloud.Item1, cloud.Item2, cloud.Item3, cloud.Item3 * 0.45, 7), White, 0.9)),
            Fill("M-214 120Q-120 84 -40 104T120 92T214 100V214H-214Z", Meadow.Light.Mix("#DDF4FF", 0.35)),
            Windmill().At(-92, 112),
            Fill("M-214 150Q-80 112 30 132T214 124V214H-214Z", Wheat),
            Repeat(8, i => Line($"M{-214 + i * 56} 214Q{-150 + i * 46} 160 {-90 + i * 40} 130", Wheat.Shade, 3, 0.6)),
            Barn().At(104, 140),
            Fill("M-214 180Q-40 150 214 176V214H-214Z", Meadow),
            Repeat(15, i => Line($"M{i * 30 - 210} {190 - i * 1.2}v-22", BarnWood.Light, 4)),
            Line("M-214 176Q-40 160 214 172M-214 186Q-40 170 214 182", BarnWood.Light, 3),
            Each([(-170, 160), (176, 150)], at => Fill(Puff(at.Item1, at.Item2, 26, 22, 8), Meadow.Shade)),
        ];
        // The cloth is drawn for the left side only, and Paired is applied to it below together
        // with its tieback. The outline is written twice, once as the body and once to clip the
        // checks, and both copies must change together.
        var curtain = Flat("M-236 -8H-150Q-156 60 -188 100Q-172 150 -180 220H-236Z", Linen,
            Gingham(BarnRed, 8, 240, 240).At(-190, 100).ClippedTo("M-236 -8H-150Q-156 60 -188 100Q-172 150 -180 220H-236Z"));
        // The frame's line is 16 wide and centred on the pane's edge, so it covers the cut edge of
        // the landscape. Pots and cat stand at y = 210, on the sill, while the pie goes at 200
        // because its origin is its middle and not its foot. The valance path is closed for the
        // cloth but left open for the red line, which therefore follows just the scalloped hem.
        return
        [
            fields.ClippedTo(pane),
            Line("M0 0v210M-210 105h420", Linen.Light, 10),
            Line(pane, Linen.Light, 16),
            Flat(Box(-246, 210, 492, 18, 4), BarnWood),
            Flowerpot().At(-168, 210), Flowerpot().At(172, 210, 0.9),
            Pie(1).At(0, 200, 0.7),
            Cat().At(98, 210),
            Art.Stack(curtain, Flat(Box(-200, 96, 30, 10, 5), BarnRed)).At(-20, 0).Paired(),
            Flat(Box(-272, -14, 544, 10, 5), BarnWood.Darker),
            Fill($"{Scallops(-264, -6, 33, 16, 16)}V-6Z", Linen), Line($"{Scallops(-264, -6, 33, 16, 16)}", BarnRed.Base, 4),
            Gingham(BarnRed, 6, 270, 10).At(0, 2).ClippedTo(Box(-264, -8, 528, 16)),
        ];
    }

    /// <summary>The farm cat, asleep in the sun on the sill.</summary>
    private static Art Cat()
    {
        // Kept local because the fur colours serve this one drawing.
        Material ginger = new("#FFC98A", "#F29A4E", "#CC6E34", "#7A3A1E");
        // The body rests on y = 0. The tail, head and ears follow it, so the head overlaps the
        // body's left end and the ears overlap the head.
        return
        [
            Flat("M-30 0C-36 -20 -14 -32 8 -30C28 -28 36 -14 32 0Z", ginger,
                Line("M-14 -26q4 8 0 18M2 -29q4 9 0 20M16 -26q3 8 0 16", ginger.Shade, 3)),
            Flat("M30 0Q44 -2 40 -14Q36 -22 26 -16", ginger.Darker),
            Flat(Ellipse(-26, -12, 14, 11), ginger),
            Flat("M-38 -18L-36 -30L-28 -22ZM-22 -24L-16 -32L-14 -20Z", ginger.Darker),
            Line("M-32 -12q3 2 6 0M-22 -12q3 2 6 0", ginger.Line, 1.6),
        ];
    }

    /// <summary>
    /// The tower stands on y = 0 with its hub at y = -74. Each sail is drawn upward from the hub
    /// and turned by i * 90 + 24, giving 24, 114, 204 and 294 degrees, and the disc at the end
    /// covers the joint. The highest tip reaches about y = -134, so in Window, where the mill
    /// stands at y = 112, the pane's top edge cuts it off.
    /// </summary>
    private static Art Windmill() =>
    [
        Flat("M-16 0L-11 -70H11L16 0Z", Plaster.Lighter),
        Flat("M-14 -70Q0 -88 14 -70Z", BarnRed),
        Repeat(4, i => Art.Stack(Flat(Box(-2, -66, 18, 56, 2), Linen, Line("M7 -62v50M-2 -48h18M-2 -34h18M-2 -20h18", BarnWood.Base, 1.8)),
            Line("M0 0V-66", BarnWood.Darker.Base, 3)).At(0, -74, 1, i * 90 + 24)),
        Fill(Circle(0, -74, 4), BarnWood.Darker.Base),
    ];

    /// <summary>
    /// The roof follows the walls and reaches 4 beyond them on each side, which forms the eaves.
    /// The silo is a separate drum to the right, centred on x = 52.
    /// </summary>
    private static Art Barn() =>
    [
        Flat("M-34 0V-30L0 -52L34 -30V0Z", BarnRed, Line("M-12 0v-22h24v22M-12 -22l24 22M12 -22l-24 22", White, 2)),
        Flat("M-38 -28L0 -56L38 -28L34 -24L0 -48L-34 -24Z", Plaster.Lighter),
        Flat(Drum(52, -44, 10, 44, 10, 0.4), Plaster.Lighter), Flat("M42 -44Q52 -62 62 -44Z", Sage),
    ];

    /// <summary>
    /// The leaves come after the flowers and the pot after the leaves, so each hides the lower edge
    /// of the one before. Of the seven flowers, numbers 0, 3 and 6 are pink and the rest red.
    /// </summary>
    private static Art Flowerpot() =>
    [
        Each(Scatter(0, -34, 26, 14, 7, 2), (at, i) => Fill(Puff(at.X, at.Y, 9, 8, 6, unevenness: 0), i % 3 == 0 ? Strawberry.Base : BarnRed.Base)),
        Fill(Puff(0, -22, 30, 12, 8), Meadow.Shade),
        Flat("M-20 -16H20L15 6H-15Z", Clay),
        Flat(Box(-23, -20, 46, 8, 3), Clay.Lighter),
    ];

    /// <summary>
    /// Draws two boards, one 86 below the other, with a different arrangement for side 0 than for
    /// any other value.
    /// </summary>
    private static Art Shelves(int side)
    {
        // Jar picks a colour by i % 6, so a change in the number of entries needs the same change
        // there.
        Material[] preserves = [Berry, Butter, Meadow, Orange, Plum, Strawberry];
        // Drawn upward from y = 0, so jars of any height stand on the board. The contents start 10
        // below the jar's top and end 2 above its foot: a height of 44 fills from -34 to -2. The
        // height must therefore stay above 12, and the label moves with it.
        Art Jar(int i, double height) =>
        [
            Flat(Box(-15, -height, 30, height, 8), Glass.Lighter, Fill(Box(-12, 10 - height, 24, height - 12, 5), preserves[i % 6].Base)),
            Flat(Puff(0, -height - 2, 18, 7, 8, unevenness: 0), i % 3 == 0 ? Sky : BarnRed),
            Flat(Box(-10, -height * 0.55, 20, 12, 2), Linen),
        ];
        // Built once and placed in both arrangements, with its foot on y = 0 like the jars.
        Art crock = [Flat("M-22 -40H22Q30 -20 24 0H-24Q-30 -20 -22 -40Z", Stoneware, Line("M-26 -22h52", Sage.Base, 4)), Flat(Box(-24, -46, 48, 8, 3), Stoneware.Darker)];
        // Each x sets both the offset and the tilt, so the ears fan outward. Their stems end at y
        // = -16 after scaling, inside the pot that is painted over them.
        Art sheaf = Art.Stack(Each([-16, -6, 4, 14], x => Ear().At(x * 0.6, -40, 0.6, x)), Flat(Drum(0, -30, 14, 30, 12), Clay));
        // Indexed by board and then by position from the left. Each row holds four pieces, which
        // is what the spacing below is centred on.
        Art[][] rows = side == 0
            ? [[Jar(0, 44), Jar(1, 36), crock, Jar(2, 50)], [Jar(3, 38), sheaf, Jar(4, 46), Jar(5, 34)]]
            : [[Jar(5, 48), crock, Jar(1, 38), Jar(3, 42)], [Jar(2, 36), Jar(0, 46), sheaf, Jar(4, 40)]];
        // Four pieces 44 apart sit at x = -66, -22, 22 and 66; the lower row is shifted right by 8
        // so that the two do not line up exactly.
        return Repeat(2, shelf => Art.Stack(
            Each(rows[shelf], (piece, i) => piece.At(i * 44 - 66 + shelf * 8, 0)),
            Flat(Box(-100, 0, 200, 10, 2), BarnWood),
            Flat("M-84 10h10v16Z", BarnWood.Darker), Flat("M84 10h-10v16Z", BarnWood.Darker)).At(0, shelf * 86));
    }

    /// <summary>
    /// The origin is the middle of the foot, on the floor, and the top board is at y = -300.
    /// </summary>
    private static Art Dresser(int side)
    {
        // Placing the centre at -radius - 2 keeps the lower edge at y = -2 for any size, so plates
        // of different radius stand on one line. A radius of 26 spans y = -54 to -2.
        Art Plate(double radius, Material band) =>
            [Flat(Circle(0, -radius - 2, radius), Linen.Lighter, Line(Circle(0, -radius - 2, radius * 0.72), band.Base, 3)), Fill(Circle(0, -radius - 2, radius * 0.36), Linen.Base)];
        // Its foot is at y = 0, and the handle is a plain stroke on the right that turns to the
        // left when the dresser is mirrored.
        Art jug = [Flat("M-14 -44H14Q26 -20 18 0H-18Q-26 -20 -14 -44Z", Sky), Line("M16 -36q14 2 10 18", Sky.Shade, 4)];
        // Built from the bottom up: each bowl is 10 higher and 2 narrower in radius than the one
        // below, so the radii are 24, 22 and 20.
        Art bowls = Repeat(3, i => Flat(Drum(0, -12 - i * 10, 24 - i * 2, 10, 18 - i * 2), i % 2 == 0 ? Linen : Sage.Lighter));
        // Two rows of five, upper row first. The largest plate has a radius of 26, which just fits
        // the spacing of 52 used below; a bigger one would overlap its neighbour.
        Art[][] shelves = side == 0
            ? [[Plate(26, Sky), Plate(20, BarnRed), jug, Plate(26, Sky), Plate(18, Sage)], [bowls, Plate(24, BarnRed), Plate(24, Sky), Plate(20, BarnRed), bowls]]
            : [[Plate(22, BarnRed), Plate(26, Sky), bowls, Plate(20, Sage), Plate(26, BarnRed)], [Plate(24, Sky), jug, Plate(22, BarnRed), Plate(26, Sky), Plate(18, Sage)]];
        // The rows stand at y = -206 and -118, the second level with the worktop's upper edge.
        // Pieces run from x = -104 to 104, within the back panel's 130 to either side. The
        // cupboard comes last and reaches down to y = 0, where the caller sets the floor.
        return
        [
            Flat(Box(-140, -300, 280, 10, 3), BarnWood.Darker),
            Flat(Box(-130, -292, 260, 180), Sage.Darker, Fill($"{Scallops(-130, -292, 26, 10, 12)}Z", Sage.Shade)),
            Repeat(2, shelf => Art.Stack(Each(shelves[shelf], (piece, i) => piece.At(i * 52 - 104, 0)), Flat(Box(-130, 0, 260, 8), BarnWood))
                .At(0, -206 + shelf * 88)),
            Repeat(4, i => Art.Stack(Line("M0 -18v6", Iron.Base, 2), Flat("M-12 -12h24v20q0 8 -12 8t-12 -8Z", i % 2 == 0 ? Linen : BarnRed))
                .At(i * 60 - 90, -102)),
            Flat(Box(-146, -118, 292, 14, 4), BarnWood),
            Flat(Box(-140, -104, 280, 104, 6), Sage, [Line("M-124 -90h112v80h-112ZM12 -90h112v80h-112Z", Sage.Shade, 3),
                Fill(Circle(-20, -50, 5), Brass.Base), Fill(Circle(20, -50, 5), Brass.Base)]),
        ];
    }
}
