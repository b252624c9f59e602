/*
 * Draws the patisserie's ovens, bar, bin and cooking ware, and holds the colours that its other
 * drawings share. The grade picks an enamel and a metal through Enamel and Metal, and Range, Tower
 * and Bar derive their sizes from it as well. Each of these three works out its measurements
 * first, then paints shadow, legs, body and fittings in that order. Fittings are drawn for the
 * left side and mirrored with Paired where they come in twos.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant02;

/// <summary>The patisserie's ovens and bar: enamel with scrolls and bowed legs.</summary>
internal static class SalonFittings
{
    /// <summary>
    /// These materials also colour the room, the worktop and the cake boxes, so a new shade here
    /// reaches well beyond the ovens.
    /// </summary>
    public static readonly Material Rose = new("#FFD9DC", "#F7A3B2", "#DB7793", "#852E50");
    public static readonly Material Raspberry = new("#F57C9E", "#D6457A", "#A52C64", "#621840");
    public static readonly Material Celadon = new("#DDF7E6", "#9FDCC2", "#66B5A4", "#2B6462");
    public static readonly Material Gold = new("#FFF0B0", "#F5C858", "#D6952E", "#85501A");
    public static readonly Material Copper = new("#FFC9A0", "#EE9160", "#C2603E", "#74301E");

    /// <summary>
    /// Rose, Celadon and Raspberry stand for Plain, Better and Luxurious. Range, Tower and Bar all
    /// take their body colour here, which makes equal grades match.
    /// </summary>
    public static Material Enamel(int level) => Pick(level, Rose, Celadon, Raspberry);

    /// <summary>
    /// Copper, silver and gold by rising grade, for trims and legs as well as for the baking plate
    /// and cloche that go on the Range.
    /// </summary>
    public static Material Metal(int level) => Pick(level, Copper, Silver, Gold);

    /// <summary>A shell between two scrolls, standing on the origin.</summary>
    public static Art Crest(Material metal) =>
    [
        Tube("M-14 -2C-30 -24 -44 4 -62 -6C-70 -14 -60 -22 -55 -15", metal, 4.5, 2).Paired(),
        Each([-62, 62, -31, 31, 0], degrees => Outlined(Petal(30, 18), metal).Rotated(degrees)),
        Outlined(Circle(0, -1, 6), Raspberry, 1.8),
    ];

    /// <summary>
    /// A Plain range has one wide door in the middle with a knob on either side; higher grades have
    /// two narrower doors with a gauge between them.
    /// </summary>
    public static Art Range(int level)
    {
        var (half, body, metal) = (Pick(level, 118, 164, 166), Enamel(level), Metal(level));
        // The far edge is 20 shorter at each end than the near one, which makes the top look seen
        // from above.
        var deck = Rounded(14, (20 - half, -112), (half - 20, -112), (half, 84), (-half, 84));
        var hob = new Material("#9A7096", "#6E4A72", "#52345A", "#301C3A");
        // Two doors of 104 centred at -76 and 76 end at -24 and 24, which leaves 48 free for the
        // gauge.
        var (backrest, doorWidth) = (half - 24, level == Plain ? 120 : 104);
        // Drawn around x 0 so that it can be used once in the middle or moved aside and mirrored.
        // The loaves at -36, -10 and 16 are 20 wide, so the row is centred too.
        Art door =
        [
            Outlined(Box(-doorWidth / 2, 98, doorWidth, 40, 12), metal, 2.4),
            Outlined(Box(6 - doorWidth / 2, 104, doorWidth - 12, 28, 8), Paint.Downwards(Orange.Shade, Butter.Light), metal.Line, 1.8),
            Repeat(3, i => Fill(Arch(i * 26 - 36, 119, 20, 12), Crust.Base)),
            Gloss($"M{14 - doorWidth / 2} 118l8 -8", 3, 0.7),
        ];
        // The backrest goes down to y -100 and the deck starts at -112, so the deck, painted
        // later, hides its lower edge. It also covers the body from 60 to 84, and the shade below
        // it makes the edge stand out.
        return
        [
            ContactShadow(4, 152, half + 8, 14, 0.45),
            Leg(metal).At(26 - half, 142).Paired(),
            When(level > Plain, Crest(metal).At(0, -140, 0.8)),
            Solid($"M{-backrest} -100V-128Q{-half / 2} -124 -40 -136Q0 -148 40 -136Q{half / 2} -124 {backrest} -128V-100Z", body, depth: 4),
            Solid(Box(3 - half, 60, 2 * half - 6, 86, 14), body, CastShade(Box(-half, 80, 2 * half, 14)), 6),
            Solid(deck, hob, Fill("M-20 -112h60l-150 200h-60ZM150 -112h24l-150 200h-24Z", White, 0.1), 3),
            Tube(deck, level == Plain ? body : metal, Pick(level, 7, 6, 7), 2.4),
            level == Plain ? door : door.At(-76, 0).Paired(),
            level == Plain ? Knob(metal).At(-87, 118, 1.2).Paired()
                : [Knob(metal).At(-146, 118, 0.9).Paired(), Machines.Gauge(level).At(0, 118, 0.66)],
            Glints(level, (152, -134), (-158, -112)),
        ];
    }

    /// <summary>
    /// The darker ellipse 8 lower shows as the plate's thickness. Luxurious swaps the smooth rim
    /// for an evenly scalloped one of nearly the same size.
    /// </summary>
    public static Art BakingPlate(int level) =>
    [
        ContactShadow(4, 44, 100, 38, 0.4),
        Outlined(Ellipse(0, 38, 90, 42), Metal(level).Darker, 3),
        Solid(level == Luxurious ? Puff(0, 30, 90, 42, 20, unevenness: 0, flat: 0.8) : Ellipse(0, 30, 92, 43), Metal(level), depth: 3),
        Outlined(Ellipse(0, 30, 77, 33), Paint.Downwards("#D9B4A0", "#F8E6D2"), Metal(level).Line),
        Line(Ellipse(0, 31, 58, 23) + Ellipse(0, 31, 36, 13), "#C9906E", 2.5, 0.5),
    ];

    /// <summary>
    /// Goes over the plate and the food, so the glass is filled at half strength and the food stays
    /// visible.
    /// </summary>
    public static Art Cloche(int level)
    {
        Shape dome = "M-80 30C-84 -84 84 -84 80 30A80 35 0 0 1 -80 30Z";
        return
        [
            Fill(dome, Paint.Downwards("#FFF6E0", "#FFB04C"), 0.5),
            When(level == Luxurious, Line("M0 -55Q-52 -36 -48 58M0 -55Q52 -36 48 58", Gold.Base, 3)),
            Line(dome, Metal(level).Line, 3),
            Gloss("M-64 4Q-60 -28 -32 -41", 7),
            Gloss("M64 0q4 10 4 22", 4, 0.5),
            Tube("M-80 30A80 35 0 0 0 80 30", Metal(level), 7),
            Outlined(Ellipse(0, -54, 20, 7), Metal(level), 2.5),
            Solid(Circle(0, -66, 11), Metal(level), depth: 3, outline: 2.5),
        ];
    }

    /// <summary>An oven that gains a shelf with each level.</summary>
    public static Art Tower(int level)
    {
        // The foot is fixed and the oven grows upward by 90 a shelf: top is 56, -34 or -124 for
        // the three grades. Everything above the chamber is placed from top, everything below it
        // from Floor.
        const double Floor = 152, Shelf = 90;
        var (body, metal, top) = (Enamel(level), Metal(level), Floor - Shelf * (level + 1) - 6);
        var chamber = Box(-84, top, 168, Floor - top, 16);
        // A shelf is drawn standing on y 0 and moved up by 90 for each step. Eight waves of 15.5
        // make the heating wire 124 long, from -62 to 62. The glow spills past the chamber's walls
        // and is clipped later.
        Art shelves = Repeat(level + 1, i => Art.Stack(
            Glow(0, -46, 90, "#FFB347", 0.75),
            Line($"M-62 -80{string.Concat(Enumerable.Repeat("q7.75 -7 15.5 0", 8))}", "#FFD98A", 3, 0.8),
            Outlined(Polygon((-70, -44), (70, -44), (88, -2), (-88, -2)), Paint.Downwards("#8A4A44", "#C98468"), "#4A2030"),
            Tube("M-86 -2H86", metal, 4, 1.8)).At(0, Floor - i * Shelf));
        Shape hood = $"M-108 {top - 6}Q-112 {top - 26} -84 {top - 28}C-56 {top - 30} -50 {top - 58} 0 {top - 58}"
            + $"S56 {top - 30} 84 {top - 28}Q112 {top - 26} 108 {top - 6}Z";
        // Left out for Luxurious, where it would reach -124 - 86 = -210, more than half of the
        // cooker's picture height of 410.
        Art flue = [Solid(Box(52, top - 78, 24, 60), metal, depth: 5, outline: 2.5), Outlined(Box(46, top - 86, 36, 12, 5), metal, 2.5)];
        // The flue comes before body and hood, which hide its lower end. The body's height cancels
        // top out, so its underside stays at 152 + 26 = 178 and the legs fit all grades.
        return
        [
            ContactShadow(4, 182, 114, 16, 0.45),
            Leg(metal).At(-80, 172).Paired(),
            When(level < Luxurious, flue),
            Solid(Box(-102, top - 16, 204, Floor - top + 42, 14), body, depth: 7),
            Art.Stack(Fill(chamber, "#54243A"), shelves).ClippedTo(chamber),
            Tube(chamber, metal, 4, 2),
            Solid(hood, body, depth: 5),
            Tube($"M-106 {top - 8}H106", metal, 5, 2),
            level == Plain ? Knob(metal).At(0, top - 33, 1.4) : Machines.Gauge(level).At(0, top - 36, 0.7),
            Each([-30, 0, 30], x => Knob(metal).At(x, Floor + 14, 0.8)),
            Glints(level, (96, top - 42), (-92, top - 44)),
        ];
    }

    /// <summary>A mirrored arch with one upturned bottle over each glass.</summary>
    public static Art Bar(int level)
    {
        // Each grade adds 36 to the half-width, which makes room for one more bottle at a pitch of
        // 92.
        var (half, top, body, metal) = (Pick(level, 84, 120, 156), Pick(level, -182, -190, -196), Enamel(level), Metal(level));
        // Set 14 inside the body at the sides and top and ending at y 160. It is filled, used as
        // the clip for the reflections and then edged in metal.
        var mirror = Arch(14 - half, top + 14, 2 * half - 28, 146 - top, 66);
        Art reflection = [Fill("M10 -200h50l-170 360h-50ZM84 -200h16l-170 360h-16Z", White, 0.16), Glow(0, 60, 130, "#FFE2C0", 0.5)];
        // One bottle for each grade reached: Repeat runs level + 1 times, so the list needs as
        // many entries as there are grades.
        Material[] liqueurs = [Pastries.Sunset, Confections.CherryRed, Butter];
        // The bottles are painted after the rail so that they appear to hang in front of it. The
        // scallops on the counter always span -168 to 168 and rely on being inside art to be cut
        // to a narrower bar.
        return
        [
            ContactShadow(5, 202, half + 14, 17, 0.45),
            Leg(metal).At(22 - half, 190).Paired(),
            Crest(metal).At(0, top + 4, Pick(level, 0.7, 0.9, 1.1)),
            Solid(Arch(-half, top, 2 * half, 170 - top, 78), body, depth: 6),
            Art.Stack(Fill(mirror, Paint.Downwards("#6A3C72", "#B277A0")), reflection).ClippedTo(mirror),
            Tube(mirror, metal, 4, 2),
            Tube($"M{12 - half} -62H{half - 12}", metal, 6, 2),
            Repeat(level + 1, i => Optic(liqueurs[i], metal).At((i - level / 2.0) * 92, 0)),
            Solid(Box(-half - 6, 168, 2 * half + 12, 28, 9), body,
                When(level > Plain, Fill($"{Scallops(-168, 178, 24, 14, 11)}Z", metal.Light)), 5),
            Solid(Rounded(7, (4 - half, 142), (half - 4, 142), (half + 9, 178), (-half - 9, 178)), China, depth: 5),
            Glints(level, (128, -186), (-140, -170)),
        ];
    }

    /// <summary>
    /// The lid's state goes straight to PedalBin, and the gold garland is laid over both versions
    /// in the same place.
    /// </summary>
    public static Art SilverBin(bool open) =>
        [Worktops.PedalBin(Silver, Raspberry, open), Tube("M-56 30C-36 50 36 50 56 30", Gold, 4, 1.8)];

    /// <summary>
    /// The bottle hangs upside down with its neck at y -46, and the metal valve is painted last to
    /// cover the opening. The liqueur is a plain box, wider than the bottle, that takes its shape
    /// from the glass around it.
    /// </summary>
    private static Art Optic(Material liqueur, Material metal) =>
    [
        Solid("M-27 -132q0 -12 12 -12H15q12 0 12 12V-84C27 -66 9 -64 9 -46H-9C-9 -64 -27 -66 -27 -84Z", Glass,
            [Fill(Box(-30, -130, 60, 90), liqueur), CastShade(Box(16, -150, 14, 110), 0.15), Gloss("M-19 -132v44", 4)], outline: 2.6),
        Outlined(Puff(1, -101, 14, 16, 10, unevenness: 0), Cream, 1.6),
        Confections.CitrusWheel(Orange).At(1, -101, 0.36),
        Solid("M-14 -52h28v18l-9 7v9h-10v-9l-9 -7Z", metal, depth: 3, outline: 2.3),
    ];

    /// <summary>
    /// Hangs from the origin and curves out to the left, so callers place the left leg and mirror
    /// it for the right.
    /// </summary>
    private static Art Leg(Material metal) =>
        Solid("M-14 0H16Q10 8 2 10Q0 18 -12 18Q-20 16 -14 11Q-18 5 -14 0Z", metal, depth: 3, outline: 2.4);

    private static Art Knob(Material metal) => [Outlined(Circle(0, 0, 10), metal), Outlined(Circle(0, 0, 5.5), Milk, metal.Line, 1.2)];
}
