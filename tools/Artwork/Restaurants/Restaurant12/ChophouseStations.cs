/*
 * Draws the steak house's cooking stations as layered art, each from a level that sets its size,
 * body material and fittings, with flags for frying and for closed doors. A method first works out
 * its dimensions, then builds parts such as bars, basket or kettle, and finally stacks them back
 * to front. Many coordinates derive from half, the half-width, so that one number widens the whole
 * station. Chip, Joint and Amber come from ChophouseFood, and Fittings supplies the common trim
 * metal. No state is kept between calls.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant12.ChophouseFood;
using static Zelmora.Artwork.Restaurants.Restaurant12.ChophouseWare;

namespace Zelmora.Artwork.Restaurants.Restaurant12;

/// <summary>The steak house's grill, stove, fryer, still and roasting hearth.</summary>
internal static class ChophouseStations
{
    /// <summary>
    /// The stove's base and fire arch and the hearth's wall use this material, so they change
    /// colour together.
    /// </summary>
    public static readonly Material Brick = new("#E08E64", "#C0623E", "#92422E", "#54221C");

    /// <summary>A long charcoal grill, wider at each level. Steaks lie on it around y = 17.</summary>
    public static Art Grill(int level)
    {
        // Most of the horizontal measures below follow from this half-width.
        var half = Pick(level, 150, 212, 266);
        var (body, metal) = (Pick(level, Iron.Lighter, Oxblood, Copper), Fittings(level));
        var pit = Rounded(6, (22 - half, -34), (half - 22, -34), (half - 10, 58), (10 - half, 58));
        // The crest rises with the level. The bull is placed at half this height less 22, so it
        // moves up with the back plate.
        var crest = Pick(level, -70, -92, -112);
        Shape back = $"M{14 - half} -36V-66H-90Q-60 -66 -44 {crest + 6}Q0 {crest - 12} 44 {crest + 6}Q60 -66 90 -66H{half - 14}V-36Z";
        // The whole-number division fills one side only: a half-width of 150 gives 8 bars, and
        // Paired supplies the others. Bars are 16 apart at the back and 17 at the front, so they
        // spread with the pit's slanting sides.
        Art bars = Repeat(half / 17, i => Tube($"M{i * 16 + 8} -36L{i * 17 + 8.5} 60", level == Plain ? Iron.Lighter : Steel.Darker, 3.5, 1.4));
        Art vent = Outlined(Box(-15, 76, 30, 13, 6), Paint.Downwards(Orange.Shade, Butter.Base), body.Line);
        // Embers and bars are clipped to the pit, and its outline is drawn afterwards over their
        // cut ends. Rivets start at 64 to keep clear of the crest; a half-width of 150 puts them
        // at 64, 96 and 128. The middle of the front holds a vent on the plain grill and a gauge
        // on the others.
        return
        [
            CastShade(Box(6 - half, 70, 2 * half, 42, 14), 0.35),
            Solid(back, body, [When(level > Plain, Line(back, metal.Base, 9)), Dots(Enumerable.Range(2, half / 34 - 1).Select(i => (i * 32.0, -52.0)), 2.6, metal.Light).Paired()]),
            Bull(metal).At(0, crest / 2.0 - 22, Pick(level, 0.62, 0.85, 1.15)),
            Solid(Box(-half, 50, 2 * half, 52, 9), body),
            Solid(Rounded(10, (12 - half, -42), (half - 12, -42), (half, 67), (-half, 67)), level == Plain ? Iron : metal, depth: 3),
            Art.Stack(Embers.Bed(half, 50).At(0, 12), bars.Paired()).ClippedTo(pit),
            Line(pit, Iron.Line),
            Repeat(level + 2, i => vent.At(i * 48 + 46, 0)).Paired(),
            level == Plain ? vent : Machines.Gauge(level).At(0, 84, 0.66),
            Glints(level, (half - 16, -70), (8 - half, 60)),
        ];
    }

    public static Art Stove(int level)
    {
        var (body, metal) = (Pick(level, Cream, Oxblood, Copper), Fittings(level));
        var deck = Rounded(12, (-96, -134), (96, -134), (110, 110), (-110, 110));
        // Upright joints are 26 apart at the top and 30 at the bottom, following the widening
        // deck. They start half a step out, at 13 and 15, so a whole tile straddles the centre
        // line.
        Art tiles = [Repeat(9, i => Line($"M-110 {i * 27 - 108}h220", Cream.Shade, 2)), Repeat(4, i => Line($"M{i * 26 + 13} -134L{i * 30 + 15} 110", Cream.Shade, 2)).Paired()];
        // Hooks are centred in steps of 40: level 1 has two, at -20 and 20, and level 2 has four,
        // from -60 to 60. The plain stove leaves the rail out.
        Art rail = [Tube("M-88 -130V-160H88V-130", metal, 5, 2), Repeat(level * 2, i => Tube($"M{(i - level + 0.5) * 40} -160v26", metal, 3, 1.6))];
        // The deck's lower edge overlaps the brick base, and the tube along its outline covers the
        // ends of the tile joints.
        return
        [
            CastShade(Box(-102, 100, 222, 58, 16), 0.35),
            When(level > Plain, rail),
            Solid(Box(-110, 90, 220, 60, 8), Brick, Fireplaces.Brickwork(-110, 112, 220, 40, Brick, 40), rim: 0),
            Solid(deck, Cream, tiles, 3),
            Tube(deck, level == Plain ? Walnut.Lighter : body, 7, 2),
            Outlined(Arch(-34, 120, 68, 28, 14), Paint.Downwards(Charcoal.Base, Orange.Shade), Brick.Line, 2.5),
            Embers.Flames(3, 24).At(0, 147, 0.6),
            Glints(level, (94, -160), (-108, 96)),
        ];
    }

    public static Art Fryer(int level, bool isFrying)
    {
        var (half, body, metal) = (Pick(level, 76, 88, 96), Pick(level, Steel, Oxblood, Copper), Fittings(level));
        // The second value is how far the basket drops while frying; at rest it is 0.
        var (well, sunk) = (Rounded(8, (20 - half, -26), (half - 20, -26), (half - 10, 16), (10 - half, 16)), isFrying ? 26 : 0);
        Art mesh = [Repeat(9, i => Line($"M{i * 12 - 48} -44v40", Steel.Line, 1.4)), Line("M-50 -30h100M-50 -18h100", Steel.Line, 1.4)];
        // Chips come before the mesh, so they are seen through it. The basket keeps one size at
        // all levels and spans 96, which fits the narrowest well, 112 across at its top.
        Art basket =
        [
            Repeat(7, i => Chip().At(i * 11 - 33, -22 + i % 2 * 6, 0.85, i * 9 - 27)),
            Solid(Rounded(5, (-48, -42), (48, -42), (41, -6), (-41, -6)), Steel, mesh, 3, 2.4).Faded(0.9),
            Tube("M-48 -42H48L66 -52", Steel, 4, 2), Tube("M66 -52l22 -10", Walnut.Lighter, 9, 2),
        ];
        // The basket is moved first and clipped second, so the clip's lower edge stays at y = 8.
        // Raised, its bottom at -6 is fully visible; lowered by 26 it reaches 20 and the last part
        // disappears into the oil. Bubbles follow so that they float over it, and the lamps change
        // colour with the same flag.
        return
        [
            ContactShadow(5, 78, half + 14, 15, 0.5),
            Outlined(Box(10 - half, 70, 22, 14, 5), metal, 2.4).Paired(),
            Solid(Box(-half, 8, 2 * half, 68, 12), body, When(level > Plain, Line("M-100 66h200", metal.Base, 4)), 7),
            Solid(Rounded(12, (12 - half, -34), (half - 12, -34), (half + 2, 25), (-half - 2, 25)), metal, depth: 2),
            Outlined(well, Paint.Downwards(Amber.Shade, Butter.Base), Amber.Line),
            basket.At(0, sunk).ClippedTo(Box(-110, -100, 220, 108)),
            When(isFrying, Each(Scatter(0, 6, half - 22, 8, 14), (at, i) => Outlined(Circle(at.X, at.Y, 4 + i % 3), Butter.Lighter, 1.2))),
            Repeat(level + 1, i => Outlined(Circle(half - 22 - i * 19, 46, 7), isFrying ? Butter : Cream)),
            Machines.Gauge(level).At(34 - half, 47, 0.62),
            Glints(level, (-92, -40)),
        ];
    }

    /// <summary>A copper still over a bar with a spout to each glass. The glasses stand centred on y = 100.</summary>
    public static Art Still(int level)
    {
        var (half, metal) = (Pick(level, 92, 122, 162), Pick(level, Copper, Copper, Brass));
        // Kettle and flask move apart as the bar widens. The connecting pipe is computed from the
        // same two values, so it always starts and ends at them.
        var (pot, flask) = (Pick(level, -26, -40, -50), Pick(level, 62, 76, 88));
        Shape onion = "M-44 0C-78 -40 -52 -82 -20 -90Q-12 -96 -20 -106C-34 -128 -8 -140 0 -156C8 -140 34 -128 20 -106Q12 -96 20 -90C52 -82 78 -40 44 0Z";
        Art kettle =
        [
            Solid(onion, Copper, [Tube("M-62 -44Q0 -26 62 -44", metal, 6, 1.4), Dots(Scatter(8, -60, 36, 16, 9), 3.5, Copper.Light, 0.5)], 10),
            Gloss("M-46 -54q6 -18 22 -24M-14 -118q2 -8 7 -13", 5),
            When(level > Plain, Machines.Gauge(level).At(0, -36, 0.8)),
        ];
        // The coils, two to four of them, follow the glass in the list and so wrap around its
        // front.
        Art condenser =
        [
            Solid(Box(-25, -84, 50, 84, 14), Glass, [Fill(Box(-26, -56, 52, 58), Amber), Gloss("M-15 -66v46")], 4, 2.5),
            Repeat(2 + level, i => Tube($"M-25 {-62 + i * 14}q25 14 50 -4", metal, 4, 1.6)),
            Outlined(Box(-18, -92, 36, 12, 4), metal),
        ];
        var size = Pick(level, 0.9, 1.05, 1.16);
        // The pipe begins a little below the kettle's tip, which lies at -12 - 156 * size, and
        // ends under the flask's cap; both vessels are drawn later and hide its ends. A change to
        // their height or size must be carried into the pipe. Taps are 103 apart about the centre:
        // one at 0, two at ±51.5, or three at -103, 0 and 103. The counter top comes late to cover
        // the tops of the taps and the kettle's foot. Trim lines reach ±170, enough for the widest
        // bar at ±166.
        return
        [
            ContactShadow(6, 196, half + 12, 16, 0.5),
            Solid(Box(10 - half, -10, 2 * half - 20, 176), Walnut, [Repeat(12, i => Line($"M{i * 28 - 154} 0v170", Walnut.Line, 2, 0.5)), Glow(0, 110, half, Amber.Light, 0.45)], 0, rim: 0),
            Solid(Rounded(6, (8 - half, 150), (half - 8, 150), (half + 4, 184), (-half - 4, 184)), Tan, depth: 2),
            Tube($"M{8 - half} 0V164", metal, 10).Paired(),
            Solid(Box(-half - 4, 180, 2 * half + 8, 19, 5), Walnut, When(level > Plain, Line("M-170 189h340", metal.Base, 3)), 4),
            Tube($"M{pot} {-10 - 148 * size}C{pot + 30} {-34 - 156 * size} {flask} -170 {flask} -100", Copper, 8),
            kettle.At(pot, -12, size), condenser.At(flask, -12),
            When(level == Luxurious, [Decanter().At(138, -14), Decanter().At(-140, -14, 0.9)]),
            Repeat(level + 1, i => Solid("M-11 0h22v16l-6 6v8h-10v-8l-6 -6Z", metal, depth: 3, outline: 2.4).At((i - level / 2.0) * 103, 0)),
            Solid(Box(-half - 4, -16, 2 * half + 8, 22, 6), Walnut.Lighter, Line("M-170 -5h340", metal.Light, 2.5), 4),
            Glints(level, (-104, -130), (156, 30)),
        ];
    }

    /// <summary>
    /// It stands on the origin, so a caller gives the height of the shelf. The amber starts at y =
    /// -34, where the cut lines also begin.
    /// </summary>
    public static Art Decanter() =>
    [
        Outlined(Circle(0, -68, 8), Glass),
        Solid("M-6 -60H6V-48Q20 -46 20 -36V-4Q0 3 -20 -4V-36Q-20 -46 -6 -48Z", Glass,
            [Fill(Box(-20, -34, 40, 36), Amber), Line("M-20 -34l30 34M-6 -34l26 30M20 -34l-30 34M6 -34l-26 30", White, 1.2, 0.5)], 3, 2.2),
    ];

    /// <summary>A brick hearth with a spit, behind a carving board that lies from y = 70 to 220.</summary>
    public static Art Hearth(int level, bool isShut)
    {
        // The flue is the height of the hood's top, and more negative means taller.
        var (half, metal, flue) = (Pick(level, 100, 112, 120), Fittings(level), Pick(level, -170, -204, -224));
        // The opening spans -76 to 76 and -84 to 32 at every level. The door leaf and the arch's
        // frame repeat these numbers in their own paths, so all of them must change together.
        var (mouth, hood) = (Arch(-76, -84, 152, 116, 40), Pick(level, Iron.Lighter, Copper, Copper));
        Shape canopy = $"M{-half} -108Q-50 -124 -36 {flue}H36Q50 -124 {half} -108Z";
        // One leaf fills the left half of the opening exactly, ending at x = 0, and Paired makes
        // the other. Its three glowing slots stand for the fire that the closed doors hide.
        Art leaf = Solid("M-76 32V-44A76 40 0 0 1 0 -84V32Z", Iron, depth: 4, outline: 2.5, rim: 0.2, inside:
            [Repeat(3, i => Fill(Box(-60 + i * 17, -46, 9, 40, 4), Paint.Downwards(Orange.Base, Butter.Light))), Tube("M-76 14h34", metal, 5, 1.4), Outlined(Circle(-10, 6, 5), metal)]);
        Art fire = [Fill(mouth, Paint.Downwards(Charcoal.Line, Brick.Shade)), Fireplaces.LogFire().At(0, 28, 1.3), Tube("M-80 -34h160", Steel, 4, 1.6), Joint().At(0, -34, 0.92)];
        // The fire and roast are drawn in both states; closed leaves simply cover them, while open
        // ones show as narrow panels at the sides. The shelf spans -114 to -97 and hides the seam
        // between the hood's lower edge at -108 and the bricks' top at -104. The board is last
        // because it lies in front.
        return
        [
            ContactShadow(5, 50, half + 14, 16, 0.5),
            Solid(Box(-half + 4, -104, 2 * half - 8, 144), Brick, [Fireplaces.Brickwork(-half, -104, 2 * half, 144, Brick, 38), CastShade(Box(-half, -104, 2 * half, 18), 0.3)], rim: 0),
            fire.ClippedTo(mouth),
            isShut ? leaf.Paired() : Solid("M-78 -48L-98 -62V42L-78 32Z", Iron.Lighter, depth: 2, outline: 2.4).Paired(),
            Tube("M-76 32V-44A76 40 0 0 1 76 -44V32", level == Plain ? Stone : metal, 7, 2),
            Solid(Box(-half, 32, 2 * half, 20, 5), Stone, depth: 5),
            Solid(canopy, hood, Line($"M-20 {flue}Q-28 -130 -62 -108", hood.Shade, 2.5).Paired(), 8),
            Outlined(Box(-43, flue - 6, 86, 12, 4), metal, 2.5),
            Solid(Box(-half - 3, -114, 2 * half + 6, 17, 5), Walnut.Lighter, depth: 4),
            When(level > Plain, Machines.Gauge(level).At(0, -146, 0.85)),
            Surfaces.Board(270, 170, Maple, level).At(0, 150),
            Glints(level, (60, -180), (-116, -70)),
        ];
    }

    /// <summary>
    /// Still does not use this: it picks its own metal, with plain copper at the two lower levels.
    /// </summary>
    private static Material Fittings(int level) => Pick(level, Steel, Copper.Lighter, Brass);
}
