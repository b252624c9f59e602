/*
 * Draws the wine glass, the macaron plate and the cheesecake slice, along with pieces that the
 * stations reuse: grapes, single biscuits and a whole cake. Each method is a pure function of its
 * arguments that returns parts from back to front. Both desserts begin with the same saucer, and a
 * higher level adds or swaps garnishes on a fixed arrangement.
 */
using static Zelmora.Artwork.Restaurants.Parts.Confections;
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant04;

/// <summary>The bistro's wine and its two desserts.</summary>
internal static class BistroSweets
{
    public static readonly Material Claret = new("#E8507A", "#B01C48", "#7A1238", "#4A0C28");
    public static readonly Material Pistachio = new("#DDF7B0", "#A5DC78", "#72B45C", "#376A36");

    private static readonly Material Curd = new("#FFFBE0", "#FFEBA8", "#F2CC7C", "#A06A2C");

    public static Art WineGlass(int level, bool isFull)
    {
        var belly = Pick(level, 42, 47, 52);
        var surface = Pick(level, -28, -33, -38);
        // The left half repeats the right half's control points with the sign changed, which keeps
        // the bowl symmetrical. belly is a control point and not the width: 42 gives a bowl only
        // about 34 wide on each side.
        Shape bowl = $"M-26 -62H26C{belly} -22 {belly - 6} 20 0 22C{6 - belly} 20 {-belly} -22 -26 -62Z";
        // The block of wine is deliberately too large, 100 wide and 70 deep, and takes its form
        // when clipped to the bowl. It is drawn between the bowl's fill and its outline so that
        // the rim line stays crisp.
        Art wine = [Solid(Box(-50, surface, 100, 70), Claret, outline: 0, rim: 0), Fill(Ellipse(0, surface, belly - 10, 7), Claret.Light)];
        return
        [
            ContactShadow(3, 73, 36, 9),
            Outlined("M-7 20H7Q1 34 3 58Q8 66 24 67Q30 76 0 77Q-30 76 -24 67Q-8 66 -3 58Q-1 34 -7 20Z", level == Luxurious ? Butter : Glass, 2.5),
            When(level > Plain, Outlined(Ellipse(0, 38, 7, 5), Trim(level))),
            Fill(bowl, Glass, 0.75),
            When(isFull, wine.ClippedTo(bowl)),
            Line(bowl, Glass.Line, 2.6),
            Outlined(Ellipse(0, -62, 26, 6), Glass.Light, level == Luxurious ? Butter.Shade : Glass.Line, 2.5),
            Gloss("M-22 -46Q-31 -16 -19 4", 4.5),
            Line("M8 13q12 -4 16 -16", White, 2.5, 0.4),
            When(isFull && level == Luxurious, Grapes().At(28, -52, 0.5, -14)),
        ];
    }

    /// <summary>A bunch that hangs from the origin, about 54 long.</summary>
    public static Art Grapes() =>
    [
        Outlined(Star(-14, -4, 21, 13), Leaf),
        Each([(0, 44), (-8, 31), (8, 31), (-15, 17), (15, 17), (0, 18), (-7, 5), (9, 5)], at => Pearl(Plum, 9).At(at.Item1, at.Item2)),
    ];

    /// <summary>
    /// Plain has three biscuits, the next level four and luxurious six. The pink one rests on the
    /// others and so must come after them, with the strawberry last on top. The right-hand biscuit
    /// changes from butter to plum once a butter one lies in front.
    /// </summary>
    public static Art Macarons(int level) =>
    [
        Saucer(level),
        When(level == Luxurious, [Biscuit(Sky).At(-27, -4, 0.8, -8), Biscuit(Orange).At(29, -4, 0.8, 8)]),
        Biscuit(Pistachio).At(-27, 20, 0.9, -4),
        Biscuit(level == Plain ? Butter : Plum.Lighter).At(28, 20, 0.9, 4),
        When(level > Plain, Biscuit(Butter).At(0, 28, 0.9)),
        Biscuit(Pink).At(0, Pick(level, -10, -8, -20), 1.05, -6),
        When(level > Plain, WholeStrawberry(isLeafy: false).At(4, Pick(level, 0, -36, -46), 0.42, 14)),
    ];

    /// <summary>One macaron, with the ruffled feet of its two shells.</summary>
    public static Art Biscuit(Material shell) =>
    [
        Solid("M-29 6H29C30 24 -30 24 -29 6Z", shell, depth: 3, outline: 2.2, rim: 0),
        Tube("M-28 5Q0 14 28 5", shell.Darker, 3, 1.5),
        Tube("M-26 0Q0 9 26 0", Milk with { Line = shell.Line }, 5, 1.2),
        Tube("M-28 -5Q0 3 28 -5", shell.Darker, 3, 1.5),
        Solid("M-29 -8C-28 -27 28 -27 29 -8Q0 2 -29 -8Z", shell, depth: 3, outline: 2.2, rim: 0),
        Gloss("M-19 -12q4 -5 12 -6", 3),
    ];

    public static Art Cheesecake(int level)
    {
        Shape top = "M-56 -2L22 -36Q50 -30 54 -12Z";
        // Follows the same outline as top but replaces the straight front edge with drips. The
        // function given to Drips must trace that edge: at x = -56 it gives about -2 and at 54
        // about -12, the ends of the cake's front face. If the slice is reshaped, change both.
        Shape sauce = $"M54 -12Q50 -30 22 -36L-56 -2{Drips(-56, 54, x => -7 - x * 0.09, 5, 14, 6, 18, 8)}Z";
        return
        [
            Saucer(level),
            Solid("M-56 -2L54 -12V30L-56 38Z", Curd, depth: 4, outline: 2.6, rim: 0, inside:
            [
                Fill("M-56 27L54 18V32L-56 40Z", Crust),
                Dots([(-42, 32), (-20, 29), (2, 29), (22, 26), (42, 25)], 1.5, Crumb.Base),
                When(level == Luxurious, Line("M-56 18L54 9", Pink.Base, 5)),
                Dots([(-34, 14), (-6, 19), (20, 8), (38, 13)], 1.5, Curd.Shade),
            ]),
            level == Plain ? Outlined(top, Butter, Curd.Line, 2.6) : Solid(sauce, CherryRed, depth: 3, outline: 2.2, rim: 0),
            Gloss("M-28 -9L0 -21", 3, 0.7),
            When(level == Luxurious, [MintLeaves().At(30, -34, 0.8, 20), Rosette(Milk).At(36, -24, 0.9)]),
            Blueberry().At(4, -21, 0.66),
            level == Plain ? Cherry().At(26, -26, 0.75) : Blueberry().At(20, -27, 0.76),
        ];
    }

    /// <summary>An uncut cheesecake standing on the origin.</summary>
    public static Art WholeCake(Material topping) =>
    [
        Solid(Drum(0, -30, 44, 24, squash: 0.26), Curd, Line("M-45 -7A45 12 0 0 0 45 -7", Crust.Base, 10), 4, 2.2, 0),
        Solid(Ellipse(0, -30, 44, 11), topping, depth: 2, outline: 2),
        Each([-26, 0, 26], x => Rosette(Milk).At(x, -33, 0.5)),
    ];

    /// <summary>
    /// The rim line also grows with the level, from 1.5 to 3.5 wide.
    /// </summary>
    private static Art Saucer(int level) =>
    [
        ContactShadow(3, 42, 72, 20),
        Outlined(Ellipse(0, 37, 62, 20), China.Darker, 2.4),
        Outlined(level == Luxurious ? Puff(0, 32, 66, 21, 18, unevenness: 0, flat: 0.8) : Ellipse(0, 32, 68, 22), China, 2.4),
        Line(Ellipse(0, 32, 60, 17), level == Luxurious ? Butter.Base : Claret.Light, 1.5 + level),
    ];
}
