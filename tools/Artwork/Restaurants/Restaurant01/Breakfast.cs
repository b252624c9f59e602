/*
 * Builds the café's ingredients, cooked eggs and milkshake from outlines, highlights and small
 * details. Most methods take a level and add or swap details as it rises; the caller then moves,
 * scales and turns the finished piece. The three egg states share Yolks, and smaller pieces such
 * as Sprig, Strawberry and ButterPat are reused inside larger ones. Thickness comes from painting
 * a darker copy of a shape slightly offset beneath it.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant01;

/// <summary>The café's food, piece by piece, each drawn around its own middle.</summary>
public static class Breakfast
{
    /// <summary>
    /// Shared by the fried and the burnt egg, so the egg keeps its outline while it cooks and only
    /// shrinks to 0.9 when burnt.
    /// </summary>
    private static readonly Shape EggWhite = "M-56 -2C-62 -20 -40 -31 -23 -28C-9 -38 16 -36 27 -27C46 -30 63 -15 55 0"
        + "C63 16 43 30 26 26C12 37 -12 36 -23 27C-44 32 -64 16 -56 -2Z";

    /// <summary>
    /// Toast stacks this outline three times: shifted by (7, 4) for thickness, in full for the
    /// crust, and at 0.84 for the crumb.
    /// </summary>
    private static readonly Shape Loaf =
        "M-38 42Q-44 42 -44 35L-42 -10C-60 -22 -50 -48 -24 -47Q0 -53 24 -47C50 -48 60 -22 42 -10L44 35Q44 42 38 42Z";

    /// <summary>
    /// The points mirror each other across x = 0; move them in pairs to keep the halves equal.
    /// </summary>
    private static readonly Shape Pear =
        Blob((0, -44), (16, -33), (23, -12), (33, 16), (23, 39), (0, 45), (-23, 39), (-33, 16), (-23, -12), (-16, -33));

    public static Art EggInShell(int level)
    {
        var shell = Pick(level, Milk, new Material("#FFE9CE", "#F3C391", "#D99C68", "#8F5530"), Butter.Lighter);
        Shape egg = "M0 -27C13 -27 21 -7 21 5C21 18 11 25 0 25S-21 18 -21 5C-21 -7 -13 -27 0 -27Z";
        return [Solid(egg, shell, Dots([(6, 2), (10, -6), (2, 10)], 1.2, shell.Line, 0.4), 5, 2.4), Gloss("M-12 -4q1 -10 7 -15", 4, 1)];
    }

    /// <summary>
    /// The fill and its outline must use the same size and seed, or the line would stray from the
    /// edge. The bubbles shrink by 0.5 each, with radii of 3.5, 3, 2.5 and 2.
    /// </summary>
    public static Art RawEgg(int level) =>
    [
        Fill(Lump(0, 0, 52, 29, seed: 4), "#EAF6FF", 0.55),
        Line(Lump(0, 0, 52, 29, seed: 4), White, 2.5, 0.7),
        Fill(Ellipse(-2, 0, 40, 21), "#FFF6D0", 0.7),
        Gloss("M-42 -4Q-38 -16 -25 -19", 3.5),
        Yolks(level, Yolk),
        Each([(36, 10), (-32, 15), (26, 19), (32, -14)], (at, i) => Line(Circle(at.Item1, at.Item2, 3.5 - i * 0.5), White, 1.5)),
    ];

    /// <summary>
    /// The crisp frill is painted before the white, so only what sticks out past it can be seen.
    /// Pepper comes with the frill from Better upwards, herbs only at Luxurious.
    /// </summary>
    public static Art FriedEgg(int level) =>
    [
        ContactShadow(3, 9, 66, 36, 0.3),
        When(level > Plain, Outlined(Puff(0, 3, 58, 32, 19, seed: 3, unevenness: 0.05, flat: 0.8), Crust)),
        Solid(EggWhite, Milk, Line("M28 -14q8 0 11 5M-46 2q1 -6 7 -8", Milk.Shade, 2.5), 5, 2.4),
        Yolks(level, Yolk),
        When(level > Plain, Dots([(38, 10), (44, 2), (-38, 12), (-28, 18), (14, 22), (-6, 20), (30, 17)], 1.5, Cocoa.Base)),
        When(level == Luxurious, [Line("M-20 19l7 2M20 13l6 -3M-44 -10l6 -3M36 -20l6 3", Pine.Light, 3.5), Sprig().At(2, -22, 0.8)]),
    ];

    /// <summary>
    /// The splash is a round star flattened to 0.6, so its radius of 64 becomes 38.4 in height.
    /// Passing Charcoal to Yolks also dims the shine there.
    /// </summary>
    public static Art BurntEgg(int level) =>
    [
        Fill(Star(0, 2, 64, 51, 15), Charcoal.Line).Scaled(1, 0.6),
        Solid(EggWhite, Cocoa, Fill(Puff(28, 10, 20, 11, 6) + Puff(-36, 4, 14, 12, 5), Charcoal.Shade), 8, 2.5, 0.15).Scaled(0.9),
        Yolks(level, Charcoal),
        Line("M-8 -22l4 9l-6 6l5 7M24 8l8 5l9 -3M-40 0l6 8", "#FF7A2E", 2),
    ];

    /// <summary>
    /// The glow deepens with the level, grill marks start at Better and the butter is kept for
    /// Luxurious. The marks lie over the crumb and under the butter.
    /// </summary>
    public static Art Toast(int level) =>
    [
        Outlined(Loaf, Crust.Darker, 3).At(7, 4),
        Solid(Loaf, Crust, depth: 2, rim: 0.3),
        Fill(Loaf, Crumb).At(0, -1, 0.84),
        Glow(0, -4, 38, "#E0903C", Pick(level, 0.45, 0.8, 0.9)),
        When(level > Plain, Line("M-28 -14L-8 -33M-26 6L14 -32M-22 25L28 -22M2 25L27 2", "#B5662C", 4.5, 0.55)),
        Dots([(-32, -28), (30, -30), (-30, 28), (29, 24), (-4, -37), (28, 14)], 1.4, "#C9853C"),
        When(level == Luxurious, ButterPat().At(0, -17, 1, -10)),
    ];

    public static Art HamSlice(int level)
    {
        // One outline serves all three layers, so the edges match. The meat shrinks to 0.86 by
        // 0.8, from 49 by 29 to about 42 by 23, and the uncovered band reads as fat.
        var slice = Lump(0, 0, 49, 29, seed: 6, unevenness: 0.04);
        var rind = level == Luxurious ? Crust : Ham.Darker;
        // Better's pale veins and Luxurious's dark scoring replace each other; they do not add up.
        return
        [
            Outlined(slice, rind, 2.6).At(0, 5),
            Outlined(slice, level == Plain ? Ham.Light : "#FFE6DC", rind.Line, 2.4),
            Fill(slice, Ham).Scaled(0.86, 0.8),
            When(level == Better,
                Line("M-34 4Q-22 -4 -10 2T14 0M-18 -16Q-12 -8 -10 2Q-14 10 -10 18M14 0Q24 8 34 4M14 0Q16 -10 24 -14", "#FFD9D2", 2.2)),
            When(level == Luxurious, Line("M-30 10L-12 -16M-12 17L10 -17M8 17L28 -11", "#A8453F", 4.5, 0.7)),
            Gloss("M-34 -8q4 -7 12 -9", 3, 0.6),
        ];
    }

    /// <summary>
    /// The flesh is the same pear scaled down twice, its half width going from 33 to about 29 and
    /// 24. The hollow is slightly larger than the stone and set off to the lower right, so a rim of
    /// it shows there.
    /// </summary>
    public static Art AvocadoHalf(int level) =>
    [
        Outlined(Pear, Pine.Darker, 3).At(5, 3),
        Outlined(Pear, Pine, 3),
        Fill(Pear, "#9BD04A").Scaled(0.88, 0.91),
        Fill(Pear, Lime).Scaled(0.72, 0.79),
        Fill(Ellipse(1, 17, 17.5, 18.5), "#9CC047"),
        Solid(Ellipse(0, 15, 15, 16), Crust, depth: 4, outline: 2, rim: 0),
        Gloss("M-8 11q1 -5 6 -6M-8 -24q1 -8 6 -10", 3.2),
        When(level > Plain, Dots([(6, -22), (-3, -12), (12, -8), (-16, -2)], 1.6, level == Better ? Cocoa.Shade : Red.Base)),
    ];

    /// <summary>
    /// The skin is moved up by 4 and painted first, so the flesh leaves it visible along the far
    /// edge only.
    /// </summary>
    public static Art AvocadoWedge() =>
        [Outlined("M-30 4Q0 -30 30 4Q0 -4 -30 4Z", Pine, 2.4).At(0, -4), Outlined("M-30 2Q0 -26 30 2Q0 14 -30 2Z", Lime, 2)];

    /// <summary>
    /// At Plain the leaves are smaller and sit 7 higher, and there is no stalk.
    /// </summary>
    public static Art Tomato(int level) =>
    [
        Solid("M0 -24C18 -34 35 -18 34 2C33 22 17 30 0 30S-33 22 -34 2C-35 -18 -18 -34 0 -24Z", Red, rim: 0, inside:
            [Line("M12 22Q24 17 28 6", Red.Light, 2.5, 0.8),
                When(level == Luxurious, Line("M-8 -20Q-20 4 -10 28M8 -20Q20 4 10 28", Red.Shade, 2.5))]),
        Gloss("M-25 -2Q-25 -12 -18 -16", 5),
        Outlined("M0 -27L-16 -33L-10 -24L-22 -17L-7 -17L-2 -7L5 -17L20 -15L11 -24L17 -33Z", Leaf)
            .At(0, level == Plain ? -7 : 0, level == Plain ? 0.7 : 1),
        When(level > Plain, Tube("M0 -23Q-1 -33 5 -39", Leaf, 3.5, 2)),
    ];

    public static Art TomatoSlice()
    {
        Art chamber = [Fill("M0 -4L-9 -16Q0 -23 9 -16Z", "#D92A2E"), Dots([(-2.5, -14), (3, -13)], 1.6, "#FFE08A")];
        // Five chambers at steps of 72 degrees fill the circle. They are turned while the slice is
        // still round; flattening comes last, so each is foreshortened according to its direction.
        Art flesh = [Fill(Circle(0, 0, 23), "#FF9678"), Repeat(5, i => chamber.Rotated(i * 72))];
        return [Outlined(Ellipse(0, 5, 29, 20), Red.Darker, 2.6), Outlined(Ellipse(0, 0, 29, 20), Red, 2.4), flesh.Scaled(1.03, 0.7)];
    }

    /// <summary>Three leaves of a herb, growing up from the origin.</summary>
    public static Art Sprig() => Each([-52, 50, 0], degrees =>
        Art.Stack(Outlined(Petal(24, 15), Leaf, 1.8), Line("M0 -3V-16", Leaf.Shade, 1.4)).Rotated(degrees));

    public static Art Strawberry() =>
    [
        Solid("M0 16C-12 10 -18 -4 -13 -10Q0 -17 13 -10C18 -4 12 10 0 16Z", Red,
            Dots([(-7, -3), (1, -2), (8, -3), (-3, 5), (4, 5)], 1.1, "#FFE9A0"), 3, 2.2, rim: 0),
        Outlined("M0 -12l-12 -4l6 6l-3 4l7 -3l3 5l3 -5l7 2l-4 -4l5 -5l-9 2l-1 -6Z", Leaf, 1.6),
    ];

    /// <summary>
    /// From Better upwards the straw is painted before the glass and stands behind it, with cream
    /// on top. At Plain it is painted after the glass, and the foam then covers its foot.
    /// </summary>
    public static Art MilkShake(int level)
    {
        var ripple = Fill("M-35 6Q-15 18 1 8T35 10v8Q17 10 2 18T-35 16Z", "#FFF1F0", 0.7);
        Shape swirl = "M-29 -18C-37 -28 -27 -37 -20 -36C-23 -46 -13 -51 -7 -50Q-1 -54 -2 -61C9 -58 13 -51 12 -46Q23 -44 21 -35"
            + "C31 -36 37 -24 29 -18Q25 -8 17 -13Q11 -2 2 -12Q-13 -8 -29 -18Z";
        Art sprinkles = [Line("M4 -40l4 2M14 -24l4 -2", Teal.Base, 2.5), Line("M-2 -24l4 1M-6 -43l3 -2", Coral.Base, 2.5)];
        return
        [
            When(level == Luxurious, Tube("M-8 -30L-24 -70", Crumb, 8, 2)),
            When(level > Plain, Glasses.Straw(Coral.Base)),
            Glasses.Soda(Pink, When(level > Plain, ripple)),
            level == Plain
                ? [Glasses.Straw(Coral.Base), Solid(Puff(0, -21, 28, 8, 9), Pink.Lighter, depth: 3, outline: 2.2)]
                : Solid(swirl, Milk, Line("M-19 -35Q-3 -27 15 -34M-7 -48Q1 -42 9 -45", Milk.Shade, 2.2), 4, 2.4),
            When(level == Luxurious, [sprinkles, Strawberry().At(-26, -26, 0.9, -22)]),
        ];
    }

    /// <summary>
    /// The melted pool is wider than the pat and painted first, so it shows around it.
    /// </summary>
    private static Art ButterPat() =>
    [
        Fill(Lump(0, 6, 23, 15, seed: 2, unevenness: 0.16), Butter.Base, 0.85),
        Solid(Box(-13, -9, 26, 20, 4), Butter.Lighter, depth: 5, outline: 1.8),
    ];

    /// <summary>
    /// The white is left to the caller; this adds only the yolk, or two of them at Luxurious.
    /// </summary>
    private static Art Yolks(int level, Material yolk)
    {
        // Shine depends on the material being Yolk itself: any other gets 0.25 instead of 0.9,
        // which is how the burnt egg turns dull.
        Art one =
        [
            ContactShadow(3, 4, 28, 17, 0.2),
            Solid("M-22 -5C-22 -31 22 -31 22 -5C22 14 -22 14 -22 -5Z", yolk, depth: 4, outline: 2.2, rim: 0),
            Gloss("M-14 -11Q-11 -18 -3 -19", 4.5, yolk == Yolk ? 0.9 : 0.25),
        ];
        // The pair is reduced to 0.86 with centres 36 apart, which lets the two just touch; the
        // right one is painted last.
        return level == Luxurious ? [one.At(-18, -2, 0.86), one.At(18, 2, 0.86)] : one.At(-2, 0, level == Plain ? 0.9 : 1.05);
    }
}
