/*
 * Draws the cooking and serving stations of a seafood restaurant, sized and decorated by grade.
 * Each station first turns the level into a few key measures, then derives its outline and
 * fittings from them, so that parts stay attached as it grows. Paint and trim come from Chandlery,
 * while the shell badge, pie and bottles come from the sibling drawing classes. Pot and Lid are
 * separate drawings that share PotMetal, just as OvenSmoke is separate from Oven and depends on
 * its measurements. Lists run from back to front.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Seaside;
using static Zelmora.Artwork.Restaurants.Restaurant06.Chandlery;
using Props = Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Restaurants.Restaurant06;

/// <summary>The quay's stations, all salvaged from ships: a riveted range, a boat of coals, a porthole oven and a dinghy of ice.</summary>
internal static class Galley
{
    /// <summary>
    /// Distance between the middles of neighbouring taps. Cooler centres the row, so two taps stand
    /// at -41 and 41, and three at -82, 0 and 82; the outer ones must stay within the flat keel.
    /// </summary>
    private const double TapPitch = 82;

    private static readonly Material Copper = new("#FFC79A", "#EC8E54", "#BC5A36", "#6A2C20");

    public static Art Range(int level)
    {
        // Top and foot fix the whole range: with them the deck is 136, 238 or 274 tall, and the
        // rivets, front panel and valves follow.
        var top = Pick(level, -80, -132, -150);
        var foot = Pick(level, 56, 106, 124);
        // The deck is 9 wider on each side at the foot than at the top, as if seen from the front
        // and above.
        var deck = Rounded(18, (-92, top), (92, top), (101, foot), (-101, foot));
        var plate = Pick(level, Steel, Navy.Lighter, Iron.Tinted(Navy.Base, 0.5));
        // The front panel starts 30 above the foot and is partly covered by the deck, leaving a
        // strip for the valves. Nine rivets run from 16 below the top to 14 above the foot, each
        // stepping out by 1 to follow the sloping edge. Level + 1 valves are centred on x = 0:
        // level 1 puts them at -25 and 25.
        return
        [
            CastShade(Box(-94, foot - 20, 202, 56, 14), 0.22),
            Solid(Box(-101, foot - 30, 202, 60, 12), Hull(level), depth: 4),
            Solid(deck, plate, Repeat(9, i => Dots([(-83 - i, top + 16 + i * (foot - top - 30) / 8.0)], 2.6, Trim(level).Light)).Paired(),
                4),
            Tube(deck, Band(level), 4, 2),
            Repeat(level + 1, i => Valve(level).At((i - level / 2.0) * 50, foot + 17)),
            Glints(level, (96, top + 4), (-98, foot - 20)),
        ];
    }

    public static Art Pot(int level)
    {
        // Lid asks PotMetal for the same grade, so both drawings match when shown together.
        var metal = PotMetal(level);
        Art marks = Pick<Art>(level,
            Dots(Scatter(0, 58, 80, 24, 26), 1.5, White, 0.8),
            Line("M-94 26Q0 100 94 26", Navy.Base, 9),
            [Dots(Scatter(0, 58, 80, 22, 20), 3.5, Copper.Light, 0.6), Tube("M-94 24Q0 96 94 24", Butter, 4, 1.5)]);
        // The handles come before the body, which hides where they join. The rim, dark inside and
        // water come after it, each smaller than the last, so that the pot looks open and filled.
        return
        [
            Outlined(Ellipse(0, 54, 98, 34), Iron),
            Tube("M-88 14q-28 -4 -25 13q2 11 27 9", level == Plain ? Iron : Trim(level), 6).Paired(),
            Solid(Drum(0, 4, 92, 42, 86, 0.42), metal, [marks, Gloss("M-76 36l2 16", 6, 0.55)], 9, rim: 0),
            Outlined(Ellipse(0, 4, 95, 41), Trim(level), 3),
            Outlined(Ellipse(0, 4, 86, 34), Steel.Darker),
            Fill(Ellipse(0, 10, 81, 27), Paint.Downwards("#7FD0EC", "#C8F2FA")),
            Line(Ellipse(-8, 11, 44, 13) + Circle(52, 8, 4) + Circle(62, 14, 2.5), White, 2.2, 0.8),
        ];
    }

    /// <summary>A lid with foam boiling out from under it.</summary>
    public static Art Lid(int level) =>
    [
        Pans.Lid(PotMetal(level), level).At(0, -10).Scaled(1.04, 0.96),
        Each([(-70, 28), (76, 24), (40, 38)], (at, i) => Outlined(Puff(at.Item1, at.Item2, 14 - i * 2, 8, 6, i), China, 1.5)),
    ];

    /// <summary>A boat-shaped brazier seen from astern.</summary>
    public static Art Grill(int level)
    {
        // The hull is 178, 250 or 280 long, but its greatest width does not change.
        var (bow, stern) = (Pick(level, -104, -146, -158), Pick(level, 74, 104, 122));
        // Starts at the pointed bow, swells to ±102 by 90 below it and narrows to ±98 at the
        // rounded stern corners. The left half repeats the right with opposite signs, so edit
        // both. The same shape clips the coals and guides the rim.
        Shape deck = $"M0 {bow}C70 {bow + 4} 102 {bow + 30} 102 {bow + 90}L98 {stern - 12}Q98 {stern} 84 {stern}"
            + $"H-84Q-98 {stern} -98 {stern - 12}L-102 {bow + 90}C-102 {bow + 30} -70 {bow + 4} 0 {bow}Z";
        // The fire pit is 10 longer than the deck and slightly wider, and is centred between bow
        // and stern before clipping, so coals reach the edge all round. The rim then covers the
        // cut. The stern panel lies beneath the pit, and only its lower part shows, carrying the
        // portholes and the shell.
        return
        [
            ContactShadow(6, stern + 24, 104, 14, 0.45),
            Solid(Rounded(14, (-101, stern - 30), (101, stern - 30), (88, stern + 32), (-88, stern + 32)), Hull(level), depth: 4),
            FirePit(210, stern - bow + 10, 0, level == Plain ? Iron.Lighter : Steel.Darker, runAcross: true).At(0, (bow + stern) / 2.0)
                .ClippedTo(deck),
            Tube(deck, level == Better ? Whitewash : Hull(level), 11),
            Line(deck, Band(level).Base, 4),
            When(level > Plain, Porthole(8, Trim(level), Orange).At(-52, stern + 19).Paired()),
            Catch.ShutScallop(level).At(0, stern + 15, 0.42),
            Glints(level, (92, bow + 20), (-100, stern - 30)),
        ];
    }

    /// <summary>A ship's stove with a funnel, whose door is a porthole.</summary>
    public static Art Oven(int level, bool isLit)
    {
        // Half is half the body's width, from which feet, rivets and gauge are placed; round grows
        // with the grade and turns a square box into a domed one.
        var (half, round) = (Pick(level, 96, 116, 128), Pick(level, 22, 50, 76));
        // The rivets on the window frame repeat these radii further down, so change both places
        // together.
        var window = Ellipse(0, 18, Pick(level, 62, 70, 74), 56);
        // Shelf, pie and the slanting shine are drawn past the window's edge and rely on the later
        // clipping. Being lit changes only the background; the pie is there either way.
        Art chamber =
        [
            Fill(window, isLit ? Paint.Downwards(Orange.Shade, Butter.Light) : Paint.Downwards(Navy.Line, Navy.Light)),
            Line("M-80 54H80", Steel.Shade, 4),
            PiesAndBubbles.Pie(level).At(0, 24, 0.72),
            Fill("M-20 -50h26l-56 130h-26Z", White, 0.16),
        ];
        // Funnels stand at y -64 and the body's top is at -72, so the body, drawn after them,
        // hides their feet. Two funnels stand at -38 and 38, a single one at 44.
        return
        [
            ContactShadow(4, 108, half + 14, 16, 0.45),
            Outlined(Box(12 - half, 98, 28, 18, 6), level == Luxurious ? Butter : Iron, 2.5).Paired(),
            Repeat(level == Luxurious ? 2 : 1, i => Funnel(level).At(level == Luxurious ? i * 76 - 38 : 44, -64)),
            Solid(Arch(-half, -72, 2 * half, 176, round), Hull(level), depth: 9, inside:
            [
                Outlined(Box(-140, 80, 280, 30), Pick(level, Navy, Red, Red), 2),
                Line("M-140 76H140", Band(level).Base, 5),
                Repeat(4, i => Dots([(12 - half, i * 20)], 2.8, level == Luxurious ? Butter.Base : Hull(level).Line, 0.8)).Paired(),
            ]),
            chamber.ClippedTo(window),
            Tube(window, Trim(level), 11),
            Dots(Around(0, 18, Pick(level, 62, 70, 74), 56, 10), 2.4, Trim(level).Line),
            When(level > Plain, [Machines.Gauge(level).At(half - 26, -42, 0.8), Props.LifeRing(14 - half, 66, 20)]),
            Glints(level, (half, -84), (-half, -40)),
        ];
    }

    /// <summary>
    /// The glow shares the oven window's middle. The puff sits 31 to the right of a funnel mouth:
    /// the mouth is at x 49 for one funnel and 43 for the right one of two, giving 80 and 74.
    /// Moving a funnel means moving the puff.
    /// </summary>
    public static Art OvenSmoke(int level) =>
        [Glow(0, 18, 76, Butter.Light, 0.4), Outlined(Puff(level == Luxurious ? 74 : 80, -114, 18, 10, 7), China, 1.5)];

    /// <summary>A dinghy of ice and bottles on two mooring posts, with a tap for each flute under its keel.</summary>
    public static Art Cooler(int level)
    {
        // Half the hull's width; hull, posts, shelf, ice and fittings are all measured from it.
        var half = Pick(level, 92, 122, 146);
        // The gunwale sags in the middle and the sides curve in to a flat keel at y -42, which
        // ends 44 short of each tip.
        Shape hull = $"M{-half} -92Q0 -66 {half} -92Q{half - 6} -44 {half - 44} -42H{44 - half}Q{6 - half} -44 {-half} -92Z";
        Art strakes = [Line($"M{-half} -66Q0 -46 {half} -66", Hull(level).Shade, 2.5),
            Fill(Box(-half, -52, 2 * half, 12), Pick(level, Navy, Red, Red))];
        // Taps, ice and bottles come before the hull, which hides the tops of the taps and the
        // feet of the bottles. Bottles lean more towards the right: three stand at x -54, 2 and
        // 58, tilted 12, 22 and 32 degrees.
        return
        [
            ContactShadow(5, 112, half + 6, 14, 0.45),
            Solid(Box(26 - half, -50, 2 * half - 52, 140), Navy.Darker, Props.Planking(-half, -50, 2 * half, 140, Navy), rim: 0),
            Solid(Box(4 - half, 92, 2 * half - 8, 24, 6), Teak.Darker, depth: 3),
            Solid(Rounded(6, (16 - half, 74), (half - 16, 74), (half - 2, 106), (2 - half, 106)), Teak.Lighter, depth: 2),
            Art.Stack(Solid(Box(16 - half, -56, 16, 144, 5), Teak, depth: 4, outline: 2.5),
                When(level > Plain, Repeat(3, i => Rope(6, Hemp, (15 - half, 56 + i * 8), (33 - half, 54 + i * 8))))).Paired(),
            Repeat(level + 1, i => Tap(level).At((i - level / 2.0) * TapPitch, -44)),
            Seafood.Ice(half - 22, 15).At(0, -86),
            Repeat(level + 1, i => PiesAndBubbles.Bottle().At((i - level / 2.0) * 56 + 2, -60, 0.8, 22 + (i - level / 2.0) * 10)),
            Solid(hull, Hull(level), strakes, 5, rim: 0),
            Tube($"M{-half} -92Q0 -66 {half} -92", Band(level), 7),
            When(level > Plain, Props.LifeRing(half - 42, -62, 13)),
            When(level == Luxurious, [Props.Flag(6 - half, -94, Red, 34), Anchor(Butter.Base).At(0, -62, 0.62)]),
            Glints(level, (half - 8, -116), (-half, -30)),
        ];
    }

    private static Material PotMetal(int level) => Pick(level, Navy.Lighter, Steel, Copper);

    /// <summary>
    /// Hangs down from the origin, so Cooler's offset of -44 tucks its top 2 behind the keel.
    /// </summary>
    private static Art Tap(int level) => Solid("M-11 0h22v11l-6 5v7h-10v-7l-6 -5Z", Trim(level), depth: 3, outline: 2.2);

    private static Art Valve(int level) =>
        [Line("M-12 0H12M0 -12V12M-8 -8L8 8M8 -8L-8 8", Pick(level, Navy, Red, Butter).Base, 3),
            Tube(Circle(0, 0, 7), Pick(level, Navy, Red, Butter), 3, 1)];

    /// <summary>
    /// The ring goes on after the glass to cover its edge.
    /// </summary>
    private static Art Porthole(double radius, Material ring, Material glass) =>
        [Fill(Circle(0, 0, radius), glass), Tube(Circle(0, 0, radius), ring, 3, 1.4)];

    /// <summary>
    /// The funnel leans, so its mouth is centred at x = 5 while its foot is centred on the origin.
    /// OvenSmoke relies on that offset. The two bands are wider than the funnel at their height.
    /// </summary>
    private static Art Funnel(int level) =>
    [
        Solid("M-20 0L-13 -46H23L20 0Z", Red, [Fill(Box(-30, -33, 60, 10), White), Fill(Box(-30, -50, 60, 12), Navy.Line)], 5, 2.6, 0),
        Outlined(Ellipse(5, -46, 19, 5), level == Luxurious ? Butter : Iron),
    ];
}
