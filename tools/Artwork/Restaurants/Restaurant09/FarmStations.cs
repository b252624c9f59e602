/*
 * Draws a farmhouse kitchen's cooking stations, and the flames and food shown with them, as
 * layered vector art. A station method takes a level, uses Pick to turn it into widths, heights
 * and materials, builds its smaller pieces as local Art values, then returns a list ordered from
 * back to front, so moving an entry changes what hides what. Coordinates are centred on x = 0 with
 * y growing downwards, and half is half the station's width. Cobbles supplies the wall for
 * BreadOven and Tiles the back for Cookstove. Nothing is remembered between calls; the one field,
 * Shelves, is fixed.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant09.FarmFood;
using static Zelmora.Artwork.Restaurants.Restaurant09.FarmWare;

namespace Zelmora.Artwork.Restaurants.Restaurant09;

/// <summary>The farmhouse's stone bread oven, cookstove, griddle, ice cream churn and pie range.</summary>
internal static class FarmStations
{
    /// <summary>Where the loaves lie in the bread oven, from the bottom shelf up, as the board places its slots.</summary>
    private static readonly double[] Shelves = [108, 18, -72];

    /// <summary>Rounded field stones over a box, to be clipped to a wall.</summary>
    public static Art Cobbles(double x, double y, double width, double height, Material stone, int seed = 1)
    {
        // A stone's tone index is (row * 5 + column * 3) % 4, so along a row it steps 0, 3, 2, 1
        // and side-by-side stones differ. The count matters: with three tones the column term
        // would vanish and a whole row would share one colour.
        Colour[] tones = [stone.Base, stone.Light, stone.Base.Mix(stone.Shade, 0.35), stone.Light.Mix(Butter.Light, 0.3)];
        // Rounded up so that a part row still covers the foot of the wall: a height of 172 gives
        // 6.6, hence 7 rows.
        var rows = (int)Math.Ceiling(height / 26);
        // Odd rows slide left by half a step, 17, like brickwork, and the two spare columns keep
        // the right edge covered after that. The remainder of 9, less 4, nudges a stone by -4 to
        // 4. Seeds come from row and column, so the wall is the same on every drawing, and they
        // stay distinct within a wall while a row has at most 13 columns.
        var stones =
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, (int)(width / 34) + 2)
            let at = (X: x + (column - row % 2 / 2.0) * 34 + (row * 7 + column * 11) % 9 - 4, Y: y + row * 26 + 13)
            select (Stone: Lump(at.X, at.Y, 15 + (row + column) % 3 * 1.5, 11, seed + row * 13 + column, 0.14, 7),
                Tone: (row * 5 + column * 3) % tones.Length);
        // Stones are joined into one path per tone, which keeps the drawing to a few fills instead
        // of one per stone. The query is deferred and runs again for the outlines, which match the
        // fills because both passes give Lump the same arguments. The dark box goes first and
        // shows through as mortar.
        return
        [
            Fill(Box(x, y, width, height), stone.Shade.Mix(stone.Line, 0.25)),
            Each(stones.GroupBy(s => s.Tone), batch => Fill(string.Concat(batch.Select(s => s.Stone.PathData)), tones[batch.Key])),
            Line(string.Concat(stones.Select(s => s.Stone.PathData)), stone.Shade, 1.6, 0.6),
        ];
    }

    /// <summary>A stone bake oven with one shelf a level, its fire at the back; the board lays the loaves on the shelves.</summary>
    public static Art BreadOven(int level)
    {
        // Half widths grow with the level, but the mouth stays 160 wide, so the extra goes into
        // the stone on both sides.
        var half = Pick(level, 100, 114, 126);
        // The mouth's foot stays at y = 160 and its top rises by 88 a level, making room for one
        // more entry of Shelves, which lie 90 apart. At level 1 the mouth starts at -40 and holds
        // the bars at 154 and 64. Change these heights and Shelves together.
        var mouthTop = Pick(level, 48, -40, -128);
        var top = mouthTop - Pick(level, 40, 42, 34);
        var mouth = Arch(-80, mouthTop, 160, 160 - mouthTop, 62);
        var trim = Pick(level, Fieldstone.Lighter, BarnWood, Brass);
        // T mirrors the control point of the Q before it, so the right shoulder copies the left.
        // Both start 60 below the top and meet at x = 0.
        Shape tower = $"M{-half} 176V{top + 60}Q{-half} {top} 0 {top}T{half} {top + 60}V176Z";
        // A loaf's bar is drawn 46 below its slot centre, so slot 108 rests on y = 154. Shadows
        // skip the bottom shelf and fall only beneath the upper ones, so level 0 has none. The
        // result must be clipped to the mouth, since the glow and fire are not cut to its shape
        // here.
        Art inside =
        [
            Fill(mouth, Paint.Downwards(Charcoal.Line, "#7A2E22", "#D8642A")),
            Glow(0, 150, 110, "#FFB040", 0.75),
            Fireplaces.LogFire().At(0, 172, 0.9),
            Each(Shelves.Take(level + 1), shelf => Tube($"M-80 {shelf + 46}H80", Iron.Lighter, 4, 1.6)),
            Each(Shelves.Skip(1).Take(level), shelf => CastShade(Box(-80, shelf + 50, 160, 20), 0.35)),
        ];
        // The chimney precedes the tower so that the stone hides its foot. The clipped fire comes
        // after the tower, and the trim after that to cover the cut edge. The nine ticks fan from
        // -90 to 90 degrees in steps of 22.5 around the centre of the arch, at mouthTop + 62, so
        // they follow the mouth when it moves.
        return
        [
            ContactShadow(6, 184, half + 20, 16, 0.5),
            When(level > Plain, Solid(Box(-24, top - 36, 48, 50, 4), level == Luxurious ? BarnRed : Fieldstone.Darker,
                Fireplaces.Brickwork(-24, top - 36, 48, 50, BarnRed, 24), 4, rim: 0)),
            When(level > Plain, Solid(Box(-30, top - 40, 60, 12, 4), trim, depth: 3, outline: 2.5)),
            Solid(tower, Fieldstone, [Cobbles(-half, top, 2 * half, 180 - top, Fieldstone, level + 3), CastShade(Box(half - 20, top, 30, 200), 0.14)],
                depth: 8, rim: 0.2),
            inside.ClippedTo(mouth),
            Tube($"M-80 176V{mouthTop + 62}A80 62 0 0 1 80 {mouthTop + 62}V176", trim, 9, 2.4),
            Each(Enumerable.Range(0, 9), i => Line("M0 -64v-10", trim.Shade, 2).Rotated(i * 22.5 - 90).At(0, mouthTop + 62)),
            When(level > Plain, Solid("M-82 60L-108 44V166L-82 160Z", Iron.Lighter, Outlined(Circle(-96, 106, 5), trim, 1.6), 3, 2.4, 0.2)),
            Solid(Box(-half - 8, 160, 2 * half + 16, 26, 6), level == Plain ? Fieldstone.Darker : BarnWood, depth: 4),
            When(level > Plain, Machines.Gauge(level).At(0, top + 22, 0.7)),
            When(level == Luxurious, [Ear().At(-54, top + 44, 0.5, -20), Ear().At(54, top + 44, 0.5, 20)]),
            Glints(level, (half - 10, top + 30), (-half - 4, 120), (40, top - 10)),
        ];
    }

    /// <summary>
    /// Kept apart from BreadOven and mostly see-through at 0.45, so what lies beneath the glow
    /// stays visible.
    /// </summary>
    public static Art OvenGlow() => [Fill(Ellipse(0, 40, 96, 48), Paint.Radiant("#FFB02E"), 0.45), Embers.Flames(5, 24).At(0, 86, 0.55)];

    /// <summary>A cookstove whose top plate holds the polenta pot over its fire box.</summary>
    public static Art Cookstove(int level)
    {
        // The fire door and oven door below have fixed places, from x = -88 to 86, so the
        // narrowest half, 112, must still contain them.
        var half = Pick(level, 112, 124, 134);
        var (body, trim) = (Pick(level, Iron.Lighter, Linen, BarnRed), Pick(level, Steel, Steel, Brass));
        // The far edge is 16 shorter at each end than the near one, which makes the plate look as
        // if it is seen from slightly above.
        var plate = Rounded(10, (16 - half, -40), (half - 16, -40), (half, 14), (-half, 14));
        // Drawn with its top edge at y = 0 and then moved by (-44, 18), which puts it between x =
        // -88 and 0, left of the oven door that starts at 14.
        Art fireDoor =
        [
            Solid(Box(-44, 0, 88, 56, 8), Iron, depth: 3, outline: 2.4, rim: 0.2),
            Fill(Box(-32, 12, 64, 14, 4), Paint.Downwards(Butter.Light, Orange.Shade)),
            Line("M-24 12v14M-12 12v14M0 12v14M12 12v14M24 12v14", Iron.Line, 2.4),
            Outlined(Circle(30, 40, 5), trim, 1.6),
        ];
        // Gingham centres its checks on the origin while the towel hangs down from y = 0 to 54, so
        // the half height of 56 has to cover the towel's whole length. The upper half of the
        // checks falls outside the towel.
        Art towel = Art.Stack(Solid(Rounded(4, (-20, 0), (20, 0), (22, 54), (-22, 54)), Linen, Gingham(BarnRed, 6, 22, 56), 3, 2.2, 0),
            Line("M-20 4h40", BarnRed.Line, 2, 0.5));
        // The back reaches down to y = -26 and the plate, drawn later, starts at -40, so they
        // overlap by 14 and leave no gap. Only the plain back has rivets, and their fixed span of
        // -91 to 91 suits its width of 188; the other levels get Tiles fitted to their own width.
        // The towel follows the rail at y = 4 so that it hangs in front.
        return
        [
            ContactShadow(6, 100, half + 14, 14, 0.5),
            Solid(Box(18 - half, -126, 2 * half - 36, 100, 8), body.Darker, level == Plain
                ? [Dots(Enumerable.Range(0, 8).Select(i => (i * 26.0 - 91, -116.0)), 2.4, Iron.Light), Line("M-60 -96h120M-60 -84h120", Iron.Line, 4, 0.6)]
                : Tiles(half, level), 4),
            Solid(Box(10 - half, -134, 2 * half - 20, 14, 5), trim, depth: 3, outline: 2.5),
            When(level > Plain, Each([-1, 1], side => Outlined(Circle(side * (half - 12), -132, 7), level == Luxurious ? Brass : Steel, 2.2))),
            Solid(Box(-half, 6, 2 * half, 86, 12), body, depth: 8, inside: When(level == Luxurious, Line($"M{-half} 80H{half}", Butter.Base, 4))),
            Solid(plate, Iron, [Line(Ellipse(0, -14, 84, 22), Iron.Light, 2, 0.5), Line(Ellipse(0, -14, 64, 16), Iron.Light, 2, 0.4)], 4),
            fireDoor.At(-44, 18),
            Solid(Box(14, 18, 72, 56, 8), body.Lighter, Outlined(Box(20, 24, 60, 44, 6), body, 1.6), 3, 2.4),
            Tube("M28 34h44", trim, 4, 1.6),
            Tube($"M{4 - half} 4H{half - 4}", trim, 5, 2),
            When(level > Plain, towel.At(level == Luxurious ? 58 : 50, 8)),
            When(level > Plain, Machines.Gauge(level).At(-half + 34, 38, 0.55)),
            Outlined(Box(20 - half, 90, 22, 12, 4), Iron, 2.4), Outlined(Box(half - 42, 90, 22, 12, 4), Iron, 2.4),
            Glints(level, (half - 6, -130), (-half, 10)),
        ];
    }

    /// <summary>A cast-iron griddle stove with a round hot plate under each skillet; only the best levels are wide enough for two.</summary>
    public static Art Griddle(int level)
    {
        // The jump from 116 to 188 makes room for a second skillet; the best level is only 4 wider
        // again on each side.
        var half = Pick(level, 116, 188, 192);
        var (body, trim) = (Pick(level, Iron.Lighter, Sage, BarnRed), Pick(level, Steel, Steel, Brass));
        var plate = Rounded(10, (18 - half, -84), (half - 18, -84), (half, 14), (-half, 14));
        // Built around x = 0 so that the same opening can be placed once or twice from the list of
        // boxes.
        Art firebox = Art.Stack(Outlined(Arch(-26, 0, 52, 30, 20), Paint.Downwards(Charcoal.Line, Orange.Base), Iron.Line, 2.4),
            Embers.Flames(3, 14).At(0, 28, 0.55));
        // Centres of the fire openings. The pair lies evenly about -4, the place of the single
        // one, and leaves x = -66 to 58 free for the gauge.
        double[] boxes = level == Plain ? [-4] : [-92, 84];
        // Rivets are placed in mirrored pairs starting half a step from the middle, so none lands
        // on x = 0 and the number follows the width. At half = 116 the back row has 116 / 30 = 3
        // pairs, at 15, 45 and 75 on either side.
        return
        [
            ContactShadow(6, 68, half + 14, 12, 0.5),
            Solid(Box(-half, 6, 2 * half, 56, 10), body, depth: 6, inside: When(level == Luxurious, Line($"M{-half} 52H{half}", Butter.Base, 4))),
            Solid(plate, Iron, [Fill(Box(-half, -84, 2 * half, 10), Iron.Light, 0.35), Fill(Ellipse(-half * 0.4, -56, half * 0.5, 22), White, 0.08),
                Line($"M{24 - half} -20H{half - 24}", Iron.Light, 1.5, 0.25), Dots(Enumerable.Range(0, (int)(half / 30)).SelectMany(i =>
                    new[] { (i * 30.0 + 15, -76.0), (-i * 30.0 - 15, -76.0) }), 2.2, Iron.Light, 0.7)], 4),
            Gloss($"M{30 - half} -80H{-half * 0.3}", 2.5, 0.45),
            Dots(Enumerable.Range(0, (int)(half / 24)).SelectMany(i => new[] { (i * 24.0 + 12, 2.0), (-i * 24.0 - 12, 2.0) }), 2.2, Iron.Light, 0.8),
            Each(boxes, x => firebox.At(x, 18)),
            Tube($"M{6 - half} 4H{half - 6}", trim, 5, 2),
            When(level > Plain, Machines.Gauge(level).At(0, 34, 0.5)),
            Glints(level, (half - 8, -80), (-half, 10)),
        ];
    }

    /// <summary>Glazed tiles for the cookstove's back, with a sprig painted on every other one.</summary>
    private static Art Tiles(double half, int level)
    {
        // The extra column covers the remainder left by the division. At half = 124 the back is
        // 212 wide, so 8 whole tiles become 9, which span 216. Four rows of 24 fill 96 of its 100
        // height.
        var (columns, rows) = ((int)((2 * half - 36) / 24) + 1, 4);
        // An even sum of row and column marks a painted tile, which gives a chequerboard starting
        // with a sprig at the top left.
        var tiles = from row in Enumerable.Range(0, rows)
                    from column in Enumerable.Range(0, columns)
                    select (X: 18 - half + column * 24, Y: -124 + row * 24, Painted: (row + column) % 2 == 0);
        // Tiles are 21 wide on a pitch of 24, so 3 of the darker base shows between them as grout.
        // The base and the last column run past the right of the cookstove's back, so this must be
        // drawn inside that shape and not on its own.
        return
        [
            Fill(Box(18 - half, -126, 2 * half, 100), Linen.Shade),
            Fill(string.Concat(tiles.Select(t => Box(t.X + 1.5, t.Y + 1.5, 21, 21, 3).PathData)), Linen.Light),
            Each(tiles.Where(t => t.Painted), t => Posy().At(t.X + 12, t.Y + 13, 0.42)),
            When(level == Luxurious, Line($"M{18 - half} -30H{half - 18}", Butter.Base, 4)),
        ];
    }

    /// <summary>A skillet on its glowing hot plate, in the pan box.</summary>
    public static Art Skillet(int level) =>
    [
        Fill(Ellipse(0, 48, 100, 44), Iron.Line),
        Line(Ellipse(0, 48, 94, 40), Orange.Base, 4, 0.5),
        Pans.FryingPan(Pick(level, Iron, Iron.Lighter, BarnRed), level),
    ];

    /// <summary>
    /// Drawn separately from Skillet, so the flames and the four small rings can be laid over a pan
    /// without redrawing it.
    /// </summary>
    public static Art Sizzle() =>
    [
        Embers.Flames(7, 24).At(0, 90, 0.6),
        Each([(-70, -6), (64, -2), (-20, -18), (40, -20)], at => Outlined(Circle(at.Item1, at.Item2, 3), Butter.Lighter, 1)),
    ];

    public static Art Pot(int level) => Pans.Pot(Pick(level, Iron.Lighter, Linen, BarnRed), Glass.Lighter, level);

    public static Art PotFlames() => Embers.Flames(6, 26).At(0, 84, 0.6);

    /// <summary>A barrel churn on a stand, cranked by hand, with one tap a level. Glasses stand centred on y = 48.</summary>
    public static Art Churn(int level)
    {
        // Sets the width of frame, barrel and bay together; the taps below have their own spacing
        // and must stay inside it.
        var half = Pick(level, 92, 114, 132);
        var (stand, trim) = (Pick(level, BarnWood, Sage, BarnRed), Pick(level, Iron.Lighter, Steel, Brass));
        // One x position per tap, spread about the middle. The type argument is needed because a
        // bracketed list has no type of its own for Pick to infer.
        double[] taps = Pick<double[]>(level, [0], [-42, 42], [-82, 0, 82]);
        // The barrel sits left of centre: it stops 36 short of the right side but only 10 short of
        // the left, which leaves room for the crank wheel. At half = 92 it runs from -82 to 56.
        var (left, right) = (10 - half, half - 36);
        var barrel = Box(left, -116, right - left, 80, 36);
        // The opening where the glasses stand. It starts at y = -36, exactly where the barrel
        // ends, and everything put in it is clipped to this box.
        var bay = Box(12 - half, -36, 2 * half - 24, 136);
        // Hoops are placed as fractions of the barrel's length, so they stay spread evenly about
        // its middle at any width.
        Art staves =
        [
            Repeat(4, i => Line($"M{-half} {-100 + i * 16}H{half}", BarnWood.Shade, 1.6, 0.6)),
            Each([0.16, 0.5, 0.84], at => Tube($"M{left + (right - left) * at} -116v80", trim, 5, 1.6)),
        ];
        // Each icicle is 14 wide and goes down and back up by the same amount, so the next one
        // starts again at y = -40. The length is 8 plus i * 7 % 9: 8, 15, 13 and so on, never
        // above 16. The count is what fits with 14 spare at either end, 7 at the plain level.
        Art icicles = Fill($"M{left + 14} -40" + string.Concat(Enumerable.Range(0, (int)((right - left - 28) / 14))
            .Select(i => $"l7 {8 + i * 7 % 9}l7 {-8 - i * 7 % 9}")) + $"V-44H{left + 14}Z", White, 0.9);
        Art label = Pick<Art>(level,
            [Outlined(Ellipse(-24, -76, 24, 18), Linen, BarnWood.Line, 2), Confections.WholeStrawberry().At(-24, -74, 0.44)],
            [Outlined(Puff(-24, -76, 22, 20, 10, unevenness: 0), Linen, Sage.Line, 2), Confections.WholeStrawberry().At(-24, -74, 0.52)],
            [Outlined(Puff(-24, -76, 24, 22, 12, unevenness: 0), Butter, 2), Outlined(Circle(-24, -76, 16), Linen, Butter.Line, 1.4),
                Confections.WholeStrawberry().At(-24, -74, 0.46)]);
        // Y matches the middle of the barrel, whose 80 height starts at -116, so the shaft between
        // them is level.
        var wheel = (X: half - 22, Y: -76.0);
        // The bay is painted first, so posts, base and barrel cover its edges, and the icicles
        // follow the barrel to hang over its lower edge. The shaft comes before the wheel, and the
        // hub after the spokes to hide where they meet. Taps are moved down by 4 and so begin at y
        // = -38, just overlapping the barrel.
        return
        [
            ContactShadow(6, 120, half + 14, 14, 0.5),
            Art.Stack(Fill(bay, Paint.Downwards("#DDF4FF", "#FFFFFF")), Gingham(Sky, 9, half, 80).At(0, 30),
                Fill(Box(-half, -36, 2 * half, 30), Paint.Fading(Sky.Shade, 0.5)),
                Each(Scatter(0, 92, half - 30, 6, 9, 2), (at, i) => Seafood.IceCube().At(at.X, at.Y, 0.9, i * 23))).ClippedTo(bay),
            Solid(Box(-half, -40, 22, 156, 5), stand, Line($"M{11 - half} -30v136", stand.Shade, 2, 0.6), 4).Paired(),
            When(level > Plain, Each([-1, 1], side => Solid(Circle(side * (half - 11), -44, 10), trim, depth: 3, outline: 2.2))),
            Solid(Rounded(6, (8 - half, 96), (half - 8, 96), (half + 2, 106), (half + 2, 122), (-half - 2, 122), (-half - 2, 106)), stand,
                [Line($"M{-half} 112H{half}", stand.Shade, 3), Repeat(half / 10, i => Line($"M{i * 10 + 4} 100v8", trim.Line, 1.6, 0.5)).Paired()], 3),
            Solid(barrel, BarnWood, staves, 8, rim: 0.3),
            icicles,
            Solid(Ellipse(left, -76, 13, 38), BarnWood.Darker, Fill(Ellipse(left + 2, -76, 8, 30), BarnWood.Shade), 3, 2.6, 0),
            label,
            Line($"M{right} -76H{wheel.X}", trim.Line, 4),
            Tube(Circle(wheel.X, wheel.Y, 24), trim, 4, 1.8),
            Repeat(4, i => Line("M0 0V-24", trim.Base, 3).Rotated(i * 90 + 20).At(wheel.X, wheel.Y)),
            Outlined(Circle(wheel.X, wheel.Y, 5), trim, 1.6),
            Tube($"M{wheel.X} {wheel.Y}L{wheel.X + 10} {wheel.Y - 26}", trim, 4, 1.6),
            Solid(Box(wheel.X + 2, wheel.Y - 40, 16, 16, 6), level == Luxurious ? BarnRed : BarnWood.Lighter, depth: 2, outline: 2),
            Each(taps, x => Solid("M-12 -42h24v14l-6 8v6h-12v-6l-6 -8Z", level == Plain ? Steel : trim, depth: 3, outline: 2.4).At(x, 4)),
            When(level > Plain, Machines.Gauge(level).At(26, -76, 0.6)),
            When(level == Luxurious, [Tube($"M{-half} -50q-4 -26 16 -30q12 0 10 12", Brass, 4.5).Paired(),
                Each([-1, 1], side => [Glow(side * (half - 11), -44, 18, "#FFF6B8", 0.9), Outlined(Circle(side * (half - 11), -44, 6), Butter, 1.8)])]),
            Glints(level, (half - 4, -110), (-half, -30), (10, 118)),
        ];
    }

    /// <summary>The soft-serve ribbon from the churn's tap into a coupe.</summary>
    public static Art Ribbon() =>
    [
        Tube("M0 -80V-10", Vanilla, 9, 1.8),
        Solid("M-16 -4C-18 -18 18 -18 16 -4Q0 4 -16 -4Z", Vanilla, depth: 3, outline: 1.8),
    ];

    /// <summary>A country range with a drop-down oven door and a cooling rack in front, where the pies stand on y = 132.</summary>
    public static Art PieRange(int level, bool isShut)
    {
        var half = Pick(level, 112, 138, 156);
        var (body, trim) = (Pick(level, Iron.Lighter, Linen, BarnRed), Pick(level, Steel, Steel, Brass));
        // The same size at every level, so the pie and door fit without scaling; a wider range
        // only gains body around it.
        var opening = Box(-70, -96, 140, 120, 14);
        Art chamber =
        [
            Fill(opening, Paint.Downwards(Charcoal.Line, "#8A3420", "#E8762E")),
            Glow(0, 10, 80, "#FFB040", 0.6),
            Tube("M-70 -20H70", Steel.Darker, 3.5, 1.4),
        ];
        // Shut, the door is 4 larger than the opening on every side, so the chamber is not drawn
        // at all and the pie is seen through the window, clipped to it. Open, the chamber is drawn
        // and the door becomes a shape that widens from y = 26 to 62, as if lowered towards the
        // viewer.
        Art door = isShut
            ? Art.Stack(Solid(Box(-74, -100, 148, 128, 14), body.Lighter, Outlined(Box(-50, -80, 100, 62, 10),
                    Paint.Downwards(Orange.Base, Butter.Light), Iron.Line, 2.4), 5, 2.6),
                Pie(Better).At(0, -40, 0.55).ClippedTo(Box(-50, -80, 100, 62, 10)), Fill("M-30 -80h18l-36 62h-18Z", White, 0.3).At(10, 0),
                Tube("M-44 -6h88", trim, 5, 2))
            : Art.Stack(chamber.ClippedTo(opening), Line(opening, body.Line, 2.6),
                Solid("M-74 26H74L86 62H-86Z", body.Lighter, Outlined("M-50 34H50L58 54H-58Z", Iron.Shade, Iron.Line, 1.8), 3, 2.6),
                Tube("M-60 60h120", trim, 4, 1.6));
        // Left out at the plain level, where hanging it 30 in from the left side would bring its
        // edge to x = -62, over the oven door.
        Art towel = Art.Stack(Solid(Rounded(4, (-18, 0), (18, 0), (20, 58), (-20, 58)), Linen, Gingham(BarnRed, 6, 20, 60), 3, 2.2, 0),
            Line("M-18 4h36", BarnRed.Line, 2, 0.5));
        // Chimney, hoods and top plate come before the body, which covers their lower edges from y
        // = -132. The door goes on after the towel and gauge. The round lights number level + 1
        // and turn from cream to butter when the door is shut. The rack is last, in front of the
        // range; its bars lean outwards more the further they are from the middle, which matches
        // its wider near edge.
        return
        [
            ContactShadow(6, 186, half + 20, 14, 0.5),
            Solid(Box(-18, -204, 36, 60, 3), Iron, Line("M-18 -180h36", Iron.Light, 2, 0.5), 3, 2.4, 0.2),
            When(level > Plain, Each([-1, 1], side => Art.Stack(
                Solid(Rounded(14, (side * 26, -192), (side * (half - 20), -192), (side * (half - 8), -150), (side * 26, -150)), body.Darker, depth: 4),
                Outlined(Ellipse(side * (half / 2.0 + 8), -172, 22, 12), level == Luxurious ? Brass : Steel, 2),
                Ear().At(side * (half / 2.0 + 8), -168, 0.34, side * 70)))),
            Solid(Rounded(10, (16 - half, -160), (half - 16, -160), (half, -128), (-half, -128)), level == Plain ? Iron : Steel, depth: 3),
            When(level > Plain, Each([-1, 1], side => Solid(Drum(side * (half - 60), -148, 34, 10, 34, 0.3), Steel.Lighter, depth: 3,
                outline: 2.4))),
            Solid(Box(-half, -132, 2 * half, 232, 16), body, depth: 9,
                inside: When(level == Luxurious, Line($"M{-half} -112H{half}M{-half} 86H{half}", Butter.Base, 4))),
            Tube($"M{8 - half} -116H{half - 8}", trim, 5, 2),
            When(level > Plain, Line(Box(12 - half, -104, 2 * half - 24, 196, 12), body.Shade, 2.4, 0.8)),
            Solid(Box(-62, 68, 124, 24, 6), body.Lighter, Tube("M-26 80h52", trim, 4, 1.6), 3, 2.4),
            When(level > Plain, towel.At(-half + 30, -114)),
            When(level > Plain, Machines.Gauge(level).At(half - 36, -78, 0.6)),
            door,
            Each(Enumerable.Range(0, level + 1), i => Outlined(Circle(half - 30, 14 + i * 24, 8), isShut ? Butter : Cream)),
            When(level == Luxurious, Tube($"M{-half} -132q-20 -4 -18 -22q2 -14 14 -10", Brass, 5).Paired()),
            Solid(Rounded(12, (8 - half, 108), (half - 8, 108), (half + 6, 184), (-half - 6, 184)), Deal, depth: 3,
                inside: Repeat(3, i => Line($"M{-half} {124 + i * 22}q{half} -5 {2 * half} 0", Deal.Shade, 1.6, 0.6))),
            Art.Stack(
                Repeat((int)(half / 26), i => Line($"M{i * 26 + 13} 118l{i * 1.6 + 1} 54", Steel.Line, 2)).Paired(),
                Line($"M{16 - half} 136H{half - 16}M{8 - half} 156H{half - 8}", Steel.Line, 2),
                Tube(Rounded(10, (16 - half, 116), (half - 16, 116), (half - 4, 174), (4 - half, 174)), level == Luxurious ? Brass : Steel, 3, 1.4)),
            Each([-1, 1], side => Outlined(Box(side * (half - 14) - 4, 172, 8, 8, 2), Steel, 1.4)),
            Glints(level, (half - 8, -150), (-half - 4, 60), (0, -196)),
        ];
    }
}
