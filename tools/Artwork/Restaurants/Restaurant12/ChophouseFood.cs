/*
 * Draws the steak house's food and brandy as layered art, computed afresh from a level and, where
 * it matters, a cooked or full flag. Small pieces feed larger ones: Chip fills the cup in Chips,
 * and PorkSlice closes the end of Joint, which RoastPork sets on a dish with more slices. Pieces
 * are listed back to front, and higher levels add garnishes, extra items or richer metals. Amber,
 * Chip and Joint are also used by ChophouseStations, so changes to them reach the fryer, still and
 * hearth.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant01.Breakfast;
using static Zelmora.Artwork.Restaurants.Restaurant04.BistroFood;

namespace Zelmora.Artwork.Restaurants.Restaurant12;

/// <summary>Steak and its sides, the roast and the brandy.</summary>
internal static class ChophouseFood
{
    /// <summary>
    /// The brandy here, the still's flask, the decanters and the oil in the fryer's well draw on
    /// this one material.
    /// </summary>
    public static readonly Material Amber = new("#FFC350", "#E8801E", "#B04A16", "#66280E");

    private static readonly Material RawBeef = new("#FF8078", "#E03C48", "#B02238", "#6C1228");
    private static readonly Material Seared = new("#D4823E", "#A4502A", "#74321E", "#431A14");
    private static readonly Material Potato = new("#FFF2A0", "#FFD24C", "#EBA22C", "#9A5A16");
    private static readonly Material Crackling = new("#FFC458", "#DE7E26", "#A84A1C", "#602612");
    private static readonly Material Pork = new("#FFEBDC", "#FBC8B4", "#E89C90", "#8E4430");

    /// <summary>A T-bone about 136 across, thicker at each level.</summary>
    public static Art Steak(bool isCooked, int level)
    {
        // Meat and fat are chosen together, so every layer below switches between raw and cooked
        // at once.
        var (meat, fat) = isCooked ? (Seared, Crumb) : (RawBeef, Milk);
        // This is how far the lower copies of the cut are shifted down, and so how much side shows
        // under the top face.
        var thickness = Pick(level, 10, 14, 18);
        Shape cut = "M-66 4C-72 -20 -40 -34 -8 -32C20 -38 62 -34 66 -8C70 18 40 30 14 26C-12 22 -20 32 -42 28Q-62 24 -66 4Z";
        Art bars = Repeat(6, i => Line($"M{i * 23 - 76} 30l36 -66", Seared.Line, 5, 0.7));
        // Cooked meat gets slanting bars, crossed by a fainter mirrored set above the plain level.
        // Raw meat gets marbling instead, whose lines widen from 1.6 to 2.4 with the level.
        Art marks = isCooked
            ? [bars, When(level > Plain, bars.Mirrored().Faded(0.6))]
            : Line("M-48 0q10 -10 22 -6t14 -8M-40 16q12 -6 22 -2M28 -14q10 4 20 -2M26 4q12 8 26 0M-26 -6l4 10", Ham.Light, 1.6 + level * 0.4);
        // The with expression makes a changed copy, so the bone is outlined in the meat's tone
        // while the shared Cream stays as it was.
        Art bone = Tube("M-14 -27Q10 -24 32 -29M9 -25Q8 -2 2 20", Cream with { Line = meat.Line }, 5, 1.4);
        Art butter = Solid(Drum(0, -4, 14, 8), Butter, Fill(Ellipse(0, -4, 14, 7), Butter.Lighter.Light), 2, 1.8, 0);
        // The side is built from copies of the cut. With a thickness of 14 the dark outlines sit
        // at 14 and 7, and a lighter fill at 11 covers them but for an edge about 3 deep at the
        // bottom. The top face then hides the rest. Thyme and melting butter appear on cooked
        // steaks only.
        return
        [
            Repeat(2, i => Outlined(cut, meat.Darker, 3).At(0, thickness - i * thickness / 2.0)),
            Fill(cut, meat.Shade).At(0, thickness - 3),
            Solid(cut, meat, [Line(cut, fat.Base, 10, isCooked ? 0.75 : 1), marks, bone], 3, 2.4, 0),
            Gloss("M-54 -6Q-50 -18 -32 -22", 3.5, 0.65),
            When(level > Plain && isCooked, Thyme().At(50, 12, 1, -62)),
            When(level == Luxurious && isCooked, [Fill(Lump(-24, -2, 22, 11), Butter.Base, 0.7), butter.At(-25, -8)]),
        ];
    }

    /// <summary>Chips standing in a cup, about 76 across and 104 tall.</summary>
    public static Art Chips(int level)
    {
        var (cup, count) = (Pick(level, Cream, Steel, Copper), 5 + level);
        // Chips are spread evenly about the middle: five of them stand at -16, -8, 0, 8 and 16 and
        // lean outwards in proportion. The remainder is taken before the last multiplication, so
        // heights step through 0, 5 and 10 and repeat.
        Art Fan(int chips, double y, double spread) => Repeat(chips, i =>
            Chip().At((i - (chips - 1) / 2.0) * 8, y + i * 7 % 3 * 5, 1, (i - (chips - 1) / 2.0) * spread));
        // The dark opening lies behind the chips and the cup's front hides their feet. The front
        // fan has two chips fewer than the back one, giving 5 and 3 at the plain level and 7 and 5
        // at the highest.
        return
        [
            ContactShadow(4, 42, 34, 10),
            Outlined(Ellipse(0, -2, 32, 10), cup.Darker, 2.4),
            Fan(count, -2 - level * 2, 7), Fan(count - 2, 14, 9),
            Solid("M-32 -2Q0 18 32 -2L24 38Q0 50 -24 38Z", cup, depth: 6, outline: 2.6, inside: level == Plain
                ? Line("M-21 4l4 40M0 8v40M21 4l-4 40", Red.Base, 7)
                : [Line("M-32 10Q0 30 32 10M-28 30Q0 46 28 30", cup.Shade, 2.5), Gloss("M-20 16l3 16")]),
            When(level == Luxurious, Seafood.Chopped(22, 16, 7, Leaf).At(0, -24, 0.8)),
        ];
    }

    /// <summary>
    /// The foot is near the origin and the chip rises to -54, so a turn swings its top, as both the
    /// cup and the fryer basket need.
    /// </summary>
    public static Art Chip() => Solid(Box(-5.5, -54, 11, 56, 2.5), Potato, Fill(Box(-6, -55, 12, 5), Potato.Shade, 0.6), 4, 1.8, 0);

    /// <summary>Tomatoes on the vine, about 80 across.</summary>
    public static Art VineTomatoes(int level) =>
    [
        ContactShadow(4, 28, 42, 14),
        When(level == Luxurious, Tomato(Plain).At(-6, -36, 0.58, -10)),
        When(level > Plain, Tomato(Plain).At(14, -16, 0.64, 14)),
        Tomato(Better).At(level == Plain ? 8 : 4, level == Plain ? -2 : 10, level == Plain ? 0.92 : 0.78, 8),
        TomatoSlice().At(-18, 28, 0.74, -8),
        When(level == Luxurious, Sprig().At(12, 36, 0.8, 70)),
    ];

    /// <summary>A tied joint with its cut face to the left, about 104 across.</summary>
    public static Art Joint()
    {
        // Seven score lines run 11 apart, from x = -22 to 44, and the two pale strings are added
        // after them to lie on top.
        Art scoring = [Repeat(7, i => Line($"M{i * 11 - 22} -34q16 30 0 66", Crackling.Shade, 2.4)), Line("M-4 -34q17 30 0 66M26 -34q17 30 0 66", Cream.Base, 2.6)];
        // The body is cut off straight at x = -30, from -29 to 29. PorkSlice is 29 in half-height
        // and centred on that edge, so it covers it exactly; the two sizes must stay equal.
        return
        [
            Solid("M-30 -29Q6 -36 34 -28C60 -22 60 22 34 26Q6 32 -30 29Z", Crackling, scoring, 8, rim: 0),
            Gloss("M-8 -22Q12 -26 30 -20", 4, 0.65),
            PorkSlice().At(-30, 0),
        ];
    }

    /// <summary>
    /// A darker ellipse 6 lower gives the dish its edge. One to three slices fan out from the
    /// joint, each 9 lower and turned 22 degrees further; potatoes start above the plain level,
    /// with two and then three.
    /// </summary>
    public static Art RoastPork(int level) =>
    [
        ContactShadow(3, 42, 72, 20),
        Outlined(Ellipse(0, 35, 66, 23), Pick(level, China, Steel, Brass).Darker, 2.4),
        Solid(Ellipse(0, 29, 71, 25), Pick(level, China, Steel, Brass), Fill(Lump(0, 31, 54, 16), Seared.Base, 0.8), 2, 2.4),
        When(level > Plain, Sprig().At(40, -16, 1.2, 30)),
        Joint().At(8, 0, 1, -6),
        Repeat(level + 1, i => PorkSlice().At(-34 - i * 5, 14 + i * 9, 0.84, -24 - i * 22)),
        When(level > Plain, Repeat(level + 1, i => Solid(Lump(50 - i * 19, 32 + i * 5, 12, 10, i), Potato, depth: 3, outline: 2))),
    ];

    public static Art Snifter(int level, bool isFull)
    {
        // A smaller y is higher up, so a better glass is both wider and fuller.
        var (belly, surface) = (Pick(level, 54, 58, 61), Pick(level, 4, -2, -8));
        // The left half repeats the right with its signs reversed: a belly of 54 gives control
        // points at 54 and 50, then -50 and -54. Change both sides together or the bowl turns
        // lopsided.
        Shape balloon = $"M-25 -50H25C{belly} -6 {belly - 4} 46 0 48C{4 - belly} 46 {-belly} -6 -25 -50Z";
        // The liquid is a plain box 60 deep, clipped to the bowl later. At the highest surface,
        // -8, it ends at 52, just below the bowl's bottom at 48; a surface above -12 would leave a
        // gap there.
        Art brandy =
        [
            Fill(Box(-50, surface, 100, 60), Paint.Downwards(Amber.Base, Amber.Shade)), Glow(6, 34, 26, Amber.Light, 0.9),
            Fill(Ellipse(0, surface, belly - 16, 8), Amber.Light),
            When(level > Plain, Seafood.IceCube().At(-6, surface - 2, 1.5, 14)),
        ];
        // The bowl is filled before the brandy and outlined after it, so the liquid shows through
        // the glass without covering its edge. The citrus wheel needs a full glass as well as the
        // highest level.
        return
        [
            ContactShadow(3, 73, 38, 9),
            Outlined("M-8 46H8Q2 62 26 67Q31 77 0 77T-26 67Q-2 62 -8 46Z", level == Luxurious ? Brass : Glass, 2.5),
            Fill(balloon, Glass.Lighter, 0.85),
            When(isFull, brandy.ClippedTo(balloon)),
            When(level > Plain, Line("M-22 28l8 14M0 30v16M22 28l-8 14", White, 2, 0.5)),
            Line(balloon, Glass.Line, 2.6),
            Outlined(Ellipse(0, -50, 25, 6), Glass.Light, level == Luxurious ? Brass.Shade : Glass.Line, 2.5),
            Gloss("M-23 -32Q-38 -2 -30 20", 4.5),
            When(isFull && level == Luxurious, Confections.CitrusWheel(Orange).At(27, -48, 0.62)),
        ];
    }

    /// <summary>
    /// Each inner ellipse leaves a ring of the one before: crackling, then fat, then meat, with the
    /// herb spiral on top.
    /// </summary>
    private static Art PorkSlice() =>
    [
        Outlined(Ellipse(0, 0, 23, 29), Crackling, 2.4), Fill(Ellipse(-1, 0, 19, 25), Milk), Fill(Ellipse(-1, 0, 16, 22), Pork),
        Line("M-1 0c6 -2 7 9 -1 10c-11 0 -11 -21 1 -22q8 0 10 8", Leaf.Shade, 2.4),
    ];
}
