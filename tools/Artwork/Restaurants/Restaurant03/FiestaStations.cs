/*
 * Draws the fiesta's cooking stations: grill, oven, tea stall, steamer and fryer. Each public
 * method first picks sizes and materials for the level, then builds its parts, and last stacks
 * them from back to front, so that walls hide what stands inside and clipped fires stay in their
 * openings. Steamer and Fryer also take a flag for being at work, which they pass on to the shared
 * Brazier. Paintwork gives grill, brazier, platter and jars a common colour at each level.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant03.FiestaFood;
using static Zelmora.Artwork.Restaurants.Restaurant03.Folkware;

namespace Zelmora.Artwork.Restaurants.Restaurant03;

/// <summary>The fiesta's fires, pots and jars: bare clay at first, then painted, then tiled and gilded.</summary>
internal static class FiestaStations
{
    /// <summary>
    /// The distance between neighbouring taps, and so between the glasses under them. Changing it
    /// moves the taps, not the jars, whose places are written out separately.
    /// </summary>
    private const double TapPitch = 94;

    public static Art Grill(int level)
    {
        // The top grows with the level: front - back is 158, then 212, then 238.
        var (body, back, front) = (Paintwork(level), Pick(level, -92, -122, -132), Pick(level, 66, 90, 106));
        var deck = Rounded(Pick(level, 10, 22, 22), (-94, back), (98, back), (110, front), (-106, front));
        // Follows back and front, so the border stays 13 deep behind and 12 in front at each
        // level.
        var pit = Rounded(12, (-80, back + 13), (84, back + 13), (94, front - 12), (-90, front - 12));
        // Drawn at one size for all levels, larger than the biggest pit: the bars run from y =
        // -136 to 119, and that pit from -119 to 94. Clipping it to the pit below does the
        // fitting.
        Art fire =
        [
            Embers.Bed(110, 140),
            Repeat(16, i => Tube($"M-110 {i * 17 - 136}h220", Pick(level, Iron.Lighter, Steel.Darker, Steel), 3, 1.4)),
            Line(pit, ShadowInk, 14, 0.35),
        ];
        // The front wall comes before the deck, which covers its top 20 units. The tube round the
        // pit goes over the clipped edge of the fire.
        return
        [
            ContactShadow(6, front + 34, 116, 12, 0.5),
            Solid(Box(-106, front - 20, 216, 58, 10), body.Darker, level == Plain ? Bricks(front) : Tiles(7, 30).At(2, front + 18)),
            Solid(deck, body, depth: 3),
            fire.ClippedTo(pit),
            Tube(pit, level == Luxurious ? Butter : body.Darker, 3, 1.6),
            When(level == Luxurious,
                Each([(-94, back + 6), (98, back + 6), (-102, front), (106, front)], at => Bloom(Marigold).Scaled(0.75).At(at))),
        ];
    }

    public static Art Oven(int level)
    {
        var (body, half, top) = (Pick(level, Clay, Cream, Magenta), Pick(level, 130, 144, 152), Pick(level, -104, -116, -122));
        // The S command mirrors the control point before it, so the crown is smooth at (0, top)
        // and the two halves match.
        Shape dome = $"M{-half} 56C{-half - 4} {top + 50} {-half * 0.55} {top} 0 {top}S{half + 4} {top + 50} {half} 56Z";
        // Used both to fill the opening and to clip the fire; the ring of stones below is placed
        // to fit it, so alter them together.
        var mouth = Arch(-80, -54, 160, 108, 76);
        var hearth = Rounded(20, (-half, 40), (half, 40), (half + 12, 134), (-half - 12, 134));
        // Bare brickwork for the Plain oven. Odd rows shift by 21, half a brick of 42, and the
        // courses sag by 11 in the middle, which makes the wall look round.
        Art courses = Repeat(7, row =>
        [
            Line($"M-160 {row * 24 - 98}Q0 {row * 24 - 76} 160 {row * 24 - 98}", Clay.Shade, 2),
            Repeat(8, i => Line($"M{i * 42 - 150 + row % 2 * 21} {row * 24 - 89}v21", Clay.Shade, 2)),
        ]);
        // Joints for the left half, starting at x = 0 so that the mirrored copy meets them.
        Art flagstones = Line("M-170 72H0v32H-170M-60 40l-4 32M-116 72l-6 32M-66 104l-3 30", Stone.Shade, 2).Paired();
        // The points climb the dome's left side and Paired mirrors them. Better alternates Magenta
        // and Teal by index; Luxurious uses White, which shows on its Magenta dome.
        Art painting = Each([(-122, 14), (-112, -30), (-84, -68), (-46, -94)], (at, i) =>
            Rosette(level == Better ? (i % 2 == 0 ? Magenta : Teal).Base : White, Marigold.Base).Scaled(1.15).At(at)).Paired();
        // The chimney is drawn before the dome, which hides its foot. An arch stone is drawn
        // upright, turned about the origin and only then moved down 22, so the order of Rotated
        // and At matters. The turns run from -82 to 82 degrees in steps of 16.4. The top stone's
        // inner edge lands at -77 + 22 = -55, just above the mouth's top at -54.
        return
        [
            ContactShadow(4, 150, half + 16, 14, 0.5),
            Solid(Drum(62, top - 24, 19, 60, 23, 0.35), level == Better ? Cobalt : Clay, depth: 5),
            Outlined(Ellipse(62, top - 24, 23, 8), level == Luxurious ? Butter : Clay, 2.5),
            Fill(Ellipse(62, top - 24, 15, 4), Charcoal.Line),
            Solid(dome, body, level == Plain ? courses : painting, 12),
            Gloss($"M{22 - half} -30Q{36 - half} {top + 42} {70 - half} {top + 24}", 4, 0.4),
            Solid(Box(-half - 12, 112, 2 * half + 24, 46, 9), Clay.Darker, level == Plain ? Bricks(130) : Tiles(14, 25).At(0, 146)),
            Solid(hearth, Stone, flagstones, 3),
            When(level == Luxurious, Tube(hearth, Butter, 4, 1.8)),
            Art.Stack(Fill(mouth, Paint.Downwards("#3A1420", "#9C2E1C", "#FF9A3C")), Embers.Flames(5, 26).At(0, 16, 1.25),
                Fill(Box(-80, 14, 160, 42), Paint.Downwards("#B8502A", "#F7C48A"))).ClippedTo(mouth),
            Fill(Ellipse(0, 60, 130, 54), Paint.Radiant("#FFB347"), 0.5),
            Repeat(11, i => Solid(Rounded(3, (-14, -101), (14, -101), (11, -77), (-11, -77)), Voussoir(level, i), null, 2, 2)
                .Rotated(i * 16.4 - 82).At(0, 22)),
            Solid(Box(-102, 22, 25, 30, 3), Voussoir(level, 1), null, 2, 2).Paired(),
            When(level == Luxurious, [Bloom(Marigold).At(-26, top + 4, 0.85).Paired(), SugarSkull(Better).At(0, top + 2, 0.62)]),
            Glints(level, (140, -90), (-146, -70)),
        ];
    }

    /// <summary>Ribbed glass barrels on a painted stall, with one tap a level. Glasses stand under them centred on y = 94.</summary>
    public static Art TeaStall(int level)
    {
        var (paint, half) = (Pick(level, Marigold, Teal, Magenta), Pick(level, 84, 120, 158));
        // One, two or three jars, to match the number of taps. At Luxurious the large middle jar
        // comes last, to stand in front of its neighbours.
        Art jars = Pick<Art>(level,
            Jar(level).At(0, -44),
            [Jar(level).At(-56, -44, 0.95), Jar(level).At(56, -44, 0.95)],
            [Jar(level).At(-106, -44, 0.8), Jar(level).At(106, -44, 0.8), Jar(level).At(0, -44, 1.1)]);
        // The origin is at the spout's lower end; the tap reaches up to y = -24, over the board
        // from which it hangs.
        Art tap =
            [Solid("M-7 -24h14v16l-2 8h-10l-2 -8Z", level == Plain ? Copper : Butter, null, 2, 2), Tube("M-11 -20h22", Copper, 4, 1.6)];
        // Flags are 26 apart, and the whole-number division half / 13 gives as many as fit: 6, 9
        // or 12. Subtracting (count - 1) / 2.0 centres them, so 6 flags run from -65 to 65. Taps
        // are centred likewise, at -47 and 47 for Better; dividing by 2.0 keeps the half step that
        // whole numbers would drop.
        return
        [
            ContactShadow(6, 194, half + 14, 13, 0.5),
            Solid(Box(10 - half, -30, 2 * half - 20, 190), paint.Darker,
                [Repeat(8, i => Line($"M{i * 24 + 12} -30v190", paint.Line, 2, 0.3)).Paired(),
                    CastShade(Box(-170, -30, 340, 44), 0.25)], rim: 0),
            Fill(Box(14 - half, -20, 2 * half - 28, 170), Paint.Fading(Cream.Base, 0.15, 1)),
            Solid(Box(-half, 170, 2 * half, 26, 6), paint, When(level > Plain, Tiles(18, 18).At(0, 187))),
            Solid(Rounded(6, (8 - half, 142), (half - 8, 142), (half + 2, 178), (-half - 2, 178)), Cream, depth: 3),
            Solid(Box(-half, -30, 14, 186, 6), level == Luxurious ? Butter : paint,
                Repeat(9, i => Line($"M-170 {i * 20 - 10}l40 -14", paint.Line, 2, 0.4)), 3).Paired(),
            Solid(Box(-half - 4, -54, 2 * half + 8, 34, 7), paint, Line("M-170 -40h340", paint.Shade, 2)),
            Repeat(half / 13, i => Outlined("M-12 0H12L0 17Z", (i % 3) switch { 0 => Cream, 1 => Cobalt.Lighter, _ => Leaf }, 1.5)
                .At((i - (half / 13 - 1) / 2.0) * 26, -36)),
            Repeat(level + 1, i => tap.At((i - level / 2.0) * TapPitch, 0)),
            jars,
            Glints(level, (150, -160), (-70, -176)),
        ];
    }

    /// <summary>A tall pot on a brazier, behind the basket on which its tamales are put out.</summary>
    public static Art Steamer(int level, bool shut)
    {
        var (metal, half) = (Pick(level, Steel, Cobalt, Copper), Pick(level, 70, 80, 88));
        var trim = Trim(level);
        // Drawn around the middle of its own base, so the same lid can sit on the pot or stand
        // tilted behind it.
        Art lid =
        [
            Solid(Ellipse(0, 0, half + 5, 29), trim, depth: 3),
            Solid($"M{6 - half} -2C{10 - half} -50 {half - 10} -50 {half - 6} -2A{half - 6} 22 0 0 1 {6 - half} -2Z", metal),
            Gloss($"M{22 - half} -10q8 -14 28 -18"),
            Tube("M-14 -26q14 -30 28 0", trim, 5, 2),
        ];
        // Each tuple is x, y and a turn in degrees. Scaling x by half / 84.0 spreads the parcels
        // with the pot's mouth: 50 becomes about 42 at Plain and 52 at Luxurious.
        Art parcels = Each([(-24, -112, -8), (24, -112, 10), (-50, -98, -18), (50, -98, 18), (0, -96, 0)],
            at => Parcel().At(at.Item1 * half / 84.0, at.Item2, 1, at.Item3));
        Art pattern = level == Plain
            ? Line("M-90 -70Q0 -22 90 -70M-90 -32Q0 16 90 -32", metal.Shade, 4)
            : Each([(-58, -44), (0, -30), (58, -44)], at =>
                Rosette(level == Better ? White : Butter.Light, Magenta.Base).Scaled(1.5).At(at));
        // Far rim, parcels, then front wall: the wall hides the parcels' lower ends. Rim and wall
        // share the radii half and 27, so their edges meet. An open lid goes behind the pot, a
        // shut one over its rim, and a shut pot also means a lit brazier.
        return
        [
            ContactShadow(6, 58, 100, 20, 0.45),
            Brazier(level, shut).At(0, 14),
            When(!shut, lid.At(14, -140, 0.92, 14)),
            Tube($"M{-half} -78q-24 -4 -22 12t22 10", trim, 5).Paired(),
            Outlined(Ellipse(0, -98, half, 27), metal.Darker.Darker, 3),
            When(!shut, parcels),
            Solid($"M{-half} -98A{half} 27 0 0 0 {half} -98V-22A{half} 27 0 0 1 {-half} -22Z", metal, pattern, 10, rim: 0),
            Gloss($"M{12 - half} -72v42", 5, 0.6),
            Tube($"M{-half} -98A{half} 27 0 0 0 {half} -98", trim, 5, 2),
            When(shut, lid.At(0, -102)),
            Platter(level).At(0, 150),
            Glints(level, (100, -130), (-104, -10)),
        ];
    }

    /// <summary>A copper pan of oil on a brazier.</summary>
    public static Art Fryer(int level, bool frying)
    {
        var (half, metal) = (Pick(level, 76, 84, 90), Pick(level, Iron.Lighter, Copper, Copper));
        // Turned first and flattened afterwards, so that the chips seem to lie on the oil; the
        // other order would squash them along their own axis.
        Art chips = Each([(-38, -34, -30), (34, -36, 40), (0, -28, 8)], at =>
            Nacho(Plain).Rotated(at.Item3).Scaled(0.8, 0.55).At(at.Item1, at.Item2));
        // Frying swaps the shine on the oil for chips and bubbles of radius 2.5, 3.5 and 4.5 in
        // turn. The pan's dents number level * 11, so Plain has none. The skimmer and its two
        // chips appear in both states.
        return
        [
            ContactShadow(5, 76, 96, 16, 0.45),
            Brazier(level, frying).At(0, 34, 0.95),
            Tube($"M{6 - half} -44q-26 -22 -24 2q2 14 22 14", level == Plain ? Iron : Butter, 5).Paired(),
            Solid($"M{-half} -34C{-half} 46 {half} 46 {half} -34Z", metal,
                Dots(Scatter(0, 6, 66, 16, level * 11), 2.6, metal.Light, 0.7), 8, rim: 0),
            Outlined(Ellipse(0, -34, half, 33), level == Luxurious ? Butter : metal, 3),
            Outlined(Ellipse(0, -33, half - 8, 26), Paint.Downwards("#B86A14", "#F5B62E"), metal.Line),
            frying ? [chips, Each(Scatter(0, -32, 62, 18, 14), (at, i) => Line(Circle(at.X, at.Y, 2.5 + i % 3), Cream.Light, 1.8))]
                : Gloss("M-52 -34q10 -12 34 -14", 3, 0.6),
            Tube("M42 -50L84 -82", Wood, 6, 2),
            Outlined(Ellipse(24, -42, 30, 14), Steel),
            Nacho(Plain).At(16, -58, 0.7, -16), Nacho(Plain).At(36, -54, 0.6, 24),
            Glints(level, (-84, -70), (100, 20)),
        ];
    }

    private static Material Paintwork(int level) => Pick(level, Clay, Teal, Magenta);

    /// <summary>
    /// Colours alternate by index. The oven's arch begins and ends on even stones, 0 and 10, so the
    /// blocks below it pass 1 to carry on the pattern.
    /// </summary>
    private static Material Voussoir(int level, int i) =>
        i % 2 == 0 ? Pick(level, Stone, Cobalt, Butter) : Pick(level, Cream, Marigold, Cobalt);

    /// <summary>
    /// Two courses, each 18 high, with y as the top of the upper one. Joints come every 22 and odd
    /// ones drop to the lower course, so each course has bricks 44 long, offset by half.
    /// </summary>
    private static Art Bricks(double y) =>
        [Line($"M-160 {y + 18}h320", Clay.Line, 1.8, 0.6),
            Repeat(15, i => Line($"M{i * 22 - 154} {y + i % 2 * 18}v18", Clay.Line, 1.8, 0.6))];

    /// <summary>
    /// An unlit brazier still shows flames, at 0.6 of their size and before a darker door.
    /// </summary>
    private static Art Brazier(int level, bool lit)
    {
        var door = Arch(-28, 12, 56, 32, 22);
        return
        [
            Solid(Drum(0, -22, 66, 54, 78, 0.28), Paintwork(level), Rosette(Cream.Base, Marigold.Base).At(-50, 24, 0.9).Paired(), 8),
            Art.Stack(Fill(door, lit ? "#C4381C" : "#4A1C20"), Embers.Flames(3, 15).At(0, 48, lit ? 1 : 0.6)).ClippedTo(door),
            Tube(door, level == Luxurious ? Butter : Cream, 2.5, 1.5),
        ];
    }

    private static Art Platter(int level)
    {
        var half = Pick(level, 96, 112, 116);
        // The second leg shortens by 1 with each vein, so the bends keep close to the midrib,
        // which rises to the right.
        Art veins = [Repeat(9, i => Line($"M{i * 18 - 62} -40l-20 {43 - i}l26 40", Leaf.Shade, 1.6)), Line("M-96 6L96 -8", Leaf.Light, 3)];
        // The leaf is drawn for a half width of 104 and stretched sideways to the platter's: 96 /
        // 104 is about 0.92. The 26 short strokes cross the edge to suggest weaving.
        return
        [
            ContactShadow(3, 16, half + 6, 54),
            Outlined(Ellipse(0, 7, half - 2, 56), Palm.Darker, 3),
            Solid(Ellipse(0, 0, half, 56), Palm, Line(Ellipse(0, 0, half - 8, 50), Paintwork(level).Base, 5), 3),
            Each(Around(0, 0, half - 8, 50, 26), at => Line($"M{at.X * 1.05} {at.Y * 1.08}L{at.X * 0.94} {at.Y * 0.9}", Palm.Shade, 2.5)),
            Solid("M-96 6C-60 -52 50 -50 96 -8C60 48 -50 52 -96 6Z", Leaf.Darker, veins, 3, 2).Scaled(half / 104.0, 1),
        ];
    }

    /// <summary>
    /// The origin is at the middle of the jar's foot, so At stands it on the stall.
    /// </summary>
    private static Art Jar(int level)
    {
        Shape barrel = "M-36 0C-62 -24 -62 -82 -32 -108H32C62 -82 62 -24 36 0Q0 8 -36 0Z";
        // The tea's surface is at y = -86, below the barrel's top at -108, so some empty glass
        // shows. Each t mirrors the curve before it, which makes crests and troughs alternate. The
        // pale ribs come after the tea and lime, as they belong to the glass in front.
        Art filling =
        [
            Fill("M-60 -86q15 -7 30 0t30 0t30 0t30 0V10H-60Z", Paint.Downwards(Roselle.Light, Roselle.Base, Roselle.Shade)),
            When(level > Plain, LimeWheel().At(24, -70, 0.8)),
            Repeat(5, i => Line($"M-60 {i * 19 - 94}Q0 {i * 19 - 76} 60 {i * 19 - 94}", White, 2.5, 0.35)),
            Hibiscus().At(-4, -42, 1.05),
            Gloss("M-41 -38Q-45 -68 -32 -90", 5),
        ];
        // The lid follows the knob and covers its lower edge.
        return
        [
            Solid(barrel, Glass with { Line = Roselle.Line }, filling),
            Outlined(Circle(0, -124, 7), Paintwork(level), 2.2),
            Solid(Box(-38, -119, 76, 15, 7), Trim(level), depth: 3),
        ];
    }
}
