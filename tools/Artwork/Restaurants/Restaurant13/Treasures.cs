/*
 * Draws the abalone, rice, pastries, snacks and tea soup, both as served and as heaps for buttons.
 * Small pieces are drawn around their own origin, then moved, scaled and turned into place with
 * At: InShell wraps Abalone, PlatedAbalone and AbaloneIce repeat InShell, and PastrySide and
 * PastryHeap repeat Pastry. A change to a piece's size or origin therefore shifts every
 * arrangement built from it. The level mostly decides how many pieces there are, where they go and
 * which extras they get. Layers run from back to front, and nothing is kept between calls.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant13.Palace;

namespace Zelmora.Artwork.Restaurants.Restaurant13;

/// <summary>Braised abalone with rice and pastries, the steamed snacks and the tea soup.</summary>
internal static class Treasures
{
    /// <summary>
    /// Abalone draws both skirt and dome from these tones when braised, taking the skirt from
    /// Darker so that the dome stands out against it.
    /// </summary>
    public static readonly Material Braised = new("#FFD27A", "#D99038", "#A85E24", "#5C3014");
    /// <summary>
    /// Colours the pool on the plate, the glaze in the shell and the stain on the dome, so the
    /// three read as one sauce.
    /// </summary>
    public static readonly Material Gravy = new("#D88C48", "#A85A26", "#7A3A1C", "#48200E");
    public static readonly Material Rice = new("#FFFFFF", "#FBF8EE", "#E4DCC8", "#8C7C64");
    /// <summary>
    /// Pastry uses these tones directly, while the pea cake in Snacks takes the Lighter variant, so
    /// a change here recolours both.
    /// </summary>
    public static readonly Material Flaky = new("#FFE9A0", "#F5C160", "#D8913A", "#7E4A18");
    /// <summary>
    /// Plain and peach buns share this dough; a peach bun differs by its outline, blush, cleft and
    /// leaves.
    /// </summary>
    public static readonly Material Bun = new("#FFFFFF", "#FFF6EA", "#EEDCC8", "#98786A");
    /// <summary>
    /// Tints only the blush and the cleft line of a peach bun, which are laid over Bun.
    /// </summary>
    public static readonly Material Peach = new("#FFD2D8", "#FF9CAE", "#EC6C8C", "#8E2E4E");
    /// <summary>
    /// The bowl's surface and the stream in Pour share this material, so the two match where they
    /// meet.
    /// </summary>
    public static readonly Material TeaSoup = new("#FFF2D4", "#EED2A0", "#D4AC72", "#8A6238");

    /// <summary>
    /// The abalone sits 6 left of the origin at scale 0.92, so its flesh, 42 to each side, runs
    /// from about -45 to 33. That keeps the row of dots at x = 40 to 48 in view along the shell's
    /// right side; widening the flesh or moving it right would cover them.
    /// </summary>
    private static readonly Shape ShellOutline =
        "M-54 6C-58 -24 -20 -40 20 -36C52 -32 62 -6 52 16C40 36 -2 40 -30 32C-46 28 -52 18 -54 6Z";

    private static readonly Material RawFlesh = new("#FFF8EC", "#EEE2CC", "#CFBFA4", "#76664E");
    private static readonly Material Nacre = new("#E8FFF8", "#9ED8D4", "#6FA8BC", "#3A5C78");
    /// <summary>
    /// Besides the florets, its Lighter variant colours the garnish on the middle level's rice
    /// bowl.
    /// </summary>
    private static readonly Material Broccoli = new("#8EDC6A", "#4EAA3E", "#2E7E36", "#174A24");

    /// <summary>One abalone about 84 across: a smooth dome on a frilled skirt; braised it is glossy gold-brown.</summary>
    public static Art Abalone(bool isBraised)
    {
        // Raw and braised abalone share the same skirt and dome, so either fits the same shell.
        // Only the tones, the strength of the shine, the gravy stain and the bright dot depend on
        // the flag.
        var flesh = isBraised ? Braised : RawFlesh;
        // The skirt has to come before the dome. The dome is smaller, 33 by 19 against 42 by 24,
        // and shifted up and to the left, so the frill shows widest at the lower right and the
        // dome seems to rise from it.
        return
        [
            Solid(Puff(0, 6, 42, 24, 18, 3, 0.04, 0.7), flesh.Darker, Line(Puff(0, 6, 36, 19, 18, 3, 0.04, 0.7), flesh.Line, 1.4, 0.35),
                depth: 3, outline: 2.6, rim: 0),
            Solid(Ellipse(-2, -2, 33, 19), flesh, [Line(Ellipse(3, 2, 23, 12), flesh.Shade, 2.2, 0.55), Line(Ellipse(6, 5, 12, 6), flesh.Shade, 1.8, 0.45),
                When(isBraised, Fill(Ellipse(10, 8, 16, 7), Gravy.Base, 0.35))], depth: 6, outline: 2.2, rim: isBraised ? 0.6 : 0.3),
            Gloss(isBraised ? "M-26 -6Q-20 -18 -4 -20" : "M-24 -6Q-18 -16 -6 -18", isBraised ? 4 : 2.6, isBraised ? 0.95 : 0.6),
            When(isBraised, Dots([(8, -16)], 2.2, White, 0.9)),
        ];
    }

    /// <summary>An abalone in its ear-shaped, pearly shell, about 110 across: raw, or braised and glazed.</summary>
    public static Art InShell(bool isBraised = false) =>
    [
        Solid(ShellOutline, Nacre, depth: 6, outline: 2.8, rim: 0.5,
            inside: [Dots([(40, -14), (46, -2), (48, 10), (44, 20)], 3.2, Nacre.Line, 0.6), Fill(Lump(40, 30, 30, 14, 2), Pink.Light, 0.4),
                Fill(Lump(-30, -20, 26, 12, 3), Sky.Light, 0.5)]),
        When(isBraised, Fill(Lump(-4, 2, 46, 26, 4), Gravy.Base, 0.9)),
        Abalone(isBraised).At(-6, -2, 0.92),
    ];

    /// <summary>The plated abalone, each back in its shell on a pool of gravy: one, then two with greens, then three.</summary>
    public static Art PlatedAbalone(int level) =>
    [
        Solid(Lump(0, 34, Pick(level, 64, 72, 76), 24, 5), Gravy, Gloss("M-40 24q16 -10 44 -8", 3, 0.5), depth: 3, outline: 2, rim: 0),
        When(level > Plain, Each(Pick<(double, double)[]>(level, [], [(-56, 40), (58, 40)], [(-62, 34), (62, 34), (0, 54)]),
            at => Floret().At(at.Item1, at.Item2))),
        Each(Pick<(double X, double Y, double Scale)[]>(level, [(2, 22, 1.02)], [(-24, 14, 0.8), (26, 32, 0.84)], [(-30, 8, 0.7), (32, 8, 0.7), (0, 34, 0.78)]),
            at => Art.Stack(ContactShadow(4, 24, 50, 12), InShell(isBraised: true)).At(at.X, at.Y, at.Scale)),
        Glints(level, (-20, -6), (44, 0)),
    ];

    /// <summary>Raw abalone in a basin of ice water, for the button.</summary>
    public static Art AbaloneIce(int level) =>
    [
        Fill(Ellipse(0, 0, 86, 32), Paint.Downwards(Sky.Light, Sky.Base), 0.85),
        Seafood.Ice(82, 28),
        Trays.Heap(InShell(), Pick<(double, double, double, double)[]>(level,
            [(-32, -10, 0.72, -12), (34, -6, 0.72, 10)],
            [(-40, -14, 0.66, -12), (38, -14, 0.66, 10), (0, 2, 0.74, 0)],
            [(-46, -18, 0.62, -12), (44, -18, 0.62, 10), (-20, 4, 0.7, -4), (26, 6, 0.7, 6)])),
    ];

    /// <summary>
    /// The stalk is drawn first, so the crown, which reaches down to about y = 5, hides its upper
    /// end and leaves roughly 5 in view. PlatedAbalone sets these down before the shells, which
    /// then overlap them; its plain level has an empty list and gets none.
    /// </summary>
    private static Art Floret() =>
    [
        Tube("M0 10V0", Broccoli.Lighter, 6, 1.6),
        Solid(Puff(0, -6, 14, 11, 6, 2), Broccoli, Dots([(-5, -8), (4, -10), (0, -3)], 1.6, Broccoli.Light), depth: 3, outline: 2, rim: 0),
    ];

    /// <summary>A small bowl heaped with rice, standing behind the dish so that it breaks the top of its outline.</summary>
    public static Art RiceBowl(int level)
    {
        // The first two levels share the same china and differ in the width of the blue band, 2.4
        // against 5. The top level changes the outline through a copy, leaving China itself
        // untouched.
        var china = Pick(level, China, China, China with { Line = Gold.Line });
        // The rice comes before the bowl so that the bowl's front hides its lower edge. The rice
        // ends near y = 2, while the bowl's upper edge dips only to -4 at the middle, so no gap
        // shows between them. The garnish comes last because it lies on the rice.
        return
        [
            ContactShadow(4, 22, 44, 10),
            Outlined(Box(-16, 14, 32, 10, 4), level == Luxurious ? Gold : china.Darker, 2),
            Solid(Puff(0, -18, 38, 20, 11, 4, 0.08, 0.8), Rice, Dots(Scatter(0, -22, 30, 12, 16, 3), 1.4, Rice.Shade), depth: 3, outline: 2.2, rim: 0),
            Solid("M-40 -10C-38 12 -20 20 0 20S38 12 40 -10Q0 2 -40 -10Z", china,
                [Line("M-38 0Q0 18 38 0", Cobalt.Base, Pick(level, 2.4, 5, 5)), When(level == Luxurious, Line("M-32 12Q0 24 32 12", Gold.Base, 3))], 4, 2.4, 0),
            When(level > Plain, Outlined(Ellipse(14, -32, 7, 5), level == Luxurious ? Pink : Broccoli.Lighter, 1.5)),
        ];
    }

    /// <summary>A bed of rice in a basin for the button.</summary>
    public static Art RiceHeap(int level) =>
    [
        Solid(Puff(0, -4, 84, 30, 18, 6, 0.06, 0.8), Rice, Dots(Scatter(0, -6, 76, 24, 60, 3), 1.5, Rice.Shade), depth: 4, outline: 2.4, rim: 0),
        When(level == Better, Art.Stack(Tube("M34 -20L74 -52", Bamboo, 6, 1.6), Solid(Ellipse(26, -14, 16, 10), Bamboo, depth: 2, outline: 2, rim: 0.3))),
        When(level == Luxurious, Art.Stack(Tube("M30 -18L84 -52", Gold, 4, 1.6), Tube("M42 -14L96 -44", Gold, 4, 1.6), Solid(Box(76, -58, 12, 10, 3), Lacquer, depth: 1, outline: 1.6))),
    ];

    /// <summary>A flaky pastry about 50 across, its layers showing in a swirl.</summary>
    public static Art Pastry(int level) =>
    [
        Solid(Lump(0, 0, 25, 18, 3), Flaky, [Line("M-14 2c0 -10 18 -12 20 -2c2 8 -10 12 -14 4c-2 -4 4 -6 6 -3", Flaky.Shade, 2.4),
            Line("M-20 8q20 8 40 0", Flaky.Light, 2, 0.8)], depth: 5, outline: 2.4, rim: 0.4),
        When(level > Plain, Dots([(-8, -10), (4, -12), (12, -8)], 1.6, "#3E2418")),
        When(level == Luxurious, Fill(Circle(0, -4, 4), Lacquer.Base)),
    ];

    /// <summary>Pastries beside the abalone, breaking the dish's outline to the lower left.</summary>
    public static Art PastrySide(int level) =>
    [
        ContactShadow(-70, 54, 36, 10),
        Each(Pick<(double X, double Y, double Degrees)[]>(level,
            [(-66, 20, 8), (-82, 40, -10)],
            [(-58, 18, 14), (-84, 28, 4), (-70, 44, -10)],
            [(-66, 4, 0), (-56, 24, 14), (-84, 30, 4), (-68, 46, -10)]),
            (at, i) => Pastry(level).At(at.X, at.Y, level == Plain ? 0.92 : 0.84, at.Degrees)),
    ];

    /// <summary>
    /// One pastry is drawn for the level and repeated at three, five or six places, so the whole
    /// heap has the same topping. The top level keeps the middle level's five places, each 2
    /// higher, and adds a sixth at y = -44 above them.
    /// </summary>
    public static Art PastryHeap(int level) => Trays.Heap(Pastry(level), Pick<(double, double, double, double)[]>(level,
        [(-42, -14, 1.1, -8), (40, -14, 1.1, 8), (0, 0, 1.2, 0)],
        [(-56, -18, 1.05, -8), (0, -22, 1.05, 4), (56, -18, 1.05, 8), (-28, 2, 1.15, -2), (30, 2, 1.15, 4)],
        [(-56, -20, 1.05, -8), (0, -24, 1.05, 4), (56, -20, 1.05, 8), (-28, 0, 1.15, -2), (30, 0, 1.15, 4), (0, -44, 1, 0)]));

    /// <summary>A bun pleated at the top, about 50 across; a peach bun has a pink blush, a cleft and leaves.</summary>
    public static Art SteamedBun(bool isPeach) =>
    [
        Solid(isPeach ? "M0 -28C-14 -26 -26 -10 -26 4C-26 18 -12 22 0 22S26 18 26 4C26 -10 14 -26 0 -28Z" : Lump(0, 0, 26, 20, 2),
            isPeach ? Bun : Bun, isPeach
                ? [Fill(Ellipse(8, -8, 18, 16), Paint.Radiant(Peach.Base, 0.2), 0.9), Line("M0 -26Q-4 -6 2 18", Peach.Shade, 2.2, 0.7)]
                : [Line("M0 -14l-10 -4M0 -14l10 -4M0 -14v-6M0 -14l-6 6M0 -14l6 6", Bun.Shade, 2)],
            depth: 5, outline: 2.4, rim: 0.4),
        When(isPeach, Outlined(Petal(16, 12), Leaf, 1.6).At(-4, 18, 1, -110).Paired()),
    ];

    /// <summary>The ready snacks on their dish: buns, then with pea cake, then peach buns on gold.</summary>
    public static Art Snacks(int level)
    {
        // The band on the dish turns from cobalt to red at the same level as the dish turns gold,
        // so change the two choices together.
        var dish = Pick(level, China, China, Gold);
        Art peaCake = Solid(Box(-16, -12, 32, 24, 4), Flaky.Lighter, [Line("M-16 -6h32", Flaky.Base, 1.4, 0.5), Fill(Circle(0, 2, 4), Lacquer.Base)],
            depth: 4, outline: 2.2, rim: 0.3);
        // Pick receives all three arrangements already built, so the level only selects which one
        // is shown. In the peach set the front bun, at y = 22 and scale 0.96, is listed last so
        // that it overlaps the two smaller ones at y = 14.
        return
        [
            ContactShadow(4, 44, 68, 16),
            Outlined(Ellipse(0, 38, 62, 18), dish.Darker, 2.4),
            Solid(Ellipse(0, 33, 64, 19), dish, Line(Ellipse(0, 33, 56, 15), level == Luxurious ? Lacquer.Base : Cobalt.Base, 2.4), 3, 2.4, 0),
            Pick<Art>(level,
                [SteamedBun(false).At(-24, 14, 1.05), SteamedBun(false).At(26, 18, 1.05)],
                [peaCake.At(-30, 20, 0.9), SteamedBun(false).At(6, 14, 0.9), SteamedBun(false).At(30, 22, 0.8)],
                [SteamedBun(true).At(-26, 14, 0.86, -6), SteamedBun(true).At(26, 14, 0.86, 6), SteamedBun(true).At(0, 22, 0.96)]),
            Glints(level, (52, -6), (-50, 8)),
        ];
    }

    /// <summary>A covered bowl of tea soup on its saucer in the 100 by 170 glass box, standing on y = 74.</summary>
    public static Art TeaBowl(int level, bool isFull)
    {
        // The band's material colours both the curved line and the three blossoms under it, so
        // they turn red together at the top level.
        var (china, band) = (Pick(level, China, China, China with { Line = Gold.Line }), Pick(level, Cobalt, Cobalt, Lacquer));
        // The bowl ends at y = 44 and the foot starts at 40, so drawing the bowl after the foot
        // hides the joint.
        Shape bowl = "M-42 -18H42C42 18 24 44 0 44S-42 18 -42 -18Z";
        // Built whether or not the bowl is full, but shown only when isFull is set. Its surface is
        // 39 by 9 against the lip's 42 by 10, so a ring of lip stays in view. Toppings add up with
        // the level: three red dots, then four gold, then two dark ones.
        Art soup =
        [
            Outlined(Ellipse(0, -17, 39, 9), TeaSoup, 1.6),
            Line("M-18 -18q12 -5 28 -2", TeaSoup.Light, 3, 0.9),
            Dots([(-14, -16), (6, -14), (18, -19)], 2.4, Lacquer.Base),
            When(level > Plain, Dots([(-4, -20), (12, -16), (-22, -18), (24, -15)], 1.8, Gold.Base)),
            When(level == Luxurious, Dots([(-8, -14), (2, -19)], 1.5, "#4A2A1A")),
        ];
        // The saucer's lower ellipse ends at 64 + 10 = 74, the line on which the bowl stands. The
        // blossoms follow the curve of the band: the middle one is at y = 22 and the outer ones at
        // 22 - 24 * 0.25 = 16. The lip must precede the soup, or it would cover it.
        return
        [
            ContactShadow(3, 72, 44, 8),
            Outlined(Ellipse(0, 64, 46, 10), level == Luxurious ? Gold : china.Darker, 2.4),
            Outlined(Ellipse(0, 60, 46, 10), china, 2.4),
            Outlined(Box(-14, 40, 28, 16, 5), china.Darker, 2.2),
            Solid(bowl, china, [Line("M-40 0Q0 28 40 0", band.Base, Pick(level, 3, 5, 6)),
                When(level > Plain, Each([-24, 0, 24], x => Fill(Puff(x, 22 - Math.Abs(x) * 0.25, 5, 4, 5, unevenness: 0), band.Base)))], 6, 2.6, 0),
            Outlined(Ellipse(0, -18, 42, 10), level == Luxurious ? Gold : china, 2.6),
            isFull ? soup : Fill(Ellipse(0, -16, 37, 7), Paint.Downwards(china.Shade, china.Base)),
            Gloss("M-34 -2Q-30 18 -16 30", 3.5, 0.8),
            When(level == Luxurious, Tube("M22 -20L44 -58", Gold, 4, 1.6)),
        ];
    }

    /// <summary>The stream of tea soup from the kettle's spout into the bowl.</summary>
    public static Art Pour() => [Tube("M0 -104V-16", TeaSoup, 6, 1.5), Outlined(Ellipse(0, -16, 14, 4), TeaSoup, 1.5)];
}
