/*
 * Draws the bistro's four stations as layered vector pictures, keeping no state between calls.
 * Each station method picks sizes and materials for the grade level, then returns its parts from
 * back to front, from the shadow to the glints. The oven and chiller also take a flag that changes
 * what is seen inside. level doubles as a number in counts and offsets, so changing the grade
 * values would move and multiply parts. Knobs, casks and taps are drawn around their own origin
 * and placed with At, while the tray and mat are drawn where they finally lie.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant04.BistroSweets;
using static Zelmora.Artwork.Restaurants.Restaurant04.BistroWare;

namespace Zelmora.Artwork.Restaurants.Restaurant04;

/// <summary>The bistro's range, wine rack, macaron oven and cake chiller.</summary>
internal static class BistroStations
{
    /// <summary>
    /// Spaces both casks and taps, which keeps a tap under each cask of the lower row. It equals a
    /// cask's diameter, so neighbours in a row just touch.
    /// </summary>
    private const double TapPitch = 100;

    /// <summary>
    /// Indexed by (i + level) % 4, so that 4 must follow this array's length. At level 2 a shelf
    /// shows entries 2, 3 and 0.
    /// </summary>
    private static readonly Material[] Shells = [Pink, Pistachio, Butter, Plum.Lighter];

    public static Art Range(int level)
    {
        var (enamel, metal) = (Pick(level, Cream, Burgundy, FrenchBlue), Fittings(level));
        var deck = Rounded(12, (-98, -132), (98, -132), (112, 110), (-112, 110));
        Shape back = Pick<Shape>(level, Box(-96, -150, 192, 30, 8), Arch(-96, -172, 192, 50, 24),
            "M-98 -124V-160Q-60 -156 -42 -174Q0 -200 42 -174Q60 -156 98 -160V-124Z");
        // The knobs are centred on x = -20, clear of the cloth at 56 to 92: level 2 gives -58, -20
        // and 18. Whole-number division in place of 2.0 would shift level 1 from -39 and -1 to -20
        // and 18. When receives art already built, so Lily and Pick run at the plain level too,
        // but that 0 offset is never seen.
        return
        [
            CastShade(Box(-104, 100, 224, 58, 16), 0.25),
            Solid(back, enamel, When(level > Plain, Line(back, metal.Base, 10))),
            When(level > Plain, Lily(metal).At(0, Pick(level, 0, -156, -166), 0.8)),
            Solid(Box(-112, 90, 224, 60, 10), enamel),
            Solid(deck, enamel.Lighter, depth: 3),
            Solid(Rounded(8, (-88, -124), (88, -124), (101, 101), (-101, 101)), Iron.Lighter, depth: 3, outline: 2, rim: 0,
                inside: [Repeat(9, i => Line($"M-104 {i * 25 - 112}h208", Iron.Base, 2, 0.45)), Fill("M10 -130h50l-130 240h-50Z", White, 0.1)]),
            When(level > Plain, Tube(deck, metal, 4, 1.8)),
            Repeat(level + 1, i => Knob(metal).At((i - level / 2.0) * 38 - 20, 131)),
            Tube("M-104 130h14M44 122h60", metal, 4, 2),
            Solid("M56 118h36v36l-36 2Z", China, Line("M64 116v42M84 116v42", Red.Base, 3), 2, 2),
            Glints(level, (100, -164), (-108, 96)),
        ];
    }

    /// <summary>Casks stacked on a rack, a tap to each glass. The glasses stand under it centred on y = 100.</summary>
    public static Art WineRack(int level)
    {
        var half = Pick(level, 88, 120, 162);
        var (wood, hoop) = (Pick(level, Wood, Wood.Darker, Mahogany), Pick(level, Iron.Lighter, Zinc, Brass));
        var bay = Box(10 - half, -10, 2 * half - 20, 176);
        Art lattice = Repeat(12, i => Line($"M{i * 44 - 350} -10l180 180", Cream.Shade, 3)).Paired();
        // Centres the row on x = 0. The upper row has one cask fewer and so sits over the gaps: at
        // level 2, -50 and 50 above -100, 0 and 100.
        Art Row(int count, double y) => Repeat(count, i => Cask(hoop, level).At((i - (count - 1) / 2.0) * TapPitch, y));
        // The beam follows the casks to hide their undersides. The plain cask, radius 80 at y =
        // -84, and the lower row, radius 50 at -54, both end at y = -4, below the beam's top edge
        // at -14.
        return
        [
            ContactShadow(6, 196, half + 12, 16, 0.45),
            Solid(bay, Cream, [lattice, Fill(Box(-170, 0, 340, 90), Paint.Fading(ShadowInk, 0.4))], 0, rim: 0),
            Solid(Rounded(6, (8 - half, 150), (half - 8, 150), (half + 4, 184), (-half - 4, 184)), wood.Lighter, depth: 2),
            Solid(Box(-half, -12, 15, 182, 4), wood, depth: 4, outline: 2.5).Paired(),
            Solid(Box(-half - 4, 180, 2 * half + 8, 19, 5), wood, When(level > Plain, Line("M-170 189h340", hoop.Base, 3)), 4),
            level == Plain ? Cask(hoop, level).At(0, -84, 1.6) : [Row(level, -136), Row(level + 1, -54)],
            Solid(Box(-half - 4, -14, 2 * half + 8, 20, 5), wood, depth: 4),
            Repeat(level + 1, i => Tap(Fittings(level)).At((i - level / 2.0) * TapPitch, -22)),
            Grapes().At(half - 22, Pick(level, -50, -122, -124), 0.9, -16),
            When(level > Plain, Grapes().At(22 - half, -124, 0.9, 12)),
            Glints(level, (100, -180), (-156, 30)),
        ];
    }

    /// <summary>A vaulted oven behind its cooling tray, which lies from y = 60 to 210.</summary>
    public static Art MacaronOven(int level, bool isBaking)
    {
        // The body is 28 - top high, so its foot stays at y = 28 at any level; a smaller top
        // raises the vault, gauge and chimney together.
        var (half, top) = (Pick(level, 86, 96, 102), Pick(level, -160, -184, -196));
        var (enamel, metal) = (Pick(level, Pink.Lighter, Pink, Burgundy), Fittings(level));
        var mouth = Arch(20 - half, -112, 2 * half - 40, 116, 30);
        // The rail is 180 wide but the mouth at most 164, so the shelves must be clipped to it.
        // The lower shelf reuses this art mirrored, which reverses the colours.
        Art shelf = [Repeat(3, i => Biscuit(Shells[(i + level) % 4]).At(i * 44 - 44, -14, 0.68)), Tube("M-90 2h180", Steel, 3, 1.5)];
        // Baking shows the door shut, as a pale streak over the lit mouth; otherwise it lies
        // folded down from y = 2 to 36.
        Art door = isBaking
            ? [Fill("M-10 -112h30l-60 116h-30Z", White, 0.25), Tube("M-44 -92h88", metal, 6, 2)]
            : [Solid(Rounded(6, (20 - half, 2), (half - 20, 2), (half - 4, 36), (4 - half, 36)), enamel.Darker, depth: 2),
                Outlined(Polygon((-56, 9), (56, 9), (64, 26), (-64, 26)), Glass), Tube("M-44 39h88", metal, 5, 2)];
        // The chimney precedes the body so that the vault hides its foot. The trim's radii are 8
        // less than the vault's, 52 for 60 and 68 for 76, which keeps the two curves close to
        // parallel.
        return
        [
            ContactShadow(5, 40, half + 12, 17, 0.45),
            Outlined($"M{8 - half} 22q-10 16 -4 24h14q0 -12 14 -24Z", metal, 2.5).Paired(),
            When(level > Plain, Solid(Box(46, top - 6, 26, 50, 3) + Box(41, top - 14, 36, 11, 4), metal, depth: 3, outline: 2.5)),
            Solid(Arch(-half, top, 2 * half, 28 - top, Pick(level, 30, 60, 76)), enamel, depth: 9,
                inside: When(level > Plain, Line(Arch(9 - half, top + 9, 2 * half - 18, 220, Pick(level, 0, 52, 68)), metal.Base, 3))),
            Art.Stack(Fill(mouth, isBaking ? Paint.Downwards(Orange.Shade, Butter.Light) : Paint.Downwards(Iron.Line, Iron.Light)),
                shelf.At(0, -56), shelf.Mirrored().At(0, -12)).ClippedTo(mouth),
            Tube(mouth, metal, 5, 2),
            door,
            level == Plain ? Knob(metal).At(22, -136).Paired() : [Machines.Gauge(level).At(0, top + 38, 0.9), Knob(metal).At(48, -134).Paired()],
            When(level == Luxurious, Biscuit(Pink).At(0, top - 6, 0.74)),
            CoolingTray(level),
            Glints(level, (-84, -170), (104, 70)),
        ];
    }

    /// <summary>A round glass case of cakes behind a lace mat, which lies from y = 60 to 210.</summary>
    public static Art Chiller(int level, bool isChilling)
    {
        var (half, top) = (Pick(level, 72, 80, 88), Pick(level, -112, -150, -150));
        var (enamel, metal) = (Pick(level, Sky.Lighter, FrenchBlue, Burgundy), Fittings(level));
        Art Shelf(Material topping) => [Outlined(Ellipse(0, 0, half - 12, 14), China, 1.8), WholeCake(topping).At(0, 0, 1.08)];
        Art frost = [Fill(Box(-90, top - 30, 180, 220), White, 0.45), Each(Scatter(0, top / 2.0, 56, 50, 7), at => Snowflake().At(at))];
        Art inside =
        [
            Shelf(Confections.CherryRed).At(0, level == Plain ? -24 : -14),
            When(level > Plain, Shelf(Butter).At(0, -76)),
            When(isChilling, frost),
            Fill($"M{14 - half} {top}h14V20h-14ZM{34 - half} {top}h5V20h-5Z", White, 0.45),
        ];
        // The canopy's crest reaches three quarters of its control height: at level 2, 49.5 above
        // top for controls at 66. The ring, centred 56 above top with radius 9, thus tucks behind
        // it. The hem tube repeats the canopy's lower curve and must change with it.
        return
        [
            ContactShadow(5, 38, half + 20, 20, 0.45),
            Solid(Drum(0, -6, half + 8, 32, squash: 0.26), enamel, Line("M-66 22v14M-54 25v14M-42 27v14", enamel.Line, 3, 0.5).Paired(), 7),
            Outlined(Ellipse(0, -6, half + 8, 22), metal, 2.5),
            Solid(Drum(0, top, half, -8 - top, squash: 0.22), Glass, inside, 5, 2.5),
            Tube($"M{half} {top}V-8", metal, 4, 2).Paired(),
            When(level == Luxurious, Outlined(Circle(0, top - 56, 9), metal, 2.5)),
            Solid($"M{-half - 8} {top}C{-half} {top - 34 - level * 16} {half} {top - 34 - level * 16} {half + 8} {top}Q0 {top + 34} {-half - 8} {top}Z",
                enamel, When(level > Plain, Line($"M0 {top - 50}Q-44 {top - 30} -40 {top + 16}", metal.Base, 2.5).Paired()), 7),
            Tube($"M{-half - 7} {top}Q0 {top + 34} {half + 7} {top}", metal, 5, 2),
            Snowflake().At(0, 32, 1.1),
            LaceMat(level),
            Glints(level, (84, -184), (-98, -60)),
        ];
    }

    public static Material Fittings(int level) => level == Luxurious ? Brass : Steel;

    private static Art Knob(Material metal) => [Outlined(Circle(0, 0, 10), metal, 2.4), Line("M0 0l3 -6", Burgundy.Base, 3)];

    private static Art Snowflake() => Repeat(3, i => Line("M0 -10V10M-3 -9l3 3l3 -3M-3 9l3 -3l3 3", White, 1.8).Rotated(i * 60));

    /// <summary>
    /// Eight full diameters, 22.5 degrees apart, make sixteen joints; the inner disc then covers
    /// all but their outer ends, and the hoop hides the disc's edge.
    /// </summary>
    private static Art Cask(Material hoop, int level) =>
    [
        Solid(Circle(0, 0, 50), Wood.Darker, Repeat(8, i => Line("M0 -50V50", Wood.Line, 1.4, 0.7).Rotated(i * 22.5)), 4, 2.4, 0),
        Solid(Circle(0, 0, 38), Wood, [Line("M-23 -40v80M-8 -40v80M8 -40v80M23 -40v80", Wood.Shade, 1.4),
            Line(Circle(3, 4, 40), ShadowInk, 8, 0.2)], 2, 0, 0),
        Tube(Circle(0, 0, 40), hoop, 4, 1.4),
        level == Plain ? Grapes().At(2, -20, 0.6) : Lily(Burgundy.Base).At(0, -10, 0.95),
    ];

    private static Art Tap(Material metal) =>
        [Outlined(Box(-6, 0, 12, 38, 4), metal, 2.4), Outlined(Circle(0, 6, 10), metal, 2.4), Tube("M0 4v-14M-10 -11h20", metal, 4, 2)];

    private static Art CoolingTray(int level)
    {
        var tray = Rounded(16, (-92, 74), (92, 74), (110, 208), (-110, 208));
        var paper = Rounded(4, (-80, 84), (80, 84), (95, 197), (-95, 197));
        return
        [
            CastShade(tray).At(4, 7),
            Solid(tray, Pick(level, Steel.Darker, Copper, Brass), depth: 4),
            Solid(paper, Pistachio.Lighter, Repeat(9, i => Line($"M{i * 20 - 80} 84L{i * 24 - 96} 198", White, 7, 0.5)), 0, 1.5, 0),
        ];
    }

    /// <summary>
    /// The two counts of 26 must stay equal for the dots to keep step with the scalloped edge.
    /// </summary>
    private static Art LaceMat(int level) =>
    [
        CastShade(Ellipse(4, 147, 108, 68)),
        Solid(Puff(0, 141, 105, 65, 26, unevenness: 0), level == Luxurious ? Brass.Lighter : China, depth: 2, outline: 2, rim: 0),
        Dots(Around(0, 141, 98, 59, 26), 2.6, Zinc.Shade),
        Outlined(Ellipse(0, 141, 88, 51), Pick(level, Sky.Lighter, FrenchBlue.Lighter, Burgundy), 1.5),
        Lily(White).At(0, 141, 1.6).Faded(0.5),
    ];
}
